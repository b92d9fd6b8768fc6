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
}
