/*
 * Takes a component from attachment through waking and starting to its end. Attaching, switching
 * and finishing lead to the instance Refresh, which compares the wanted live state with IsLive and
 * acts on a difference. A component that goes live unstarted queues in Handlers, which later calls
 * Start; once started, it joins and leaves its kind's running list directly.
 */
namespace Chatterpaws.Platform;

public abstract partial class Component
{
    ComponentKind? kind;
    bool isFinishing;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }

    /// <summary>Where the component stands in its kind's list of running components; -1 when it is not running.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Counts deactivations; a routine started under an earlier count is over.</summary>
    internal int Activation { get; private set; }

    internal ComponentKind Kind => kind ??= Handlers.Current.KindOf(GetType());

    /// <summary>Tells components that their objects were switched, in the order in which their kinds wake.</summary>
    internal static void Refresh(List<Component> components)
    {
        // The sort is stable, so components of equal rank keep the order in which they were
        // collected.
        foreach (var component in components.OrderBy(each => each.Kind.WakeRank))
            component.Refresh();
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner != null)
            throw new InvalidOperationException($"{this} is attached already.");
        Owner = owner;
        OnAttach();
        Refresh();
    }

    internal void Start()
    {
        // One switched off while queued is passed over here; going live again queues it anew, and
        // a second entry finds IsStarted set.
        if (!IsLive || IsStarted)
            return;
        IsStarted = true;
        // Joins before OnStart runs, so that a handler which disables the component finds a slot
        // to leave.
        Kind.Join(this);
        Run(Handler.Start);
    }

    internal void Finish()
    {
        if (isFinishing)
            return;
        // Set before Refresh, so that a live component gets OnDisable before OnDestroy, and one
        // never created is not created now.
        isFinishing = true;
        Refresh();
        if (IsCreated)
            Run(Handler.Destroy);
        IsDestroyed = true;
    }

    internal void Run(Handler handler)
    {
        try
        {
            switch (handler)
            {
                case Handler.Frame:
                    OnFrame();
                    break;
                case Handler.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Handler.LateFrame:
                    OnLateFrame();
                    break;
                case Handler.Create:
                    OnCreate();
                    break;
                case Handler.Enable:
                    OnEnable();
                    break;
                case Handler.Start:
                    OnStart();
                    break;
                case Handler.Pause or Handler.Resume:
                    OnAppPause(handler == Handler.Pause);
                    break;
                case Handler.Disable:
                    OnDisable();
                    break;
                case Handler.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    void Refresh()
    {
        if (!Owner.IsActive)
            Activation++;
        else if (!IsCreated && !isFinishing)
        {
            IsCreated = true;
            Run(Handler.Create);
        }

        // Worked out after OnCreate, which may itself have switched the component or its object
        // off.
        bool live = Enabled && Owner.IsActive && !isFinishing;
        if (live == IsLive)
            return;
        // Stored before the handler runs, so that a switch made inside it is compared with the new
        // state.
        IsLive = live;
        if (!live)
            Kind.Leave(this);
        else if (IsStarted)
            Kind.Join(this);
        else
            Handlers.Current.AwaitStart(this);
        Run(live ? Handler.Enable : Handler.Disable);
    }
}
