/*
 * Checks the layer mask helpers and the ground probes against a small fixed scene. The floor's top
 * lies at y = 0 and the pond's at 0.1 over x from 4 to 8, each on its own layer. A trigger box and
 * the player's capsule stand near the origin, as things that a probe must pass or leave out.
 */
namespace Thornvale.Tests;

public sealed class PhysicsToolTests : IDisposable
{
    const int Floor = 9,
        Water = 4;

    readonly Headless game = Headless.Start(scene =>
    {
        var floor = scene.Child("Floor").Box(new(20, 1, 20), new(0, -0.5f, 0));
        floor.Layer = Floor;
        var pond = scene.Child("Pond").At(6, 0, 0).Box(new(4, 1, 4), new(0, -0.4f, 0));
        pond.Layer = Water;
        scene.Child("Mist").At(0, 2, 0).Box(new(2, 1, 2), trigger: true);
        scene.Child("Player").At(0, 1, 0).Capsule(0.5f, 2);
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Masks_list_their_layers_from_the_highest()
    {
        Assert.Equal([9, 4, 0], PhysicsTool.LayerMaskToLayers(LayerMask.Of(0, 4, 9)));
        Assert.Empty(PhysicsTool.LayerMaskToLayers(new(0)));
        Assert.False(PhysicsTool.IsLayerInLayerMask(31, LayerMask.All));
        Assert.True(PhysicsTool.IsLayerInLayerMask(4, PhysicsTool.LayerToLayerMask(4)));
        // Layer 35 wraps round to 3, as a shift of an int uses only the low five bits of its
        // count.
        Assert.Equal(PhysicsTool.LayerToLayerMask(3), PhysicsTool.LayerToLayerMask(35));
        Assert.True(PhysicsTool.IsAnyLayerInLayerMask([1, 9], LayerMask.Of(Floor)));
    }

    [Fact]
    public void Ground_outside_the_mask_is_reported_but_not_found()
    {
        // The pond covers the floor here and is outside the mask, so the answer is false, yet its
        // surface point is still given. Only a probe that hits nothing gives zero.
        bool onPond = PhysicsTool.FindGroundPosition(new(6, 0, 0), 3, LayerMask.Of(Floor), out var pondAt);
        bool onFloor = PhysicsTool.FindGroundPosition(new(-4, 0, 0), 3, LayerMask.Of(Floor), out var floorAt);
        bool onNothing = PhysicsTool.FindGroundPosition(new(40, 0, 0), 3, out var nothingAt);

        Assert.Equal((false, true, false), (onPond, onFloor, onNothing));
        Assert.Equal(0, Vector3.Distance(new(6, 0.1f, 0), pondAt), 4);
        Assert.Equal(0, Vector3.Distance(new(-4, 0, 0), floorAt), 4);
        Assert.Equal(Vector3.Zero, nothingAt);
    }

    [Fact]
    public void Rays_pass_through_triggers()
    {
        // The vector's length is the reach: from y = 5, six units get to the floor and four end at
        // y = 1.
        Assert.True(PhysicsTool.RaycastCollision(new(-4, 5, 0), Vector3.Down * 6, out var hit));
        Assert.Equal("Floor", hit.Collider.Owner.Name);
        Assert.False(PhysicsTool.RaycastCollision(new(-4, 5, 0), Vector3.Down * 4, out _));
        // This probe goes down through the mist, but beside the capsule, whose radius is 0.5.
        Assert.Equal([Floor], PhysicsTool.DetectGroundLayers(new(0.8f, 3, 0.8f), 4));
    }

    [Fact]
    public void The_ground_is_what_lies_under_a_body_not_the_body()
    {
        var player = game.Find("Player");
        // Layer 0 is let in beside the floor, so the mask alone does not keep the player's own
        // body out.
        var mask = LayerMask.Of(0, Floor);

        bool onOwnBody = PhysicsTool.DetectGround(player, new(0, 4, 0), 1.5f, 0.1f, mask, out _, out _);
        player.Position = new(0, 0.2f, 0);
        bool standing = PhysicsTool.DetectGround(player, new(0, 1.2f, 0), 1.5f, 0.3f, mask, out var gap, out var up);

        Assert.False(onOwnBody);
        Assert.True(standing);
        // The gap is the ground's height less the player's: 0 - 0.2.
        Assert.Equal(-0.2f, gap, 4);
        Assert.Equal(Vector3.Up, up);
    }
}
