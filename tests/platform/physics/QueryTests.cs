/*
 * Checks rays, overlaps and closest points against boxes, hulls and triangle meshes in the empty
 * scene that Yard provides. Expected answers are worked out from geometry, with one probe just
 * inside and another just outside a limit, so that a result which is slightly off fails. Most
 * tests query straight after placing their objects, with no step between, because queries must
 * reflect the scene as it is at that moment. Random directions come from fixed seeds, so a failure
 * can be repeated.
 */
namespace Chatterpaws.Platform.Tests;

public sealed class QueryTests : Yard
{
    [Theory]
    [InlineData(Made.Box)]
    [InlineData(Made.Hull)]
    [InlineData(Made.Triangles)]
    public void ARayMeetsATurnedBlockFromEverySideButNotFromInside(Made of)
    {
        var (centre, size) = (new Vector3(3, 4, 5), new Vector3(1, 2, 6));
        var block = Block(centre, size, of, new(20, 50, 10));

        foreach (
            var side in new[] { Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back }
        )
        {
            var outward = block.Rotation * side;
            Assert.True(Physics.Raycast(centre + outward * 10, -outward, out var hit));
            // The product goes axis by axis, so each side picks out its own half size. For Right
            // that is 0.5, so the ray from 10 away hits at 9.5.
            Near(centre + block.Rotation * (side * size / 2), hit.Point, 0.001f);
            Near(outward, hit.Normal, 0.001f);
            // A ray that ends 0.01 short of the face must miss, which shows that length is a true
            // limit.
            Assert.False(Physics.Raycast(centre + outward * 10, -outward, out _, length: hit.Distance - 0.01f));
            Assert.False(Physics.Raycast(centre, outward, out _));
        }
    }

    [Fact]
    public void AHullWrapsACloudOfPointsTightly()
    {
        var rng = new Rng(5);
        Vector3 Direction() => new Vector3(rng.Range(-1f, 1), rng.Range(-1f, 1), rng.Range(-1f, 1)).Normalized;
        // Every other point lies on the unit sphere and the rest are scaled by a random value, so
        // the hull has to leave inner points out of its surface.
        Vector3[] points = [.. Enumerable.Range(0, 400).Select(i => Direction() * (i % 2 == 0 ? 1 : rng.Value))];
        // The index list is empty because a hull is built from the points alone.
        var hull = new SceneObject("Rock").MeshShape(new(points, []), convex: true).Require<Collider>();

        Assert.All(points, point => Near(point, hull.ClosestPoint(point), 0.002f));
        for (int i = 0; i < 100; i++)
        {
            var outward = Direction();
            Assert.True(Physics.Raycast(outward * 5, -outward, out var hit));
            // From 5 away, a surface at radius 1 is hit at 4. The facets between the 200 outer
            // points dip below the sphere, so a hit may come up to 0.15 later, but hardly sooner.
            Assert.InRange(hit.Distance, 3.999f, 4.15f);
            Assert.InRange(hull.ClosestPoint(outward * 5).Length(), 0.85f, 1.001f);
        }
    }

