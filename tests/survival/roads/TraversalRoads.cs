/*
 * Drives the fox with held keys through the pond and up the ladder, waiting for each change of
 * state before checking its position against the scene's own constants.
 */
using static Thornvale.Tests.Roadside;

namespace Thornvale.Tests;

/// <summary>Swimming the pond and climbing the ledge with the keys.</summary>
public sealed class TraversalRoads(ITestOutputHelper output) : Road(output)
{
    [Fact]
    public void Walking_left_into_the_pond_swims_and_walking_back_out_stands_on_the_shore()
    {
        game.Hold(Key.A);
        game.Until(() => Fox.IsSwimming(), seconds: 4, what: "the fox swims");
        // With the shore at -6, swimming must begin between -7.5 and -6, so close to the edge.
        Assert.InRange(Fox.Owner.Position.X, ShoreX - 1.5f, ShoreX);
        game.Run(1);
        game.Release(Key.A);

        game.Hold(Key.D);
        game.Until(() => !Fox.IsSwimming(), seconds: 6, what: "the fox walks out");
        game.Release(Key.D);
        Assert.True(Fox.Owner.Position.X > ShoreX - 1);
        Assert.True(Fox.IsGrounded());
    }

    [Fact]
    public void The_tapped_ladder_is_climbed_with_the_forward_key_onto_the_ledge()
    {
        game.Tap(LadderAt + new Vector3(0, 1, 0));
        game.Until(() => Fox.IsClimbing(), seconds: 5, what: "the fox takes the ladder");

        game.Hold(Key.W);
        game.Until(() => !Fox.IsClimbing(), seconds: 6, what: "the fox climbs over the top");
        game.Release(Key.W);
        // Leaving the ladder can come before landing, so the height is compared only once the fox
        // stands.
        game.Until(() => Fox.IsGrounded(), seconds: 1);
        Assert.Equal(LedgeTop, Fox.Owner.Position.Y, 0.05f);
        Assert.True(Fox.Owner.Position.Z > LadderAt.Z);
    }
}
