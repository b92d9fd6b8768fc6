namespace Thornvale;

public partial class PlayerUI
{
    /// <summary>The index of the selected item slot, or -1.</summary>
    public int GetSelectedSlotIndex() => GetSelectedSlot()?.index ?? -1;

    /// <summary>The inventory that the selected item slot shows, or none.</summary>
    public InventoryData? GetSelectedSlotInventory() => GetSelectedSlot()?.GetInventory();
}
