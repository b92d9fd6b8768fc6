namespace Thornvale.WorldGen;

/// <summary>Polygon helpers on the x and z of corner objects, and the weighted draw that generation makes.</summary>
public static class WorldGenTool
{
    public static float AreaSizePolygon(IReadOnlyList<SceneObject> polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Count; i++)
        {
            Vector3 a = polygon[i].Position,
                b = polygon[(i + 1) % polygon.Count].Position;
            twice += a.X * b.Z - b.X * a.Z;
        }
        return MathF.Abs(twice) / 2;
    }

    public static Vector3 GetPolygonMin(IReadOnlyList<SceneObject> polygon)
    {
        var min = new Vector3(float.MaxValue, 0, float.MaxValue);
        foreach (var point in polygon)
            min = new(MathF.Min(min.X, point.Position.X), 0, MathF.Min(min.Z, point.Position.Z));
        return min;
    }

    public static Vector3 GetPolygonMax(IReadOnlyList<SceneObject> polygon)
    {
        var max = new Vector3(-float.MaxValue, 0, -float.MaxValue);
        foreach (var point in polygon)
            max = new(MathF.Max(max.X, point.Position.X), 0, MathF.Max(max.Z, point.Position.Z));
        return max;
    }

    /// <summary>Even-odd crossings on x and z; an empty polygon holds nothing.</summary>
    public static bool IsPointInPolygon(Vector3 point, IReadOnlyList<SceneObject> polygon)
    {
        var inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
            inside ^= Crosses(point.XZ, polygon[i].Position.XZ, polygon[j].Position.XZ);
        return inside;
    }

    /// <summary>The same on the corners' x and z as given, for many points tested against one polygon.</summary>
    public static bool IsPointInPolygon(Vector2 point, ReadOnlySpan<Vector2> polygon)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            inside ^= Crosses(point, polygon[i], polygon[j]);
        return inside;
    }

    // Whether a ray from the point towards +x crosses the side from a to b.
    static bool Crosses(Vector2 point, Vector2 a, Vector2 b) =>
        (a.Y > point.Y) != (b.Y > point.Y) && point.X - a.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);

    /// <summary>The distance from a point to the endless line through a and b, in 3-D.</summary>
    public static float GetEdgeDist(Vector3 pos, Vector3 a, Vector3 b) =>
        Vector3.Cross((b - a).Normalized, pos - a).Length();

    /// <summary>
    /// Draws r in [0, total weight] and walks the choices, taking the first whose weight exceeds what is left of r;
    /// the default when none does, as when every weight is 0. Always one draw.
    /// </summary>
    public static T? PickByWeight<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var total = 0f;
        foreach (var choice in choices)
            total += weight(choice);
        var rest = Dice.Range(0, total);
        foreach (var choice in choices)
        {
            if (weight(choice) > rest)
                return choice;
            rest -= weight(choice);
        }
        return default;
    }
}
