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

    public static void OfCapsule(Convex capsule, List<Vector3> corners)
    {
        const int LastRing = 2 * RingsPerCap + 1;

        var turn = capsule.X == Vector3.Zero ? Quaternion.Identity : Quaternion.FromTo(Vector3.Up, capsule.X);
        for (int ring = 0; ring < LastRing; ring++)
        for (int side = 0; side < Sides; side++)
        {
            if (ring > 0)
                corners.AddRange(At(ring, side), At(ring + 1, side + 1), At(ring, side + 1));
            if (ring < LastRing - 1)
                corners.AddRange(At(ring, side), At(ring + 1, side), At(ring + 1, side + 1));
        }

        Vector3 At(int ring, int side)
        {
            bool upper = ring <= RingsPerCap;
            var direction = Quaternion.Euler(90f * (upper ? ring : ring - 1) / RingsPerCap, 360f * side / Sides, 0);
            return capsule.Centre + (upper ? capsule.X : -capsule.X) + turn * (direction * Vector3.Up) * capsule.Radius;
        }
    }
}
