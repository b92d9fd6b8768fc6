using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chatterpaws.Platform;

enum ConvexForm
{
    /// <summary>From -X to X; with a radius, a capsule or a sphere.</summary>
    Segment,

    /// <summary>X, Y and Z are the half axes.</summary>
    Box,

    /// <summary>X, Y and Z are the corners.</summary>
    Triangle,
    Hull,
}

/// <summary>
/// A convex piece of the world: a core with flat sides, given relative to its centre, and a radius around that.
/// Measuring between cores keeps round shapes exact.
/// </summary>
readonly record struct Convex(ConvexForm Form, Vector3 Centre, Vector3 X, Vector3 Y = default, Vector3 Z = default)
    : ISupportMappable
{
    public float Radius { get; init; }
    public Vector3[]? Corners { get; init; }

    public Bounds Bounds
    {
        get
        {
            if (Form is ConvexForm.Segment or ConvexForm.Box)
                return new(Centre, 2 * (Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius)));
            var around = Corners != null ? Bounds.Around(Corners) : Bounds.Around([X, Y, Z]);
            return around with { Centre = around.Centre + Centre };
        }
    }

    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 centre, Vector3 halfAxis, float radius) =>
        new(ConvexForm.Segment, centre, halfAxis) { Radius = radius };

    public static Convex Box(Vector3 centre, Vector3 halfSize, Quaternion turn)
    {
        const float Thinnest = 0.0005f;
        var half = Vector3.Max(Vector3.Abs(halfSize), new(Thinnest));
        return new(
            ConvexForm.Box,
            centre,
            turn * Vector3.Right * half.X,
            turn * Vector3.Up * half.Y,
            turn * Vector3.Forward * half.Z
        );
    }

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var centre = (a + b + c) / 3;
        return new(ConvexForm.Triangle, centre, a - centre, b - centre, c - centre);
    }

    public Convex Shifted(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>The point of the core that lies farthest in a direction, relative to the centre.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        if (Form is ConvexForm.Segment or ConvexForm.Box)
            return Along(X) + Along(Y) + Along(Z);
        return Corners != null ? FarthestOf(Corners, direction) : FarthestOf([X, Y, Z], direction);

        Vector3 Along(Vector3 axis) => Vector3.Dot(axis, direction) < 0 ? -axis : axis;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = default;

    static Vector3 FarthestOf(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, most) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in points)
            if (Vector3.Dot(point, direction) is var reach && reach > most)
                (best, most) = (point, reach);
        return best;
    }
}
