/*
 * Checks climbing a ladder that leans on a ledge: getting on, moving by key or tap, and the ways a
 * climb ends or is held. Most tests begin with Climb, which taps the ladder and waits until the
 * fox hangs on it, then drive the fox with keys and read its position. The expected positions
 * derive from LadderAt, LedgeFront and LedgeTop, so moving the scenery moves them too.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class ClimbTests : IDisposable
{
    // A 3 high ledge behind a ladder, straight ahead of the fox, and a wall that blocks the ladder's far side.
    static readonly Vector3 LadderAt = new(0, 0, 3);
    /// <summary>
    /// Only 0.1 behind the ladder, which leaves no room for a fox on that side.
    /// </summary>
    const float LedgeFront = 3.1f;
    const float LedgeTop = 3;

    readonly Headless game = SurvivalScene.Start(scene =>
    {
        // The box is placed by its centre: y 1.5 with height 3 puts the top at 3, and z 6.1 with
        // depth 6 puts the front at 3.1.
        var ledge = scene.Child("Ledge").At(new(0, LedgeTop / 2, LedgeFront + 3));
        ledge.Layer = Layers.Floor;
        ledge.Box(new(6, LedgeTop, 6));
        Ladders.Short.Spawn(LadderAt, parent: scene);
    });

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static Ladder TheLadder => Stage.Find<Ladder>()!;

    void Climb()
    {
        game.Tap(LadderAt + new Vector3(0, 1, 0));
        game.Until(() => Fox.IsClimbing(), seconds: 3);
    }

    [Fact]
    public void A_tapped_ladder_is_climbed_with_the_forward_key_and_left_over_the_top()
    {
        Climb();
        Assert.True(TheLadder.IsFrontBlocked());
        Assert.False(TheLadder.IsBackBlocked());
        // The fox hangs half a unit before the ladder, at z 2.5. Its height is zeroed out of the
        // comparison.
        Assert.Equal(new Vector3(0, 0, LadderAt.Z - 0.5f), Fox.Owner.Position with { Y = 0 });
        Assert.False(Fox.IsMovementEnabled());

        game.Hold(Key.W);
        // Seeing the fox above 1 first proves that it climbed, so the end of the climb below
        // cannot be an early fall.
        game.Until(() => Fox.IsMoving() && Fox.Owner.Position.Y > 1, seconds: 1);
        game.Until(() => !Fox.IsClimbing(), seconds: 2);
        game.Release(Key.W);

        game.Until(() => Fox.IsGrounded(), seconds: 1);
        Assert.Equal(LedgeTop, Fox.Owner.Position.Y, 0.05f);
        Assert.InRange(Fox.Owner.Position.Z, LedgeFront, LedgeFront + 0.5f);
        Assert.True(Fox.IsMovementEnabled());
    }

    [Fact]
    public void The_back_key_climbs_down_until_the_ground_ends_the_climb()
    {
        Climb();
        // Climbing above 1 first gives the back key a way to go. Releasing the key stops the fox
        // but does not end the climb.
        game.Hold(Key.W);
        game.Until(() => Fox.Owner.Position.Y > 1, seconds: 1);
        game.Release(Key.W);
        game.Until(() => !Fox.IsMoving(), seconds: 0.2f);
        Assert.True(Fox.IsClimbing());

        game.Hold(Key.S);
        game.Until(() => !Fox.IsClimbing(), seconds: 1);
        game.Release(Key.S);
        Assert.Equal(0, Fox.Owner.Position.Y, 0.1f);
    }

    [Fact]
    public void A_tap_above_climbs_to_a_unit_past_it_and_the_fox_hangs_there()
    {
        Climb();
        // This point lies on the ledge's face beside the ladder. Its height of 1 plus one unit
        // gives the expected 2, and the extra 0.3 seconds shows that the fox stays there.
        game.Tap(new Vector3(1.5f, 1, LedgeFront));
        game.Until(() => Fox.Owner.Position.Y > 1.9f && !Fox.IsMoving(), seconds: 2);
        game.Run(0.3f);

        Assert.True(Fox.IsClimbing());
        Assert.Equal(2, Fox.Owner.Position.Y, 0.1f);
    }

    [Fact]
    public void The_jump_key_lets_go_only_after_half_a_second_and_the_ladder_cannot_be_taken_again_at_once()
    {
        Climb();
        game.Press(Key.LeftControl);
        Assert.True(Fox.IsClimbing());

        game.Run(0.5f);
        game.Press(Key.LeftControl);
        Assert.False(Fox.IsClimbing());
        // Calling Climb directly skips the walk to the ladder, so the refusal comes right after
        // letting go.
        Fox.Climbing!.Climb(TheLadder);
        Assert.False(Fox.IsClimbing());
    }

    [Fact]
    public void A_fox_on_the_walled_side_of_a_ladder_climbs_it_from_the_open_side()
    {
        // Starts on top of the ledge at z 4.1, yet the climb puts the fox at z 2.5, facing the
        // ladder.
        Fox.Owner.Position = new(0, LedgeTop, LedgeFront + 1);
        game.Run(0.6f);
        Fox.Climbing!.Climb(TheLadder);

        Assert.True(Fox.IsClimbing());
        Assert.Equal(LadderAt.Z - 0.5f, Fox.Owner.Position.Z, 0.01f);
        Assert.Equal(Vector3.UnitZ, Fox.Owner.Forward, new VectorClose(0.01f));
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("dead")]
    public void A_paused_game_or_a_fallen_fox_holds_it_where_it_hangs(string why)
    {
        Climb();
        // Goes past the first half second, in which the jump key is ignored anyway, so that a
        // young climb cannot explain the result.
        game.Run(0.6f);
        if (why == "paused")
            TheGame.Get().Pause();
        else
            Fox.Kill();
        // Read after the pause or the death, then compared without tolerance: the fox may not
        // drift at all.
        float y = Fox.Owner.Position.Y;

        game.Hold(Key.W);
        game.Run(0.5f);
        game.Press(Key.Space);
        game.Release(Key.W);

        Assert.Equal(y, Fox.Owner.Position.Y);
        Assert.True(Fox.IsClimbing());
    }

    [Fact]
    public void A_ladder_taken_away_drops_the_fox()
    {
        Climb();
        TheLadder.Owner.Destroy();
        game.Step(2);

        Assert.False(Fox.IsClimbing());
        Assert.True(Fox.IsMovementEnabled());
    }
}
