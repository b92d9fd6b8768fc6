/*
 * Defines collectable items as static properties, each handing Define its own backing field and a
 * factory that calls Make.Item with an id, a title, a description and a model. Where an item needs
 * more, a callback sets its groups, actions, food values, plant or container while it is being
 * built. The callbacks read definitions from Crafted, Gardens, Meals and Tools, so building one
 * item can reach into others; keeping those reads inside the factories puts them off until Define
 * runs them. Two actions are shared between items and made with the class, so they may name only
 * what is ready that early.
 */
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>What the valley and the caves give: wood, stone, ore and what grows or swims there.</summary>
public static class Gathered
{
    /// <summary>
    /// One instance serves both berries and apples. What grows is therefore not stored here but in
    /// each item's plant_data, which has to be set beside it.
    /// </summary>
    static readonly SAction Planting = new ActionPlant { title = "Plant" };
    /// <summary>
    /// Shared by logs and twigs, so a change made to this object shows on both. It reads
    /// Kinds.FireRing as the class initialises, which works because the groups in Kinds do not read
    /// any item from here.
    /// </summary>
    static readonly SAction Stoking = new ActionAddFuel { title = "Add to fire", merge_target = Kinds.FireRing };

    /// <summary>
    /// The right side of the tuple is evaluated before either assignment, so the spread copies the
    /// actions Make.Item left on the item. The result is stoking, then hewing, then those earlier
    /// actions; leaving out the spread would drop them.
    /// </summary>
    public static ItemData Log =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "log",
                    "Log",
                    "A length of sturdy wood. Good for building and for a fire; put it on an axe to hew a plank.",
                    Items.Log,
                    item => (item.groups, item.actions) = ([Kinds.Fuel], [Stoking, Hewing(), .. item.actions])
                )
        );

    /// <summary>
    /// Away from the workbench an axe hews one plank from a log, where the bench's saw gets two. Made with the log, as
    /// a static field here would be read while the planks' recipe is still naming the log.
    /// </summary>
    static SAction Hewing() =>
        new ActionCut
        {
            title = "Hew a plank",
            merge_target = Kinds.Axe,
            cut_item = Crafted.Planks,
        };

    /// <summary>
    /// Counts as fuel and is stoked through the same action object as the log, but has no action
    /// for hewing.
    /// </summary>
    public static ItemData Twigs =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "twigs",
                    "Twigs",
                    "A bundle of dry sticks from the woods. They catch fire quickly.",
                    Items.Twigs,
                    item => (item.groups, item.actions) = ([Kinds.Fuel], [Stoking, .. item.actions])
                )
        );

    public static ItemData Stone =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "stone",
                    "Stone",
                    "A hand-sized stone with a sharp edge. Tools start with one of these.",
                    ItemModels.Stone,
                    size: 0.55f
                )
        );

    public static ItemData Fibre =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "fibre",
                    "Plant fibre",
                    "Long tough leaves from a bush. Twist them and they become rope.",
                    ItemModels.Fibre
                )
        );

    /// <summary>
    /// The size argument is named because it follows the callback, which this item also needs for
    /// its melting action.
    /// </summary>
    public static ItemData IronOre =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "iron_ore",
                    "Iron ore",
                    "Rock with rusty flecks, dug from the caves. A furnace melts the iron out.",
                    ItemModels.IronOre,
                    item =>
                        item.actions = [
                            new ActionFurnace
                            {
                                // Melting names both the group it works on, Kinds.Furnace, and its
                                // product, Crafted.IronBar. It goes in front of the actions the
                                // item already had.
                                title = "Melt",
                                merge_target = Kinds.Furnace,
                                melt_item = Crafted.IronBar,
                                duration = 1,
                            },
                            .. item.actions,
                        ],
                    size: 0.6f
                )
        );

    public static ItemData Berries =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "berries",
                    "Berries",
                    "Sweet and juicy, picked from a bush. A small snack.",
                    Items.Berries,
                    item =>
                    {
                        // Food runs before the list is rebuilt, so Planting lands behind whatever
                        // actions the item holds by then. With the two lines swapped, that order
                        // would no longer be certain.
                        item.Food(hunger: 6, thirst: 3, happiness: 2);
                        (item.plant_data, item.actions) = (Gardens.BerryBush, [.. item.actions, Planting]);
                    }
                )
        );

    public static ItemData Apple =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "apple",
                    "Apple",
                    "Crunchy and red, fresh from the tree.",
                    Items.Apple,
                    item =>
                    {
                        // Same order as for the berries: food values first, then the tree to grow
                        // and the shared planting action at the end.
                        item.Food(hunger: 10, thirst: 4, happiness: 3);
                        (item.plant_data, item.actions) = (Gardens.AppleTree, [.. item.actions, Planting]);
                    }
                )
        );

    public static ItemData Mushroom =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "mushroom",
                    "Mushroom",
                    "Found under the trees. Better cooked than raw.",
                    ItemModels.Mushroom,
                    item =>
                    {
                        // Eaten raw it gives 4 hunger but takes 2 happiness, which is the cost of
                        // not cooking it. Thirst is left to the default of Food.
                        item.Food(hunger: 4, happiness: -2);
                        // Cooking is added last here, whereas fish and meat put it first; those
                        // two are given no food values of their own.
                        item.actions = [.. item.actions, Meals.Cooking(Meals.GrilledMushroom)];
                    }
                )
        );

    public static ItemData Fish =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "fish",
                    "Fish",
                    "A silvery fish from the pond. Cook it over a fire.",
                    Items.Fish,
                    item => item.actions = [Meals.Cooking(Meals.CookedFish), .. item.actions]
                )
        );

    /// <summary>
    /// Gets no Food call, so the raw item sets no hunger or thirst here; the gain belongs to
    /// Meals.CookedMeat.
    /// </summary>
    public static ItemData Meat =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "meat",
                    "Raw meat",
                    "From a hunt. It needs a fire before it is good to eat.",
                    ItemModels.Meat,
                    item => item.actions = [Meals.Cooking(Meals.CookedMeat), .. item.actions]
                )
        );

    /// <summary>
    /// Edible only: unlike berries and apples it is given neither plant_data nor the planting
    /// action, so both would have to be added together to make it sowable.
    /// </summary>
    public static ItemData Carrot =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "carrot",
                    "Carrot",
                    "Pulled from the garden, earth and all.",
                    Items.Carrot,
                    item => item.Food(hunger: 8, thirst: 2, happiness: 2)
                )
        );

    /// <summary>
    /// The model is wrapped in a lambda that calls it without arguments. A bare method name
    /// converts to a parameterless delegate only if the method declares no parameters, and optional
    /// ones count as declared.
    /// </summary>
    public static ItemData Pumpkin =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "pumpkin",
                    "Pumpkin",
                    "Round and heavy. Into the pot with it, for soup.",
                    () => Items.Pumpkin(),
                    item => item.Food(hunger: 12, happiness: 1)
                )
        );

    public static ItemData Wheat =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "wheat",
                    "Wheat",
                    "A golden sheaf from the garden. Grind it into flour, or keep some back to sow.",
                    Items.Wheat
                )
        );

    public static ItemData Water =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "water",
                    "Flask of water",
                    "Cool water from the pond. The flask is left when you have drunk it.",
                    ItemModels.Water,
                    item =>
                    {
                        // Drinking restores 25 thirst; hunger is passed as an explicit 0.
                        item.Food(hunger: 0, thirst: 25);
                        // Ties the water to the empty flask's definition, which is how the flask
                        // can remain after the drink.
                        item.container_data = Tools.Flask;
                    }
                )
        );
}
