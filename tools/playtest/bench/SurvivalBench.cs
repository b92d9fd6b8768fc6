using System.Diagnostics;
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>What a frame costs in a built-up camp at 1280×720, in the rain, with the fox walking round it.</summary>
sealed class SurvivalBench : Bench
{
    public override IEnumerable<(string, double)> Measure()
    {
        using var game = Headless.Start(
            Homestead.Name,
            setup: new Setup { BeforeFirstScene = BuiltCamp.Record }.WithGraphics()
        );
        game.Window.Size = (1280, 720);
        var stroll = new BuiltCamp.Stroll();
        // Long enough for the fade from black, the rain to set in and every model near the camp to be made.
        Walk(game, stroll, frames: 600, draw: true);

        yield return ("camp_frame_ms", Median(Walk(game, stroll, frames: 240, draw: true)));
        yield return ("camp_triangles", Offscreen.Graphics.Load.Triangles);
        yield return ("camp_logic_p99_ms", Percentile99(Walk(game, stroll, frames: 2400, draw: false)));

        const int Frames = 600;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Walk(game, stroll, Frames, draw: true);
        yield return ("camp_alloc_bytes", (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames);
        stroll.Stop();
    }

    /// <summary>The milliseconds of each frame, shortest first; the walk's own steering is left out of the time.</summary>
    static double[] Walk(Headless game, BuiltCamp.Stroll stroll, int frames, bool draw)
    {
        var times = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            stroll.Step();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            if (draw)
            {
                Drawing.DrawScreen();
                Offscreen.Graphics.Finish();
            }
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times;
    }
}
