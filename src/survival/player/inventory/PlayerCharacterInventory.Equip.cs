namespace Thornvale;

// Moving items in and out of the equipment, the bag in use, and the wear of what is worn.
public partial class PlayerCharacterInventory
{
    public void EquipItem(int islot) => EquipItem(InventoryData, islot);

    /// <summary>Equips a slot's item into its own equipment slot; anything but equipment is ignored.</summary>
    public void EquipItem(InventoryData? inventory, int islot)
    {
        if (inventory?.GetItemData(islot) is { type: ItemType.Equipment } item)
            EquipItemTo(inventory, islot, item.equip_slot);
    }

    public void EquipItemTo(int islot, EquipSlot eslot) => EquipItemTo(InventoryData, islot, eslot);

    /// <summary>
    /// Moves one unit into an equipment slot. A taken slot is exchanged only for a single equipment unit, and never
    /// when what comes out would go into its own bag.
    /// </summary>
    public void EquipItemTo(InventoryData? inventory, int islot, EquipSlot eslot)
    {
        var equip = EquipData;
        if (inventory == null || inventory == equip || (int)eslot <= 0)
            return;
        if (inventory.GetItem(islot) is not { quantity: > 0 } held || held.GetItem() is not { } item)
            return;

        // One unit of a larger stack leaves the rest behind, so it needs an identity of its own.
        string uid = held.quantity > 1 ? UniqueID.GenerateUniqueID() : held.uid;
        if (equip.GetEquippedItem(eslot) is not { } worn || worn.GetItem() == null)
        {
            equip.EquipItem(eslot, held.item_id, held.durability, uid);
            inventory.RemoveItemAt(islot, 1);
            return;
        }

        if (held.quantity != 1 || item.type != ItemType.Equipment || IsOwnBag(inventory, worn))
            return;
        if (!TryEmptyBag(worn, item, held.uid))
            return;
        inventory.RemoveItemAt(islot, 1);
        equip.UnequipItem(eslot);
        equip.EquipItem(eslot, held.item_id, held.durability, held.uid);
        inventory.AddItemAt(worn.item_id, islot, 1, worn.durability, worn.uid);
    }

    /// <summary>Puts the worn item into the main inventory, else into the bag; without room it stays worn.</summary>
    public void UnequipItem(EquipSlot eslot)
    {
        var equip = EquipData;
        if (equip.GetEquippedItem(eslot) is not { } worn)
            return;
        // A bag comes off only when the pockets have room for all it holds as well as for the bag.
        if (!CanEmptyBag(worn, null, 1))
            return;
        EmptyBag(worn, null);
        var target = InventoryData.CanTakeItem(worn.item_id, 1) ? InventoryData : null;
        if (target == null && BagData is { } bag && !IsOwnBag(bag, worn) && bag.CanTakeItem(worn.item_id, 1))
            target = bag;
        if (target == null)
            return;
        equip.UnequipItem(eslot);
        target.AddItem(worn.item_id, 1, worn.durability, worn.uid);
    }

    public void UnequipItemTo(EquipSlot eslot, int islot) => UnequipItemTo(InventoryData, eslot, islot);

    /// <summary>Puts the worn item into a given slot: an empty one, a like stack with room, or one worn the same way.</summary>
    public void UnequipItemTo(InventoryData? inventory, EquipSlot eslot, int islot)
    {
        var equip = EquipData;
        if (inventory == null || inventory == equip)
            return;
        if (equip.GetEquippedItem(eslot) is not { } worn || worn.GetItem() is not { } item || IsOwnBag(inventory, worn))
            return;

        var there = inventory.GetItem(islot);
        if (there is not { quantity: > 0 } || (there.item_id == worn.item_id && there.quantity < item.inventory_max))
        {
            if (!CanEmptyBag(worn, null, inventory == InventoryData && there == null ? 1 : 0))
                return;
            EmptyBag(worn, null);
            equip.UnequipItem(eslot);
        }
        else if (
            there.quantity == 1
            && there.GetItem() is { type: ItemType.Equipment } other
            && other.equip_slot == item.equip_slot
        )
        {
            if (!TryEmptyBag(worn, other, there.uid))
                return;
            inventory.RemoveItemAt(islot, 1);
            equip.UnequipItem(eslot);
            equip.EquipItem(eslot, there.item_id, there.durability, there.uid);
        }
        else
            return;
        inventory.AddItemAt(worn.item_id, islot, 1, worn.durability, worn.uid);
    }

