/*
 * Runs the actions that start from an inventory slot: on the slot alone, on the slot with an
 * object in the world, and on one slot with another. Tests fill the inventory, wrap a slot index
 * in an ItemSlot through the local helpers and call DoAction directly. Results are mostly compared
 * as text from Slots, which writes each filled slot as its number, item and quantity. Actions with
 * a duration need game time to run before they pay out. The last class does the same with the
 * recipe list open.
 */
using static Thornvale.Tests.Satchel;

namespace Thornvale.Tests;

public sealed class ItemActionTests : IDisposable
{
    static readonly GroupData Fire = new() { group_id = "fire" };

    readonly Headless game = Satchel.Start();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static InventoryData Main => Inventory.InventoryData;

    static ItemSlot Slot(InventoryData inventory, int index) => Shown(new ItemSlot(), inventory, index);

    /// <summary>
    /// Generic so that an equipment slot can be set up by its caller and come back with its own
    /// type. ShowSlot ties it to the inventory before it is used.
    /// </summary>
    static T Shown<T>(T slot, InventoryData inventory, int index)
        where T : ItemSlot
    {
        new SceneObject("Slot").Add(slot).ShowSlot(inventory, index);
        return slot;
    }

    static Selectable Station(params GroupData[] groups)
    {
        var station = new SceneObject("Station").At(1, 0, 1);
        return station.Add(new Selectable { groups = groups });
    }

    /// <summary>
    /// Of 5 the moved half is 2, rounded down, and 3 stay. A single item cannot be split, and with
    /// a size of 1 there is no slot to move to.
    /// </summary>
    [Theory]
    [InlineData(5, 15, "0:timber×3 1:timber×2")]
    [InlineData(1, 15, "0:timber×1")]
    [InlineData(5, 1, "0:timber×5")]
    public void Splitting_moves_half_a_stack_into_the_first_empty_slot(int quantity, int size, string after)
    {
        Main.size = size;
        Main.AddItemAt("timber", 0, quantity, 0.5f, "stack");
        var split = new ActionSplit();
        var slot = Slot(Main, 0);

        Assert.Equal(quantity > 1 && size > 1, split.CanDoAction(Fox, slot));
        // Called even where CanDoAction said no, and must then leave the stack whole.
        split.DoAction(Fox, slot);

        Assert.Equal(after, Slots(Main));
        // Matches only if a split took place. The new stack shares the wear but needs an id of its
        // own.
        if (Main.GetItem(1) is { } half)
            Assert.Equal((0.5f, false), (half.durability, half.uid == "stack"));
    }

    /// <summary>
    /// A stack of 5 at 2 a piece makes 2 and leaves 1; a stack of 1 makes none and is not charged.
    /// With room for only 3, a stack of 7 at 1 a piece pays 3 and keeps 4.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 9, 2, "0:timber×1")]
    [InlineData(1, 2, 9, 0, "0:timber×1")]
    [InlineData(7, 1, 3, 3, "0:timber×4")]
    public void A_furnace_takes_whole_batches_and_the_slot_pays_for_each(
        int stack,
        int per,
        int room,
        int accepted,
        string after
    )
    {
        Main.AddItemAt("timber", 0, stack, 0, "ore");
        var furnace = Station().Owner.Add(new Furnace { quantity_max = room });
        var melt = new ActionFurnace { melt_item = Twig, melt_item_quantity = per };

        melt.DoAction(Fox, Slot(Main, 0), furnace.Owner.Require<Selectable>());

        // A furnace that accepted nothing must not name an item either.
        Assert.Equal((accepted, accepted > 0 ? Twig : null), (furnace.current_quantity, furnace.current_item));
        Assert.Equal(after, Slots(Main));
    }

    [Fact]
    public void Equipping_from_a_pocket_puts_the_item_on_and_from_its_equipment_slot_takes_it_off()
    {
        Main.AddItemAt("axe", 2, 1, 3, "axe");
        var equip = new ActionEquip();

        equip.DoAction(Fox, Slot(Main, 2));
        // Equipment is stored under the number of its EquipSlot, and 10 is the hand.
        Assert.Equal("10:axe×1", Slots(Inventory.EquipData));

        var worn = Shown(new EquipSlotUI { equip_slot = EquipSlot.Hand }, Inventory.EquipData, (int)EquipSlot.Hand);
        equip.DoAction(Fox, worn);
        Assert.Empty(Inventory.EquipData.items);
        // The axe returns to the first free slot, 0, and not to slot 2 where it came from.
        Assert.Equal("0:axe×1", Slots(Main));
        Assert.False(equip.CanDoAction(Fox, Slot(Main, 5)));
    }

