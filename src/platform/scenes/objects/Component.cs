namespace Chatterpaws.Platform;

/// <summary>A behaviour on a scene object. Override the handlers you need; the others cost nothing.</summary>
public abstract partial class Component : Entity
{
    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch. Off stops its frame and physics handlers and postpones its start.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner != null)
                Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled and its object active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Stage.Condemn(this, 0);

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Current.Start(this, steps);

    public void StopRoutines() => Scheduler.Current.StopRoutines(this);

    /// <summary>Calls a method after some scaled seconds, active or not, unless cancelled or destroyed first.</summary>
    public void CallAfter(float delay, Action call) => Scheduler.Current.Schedule(this, call, delay, null);

    /// <summary>Like <see cref="CallAfter"/>, and again after each interval.</summary>
    public void CallEvery(float firstDelay, float interval, Action call) =>
        Scheduler.Current.Schedule(this, call, firstDelay, interval);

    /// <summary>Cancels every pending call of that method.</summary>
    public void CancelCall(Action call) => Scheduler.Current.Cancel(this, call);

    public void CancelCalls() => Scheduler.Current.Cancel(this, null);

    public bool IsCallPending(Action call) => Scheduler.Current.IsPending(this, call);

    public override string ToString() => $"{GetType().Name} on {Owner?.Name}";

    /// <summary>Once, when the object first becomes active, after its whole template or scene is built.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame, so that its creator can set fields in between.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all frame handlers, routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>When frames stop or go on again: the window is minimised, or a sheet is up.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnDisable() { }

    /// <summary>Only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>As soon as <see cref="Owner"/> is set, while the object may still be asleep.</summary>
    private protected virtual void OnAttach() { }
}
