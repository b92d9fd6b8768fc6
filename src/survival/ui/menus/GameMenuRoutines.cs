namespace Thornvale;

/// <summary>
/// What the pause and game-over menus do after their fade to black: load the last save, start anew, or go back to
/// the pet. The routine runs on the interface's root, which stays on, so that unpausing in the middle of the fade
/// cannot stop it and leave the screen black.
/// </summary>
public static class GameMenuRoutines
{
    /// <summary>Real seconds that the screen takes to fade to black before the game changes scene.</summary>
    public const float FadeTime = 1;

    /// <summary>The scene that takes the player back to the pet.</summary>
    public const string LeaveScene = "LoadingSceneBack";

    /// <summary>The interface running a fade; one of an earlier scene counts as none.</summary>
    static TheUI? running;

    /// <summary>Loads the last save, or starts a new game when there is none.</summary>
    public static void Load() => Run(PlayerData.HasLastSave() ? static () => TheGame.Get().Load() : NewGameStep);

    public static void NewGame() => Run(NewGameStep);

    public static void Leave() => Run(static () => Scenes.Load(LeaveScene));

    static void NewGameStep() => TheGame.Get().NewGame();

    /// <summary>Whether a fade has begun; further presses wait for it.</summary>
    public static bool IsRunning() => running.Exists();

    static void Run(Action then)
    {
        if (IsRunning() || TheUI.Get() is not { } ui)
            return;
        running = ui;
        ui.StartRoutine(FadeThen(then));
    }

    static IEnumerator<Wait> FadeThen(Action then)
    {
        foreach (var wait in BlackPanel.FadeOut(FadeTime))
            yield return wait;
        running = null;
        then();
    }
}
