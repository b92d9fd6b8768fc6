namespace Thornvale.WorldGen;

public static partial class Voronoi
{
    /// <summary>The Delaunay triangles of the points: an incremental triangulation, then flips until none is due.</summary>
    static List<Triangle> TriangulateByFlippingEdges(List<Vector3> points)
    {
        var triangles = TriangulatePoints(points);
        var halfEdges = TransformFromTriangleToHalfEdge(triangles);
        for (var pass = 0; ; pass++)
        {
            if (pass == MaxFlipPasses)
            {
                Log.Info(StuckMessage);
                break;
            }
            var flipped = false;
            foreach (var e in halfEdges)
            {
                if (e.oppositeEdge is not { } opposite)
                    continue;
                Vector3 a = e.v.position,
                    b = e.nextEdge.v.position,
                    c = e.prevEdge.v.position,
                    d = opposite.nextEdge.v.position;
                if (
                    IsPointInsideOutsideOrOnCircle(a, b, c, d) < 0
                    && IsQuadrilateralConvex(a, b, c, d)
                    && IsPointInsideOutsideOrOnCircle(b, c, d, a) >= 0
                )
                {
                    FlipEdge(e);
                    flipped = true;
                }
            }
            if (!flipped)
                break;
        }
        return triangles;
    }

    static List<Triangle> TriangulatePoints(List<Vector3> points)
    {
        // A stable sort: sites of equal x keep their order.
        var sorted = points.Select(point => new Vertex(point)).OrderBy(vertex => vertex.position.X).ToList();

        // Sites in a line make no first triangle; the first one off that line closes it instead.
        var third = 2;
        while (Collinear(sorted[0].position, sorted[1].position, sorted[third].position))
            third++;
        var closing = sorted[third];
        sorted.RemoveAt(third);
        sorted.Insert(2, closing);

        var first = new Triangle(
            new Vertex(sorted[0].position),
            new Vertex(sorted[1].position),
            new Vertex(sorted[2].position)
        );
        var triangles = new List<Triangle> { first };
        var edges = new List<Edge>
        {
            new(first.v1, first.v2) { opposite = first.v3 },
            new(first.v2, first.v3) { opposite = first.v1 },
            new(first.v3, first.v1) { opposite = first.v2 },
        };
        var added = new List<Edge>();
        for (var i = 3; i < sorted.Count; i++)
        {
            var p = sorted[i].position;
            added.Clear();
            foreach (var edge in edges)
            {
                if (edge.closed || !IsOutside(p, edge) || !IsVisible(p, edge, edges))
                    continue;
                var atP1 = new Vertex(p);
                var atP2 = new Vertex(p);
                edge.closed = true;
                AddSide(added, new Edge(edge.v1, atP1) { opposite = edge.v2 });
                AddSide(added, new Edge(edge.v2, atP2) { opposite = edge.v1 });
                triangles.Add(new Triangle(edge.v1, atP1, edge.v2));
            }
            edges.AddRange(added);
        }
        return triangles;
    }

    // The side from a corner to the new point is made once for each of the two outline sides it joins. Both
    // copies then lie between two triangles, so neither is on the outline any more.
    static void AddSide(List<Edge> added, Edge side)
    {
        foreach (var other in added)
            if (other.v1.position == side.v1.position)
                other.closed = side.closed = true;
        added.Add(side);
    }

    // A point can only see an outline side from outside it: across the side from the triangle it bounds. Where
    // the point lies in line with other sites, the midpoint test below can be fooled by a segment that passes
    // exactly through a corner, and this keeps it from seeing sides on the inside.
    static bool IsOutside(Vector3 p, Edge edge)
    {
        if (edge.opposite is not { } inner)
            return true;
        var towardsP = Det(edge.v1.position, edge.v2.position, p);
        var towardsInner = Det(edge.v1.position, edge.v2.position, inner.position);
        return towardsP * towardsInner < 0;
    }

