namespace Thornvale;

/// <summary>Scene changes by name.</summary>
public static class SceneNav
{
    public static string GetCurrentScene() => Scenes.Active;

    public static void GoTo(string scene) => Scenes.Load(scene);

    public static void RestartLevel() => Scenes.Load(Scenes.Active);

    public static bool DoSceneExist(string scene) => Scenes.Exists(scene);
}
