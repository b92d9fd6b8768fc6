/*
 * Plays the inventory bar, equipment, chest and bag panels through real taps, drags and keys, then
 * compares the cells with the records behind them. Each test gets its own game from Pack.Start;
 * Pack.Put fills a record and waits for the panels to catch up. Records change at once, but panels
 * redraw at intervals, so a short run comes before cells are read. Longer pauses between taps keep
 * two presses from counting as a double click.
 */
namespace Thornvale.Tests;

public sealed class ItemPanelTests : IDisposable
{
    readonly Headless game = Pack.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bar_shows_the_record_and_switches_off_cells_beyond_its_size()
    {
        game.Put(Pack.Pockets, 0, Pack.Log, 12);
        game.Put(Pack.Pockets, 2, Pack.Axe);

        var (logs, empty, axe) = (Pack.Bar.Cell(0), Pack.Bar.Cell(1), Pack.Bar.Cell(2));
        Assert.Equal((Pack.Log, 12, "12"), (logs.GetItem(), logs.GetQuantity(), logs.value!.Text));
        Assert.True(logs.icon!.Enabled && logs.value.Enabled);
        Assert.Same(Pack.Log.icon, logs.icon.Sprite);
        // A single item shows no number, unlike the stack of twelve.
        Assert.False(axe.value!.Enabled);
        Assert.True(empty.Owner.ActiveSelf && !empty.icon!.Enabled);
        Assert.Same(Pack.Pockets, logs.GetInventory());

        // The record and the panel each hold a size, so both are set. The run that follows gives
        // the panel time for its next refresh.
        Pack.Pockets.size = 4;
        Pack.Bar.SetInventory(InventoryType.Inventory, Pack.Pockets.uid, 4);
        game.Run(0.15f);
        Assert.Equal(4, Pack.Bar.CountActiveSlots());
        Assert.Equal(Pack.Clothes.slots.Length, Pack.Clothes.CountActiveSlots());
    }

    [Fact]
    public void Pressing_selects_pressing_again_clears_and_a_like_stack_combines()
    {
        game.Put(Pack.Pockets, 0, Pack.Log, 3);
        game.Put(Pack.Pockets, 1, Pack.Log, 4);

        game.Tap(Pack.Bar.Cell(0).PixelOf());
        Assert.Same(Pack.Bar.Cell(0), PlayerUI.Get(0)!.GetSelectedSlot());
        game.Run(0.15f);
        Assert.True(Pack.Bar.Cell(0).title!.Enabled);
        Assert.Equal("Log", Pack.Bar.Cell(0).title!.Text);

        // A second press after 0.15 s would be heard as a double click; with the 0.15 s above,
        // this makes 0.55 s, so the next tap is a plain click.
        game.Run(0.4f);
        game.Tap(Pack.Bar.Cell(0).PixelOf());
        Assert.Null(PlayerUI.Get(0)!.GetSelectedSlot());

        game.Run(0.4f);
        game.Tap(Pack.Bar.Cell(0).PixelOf());
        game.Run(0.4f);
        game.Tap(Pack.Bar.Cell(1).PixelOf());
        // The stack selected first moves into the one tapped second: 3 + 4 = 7 in slot 1, and slot
        // 0 is left empty.
        Assert.Null(Pack.Pockets.GetItem(0));
        Assert.Equal(7, Pack.Pockets.GetItem(1)!.quantity);
        Assert.Equal(-1, Pack.Bar.selected_slot);
    }

    [Fact]
    public void A_number_key_selects_its_cell_and_pressing_another_swaps_the_two()
    {
        // A log does nothing to a hat, as it would hew a plank on an axe.
        game.Put(Pack.Pockets, 1, Pack.Log, 5);
        game.Put(Pack.Pockets, 3, Pack.Hat);

        // Keys count from one and slots from zero, so the key for 2 selects index 1.
        game.Press(Key.Digit2);
        Assert.Equal(1, Pack.Bar.selected_slot);
        game.Tap(Pack.Bar.Cell(3).PixelOf());

        Assert.Equal((Pack.Hat.id, Pack.Log.id), (Pack.Pockets.GetItem(1)!.item_id, Pack.Pockets.GetItem(3)!.item_id));
        Assert.Equal(-1, Pack.Bar.selected_slot);
    }

    [Fact]
    public void Dragging_onto_the_hand_equips_and_dragging_back_unequips_into_that_cell()
    {
        game.Put(Pack.Pockets, 0, Pack.Axe);

        game.Drag(Pack.Bar.Cell(0).PixelOf(), Pack.Clothes.Cell((int)EquipSlot.Hand).PixelOf());
        game.Run(0.15f);
        Assert.Equal(Pack.Axe.id, Pack.Worn.GetEquippedItem(EquipSlot.Hand)?.item_id);
        Assert.Same(Pack.Axe, Pack.Clothes.Cell((int)EquipSlot.Hand).GetItem());

        game.Drag(Pack.Clothes.Cell((int)EquipSlot.Hand).PixelOf(), Pack.Bar.Cell(6).PixelOf());
        Assert.Null(Pack.Worn.GetEquippedItem(EquipSlot.Hand));
        Assert.Equal(Pack.Axe.id, Pack.Pockets.GetItem(6)?.item_id);
    }

