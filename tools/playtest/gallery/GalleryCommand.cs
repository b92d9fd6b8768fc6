/*
 * Builds the gallery command, which runs the exhibits that Catalogue selects by name and lets each
 * write into a subfolder named after its title. Each exhibit gets a headless game of its own,
 * disposed before the next one starts.
 */
using System.CommandLine;

namespace Chatterpaws.Playtest;

static class GalleryCommand
{
    public static Command Create()
    {
        // Without an argument, the name passed to the catalogue is "all".
        var name = new Argument<string>("exhibit") { DefaultValueFactory = _ => "all" };
        var output = new Option<string>("--out")
        {
            Description = "The folder for the sheets and sounds",
            Required = true,
        };
        var command = new Command("gallery", "Writes contact sheets of models, motion and icons, and every sound")
        {
            name,
            output,
        };
        command.SetAction(given =>
        {
            foreach (var (title, exhibit) in Catalogue.Select<Exhibit>(given.GetRequiredValue(name)))
            {
                using var game = Headless.Start(_ => { }, setup: new Setup().WithGraphics());
                // CreateDirectory also accepts a folder that is already there, so the command can
                // be run again into the same place.
                exhibit.Write(
                    game,
                    Directory.CreateDirectory(Path.Combine(given.GetRequiredValue(output), title)).FullName
                );
                Console.WriteLine($"gallery {title}: done");
            }
        });
        return command;
    }
}
