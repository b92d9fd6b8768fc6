using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Which test carries out each action by pointer and then takes its result through the three rounds: every action
/// kind that an item offers in the pockets, or that something the valley, the caves or the Wilds place offers from its
/// menu or on a tap, must be named here, and the test that it names must do it.
/// </summary>
static class ActionRows
{
    /// <summary>What an item offers, wherever it is held.</summary>
    public const string Pockets = "pockets";

    /// <summary>What the fox builds, or sows and grows, offers wherever it stands; its rows name the thing.</summary>
    public const string Made = "built or grown";

    /// <summary>
    /// What any other template that the content reaches makes (a creature, a spawn, a drop) offers, in whichever place
    /// puts it down: covered by a row of any place.
    /// </summary>
    public const string Placed = "placed from a template";

    static readonly string[] Places = [Homestead.Name, Caves.Name, Wilds.Name];

    /// <summary>
    /// One row: the action kind, where it is offered, the thing that offers it (by its item id or object name), or
    /// none where the test goes through everything there that offers it; and the test.
    /// </summary>
    public readonly record struct Row(Type Kind, string Where, string? Thing, string Test);

    static Row[] Each(string where, string? thing, string test, params Type[] kinds) =>
        [.. kinds.Select(kind => new Row(kind, where, thing, test))];

    /// <summary>Rows for one action kind on each of the things named, all built or grown.</summary>
    static Row[] Named(string test, Type kind, params string[] things) =>
        [.. things.Select(thing => new Row(kind, Made, thing, test))];

    const string BuiltAndGrown = nameof(
        ValleyThingsTests.Every_building_and_every_stage_of_every_plant_does_by_pointer_what_it_offers_and_that_lasts
    );

