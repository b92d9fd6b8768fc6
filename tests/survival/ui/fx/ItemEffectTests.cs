/*
 * Checks the small icons that accompany items: the one that flies to a slot on a gain, the one
 * that rides under a dragging pointer, the marks over things a selected item can act on, and the
 * effect of a held tool. The constructor starts the game with these effects put into its assets,
 * and each test sets up a state through the inventory or the pointer, runs a few frames and looks
 * at the effect objects in the stage. Strike stands in as the action that joins the flint to the
 * trees.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class ItemEffectTests : IDisposable
{
    readonly Headless game = Pack.Start(scene => ItemEffects.Equip(scene.Find("Managers")!.Require<TheData>().assets));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Takes a snapshot of the icons alive now, so it has to be called again after the game has
    /// run.
    /// </summary>
    static ItemTakeFX[] Flying() => [.. Stage.FindAll<ItemTakeFX>()];

    [Fact]
    public void A_gained_log_flies_from_the_fox_into_its_slot_shrinking_on_the_way()
    {
        var fox = SurvivalScene.Player;
        fox.Inventory!.GainItem(Pack.Log, 1, fox.GetPosition() + new Vector3(0, 1, 0));
        // No frame has run since the gain, so the icon must be made within the call itself.
        var fx = Assert.Single(Flying());
        // The pockets start empty, so the log lands in slot 0 and the icon heads there.
        var slot = Pack.Bar.GetSlotWorldPosition(0);
        float far = Vector3.Distance(fx.Owner.Position, slot);

        game.Run(0.05f);
        Assert.True(Vector3.Distance(fx.Owner.Position, slot) < far);
        Assert.True(fx.Owner.LocalScale.X < fx.start_scale.X);
        game.Until(() => !fx.Exists(), seconds: 2, what: "the icon arrives");
        // An icon also goes when its two seconds are up, so only a timer below 2 shows that it
        // arrived.
        Assert.True(fx.timer < 2);
    }

    [Fact]
    public void An_icon_bound_for_a_record_no_panel_shows_stays_put_and_goes_after_two_seconds()
    {
        // No panel shows a bag here, so the icon has no slot position to fly to.
        ItemTakeFX.DoTakeFX(new Vector3(1, 1, 1), Pack.Log, InventoryType.Bag, 0);
        var fx = Assert.Single(Flying());
        game.Step(2);
        var at = fx.Owner.Position;
        // With the wait below this comes to about 1.3 + 0.6 = 1.9 seconds and the two steps, which
        // brackets the two-second life.
        game.Run(1.3f);
        Assert.Equal(at, fx.Owner.Position);
        game.Until(() => !fx.Exists(), seconds: 0.6f, what: "the icon goes");
    }

    [Fact]
    public void An_item_used_up_before_its_icon_arrives_takes_the_icon_with_it()
    {
        var fox = SurvivalScene.Player;
        fox.Inventory!.GainItem(Pack.Log, 1, fox.GetPosition() + new Vector3(0, 1, 0));
        var fx = Assert.Single(Flying());
        // Empties the slot while the icon is still on its way.
        Pack.Pockets.RemoveItemAt(0, 1);
        game.Step(2);
        Assert.False(fx.Exists());
    }

    [Fact]
    public void An_icon_with_no_slot_never_flies()
    {
        ItemTakeFX.DoTakeFX(Vector3.One, Pack.Log, InventoryType.Inventory, -1);
        game.Step(2);
        Assert.Empty(Flying());
    }

    [Fact]
    public void A_dragged_item_rides_under_the_pointer_and_the_marker_empties_on_release()
    {
        game.Put(Pack.Pockets, 0, Pack.Flint);
        var marker = ItemDragFX.Get()!;
        Assert.False(marker.icon_group!.ActiveSelf);

        var to = game.PixelOf(new Vector3(2, 0, 2));
        // The button stays down, since the marker shows its icon only during a drag.
        game.Drag(Pack.Bar.Cell(0).PixelOf(), to, release: false);
        game.Run(0.2f);
        Assert.True(marker.icon_group.ActiveSelf);
        Assert.Same(Pack.Flint.icon, marker.icon!.Sprite);
        // The marker lives in the world, so its position is projected back to the screen and must
        // fall within a pixel of the pointer.
        Assert.True(Vector2.Distance(to, TheCamera.GetCamera()!.WorldToScreen(marker.Owner.Position).XY) < 1);

        game.Release(Key.MouseLeft);
        game.Run(0.2f);
        Assert.False(marker.icon_group.ActiveSelf);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_flint_dragged_over_the_tree_names_the_strike_only_within_the_tree_s_reach(float away, bool named)
    {
        // The action must be on the flint before the drag, as the marker takes its title from it.
        Pack.Flint.actions = [new Strike { merge_target = SurvivalScene.Trees }];
        game.Put(Pack.Pockets, 0, Pack.Flint);
        // The fox also stands 0.6 to the side, so the true distances are about 1.17 and 3.06
        // units.
        SurvivalScene.Player.Owner.Position = SurvivalScene.TreeAt + new Vector3(-away, 0, -0.6f);
        game.Run(0.2f);
        var marker = ItemDragFX.Get()!;

        game.Drag(
            Pack.Bar.Cell(0).PixelOf(),
            game.PixelOf(SurvivalScene.TreeAt + new Vector3(0, 1, 0)),
            release: false
        );
        game.Run(0.3f);
        Assert.True(marker.icon_group!.ActiveSelf);
        Assert.Equal(named, marker.title!.Enabled);
        // The text is filled in for both cases; only whether the title is enabled tells near from
        // far.
        Assert.Equal("Strike", marker.title.Text);
    }

    [Fact]
    public void A_selected_flint_marks_the_tree_it_can_strike_until_the_selection_clears()
    {
        Pack.Flint.actions = [new Strike { merge_target = SurvivalScene.Trees }];
        game.Put(Pack.Pockets, 0, Pack.Flint);
        // Each target has a mark of its own, found by the target's id; Single fails if there is
        // none or more than one.
        var tree = Stage.FindAll<ItemMergeFX>().Single(mark => mark.target!.GetUID() == "tree");
        var rock = Stage.FindAll<ItemMergeFX>().Single(mark => mark.target!.GetUID() == "rock");

        game.Tap(Pack.Bar.Cell(0).PixelOf());
        game.Step(2);
        Assert.True(tree.icon_group!.ActiveSelf);
        Assert.Equal("Strike", tree.title!.Text);
        // The rock is no merge target of the strike, so its mark must stay dark while the tree's
        // is lit.
        Assert.False(rock.icon_group!.ActiveSelf);

        PlayerUI.Get(0)!.CancelSelection();
        game.Step();
        Assert.False(tree.icon_group.ActiveSelf);
    }

    [Fact]
    public void A_mark_over_a_tree_switched_off_by_its_distance_goes_dark_and_goes_with_the_tree()
    {
        Pack.Flint.actions = [new Strike { merge_target = SurvivalScene.Trees }];
        game.Put(Pack.Pockets, 0, Pack.Flint);
        var selectable = Selectable.GetByUID("tree")!;
        var tree = Stage.FindAll<ItemMergeFX>().Single(mark => mark.target == selectable);
        game.Tap(Pack.Bar.Cell(0).PixelOf());
        game.Step(2);
        Assert.True(tree.icon_group!.ActiveSelf);

        // Switches the tree off without destroying it: the mark must go on running to notice this
        // and darken.
        selectable.SetActive(false, true);
        game.Step();
        Assert.False(tree.icon_group.ActiveSelf);

        // Now the target itself is gone, and the mark must remove itself instead of staying behind
        // without one.
        selectable.Owner.Destroy();
        game.Step(2);
        Assert.False(tree.Exists());
    }

    [Fact]
    public void A_held_can_pours_while_its_wearer_waters_and_for_no_other_motion()
    {
        // Set before the axe is equipped, so that the can is what appears in the fox's hand.
        Pack.Axe.equipped_prefab = ItemTemplates.HeldWateringCan;
        InventoryData.GetEquip(InventoryType.Equipment, 0).EquipItem(EquipSlot.Hand, Pack.Axe.id, 1, "can");
        // Gives the held object time to be built from the equipment record; before that there is
        // no effect to find.
        game.Step(3);
        var pour = Stage.Find<ItemAnimFX>()!.fx!;
        Assert.False(pour.ActiveSelf);

        // Same place and length as the watering below, so the name of the motion is the only
        // difference.
        SurvivalScene.Player.TriggerAnim("Dig", SurvivalScene.TreeAt, 0.5f);
        Assert.False(pour.ActiveSelf);
        SurvivalScene.Player.TriggerAnim("Water", SurvivalScene.TreeAt, 0.5f);
        Assert.True(pour.ActiveSelf);
        // Outlasts the 0.5 seconds of the motion, after which the pouring must have stopped by
        // itself.
        game.Run(0.6f);
        Assert.False(pour.ActiveSelf);
    }

    sealed class Strike : MAction
    {
        public Strike() => title = "Strike";
    }
}
