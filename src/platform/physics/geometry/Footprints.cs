/*
 * Builds a closed prism round the part of a mesh at or below a height, and keeps it for later
 * calls. Of looks in the cache; on a miss, Build takes the low points, flattens them to x and z,
 * has Outline wrap them, and raises walls and caps on the result.
 */
using System.Runtime.CompilerServices;

namespace Chatterpaws.Platform;

/// <summary>Upright prisms round what meshes draw below a height, made once for each mesh and height.</summary>
public static class Footprints
{
    static readonly ConditionalWeakTable<Mesh, Dictionary<float, Mesh>> Made = [];

    public static Mesh Of(Mesh drawn, float height)
    {
        var byHeight = Made.GetValue(drawn, static _ => []);
        // The dictionary is not made for several threads; locking it also lets each prism be built
        // once, while other meshes go on.
        lock (byHeight)
        {
            if (!byHeight.TryGetValue(height, out var prism))
                byHeight[height] = prism = Build(drawn, height);
            return prism;
        }
    }

    static Mesh Build(Mesh drawn, float height)
    {
        // Triangles that cross the height are not cut: just their corners at or below it count.
        var low = drawn.Positions.Where(point => point.Y <= height).ToList();
        if (low.Count < 3)
            return Mesh.Empty;
        float top = MathF.Min(height, low.Max(point => point.Y));
        // The prism reaches down to 0 at least: points from 0.5 to 1.5 give one from 0 to 1.5.
        float bottom = MathF.Min(0, low.Min(point => point.Y));
        var outline = Outline(low.Select(point => new Vector2(point.X, point.Z)));
        int n = outline.Count;
        if (n < 3)
            return Mesh.Empty;
        // Bottom corners come first, so corner i has its top at n + i.
        var positions = new Vector3[2 * n];
        for (int i = 0; i < n; i++)
        {
            positions[i] = new(outline[i].X, bottom, outline[i].Y);
            positions[n + i] = new(outline[i].X, top, outline[i].Y);
        }
        // The outline runs anticlockwise seen from above; faces are clockwise seen from outside.
        List<int> indices = [];
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            indices.AddRange([i, n + i, n + j, i, n + j, j]);
        }
        for (int i = 1; i + 1 < n; i++)
        {
            indices.AddRange([n, n + i + 1, n + i]);
            indices.AddRange([0, i, i + 1]);
        }
        return new(positions, [.. indices]) { Name = drawn.Name + " footprint" };
    }

    /// <summary>The convex outline of points, anticlockwise with x to the right and y up.</summary>
    static List<Vector2> Outline(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        if (sorted.Count < 3)
            return sorted;
        var hull = new List<Vector2>();
        static float Turn(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        foreach (var pass in (IEnumerable<Vector2>[])[sorted, Enumerable.Reverse(sorted)])
        {
            // The second pass may not remove what the first one settled.
            int start = hull.Count;
            foreach (var point in pass)
            {
                // Zero counts as a wrong turn, so points along a straight side are dropped.
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            // A pass ends where the other starts. Points all in one line thus leave two, which
            // Build answers with an empty mesh.
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }
}
