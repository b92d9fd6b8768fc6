using Thornvale;

namespace Chatterpaws.Content;

/// <summary>The kinds of things that recipes, tools and targets ask for.</summary>
public static class Kinds
{
    public static readonly GroupData Tree = new() { group_id = "tree", title = "Tree" };
    public static readonly GroupData Rock = new() { group_id = "rock", title = "Rock" };
    public static readonly GroupData Axe = new() { group_id = "axe", title = "Axe" };
    public static readonly GroupData Pickaxe = new() { group_id = "pickaxe", title = "Pickaxe" };
    public static readonly GroupData Food = new() { group_id = "food", title = "Food" };
    public static readonly GroupData Fuel = new() { group_id = "fuel", title = "Fuel" };
}
