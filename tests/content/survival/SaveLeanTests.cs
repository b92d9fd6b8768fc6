/*
 * Plays short stretches of the survival game and then reads the save record to see which traces of
 * removed or changed objects remain in it. xUnit builds the class anew for each fact, so each one
 * has its own game from ValleyVisit and disposes it afterwards. The facts act by taps or direct
 * calls, let the game run on, and then look up object ids in the collections of PlayerData.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>What a long game does to the save: nothing gone for good leaves a record behind.</summary>
public sealed class SaveLeanTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static PlayerData Record => PlayerData.Get();

    [Fact]
    public void Felling_a_tree_and_taking_its_log_leave_only_the_flag_that_the_tree_is_gone()
    {
        // Nearest to the fox, to keep the walk within the time allowed below. With no sapling in
        // the scene MinBy gives null and the next use throws.
        var sapling = Stage
            .FindAll<Destructible>()
            .Where(each => each.Owner.Name == "Sapling")
            .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        // Kept as a string, so the checks at the end need no live tree.
        string tree = sapling.GetUID();
        int inventories = Record.inventories.Count;
        game.Tap(sapling.Owner.Position + new Vector3(0, 1.2f, 0));
        game.Until(() => sapling.IsDead(), seconds: 30, what: "the sapling falls");
        var log = Item.GetAllOf(Gathered.Log).MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        string taken = log.GetUID();
        game.Tap(log.Owner.Position + new Vector3(0, 0.3f, 0));
        game.Until(() => Fox.Inventory!.HasItem(Gathered.Log), seconds: 10, what: "the log is taken");
        game.Run(0.5f);

        Assert.True(Record.IsObjectRemoved(tree), "the scene's tree stays felled");
        Assert.Equal(inventories, Record.inventories.Count);
        // Matches by prefix, so a key made of the id plus a suffix counts as a leftover just as
        // the bare id does.
        Assert.DoesNotContain(Record.unique_ids.Keys, key => key.StartsWith(tree, StringComparison.Ordinal));
        Assert.False(Record.removed_objects.ContainsKey(taken), "a taken log that no scene places is not flagged");
        Assert.False(Record.dropped_items.ContainsKey(taken), "the taken log no longer lies about");
    }

    [Fact]
    public void A_befriended_dog_is_known_by_its_new_id_alone()
    {
        var dog = Stage.FindAll<Pet>().First(each => each.Owner.Name == "Dog");
        string wild = dog.Owner.Require<UniqueID>().unique_id;
        // Where it stood as a wild dog is written as it moves about.
        game.Until(() => Record.GetSceneObject(wild) != null, seconds: 10, what: "the wild dog's place is noted");

        dog.TamePet(Fox);
        game.Run(0.5f);

        string friend = dog.Owner.Require<UniqueID>().unique_id;
        Assert.NotEqual(wild, friend);
        Assert.NotNull(Record.GetCharacter(friend));
        // Taming moves the dog to a new id: the character record holds it under that one, and the
        // scene records hold it under neither.
        Assert.Null(Record.GetSceneObject(wild));
        Assert.Null(Record.GetSceneObject(friend));
    }

    [Fact]
    public void Rain_over_the_Wilds_leaves_no_record_of_the_bushes_and_trees_it_falls_on()
    {
        Rounds.ToPetAndBack(game, Wilds.Name);
        WeatherSystem.Get()!.ChangeWeather(SurvivalWeathers.Rain);
        game.Run(2);

        // The two checks before the last keep it from passing idly: with no rain, or no plant in
        // fruit, there would be nothing to find.
        Assert.True(TheGame.Get().IsWeather(WeatherEffect.Rain));
        var bearing = Stage.FindAll<Plant>().Where(each => each.HasFruit()).ToList();
        Assert.NotEmpty(bearing);
        // The underscore ends the id, so that "a1" matches "a1_x" but not "a12_x", which belongs
        // to another object.
        var ids = bearing.Select(each => each.GetUID() + "_").ToList();
        var kept = Record.unique_floats.Keys.Where(key => ids.Any(id => key.StartsWith(id, StringComparison.Ordinal)));
        Assert.Empty(kept);
    }

    [Fact]
    public void A_bush_that_grew_back_leaves_nothing_behind_once_it_is_broken()
    {
        // Where a bush comes again, the regrowth makes it anew, under an id that no scene places.
        var spot = Valley.OnGround(Fox.Owner.Position.XZ + new Vector2(2.5f, 2.5f));
        var bush = Spawnable.Create(WildKinds.Bush, spot).Require<Destructible>();
        string id = bush.GetUID();
        game.Run(1);
        // Shows that the bush had a spawn record, so the null after breaking it means the record
        // was removed.
        Assert.NotNull(Record.GetSpawnedObject(id));

        // Picked bare, a tap breaks it up.
        bush.Owner.Require<Plant>().RemoveFruit();
        Rounds.WalkNear(game, spot, near: 4);
        Assert.True(Rounds.TapOn(game, bush.Owner.Require<Selectable>()), "the bush comes clear under the pointer");
        game.Until(() => bush.IsDead(), seconds: 20, what: "the bush is broken");
        // Gives the game time after the death to clear the bush's records before they are read.
        game.Run(1);

        Assert.Null(Record.GetSpawnedObject(id));
        Assert.False(Record.removed_objects.ContainsKey(id), "a bush no scene places is flagged as gone");
        Assert.Empty(ValleyVisit.OrphansOf(game));
    }
}
