namespace Thornvale;

/// <summary>The game's settings.</summary>
public class GameData
{
    /// <summary>Game hours per real hour.</summary>
    public float game_time_mult = 24;

    public float day_light_dir_intensity = 1;
    public float day_light_ambient_intensity = 1;
    public float night_light_dir_intensity = 0.2f;
    public float night_light_ambient_intensity = 0.5f;

    /// <summary>Whether the sun turns with the time of day.</summary>
    public bool rotate_shadows = true;

    /// <summary>Seconds between culling passes.</summary>
    public float optim_refresh_rate = 0.5f;

    /// <summary>Scales the range within which each object stays active.</summary>
    public float optim_distance_multiplier = 1;

    /// <summary>How far ahead of the camera's target that range is measured from.</summary>
    public float optim_facing_offset = 10;

    /// <summary>Whether far objects are switched off whole, rather than only their scripts.</summary>
    public bool optim_turn_off_objects;

    public AudioClip[] music_playlist = [];

    /// <summary>The scene every new game begins in, wherever it is started from; none begins it where it is started.</summary>
    public string? new_game_scene;

    public static GameData Get() => TheData.Get().data;
}

/// <summary>The templates that every survival scene shares.</summary>
public class AssetData
{
    /// <summary>Never read: the interface is always the touch one.</summary>
    public Template? ui_canvas;
    public Template? ui_canvas_mobile;
    public Template? audio_manager;
    public Template? action_selector;
    public Template? action_progress;
    public Template? item_take_fx;
    public Template? item_use_fx;
    public Template? item_select_fx;
    public Template? item_drag_fx;
    public Template? item_merge_fx;

    public static AssetData Get() => TheData.Get().assets;
}
