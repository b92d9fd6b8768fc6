namespace Thornvale;

// Scene changes, and saving, loading and starting games for the interface.
public partial class TheGame
{
    /// <summary>Real seconds that the screen takes to fade to black before a scene change.</summary>
    const float FadeOutTime = 1;

    /// <summary>Fades to black and loads the scene; players enter at the exit zone of that index.</summary>
    public void TransitionToScene(string scene, int entry_index)
    {
        if (scene_transition)
            return;
        if (!SceneNav.DoSceneExist(scene))
        {
            Log.Info("Scene don't exist: " + scene);
            return;
        }
        scene_transition = true;
        StartRoutine(FadeToScene(scene, entry_index));
    }

    IEnumerator<Wait> FadeToScene(string scene, int entry_index)
    {
        foreach (var wait in BlackPanel.FadeOut(FadeOutTime))
            yield return wait;
        GoToScene(scene, entry_index);
    }

    public static void GoToScene(string scene, int entry_index)
    {
        if (string.IsNullOrEmpty(scene))
            return;
        if (PlayerData.IsLoaded())
            (PlayerData.Get().current_scene, PlayerData.Get().current_entry_index) = (scene, entry_index);
        beforeChangeScene?.Invoke(scene);
        SceneNav.GoTo(scene);
    }

    /// <summary>Saves to the file that was loaded or chosen.</summary>
    public bool Save() => Save(PlayerData.file_loaded);

    /// <summary>
    /// False when nothing was written: for an invalid name, when the file could not be written, and while the first
    /// player is dead, since that save would end in game over the moment it is loaded and would replace a good one.
    /// </summary>
    public bool Save(string filename)
    {
        if (!SaveSystem.IsValidFilename(filename))
            return false;
        if (PlayerCharacter.GetFirst() is { } first && first.IsDead())
            return false;

        var record = PlayerData.Get();
        foreach (var player in PlayerCharacter.GetAll())
            record.GetPlayerCharacter(player.player_id).position = player.Owner.Position;
        record.current_scene = Scenes.Active;
        record.current_entry_index = -1;
        beforeSave?.Invoke(filename);
        return PlayerData.Save(filename, record);
    }

    public bool Load() => Load(PlayerData.GetLastSave());

    /// <summary>
    /// Loads a save and its scene. A save that names no scene the game has (it was missing or unreadable, so it begins
    /// anew) is played here.
    /// </summary>
    public bool Load(string filename)
    {
        if (!SaveSystem.IsValidFilename(filename))
            return false;
        PlayerData.Unload();
        var record = PlayerData.AutoLoad(filename);
        afterLoad?.Invoke();
        LoadScene(SceneNav.DoSceneExist(record.current_scene) ? record.current_scene : Scenes.Active);
        return true;
    }

    /// <summary>Starts a new record in the scene a new game begins in, not in the place the player left.</summary>
    public bool NewGame() =>
        NewGame(PlayerData.GetLastSave(), TheData.Get()?.data.new_game_scene is { } first ? first : Scenes.Active);

    /// <summary>Starts a new record in memory and loads the scene; the file is untouched until the next save.</summary>
    public bool NewGame(string filename, string scene)
    {
        if (!SaveSystem.IsValidFilename(filename))
            return false;
        PlayerData.NewGame(filename);
        afterNewGame?.Invoke();
        LoadScene(scene);
        return true;
    }

    // The record in memory now belongs to the scene that comes next, so this one's clock stops ageing it.
    void LoadScene(string scene)
    {
        if (SceneNav.DoSceneExist(scene))
            Enabled = false;
        SceneNav.GoTo(scene);
    }

    public static void DeleteGame(string filename) => PlayerData.Delete(filename);
}
