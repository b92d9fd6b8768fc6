namespace Thornvale;

/// <summary>A kind of creature.</summary>
public class CharacterData : CraftData
{
    static readonly List<CharacterData> character_data = [];

    public Template? character_prefab;

    /// <summary>What the player gets for picking it up.</summary>
    public ItemData? take_item_data;

    public static new void Load() => character_data.Refill(DefinitionFolders.Characters);

    public static new CharacterData? Get(string? id) => character_data.WithId(id);

    public static new List<CharacterData> GetAll() => character_data;
}
