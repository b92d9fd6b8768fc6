using System.Diagnostics;
using System.Globalization;
using Chatterpaws.App;

namespace Chatterpaws.Playtest;

/// <summary>
/// How soon the pet appears and answers, and what its frames cost. The start is timed in a fresh process, for it
/// counts from the process's own start and would otherwise take in every bench that ran before it.
/// </summary>
sealed class AppBench : Bench
{
    /// <summary>Set in the fresh process, which only times the start.</summary>
    const string StartOnly = "PLAYTEST_START_ONLY";

    public override IEnumerable<(string, double)> Measure()
    {
        if (Environment.GetEnvironmentVariable(StartOnly) != null)
        {
            using (StartPet(onlyGame: true))
                yield return ("start_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
            // The other benches of the name would run too.
            Console.Out.Flush();
            Environment.Exit(0);
        }
        yield return ("start_ms", StartInFreshProcess());

        using var game = StartPet();
        game.UntilPetIsFree();
        game.Microphone.Hum(1);
        game.Until(() => !game.Microphone.IsSounding);
        var replay = game.Repeater.AudioSoucePlay!;
        yield return ("voice_delay_ms", 1000 * game.Until(() => replay.IsPlaying));
        yield return ("talk_frame_ms", FrameTime(game));
        game.UntilPetIsFree();
        yield return ("talk_alloc_bytes", BytesPerFrame(game));
    }

    static Headless StartPet(bool onlyGame = false)
    {
        var setup = TalkingPet.WithMicrophone with
        {
            ChangeHost = host => host with { WaitsForWorkers = false },
            OnlyGameOfProcess = onlyGame,
        };
        var game = Headless.Start(setup: setup.WithGraphics());
        PlayInRealTimeUntil(() => Stage.Find<PlayerAniController>() != null);
        return game;
    }

    static double StartInFreshProcess()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (string argument in (string[])[typeof(AppBench).Assembly.Location, "bench", "app"])
            start.ArgumentList.Add(argument);
        start.Environment[StartOnly] = "1";
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        const string Figure = "start_ms ";
        return output.Split('\n').FirstOrDefault(line => line.StartsWith(Figure)) is { } line
            ? double.Parse(line[Figure.Length..], CultureInfo.InvariantCulture)
            : throw new PlayException($"The fresh process timed no start: {output}");
    }

    // As the window's loop does it, since the waits on the way in are real ones.
    static void PlayInRealTimeUntil(Func<bool> done)
    {
        var frame = Stopwatch.StartNew();
        while (!done())
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(Headless.FrameTime - frame.Elapsed.TotalSeconds, 0)));
            float elapsed = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            Engine.Step(elapsed);
            Drawing.DrawScreen();
            Offscreen.Graphics.Finish();
        }
    }
}
