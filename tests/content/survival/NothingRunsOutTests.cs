using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// No place can be played bare: whatever it holds that a player uses up comes back by itself, from a spawner, or by the
/// player's own hand, and every fire and building can be fed or built again from what comes back.
/// </summary>
public sealed class NothingRunsOutTests(NothingRunsOutTests.Places places) : IClassFixture<NothingRunsOutTests.Places>
{
    static readonly string[] Shipped = [Homestead.Name, Caves.Name, Wilds.Name];

    /// <summary>What the three shipped places hold, walked once for the class, by ids, with what can be had again.</summary>
    public sealed class Places
    {
        /// <summary>Things that break for good once broken.</summary>
        public List<string> BreakForGood { get; } = [];

        /// <summary>Items lying in a place once, by id.</summary>
        public List<(string Place, string Item)> LyingOnce { get; } = [];

        /// <summary>
        /// Providers that never fill again; that the others do fill again, emptied by pointer, is played in
        /// <see cref="GivesAgainTests"/>.
        /// </summary>
        public List<string> NeverFill { get; } = [];

        /// <summary>Fires, by place and name, with the ids of what feeds them.</summary>
        public List<(string Fire, List<string> Fuel)> Fires { get; } = [];

        /// <summary>Items that wear out or that something uses up, by id, with what does.</summary>
        public List<(string Item, string How)> UsedUp { get; } = [];

        /// <summary>Every item that can be had again without end, anywhere.</summary>
        public HashSet<string> Renewable { get; } = [];

        /// <summary>Items that teach recipes, which stay learnt once read.</summary>
        public HashSet<string> Teaching { get; } = [];

        /// <summary>What grows back, in the places and in what the content's templates make, with its chance and wait.</summary>
        public List<(string Thing, float Chance, float Hours)> Regrowths { get; } = [];

        /// <summary>Every building, with the ids of what each way of building it uses up.</summary>
        public List<(string Building, List<List<string>> Ways)> Buildings { get; } = [];

        public Places()
        {
            var made = new List<(string Id, List<string> Uses, List<string> AnyOf)>();
            foreach (string place in Shipped)
            {
                using var game = ValleyVisit.FromPet(place, () => PlayerData.NewGame("plenty"));
                game.Run(0.5f);
                Walk(place, made);
            }
            // Whatever is made only of what comes back comes back too.
            for (bool grew = true; grew; )
            {
                grew = false;
                foreach (var (id, uses, anyOf) in made)
                    if (
                        !Renewable.Contains(id)
                        && uses.All(Renewable.Contains)
                        && (anyOf.Count == 0 || anyOf.Any(Renewable.Contains))
                    )
                        grew |= Renewable.Add(id);
            }
        }

