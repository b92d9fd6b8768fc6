using System.CommandLine;
using System.Diagnostics;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// Starts a game that writes its store and a large survival save over and over, kills it at a random moment, and
/// starts again on what it left: every start must read both, each as it was either before the write that was cut
/// short or after it.
/// </summary>
static class KillsCommand
{
    const string Round = "kills_round";

    /// <summary>Longest wait, in milliseconds, from the writer's first round to the kill.</summary>
    const int LongestLife = 1500;

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var writer = new Option<string?>("--write-in") { Hidden = true };
        var command = new Command(
            "kills",
            "Kills a game that is saving, at random moments; fails if a start cannot read what it left"
        )
        {
            times,
            seed,
            writer,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(writer) is { } folder)
                Write(folder);
            else
                return Kill(given.GetValue(times), given.GetValue(seed));
            return 0;
        });
        return command;
    }

    static int Kill(int times, int seed)
    {
        using var folder = new TemporaryFolder();
        var chance = new Random(seed);
        int cutShort = 0;
        for (int kill = 1; kill <= times; kill++)
        {
            int finished = KillAWriter(folder.Path, chance.Next(LongestLife));
            cutShort += Directory.GetFiles(folder.Path, "*.new").Length > 0 ? 1 : 0;
            if (Check(folder.Path, finished) is { } failure)
            {
                Console.WriteLine($"kill {kill}: {failure}");
                return 1;
            }
        }
        Console.WriteLine($"kills: {times} kills, {cutShort} of them in the middle of a write; every start read both");
        return 0;
    }

    /// <summary>Returns the last round that the writer said it had finished.</summary>
    static int KillAWriter(string folder, int milliseconds)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(KillsCommand).Assembly.Location);
        foreach (string argument in (string[])["kills", "--write-in", folder])
            start.ArgumentList.Add(argument);

        using var writer = Process.Start(start)!;
        int finished = -1;
        var rounds = Task.Run(() =>
        {
            while (writer.StandardOutput.ReadLine() is { } line)
                if (int.TryParse(line, out int round))
                    Volatile.Write(ref finished, round);
        });
        var clock = Stopwatch.StartNew();
        while (Volatile.Read(ref finished) < 0 && !writer.HasExited && clock.Elapsed < TimeSpan.FromMinutes(1))
            Thread.Sleep(1);
        Thread.Sleep(milliseconds);
        writer.Kill(entireProcessTree: true);
        writer.WaitForExit();
        rounds.Wait();
        return finished;
    }

    /// <summary>Starts on what the writer left, as the next run would; null when all is as it should be.</summary>
    static string? Check(string folder, int finished)
    {
        using var game = Headless.Start(_ => { }, setup: new() { DataFolder = folder });
        int stored = Store.GetInt(Round, -1);
        var save = SaveSystem.LoadFile<PlayerData>("player");
        string? failure =
            game.Log.Count("damaged") > 0 ? "the store could not be read"
            : save == null ? "the save could not be read"
            : stored < finished || stored > finished + 1 ? $"the store holds round {stored} after round {finished}"
            : save.day < finished || save.day > finished + 1 ? $"the save holds round {save.day} after round {finished}"
            : null;
        return failure;
    }

    /// <summary>Writes the store, then the save, round after round, saying each round it has finished.</summary>
    static void Write(string folder)
    {
        using var game = Headless.Start(_ => { }, setup: new() { DataFolder = folder });
        var save = PlayerData.LoadLast();
        if (save.dropped_items.Count == 0)
            Crowd(save);
        int round = Math.Max(Store.GetInt(Round), save.day);
        Store.SetString("kills_filler", new string('x', 200_000));
        while (true)
        {
            round++;
            Store.SetInt(Round, round);
            Store.Flush();
            save.day = round;
            if (!save.Save())
                throw new IOException("The save was not written.");
            Console.WriteLine(round);
        }
    }

    // Far more than play makes, so that a write takes long enough to be cut short.
    static void Crowd(PlayerData save)
    {
        for (int i = 0; i < 20_000; i++)
            save.AddDroppedItem($"item{i % 100}", "Homestead", new(i % 200, 0, i / 200), 1 + i % 20, Dice.Value);
    }
}
