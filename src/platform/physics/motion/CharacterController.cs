namespace Chatterpaws.Platform;

/// <summary>An upright capsule that game code walks through the world: it slides along walls and climbs slopes and steps.</summary>
public sealed class CharacterController : CapsuleCollider
{
    const float FarthestBackingOut = 1;

    readonly SmoothPose smoothPose = new();
    readonly List<Contact> touched = [];

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest ledge that it walks onto.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    private protected override Vector3 Direction => Vector3.Up;

    static Mover Mover => PhysicsWorld.Current.Mover;
    float Feet => Bounds.Min.Y + Mover.Offset.Y;

    /// <summary>Moves as far as the world allows, and tells the object's listeners what it touched. Adds no gravity.</summary>
    public void Move(Vector3 motion)
    {
        if (!motion.AllFinite)
        {
            Log.Warning($"{this} refuses a move that is not finite.");
            return;
        }
        if (!IsLive || !MeasureIfStale())
            return;

        Mover.Begin([this], 2 * motion.Length() + StepHeight, FarthestBackingOut);
        if (motion.Y > 0)
            Rise(motion.Y);
        WalkOrStep(motion.Flat);
        IsGrounded = motion.Y <= 0 && (Descend(-motion.Y) || HasFootingJustBelow());
        GatherTouched();
        Mover.Finish(Owner);
        ReportHits();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        smoothPose.Start(Owner);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        smoothPose.Stop();
        IsGrounded = false;
    }

    static void Rise(float height)
    {
        var motion = Vector3.Up * height;
        Mover.IsStopped(ref motion, out _);
    }

    void WalkOrStep(Vector3 motion)
    {
        var (start, feet, earlierHits) = (Mover.Offset, Feet, Mover.Hits.Count);
        if (Walk(motion) || StepHeight <= 0)
            return;

        // Try again from higher up, and keep whichever try is better.
        var (walked, walkedHits) = (Mover.Offset, Mover.Hits.Count);
        Mover.Offset = start;
        bool canStep = HasFootingJustBelow();
        if (canStep)
        {
            Rise(StepHeight);
            Walk(motion);
            var down = Vector3.Down * (Mover.Offset.Y - start.Y + Mover.Skin);
            canStep =
                !Mover.IsStopped(ref down, out var landing)
                || (IsFooting(landing.Contact) && IsWithinStep(landing.Contact, feet));
        }
        if (canStep && Vector3.Dot(Mover.Offset - walked, motion.Normalized) > motion.Length() / 100)
            Mover.Hits.RemoveRange(earlierHits, walkedHits - earlierHits);
        else
        {
            Mover.Offset = walked;
            Mover.Hits.RemoveRange(walkedHits, Mover.Hits.Count - walkedHits);
        }
    }

    /// <summary>Returns whether no wall was in the way.</summary>
    bool Walk(Vector3 motion)
    {
        var wall = Vector3.Zero;
        for (int slide = 0; slide < Mover.MostSlides && Mover.IsStopped(ref motion, out var hit); slide++)
        {
            var normal = hit.Contact.Normal;
            if (IsGentle(normal))
                motion.Y = -Vector3.Dot(motion.Flat, normal) / normal.Y;
            else
            {
                // Too steep counts as upright, or pushing against it would climb it.
                motion = Mover.Deflect(motion.Flat, normal.Flat.Normalized, wall);
                wall = normal.Flat.Normalized;
            }
        }
        return wall == Vector3.Zero;
    }

    /// <summary>Slips down whatever is too steep; returns whether it landed.</summary>
    bool Descend(float depth)
    {
        var (motion, previousNormal) = (Vector3.Down * depth, Vector3.Zero);
        for (int slide = 0; slide < Mover.MostSlides && Mover.IsStopped(ref motion, out var hit); slide++)
        {
            var normal = hit.Contact.Normal;
            bool isWedged = slide > 0 && IsGentle((normal + previousNormal).Normalized);
            if (isWedged || IsFooting(hit.Contact))
                return true;
            motion = Mover.Deflect(motion, normal, previousNormal);
            previousNormal = normal;
        }
        return false;
    }

    bool HasFootingJustBelow()
    {
        var (offset, hits) = (Mover.Offset, Mover.Hits.Count);
        bool found = Descend(3 * Mover.Skin);
        Mover.Offset = offset;
        Mover.Hits.RemoveRange(hits, Mover.Hits.Count - hits);
        return found;
    }

    bool IsGentle(Vector3 normal) => normal.Y > 0.01f && Vector3.Angle(normal, Vector3.Up) <= SlopeLimit + 0.1f;

    bool IsWithinStep(Contact contact, float feet) => contact.Point.Y - feet <= StepHeight;

    // On the rim of a step the capsule's round foot feels a steep slope, so look at the surface just beyond the rim.
    bool IsFooting(Contact contact)
    {
        const float Beyond = 0.02f;
        const float Above = 0.05f;

        if (IsGentle(contact.Normal))
            return true;
        var probe = new Ray(contact.Point - contact.Normal.Flat.Normalized * Beyond + Vector3.Up * Above, Vector3.Down);
        return IsWithinStep(contact, Feet)
            && contact.Collider.Raycast(probe, out var top, 2 * Above)
            && IsGentle(top.Normal);
    }

    void GatherTouched()
    {
        touched.Clear();
        foreach (var (_, contact) in Mover.Hits)
            if (!HasTouched(contact.Collider))
                touched.Add(contact);
    }

    void ReportHits()
    {
        for (int i = 0; i < touched.Count && IsLive; i++)
            if (touched[i].Collider.IsLive)
                Owner.Notify<IControllerListener, Contact>(
                    touched[i],
                    static (listener, hit) => listener.OnControllerHit(hit)
                );
    }

    bool HasTouched(Collider collider)
    {
        foreach (var contact in touched)
            if (contact.Collider == collider)
                return true;
        return false;
    }
}
