using Chatterpaws.Content;
using static Chatterpaws.Content.Palette;

namespace Thornvale.Tests;

/// <summary>
/// A clearing with the fox in the middle, a tree ahead to its right and a rock ahead to its left, under a camera that
/// looks down on it as the survival camera does. The tree falls in a few strikes and leaves two logs.
/// </summary>
public static partial class SurvivalScene
{
    /// <summary>Where the camera stands from the player.</summary>
    public static readonly Vector3 Eye = new(0, 9, -8);

    public static readonly Vector3 TreeAt = new(3, 0, 4);
    public static readonly Vector3 RockAt = new(-3, 0, 3);

    public static readonly Template Tree = new(
        "Tree",
        tree =>
        {
            tree.Child("Model").Show(Nature.AppleTree);
            tree.Capsule(radius: 0.45f, height: 4);
            tree.Add(new UniqueID { unique_id = "tree" });
            tree.Add(new Selectable { use_range = 1.5f, groups = [Trees] });
            tree.Breakable(
                new Destructible
                {
                    hp = TreeHP,
                    xp = 3,
                    loots = [Log, Log],
                },
                Breakables.Wood
            );
        }
    );

    public static readonly Template Rock = new(
        "Rock",
        rock =>
        {
            rock.Child("Model").Show(Boulder);
            rock.Sphere(0.8f, new(0, 0.5f, 0));
            rock.Add(new UniqueID { unique_id = "rock" });
            rock.Add(
                new Selectable
                {
                    type = SelectableType.InteractBound,
                    use_range = 1,
                    groups = [Rocks],
                }
            );
        }
    );

    /// <summary>Two strikes of a bare paw.</summary>
    public const int TreeHP = 10;

    /// <summary>
    /// The game in the clearing, on a fresh save; <paramref name="more"/> adds the test's own objects, and
    /// <paramref name="record"/> may change the new save before the scene is built. <paramref name="fixtures"/> are
    /// fixture definitions, for a rule that nothing shipped uses yet.
    /// </summary>
    public static Headless Start(
        Action<SceneObject>? more = null,
        Setup? setup = null,
        Action? record = null,
        params ResourceFolder[] fixtures
    ) =>
        Headless.Start(
            scene =>
            {
                var managers = scene.Child("Managers");
                managers.Add(new TheData { assets = new() { action_progress = Bars.Progress } });
                managers.Add(new TheGame());
                managers.Add(new TheAudio());
                managers.Add(new PlayerControlsMouse());
                scene.MainCamera(Eye, Vector3.Zero, fieldOfView: 45).Owner.Add(new TheCamera { follow_offset = Eye });
                scene.Sun(new(0.4f, 1, -0.5f));

                var floor = scene.Child("Floor").Show(Ground, castsShadow: false);
                floor.Layer = Layers.Floor;
                floor.Box(new(80, 1, 80), new(0, -0.5f, 0));

                PlayerTemplates.Fox.Spawn(Vector3.Zero, Quaternion.Euler(0, 180, 0), scene);
                Tree.Spawn(TreeAt, parent: scene);
                Rock.Spawn(RockAt, parent: scene);
                more?.Invoke(scene);
            },
            setup: (setup ?? new()) with
            {
                BeforeFirstScene = () =>
                {
                    PlayerData.NewGame("test");
                    record?.Invoke();
                },
                Fixtures = [.. (setup ?? new()).Fixtures, .. fixtures],
            }
        );

    public static PlayerCharacter Player => PlayerCharacter.GetFirst()!;

    static Shape Boulder() => Nature.Boulder(3);

    // A trodden patch round the fox that fades into the grass, which darkens towards the edge of the clearing.
    static Shape Ground() =>
        Rings(30, 16, radius => Shapes.Mix(Meadow, MeadowDark, Maths.SmoothStep(8, 30, radius)))
        + Rings(
                3.2f,
                8,
                radius => Shapes.Mix(Shapes.Mix(Dirt, Meadow, 0.3f), Meadow, Maths.SmoothStep(1.6f, 3.2f, radius))
            )
            .Up(0.005f)
        + Shapes.Many(60, i => Nature.Tuft().Gradient(MeadowDark, Lime).At(Spot(i, 11), 0, Spot(i, 29)))
        + Shapes.Many(14, i => Nature.Flower(i % 2 == 0 ? Pink : Gold).Scale(1.8f).At(Spot(i, 5), 0, Spot(i, 7)));

    static Shape Rings(float radius, int rings, Func<float, Vector3> colourAt) =>
        Shapes
            .Lathe(
                48,
                [.. Enumerable.Range(0, rings + 1).SelectMany(ring => new[] { radius * (rings - ring) / rings, 0f })]
            )
            .Paint(vertex => colourAt(vertex.Position.XZ.Length()));

    static float Spot(int i, int salt) => (Noise.Hash(i, salt) - 0.5f) * 16;
}
