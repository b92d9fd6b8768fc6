namespace Thornvale;

/// <summary>
/// Everything a saved game remembers. Owners write their share the moment it changes. Callers rely on the maps' entry
/// order: a new key is appended, or takes the most recently freed position. The public fields of all records are the
/// save file's members, by name and in order.
/// </summary>
[Serializable]
public partial class PlayerData
{
    const float MorningHour = 6;
    const float HoursPerDay = 24;
    const float NewGamePlayTime = 0.0001f;

    public string filename = "";
    public string version = "";
    public DateTime last_save;

    /// <summary>0 while no world was generated.</summary>
    public int world_seed;
    public string current_scene = "";

    /// <summary>Where players enter: -1 at their saved positions, 0 where the scene has them, else at that exit zone.</summary>
    [SavedRange(-1, int.MaxValue)]
    public int current_entry_index;

    [SavedRange(1, SavedRangeAttribute.MostDays)]
    public int day = 1;

    /// <summary>Game hours since midnight.</summary>
    [SavedRange(0, HoursPerDay)]
    public float day_time = MorningHour;

    /// <summary>Real seconds played while not paused.</summary>
    [SavedRange(0, float.MaxValue)]
    public float play_time;

    [SavedRange(0, 1)]
    public float master_volume = 1;

    [SavedRange(0, 1)]
    public float music_volume = 1;

    [SavedRange(0, 1)]
    public float sfx_volume = 1;

    public Dictionary<int, PlayerCharacterData> player_characters = [];
    public Dictionary<string, InventoryData> inventories = [];

    public Dictionary<string, int> unique_ids = [];
    public Dictionary<string, float> unique_floats = [];
    public Dictionary<string, string> unique_strings = [];
    public Dictionary<string, int> removed_objects = [];
    public Dictionary<string, int> hidden_objects = [];

    public Dictionary<string, DroppedItemData> dropped_items = [];
    public Dictionary<string, BuiltConstructionData> built_constructions = [];
    public Dictionary<string, SowedPlantData> sowed_plants = [];
    public Dictionary<string, TrainedCharacterData> trained_characters = [];
    public Dictionary<string, SpawnedData> spawned_objects = [];
    public Dictionary<string, SceneObjectData> scene_objects = [];
    public Dictionary<string, RegrowthData> world_regrowth = [];

    public PlayerData(string name) => Stamp(name);

    public bool IsWorldGenerated() => world_seed != 0;

    public bool IsNewGame() => play_time < NewGamePlayTime;

    /// <summary>Game hours since the first day began.</summary>
    public float GetTotalTime() => day_time + (day - 1) * HoursPerDay;

    public bool IsVersionValid() => version == Engine.Game.Version;

    /// <summary>Supplies the maps that a loaded file lacked.</summary>
    public void FixData()
    {
        unique_ids ??= [];
        unique_floats ??= [];
        unique_strings ??= [];
        player_characters ??= [];
        inventories ??= [];
        dropped_items ??= [];
        removed_objects ??= [];
        hidden_objects ??= [];
        built_constructions ??= [];
        sowed_plants ??= [];
        trained_characters ??= [];
        spawned_objects ??= [];
        scene_objects ??= [];
        world_regrowth ??= [];

        foreach (var character in player_characters.Values)
            character.FixData();
        foreach (var inventory in inventories.Values)
            inventory.FixData();
    }

    void Stamp(string name) => (filename, version, last_save) = (name, Engine.Game.Version, Clock.Now);
}
