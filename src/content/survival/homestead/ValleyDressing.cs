using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// What the valley shows but no one uses: the camp's tent, bunting and seats, the pond's lilies, jetty and reeds, the
/// rocks along the cliff, and the woods beyond the fence that close the valley in.
/// </summary>
public static class ValleyDressing
{
    static readonly Func<Shape>[] Models =
    [
        Camp.LanternPost,
        Camp.Jetty,
        Nature.Fir,
        Nature.Birch,
        Nature.Stump,
        Nature.Lily,
        Nature.LilyPad,
        Nature.Reeds,
        Nature.Crystals,
        Barrel,
        Seat,
        CampBunting,
        FarBoulder,
        ShoreRock,
        PondStone,
        CaveOpening,
        Burrow,
    ];

    /// <summary>What stands in the way as it is drawn.</summary>
    static readonly Func<Shape>[] Solids =
    [
        Burrow,
        Barrel,
        Seat,
        Nature.Stump,
        Camp.LanternPost,
        Nature.Crystals,
        FarBoulder,
        Nature.Fir,
        Nature.Birch,
    ];

    public static IEnumerable<Action> Preparations() =>
        [.. Content.Models.Warm(Models.Except(Solids)), .. Content.Models.WarmSolid(Solids)];

    public static void Build(SceneObject dressing)
    {
        BuildCamp(dressing.Child("Camp"));
        BuildPond(dressing.Child("Pond"));
        BuildCliff(dressing.Child("Cliff"));
        BuildRim(dressing.Child("Rim"));
        BuildWarren(dressing.Child("Warren"));
    }

    // The rabbits' burrows: heaps of dug earth, each round a dark hole, in a rough ring.
    static void BuildWarren(SceneObject warren)
    {
        for (int i = 0; i < 5; i++)
        {
            float angle = i * 72 + Noise.Hash(i, 61) * 30;
            var at = ValleyWilds.Warren + Around(angle, 1.4f + Noise.Hash(i, 62) * 1.2f);
            Solid(warren, Burrow, at.X, at.Y, Noise.Hash(i, 63) * 70 - 35);
        }
    }

    static void BuildCamp(SceneObject camp)
    {
        // What stands about the fire is as solid as it is drawn, so that no one walks into it, and walks go round it.
        Solid(camp, Barrel, -0.9f, 5.4f, 10);
        Solid(camp, Seat, -1.9f, 0.2f, 70);
        Solid(camp, Seat, 2.9f, 2.6f, -20);
        Solid(camp, Nature.Stump, 3.4f, -1.2f, 0);
        Prop(camp, CampBunting, 0, 0, 0);
        Solid(camp, Camp.LanternPost, 4.2f, 5.2f, 200);
        camp.Child("Lamplight")
            .At(Valley.OnGround(3.7f, 5.2f) + new Vector3(0, 1.3f, 0))
            .Add(
                new Light
                {
                    Colour = new(1, 0.8f, 0.45f),
                    Range = 4,
                    Intensity = 0.8f,
                }
            );
    }

    static void BuildPond(SceneObject pond)
    {
        var centre = Valley.PondCentre;
        var water = Valley.WaterLevel;
        (float Angle, float Distance, bool Flower)[] lilies =
        [
            (20, 2.6f, true),
            (60, 3.3f, false),
            (95, 2.1f, false),
            (150, 3.6f, true),
            (200, 2.8f, false),
            (250, 1.6f, false),
            (300, 3.1f, true),
            (330, 3.8f, false),
        ];
        foreach (var (angle, distance, flower) in lilies)
        {
            var at = centre + Around(angle, distance);
            pond.Child("Lily")
                .At(at.X, water - 0.04f, at.Y)
                .Turned(0, angle * 3, 0)
                .Show(flower ? Nature.Lily : Nature.LilyPad, castsShadow: false);
        }
        for (int i = 0; i < 16; i++)
        {
            float angle = i * 22.5f + Noise.Hash(i, 41) * 12;
            var at = centre + Around(angle, Valley.PondRadius + 0.3f + Noise.Hash(i, 42) * 0.7f);
            // The western shore, where the path comes down to the jetty and a book lies, is left open.
            if (i % 3 == 0 && angle is < 260 or > 300)
                Prop(pond, PondStone, at.X, at.Y, angle * 7);
            else if (angle is > 20 and < 200)
                Prop(pond, Nature.Reeds, at.X, at.Y, angle);
        }

        // From the western shore, where the path comes down, out over the water.
        var jetty = centre + new Vector2(-Valley.PondRadius + 0.6f, -0.6f);
        pond.Child("Jetty").At(jetty.X, water - 0.05f, jetty.Y).Turned(0, 75, 0).Show(Camp.Jetty).Scaled(1.2f);
    }

