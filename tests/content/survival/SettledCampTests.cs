/*
 * Tests what an oven and a handbook add to the fox's crafting, and that the recipe list has cells
 * enough. Each fact gets a game of its own, with a new save begun before the valley is entered.
 * Items and buildings are handed over by code, while reading and crafting go through clicks on the
 * panels, with waits between them because each panel must be open before its slots are pressed.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>What the later buildings and books do for a fox that has them, played through the crafting bar.</summary>
public sealed class SettledCampTests : IDisposable
{
    readonly Headless game;

    public SettledCampTests()
    {
        game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("settled"));
        game.Run(1.5f);
    }

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void Beside_a_stone_oven_the_crafting_bar_offers_baking_and_the_fox_bakes_bread()
    {
        Fox.Inventory!.GainItem(Crafted.Flour, 1);
        Fox.Inventory.GainItem(Gathered.Water, 1);
        // Checked before the oven stands, so that the category's later appearance can be put down
        // to the oven.
        Assert.DoesNotContain(Kinds.Baking, Categories());

        Construction.Create(Outbuildings.Oven, Fox.Owner.Position + new Vector3(1.8f, 0, 0));
        // The categories are read only after the game has run on with the oven in place beside the
        // fox.
        game.Run(0.6f);
        Assert.Equal(Kinds.Baking, Categories()[0]);

        Craft(Kinds.Baking, Meals.Bread);
        // One flour and one water were given, so a single loaf must use up both; either one left
        // over fails this.
        Assert.False(Fox.Inventory.HasItem(Crafted.Flour) || Fox.Inventory.HasItem(Gathered.Water));
    }

    [Fact]
    public void The_smiths_handbook_once_read_lists_the_iron_tools_that_were_hidden()
    {
        // The axe must be missing before the book is read, or finding it afterwards would show
        // nothing.
        Assert.DoesNotContain(Tools.IronAxe, Recipes(Kinds.Tools));
        Fox.Inventory!.GainItem(Reading.SmithBook, 1);
        game.Run(0.5f);

        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == Reading.SmithBook);
        game.Click(cell.Owner, Key.MouseRight);
        game.Click("Action 0");
        game.Until(() => !Fox.Inventory.HasItem(Reading.SmithBook), seconds: 3, what: "the book is read");

        Assert.Contains(Tools.IronAxe, Recipes(Kinds.Tools));
        Assert.Contains(Tools.IronSword, Recipes(Kinds.Tools));
        Assert.Contains(Wearables.BigBackpack, Recipes(Kinds.Gear));
    }

    [Fact]
    public void Every_recipe_of_every_category_has_a_cell_of_its_own_in_the_list()
    {
        int cells = CraftSubPanel.Get(0)!.slots.Length;
        foreach (var category in Kinds.Bakehouse)
        {
            // Compares counts without opening a panel: as many recipes as cells still passes, one
            // more fails. Recipes with a craft_quantity of zero are left out.
            var recipes = CraftData.GetAllInGroup(category).Where(recipe => recipe.craft_quantity > 0).ToList();
            Assert.True(recipes.Count <= cells, $"{recipes.Count} recipes of {category.title} in {cells} cells");
        }
    }

    static List<GroupData> Categories() => Fox.Crafting!.GetCraftGroups();

    static List<CraftData> Recipes(GroupData category) => CraftData.GetAllCraftableInGroup(Fox, category);

    /// <summary>
    /// Goes from the bar to the category, to the recipe's line, to its card and its button. The fox
    /// must not hold the item beforehand, since the last wait ends as soon as the inventory has
    /// one.
    /// </summary>
    void Craft(GroupData category, ItemData recipe)
    {
        game.Click(TheUI.Get().Owner.Find("Craft")!);
        game.Until(() => CraftPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: "the crafting bar opens");
        // First throws when the category or recipe is not listed, so a missing entry fails here
        // and not at a later wait.
        var cell = CraftPanel.Get(0)!.slots.OfType<CategorySlot>().First(slot => slot.group == category);
        game.Click(cell.Owner);
        game.Until(() => CraftSubPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: $"the {category.title} are listed");
        var line = CraftSubPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetCraftable() == recipe);
        game.Click(line.Owner);
        game.Until(() => CraftInfoPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: $"the {recipe.title}'s card opens");
        game.Click(CraftInfoPanel.Get(0)!.craft_btn!.Owner);
        game.Until(() => Fox.Inventory!.HasItem(recipe), seconds: 5, what: $"the {recipe.title} is made");
    }
}