    public static readonly Row[] All =
    [
        .. Named(BuiltAndGrown, typeof(ActionSleep), "Bed", "Tent"),
        .. Named(BuiltAndGrown, typeof(ActionStorage), "Chest"),
        .. Named(BuiltAndGrown, typeof(ActionDrinkPond), "Rain barrel"),
        .. Named(BuiltAndGrown, typeof(ActionTake), "Bait bowl", "Snare"),
        .. Named(BuiltAndGrown, typeof(ActionSetTrap), "Snare"),
        .. Named(BuiltAndGrown, typeof(ActionCutPlant), "Reeds"),
        .. Named(
            BuiltAndGrown,
            typeof(ActionHarvest),
            "Apple tree",
            "Berry bush",
            "Carrots",
            "Pumpkin patch",
            "Ripe wheat",
            "Sunflower"
        ),
        .. Named(
            BuiltAndGrown,
            typeof(ActionWaterPlant),
            "Apple seedling",
            "Apple sapling",
            "Apple tree",
            "Berry sprout",
            "Young bush",
            "Berry bush",
            "Carrot seedling",
            "Carrot tops",
            "Wheat sprouts",
            "Green wheat",
            "Pumpkin seedling",
            "Pumpkin vine",
            "Pumpkin patch",
            "Sunflower shoot",
            "Sunflower"
        ),
        .. Each(
            Pockets,
            null,
            nameof(ItemMenuTests.Every_item_action_conserves_what_it_does_not_use_up_or_make_and_what_it_leaves_lasts),
            typeof(ActionRead),
            typeof(ActionReadImage),
            typeof(ActionSplit),
            typeof(ActionEquip),
            typeof(ActionDrop),
            typeof(ActionEat),
            typeof(ActionLearn),
            typeof(ActionOpen),
            typeof(ActionPlant),
            typeof(ActionBuild)
        ),
        .. Each(
            Pockets,
            null,
            nameof(ItemMenuTests.Every_item_used_on_what_the_valley_places_conserves_what_it_does_not_use_up_or_make),
            typeof(ActionAddFuel),
            typeof(ActionCook),
            typeof(ActionFill),
            typeof(ActionFillProvider)
        ),
        .. Each(
            Pockets,
            null,
            nameof(ItemMenuTests.Every_item_used_on_another_item_makes_what_it_says_and_what_it_makes_lasts),
            typeof(ActionCut)
        ),
        .. Each(
            Pockets,
            null,
            nameof(
                CampActionsTests.A_furnace_built_from_the_bar_melts_ore_into_a_bar_that_lies_by_it_through_the_rounds
            ),
            typeof(ActionFurnace)
        ),
        .. Each(
            Pockets,
            null,
            nameof(ValleyThingsTests.Every_other_action_that_the_valley_s_things_offer_is_done_by_pointer_and_lasts),
            typeof(ActionDig)
        ),
        .. Each(
            Homestead.Name,
            null,
            nameof(CreatureMenuTests.Every_creature_befriended_stays_the_fox_s_own_and_follows_it),
            typeof(ActionPetTame)
        ),
        .. Each(
            Homestead.Name,
            null,
            nameof(CreatureMenuTests.Every_befriended_creature_told_to_stay_stays_where_it_was_left),
            typeof(ActionPetStay),
            typeof(ActionPetFollow)
        ),
        .. Each(
            Homestead.Name,
            null,
            nameof(CreatureMenuTests.Every_creature_hunted_from_its_menu_falls_and_stays_gone),
            typeof(ActionAttack)
        ),
        .. Each(
            Homestead.Name,
            null,
            nameof(
                CreatureMenuTests.Every_creature_or_construction_picked_up_is_carried_and_can_be_set_down_again_to_stay
            ),
            typeof(ActionTake)
        ),
        .. Each(
            Homestead.Name,
            "Pony",
            nameof(CampActionsTests.The_pony_ridden_somewhere_and_left_there_stays_there_and_can_be_ridden_again),
            typeof(ActionRide)
        ),
        .. Each(
            Homestead.Name,
            "Chest",
            nameof(CampActionsTests.Stacks_moved_by_their_cells_into_and_out_of_the_chest_stay_where_they_were_put),
            typeof(ActionStorage)
        ),
        .. Each(
            Homestead.Name,
            "Campfire",
            nameof(
                HomesteadDayTests.One_tap_on_the_burnt_out_fire_puts_a_log_from_the_pockets_on_it_or_says_what_it_needs
            ),
            typeof(ActionRelight)
        ),
        .. Named(
            nameof(
                HomesteadDayTests.One_tap_on_the_burnt_out_fire_puts_a_log_from_the_pockets_on_it_or_says_what_it_needs
            ),
            typeof(ActionRelight),
            "Campfire"
        ),
        .. Each(
            Homestead.Name,
            "Pond",
            nameof(CampActionsTests.A_rod_at_the_pond_lands_a_fish_and_a_full_can_waters_a_sown_seed_until_it_is_empty),
            typeof(ActionFish)
        ),
        .. Each(
            Homestead.Name,
            null,
            nameof(ValleyThingsTests.Every_other_action_that_the_valley_s_things_offer_is_done_by_pointer_and_lasts),
            ValleyThingsTests.Kinds
        ),
        .. Each(
            Caves.Name,
            null,
            nameof(
                PlaceWalkTests.Every_thing_in_the_caves_is_mined_brushed_fought_or_taken_leaving_its_loot_and_stays_so
            ),
            typeof(ActionDestroy)
        ),
        .. Each(
            Wilds.Name,
            null,
            nameof(
                PlaceWalkTests.One_of_every_kind_the_Wilds_grow_near_the_fox_is_felled_mined_dug_or_taken_and_stays_so_as_does_what_is_built_and_dropped
            ),
            typeof(ActionDigAuto),
            typeof(ActionHarvest),
            typeof(ActionStrike)
        ),
        .. Each(
            Wilds.Name,
            "water-drink",
            nameof(
                LakeTests.A_lake_of_the_Wilds_tapped_from_its_shore_is_drunk_from_and_fills_a_can_and_a_flask_that_stay_full
            ),
            typeof(ActionDrinkPond)
        ),
        .. Each(
            Wilds.Name,
            "Marsh pools",
            nameof(MarshPoolTests.The_fox_swims_in_a_marsh_pool_and_drinks_from_it_by_the_action_key_and_by_a_tap),
            typeof(ActionDrinkPond)
        ),
    ];

