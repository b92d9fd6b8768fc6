using System.Runtime.InteropServices;

namespace Chatterpaws.Platform;

/// <summary>
/// Moves its object by a velocity in each physics step, sliding along whatever the colliders on and beneath it meet.
/// Nothing turns it but game code, which sets the object's rotation (or position) directly.
/// </summary>
public sealed class Body : Component
{
    const float FastestBackingOut = 10;

    readonly SmoothPose smoothPose = new();
    readonly List<Collider> solids = [];
    Vector3 force;

    // Kept apart from the velocity, which most owners overwrite at every step.
    Vector3 shove;

    /// <summary>In units a second. After a step, what its collisions have left of it.</summary>
    public Vector3 Velocity
    {
        get;
        set
        {
            if (value.AllFinite)
                field = value;
            else
                Log.Warning($"{this} refuses a velocity that is not finite.");
        }
    }

    /// <summary>A kinematic body stays where game code puts it, and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; }

    /// <summary>Divides forces, and decides how far one body shoves another.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Pushes throughout the next step.</summary>
    public void AddForce(Vector3 push) => force += push;

    internal void Advance(Mover mover)
    {
        const float Step = Clock.PhysicsStep;

        var (acceleration, shoved) = (force / Mass + (UsesGravity ? Physics.Gravity : Vector3.Zero), shove);
        force = shove = Vector3.Zero;
        if (IsKinematic)
            return;
        Velocity = (Velocity + acceleration * Step) * Maths.Clamp01(1 - Drag * Step);
        var motion = (Velocity + shoved) * Step;

        solids.Clear();
        CollectSolids(Owner);
        mover.Begin(CollectionsMarshal.AsSpan(solids), motion.Length(), FastestBackingOut * Step);
        var previousNormal = Vector3.Zero;
        for (int slide = 0; slide < Mover.MostSlides && mover.IsStopped(ref motion, out var hit); slide++)
        {
            var (other, _, normal) = hit.Contact;
            if (other.Carrier is Body { IsKinematic: false } struck)
                struck.shove += normal * MathF.Min(Vector3.Dot(Velocity, normal), 0) * Mass / (Mass + struck.Mass);
            motion = Mover.Deflect(motion, normal, previousNormal);
            Velocity = Mover.Deflect(Velocity, normal, previousNormal);
            previousNormal = normal;
        }
        mover.Finish(Owner);
    }

    protected override void OnEnable()
    {
        PhysicsWorld.Current.Bodies.Add(this);
        smoothPose.Start(Owner);
        ReassignColliders();
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        smoothPose.Stop();
        ReassignColliders();
    }

    void ReassignColliders()
    {
        foreach (var collider in Owner.AllInChildren<Collider>())
            collider.MarkStale();
    }

    void CollectSolids(SceneObject part)
    {
        for (int i = 0; i < part.Components.Count; i++)
            if (part.Components[i] is Collider { IsLive: true, IsTrigger: false, IsConvex: true } collider)
                if (collider.MeasureIfStale() && collider.Carrier == this)
                    solids.Add(collider);
        for (int i = 0; i < part.Children.Count; i++)
            if (part.Children[i].IsActive)
                CollectSolids(part.Children[i]);
    }
}
