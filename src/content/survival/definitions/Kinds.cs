using Thornvale;

namespace Chatterpaws.Content;

/// <summary>The kinds of things that recipes, tools and targets ask for.</summary>
public static class Kinds
{
    public static readonly GroupData Tree = new() { group_id = "tree", title = "Tree" };
    public static readonly GroupData Rock = new() { group_id = "rock", title = "Rock" };
    public static readonly GroupData Axe = new() { group_id = "axe", title = "Axe" };
    public static readonly GroupData Pickaxe = new() { group_id = "pickaxe", title = "Pickaxe" };
    public static readonly GroupData Digging = new() { group_id = "digging", title = "Spade" };
    public static readonly GroupData FishingRod = new() { group_id = "fishing_rod", title = "Fishing rod" };
    public static readonly GroupData Watering = new() { group_id = "watering", title = "Watering can" };
    public static readonly GroupData Arrow = new() { group_id = "arrow", title = "Arrows" };
    public static readonly GroupData Food = new() { group_id = "food", title = "Food" };
    public static readonly GroupData Fuel = new() { group_id = "fuel", title = "Fuel" };

    /// <summary>Water to drink from and fill a can at.</summary>
    public static readonly GroupData Water = new() { group_id = "water", title = "Water" };

    public static readonly GroupData Fire = new() { group_id = "fire", title = "Campfire" };
    public static readonly GroupData Workbench = new() { group_id = "workbench", title = "Workbench" };
    public static readonly GroupData Furnace = new() { group_id = "furnace", title = "Furnace" };
    public static readonly GroupData MixingPot = new() { group_id = "mixing_pot", title = "Cooking pot" };
    public static readonly GroupData Anvil = new() { group_id = "anvil", title = "Anvil" };
    public static readonly GroupData Oven = new() { group_id = "oven", title = "Stone oven" };

    // The crafting categories, each with the picture of its cell.
    public static readonly GroupData Tools = Category("tools", "Tools", ItemModels.StoneAxe);
    public static readonly GroupData Camp = Category("camp", "Camp", Content.Camp.Chest);
    public static readonly GroupData Gear = Category("gear", "Gear", Items.Backpack);
    public static readonly GroupData Materials = Category("materials", "Materials", Items.Planks);
    public static readonly GroupData Cooking = Category("cooking", "Cooking", ItemModels.Soup);
    public static readonly GroupData Baking = Category("baking", "Baking", ItemModels.Bread);

    /// <summary>The categories of the crafting bar, away from a workbench and at one.</summary>
    public static GroupData[] Crafting => [Tools, Camp, Gear, Materials];

    /// <summary>The categories of the crafting bar at the oven: what is baked there first, then all the rest.</summary>
    public static GroupData[] Bakehouse => [Baking, .. Crafting];

    static GroupData Category(string id, string title, Func<Shape> model) =>
        new()
        {
            group_id = id,
            title = title,
            icon = ModelIcons.Of(model),
        };
}
