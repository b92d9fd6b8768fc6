using System.Reflection;

namespace Chatterpaws.Platform;

/// <summary>One component type: which repeating handlers it has, when they run, and its running instances.</summary>
sealed class ComponentKind
{
    const int Outermost = 1_000_000;

    readonly List<Component?> running = [];
    readonly bool hasPhysicsStep,
        hasFrame,
        hasLateFrame;
    int gaps;

    public ComponentKind(Type type, HandlerOrder order)
    {
        Name = type.FullName!;
        // The platform's components are ready before the game's wake, and react after the game's have acted. Only
        // what the game lists as last comes later still, to find the camera in its place.
        bool isPlatform = type.Assembly == typeof(Component).Assembly;
        WakeRank = isPlatform ? -Outermost : order.RankOf(type);
        RunRank =
            isPlatform ? Outermost
            : WakeRank > 0 ? Outermost + WakeRank
            : WakeRank;
        (hasPhysicsStep, hasFrame, hasLateFrame) = (
            Overrides("OnPhysicsStep"),
            Overrides("OnFrame"),
            Overrides("OnLateFrame")
        );

        bool Overrides(string handler) =>
            type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component);
    }

    public string Name { get; }
    public int WakeRank { get; }
    public int RunRank { get; }
    public bool Repeats => hasPhysicsStep || hasFrame || hasLateFrame;

    public void Join(Component component)
    {
        if (!Repeats)
            return;
        component.Slot = running.Count;
        running.Add(component);
    }

    // Leaves a gap, since the list may be in the middle of a run.
    public void Leave(Component component)
    {
        if (component.Slot < 0)
            return;
        running[component.Slot] = null;
        component.Slot = -1;
        gaps++;
    }

    public void Run(Handler handler)
    {
        if (
            !(
                handler == Handler.Frame ? hasFrame
                : handler == Handler.LateFrame ? hasLateFrame
                : hasPhysicsStep
            )
        )
            return;
        if (gaps > 0)
            CloseGaps();
        for (int i = 0, count = running.Count; i < count; i++)
            running[i]?.Run(handler);
    }

    void CloseGaps()
    {
        running.RemoveAll(static component => component == null);
        for (int i = 0; i < running.Count; i++)
            running[i]!.Slot = i;
        gaps = 0;
    }
}
