namespace Chatterpaws.Platform;

/// <summary>Tells what the pointer is over, and hands its presses to the interface.</summary>
public static class Pointers
{
    static readonly Key[] MouseButtons = [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle];

    public static bool IsMouseOverInterface => ElementAt(Input.MousePosition) != null;

    static State Now => PerRun<State>.Value;

    /// <summary>Whether a press is under way: a mouse button is down or was let go this frame, or a finger is on the screen.</summary>
    public static bool IsPressUnderWay =>
        Array.Exists(MouseButtons, button => Input.Feed.IsHeld(button) || Input.WasReleased(button))
        || Input.Touches.Count > 0;

    /// <summary>The topmost element that blocks the pointer at a pixel.</summary>
    public static SceneObject? ElementAt(Vector2 pixel) => UiWorld.Current.HitTest(pixel);

    /// <summary>
    /// Whether anything shown that answers the pointer, a button or the like, or any text, a title or a label, lies
    /// within part of the screen.
    /// </summary>
    /// <param name="besides">Whose own elements do not count.</param>
    public static bool AnyTargetWithin(Rect area, SceneObject? besides = null) =>
        UiWorld.Current.FirstClear([area], besides, besides, solid: false) < 0;

    /// <summary>
    /// The first of some parts of the screen that covers neither text, a title or a label, nor anything that stops
    /// the pointer, a button or a card; -1 when each is covered. Text laid over the interface, such as a name over a
    /// cell, keeps off the interface's words, buttons and other cards this way, though it may lie over its own card.
    /// </summary>
    /// <param name="besides">Whose own elements do not count.</param>
    /// <param name="among">Where what stops the pointer does not count, though its text does.</param>
    public static int FirstClear(ReadOnlySpan<Rect> areas, SceneObject? besides = null, SceneObject? among = null) =>
        UiWorld.Current.FirstClear(areas, besides, among, solid: true);

    /// <summary>False for a finger that is not on the screen.</summary>
    public static bool IsFingerOverInterface(int fingerId)
    {
        for (int i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i].FingerId == fingerId)
                return ElementAt(Input.Touches[i].Position) != null;
        return false;
    }

    internal static void Dispatch()
    {
        var mouse = new Pointer(0, Key.MouseLeft, Input.MousePosition);
        var over = TargetAt(mouse.Position);
        if (over != Now.Hovered)
        {
            Tell(Now.Hovered, PointerEvent.Exit, mouse);
            Tell(Now.Hovered = over, PointerEvent.Enter, mouse);
        }
        foreach (var button in MouseButtons)
            Track(
                mouse with
                {
                    Button = button,
                },
                over,
                Input.WasPressed(button),
                Input.WasReleased(button),
                Input.MouseDelta != default
            );

        for (int i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i] is { FingerId: > 0 } touch)
                Track(
                    new(touch.FingerId, Key.MouseLeft, touch.Position),
                    TargetAt(touch.Position),
                    touch.Phase == TouchPhase.Began,
                    touch.Phase == TouchPhase.Ended,
                    touch.Delta != default
                );
    }

    static void Track(Pointer pointer, SceneObject? over, bool pressed, bool released, bool moved)
    {
        var key = (pointer.FingerId, pointer.Button);
        if (pressed)
            Tell(Now.Pressed[key] = over, PointerEvent.Down, pointer);
        else if (moved)
            Tell(Now.Pressed.GetValueOrDefault(key), PointerEvent.Drag, pointer);

        if (!released || !Now.Pressed.Remove(key, out var target))
            return;
        Tell(target, PointerEvent.Up, pointer);
        if (target == over)
            Tell(target, PointerEvent.Click, pointer);
    }

    static SceneObject? TargetAt(Vector2 pixel) => ElementAt(pixel)?.InParents<PointerTarget>()?.Owner;

    static void Tell(SceneObject? element, PointerEvent what, Pointer pointer)
    {
        if (element.Exists())
            element.Notify<PointerTarget, (PointerEvent What, Pointer Pointer)>(
                (what, pointer),
                static (target, news) =>
                {
                    if (target.IsLive)
                        target.Hear(news.What, news.Pointer);
                }
            );
    }

    sealed class State
    {
        public readonly Dictionary<(int, Key), SceneObject?> Pressed = [];
        public SceneObject? Hovered;
    }
}
