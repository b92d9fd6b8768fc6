/*
 * Advances an iterator one yield at a time: IsDue matches the latest wait to the moment, then
 * Resume, which does not check the moment itself, moves on if that wait is over.
 */
namespace Chatterpaws.Platform;

/// <summary>A method that runs in steps over several frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly int activation;
    bool isOver;
    Wait wait;
    int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (Owner, this.steps, activation) = (owner, steps, owner.Activation);

    public bool IsRunning => !isOver && Owner.Exists() && Owner.Owner.IsActive && Owner.Activation == activation;

    internal Component Owner { get; }

    public void Stop() => isOver = true;

    /// <summary>
    /// A frame wait yielded in frame 7 is first due in frame 8; physics waits skip that test, as
    /// one frame can hold several steps.
    /// </summary>
    internal bool IsDue(Moment moment) =>
        wait.Moment == moment && (moment != Moment.Frame || waitingSinceFrame != Clock.Frame);

    internal void Resume()
    {
        // Covers the wait's condition too, so a throw there also stops the routine and is logged.
        try
        {
            if (!IsRunning || !wait.IsOver)
                return;
            if (steps.MoveNext())
                (wait, waitingSinceFrame) = (steps.Current, Clock.Frame);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }
}
