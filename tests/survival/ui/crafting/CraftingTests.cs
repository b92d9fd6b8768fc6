/*
 * Plays through the crafting interface as a player would, with key presses and taps at screen
 * positions, and checks the bar of categories, the list of recipes and the recipe's card. Open
 * shows the bar and Choose taps an entry by title; the tests go from bar to list to card, because
 * each panel is filled by the choice made in the one before. xUnit builds a new instance for each
 * test, so each has its own game, which Dispose ends.
 */
using static Thornvale.Tests.CraftingCorner;

namespace Thornvale.Tests;

public sealed class CraftingTests : IDisposable
{
    readonly Headless game = CraftingCorner.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The same key closes an open bar, so this is called once, while the bar is shut.
    /// </summary>
    void Open()
    {
        game.Press(Key.C);
        game.Until(() => Bar.IsFullyVisible(), seconds: 1, what: "the crafting bar opens");
    }

    void Choose(UISlotPanel panel, string title)
    {
        game.Tap(Showing(panel, title).PixelOf());
        // Past the time in which a second press on the same cell would be a double click.
        game.Run(0.35f);
    }

    [Fact]
    public void The_fox_picks_a_category_and_a_recipe_and_makes_it_once_it_has_enough()
    {
        // One log short of the axe's three, so its card opens with the button off.
        game.Put(Pack.Pockets, 0, Pack.Log, 2);
        Open();
        Assert.Equal(["Tools"], Shown(Bar));

        Choose(Bar, "Tools");
        game.Until(() => List.IsFullyVisible(), seconds: 1, what: "the tools are listed");
        // Sort orders 1, 2 and 2; the tie goes to the title, "Amber rod" before "Stone axe".
        Assert.Equal(["Torch", "Amber rod", "Stone axe"], Shown(List));
        Assert.Equal("Tools", List.title!.Text);

        Choose(List, "Stone axe");
        game.Until(() => Card.IsFullyVisible(), seconds: 1, what: "the axe's card opens");
        // The recipe names the log three times, and the card gathers them into one slot with a
        // quantity of 3.
        var logs = Card.craft_slots[0];
        Assert.Equal(("Log", 3), (logs.GetCraftable()!.title, logs.GetQuantity()));
        Assert.True(logs.filter!.Enabled);
        Assert.False(Card.craft_btn!.Interactable);

        // Goes into a second pocket, so the card must add up 2 + 1 across slots to reach three.
        game.Put(Pack.Pockets, 1, Pack.Log, 1);
        game.Until(() => !logs.filter.Enabled, seconds: 0.6f, what: "the third log clears the red tint");
        Assert.True(Card.craft_btn.Interactable);

        game.Tap(Card.craft_btn.Owner.Require<UiRect>().OnScreen.Centre);
        game.Until(() => SurvivalScene.Player.Inventory!.HasItem(StoneAxe), seconds: 2, what: "the axe is made");
        // Both pockets must have paid, since either one left over would still count as having a
        // log.
        Assert.False(SurvivalScene.Player.Inventory!.HasItem(Pack.Log));
        Assert.False(Card.IsVisible());
    }

    [Fact]
    public void Choosing_the_open_category_or_the_shown_recipe_again_closes_it()
    {
        Open();
        Choose(Bar, "Tools");
        Choose(List, "Torch");
        Assert.True(Card.IsVisible());
        Choose(List, "Torch");
        Assert.False(Card.IsVisible());

        Choose(Bar, "Tools");
        Assert.False(List.IsVisible());
        Assert.Null(List.GetCurrentCategory());
    }

    [Fact]
    public void A_category_appears_once_its_first_recipe_is_learnt_and_the_key_closes_the_bar()
    {
        Open();
        Assert.DoesNotContain("Cooking", Shown(Bar));
        SurvivalScene.Player.Crafting!.LearnCraft(Pie.id);
        // Brings the bar up to date at once, as no frame is run between learning and looking.
        Bar.RefreshCategories();
        Assert.Equal(["Tools", "Cooking"], Shown(Bar));

        game.Press(Key.C);
        game.Until(() => !Bar.Owner.ActiveSelf, seconds: 1, what: "the bar closes");
    }

    [Fact]
    public void Walking_up_to_a_workbench_offers_its_categories_and_closes_the_open_list()
    {
        Open();
        Choose(Bar, "Tools");
        Assert.True(List.IsVisible());

        Workbench.Spawn(SurvivalScene.Player.Owner.Position + new Vector3(1, 0, 0), Quaternion.Identity);
        // The pattern asks for exactly one category, so the fox's own Tools must give way and not
        // merely be joined.
        game.Until(() => Shown(Bar) is ["Carpentry"], seconds: 0.2f, what: "the bench's category shows");
        Assert.False(List.IsVisible());
    }

    [Fact]
    public void A_right_click_in_the_world_clears_the_category_and_closes_the_card()
    {
        Open();
        Choose(Bar, "Tools");
        Choose(List, "Torch");
        // Aims at open ground beside the fox, away from the panels, so that the click counts as
        // one in the world.
        game.Tap(SurvivalScene.Player.Owner.Position + new Vector3(2, 0, -2), Key.MouseRight);
        game.Step(2);
        // An index of -1 means that no category is selected.
        Assert.Equal(-1, Bar.GetSelected());
        Assert.False(Card.IsVisible());
    }
}
