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
                feed.MoveMouse(new(80, 90), hovers: false);
                feed.SetKey(Key.MouseLeft, true);
            }
        );
        Report(game, feed => feed.SetKey(Key.MouseLeft, false));
        Assert.Equal(new Vector2(80, 90), Input.MousePosition);
        Assert.False(Input.IsPointerHovering, "a touch has lifted");
    }

    static void Report(Headless game, Action<InputFeed> report)
    {
        report(Input.Feed);
        game.Until(() => Input.Feed.IsDrained);
    }
}
