namespace Thornvale;

/// <summary>The player's inventories: its main one and what it wears.</summary>
public partial class PlayerCharacterInventory : PlayerCharacterCompanion
{
    public InventoryData InventoryData => InventoryData.Get(InventoryType.Inventory, character.player_id);

    public InventoryData EquipData => InventoryData.GetEquip(InventoryType.Equipment, character.player_id);

    /// <summary>Lays the item of that slot on the ground where the player stands; nothing when no slot is held.</summary>
    public void DropItem(InventoryData? inventory, int slot)
    {
        if (inventory?.GetItem(slot) is not { quantity: > 0 } held || held.GetItem() is not { } item)
            return;
        if (!item.CanBeDropped())
            return;
        string uid = string.IsNullOrEmpty(held.uid) ? UniqueID.GenerateUniqueID() : held.uid;
        Item.Create(item, character.GetPosition(), held.quantity, held.durability, uid);
        inventory.RemoveItemAt(slot, held.quantity);
    }
}
