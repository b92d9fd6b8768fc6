namespace Chatterpaws.Platform;

public sealed partial class SceneObject
{
    bool isDying;
    bool isBeingBuilt;

    /// <summary>Creates a child that wakes only once <paramref name="build"/> has given it everything.</summary>
    public SceneObject Child(string name, Action<SceneObject>? build = null) => Assemble(name, this, build);

    internal static SceneObject Assemble(string name, SceneObject? parent, Action<SceneObject>? build)
    {
        var made = new SceneObject(name, parent) { isBeingBuilt = true, IsActive = false };
        build?.Invoke(made);
        made.isBeingBuilt = false;
        made.RefreshActivity();
        return made;
    }

    bool ShouldBeActive => activeSelf && !isBeingBuilt && !isDying && parent!.IsActive;

    // Flags first and handlers after, so that a handler sees the whole tree in its new state.
    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        List<Component> affected = [];
        PropagateActivity(affected);
        Component.Refresh(affected);
    }

    void PropagateActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.PropagateActivity(affected);
    }

    void Dismantle()
    {
        isDying = true;
        foreach (var component in components)
            component.Finish();
        // Last first, as the stage is cleared: the registries that the children leave are searched from their ends.
        var leaving = children.ToArray();
        for (int i = leaving.Length - 1; i >= 0; i--)
            leaving[i].Dismantle();
        IsDestroyed = true;

        // Whatever still holds a destroyed object, such as a static left pointing at a manager, keeps only it and
        // its ancestors, not the whole scene that it was part of.
        children.Clear();
    }
}
