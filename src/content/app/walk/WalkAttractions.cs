using System.Collections.Concurrent;

namespace Chatterpaws.Content;

/// <summary>Everything in a setting that there is to meet, ride and watch on a walk.</summary>
static class WalkAttractions
{
    const float ClearingWidth = 8;

    /// <summary>Who lives in each of the setting's clearings.</summary>
    static readonly Quadruped[][] Herds =
    [
        [Quadrupeds.Sheep, Quadrupeds.Sheep, Quadrupeds.Sheep],
        [Quadrupeds.Dog],
        [Quadrupeds.Deer, Quadrupeds.Deer],
        [Quadrupeds.Pig, Quadrupeds.Pig],
        [Quadrupeds.Rabbit, Quadrupeds.Rabbit],
        [Quadrupeds.Deer, Quadrupeds.Rabbit],
    ];

    // One loop for each setting, by which its track's meshes are known.
    static readonly ConcurrentDictionary<Setting, RailLoop> Loops = [];

    public static IEnumerable<Action> Preparations(Setting setting) =>
        Herds
            .SelectMany(herd => herd)
            .Append(Quadrupeds.Pony)
            .Distinct()
            .Select(kind => (Action)(() => _ = kind.Mesh))
            .Concat(TrolleyRide.Preparations(LoopOf(setting)))
            .Concat(FireworkShow.Preparations());

    /// <summary>After the setting has been built.</summary>
    public static void Build(SceneObject scene, Setting setting, SceneObject walkPanel)
    {
        var parent = scene.Child("Attractions");
        scene.Find("Water")!.Add(new NavigationArea(NavigationArea.NotWalkable));
        parent.Add(
            new NavigationSurface
            {
                Layers = LayerMask.Of(Layers.Default, Layers.Water),
                Settings = new() { CellSize = 0.5f, Radius = 0.8f },
                BuildsOnStart = true,
            }
        );

        foreach (var (herd, clearing) in Herds.Zip(setting.WandererHomes))
        foreach (var (i, kind) in herd.Index())
            parent.Wanderer(kind, Beside(clearing, i * 130, 2.2f), ClearingWidth);

        // The first thing met on a walk, behind the talking camera; and some life far behind the talking pet.
        parent.Wanderer(Quadrupeds.Rabbit, setting.Land.OnGround(-1.5f, 8.5f), range: 3.5f);
        parent.Wanderer(Quadrupeds.Sheep, setting.Land.OnGround(1.5f, -16), range: 3.5f);

        var loop = LoopOf(setting);
        TrolleyRide.Add(parent, loop, walkPanel, start: loop.Length * 0.4f);
        PonyRide.Add(parent, Beside(setting.WandererHomes[1], 250, 3), heading: -60, walkPanel);
        FireworkShow.Add(parent, Beside(setting.FireworksSpot, 180, 1.8f));

        Vector3 Beside(Vector3 place, float bearing, float distance) =>
            setting.Land.OnGround((place + Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance).XZ);
    }

    static RailLoop LoopOf(Setting setting) => Loops.GetOrAdd(setting, static key => new(key.Track));
}
