namespace Thornvale;

/// <summary>Something that is built in the world.</summary>
public class ConstructionData : CraftData
{
    static readonly List<ConstructionData> construction_data = [];

    public Template? construction_prefab;

    /// <summary>What the player gets for picking it up.</summary>
    public ItemData? take_item_data;
    public DurabilityType durability_type;

    /// <summary>Game hours or uses, when new.</summary>
    public float durability;

    public bool HasDurability() => WearsOut(durability_type, durability);

    public static new void Load() => construction_data.Refill(DefinitionFolders.Constructions);

    public static new ConstructionData? Get(string? id) => construction_data.WithId(id);

    public static new List<ConstructionData> GetAll() => construction_data;
}
