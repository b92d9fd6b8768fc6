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

        game.Until(() => !IsDetour(), seconds: 5, what: "the floor without the wall");
        game.Until(() => !surface.IsBuilding, seconds: 5, what: "the floor with the wall again");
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
        Assert.False(surface.IsBuilding || IsDetour());
    }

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

        surface.BuildNavMeshInBackground(asleep ? [tree] : null);
        Assert.Equal(inTheWay, IsDetour());
    }

    static Headless Start(bool hostWaits) =>
        Headless.Start(_ => { }, setup: new() { ChangeHost = host => host with { WaitsForWorkers = hostWaits } });

    static NavigationSurface Field()
    {
        new SceneObject("Floor").At(0, -0.5f, 0).Box(new(20, 1, 20));
        return new SceneObject("Surface").Add(new NavigationSurface());
    }

    static BoxCollider Wall() => new SceneObject("Wall").At(0, 1.5f, 0).Box(new(0.5f, 3, 16)).Get<BoxCollider>()!;

    static bool IsDetour() => Navigation.FindPath(West, East, areaMask: 1).Corners.Length > 2;
}