    // Whether the new point sees the side: the segment to its midpoint crosses no other segment. A point on the
    // side's own line sees it edge-on only, which would make a triangle without area.
    static bool IsVisible(Vector3 p, Edge edge, List<Edge> edges)
    {
        Vector3 a = edge.v1.position,
            b = edge.v2.position;
        if (Collinear(a, b, p))
            return false;
        var mid = (a + b) / 2;
        float minX = MathF.Min(p.X, mid.X),
            maxX = MathF.Max(p.X, mid.X),
            minZ = MathF.Min(p.Z, mid.Z),
            maxZ = MathF.Max(p.Z, mid.Z);
        foreach (var other in edges)
        {
            if (other == edge)
                continue;
            Vector3 q1 = other.v1.position,
                q2 = other.v2.position;
            // Segments whose boxes are apart cannot cross.
            if (
                MathF.Max(q1.X, q2.X) < minX
                || MathF.Min(q1.X, q2.X) > maxX
                || MathF.Max(q1.Z, q2.Z) < minZ
                || MathF.Min(q1.Z, q2.Z) > maxZ
            )
                continue;
            if (AreLinesIntersecting(p, mid, q1, q2, shouldIncludeEndPoints: true))
                return false;
        }
        return true;
    }

    static List<HalfEdge> TransformFromTriangleToHalfEdge(List<Triangle> triangles)
    {
        foreach (var triangle in triangles)
            if (Det(triangle.v1.position, triangle.v2.position, triangle.v3.position) > 0)
                triangle.ChangeOrientation();

        var halfEdges = new List<HalfEdge>(triangles.Count * 3);
        foreach (var triangle in triangles)
        {
            var h1 = new HalfEdge(triangle.v1);
            var h2 = new HalfEdge(triangle.v2);
            var h3 = new HalfEdge(triangle.v3);
            (h1.nextEdge, h2.nextEdge, h3.nextEdge) = (h2, h3, h1);
            (h1.prevEdge, h2.prevEdge, h3.prevEdge) = (h3, h1, h2);
            h1.t = h2.t = h3.t = triangle;
            triangle.halfEdge = h1;
            triangle.v1.halfEdge = h2;
            triangle.v2.halfEdge = h3;
            triangle.v3.halfEdge = h1;
            halfEdges.AddRange([h1, h2, h3]);
        }

        // Every vertex object at a site holds the site's exact position, so sides match exactly; the first in list
        // order wins, as a search from the start would find.
        var bySide = new Dictionary<(Vector3 From, Vector3 To), HalfEdge>();
        foreach (var h in halfEdges)
            bySide.TryAdd((h.prevEdge.v.position, h.v.position), h);
        foreach (var h in halfEdges)
            if (bySide.TryGetValue((h.v.position, h.prevEdge.v.position), out var g) && g != h)
                h.oppositeEdge = g;
        return halfEdges;
    }

    /// <summary>Replaces the side shared by one's triangle and its neighbour's by the other diagonal.</summary>
    static void FlipEdge(HalfEdge one)
    {
        var two = one.nextEdge;
        var three = one.prevEdge;
        var four = one.oppositeEdge!;
        var five = four.nextEdge;
        var six = four.prevEdge;
        Vertex a = one.v,
            b = two.v,
            c = three.v,
            d = five.v;

        a.halfEdge = two;
        c.halfEdge = five;

        (one.nextEdge, one.prevEdge) = (three, five);
        (two.nextEdge, two.prevEdge) = (four, six);
        (three.nextEdge, three.prevEdge) = (five, one);
        (four.nextEdge, four.prevEdge) = (six, two);
        (five.nextEdge, five.prevEdge) = (one, three);
        (six.nextEdge, six.prevEdge) = (two, four);

        one.v = b;
        two.v = b;
        three.v = c;
        four.v = d;
        five.v = d;
        six.v = a;

        var t1 = one.t!;
        (t1.v1, t1.v2, t1.v3, t1.halfEdge) = (b, c, d, three);
        one.t = three.t = five.t = t1;
        var t2 = four.t!;
        (t2.v1, t2.v2, t2.v3, t2.halfEdge) = (b, d, a, four);
        two.t = four.t = six.t = t2;
    }
}
