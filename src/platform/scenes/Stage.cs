namespace Chatterpaws.Platform;

/// <summary>Everything that is in the scene now. Searches walk the whole tree: do them once, not every frame.</summary>
public static class Stage
{
    public static IReadOnlyList<SceneObject> Roots => Top.Children;

    internal static SceneObject Top => Now.Top;

    static State Now => PerRun<State>.Value;

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => Top.InChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) => Top.AllInChildren<T>(includeInactive);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Top.Descend().Find(each => each.Name == name);

    /// <summary>The active objects with exactly that tag.</summary>
    public static List<SceneObject> Tagged(string tag) => Top.Descend().FindAll(each => each.Tag == tag);

    internal static void Condemn(Entity entity, float delay) => Now.Condemned.Add((entity, Clock.Exact + delay));

    internal static void DestroyCondemned()
    {
        var condemned = Now.Condemned;
        // Destroying may condemn more, which this same loop then reaches.
        for (int i = 0; i < condemned.Count; i++)
        {
            if (!Clock.HasReached(condemned[i].Due))
                continue;
            if (condemned[i].Entity is Component component)
            {
                component.Finish();
                component.Owner.Forget(component);
            }
            else
                ((SceneObject)condemned[i].Entity).DestroyNow();
        }
        condemned.RemoveAll(static each => each.Entity.IsDestroyed);
    }

    internal static void Clear(bool everything)
    {
        // Last first, so that managers outlast what they manage; again, in case a farewell left something behind.
        while (Roots.Where(root => everything || !root.OutlivesScene).Reverse().ToArray() is { Length: > 0 } leaving)
            foreach (var root in leaving)
                root.DestroyNow();
    }

    sealed class State
    {
        public readonly SceneObject Top = SceneObject.CreateHolder(awake: true);
        public readonly List<(Entity Entity, double Due)> Condemned = [];
    }
}
