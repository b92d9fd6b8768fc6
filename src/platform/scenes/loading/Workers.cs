using System.Diagnostics;

namespace Chatterpaws.Platform;

/// <summary>Slow work that need not hold up a frame.</summary>
public static class Workers
{
    /// <summary>
    /// How long frames have stood waiting for workers where the host waits for them, which a window never does: a
    /// measure of frames takes it out to learn what they would cost there.
    /// </summary>
    public static TimeSpan Waited => TimeSpan.FromTicks(PerRun<WaitClock>.Value.Ticks);

    /// <summary>Starts work that touches no scene object; poll the task to learn when it is done.</summary>
    public static Task Start(object source, Action work)
    {
        var task = Task.Run(() => Log.Guard(source, work));
        if (Engine.Host.WaitsForWorkers)
            Wait(task.Wait);
        return task;
    }

    /// <summary>Waits for work where the host waits for workers, and counts the wait.</summary>
    internal static void Wait(Action wait)
    {
        long start = Stopwatch.GetTimestamp();
        wait();
        PerRun<WaitClock>.Value.Ticks += Stopwatch.GetElapsedTime(start).Ticks;
    }

    sealed class WaitClock
    {
        public long Ticks;
    }
}
