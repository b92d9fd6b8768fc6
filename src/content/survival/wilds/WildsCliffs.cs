using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The cliffs that close the Wilds in: faces of banded rock that lean back from the map's edge, with a lip of turf
/// and a wooded upland behind, drawn in short lengths so that what is out of sight is not drawn. The walls that stop
/// walkers are the generator's own; these stand just behind their inner faces.
/// </summary>
static class WildsCliffs
{
    const float Length = 20;
    const int FaceRows = 14;

    /// <summary>How high the cliffs stand, at least, and how much more they may rise, in units.</summary>
    const float Height = 8,
        Rise = 4;

    static readonly Func<Shape>[] RimTrees = [Nature.Fir, Nature.Birch];

    public static IEnumerable<Action> Preparations() => Models.Warm(RimTrees);

    /// <summary>Every length of face round the map, made side by side on the worker threads.</summary>
    public static Mesh[] Build(WildsMap map)
    {
        int lengths = Lengths(map);
        var meshes = new Mesh[4 * lengths];
        Parallel.For(
            0,
            meshes.Length,
            k => meshes[k] = Face(map, k / lengths, -map.Size - Length + k % lengths * Length).ToMesh("Cliff")
        );
        return meshes;
    }

    public static void Show(SceneObject parent, Mesh[] faces, WildsMap map)
    {
        var cliffs = parent.Child("Cliffs");
        foreach (var mesh in faces)
            cliffs.Child("Cliff").Show(mesh).IsStatic = true;
        foreach (var (side, outward) in Outwards.Index())
            PlantRim(cliffs.Child("Upland"), map, outward, Vector3.Cross(outward, Vector3.UnitY), side);
    }

    static readonly Vector3[] Outwards = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    static int Lengths(WildsMap map) => (int)MathF.Ceiling(2 * map.Size / Length) + 2;

    // One length of face, from the foot up the rock, over the lip and back across the upland.
    static Shape Face(WildsMap map, int side, float from)
    {
        var outward = Outwards[side];
        var along = Vector3.Cross(outward, Vector3.UnitY);
        int seed = map.Seed ^ (side * 977 + 13);
        const int Columns = (int)Length;
        // How far back from the lip each row of the upland lies.
        float[] back = [1.4f, 6, 16, 34, 60];
        var shape = Shapes.Surface(
            Columns,
            FaceRows + back.Length,
            (i, j) =>
            {
                float u = from + i;
                float top = TopAt(u);
                float y,
                    offset;
                if (j <= FaceRows)
                {
                    float t = j / (float)FaceRows;
                    y = j == 0 ? 0.03f : top * t;
                    float bulge = 1.6f * (0.5f + 0.5f * Noise.Value(u * 0.33f, y * 0.3f, seed + 1));
                    float ledge = 0.6f * MathF.Round(Noise.Value(u * 0.09f, y * 0.25f, seed + 2) * 2);
                    // The foot spreads inwards over the ground as scree, so that ground and rock meet without a gap.
                    offset = j == 0 ? -1.2f - bulge : 0.35f + 0.22f * y + bulge + ledge;
                }
                else
                {
                    int k = j - FaceRows;
                    y = top + 0.3f + k * k * 0.35f;
                    offset = 0.35f + 0.22f * top + 1.6f + back[k - 1];
                    y += 1.5f * Noise.Value(u * 0.09f, j, seed + 3);
                }
                return along * u + outward * (map.Size + offset) + Vector3.UnitY * y;
            }
        );
        return shape.Paint(v => RockColour(v, TopAt(Vector3.Dot(v.Position, along)), seed));

        float TopAt(float u) => Height + Rise * (0.5f + 0.5f * Noise.Value(u * 0.05f, side, seed));
    }

    // Bands of warm rock, pale, tawny and dark, a little tilted and darker towards the foot; moss in patches on the
    // ledges, and turf where the lip levels out above the face.
    static Vector3 RockColour(ShapeVertex v, float top, int seed)
    {
        var p = v.Position;
        float tilt = p.Y * 0.75f + 0.6f * Noise.Value((p.X + p.Z) * 0.05f, 0.5f, seed);
        int band = (int)MathF.Floor(tilt) % 3;
        float grain = 0.5f + 0.5f * Noise.Value(p.X * 0.4f + p.Z * 0.4f, p.Y * 0.8f, seed + 5);
        var rock = band switch
        {
            0 => PaleRock,
            1 => TawnyRock,
            _ => DarkRock,
        };
        rock = Shapes.Mix(rock, Shapes.Mix(Sand, Dirt, 0.4f), 0.2f * grain);
        rock *= 0.8f + 0.2f * Maths.SmoothStep(0, 3, p.Y);
        float level = Maths.SmoothStep(0.55f, 0.85f, v.Normal.Y) * Maths.SmoothStep(1.5f, 3, p.Y);
        var moss = Shapes.Mix(LeafDark, Meadow, 0.3f + 0.5f * grain);
        if (p.Y > top)
            return Shapes.Mix(rock, moss, level);
        // On the face a ledge holds moss in tufts rather than a lawn, and never quite hides its rock.
        float patch = Maths.SmoothStep(0.45f, 0.75f, 0.5f + 0.5f * Noise.Value(p.X * 0.7f + p.Z * 0.7f, p.Y, seed + 9));
        return Shapes.Mix(rock, moss, 0.75f * level * patch);
    }

    static readonly Vector3 PaleRock = Shapes.Mix(StoneLight, Sand, 0.45f),
        TawnyRock = Shapes.Mix(Stone, Dirt, 0.55f),
        DarkRock = Shapes.Mix(Slate, Bark, 0.55f);

    // Firs, and birches now and then, along the upland above the lip.
    static void PlantRim(SceneObject upland, WildsMap map, Vector3 outward, Vector3 along, int side)
    {
        const float Spacing = 4.5f;
        for (float u = -map.Size - 10; u <= map.Size + 10; u += Spacing)
        for (int row = 0; row < 3; row++)
        {
            int i = (int)(u * 10) * 7 + row * 131071 + side * 524287;
            float depth = 7 + row * 8 + Noise.Hash(i, map.Seed, 1) * 5;
            float shift = (Noise.Hash(i, map.Seed, 2) - 0.5f) * Spacing;
            float top =
                Height + Rise * (0.5f + 0.5f * Noise.Value((u + shift) * 0.05f, side, map.Seed ^ (side * 977 + 13)));
            var at =
                along * (u + shift)
                + outward * (map.Size + 0.35f + 0.22f * top + 1.6f + depth)
                + Vector3.UnitY * (top + 0.3f + row * 0.8f);
            upland
                .Child("Tree")
                .At(at)
                .Turned(0, Noise.Hash(i, map.Seed, 3) * 360, 0)
                .Scaled(1.1f + Noise.Hash(i, map.Seed, 4) * 0.6f)
                .Show(Noise.Hash(i, map.Seed, 5) < 0.2f ? Nature.Birch : Nature.Fir);
        }
    }
}
