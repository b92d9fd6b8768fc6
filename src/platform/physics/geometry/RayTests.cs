/*
 * Finds where a ray first enters a box, a capsule, a solid bounded by planes, or a triangle.
 * Distances count in lengths of the direction, which therefore need not have length 1. Box and
 * Planes narrow the stretch between the last entry and the first exit, while Capsule puts its side
 * and its two round ends to Ball. A miss is Crossing.None, whose infinite distance loses to that
 * of a hit in OrNearer.
 */
namespace Chatterpaws.Platform;

/// <summary>Where a ray meets a surface, in lengths of its direction.</summary>
readonly record struct Crossing(float Distance, Vector3 Normal)
{
    public static readonly Crossing None = new(float.PositiveInfinity, Vector3.Zero);

    public Crossing OrNearer(Crossing other) => other.Distance < Distance ? other : this;
}

/// <summary>Rays against single shapes. A ray that starts inside a shape misses it.</summary>
static class RayTests
{
    public static Crossing Box(Ray ray, in Convex box)
    {
        var frame = new BoxFrame(box);
        var (origin, direction) = (frame.ToLocal(ray.Origin - box.Centre), frame.ToLocal(ray.Direction));
        // Entry starts at -1 and only a negative distance can replace it for a ray that begins
        // inside, so the final check turns that ray away.
        var (entry, exit) = (new Crossing(-1, Vector3.Zero), float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            var (start, speed, half) = (origin[axis], direction[axis], frame.Half[axis]);
            // Parallel to this pair of faces, the ray would divide by zero: it misses if it runs
            // outside them, and otherwise they set no limit.
            if (speed == 0)
            {
                if (MathF.Abs(start) > half)
                    return Crossing.None;
                continue;
            }
            float side = speed > 0 ? -1 : 1;
            // With half 1, start -3 and speed 2, the near face is met at (-1 + 3) / 2 = 1 and the
            // far one at (1 + 3) / 2 = 2.
            if ((side * half - start) / speed is var near && near > entry.Distance)
                entry = new(near, Vector3.Zero.WithElement(axis, side));
            exit = MathF.Min(exit, (-side * half - start) / speed);
        }
        return entry.Distance >= 0 && entry.Distance <= exit
            ? entry with
            {
                Normal = frame.ToWorld(entry.Normal),
            }
            : Crossing.None;
    }

    public static Crossing Capsule(Ray ray, in Convex capsule)
    {
        var (origin, radius) = (ray.Origin - capsule.Centre, capsule.Radius);
        var (axis, half) = (capsule.X.Normalized, capsule.X.Length());
        float height = Vector3.Dot(origin, axis);
        // Without this, a ray starting inside near one end could report a hit on the ball at the
        // other.
        if ((origin - axis * Math.Clamp(height, -half, half)).Length() < radius)
            return Crossing.None;

        float climb = Vector3.Dot(ray.Direction, axis);
        // Stripped of its part along the axis, the ray meets the endless side as a circle, at the
        // same multiple of the full direction.
        var side = Ball(origin - axis * height, ray.Direction - axis * climb, radius);
        // After a miss this is infinity, or NaN when climb is 0; both fail the comparison, so the
        // ends are tried.
        if (MathF.Abs(height + climb * side.Distance) <= half)
            return side;
        return Ball(origin - capsule.X, ray.Direction, radius)
            .OrNearer(Ball(origin + capsule.X, ray.Direction, radius));
    }

    public static Crossing Planes(Vector3 origin, Vector3 direction, ReadOnlySpan<Plane> planes)
    {
        var (entry, exit) = (new Crossing(-1, Vector3.Zero), float.PositiveInfinity);
        foreach (var plane in planes)
        {
            var (height, approach) = (Plane.DotCoordinate(plane, origin), -Vector3.Dot(plane.Normal, direction));
            // Outside this plane and not nearing it, the ray can never get in.
            if (approach <= 0 && height > 0)
                return Crossing.None;
            if (approach < 0)
                exit = MathF.Min(exit, height / approach);
            else if (approach > 0 && height / approach > entry.Distance)
                entry = new(height / approach, plane.Normal);
        }
        return entry.Distance >= 0 && entry.Distance <= exit ? entry : Crossing.None;
    }

    /// <summary>From the front only. The normal is not of length 1.</summary>
    public static Crossing Triangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        // Neighbours overlap by a hair, so that no ray slips through the edge between them.
        const float Overlap = 1e-5f;

        var (ab, ac, start) = (b - a, c - a, origin - a);
        var normal = Vector3.Cross(ab, ac);
        float approach = -Vector3.Dot(direction, normal);
        // This also stops an edge-on ray and a triangle without area, before the divisions below.
        if (approach <= 0)
            return Crossing.None;
        var across = Vector3.Cross(start, direction);
        var (u, v) = (Vector3.Dot(ac, across) / approach, -Vector3.Dot(ab, across) / approach);
        float distance = Vector3.Dot(start, normal) / approach;
        return distance >= 0 && u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap
            ? new(distance, normal)
            : Crossing.None;
    }

    static Crossing Ball(Vector3 origin, Vector3 direction, float radius)
    {
        float speedSquared = direction.LengthSquared();
        if (speedSquared < 1e-12f)
            return Crossing.None;
        float nearest = -Vector3.Dot(origin, direction) / speedSquared;
        float depthSquared = radius * radius - (origin + direction * nearest).LengthSquared();
        // A ray that passes wide has a negative depth, so the root is NaN and the next comparison
        // fails. With radius 1, origin -3 and direction 2 on one axis, nearest is 1.5 and distance
        // 1.5 - 0.5 = 1.
        float distance = nearest - MathF.Sqrt(depthSquared / speedSquared);
        return distance >= 0 ? new(distance, (origin + direction * distance) / radius) : Crossing.None;
    }
}
