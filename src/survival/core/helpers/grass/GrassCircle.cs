/*
 * Builds a flat disc mesh when the component is created and hands it to the object's renderer.
 * RefreshMesh finds the renderer, has Build compute positions, uvs and triangles from the public
 * fields, and stores the result. Nothing watches those fields, so call RefreshMesh after changing
 * one.
 */
namespace Thornvale;

/// <summary>A flat disc of grass: a fan of <see cref="precision"/> segments, in rings <see cref="spacing"/> apart.</summary>
public class GrassCircle : Component
{
    public float radius = 1;
    public float spacing = 1;

    /// <summary>Segments around.</summary>
    public int precision = 10;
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
        if (precision < 1 || radius < Grass.Smallest || spacing < Grass.Smallest)
            return Grass.Named([], [], []);
        // The spacing is adjusted to fit whole rings: radius 1 with spacing 0.3 gives 3 rings,
        // each 0.333 apart.
        int rings = Math.Max(1, Maths.RoundToInt(radius / spacing));
        // Vertex 0 is the centre and ring k of spoke s is 1 + s * rings + k. The last spoke
        // repeats the first, so the final segment needs no wrap-around.
        var positions = new Vector3[1 + (precision + 1) * rings];
        var uvs = new Vector2[positions.Length];
        uvs[0] = new(0.5f, 0.5f);
        for (int s = 0; s <= precision; s++)
        {
            float angle = s * MathF.Tau / precision;
            for (int k = 0; k < rings; k++)
            {
                var at = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (k + 1) / rings * radius;
                positions[1 + s * rings + k] = at;
                uvs[1 + s * rings + k] = new(
                    Maths.Clamp01(at.X * 0.5f / radius + 0.5f),
                    Maths.Clamp01(at.Z * 0.5f / radius + 0.5f)
                );
            }
        }

        var indices = new List<int>(precision * (3 + (rings - 1) * 6));
        for (int s = 0; s < precision; s++)
        {
            int here = 1 + s * rings,
                next = 1 + (s + 1) * rings;
            // Centre, next, here is the order that faces the triangle up.
            indices.AddRange([0, next, here]);
            for (int k = 0; k < rings - 1; k++)
                indices.AddRange([here + k, next + k, here + k + 1, next + k, next + k + 1, here + k + 1]);
        }
        return Grass.Named(positions, [.. indices], uvs);
    }
}
