/*
 * Defines the listen command, which joins the figures of VoiceListening and SceneMixes into one
 * sequence and prints them. The action rejects an unknown choice before any folder is made or game
 * started. VoiceListening.Measure is an iterator and does its work while the printing loop pulls
 * on it, whereas SceneMixes.Measure plays everything before it returns.
 */
using System.CommandLine;

namespace Chatterpaws.Playtest;

/// <summary>Listens to the game as a player would hear it, and prints one line of name and value per figure.</summary>
static class ListenCommand
{
    public static Command Create()
    {
        var what = new Argument<string>("what")
        {
            DefaultValueFactory = _ => "all",
            Description = "voices (how well each is understood), mixes (how loud each place plays) or all",
        };
        var output = new Option<string?>("--out") { Description = "A folder to keep what was said and heard in" };
        var voices = new Option<string[]>("--voice")
        {
            Description = "Measures only these voices",
            AllowMultipleArgumentsPerToken = true,
        };
        var order = new Option<int>("--order")
        {
            Description = "Says the phrases in an order shuffled by this seed (0, the default, keeps them as written)",
        };
        var command = new Command("listen", "Measures how the voices are understood and how loud the places play")
        {
            what,
            output,
            voices,
            order,
        };
        command.SetAction(given =>
        {
            string wanted = given.GetRequiredValue(what);
            if (wanted is not ("voices" or "mixes" or "all"))
                throw new PlayException("Choose from: all, voices, mixes.");
            // Without --out the recordings go to a new temporary folder, which is not deleted
            // afterwards.
            string folder = given.GetValue(output) ?? Directory.CreateTempSubdirectory("listen").FullName;
            Directory.CreateDirectory(folder);
            var figures = Enumerable.Empty<(string, double)>();
            if (wanted != "mixes")
                figures = figures.Concat(
                    VoiceListening.Measure(folder, given.GetValue(voices) ?? [], given.GetValue(order))
                );
            // With all, this call plays every place and disposes of its game before the first
            // voice is measured, so the two games never overlap, though the voices are still
            // printed first.
            if (wanted != "voices")
                figures = figures.Concat(SceneMixes.Measure(folder));
            foreach (var (name, value) in figures)
                Console.WriteLine($"{name} {value:0.###}");
        });
        return command;
    }
}
