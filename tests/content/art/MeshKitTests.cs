/*
 * Checks how shapes become meshes: outward faces, welding of equal corners, coarse copies and the
 * sharing of finished models. Most tests build a small Shape, convert it with ToMesh or Coarse and
 * compare the vertex and index arrays with values worked out by hand or by a plain LINQ query.
 */
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content.Tests;

public class MeshKitTests
{
    /// <summary>
    /// The solids must surround the origin, since the test takes the direction away from it as
    /// outwards; hence the cylinder is lowered by half its height. The ball scaled by -1 is there
    /// because mirroring reverses the winding of faces.
    /// </summary>
    static readonly Dictionary<string, Func<Shape>> Solids = new()
    {
        ["ball"] = () => Ball(1),
        ["blob"] = () => Blob(1),
        ["bevelled box"] = () => Box(1, 2, 3, bevel: 0.1f),
        ["cylinder"] = () => Cylinder(1, 2).Up(-1),
        ["rod"] = () => Rod(V(-1, -1, 0), V(1, 1, 0), 0.3f),
        ["star"] = () => Star(1, 0.4f),
        ["mirrored ball"] = () => Ball(1).Scale(-1, 2, 1),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void FacesAndNormalsPointOutwards(string solid)
    {
        var mesh = Solids[solid]().ToMesh();

        Assert.NotEmpty(mesh.Indices);
        foreach (int[] face in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            // The order of the corners sets the direction of this product. The sum a + b + c is
            // three times the face's centre, so a positive dot product with it means facing away
            // from the origin.
            var front = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(front, a + b + c) > 0 && Vector3.Dot(front, mesh.Normals[face[0]]) > 0);
        }
    }

    [Fact]
    public void WeldingKeepsHardEdgesGlowAndSway()
    {
        var mesh = Box(1, 2, 1).Up(1).Glow(0.5f).Sway(0.1f).ToMesh();

        // Six sides with 4 corners make 24, and two triangles a side make 6 * 2 * 3 = 36. Welding
        // by position alone would leave 8 corners and smooth the edges.
        Assert.Equal((24, 36), (mesh.Positions.Length, mesh.Indices.Length));
        Assert.Equal(mesh.Positions.Select(p => new Vector4(0.5f, p.Y * 0.1f, 0, 0)), mesh.Extras[0]);
    }

    [Fact]
    public void WeldingGivesEachDistinctCornerOnceInTheOrderFirstMet()
    {
        // Thousands of corners, most met several times, so that many share a place in the welding table.
        var shape = Many(30, i => Ball(0.5f, 16).Sway(0.1f * (i % 3)).At(i % 5, 0, i / 5));

        var mesh = shape.ToMesh();

        var firstMet = shape.Vertices.Distinct().ToList();
        // At least a thousand distinct corners, met twice or more on average, or the test would
        // prove little about welding.
        Assert.InRange(firstMet.Count, 1000, shape.Vertices.Count / 2);
        Assert.Equal(firstMet.Select(v => v.Position), mesh.Positions);
        Assert.Equal(firstMet.Select(v => v.Normal), mesh.Normals);
        Assert.Equal(firstMet.Select(v => v.Sway), mesh.Extras[0].Select(extra => extra.Y));
        // Following the indices must give back the original run of corners, so the triangles keep
        // their order too.
        Assert.Equal(shape.Vertices, mesh.Indices.Select(i => firstMet[i]));
    }

    [Fact]
    public void ACoarseCopyAveragesEachCellsCornersAndDropsFacesThatCollapse()
    {
        var shape = new Shape();
        // Wholly within the cell round the origin, so it collapses to a point.
        shape.Triangle(V(0, 0, 0), V(0.01f, 0, 0), V(0, 0.01f, 0));
        // One corner in that cell too, the others each in cells of their own.
        shape.Triangle(V(0.2f, 0, 0), V(3, 0, 0), V(0, 3, 0));

        var coarse = shape.Coarse(1);

        // Four corners share the origin's cell: X averages (0 + 0.01 + 0 + 0.2) / 4 = 0.0525 and Y
        // 0.01 / 4 = 0.0025. The dropped triangle thus still counts in the average.
        Assert.Equal(
            [(0.21f / 4, 0.01f / 4), (3, 0), (0, 3)],
            coarse.Vertices.Select(v => (MathF.Round(v.Position.X, 5), MathF.Round(v.Position.Y, 5)))
        );
    }

    [Fact]
    public void AModelIsMeshedOnceForEachArgumentWhoeverAsks()
    {
        // Sixteen parallel requests for just two arguments, so threads compete to make the same
        // model.
        var meshes = Enumerable.Range(0, 16).AsParallel().Select(i => Models.Of(Nature.Boulder, i % 2)).ToList();

        Assert.Equal(2, meshes.Distinct().Count());
        Assert.InRange(meshes[0].ShadowCaster!.Indices.Length, 1, meshes[0].Indices.Length - 1);
    }
}
