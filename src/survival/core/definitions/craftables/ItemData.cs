namespace Thornvale;

/// <summary>Something that fits in an inventory.</summary>
public class ItemData : CraftData
{
    static readonly List<ItemData> item_data = [];
    static readonly Dictionary<string, ItemData> item_dict = [];

    public ItemType type;

    /// <summary>The most in one stack.</summary>
    public int inventory_max = 20;
    public DurabilityType durability_type;

    /// <summary>Game hours or uses, when new.</summary>
    public float durability;

    public EquipSlot equip_slot;
    public EquipSide equip_side;
    public int armor;

    /// <summary>The slots of the bag that it opens when equipped.</summary>
    public int bag_size;
    public BonusEffectData[] equip_bonus = [];

    public WeaponType weapon_type;
    public int damage;
    public float range = 1;
    public float attack_anim_speed = 1;

    /// <summary>Seconds between attacks.</summary>
    public float attack_cooldown = 1;
    public int strike_per_attack;

    /// <summary>Seconds between the strikes of one attack.</summary>
    public float strike_interval;

    public int eat_hp;
    public int eat_hunger;
    public int eat_thirst;
    public int eat_happiness;
    public BonusEffectData[] eat_bonus = [];

    /// <summary>Game hours.</summary>
    public float eat_bonus_duration;

    public SAction[] actions = [];
    public int buy_cost;
    public int sell_cost;

    /// <summary>What is left when it is used up, such as a soup's bowl.</summary>
    public ItemData? container_data;

    /// <summary>What it grows into when sown.</summary>
    public PlantData? plant_data;

    /// <summary>What it builds when placed.</summary>
    public ConstructionData? construction_data;

    /// <summary>The creature it becomes when placed.</summary>
    public CharacterData? character_data;

    /// <summary>The ammunition it fires.</summary>
    public GroupData? projectile_group;

    /// <summary>Lying in the world.</summary>
    public Template? item_prefab;

    /// <summary>Held or worn.</summary>
    public Template? equipped_prefab;

    /// <summary>In flight.</summary>
    public Template? projectile_prefab;

    public MAction? FindMergeAction(ItemData? other) =>
        other == null ? null : FindMergeAction(other, static (item, group) => item.HasGroup(group));

    public MAction? FindMergeAction(Selectable? other) =>
        other.Exists() ? FindMergeAction(other, static (select, group) => select.HasGroup(group)) : null;

    public AAction? FindAutoAction(PlayerCharacter character, ItemSlot islot)
    {
        foreach (var action in actions)
            if (action is AAction automatic && automatic.CanDoAction(character, islot))
                return automatic;
        return null;
    }

    public bool CanBeDropped() => item_prefab != null;

    public bool CanBeBuilt() => construction_data != null || character_data != null || plant_data != null;

    public bool IsWeapon() => type == ItemType.Equipment && weapon_type != WeaponType.None;

    public bool IsMeleeWeapon() => IsWeapon() && weapon_type == WeaponType.WeaponMelee;

    public bool IsRangedWeapon() => IsWeapon() && weapon_type == WeaponType.WeaponRanged;

    public bool HasDurability() => WearsOut(durability_type, durability);

    public int GetDurabilityPercent(float current_durability) =>
        durability > 0.01f ? Maths.RoundToInt(Maths.Clamp01(current_durability / durability) * 100) : 0;

    public static new void Load()
    {
        item_data.Refill(DefinitionFolders.Items);
        item_dict.Clear();
        foreach (var item in item_data)
            if (!item_dict.TryAdd(item.id, item))
                Log.Error($"Two items have the id \"{item.id}\"; the first is kept.");
    }

    public static new ItemData? Get(string? id) => id == null ? null : item_dict.GetValueOrDefault(id);

    public static new List<ItemData> GetAll() => item_data;

    MAction? FindMergeAction<T>(T other, Func<T, GroupData?, bool> belongsTo)
    {
        foreach (var action in actions)
            if (action is MAction merge && belongsTo(other, merge.merge_target))
                return merge;
        return null;
    }
}
