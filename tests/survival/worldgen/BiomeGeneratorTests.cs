/*
 * Checks that box-shaped areas fill themselves from a seed: repeatably, apart from each other, and
 * with the edge rules kept. Start lays a floor and two areas into GeneratedWorld's scene and
 * stores the wanted world seed in the save before the scene is built. The tests then read each
 * generator's spawned_items through Get or Filling. Areas are looked up in the current stage, so a
 * game must be running when they are read.
 */
using Thornvale.WorldGen;

namespace Thornvale.Tests;

public sealed class BiomeGeneratorTests
{
    /// <summary>
    /// Half the side of an area. Area A spans x from -27 to -3 and Area B from 3 to 27, which
    /// leaves a gap of 6 between them.
    /// </summary>
    const float Half = 12;

    // A field of ground with two areas on it, the second a little apart from the first; trigger boxes unless solid.
    static Headless Start(
        int seedA = 0,
        int seedB = 5,
        int world_seed = 0,
        BiomeData? biome = null,
        bool world = false,
        bool solid = false
    ) =>
        GeneratedWorld.Start(
            world: world,
            record: () => PlayerData.Get().world_seed = world_seed,
            more: scene =>
            {
                // The box is 1 high and centred at -0.5, so its top lies at y = 0, the height at
                // which the filled objects are expected.
                var ground = scene.Child("Ground").At(0, -0.5f, 0);
                ground.Layer = BiomeZone.FloorLayer;
                ground.Box(new(100, 1, 100));
                Area(scene, "Area A", new(-15, 0, 20), seedA, biome ?? GeneratedWorld.Meadow, solid);
                Area(scene, "Area B", new(15, 0, 20), seedB, biome ?? GeneratedWorld.Meadow, solid);
            }
        );

    static void Area(SceneObject scene, string name, Vector3 at, int seed, BiomeData biome, bool solid)
    {
        var area = scene.Child(name).At(at);
        var box = area.Child("Bounds").Box(new(2 * Half, 6, 2 * Half), trigger: !solid);
        area.Add(
            new BiomeGenerator
            {
                data = biome,
                zone = box.Get<BoxCollider>(),
                seed = seed,
                iterations = 400,
            }
        );
    }

    static BiomeGenerator Get(string name) => Stage.Find(name)!.Get<BiomeGenerator>()!;

    /// <summary>
    /// Positions are local, so two areas 30 apart can be compared directly. Each object must carry
    /// a UniqueID, as the meadow's trees and rocks do; the edge test's markers have none.
    /// </summary>
    static List<(Vector3, string)> Filling(string name) =>
        [.. Get(name).spawned_items.Select(each => (each.LocalPosition, each.Get<UniqueID>()!.unique_id))];

    // An area may be a solid box as well as a trigger: it is switched off once the game runs.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Areas_of_one_biome_fill_by_their_own_seeds_the_same_on_every_load(bool solid)
    {
        List<(Vector3, string)> a,
            b;
        // The first game is disposed before the second starts, so the results are copied into
        // plain lists that outlive it.
        using (var game = Start(world_seed: 77, solid: solid))
        {
            (a, b) = (Filling("Area A"), Filling("Area B"));
            // Without this, two empty areas would pass the later comparisons between loads.
            Assert.NotEmpty(a);
            // Only positions are compared, since differing ids alone would not show that the
            // layouts differ.
            Assert.NotEqual(a.Select(each => each.Item1), b.Select(each => each.Item1));
            Assert.All(Get("Area A").spawned_items, each => Assert.Equal(0, each.Position.Y, 0.001f));
            Assert.False(Get("Area A").zone!.Enabled);
        }

        // This is another new game given the same world seed, not a loaded save, so equality shows
        // that the seed alone decides the filling.
        using var again = Start(world_seed: 77, solid: solid);
        Assert.Equal(a, Filling("Area A"));
        Assert.Equal(b, Filling("Area B"));
    }

    [Fact]
    public void A_new_game_gives_the_world_and_the_areas_one_stored_seed()
    {
        // The stored seed starts at 0 here, so the nonzero value below must have been chosen while
        // the game started.
        using var game = Start(world: true);

        var seed = PlayerData.Get().world_seed;
        Assert.NotEqual(0, seed);
        Assert.Equal(seed, GeneratedWorld.Generator.seed);
        Assert.Equal(seed, Get("Area A").world_seed);
        // The area's own seed, 5, is added to the world seed; unchecked lets a sum beyond the int
        // range wrap instead of failing.
        Assert.Equal(unchecked(seed + 5), Get("Area B").seed);
    }

    public static TheoryData<WorldGenObjectType> EdgeTypes =>
        [WorldGenObjectType.AvoidEdge, WorldGenObjectType.NearEdge];

    [Theory]
    [MemberData(nameof(EdgeTypes))]
    public void Edge_types_measure_the_real_distance_to_the_area_border(WorldGenObjectType type)
    {
        const float EdgeDist = 2.5f,
            Size = 0.5f;
        var marker = new Template(
            "Marker",
            made =>
                made.Add(
                    new WorldGenObject
                    {
                        type = type,
                        edge_dist = EdgeDist,
                        size = Size,
                        size_group = Size,
                    }
                )
        );
        var biome = new BiomeData
        {
            id = "markers",
            spawns =
            [
                new()
                {
                    name = "Markers",
                    density = 10,
                    spawns = [new() { prefab = marker }],
                },
            ],
        };
        using var game = Start(world_seed: 3, biome: biome);

        var placed = Get("Area A").spawned_items;
        Assert.NotEmpty(placed);
        foreach (var each in placed)
        {
            var local = each.LocalPosition;
            // In a square the nearest side is given by the larger coordinate: local (10, 0, -4) is
            // 12 - 10 = 2 from the border.
            var border = Half - MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Z));
            // Near markers also keep their own size clear of the border, so their larger
            // coordinate lies between 9.5 and 11.5; avoiding ones stay at 9.5 or less.
            if (type == WorldGenObjectType.NearEdge)
                Assert.InRange(border, Size, EdgeDist);
            else
                Assert.True(border >= EdgeDist, $"{local} is {border} from the border");
        }
    }
}
