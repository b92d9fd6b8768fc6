using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The valley's ground in square patches, so that what is out of sight is not drawn. Light is worked out at the
/// vertices, so the grid is fine: a fire or a lamp lights the ground round it and not a whole cell. Each patch carries
/// its own grass and flowers as one mesh.
/// </summary>
public static class ValleyGround
{
    const int CellsPerPatch = 13;
    const int PatchesAcross = 8;
    const float CellSize = 2 * Valley.Reach / (CellsPerPatch * PatchesAcross);

    /// <summary>Unseen walls this thick stand at the fence and along the cliff.</summary>
    const float WallThickness = 2;

    /// <summary>A patch's growth is cut into this many pieces along each side, each culled by itself.</summary>
    const int CoverSplit = 2;

    static readonly SceneShared<(Mesh Ground, Mesh[] Cover, bool Walkable)[]> Patches = new(() =>
        [
            .. from row in Enumerable.Range(0, PatchesAcross)
            from column in Enumerable.Range(0, PatchesAcross)
            select (Ground(column, row), Cover(column, row), IsWalkable(column, row)),
        ]
    );

    static readonly Lazy<Mesh> Water = new(PondSurface);
    static readonly Lazy<Mesh> Body = new(() => Shapes.Cylinder(Valley.PondRadius, WaterDepth, 24).ToMesh("Pond body"));

    /// <summary>How thick the sheet of water is that the fox stands on.</summary>
    const float WaterDepth = 0.3f;

    /// <summary>Jobs for the loading bar.</summary>
    public static IEnumerable<Action> Preparations() =>
        [
            () => _ = Water.Value,
            .. Enumerable
                .Range(0, PatchesAcross)
                .Select(row =>
                    (Action)(
                        () =>
                        {
                            foreach (var patch in Patches.Value.Skip(row * PatchesAcross).Take(PatchesAcross))
                                if (patch.Walkable)
                                    MeshCollider.Prepare(patch.Ground);
                        }
                    )
                ),
        ];

    public static void Build(SceneObject parent)
    {
        var ground = parent.Child("Ground");
        foreach (var (mesh, cover, walkable) in Patches.Value)
        {
            var patch = ground.Child("Land").Show(mesh, castsShadow: false);
            (patch.Layer, patch.IsStatic) = (Layers.Floor, true);
            if (walkable)
                patch.MeshShape(mesh);
            foreach (var piece in cover)
                patch.Child("Growth").Show(piece, castsShadow: false).Layer = Layers.Undergrowth;
        }
        BuildPond(parent.Child("Pond"));
        BuildWalls(parent.Child("Walls"));
    }

    static bool IsWalkable(int column, int row) =>
        Math.Abs(Corner(column * CellsPerPatch + CellsPerPatch / 2)) < Valley.Fence + CellsPerPatch * CellSize
        && Math.Abs(Corner(row * CellsPerPatch + CellsPerPatch / 2)) < Valley.Fence + CellsPerPatch * CellSize;

    static float Corner(int line) => -Valley.Reach + line * CellSize;

    static Mesh Ground(int column, int row) =>
        SurvivalGround.Patch(
            "Valley ground",
            column * CellsPerPatch,
            row * CellsPerPatch,
            CellsPerPatch,
            Corner,
            Valley.OnGround,
            Valley.NormalAt,
            Valley.ColourAt
        );

    /// <summary>
    /// Tufts everywhere the grass is open, flowers in drifts, pebbles along the paths. The growth is the densest
    /// thing in view, so it comes in pieces smaller than the patch: a patch at the edge of the screen then draws
    /// only the part of its grass that is on it.
    /// </summary>
    static Mesh[] Cover(int column, int row)
    {
        var cover = new Shape[CoverSplit * CoverSplit];
        for (int i = 0; i < cover.Length; i++)
            cover[i] = new();
        float left = Corner(column * CellsPerPatch),
            near = Corner(row * CellsPerPatch),
            size = CellsPerPatch * CellSize;
        int seed = row * PatchesAcross + column;
        for (int i = 0; i < 150; i++)
        {
            var place = new Vector2(left + Noise.Hash(i, seed, 1) * size, near + Noise.Hash(i, seed, 2) * size);
            if (Math.Max(Math.Abs(place.X), Math.Abs(place.Y)) > Valley.Fence + 6)
                continue;
            float path = Valley.PathDistance(place);
            float pond = Vector2.Distance(place, Valley.PondCentre) - Valley.PondRadius;
            if (pond < 0.4f || Valley.SlopeAt(place.X, place.Y) > 0.8f)
                continue;
            var at = Valley.OnGround(place);
            float pick = Noise.Hash(i, seed, 3);
            float turn = Noise.Hash(i, seed, 4) * 360;
            Shape? piece = null;
            if (path < 1.4f)
                piece = pick < 0.25f ? PebbleCluster(i).Yaw(turn) : null;
            else if (pond < 1.6f)
                piece = pick < 0.5f ? Tall(i).Yaw(turn) : null;
            else if (place.Length() < Valley.CampRadius - 2 && path < 3)
                piece = null;
            else
                piece = pick switch
                {
                    < 0.62f => Grass(i, seed).Yaw(turn),
                    < 0.8f => Drift(place).Yaw(turn),
                    < 0.86f => Nature.Fern().Scale(1.2f).Yaw(turn),
                    _ => null,
                };
            if (piece == null)
                continue;
            int across = Math.Min((int)((place.X - left) / size * CoverSplit), CoverSplit - 1);
            int along = Math.Min((int)((place.Y - near) / size * CoverSplit), CoverSplit - 1);
            cover[along * CoverSplit + across] += piece.At(at);
        }
        return [.. from part in cover where part.Vertices.Count > 0 select part.ToMesh("Valley cover")];
    }

