/*
 * Runs long seeded sequences of inventory operations and, after each one, checks that nothing was
 * duplicated or lost. The test fills the containers and takes a first count, then Move picks and
 * performs one operation and returns a description for the failure message. CountUnits walks the
 * player's record through nested bags, and AssertWorldMatchesRecords compares the items lying in
 * the scene with their records. A move that is refused is as good a case as one that succeeds,
 * since the total must hold either way.
 */
using static Thornvale.Tests.Satchel;

namespace Thornvale.Tests;

/// <summary>Random moves of items between pockets, equipment, bags, a chest and the ground never make or lose one.</summary>
public sealed class ConservationTests : IDisposable
{
    const int Moves = 400;

    static readonly EquipSlot[] EquipSlots = [EquipSlot.Hand, EquipSlot.Head, EquipSlot.Backpack, EquipSlot.Accessory];

    readonly Headless game = Satchel.Start();
    /// <summary>
    /// Field initialisers run in order, so the game is started before the chest is fetched;
    /// swapping the two would look for the chest in a game not yet begun.
    /// </summary>
    readonly InventoryData chest = InventoryData.Get(InventoryType.Storage, "chest")!;

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static InventoryData Main => Inventory.InventoryData;

    static InventoryData Equip => Inventory.EquipData;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void No_unit_is_made_or_lost(int seed)
    {
        // The same seed replays the same moves, so the move number in a failure leads back to the
        // operation that caused it.
        var dice = new Rng(seed);
        Main.size = 6;
        chest.size = 6;
        Main.AddItemAt("timber", 0, 7, 1, "timber-a");
        Main.AddItemAt("stick", 1, 12, 1, "sticks");
        Main.AddItemAt("hat", 2, 3, 5, "hats");
        Main.AddItemAt("trunk", 3, 1, 0, "trunk");
        Main.AddItemAt("axe", 4, 1, 3, "axe");
        Equip.EquipItem(EquipSlot.Backpack, "pouch", 0, "pouch");
        InventoryData.Get(InventoryType.Bag, "pouch")!.AddItemAt("timber", 0, 4, 2, "timber-b");
        InventoryData.Get(InventoryType.Bag, "trunk")!.AddItemAt("stick", 5, 6, 1, "deep");
        chest.AddItemAt("pack", 0, 1, 0, "pack");
        chest.AddItemAt("pickaxe", 1, 1, 1, "pickaxe");
        Item.Create(Hat, new(0.5f, 0, 0), 2, 5, "hats-lying");
        // The items laid out above come to 39 units: 24 in the pockets, the worn pouch and its 4
        // timber, 6 sticks inside the trunk, 2 in the chest and 2 hats on the ground.
        int units = CountUnits();

        for (int move = 0; move < Moves; move++)
        {
            string done = Move(dice);
            // The scene gets a step to catch up with the records before the two are compared.
            game.Step();
            Assert.True(units == CountUnits(), $"Move {move}, {done}: {units} units became {CountUnits()}");
            AssertWorldMatchesRecords();
        }
    }

    string Move(Rng dice)
    {
        // The list is built anew for each move, because the bag in use changes as bags are worn
        // and taken off.
        var inventories = Carried();
        var from = dice.Pick(inventories);
        var to = dice.Pick(inventories);
        // Slots are drawn up to 6 at least, one past the last of the six in pockets and chest, so
        // moves also name slots that do not exist. Source and target may be the same container,
        // even the same slot.
        int slot = dice.Range(0, 7);
        int other = dice.Range(0, 7);
        var eslot = dice.Pick(EquipSlots);
        var inventory = Inventory;
        switch (dice.Range(0, 10))
        {
            case 0:
                inventory.DropItem(from, slot);
                return $"drop {from.uid}:{slot}";
            case 1 when Item.GetAll().Count > 0:
                inventory.AutoTakeItem(dice.Pick(Item.GetAll()));
                return "take";
            case 2:
                inventory.EquipItem(from, slot);
                return $"equip {from.uid}:{slot}";
            case 3:
                inventory.EquipItemTo(from, slot, eslot);
                return $"equip {from.uid}:{slot} to {eslot}";
            case 4:
                inventory.UnequipItem(eslot);
                return $"unequip {eslot}";
            case 5:
                inventory.UnequipItemTo(to, eslot, other);
                return $"unequip {eslot} to {to.uid}:{other}";
            case 6:
                inventory.SwapItems(from, slot, to, other);
                return $"swap {from.uid}:{slot} {to.uid}:{other}";
            case 7:
                inventory.CombineItems(from, slot, to, other);
                return $"combine {from.uid}:{slot} {to.uid}:{other}";
            case 8:
                var split = new ActionSplit();
                // The split action works on a panel's slot, so one is made here and pointed at the
                // drawn stack.
                var cell = new SceneObject("Slot").Add(new ItemSlot());
                cell.ShowSlot(from, slot);
                if (split.CanDoAction(Fox, cell))
                    split.DoAction(Fox, cell);
                return $"split {from.uid}:{slot}";
            // Reached by a 9, and also by a 1 when nothing lies on the ground to be taken.
            default:
                inventory.DropItem(Equip, (int)eslot);
                return $"drop worn {eslot}";
        }
    }

    // The pockets, the chest and the bag in use: what a player moves things between with the panels.
    List<InventoryData> Carried() =>
        [Main, chest, .. Inventory.BagData is { } bag ? [bag] : Array.Empty<InventoryData>()];

    /// <summary>Every unit in a record that the player can still reach: carried, worn, in the chest, on the ground, or in a bag among those.</summary>
    int CountUnits()
    {
        var record = PlayerData.Get();
        // Containers already counted are skipped by uid, which keeps a bag from being counted
        // twice and ends the walk even if bags contained each other.
        HashSet<string> seen = [];
        int units = 0;
        Queue<(string Uid, IEnumerable<InventoryItemData> Stacks)> open = new();
        open.Enqueue((Main.uid, Main.items.Values));
        open.Enqueue((Equip.uid, Equip.items.Values));
        open.Enqueue((chest.uid, chest.items.Values));
        // Dropped items are recast as stacks so the same loop can count them. Their uid is kept
        // because a dropped bag's contents are found by it.
        var lying = record.dropped_items.Values.Select(each => new InventoryItemData(
            each.item_id,
            each.quantity,
            0,
            each.uid
        ));
        open.Enqueue(("ground", lying.ToList()));
        while (open.TryDequeue(out var next))
        {
            if (!seen.Add(next.Uid))
                continue;
            foreach (var stack in next.Stacks)
            {
                units += stack.quantity;
                // A bag counts as one unit itself and its contents are added after. Contents whose
                // bag is gone are never reached, so losing a bag shows as a loss of everything in
                // it.
                if (stack.GetItem() is { bag_size: > 0 } && InventoryData.Get(InventoryType.Bag, stack.uid) is { } bag)
                    open.Enqueue((bag.uid, bag.items.Values));
            }
        }
        return units;
    }

    static void AssertWorldMatchesRecords()
    {
        var records = PlayerData.Get().dropped_items;
        // Equal counts catch a record with no item in the scene; the loop then catches an item
        // whose quantity differs from its record.
        Assert.Equal(records.Count, Item.GetAll().Count);
        foreach (var item in Item.GetAll())
            Assert.Equal(records[item.GetUID()].quantity, item.quantity);
    }
}
