namespace Chatterpaws.Platform;

/// <summary>What a search through boxes asks of each box it meets: whether to look inside.</summary>
interface IBoxTest
{
    bool Meets(Vector3 min, Vector3 max);
}

/// <summary>Meets every box that overlaps another, touching counted.</summary>
readonly struct BoxTest(Vector3 low, Vector3 high) : IBoxTest
{
    public BoxTest(Bounds bounds)
        : this(bounds.Min, bounds.Max) { }

    public bool Meets(Vector3 min, Vector3 max) =>
        Vector3.LessThanOrEqualAll(min, high) && Vector3.LessThanOrEqualAll(low, max);
}

/// <summary>Meets every box that a ray passes through within its length.</summary>
readonly struct RayTest(Vector3 origin, Vector3 slowness, float length) : IBoxTest
{
    public static RayTest Along(Vector3 origin, Vector3 direction, float length)
    {
        var nonZero = Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(1e-20f)), direction);
        return new(origin, Vector3.One / nonZero, length);
    }

    public bool Meets(Vector3 min, Vector3 max)
    {
        var (a, b) = ((min - origin) * slowness, (max - origin) * slowness);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        return float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0))
            <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
    }
}
