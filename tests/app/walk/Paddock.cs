/*
 * Sets up a small world for the tests of rides, without the pet or the scenery of a full scene.
 * The constructor starts a game with ground, camera and controls, steps it once and only then adds
 * the walker, which stands under Field together with whatever rides a test adds. Derived tests
 * move the walker through Game and read it from Walker.
 */
using Chatterpaws.Content;

namespace Chatterpaws.App.Tests;

/// <summary>A flat field under a high camera, with the walk controls and a bare walker at the origin.</summary>
public abstract class Paddock : IDisposable
{
    static readonly AnimationGraph WalkerGraph = AnimationGraph.Of(
        new PartPose(),
        graph =>
            graph
                .Flags("MoveBack")
                .Numbers("MoveSpeed")
                .Triggers("StartJump", "JumpFall", "JumpLand")
                .State("Idle", Motion.Still())
    );

    protected Paddock()
    {
        Game = Headless.Start(scene =>
        {
            scene.MainCamera(new(0, 30, -30), Vector3.Zero).Owner.Add(new CameraDirector());
            // The box is one unit thick and lowered by half, which puts the surface at height 0.
            scene.Child("Ground").Box(new(60, 1, 60), Vector3.Down / 2).Tag = "Land";
            scene.Child("Paths").Add(new NavigationSurface()).BuildsOnStart = true;
            var controls = scene.Canvas("Controls");
            controls.TouchStick(Spot.BottomLeft(116, 160, 180, 180));
            controls.TextButton("Jump", Spot.BottomRight(-92, 146, 112, 112), Palette.Leaf);
            controls.Element("Ways Out", Spot.Fill()).TextButton("Back", Spot.TopLeft(50, -90, 64, 64), Palette.Coral);
        });
        Game.Step();
        Stick.TouchControlsOn = true;
        Walker = AddWalker();
    }

    protected Headless Game { get; }
    /// <summary>
    /// Made on first use, which is AddWalker in the constructor, when the game is already running.
    /// </summary>
    protected SceneObject Field => field ??= new("Field");
    protected SceneObject Walker { get; private set; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The old walker is only switched off and stays under Field. The new one starts at the origin,
    /// so a reference to Walker taken earlier points to the wrong animal.
    /// </summary>
    protected void ChangeAnimal()
    {
        Walker.SetActive(false);
        Walker = AddWalker();
    }

    protected void WalkUntil(Func<bool> condition)
    {
        Game.Hold(Key.W);
        Game.Until(condition);
        Game.Release(Key.W);
    }

    SceneObject AddWalker() =>
        Field.Child(
            "Walker",
            walker =>
            {
                walker.Controller(radius: 0.5f, height: 2).Tag = "Player";
                walker.Add(new Animator(WalkerGraph));
                walker.Add(new PlayerMoveController { MoveSpeed = 3, AudioSet = walker.Add(new SoundSource()) });
            }
        );
}
