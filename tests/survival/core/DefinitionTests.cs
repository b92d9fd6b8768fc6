/*
 * Checks how definitions are loaded, looked up by id and read by the rules for crafting, merging
 * and wear. Tests that need the loaded catalogue start a game through Pantry; the others work on
 * definition objects alone.
 */
namespace Thornvale.Tests;

public class DefinitionTests
{
    [Fact]
    public void Definitions_in_a_cycle_are_whole_and_found_by_id()
    {
        using var game = Pantry.Start();

        // After the shipped definitions, in the order their catalogue declares them.
        Assert.Equal(["soup", "bowl", "seed"], ItemData.GetAll().TakeLast(3).Select(item => item.id));
        // The seed names the carrot and the carrot's recipe names the seed, so the cycle must lead
        // back to the very same object, not to a copy.
        Assert.Same(ItemData.Get("seed"), ItemData.Get("seed")!.plant_data!.craft_items[0]);
        Assert.Same(Pantry.Carrot, CraftData.Get(Pantry.Carrot.id));
        Assert.Null(ItemData.Get(null));
    }

    [Fact]
    public void A_test_cannot_play_on_resource_folders_other_than_the_shipped_ones()
    {
        // Taking a shipped folder away and adding one are both refused; fixture folders go in
        // through Setup.Unshipped, as Pantry.Start does it.
        Assert.Throws<InvalidOperationException>(() =>
            Headless.Start(setup: new() { ChangeGame = game => game with { Resources = [.. game.Resources.Skip(1)] } })
        );
        Assert.Throws<InvalidOperationException>(() =>
            Headless.Start(
                setup: new() { ChangeGame = game => game with { Resources = [.. game.Resources, Pantry.Fixtures] } }
            )
        );
    }

    [Fact]
    public void A_fixture_definition_cannot_stand_in_for_a_shipped_one()
    {
        ResourceFolder fence = new(
            DefinitionFolders.Constructions,
            () => [new("Fence", () => new ConstructionData { id = Chatterpaws.Content.Structures.Fence.id })]
        );
        Assert.Throws<InvalidOperationException>(() => Pantry.Start(more: fence));
    }

    [Fact]
    public void A_repeated_item_id_is_reported_and_loading_goes_on()
    {
        // Twin loads after Pantry's own bowl, so the first keeps the id and the clash is only
        // logged, whereas a clash with a shipped id throws. Last and the Plants folder follow it
        // and show that loading did not stop.
        ResourceFolder items = new(
            "Items",
            () => [new("Twin", () => new ItemData { id = "bowl" }), new("Last", () => new ItemData { id = "last" })]
        );
        using var game = Pantry.Start(
            new() { ExpectedErrors = ["\"bowl\""] },
            items,
            Definitions.Folder("Plants", typeof(Pantry))
        );

        Assert.Equal(1, game.Log.Count("\"bowl\""));
        Assert.Same(Pantry.Bowl, ItemData.Get("bowl"));
        Assert.NotNull(ItemData.Get("last"));
        Assert.Same(Pantry.Carrot, PlantData.Get(Pantry.Carrot.id));
    }

    [Fact]
    public void A_recipe_counts_its_repeated_entries()
    {
        var cost = Pantry.Soup.GetCraftCost();

        Assert.Equal([new(Pantry.Seed, 3), new(Pantry.Bowl, 1)], cost.craft_items.ToArray());
        Assert.Equal(2, cost.craft_fillers[Pantry.Food]);
    }

    [Fact]
    public void A_player_is_offered_open_and_unlocked_recipes_that_yield_something()
    {
        // Soup is open to both players, the seed only to player 1, who unlocked it. The carrot is
        // craftable food too, but its craft_quantity of 0 keeps it out.
        using var game = Pantry.Start();
        PlayerCharacterData.Get(1).UnlockID("seed");

        Assert.Equal([Pantry.Soup], CraftData.GetAllCraftableInGroup(new() { player_id = 0 }, Pantry.Food));
        Assert.Equal(
            [Pantry.Soup, Pantry.Seed],
            CraftData.GetAllCraftableInGroup(new() { player_id = 1 }, Pantry.Food)
        );
    }

    [Fact]
    public void An_item_merges_by_the_first_action_whose_target_fits()
    {
        // The plain SAction is passed over, and of the two actions for food the earlier wins. The
        // bowl is in no group, so nothing fits it.
        MAction onTools = new() { merge_target = Pantry.Tools };
        MAction onFood = new() { merge_target = Pantry.Food };
        var knife = new ItemData
        {
            actions = [new SAction(), onTools, onFood, new MAction { merge_target = Pantry.Food }],
        };

        Assert.Same(onFood, knife.FindMergeAction(Pantry.Soup));
        Assert.Null(knife.FindMergeAction(Pantry.Bowl));
    }

    /// <summary>
    /// 1 of 8 is 12.5 and shows as 12; 11 of 10 is held at 100; a full durability as tiny as 0.005
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 10, 25)]
    [InlineData(1, 8, 12)]
    [InlineData(11, 10, 100)]
    [InlineData(1, 0.005f, 0)]
    public void Durability_is_shown_in_whole_percent(float left, float full, int percent) =>
        Assert.Equal(percent, new ItemData { durability = full }.GetDurabilityPercent(left));
}
