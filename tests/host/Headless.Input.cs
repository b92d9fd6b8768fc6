namespace Chatterpaws.Testing;

public sealed partial class Headless
{
    /// <summary>Puts a key or mouse button down, and steps until the game has seen that.</summary>
    public void Hold(Key key) => Report(feed => feed.SetKey(key, down: true));

    public void Release(Key key) => Report(feed => feed.SetKey(key, down: false));

    /// <summary>Presses and releases a key or mouse button.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Hold(key);
        Run(seconds);
        Release(key);
    }

    /// <summary>Moves the pointer to a pixel counted from the bottom left.</summary>
    public void Point(Vector2 pixel) => Report(feed => feed.MoveMouse(pixel));

    public void Tap(Vector2 pixel, Key button = Key.MouseLeft)
    {
        Point(pixel);
        Press(button);
    }

    /// <summary>
    /// Reports the pointer's jump to <paramref name="pixel"/> and a press and release of the button all at once, as a
    /// window passes on a click made the moment the pointer got there: a window tells of the pointer again with the
    /// press.
    /// </summary>
    public void ClickAtOnce(Vector2 pixel, Key button = Key.MouseLeft) =>
        Report(feed =>
        {
            feed.MoveMouse(pixel);
            feed.MoveMouse(pixel);
            feed.SetKey(button, down: true);
            feed.SetKey(button, down: false);
        });

    /// <summary>Taps where the main camera shows a point of the world.</summary>
    public void Tap(Vector3 worldPoint, Key button = Key.MouseLeft) => Tap(PixelOf(worldPoint), button);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f, bool release = true)
    {
        Point(from);
        Hold(Key.MouseLeft);
        int frames = Math.Max(Maths.RoundToInt(seconds / Frame), 1);
        for (int i = 1; i <= frames; i++)
            Point(Maths.Lerp(from, to, (float)i / frames));
        if (release)
            Release(Key.MouseLeft);
    }

    public void TurnWheel(float notches) => Report(feed => feed.TurnWheel(notches));

    /// <summary>Puts two fingers down, or moves both in the same frame if they are down already.</summary>
    public void Touch(Vector2 first, Vector2 second) =>
        Report(feed =>
        {
            feed.MoveMouse(first, hovers: false);
            feed.SetKey(Key.MouseLeft, down: true);
            feed.SetFinger(1, down: true, second);
        });

    /// <summary>Lifts both fingers that <see cref="Touch"/> put down.</summary>
    public void Lift() =>
        Report(feed =>
        {
            feed.SetKey(Key.MouseLeft, down: false);
            feed.SetFinger(1, down: false, Input.Touches.FirstOrDefault(touch => touch.FingerId == 1).Position);
        });

    /// <summary>Where the main camera shows a point of the world; fails if a player could not see it.</summary>
    public Vector2 PixelOf(Vector3 worldPoint) =>
        Camera.Main?.WorldToScreen(worldPoint) is { Z: > 0 } seen && Screen.SafeArea.Contains(seen.XY)
            ? seen.XY
            : throw new PlayException($"{worldPoint} is not on the screen.");

    void Report(Action<InputFeed> report)
    {
        report(Input.Feed);
        Until(() => Input.Feed.IsDrained);
    }
}
