/*
 * Treats the inventory's slot map as equipment by using the number of an EquipSlot as the slot
 * key, so ordinary slot methods and these see the same stacks. Weapon lookups go through one
 * search, and a per-frame update lowers durability and replaces what is used up.
 */
namespace Thornvale;

// The same slots seen as equipment, numbered by EquipSlot, and the wear of what lies in them.
public partial class InventoryData
{
    /// <summary>
    /// Overwrites whatever the slot holds, always with a quantity of one.
    /// </summary>
    public void EquipItem(EquipSlot equip_slot, string item_id, float durability, string uid) =>
        items[(int)equip_slot] = new(item_id, 1, durability, uid);

    public void UnequipItem(EquipSlot equip_slot) => items.Remove((int)equip_slot);

    public InventoryItemData? GetEquippedItem(EquipSlot equip_slot) => GetItem((int)equip_slot);

    public bool HasEquippedItem(EquipSlot equip_slot) => GetEquippedItem(equip_slot) != null;

    public ItemData? GetEquippedItemData(EquipSlot equip_slot) => GetItemData((int)equip_slot);

    public InventoryItemData? GetEquippedWeapon() => FirstWeapon()?.Value;

    public ItemData? GetEquippedWeaponData() => GetEquippedWeapon()?.GetItem();

    public EquipSlot GetEquippedWeaponSlot() => (EquipSlot?)FirstWeapon()?.Key ?? EquipSlot.None;

    /// <summary>
    /// Does nothing for an empty slot. A stack brought to zero stays until UpdateAllDurability next
    /// runs.
    /// </summary>
    public void AddItemDurability(int slot, float value) => GetItem(slot)?.durability += value;

    /// <summary>One frame of spoilage and wear, at so many game hours a second. What is used up leaves its container.</summary>
    public void UpdateAllDurability(float game_speed)
    {
        // Collected first, because adding a container to the map during the loop would break its
        // enumeration.
        List<(int Slot, int Quantity, ItemData? Container)>? usedUp = null;
        foreach (var (slot, stack) in items)
        {
            if (stack.GetItem() is not { } item)
                continue;
            if (WearsHere(item))
                stack.durability -= Clock.Delta * game_speed;
            if (item.HasDurability() && stack.durability <= 0)
                (usedUp ??= []).Add((slot, stack.quantity, item.container_data));
        }
        if (usedUp == null)
            return;

        foreach (var (slot, quantity, container) in usedUp)
        {
            // Must come before AddItemAt, which ignores a slot held by a different item. Three
            // used-up units leave three containers here.
            items.Remove(slot);
            if (container != null)
                AddItemAt(container.id, slot, quantity, container.durability, UniqueID.GenerateUniqueID());
        }
    }

    bool WearsHere(ItemData item) =>
        item.durability_type == DurabilityType.Spoilage
        || (item.durability_type == DurabilityType.UsageTime && type == InventoryType.Equipment);

    /// <summary>
    /// The pair is nullable so that finding no weapon differs from finding one in slot 0. The
    /// filter ignores the argument 0.
    /// </summary>
    KeyValuePair<int, InventoryItemData>? FirstWeapon() =>
        First(0, static (stack, _) => stack.GetItem()?.IsWeapon() == true);
}
