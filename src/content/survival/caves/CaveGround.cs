namespace Chatterpaws.Content;

/// <summary>
/// The caves' rock in square patches. Light is worked out at the vertices and the caves are lit by crystals and a
/// lantern, so the grid is fine enough for each glow to fall on the rock round it and not on a whole cell.
/// </summary>
public static class CaveGround
{
    const int CellsPerPatch = 16;
    const int PatchesAcross = 6;
    const float CellSize = 2 * Cave.Reach / (CellsPerPatch * PatchesAcross);

    static readonly SceneShared<(Mesh Ground, Mesh Rubble)[]> Patches = new(() =>
        [
            .. from row in Enumerable.Range(0, PatchesAcross)
            from column in Enumerable.Range(0, PatchesAcross)
            select (Ground(column, row), Rubble(column, row)),
        ]
    );

    public static IEnumerable<Action> Preparations() =>
        Enumerable
            .Range(0, PatchesAcross)
            .Select(row =>
                (Action)(
                    () =>
                    {
                        foreach (var patch in Patches.Value.Skip(row * PatchesAcross).Take(PatchesAcross))
                            MeshCollider.Prepare(patch.Ground);
                    }
                )
            );

    public static void Build(SceneObject parent)
    {
        var ground = parent.Child("Ground");
        foreach (var (mesh, rubble) in Patches.Value)
        {
            var patch = ground.Child("Rock").Show(mesh, castsShadow: false);
            (patch.Layer, patch.IsStatic) = (Layers.Floor, true);
            patch.MeshShape(mesh);
            if (rubble.Indices.Length > 0)
                patch.Child("Rubble").Show(rubble, castsShadow: false).Layer = Layers.Undergrowth;
        }
        BuildWalls(parent.Child("Walls"));
    }

    static float Corner(int line) => -Cave.Reach + line * CellSize;

    static Mesh Ground(int column, int row) =>
        SurvivalGround.Patch(
            "Cave rock",
            column * CellsPerPatch,
            row * CellsPerPatch,
            CellsPerPatch,
            Corner,
            Cave.OnGround,
            Cave.NormalAt,
            Cave.ColourAt
        );

    /// <summary>
    /// Grit and pebbles over the floor, flat slabs of paler stone, puddles of still water, glowing lichen and shards of
    /// crystal by the walls, and fallen stones heaped at their foot.
    /// </summary>
    static Mesh Rubble(int column, int row)
    {
        var rubble = new Shape();
        float left = Corner(column * CellsPerPatch),
            near = Corner(row * CellsPerPatch),
            size = CellsPerPatch * CellSize;
        int seed = row * PatchesAcross + column;
        for (int i = 0; i < 90; i++)
        {
            var place = new Vector2(left + Noise.Hash(i, seed, 31) * size, near + Noise.Hash(i, seed, 32) * size);
            float outside = Cave.Outside(place);
            float pick = Noise.Hash(i, seed, 33),
                turn = Noise.Hash(i, seed, 34) * 360;
            Shape? piece = outside switch
            {
                < -1.5f when pick < 0.012f => Puddle(i + seed).Yaw(turn),
                < -1 when pick < 0.09f => Slab(i + seed).Yaw(turn),
                < -0.6f when pick < 0.3f => Nature.Pebble().Scale(0.8f + 1.2f * pick).Yaw(turn),
                > -0.4f and < 0.3f when pick > 0.95f => Shard(pick).Yaw(turn),
                > -1.4f and < -0.3f when pick > 0.88f => Lichen(i + seed).Yaw(turn),
                > -0.6f and < 0.5f when pick < 0.7f => Nature
                    .Rock(0.22f + 0.3f * pick, i + seed, 1)
                    .Scale(1, 0.7f, 1)
                    .Yaw(turn),
                _ => null,
            };
            if (piece != null)
                rubble += piece.At(Cave.OnGround(place) - new Vector3(0, 0.05f, 0));
        }
        return rubble.Vertices.Count == 0 ? Mesh.Empty : rubble.ToMesh("Cave rubble");
    }

    static readonly Vector3 StillWater = Palette.Hex(0x4A5384),
        Sheen = Palette.Hex(0x8CA6DA),
        Slate = Palette.Hex(0x8E8AA6);

    /// <summary>A dark pool, a little brighter at its heart where it catches the crystals' light.</summary>
    static Shape Puddle(int seed)
    {
        float length = 0.9f + 0.8f * Noise.Hash(seed, 35),
            wide = 0.6f + 0.4f * Noise.Hash(seed, 36);
        var pool = Shapes
            .Lathe(14, 0.5f, 0, 0, 0)
            .Scale(length, 1, wide)
            .Paint(v => Shapes.Mix(Sheen, StillWater, Maths.SmoothStep(0.1f, 0.5f, v.Position.Length())))
            .Glow(0.12f);
        return pool.Up(0.09f);
    }

    /// <summary>A flat plate of paler stone lying in the floor, as if split off the ceiling long ago.</summary>
    static Shape Slab(int seed) =>
        Nature
            .Rock(0.5f + 0.3f * Noise.Hash(seed, 37), seed, 1)
            .Scale(1.3f, 0.14f, 1)
            .Paint(v => Shapes.Mix(Slate, Palette.Hex(0xB8B4C8), 0.3f + 0.5f * v.Normal.Y))
            .Up(0.04f);

    /// <summary>A crust of lichen near the walls, its tips glowing a faint sea green in the dark.</summary>
    static Shape Lichen(int seed) =>
        Shapes.Many(
            7,
            i =>
                Shapes
                    .Ball(0.05f + 0.04f * Noise.Hash(seed, i, 38), 5)
                    .Scale(1, 0.45f, 1)
                    .Paint(Shapes.Mix(Palette.Mint, Palette.Teal, Noise.Hash(seed, i, 39)))
                    .Glow(0.5f)
                    .At((Noise.Hash(seed, i, 40) - 0.5f) * 0.7f, 0.06f, (Noise.Hash(seed, i, 41) - 0.5f) * 0.7f)
        );

    /// <summary>A crystal the size of a paw, glowing faintly where the rock meets the floor.</summary>
    static Shape Shard(float pick) => Nature.Crystal().Scale(0.18f + 0.2f * (pick - 0.95f) * 20).Pitch(25).Glow(0.6f);

    /// <summary>Unseen posts stand all along the foot of the rock, so that nobody walks up the walls.</summary>
    static void BuildWalls(SceneObject walls)
    {
        const float Step = 0.9f;
        for (float x = -Cave.Reach; x <= Cave.Reach; x += Step)
        for (float z = -Cave.Reach; z <= Cave.Reach; z += Step)
        {
            float outside = Cave.Outside(new(x, z));
            if (outside is < 0.35f or > 1.6f)
                continue;
            var wall = walls.Child("Wall").At(x, 0, z);
            (wall.Layer, wall.IsStatic) = (Layers.IgnoreRaycast, true);
            wall.Box(new(Step + 0.1f, 2 * Cave.WallHeight, Step + 0.1f));
        }
    }
}
