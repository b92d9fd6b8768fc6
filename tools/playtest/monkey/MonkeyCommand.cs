/*
 * Builds the "monkey" subcommand, whose action starts a headless game in the given scene, lets a
 * Monkey with the same seed play it, and prints how the time played was shared out.
 */
using System.CommandLine;

namespace Chatterpaws.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        var scene = new Argument<string>("scene");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Of simulated time",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "monkey",
            "Taps, drags and presses keys at random, and finds its way back when it strays; fails on a logged error"
        )
        {
            scene,
            seed,
            minutes,
        };
        command.SetAction(given =>
        {
            string home = given.GetRequiredValue(scene);
            using var game = Headless.Start(home, given.GetValue(seed));
            // Null for a scene that is passed through only once, which leaves StepHome null; for
            // the second or third runner level, this call also stores its chapter as unlocked.
            var wayBack = WayBack.For(game, home);
            var spent = new Monkey(game, given.GetValue(seed))
            {
                StepHome = wayBack == null ? null : wayBack.Step,
            }.Play(given.GetValue(minutes) * 60);
            // Reached only if Play returns without throwing; values of 45 and 15 print as 75% and
            // 25%.
            float total = spent.Values.Sum();
            string shares = string.Join(", ", spent.Select(each => $"{each.Key} {each.Value / total:0%}"));
            Console.WriteLine($"monkey: clean through {shares}");
        });
        return command;
    }
}
