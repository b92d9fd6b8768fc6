using static Thornvale.Tests.Roadside;

namespace Thornvale.Tests;

/// <summary>A day at camp played with the pointer and the keys: wood, a chest, a meal and a night's sleep.</summary>
public sealed class CampRoads(ITestOutputHelper output) : Road(output)
{
    static ActionSelector WorldMenu => ActionSelector.Get(0)!;

    [Fact]
    public void Felling_the_tree_taking_its_logs_and_crafting_a_chest_puts_the_chest_where_the_fox_taps()
    {
        var tree = Selectable.GetByUID("tree")!.GetDestructible()!;
        game.Tap(SurvivalScene.TreeAt + Vector3.UnitY);
        game.Until(() => tree.IsDead(), seconds: 8, what: "the tree falls");

        game.Run(0.5f);
        foreach (var log in SurvivalScene.ItemsOf(SurvivalScene.Log, SurvivalScene.TreeAt))
        {
            int had = Pockets.CountItem(SurvivalScene.Log.id);
            game.Tap(log.Owner.Position + new Vector3(0, 0.15f, 0));
            game.Until(() => Pockets.CountItem(SurvivalScene.Log.id) > had, seconds: 5, what: "the fox takes a log");
        }
        Assert.Equal(2, Pockets.CountItem(SurvivalScene.Log.id));
        Assert.Empty(Item.GetAllOf(SurvivalScene.Log));

        // Beside where the fox stands after gathering, clear of the tree's stump and the furnace.
        var yard = Fox.Owner.Position with { Y = 0 } + new Vector3(1.5f, 0, -1.5f);
        game.PlaceFromCraftPanel("Camp", "Chest", yard);
        var chest = Stage.Find<Storage>()!;
        Assert.True(Vector3.Distance(chest.Owner.Position, yard) < 0.3f);
        Assert.Equal(0, Pockets.CountItem(SurvivalScene.Log.id));
        Assert.Equal(
            Chest.id,
            PlayerData.Get().GetConstructed(chest.Owner.Require<UniqueID>().unique_id)?.construction_id
        );
    }

    [Fact]
    public void A_fish_grilled_over_the_fire_and_eaten_from_the_item_menu_fills_the_fox()
    {
        // The road's starting stack: two raw fish from the morning's catch.
        game.Put(Pockets, 0, Fish, 2);
        Needs.SetAttribute(AttributeType.Hunger, 40);

        game.UseOn(Fish, Workshop.FireAt + new Vector3(0, 0.4f, 0));
        game.Until(() => Pockets.CountItem(Grilled.id) == 1, seconds: 5, what: "a fish is grilled");
        Assert.Equal(1, Pockets.CountItem(Fish.id));

        game.Run(0.4f);
        float hunger = Needs.GetAttributeValue(AttributeType.Hunger);
        game.ChooseOnItem(Grilled, "Eat");
        game.Until(() => Pockets.CountItem(Grilled.id) == 0, seconds: 2, what: "the fish is eaten");
        Assert.InRange(
            Needs.GetAttributeValue(AttributeType.Hunger),
            hunger + Grilled.eat_hunger - 1,
            hunger + Grilled.eat_hunger + 0.5f
        );
    }

    [Fact]
    public void Sleeping_in_the_bed_runs_the_night_fast_and_heals_until_the_fox_is_moved()
    {
        Needs.SetAttribute(AttributeType.Health, 40);
        // Sleep is all the bed offers, so the tap does it.
        game.Tap(BedAt + new Vector3(0, 0.2f, 0));
        game.Until(() => Fox.IsSleeping(), seconds: 4, what: "the fox lies down");

        float hours = PlayerData.Get().GetTotalTime();
        game.Run(1);
        Assert.InRange(PlayerData.Get().GetTotalTime() - hours, 9, 11);
        Assert.InRange(Needs.GetAttributeValue(AttributeType.Health), 40 + 5 * 9, 100);

        game.Hold(Key.W);
        game.Until(() => !Fox.IsSleeping(), seconds: 1, what: "walking wakes the fox");
        game.Release(Key.W);
    }

    [Fact]
    public void A_fox_left_a_day_without_food_or_drink_starves_and_the_game_ends()
    {
        float began = PlayerData.Get().GetTotalTime();
        Workshop.HoursPerSecond(10);
        game.Until(() => Needs.GetAttributeValue(AttributeType.Hunger) == 0, seconds: 5, what: "the fox is starving");
        Assert.True(Needs.IsDepletingHP());
        Assert.True(Needs.GetSpeedMult() < 1);

        game.Until(() => Fox.IsDead(), seconds: 3, what: "the fox starves");
        // Thirst empties in a day and hunger and energy a third of a day later; what health is left goes at the hours
        // of all three.
        Assert.InRange(PlayerData.Get().GetTotalTime() - began, 40, 48);
        game.Until(() => GameOverPanel.Get()?.IsVisible() == true, seconds: 5, what: "the game-over panel comes up");
    }
}
