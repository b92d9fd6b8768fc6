namespace Chatterpaws.Platform;

/// <summary>What the player is doing during this frame.</summary>
public static class Input
{
    /// <summary>A gamepad's stick at rest may read this much.</summary>
    const float DeadZone = 0.2f;

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 MousePosition => Feed.MousePosition;

    public static Vector2 MouseDelta => Feed.MouseDelta;

    /// <summary>
    /// A mouse is over the window, so that the pointer stands at <see cref="MousePosition"/> with no button held. A
    /// touch screen's pointer is only where a finger is down.
    /// </summary>
    public static bool IsPointerHovering => Feed.MouseHovers;

    /// <summary>Notches turned during this frame; positive away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>A finger is listed from the frame it lands through the frame it lifts.</summary>
    public static IReadOnlyList<Touch> Touches => Feed.Touches;

    /// <summary>The gamepad's sticks, each axis from -1 to 1 with y up.</summary>
    public static Vector2 LeftStick => PastDeadZone(Feed.LeftStick);

    /// <inheritdoc cref="LeftStick"/>
    public static Vector2 RightStick => PastDeadZone(Feed.RightStick);

    /// <summary>The accelerometer. A desktop lies still.</summary>
    public static Vector3 Acceleration => Vector3.Zero;

    /// <summary>Where the host reports what happens.</summary>
    public static InputFeed Feed => PerRun<InputFeed>.Value;

    /// <summary>Hides the pointer and holds it still, for looking round by moving it.</summary>
    public static void LockCursor(bool locked) => Engine.Host.Window.LockCursor(locked);

    /// <summary>Shows or hides the pointer without holding it still.</summary>
    public static void ShowCursor(bool shown) => Engine.Host.Window.ShowCursor(shown);

    /// <summary>Whether it is down; a key of the keyboard or a gamepad reads as up while a holder has the keys.</summary>
    public static bool IsHeld(Key key) => Feed.IsHeld(key) && !IsKeptFromAll(key);

    /// <summary>Whether it went down on this frame, unless a holder has the keys or took this press.</summary>
    public static bool WasPressed(Key key) => Feed.Changed(key) && Feed.IsHeld(key) && !IsKeptFromAll(key);

    /// <summary>Whether it went up on this frame.</summary>
    public static bool WasReleased(Key key) => Feed.Changed(key) && !Feed.IsHeld(key);

    /// <summary>
    /// Gives the keys to a card or panel over the game while it is live, so that nothing behind it hears them; the
    /// pointer still reaches its buttons. The last holder to take them has them.
    /// </summary>
    public static void HoldKeys(Component holder)
    {
        Feed.KeyHolders.Remove(holder);
        Feed.KeyHolders.Add(holder);
    }

    public static void LetGoOfKeys(Component holder) => Feed.KeyHolders.Remove(holder);

    /// <summary>
    /// For the holder of the keys: whether the key went down on this frame. The press is then spent, so that whatever
    /// reads the keys after the holder let go on this frame does not hear it as well.
    /// </summary>
    public static bool TakePress(Component holder, Key key)
    {
        if (KeyHolder() != holder || !Feed.Changed(key) || !Feed.IsHeld(key) || !Feed.TakenPresses.Add(key))
            return false;
        return true;
    }

    static Component? KeyHolder()
    {
        var holders = Feed.KeyHolders;
        holders.RemoveAll(static holder => !holder.Exists());
        for (int i = holders.Count - 1; i >= 0; i--)
            if (holders[i].IsLive)
                return holders[i];
        return null;
    }

    static bool IsKeptFromAll(Key key) =>
        key is not (Key.MouseLeft or Key.MouseRight or Key.MouseMiddle)
        && (Feed.TakenPresses.Contains(key) || KeyHolder() != null);

    internal static void BeginFrame() => Feed.BeginFrame();

    static Vector2 PastDeadZone(Vector2 tilt) => tilt.Normalized * Maths.InverseLerp(DeadZone, 1, tilt.Length());
}
