/*
 * Checks the settings a blend mode leaves on a standard material, and the meshes that two grass
 * components build. The mesh tests hand a component to Build, which runs it in a short-lived scene
 * and returns the result, and then compare counts, normals and winding.
 */
namespace Thornvale.Tests;

public sealed class LookToolTests
{
    [Theory]
    [InlineData(BlendMode.Opaque, 1, 0, 1, "", -1)]
    [InlineData(BlendMode.Cutout, 1, 0, 1, "_ALPHATEST_ON", 2450)]
    [InlineData(BlendMode.Fade, 5, 10, 0, "_ALPHABLEND_ON", 3000)]
    [InlineData(BlendMode.Transparent, 1, 10, 0, "_ALPHAPREMULTIPLY_ON", 3000)]
    public void A_standard_material_changes_how_it_blends(
        BlendMode mode,
        int source,
        int destination,
        int writesDepth,
        string keywords,
        int queue
    )
    {
        var material = new Material(Shader.Standard);
        // Starting from Transparent makes each mode clear what another has set; on a new material
        // the Opaque row might pass without any change.
        MaterialTool.ChangeRenderMode(material, BlendMode.Transparent);

        MaterialTool.ChangeRenderMode(material, mode);

        Assert.Equal(
            (source, destination, writesDepth, keywords, queue),
            (
                (int)material.GetFloat("_SrcBlend"),
                (int)material.GetFloat("_DstBlend"),
                (int)material.GetFloat("_ZWrite"),
                material.Keywords,
                material.Queue
            )
        );
    }

    /// <summary>
    /// A grid has one vertex more than cells along each side. 3 by 1 gives 4 * 2 = 8 vertices and 3
    /// cells of 6 indices, 18. A width of 2.5 yields two whole cells, and 0.005 yields an empty
    /// mesh.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, 8, 18)]
    [InlineData(2, 2, 0.5f, 25, 96)]
    [InlineData(2.5f, 1, 1, 6, 12)]
    [InlineData(0.005f, 1, 1, 0, 0)]
    public void A_grass_grid_has_a_vertex_every_spacing(
        float width,
        float height,
        float spacing,
        int vertices,
        int indices
    )
    {
        var mesh = Build(
            new GrassMesh
            {
                width = width,
                height = height,
                spacing = spacing,
            }
        );

        Assert.Equal((vertices, indices), (mesh.Positions.Length, mesh.Indices.Length));
        Assert.All(mesh.Normals, normal => Assert.Equal(Vector3.Up, normal));
    }

    /// <summary>
    /// Each ring has one vertex more than the precision, plus one shared centre. Radius 2 with
    /// precision 4 gives 1 + 2 * 5 = 11 vertices; the inner ring takes 4 triangles and the outer 8,
    /// so 36 indices. A radius below the spacing still gets one ring, and precision 0 gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 4, 11, 36)]
    [InlineData(1, 1, 6, 8, 18)]
    [InlineData(0.4f, 1, 3, 5, 9)]
    [InlineData(2, 1, 0, 0, 0)]
    public void A_grass_disc_has_rings_spacing_apart(
        float radius,
        float spacing,
        int precision,
        int vertices,
        int indices
    )
    {
        var mesh = Build(
            new GrassCircle
            {
                radius = radius,
                spacing = spacing,
                precision = precision,
            }
        );

        Assert.Equal((vertices, indices), (mesh.Positions.Length, mesh.Indices.Length));
        Assert.All(mesh.Positions, at => Assert.InRange(at.Length(), 0, radius + 1e-4f));
    }

    [Fact]
    public void Grass_faces_up()
    {
        var mesh = Build(
            new GrassCircle
            {
                radius = 2,
                spacing = 1,
                precision = 4,
            }
        );

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Positions[mesh.Indices[i]],
                mesh.Positions[mesh.Indices[i + 1]],
                mesh.Positions[mesh.Indices[i + 2]]
            );
            // The sign depends on the order of the three corners, so a reversed triangle fails
            // here even if its normals point up.
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0, $"triangle {i / 3} faces down");
        }
        Assert.Equal("GrassMesh", mesh.Name);
    }

    static Mesh Build(Component grass)
    {
        // The grass replaces the empty mesh as the scene starts.
        using var game = Headless.Start(scene => scene.Child("Grass").Show(Mesh.Empty).Add(grass));
        return game.Find("Grass").Get<MeshRenderer>()!.Mesh;
    }
}
