/*
 * Names the kinds of inventory, attribute, bonus and equipment slot; SaveCheck refuses, on write
 * and on read, a value of these types that no member has, so removing a member makes saves that
 * hold it unreadable.
 */
namespace Thornvale;

// Save files hold these numbers, so they never change.

public enum InventoryType
{
    /// <summary>
    /// Also what a field reads as when its file lacks it.
    /// </summary>
    None = 0,
    Inventory = 5,
    Equipment = 10,
    Storage = 15,
    Bag = 20,
}

public enum AttributeType
{
    None = 0,
    Health = 2,
    Energy = 3,
    Happiness = 4,
    Hunger = 6,
    Thirst = 8,
    Heat = 10,
    Attribute5 = 50,
    Attribute6 = 60,
    Attribute7 = 70,
    Attribute8 = 80,
    Attribute9 = 90,
}

/// <summary>
/// SaveReader fetches enumerations as Int32, so the underlying type has to stay int.
/// </summary>
public enum BonusType
{
    None = 0,
    SpeedBoost = 5,
    AttackBoost = 7,
    ArmorBoost = 8,
    HealthUp = 10,
    HungerUp = 11,
    ThirstUp = 12,
    HappyUp = 13,
    EnergyUp = 14,
    Invulnerable = 20,
    ColdResist = 30,
}

/// <summary>Also the slot numbers of an equipment inventory.</summary>
public enum EquipSlot
{
    None = 0,
    Hand = 10,
    Head = 20,
    Body = 30,
    Feet = 40,
    Backpack = 50,
    Accessory = 60,
    Shield = 70,
    Slot8 = 80,
    Slot9 = 90,
    Slot10 = 100,
}
