/*
 * Builds the bench command, which selects benches by a group argument that defaults to "all" and
 * runs the Measure of each.
 */
using System.CommandLine;

namespace Chatterpaws.Playtest;

static class BenchCommand
{
    public static Command Create()
    {
        var group = new Argument<string>("group") { DefaultValueFactory = _ => "all" };
        var command = new Command("bench", "Prints one line of name and value per figure") { group };
        command.SetAction(given =>
        {
            // SelectMany is lazy, so a figure is printed once its bench yields it.
            foreach (
                var (name, value) in Catalogue
                    .Select<Bench>(given.GetRequiredValue(group))
                    .SelectMany(bench => bench.Item.Measure())
            )
                Console.WriteLine($"{name} {value:0.###}");
        });
        return command;
    }
}
