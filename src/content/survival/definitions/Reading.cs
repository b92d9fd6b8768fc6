/*
 * Builds the readable items through Make.Item, each with a callback that puts its own actions
 * ahead of the default Drop. The note only offers Read, while a book offers Learn first and then
 * Read. Learning makes the Learn action from the recipes a book names, and those are the ones
 * their own definitions hide with Taught. A recipe hidden that way needs a place in one of these
 * lists, or the player has no book to learn it from.
 */
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>Things to read: the note that greets a newcomer, and books that teach recipes that are otherwise hidden.</summary>
public static class Reading
{
    /// <summary>
    /// One instance serves the note and all the books, since actions keep no state. Learn cannot be
    /// shared in the same way, because each book carries its own list.
    /// </summary>
    static readonly SAction Read = new ActionRead { title = "Read" };

    /// <summary>
    /// The callback runs after Make.Item has set actions to Drop, so spreading item.actions gives
    /// Read, Drop. Assigning Read alone would leave the note impossible to drop.
    /// </summary>
    public static ItemData WelcomeNote =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "welcome_note",
                    "A note for you",
                    "Welcome to the valley! Tap a tree or a bush to gather from it, and tap what falls to pick it "
                        + "up. Make a stone axe and a campfire first: the nights are cold. To cook, tap a raw food in your "
                        + "pockets and then the burning fire, or choose Cook in its menu by the fire. Eat, drink at the "
                        + "pond, and sleep in a tent to get your energy back. The dog by the camp would love a friend: tap it to "
                        + "befriend it, and it will follow you. Tap the pony in the meadow to ride it: you sit on its "
                        + "back and tap where to go, then press Space or hold a finger on it to climb down. "
                        + "Keys: WASD walk (or tap the ground), Space uses what is near, Shift strikes, Ctrl jumps, C "
                        + "opens crafting, and the number keys pick from your bag. Q and E or a right-drag turn the "
                        + "view, and the wheel zooms. Escape or the round button by the clock pauses.",
                    ItemModels.Note,
                    item => item.actions = [Read, .. item.actions],
                    size: 0.6f
                )
        );

    /// <summary>
    /// Lists exactly the two recipes built by Meals.Pie, the only ones in Meals that are marked
    /// Taught. Naming them here reads their properties, so they are defined by the time this book's
    /// callback has run.
    /// </summary>
    public static ItemData CookBook =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "cook_book",
                    "Camp cook's book",
                    "Grandmother's baking, flour on every page. Reading it teaches you berry pie and apple pie, baked "
                        + "in a stone oven.",
                    () => ItemModels.Book(Palette.Coral),
                    item => item.actions = [Learning(Meals.BerryPie, Meals.ApplePie), Read, .. item.actions],
                    size: 0.6f
                )
        );

    /// <summary>
    /// Draws on two classes: three iron tools and weapons from Tools and the backpack from
    /// Wearables. The description promises four recipes, so change it along with the list.
    /// </summary>
    public static ItemData SmithBook =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "smith_book",
                    "Smith's handbook",
                    "How to make iron tools, a sword and a big backpack. Reading it teaches you all four.",
                    () => ItemModels.Book(Palette.Blue),
                    item =>
                        item.actions = [
                            Learning(Tools.IronAxe, Tools.IronPickaxe, Tools.IronSword, Wearables.BigBackpack),
                            Read,
                            .. item.actions,
                        ],
                    size: 0.6f
                )
        );

    /// <summary>
    /// Covers the three buildings that Outbuildings marks Taught. The anvil and the oven are left
    /// out because their recipes are open already. Items and buildings can share one kind of list,
    /// as Learning takes any CraftData.
    /// </summary>
    public static ItemData BuilderBook =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "builder_book",
                    "Builder's notebook",
                    "Sketches of a settled camp, left behind in the caves. Reading it teaches you a shelter, a rain "
                        + "barrel and a lantern post.",
                    () => ItemModels.Book(Palette.Leaf),
                    item =>
                        item.actions = [
                            Learning(Outbuildings.Shelter, Outbuildings.RainBarrel, Outbuildings.LanternPost),
                            Read,
                            .. item.actions,
                        ],
                    size: 0.6f
                )
        );

    /// <summary>Teaches what it lists; a book that has nothing left to teach is kept, and says so.</summary>
    static ActionLearn Learning(params CraftData[] taught) =>
        new()
        {
            title = "Learn",
            learn_list = taught,
            known_line = "You know all of this already",
        };
}
