namespace Chatterpaws.Platform;

/// <summary>Draws the scene as it stands. Without a graphics device it does nothing.</summary>
public static class Drawing
{
    /// <summary>Draws every live camera, and the interface over them.</summary>
    public static void DrawScreen()
    {
        if (Engine.Host.Graphics is not { } graphics)
            return;
        var overlay = PerRun<Overlay>.Value;
        overlay.Clear();
        UiWorld.Current.Draw(overlay);

        graphics.BeginScreen(Screen.Width, Screen.Height);
        var cameras = RenderWorld.Current.Cameras;
        cameras.Sort(static (a, b) => a.Order != b.Order ? a.Order - b.Order : a.Owner.Id - b.Owner.Id);
        foreach (var camera in cameras)
            Render(camera);
        graphics.EndScreen(overlay);
    }

    /// <summary>Draws the screen and reads it back, at a multiple of its size.</summary>
    public static Picture CaptureScreen(int magnification = 1)
    {
        Screen.Magnification = magnification;
        try
        {
            DrawScreen();
            var picture = new Picture(Screen.Width, Screen.Height);
            Engine.Host.Graphics?.Read(null, picture.Pixels);
            return picture;
        }
        finally
        {
            Screen.Magnification = 1;
        }
    }

    internal static void Render(Camera camera)
    {
        if (Engine.Host.Graphics is not { } graphics)
            return;
        camera.AnnounceDrawing();
        var view = PerRun<State>.Value.View;
        view.Gather(camera, RenderWorld.Current, graphics.ShadowMapSize);
        graphics.Draw(view);
    }

    /// <summary>Drops what the last frame drew, which would otherwise be held until the next.</summary>
    internal static void Forget()
    {
        PerRun<State>.Value.View = new();
        PerRun<Overlay>.Value.Clear();
    }

    sealed class State
    {
        public View View = new();
    }
}
