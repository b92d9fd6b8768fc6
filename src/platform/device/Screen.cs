namespace Chatterpaws.Platform;

/// <summary>The screen, in pixels from the bottom left.</summary>
public static class Screen
{
    public static int Width => Engine.Host.Window.Size.Width * Magnification;
    public static int Height => Engine.Host.Window.Size.Height * Magnification;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the screen that nothing covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>
    /// The window's shape. Setting the shape it has already keeps the size the user gave it. A new shape is taken at
    /// the end of the next frame in which the scene that asked for it has run, just before that frame is drawn, so
    /// that the window never shows the old picture at the new size, nor a half-built scene.
    /// </summary>
    public static Orientation Orientation
    {
        get => PerRun<State>.Value.Orientation;
        set
        {
            var state = PerRun<State>.Value;
            if (value != state.Orientation)
                (state.Orientation, state.TurnDue) = (value, true);
        }
    }

    /// <summary>Above 1 only while a magnified capture is drawn.</summary>
    internal static int Magnification { get; set; } = 1;

    public static void Resize(int width, int height) => Engine.Host.Window.Resize(width, height);

    public static void NeverSleep() => Engine.Host.Window.KeepAwake(true);

    /// <summary>The window's size for an orientation on a display of scale 1.</summary>
    public static (int Width, int Height) StandardSize(Orientation orientation) =>
        orientation == Orientation.Portrait ? (540, 900) : (1280, 720);

    /// <summary>Turns the window to the shape last asked for, and fits the interface to it.</summary>
    internal static void TurnIfDue()
    {
        var state = PerRun<State>.Value;
        if (!state.TurnDue)
            return;
        state.TurnDue = false;
        Engine.Host.Window.Reshape(state.Orientation);
        UiWorld.Current.Fit();
    }

    sealed class State
    {
        public Orientation Orientation;
        public bool TurnDue;
    }
}
