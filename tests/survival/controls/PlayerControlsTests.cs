/*
 * Checks how key states become moves, camera turns and one-frame flags in PlayerControls. The
 * constructor starts a bare scene with two sets of controls and keeps those of player 0. A test
 * then presses keys through the game and asks the getters, with no extra step needed after Hold.
 * Flags names the button getters, so that a test also sees which of them stayed down.
 */
namespace Thornvale.Tests;

public sealed class PlayerControlsTests : IDisposable
{
    /// <summary>
    /// The key test compares names as a sequence, so its rows must list them in the order of this
    /// table: accept before select.
    /// </summary>
    static readonly Dictionary<string, Func<PlayerControls, bool>> Flags = new()
    {
        ["action"] = static each => each.IsPressAction(),
        ["attack"] = static each => each.IsPressAttack(),
        ["jump"] = static each => each.IsPressJump(),
        ["craft"] = static each => each.IsPressCraft(),
        ["accept"] = static each => each.IsPressMenuAccept(),
        ["cancel"] = static each => each.IsPressMenuCancel(),
        ["pause"] = static each => each.IsPressPause(),
        ["select"] = static each => each.IsPressUISelect(),
        ["use"] = static each => each.IsPressUIUse(),
        ["ui cancel"] = static each => each.IsPressUICancel(),
    };

    readonly Headless game;
    readonly PlayerControls controls;

    public PlayerControlsTests()
    {
        game = Headless.Start(scene =>
        {
            // Player 1 is added first, so a lookup that went by order and not by player_id would
            // give the wrong controls.
            scene.Child("Second").Add(new PlayerControls { player_id = 1 });
            scene.Child("First").Add(new PlayerControls());
        });
        controls = PlayerControls.Get(0)!;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// W and D together would make (1, 0, 1), of length 1.414, which is scaled to length 1, or
    /// 0.7071 each way. Opposite keys cancel out. Q and E turn the camera without walking, and the
    /// up arrow does not walk either.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.D, 0.7071f, 0.7071f, true, 0)]
    [InlineData(Key.W, Key.S, 0, 0, false, 0)]
    [InlineData(Key.A, Key.Q, -1, 0, true, -1)]
    [InlineData(Key.Q, Key.E, 0, 0, false, 0)]
    [InlineData(Key.Up, Key.E, 0, 0, false, 1)]
    public void HeldKeysMoveAtMostAFullStepAndTurnTheCamera(
        Key first,
        Key second,
        float x,
        float z,
        bool moving,
        float turn
    )
    {
        game.Hold(first);
        game.Hold(second);
        game.Step(3);

        Assert.Equal(0, Vector3.Distance(new(x, 0, z), controls.GetMove()), 0.001f);
        Assert.Equal((moving, turn), (controls.IsMoving(), controls.GetRotateCam()));
    }

    [Theory]
    [InlineData(Key.Space, "action")]
    [InlineData(Key.LeftShift, "attack")]
    [InlineData(Key.LeftControl, "jump")]
    [InlineData(Key.C, "craft")]
    [InlineData(Key.Enter, "accept", "select")]
    [InlineData(Key.Backspace, "cancel", "ui cancel")]
    [InlineData(Key.Escape, "pause")]
    [InlineData(Key.RightShift, "use")]
    public void AKeyDownShowsInItsOwnFlagsForOneFrame(Key key, params string[] raised)
    {
        game.Hold(key);
        Assert.Equal(raised, Flags.Where(flag => flag.Value(controls)).Select(flag => flag.Key));
        // The key is still held here: a flag marks its going down, not its being down.
        game.Step();
        Assert.DoesNotContain(Flags.Values, flag => flag(controls));
    }

    [Fact]
    public void AnArrowPulsesOnceAPushAndALetterDoesNotRenewAMenuPulse()
    {
        game.Hold(Key.Right);
        Assert.True(controls.IsUIPressRight() && controls.IsMenuPressRight());
        game.Step();
        Assert.False(controls.IsUIPressAny() || controls.IsMenuPressRight());

        game.Release(Key.Right);
        game.Hold(Key.Right);
        Assert.True(controls.IsUIPressRight());

        game.Release(Key.Right);
        game.Hold(Key.W);
        Assert.True(controls.IsMenuPressUp());
        Assert.False(controls.IsUIPressAny());
        // W already holds the menu's direction up, so the arrow gives its interface pulse but no
        // second menu pulse.
        game.Hold(Key.Up);
        Assert.True(controls.IsUIPressUp());
        Assert.Equal(Vector2.Zero, controls.GetMenuMove());
    }

    [Fact]
    public void TheFirstControlsAreThoseOfTheLowestPlayer()
    {
        Assert.Same(controls, PlayerControls.GetFirst());
        Assert.Equal([1, 0], PlayerControls.GetAll().Select(each => each.player_id));
        Assert.Null(PlayerControls.Get(2));

        controls.Owner.DestroyNow();
        Assert.Same(PlayerControls.Get(1), PlayerControls.GetFirst());
    }

    [Fact]
    public void WhatActsOnAKeySeesItInTheFrameItWentDown()
    {
        var listener = new SceneObject("Listener").Add(new ActionListener());
        // seen_on starts at -1 and matches only if the controls have read the key before the
        // listener's OnFrame runs in the same frame.
        game.Hold(Key.Space);
        Assert.Equal(Clock.Frame, listener.seen_on);
    }

    [Fact]
    public void ABoundGamepadHasNoSay()
    {
        new SceneObject("Pad").Add(new PadlinkWrap());
        new SceneObject("Nobody's pad").Add(new PadlinkWrap { player_id = 5 });
        game.Step();
        // The wrap with the default id has linked to these controls by now, yet stick, button and
        // trigger must leave their getters at rest.
        Input.Feed.LeftStick = new(1, 0);
        game.Hold(Key.PadSouth);
        game.Hold(Key.PadRightTrigger);

        Assert.True(controls.gamepad_linked);
        Assert.False(controls.IsGamePad() || PlayerControls.IsAnyGamePad());
        Assert.Equal((Vector3.Zero, 0f), (controls.GetMove(), controls.GetRotateCam()));
        Assert.DoesNotContain(Flags.Values, flag => flag(controls));
    }
}
