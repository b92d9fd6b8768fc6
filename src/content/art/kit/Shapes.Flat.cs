using static System.MathF;

namespace Chatterpaws.Content;

public static partial class Shapes
{
    /// <summary>A single rectangle facing +z.</summary>
    public static Shape Card(float width, float height) =>
        Surface(1, 1, (i, j) => V((i - .5f) * width, (j - .5f) * height, 0));

    /// <summary>Thickens an anticlockwise outline of (x, y) pairs around the origin, shrinking both faces to form a bevel.</summary>
    public static Shape Slab(float depth, float face, params float[] outline)
    {
        int n = outline.Length / 2;
        float[] scale = [0, face, 1, face, 0],
            z = [-.5f, -.5f, 0, .5f, .5f];
        return Surface(
            n,
            4,
            (i, j) => V(outline[i % n * 2] * scale[j], outline[i % n * 2 + 1] * scale[j], z[j] * depth)
        );
    }

    public static float[] Outline(int points, Func<float, Vector2> at) =>
        [.. Enumerable.Range(0, points).Select(i => at(i * Tau / points)).SelectMany(p => new[] { p.X, p.Y })];

    public static Shape Star(float r, float depth, int points = 5, float waist = .5f) =>
        Slab(depth, 0, Outline(points * 2, a => new Vector2(-Sin(a), Cos(a)) * r * (Cos(a * points) > 0 ? 1 : waist)));

    /// <summary>A folded leaf growing up +y and arching towards +z.</summary>
    public static Shape Frond(float length, float width, float arch = .4f, int steps = 3) =>
        Surface(
                2,
                steps,
                (i, j) =>
                {
                    float t = (float)j / steps,
                        half = Sin(PI * (.06f + .94f * t)) * width / 2;
                    return V((i - 1) * half, t * length, arch * length * t * t - (i == 1 ? 0 : half * .4f));
                }
            )
            .Smooth(80)
            .TwoSided();
}
