/*
 * Exercises the player's inventory in a headless survival scene: taking, dropping, planting,
 * eating, using and combining items. A test fills slots directly through the inventory data, acts
 * through the player's inventory component, and compares the result as "slot:id×quantity" text.
 * Taking by tap or TakeItem needs game time, so those tests step or run the scene before they
 * look, while AutoTakeItem, GainItem, DropItem and EatItem are checked straight after the call.
 * xUnit builds a new instance per test, which gives each its own scene, and Dispose ends it. The
 * second class checks the items a new player starts with.
 */
using static Thornvale.Tests.Satchel;

namespace Thornvale.Tests;

public sealed class PlayerInventoryTests : IDisposable
{
    readonly Headless game = Satchel.Start();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static InventoryData Main => Inventory.InventoryData;

    /// <summary>
    /// The durability of 3.5 and the uid "lying" are fixed so that a test can recognise them after
    /// the item has moved into a slot. Because the uid is fixed, lay one item per test with this.
    /// </summary>
    static Item Lay(ItemData data, int quantity, Vector3 at) => Item.Create(data, at, quantity, 3.5f, "lying");

    [Fact]
    public void A_tapped_item_is_taken_after_a_short_action_with_its_durability_and_identity()
    {
        var item = Lay(Timber, 3, new(0.5f, 0, 0.5f));
        bool heard = false;
        Inventory.onTakeItem += taken => heard = taken == item;

        item.GetSelectable()!.Use(Fox, item.Owner.Position);
        game.Step();
        Assert.True(heard);
        Assert.True(Fox.IsDoingAction());
        Assert.Equal(0, Main.CountItem("timber"));

        // One step after the tap the event has fired and the action runs, yet the count is still
        // 0. The stack arrives only when the action ends, 0.35 to 0.5 seconds later.
        float seconds = game.Until(() => Main.CountItem("timber") == 3, seconds: 1);
        Assert.InRange(seconds, 0.35f, 0.5f);
        Assert.Equal(
            (3, 3.5f, "lying"),
            (Main.GetItem(0)!.quantity, Main.GetItem(0)!.durability, Main.GetItem(0)!.uid)
        );
        game.Step();
        Assert.False(item.Exists());
        Assert.Empty(PlayerData.Get().dropped_items);
    }

    [Fact]
    public void A_tapped_item_a_few_steps_away_is_walked_to_and_picked_up()
    {
        var item = Item.Create(Hat, new(-1.5f, 0, -2), 1, 5, "hat");
        game.Step();

        game.Tap(item.Owner.Position + new Vector3(0, 0.3f, 0));
        game.Until(() => !item.Exists(), seconds: 4);

        Assert.Equal("0:hat×1", Slots(Main));
        Assert.True(Vector3.Distance(Fox.Owner.Position, new(-1.5f, 0, -2)) < 1.5f);
    }

    [Fact]
    public void Nothing_is_taken_while_another_action_runs_or_once_the_item_has_gone()
    {
        var busy = Lay(Timber, 1, Vector3.Zero);
        Fox.TriggerAction(1, null);
        Inventory.TakeItem(busy);
        // 1.2 seconds outlasts both the one second action and the half second a take needs at
        // most, so a take that had started would have removed the item by now.
        game.Run(1.2f);
        Assert.True(busy.Exists());

        Inventory.TakeItem(busy);
        // The take is already under way when its item is destroyed. Running past its longest
        // duration shows that the end of the action adds nothing.
        busy.DestroyItem();
        game.Run(0.6f);
        Assert.Empty(Main.items);
    }

    [Fact]
    public void A_full_inventory_sends_items_to_the_bag_and_without_room_gains_fall_to_the_ground()
    {
        // One slot holding sticks leaves timber neither a free slot nor a stack to join, so the
        // pile stays on the ground until a bag is worn.
        Main.size = 1;
        Main.AddItem("stick", 20, 0, "full");
        var pile = Lay(Timber, 2, Vector3.Zero);

        Inventory.AutoTakeItem(pile);
        Assert.True(pile.Exists());

        Inventory.EquipData.EquipItem(EquipSlot.Backpack, "pouch", 0, "pouch-1");
        var bag = Inventory.BagData!;
        // With a single slot the bag has to stack: 2 from the pile and 3 gained make 5. Six more
        // would make 11, over timber's limit of 10, so the six fall together as one item and the
        // bag's stack is not topped up.
        bag.size = 1;
        Inventory.AutoTakeItem(pile);
        Inventory.GainItem(Timber, 3);
        Assert.Equal("0:timber×5", Slots(bag));

        Inventory.GainItem(Timber, 6);
        var dropped = Assert.Single(PlayerData.Get().dropped_items.Values);
        Assert.Equal(("timber", 6), (dropped.item_id, dropped.quantity));
        Assert.Equal(1, Item.CountInRange(Timber, Fox.Owner.Position, 0.5f));
    }

