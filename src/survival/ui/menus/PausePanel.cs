namespace Thornvale;

/// <summary>
/// The menu shown while the player has paused the game: save, load, new game, leave, and the sound switch. Its
/// visibility follows the player's pause (see <see cref="TheUI"/>).
/// </summary>
public class PausePanel : UISlotPanel
{
    /// <summary>Above this the sound counts as on.</summary>
    const float SoundOn = 0.1f;

    static PausePanel? _instance;

    public Image? speaker_btn;
    public Sprite? speaker_on;
    public Sprite? speaker_off;

    /// <summary>One line on how the last save went; empty until the player saves.</summary>
    public Label? save_text;

    public string saved_line = "Saved.";
    public string failed_line = "Could not save the game.";

    /// <summary>Said under the menu while nothing is saved, as Load then starts anew.</summary>
    public string nothing_saved_line = "";

    public static PausePanel? Get() => SceneSingleton.Live(_instance);

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.LetGo(ref _instance, this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (speaker_btn != null && PlayerData.Get() is { } record)
            speaker_btn.Sprite = record.master_volume > SoundOn ? speaker_on : speaker_off;
    }

    public override void Show(bool instant = false)
    {
        base.Show(instant);
        save_text?.Text = PlayerData.HasLastSave() ? "" : nothing_saved_line;
    }

    public void OnClickSave()
    {
        bool saved = TheGame.Get().Save();
        save_text?.Text = saved ? saved_line : failed_line;
    }

    public void OnClickLoad() => GameMenuRoutines.Load();

    public void OnClickNew() => GameMenuRoutines.NewGame();

    public void OnClickExit() => GameMenuRoutines.Leave();

    /// <summary>Switches all sound off or on; the choice is kept with the next save.</summary>
    public void OnClickMusicToggle()
    {
        var record = PlayerData.Get();
        record.master_volume = record.master_volume > SoundOn ? 0 : 1;
        TheAudio.Get()?.RefreshVolume();
    }
}
