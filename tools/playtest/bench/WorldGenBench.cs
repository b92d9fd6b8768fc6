/*
 * Times the generation of a world and the building of its navigation surface apart from each
 * other, in a scene given only the survival core and a generator with three biomes. Generation has
 * to come first: the object count is read from the zones it filled, and the navigation surface is
 * built with that world in place.
 */
using Chatterpaws.Content;
using Thornvale.WorldGen;

namespace Chatterpaws.Playtest;

/// <summary>
/// A default map generated from a seed: 100 zones over 400 units a side of woods, meadows and lakes, and the
/// navigation surface over it on its own.
/// </summary>
sealed class WorldGenBench : Bench
{
    const int Seed = 20261229;

    static readonly BiomeData[] Biomes =
    [
        new()
        {
            id = "woods",
            probability = 3,
            spawns =
            [
                Group("Trees", 30, (Woodland.Fir, 3), (Woodland.Birch, 2), (Woodland.AppleTree, 1)),
                Group("Stones", 8, (Woodland.Boulder, 1), (Woodland.Pebbles, 2)),
            ],
        },
        new()
        {
            id = "meadow",
            probability = 2,
            starting_zone = true,
            elevation = 0.1f,
            spawns = [Group("Bushes", 10, (Woodland.BerryBush, 1), (Woodland.Sapling, 1))],
        },
        new()
        {
            id = "lake",
            probability = 1,
            elevation = -0.6f,
            is_water = true,
        },
    ];

    public override IEnumerable<(string, double)> Measure()
    {
        using var game = Headless.Start(scene =>
        {
            SurvivalCore.Build(scene);
            scene.Child("Generator").Add(new WorldGenerator { mode = WorldGeneratorMode.Editor, biomes = Biomes });
        });
        var generator = WorldGenerator.Get()!;
        // The same seed in all four runs, so each is asked for the same world and the count below
        // does not depend on how many runs there are.
        yield return ("worldgen_generate_ms", Median(Time(4, () => generator.GenerateRandomWorld(Seed))));
        yield return ("worldgen_objects", generator.zones.Sum(zone => zone.spawned_items.Count));
        var surface = Stage.Find<NavigationSurface>()!;
        yield return ("worldgen_navigation_ms", Median(Time(4, surface.BuildNavMesh)));
    }

    /// <summary>
    /// Weights go into probability unchanged and need not add up to one: the trees pass 3, 2 and 1.
    /// </summary>
    static BiomeSpawnData Group(string name, float density, params (Template Prefab, float Weight)[] spawns) =>
        new()
        {
            name = name,
            density = density,
            random_rotation = true,
            random_scale = 0.15f,
            spawns = [.. spawns.Select(each => new BiomeSpawn { prefab = each.Prefab, probability = each.Weight })],
        };
}
