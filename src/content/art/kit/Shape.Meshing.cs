using static System.MathF;

namespace Chatterpaws.Content;

public sealed partial class Shape
{
    const int FewestCornersWorthCoarsening = 600;
    const int ShadowCellsAcross = 12;
    const float LargestShadowCell = .3f;

    /// <summary>Welds equal corners into a mesh for the standard material.</summary>
    public Mesh ToMesh(string name = "", bool exactShadow = false) =>
        Weld(name, exactShadow ? null : ShadowStandIn()?.Weld(name, null));

    /// <summary>A cheap stand-in for casting shadows: vertices that share a grid cell collapse to their average.</summary>
    public Shape Coarse(float cell)
    {
        (Vector3 Place, int Bone) CellOf(ShapeVertex v) => (Vector3.Round(v.Position / cell), v.Bone);
        var cells = Vertices
            .GroupBy(CellOf)
            .ToDictionary(
                g => g.Key,
                g => new ShapeVertex(
                    g.Aggregate(Vector3.Zero, (sum, v) => sum + v.Position) / g.Count(),
                    default,
                    default,
                    Sway: g.First().Sway,
                    Bone: g.Key.Bone
                )
            );
        var coarse = new Shape();
        foreach (var face in Vertices.Select(v => cells[CellOf(v)]).Chunk(3))
            if (face[0] != face[1] && face[1] != face[2] && face[2] != face[0])
                coarse.Vertices.AddRange(face);
        return coarse;
    }

    Shape? ShadowStandIn()
    {
        if (Vertices.Count < FewestCornersWorthCoarsening)
            return null;
        var (min, max) = Bounds();
        var size = max - min;
        return Coarse(Min(Max(size.X, Max(size.Y, size.Z)) / ShadowCellsAcross, LargestShadowCell));
    }

    Mesh Weld(string name, Mesh? shadowCaster)
    {
        OrderedDictionary<ShapeVertex, int> welded = [];
        var indices = new int[Vertices.Count];
        for (int i = 0; i < indices.Length; i++)
            welded.TryAdd(Vertices[i], 0, out indices[i]);

        var corners = welded.Keys;
        return new([.. corners.Select(v => v.Position)], indices)
        {
            Name = name,
            Normals = [.. corners.Select(v => v.Normal)],
            Colours = [.. corners.Select(v => new Vector4(v.Colour, 1))],
            Extras =
            [
                [.. corners.Select(v => new Vector4(v.Glow, v.Sway, v.Bone, 0))],
            ],
            ShadowCaster = shadowCaster,
        };
    }
}
