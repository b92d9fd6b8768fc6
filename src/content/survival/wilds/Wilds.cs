using Thornvale.WorldGen;

namespace Chatterpaws.Content;

/// <summary>
/// The survival game's second place: a wide country built afresh from the save's seed, of meadows, fir forest, birch
/// wood, rocky waste, marsh and lakes, closed in by cliffs. The fox starts in a meadow at its middle, where a smith's
/// handbook lies waiting, and everything it needs for iron tools grows or lies somewhere in the country.
/// </summary>
public static class Wilds
{
    public const string Name = "Wilds";

    /// <summary>Half the side of the map, in units; and how many zones it is divided into.</summary>
    public const float MapSize = 200;

    public const float Zones = 100;

    /// <summary>The air, as body heat counts it: as mild as the valley's.</summary>
    const float Warmth = 28;

    const float TimeMultiplier = 72;

    public static readonly Scene Scene = new(Name, Build) { Preparations = Preparations };

    static IEnumerable<Action> Preparations() =>
        [
            .. SurvivalSky.Preparations(),
            .. PlayerTemplates.Preparations(),
            .. ValleyDressing.Preparations(),
            .. WildsCliffs.Preparations(),
        ];

    static void Build(SceneObject scene) => Build(scene, MapSize, Zones);

    /// <summary>The place at another size, for measuring how its cost grows.</summary>
    public static void Build(SceneObject scene, float mapSize, float zones)
    {
        var data = SurvivalCore.BuildOutdoors(scene, TimeMultiplier);
        // Thousands of things grow here: those far from the camera's gaze are switched off outright, creatures and
        // all, so that a frame costs about the same however wide the country is.
        data.data.optim_turn_off_objects = true;

        // The fox stands at the middle while the world is built round it, so that the zone under it is a meadow.
        var fox = SurvivalCore.SpawnFox(scene, Vector3.Zero, Warmth);

        var generator = new WorldGenerator
        {
            mode = WorldGeneratorMode.Runtime,
            map_size = mapSize,
            nb_zones = zones,
            biomes = WildsBiomes.All,
            water_action = WildsBiomes.Drink,
            water_group = Kinds.Water,
        };
        // The generator lays the first floor over the world it grows; felling and building lay it again.
        SurvivalCore.Walkable(scene.Child("Floor"), cellSize: 1 / 3f, buildsOnStart: false);
        var land = scene.Child("Land");
        generator.afterWorldGen = () => WildsLand.Dress(land, generator, fox);
        scene.Child("Generator").Add(generator);
    }
}
