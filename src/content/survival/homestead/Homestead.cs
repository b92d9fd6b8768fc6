using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// The survival game's first place: a camp by a pond in a wooded valley, entered from the talking scene. The fox
/// wakes beside the fire; woods close in to the west and south, a meadow opens to the east, and a cliff with a ladder
/// stands across the north.
/// </summary>
public static class Homestead
{
    public const string Name = "Homestead";

    /// <summary>Where a new game starts, just south of the fire, facing it.</summary>
    public static readonly Vector2 Start = new(0.3f, -1.6f);

    /// <summary>The index by which arrivals from the caves find the cave mouth.</summary>
    public const int CaveMouthIndex = 2;

    /// <summary>The valley's air, as body heat counts it: mild, so only the caves and the night's end bite.</summary>
    const float ValleyWarmth = 28;

    /// <summary>Game hours for each real hour: a day passes in twenty minutes.</summary>
    const float TimeMultiplier = 72;

    public static readonly Scene Scene = new(Name, Build) { Preparations = Preparations };

    static IEnumerable<Action> Preparations() =>
        [
            .. ValleyGround.Preparations(),
            .. SurvivalSky.Preparations(),
            .. PlayerTemplates.Preparations(),
            .. ValleyDressing.Preparations(),
            .. ValleyProps.Preparations(),
            .. ValleyWilds.Preparations(),
        ];

    static void Build(SceneObject scene)
    {
        SurvivalCore.BuildOutdoors(scene, TimeMultiplier);

        var valley = scene.Child("Valley");
        ValleyGround.Build(valley);
        ValleyDressing.Build(valley.Child("Dressing"));
        ValleyWilds.Build(valley.Child("Wilds"));
        ValleyProps.Build(valley.Child("Props"));
        ValleyGrove.Build(valley.Child("Grove"));
        SurvivalCore.Walkable(valley);

        var mouth = valley.Child("Cave mouth").At(Valley.OnGround(Valley.CaveMouth));
        mouth.Box(new(3.2f, 3, 1.4f), new(0, 1.5f, 0), trigger: true);
        mouth.Add(
            new ExitZone
            {
                scene = Caves.Name,
                go_to_index = Caves.MouthIndex,
                entry_index = CaveMouthIndex,
                entry_offset = new(0, 0, -3),
            }
        );

        SurvivalCore.SpawnFox(scene, Valley.OnGround(Start), ValleyWarmth);
    }
}
