/*
 * Gives the fox one piece of each item that has a cook action, starts the cooking in the way the
 * theory names, and waits for the count of the cooked result to rise. The items share one game, so
 * the bag carries over from one to the next. Failed taps and raw food left over are gathered in a
 * list and reported together at the end.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Everything that cooks is cooked at the burning camp fire without dragging it there: chosen in the pockets and the
/// fire then tapped, or by "Cook" in its own menu while the fox stands by the fire.
/// </summary>
public sealed class CookingTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    public static TheoryData<string> Ways => ["chosen, then the fire tapped", "from its menu by the fire"];

    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_raw_food_is_cooked_at_a_burning_fire(string way)
    {
        using var game = ValleyVisit.FromPet();
        var fire = Stage.Find<Firepit>()!.Owner.Require<Selectable>();
        Assert.True(fire.HasGroup(Kinds.Fire), "the camp fire is not burning");
        var raw = ItemData.GetAll().Where(item => item.actions.OfType<ActionCook>().Any()).ToList();
        Assert.NotEmpty(raw);

        var missed = new List<string>();
        foreach (var item in raw)
        {
            var cooked = item.actions.OfType<ActionCook>().First().cooked_item!;
            Fox.Inventory!.GainItem(item, 1);
            game.Run(0.3f);
            // Counted before the cooking starts and compared by growth, because two raw foods may
            // cook into the same item: with one already held, the wait ends at two.
            int before = Fox.Inventory.CountItem(cooked);
            var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);
            if (way == "chosen, then the fire tapped")
            {
                game.Click(cell.Owner);
                game.Run(0.2f);
                if (!Rounds.TapOn(game, fire))
                {
                    // The raw piece stays in the bag and the remaining foods are still tried; the
                    // entry fails the test at the end.
                    missed.Add($"the fire could not be tapped with the {item.title} chosen");
                    continue;
                }
            }
            else
            {
                Rounds.WalkNear(game, fire.GetPosition(), near: 2);
                Fox.StopMove();
                game.Run(0.3f);
                Rounds.ChooseOnItem(game, cell, "Cook");
            }
            game.Until(() => Fox.Inventory.CountItem(cooked) > before, seconds: 10, what: $"the {item.title} cooks");
            if (Fox.Inventory.CountItem(item) != 0)
                missed.Add($"the {item.title} is still held once cooked");
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }
}
