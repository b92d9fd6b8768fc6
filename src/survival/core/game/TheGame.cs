namespace Thornvale;

/// <summary>
/// The game manager of a survival scene: it makes the save record available, rebuilds the saved world when the scene
/// starts, runs the game clock, and changes scenes, saves and loads for the interface.
/// </summary>
public partial class TheGame : Component
{
    static TheGame? _instance;

    /// <summary>Raised with the save name just before a save is written.</summary>
    public Action<string>? beforeSave;

    /// <summary>Raised on every change of a pause flag, with whether the game is still paused.</summary>
    public Action<bool>? onPause;

    /// <summary>Raised at scene start when the record is a new game.</summary>
    public Action? onStartNewGame;

    /// <summary>Raised after a save was loaded, before its scene loads.</summary>
    public static Action? afterLoad;

    /// <summary>Raised after a new record was made, before its scene loads.</summary>
    public static Action? afterNewGame;

    /// <summary>Raised with the target scene just before a scene change.</summary>
    public static Action<string>? beforeChangeScene;

    /// <summary>Paused from the interface.</summary>
    public bool paused_by_player;

    /// <summary>Paused by code, such as world generation.</summary>
    public bool paused_by_script;

    /// <summary>Real seconds since the first player was seen dead.</summary>
    public float death_timer;

    /// <summary>Scales the game clock; sleeping speeds it up.</summary>
    public float speed_multiplier = 1;

    /// <summary>A faded scene change is under way.</summary>
    public bool scene_transition;

    /// <summary>Game hours per real hour, recomputed each frame.</summary>
    public float game_speed = 1;

    /// <summary>Game hours per real second, recomputed each frame.</summary>
    public float game_speed_per_sec = 0.002f;

    /// <summary>A survival scene always has one; elsewhere this is null.</summary>
    public static TheGame Get() => SceneSingleton.Live(_instance)!;

    /// <summary>The manager, looked for in the scene when none has made itself known yet.</summary>
    public static TheGame? Find() => _instance.Exists() ? _instance : (_instance = Stage.Find<TheGame>());

    /// <summary>The survival game always runs in its touch configuration.</summary>
    public static bool IsMobile() => true;

    protected override void OnCreate()
    {
        _instance = this;
        PlayerData.LoadLast();
    }

    protected override void OnDestroy() => SceneSingleton.LetGo(ref _instance, this);

    public bool IsPaused() => paused_by_player || paused_by_script;

    public bool IsPausedByPlayer() => paused_by_player;

    public bool IsPausedByScript() => paused_by_script;

    public void Pause()
    {
        paused_by_player = true;
        onPause?.Invoke(true);
    }

    public void Unpause()
    {
        paused_by_player = false;
        onPause?.Invoke(paused_by_script);
    }

    public void PauseScripts()
    {
        paused_by_script = true;
        onPause?.Invoke(true);
    }

    public void UnpauseScripts()
    {
        paused_by_script = false;
        onPause?.Invoke(paused_by_player);
    }

    public void SetGameSpeedMultiplier(float mult) => speed_multiplier = mult;

    public float GetGameTimeSpeed() => game_speed;

    public float GetGameTimeSpeedPerSec() => game_speed_per_sec;

    public bool IsNight() => PlayerData.Get() is { } record && (record.day_time < 6 || record.day_time >= 18);

    public bool IsWeather(WeatherEffect effect) =>
        WeatherSystem.Get() is { } weather && weather.HasWeatherEffect(effect);
}
