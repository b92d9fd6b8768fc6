using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Content.Tests;

/// <summary>The water of the Wilds' lakes, used by pointer from the shore as at the valley's pond.</summary>
public sealed class LakeTests : IDisposable
{
    // The valley first, as its chest is filled on the first visit and would be counted as made meanwhile.
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    // Worlds with a lake a short walk from where the fox starts.
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_lake_of_the_Wilds_tapped_from_its_shore_is_drunk_from_and_fills_a_can_and_a_flask_that_stay_full(
        int seed
    )
    {
        PlayerData.Get().world_seed = seed;
        Rounds.ToPetAndBack(game, Wilds.Name);
        var lake = Selectable
            .GetAll()
            .Where(each =>
                each.Owner.Name == BiomeZone.DrinkName && each.actions.Any(action => action is ActionDrinkPond)
            )
            .MinBy(each => Vector3.Distance(each.GetClosestPoint(Fox.Owner.Position), Fox.Owner.Position));
        Assert.True(lake != null, "the Wilds grow no water to drink");
        var at = Rounds.ToShore(game, lake);

        var attributes = Fox.Attributes!;
        float thirst = attributes.GetAttributeMax(AttributeType.Thirst) / 2;
        attributes.SetAttribute(AttributeType.Thirst, thirst);
        Rounds.Choose(game, lake, WildsBiomes.Drink.title, at);
        game.Until(
            () => attributes.GetAttributeValue(AttributeType.Thirst) >= thirst + WildsBiomes.Drink.drink_thirst - 1,
            seconds: 5,
            what: "the fox drinks from the lake"
        );

        // Put in the pockets through the save record, held by a tap on its cell and tapped on the water.
        foreach (
            var (empty, full) in new[] { (Tools.WateringCan, Tools.FullWateringCan), (Tools.Flask, Gathered.Water) }
        )
        {
            InventoryData
                .Get(InventoryType.Inventory, 0)
                .AddItem(empty.id, 1, empty.durability, UniqueID.GenerateUniqueID());
            game.Run(0.2f);
            var before = SurvivalCount.Take();
            game.Click(InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == empty).Owner);
            game.Run(0.2f);
            Assert.True(Rounds.TapOn(game, lake, at), "the lake could not be tapped");
            game.Until(() => !Fox.Inventory!.HasItem(empty), seconds: 8, what: $"the {empty.title} is filled");
            game.Run(0.5f);
            Rounds.Conserved(
                before,
                $"filling the {empty.title}",
                (SurvivalCount.Of(empty), -1),
                (SurvivalCount.Of(full), 1)
            );
        }

        var settled = SurvivalCount.Take();
        Rounds.Go(game, when => Rounds.Conserved(settled, $"{when}, after the lake filled a can and a flask"));
    }
}
