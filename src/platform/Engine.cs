namespace Chatterpaws.Platform;

/// <summary>Starts, steps and stops the one game that a process runs at a time.</summary>
public static class Engine
{
    static readonly Stack<Action> CleanUps = [];
    static GameDefinition? game;
    static Host? host;

    public static GameDefinition Game => game ?? throw NotRunning();
    public static Host Host => host ?? throw NotRunning();
    public static bool IsRunning => host != null;

    /// <summary>Builds the first scene, or the named one.</summary>
    public static void Start(GameDefinition definition, Host machine, string? scene = null, Action? beforeScene = null)
    {
        if (IsRunning)
            throw new InvalidOperationException("A game is running already.");
        (game, host) = (definition, machine);
        Clock.Reset();
        Dice.Seed(machine.Seed);
        beforeScene?.Invoke();
        Scenes.Load(scene ?? definition.Scenes[0].Name);
        Scenes.ChangeIfDue();
    }

    /// <summary>One frame, up to but not including drawing.</summary>
    public static void Step(float elapsed)
    {
        bool paused = AppPause.Update();
        Clock.BeginFrame(elapsed, paused);
        Input.BeginFrame();
        Audio.Step(elapsed, paused);
        UiWorld.Current.Fit();
        if (paused)
        {
            Sheet.Top?.Step();
            return;
        }

        var (handlers, scheduler) = (Handlers.Current, Scheduler.Current);
        SmoothPose.RestoreAll();
        handlers.StartPending();
        while (Clock.NextPhysicsStep())
        {
            SmoothPose.BeforeStep();
            handlers.Run(Handler.PhysicsStep);
            PhysicsWorld.Current.Step();
            scheduler.ResumeRoutines(Moment.PhysicsStep);
            SmoothPose.AfterStep();
        }
        handlers.Run(Handler.Frame);
        Pointers.Dispatch();

        scheduler.ResumeRoutines(Moment.Frame);
        scheduler.MakeDueCalls();
        PerRun<Animators>.Value.Step();

        SmoothPose.ShowAll();
        handlers.Run(Handler.LateFrame);
        Stage.DestroyCondemned();
        Scenes.SettleIfDue();
        Scenes.ChangeIfDue();
        RenderWorld.Current.RaiseVisibilityEvents();
        // A scene that has just come on has yet to run, and is not drawn this frame.
        if (!Scenes.HasJustChanged)
            Screen.TurnIfDue();
    }

    /// <summary>Destroys every object, writes the store and forgets the run.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        Stage.Clear(everything: true);
        Store.Flush();
        while (CleanUps.TryPop(out var cleanUp))
            cleanUp();
        (game, host) = (null, null);
    }

    internal static void AtStop(Action cleanUp) => CleanUps.Push(cleanUp);

    static InvalidOperationException NotRunning() => new("No game is running.");
}