    /// <summary>
    /// A null text means the label is off, and tint 0 means no filter. Spoiling food at 60% still
    /// hides its label while a tool at 90% shows one, so the two kinds have different limits. The
    /// tint deepens from none at 45% to yellow at 38% and red at 15%.
    /// </summary>
    [Theory]
    [InlineData(DurabilityType.Spoilage, 45, "45%", 0)]
    [InlineData(DurabilityType.Spoilage, 38, "38%", 1)]
    [InlineData(DurabilityType.Spoilage, 15, "15%", 2)]
    [InlineData(DurabilityType.Spoilage, 60, null, 0)]
    [InlineData(DurabilityType.UsageCount, 90, "90%", 0)]
    [InlineData(DurabilityType.UsageCount, 100, null, 0)]
    public void Wear_shows_as_a_percentage_and_food_going_off_is_tinted(
        DurabilityType kind,
        float left,
        string? shown,
        int tint
    )
    {
        var item = kind == DurabilityType.Spoilage ? Pack.Berries : Pack.Axe;
        // Turns the percentage into the item's own units: 45 for berries with a full durability of
        // 100 gives 45, and 90 for the axe gives nine tenths of its full count.
        game.Put(Pack.Pockets, 0, item, durability: left / 100 * item.durability);

        var cell = Pack.Bar.Cell(0);
        Assert.Equal(shown, cell.dura!.Enabled ? cell.dura.Text : null);
        var ui = TheUI.Get();
        Colour? expected = tint switch
        {
            1 => ui.filter_yellow,
            2 => ui.filter_red,
            _ => null,
        };
        Assert.Equal(expected, cell.filter!.Enabled ? cell.filter.Colour : null);
    }

    [Fact]
    public void The_chest_opens_its_storage_and_the_close_button_or_walking_away_closes_it()
    {
        var storage = StoragePanel.Get(0)!;
        game.Tap(Pack.ChestAt + new Vector3(0, 0.4f, 0));
        game.Until(() => storage.IsFullyVisible(), seconds: 4, what: "the chest's panel is open");
        Assert.Equal(
            (InventoryType.Storage, "chest", 8),
            (storage.inventory_type, storage.inventory_uid, storage.CountActiveSlots())
        );
        Assert.True(TheUI.Get().IsBlockingPanelOpened());

        game.Click("Close");
        game.Until(() => !storage.Owner.ActiveSelf, seconds: 0.5f);
        Assert.Equal("", storage.inventory_uid);

        // Opened directly this time, so the fox need not walk back to the chest.
        storage.ShowStorage(SurvivalScene.Player, "chest", 8);
        // Sets the fox down 1.44 + 0.6 = 2.04 units from the chest, well past its use range of
        // 1.2. No walking is involved, so distance alone must close the panel.
        SurvivalScene.Player.Owner.Position = Pack.ChestAt + new Vector3(0, 0, -1.2f * 1.2f - 0.6f);
        game.Until(() => !storage.IsVisible(), seconds: 0.3f, what: "walking off closes the chest");
    }

    [Fact]
    public void Stacks_pour_into_the_chest_one_unit_at_a_time_when_its_panel_limits_them()
    {
        var storage = StoragePanel.Get(0)!;
        storage.limit_one_item = true;
        // One unit away is inside the chest's use range of 1.2; farther off, the panel could close
        // in the middle of the test.
        SurvivalScene.Player.Owner.Position = Pack.ChestAt + new Vector3(0, 0, -1);
        storage.ShowStorage(SurvivalScene.Player, "chest", 8);
        game.Put(Pack.Pockets, 0, Pack.Log, 5);
        var chest = InventoryData.Get(InventoryType.Storage, "chest")!;
        // Read before anything moves, to tell later which unit kept the stack's identity.
        string uid = Pack.Pockets.GetItem(0)!.uid;

        // A drag from the unlimited bar counts the chest's limit too.
        game.Drag(Pack.Bar.Cell(0).PixelOf(), storage.Cell(0).PixelOf());
        Assert.Equal((4, 1), (Pack.Pockets.GetItem(0)!.quantity, chest.GetItem(0)!.quantity));

        game.Run(0.4f);
        game.Tap(Pack.Bar.Cell(0).PixelOf());
        // Each tap moves one unit and leaves 5 - i - 1 behind: 3, 2, 1, then 0. The selection
        // stays on cell 0 so the next tap can pour again, and clears only when the stack runs out
        // at i = 4.
        for (int i = 1; i < 5; i++)
        {
            game.Run(0.4f);
            game.Tap(storage.Cell(i).PixelOf());
            Assert.Equal(5 - i - 1, Pack.Pockets.GetItem(0)?.quantity ?? 0);
            Assert.Equal(i < 4 ? 0 : -1, Pack.Bar.selected_slot);
        }
        // Units split off a stack need ids of their own, or two slots would share one. The last
        // unit is the rest of the stack itself, so slot 4 carries the original id.
        var moved = Enumerable.Range(0, 5).Select(i => chest.GetItem(i)!.uid).ToList();
        Assert.Equal(5, moved.Distinct().Count());
        Assert.Equal(uid, moved[4]);
    }

