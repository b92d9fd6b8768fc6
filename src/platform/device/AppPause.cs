namespace Chatterpaws.Platform;

/// <summary>Stops frames while the window is minimised or a sheet is up, and tells the components.</summary>
public static class AppPause
{
    public static bool IsPaused => PerRun<State>.Value.IsPaused;

    internal static bool Update()
    {
        bool paused = Engine.Host.Window.IsMinimised || Sheet.Top != null;
        if (paused == IsPaused)
            return paused;

        PerRun<State>.Value.IsPaused = paused;
        foreach (var component in Stage.FindAll<Component>())
            if (component.Exists())
                component.Run(paused ? Handler.Pause : Handler.Resume);
        if (paused)
            Store.Flush();
        return paused;
    }

    sealed class State
    {
        public bool IsPaused;
    }
}
