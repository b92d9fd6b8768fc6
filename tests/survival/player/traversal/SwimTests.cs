/*
 * Checks swimming in a pond beside the fox: entering and leaving it on foot, the change in speed
 * and height, and the ban on jumping. Entering the water holds the fox still for a moment, so the
 * tests wait for that to pass before they measure or press anything more.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class SwimTests : IDisposable
{
    // A pond to the fox's right, its surface a hair above the meadow.
    const float PondEdge = 2;

    readonly Headless game = SurvivalScene.Start(scene =>
    {
        // Centred at x 6 and 8 wide, the pond begins at PondEdge. Its top is at -0.13 + 0.15 =
        // 0.02, the height the jump test expects.
        var pond = scene.Child("Pond").At(new(PondEdge + 4, 0, 0));
        pond.Layer = Layers.Water;
        pond.Box(new(8, 0.3f, 8), new(0, -0.13f, 0));
    });

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    /// <summary>
    /// Swimming lowers this child, not the fox itself, so depth is read from its local position.
    /// </summary>
    static SceneObject Figure => Fox.Owner.Find("Figure")!;

    [Fact]
    public void Walking_into_the_pond_swims_low_and_slow_and_walking_out_stands_up_again()
    {
        game.Hold(Key.D);
        game.Until(() => Fox.IsSwimming(), seconds: 2);
        Assert.True(Fox.IsHeldStill());
        Assert.NotNull(game.Find("SwimSplash"));
        Assert.True(Fox.Owner.Find("SwimRipples")!.IsActive);
        game.Until(() => !Fox.IsHeldStill(), seconds: 0.3f);
        game.Until(() => Figure.LocalPosition.Y < -0.7f, seconds: 0.5f);
        // Gives the fox time to reach its steady swimming speed of about 1.6; on land it passes
        // 3.5.
        game.Run(0.5f);
        Assert.Equal(1.6f, Fox.GetMove().Length(), 0.1f);
        game.Release(Key.D);

        game.Hold(Key.A);
        game.Until(() => !Fox.IsSwimming(), seconds: 6);
        Assert.True(Fox.Owner.Position.X < PondEdge + 0.5f);
        Assert.False(Fox.Owner.Find("SwimRipples")!.IsActive);
        game.Until(() => Figure.LocalPosition.Y > -0.01f, seconds: 0.5f);
        game.Until(() => Fox.GetMove().Length() > 3.5f, seconds: 1);
        game.Release(Key.A);
    }

    [Fact]
    public void The_fox_cannot_jump_while_it_swims()
    {
        Fox.Owner.Position = new(PondEdge + 3, 0, 0);
        // Waiting out the hold matters: otherwise the hold, and not the swimming, could be what
        // stops the jump.
        game.Until(() => Fox.IsSwimming() && !Fox.IsHeldStill(), seconds: 1);
        game.Press(Key.LeftControl);
        game.Run(0.3f);

        Assert.False(Fox.IsJumping());
        Assert.Equal(0.02f, Fox.Owner.Position.Y, 0.05f);
    }
}
