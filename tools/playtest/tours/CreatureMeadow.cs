/*
 * Stages a fixed meadow for playtests, with the same animals, positions and headings on each run.
 * Setup registers the scene under Name with the build action it is given, and starts a new game
 * before that scene opens. Build is one such action: it calls Ground for the managers, interface,
 * lawn and fox, then Put for each animal.
 */
using Chatterpaws.Content;
using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Playtest;

/// <summary>A survival meadow with the fox in the middle and one of each animal round it, late in the morning.</summary>
static class CreatureMeadow
{
    public const string Name = "Creature Meadow";

    public static Setup Setup(Action<SceneObject> build) =>
        new()
        {
            Scenes = [new(Name, build)],
            BeforeFirstScene = () =>
            {
                PlayerData.NewGame("meadow");
                // Written after NewGame so that the hour lands in the data of the game just
                // started.
                PlayerData.Get().day_time = 11;
                Screen.Resize(1280, 720);
            },
        };

    public static void Build(SceneObject scene)
    {
        Ground(scene);
        Put(scene, WildAnimals.RabbitTemplate, "rabbit", new(-5, 0, 7), 140);
        Put(scene, WildAnimals.DeerTemplate, "deer", new(3, 0, 3.5f), 200);
        Put(scene, WildAnimals.BoarTemplate, "boar", new(-7, 0, 11), 90);
        Put(scene, WildAnimals.BearTemplate, "bear", new(11, 0, 24), 230);
        // The wolf must carry AnimalWild, since the result is used without a null check.
        Put(scene, WildAnimals.WolfTemplate, "wolf", new(1, 0, 15), 180).Get<AnimalWild>()!.wander =
            WanderBehavior.None;
        Put(scene, Companions.DogTemplate, "dog", new(2, 0, 2.5f), 210);
        Put(scene, Companions.PonyTemplate, "pony", new(-3.5f, 0, 2.5f), 120);
        Put(scene, Birds.HenTemplate, "hen", new(-1.5f, 0, 5), 180);
        Put(scene, Birds.BluebirdTemplate, "bluebird", new(1, 0, 7), 200);
    }

    /// <summary>The managers, the interface, the floor with a few trees and rocks, and the fox.</summary>
    public static void Ground(SceneObject scene)
    {
        SurvivalCore.Build(scene);
        // Managers exists only once SurvivalCore.Build has run, so that call must stay first.
        var managers = scene.Find("Managers")!;
        var assets = managers.Require<TheData>().assets;
        assets.ui_canvas_mobile = SurvivalInterface.Root;
        assets.action_selector = ActionMenus.World;
        assets.action_progress = Bars.Progress;
        managers.Add(new PlayerControlsMouse());

        var floor = scene.Child("Floor").Show(Lawn, castsShadow: false);
        floor.Layer = Layers.Floor;
        // One unit thick and centred at -0.5, so its top is at height 0, level with the lawn.
        floor.Box(new(90, 1, 90), new(0, -0.5f, 0));
        foreach (var (x, z, seed) in new[] { (-9f, 14f, 1), (9f, 17f, 2), (-13f, 4f, 3), (12f, 3f, 4) })
        {
            scene.Child("Tree").At(x, 0, z).Show(Nature.AppleTree).Capsule(0.45f, 4);
            // Boulders reuse the tree's coordinates, shrunk and shifted: the tree at (-9, 14) gets
            // one at (-3.4, 9.2).
            scene.Child("Boulder").At(x * 0.6f + 2, 0, z * 0.8f - 2).Show(() => Nature.Boulder(seed)).Sphere(0.7f);
        }
        PlayerTemplates.Fox.Spawn(Vector3.Zero, Quaternion.Identity, scene);
    }

    /// <summary>
    /// Heading turns the animal about the vertical axis. The template must supply a UniqueID, or
    /// the callback fails.
    /// </summary>
    public static SceneObject Put(SceneObject scene, Template animal, string uid, Vector3 at, float heading) =>
        animal.Place(
            scene,
            made =>
            {
                made.Position = at;
                made.Rotation = Quaternion.Euler(0, heading, 0);
                made.Get<UniqueID>()!.unique_id = uid;
            }
        );

    /// <summary>
    /// The lathe profile is 21 radius and height pairs, from 45 down to 0 in steps of 2.25, all at
    /// height 0, giving a flat disc.
    /// </summary>
    static Shape Lawn() =>
        Shapes
            .Lathe(64, [.. Enumerable.Range(0, 21).SelectMany(ring => new[] { 45f * (20 - ring) / 20, 0f })])
            .Paint(v => Shapes.Mix(Meadow, MeadowDark, Maths.SmoothStep(12, 40, v.Position.XZ.Length())))
        + Shapes.Many(160, i => Nature.Tuft().Gradient(MeadowDark, Lime).At(Spot(i, 11), 0, Spot(i, 29)))
        + Shapes.Many(40, i => Nature.Flower(i % 3 == 0 ? Pink : Gold).Scale(1.8f).At(Spot(i, 5), 0, Spot(i, 7)));

    /// <summary>
    /// Callers pass different salts for x and z; equal salts would line everything up on a
    /// diagonal. A hash of 0.75 gives 10.
    /// </summary>
    static float Spot(int i, int salt) => (Noise.Hash(i, salt) - 0.5f) * 40;
}
