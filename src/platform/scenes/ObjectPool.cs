namespace Chatterpaws.Platform;

/// <summary>Keeps short-lived objects, switched off beneath its own, to use them again. It goes by its object's name.</summary>
public sealed class ObjectPool : Component
{
    readonly Dictionary<Template, Stack<SceneObject>> spare = [];
    readonly Dictionary<SceneObject, Template> inUse = [];
    readonly List<(SceneObject Spawned, double Due)> returns = [];

    /// <summary>Searches the scene, so keep the answer.</summary>
    public static ObjectPool? Named(string name) => Stage.FindAll<ObjectPool>().Find(pool => pool.Owner.Name == name);

    /// <summary>Wakes a spare object of that template at a world pose, or makes one.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var spawned = TakeSpare(template) ?? template.Spawn(position, rotation, Owner);
        inUse[spawned] = template;
        (spawned.Position, spawned.Rotation) = (position, rotation);
        spawned.SetActive(true);
        return spawned;
    }

    /// <summary>Takes an object back, now or after some scaled seconds. One that is back already is left alone.</summary>
    public void Despawn(SceneObject spawned, float delay = 0)
    {
        if (!inUse.ContainsKey(spawned))
            return;
        if (delay > 0)
            returns.Add((spawned, Clock.Exact + delay));
        else
            TakeBack(spawned);
    }

    protected override void OnFrame()
    {
        while (returns.FindIndex(static each => Clock.HasReached(each.Due)) is >= 0 and var due)
            TakeBack(returns[due].Spawned);
    }

    SceneObject? TakeSpare(Template template)
    {
        if (spare.TryGetValue(template, out var stack))
            while (stack.TryPop(out var candidate))
                if (candidate.Exists())
                    return candidate;
        return null;
    }

    void TakeBack(SceneObject spawned)
    {
        // A delay left running would cut the object's next use short.
        for (int i = returns.Count - 1; i >= 0; i--)
            if (returns[i].Spawned == spawned)
                returns.RemoveAt(i);
        if (!inUse.Remove(spawned, out var template) || !spawned.Exists())
            return;

        spawned.SetActive(false);
        if (spawned.Parent != Owner)
            spawned.SetParent(Owner);
        if (!spare.TryGetValue(template, out var stack))
            spare[template] = stack = [];
        stack.Push(spawned);
    }
}