        void Walk(string place, List<(string, List<string>, List<string>)> made)
        {
            var respawned = Stage
                .FindAll<Spawner>(includeInactive: true)
                .SelectMany(each => each.spawn_data)
                .ToHashSet();
            bool ComesBack(SceneObject thing, IdData? kind) =>
                thing.Get<Regrowth>() != null || (kind is CraftData spawned && respawned.Contains(spawned));
            static IEnumerable<string> Loot(Destructible breakable) =>
                breakable
                    .loots.Select(loot => loot as ItemData ?? (loot as LootData)?.item)
                    .OfType<ItemData>()
                    .Select(item => item.id);

            foreach (var breakable in Stage.FindAll<Destructible>(includeInactive: true))
            {
                var owner = breakable.Owner;
                // Creatures come from their spawners, and sown plants and buildings are sown and built again; a wild
                // bush or tree that bears is sown by no one, and grows back as other wild things do.
                if (
                    owner.Get<Character>() != null
                    || owner.Get<Buildable>() != null
                    || owner.Get<Plant>() is { data: not null }
                    || owner.Get<Construction>() != null
                )
                    continue;
                if (ComesBack(owner, owner.Get<SObject>()?.GetData()))
                    Renewable.UnionWith(Loot(breakable));
                else if (breakable.loots.Length > 0)
                    BreakForGood.Add($"{owner.Name} in {place}");
            }
            foreach (var item in Stage.FindAll<Item>(includeInactive: true).Where(each => each.data != null))
                if (ComesBack(item.Owner, item.data))
                    Renewable.Add(item.data!.id);
                else if (!item.was_spawned)
                    LyingOnce.Add((place, item.data!.id));
            foreach (var provider in Stage.FindAll<ItemProvider>(includeInactive: true))
                if (provider.item_spawn_time > 0)
                    Renewable.UnionWith(provider.items.Select(item => item.id));
                else
                    NeverFill.Add($"{provider.Owner.Name} in {place}");
            foreach (var kind in respawned.OfType<CharacterData>())
                if (kind.character_prefab?.Sample.Get<Destructible>() is { } body)
                    Renewable.UnionWith(Loot(body));
            foreach (var regrowth in Stage.FindAll<Regrowth>(includeInactive: true))
                Regrowths.Add(($"{regrowth.Owner.Name} in {place}", regrowth.probability, regrowth.duration));
            foreach (var fire in Stage.FindAll<Firepit>(includeInactive: true))
            {
                var groups = fire.Owner.Get<Selectable>()?.groups ?? [];
                var fuel = ItemData
                    .GetAll()
                    .Where(item => item.actions.OfType<ActionAddFuel>().Any(feed => groups.Contains(feed.merge_target)))
                    .Select(item => item.id)
                    .ToList();
                Fires.Add(($"{fire.Owner.Name} in {place}", fuel));
            }

            if (made.Count > 0)
                return;
            // The registries are the same in every place: what grows back of what their templates make, and what is
            // made of what, read once.
            var reached = new ContentGraph();
            foreach (var definition in ContentGraph.Registered())
                reached.Add(definition, definition.id);
            foreach (var (template, way) in reached.Templates)
            foreach (var regrowth in template.Sample.AllInChildren<Regrowth>(includeInactive: true))
                Regrowths.Add(($"{regrowth.Owner.Name} of {way}", regrowth.probability, regrowth.duration));
            UsedUp.AddRange(UsedUpItems());
            foreach (var item in ItemData.GetAll())
            {
                if (item.craft_items.Length > 0 || item.craft_fillers.Length > 0)
                    made.Add(
                        (
                            item.id,
                            [.. item.craft_items.Select(each => each.id)],
                            [
                                .. ItemData
                                    .GetAll()
                                    .Where(each => item.craft_fillers.Any(each.HasGroup))
                                    .Select(each => each.id),
                            ]
                        )
                    );
                if (item.actions.OfType<ActionLearn>().Any())
                    Teaching.Add(item.id);
                // Cooked, filled or melted, an item that comes back gives what comes back.
                foreach (var action in item.actions)
                    if (
                        action switch
                        {
                            ActionCook cook => cook.cooked_item,
                            ActionFill fill => fill.filled_item,
                            ActionFillProvider fill => fill.filled_item,
                            ActionFurnace furnace => furnace.melt_item,
                            _ => null,
                        } is
                        { } result
                    )
                        made.Add((result.id, [item.id], []));
                // Sown, seeds give the ripe crop's harvest and fruit.
                if (item.plant_data?.growth_stage_prefabs.LastOrDefault()?.Sample is { } ripe)
                {
                    if (ripe.Get<Destructible>() is { } crop)
                        made.AddRange(Loot(crop).Select(id => (id, new List<string> { item.id }, new List<string>())));
                    if (ripe.Get<Plant>()?.fruit is { } fruit)
                        made.Add((fruit.id, [item.id], []));
                }
            }
            foreach (var building in ConstructionData.GetAll())
            {
                List<List<string>> ways =
                [
                    .. ItemData
                        .GetAll()
                        .Where(item => item.construction_data == building)
                        .Select(item => new List<string> { item.id }),
                ];
                if (building.craft_items.Length > 0)
                    ways.Add([.. building.craft_items.Select(each => each.id)]);
                Buildings.Add((building.id, ways));
            }
        }
    }

