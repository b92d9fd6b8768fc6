using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>A snare or a bait bowl picked up again, carried as an item and set down somewhere else.</summary>
public static class TrapKits
{
    /// <summary>A snare picked up again, to be set down somewhere else.</summary>
    public static ItemData Snare =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "snare_coiled",
                    "Coiled snare",
                    "A snare wound up for carrying. Set it down where rabbits run.",
                    Traps.SnareCoiled,
                    item => Carried(item, Traps.Snare),
                    size: 0.5f
                )
        );

    public static ItemData BaitBowl =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "bait_bowl_carried",
                    "Bait bowl",
                    "Still full of berries. Set it down near the rabbits' meadow.",
                    Traps.Bowl,
                    item => Carried(item, Traps.BaitBowl),
                    size: 0.5f
                )
        );

    static readonly SAction SetDown = new ActionBuild { title = "Set down" };

    static void Carried(ItemData item, ConstructionData placed)
    {
        (item.construction_data, item.inventory_max) = (placed, 1);
        item.actions = [SetDown, .. item.actions];
    }
}
