/*
 * Checks what is let go of, and when, as one scene gives way to another: meshes, shared values,
 * head starts and colliders that something has touched. Objects are watched through weak
 * references, and values shared between scenes through a count of how often they were made.
 * Scenes.Load or one of its relatives asks for the change and the next game.Step carries it out.
 * The builder of the next scene often takes the reading, because release has to come before that
 * scene is built.
 */
using System.Runtime.CompilerServices;

namespace Chatterpaws.Platform.Tests;

public class LeavingTests
{
    [Fact]
    public void ASceneThatLeavesIsLetGoOfByMemoryAndDeviceBeforeTheNextIsBuilt()
    {
        var device = new PretendGraphics();
        WeakReference? drawn = null;
        (bool IsHeld, int Releases)? onArrival = null;
        // The reading is taken while the next scene is being built; one taken after the step could
        // not tell whether the release came first.
        var next = new Scene("Next", _ => onArrival = (drawn!.IsAlive, device.Releases));
        using var game = Headless.Start(
            scene => drawn = ShowOwnMesh(scene),
            setup: new() { Scenes = [next], ChangeHost = host => host with { Graphics = device } }
        );
        game.Step();
        // The mesh has to be drawn once, so that the device holds something for it that can be
        // released.
        Drawing.DrawScreen();
        Assert.True(drawn!.IsAlive);
        int releasesBefore = device.Releases;

        Scenes.Load("Next");
        game.Step();
        // Nothing here collects garbage, so the change of scene must do so itself for the mesh to
        // be gone.
        Assert.Equal((false, releasesBefore + 1), onArrival);
    }

    [Fact]
    public void WhatScenesShareIsKeptForTheirReturnAndLetGoOnceNeitherTheSceneGoingNorTheOneBeforeAskedForIt()
    {
        int made = 0;
        // The factory counts its runs, which tells a value that was kept from one that was made
        // again.
        var ground = new SceneShared<object>(() =>
        {
            made++;
            return new();
        });
        Scene Asking(string name) => new(name, top => _ = ground.Value);
        Scene Quiet(string name) => new(name, _ => { });
        using var game = Headless.Start(
            _ => { },
            setup: new() { Scenes = [Asking("Valley"), Quiet("Caves"), Quiet("Pet"), Quiet("Loading")] }
        );
        var held = new List<(string, bool, int)>();
        foreach (var name in (string[])["Valley", "Caves", "Valley", "Caves", "Pet", "Loading", "Valley"])
        {
            Scenes.Load(name);
            game.Step();
            held.Add((name, ground.IsMade, made));
        }
        // On the way to Pet, Caves is leaving and Valley came before it, so the value stays. On
        // the way to Loading, neither Pet nor Caves had asked for it, so it goes, and the last
        // Valley makes a second one.
        Assert.Equal(
            [
                ("Valley", true, 1),
                ("Caves", true, 1),
                ("Valley", true, 1),
                ("Caves", true, 1),
                ("Pet", true, 1),
                ("Loading", false, 1),
                ("Valley", true, 2),
            ],
            held
        );
    }

    /// <summary>
    /// Bound for Valley, the value made ahead serves to the end. Bound for Wilds, it is dropped on
    /// the way, so Valley has to make it a second time.
    /// </summary>
    [Theory]
    [InlineData("Valley", true, 1)]
    [InlineData("Wilds", false, 2)]
    public void WhatAHeadStartMadeIsKeptOnTheWayToItsSceneAndLetGoOnTheWayElsewhere(
        string goingTo,
        bool heldOnTheWay,
        int madeByTheValley
    )
    {
        int made = 0;
        var ground = new SceneShared<object>(() =>
        {
            made++;
            return new();
        });
        var valley = new Scene("Valley", top => _ = ground.Value) { Preparations = () => [() => _ = ground.Value] };
        using var game = Headless.Start(
            _ => { },
            setup: new() { Scenes = [valley, new("Wilds", _ => { }), new("Loading", _ => { }), new("Pet", _ => { })] }
        );
        Scenes.Load("Pet");
        game.Step();
        Scenes.PrepareAhead("Valley");
        game.Step();
        Assert.True(ground.IsMade);

        // Neither of the scenes so far asked for the value, so on the way to Loading only the
        // scene that comes after it can be a reason to keep it.
        Scenes.LoadBehind("Loading", goingTo);
        game.Step();
        Assert.Equal(heldOnTheWay, ground.IsMade);
        Scenes.Load(Scenes.TakeOnward()!);
        game.Step();
        Assert.Equal(heldOnTheWay, ground.IsMade);

        // A head start that was let go is not taken over as if its work were still there: the load prepares again.
        Scenes.LoadBehind("Loading", "Valley");
        game.Step();
        Scenes.LoadInBackground(Scenes.TakeOnward()!);
        // Checked before the step, so the value must already be there when the background load has
        // been asked for; building Valley then makes no other.
        Assert.Equal(madeByTheValley, made);
        game.Step();
        Assert.Equal(("Valley", true, madeByTheValley), (Scenes.Active, ground.IsMade, made));
    }

    [Theory]
    [InlineData("walker")]
    [InlineData("ball")]
    public void WhatMovedInASceneDoesNotKeepWhatItTouchedThere(string mover)
    {
        WeakReference? floor = null;
        bool? floorIsHeld = null;
        var next = new Scene("Next", _ => floorIsHeld = floor!.IsAlive);
        using var game = Headless.Start(scene => floor = FloorWith(scene, mover), setup: new() { Scenes = [next] });
        // The walker sinks 0.1 a frame from a height of 1, so it is on the floor after about ten
        // frames and walks there for the rest.
        game.Step(20);

        Scenes.Load("Next");
        game.Step();
        // A null would fail here too, so this also shows that the next scene was built.
        Assert.False(floorIsHeld);
    }

    /// <summary>
    /// Kept out of the caller, so that no reference to the floor is left on the test's stack to
    /// keep it alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference FloorWith(SceneObject scene, string mover)
    {
        var floor = scene.Child("Floor").At(0, -0.5f, 0).Box(new(20, 1, 20));
        var moving = scene.Child(mover).At(0, 1, 0);
        if (mover == "walker")
            moving.Controller(radius: 0.4f, height: 1.6f).Add(new Walking());
        else
            moving.Sphere(0.5f).Add(new Body { UsesGravity = true });
        return new(floor);
    }

    sealed class Walking : Component
    {
        protected override void OnFrame() => Owner.Require<CharacterController>().Move(new(0.05f, -0.1f, 0));
    }

    // A mesh of the scene's own making, which nothing outside the scene refers to.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference ShowOwnMesh(SceneObject scene)
    {
        scene.MainCamera(new(0, 0, -5), Vector3.Zero);
        var mesh = new Mesh([new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)], [0, 1, 2]);
        scene.Child("Shown").Show(mesh);
        return new(mesh);
    }
}