    [Fact]
    public void RaysAndOverlapsFindTheRightTrianglesOfAWideRuggedMesh()
    {
        // Thousands of triangles, so that they are searched through many levels of boxes.
        const int Cells = 60;
        static float Height(int x, int z) => MathF.Sin(x * 0.7f) * 1.5f + MathF.Cos(z * 1.3f + x * 0.2f);
        var positions = new Vector3[(Cells + 1) * (Cells + 1)];
        for (int z = 0; z <= Cells; z++)
        for (int x = 0; x <= Cells; x++)
            positions[z * (Cells + 1) + x] = new(x, Height(x, z), z);
        List<int> indices = [];
        for (int z = 0; z < Cells; z++)
        for (int x = 0; x < Cells; x++)
        {
            int corner = z * (Cells + 1) + x;
            // Both triangles share the diagonal from corner + 1 to corner + Cells + 1. The
            // expected surface below relies on this split, so the two must change together.
            indices.AddRange([
                corner,
                corner + Cells + 1,
                corner + 1,
                corner + 1,
                corner + Cells + 1,
                corner + Cells + 2,
            ]);
        }
        new SceneObject("Land").MeshShape(new(positions, [.. indices]), convex: false);

        var rng = new Rng(11);
        for (int i = 0; i < 300; i++)
        {
            // The margin of 0.01 keeps the ray off the outer edge and the cell numbers between 0
            // and 59, so that cellX + 1 and cellZ + 1 are still on the grid.
            var (x, z) = (rng.Range(0.01f, Cells - 0.01f), rng.Range(0.01f, Cells - 0.01f));
            var (cellX, cellZ) = ((int)x, (int)z);
            var (across, along) = (x - cellX, z - cellZ);
            // Where across + along is at most 1, the point is in the triangle at the cell's near
            // corner, and otherwise in the far one. With across 0.25 and along 0.5, the near
            // corner's height gains a quarter of the rise in x and half of the rise in z.
            float surface =
                across + along <= 1
                    ? Height(cellX, cellZ)
                        + across * (Height(cellX + 1, cellZ) - Height(cellX, cellZ))
                        + along * (Height(cellX, cellZ + 1) - Height(cellX, cellZ))
                    : Height(cellX + 1, cellZ + 1)
                        + (1 - across) * (Height(cellX, cellZ + 1) - Height(cellX + 1, cellZ + 1))
                        + (1 - along) * (Height(cellX + 1, cellZ) - Height(cellX + 1, cellZ + 1));

            Assert.True(Physics.Raycast(new(x, 10, z), Vector3.Down, out var hit));
            Assert.Equal(surface, hit.Point.Y, 0.001f);
            // Heights stay within 2.5 of zero, so the ray starts above the land and travels 10 -
            // surface. This one stops 0.01 short.
            Assert.False(Physics.Raycast(new(x, 10, z), Vector3.Down, out _, length: 9.99f - surface));
            // On a slope the nearest ground is closer than the height above it. At the steepest
            // here, 0.6 up is still about 0.29 away, so a radius of 0.2 stays clear.
            Assert.Empty(Physics.OverlapSphere(new(x, surface + 0.6f, z), 0.2f));
            // Several triangles may touch the sphere, but their collider is to be listed once.
            Assert.Single(Physics.OverlapSphere(new(x, surface + 0.15f, z), 0.2f));
        }
    }

    [Fact]
    public void AFlatMeshServesAsAHull()
    {
        // The quad has no thickness, so the hull has no volume to build on. Turned flat and scaled
        // by 4 it reaches from -2 to 2, hence the rays at 1.9 and 2.1.
        new SceneObject("Pane").Turned(90, 0, 0).Scaled(4).MeshShape(Mesh.Quad, convex: true);

        Assert.True(Physics.Raycast(new(1.9f, 3, -1.9f), Vector3.Down, out var hit));
        Assert.Equal(3, hit.Distance, 0.01f);
        Assert.False(Physics.Raycast(new(2.1f, 3, 0), Vector3.Down, out _));
    }

    [Fact]
    public void HitsComeNearestFirstAndObeyMasksAndTriggers()
    {
        // The farthest object is made first, so the order of the hits cannot come from the order
        // of creation. Its foot is at -1, which puts its side at 9 - 0.5 = 8.5 in the ray's way.
        new SceneObject("Capsule").At(0, -1, 9).Capsule(0.5f, 2);
        new SceneObject("Trigger").At(0, 0, 3).Sphere(1, trigger: true);
        new SceneObject("Unseen") { Layer = Physics.IgnoreRaycastLayer }
            .At(0, 0, 5)
            .Sphere(1);
        new SceneObject("Box") { Layer = 9 }
            .At(0, 0, 7)
            .Box(Vector3.One);
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.Equal([2, 6.5f, 8.5f], Physics.RaycastAll(ray).Select(hit => hit.Distance));
        Assert.Equal([6.5f, 8.5f], Physics.RaycastAll(ray, triggers: false).Select(hit => hit.Distance));
        // The sphere at 5 is passed over by default and is found at 4 only when the mask names its
        // layer.
        Assert.Equal([4, 6.5f], Physics.RaycastAll(ray, mask: LayerMask.Of(2, 9)).Select(hit => hit.Distance));
    }