    [Fact]
    public void Digging_with_nothing_near_still_plays_and_still_wears_the_tool()
    {
        Inventory.EquipData.EquipItem(EquipSlot.Hand, "pickaxe", 4, "pick");
        string? played = null;
        Fox.onTriggerAnim += (anim, _) => played = anim;
        var dig = new ActionDig();
        var tool = Shown(new EquipSlotUI { equip_slot = EquipSlot.Hand }, Inventory.EquipData, (int)EquipSlot.Hand);

        // A pocket slot with nothing in it offers no digging, though a pickaxe is in the hand.
        Assert.False(dig.CanDoAction(Fox, Slot(Main, 0)));
        dig.DoAction(Fox, tool);
        game.Run(1.6f);

        Assert.NotNull(played);
        // The use is paid for without a spot to dig: durability goes from 4 to 3.
        Assert.Equal(3, Inventory.EquipData.GetEquippedItem(EquipSlot.Hand)!.durability);
    }

    [Fact]
    public void A_tool_swapped_away_while_digging_leaves_the_new_one_unworn()
    {
        Inventory.EquipData.EquipItem(EquipSlot.Hand, "pickaxe", 4, "pick");
        var tool = Shown(new EquipSlotUI { equip_slot = EquipSlot.Hand }, Inventory.EquipData, (int)EquipSlot.Hand);

        new ActionDig().DoAction(Fox, tool);
        // Replaces the pickaxe halfway through. The axe starts at 3 and must still have 3, so the
        // wear may not simply go to whatever is in the hand at the end.
        Inventory.EquipData.EquipItem(EquipSlot.Hand, "axe", 3, "axe");
        game.Run(1.6f);

        Assert.Equal(3, Inventory.EquipData.GetEquippedItem(EquipSlot.Hand)!.durability);
    }

    [Theory]
    [InlineData(false, "0:stick×1 1:timber×1")]
    [InlineData(true, "0:stick×1")]
    public void A_cook_takes_its_item_only_if_the_slot_still_holds_it_when_done(bool moved, string after)
    {
        // Two sticks, so that the plain case shows one taken and one left beside the cooked item.
        Main.AddItemAt("stick", 0, 2, 0, "raw");
        var cook = new ActionCook
        {
            cooked_item = Timber,
            duration = 0.5f,
            merge_target = Fire,
        };
        var fire = Station(Fire);

        cook.DoAction(Fox, Slot(Main, 0), fire);
        if (moved)
            Inventory.DropItem(0);
        // The duration is 0.5 s: after 0.3 s nothing may be cooked yet, and after 0.7 s in all it
        // must be done.
        game.Run(0.3f);
        Assert.Equal(0, Main.CountItem("timber"));
        game.Run(0.4f);

        // The new stick goes in only after the cook's time is over, into an empty slot 0, and has
        // to remain as the only thing there.
        if (moved)
            Main.AddItemAt("stick", 0, 1, 0, "again");
        Assert.Equal(moved ? 0 : 1, Main.CountItem("timber"));
        Assert.Equal(after, Slots(Main));
    }

    [Fact]
    public void A_cook_cut_short_by_a_walk_costs_nothing()
    {
        Main.AddItemAt("stick", 0, 1, 0, "raw");
        new ActionCook { cooked_item = Timber, duration = 1 }.DoAction(Fox, Slot(Main, 0), Station());
        game.Step();
        Fox.CancelAction();
        // Outlasts the duration of 1 s, so a cook that went on despite the cancel would have taken
        // the stick.
        game.Run(1.2f);

        Assert.Equal("0:stick×1", Slots(Main));
    }

    /// <summary>
    /// The kept book is read twice, to show that learning known recipes again does no harm and
    /// still costs nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "")]
    [InlineData(false, 2, "0:hat×1")]
    public void Learning_unlocks_the_recipes_and_uses_up_the_book_unless_it_is_kept(
        bool destroy,
        int times,
        string after
    )
    {
        Main.AddItemAt("hat", 0, 1, 0, "book");
        var learn = new ActionLearn { destroy_on_learn = destroy, learn_list = [Axe, Pouch] };

        for (int i = 0; i < times; i++)
            learn.DoAction(Fox, Slot(Main, 0));

        Assert.True(Fox.Data.IsIDUnlocked("axe") && Fox.Data.IsIDUnlocked("pouch"));
        Assert.Equal(after, Slots(Main));
    }

