namespace Thornvale;

public enum ItemType
{
    Basic = 0,
    Consumable = 10,
    Equipment = 20,
}

public enum DurabilityType
{
    None = 0,

    /// <summary>Counts uses.</summary>
    UsageCount = 5,

    /// <summary>Counts game hours while equipped, or while built.</summary>
    UsageTime = 8,

    /// <summary>Counts game hours wherever it is.</summary>
    Spoilage = 10,
}

public enum WeaponType
{
    None = 0,
    WeaponMelee = 10,
    WeaponRanged = 20,
}

public enum EquipSide
{
    Default = 0,
    Right = 2,
    Left = 4,
}