    // Rock shoulders along the foot of the cliff, and a cluster of crystals on the ledge.
    static void BuildCliff(SceneObject cliff)
    {
        for (float x = -Valley.Fence + 1; x < Valley.Fence; x += 3.1f)
        {
            if (Math.Abs(x - Valley.LadderSpot.X) < 2 || Math.Abs(x - Valley.CaveMouth.X) < 2.6f)
                continue;
            float jitter = Noise.Hash((int)(x * 10), 43);
            float z = Valley.CliffFoot + 0.6f - Valley.CliffWobble(x) + jitter * 0.5f;
            cliff
                .Child("Rock")
                .At(x, Valley.HeightAt(x, z) - 0.4f, z)
                .Turned(0, jitter * 360, 0)
                .Scaled(1.3f + jitter)
                .Show(FarBoulder)
                .InTheWayAsDrawn(FarBoulder);
        }
        Solid(cliff, Nature.Crystals, 4, 26.5f, 20);
        BuildCaveMouth(cliff.Child("Cave mouth"));
    }

    // A black opening in the cliff's face, framed by fallen rock, with a glint of crystal inside.
    static void BuildCaveMouth(SceneObject mouth)
    {
        var at = Valley.CaveMouth;
        float face = (Valley.CliffFoot + Valley.CliffTop) / 2 - Valley.CliffWobble(at.X);
        mouth.Child("Opening").At(at.X, Valley.HeightAt(at.X, at.Y) - 0.3f, face - 0.9f).Show(CaveOpening);
        foreach (
            var (dx, dy, dz, size) in new[]
            {
                (-2f, -0.4f, 0.6f, 1.1f),
                (2.1f, -0.5f, 0.4f, 1.2f),
                (0.3f, 2.4f, 1.6f, 0.9f),
            }
        )
            mouth
                .Child("Rock")
                .At(at.X + dx, Valley.HeightAt(at.X + dx, at.Y) + dy, at.Y + dz)
                .Turned(0, dx * 40, 0)
                .Scaled(size)
                .Show(FarBoulder)
                .InTheWayAsDrawn(FarBoulder);
    }

    // Beyond the fence the woods stand thick, so the valley ends in trees and not at an edge.
    static void BuildRim(SceneObject rim)
    {
        const float Step = 3.2f;
        for (float x = -Valley.Reach; x <= Valley.Reach; x += Step)
        for (float z = -Valley.Reach; z <= Valley.Reach; z += Step)
        {
            float edge = Math.Max(Math.Abs(x), Math.Abs(z));
            if (edge < Valley.Fence + 0.5f)
                continue;
            int i = (int)(x * 7) * 131 + (int)(z * 7);
            float px = x + (Noise.Hash(i, 44) - 0.5f) * Step * 0.8f;
            float pz = z + (Noise.Hash(i, 45) - 0.5f) * Step * 0.8f;
            bool birch = pz > 8 && px > 10 && Noise.Hash(i, 46) < 0.5f;
            var tree = rim.Child("Tree")
                .At(Valley.OnGround(px, pz))
                .Turned(0, Noise.Hash(i, 47) * 360, 0)
                .Scaled(1 + Noise.Hash(i, 48) * 0.5f)
                .Show(birch ? Nature.Birch : Nature.Fir);
            // The boughs of those by the fence reach in over it.
            if (edge < Valley.Fence + 3)
                tree.InTheWayAsDrawn(birch ? Nature.Birch : Nature.Fir);
        }
    }

