/*
 * Builds the command that plays an evening and reports on it. Create only declares the options and
 * the action; the game runs when the command is invoked. The action hands the days to Evening,
 * prints the milestones, the range of save sizes and the failures, and exits with 0 only when
 * there are no failures.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Chatterpaws.Playtest;

static class EveningCommand
{
    /// <summary>Ten game days and the morning after: the whole evening a child would play.</summary>
    const int WholeEvening = 11;

    public static Command Create()
    {
        var days = new Option<int>("--days") { DefaultValueFactory = _ => WholeEvening, Description = "Game days" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var folder = new Option<string?>("--out")
        {
            Description = "A folder for a picture at the end of each game day",
        };
        var command = new Command(
            "evening",
            "Plays the survival game for an evening by pointer and keys, checking what the save holds each game day"
        )
        {
            days,
            seed,
            folder,
        };
        command.SetAction(given =>
        {
            long start = Stopwatch.GetTimestamp();
            var evening = new Evening(given.GetValue(seed), given.GetValue(folder));
            // A PlayException thrown while the days are played comes back as one of the failures,
            // so a run that stopped early still gets its report, with the saves of the days it
            // finished.
            var failures = evening.Play(given.GetValue(days));
            Console.WriteLine($"reached: {string.Join(", ", evening.Reached)}");
            // From the second day on, when every place has been seen, the save must stay within one bound.
            if (evening.Saves.Count > 2)
            {
                // Saves holds one entry for each finished day, so skipping one drops day 1: three
                // entries give the range over days 2 and 3. The range is only printed; a save that
                // outgrows its bound is already among the failures.
                var settled = evening.Saves.Skip(1).ToList();
                Console.WriteLine(
                    $"save from day 2 to day {evening.Saves.Count}: {settled.Min(each => each.Size)} to "
                        + $"{settled.Max(each => each.Size)} bytes, {settled.Min(each => each.Records)} to "
                        + $"{settled.Max(each => each.Records)} records"
                );
            }
            foreach (string failure in failures)
                Console.WriteLine(failure);
            Console.WriteLine(
                $"evening ({Stopwatch.GetElapsedTime(start).TotalSeconds:0} s): "
                    + (failures.Count == 0 ? "all held" : $"{failures.Count} failures")
            );
            return failures.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
