using System.Globalization;
using Chatterpaws.Content;
using Thornvale.WorldGen;

namespace Thornvale.Tests;

/// <summary>
/// A small generated world of the tests' own: meadows of trees and rocks, bare heath to start on, and ponds, inside a
/// square of 40 units a side from the centre. The fox stands at the centre.
/// </summary>
public static class GeneratedWorld
{
    public const float MapSize = 40;
    public const float Zones = 14;

    public static readonly Template Tree = Destructible(
        "Tree",
        new WorldGenObject { size = 0.8f, size_group = 1.5f },
        tree =>
        {
            tree.Child("Model").Show(Nature.AppleTree);
            tree.Capsule(radius: 0.45f, height: 4);
        },
        hp: 10
    );

    public static readonly Template Rock = Destructible(
        "Rock",
        null,
        rock =>
        {
            rock.Child("Model").Show(() => Nature.Boulder(3));
            rock.Sphere(0.8f, new(0, 0.5f, 0));
        },
        hp: 20
    );

    public static readonly BiomeSpawnData Woods = new()
    {
        name = "Woods",
        density = 20,
        random_rotation = true,
        random_scale = 0.2f,
        spawns = [new() { prefab = Tree, probability = 3 }, new() { prefab = Rock, probability = 1 }],
    };

    public static readonly BiomeData Meadow = new()
    {
        id = "meadow",
        probability = 3,
        spawns = [Woods],
    };

    public static readonly BiomeData Heath = new()
    {
        id = "heath",
        probability = 1,
        starting_zone = true,
        elevation = 0.2f,
    };

    public static readonly BiomeData Pond = new()
    {
        id = "pond",
        probability = 2,
        elevation = -0.6f,
        is_water = true,
    };

    public static readonly ActionDrinkPond Drink = new() { title = "Drink" };
    public static readonly GroupData Water = new() { group_id = "water", title = "Water" };

    /// <summary>
    /// The game on a fresh save, or on the last save in <paramref name="setup"/>'s data folder when
    /// <paramref name="load"/> is set; <paramref name="adjust"/> changes the generator before it wakes, and
    /// <paramref name="more"/> adds the test's own objects. Without a <paramref name="world"/> the fox stands on
    /// nothing.
    /// </summary>
    public static Headless Start(
        Action<WorldGenerator>? adjust = null,
        Setup? setup = null,
        Action? record = null,
        bool load = false,
        int gameSeed = 1,
        Action<SceneObject>? more = null,
        bool world = true
    )
    {
        var game = Headless.Start(
            scene =>
            {
                var managers = scene.Child("Managers");
                managers.Add(new TheData { assets = new() { action_progress = Bars.Progress } });
                managers.Add(new TheGame());
                managers.Add(new TheAudio());
                scene.MainCamera(SurvivalScene.Eye, Vector3.Zero, fieldOfView: 45);
                PlayerTemplates.Fox.Spawn(Vector3.Zero, Quaternion.Identity, scene);
                var generator = new WorldGenerator
                {
                    map_size = MapSize,
                    nb_zones = Zones,
                    biomes = [Meadow, Heath, Pond],
                    iterations = 300,
                    water_action = Drink,
                    water_group = Water,
                };
                adjust?.Invoke(generator);
                if (world)
                    scene.Child("Generator").Add(generator);
                more?.Invoke(scene);
            },
            gameSeed,
            (setup ?? new()) with
            {
                BeforeFirstScene = () =>
                {
                    if (load)
                        PlayerData.LoadLast();
                    else
                        PlayerData.NewGame("test");
                    record?.Invoke();
                },
            }
        );
        game.Step();
        return game;
    }

    public static WorldGenerator Generator => WorldGenerator.Get()!;

    /// <summary>Everything the biomes placed, zone by zone and group by group.</summary>
    public static List<SceneObject> Placed() => [.. Generator.zones.SelectMany(zone => zone.spawned_items)];

    /// <summary>Every zone and everything placed in it, with where it stands and its id: what a save relies on.</summary>
    public static List<string> Fingerprint() =>
        [
            .. Generator.zones.Select(zone => $"{zone.Owner.Name} {Text(zone.Owner.Position)} {zone.seed}"),
            .. Placed()
                .Select(each =>
                    $"{each.Name} {Text(each.Position)} {Text(each.Angles)} {Text(each.LocalScale)} {each.Get<UniqueID>()?.unique_id}"
                ),
        ];

    static string Text(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"{v.X:R},{v.Y:R},{v.Z:R}");

    static Template Destructible(string name, WorldGenObject? room, Action<SceneObject> look, int hp) =>
        new(
            name,
            made =>
            {
                look(made);
                made.IsStatic = true;
                if (room != null)
                    made.Add(new WorldGenObject { size = room.size, size_group = room.size_group });
                made.Add(new UniqueID());
                made.Add(new Selectable { use_range = 1.5f });
                made.Add(new Destructible { hp = hp, loots = [SurvivalScene.Log] });
            }
        );
}
