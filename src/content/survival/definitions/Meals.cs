/*
 * Defines the cooked meals as lazily built items: each property hands Define its own backing field
 * and a factory, and the factory calls Make.Item with a callback that fills in the food values.
 * Grilled dishes and bread get theirs through Warm, pies through Pie, and the soup, stew and juice
 * call Food directly. Grilled dishes have no recipe here, because they come from the action that
 * Cooking builds for a raw item. The others add a recipe tied to the mixing pot or the oven. Two
 * shared bonus effects supply the energy, and each meal sets how long it lasts.
 */
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>
/// Food cooked over a fire, stirred in the pot or baked in the oven. Cooked food gives back more, and a warm meal
/// restores energy.
/// </summary>
public static class Meals
{
    /// <summary>Game hours that a meal's energy lasts.</summary>
    const float EnergyHours = 4;

    /// <summary>
    /// The lighter energy bonus, one instance shared by everything that goes through Warm and by
    /// the berry juice, so a change to its value reaches all of them.
    /// </summary>
    static readonly BonusEffectData Restful = new()
    {
        effect_id = "meal_energy",
        type = BonusType.EnergyUp,
        value = 5,
    };

    /// <summary>
    /// The stronger bonus, shared by the soup, the stew and both pies. Its effect_id differs from
    /// the one above, so the two can be told apart.
    /// </summary>
    static readonly BonusEffectData Hearty = new()
    {
        effect_id = "soup_energy",
        type = BonusType.EnergyUp,
        value = 8,
    };

    /// <summary>Cooks the item into <paramref name="cooked"/> when it is used on a fire.</summary>
    public static SAction Cooking(ItemData cooked) =>
        new ActionCook
        {
            title = "Cook",
            merge_target = Kinds.Fire,
            cooked_item = cooked,
            duration = 1.2f,
        };

