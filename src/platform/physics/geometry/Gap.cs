/*
 * Measures how far apart two convex pieces are, and when a moving one reaches another. Between
 * measures the cores with the method that suits their forms, turns to Overlap when they touch, and
 * then takes off the radii. Closes calls Between repeatedly along the motion.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chatterpaws.Platform;

/// <summary>How one convex piece stands to another.</summary>
/// <param name="Width">Negative when they overlap.</param>
/// <param name="Normal">The way to move the first to part them.</param>
/// <param name="Point">The nearest point of the second.</param>
readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point)
{
    const float Touching = 1e-4f;

    public static Gap Between(in Convex a, in Convex b)
    {
        var cores = (a.Form, b.Form) switch
        {
            (ConvexForm.Segment, ConvexForm.Segment) => SegmentToSegment(a, b),
            (ConvexForm.Segment, ConvexForm.Box) => SegmentToBox(a, b),
            _ => AnyToAny(a, b),
        };
        // So short a distance gives no dependable direction, so Overlap chooses one by other
        // means.
        if (cores.Width < Touching)
            cores = Overlap(a, b);
        // Spheres of radius 0.5 and 1 with centres 4 apart have a gap of 2.5.
        return new(cores.Width - a.Radius - b.Radius, cores.Normal, cores.Point + cores.Normal * b.Radius);
    }

    /// <summary>The fraction of a motion after which the first piece comes within a width of the second, if it does.</summary>
    public static bool Closes(in Convex a, Vector3 motion, in Convex b, float width, out float fraction, out Gap gap)
    {
        const int MostRounds = 16;
        const float Tolerance = 5e-4f;
        const float Grazing = 1e-3f;

        // The gap is a convex function of the fraction, so following its tangent never overshoots.
        float leastApproach = motion.Length() * Grazing;
        fraction = 0;
        for (int round = 0; ; round++)
        {
            gap = Between(a.Shifted(motion * fraction), b);
            float approach = -Vector3.Dot(motion, gap.Normal);
            if (approach <= leastApproach)
                return false;
            if (gap.Width <= width + Tolerance || round == MostRounds)
                return true;
            // A gap of 3 closed head-on by a motion of 6 puts the next try at 0.5.
            fraction += (gap.Width - width) / approach;
            if (fraction > 1)
                return false;
        }
    }

    static Gap From(Vector3 apart, Vector3 point) => new(apart.Length(), apart.Normalized, point);

    static Gap SegmentToSegment(in Convex a, in Convex b)
    {
        var apart = a.Centre - b.Centre;
        var (aa, bb, ab) = (a.X.LengthSquared(), b.X.LengthSquared(), Vector3.Dot(a.X, b.X));
        var (alongA, alongB) = (Vector3.Dot(a.X, apart), Vector3.Dot(b.X, apart));
        // Both s and t run from -1 to 1 along the half axes. Clamping one can shift the best place
        // for the other, so s is solved again after t.
        float s = Ratio(ab * alongB - bb * alongA, aa * bb - ab * ab);
        float t = Ratio(ab * s + alongB, bb);
        s = Ratio(ab * t - alongA, aa);
        return From(apart + a.X * s - b.X * t, b.Centre + b.X * t);

        // Parallel segments and spheres have nothing to divide by, and start from the middle.
        static float Ratio(float above, float below) => below > 1e-10f ? Math.Clamp(above / below, -1, 1) : 0;
    }

    // Nearly every gap is this one, and the general search is both slower and noisier on a huge floor.
    static Gap SegmentToBox(in Convex a, in Convex box)
    {
        const int Halvings = 14;

        var frame = new BoxFrame(box);
        var (middle, axis) = (frame.ToLocal(a.Centre - box.Centre), frame.ToLocal(a.X));
        var (low, high) = (-1f, 1f);
        // The slope of the squared distance never falls along the segment, so its signs at the
        // ends tell whether an end is nearest or halving must find the place between.
        if (Slope(low) >= 0)
            high = low;
        else if (Slope(high) <= 0)
            low = high;
        for (int i = 0; i < Halvings && low < high; i++)
        {
            float halfway = (low + high) / 2;
            (low, high) = Slope(halfway) < 0 ? (halfway, high) : (low, halfway);
        }
        var apart = frame.ToWorld(Outside(high));
        return From(apart, a.Centre + a.X * high - apart);

        Vector3 Outside(float t) => middle + axis * t - Vector3.Clamp(middle + axis * t, -frame.Half, frame.Half);
        float Slope(float t) => Vector3.Dot(Outside(t), axis);
    }

    /// <summary>
    /// Both points come back relative to the first centre. Failure gives zero width, which sends
    /// Between on to Overlap.
    /// </summary>
    static Gap AnyToAny(in Convex a, in Convex b) =>
        NarrowPhase.Distance(a, b, JQuaternion.Identity, b.Centre - a.Centre, out var onA, out var onB, out _, out _)
            ? From(onA - onB, a.Centre + (Vector3)onB)
            : default;

    static Gap Overlap(in Convex a, in Convex b)
    {
        var apart = a.Centre - b.Centre;
        Vector3 normal;
        // A triangle pushes out along its face normal, even where another way is shorter, so its
        // winding decides the side.
        if (b.Form == ConvexForm.Triangle)
            normal = Vector3.Cross(b.Y - b.X, b.Z - b.X).Normalized;
        else if (a.Form == ConvexForm.Segment && b.Form == ConvexForm.Segment)
            normal = Vector3.Cross(a.X, b.X).Normalized;
        else if (NarrowPhase.Collision(a, b, JQuaternion.Identity, -apart, out _, out _, out var inward, out _))
            normal = -((Vector3)inward).Normalized;
        else
            normal = Vector3.Up;
        if (normal == Vector3.Zero)
            normal = Vector3.Right;

        // Depth is measured along the normal: boxes of half size 1 with centres 1.5 apart give 1.5
        // - 1 - 1 = -0.5.
        var deepest = a.Farthest(-normal);
        float width = Vector3.Dot(apart + deepest - b.Farthest(normal), normal);
        return new(MathF.Min(width, 0), normal, a.Centre + deepest - normal * width);
    }
}
