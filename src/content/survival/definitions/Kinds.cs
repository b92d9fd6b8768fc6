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

    /// <summary>A campfire's ring of stones, burning or burnt out: what fuel is put on.</summary>
    public static readonly GroupData FireRing = new() { group_id = "fire_ring", title = "Campfire" };

    /// <summary>Water to drink from and fill a can at.</summary>
    public static readonly GroupData Water = new() { group_id = "water", title = "Water" };

    // The stations, each with the picture that a recipe made beside it shows among its costs.
    public static readonly GroupData Fire = Pictured("fire", "Campfire", Content.Camp.Campfire);
    public static readonly GroupData Workbench = Pictured("workbench", "Workbench", StructureModels.Workbench);
    public static readonly GroupData Furnace = Pictured("furnace", "Furnace", StructureModels.Furnace);
    public static readonly GroupData MixingPot = Pictured("mixing_pot", "Cooking pot", StructureModels.CookingPot);
    public static readonly GroupData Anvil = Pictured("anvil", "Anvil", StructureModels.Anvil);
    public static readonly GroupData Oven = Pictured("oven", "Stone oven", StructureModels.Oven);

    // The crafting categories, each with the picture of its cell.
    public static readonly GroupData Tools = Pictured("tools", "Tools", ItemModels.StoneAxe);
    public static readonly GroupData Camp = Pictured("camp", "Camp", Content.Camp.Chest);
    public static readonly GroupData Gear = Pictured("gear", "Gear", Items.Backpack);
    public static readonly GroupData Materials = Pictured("materials", "Materials", Items.Planks);
    public static readonly GroupData Cooking = Pictured("cooking", "Cooking", ItemModels.Soup);
    public static readonly GroupData Baking = Pictured("baking", "Baking", ItemModels.Bread);

    /// <summary>The categories of the crafting bar, away from a workbench and at one.</summary>
    public static GroupData[] Crafting => [Tools, Camp, Gear, Materials];

    /// <summary>The categories of the crafting bar at the oven: what is baked there first, then all the rest.</summary>
    public static GroupData[] Bakehouse => [Baking, .. Crafting];

    static GroupData Pictured(string id, string title, Func<Shape> model) =>
        new()
        {
            group_id = id,
            title = title,
            icon = ModelIcons.Of(model),
        };
}
