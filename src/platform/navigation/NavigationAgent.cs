namespace Chatterpaws.Platform;

/// <summary>Walks its object over the navigation surface to a destination, facing the way it goes.</summary>
public sealed class NavigationAgent : Component
{
    // Per second. The surface is flat within each cell, so heights are eased to hide the steps.
    const float HeightEasing = 15;

    Route route = Route.None;
    int nextCorner;
    float pace;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;

    /// <summary>In degrees per second.</summary>
    public float TurnSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }
    public int AreaMask { get; set; } = NavigationArea.AllAreas;

    /// <summary>Holds it where it is; it keeps its path and goes on when released.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }
    public bool IsOnSurface => IsLive && Ground(Owner.Position) != null;

    /// <summary>Setting it finds a path at once: to the nearest reachable place, or none if it is off the surface.</summary>
    public Vector3 Destination
    {
        get;
        set => (field, route, nextCorner) = (value, Navigation.FindPath(Owner.Position, value, AreaMask), 0);
    }

    /// <summary>The length of what is left of the path, seen from above; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, Owner.Position);
            foreach (var corner in route.Corners.AsSpan(nextCorner))
                (length, from) = (length + Vector2.Distance(from.XZ, corner.XZ), corner);
            return length;
        }
    }

    protected override void OnFrame()
    {
        if (Clock.Delta == 0)
            return;
        float left = RemainingDistance - StoppingDistance;
        bool walks = !IsStopped && left > 0;
        pace = walks ? MathF.Min(Maths.MoveTowards(pace, Speed, Acceleration * Clock.Delta), BrakingPace(left)) : 0;

        var from = Owner.Position;
        var to = walks ? Walk(from, pace * Clock.Delta) : from;
        if (Ground(to) is { } ground)
            to.Y = Maths.Lerp(from.Y, ground.Y, HeightEasing * Clock.Delta);
        Owner.Position = to;
        Velocity = (to - from) / Clock.Delta;
        if (Velocity.Flat.Normalized is var heading && heading != Vector3.Zero)
            Owner.Rotation = Maths.RotateTowards(Owner.Rotation, Quaternion.Look(heading), TurnSpeed * Clock.Delta);
    }

    protected override void OnDisable() => (route, nextCorner, pace, Velocity) = (Route.None, 0, 0, Vector3.Zero);

    Vector3? Ground(Vector3 point) => Navigation.Nearest(point, areaMask: AreaMask);

    float BrakingPace(float distance) => MathF.Sqrt(2 * Acceleration * distance);

    Vector3 Walk(Vector3 position, float stride)
    {
        for (; nextCorner < route.Corners.Length; nextCorner++)
        {
            var corner = route.Corners[nextCorner] with { Y = position.Y };
            float distance = Vector3.Distance(position, corner);
            if (distance > stride)
                return Maths.MoveTowards(position, corner, stride);
            (position, stride) = (corner, stride - distance);
        }
        return position;
    }
}
