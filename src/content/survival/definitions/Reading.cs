using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>Things to read: the note that greets a newcomer, and books that teach recipes.</summary>
public static class Reading
{
    static readonly SAction Read = new ActionRead { title = "Read" };

    public static ItemData WelcomeNote =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "welcome_note",
                    "A note for you",
                    "Welcome to the valley! Tap a tree or a bush to gather from it, and tap what falls to pick it up. "
                        + "Make a stone axe and a campfire first: the nights are cold. Eat, drink at the pond, and sleep "
                        + "in a tent to get your energy back. Keys: WASD or the arrows walk, Space uses what is near, "
                        + "Shift strikes, Ctrl jumps, C opens crafting, Q and E turn the camera, the number keys pick "
                        + "from your bag, and Escape pauses.",
                    ItemModels.Note,
                    item => item.actions = [Read, .. item.actions],
                    size: 0.6f
                )
        );

    public static ItemData CookBook =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "cook_book",
                    "Camp cook's book",
                    "Grandmother's recipes for the cooking pot. Reading it teaches you pumpkin soup.",
                    () => ItemModels.Book(Palette.Coral),
                    item =>
                        item.actions = [
                            new ActionLearn { title = "Learn", learn_list = [Meals.PumpkinSoup] },
                            Read,
                            .. item.actions,
                        ],
                    size: 0.6f
                )
        );

    public static ItemData SmithBook =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "smith_book",
                    "Smith's handbook",
                    "How to make iron tools and a big backpack. Reading it teaches you all three.",
                    () => ItemModels.Book(Palette.Blue),
                    item =>
                        item.actions = [
                            new ActionLearn
                            {
                                title = "Learn",
                                learn_list = [Tools.IronAxe, Tools.IronPickaxe, Wearables.BigBackpack],
                            },
                            Read,
                            .. item.actions,
                        ],
                    size: 0.6f
                )
        );
}
