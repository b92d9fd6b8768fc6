/*
 * Puts things on and takes them off through the cells' menus, and checks that each stack stays in
 * sight and none is lost. Items are given by code, the game runs briefly so that the panels can
 * follow, and Choose then presses an entry of the cell's menu. Sight supplies the checks: CellOf
 * finds the visible cell of a stack, OutOfSight names stacks without one, and Count totals what
 * the fox holds, leaving out an open chest. Since Count is compared before and after a move,
 * nothing may be added or removed in between.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>Everything the fox carries or wears has a cell in sight, and whatever is worn comes off by pointer.</summary>
public sealed class SightTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacterInventory Pockets => PlayerCharacter.GetFirst()!.Inventory!;

    static IEnumerable<ItemData> Wearable =>
        ItemData.GetAll().Where(item => item.type == ItemType.Equipment && item.equip_slot != EquipSlot.None);

    [Fact]
    public void Every_item_that_can_be_worn_is_put_on_and_taken_off_by_pointer_and_is_in_sight_throughout()
    {
        // An empty list would let the loop below pass without testing anything.
        Assert.NotEmpty(Wearable);
        // Failures are gathered and reported together at the end, so one bad item does not hide
        // the others.
        var failures = new List<string>();
        foreach (var item in Wearable)
        {
            Pockets.GainItem(item, 1);
            game.Run(0.3f);
            int slot = Pockets.InventoryData.items.First(each => each.Value.item_id == item.id).Key;
            if (Sight.CellOf(Pockets.InventoryData, slot) is not { } carried)
            {
                failures.Add($"{item.id} has no cell in the pockets");
                continue;
            }
            Choose(carried, "Equip");
            // An empty place gives null here, which differs from the id and so counts as a failure
            // too.
            if (Pockets.EquipData.GetEquippedItem(item.equip_slot)?.item_id != item.id)
            {
                failures.Add($"{item.id} is not put on");
                continue;
            }
            if (Sight.CellOf(Pockets.EquipData, (int)item.equip_slot) is not { } worn)
            {
                failures.Add($"{item.id} worn on {item.equip_slot} has no cell");
                // There is no cell to press, so it is taken off by code, which frees the place for
                // the next item.
                Pockets.UnequipItem(item.equip_slot);
                continue;
            }
            if (Sight.OutOfSight() is { Length: > 0 } unseen)
                failures.Add($"with {item.id} worn, out of sight: {unseen}");
            Choose(worn, "Take off");
            if (Pockets.EquipData.GetEquippedItem(item.equip_slot) != null || !Pockets.InventoryData.HasItem(item.id))
                failures.Add($"{item.id} is not taken off into the pockets");
            // Keeps the pockets from filling with one wearable after another as the loop goes on.
            Pockets.InventoryData.RemoveItem(item.id, 1);
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void With_the_pockets_full_a_worn_tool_comes_off_into_the_bag_or_stays_worn_and_nothing_is_lost()
    {
        Pockets.GainItem(Wearables.Backpack, 1);
        game.Run(0.3f);
        // Slot 0 holds the backpack because the pockets start empty. Putting it on frees the slot,
        // so the axe lands there next.
        Choose(Sight.CellOf(Pockets.InventoryData, 0)!, "Equip");
        Pockets.GainItem(Tools.StoneAxe, 1);
        game.Run(0.3f);
        Choose(Sight.CellOf(Pockets.InventoryData, 0)!, "Equip");
        Fill(Pockets.InventoryData);
        game.Run(0.3f);
        // Taken after the stones are in, so that they are part of both counts.
        var before = Sight.Count();

        var axe = Sight.CellOf(Pockets.EquipData, (int)EquipSlot.Hand)!;
        Choose(axe, "Take off");
        Assert.Equal(before, Sight.Count());
        // With each pocket slot taken, the bag is the one place left for the axe.
        Assert.True(Pockets.BagData!.HasItem(Tools.StoneAxe.id), "the axe goes into the bag");

        // The bag was empty, so the axe lies in its slot 0. Wearing it again frees that slot,
        // which Fill then takes, and now neither pockets nor bag has room.
        Choose(Sight.CellOf(Pockets.BagData!, 0)!, "Equip");
        Assert.Equal(Tools.StoneAxe.id, Pockets.EquipData.GetEquippedItem(EquipSlot.Hand)?.item_id);
        Fill(Pockets.BagData!);
        game.Run(0.3f);
        before = Sight.Count();
        Choose(Sight.CellOf(Pockets.EquipData, (int)EquipSlot.Hand)!, "Take off");
        Assert.Equal(before, Sight.Count());
        // With nowhere to go the axe must stay in the hand, and the equal counts show that it was
        // neither dropped nor doubled.
        Assert.Equal(Tools.StoneAxe.id, Pockets.EquipData.GetEquippedItem(EquipSlot.Hand)?.item_id);
        Assert.Equal("", Sight.OutOfSight());
    }

    [Fact]
    public void The_biggest_bag_filled_to_the_brim_and_an_open_chest_show_every_stack()
    {
        var biggest = ItemData.GetAll().MaxBy(item => item.bag_size)!;
        Pockets.GainItem(biggest, 1);
        game.Run(0.3f);
        Choose(Sight.CellOf(Pockets.InventoryData, 0)!, "Equip");
        Fill(Pockets.InventoryData);
        Fill(Pockets.BagData!);
        game.Run(0.5f);
        // Fill puts one stack in each free slot, so this count shows that the worn bag has as many
        // slots as its item promises.
        Assert.Equal(biggest.bag_size, Pockets.BagData!.items.Count);
        Assert.Equal("", Sight.OutOfSight());

        // Single throws unless the scene has exactly one chest of this name.
        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest");
        game.Tap(chest.Owner.Position + new Vector3(0, 0.6f, 0));
        game.Until(() => StoragePanel.Get(0)!.IsFullyVisible(), seconds: 8, what: "the chest opens");
        Fill(StoragePanel.Get(0)!.GetInventory()!);
        game.Run(1);
        // OutOfSight takes in the chest only while its panel is visible, so a closed chest would
        // drop out of the next check unnoticed.
        Assert.True(StoragePanel.Get(0)!.IsVisible(), "the chest stays open once the fox has stopped by it");
        Assert.Equal("", Sight.OutOfSight());
    }

    [Fact]
    public void Something_worn_in_every_place_at_once_with_full_pockets_and_bag_and_the_chest_open_is_all_in_sight_and_comes_off()
    {
        // The first wearable of each place on the fox: a hat, a coat, a bag and a tool together.
        var outfit = Wearable.GroupBy(item => item.equip_slot).Select(slot => slot.First()).ToList();
        Assert.True(outfit.Count >= 4, $"only {string.Join(", ", outfit.Select(item => item.id))} can be worn");
        foreach (var item in outfit)
        {
            Pockets.GainItem(item, 1);
            game.Run(0.3f);
            int slot = Pockets.InventoryData.items.First(each => each.Value.item_id == item.id).Key;
            Choose(Sight.CellOf(Pockets.InventoryData, slot)!, "Equip");
        }
        // Checked once everything is on, so an item that pushed out an earlier one is caught.
        Assert.All(outfit, item => Assert.Equal(item.id, Pockets.EquipData.GetEquippedItem(item.equip_slot)?.item_id));
        Fill(Pockets.InventoryData);
        if (Pockets.BagData is { } bag)
            Fill(bag);
        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest");
        game.Tap(chest.Owner.Position + new Vector3(0, 0.6f, 0));
        game.Until(() => StoragePanel.Get(0)!.IsFullyVisible(), seconds: 8, what: "the chest opens");
        Fill(StoragePanel.Get(0)!.GetInventory()!);
        game.Run(1);
        Assert.Equal("", Sight.OutOfSight());

        // Each comes off by its cell into the pockets once there is room there for it, and a bag for what it holds.
        foreach (var item in outfit)
        {
            // A hat needs one free slot; a bag holding 12 stacks needs 1 + 12 = 13. The bag is
            // counted at its own turn, just before it comes off.
            int room = 1 + (item.bag_size > 0 ? Pockets.BagData!.items.Count : 0);
            var stones = Pockets.InventoryData.items.Where(each => each.Value.item_id == Gathered.Stone.id);
            // The slots are copied to a list first, because the query reads the same items that
            // RemoveItemAt changes. Each stack from Fill is a single stone, so removing one
            // empties the slot.
            foreach (int slot in stones.Select(each => each.Key).Take(room).ToList())
                Pockets.InventoryData.RemoveItemAt(slot, 1);
            game.Run(0.3f);
            // Counted after the stones are thrown out, so that they do not show up as a loss.
            var before = Sight.Count();
            Choose(Sight.CellOf(Pockets.EquipData, (int)item.equip_slot)!, "Take off");
            Assert.Null(Pockets.EquipData.GetEquippedItem(item.equip_slot));
            Assert.Equal(before, Sight.Count());
            Assert.Equal("", Sight.OutOfSight());
        }
    }

    [Fact]
    public void A_bag_taken_off_or_changed_for_another_keeps_everything_it_held_in_sight()
    {
        Pockets.GainItem(Wearables.Backpack, 1);
        game.Run(0.3f);
        Choose(Sight.CellOf(Pockets.InventoryData, 0)!, "Equip");
        // Three berries go into slot 0 and two stones into slot 1, so the bag has contents to lose
        // when it comes off.
        Pockets.BagData!.AddItemAt(Gathered.Berries.id, 0, 3, 0, UniqueID.GenerateUniqueID());
        Pockets.BagData!.AddItemAt(Gathered.Stone.id, 1, 2, 0, UniqueID.GenerateUniqueID());
        game.Run(0.5f);
        var before = Sight.Count();

        Choose(Sight.CellOf(Pockets.EquipData, (int)EquipSlot.Backpack)!, "Take off");
        Assert.Equal("", Sight.OutOfSight());
        Assert.Equal(before, Sight.Count());

        Pockets.GainItem(Wearables.BigBackpack, 1);
        game.Run(0.3f);
        // Both bags lie in the pockets now, so their slots are looked up by id. The big one stays
        // where it is while the small one is put on, so its slot number still holds further down.
        int big = Pockets.InventoryData.items.First(each => each.Value.item_id == Wearables.BigBackpack.id).Key;
        int small = Pockets.InventoryData.items.First(each => each.Value.item_id == Wearables.Backpack.id).Key;
        Choose(Sight.CellOf(Pockets.InventoryData, small)!, "Equip");
        // Two logs in slot 4 of the small bag mark its contents, to be followed into the big one.
        Pockets.BagData!.AddItemAt(Gathered.Log.id, 4, 2, 0, UniqueID.GenerateUniqueID());
        game.Run(0.3f);
        before = Sight.Count();
        // The big bag is put on while the small one is still worn, so this tests a direct exchange
        // with no taking off between.
        Choose(Sight.CellOf(Pockets.InventoryData, big)!, "Equip");
        Assert.Equal(Wearables.BigBackpack.id, Pockets.EquipData.GetEquippedItem(EquipSlot.Backpack)?.item_id);
        Assert.True(Pockets.BagData!.HasItem(Gathered.Log.id), "the logs move into the bigger bag");
        Assert.Equal("", Sight.OutOfSight());
        // Only the logs are compared here. Had they vanished from the records, the lookup by key
        // would throw and fail the test as well.
        Assert.Equal(before[Gathered.Log.id], Sight.Count()[Gathered.Log.id]);
    }

    /// <summary>Right-presses a cell and picks an entry of its menu.</summary>
    void Choose(ItemSlot cell, string entry)
    {
        game.Click(cell.Owner, Key.MouseRight);
        game.Run(0.4f);
        // The menu is given time to open before its buttons are searched. Inactive buttons are
        // passed over, and First throws when the entry is not offered for this item.
        var button = ActionSelectorUI
            .Get(0)!
            .slots.OfType<ActionSelectorButton>()
            .First(each => each.Owner.IsActive && each.title?.Text == entry);
        game.Click(button.Owner);
        // The callers read the records and cells straight afterwards, so the action gets its time
        // here.
        game.Run(0.4f);
    }

    /// <summary>Fills every free slot of a record with a stone each, up to its size.</summary>
    static void Fill(InventoryData record)
    {
        // Slots already in use are left alone: a record of size 10 with slot 0 taken gets nine
        // stones, in slots 1 to 9. The stones go straight into the record, so callers run the game
        // before they look for cells.
        for (int slot = 0; slot < record.size; slot++)
            if (record.GetItem(slot) == null)
                record.AddItemAt(Gathered.Stone.id, slot, 1, 0, UniqueID.GenerateUniqueID());
    }
}
