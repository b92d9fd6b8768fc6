namespace Thornvale;

/// <summary>
/// The stack that an item action works on: the record behind the slot, the slot's index and the item it held when the
/// action began. An action that finishes later asks again, since the slot may have changed in between.
/// </summary>
readonly record struct HeldItem(InventoryData Inventory, int Slot, ItemData Item)
{
    public static HeldItem? Of(ItemSlot? slot) =>
        slot.Exists() && slot.GetInventory() is { } inventory && slot.GetItem() is { } item
            ? new(inventory, slot.index, item)
            : null;

    public InventoryItemData? Entry => Inventory.GetItem(Slot);

    public bool IsStillThere() => Inventory.IsItemIn(Item.id, Slot);

    /// <summary>Uses up one unit, and shows it leaving the player's hands.</summary>
    public void RemoveOne(PlayerCharacter by)
    {
        Inventory.RemoveItemAt(Slot, 1);
        ItemUseFX.DoUseFX(by, Item, 1);
    }
}
