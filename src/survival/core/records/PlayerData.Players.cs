using System.Diagnostics.CodeAnalysis;

namespace Thornvale;

// The players' records and every inventory, each made on first use.
public partial class PlayerData
{
    // Inventories are looked up many times a frame, so their uids are spelled once.
    static readonly Dictionary<int, (string Main, string Equip)> inventory_uids = [];

    public PlayerCharacterData GetPlayerCharacter(int player_id) =>
        player_characters.TryGetValue(player_id, out var known) ? known : player_characters[player_id] = new(player_id);

    public string GetPlayerUID(int player_id) => InventoryUIDs(player_id).Main;

    public string GetPlayerEquipUID(int player_id) => InventoryUIDs(player_id).Equip;

    /// <summary>Null for an empty uid. An inventory that exists keeps its own type.</summary>
    public InventoryData? GetInventory(InventoryType type, string inventory_uid)
    {
        if (string.IsNullOrEmpty(inventory_uid))
            return null;
        return inventories.Find(inventory_uid) ?? (inventories[inventory_uid] = new(type, inventory_uid));
    }

    public InventoryData GetInventory(InventoryType type, int player_id) =>
        GetInventory(type, GetPlayerUID(player_id))!;

    public InventoryData GetEquipInventory(InventoryType type, int player_id) =>
        GetInventory(type, GetPlayerEquipUID(player_id))!;

    /// <summary>Forgets an inventory whose owner is gone for good.</summary>
    public void RemoveInventory(string inventory_uid) => inventories.Drop(inventory_uid);

    public bool HasInventory([NotNullWhen(true)] string? inventory_uid) => inventories.Has(inventory_uid);

    public bool HasInventory(int player_id) => HasInventory(GetPlayerUID(player_id));

    public bool HasEquipInventory(int player_id) => HasInventory(GetPlayerEquipUID(player_id));

    public void SwapInventoryItems(InventoryData inventory1, int slot1, InventoryData inventory2, int slot2) =>
        inventory1.Exchange(slot1, inventory2, slot2);

    /// <summary>Moves the whole first stack onto the second, if both are of the same item.</summary>
    public void CombineInventoryItems(InventoryData inventory1, int slot1, InventoryData inventory2, int slot2)
    {
        if (inventory1.GetItem(slot1) is not { quantity: > 0 } moved || !inventory2.IsItemIn(moved.item_id, slot2))
            return;
        inventory1.RemoveItemAt(slot1, moved.quantity);
        inventory2.AddItemAt(moved.item_id, slot2, moved.quantity, moved.durability, moved.uid);
    }

    static (string Main, string Equip) InventoryUIDs(int player_id) =>
        inventory_uids.TryGetValue(player_id, out var known)
            ? known
            : inventory_uids[player_id] = ($"player_{player_id}", $"player_equip_{player_id}");
}
