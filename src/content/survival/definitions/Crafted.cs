/*
 * Defines planks, rope, iron bars and flour, each as a property that hands Define its own backing
 * field and a factory calling Make.Item. A recipe is set in the callback given to Make.Item: a
 * category, a station or null, then the ingredients, with one entry for each piece used.
 */
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>Materials made from what is gathered, for the bigger recipes.</summary>
public static class Crafted
{
    public static ItemData Planks =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "planks",
                    "Planks",
                    "A log sawn flat at the workbench. For chests, beds and handles.",
                    Items.Planks,
                    item =>
                    {
                        item.Recipe(Kinds.Materials, Kinds.Workbench, Gathered.Log);
                        // One log goes in and two planks come out; the recipe lists only what is
                        // used up, so the yield is set apart from it.
                        item.craft_quantity = 2;
                    },
                    size: 0.6f
                )
        );

    /// <summary>
    /// Null stands where Planks and Flour name the workbench, so no station is asked for, and the
    /// three fibre entries make the cost three.
    /// </summary>
    public static ItemData Rope =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "rope",
                    "Rope",
                    "Plant fibre twisted tight. It holds a tent up and a bow taut.",
                    Items.Rope,
                    item => item.Recipe(Kinds.Materials, null, Gathered.Fibre, Gathered.Fibre, Gathered.Fibre),
                    size: 0.6f
                )
        );

    /// <summary>
    /// No callback is passed, so no recipe is set here.
    /// </summary>
    public static ItemData IronBar =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "iron_bar",
                    "Iron bar",
                    "Melted from ore in the furnace. The smith's best material.",
                    ItemModels.IronBar,
                    size: 0.6f
                )
        );

    public static ItemData Flour =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "flour",
                    "Flour",
                    "Wheat ground fine under the workbench's mallet. The oven turns it into bread and pies.",
                    ItemModels.Flour,
                    item => item.Recipe(Kinds.Materials, Kinds.Workbench, Gathered.Wheat, Gathered.Wheat),
                    size: 0.6f
                )
        );
}
