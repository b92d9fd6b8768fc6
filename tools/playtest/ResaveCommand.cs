/*
 * Adds the resave verb, which reads a save into a PlayerData and writes it out through SaveFormat,
 * returning 0, or 1 with a one-line message.
 */
using System.CommandLine;
using Thornvale;

namespace Chatterpaws.Playtest;

static class ResaveCommand
{
    public static Command Create()
    {
        var from = new Argument<string>("in");
        var to = new Argument<string>("out");
        var command = new Command("resave", "Reads a save file and writes it again unchanged") { from, to };
        command.SetAction(given => Resave(given.GetRequiredValue(from), given.GetRequiredValue(to)));
        return command;
    }

    static int Resave(string from, string to)
    {
        // Still null in the handler if reading failed, set if writing did; that decides which of
        // the two error texts is printed.
        PlayerData? record = null;
        try
        {
            record = SaveFormat.Read<PlayerData>(Disk.ReadPlainFile(from, SaveFormat.LargestFile));
            new Disk().Replace(to, stream => SaveFormat.Write(stream, record));
            return 0;
        }
        catch (Exception failure) when (failure is InvalidDataException or ArgumentException || Disk.IsFailure(failure))
        {
            string what = record == null ? SaveSystem.LoadError : SaveSystem.SaveError;
            Console.Error.WriteLine(what + failure.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }
}
