/*
 * Checks which floor paths use while a navigation surface is laid again in the background. The
 * tests put an obstacle on the straight line from West to East, start a build, and ask IsDetour
 * whether the floor in use knows of that obstacle. Where the host waits for workers, the new floor
 * serves as soon as the call returns. Where it does not, the test has to step frames and sleep
 * until the new floor takes over.
 */
namespace Chatterpaws.Platform.Tests;

/// <summary>A surface laid again on a worker while the frames go on, as a place does when something is felled or built.</summary>
public sealed class NavigationInBackgroundTests
{
    static readonly Vector3 West = new(-8, 0, 0),
        East = new(8, 0, 0);

    [Fact]
    public void TheOldSurfaceServesUntilTheNewOneIsLaidAndAChangeMeanwhileIsLaidAfter()
    {
        using var game = Start(hostWaits: false);
        var surface = Field();
        var wall = Wall();
        surface.BuildNavMesh();
        Assert.True(IsDetour(), "the wall is in the way");

        wall.Enabled = false;
        surface.BuildNavMeshInBackground();
        // Put back before that floor is laid: another follows, from the shapes as they stand then.
        wall.Enabled = true;
        surface.BuildNavMeshInBackground();
        Assert.True(surface.IsBuilding && IsDetour(), "the old floor serves while the new one is laid");

        // The two floors must come into use one after the other: this wait fails if the one
        // without the wall is never seen between frames.
        WhileWorkersLay(game, () => !IsDetour(), "the floor without the wall");
        WhileWorkersLay(game, () => !surface.IsBuilding, "the floor with the wall again");
        Assert.True(IsDetour(), "the wall is back in the way");
    }

    [Fact]
    public void WhereTheHostWaitsForWorkersTheNewSurfaceServesOnceTheCallReturns()
    {
        using var game = Start(hostWaits: true);
        var surface = Field();
        var wall = Wall();
        surface.BuildNavMesh();

        wall.Enabled = false;
        surface.BuildNavMeshInBackground();
        // The first floor was laid with the wall, so a straight path can come only from the new
        // one.
        Assert.False(surface.IsBuilding || IsDetour());
    }

    [Fact]
    public void AWidePlaceIsTakenAShareAFrameAndTheLastShapeStillCounts()
    {
        using var game = Start(hostWaits: false);
        var surface = Field();
        surface.BuildNavMesh();
        // The pebbles lie in a corner away from the route. Their number keeps the taking of shapes
        // going past two frames, and the wall, made after them, comes last.
        for (int i = 0; i < 2500; i++)
            new SceneObject("Pebble").At(-9.5f + i % 50 * 0.01f, 0, 9.5f).Box(new(0.01f, 0.01f, 0.01f));
        Wall();

        surface.BuildNavMeshInBackground();
        game.Step(2);
        Assert.True(surface.IsBuilding && !IsDetour(), "the shapes are still being taken");
        WhileWorkersLay(game, () => !surface.IsBuilding, "the new floor");
        Assert.True(IsDetour(), "the wall, taken last, is in the way");
    }

    /// <summary>
    /// The tree stands at the origin, on the straight line. An inactive tree counts only when its
    /// components are passed to the build as sleepers.
    /// </summary>
    [Theory]
    [InlineData("awake", true, false, true)]
    [InlineData("switched off, and said to sleep", false, true, true)]
    [InlineData("switched off", false, false, false)]
    public void ThingsSwitchedOffStandInTheWayOnlyWhenSaidToSleep(string _, bool active, bool asleep, bool inTheWay)
    {
        using var game = Start(hostWaits: true);
        var surface = Field();
        var tree = new SceneObject("Tree").Capsule(radius: 1, height: 5);
        tree.SetActive(active);

        surface.BuildNavMeshInBackground(asleep ? tree.Components : null);
        Assert.Equal(inTheWay, IsDetour());
    }

    /// <summary>Steps until a condition holds, giving the workers real time, for they do not follow the fixed clock.</summary>
    static void WhileWorkersLay(Headless game, Func<bool> condition, string what)
    {
        var started = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            // A build that never finishes fails here after ten seconds instead of hanging the run.
            Assert.True(started.Elapsed.TotalSeconds < 10, $"still no {what}");
            game.Step();
            Thread.Sleep(1);
        }
    }

    static Headless Start(bool hostWaits) =>
        Headless.Start(_ => { }, setup: new() { ChangeHost = host => host with { WaitsForWorkers = hostWaits } });

    static NavigationSurface Field()
    {
        new SceneObject("Floor").At(0, -0.5f, 0).Box(new(20, 1, 20));
        return new SceneObject("Surface").Add(new NavigationSurface());
    }

    /// <summary>
    /// The wall spans z = -8 to 8 on a floor spanning -10 to 10, so there is room at both ends and
    /// the path bends instead of failing.
    /// </summary>
    static BoxCollider Wall() => new SceneObject("Wall").At(0, 1.5f, 0).Box(new(0.5f, 3, 16)).Get<BoxCollider>()!;

    /// <summary>
    /// A clear way has two corners, its start and its end, and a third means that it bends. A path
    /// that is not found has none, so it counts as no detour.
    /// </summary>
    static bool IsDetour() => Navigation.FindPath(West, East, areaMask: 1).Corners.Length > 2;
}