    [Theory]
    [InlineData(Made.Box)]
    [InlineData(Made.Hull)]
    [InlineData(Made.Triangles)]
    public void OverlapsGoByTheShapeAndNotByItsBounds(Made of)
    {
        var diamond = Block(Vector3.Zero, new(2), of, new(0, 45, 0)).Require<Collider>();
        // The turned cube's bounds reach 1.41 on x and z, so this point is inside them. It is 1.70
        // from the centre and the face is at 1, which leaves a gap of 0.70 between the two radii
        // tried.
        var corner = new Vector3(1.2f, 0, 1.2f);

        Assert.Empty(Physics.OverlapSphere(corner, 0.65f));
        Assert.Single(Physics.OverlapSphere(corner, 0.75f));
        // The sizes are half extents: 0.45 leaves the box's nearest edge 1.06 from the centre,
        // just outside the face at 1, while 0.55 brings it to 0.92.
        Assert.Empty(Physics.OverlapBox(corner, new(0.45f)));
        Assert.Single(Physics.OverlapBox(corner, new(0.55f)));
        Near(corner.Normalized, diamond.ClosestPoint(corner), 0.002f);
    }

    [Fact]
    public void QueriesSeeEveryChangeAtOnce()
    {
        var parent = new SceneObject("Parent");
        var box = parent.Child("Child").Box(Vector3.One).Require<BoxCollider>();
        // Nothing steps the engine in this test, so each answer has to take in the change made
        // just before it.
        bool IsAt(float x) => Physics.Raycast(new(x, 5, 0), Vector3.Down, out _);

        Assert.True(IsAt(0));
        parent.Position = new(10, 0, 0);
        Assert.Equal((false, true, false), (IsAt(0), IsAt(10), IsAt(12)));
        // A width of 5 around x = 10 reaches 12.5, which now covers the ray at 12.
        box.Size = new(5);
        Assert.True(IsAt(12));
        box.Enabled = false;
        Assert.False(IsAt(10));
        box.Enabled = true;
        Assert.True(IsAt(10));
        parent.DestroyNow();
        Assert.Empty(Physics.AllColliders());
    }

    [Fact]
    public void BadShapesAndPlacesAreNamedOnceAndIgnoredUntilMended()
    {
        Floor();
        var speck = new SceneObject("Speck").At(0, 2, 0).Sphere(0);
        new SceneObject("Lost").At(float.NaN, 0, 0).Box(Vector3.One).Add(new Body());
        new SceneObject("Squashed").Scaled(0).MeshShape(Mesh.Quad);
        var walker = new SceneObject("Walker").At(5, 0.01f, 0).Controller(0.5f, 2).Require<CharacterController>();

        // The bad move is what gets the walker named in the log; its shape and place are sound, so
        // it is still counted below.
        walker.Move(new(float.PositiveInfinity, 0, 0));
        Steps(5);
        // Five steps pass over the same faults, yet each name may appear only once.
        Assert.All(["Speck", "Lost", "Squashed", "Walker"], name => Assert.Equal(1, Game.Log.Count(name)));
        // The floor and the walker are the two that count.
        Assert.Equal(2, Physics.AllColliders().Count);
        Assert.False(Physics.Raycast(new(float.NaN), Vector3.Down, out _));
        Assert.False(Physics.Raycast(Vector3.Up, Vector3.Zero, out _));
        Assert.Empty(Physics.OverlapSphere(new(float.NaN), 1));

        // Mending the radius is enough to bring the sphere back, with no step in between.
        speck.Require<SphereCollider>().Radius = 1;
        Assert.Single(Physics.OverlapSphere(new(0, 2, 0), 0.1f));
    }
}
