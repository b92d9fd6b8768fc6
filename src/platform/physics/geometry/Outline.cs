namespace Chatterpaws.Platform;

/// <summary>Triangles, three corners each, that stand for the primitive shapes.</summary>
static class Outline
{
    const int Sides = 12;
    const int RingsPerCap = 3;

    static readonly Vector3[] Cube = new Hull([
        .. Enumerable.Range(0, 8).Select(bits => new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) * 2 - Vector3.One),
    ]).Triangles;

    public static void OfBox(in Convex box, List<Vector3> corners)
    {
        foreach (var corner in Cube)
            corners.Add(box.Centre + box.X * corner.X + box.Y * corner.Y + box.Z * corner.Z);
    }

    const int LastRing = 2 * RingsPerCap + 1;

    // Every capsule and sphere has the same triangles between its rings of corners, so one list serves them all.
    static readonly int[] CapsuleTriangles = MakeCapsuleTriangles();

    public static void OfCapsule(Convex capsule, List<Vector3> corners)
    {
        var ringCorners = CapsuleCorners(capsule);
        foreach (int corner in CapsuleTriangles)
            corners.Add(ringCorners[corner]);
    }

    /// <summary>A capsule's triangles, each corner held once; the same as <see cref="OfCapsule"/>'s, in the same order.</summary>
    public static Mesh CapsuleMesh(Convex capsule) => new(CapsuleCorners(capsule), CapsuleTriangles);

    static int CornerAt(int ring, int side) => ring * (Sides + 1) + side;

    static int[] MakeCapsuleTriangles()
    {
        List<int> triangles = [];
        for (int ring = 0; ring < LastRing; ring++)
        for (int side = 0; side < Sides; side++)
        {
            if (ring > 0)
                triangles.AddRange(CornerAt(ring, side), CornerAt(ring + 1, side + 1), CornerAt(ring, side + 1));
            if (ring < LastRing - 1)
                triangles.AddRange(CornerAt(ring, side), CornerAt(ring + 1, side), CornerAt(ring + 1, side + 1));
        }
        return [.. triangles];
    }

    // The last side is worked out again rather than taken from the first, so that each corner is where it always was.
    static Vector3[] CapsuleCorners(Convex capsule)
    {
        var turn = capsule.X == Vector3.Zero ? Quaternion.Identity : Quaternion.FromTo(Vector3.Up, capsule.X);
        var corners = new Vector3[(LastRing + 1) * (Sides + 1)];
        for (int ring = 0; ring <= LastRing; ring++)
        for (int side = 0; side <= Sides; side++)
        {
            bool upper = ring <= RingsPerCap;
            var direction = Quaternion.Euler(90f * (upper ? ring : ring - 1) / RingsPerCap, 360f * side / Sides, 0);
            corners[CornerAt(ring, side)] =
                capsule.Centre + (upper ? capsule.X : -capsule.X) + turn * (direction * Vector3.Up) * capsule.Radius;
        }
        return corners;
    }
}
