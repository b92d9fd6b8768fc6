using System.Runtime.InteropServices;
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

/// <summary>One closed surface: lumps melted together in order, under a few markings.</summary>
/// <param name="Cell">The size of a mesh's cells that shows all its detail.</param>
/// <param name="Bone">What moves the lumps that name no bone of their own.</param>
sealed record ClayPart(int Colour, float Cell, AnimalBone Bone, List<Lump> Lumps)
{
    public const int MostMarkings = 8;
    public const float FarAway = 9;

    public List<Marking> Markings { get; init; } = [];
    public Vector3 Origin { get; init; }
    public float Gloss { get; init; }
    public bool HasMouth { get; init; }

    /// <summary>The signed distance to some lumps, or the limit if they are farther than that.</summary>
    public static float Field(ReadOnlySpan<Lump> lumps, Vector3 point, float limit)
    {
        float distance = limit;
        foreach (var lump in lumps)
        {
            float matters = MathF.Max((lump.Carves ? -distance : distance) + lump.Blend, 0) * 1.3f + lump.Reach;
            if (Vector3.DistanceSquared(point, lump.Centre) > matters * matters)
                continue;
            distance = lump.Carves
                ? -SmoothMin(-distance, lump.Distance(point), lump.Blend)
                : SmoothMin(distance, lump.Distance(point), lump.Blend);
        }
        return distance;
    }

    public float Distance(Vector3 point, float limit = FarAway) =>
        Field(CollectionsMarshal.AsSpan(Lumps), point, limit);

    /// <summary>Distance and outward normal, from four samples on a tetrahedron.</summary>
    public (float Distance, Vector3 Normal) Probe(Vector3 point, float size)
    {
        float a = Distance(point + V(size, -size, -size));
        float b = Distance(point + V(-size, -size, size));
        float c = Distance(point + V(-size, size, -size));
        float d = Distance(point + V(size, size, size));
        return ((a + b + c + d) / 4, Vector3.Normalize(V(a - b - c + d, c + d - a - b, b + d - a - c + 1e-9f)));
    }

    /// <summary>Where a ray meets the surface, or its nearest miss.</summary>
    public Vector3 Hit(Vector3 from, Vector3 direction)
    {
        var (best, nearest) = (from, FarAway);
        for (int step = 0; step < 48 && nearest > 2e-4f; step++)
        {
            float distance = Distance(from);
            if (MathF.Abs(distance) < nearest)
                (best, nearest) = (from, MathF.Abs(distance));
            from += direction * distance * .9f;
        }
        return best;
    }

    /// <summary>The point of the surface seen from straight ahead.</summary>
    public Vector3 Front(float x, float y) => Hit(V(x, y, 1.6f), Vector3.Back);

    static float SmoothMin(float a, float b, float blend)
    {
        float overlap = float.MaxNative(1 - MathF.Abs(a - b) / blend, 0);
        return float.MinNative(a, b) - overlap * overlap * blend / 4;
    }
}
