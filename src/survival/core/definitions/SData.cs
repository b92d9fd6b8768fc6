namespace Thornvale;

/// <summary>Something that objects can be made from.</summary>
public class SData;

/// <summary>A definition that saves and lookups know by its id.</summary>
public class IdData : SData
{
    public string id = "";

    public override string ToString() => id;
}

/// <summary>One entry of a loot table.</summary>
public class LootData : SData
{
    public ItemData? item;
    public int quantity = 1;

    /// <summary>From 0 to 1.</summary>
    public float probability = 1;
}

/// <summary>An object without a recipe, which spawners make and saves rebuild.</summary>
public class SpawnData : IdData
{
    static readonly List<SpawnData> spawn_data = [];

    public Template? prefab;

    public static void Load() => spawn_data.Refill(DefinitionFolders.Constructions);

    public static SpawnData? Get(string? id) => spawn_data.WithId(id);

    public static List<SpawnData> GetAll() => spawn_data;
}
