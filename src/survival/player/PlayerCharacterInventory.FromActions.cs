namespace Thornvale;

// Where the player's actions put what they pick up, and how a tool is used up.
public partial class PlayerCharacterInventory
{
    /// <summary>The main inventory when it can take the items; null when it cannot.</summary>
    public InventoryData? GetValidInventory(ItemData item, int quantity) =>
        InventoryData.CanTakeItem(item.id, quantity) ? InventoryData : null;

    /// <summary>Uses the equipped item up, leaving its container in its place.</summary>
    public void RemoveEquipItem(EquipSlot eslot)
    {
        if (EquipData.GetEquippedItemData(eslot) is not { } data)
            return;
        EquipData.UnequipItem(eslot);
        if (data.container_data is { } container)
            EquipData.EquipItem(eslot, container.id, container.durability, UniqueID.GenerateUniqueID());
    }
}
