/*
 * Checks how stacks are added, removed, moved and worn in the inventories of a new save record.
 * Tests fill the inventories directly and mostly compare them as text through Slots.
 */
namespace Thornvale.Tests;

public sealed class InventoryTests : IDisposable
{
    readonly Headless game = Pantry.Start();
    /// <summary>
    /// Must stay below game: field initialisers run in order, and the record that holds this bag is
    /// made by Pantry.Start.
    /// </summary>
    readonly InventoryData bag = InventoryData.Get(InventoryType.Bag, "bag")!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Slot 3 holds 16 seeds and a stack takes 20. Four more fit there; five would make 21, so the
    /// five are not split but all go to slot 0, the first free one. The answer is the slot used, or
    /// -1 if nothing was added.
    /// </summary>
    [Theory]
    [InlineData("seed", 4, 3, "3:seed×20")]
    [InlineData("seed", 5, 0, "3:seed×16 0:seed×5")]
    [InlineData("bowl", 1, 0, "3:seed×16 0:bowl×1")]
    [InlineData("seed", 0, -1, "3:seed×16")]
    [InlineData("", 1, -1, "3:seed×16")]
    public void Adding_tops_up_a_stack_only_if_all_of_it_fits(string id, int quantity, int slot, string after)
    {
        bag.AddItemAt("seed", 3, 16, 0, "old");

        Assert.Equal(slot, bag.AddItem(id, quantity, 0, "new"));
        Assert.Equal(after, Slots(bag));
    }

    [Fact]
    public void A_full_inventory_takes_only_what_stacks()
    {
        bag.size = 2;
        bag.AddItem("seed", 20, 0, "a");
        bag.AddItem("unknown", 500, 0, "b");
        bag.AddItemAt("bowl", 0, 1, 0, "c");

        Assert.False(bag.CanTakeItem("seed", 1));
        Assert.Equal(-1, bag.AddItem("seed", 1, 0, "d"));
        Assert.Equal(1, bag.AddItem("unknown", 499, 0, "e"));
        Assert.Equal("0:seed×20 1:unknown×999", Slots(bag));
    }

    /// <summary>
    /// Seven seeds take all 5 of slot 6, which was filled first, and 2 of the 4 in slot 0. An
    /// emptied entry is removed, asking for too many takes what there is, and a negative count
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(7, "1:bowl×9 0:seed×2")]
    [InlineData(5, "1:bowl×9 0:seed×4")]
    [InlineData(50, "1:bowl×9")]
    [InlineData(-1, "6:seed×5 1:bowl×9 0:seed×4")]
    public void Removing_goes_by_entry_order(int quantity, string after)
    {
        bag.AddItemAt("seed", 6, 5, 0, "a");
        bag.AddItemAt("bowl", 1, 9, 0, "b");
        bag.AddItemAt("seed", 0, 4, 0, "c");

        bag.RemoveItem("seed", quantity);

        Assert.Equal(after, Slots(bag));
        Assert.Equal(bag.CountItem("seed"), bag.CountItemInGroup(Pantry.Food));
    }

    [Fact]
    public void Stacks_move_and_combine_between_inventories()
    {
        var (data, pockets) = (PlayerData.Get(), InventoryData.Get(InventoryType.Inventory, 0));
        bag.AddItem("soup", 1, 10, "fresh");
        bag.AddItem("bowl", 1, 0, "bowl");
        pockets.AddItem("soup", 3, 2, "stale");

        data.CombineInventoryItems(bag, 1, pockets, 0);
        data.CombineInventoryItems(bag, 0, pockets, 5);
        Assert.Equal("0:soup×1 1:bowl×1", Slots(bag));

        // One soup at 10 joins three at 2, and the durability is averaged by count: (10 + 3 × 2) /
        // 4 = 4. The uid is that of the stack moved in.
        data.CombineInventoryItems(bag, 0, pockets, 0);
        data.SwapInventoryItems(bag, 1, pockets, 4);
        pockets.SwapItemSlots(0, 4);
        pockets.SwapItemSlots(4, 4);
        Assert.Equal(("", "0:bowl×1 4:soup×4"), (Slots(bag), Slots(pockets)));
        Assert.Equal((4f, "fresh"), (pockets.GetItem(4)!.durability, pockets.GetItem(4)!.uid));
    }

    [Fact]
    public void Food_spoils_anywhere_and_tools_wear_only_while_equipped()
    {
        var worn = InventoryData.GetEquip(InventoryType.Equipment, 0);
        bag.AddItemAt("soup", 2, 3, 1, "soup");
        bag.AddItem("torch", 1, 1, "spare");
        worn.EquipItem(EquipSlot.Hand, "torch", 1, "lit");
        game.Step();

        PassHours(0.6f);
        Assert.Equal(EquipSlot.Hand, worn.GetEquippedWeaponSlot());
        Assert.Equal(0.4f, bag.GetItem(2)!.durability, 0.001f);

        PassHours(0.6f);
        Assert.Equal(EquipSlot.None, worn.GetEquippedWeaponSlot());
        // The spoiled soup has become its container_data, three bowls with a bowl's full
        // durability and a new uid, while the spare torch outlasts the one in hand.
        Assert.Equal("2:bowl×3 0:torch×1", Slots(bag));
        Assert.Equal(Pantry.Bowl.durability, bag.GetItem(2)!.durability);
        Assert.NotEqual("soup", bag.GetItem(2)!.uid);

        void PassHours(float hours)
        {
            // The rate is scaled by the frame's length, so dividing by Clock.Delta makes one call
            // wear off just these hours.
            foreach (var inventory in PlayerData.Get().inventories.Values)
                inventory.UpdateAllDurability(hours / Clock.Delta);
        }
    }

    /// <summary>
    /// Lists entries in the order they were added, not by slot number, so the expected texts depend
    /// on that order too.
    /// </summary>
    static string Slots(InventoryData inventory) =>
        string.Join(' ', inventory.items.Select(slot => $"{slot.Key}:{slot.Value.item_id}×{slot.Value.quantity}"));
}