    /// <summary>
    /// The item is made inside the lambda, so the icon, model and food values are worked out only
    /// when Define runs it. Make.Item starts the actions with Drop, then Warm's call to Food puts
    /// Eat in front, which gives Eat, Drop and, if the stack can exceed one, Split.
    /// </summary>
    public static ItemData CookedFish =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "cooked_fish",
                    "Grilled fish",
                    "Crisp skin, flaky inside. A proper meal.",
                    ItemModels.CookedFish,
                    item => Warm(item, hunger: 25, happiness: 5, hp: 5)
                )
        );

    public static ItemData CookedMeat =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "cooked_meat",
                    "Roast meat",
                    "Sizzling from the fire. It fills you up for a long while.",
                    ItemModels.CookedMeat,
                    item => Warm(item, hunger: 35, happiness: 4, hp: 8)
                )
        );

    /// <summary>
    /// No hp is passed, so Warm's default of 0 applies and this dish heals nothing, unlike the fish
    /// and the meat.
    /// </summary>
    public static ItemData GrilledMushroom =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "grilled_mushroom",
                    "Grilled mushroom",
                    "Smoky and soft. Much nicer than a raw one.",
                    ItemModels.CookedMushroom,
                    item => Warm(item, hunger: 12, happiness: 3)
                )
        );

    public static ItemData PumpkinSoup =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "pumpkin_soup",
                    "Pumpkin soup",
                    "Stirred in the pot from pumpkin, carrot and mushroom. Warms you to the tail.",
                    ItemModels.Soup,
                    item =>
                    {
                        // Food picks the verb by comparing the two numbers: thirst 15 is not above
                        // hunger 45, so the soup is offered as Eat. The bonus then lasts 4 * 2 = 8
                        // game hours.
                        item.Food(hunger: 45, thirst: 15, happiness: 12, hp: 10);
                        (item.eat_bonus, item.eat_bonus_duration) = ([Hearty], EnergyHours * 2);
                        item.Recipe(
                            Kinds.Cooking,
                            Kinds.MixingPot,
                            Gathered.Pumpkin,
                            Gathered.Carrot,
                            Gathered.Mushroom
                        );
                    }
                )
        );

    public static ItemData MushroomStew =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "mushroom_stew",
                    "Mushroom stew",
                    "Stirred in the pot from mushrooms, a carrot and water. Thick, brown and filling.",
                    ItemModels.Stew,
                    item =>
                    {
                        item.Food(hunger: 35, thirst: 10, happiness: 6, hp: 8);
                        (item.eat_bonus, item.eat_bonus_duration) = ([Hearty], EnergyHours);
                        // Ingredients are listed once per unit, so two mushrooms are written as
                        // two entries.
                        item.Recipe(
                            Kinds.Cooking,
                            Kinds.MixingPot,
                            Gathered.Mushroom,
                            Gathered.Mushroom,
                            Gathered.Carrot,
                            Gathered.Water
                        );
                    }
                )
        );

    public static ItemData BerryJuice =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "berry_juice",
                    "Berry juice",
                    "Berries squashed in the pot with water. Sweet, cold and a little fizzy.",
                    ItemModels.Juice,
                    item =>
                    {
                        // Thirst 30 is above hunger 4, so Food offers Drink instead of Eat. The
                        // energy is the lighter kind and lasts 4 / 2 = 2 game hours.
                        item.Food(hunger: 4, thirst: 30, happiness: 8);
                        (item.eat_bonus, item.eat_bonus_duration) = ([Restful], EnergyHours / 2);
                        item.Recipe(Kinds.Cooking, Kinds.MixingPot, Gathered.Berries, Gathered.Berries, Gathered.Water);
                    }
                )
        );

    public static ItemData Bread =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "bread",
                    "Bread",
                    "A round loaf, warm from the oven. It keeps you going all afternoon.",
                    ItemModels.Bread,
                    item =>
                    {
                        // Warm and Recipe both extend item.groups, so bread ends up in Kinds.Food
                        // as well as Kinds.Baking. Neither call overwrites what the other added.
                        Warm(item, hunger: 30, happiness: 6, hp: 4);
                        item.Recipe(Kinds.Baking, Kinds.Oven, Crafted.Flour, Gathered.Water);
                    }
                )
        );

    public static ItemData BerryPie =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "berry_pie",
                    "Berry pie",
                    "Sticky, purple and still warm. The best thing the oven makes.",
                    () => ItemModels.Pie(Palette.Wine),
                    item => Pie(item, Gathered.Berries, Gathered.Berries, Gathered.Berries)
                )
        );

    public static ItemData ApplePie =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "apple_pie",
                    "Apple pie",
                    "Sweet apples under a golden lattice. One slice and you could run all day.",
                    () => ItemModels.Pie(Palette.Butter),
                    item => Pie(item, Gathered.Apple, Gathered.Apple)
                )
        );

    /// <summary>Baked from flour and fruit, taught by the cook's book, and the longest-lasting energy of any meal.</summary>
    static void Pie(ItemData item, params ItemData[] fruit)
    {
        // Thirst 5 stays below hunger 40, so a pie is eaten, not drunk.
        item.Food(hunger: 40, thirst: 5, happiness: 15, hp: 6);
        (item.eat_bonus, item.eat_bonus_duration) = ([Hearty], EnergyHours * 2);
        // Flour is put in front of whatever fruit the caller lists: the berry pie needs four
        // ingredients, the apple pie three.
        item.Recipe(Kinds.Baking, Kinds.Oven, [Crafted.Flour, .. fruit]);
        // Has to follow Recipe, which sets craftable to true; called the other way round, the pie
        // would show without its book.
        item.Taught();
    }

    /// <summary>
    /// Shared by the grilled dishes and the bread: food values without any thirst, plus the lighter
    /// bonus for the full 4 game hours.
    /// </summary>
    static void Warm(ItemData item, int hunger, int happiness, int hp = 0)
    {
        // Thirst is skipped by naming the later arguments, so it stays 0 and Food chooses Eat for
        // any hunger of 0 or more.
        item.Food(hunger, happiness: happiness, hp: hp);
        (item.eat_bonus, item.eat_bonus_duration) = ([Restful], EnergyHours);
    }
}
