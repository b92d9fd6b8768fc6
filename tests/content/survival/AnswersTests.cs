/*
 * Drives a headless game by pointer and reads the answers off the menus that open. Each test
 * starts its own visit with ValleyVisit.FromPet, which must come first because the fox, the menu
 * and the things in the place are found through static lookups. The tests of things in the world
 * walk the fox near, tap, and wait for the result; those of items open the menu of a cell in the
 * inventory panel instead. Waits have a limit in seconds, so an answer that does not come fails
 * the test.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Every tap is answered with what is so: a dry spring says it is dry, a crystal that nothing breaks says so, a book
/// with nothing left to teach is kept and says so, a drink is drunk, and a burning fire with nothing to offer opens no
/// empty menu.
/// </summary>
public sealed class AnswersTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static ActionSelector Menu => ActionSelector.Get(0)!;

    /// <summary>
    /// Titles of the buttons now switched on, in slot order. Inactive slots are left out, so an
    /// empty list means that the menu offers nothing.
    /// </summary>
    static List<string> Lines() =>
        [
            .. Menu
                .slots.OfType<ActionSelectorButton>()
                .Where(button => button.Owner.ActiveSelf)
                .Select(button => button.title!.Text),
        ];

    [Fact]
    public void A_dry_spring_says_so_at_a_tap_and_its_tooltip_promises_no_water()
    {
        using var game = ValleyVisit.FromPet();
        var provider = Stage.FindAll<ItemProvider>().Single(each => each.Owner.Name == "Spring");
        var spring = provider.Owner.Require<Selectable>();
        // Emptied before the walk, so that the spring is already dry when the tap reaches it.
        provider.nb_item = 0;
        int flasks = Fox.Inventory!.CountItem(Gathered.Water);
        Rounds.WalkNear(game, spring.GetPosition(), near: 4);
        Assert.True(Rounds.TapOn(game, spring), "the spring is hidden");
        game.Until(() => Menu.IsFullyVisible(), seconds: 8, what: "the spring answers");
        Assert.Same(spring, Menu.GetSelectable());
        // The whole list is compared, so an offer to fill something beside the dry line would fail
        // too.
        Assert.Equal([provider.empty_line], Lines());
        Assert.Equal(flasks, Fox.Inventory.CountItem(Gathered.Water));

        // Gives the spoken line time to go before the tooltip is asked for.
        game.Run(3);
        game.Tap(game.PixelOf(spring.GetPosition() + new Vector3(0, 0.3f, 0)), Key.MouseRight);
        var tooltip = TooltipUI.Get()!;
        game.Until(() => tooltip.IsFullyVisible(), seconds: 2, what: "the tooltip names the spring");
        Assert.DoesNotContain("flask of water", tooltip.desc!.Text);
    }

    [Fact]
    public void A_tap_on_a_crystal_in_the_caves_is_answered_at_once()
    {
        using var game = ValleyVisit.FromPet(Caves.Name);
        var looked = Stage.FindAll<Remark>();
        // With no crystal in the caves MinBy would give null, so this fails first with a clearer
        // cause.
        Assert.NotEmpty(looked);
        var crystal = looked.MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        var select = crystal.Owner.Require<Selectable>();
        Rounds.WalkNear(game, select.GetPosition(), near: 5);
        Assert.True(Rounds.TapOn(game, select), "the crystal is hidden");
        // The limit is 2 seconds, against 8 for the spring, as the answer must come without a long
        // walk.
        game.Until(() => Menu.IsFullyVisible(), seconds: 2, what: "the crystal answers");
        Assert.Equal([crystal.line], Lines());
    }

    /// <summary>
    /// The comparison is strict: an item that quenches exactly as much as it feeds is not checked.
    /// Failures are gathered, so one run names every drink with a wrong menu.
    /// </summary>
    [Fact]
    public void Every_item_that_quenches_more_than_it_feeds_offers_drink_not_eat()
    {
        using var game = ValleyVisit.FromPet();
        var drinks = ItemData
            .GetAll()
            .Where(item => item.type == ItemType.Consumable && item.eat_thirst > item.eat_hunger)
            .ToList();
        Assert.NotEmpty(drinks);
        var missed = new List<string>();
        foreach (var drink in drinks)
        {
            Fox.Inventory!.GainItem(drink, 1);
            // The panel needs a few frames to show the new item before its cell can be found.
            game.Run(0.3f);
            var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == drink);
            game.Click(cell.Owner, Key.MouseRight);
            var menu = ActionSelectorUI.Get(0)!;
            game.Until(() => menu.IsFullyVisible(), seconds: 2, what: $"the {drink.title}'s menu opens");
            var offered = menu
                .slots.OfType<ActionSelectorButton>()
                .Where(button => button.Owner.ActiveSelf)
                .Select(button => button.title!.Text)
                .ToList();
            if (!offered.Contains("Drink") || offered.Contains("Eat"))
                missed.Add($"the {drink.title} offers {string.Join(", ", offered)}");
            // Closed before the next drink, as a menu still open would satisfy the next wait at
            // once and its old titles would be read.
            game.Press(Key.Escape);
            game.Run(0.3f);
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    [Fact]
    public void A_second_book_whose_recipes_are_all_known_is_kept_and_says_so()
    {
        // A new game is begun before entering, as the first reading must find recipes still to
        // learn.
        using var game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("two books"));
        var book = Reading.CookBook;
        var learn = book.actions.OfType<ActionLearn>().Single();
        Fox.Inventory!.GainItem(book, 2);
        game.Run(0.3f);
        // Looked up again for each reading, so that the cell is the one holding the book at that
        // moment.
        ItemSlot Cell() => InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == book);

        Rounds.ChooseOnItem(game, Cell(), learn.title);
        Assert.All(learn.learn_list, craft => Assert.True(Fox.Data.IsIDUnlocked(craft.id), $"{craft.id} not learnt"));
        // Two books were gained and the first reading uses one up. The second reading must leave
        // the count at 1, as it teaches nothing.
        Assert.Equal(1, Fox.Inventory.CountItem(book));

        Rounds.ChooseOnItem(game, Cell(), learn.title);
        Assert.Equal(1, Fox.Inventory.CountItem(book));
        game.Until(() => Menu.IsFullyVisible(), seconds: 2, what: "the book says it has nothing new");
        Assert.Equal([learn.known_line], Lines());
        game.Run(3);
        Assert.False(Menu.IsVisible(), "the line stays up");
    }

    [Fact]
    public void A_tap_on_the_burning_camp_fire_opens_no_empty_menu()
    {
        using var game = ValleyVisit.FromPet();
        var fire = Stage.Find<Firepit>()!.Owner.Require<Selectable>();
        Assert.True(fire.HasGroup(Kinds.Fire), "the camp fire is not burning");
        bool used = false;
        // Marks the moment the fox uses the fire, so that the frames below are counted from then
        // and not from the tap, while it may still be walking.
        fire.onUse += _ => used = true;
        Rounds.WalkNear(game, fire.GetPosition(), near: 4);
        Assert.True(Rounds.TapOn(game, fire), "the fire is hidden");
        game.Until(() => used, seconds: 8, what: "the fox reaches the fire");
        // Looked at after every single frame, so that an empty menu which only flashes up is
        // caught. A menu with at least one line in it is allowed.
        for (int frames = 0; frames < 60; frames++)
        {
            game.Step();
            Assert.False(Menu.IsVisible() && Lines().Count == 0, "an empty menu opens over the fire");
        }
    }
}
