namespace Thornvale;

/// <summary>Scene changes by name.</summary>
public static class SceneNav
{
    public static string GetCurrentScene() => Scenes.Active;

    /// <summary>
    /// The loading screen, turned on its side as the places are, that shows while a place is prepared and built, so
    /// that the screen is never left dark or still in between.
    /// </summary>
    public const string Loader = "LoadingSceneAway";

    /// <summary>Goes to a place behind the loading screen, where the game has one.</summary>
    public static void GoTo(string scene)
    {
        if (Scenes.Exists(Loader))
            Scenes.LoadBehind(Loader, scene);
        else
            Scenes.Load(scene);
    }

    public static void RestartLevel() => GoTo(Scenes.Active);

    public static bool DoSceneExist(string scene) => Scenes.Exists(scene);
}
