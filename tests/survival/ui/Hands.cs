namespace Thornvale.Tests;

/// <summary>Puts a selected slot in a player's paw without the whole interface: a small item panel on its display.</summary>
public static class Hands
{
    /// <summary>A panel of these cells on the player's display, with one of them selected as a tap would leave it.</summary>
    public static ItemSlotPanel Hold(int player_id, int selected, params ItemSlot[] cells)
    {
        ItemSlotPanel panel = null!;
        PlayerUI
            .Get(player_id)!
            .Owner.Child(
                "Hand",
                hand =>
                {
                    foreach (var (i, cell) in cells.Index())
                        hand.Child($"Cell {i}").Add(cell);
                    panel = hand.Add(new ItemSlotPanel { slots = cells });
                }
            );
        // The panel switches its cells off when it is made; a cell finds its panel once it first comes on.
        foreach (var cell in cells)
            cell.Owner.SetActive(true);
        panel.SetPlayer(PlayerCharacter.Get(player_id));
        panel.selected_slot = selected;
        return panel;
    }

    /// <summary>The same over a slot of a record.</summary>
    public static ItemSlotPanel Hold(int player_id, InventoryData inventory, int slot)
    {
        var panel = Hold(player_id, slot, [.. Enumerable.Range(0, slot + 1).Select(_ => new ItemSlot())]);
        panel.SetInventory(inventory.type, inventory.uid, inventory.size);
        return panel;
    }
}
