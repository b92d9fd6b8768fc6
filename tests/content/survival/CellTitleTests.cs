/*
 * Compares the screen rectangles of drawn letters to find names that lie over other text, and
 * follows a stack's menu and name through Escape. KeepsOff does the comparing for chest and worn
 * cells: it opens a cell's menu, measures its title against the labels that Shown lets through,
 * and closes the menu for the next cell. The recipe cards are measured apart, each name against
 * its own cell and the other names on the card.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The name shown over a chosen stack keeps off every other word on the screen.</summary>
public sealed class CellTitleTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void The_name_of_a_chosen_stack_in_the_chest_or_a_worn_cell_covers_no_title_or_label()
    {
        var storage = Rounds.OpenCampChest(game);
        var stacks = storage.slots.OfType<ItemSlot>().Where(cell => cell.GetItem() != null).ToList();
        // With no stacks in the chest the loop below would pass without looking at a single name.
        Assert.NotEmpty(stacks);
        foreach (var cell in stacks)
            KeepsOff(cell);
        // The chest is shut before gear is put on, so its labels do not count in the checks on the
        // worn cells.
        game.Click(storage.Owner.Find("Close")!);
        game.Until(() => !storage.IsVisible(), seconds: 2, what: "the chest closes");

        // Something worn in every cell of the worn row that has one.
        var worn = Stage.FindAll<EquipSlotUI>();
        foreach (
            var gear in ItemData
                .GetAll()
                .Where(item => item.type == ItemType.Equipment && item.equip_slot != EquipSlot.None)
        )
        {
            // Skips gear with no free worn cell of its kind. The first item found for a cell fills
            // it, and a second of the same kind is passed over.
            if (worn.All(slot => slot.GetItem() != null || slot.equip_slot != gear.equip_slot))
                continue;
            // Gear goes through the pockets and is equipped from its menu, as a player would do
            // it; the short run lets the pockets' cells show the new item before it is looked for.
            Fox.Inventory!.GainItem(gear, 1);
            game.Run(0.3f);
            var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == gear);
            Rounds.ChooseOnItem(game, cell, "Equip");
        }
        var filled = worn.Where(slot => slot.GetItem() != null).ToList();
        // Guards against gear that silently failed to go on, which would leave few names or none
        // to check.
        Assert.True(filled.Count >= 3, $"only {filled.Count} worn cells could be filled");
        foreach (var cell in filled)
            KeepsOff(cell);
    }

    [Fact]
    public void Escape_on_a_stack_s_menu_lets_go_of_the_stack_and_its_name_goes_with_the_menu()
    {
        Fox.Inventory!.GainItem(Tools.StoneAxe, 1);
        game.Run(0.3f);
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == Tools.StoneAxe);
        game.Click(cell.Owner, Key.MouseRight);
        game.Run(0.4f);
        // Both must be up before Escape is pressed, or the checks that they are gone would hold
        // without Escape doing anything.
        Assert.True(ActionSelectorUI.Get(0)!.IsVisible() && cell.title!.IsLive, "the axe's menu and name are not up");

        game.Press(Key.Escape);
        // The pointer goes back to the world, where a name shown for the pointer resting on the cell would go too.
        game.Point(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Run(0.5f);
        Assert.False(ActionSelectorUI.Get(0)!.IsVisible(), "the menu stays");
        Assert.False(cell.IsSelected(), "the axe's cell is still chosen");
        Assert.False(cell.title!.IsLive, $"the name \"{cell.title.Text}\" stays over the pockets");
        // One press must do one thing: the menu uses up the Escape, and the game behind it runs
        // on.
        Assert.False(TheGame.Get().IsPaused(), "the Escape that closed the menu paused the game too");
    }

    /// <summary>Each recipe's card, opened from the crafting button: the names of its costs keep to their own cells.</summary>
    [Fact]
    public void On_every_recipe_s_card_each_cost_s_name_stands_under_its_cell_clear_of_the_others()
    {
        game.Click("Craft");
        game.Run(0.5f);
        var card = CraftInfoPanel.Get(0)!;
        var faults = new List<string>();
        // Recipes whose craft_items are empty are left out. The list is copied before the loop,
        // which runs the game between recipes.
        foreach (var recipe in CraftData.GetAll().Where(each => each.GetCraftCost().craft_items.Count > 0).ToList())
        {
            card.ShowData(recipe);
            game.Run(0.3f);
            var costs = card.craft_slots.Where(cell => cell.title is { IsLive: true } name && name.Text.Length > 0);
            // The letters are measured once here, after the card has had time to lay itself out,
            // and the same rectangles serve both checks below.
            var names = costs.Select(cell => (cell, Letters: cell.title!.LettersOnScreen())).ToList();
            foreach (var (cell, letters) in names)
            {
                var own = cell.Owner.Require<UiRect>().OnScreen;
                if (letters.Overlaps(own))
                    faults.Add($"{recipe.id}: \"{cell.title!.Text}\" lies over its cell");
                // Each pair is met twice, once from either side, so a clash is reported for both
                // names. Letters from 10 to 30 widen to 9 to 31, so a name that starts at 30
                // counts as touching although the two only meet.
                foreach (var (other, theirs) in names)
                    if (other != cell && Widened(letters).Overlaps(theirs))
                        faults.Add($"{recipe.id}: \"{cell.title!.Text}\" touches \"{other.title!.Text}\"");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>A pixel more to either side, so that names that touch count as well as names that overlap.</summary>
    static Rect Widened(Rect letters) => new(letters.X - 1, letters.Y, letters.Width + 2, letters.Height);

    /// <summary>Opens the stack's menu, which names it, and closes the menu again.</summary>
    void KeepsOff(ItemSlot cell)
    {
        // A right click both chooses the stack and opens its menu, and the title is read while
        // that menu is up.
        game.Click(cell.Owner, Key.MouseRight);
        game.Run(0.4f);
        var title = cell.title!;
        Assert.True(title.IsLive && title.Text.Length > 0, $"the {cell.GetItem()!.title} is not named when chosen");
        var letters = title.LettersOnScreen();
        // The title itself is left out, as it would overlap its own letters, and so are labels
        // whose letters have no width.
        var covered = Stage
            .FindAll<Label>()
            .Where(label =>
                label != title
                && Shown(label)
                && label.LettersOnScreen() is { Width: > 0 } other
                && other.Overlaps(letters)
            )
            .Select(label => $"\"{label.Text}\"")
            .ToList();
        Assert.True(covered.Count == 0, $"the name \"{title.Text}\" covers {string.Join(", ", covered)}");
        // The menu must be gone before the next cell is measured, or its labels would count as
        // covered words there.
        game.Press(Key.Escape);
        game.Run(0.3f);
    }

    /// <summary>
    /// A label counts as shown if it is live, not fully transparent and not on a canvas that stands
    /// in the world. A label with no canvas above it passes that last test.
    /// </summary>
    static bool Shown(Label label)
    {
        if (!label.IsLive || label.Colour.A <= 0 || label.Owner.InParents<Canvas>()?.Mode == CanvasMode.World)
            return false;
        // The walk begins at the label's own object and goes up to the root, because one enabled
        // group at zero opacity hides all that is below it. Disabled groups are passed over.
        for (var above = label.Owner; above != null; above = above.Parent)
            if (above.Get<UiGroup>() is { Enabled: true, Opacity: <= 0 })
                return false;
        return true;
    }
}
