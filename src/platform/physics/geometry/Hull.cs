/*
 * Wraps points in a closed skin of triangles, starting from a thin one and growing it point by
 * point. The finished faces then give the triangles, distinct corners and planes. It needs at
 * least one point.
 */
namespace Chatterpaws.Platform;

/// <summary>The convex wrapping of a set of points.</summary>
sealed class Hull
{
    public Hull(Vector3[] points)
    {
        var bounds = Bounds.Around(points);
        float tolerance = bounds.Size.Length() * 1e-5f;

        // Outermost first: inner points then cost one test each and leave no slivers.
        Vector3[] sorted = [.. points.Distinct().OrderByDescending(point => (point - bounds.Centre).LengthSquared())];
        var a = sorted[0];
        var b = sorted.MaxBy(point => (point - a).LengthSquared());
        var c = sorted.MaxBy(point => Vector3.Cross(point - a, b - a).LengthSquared());
        // Two faces back to back already form a closed skin, which each later step keeps closed.
        List<Face> faces = [new(a, b, c), new(a, c, b)];
        var first = faces[0];
        var apex = sorted.MaxBy(point => MathF.Abs(first.HeightOf(point)));
        // Flat points get an extra apex slightly behind them, so that the solid has some
        // thickness: 0.01 for bounds with a diagonal of 10.
        if (MathF.Abs(first.HeightOf(apex)) <= tolerance * 10)
            apex = (a + b + c) / 3 - first.Plane.Normal * tolerance * 100;

        foreach (var point in sorted.Prepend(apex))
        {
            // A point inside, or within tolerance of the skin, sees no face and changes nothing.
            var seen = faces.FindAll(face => face.HeightOf(point) > tolerance);
            var edges = seen.SelectMany(face => face.Edges).ToList();
            faces.RemoveAll(seen.Contains);
            foreach (var (from, to) in edges)
                if (!edges.Contains((to, from)))
                    faces.Add(new(from, to, point));
        }

        Triangles = [.. faces.SelectMany(face => face.Edges).Select(edge => edge.From)];
        Corners = [.. Triangles.Distinct()];
        // A face without area has no finite plane and is left out.
        Planes = [.. faces.Select(face => face.Plane).Where(plane => float.IsFinite(plane.D)).Distinct()];
    }

    public Vector3[] Corners { get; }
    public Plane[] Planes { get; }

    /// <summary>Three corners each.</summary>
    public Vector3[] Triangles { get; }

    sealed class Face(Vector3 a, Vector3 b, Vector3 c)
    {
        public Plane Plane { get; } = Plane.CreateFromVertices(a, b, c);
        public (Vector3 From, Vector3 To)[] Edges => [(a, b), (b, c), (c, a)];

        public float HeightOf(Vector3 point) => Vector3.Dot(Plane.Normal, point - a);
    }
}
