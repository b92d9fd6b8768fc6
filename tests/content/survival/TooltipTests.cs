using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The card that names what the pointer rests on never stands between the player and a button.</summary>
public sealed class TooltipTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>
    /// The fox stands beyond the nearest named thing from the camera, which puts that thing low on the screen, just
    /// above the bar, where a card below and to the right of the pointer would lie over the bar's cells.
    /// </summary>
    [Fact]
    public void A_tooltip_by_the_bar_goes_where_it_covers_no_cell_and_every_cell_stays_clickable()
    {
        var pockets = Fox.Inventory!.InventoryData;
        for (int slot = 0; slot < pockets.size; slot++)
            pockets.AddItemAt(Gathered.Stone.id, slot, 1, 0, UniqueID.GenerateUniqueID());
        var named = Stage
            .FindAll<TooltipTarget>()
            .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        var front = TheCamera.Get().GetFacingFront() with { Y = 0 };
        var at = named.Owner.Position + front.Normalized * 4;
        Fox.Owner.Position = Valley.OnGround(at.X, at.Z);
        game.Run(2);
        var pointer = game.PixelOf(named.Owner.Position + new Vector3(0, 0.3f, 0));
        var bar = InventoryPanel.Get(0)!.Owner.Require<UiRect>().OnScreen;
        Assert.InRange(pointer.Y - bar.Max.Y, 0, 110);

        // A right press marks what is under the pointer without sending the fox anywhere.
        game.Tap(pointer, Key.MouseRight);
        var tooltip = TooltipUI.Get()!;
        game.Until(() => tooltip.IsFullyVisible(), seconds: 2, what: "the tooltip names it");
        var card = tooltip.rect!.OnScreen;
        var cells = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().ToList();
        Assert.DoesNotContain(cells, cell => card.Overlaps(cell.Owner.Require<UiRect>().OnScreen));

        var under = cells.MinBy(cell => Vector2.Distance(cell.Owner.Require<UiRect>().OnScreen.Centre, pointer))!;
        game.Click(under.Owner);
        game.Run(0.2f);
        Assert.Equal(under.index, InventoryPanel.Get(0)!.GetSelectedSlotIndex());
    }

    public static TheoryData<string> Panels => ["crafting", "pause"];

    /// <summary>
    /// A card names the reeds under a still pointer, and a key opens a panel under it: the crafting bar, or the pause
    /// panel. While the card shows, it never lies over a button or a cell of that panel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void A_tooltip_showing_as_a_key_opens_a_panel_covers_none_of_its_buttons_and_cells(string panel)
    {
        var reeds = Stage
            .FindAll<TooltipTarget>()
            .Where(each => each.Owner.Name == "Reeds")
            .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        var front = TheCamera.Get().GetFacingFront() with { Y = 0 };
        var stand = reeds.Owner.Position - front.Normalized * 3;
        Fox.Owner.Position = Valley.OnGround(stand.X, stand.Z);
        game.Run(2);
        game.Tap(game.PixelOf(reeds.Owner.Position + new Vector3(0, 0.3f, 0)), Key.MouseRight);
        var tooltip = TooltipUI.Get()!;
        game.Until(() => tooltip.IsFullyVisible(), seconds: 2, what: "the tooltip names the reeds");

        game.Press(panel == "crafting" ? Key.C : Key.Escape);
        UIPanel open = panel == "crafting" ? CraftPanel.Get(0)! : TheUI.Get().pause_panel;
        var covered = new List<string>();
        for (int frames = 0; frames < 90; frames++)
        {
            game.Step();
            if (!tooltip.IsVisible() || !open.IsVisible())
                continue;
            var card = tooltip.rect!.OnScreen;
            covered.AddRange(
                open.Owner.AllInChildren<PointerTarget>()
                    .Where(each =>
                        each.Owner.IsActive && each.Owner.Get<UiRect>() is { } rect && card.Overlaps(rect.OnScreen)
                    )
                    .Select(each => each.Owner.Name)
            );
        }
        Assert.True(open.IsFullyVisible(), $"the {panel} panel does not open");
        Assert.True(covered.Count == 0, $"the card lies over {string.Join(", ", covered.Distinct())}");
    }

    public static TheoryData<string> OpenPanels => ["crafting card", "item menu", "chest", "mixing", "snare's menu"];

    /// <summary>
    /// A card names a thing of the valley while a panel is open, wherever round the panel the thing shows: it is
    /// marked with the right button and the panel is opened under the still pointer, by pointer on the interface for
    /// the crafting card and an item's menu, by Space beside the chest and the pot, and for the snare's menu by the tap
    /// on the snare itself. While the card shows, it lies over no button or cell that can be pressed, of that panel
    /// or any other.
    /// </summary>
    [Theory]
    [MemberData(nameof(OpenPanels))]
    public void A_tooltip_never_covers_a_button_of_an_open_panel(string panel)
    {
        var station = panel switch
        {
            "mixing" => PotInSightOfTheReeds(),
            "chest" => Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest").Owner.Require<Selectable>(),
            _ => null,
        };
        var snare = Stage.FindAll<Trap>().First().Owner.Require<Selectable>();
        var named = Stage.FindAll<TooltipTarget>().Select(each => each.Owner.Require<Selectable>()).ToList();
        var tooltip = TooltipUI.Get()!;
        var covered = new List<string>();
        int shown = 0;

        // Where the panel shows.
        if (station != null)
            Assert.NotEmpty(StandBy(station).Take(1));
        var area = Open(panel, snare).Owner.Require<UiRect>().OnScreen;
        Close();

        foreach (var (thing, aim) in Tries())
        {
            var at = thing.GetPosition() + new Vector3(0, 0.3f, 0);
            if (!InView(at))
                continue;
            var pointer = game.PixelOf(at);
            if (panel != "snare's menu")
            {
                game.Tap(pointer, Key.MouseRight);
                game.Run(0.3f);
            }
            var open = Open(panel, snare);
            if (InView(at))
                game.Point(game.PixelOf(at));
            for (int frames = 0; frames < 60; frames++)
            {
                game.Step();
                if (!tooltip.IsVisible() || !open.IsVisible())
                    continue;
                shown++;
                var card = tooltip.rect!.OnScreen;
                covered.AddRange(
                    TheUI
                        .Get()
                        .Owner.AllInChildren<PointerTarget>()
                        .Where(each =>
                            each.Owner.IsActive
                            && !each.Owner.IsWithin(tooltip.Owner)
                            && each.Owner.Get<UiRect>() is { } rect
                            && card.Overlaps(rect.OnScreen)
                        )
                        .Select(each =>
                            $"{each.Owner.Name}, naming the {thing.Owner.Name} at {aim} (frame {frames}, alpha {open.GetAlpha():0.00})"
                        )
                );
            }
            Close();
        }
        Assert.True(shown > 0, $"no card named anything by the {panel}");
        Assert.True(covered.Count == 0, $"the card lies over {string.Join("; ", covered.Distinct().Take(8))}");

        // What is named, and at which pixel it is brought to show: round the panel where the fox can go anywhere,
        // and as it is seen from beside the chest and the pot.
        IEnumerable<(Selectable Thing, Vector2 Aim)> Tries()
        {
            if (station != null)
            {
                foreach (var stand in StandBy(station).ToList())
                {
                    Fox.Owner.Position = stand;
                    game.Run(1.5f);
                    foreach (var thing in named.Where(each => InView(each.GetPosition())))
                        yield return (thing, game.PixelOf(thing.GetPosition()));
                }
                yield break;
            }
            var things = panel == "snare's menu" ? [snare] : named.Where(each => each.Owner.Name != "Cobweb");
            foreach (var thing in things.DistinctBy(each => each.Owner.Name))
            foreach (
                var aim in (Vector2[])
                    [
                        new(area.X - 40, area.Centre.Y),
                        new(area.Max.X + 40, area.Centre.Y),
                        new(area.Centre.X, area.Y - 40),
                        new(area.Centre.X, area.Max.Y + 40),
                        new(area.X - 30, area.Y - 30),
                        new(area.Max.X + 30, area.Max.Y + 30),
                    ]
            )
            {
                var clamped = Vector2.Clamp(aim, new(30, 30), new(Screen.Width - 30, Screen.Height - 30));
                BringTo(thing.GetPosition() + new Vector3(0, 0.3f, 0), clamped);
                yield return (thing, clamped);
            }
        }
    }

    /// <summary>
    /// The pot, put up a few steps off the camp towards the pond, so that the reeds that a card names are in view from
    /// beside it whatever else stands about the camp.
    /// </summary>
    Selectable PotInSightOfTheReeds()
    {
        var reeds = Stage
            .FindAll<TooltipTarget>()
            .Select(each => each.Owner.Require<Selectable>())
            .Where(each => each.Owner.Name == "Reeds")
            .MinBy(each => Vector3.Distance(each.GetPosition(), Fox.Owner.Position))!;
        Fox.Owner.Position = Valley.OnGround(reeds.GetPosition().XZ + new Vector2(-7, -3));
        game.Run(0.5f);
        return StateExitTests.BuildCookingPot(game);
    }

    /// <summary>Each place beside the station where Space uses it rather than anything else near, with the fox put there.</summary>
    IEnumerable<Vector3> StandBy(Selectable station)
    {
        foreach (int turn in Enumerable.Range(0, 8))
        {
            float angle = turn * MathF.Tau / 8;
            var stand = Valley.OnGround(
                station.GetPosition().XZ + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * 1.8f
            );
            Fox.Owner.Position = stand;
            game.Run(1.5f);
            if (Selectable.GetNearestAutoInteract(Fox.Owner.Position, 3) == station)
                yield return stand;
        }
    }

    /// <summary>Puts the fox where the camera that follows it shows the point at that pixel.</summary>
    void BringTo(Vector3 point, Vector2 pixel)
    {
        for (int tries = 0; tries < 3; tries++)
        {
            var ray = Camera.Main!.ScreenToRay(pixel);
            var seen = ray.Origin + ray.Direction * ((point.Y - ray.Origin.Y) / ray.Direction.Y);
            Fox.Owner.Position = Valley.OnGround((Fox.Owner.Position + point - seen).XZ);
            game.Run(1.2f);
        }
    }

    /// <summary>Opens the panel by pointer or key, as the player would with the pointer resting; given back once shown.</summary>
    UIPanel Open(string panel, Selectable snare)
    {
        UIPanel open;
        switch (panel)
        {
            case "crafting card":
                game.Click(TheUI.Get().Owner.Find("Craft")!);
                game.Until(() => CraftPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: "the crafting bar opens");
                game.Run(0.2f);
                game.Click(CraftPanel.Get(0)!.slots.OfType<CategorySlot>().First().Owner);
                game.Until(() => CraftSubPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: "a category is listed");
                game.Run(0.4f);
                game.Click(CraftSubPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.Owner.IsActive).Owner);
                open = CraftInfoPanel.Get(0)!;
                break;
            case "item menu":
                if (!Fox.Inventory!.HasItem(Gathered.Berries))
                    Fox.Inventory.GainItem(Gathered.Berries, 1);
                game.Run(0.3f);
                var cell = InventoryPanel
                    .Get(0)!
                    .slots.OfType<ItemSlot>()
                    .First(slot => slot.GetItem() == Gathered.Berries);
                game.Click(cell.Owner, Key.MouseRight);
                open = ActionSelectorUI.Get(0)!;
                break;
            case "snare's menu":
                Rounds.WalkNear(game, snare.GetPosition(), near: 4);
                Assert.True(Rounds.TapOn(game, snare), "the snare could not be tapped");
                open = ActionSelector.Get(0)!;
                break;
            default:
                game.Press(Key.Space);

                open = panel == "chest" ? StoragePanel.Get(0)! : MixingPanel.Get()!;
                break;
        }
        game.Until(() => open.IsVisible(), seconds: 10, what: $"the {panel} opens");
        return open;
    }

    static bool InView(Vector3 place) =>
        Camera.Main!.WorldToScreen(place) is { Z: > 0 } seen
        && seen.X > 10
        && seen.X < Screen.Width - 10
        && seen.Y > 10
        && seen.Y < Screen.Height - 10;

    /// <summary>Puts every panel away that may be open.</summary>
    void Close()
    {
        game.Run(0.3f);
        foreach (
            UIPanel? each in (UIPanel?[])
                [
                    StoragePanel.Get(0),
                    MixingPanel.Get(),
                    CraftInfoPanel.Get(0),
                    ActionSelectorUI.Get(0),
                    ActionSelector.Get(0),
                ]
        )
            if (each?.IsVisible() == true)
                each.Hide();
        if (CraftPanel.Get(0)!.IsVisible())
            game.Click(TheUI.Get().Owner.Find("Craft")!);
        game.Run(0.5f);
    }
}