    /// <summary>Offered but not yet carried out by pointer, as it does not work.</summary>
    public static readonly Row[] Broken = [];

    /// <summary>
    /// Whether a row other than <paramref name="besides"/> covers the action of that thing there; what is built or grown
    /// is covered only by a row that names it.
    /// </summary>
    public static bool Covers(Type kind, string where, string thing, string? besides = null) =>
        All.Concat(besides == null ? Broken : [])
            .Any(row =>
                row.Kind == kind
                && (row.Where == where || (where == Placed && Places.Contains(row.Where)))
                && (row.Thing == thing || (row.Thing == null && where != Made))
                && row.Test != besides
            );
}

public sealed class ActionCoverageTests
{
    [Fact]
    public void Every_action_that_an_item_or_a_placed_thing_offers_is_carried_out_by_a_test_that_takes_it_through_the_rounds()
    {
        var offered = new SortedSet<string>();
        void Offer(string where, string thing, SAction action)
        {
            if (!ActionRows.Covers(action.GetType(), where, thing))
                offered.Add($"{where}: {action.GetType().Name} '{action.title}' of the {thing}");
        }

        using var game = ValleyVisit.FromPet();
        // What is built or grown later, each stage of a plant as it grows, named by its object; and every other
        // template that the definitions and catalogues reach, down to what their objects drop, grow into or spawn.
        var made = ConstructionData
            .GetAll()
            .Select(each => each.construction_prefab)
            .Concat(PlantData.GetAll().SelectMany(each => each.growth_stage_prefabs.Prepend(each.plant_prefab)))
            .OfType<Template>()
            .ToHashSet();
        var reached = new ContentGraph();
        foreach (var definition in ContentGraph.Registered())
            reached.Add(definition, definition.id);
        foreach (var (name, value) in ContentGraph.Declared())
            reached.Add(value, name);
        Assert.Superset(made, reached.Templates.Keys.ToHashSet());
        foreach (var template in reached.Templates.Keys)
        foreach (var thing in template.Sample.AllInChildren<Selectable>(includeInactive: true))
        foreach (var action in thing.actions)
            Offer(made.Contains(template) ? ActionRows.Made : ActionRows.Placed, thing.Owner.Name, action);
        foreach (var item in ItemData.GetAll())
        foreach (var action in item.actions)
            Offer(ActionRows.Pockets, item.id, action);
        foreach (var place in (string[])[Homestead.Name, Caves.Name])
        {
            if (place == Caves.Name)
                Rounds.IntoCaves(game);
            foreach (var thing in Selectable.GetAll())
            foreach (var action in thing.actions)
                Offer(place, thing.Owner.Name, action);
        }
        // The Wilds grow from their spawn tables, a different country on each seed: what the tables can place.
        var spawned = WildsBiomes.All.SelectMany(biome => biome.spawns).SelectMany(group => group.spawns);
        foreach (var template in spawned.Select(each => each.prefab!))
        foreach (var thing in template.Sample.AllInChildren<Selectable>(includeInactive: true))
        foreach (var action in thing.actions)
            Offer(Wilds.Name, thing.Owner.Name, action);
        Rounds.ToPetAndBack(game, Wilds.Name);
        foreach (var thing in Selectable.GetAll())
        foreach (var action in thing.actions)
            Offer(Wilds.Name, thing.Owner.Name, action);

        Assert.True(offered.Count == 0, "carried out by no test:\n" + string.Join("\n", offered));
    }
}
