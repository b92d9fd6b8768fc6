namespace Chatterpaws.Platform;

/// <summary>
/// Indexed triangles, clockwise seen from the front. A mesh never changes once made, so any thread may build one and
/// any number of objects share it. Channels other than the positions may be left empty.
/// </summary>
public sealed class Mesh(Vector3[] positions, int[] indices)
{
    public const int MostExtras = 5;

    public static readonly Mesh Empty = new([], []);

    /// <summary>A unit square in the xy plane, centred, that faces a camera looking along +z.</summary>
    public static readonly Mesh Quad = new(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        [0, 1, 2, 0, 2, 3]
    )
    {
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
    };

    /// <summary>A unit cube, centred, with a face of its own for each side.</summary>
    public static readonly Mesh Cube = MakeCube();

    public string Name { get; init; } = "";
    public Vector3[] Positions => positions;
    public int[] Indices => indices;
    public Vector3[] Normals { get; init; } = [];
    public Vector4[] Colours { get; init; } = [];
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>
    /// Further channels, <c>extra0</c> and on in a shader. The standard shader reads glow and sway from the x and y
    /// of the first.
    /// </summary>
    public Vector4[][] Extras { get; init; } = [];

    /// <summary>A cheaper mesh that casts this one's shadow.</summary>
    public Mesh? ShadowCaster { get; init; }

    public Bounds Bounds { get; init; } = Bounds.Around(positions);

    static Mesh MakeCube()
    {
        List<Vector3> positions = [],
            normals = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        foreach (
            var normal in (ReadOnlySpan<Vector3>)
                [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ]
        )
        {
            // Two axes across the face, chosen so that the corners run clockwise seen from outside.
            var across = MathF.Abs(normal.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            var along = Vector3.Cross(across, normal);
            int first = positions.Count;
            foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, 1), (1, -1)])
            {
                positions.Add((normal + across * u + along * v) / 2);
                normals.Add(normal);
                uvs.Add(new((u + 1) / 2, (v + 1) / 2));
            }
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new([.. positions], [.. indices])
        {
            Name = "Cube",
            Normals = [.. normals],
            Uvs = [.. uvs],
        };
    }
}
