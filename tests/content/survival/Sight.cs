using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>What a player can see and reach of the fox's things on the heads-up display.</summary>
static class Sight
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>The records the fox's things are kept in: pockets, what is worn, the bag in use and an open chest.</summary>
    public static IEnumerable<InventoryData> Records()
    {
        var inventory = Fox.Inventory!;
        yield return inventory.InventoryData;
        yield return inventory.EquipData;
        // Every bag the fox has, worn or carried, with what it holds.
        foreach (var stack in Carried(inventory))
            if (stack.GetItem() is { bag_size: > 0 } && PlayerData.Get().HasInventory(stack.uid))
                yield return InventoryData.Get(InventoryType.Bag, stack.uid)!;
        if (StoragePanel.Get(0) is { } chest && chest.IsVisible() && chest.GetInventory() is { } storage)
            yield return storage;
    }

    static IEnumerable<InventoryItemData> Carried(PlayerCharacterInventory inventory) =>
        [.. inventory.InventoryData.items.Values, .. inventory.EquipData.items.Values];

    /// <summary>The cell that shows a stack of a record, when a player can see it and press it.</summary>
    public static ItemSlot? CellOf(InventoryData record, int slot)
    {
        var stack = record.GetItem(slot);
        return ItemSlotPanel
            .GetAll()
            .Where(panel => panel.GetInventory() == record)
            .SelectMany(panel => panel.slots.OfType<ItemSlot>())
            .FirstOrDefault(cell =>
                cell.index == slot
                && cell.GetItem() == stack?.GetItem()
                && cell.GetQuantity() == stack?.quantity
                && InView(cell)
            );
    }

    /// <summary>Shown, switched on, wholly inside the screen, and the topmost thing at its centre.</summary>
    public static bool InView(ItemSlot cell)
    {
        if (!cell.Owner.IsActive || !cell.IsVisible())
            return false;
        if (cell.GetParent() is { } panel && panel.GetAlpha() < 0.99f)
            return false;
        var box = cell.Owner.Require<UiRect>().OnScreen;
        bool inside = box.X >= 0 && box.Y >= 0 && box.Max.X <= Screen.Width && box.Max.Y <= Screen.Height;
        return inside && Pointers.ElementAt(box.Centre)?.IsWithin(cell.Owner) == true;
    }

    /// <summary>Every stack of every record that has no cell in sight, named.</summary>
    public static string OutOfSight() =>
        string.Join(
            ", ",
            Records()
                .SelectMany(record => record.items.Select(each => (record, each.Key, each.Value)))
                .Where(each => CellOf(each.record, each.Key) == null)
                .Select(each => $"{each.Value.item_id} in {each.record.type} slot {each.Key}")
        );

    /// <summary>How many of each item the fox holds in all the records, worn things included.</summary>
    public static Dictionary<string, int> Count() =>
        Records()
            .Where(record => record.type != InventoryType.Storage)
            .SelectMany(record => record.items.Values)
            .GroupBy(stack => stack.item_id)
            .ToDictionary(group => group.Key, group => group.Sum(stack => stack.quantity));
}
