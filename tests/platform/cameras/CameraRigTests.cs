/*
 * Drives a camera director with mixed, following and orbiting cameras and checks where the eye
 * object lands and looks. The tests place cameras around a shared pet, and AssertNextShot steps
 * one frame before it reads the eye, because the eye moves as frames pass. The pet stands at x =
 * 10 turned 90 degrees, so its own forward is world +X and follow offsets turn with it.
 */
namespace Chatterpaws.Platform.Tests;

public sealed class CameraRigTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the game has started before the pet and the
    /// eye are made.
    /// </summary>
    readonly Headless game = Headless.Start(_ => { });
    readonly SceneObject pet = new SceneObject("Pet").At(10, 0, 0).Turned(0, 90, 0);
    readonly SceneObject eye = new("Eye");

    public CameraRigTests()
    {
        eye.Add(new Camera());
        eye.Add(new CameraDirector());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMixCutsAndBlendsBetweenItsChildrenWhichTrailTheirTarget()
    {
        var mix = new SceneObject("Rig").Add(new MixingCamera(20, 0));
        foreach (var offset in new Vector3[] { new(0, 2, 4), new(0, 2, -6) })
            mix.Owner.Child("Shot")
                .Add(
                    new VirtualCamera
                    {
                        Follow = pet,
                        LookAt = pet,
                        FollowOffset = offset,
                        TrackedOffset = new(0, 2, 0),
                    }
                );
        // Weights 20 and 0 leave the first shot alone: 4 ahead of the pet is x = 14, and aiming 2
        // above the pet from a height of 2 makes the view level.
        AssertNextShot(new(14, 2, 0), Vector3.Left);

        mix.SetWeight(0, 0);
        mix.SetWeight(1, 20);
        AssertNextShot(new(4, 2, 0), Vector3.Right);

        pet.Position += Vector3.Right;
        game.Step();
        Assert.InRange(eye.Position.X, 4.01f, 4.5f);
        game.Run(2);
        AssertNextShot(new(5, 2, 0), Vector3.Right);

        mix.SetWeight(0, 5);
        game.Step();
        // After the pet's move the two shots stand at x = 15 and x = 5, so weights 5 and 20 give
        // (5 * 15 + 20 * 5) / 25 = 7.
        Assert.Equal(7, eye.Position.X, 0.01f);

        // With the target gone the shots must hold their last places.
        pet.DestroyNow();
        game.Step();
        Assert.Equal(7, eye.Position.X, 0.01f);
    }

    [Fact]
    public void AFreeLookCameraOutranksOthersUsesUpItsTurnAndStopsAtItsLastOrbit()
    {
        var orbit = new SceneObject("Orbit").Add(
            new FreeLookCamera
            {
                Follow = pet,
                LookAt = pet,
                Priority = 1,
                Middle = new(0, 6),
                Top = new(4, 4),
            }
        );
        new SceneObject("Other").Add(new VirtualCamera());
        AssertNextShot(new(4, 0, 0), Vector3.Right);

        orbit.Horizontal = 90;
        game.Step(5);
        // The turn is spent once, not again in each of the six frames: 90 degrees takes the eye
        // from x = 4 to z = 6, still 6 from the pet.
        AssertNextShot(new(10, 0, 6), Vector3.Back);

        orbit.Vertical += 3;
        // However far Vertical is pushed, the eye stops at Top, 4 high and 4 out.
        AssertNextShot(new(10, 4, 4), new Vector3(0, -1, -1).Normalized);
    }

    void AssertNextShot(Vector3 position, Vector3 forward)
    {
        game.Step();
        Assert.Equal(0, Vector3.Distance(position, eye.Position), 0.01f);
        Assert.Equal(0, Vector3.Distance(forward, eye.Forward), 0.01f);
    }
}
