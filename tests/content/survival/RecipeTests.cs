using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Every recipe can be made from nothing in the valley and the caves under it: what lies about, falls, grows or is
/// caught there, and what that is cooked, melted, filled or crafted into, near the stations that can themselves be built,
/// with the recipes that books teach once those books are found.
/// </summary>
public sealed class RecipeTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("recipes"));

    readonly HashSet<ItemData> have = [];
    readonly HashSet<GroupData> near = [];
    readonly HashSet<CraftData> made = [];
    readonly HashSet<CraftData> learned = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_recipe_is_reachable_from_a_new_game_in_the_valley_and_its_caves()
    {
        var recipes = Reach();
        Assert.NotEmpty(recipes);
        Assert.Empty(recipes.Where(recipe => !made.Contains(recipe)).Select(recipe => recipe.id));
    }

    /// <summary>
    /// Whatever item the content defines, something in the valley, its caves or the Wilds gives it: it lies there, falls
    /// from something broken or hunted, grows, is caught, taken, opened, left over, or made from what those give.
    /// </summary>
    [Fact]
    public void Every_item_the_game_defines_can_be_had_in_its_places()
    {
        Reach(andWilds: true);
        Assert.Empty(ItemData.GetAll().Where(item => !have.Contains(item)).Select(item => item.id));
    }

    /// <summary>Gathers the places, then makes, cooks and learns until nothing new comes; the recipes there are.</summary>
    List<CraftData> Reach(bool andWilds = false)
    {
        GatherStage();
        Rounds.IntoCaves(game);
        GatherStage();
        if (andWilds)
        {
            Rounds.ToPetAndBack(game, Wilds.Name);
            GatherStage();
        }

        var taught = ItemData.GetAll().SelectMany(Teaches).ToHashSet();
        var recipes = ItemData
            .GetAll()
            .Cast<CraftData>()
            .Concat(ConstructionData.GetAll())
            .Concat(PlantData.GetAll())
            .Where(each => each.craftable || taught.Contains(each))
            .ToList();
        for (bool more = true; more; )
        {
            more = false;
            foreach (var item in have.ToList())
                Transform(item);
            foreach (var recipe in recipes)
                if (!made.Contains(recipe) && CanMake(recipe))
                {
                    made.Add(recipe);
                    Made(recipe);
                    more = true;
                }
            more |= have.Count > 0 && have.ToList().Any(item => Transform(item));
        }
        return recipes;
    }

    void GatherStage()
    {
        game.Step();
        foreach (var selectable in Stage.FindAll<Selectable>())
            Gather(selectable.Owner);
        foreach (var spawner in Stage.FindAll<Spawner>())
        foreach (var kind in spawner.spawn_data)
            Obtain(kind);
    }

    [Fact]
    public void What_a_book_teaches_is_hidden_until_it_is_read()
    {
        var books = ItemData.GetAll().Where(item => Teaches(item).Any()).ToList();
        Assert.NotEmpty(books);
        Assert.All(books, book => Assert.All(Teaches(book), recipe => Assert.False(recipe.craftable, recipe.id)));
    }

    static IEnumerable<CraftData> Teaches(ItemData item) =>
        item.actions.OfType<ActionLearn>().SelectMany(learn => learn.learn_list);

    bool CanMake(CraftData recipe) =>
        (recipe.craftable || learned.Contains(recipe))
        && recipe.craft_items.All(have.Contains)
        && (recipe.craft_near == null || near.Contains(recipe.craft_near));

    void Made(CraftData recipe)
    {
        switch (recipe)
        {
            case ItemData item:
                have.Add(item);
                break;
            case ConstructionData { construction_prefab: { } prefab }:
                Gather(prefab.Sample);
                break;
            case PlantData plant:
                Grow(plant);
                break;
        }
    }

    /// <summary>What an object gives, and the kinds of place it counts as.</summary>
    void Gather(SceneObject thing)
    {
        if (thing.Get<Selectable>() is { } selectable)
            near.UnionWith(selectable.groups);
        if (thing.Get<Firepit>()?.fire_group is { } fire)
            near.Add(fire);
        if (thing.Get<Destructible>() is { } destructible)
            foreach (var loot in destructible.loots)
                Obtain(loot);
        if (thing.Get<Item>()?.data is { } lying)
            have.Add(lying);
        if (thing.Get<Storage>() is { } storage)
            foreach (var kept in storage.starting_items)
                Obtain(kept);
        if (thing.Get<Plant>()?.fruit is { } fruit)
            have.Add(fruit);
        if (thing.Get<ItemProvider>() is { } provider)
            have.UnionWith(provider.items);
        if (thing.Get<Character>()?.data?.take_item_data is { } picked)
            have.Add(picked);
        if (thing.Get<Construction>()?.data?.take_item_data is { } packed)
            have.Add(packed);
    }

    /// <summary>A creature that comes, or is set down, gives what it drops and what it is taken up as.</summary>
    void Meet(CharacterData character)
    {
        if (character.character_prefab is { } prefab)
            Gather(prefab.Sample);
    }

    void Obtain(SData loot)
    {
        switch (loot)
        {
            case ItemData item:
                have.Add(item);
                break;
            case PlantData plant:
                Grow(plant);
                break;
            case CharacterData character:
                Meet(character);
                break;
            case LootData { probability: > 0, item: { } chance }:
                have.Add(chance);
                break;
        }
    }

    void Grow(PlantData plant)
    {
        foreach (var stage in plant.growth_stage_prefabs)
            Gather(stage.Sample);
    }

    /// <summary>Cooking, melting, filling and sowing; true when that gave something new.</summary>
    bool Transform(ItemData item)
    {
        int before = have.Count + near.Count;
        foreach (var action in item.actions)
        {
            var (result, needs) = action switch
            {
                ActionCook cook => (cook.cooked_item, cook.merge_target),
                ActionFurnace furnace => (furnace.melt_item, furnace.merge_target),
                ActionFill fill => (fill.filled_item, fill.merge_target),
                ActionCut cut => (cut.cut_item, null),
                _ => (null, null),
            };
            if (result != null && (needs == null || near.Contains(needs)))
                have.Add(result);
        }
        if (item.plant_data is { } plant)
            Grow(plant);
        if (item.character_data is { } character)
            Meet(character);
        if (item.construction_data?.construction_prefab is { } built)
            Gather(built.Sample);
        if (item.container_data is { } left)
            have.Add(left);
        foreach (var opened in item.actions.OfType<ActionOpen>())
            have.UnionWith(opened.items);
        int known = learned.Count;
        learned.UnionWith(Teaches(item));
        return have.Count + near.Count > before || learned.Count > known;
    }
}