    [Fact]
    public void Gaining_into_the_equipment_wears_one_unit_in_its_slot_in_place_of_what_was_there()
    {
        // Axe and pickaxe share the hand slot, shown here as key 10. Of the four axes gained one
        // unit at most is worn, and the pickaxe then replaces it.
        Inventory.GainItem(Inventory.EquipData, Axe, 4);
        Inventory.GainItem(Inventory.EquipData, Pickaxe, 1);

        Assert.Equal("10:pickaxe×1", Slots(Inventory.EquipData));
    }

    [Fact]
    public void A_dropped_stack_lies_as_one_item_that_keeps_its_identity_through_a_take_and_a_second_drop()
    {
        Main.AddItemAt("timber", 4, 7, 2.5f, "stack");

        Inventory.DropItem(4);
        var item = Item.GetByUID("stack")!;
        Assert.Equal((7, "timber", 2.5f), (item.quantity, item.SaveData!.item_id, item.SaveData.durability));
        Assert.Empty(Main.items);

        Inventory.AutoTakeItem(item);
        // The slot that the take chose is looked up, since it need not be slot 4 again.
        Inventory.DropItem(Main.items.Keys.Single());
        Assert.Equal(7, Item.GetByUID("stack")!.quantity);
        Assert.Single(PlayerData.Get().dropped_items);
    }

    [Fact]
    public void An_item_that_cannot_lie_in_the_world_but_grows_is_planted_instead()
    {
        Main.AddItemAt("seed", 0, 2, 0, "seeds");

        Inventory.DropItem(0);

        // The seed has plant data but no item prefab, so dropping plants one unit 0.4 away from
        // the fox and leaves the other in the slot. The sound heard is the build audio of the
        // sprout.
        Assert.Equal("0:seed×1", Slots(Main));
        var plant = Assert.Single(Plant.GetAll());
        Assert.Equal(Sprout, plant.data);
        Assert.Equal(0.4f, Vector3.Distance(plant.Owner.Position, Fox.Owner.Position), 0.01f);
        Assert.Same(Rustle, TheAudio.Get().channels_sfx["craft"].Clip);
    }

    /// <summary>
    /// In the second row the only slot holds the last soup, so the bowl fits just because the soup
    /// leaves first. In the fourth the main inventory has no slots and no bag is worn, which leaves
    /// the ground.
    /// </summary>
    [Theory]
    // Where the bowl of the last soup lands: in the same inventory, else the main one or the bag, else on the ground.
    [InlineData(InventoryType.Inventory, 15, "0:bowl×1", "", 0)]
    [InlineData(InventoryType.Inventory, 1, "0:bowl×1", "", 0)]
    [InlineData(InventoryType.Equipment, 15, "0:bowl×1", "", 0)]
    [InlineData(InventoryType.Equipment, 0, "", "", 1)]
    public void Eating_leaves_the_container_where_the_player_can_reach_it(
        InventoryType from,
        int mainSize,
        string main,
        string equipment,
        int onGround
    )
    {
        Main.size = mainSize;
        var source = from == InventoryType.Equipment ? Inventory.EquipData : Main;
        int slot = from == InventoryType.Equipment ? (int)EquipSlot.Accessory : 0;
        source.AddItemAt("soup", slot, 1, 10, "soup");

        Inventory.EatItem(source, slot);

        Assert.Equal(main, Slots(Main));
        Assert.Equal(equipment, Slots(Inventory.EquipData));
        Assert.Equal(onGround, Item.CountInRange(Bowl, Fox.Owner.Position, 0.5f));
        // The expected 4, 12 and 0.5 are the soup's own eat_hp, eat_hunger and bonus value, so
        // they change together with Satchel.Soup.
        Assert.Equal(4, Fox.Data.GetAttributeValue(AttributeType.Health));
        Assert.Equal(12, Fox.Data.GetAttributeValue(AttributeType.Hunger));
        Assert.Equal(0.5f, Fox.Data.GetTotalTimedBonus(BonusType.SpeedBoost));
    }

