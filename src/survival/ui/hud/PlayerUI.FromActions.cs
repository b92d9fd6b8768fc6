namespace Thornvale;

public partial class PlayerUI
{
    /// <summary>The index of the selected item slot, or -1.</summary>
    public int GetSelectedSlotIndex() => GetSelectedSlot()?.index ?? -1;

    /// <summary>The inventory of the selected item slot; none until slots know their inventories.</summary>
    public InventoryData? GetSelectedSlotInventory() => null;
}
