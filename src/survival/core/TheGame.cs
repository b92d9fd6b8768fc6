namespace Thornvale;

/// <summary>The game manager of a survival scene: its clock, its pause flags and its scene changes.</summary>
public partial class TheGame : Component
{
    static TheGame? _instance;

    /// <summary>Paused from the interface.</summary>
    public bool paused_by_player;

    /// <summary>Paused by code, such as world generation.</summary>
    public bool paused_by_script;

    /// <summary>Game hours per real second, recomputed each frame.</summary>
    public float game_speed_per_sec = 0.002f;

    /// <summary>A survival scene always has one; elsewhere this is null.</summary>
    public static TheGame Get() => _instance!;

    protected override void OnCreate() => _instance = this;

    public bool IsPaused() => paused_by_player || paused_by_script;

    public bool IsNight() => PlayerData.Get() is { } record && (record.day_time < 6 || record.day_time >= 18);

    public float GetGameTimeSpeedPerSec() => game_speed_per_sec;
}