    [Fact]
    public void Wearing_a_backpack_opens_its_panel_with_the_bag_s_size_and_taking_it_off_closes_it()
    {
        var bag = BagPanel.Get(0)!;
        game.Put(Pack.Pockets, 0, Pack.Backpack);
        game.Drag(Pack.Bar.Cell(0).PixelOf(), Pack.Clothes.Cell((int)EquipSlot.Backpack).PixelOf());

        game.Until(() => bag.IsFullyVisible(), seconds: 0.5f, what: "the bag's panel is open");
        // The panel can be fully visible before its cells have been refreshed for the bag's size.
        game.Run(0.15f);
        Assert.Equal(6, bag.CountActiveSlots());
        // The bag's contents are stored under the id of the worn item, so they belong to that
        // backpack and not to the equipment slot.
        Assert.Equal(Pack.Worn.GetEquippedItem(EquipSlot.Backpack)!.uid, bag.GetStorageUID());

        game.Drag(Pack.Clothes.Cell((int)EquipSlot.Backpack).PixelOf(), Pack.Bar.Cell(3).PixelOf());
        game.Step();
        Assert.False(bag.IsVisible());
    }

    [Fact]
    public void A_second_item_tries_the_first_one_s_merge_then_its_own_and_else_swaps()
    {
        // The merge target is a group that twigs belong to, not a single item, and only the flint
        // carries the action.
        var spark = new Spark { merge_target = Pack.Kindling };
        Pack.Flint.actions = [spark];
        game.Put(Pack.Pockets, 0, Pack.Flint);
        game.Put(Pack.Pockets, 1, Pack.Twigs, 4);
        // Neither kindling nor anything that the flint or it merges with.
        game.Put(Pack.Pockets, 2, Pack.Hat);

        game.Tap(Pack.Bar.Cell(0).PixelOf());
        game.Run(0.4f);
        game.Tap(Pack.Bar.Cell(1).PixelOf());
        // The flint was selected first, so its own action matches the tapped twigs. It runs
        // instead of a swap, and the selection is cleared.
        Assert.Equal(["0 on 1"], spark.Done);
        Assert.Null(PlayerUI.Get(0)!.GetSelectedSlot());

        game.Run(0.4f);
        game.Tap(Pack.Bar.Cell(1).PixelOf());
        game.Run(0.4f);
        game.Tap(Pack.Bar.Cell(0).PixelOf());
        // Now the twigs come first and have no matching action, so the flint's is tried. The flint
        // is still passed as the acting slot, hence "0 on 1" again and not "1 on 0".
        Assert.Equal(["0 on 1", "0 on 1"], spark.Done);

        game.Run(0.4f);
        game.Tap(Pack.Bar.Cell(0).PixelOf());
        game.Run(0.4f);
        game.Tap(Pack.Bar.Cell(2).PixelOf());
        Assert.Equal(
            (Pack.Hat.id, Pack.Flint.id),
            (Pack.Pockets.GetItem(0)!.item_id, Pack.Pockets.GetItem(2)!.item_id)
        );
    }

    [Fact]
    public void An_item_dropped_on_a_tree_in_reach_is_used_on_it()
    {
        var spark = new Spark { merge_target = SurvivalScene.Trees };
        Pack.Flint.actions = [spark];
        game.Put(Pack.Pockets, 0, Pack.Flint);
        var tree = Selectable.GetByUID("tree")!;
        var trunk = game.PixelOf(SurvivalScene.TreeAt + new Vector3(0, 1, 0));

        game.Drag(Pack.Bar.Cell(0).PixelOf(), trunk);
        // The drop hits the trunk while the fox stands too far away, so nothing may happen.
        Assert.Empty(spark.Done);

        SurvivalScene.Player.Owner.Position = SurvivalScene.TreeAt + new Vector3(-1.2f, 0, -0.6f);
        game.Run(0.2f);
        // The pixel is worked out again because `trunk` was measured before the fox moved, and the
        // view may have moved since.
        game.Drag(Pack.Bar.Cell(0).PixelOf(), game.PixelOf(SurvivalScene.TreeAt + new Vector3(0, 1, 0)));
        Assert.Equal(["0 on tree"], spark.Done);
    }

    /// <summary>
    /// Records its calls instead of changing the game. The two overloads tell an item used on
    /// another slot ("0 on 1") from one used on a world object ("0 on tree").
    /// </summary>
    sealed class Spark : MAction
    {
        public readonly List<string> Done = [];

        public override void DoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_other) =>
            Done.Add($"{slot.index} on {slot_other.index}");

        public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select) =>
            Done.Add($"{slot.index} on {select.GetUID()}");
    }
}
