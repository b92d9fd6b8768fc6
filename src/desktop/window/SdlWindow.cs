using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Chatterpaws.Desktop;

/// <summary>The desktop window and its OpenGL context.</summary>
public sealed unsafe partial class SdlWindow : IWindow, IDisposable
{
    const int SmallestSide = 320;

    // Room for the title bar and a little air.
    const float MostOfTheDisplay = 0.92f;

    readonly SDL_Window* window;

    SdlWindow(string title, bool offscreen)
    {
        if (offscreen)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        // The platform makes its own touch of the mouse; SDL's would double it.
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // A tool that draws off screen must still end on Ctrl+C, although it never looks at events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, offscreen ? "1" : "0");
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
        if (!offscreen)
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = FitToDisplay(Orientation.Portrait, SDL_GetPrimaryDisplay());
        window = SDL_CreateWindow(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        Require(window != null && SDL_GL_CreateContext(window) != null);
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);

        Graphics = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)), offscreen) { BeforeWindowDrawn = TakeShape };
        SDL_GL_SetSwapInterval(Graphics.IsSoftware ? 0 : 1);
        Measure();
    }

    public GlGraphics Graphics { get; }
    public (int Width, int Height) Size { get; private set; }
    public bool IsMinimised { get; private set; }
    public bool IsClosed { get; private set; }

    /// <exception cref="NoGraphicsException"/>
    public static SdlWindow Open(string title) => new(title, offscreen: false);

    /// <summary>A context that needs no display, for tools.</summary>
    /// <exception cref="NoGraphicsException"/>
    public static SdlWindow OpenOffscreen() => new("", offscreen: true);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Takes the new size at once, for the frame to be laid out and painted at it, but turns the window itself only
    /// when that frame is put on it: a window turned earlier would show its old picture in a corner beside black
    /// for as long as the painting took.
    /// </summary>
    public void Reshape(Orientation orientation)
    {
        var (width, height) = FitToDisplay(orientation, SDL_GetDisplayForWindow(window));
        float density = SDL_GetWindowPixelDensity(window) is > 0 and var each ? each : 1;
        (shape, Size) = ((width, height), ((int)MathF.Round(width * density), (int)MathF.Round(height * density)));
    }

    /// <summary>The size in points that the window is to take before it is next drawn on; null once it has it.</summary>
    (int Width, int Height)? shape;

    void TakeShape()
    {
        if (shape is var (width, height))
            Resize(width, height);
    }

    public void Resize(int width, int height)
    {
        shape = null;
        int centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(window));
        SDL_RestoreWindow(window);
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, centred, centred);
        SDL_SyncWindow(window);
        Measure();
    }

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void LockCursor(bool locked)
    {
        if (locked == SDL_GetWindowRelativeMouseMode(window))
            return;
        lockedPointer = pointer;
        SDL_SetWindowRelativeMouseMode(window, locked);
    }

    public void ShowCursor(bool shown) => _ = shown ? SDL_ShowCursor() : SDL_HideCursor();

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void OpenWebPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    public void Close() => IsClosed = true;

    public void Dispose()
    {
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static (int Width, int Height) FitToDisplay(Orientation orientation, SDL_DisplayID display)
    {
        var (width, height) = Screen.StandardSize(orientation);
        float scale = SDL_GetDisplayContentScale(display) is > 0 and var content ? content : 1;
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MostOfTheDisplay * MathF.Min((float)room.w / width, (float)room.h / height));
        return (Maths.RoundToInt(width * scale), Maths.RoundToInt(height * scale));
    }

    static void Require(bool succeeded)
    {
        if (!succeeded)
            throw new NoGraphicsException(SDL_GetError() ?? "");
    }

    void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Size = (Math.Max(width, 1), Math.Max(height, 1));
    }
}

/// <summary>There is no display, or it cannot give OpenGL 3.3.</summary>
public sealed class NoGraphicsException(string reason) : Exception(reason);