    [Fact]
    public void Opening_a_parcel_gives_one_of_each_thing_inside()
    {
        Main.AddItemAt("hat", 0, 2, 0, "parcels");

        // The twig is listed twice, so its two sticks join in slot 1. One of the two parcels is
        // used up.
        new ActionOpen { items = [Twig, Timber, Twig] }.DoAction(Fox, Slot(Main, 0));

        Assert.Equal("0:hat×1 1:stick×2 2:timber×1", Slots(Main));
    }

    [Fact]
    public void Merges_work_only_in_their_own_form()
    {
        Main.AddItemAt("timber", 0, 2, 0, "wood");
        Main.AddItemAt("stick", 1, 1, 0, "knife");
        var fire = Station(Fire);
        var pit = fire.Owner.Add(new Firepit { fuel = 1 });
        var fuel = new ActionAddFuel { merge_target = Fire };
        var cut = new ActionCut { cut_item = Hat, merge_target = Wood };

        // Cutting is given an object and fuelling a slot, the reverse of what they work with, so
        // neither may take anything.
        cut.DoAction(Fox, Slot(Main, 0), fire);
        fuel.DoAction(Fox, Slot(Main, 0), Slot(Main, 1));
        Assert.Equal("0:timber×2 1:stick×1", Slots(Main));

        Assert.True(cut.CanDoAction(Fox, Slot(Main, 0), Slot(Main, 1)));
        // One timber is cut into the hat, which lands in slot 2 as the first free one. The other
        // feeds the fire, emptying slot 0 and raising the fuel from 1 to 3.
        cut.DoAction(Fox, Slot(Main, 0), Slot(Main, 1));
        fuel.DoAction(Fox, Slot(Main, 0), fire);
        Assert.Equal("1:stick×1 2:hat×1", Slots(Main));
        Assert.Equal(3, pit.fuel);
    }

    [Fact]
    public void Filling_from_a_provider_takes_one_of_its_items_for_each_container()
    {
        Main.AddItemAt("bowl", 3, 2, 0, "bowls");
        var cow = Station(Wood);
        // Holds a single item, so the second attempt finds the provider empty and must not use up
        // the other bowl.
        var provider = cow.Owner.Add(new ItemProvider { nb_item = 1 });
        var fill = new ActionFillProvider { filled_item = Soup, merge_target = Wood };

        Assert.True(fill.CanDoAction(Fox, Slot(Main, 3), cow));
        fill.DoAction(Fox, Slot(Main, 3), cow);
        Assert.False(fill.CanDoAction(Fox, Slot(Main, 3), cow));
        fill.DoAction(Fox, Slot(Main, 3), cow);

        // The text is not sorted by number: slot 3 comes before slot 0, which the soup took as the
        // first free one.
        Assert.Equal("3:bowl×1 0:soup×1", Slots(Main));
        Assert.Equal(0, provider.GetNbItem());
    }
}

/// <summary>A book read while the recipe list of its category is open.</summary>
public sealed class LearnWithListOpenTests : IDisposable
{
    readonly Headless game = CraftingCorner.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_recipe_learnt_from_a_book_joins_the_open_list_at_once()
    {
        var list = CraftingCorner.List;
        list.ShowCategory(CraftingCorner.Cooking);
        // The recipe is still locked, so the category starts out empty and the later entry can
        // only come from the book.
        Assert.Empty(CraftingCorner.Shown(list));

        var fox = SurvivalScene.Player;
        fox.Inventory!.InventoryData.AddItemAt(Pack.Log.id, 0, 1, 0, "book");
        var cell = new SceneObject("Slot").Add(new ItemSlot());
        cell.ShowSlot(fox.Inventory.InventoryData, 0);
        new ActionLearn { learn_list = [CraftingCorner.Pie] }.DoAction(fox, cell);

        // Read without a step in between, so the open list has to be refreshed by the learning
        // itself.
        Assert.Equal(["Berry pie"], CraftingCorner.Shown(list));
    }
}
