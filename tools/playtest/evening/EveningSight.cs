using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>Whether every stack the fox owns has a cell that a player can see and reach.</summary>
static class EveningSight
{
    /// <summary>
    /// The stacks of the fox's pockets and equipment that no cell on screen shows, and those of a bag or storage that lie
    /// beyond the cells their panel opens with.
    /// </summary>
    public static List<string> Unseen()
    {
        var fox = FoxHands.Fox;
        var record = PlayerData.Get();
        var unseen = new List<string>();
        foreach (var (uid, inventory) in record.inventories)
        {
            var panel = ItemSlotPanel.GetAll().First(uid, static (panel, id) => panel.GetInventoryUID() == id);
            foreach (var (slot, stack) in inventory.items)
            {
                bool shown =
                    panel != null
                    && panel
                        .slots.OfType<ItemSlot>()
                        .Any(cell =>
                            (cell is EquipSlotUI equip ? (int)equip.equip_slot : cell.index) == slot
                            && cell.GetItem()?.id == stack.item_id
                            && cell.Owner.IsActive
                            && IsOnScreen(cell.Owner)
                        );
                bool mine = uid == record.GetPlayerUID(fox.player_id) || uid == record.GetPlayerEquipUID(fox.player_id);
                // A bag's or a chest's cells show only while it is open; they must then reach every stack.
                if (mine ? !shown : slot >= inventory.size)
                    unseen.Add($"{stack.quantity} {stack.item_id} in slot {slot} of {uid} has no cell on screen");
            }
        }
        return unseen;
    }

    static bool IsOnScreen(SceneObject cell) =>
        cell.Get<UiRect>() is { } rect
        && rect.OnScreen is var box
        && box.Centre.X > 0
        && box.Centre.X < Screen.Width
        && box.Centre.Y > 0
        && box.Centre.Y < Screen.Height;
}
