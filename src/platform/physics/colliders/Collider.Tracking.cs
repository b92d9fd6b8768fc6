namespace Chatterpaws.Platform;

// Moves and changes are only noted; the shape is measured when something next asks for it.
public abstract partial class Collider
{
    const float WorldLimit = 1e6f;

    Bounds bounds;
    Convex shape;
    bool isStale = true;
    bool isUsable;
    bool hasWarned;

    internal ref readonly Convex Shape => ref shape;

    /// <summary>False for a mesh of loose triangles, whose <see cref="Shape"/> is only the box around them.</summary>
    internal virtual bool IsConvex => true;

    /// <summary>The nearest body or character controller on the object or above it.</summary>
    internal Component? Carrier { get; private set; }

    internal Placement Placement { get; } = new();

    internal void MarkStale()
    {
        isStale = true;
        if (IsLive)
            PhysicsWorld.Current.Note(this);
    }

    /// <summary>Returns whether the shape can take part in the physics.</summary>
    internal bool MeasureIfStale()
    {
        if (!isStale)
            return isUsable;
        isStale = false;
        Carrier = CarrierOf(Owner);
        var position = Owner.Position;
        var measured = Measure();
        shape = measured ?? default;
        bounds = shape.Bounds;
        isUsable = measured != null && bounds.Centre.Length() + bounds.Size.Length() < WorldLimit;
        if (isUsable)
            return true;

        bounds = new(position, Vector3.Zero);
        if (IsLive && !hasWarned)
        {
            hasWarned = true;
            Log.Warning($"{this} is ignored: it has no size, or no finite place.");
        }
        return false;
    }

    protected override void OnEnable() => MarkStale();

    protected override void OnDisable() => PhysicsWorld.Current.Note(this);

    protected override void OnDestroy() => Owner.Moved -= MarkStale;

    private protected override void OnAttach() => Owner.Moved += MarkStale;

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkStale();
    }

    static Component? CarrierOf(SceneObject? owner)
    {
        if (owner == null)
            return null;
        if (owner.Get<Body>() is { IsLive: true } body)
            return body;
        return owner.Get<CharacterController>() ?? CarrierOf(owner.Parent);
    }
}
