using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>What the valley gives to bare paws: wood, stone and what grows wild.</summary>
public static class Gathered
{
    public static ItemData Log =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "log",
                    title = "Log",
                    desc = "A length of sturdy wood. Good for building, and for a fire.",
                    icon = ModelIcons.Of(Items.Log),
                    groups = [Kinds.Fuel],
                    item_prefab = ItemTemplates.Log,
                }
        );

    public static ItemData Twigs =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "twigs",
                    title = "Twigs",
                    desc = "A bundle of dry sticks from the woods. They catch fire quickly.",
                    icon = ModelIcons.Of(Items.Twigs),
                    groups = [Kinds.Fuel],
                    item_prefab = ItemTemplates.Twigs,
                }
        );

    public static ItemData Stone =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "stone",
                    title = "Stone",
                    desc = "A hand-sized stone with a sharp edge. Tools start with one of these.",
                    icon = ModelIcons.Of(StoneModel),
                    item_prefab = ItemLooks.Lying("Stone", StoneModel, 0.55f),
                }
        );

    public static ItemData Berries =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "berries",
                    title = "Berries",
                    desc = "Sweet and juicy, picked from a bush. A small snack.",
                    icon = ModelIcons.Of(Items.Berries),
                    groups = [Kinds.Food],
                    type = ItemType.Consumable,
                    eat_hunger = 6,
                    eat_thirst = 3,
                    eat_happiness = 2,
                    item_prefab = ItemTemplates.Berries,
                }
        );

    public static ItemData Apple =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "apple",
                    title = "Apple",
                    desc = "Crunchy and red, fresh from the tree.",
                    icon = ModelIcons.Of(Items.Apple),
                    groups = [Kinds.Food],
                    type = ItemType.Consumable,
                    eat_hunger = 10,
                    eat_thirst = 4,
                    eat_happiness = 3,
                    item_prefab = ItemTemplates.Apple,
                }
        );

    static Shape StoneModel() => Nature.Rock(0.42f, 5, 2).Scale(1, 0.7f, 1);
}
