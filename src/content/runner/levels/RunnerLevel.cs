/*
 * Assembles the scenes of the lane runner from a table of levels. Scenes turns each entry into a
 * Scene that carries two methods: Preparations, which lists the work to do ahead, and Build, which
 * fills the scene. Build sets up scenery and sound, then the player and camera, then the table of
 * obstacle pieces and the track, and last the HUD, which needs the player, the camera and the
 * track controller. The levels share all the rules and distances set in AddTrack.
 */
using Chatterpaws.Runner;
using static Chatterpaws.Content.RunnerProps;

namespace Chatterpaws.Content;

/// <summary>One level of the lane runner. They differ in their scenery, their traffic and their music.</summary>
sealed record RunnerLevel(string SceneName, RunnerScenery Scenery, AudioClip Music, TrackPieces Pieces)
{
    const float BlockLength = RunnerScenery.BlockLength;

    /// <summary>The track controller lays its first block after these.</summary>
    const int StartingBlocks = 3;

    static readonly RunnerLevel[] All =
    [
        new(
            RunnerKeys.TownScene,
            RunnerScenery.ToyTown,
            RunnerMusic.Town,
            new(Engines, Carriages, RailwayHurdle, RailwayGate)
        ),
        new(
            RunnerKeys.ForestScene,
            RunnerScenery.Forest,
            RunnerMusic.Forest,
            new(Lorries, Lorries, ForestHurdle, ForestGate)
        ),
        new(
            RunnerKeys.SeasideScene,
            RunnerScenery.Seafront,
            RunnerMusic.Seaside,
            new(Buses, Buses, SeasideHurdle, SeasideGate)
        ),
    ];

    /// <summary>
    /// The query is lazy, so each enumeration makes new Scene objects. Build and Preparations are
    /// only handed over here, not run.
    /// </summary>
    public static IEnumerable<Scene> Scenes =>
        All.Select(level => new Scene(level.SceneName, level.Build) { Preparations = level.Preparations });

    /// <summary>
    /// Models are warmed from the three Props lists, so a prop that is added to a piece, pickup or
    /// burst must also join its list, or its mesh is not made ahead.
    /// </summary>
    IEnumerable<Action> Preparations() =>
        [
            .. Scenery.Preparations(),
            .. RunnerRig.Preparations(),
            .. RunnerSpeakers.Preparations(Music),
            .. RunnerScenery.Meshes.Warm(
                Pieces.Props.Concat(TrackPickups.Props).Concat(TrackDebris.Props).Select(prop => prop.Model)
            ),
        ];

    void Build(SceneObject scene)
    {
        Scenery.SetUp(scene);
        RunnerSpeakers.Add(scene, Music);
        var player = RunnerRig.AddPlayer(scene);
        var camera = RunnerRig.AddCamera(scene);
        scene.Child("Pieces").Add(new ObjectContainer { AllObjects = Pieces.Table, lanePositions = new(Lanes.Places) });
        // AddTrack runs as an argument, so the track is added after the player, camera and pieces
        // and before the HUD is built.
        RunnerHud.Build(scene, AddTrack(scene), player, camera);
    }

    GameController AddTrack(SceneObject scene)
    {
        // The last block of a world is never drawn, so the first comes again.
        List<Template> blocks = [.. Enumerable.Range(0, RunnerScenery.Variants + 1).Select(Block)];
        // The first blocks lie at 0, 1 and 2 block lengths, using variants 0 to 2. The list must
        // therefore hold at least StartingBlocks templates.
        var start = scene.Child("Starting World");
        for (int i = 0; i < StartingBlocks; i++)
            blocks[i].Place(start, block => block.At(0, 0, i * BlockLength));

        // The obstacle generator moves this object along, and power-ups appear just before it.
        var track = scene.Child("GameController");
        track.Tag = "GameController";
        // Group Length is the spacing here: rows lie at 0, 22 and 44, which leaves 30 free before
        // the next group at 74.
        track.Add(
            new ObstacleGenerator
            {
                DistanceBetweenObstacles = ObstacleGroups.Length,
                FirstDistance = 70,
                SecondStartDistance = 115,
                ClearsOnReset = true,
            }
        );
        // The three worlds are one and the same list, so a change to it through one shows in all.
        return track.Add(
            new GameController
            {
                World1 = blocks,
                World2 = blocks,
                World3 = blocks,
                StartingWorldGroup = start,
                NewBlockParent = scene.Child("Blocks"),
                NewWayDistance = BlockLength,
                distanceToStopWorlds = 4 * BlockLength,
                lanePositions = Lanes.Places,
                powerUps = TrackPickups.PowerUps,
                coins = TrackPickups.GroundCoins,
                coins_FlyMode = TrackPickups.FlightCoins,
                Projectile = TrackDebris.Ball,
                ProjectileOffset = new(0, 0.8f, 1.4f),
                brokenBarrel = TrackDebris.BrokenBarrel,
                brokenPot = TrackDebris.BrokenPot,
            }
        );
    }

    Template Block(int variant) =>
        new(
            $"{Scenery.Name} {variant}",
            block =>
            {
                block.Tag = "Way";
                Scenery.Dress(block, variant);
                // The floor is 2 thick and centred 1 down, so its top is at y 0. The extra 2 of
                // length make neighbouring blocks overlap, so that the runner meets no seam.
                block.Box(new(6 * Lanes.Spacing, 2, BlockLength + 2), centre: Vector3.Down);
                block.Add(new groundDestroyer { canBeDestroyed = true });
            }
        );
}
