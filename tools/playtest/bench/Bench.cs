using System.Diagnostics;

namespace Chatterpaws.Playtest;

/// <summary>Measures figures that have budgets. <c>bench platform</c> runs every bench named <c>Platform…</c>.</summary>
abstract class Bench
{
    public abstract IEnumerable<(string Name, double Value)> Measure();

    /// <summary>How many milliseconds each of many runs took, shortest first, after a quarter as many to warm up.</summary>
    protected static double[] Time(int runs, Action action)
    {
        for (int i = 0; i < runs / 4; i++)
            action();
        var times = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times;
    }

    protected static double Median(double[] sorted) => sorted[sorted.Length / 2];

    protected static double Percentile99(double[] sorted) => sorted[sorted.Length * 99 / 100];

    /// <summary>The median milliseconds of a frame with drawing. The game must have been started with graphics.</summary>
    protected static double FrameTime(Headless game, int frames = 120) =>
        Median(
            Time(
                frames,
                () =>
                {
                    game.Step();
                    Drawing.DrawScreen();
                    Offscreen.Graphics.Finish();
                }
            )
        );

    /// <summary>The bytes that a frame without drawing allocates, on average.</summary>
    protected static double BytesPerFrame(Headless game, int frames = 300)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(frames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }
}
