/*
 * Checks the jump key: one hop per press, no second jump in the air, and a jump timer that stands
 * still while the game is paused. The constructor lets the fox settle on the ground first, so each
 * test presses the key from a standing start.
 */
namespace Thornvale.Tests;

public sealed class JumpTests : IDisposable
{
    readonly Headless game = SurvivalScene.Start();

    public JumpTests() => game.Until(() => Fox.IsGrounded(), seconds: 0.5f);

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    [Fact]
    public void The_jump_key_hops_the_fox_up_and_lets_it_land_where_it_stood()
    {
        int jumps = 0;
        Fox.Jumping!.onJump += () => jumps++;
        float highest = 0;

        game.Press(Key.LeftControl);
        Assert.True(Fox.IsJumping());
        game.Until(
            () =>
            {
                highest = MathF.Max(highest, Fox.Owner.Position.Y);
                // The fox may still count as grounded just after the press, so landing counts only
                // once it has been above 0.3.
                return highest > 0.3f && Fox.IsGrounded();
            },
            seconds: 1.5f
        );

        Assert.Equal(1, jumps);
        Assert.InRange(highest, 0.5f, 1.2f);
        Assert.Equal(0, Fox.Owner.Position.Y, 0.05f);
    }

    [Fact]
    public void A_second_press_in_the_air_does_nothing()
    {
        int jumps = 0;
        Fox.Jumping!.onJump += () => jumps++;

        game.Press(Key.LeftControl);
        game.Run(0.1f);
        game.Press(Key.LeftControl);
        game.Run(0.2f);
        game.Press(Key.LeftControl);
        // Waiting until the timer is 0.3 below zero leaves time for a press remembered from the
        // air to cause a second jump, which the count would show.
        game.Until(() => Fox.IsGrounded() && Fox.Jumping.GetJumpTimer() < -0.3f, seconds: 1.5f);

        Assert.Equal(1, jumps);
    }

    [Fact]
    public void A_paused_game_holds_the_jump()
    {
        game.Press(Key.LeftControl);
        TheGame.Get().Pause();
        float timer = Fox.Jumping!.GetJumpTimer();
        game.Run(0.3f);
        TheGame.Get().Unpause();

        // No step runs after Unpause, so the two readings must match exactly.
        Assert.Equal(timer, Fox.Jumping.GetJumpTimer());
    }
}
