namespace Thornvale;

/// <summary>Anything the player can make or find, with its recipe.</summary>
public class CraftData : IdData
{
    static readonly List<CraftData> craft_data = [];

    public string title = "";
    public Sprite? icon;
    public string desc = "";

    /// <summary>The groups it belongs to.</summary>
    public GroupData[] groups = [];

    /// <summary>Whether it can be crafted without being unlocked first.</summary>
    public bool craftable;

    /// <summary>How many one craft yields; with none it cannot be crafted.</summary>
    public int craft_quantity = 1;

    /// <summary>Seconds.</summary>
    public float craft_duration;
    public int craft_sort_order;

    /// <summary>A station that the player must stand near.</summary>
    public GroupData? craft_near;

    /// <summary>One entry for each unit consumed.</summary>
    public ItemData[] craft_items = [];

    /// <summary>One entry for each unit consumed of any item in that group.</summary>
    public GroupData[] craft_fillers = [];

    /// <summary>One entry for each built object that must exist.</summary>
    public CraftData[] craft_requirements = [];
    public AudioClip? craft_sound;

    public bool HasGroup(GroupData? group) => Array.IndexOf(groups, group) >= 0;

    public bool HasGroup(GroupData[] mgroups)
    {
        foreach (var group in mgroups)
            if (HasGroup(group))
                return true;
        return false;
    }

    public ItemData? GetItem() => this as ItemData;

    public ConstructionData? GetConstruction() => this as ConstructionData;

    public PlantData? GetPlant() => this as PlantData;

    public CharacterData? GetCharacter() => this as CharacterData;

    public CraftCostData GetCraftCost() =>
        new()
        {
            craft_items = Tally(craft_items),
            craft_fillers = Tally(craft_fillers),
            craft_requirements = Tally(craft_requirements),
            craft_near = craft_near,
        };

    public static void Load() =>
        craft_data.Refill(
            DefinitionFolders.Characters,
            DefinitionFolders.Constructions,
            DefinitionFolders.Items,
            DefinitionFolders.Plants
        );

    public static CraftData? Get(string? id) => craft_data.WithId(id);

    public static List<CraftData> GetAll() => craft_data;

    public static List<CraftData> GetAllInGroup(GroupData? group) => craft_data.FindAll(each => each.HasGroup(group));

    /// <summary>The recipes of a group that this player knows.</summary>
    public static List<CraftData> GetAllCraftableInGroup(PlayerCharacter character, GroupData? group)
    {
        var player = PlayerCharacterData.Get(character.player_id);
        return craft_data.FindAll(each =>
            each.craft_quantity > 0 && each.HasGroup(group) && (each.craftable || player.IsIDUnlocked(each.id))
        );
    }

    public static int CountSceneObjects(CraftData? data) => CountSceneObjects(data, Vector3.Zero, float.MaxValue);

    public static int CountSceneObjects(CraftData? data, Vector3 pos, float range) =>
        Craftable.CountSceneObjects(data, pos, range);

    public static int CountObjectInRadius(CraftData? data, Vector3 pos, float radius) =>
        Craftable.CountObjectInRadius(data, pos, radius);

    public static List<SceneObject> GetAllObjectsOf(CraftData? data) => Craftable.GetAllObjectsOf(data);

    public static SceneObject? Create(CraftData? data, Vector3 pos) => Craftable.Create(data, pos);

    /// <summary>A durability too small to count down means that the thing lasts for ever.</summary>
    private protected static bool WearsOut(DurabilityType type, float durability) =>
        type != DurabilityType.None && durability >= 0.1f;

    static Dictionary<T, int> Tally<T>(T[] entries)
        where T : notnull => entries.CountBy(entry => entry).ToDictionary();
}

/// <summary>A recipe with its repeated entries counted.</summary>
public class CraftCostData
{
    public Dictionary<ItemData, int> craft_items = [];
    public Dictionary<GroupData, int> craft_fillers = [];
    public Dictionary<CraftData, int> craft_requirements = [];
    public GroupData? craft_near;
}
