namespace Chatterpaws.Platform;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed partial class SceneObject : Entity
{
    static int lastId;

    readonly List<SceneObject> children = [];
    SceneObject? parent;
    bool activeSelf = true;

    /// <summary>Creates an empty object, at the top of the scene unless a parent is given.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        this.parent = parent ?? Stage.Top;
        this.parent.children.Add(this);
        Layer = this.parent.Layer;
        IsActive = this.parent.IsActive;
    }

    // The hidden parent of a tree: awake for the stage, asleep for whatever is still being built.
    SceneObject(bool awake)
    {
        Name = "";
        IsActive = awake;
        IsHolder = true;
    }

    public int Id { get; } = Interlocked.Increment(ref lastId);
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Promises that the object stays where it is, so that paths may be planned around it.</summary>
    public bool IsStatic { get; set; }

    /// <summary>From 0 to 31. A new child starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    }

    /// <summary>Null at the top of the scene.</summary>
    public SceneObject? Parent => parent is { IsHolder: false } ? parent : null;

    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Whether the object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The object's place among its parent's children; later interface elements draw on top.</summary>
    public int SiblingIndex
    {
        get => parent!.children.IndexOf(this);
        set
        {
            parent!.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    internal bool OutlivesScene { get; private set; }
    bool IsHolder { get; }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;
        activeSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, or to the top of the scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
            return;
        if (newParent != null && (newParent.IsDestroyed || newParent.IsWithin(this)))
            throw new ArgumentException($"{Name} cannot become a child of {newParent.Name}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Attach(newParent ?? Stage.Top);
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, DivideOrKeep(scale, parent!.WorldScale));
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="other"/> or lies anywhere beneath it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (parent?.IsWithin(other) ?? false);

    /// <summary>The nearest descendant of that name, active or not.</summary>
    public SceneObject? Find(string name) =>
        children.Find(child => child.Name == name)
        ?? children.Select(child => child.Find(name)).FirstOrDefault(found => found != null);

    /// <summary>Keeps this top-level object, and all beneath it, across scene changes.</summary>
    public void OutliveScene() => OutlivesScene = true;

    /// <summary>Destroys the object at the end of the frame in which the delay, in scaled seconds, runs out.</summary>
    public void Destroy(float delay = 0) => Stage.Condemn(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed || isDying)
            return;
        isDying = true;
        RefreshActivity();
        Dismantle();
        parent!.Detach(this);
    }

    public override string ToString() => Name;

    internal static SceneObject CreateHolder(bool awake) => new(awake);

    /// <summary>Hands all children to the stage and wakes them together, so that each finds the others built.</summary>
    internal void ReleaseChildren()
    {
        List<Component> waking = [];
        foreach (var child in children.ToArray())
        {
            child.parent = Stage.Top;
            child.parent.children.Add(child);
            child.PropagateActivity(waking);
        }
        children.Clear();
        Component.Refresh(waking);
    }

    void Attach(SceneObject newParent)
    {
        parent!.Detach(this);
        parent = newParent;
        newParent.children.Add(this);
        MarkMoved();
    }

    // Searching from the end makes emptying a large parent, last child first, cheap.
    void Detach(SceneObject child)
    {
        if (children.LastIndexOf(child) is >= 0 and var index)
            children.RemoveAt(index);
    }
}
