/*
 * Hands the command line to the verb it names and returns that verb's exit code.
 */
using System.CommandLine;
using Chatterpaws.Desktop;
using Chatterpaws.Playtest;

var verbs = new RootCommand("Plays, measures and photographs Chatterpaws.")
{
    TourCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    GalleryCommand.Create(),
    ResaveCommand.Create(),
    KillsCommand.Create(),
    TripsCommand.Create(),
    EveningCommand.Create(),
    ListenCommand.Create(),
};

try
{
    // The library's own handler is off so that failures reach the catch below, which reports the
    // expected kinds in one line.
    return verbs.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is PlayException or NoGraphicsException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
