/*
 * Builds a flat rectangular mesh when the component is created and hands it to the object's
 * renderer. RefreshMesh must be called again after a size or the spacing changes, since Build
 * reads them only then.
 */
namespace Thornvale;

/// <summary>A flat grid of grass, centred on its object, with a vertex every <see cref="spacing"/> units.</summary>
public class GrassMesh : Component
{
    public float width = 1;
    public float height = 1;
    public float spacing = 1;
    public MeshRenderer? render;
    public Mesh? mesh;

    protected override void OnCreate() => RefreshMesh();

    public void RefreshMesh()
    {
        render ??= Owner.Get<MeshRenderer>();
        mesh = Build();
        render?.Mesh = mesh;
    }

    Mesh Build()
    {
        if (width < Grass.Smallest || height < Grass.Smallest || spacing < Grass.Smallest)
            return Grass.Named([], [], []);
        // Width 4, height 2 and spacing 1 give 4 columns and 2 rows, so 15 vertices and 48
        // indices. A side that rounds to zero cells yields no triangles.
        int columns = Maths.RoundToInt(width / spacing),
            rows = Maths.RoundToInt(height / spacing);
        var positions = new Vector3[(columns + 1) * (rows + 1)];
        var uvs = new Vector2[positions.Length];
        for (int i = 0; i <= rows; i++)
        for (int j = 0; j <= columns; j++)
        {
            int vertex = i * (columns + 1) + j;
            positions[vertex] = new(j * spacing - width / 2, 0, i * spacing - height / 2);
            uvs[vertex] = new(j * spacing / width, i * spacing / height);
        }

        var indices = new List<int>(columns * rows * 6);
        for (int i = 0; i < rows; i++)
        for (int j = 0; j < columns; j++)
        {
            // The cell's corner nearest the origin of the numbering; adding columns + 1 moves one
            // row on. Both triangles are wound to face up.
            int b = i * (columns + 1) + j;
            indices.AddRange([b, b + columns + 2, b + 1, b, b + columns + 1, b + columns + 2]);
        }
        return Grass.Named(positions, [.. indices], uvs);
    }
}
