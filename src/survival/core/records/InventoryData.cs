namespace Thornvale;

/// <summary>
/// The slots of a player, their equipment, a bag or a storage. "First" means in the map's entry order, not by slot
/// number. A stack is replaced when its quantity changes; only its durability changes in place.
/// </summary>
[Serializable]
public partial class InventoryData(InventoryType type, string uid)
{
    const int DefaultSize = 99;

    /// <summary>No inventory has more slots than this.</summary>
    public const int MostSlots = 1000;
    const int UnknownItemStackLimit = 999;

    [SavedRange(0, MostSlots, OfKeys = true)]
    public Dictionary<int, InventoryItemData> items = [];
    public InventoryType type = type;
    public string uid = uid;

    /// <summary>How many slots are searched for an empty one.</summary>
    [SavedRange(0, MostSlots)]
    public int size = DefaultSize;

    /// <inheritdoc cref="PlayerData.GetInventory(InventoryType, string)"/>
    public static InventoryData? Get(InventoryType type, string uid) => PlayerData.Get().GetInventory(type, uid);

    public static InventoryData Get(InventoryType type, int player_id) =>
        PlayerData.Get().GetInventory(type, player_id);

    public static InventoryData GetEquip(InventoryType type, int player_id) =>
        PlayerData.Get().GetEquipInventory(type, player_id);

    public static bool Exists(string uid) => PlayerData.Get().HasInventory(uid);

    /// <summary>Supplies the map if a loaded file lacked it.</summary>
    public void FixData() => items ??= [];

    /// <summary>Adds to the first stack with room for all of it, else to the lowest empty slot. Gives the slot, or -1.</summary>
    public int AddItem(string item_id, int quantity, float durability, string uid)
    {
        if (quantity <= 0 || string.IsNullOrEmpty(item_id))
            return -1;
        int slot = SlotWithRoom(item_id, quantity);
        AddItemAt(item_id, slot, quantity, durability, uid);
        return slot;
    }

    /// <summary>Knows no stack limit. Durability is averaged by quantity, and the stack takes the new uid.</summary>
    public void AddItemAt(string item_id, int slot, int quantity, float durability, string uid)
    {
        if (quantity <= 0 || slot < 0 || string.IsNullOrEmpty(item_id))
            return;
        if (GetItem(slot) is not { quantity: > 0 } held)
            items[slot] = new(item_id, quantity, durability, uid);
        else if (held.item_id == item_id)
        {
            int total = held.quantity + quantity;
            items[slot] = new(item_id, total, (quantity * durability + held.quantity * held.durability) / total, uid);
        }
    }

    /// <summary>Takes from one stack after another, as much as there is.</summary>
    public void RemoveItem(string item_id, int quantity)
    {
        if (string.IsNullOrEmpty(item_id))
            return;
        foreach (var (slot, stack) in items.Where(each => IsItemIn(item_id, each.Key)).ToList())
        {
            if (quantity <= 0)
                return;
            RemoveItemAt(slot, quantity);
            quantity -= stack.quantity;
        }
    }

    public void RemoveItemAt(int slot, int quantity)
    {
        if (slot < 0 || quantity < 0 || GetItem(slot) is not { quantity: > 0 } held)
            return;
        if (held.quantity > quantity)
            items[slot] = new(held.item_id, held.quantity - quantity, held.durability, held.uid);
        else
            items.Remove(slot);
    }

    public void SwapItemSlots(int slot1, int slot2) => Exchange(slot1, this, slot2);

    public InventoryItemData? GetItem(int slot) => items.GetValueOrDefault(slot);

    public ItemData? GetItemData(int slot) => GetItem(slot)?.GetItem();

    public bool HasItemIn(int slot) => GetItem(slot) is { quantity: > 0 };

    public bool IsItemIn(string item_id, int slot) =>
        GetItem(slot) is { quantity: > 0 } held && held.item_id == item_id;

    public int CountItem(string item_id) => CountUnits(item_id, static (stack, id) => stack.item_id == id);

    public bool HasItem(string item_id, int quantity = 1) => CountItem(item_id) >= quantity;

    public int CountItemInGroup(GroupData? group) => CountUnits(group, IsInGroup);

    public bool HasItemInGroup(GroupData? group, int quantity = 1) => CountItemInGroup(group) >= quantity;

    public InventoryItemData? GetFirstItemInGroup(GroupData? group) => GetItem(GetFirstSlotInGroup(group));

    /// <summary>The slot of the first stack in the group, or -1.</summary>
    public int GetFirstSlotInGroup(GroupData? group) =>
        First(group, static (stack, group) => stack.quantity > 0 && IsInGroup(stack, group))?.Key ?? -1;

    /// <summary>The lowest, or -1.</summary>
    public int GetFirstEmptySlot()
    {
        for (int slot = 0; slot < size; slot++)
            if (!HasItemIn(slot))
                return slot;
        return -1;
    }

    public bool HasEmptySlot() => GetFirstEmptySlot() >= 0;

    /// <summary>The first stack of that item no larger than <paramref name="slot_max"/>, else the lowest empty slot.</summary>
    public int GetFirstItemSlot(string item_id, int slot_max) =>
        First(
            (item_id, slot_max),
            static (stack, want) => stack.item_id == want.item_id && stack.quantity <= want.slot_max
        )?.Key
        ?? GetFirstEmptySlot();

    public bool CanTakeItem(string item_id, int quantity) => SlotWithRoom(item_id, quantity) >= 0;

    internal void Exchange(int slot, InventoryData other, int otherSlot)
    {
        var (mine, theirs) = (GetItem(slot), other.GetItem(otherSlot));
        if (theirs != null)
            items[slot] = theirs;
        if (mine != null)
            other.items[otherSlot] = mine;
        if (theirs == null)
            items.Remove(slot);
        if (mine == null)
            other.items.Remove(otherSlot);
    }

    int SlotWithRoom(string item_id, int quantity) =>
        GetFirstItemSlot(item_id, (ItemData.Get(item_id)?.inventory_max ?? UnknownItemStackLimit) - quantity);

    static bool IsInGroup(InventoryItemData stack, GroupData? group) => stack.GetItem()?.HasGroup(group) == true;

    // The interface asks these every frame, so their filters take an argument instead of capturing one.
    KeyValuePair<int, InventoryItemData>? First<T>(T argument, Func<InventoryItemData, T, bool> filter)
    {
        foreach (var entry in items)
            if (filter(entry.Value, argument))
                return entry;
        return null;
    }

    int CountUnits<T>(T argument, Func<InventoryItemData, T, bool> filter)
    {
        int units = 0;
        foreach (var stack in items.Values)
            if (stack.quantity > 0 && filter(stack, argument))
                units += stack.quantity;
        return units;
    }
}

/// <summary>The stack in one slot.</summary>
[Serializable]
public class InventoryItemData(string id, int q, float dura, string uid)
{
    public string item_id = id;

    [SavedRange(0, SavedRangeAttribute.MostCount)]
    public int quantity = q;

    /// <summary>Game hours or uses left.</summary>
    public float durability = dura;

    /// <summary>Follows the stack into the world and back.</summary>
    public string uid = uid;

    public ItemData? GetItem() => ItemData.Get(item_id);
}
