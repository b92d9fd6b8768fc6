namespace Thornvale.WorldGen;

// Plane geometry on x and z; the formulas' second coordinate is z.
public static partial class Voronoi
{
    static float Det(Vector3 p1, Vector3 p2, Vector3 p3) =>
        p1.X * p2.Z + p3.X * p1.Z + p3.Z * p2.X - p1.X * p3.Z - p3.X * p2.Z - p1.Z * p2.X;

    public static bool IsTriangleOrientedClockwise(Vector3 p1, Vector3 p2, Vector3 p3) => Det(p1, p2, p3) <= 0;

    // In a line, to within what rounding in the float tests could make of it. The products are summed exactly in
    // doubles and measured against their own size rather than the points' distances: a site a thousandth of a unit
    // beside the line through two far sites at x = 0 is clearly beside it, while three sites a hundred units out
    // that stray from a line by less than the floats can hold are in it.
    static bool Collinear(Vector3 a, Vector3 b, Vector3 c)
    {
        ReadOnlySpan<double> terms =
        [
            (double)a.X * b.Z,
            (double)c.X * a.Z,
            (double)c.Z * b.X,
            -(double)a.X * c.Z,
            -(double)c.X * b.Z,
            -(double)a.Z * b.X,
        ];
        double det = 0,
            size = 0;
        foreach (var term in terms)
        {
            det += term;
            size += Math.Abs(term);
        }
        return Math.Abs(det) <= 1e-6 * size;
    }

    /// <summary>Below 0 when d lies inside the circle through a, b and c (taken clockwise), 0 on it.</summary>
    public static float IsPointInsideOutsideOrOnCircle(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Vector3 ad = a - d,
            bd = b - d,
            cd = c - d;
        float sa = ad.X * ad.X + ad.Z * ad.Z,
            sb = bd.X * bd.X + bd.Z * bd.Z,
            sc = cd.X * cd.X + cd.Z * cd.Z;
        return cd.Z * bd.X * sa
            + ad.X * bd.Z * sc
            + cd.X * ad.Z * sb
            - cd.X * bd.Z * sa
            - ad.X * cd.Z * sb
            - ad.Z * bd.X * sc;
    }

    /// <summary>The centre of the circle through three points, at y = 0.</summary>
    public static Vector3 CalculateCircleCenter(Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var ma = (p2.Z - p1.Z) / (p2.X - p1.X);
        var mb = (p3.Z - p2.Z) / (p3.X - p2.X);
        var cx = (ma * mb * (p1.Z - p3.Z) + mb * (p1.X + p2.X) - ma * (p2.X + p3.X)) / (2 * (mb - ma));
        var cy = -(1 / ma) * (cx - (p1.X + p2.X) / 2) + (p1.Z + p2.Z) / 2;
        var solved = SolveCircleCenter(p1, p2, p3);

        // The slopes fail on a vertical or level side and lose their way on a nearly level one, where two
        // neighbouring cells, each working the centre out from its own corner, would disagree by whole units. The
        // bisectors solved directly hold there; elsewhere the two agree, and the slopes' answer stands.
        var slopes = new Vector3(cx, 0, cy);
        var size = MathF.Max(Vector3.Distance(p1, p2), MathF.Max(Vector3.Distance(p2, p3), Vector3.Distance(p1, p3)));
        return IsFinite(slopes) && Vector3.Distance(slopes, solved) <= CentreAgreement * size ? slopes : solved;
    }

    // How far, for the size of the triangle, the slopes' centre may stray from the solved one.
    const float CentreAgreement = 1e-3f;

    // Points in a line have no centre and give a non-finite point, which callers drop.
    static Vector3 SolveCircleCenter(Vector3 p1, Vector3 p2, Vector3 p3)
    {
        double bx = (double)p2.X - p1.X,
            bz = (double)p2.Z - p1.Z,
            qx = (double)p3.X - p1.X,
            qz = (double)p3.Z - p1.Z;
        var d = 2 * (bx * qz - bz * qx);
        var ux = (qz * (bx * bx + bz * bz) - bz * (qx * qx + qz * qz)) / d;
        var uz = (bx * (qx * qx + qz * qz) - qx * (bx * bx + bz * bz)) / d;
        return new Vector3((float)(p1.X + ux), 0, (float)(p1.Z + uz));
    }

    public static bool AreLinesIntersecting(Vector3 p1, Vector3 p2, Vector3 q1, Vector3 q2, bool shouldIncludeEndPoints)
    {
        var d = (p2.X - p1.X) * (q2.Z - q1.Z) - (p2.Z - p1.Z) * (q2.X - q1.X);
        if (d == 0)
            return false;
        var ua = ((p2.X - p1.X) * (p1.Z - q1.Z) - (p2.Z - p1.Z) * (p1.X - q1.X)) / d;
        var ub = ((p1.Z - q1.Z) * (q2.X - q1.X) - (p1.X - q1.X) * (q2.Z - q1.Z)) / d;
        const float Low = 0.00001f,
            High = 0.99999f;
        return shouldIncludeEndPoints
            ? ua >= Low && ua <= High && ub >= Low && ub <= High
            : ua > Low && ua < High && ub > Low && ub < High;
    }

    public static bool AreEdgesIntersecting(Edge e1, Edge e2) =>
        AreLinesIntersecting(e1.v1.position, e1.v2.position, e2.v1.position, e2.v2.position, true);

    public static bool IsQuadrilateralConvex(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var abc = IsTriangleOrientedClockwise(a, b, c);
        var abd = IsTriangleOrientedClockwise(a, b, d);
        var bcd = IsTriangleOrientedClockwise(b, c, d);
        var cad = IsTriangleOrientedClockwise(c, a, d);
        return (abc, abd, bcd, cad) switch
        {
            (true, true, true, false) => true,
            (true, true, false, true) => true,
            (true, false, true, true) => true,
            (false, false, false, true) => true,
            (false, false, true, false) => true,
            (false, true, false, false) => true,
            _ => false,
        };
    }
}
