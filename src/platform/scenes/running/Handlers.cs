/*
 * Creates a ComponentKind when a type is first asked for and keeps the repeating ones sorted by
 * run rank, then name. Run empties the queue of waiting starts before it passes a handler to those
 * kinds.
 */
namespace Chatterpaws.Platform;

/// <summary>Runs pending starts and the repeating handlers, kind by kind in a fixed order.</summary>
sealed class Handlers
{
    readonly Dictionary<Type, ComponentKind> kinds = [];
    readonly List<Component> unstarted = [];
    ComponentKind[] repeating = [];

    public static Handlers Current => PerRun<Handlers>.Value;

    public ComponentKind KindOf(Type type)
    {
        if (kinds.TryGetValue(type, out var kind))
            return kind;
        kinds[type] = kind = new(type, Engine.Game.HandlerOrder);
        // Builds a new array, so that a kind first met during Run leaves that walk undisturbed and
        // joins the next.
        if (kind.Repeats)
            repeating =
            [
                .. repeating
                    .Append(kind)
                    .OrderBy(each => each.RunRank)
                    .ThenBy(each => each.Name, StringComparer.Ordinal),
            ];
        return kind;
    }

    public void AwaitStart(Component component) => unstarted.Add(component);

    public void StartPending()
    {
        // Repeats because OnStart may bring further components to life, which queue in the emptied
        // list.
        while (unstarted.Count > 0)
        {
            var batch = unstarted.OrderBy(component => component.Kind.WakeRank).ToArray();
            unstarted.Clear();
            foreach (var component in batch)
                component.Start();
        }
    }

    public void Run(Handler handler)
    {
        StartPending();
        foreach (var kind in repeating)
            kind.Run(handler);
    }
}
