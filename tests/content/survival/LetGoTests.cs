/*
 * Puts two of one item in the fox's bag, makes some leave by the way under test, and checks the
 * effect against the bag. Each way sets how many should go, and that one number then decides the
 * figure expected beside the icon and the count left. The ways run through real clicks and taps,
 * so the bag's cell must be found before the switch.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What leaves the fox's bag is seen to go: its icon rises from the fox, with the number when it is more than one, and
/// the bag holds that many fewer.
/// </summary>
public sealed class LetGoTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    public static TheoryData<string> Ways =>
        ["eaten from its menu", "laid down by a walk with it held", "fed to the fire"];

    [Theory]
    [MemberData(nameof(Ways))]
    public void What_leaves_the_bag_is_seen_to_go(string way)
    {
        using var game = ValleyVisit.FromPet();
        var item = way == "fed to the fire" ? Gathered.Log : Gathered.Apple;
        Fox.Inventory!.GainItem(item, 2);
        game.Run(2.5f);
        // No effect may be left on the stage before the item goes, or the wait below would end at
        // once on an old one.
        Assert.Empty(Stage.FindAll<ItemUseFX>());
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);

        int gone = 0;
        switch (way)
        {
            case "eaten from its menu":
                Rounds.ChooseOnItem(game, cell, "Eat");
                gone = 1;
                break;
            case "laid down by a walk with it held":
                game.Click(cell.Owner);
                game.Run(0.2f);
                game.Tap(Valley.OnGround(Fox.Owner.Position.XZ + new Vector2(1.5f, -1.5f)));
                // Laying down empties the whole stack of two, so the effect must read "2" and the
                // bag hold 0; the other ways take 1 and show no number.
                gone = 2;
                break;
            case "fed to the fire":
                var fire = Stage.Find<Firepit>()!.Owner.Require<Selectable>();
                game.Click(cell.Owner);
                game.Run(0.2f);
                Assert.True(Rounds.TapOn(game, fire), "the fire could not be tapped");
                gone = 1;
                break;
        }

        game.Until(() => Stage.FindAll<ItemUseFX>().Count > 0, seconds: 5, what: $"the {item.title} is seen to go");
        var shown = Stage.FindAll<ItemUseFX>().Single();
        Assert.Same(item.icon, shown.icon!.Sprite);
        Assert.Equal(gone > 1 ? $"{gone}" : null, shown.count!.Enabled ? shown.count.Text : null);
        Assert.Equal(2 - gone, Fox.Inventory.CountItem(item));
        if (way == "laid down by a walk with it held")
            Assert.Equal(gone, Item.GetAllOf(item).Sum(each => each.quantity));
    }
}
