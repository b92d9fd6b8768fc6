/*
 * Builds the command that plays one tour or several, each into a folder named after its title,
 * since a tour deletes old numbered pictures from its folder before it starts.
 */
using System.CommandLine;

namespace Chatterpaws.Playtest;

static class TourCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "A tour, or all" };
        var output = new Option<string>("--out") { Description = "The folder for the pictures", Required = true };
        var command = new Command("tour", "Plays a scripted journey and photographs its stops") { name, output };
        command.SetAction(given =>
        {
            foreach (var (title, tour) in Catalogue.Select<Tour>(given.GetRequiredValue(name)))
            {
                // A tour that fails rethrows, so its "done" line and the tours after it are
                // skipped.
                tour.Run(Path.Combine(given.GetRequiredValue(output), title));
                Console.WriteLine($"tour {title}: done");
            }
        });
        return command;
    }
}