    /// <summary>
    /// Every item that wears out, is eaten, burnt, cooked, melted, built, sown or shot, or goes into a recipe, by id,
    /// with what uses it up.
    /// </summary>
    static IEnumerable<(string Item, string How)> UsedUpItems()
    {
        var items = ItemData.GetAll();
        foreach (var item in items)
        {
            if (item.HasDurability())
                yield return (item.id, $"wears out ({item.durability_type})");
            // What is placed and cannot be picked up again is used up by placing it.
            Template? placed =
                item.construction_data?.construction_prefab
                ?? item.character_data?.character_prefab
                ?? item.plant_data?.growth_stage_prefabs.FirstOrDefault();
            if (placed != null && !TakenBack(placed))
                yield return (item.id, "is placed");
            foreach (var action in item.actions)
                if (action is ActionEat or ActionAddFuel or ActionCook or ActionFurnace)
                    yield return (item.id, $"is used up by {action.title}");
            if (item.projectile_group is { } ammo)
                foreach (var shot in items.Where(each => each.HasGroup(ammo)))
                    yield return (shot.id, $"is shot from the {item.id}");
        }
        foreach (var recipe in CraftData.GetAll())
        {
            foreach (var used in recipe.craft_items)
                yield return (used.id, $"goes into the {recipe.id}");
            foreach (var used in items.Where(each => recipe.craft_fillers.Any(each.HasGroup)))
                yield return (used.id, $"may go into the {recipe.id}");
        }
    }

    static bool TakenBack(Template placed) =>
        placed
            .Sample.AllInChildren<Selectable>(includeInactive: true)
            .Any(each => each.actions.OfType<ActionTake>().Any());

    [Fact]
    public void Every_item_that_wears_out_or_is_used_up_can_be_had_again()
    {
        Assert.NotEmpty(places.UsedUp);
        Assert.Empty(
            places
                .UsedUp.Where(each => !places.Renewable.Contains(each.Item))
                .GroupBy(each => each.Item)
                .Select(each =>
                    $"{each.Key} {string.Join(", ", each.Select(use => use.How).Distinct())}, and nothing gives it again"
                )
        );
    }

    [Fact]
    public void Everything_that_breaks_and_gives_something_grows_back()
    {
        Assert.Empty(places.BreakForGood.Select(each => $"{each} breaks for good"));
        Assert.Empty(places.NeverFill.Select(each => $"{each} never fills again"));
    }

    /// <summary>Game hours that anything may take to grow back, at most: three days.</summary>
    const float LongestRegrowth = 72;

    [Fact]
    public void Everything_that_grows_back_does_so_for_certain_and_within_three_days()
    {
        Assert.NotEmpty(places.Regrowths);
        Assert.Empty(
            places
                .Regrowths.Where(each => each.Chance < 1 || each.Hours is <= 0 or > LongestRegrowth)
                .Select(each => $"{each.Thing} grows back at a chance of {each.Chance} after {each.Hours} hours")
        );
    }

    [Fact]
    public void What_lies_somewhere_once_can_be_had_again_or_teaches_for_good()
    {
        Assert.NotEmpty(places.LyingOnce);
        Assert.Empty(
            places
                .LyingOnce.Where(each => !places.Renewable.Contains(each.Item) && !places.Teaching.Contains(each.Item))
                .Select(each => $"{each.Item} lies in {each.Place} once, and nothing gives it again")
        );
    }

    [Fact]
    public void Every_fire_can_be_fed_with_what_comes_back()
    {
        Assert.NotEmpty(places.Fires);
        Assert.Empty(
            places
                .Fires.Where(fire => !fire.Fuel.Any(places.Renewable.Contains))
                .Select(fire => $"{fire.Fire} burns only {string.Join(", ", fire.Fuel)}, which run out")
        );
    }

    [Fact]
    public void Every_building_can_be_built_again_from_what_comes_back()
    {
        Assert.Empty(
            places
                .Buildings.Where(building => !building.Ways.Any(way => way.All(places.Renewable.Contains)))
                .Select(building =>
                    $"{building.Building} cannot be built again: "
                    + string.Join(" or ", building.Ways.Select(way => string.Join("+", way)))
                )
        );
    }
}
