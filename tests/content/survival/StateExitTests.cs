using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>A tap or a key given in one state of the fox does nothing once that state has ended.</summary>
public sealed class StateExitTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    void Mount()
    {
        var pony = Stage.Find<AnimalRide>()!;
        Fox.Owner.Position = Valley.OnGround(pony.Owner.Position.XZ + new Vector2(-1.5f, -1.5f));
        game.Run(2);
        game.Tap(pony.Owner.Position + new Vector3(0, 0.8f, 0));
        game.Run(0.8f);
        var menu = ActionSelector.Get(0)!;
        if (menu.IsVisible())
            game.Click(
                menu.slots.OfType<ActionSelectorButton>()
                    .First(each => each.Owner.IsActive && each.action is ActionRide)
                    .Owner
            );
        game.Until(() => Fox.IsRiding(), seconds: 5, what: "the fox rides the pony");
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.LeftControl)]
    [InlineData(Key.Backspace)]
    public void A_tap_given_while_riding_leads_the_pony_and_not_the_fox_once_it_gets_off(Key off)
    {
        Mount();
        var goal = Fox.Owner.Position + new Vector3(3, 0, 3);
        game.Tap(Valley.OnGround(goal.X, goal.Z));
        game.Run(0.3f);
        game.Press(off);
        game.Run(0.2f);
        Assert.False(Fox.IsRiding());
        var left = Fox.Owner.Position;
        game.Run(2);
        Assert.False(Fox.IsRiding(), "the key that ends the ride does not begin another");
        Assert.True(
            Vector3.Distance(left, Fox.Owner.Position) < 0.3f,
            $"the fox walked on from {left} to {Fox.Owner.Position}"
        );
    }

    [Fact]
    public void A_tap_on_the_ground_that_closes_a_menu_does_not_also_walk_the_fox()
    {
        // A set snare is taken back only when chosen, so a tap on it asks.
        var snare = Stage.FindAll<Trap>().First().Owner.Require<Selectable>();
        Rounds.WalkNear(game, snare.GetPosition(), near: 4);
        Assert.True(Rounds.TapOn(game, snare), "the snare could not be tapped");
        var menu = ActionSelector.Get(0)!;
        game.Until(() => menu.IsFullyVisible(), seconds: 10, what: "the snare's menu opens");
        var at = Fox.Owner.Position;
        game.Tap(Valley.OnGround(at.X + 2, at.Z - 2));
        game.Run(1.5f);
        Assert.False(menu.IsVisible());
        Assert.True(
            Vector3.Distance(at, Fox.Owner.Position) < 0.3f,
            $"the fox walked from {at} to {Fox.Owner.Position}"
        );
    }

    [Fact]
    public void Seeds_sown_by_key_come_up_under_the_pointer_where_their_ghost_stood()
    {
        Rounds.TakeUpSeedToSow(game, Gardens.CarrotSeeds);
        var crafting = Fox.Crafting!;
        var aimed = Valley.OnGround(Fox.Owner.Position.XZ + new Vector2(-1.5f, 1.2f));
        game.Point(game.PixelOf(aimed));
        game.Run(0.8f);
        var ghost = crafting.current_buildable!.Owner.Position;
        // A garden keeps its rows to a grid, so the ghost stands on the square under the pointer.
        Assert.True(
            Vector3.Distance(aimed, ghost) < 0.75f,
            $"the ghost stands at {ghost}, not under the pointer at {aimed}"
        );
        game.Press(Key.Space);
        game.Until(() => Plant.GetAllOf(Gardens.Carrots).Count > 0, seconds: 8, what: "the seeds are sown");
        var sown = Plant.GetAllOf(Gardens.Carrots).Single().Owner.Position;
        Assert.True(Vector3.Distance(ghost, sown) < 0.1f, $"the ghost stood at {ghost}, the seeds came up at {sown}");
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.LeftControl)]
    public void The_key_that_takes_the_fox_off_the_ladder_does_nothing_more_once_it_is_off(Key off)
    {
        Fox.Owner.Position = Valley.OnGround(Valley.LadderSpot + new Vector2(0, -2));
        game.Run(2);
        game.Tap(Stage.Find("Ladder")!.Position + new Vector3(0, 1, 0));
        game.Until(() => Fox.IsClimbing(), seconds: 5, what: "the fox takes the ladder");
        game.Press(Key.W, 0.6f);
        game.Run(0.6f);
        game.Press(off);
        game.Until(() => !Fox.IsClimbing(), seconds: 1, what: "the fox gets off the ladder");
        game.Run(0.5f);
        var off_at = Fox.Owner.Position;
        game.Run(2);
        Assert.False(Fox.IsClimbing(), "the fox does not take the ladder again");
        Assert.True(
            (Fox.Owner.Position - off_at).Flat.Length() < 0.3f,
            $"the fox went on from {off_at} to {Fox.Owner.Position}"
        );
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.LeftShift)]
    [InlineData(Key.LeftControl)]
    public void A_key_pressed_while_a_note_is_read_does_nothing_behind_it(Key key)
    {
        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest");
        Fox.Owner.Position = Valley.OnGround(chest.Owner.Position.XZ + new Vector2(0, -1.6f));
        game.Run(1);
        Fox.Inventory!.GainItem(Reading.WelcomeNote, 1);
        game.Run(0.3f);
        var note = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == Reading.WelcomeNote);
        game.Click(note.Owner, Key.MouseRight);
        game.Run(0.4f);
        game.Click(
            ActionSelectorUI
                .Get(0)!
                .slots.OfType<ActionSelectorButton>()
                .First(each => each.Owner.IsActive && each.action is ActionRead)
                .Owner
        );
        game.Until(() => ReadPanel.IsAnyVisible(), seconds: 2, what: "the note is read");
        var at = Fox.Owner.Position;
        game.Press(key);
        game.Run(0.2f);
        Assert.False(Fox.IsDoingAction() || Fox.IsJumping(), "the fox does nothing behind the note");
        game.Click("OK");
        game.Run(0.2f);
        Assert.False(Fox.IsDoingAction() || Fox.IsJumping(), "the fox does nothing once the note is put away");
        game.Run(1.5f);
        Assert.False(StoragePanel.Get(0)!.IsVisible(), "the chest behind the note stays shut");
        Assert.True((Fox.Owner.Position - at).Flat.Length() < 0.3f, $"the fox went from {at} to {Fox.Owner.Position}");
    }

    [Fact]
    public void Escape_while_a_ghost_follows_the_pointer_puts_the_ghost_away_and_only_the_next_pauses()
    {
        Rounds.TakeUpSeedToSow(game, Gardens.CarrotSeeds);
        var crafting = Fox.Crafting!;

        game.Press(Key.Escape);
        game.Run(0.3f);
        Assert.False(crafting.IsBuildMode(), "the ghost is put away");
        Assert.False(TheGame.Get().IsPaused(), "the same key does not also pause");
        game.Press(Key.Escape);
        game.Run(0.3f);
        Assert.True(TheGame.Get().IsPaused());
    }

    public static TheoryData<string> Opened =>
        ["hen's menu", "item's menu", "chest", "chest and its note's menu", "crafting card"];

    /// <summary>Escape closes what is open, the topmost first, and pauses only once nothing is.</summary>
    [Theory]
    [MemberData(nameof(Opened))]
    public void Escape_closes_the_topmost_open_menu_or_panel_and_pauses_only_when_none_is_open(string opened)
    {
        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest");
        var worldMenu = ActionSelector.Get(0)!;
        var itemMenu = ActionSelectorUI.Get(0)!;
        var storage = StoragePanel.Get(0)!;
        var (bar, card) = (CraftPanel.Get(0)!, CraftInfoPanel.Get(0)!);
        Fox.Owner.Position = Valley.OnGround(chest.Owner.Position.XZ + new Vector2(0, -1.6f));
        game.Run(1.5f);
        // What is open, topmost first: each Escape closes the first of them.
        UIPanel[] open;
        switch (opened)
        {
            case "hen's menu":
                // A hen offers two things, so a tap asks which.
                var hen = Selectable.GetAll().First(each => each.IsLive && each.Owner.Name == "Hen")!;
                Rounds.WalkNear(game, hen.GetPosition(), near: 4);
                for (int tries = 0; tries < 4 && !worldMenu.IsVisible(); tries++)
                    if (Rounds.TapOn(game, hen))
                        game.Until(() => worldMenu.IsVisible(), seconds: 6, what: "the hen's menu opens");
                open = [worldMenu];
                break;
            case "item's menu":
                Fox.Inventory!.GainItem(Gathered.Twigs, 1);
                game.Run(0.3f);
                var cell = InventoryPanel
                    .Get(0)!
                    .slots.OfType<ItemSlot>()
                    .First(slot => slot.GetItem() == Gathered.Twigs);
                game.Click(cell.Owner, Key.MouseRight);
                open = [itemMenu];
                break;
            case "crafting card":
                Fox.Inventory!.GainItem(Gathered.Twigs, 3);
                game.Click(TheUI.Get().Owner.Find("Craft")!);
                game.Until(() => bar.IsFullyVisible(), seconds: 2, what: "the crafting bar opens");
                game.Run(0.2f);
                game.Click(bar.slots.OfType<CategorySlot>().First(slot => slot.IsLive).Owner);
                var list = CraftSubPanel.Get(0)!;
                game.Until(() => list.IsFullyVisible(), seconds: 2, what: "a category is listed");
                game.Run(0.4f);
                game.Click(list.slots.OfType<ItemSlot>().First(slot => slot.GetCraftable() != null).Owner);
                open = [card, bar];
                break;
            default:
                game.Tap(chest.Owner.Position + new Vector3(0, 0.4f, 0));
                game.Until(() => storage.IsFullyVisible(), seconds: 5, what: "the chest opens");
                game.Run(0.3f);
                open = [storage];
                if (opened == "chest")
                    break;
                var note = storage.slots.OfType<ItemSlot>().First(slot => slot.GetItem() != null);
                game.Click(note.Owner, Key.MouseRight);
                open = [itemMenu, storage];
                break;
        }
        game.Until(() => open.All(panel => panel.IsFullyVisible()), seconds: 5, what: $"the {opened} opens");
        game.Run(0.3f);

        for (int i = 0; i < open.Length; i++)
        {
            game.Press(Key.Escape);
            game.Run(0.4f);
            Assert.False(TheGame.Get().IsPaused(), $"Escape paused with the {opened} open");
            Assert.False(open[i].IsVisible(), $"Escape number {i + 1} left the {open[i].Owner.Name} open");
            Assert.True(
                open.Skip(i + 1).All(panel => panel.IsVisible()),
                $"Escape number {i + 1} closed more than the topmost"
            );
        }
        game.Press(Key.Escape);
        game.Run(0.3f);
        Assert.True(TheGame.Get().IsPaused(), "with nothing open, Escape pauses");
    }

    /// <summary>The fox does nothing of itself for a while: no action, no jump, no step.</summary>
    void StaysStill(string what)
    {
        game.Run(0.5f);
        var at = Fox.Owner.Position;
        game.Run(1.5f);
        Assert.False(Fox.IsDoingAction() || Fox.IsJumping(), $"the fox acts {what}");
        Assert.True(
            (Fox.Owner.Position - at).Flat.Length() < 0.3f,
            $"{what} the fox went from {at} to {Fox.Owner.Position}"
        );
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.LeftShift)]
    [InlineData(Key.LeftControl)]
    public void A_key_pressed_while_swimming_does_nothing_once_the_fox_is_out_of_the_water(Key key)
    {
        var shore = PondSwimTests.SwimToMiddle(game);
        game.Press(key);
        game.Run(0.3f);
        game.Tap(Valley.OnGround(shore + new Vector2(-1, -1)));
        game.Until(() => !Fox.IsAutoMove() && !Fox.IsSwimming(), seconds: 15, what: "the fox swims out");
        StaysStill($"after {key} was pressed in the pond");
        Assert.False(Fox.IsSwimming(), "the fox went back into the pond");
    }

    public static TheoryData<string> Panels => ["chest", "crafting", "pause", "mixing"];

    [Theory]
    [MemberData(nameof(Panels))]
    public void Keys_and_a_tap_given_while_a_panel_is_open_do_nothing_once_it_is_closed(string panel)
    {
        // A pot is put up where the fox begins, on open ground, and the fox goes back to it from the chest.
        var open = Open(panel);
        var at = Fox.Owner.Position;
        var counted = SurvivalCount.Take();
        foreach (var key in (Key[])[Key.Space, Key.LeftShift, Key.LeftControl])
        {
            game.Press(key);
            game.Run(0.2f);
        }
        // Where the pause panel covers the world, a tap there is the panel's own.
        if (panel == "pause")
            game.Tap(Valley.OnGround(at.X + 2, at.Z - 2));
        // The pot's own cell and its mix button, with nothing in the pot to mix, are taps on the panel alone.
        if (panel == "mixing")
        {
            var mixing = MixingPanel.Get()!;
            game.Click(mixing.GetSlotByIndex(0)!.Owner);
            game.Run(0.2f);
            game.Click(mixing.mix_button!.Owner);
        }
        game.Run(0.3f);
        Assert.True(open(), $"the {panel} closed behind the keys");
        Close(panel, open);
        StaysStill($"once the {panel} is closed");
        Assert.True((Fox.Owner.Position - at).Flat.Length() < 0.3f, $"the fox went from {at} to {Fox.Owner.Position}");
        Assert.False(
            StoragePanel.Get(0)!.IsVisible()
                || CraftPanel.Get(0)!.IsVisible()
                || MixingPanel.Get()!.IsVisible()
                || TheGame.Get().IsPaused()
        );
        Rounds.ConservedBySnare(counted, $"keys and taps in the {panel}");
    }

    /// <summary>
    /// Opens a panel as a player does, with the fox standing by the camp's chest: the chest by a tap, the crafting
    /// bar by its button, the bag by wearing one, the cooking pot, put up where the fox began, by a tap, a note by
    /// reading it from its cell's menu, and the pause panel by its button; whether it shows.
    /// </summary>
    Func<bool> Open(string panel)
    {
        var pot = panel == "mixing" ? BuildCookingPot(game) : null;
        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest");
        Fox.Owner.Position = Valley.OnGround(chest.Owner.Position.XZ + new Vector2(0, -1.6f));
        game.Run(1.5f);
        Func<bool> open = panel switch
        {
            "chest" => () => StoragePanel.Get(0)!.IsVisible(),
            "crafting" => () => CraftPanel.Get(0)!.IsVisible(),
            "mixing" => () => MixingPanel.Get()!.IsVisible(),
            "bag" => () => BagPanel.Get(0)!.IsVisible(),
            "note" => ReadPanel.IsAnyVisible,
            _ => () => TheGame.Get().IsPaused(),
        };
        switch (panel)
        {
            case "chest":
                game.Tap(chest.Owner.Position + new Vector3(0, 0.4f, 0));
                break;
            case "crafting":
                game.Click(TheUI.Get().Owner.Find("Craft")!);
                break;
            case "mixing":
                Rounds.WalkNear(game, pot!.GetPosition(), near: 3);
                Assert.True(Rounds.TapOn(game, pot), "the cooking pot could not be tapped");
                break;
            case "bag":
                ChooseOnCell(Wearables.Backpack, "Equip");
                break;
            case "note":
                ChooseOnCell(Reading.WelcomeNote, Reading.WelcomeNote.actions.OfType<ActionRead>().First().title);
                break;
            default:
                game.Click("Pause");
                break;
        }
        game.Until(open, seconds: 5, what: $"the {panel} opens");
        game.Run(0.5f);
        return open;
    }

    /// <summary>Puts one in the pockets and chooses an action from its cell's menu.</summary>
    void ChooseOnCell(ItemData item, string action)
    {
        Fox.Inventory!.GainItem(item, 1);
        game.Run(0.3f);
        Rounds.ChooseOnItem(
            game,
            InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item),
            action
        );
    }

    /// <summary>
    /// Closes a panel by its own button: the chest's and the pot's cross, the crafting button, the note's OK, the bag
    /// by taking it off, and Escape for the pause panel.
    /// </summary>
    void Close(string panel, Func<bool> open)
    {
        switch (panel)
        {
            case "chest":
                game.Click(StoragePanel.Get(0)!.Owner.Find("Close")!);
                break;
            case "mixing":
                game.Click(MixingPanel.Get()!.Owner.Find("Close")!);
                break;
            case "crafting":
                game.Click(TheUI.Get().Owner.Find("Craft")!);
                break;
            case "note":
                game.Click("OK");
                break;
            case "bag":
                Rounds.ChooseOnItem(
                    game,
                    Stage.FindAll<EquipSlotUI>().First(slot => slot.GetItem() == Wearables.Backpack),
                    "Take off"
                );
                break;
            default:
                game.Press(Key.Escape);
                break;
        }
        game.Until(() => !open(), seconds: 2, what: $"the {panel} closes");
    }

    /// <summary>The card of each panel that a tap on it must not fall through, by what opens it.</summary>
    public static TheoryData<string> Cards => ["chest", "crafting", "bag", "mixing", "note"];

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_tap_on_an_open_panels_card_between_its_cells_and_on_its_title_does_nothing_in_the_world(string panel)
    {
        var open = Open(panel);
        var card = (
            panel switch
            {
                "chest" => StoragePanel.Get(0)!.Owner,
                "crafting" => CraftPanel.Get(0)!.Owner,
                "bag" => BagPanel.Get(0)!.Owner,
                "mixing" => MixingPanel.Get()!.Owner,
                _ => ReadPanel.Get(0)!.Owner,
            }
        ).Find("Card")!;
        var spots = OnCardAlone(card);
        Assert.True(
            spots.Count >= 4,
            $"the {panel}'s card has only {spots.Count} spots clear of its cells and buttons"
        );
        var at = Fox.Owner.Position;
        var counted = SurvivalCount.Take();
        foreach (var spot in spots)
        {
            game.Tap(spot);
            game.Run(0.2f);
        }
        Assert.True(open(), $"the {panel} closed on a tap on its card");
        StaysStill($"after taps on the {panel}'s card");
        Assert.True((Fox.Owner.Position - at).Flat.Length() < 0.3f, $"the fox went from {at} to {Fox.Owner.Position}");
        Close(panel, open);
        StaysStill($"once the {panel} is closed");
        Assert.True((Fox.Owner.Position - at).Flat.Length() < 0.3f, $"the fox went from {at} to {Fox.Owner.Position}");
        Assert.False(
            StoragePanel.Get(0)!.IsVisible() || CraftPanel.Get(0)!.IsVisible() || MixingPanel.Get()!.IsVisible(),
            "a panel opened behind the card"
        );
        Rounds.ConservedBySnare(counted, $"taps on the {panel}'s card");
    }

    /// <summary>
    /// Pixels of a card that are the card's own, clear of every cell and button on it: the middle of its title and of
    /// each lettering, and a spread of points between its cells and over its empty parts.
    /// </summary>
    static List<Vector2> OnCardAlone(SceneObject card)
    {
        var targets = card.Descend()
            .Where(each => each.Get<PointerTarget>() != null && each.Get<UiRect>() != null)
            .Select(each => each.Require<UiRect>().OnScreen)
            .ToList();
        bool Clear(Vector2 pixel) =>
            !targets.Exists(rect =>
                pixel.X > rect.Min.X - 3
                && pixel.X < rect.Max.X + 3
                && pixel.Y > rect.Min.Y - 3
                && pixel.Y < rect.Max.Y + 3
            );
        var area = card.Require<UiRect>().OnScreen;
        var letterings = card.Descend()
            .Where(each => each.Get<Label>() is { IsLive: true, Text.Length: > 0 } && each.Get<UiRect>() != null)
            .Select(each => each.Require<UiRect>().OnScreen.Centre);
        var spread =
            from row in Enumerable.Range(1, 7)
            from column in Enumerable.Range(1, 7)
            select area.Min + new Vector2(area.Width * column / 8f, area.Height * row / 8f);
        return [.. letterings.Concat(spread).Where(pixel => area.Contains(pixel) && Clear(pixel))];
    }

    /// <summary>
    /// A cell of the worn bag picked while its panel shows is let go when the bag is taken off and its panel goes:
    /// the next tap on the ground walks there, and drops, sows or builds nothing.
    /// </summary>
    [Fact]
    public void A_bag_cell_picked_while_the_bag_is_worn_does_nothing_once_the_bag_is_taken_off()
    {
        var pockets = InventoryData.Get(InventoryType.Inventory, 0);
        pockets.AddItem(Wearables.Backpack.id, 1, Wearables.Backpack.durability, UniqueID.GenerateUniqueID());
        game.Run(0.3f);
        Rounds.ChooseOnItem(
            game,
            InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == Wearables.Backpack),
            "Equip"
        );
        var bag = BagPanel.Get(0)!;
        game.Until(() => bag.IsFullyVisible(), seconds: 2, what: "the bag's panel opens");
        var worn = InventoryData.Get(InventoryType.Bag, bag.GetStorageUID())!;
        worn.AddItem(Gardens.CarrotSeeds.id, 3, Gardens.CarrotSeeds.durability, UniqueID.GenerateUniqueID());
        game.Run(0.3f);
        var at = Fox.Owner.Position;
        var cell = bag.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == Gardens.CarrotSeeds);
        game.Click(cell.Owner);
        game.Run(0.3f);
        Assert.True(bag.HasSlotSelected(), "the tap on the bag's cell picks it");
        Assert.True((Fox.Owner.Position - at).Flat.Length() < 0.3f, "the tap on the bag's cell walks the fox");

        var counted = SurvivalCount.Take();
        Rounds.ChooseOnItem(
            game,
            Stage.FindAll<EquipSlotUI>().First(slot => slot.GetItem() == Wearables.Backpack),
            "Take off"
        );
        game.Until(() => !bag.IsVisible(), seconds: 2, what: "the bag's panel goes");
        Assert.Null(ItemSlotPanel.GetSelectedSlotInAllPanels());
        var goal = Valley.OnGround(Fox.Owner.Position.XZ + new Vector2(1.5f, 1.5f));
        game.Tap(goal);
        game.Until(() => !Fox.IsAutoMove(), seconds: 8, what: "the walk ends");
        game.Run(0.5f);
        Assert.False(Fox.Crafting!.IsBuildMode() || Fox.Crafting.IsCrafting(), "a ghost follows the pointer");
        Assert.True(
            (Fox.Owner.Position - goal).Flat.Length() < 1,
            $"the fox walked to {Fox.Owner.Position}, not {goal}"
        );
        Assert.Empty(Plant.GetAllOf(Gardens.Carrots));
        Rounds.ConservedBySnare(counted, "a tap after the bag was taken off");
    }

    /// <summary>
    /// A workbench and then a cooking pot put up by the fox from the crafting card, from what is given it through
    /// the save record; the pot's selectable.
    /// </summary>
    internal static Selectable BuildCookingPot(Headless game)
    {
        var pockets = InventoryData.Get(InventoryType.Inventory, 0);
        foreach (var item in Structures.Workbench.craft_items.Concat(Structures.CookingPot.craft_items))
            pockets.AddItem(item.id, 1, item.durability, UniqueID.GenerateUniqueID());
        game.Run(0.2f);
        Rounds.Build(game, Kinds.Camp, Structures.Workbench);
        Rounds.Build(game, Kinds.Camp, Structures.CookingPot);
        var pot = Stage.FindAll<Construction>().Single(each => each.data == Structures.CookingPot);
        game.Run(0.5f);
        return pot.Owner.Require<Selectable>();
    }

    /// <summary>Every construction that the crafting card makes, by its id.</summary>
    public static TheoryData<string> Buildings =>
        [
            .. SurvivalDefinitions
                .Folders.Where(folder => folder.Path == DefinitionFolders.Constructions)
                .SelectMany(folder => folder.List())
                .Select(each => each.Load())
                .OfType<ConstructionData>()
                .Where(each => each.craft_quantity > 0 && each.groups.Length > 0)
                .Select(each => each.id)
                .Distinct(),
        ];

    [Theory]
    [MemberData(nameof(Buildings))]
    public void A_building_from_the_crafting_card_placed_by_key_stands_where_its_ghost_stood_and_a_tap_after_walks(
        string id
    )
    {
        var building = ConstructionData.GetAll().Single(each => each.id == id);
        // What it needs, as a player would have it by then: its recipe learned from its book, the station it is made
        // by put up from the bar, and what it takes.
        Ready(building);
        int before = Stage.FindAll<Construction>().Count(each => each.data == building);

        Rounds.PickFromCard(game, Category(building), building);
        var crafting = Fox.Crafting!;
        var shown = AimAtClearGround(building.title);
        game.Press(Key.Space);
        game.Until(
            () => Stage.FindAll<Construction>().Count(each => each.data == building) > before && !crafting.IsCrafting(),
            seconds: 10,
            what: $"the {building.title} is built"
        );
        game.Run(0.5f);
        var built = Stage
            .FindAll<Construction>()
            .Where(each => each.data == building)
            .MinBy(each => Vector3.Distance(each.Owner.Position, shown))!;
        Assert.True(
            Vector3.Distance(built.Owner.Position, shown) < 0.1f,
            $"the ghost stood at {shown}, the {building.title} at {built.Owner.Position}"
        );

        // The next tap on open ground is a walk, not a second building.
        var counted = SurvivalCount.Take();
        var goal = OpenGround(Fox.Owner.Position, built.Owner.Position);
        game.Tap(goal);
        game.Until(() => !Fox.IsAutoMove(), seconds: 8, what: "the walk ends");
        game.Run(0.5f);
        Assert.False(crafting.IsBuildMode() || crafting.IsCrafting(), "a ghost follows the pointer again");
        Assert.True(
            (Fox.Owner.Position - goal).Flat.Length() < 1,
            $"the fox walked to {Fox.Owner.Position}, not {goal}"
        );
        Rounds.Conserved(counted, $"a tap after the {building.title} was built");
    }

    /// <summary>
    /// Points the ghost that follows the pointer at clear ground round the fox, leaving it a while on each spot, until it
    /// may stand there; where it stands.
    /// </summary>
    Vector3 AimAtClearGround(string what)
    {
        var ghost = Fox.Crafting!.current_buildable!;
        var spots =
            from far in (float[])[3, 4.5f, 6]
            from turn in Enumerable.Range(0, 8)
            let spot = Fox.Owner.Position.XZ + new Vector2(MathF.Sin(turn * 0.785f), -MathF.Cos(turn * 0.785f)) * far
            select Valley.OnGround(spot);
        foreach (var aimed in spots.Where(spot => Selectable.GetNearest(spot, 2f) == null))
        {
            game.Point(game.PixelOf(aimed));
            game.Run(0.8f);
            if (ghost.CheckIfCanBuild())
                return ghost.Owner.Position;
        }
        Assert.Fail($"the {what} can stand nowhere round {Fox.Owner.Position}");
        return default;
    }

    /// <summary>Every item that is set down or sown from its menu through a ghost, by its id.</summary>
    public static TheoryData<string> SetDown =>
        [
            .. SurvivalDefinitions
                .Folders.Where(folder => folder.Path == DefinitionFolders.Items)
                .SelectMany(folder => folder.List())
                .Select(each => each.Load())
                .OfType<ItemData>()
                .Where(item => item.actions.Any(action => action is ActionBuild or ActionPlant))
                .Select(item => item.id)
                .Distinct(),
        ];

    [Theory]
    [MemberData(nameof(SetDown))]
    public void What_an_item_sets_down_by_key_lands_where_its_ghost_stood(string id)
    {
        var item = ItemData.Get(id)!;
        var action = item.actions.First(each => each is ActionBuild or ActionPlant);
        Fox.Inventory!.GainItem(item, 1);
        game.Run(0.3f);
        // What it becomes: a building, a creature or a plant, each found by its kind among those of the place.
        Func<IEnumerable<Component>> kind =
            item.construction_data is { } built ? () => Stage.FindAll<Construction>().Where(each => each.data == built)
            : item.character_data is { } creature ? () => Character.GetAll().Where(each => each.data == creature)
            : () => Plant.GetAllOf(item.plant_data!);
        // The ghost itself becomes what is set down, once it is no longer a ghost.
        IEnumerable<Component> Standing() => kind().Where(each => each.Owner.Get<Buildable>()?.IsBuilding() != true);
        var before = Standing().ToHashSet();
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);
        Rounds.ChooseOnItem(game, cell, action.title);
        game.Until(
            () => Fox.Crafting!.IsBuildMode(),
            seconds: 2,
            what: $"the {item.title}'s ghost follows the pointer"
        );
        var shown = AimAtClearGround(item.title);
        game.Press(Key.Space);
        // A creature walks off as soon as it is down, so it is looked for in each frame until it stands.
        Vector3? landed = null;
        for (int frames = 0; frames < 60 * 10 && landed == null; frames++)
        {
            game.Step();
            landed = Standing()
                .Where(each => !before.Contains(each))
                .Select(each => (Vector3?)each.Owner.Position)
                .FirstOrDefault();
        }
        Assert.True(landed != null, $"the {item.title} was never set down");
        Assert.True(
            Vector3.Distance(landed.Value, shown) < 0.1f,
            $"the ghost stood at {shown}, the {item.title} landed at {landed}"
        );
        Assert.False(Fox.Inventory.HasItem(item), $"the {item.title} is still carried");
    }

    /// <summary>
    /// Learns the recipe by reading the book that teaches it, from its cell's menu, and puts up the station it is made
    /// by, and that station's own, from the bar; the recipe's items are given through the save record.
    /// </summary>
    void Ready(CraftData recipe)
    {
        var pockets = InventoryData.Get(InventoryType.Inventory, 0);
        if (!recipe.craftable && !Fox.Data.IsIDUnlocked(recipe.id))
        {
            var (book, learn) = ItemData
                .GetAll()
                .SelectMany(item => item.actions.OfType<ActionLearn>().Select(action => (item, action)))
                .First(each => each.action.learn_list.Contains(recipe));
            pockets.AddItem(book.id, 1, book.durability, UniqueID.GenerateUniqueID());
            game.Run(0.3f);
            var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == book);
            Rounds.ChooseOnItem(game, cell, learn.title);
            Assert.True(Fox.Data.IsIDUnlocked(recipe.id), $"reading the {book.title} did not teach the {recipe.title}");
        }
        if (recipe.craft_near is { } near && !Fox.IsNearGroup(near))
        {
            var station = ConstructionData
                .GetAll()
                .First(each =>
                    each.construction_prefab?.Sample.AllInChildren<Selectable>().Any(at => at.groups.Contains(near))
                    == true
                );
            Ready(station);
            Rounds.Build(game, Category(station), station);
            // Walked up to, where it stands a little way off.
            if (!Fox.IsNearGroup(near))
                Rounds.WalkNear(game, Selectable.GetNearestGroup(near, Fox.Owner.Position, 10)!.GetPosition(), 1.5f);
            Assert.True(Fox.IsNearGroup(near), $"the {station.title} put up is not near enough to work at");
        }
        foreach (var item in recipe.craft_items)
            pockets.AddItem(item.id, 1, item.durability, UniqueID.GenerateUniqueID());
        foreach (var filler in recipe.craft_fillers)
            pockets.AddItem(
                ItemData.GetAll().First(item => item.HasGroup(filler)).id,
                1,
                1,
                UniqueID.GenerateUniqueID()
            );
        game.Run(0.2f);
    }

    /// <summary>The category of the crafting bar that lists the recipe.</summary>
    static GroupData Category(CraftData recipe) => Fox.Crafting!.GetCraftGroups().First(recipe.HasGroup);

    /// <summary>Ground a few steps off on the side away from the building, clear of everything that stands there.</summary>
    static Vector3 OpenGround(Vector3 fox, Vector3 building)
    {
        var away = Vector2.Normalize((fox - building).XZ);
        foreach (float degrees in (float[])[0, 45, -45, 90, -90, 135, -135, 180])
        {
            float turn = degrees * Maths.DegreesToRadians;
            var way = new Vector2(
                away.X * MathF.Cos(turn) - away.Y * MathF.Sin(turn),
                away.X * MathF.Sin(turn) + away.Y * MathF.Cos(turn)
            );
            var goal = Valley.OnGround(fox.XZ + way * 3);
            if (
                !Physics
                    .OverlapSphere(goal + Vector3.Up * 0.5f, 1.2f, triggers: false)
                    .Any(each => each.Owner.Layer is not (Layers.Floor or Layers.Undergrowth))
            )
                return goal;
        }
        return Valley.OnGround(fox.XZ + away * 3);
    }
}
