/*
 * Checks the two menus of actions: the one that a tapped object opens in the world, and the one
 * that a right press opens on an item's cell. Each test gives the rock or the berries its own list
 * of actions, opens the menu, and reads back the active buttons. The small action classes at the
 * end count their runs or refuse to run, which shows what was listed, what was done and what was
 * passed over.
 */
namespace Thornvale.Tests;

public sealed class ActionMenuTests : IDisposable
{
    readonly Headless game = Pack.Start();

    public void Dispose() => game.Dispose();

    static Selectable Rock => Selectable.GetByUID("rock")!;

    static ActionSelector World => ActionSelector.Get(0)!;

    static ActionSelectorUI Items => ActionSelectorUI.Get(0)!;

    /// <summary>
    /// Inactive buttons are skipped, since a menu keeps slots that it has no action for.
    /// </summary>
    static string[] Shown(UISlotPanel menu) =>
        [
            .. menu
                .slots.Where(button => button.Owner.ActiveSelf)
                .Select(button => ((ActionSelectorButton)button).title!.Text),
        ];

    [Fact]
    public void A_tapped_rock_lists_what_may_be_done_and_a_button_does_it()
    {
        var kick = new Counted { title = "Kick" };
        Rock.actions =
        [
            new Auto { title = "Auto" },
            new Counted { title = "Never", allowed = false },
            kick,
            .. Enumerable.Range(0, 6).Select(i => new Counted { title = $"Look {i}" }),
        ];

        game.Tap(SurvivalScene.RockAt + new Vector3(0, 0.5f, 0));
        game.Until(() => World.IsFullyVisible(), seconds: 4, what: "the rock's menu is up");
        // Seven of the actions are allowed buttons, Kick and Look 0 to Look 5, but only the first
        // five in list order are shown; Auto and Never take up no place.
        Assert.Equal(["Kick", "Look 0", "Look 1", "Look 2", "Look 3"], Shown(World));

        // The button is found by its place, not its title; place 0 is Kick because the two entries
        // before it were left out.
        game.Click("Action 0");
        Assert.Equal(1, kick.Done);
        Assert.False(World.IsVisible());
        Assert.Null(World.select);
    }

    [Fact]
    public void Walking_away_from_where_the_menu_opened_and_from_the_object_closes_it()
    {
        Rock.actions = [new Counted { title = "Kick" }];
        // The distance from the rock's middle to its surface along x, found by asking for the
        // closest point to one far out on that side.
        float side = Rock.GetClosestPoint(Rock.GetPosition() + new Vector3(10, 0, 0)).X - Rock.GetPosition().X;
        SurvivalScene.Player.Owner.Position = Rock.GetPosition() + new Vector3(Rock.use_range, 0, 0);
        // Opened directly, with the rock's middle as the opening point, so that the distances
        // below don't depend on where a walk would have ended.
        World.Show(SurvivalScene.Player, Rock, Rock.GetPosition());
        game.Step();
        Assert.True(World.IsVisible());

        // Beyond the reach of where it opened, but still by the rock's side.
        SurvivalScene.Player.Owner.Position = Rock.GetPosition() + new Vector3(side + Rock.use_range, 0, 0);
        game.Step();
        Assert.True(World.IsVisible());

        // Now out of reach of both the opening point and the surface. With a side of 0.5 and a
        // range of 2, the fox stands 2, then 2.5, then 3.1 from the middle; from the surface that
        // is 1.5, 2 and 2.6, and only the last is past the range by both measures.
        SurvivalScene.Player.Owner.Position = Rock.GetPosition() + new Vector3(side + Rock.use_range * 1.3f, 0, 0);
        game.Step();
        Assert.False(World.IsVisible());
    }

    [Fact]
    public void A_right_press_opens_the_item_menu_at_its_cell_and_a_press_on_that_cell_closes_it()
    {
        var (eat, sniff) = (new ItemCounted { title = "Eat" }, new ItemAuto());
        Pack.Berries.actions = [sniff, eat, new ItemCounted { title = "Never", allowed = false }];
        game.Put(Pack.Pockets, 2, Pack.Berries, 3);
        game.Put(Pack.Pockets, 4, Pack.Berries, 1);
        var cell = Pack.Bar.Cell(2);

        game.Tap(cell.PixelOf(), Key.MouseRight);
        game.Until(() => Items.IsFullyVisible(), seconds: 0.5f);
        Assert.Same(cell, Items.slot);
        Assert.Equal(["Eat"], Shown(Items));
        // The automatic action ran once as the menu opened, without being listed.
        Assert.Equal(1, sniff.Done);
        Assert.Equal(2, Pack.Bar.selected_right_slot);

        game.Tap(Pack.Bar.Cell(4).PixelOf(), Key.MouseRight);
        // A right press on another cell moves the open menu there, with no need to close it first.
        Assert.Same(Pack.Bar.Cell(4), Items.slot);

        game.Run(0.4f);
        game.Tap(Pack.Bar.Cell(4).PixelOf());
        Assert.False(Items.IsVisible());
        // The press that closes the menu must not also select the cell it lands on.
        Assert.Null(PlayerUI.Get(0)!.GetSelectedSlot());

        game.Tap(cell.PixelOf(), Key.MouseRight);
        game.Click("Action 0");
        Assert.Equal(1, eat.Done);
        Assert.False(Items.IsVisible());
        // Choosing an action clears the right-pressed cell as well; -1 means that none is
        // selected.
        Assert.Equal(-1, Pack.Bar.selected_right_slot);
    }

    [Fact]
    public void The_craft_key_closes_the_item_menu()
    {
        Pack.Berries.actions = [new ItemCounted { title = "Eat" }];
        game.Put(Pack.Pockets, 0, Pack.Berries, 2);
        game.Tap(Pack.Bar.Cell(0).PixelOf(), Key.MouseRight);
        // Asks only that the menu is visible, not fully so, because the key is pressed without
        // waiting for it to finish opening.
        Assert.True(Items.IsVisible());

        game.Press(Key.C);
        Assert.False(Items.IsVisible());
    }

    sealed class Counted : SAction
    {
        public bool allowed = true;
        public int Done;

        public override bool CanDoAction(PlayerCharacter character, Selectable select) => allowed;

        public override void DoAction(PlayerCharacter character, Selectable select) => Done++;
    }

    sealed class Auto : AAction
    {
        /// <summary>
        /// Refuses every time, so the rock's test sees it only as an entry that must not be listed.
        /// </summary>
        public override bool CanDoAction(PlayerCharacter character, Selectable select) => false;
    }

    /// <summary>
    /// Leaves the base class to decide whether it may run, and counts the runs that the menu starts
    /// by itself.
    /// </summary>
    sealed class ItemAuto : AAction
    {
        public int Done;

        public override void DoAction(PlayerCharacter character, ItemSlot slot) => Done++;
    }

    sealed class ItemCounted : SAction
    {
        public bool allowed = true;
        public int Done;

        public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) => allowed;

        public override void DoAction(PlayerCharacter character, ItemSlot slot) => Done++;
    }
}
