using static System.MathF;

namespace Chatterpaws.Content;

public static partial class Shapes
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static float Rad(float degrees) => degrees * Maths.DegreesToRadians;

    /// <summary>Blends two points or two colours.</summary>
    public static Vector3 Mix(Vector3 a, Vector3 b, float t) => Maths.Lerp(a, b, t);

    /// <summary>The direction of a vector; up when it has none, so that the result is always a usable normal.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() < 1e-16f ? Vector3.UnitY : Vector3.Normalize(v);

    /// <summary>The i-th of n directions spread evenly over a sphere, from the top down.</summary>
    public static Vector3 Spiral(int i, int n)
    {
        float y = 1 - (2 * i + 1f) / n,
            r = Sqrt(1 - y * y),
            a = i * 2.39996f;
        return V(r * Cos(a), y, r * Sin(a));
    }
}
