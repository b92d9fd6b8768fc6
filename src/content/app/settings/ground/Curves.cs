namespace Chatterpaws.Content;

/// <summary>Lines on the ground.</summary>
static class Curves
{
    public static float DistanceToSegment(Vector2 place, Vector2 from, Vector2 to)
    {
        float along = Vector2.Dot(place - from, to - from) / MathF.Max(Vector2.DistanceSquared(from, to), 1e-6f);
        return Vector2.Distance(place, Maths.Lerp(from, to, along));
    }

    /// <summary>Close-set points on a smooth line through the given ones.</summary>
    public static IEnumerable<Vector2> Through(Vector2[] points)
    {
        const float Spacing = 0.3f;
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var leaving = from + (to - points[Math.Max(i - 1, 0)]) / 6;
            var arriving = to - (points[Math.Min(i + 2, points.Length - 1)] - from) / 6;
            float step = Spacing / Vector2.Distance(from, to);
            for (float t = 0; t < 1; t += step)
            {
                float s = 1 - t;
                yield return from * s * s * s + 3 * s * t * (leaving * s + arriving * t) + to * t * t * t;
            }
        }
    }

    /// <summary>Points about a spacing apart round a closed line that is given by the fraction of a turn.</summary>
    public static IEnumerable<Vector2> Loop(Func<float, Vector2> at, float spacing)
    {
        const int Samples = 64;
        float length = Enumerable
            .Range(0, Samples)
            .Sum(i => Vector2.Distance(at((float)i / Samples), at((i + 1f) / Samples)));
        int count = Maths.RoundToInt(length / spacing);
        return Enumerable.Range(0, count).Select(i => at((float)i / count));
    }
}