    static Vector2 Around(float degrees, float distance) =>
        new(
            MathF.Sin(degrees * Maths.DegreesToRadians) * distance,
            MathF.Cos(degrees * Maths.DegreesToRadians) * distance
        );

    static SceneObject Prop(SceneObject parent, Func<Shape> model, float x, float z, float turn) =>
        parent.Child(model.Method.Name).At(Valley.OnGround(x, z)).Turned(0, turn, 0).Show(model);

    static void Solid(SceneObject parent, Func<Shape> model, float x, float z, float turn) =>
        Prop(parent, model, x, z, turn).InTheWayAsDrawn(model);

    static Shape Barrel() => Camp.Barrel(Wood, Slate);

    static Shape Seat() => Nature.Log(0.28f, 1.6f).Roll(90).At(0.8f, 0.22f, 0);

    /// <summary>From the tent's ridge to the lamp post, over the fire.</summary>
    static Shape CampBunting()
    {
        var ridge = Valley.OnGround(-3.2f, 5.7f) + new Vector3(0, 1.85f, 0);
        var lamp = Valley.OnGround(4.2f, 5.2f) + new Vector3(0, 1.95f, 0);
        return Camp.Bunting(ridge, lamp, 13, 0.42f, 0.3f);
    }

    /// <summary>A hollow of darkness sunk into the rock, with a glint of crystal at its foot.</summary>
    static Shape CaveOpening() =>
        Shapes.Ball(1, 16).Scale(1.5f, 1.8f, 0.9f).Paint(Hex(0x0B0A12))
        + Nature.Crystals().Scale(0.35f).At(0.6f, 0.2f, -0.9f);

    static Shape FarBoulder() => Nature.Boulder(7);

    /// <summary>A heap of dug earth with crumbs round it, and the dark of the hole on its near side.</summary>
    static Shape Burrow() =>
        (
            Shapes
                .Blob(0.55f, 2, 0.15f, 3)
                .Scale(1.1f, 0.55f, 0.9f)
                .Paint(v => Shapes.Mix(Soil, Dirt, 0.25f + 0.6f * v.Normal.Y))
            + Shapes.Many(
                5,
                i =>
                    Nature
                        .Pebble()
                        .Scale(0.35f)
                        .Paint(Dirt)
                        .At(0.75f * MathF.Sin(i * 2.1f), 0, 0.6f * MathF.Cos(i * 2.1f))
            )
            + Shapes.Ball(0.22f, 10).Scale(1.1f, 0.8f, 0.5f).Paint(Hex(0x24161E)).At(0, 0.16f, -0.45f)
        ).BakeOcclusion(0.35f);

    /// <summary>A low rock of the kind that lines a pond's bank.</summary>
    internal static Shape ShoreRock() => Nature.Rock(0.45f, 12, 2).Scale(1, 0.7f, 1);

    /// <summary>
    /// A broad flat stone bedded in the pond's bank, barely above the grass, moss over its back and a smaller one at its
    /// shoulder: twice the size of a pebble that a paw prises loose and green where a pebble is bare, so that none is
    /// taken for the other, and low enough to be walked over as a path's stone is.
    /// </summary>
    static Shape PondStone() =>
        (
            Nature.Rock(0.85f, 31, 3).Scale(1.15f, 0.32f, 0.95f)
            + Nature.Rock(0.38f, 32, 2).Scale(1, 0.5f, 1).At(0.85f, 0, 0.45f)
        )
            // Moss in patches over its back, the grey stone showing between them and down its sides.
            .Paint(v =>
                v.Normal.Y > 0.8f && Noise.Value(v.Position.X * 2.5f, v.Position.Z * 2.5f, 31) > -0.1f
                    ? Shapes.Mix(Leaf, Lime, 0.3f)
                    : Shapes.Mix(Stone, StoneLight, 0.2f + 0.4f * v.Normal.Y)
            )
            .Up(-0.16f)
            .BakeOcclusion(0.4f);
}
