/*
 * Drives the camera rig with a simulated mouse, keys and gamepad setting, and checks where it
 * stands, where it looks and what it does to the pointer. The rig eases towards its goal over
 * several frames, so the tests let time run before they measure. Free look locks the pointer,
 * which ties the rig's state to the window's. Rig and Camp.Player are looked up at each use, so
 * they follow a change of scene.
 */
namespace Thornvale.Tests;

public sealed class CameraTests : IDisposable
{
    readonly Headless game = Camp.Start(scene => scene.Child("Controls").Add(new PlayerControlsMouse()));

    static TheCamera Rig => TheCamera.Get();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_camera_follows_the_player_at_its_offset()
    {
        Camp.Player.Owner.Position = new(4, 0, 2);

        game.Until(() => Vector3.Distance(Rig.GetTargetPos(), new(4, 0, 2)) < 0.01f, seconds: 2);

        // Only directions are compared, so this holds at any length of the offset.
        Assert.Equal(Vector3.Normalize(Camp.Offset), Vector3.Normalize(Rig.Owner.Position - Rig.GetTargetPos()));
        Assert.Equal(Vector3.Forward, Rig.GetFacingFront());
        Assert.Equal(0, Vector3.Distance(Vector3.Right, Rig.GetFacingRight()), 5);
    }

    [Theory]
    [InlineData(10, 0.5f)]
    [InlineData(-10, 2)]
    public void The_wheel_zooms_between_half_and_twice_the_offset(float notches, float scale)
    {
        game.Step();
        // Ten notches reach the limit either way, so the distance ends at exactly half or twice
        // the offset's length.
        game.TurnWheel(notches);
        game.Run(2);

        Assert.Equal(scale * Camp.Offset.Length(), Vector3.Distance(Rig.Owner.Position, Camp.Player.Owner.Position), 2);
    }

    [Fact]
    public void The_keys_turn_the_camera_round_the_player()
    {
        Camp.Player.Owner.Add(new PlayerControls());
        game.Step();
        // One second of the key makes a quarter turn; the cosine below allows 3 degrees of error.
        game.Press(Key.E, seconds: 1);
        game.Run(2);

        // A quarter turn: the camera now looks along the world's right, from the player's left.
        Assert.InRange(Vector3.Dot(Vector3.Right, Rig.GetFacingFront()), MathF.Cos(3 * Maths.DegreesToRadians), 1);
        Assert.Equal(Camp.Offset.Length(), Vector3.Distance(Rig.Owner.Position, Camp.Player.Owner.Position), 2);
    }

    [Fact]
    public void A_shake_is_small_and_short()
    {
        // The rig must be at rest first, or its approach to the player would be counted as
        // shaking.
        game.Run(1);
        var still = Rig.Owner.Position;
        List<float> moves = [];

        Rig.Shake(1, 0.5f);
        for (int frame = 0; frame < 90; frame++)
        {
            game.Step();
            moves.Add(Vector3.Distance(Rig.Owner.Position, still));
        }

        // The peak is sought in the first 30 frames, while the last of the 90 must be back at the
        // resting place.
        Assert.InRange(moves.Take(30).Max(), 0.01f, 0.2f);
        Assert.True(moves[^1] < 0.002f, $"still {moves[^1]} away");
    }

    [Fact]
    public void Looking_freely_stops_short_of_tipping_over()
    {
        Rig.freelook_mode = FreelookMode.Always;
        game.Point(new(100, 100));
        game.Step();
        var before = Rig.target_transform.Rotation;

        // Set after the first step, so that only the next move, 200 pixels up or down, is turned
        // at this speed. The turn is refused as a whole: the rotation stays as it was and does not
        // stop at a limit.
        Rig.freelook_speed_y = 2000;
        game.Point(new(100, 300));
        game.Step();

        Assert.True(Rig.IsLocked());
        Assert.Equal(before, Rig.target_transform.Rotation);
    }

    [Fact]
    public void A_right_click_toggles_free_look()
    {
        Rig.freelook_mode = FreelookMode.Toggle;
        game.Step();

        game.Tap(new Vector2(200, 200), Key.MouseRight);
        game.Step();
        // Read before the second click, which undoes both states.
        bool locked = Rig.IsLocked() && game.Window.IsCursorLocked;
        game.Tap(new Vector2(200, 200), Key.MouseRight);
        game.Step();

        Assert.True(locked);
        Assert.False(Rig.IsLocked() || game.Window.IsCursorLocked);
    }

    [Fact]
    public void With_a_gamepad_the_pointer_shows_only_while_the_mouse_is_in_use()
    {
        PlayerControls.GetFirst()!.gamepad_controls = true;
        game.Point(new Vector2(200, 200));
        game.Step();
        bool shown = game.Window.IsCursorShown;
        // The pointer rests for 1.5 seconds, long enough to be hidden again.
        game.Run(1.5f);

        Assert.True(shown);
        Assert.False(game.Window.IsCursorShown);
    }

    [Fact]
    public void The_pointer_is_set_free_when_the_scene_ends()
    {
        Rig.freelook_mode = FreelookMode.Always;
        game.Step(2);
        bool locked = game.Window.IsCursorLocked;

        TheGame.GoToScene(Camp.Cave, 0);
        Camp.Enter(game, Camp.Cave);

        Assert.True(locked);
        Assert.False(game.Window.IsCursorLocked);
    }

    [Fact]
    public void Without_a_player_the_camera_waits()
    {
        var player = Camp.Player.Owner;
        player.SetParent(null);
        player.DestroyNow();
        // Taken once the player is gone; from here the rig may not move at all.
        var still = Rig.Owner.Position;
        game.Run(1);

        Assert.Equal(still, Rig.Owner.Position);
    }
}
