namespace Thornvale.WorldGen;

/// <summary>
/// Divides the square map into zones: random sites, their Delaunay triangulation, and each site's cell built from
/// the circumcentres around it and clipped to the square. The draws made here are the first of a world's sequence,
/// so their order is part of the save format.
/// </summary>
public static partial class Voronoi
{
    public const string StuckMessage = "Stuck in endless loop";

    // Two points closer than this (squared) are one point.
    const float SamePoint = 9.99999944e-11f;

    // Shorter outline pieces (squared) are dropped, and chained ends nearer than this meet.
    const float ShortEdge = 0.01f;

    const int MaxFlipPasses = 100000;

    public static readonly List<Vector3> sites = [];
    public static readonly List<VoronoiCell> cells = [];

    /// <summary>Fills <see cref="sites"/> and <see cref="cells"/> for the square −map_size..+map_size.</summary>
    public static void Generate(float map_size, float nb_points)
    {
        sites.Clear();
        cells.Clear();
        for (var k = 0; k < nb_points; k++)
        {
            var x = Dice.Range(-map_size, map_size);
            var z = Dice.Range(-map_size, map_size);
            sites.Add(new Vector3(x, 0, z));
        }
        sites.Add(new Vector3(0, 0, 3 * map_size));
        sites.Add(new Vector3(0, 0, -3 * map_size));
        sites.Add(new Vector3(3 * map_size, 0, 0));
        sites.Add(new Vector3(-3 * map_size, 0, 0));

        var built = Partition(sites, map_size);
        foreach (var cell in built)
            cell.color = new Colour(Dice.Range(0f, 1f), Dice.Range(0f, 1f), Dice.Range(0f, 1f));
        cells.AddRange(built);
    }

    /// <summary>
    /// The cells of the given sites, clipped to the square of half-side <paramref name="map_size"/>. Draws nothing.
    /// Sites that coincide make one cell; a map without area has none.
    /// </summary>
    public static List<VoronoiCell> Partition(IReadOnlyList<Vector3> points, float map_size)
    {
        if (!(map_size > 0) || !float.IsFinite(map_size))
            return [];
        var distinct = new List<Vector3>();
        foreach (var point in points)
            if (IsFinite(point) && !distinct.Exists(known => Same(known, point)))
                distinct.Add(point);
        var cellList = GenerateVoronoiDiagram(distinct);
        ClipDiagram(cellList, map_size);
        return cellList;
    }