    static Shape PebbleCluster(int i) =>
        Shapes.Many(
            3,
            j => Nature.Pebble().Scale(0.5f + 0.4f * Noise.Hash(i, j)).At(j * 0.18f - 0.2f, 0, j % 2 * 0.2f)
        );

    static Shape Tall(int i) => i % 3 == 0 ? Nature.Reeds() : TallTuft();

    /// <summary>The long grass that grows by water.</summary>
    internal static Shape TallTuft() => Nature.Tuft().Scale(2.2f).Gradient(LeafDark, Lime);

    static Shape Grass(int i, int seed) =>
        Nature
            .Tuft()
            .Scale(1.3f + 0.8f * Noise.Hash(i, seed, 5))
            .Gradient(MeadowDark, Noise.Hash(i, seed, 6) < 0.5f ? Lime : MeadowLight);

    /// <summary>Flowers of one colour gather in drifts, as they do in a meadow.</summary>
    static Shape Drift(Vector2 place)
    {
        Vector3[] colours = [Pink, Gold, Snow, Violet, Coral, Butter];
        int drift =
            (int)MathF.Abs(Noise.Value(place.X * 0.08f, place.Y * 0.08f, 11) * colours.Length * 1.6f) % colours.Length;
        return Nature.Flower(colours[drift]).Scale(1.5f);
    }

    static Mesh PondSurface()
    {
        const int Sides = 40;
        return Shapes
            .Disc(Valley.PondRadius + 0.35f, Sides)
            .Paint(vertex =>
                Shapes.Mix(Shallows, Teal, Maths.SmoothStep(Valley.PondRadius, 1, vertex.Position.XZ.Length()))
            )
            .ToMesh("Pond");
    }

    // The water is a sheet the fox stands on: walking onto it is wading in, and the body sinks to its chin.
    static void BuildPond(SceneObject pond)
    {
        var at = Valley.PondCentre;
        var water = pond.Child("Water")
            .At(at.X, Valley.WaterLevel, at.Y)
            .Show(Water.Value, Material.Standard.Copy().Translucent(), castsShadow: false);
        (water.Layer, water.IsStatic) = (Layers.Water, true);
        water.Child("Body").At(0, -WaterDepth, 0).MeshShape(Body.Value, convex: true);
        Woodland.PondShore.Place(
            water,
            shore =>
            {
                shore.Layer = Layers.Water;
                shore.Require<UniqueID>().unique_id = "pond";
                shore.Child("Reach").At(0, -WaterDepth, 0).MeshShape(Body.Value, convex: true, trigger: true).Layer =
                    Layers.Water;
            }
        );
    }

    static void BuildWalls(SceneObject walls)
    {
        const float Height = 30;
        float span = 2 * (Valley.Fence + WallThickness);
        foreach (
            var (x, z, width, depth) in new[]
            {
                (0f, Valley.Fence + WallThickness / 2, span, WallThickness),
                (0f, -Valley.Fence - WallThickness / 2, span, WallThickness),
                (Valley.Fence + WallThickness / 2, 0f, WallThickness, span),
                (-Valley.Fence - WallThickness / 2, 0f, WallThickness, span),
            }
        )
            Wall(walls, new(x, 0, z), new(width, Height, depth));

        // The cliff is climbed by its ladder only; its face is lined with short walls that leave the ladder a gap.
        const float Step = 1.5f;
        for (float x = -Valley.Fence; x <= Valley.Fence; x += Step)
        {
            if (Math.Abs(x - Valley.LadderSpot.X) < 1.2f)
                continue;
            float face = (Valley.CliffFoot + Valley.CliffTop) / 2 - Valley.CliffWobble(x);
            Wall(walls, new(x, 0, face), new(Step + 0.1f, Valley.LedgeHeight * 2 + 0.4f, 1.1f));
        }
    }

    static void Wall(SceneObject walls, Vector3 at, Vector3 size)
    {
        var wall = walls.Child("Wall").At(at);
        (wall.Layer, wall.IsStatic) = (Layers.IgnoreRaycast, true);
        wall.Box(size);
    }
}
