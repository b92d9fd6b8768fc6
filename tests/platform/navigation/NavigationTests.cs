/*
 * Builds navigation surfaces from boxes, ramps, fields and colliders, then checks the paths,
 * nearest points and walking agent that result. The shared surface is filled by Build from a list
 * of sources, or by BuildNavMesh from the colliders in the scene. Queries go through the static
 * Navigation, so the surface has to be built before a path is asked for. Expected lengths, ends
 * and angles follow from the sizes of the shapes, so changing a shape means working them out
 * again.
 */
namespace Chatterpaws.Platform.Tests;

public sealed class NavigationTests : IDisposable
{
    const int Mud = 3;

    static readonly NavigationSource Ground = Box(0, -0.5f, 0, 20, 1, 20);
    /// <summary>
    /// Spans z = -10 to 6, flush with one edge of the ground, so the only way round is between z =
    /// 6 and 10.
    /// </summary>
    static readonly NavigationSource ThinWall = Box(0, 1.5f, -2, 0.05f, 3, 16);
    static readonly Vector3 West = new(-8, 0, 0),
        East = new(8, 0, 0);

    /// <summary>
    /// Must stay above the surface: initialisers run in order, and the game has to be started
    /// first.
    /// </summary>
    readonly Headless game = Headless.Start(_ => { });
    readonly NavigationSurface surface = new SceneObject("Surface").Add(new NavigationSurface());

    public void Dispose() => game.Dispose();