    static List<VoronoiCell> GenerateVoronoiDiagram(List<Vector3> points)
    {
        var cellList = new List<VoronoiCell>();
        if (points.Count == 0)
            return cellList;
        if (points.Count < 3 || !HasArea(points))
        {
            // Too few sites to triangulate: each keeps the cell it would have alone among them.
            foreach (var point in points)
                cellList.Add(new VoronoiCell(point));
            return cellList;
        }

        var triangles = TriangulateByFlippingEdges(points);
        var edges = new List<VoronoiEdge>();
        var reach = 0f;
        foreach (var point in points)
            reach = MathF.Max(reach, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)));
        foreach (var triangle in triangles)
        {
            var e1 = triangle.halfEdge!;
            var e2 = e1.nextEdge;
            var e3 = e2.nextEdge;
            var centre = CalculateCircleCenter(e1.v.position, e2.v.position, e3.v.position);
            foreach (var e in (ReadOnlySpan<HalfEdge>)[e1, e2, e3])
            {
                if (e.oppositeEdge is null)
                    AddOuterEdges(e, centre, 20 * reach, edges);
                else
                    TryAddVoronoiEdgeFromTriangleEdge(e, centre, edges);
            }
        }

        var byPosition = new Dictionary<Vector3, VoronoiCell>();
        foreach (var edge in edges)
        {
            if (!byPosition.TryGetValue(edge.sitePos, out var cell))
            {
                cell = TryFindCellPos(edge.sitePos, cellList);
                if (cell is null)
                {
                    cell = new VoronoiCell(edge.sitePos);
                    cellList.Add(cell);
                }
                byPosition[edge.sitePos] = cell;
            }
            cell.edges.Add(edge);
        }
        return cellList;
    }

    static void TryAddVoronoiEdgeFromTriangleEdge(HalfEdge e, Vector3 centre, List<VoronoiEdge> edges)
    {
        if (e.oppositeEdge is not { } opposite)
            return;
        var next = opposite.nextEdge;
        var neighbour = CalculateCircleCenter(opposite.v.position, next.v.position, next.nextEdge.v.position);
        if (IsFinite(centre) && IsFinite(neighbour))
            edges.Add(new VoronoiEdge(centre, neighbour, e.prevEdge.v.position));
    }

    // A side of the outer hull has no neighbour: the two sites' cells run on without end along their bisector.
    // Taking that far enough out closes the cells of the outermost sites beyond the map, so that a few sites,
    // which leave the far sites' cells reaching into the map, still tile it.
    static void AddOuterEdges(HalfEdge e, Vector3 centre, float length, List<VoronoiEdge> edges)
    {
        if (!IsFinite(centre))
            return;
        Vector3 from = e.prevEdge.v.position,
            to = e.v.position,
            side = to - from;
        // Triangles run clockwise, so the outside of the side lies to its left.
        var outward = new Vector3(-side.Z, 0, side.X).Normalized;
        var far = centre + outward * length;
        edges.Add(new VoronoiEdge(centre, far, from));
        edges.Add(new VoronoiEdge(centre, far, to));
    }

    static VoronoiCell? TryFindCellPos(Vector3 site, List<VoronoiCell> cellList) =>
        cellList.Find(cell => Same(cell.sitePos, site));

    static void ClipDiagram(List<VoronoiCell> cellList, float halfSide)
    {
        foreach (var cell in cellList)
        {
            for (var i = cell.edges.Count - 1; i >= 0; i--)
            {
                var edge = cell.edges[i];
                if (Vector3.DistanceSquared(edge.v1, edge.v2) < ShortEdge)
                {
                    cell.edges.RemoveAt(i);
                    continue;
                }
                Vector3 s = cell.sitePos,
                    v = edge.v1,
                    m = (edge.v1 + edge.v2) / 2;
                if ((s.X - v.X) * (m.Z - v.Z) - (m.X - v.X) * (s.Z - v.Z) < 0)
                    (edge.v1, edge.v2) = (edge.v2, edge.v1);
            }
            cell.borderCoordinates = ChainBorder(cell);
        }
        if (cellList.Count == 1 && cellList[0].edges.Count == 0)
        {
            // A lone site owns the whole square.
            cellList[0].borderCoordinates = [.. Square(halfSide)];
            return;
        }

        Vector3[] corners = Square(halfSide);
        var planes = new List<Plane>();
        for (var i = 0; i < corners.Length; i++)
        {
            var from = corners[i];
            var to = corners[ClampListIndex(i + 1, corners.Length)];
            var side = to - from;
            planes.Add(new Plane((from + to) / 2, new Vector3(-side.Z, 0, side.X).Normalized));
        }
        foreach (var cell in cellList)
            cell.borderCoordinates = ClipPolygon(cell.borderCoordinates, planes);
    }

    static Vector3[] Square(float h) => [new(-h, 0, h), new(-h, 0, -h), new(h, 0, -h), new(h, 0, h)];

    static List<Vector3> ChainBorder(VoronoiCell cell)
    {
        var border = new List<Vector3>();
        if (cell.edges.Count == 0)
            return border;
        // An outline that does not close is walked from its open end, so that none of it is left behind.
        var start = cell.edges.FindIndex(edge =>
            !cell.edges.Exists(other => other != edge && Vector3.DistanceSquared(other.v2, edge.v1) < ShortEdge)
        );
        if (start > 0)
            (cell.edges[0], cell.edges[start]) = (cell.edges[start], cell.edges[0]);
        if (start >= 0)
            border.Add(cell.edges[0].v1);
        var current = cell.edges[0].v2;
        border.Add(current);
        for (var step = 0; step < cell.edges.Count - 1; step++)
        {
            for (var j = 1; j < cell.edges.Count; j++)
            {
                if (Vector3.DistanceSquared(cell.edges[j].v1, current) < ShortEdge)
                {
                    current = cell.edges[j].v2;
                    border.Add(current);
                    break;
                }
            }
        }
        return border;
    }

    /// <summary>Keeps the part of the polygon on the inner side of every plane.</summary>
    public static List<Vector3> ClipPolygon(List<Vector3> polygon, List<Plane> planes)
    {
        var kept = polygon;
        foreach (var plane in planes)
        {
            var next = new List<Vector3>(kept.Count + 2);
            for (var i = 0; i < kept.Count; i++)
            {
                var v1 = kept[i];
                var v2 = kept[ClampListIndex(i + 1, kept.Count)];
                var d1 = DistanceFromPointToPlane(plane, v1);
                var d2 = DistanceFromPointToPlane(plane, v2);
                if ((d1 < 0 && d2 > 0) || (d1 > 0 && d2 < 0))
                    next.Add(GetRayPlaneIntersectionCoordinate(plane, v1, (v2 - v1).Normalized));
                // A corner lying exactly on the line stays: dropping it would cut a sliver off the cell.
                if (d2 >= 0)
                    next.Add(v2);
            }
            kept = next;
        }
        return kept;
    }

    static float DistanceFromPointToPlane(Plane plane, Vector3 point) => Vector3.Dot(plane.normal, point - plane.pos);

    static Vector3 GetRayPlaneIntersectionCoordinate(Plane plane, Vector3 origin, Vector3 direction)
    {
        var t = Vector3.Dot(plane.normal, plane.pos - origin) / Vector3.Dot(plane.normal, direction);
        return origin + direction * t;
    }

    public static int ClampListIndex(int index, int size) => ((index % size) + size) % size;

    static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SamePoint;

    static bool IsFinite(Vector3 p) => float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z);

    static bool HasArea(List<Vector3> points)
    {
        for (var k = 2; k < points.Count; k++)
            if (!Collinear(points[0], points[1], points[k]))
                return true;
        return false;
    }
}