    [Fact]
    public void A_full_inventory_eats_a_soup_from_a_larger_stack_and_drops_its_bowl()
    {
        // Two soups stay behind in the only slot, so unlike a last soup this one frees no room for
        // its bowl.
        Main.size = 1;
        Main.AddItemAt("soup", 0, 3, 10, "soups");

        Inventory.EatItem(0);

        Assert.Equal("0:soup×2", Slots(Main));
        Assert.Equal(1, Item.CountInRange(Bowl, Fox.Owner.Position, 0.5f));
    }

    [Fact]
    public void Only_a_consumable_that_the_slot_holds_is_eaten()
    {
        Main.AddItemAt("timber", 0, 1, 0, "timber");
        Inventory.EatItem(0);
        // Slot 3 is empty, and eating from it must pass without an exception.
        Inventory.EatItem(3);

        Assert.Equal("0:timber×1", Slots(Main));
        Assert.Equal(0, Fox.Data.GetAttributeValue(AttributeType.Hunger));
    }

    [Fact]
    public void Using_a_group_takes_stack_after_stack_and_leaves_containers()
    {
        // Stacks are used in entry order, not slot order: 2 sticks come from slot 3, which
        // vanishes, then 1 from slot 1, leaving 4. Going by slot number would have taken the
        // timber first.
        Main.AddItemAt("stick", 3, 2, 0, "a");
        Main.AddItemAt("stick", 1, 5, 0, "b");
        Main.AddItemAt("timber", 0, 4, 0, "c");

        Inventory.UseItemInGroup(Wood, 3);
        Assert.Equal("1:stick×4 0:timber×4", Slots(Main));

        Inventory.EquipData.AddItemAt("soup", (int)EquipSlot.Accessory, 2, 10, "worn");
        // The soups are worn, not carried, so this also shows that UseItem reaches the equipment
        // and that the bowls end up in the main inventory.
        Inventory.UseItem(Soup, 2);
        Assert.Equal(0, Inventory.CountItem(Soup));
        Assert.Equal(2, Main.CountItem("bowl"));
        Assert.Equal(8, Inventory.CountItemInGroup(Wood));
    }

    /// <summary>
    /// A sum of 20 is refused and both stacks stay as they were; 19 is merged into the second slot
    /// and the first disappears.
    /// </summary>
    [Theory]
    [InlineData(10, 10, false)]
    [InlineData(9, 10, true)]
    public void Combining_stays_below_the_stack_limit(int first, int second, bool combined)
    {
        Main.AddItemAt("stick", 0, first, 1, "a");
        Main.AddItemAt("stick", 1, second, 3, "b");

        Inventory.CombineItems(Main, 0, Main, 1);

        Assert.Equal(combined ? $"1:stick×{first + second}" : $"0:stick×{first} 1:stick×{second}", Slots(Main));
    }
}

public sealed class StartingItemTests : IDisposable
{
    /// <summary>
    /// Null until the test body starts the scene, because the setup depends on the theory's
    /// arguments; Dispose allows for a test that fails before that.
    /// </summary>
    Headless? game;

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(false, "0:axe×1 1:stick×2")]
    [InlineData(true, "")]
    public void Starting_items_come_only_to_a_player_without_an_inventory(bool known, string after)
    {
        game = Satchel.Start(scene =>
        {
            // Asking for the inventory is enough to make it exist, and it has to happen in the
            // setup, before the first step. The player then counts as known and gets nothing,
            // although starting_items is set in both rows.
            if (known)
                PlayerData.Get().GetInventory(InventoryType.Inventory, 0);
            scene.InChildren<PlayerCharacterInventory>()!.starting_items = [Satchel.Axe, Satchel.Twig, Satchel.Twig];
        });
        game.Step();

        // The two twigs share slot 1 as a stack. The size of 15 is expected in both rows, so it
        // does not depend on receiving the items.
        Assert.Equal(after, Satchel.Slots(Satchel.Inventory.InventoryData));
        Assert.Equal(15, Satchel.Inventory.InventoryData.size);
    }
}
