/*
 * Checks how world objects are made from loot and craft data, counted, found, rebuilt from the
 * save and destroyed. The tests go through the shared entry points SObject, CraftData, Craftable
 * and Spawnable, then compare the live objects with their records in PlayerData, since the two
 * have to stay in step. Kit supplies the two kinds used: an item, which is saved as a dropped
 * item, and a spawnable, which has a record of its own.
 */
namespace Thornvale.Tests;

public sealed class WorldObjectTests : IDisposable
{
    readonly Headless game = SurvivalScene.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At a chance of 0.3 about 60 of 200 tries should succeed, and 40 to 80 are accepted to allow
    /// for luck. A chance of 1 must succeed each time, no item means no result, and a chance of 0
    /// is allowed up to 4 hits.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true, 0.2f, 0.4f)]
    [InlineData(1f, true, 1f, 1f)]
    [InlineData(1f, false, 0f, 0f)]
    [InlineData(0f, true, 0f, 0.02f)]
    public void A_loot_entry_makes_its_item_as_often_as_its_chance(
        float probability,
        bool hasItem,
        float least,
        float most
    )
    {
        var loot = new LootData
        {
            item = hasItem ? Kit.Pebble : null,
            quantity = 2,
            probability = probability,
        };
        int made = Enumerable.Range(0, 200).Count(_ => SObject.Create(loot, Vector3.Zero) != null);

        Assert.InRange(made / 200f, least, most);
        // Each success must leave one object and one record. Piles made on the same spot aren't
        // merged, so each still holds 2.
        Assert.Equal(made, SObject.CountSceneObjects(Kit.Pebble));
        Assert.Equal(made, PlayerData.Get().dropped_items.Count);
        Assert.All(Item.GetAll(), item => Assert.Equal(2, item.quantity));
    }

    [Fact]
    public void A_loot_entry_without_an_item_still_draws_its_chance()
    {
        Dice.Seed(7);
        // Skips the draw that Create is expected to use up. After reseeding, the next value
        // matches only if Create drew exactly once, even with a chance of 1 and no item to make.
        _ = Dice.Value;
        float second = Dice.Value;

        Dice.Seed(7);
        Assert.Null(SObject.Create(new LootData { quantity = 1, probability = 1 }, Vector3.Zero));
        Assert.Equal(second, Dice.Value);
    }

    [Fact]
    public void Counts_and_nearest_are_strict_at_the_range_and_favour_the_first_made()
    {
        // The first two lie equally far away at 3, so the earlier one must win. The third lies at
        // exactly 5 and is left out by a range of 5, and the last, over 900 away, appears only in
        // the counts without a range.
        var first = (Item)SObject.Create(Kit.Pebble, new(3, 0, 0))!.Get<Item>()!;
        SObject.Create(Kit.Pebble, new(-3, 0, 0));
        SObject.Create(Kit.Pebble, new(0, 0, 5));
        SObject.Create(Kit.Pebble, new(200, 0, 900));

        Assert.Same(first, Craftable.GetNearest(Vector3.Zero, 5));
        Assert.Equal(2, SObject.CountSceneObjects(Kit.Pebble, Vector3.Zero, 5));
        Assert.Equal(4, CraftData.CountSceneObjects(Kit.Pebble));
        Assert.Equal(4, CraftData.GetAllObjectsOf(Kit.Pebble).Count);
        Assert.Empty(CraftData.GetAllObjectsOf(null));
    }

    [Fact]
    public void A_spawnable_faces_round_and_comes_back_only_in_its_own_scene()
    {
        var made = SObject.Create(Kit.Stone, new(1, 0, 2))!;
        var spawnable = made.Require<Spawnable>();
        var record = PlayerData.Get().GetSpawnedObject(spawnable.GetUID())!;

        Assert.Equal(180, made.Angles.Y, 0.01f);
        Assert.Equal(Vector3.One, made.LocalScale);
        Assert.Equal((Vector3)record.pos, made.Position);
        Assert.Same(spawnable, Spawnable.GetByUID(record.uid));
        Assert.Equal(1, SObject.CountSceneObjects(Kit.Stone));

        // The parent stands at x = 5 to show that the saved position is a world position: the
        // rebuilt object lies at (1, 0, 2) and not at (6, 0, 2).
        var parent = new SceneObject("SaveFileSpawns").At(5, 0, 0);
        var rebuilt = Spawnable.Spawn(record.uid, parent)!;
        Assert.Equal(new Vector3(1, 0, 2), rebuilt.Position);
        Assert.Equal(record.uid, rebuilt.Require<Spawnable>().GetUID());

        record.scene = "Elsewhere";
        Assert.Null(Spawnable.Spawn(record.uid, parent));
        Assert.Null(Spawnable.Spawn("nobody", parent));
        // Refusing to spawn in the wrong scene leaves the record alone, so the object can still
        // return in its own.
        Assert.NotNull(PlayerData.Get().GetSpawnedObject(record.uid));
    }

    [Fact]
    public void Destroying_a_craftable_takes_an_item_out_of_the_save_and_ends_others_through_their_selectable()
    {
        var item = SObject.Create(Kit.Pebble, Vector3.Zero)!.Require<Item>();
        item.Destroy();
        game.Step();

        Assert.False(item.Exists());
        Assert.Empty(PlayerData.Get().dropped_items);

        // The hut is put together by hand and is not an item, so its Destroy has to pass through
        // the Selectable, whose onDestroy shows that it did.
        var hut = new SceneObject("Hut");
        hut.Add(new Selectable());
        var construction = hut.Add(new Construction());
        bool heard = false;
        hut.Require<Selectable>().onDestroy += () => heard = true;
        construction.Destroy();
        game.Step();

        Assert.True(heard);
        Assert.False(hut.Exists());
    }

    /// <summary>A stone to pick up, and a boulder that the game makes where one was broken.</summary>
    static class Kit
    {
        /// <summary>
        /// The names cross over: Pebble is the content's Stone, a gathered item, while Stone below
        /// is its Boulder.
        /// </summary>
        public static ItemData Pebble => Chatterpaws.Content.Gathered.Stone;

        public static SpawnData Stone => Chatterpaws.Content.WildKinds.Boulder;
    }
}
