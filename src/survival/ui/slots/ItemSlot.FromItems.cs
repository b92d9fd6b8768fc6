namespace Thornvale;

// What item actions ask of the slot they act on: the record it shows, and the stack there.
public partial class ItemSlot
{
    InventoryData? shown_inventory;

    /// <summary>The quantity on show.</summary>
    protected int quantity;

    /// <summary>Shows a slot of an inventory record, as the item panels fill their cells.</summary>
    public void ShowSlot(InventoryData inventory, int slot)
    {
        (shown_inventory, index) = (inventory, slot);
        var stack = inventory.GetItem(slot);
        (item, quantity) = (stack?.GetItem(), stack?.quantity ?? 0);
    }

    public InventoryData? GetInventory() => shown_inventory;

    public InventoryItemData? GetInventoryItem() => GetInventory()?.GetItem(index);

    public int GetQuantity() => quantity;
}