    [Fact]
    public void APathGoesTautlyAroundAWallAndKeepsClearOfIt()
    {
        surface.Build([Ground, ThinWall]);
        var route = Navigation.FindPath(West, East);

        Assert.True(route.IsComplete);
        Assert.Equal((West, East), (route.Corners[0], route.Corners[^1]));
        Assert.InRange(route.Corners.Length, 3, 5);
        var legs = route.Corners.Zip(route.Corners.Skip(1)).ToList();
        // The tightest line touches the wall's end at (0, 6), which makes 2 * sqrt(8 * 8 + 6 * 6)
        // = 20; the rest of the range is room for keeping clear.
        Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 20, 21.6f);
        foreach (var (from, to) in legs)
            for (float share = 0; share < 1; share += 0.01f)
            {
                // Points all along the leg are tested, because two corners can be clear of the
                // wall while the line between them is not.
                var point = Maths.Lerp(from, to, share);
                Assert.True(Vector3.Distance(point, ThinWall.Bounds.ClosestPoint(point)) > 0.3f);
            }
    }

    [Fact]
    public void RoundShapesStandInTheWayAsTheyAreWithEachCornerHeldOnce()
    {
        Collider[] round =
        [
            new SceneObject("Trunk").At(1, 0, 2).Turned(10, 30, 0).Capsule(0.4f, 3).Require<Collider>(),
            new SceneObject("Boulder").At(-3, 0.5f, 1).Sphere(0.8f).Require<Collider>(),
        ];
        foreach (var collider in round)
        {
            var source = NavigationSource.Of(collider);
            List<Vector3> surface = [];
            collider.CollectTriangles(surface);

            Assert.Equal(surface, source.Mesh.Indices.Select(corner => source.Mesh.Positions[corner]));
            // Triangles that share nothing need as many positions as indices, so a third or fewer
            // shows that corners are shared.
            Assert.InRange(source.Mesh.Positions.Length, 1, source.Mesh.Indices.Length / 3);
            // The capsule and the sphere must give the very same index array: one layout of
            // triangles serves both, and only the positions differ.
            Assert.Same(NavigationSource.Of(round[0]).Mesh.Indices, source.Mesh.Indices);
        }
    }

    /// <summary>
    /// The height is that of the box's middle: the kerb's top is at 0.15 + 0.3 / 2 = 0.3 and the
    /// ledge's at 0.8, while the beam's underside is at 1.25 and the arch's at 2.75. At 22 deep on
    /// ground 20 deep, the box leaves no way round.
    /// </summary>
    [Theory]
    [InlineData("kerb", 0.15f, 0.3f, true)]
    [InlineData("ledge", 0.4f, 0.8f, false)]
    [InlineData("low beam", 1.5f, 0.5f, false)]
    [InlineData("arch", 3, 0.5f, true)]
    public void OnlyLowStepsAndHighArchesLetAPathThrough(string _, float height, float thickness, bool passes)
    {
        surface.Build([Ground, Box(0, height, 0, 3, thickness, 22)]);
        Assert.Equal(passes, Navigation.FindPath(West, East).IsComplete);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(55, false)]
    public void ARampIsClimbedUnlessItIsTooSteep(float degrees, bool climbs)
    {
        // Turning about the origin keeps the ramp's foot on the ground and lifts its far end: 8
        // long at 30 degrees, it ends at (6.93, 4), where the landing's edge begins.
        var tilt = Matrix4x4.CreateRotationZ(degrees * Maths.DegreesToRadians);
        var top = Vector3.Transform(new(8, 0, 0), tilt);
        surface.Build([
            Ground,
            NavigationSource.Box(new(4, -0.1f, 0), new(8, 0.2f, 4), tilt),
            Box(top.X + 2, top.Y - 0.5f, 0, 4, 1, 4),
        ]);
        Assert.Equal(climbs, Navigation.FindPath(West, top + Vector3.Right * 2).IsComplete);
    }

    [Fact]
    public void ThePathToAnIslandEndsAtTheShoreAndOneToNowhereHasNoCorners()
    {
        surface.Build([Ground, Box(20, -0.5f, 5, 6, 1, 6)]);
        var route = Navigation.FindPath(West, new(20, 0, 5));
        Assert.False(route.IsComplete);
        // The island starts at x = 17, out of reach from the shore at x = 10, and the path stops a
        // small margin short of that shore.
        Assert.InRange(Vector3.Distance(route.Corners[^1], new(10, 0, 5)), 0.1f, 0.8f);

        Assert.Empty(Navigation.FindPath(West, new(50, 0, 0)).Corners);
        Assert.Empty(Navigation.FindPath(West, new(float.NaN)).Corners);
        // The ground's edge is 3 away from this point, beyond a reach of 2 but within one of 5.
        Assert.Null(Navigation.Nearest(new(13, 0, -5), within: 2));
        Assert.InRange(Navigation.Nearest(new(13, 0, -5), within: 5)!.Value.X, 9.2f, 9.9f);

        // The floor must go out of use together with its owner, with no frame stepped in between.
        surface.Owner.DestroyNow();
        Assert.Empty(Navigation.FindPath(West, East).Corners);
    }

    // The crate's top is a place to stand nearer its middle than the ground, but out of reach.
    [Theory]
    [InlineData(-8, 0)]
    [InlineData(0, 8)]
    [InlineData(6, -6)]
    public void APathToTheMiddleOfACrateIsCompleteAndEndsOnTheSideItComesFrom(float x, float z)
    {
        surface.Build([Ground, Box(0, 0.45f, 0, 1.4f, 0.9f, 1.4f)]);
        var from = new Vector3(x, 0, z);

        var route = Navigation.FindPath(from, Vector3.Zero);

        Assert.True(route.IsComplete);
        var end = route.Corners[^1];
        Assert.Equal(0, end.Y, 0.01f);
        // The crate's sides are 0.7 from its middle, so this range lies on the ground close beside
        // it.
        Assert.InRange(end.XZ.Length(), 0.7f, 1.5f);
        Assert.True(Vector2.Dot(end.XZ, from.XZ) > 0, $"the path ends at {end}, round the crate");
    }

    /// <summary>
    /// A mask has one bit for each area, so 1 | 1 &lt;&lt; Mud is 1 + 8 = 9. The slab's top is only
    /// 0.05 high but it is deeper than the ground, so it can be stepped on and not walked round,
    /// and the area alone decides.
    /// </summary>
    [Theory]
    [InlineData(Mud, 1, false)]
    [InlineData(Mud, 1 | 1 << Mud, true)]
    [InlineData(NavigationArea.NotWalkable, NavigationArea.AllAreas, false)]
    public void APathCrossesOnlyTheAreasInItsMask(int area, int mask, bool crosses)
    {
        surface.Build([Ground, Box(0, 0, 0, 2, 0.1f, 22) with { Area = area }]);
        Assert.Equal(crosses, Navigation.FindPath(West, East, mask).IsComplete);
    }

    /// <summary>
    /// The filters drop triggers and things that are not static; without them, even a trigger that
    /// is not static blocks the way.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, false, true)]
    public void CollidersAreInTheWayUnlessAFilterDropsThem(bool isStatic, bool trigger, bool filters, bool isInTheWay)
    {
        new SceneObject("Floor") { IsStatic = true }
            .MeshShape(Ground.Mesh, convex: true)
            .At(0, -0.5f, 0)
            .LocalScale = new(20, 1, 20);
        new SceneObject("Tree") { IsStatic = isStatic }.Capsule(radius: 1, height: 5, trigger: trigger);
        // The pet and the sheep stand on the straight line and are static, so the rows that expect
        // a straight path fail if a character controller or an agent's own collider is taken for
        // an obstacle.
        new SceneObject("Pet") { IsStatic = true }
            .At(4, 0, 0)
            .Controller(radius: 1, height: 3);
        new SceneObject("Sheep") { IsStatic = true }
            .At(-4, 0, 0)
            .Capsule(radius: 1, height: 3)
            .Add(new NavigationAgent());
        surface.ignoreTriggers = surface.staticOnly = filters;
        surface.BuildNavMesh();

        var route = Navigation.FindPath(West, East, areaMask: 1);
        Assert.True(route.IsComplete);
        Assert.Equal(isInTheWay, route.Corners.Length > 2);
    }

    // Long grids are built in bands of rows at once; a way across many of them must still be found whole, and a
    // wall right across still parts them.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AWayAlongAFieldCrossesEveryBandUnlessAWallPartsIt(bool parted, bool crosses)
    {
        // The field spans x = -5 to 5 and this wall -1.5 to 5.5, which leaves a way past on one
        // side. The second wall ends at -1.75, and the slit of 0.25 between them is too narrow to
        // walk through.
        List<NavigationSource> sources = [Box(0, -0.5f, 0, 10, 1, 60), Box(2, 1, 0, 7, 2, 0.5f)];
        if (parted)
            sources.Add(Box(-3.5f, 1, 0, 3.5f, 2, 0.5f));
        surface.Build(sources);

        var route = Navigation.FindPath(new(0, 0, -28), new(0, 0, 28));

        Assert.Equal(crosses, route.IsComplete);
        // An unfinished route still has corners, the last of them on the near side of the wall.
        Assert.Equal(crosses, route.Corners[^1].Z > 0);
    }

    // A wide place's triangles are cut a batch at a time. A field of more triangles than one batch holds is walkable
    // to its far end, and a wall made after it still parts it, whether a batch ends within the field or right after it.
    [Theory]
    [InlineData(200, 100, false, true)]
    [InlineData(200, 100, true, false)]
    [InlineData(128, 128, true, false)]
    public void AFieldOfManyTrianglesIsWalkableToItsEndAndAWallAfterItPartsIt(
        int across,
        int along,
        bool parted,
        bool crosses
    )
    {
        // The squares shrink as their number grows, so the field measures 10 by 60 in each row;
        // 200 by 100 squares make 40000 triangles and 128 by 128 make 32768.
        List<NavigationSource> sources = [Field(across, along, new(-5, 0, -30), 10f / across, 60f / along)];
        // At 12 wide, the wall overhangs the field on both sides and leaves no way round.
        if (parted)
            sources.Add(Box(0, 1, 0, 12, 2, 0.5f));
        surface.Build(sources);

        var route = Navigation.FindPath(new(0, 0, -28), new(0, 0, 28));

        Assert.Equal(crosses, route.IsComplete);
        Assert.Equal(crosses, route.Corners[^1].Z > 27);
    }

    [Fact]
    public void AnAgentWalksRoundAWallWaitsWhileStoppedAndArrivesFacingItsWay()
    {
        // The agent is made before there is a floor, and 1 above where it will be. Once the floor
        // is built it must find itself on it without a frame passing.
        var agent = new SceneObject("Sheep").At(West + Vector3.Up).Add(new NavigationAgent { Speed = 5 });
        Assert.False(agent.IsOnSurface);
        surface.Build([Ground, ThinWall]);
        agent.Destination = East;
        Assert.True(agent.IsOnSurface && agent.RemainingDistance > 20);

        game.Run(1);
        agent.IsStopped = true;
        var waitingAt = agent.Owner.Position.XZ;
        game.Run(1);
        Assert.Equal(waitingAt, agent.Owner.Position.XZ);

        agent.IsStopped = false;
        // After at most 5 units in the first second, some 15 or more of the route remain, over 3 s
        // at full speed; the range leaves time for gathering and losing speed.
        Assert.InRange(game.Until(() => agent.RemainingDistance <= agent.StoppingDistance), 3.5f, 4.5f);
        Assert.Equal(0, Vector3.Distance(East, agent.Owner.Position), 0.01f);
        // The last leg runs from near (0, 6) to (8, 0), a heading of about 127 degrees where 0 is
        // +Z and 90 is +X.
        Assert.InRange(agent.Owner.Angles.Y, 120, 140);
    }

    /// <summary>Level ground of two triangles to each of so many squares across and along.</summary>
    static NavigationSource Field(int across, int along, Vector3 corner, float width, float depth)
    {
        var positions = new Vector3[(across + 1) * (along + 1)];
        for (int z = 0; z <= along; z++)
        for (int x = 0; x <= across; x++)
            positions[z * (across + 1) + x] = corner + new Vector3(x * width, 0, z * depth);
        List<int> indices = [];
        for (int z = 0; z < along; z++)
        for (int x = 0; x < across; x++)
        {
            // Corners are numbered row by row, across + 1 to a row: with 200 across, the first
            // square of the second row has near = 201 and far = 402.
            int near = z * (across + 1) + x,
                far = near + across + 1;
            // Both triangles are wound alike, so that the cross product of the edges from their
            // first corner points up.
            indices.AddRange([near, far, near + 1, near + 1, far, far + 1]);
        }
        return new(new(positions, [.. indices]), Matrix4x4.Identity);
    }

    static NavigationSource Box(float x, float y, float z, float width, float height, float depth) =>
        NavigationSource.Box(new(x, y, z), new(width, height, depth));
}
