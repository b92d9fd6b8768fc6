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
        var command = new Command("monkey", "Taps, drags and presses keys at random; fails on a logged error")
        {
            scene,
            seed,
            minutes,
        };
        command.SetAction(given =>
        {
            using var game = Headless.Start(given.GetRequiredValue(scene), given.GetValue(seed));
            var visited = new Monkey(game, given.GetValue(seed)).Play(given.GetValue(minutes) * 60);
            Console.WriteLine($"monkey: clean through {string.Join(", ", visited)}");
        });
        return command;
    }
}