    /// <summary>Uses the worn item up, leaving its container worn in its place.</summary>
    public void RemoveEquipItem(EquipSlot eslot)
    {
        var equip = EquipData;
        if (equip.GetEquippedItemData(eslot) is not { } item)
            return;
        equip.UnequipItem(eslot);
        if (item.container_data is { } container)
            equip.EquipItem(eslot, container.id, container.durability, UniqueID.GenerateUniqueID());
    }

    /// <summary>Wears down what counts uses: weapons as they strike, or the rest as the player is hit.</summary>
    public void UpdateAllEquippedItemsDurability(bool weapon, float value)
    {
        var equip = EquipData;
        foreach (var (slot, stack) in equip.items)
            if (stack.GetItem() is { durability_type: DurabilityType.UsageCount } item && item.IsWeapon() == weapon)
                equip.AddItemDurability(slot, value);
    }

    /// <summary>The largest worn bag; of equal ones, the first in slot order.</summary>
    public InventoryItemData? GetBestEquippedBag()
    {
        InventoryItemData? best = null;
        int best_size = 0;
        foreach (var stack in EquipData.items.Values)
            if (
                stack.GetItem() is { bag_size: > 0 } item
                && item.bag_size > best_size
                && !string.IsNullOrEmpty(stack.uid)
            )
                (best, best_size) = (stack, item.bag_size);
        return best;
    }

    public List<InventoryItemData> GetAllEquippedBags() =>
        [
            .. EquipData.items.Values.Where(stack =>
                stack.GetItem() is { bag_size: > 0 } && !string.IsNullOrEmpty(stack.uid)
            ),
        ];

    /// <summary>
    /// Whether what a bag holds would all find empty slots in another bag and the pockets, with so many of the pockets'
    /// slots kept back; anything else is no bag, or an empty one.
    /// </summary>
    bool CanEmptyBag(InventoryItemData bag, InventoryData? into, int kept)
    {
        if (Contents(bag) is not { items.Count: > 0 } contents)
            return true;
        int room = FreeSlots(InventoryData) - kept + (into != null ? FreeSlots(into) : 0);
        return contents.items.Count <= room;
    }

    /// <summary>Moves what a bag holds into another bag, else the pockets, so that nothing is out of sight once it is off.</summary>
    void EmptyBag(InventoryItemData bag, InventoryData? into)
    {
        if (Contents(bag) is not { } contents)
            return;
        foreach (var (slot, stack) in contents.items.ToList())
        {
            var target =
                into != null && into.CanTakeItem(stack.item_id, stack.quantity) ? into
                : InventoryData.CanTakeItem(stack.item_id, stack.quantity) ? InventoryData
                : null;
            if (target == null)
                continue;
            contents.RemoveItemAt(slot, stack.quantity);
            target.AddItem(stack.item_id, stack.quantity, stack.durability, stack.uid);
        }
    }

    /// <summary>The record of what a bag holds, if it is a bag that has one.</summary>
    static InventoryData? Contents(InventoryItemData bag) =>
        bag.GetItem() is { bag_size: > 0 } && PlayerData.Get().HasInventory(bag.uid)
            ? InventoryData.Get(InventoryType.Bag, bag.uid)
            : null;

    /// <summary>Empties a worn bag that another thing is to take the place of: into that one, if it is a bag, and the pockets.</summary>
    bool TryEmptyBag(InventoryItemData worn, ItemData next, string next_uid)
    {
        if (Contents(worn) is not { items.Count: > 0 })
            return true;
        var into = next.bag_size > 0 ? InventoryData.Get(InventoryType.Bag, next_uid) : null;
        into?.size = next.bag_size;
        if (!CanEmptyBag(worn, into, 0))
            return false;
        EmptyBag(worn, into);
        return true;
    }

    static int FreeSlots(InventoryData record) => record.size - record.items.Keys.Count(slot => slot < record.size);

    // A bag's inventory is keyed by the bag's own unique id.
    static bool IsOwnBag(InventoryData inventory, InventoryItemData worn) =>
        inventory.type == InventoryType.Bag && inventory.uid == worn.uid;
}
