/*
 * Holds routines and delayed calls in two lists and works through each in the order of adding.
 * Start resumes a routine at once, while Schedule only stores a due time for MakeDueCalls to test.
 * Cancelling marks a call and leaves it in place, so that it can happen during a walk; finished
 * entries are swept out after the walk.
 */
namespace Chatterpaws.Platform;

/// <summary>Keeps the routines and delayed calls, and resumes them in the order they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public static Scheduler Current => PerRun<Scheduler>.Value;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Schedule(Component owner, Action call, float delay, float? interval) =>
        calls.Add(new(owner, call, interval) { Due = Clock.Exact + delay });

    public void Cancel(Component owner, Action? call)
    {
        foreach (var pending in calls)
            if (pending.Owner == owner && (call == null || pending.Call == call))
                pending.IsOver = true;
    }

    public bool IsPending(Component owner, Action call) =>
        calls.Exists(pending => !pending.IsOver && pending.Owner == owner && pending.Call == call);

    public void ResumeRoutines(Moment moment)
    {
        // The count is fixed beforehand, so a routine started during the walk, already resumed
        // once by Start, waits for the next.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(moment))
                routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void MakeDueCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var pending = calls[i];
            if (pending.IsOver || !pending.Owner.Exists() || !Clock.HasReached(pending.Due))
                continue;
            pending.IsOver = pending.Interval == null;
            // Skips missed repeats instead of making them in a burst: due at 2.0 with interval
            // 0.5, a call made at 3.2 is next due at 3.2, not 2.5.
            pending.Due = Math.Max(pending.Due + (pending.Interval ?? 0), Clock.Exact);
            Log.Guard(pending.Owner, pending.Call);
        }
        calls.RemoveAll(static pending => pending.IsOver || !pending.Owner.Exists());
    }

    sealed record DelayedCall(Component Owner, Action Call, float? Interval)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }
    }
}
