namespace Chatterpaws.Platform;

/// <summary>The screen, in pixels from the bottom left.</summary>
public static class Screen
{
    public static int Width => Engine.Host.Window.Size.Width * Magnification;
    public static int Height => Engine.Host.Window.Size.Height * Magnification;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the screen that nothing covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>The window's shape. Setting the shape it has already keeps the size the user gave it.</summary>
    public static Orientation Orientation
    {
        get => PerRun<State>.Value.Orientation;
        set
        {
            if (value != Orientation)
                Engine.Host.Window.Reshape(PerRun<State>.Value.Orientation = value);
        }
    }

    /// <summary>Above 1 only while a magnified capture is drawn.</summary>
    internal static int Magnification { get; set; } = 1;

    public static void Resize(int width, int height) => Engine.Host.Window.Resize(width, height);

    public static void NeverSleep() => Engine.Host.Window.KeepAwake(true);

    /// <summary>The window's size for an orientation on a display of scale 1.</summary>
    public static (int Width, int Height) StandardSize(Orientation orientation) =>
        orientation == Orientation.Portrait ? (540, 900) : (1280, 720);

    sealed class State
    {
        public Orientation Orientation;
    }
}
