namespace Chatterpaws.Platform;

public sealed partial class SceneObject
{
    // Replaced rather than changed, so that handlers may add and remove components during a walk over it.
    Component[] components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component, and wakes it at once if the object is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components = [.. components, component];
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>A component that the object cannot do without.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T[] GetAll<T>() => [.. components.OfType<T>()];

    /// <summary>The first component of a type on this object or the nearest parent that has one.</summary>
    public T? InParents<T>()
        where T : class => Get<T>() ?? parent?.InParents<T>();

    /// <summary>The first component of a type on this object or beneath it, depth first.</summary>
    public T? InChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
            if (includeInactive || children[i].activeSelf)
                found = children[i].InChildren<T>(includeInactive);
        return found;
    }

    /// <summary>Every component of a type on this object and beneath it, depth first.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) =>
        [.. Descend(includeInactive).SelectMany(each => each.components).OfType<T>()];

    /// <summary>This object and all beneath it, depth first.</summary>
    public List<SceneObject> Descend(bool includeInactive = false)
    {
        List<SceneObject> all = [];
        Visit(this);
        return all;

        void Visit(SceneObject each)
        {
            all.Add(each);
            foreach (var child in each.children)
                if (includeInactive || child.activeSelf)
                    Visit(child);
        }
    }

    /// <summary>Calls every woken component of a type, enabled or not; one that throws is logged and passed over.</summary>
    public void Notify<T, TArgument>(TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        foreach (var component in components)
            if (component is T listener && component.IsCreated && component.Exists())
                Log.Guard(component, listener, argument, call);
    }

    internal void Forget(Component component) => components = Array.FindAll(components, each => each != component);
}
