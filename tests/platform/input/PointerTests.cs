/*
 * Feeds mouse, touch and button reports to a headless game and checks what Input shows. Reports
 * wait in Input.Feed and are taken in as the game steps, possibly over several frames, so the
 * tests step until the feed is drained before they judge the outcome.
 */
namespace Chatterpaws.Platform.Tests;

public class PointerTests
{
    [Fact]
    public void AMouseHoversUntilItLeavesTheWindowAndALiftedFingerLeavesNoPointer()
    {
        using var game = Headless.Start(_ => { });
        Assert.False(Input.IsPointerHovering, "no pointer has come into the window yet");

        game.Point(new(40, 50));
        Assert.True(Input.IsPointerHovering);
        Report(game, feed => feed.LeaveWindow());
        Assert.False(Input.IsPointerHovering);
        game.Point(new(60, 50));
        Assert.True(Input.IsPointerHovering, "back in the window");

        Report(
            game,
            feed =>
            {
                // Without hovering the pointer behaves as a finger: its last position outlives the
                // lift, its presence over the window does not.
                feed.MoveMouse(new(80, 90), hovers: false);
                feed.SetKey(Key.MouseLeft, true);
            }
        );
        Report(game, feed => feed.SetKey(Key.MouseLeft, false));
        Assert.Equal(new Vector2(80, 90), Input.MousePosition);
        Assert.False(Input.IsPointerHovering, "a touch has lifted");
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.MouseRight)]
    public void APointerThatJumpsAndPressesAtOnceMovesAFrameBeforeThePressAndTheButtonsFramesHaveNoMovement(Key button)
    {
        using var game = Headless.Start(_ => { });
        game.Point(new(40, 50));
        var frames = new List<(bool Pressed, bool Released, bool Held, Vector2 Delta)>();
        // Move, press and release are all queued before a frame runs, yet they must be spread out:
        // the first frame shows only the movement, (300 - 40, 200 - 50) = (260, 150).
        Input.Feed.MoveMouse(new(300, 200));
        Input.Feed.SetKey(button, true);
        Input.Feed.SetKey(button, false);
        // The count makes the loop step at least once, so that frames[0] exists.
        while (!Input.Feed.IsDrained || frames.Count == 0)
        {
            game.Step(1);
            frames.Add((Input.WasPressed(button), Input.WasReleased(button), Input.IsHeld(button), Input.MouseDelta));
        }

        Assert.Equal((false, false, false, new Vector2(260, 150)), frames[0]);
        // Single also fails when the press shows in two frames or in none.
        var pressed = frames.Single(frame => frame.Pressed);
        Assert.Equal(default, pressed.Delta);
        Assert.All(frames.Where(frame => frame.Held || frame.Released), frame => Assert.Equal(default, frame.Delta));
        Assert.Equal(new Vector2(300, 200), Input.MousePosition);
    }

    static void Report(Headless game, Action<InputFeed> report)
    {
        report(Input.Feed);
        game.Until(() => Input.Feed.IsDrained);
    }
}
