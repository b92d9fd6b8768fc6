namespace Chatterpaws.Platform;

/// <summary>Photographs a little scene of its own, which neither sees nor is seen by the scene on the stage.</summary>
public static class Studio
{
    /// <summary>
    /// <paramref name="build"/> sets up a camera, lights and things to look at, and may change
    /// <see cref="Atmosphere.Current"/>. The picture is transparent when nothing can be drawn.
    /// </summary>
    public static Picture Photograph(int width, int height, Action<SceneObject> build)
    {
        if (Engine.Host.Graphics == null)
            return new(width, height);

        using var film = new RenderTexture(width, height) { Smooth = true };
        var outer = RenderWorld.Aside;
        RenderWorld.Aside = new();
        var set = new SceneObject("Studio");
        try
        {
            var camera =
                set.Child("Set", build).InChildren<Camera>()
                ?? throw new InvalidOperationException("The studio has no camera.");
            camera.Target = film;
            camera.Render();
            return film.Read();
        }
        finally
        {
            set.DestroyNow();
            RenderWorld.Aside = outer;
        }
    }
}
