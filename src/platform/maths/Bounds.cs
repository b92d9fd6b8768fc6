namespace Chatterpaws.Platform;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Centre - Extents;
    public Vector3 Max => Centre + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, Vector3.Abs(max - min));

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Whether the straight line from one point to another passes through the ellipsoid that fills the box, the shape
    /// a crown or a rock has more nearly than its box.
    /// </summary>
    public bool IsCrossedRoundBy(Vector3 from, Vector3 to)
    {
        var extents = Vector3.Max(Extents, new Vector3(1e-4f));
        var (start, along) = ((from - Centre) / extents, (to - from) / extents);
        float length = along.LengthSquared();
        float t = length > 0 ? Math.Clamp(-Vector3.Dot(start, along) / length, 0, 1) : 0;
        return (start + along * t).LengthSquared() <= 1;
    }

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Centre - other.Centre), Extents + other.Extents);

    /// <summary>The same box with a margin on every side.</summary>
    public Bounds Grown(float margin) => new(Centre, Size + new Vector3(2 * margin));

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The axis-aligned box around this one after it was moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Centre, matrix),
            (
                Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z
            ).AsVector3()
        );
}
