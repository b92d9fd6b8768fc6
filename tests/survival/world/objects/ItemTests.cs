/*
 * Runs dropped and placed items through a headless game and checks how they land, are collected,
 * spoil, are eaten and return from the save. xUnit builds a new instance for each test case, so
 * each starts its own game in the field initialiser and ends it in Dispose. A test changes an item
 * or its saved record, steps frames so that the game can act on it, then reads the outcome from
 * the Item lookups, the inventory and PlayerData. The second class fills the save while the scene
 * is being built, to check what start-up makes of it.
 */
using static Thornvale.Tests.Satchel;

namespace Thornvale.Tests;

public sealed class ItemTests : IDisposable
{
    static readonly Template PlacedApple = new(
        "PlacedApple",
        apple =>
        {
            // The id is fixed in the template, so a second spawn carries the same one and can be
            // recognised as already taken.
            apple.Add(new UniqueID { unique_id = "apple_by_the_tree" });
            apple.Add(new Selectable());
            apple.Add(new Item { data = Soup });
        }
    );

    /// <summary>
    /// The apple stands in the scene of each test here and has Soup as its data, so a count of Soup
    /// items would include it. The tests count Bowl, Timber or Twig instead.
    /// </summary>
    readonly Headless game = Satchel.Start(scene => PlacedApple.Spawn(new(2, 0, -2), parent: scene));

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    /// <summary>
    /// A height of 3 ends at 0 after a single frame, so the drop isn't spread over several. An item
    /// 0.05 above the floor or 0.3 below it keeps its height, within the tolerance of 0.01.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(0.05f, 0.05f)]
    [InlineData(-0.3f, -0.3f)]
    public void An_item_falls_onto_the_floor_below_it_but_not_from_a_hair_above_it(float height, float after)
    {
        var item = Item.Create(Timber, new(2, height, 2), 1);
        game.Step();

        Assert.Equal(after, item.Owner.Position.Y, 0.01f);
    }

    /// <summary>
    /// The pile lies 1.2 from the origin, between the two ranges: 0.1 leaves it lying and 1.5 takes
    /// it. Both units must arrive together, hence the count of 2.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(1.5f, true)]
    public void A_player_within_the_collect_range_takes_the_item_by_walking_past(float range, bool taken)
    {
        var item = Item.Create(Timber, new(1.2f, 0, 0), 2);
        item.auto_collect_range = range;
        game.Step(2);

        Assert.Equal(taken, !item.Exists());
        Assert.Equal(taken ? 2 : 0, Inventory.CountItem(Timber));
    }

    [Fact]
    public void While_the_game_is_paused_lying_items_neither_expire_nor_get_collected()
    {
        var soup = Item.Create(Soup, new(-4, 0, 0), 2);
        var log = Item.Create(Timber, new(1, 0, 0), 1);
        // A range of 2 is wide enough to take the log, so only the pause can keep it lying there.
        log.auto_collect_range = 2;
        TheGame.Get().Pause();
        // With no durability left the soup is due to expire at once. Surviving three paused frames
        // shows that expiry waits, and two frames after Unpause both items are gone.
        soup.SaveData!.durability = 0;
        game.Step(3);
        Assert.True(soup.Exists() && log.Exists());

        TheGame.Get().Unpause();
        game.Step(2);
        Assert.False(soup.Exists() || log.Exists());
    }

    [Fact]
    public void A_spoilt_food_leaves_its_container_in_as_many_units_where_it_lay()
    {
        var soup = Item.Create(Soup, new(-4, 0, 0), 3);
        soup.SaveData!.durability = 0;
        game.Step(2);

        // Three soups become one pile of three bowls at the same spot, not three separate items.
        var bowl = Assert.Single(Item.GetAllOf(Bowl));
        Assert.Equal((3, new Vector3(-4, 0, 0)), (bowl.quantity, bowl.Owner.Position));
        // One record is left because the soup's goes as the bowl's comes. The placed apple adds
        // none, as it belongs to the scene and wasn't dropped.
        Assert.Single(PlayerData.Get().dropped_items);

        var stick = Item.Create(Satchel.Twig, Vector3.Zero, 1);
        // Spoiling is asked for directly here, without durability running out, and the step comes
        // before the checks so that the removal has taken effect.
        stick.SpoilItem();
        game.Step();
        Assert.False(stick.Exists());
        Assert.Empty(Item.GetAllOf(Satchel.Twig));
    }

    [Fact]
    public void The_game_spoils_a_switched_off_item_where_it_lies_and_keeps_those_of_other_scenes_for_later()
    {
        // One game hour a frame.
        TheGame.Get().SetGameSpeedMultiplier(3600 / 24 / Headless.FrameTime);
        var culled = Item.Create(Soup, new(5, 0, 0), 2);
        // Three frames pass three game hours, enough to use up both the 1.5 here and the 1 of the
        // record elsewhere.
        culled.SaveData!.durability = 1.5f;
        // Only the selectable is switched off and the object itself stays on, as for something too
        // far away to matter. It must spoil all the same.
        culled.GetSelectable()!.SetActive(false, turn_off_object: false);
        var away = PlayerData.Get().AddDroppedItem(Soup.id, "Elsewhere", Vector3.Zero, 1, 1);

        game.Step(3);

        Assert.False(culled.Exists());
        Assert.Equal(2, Assert.Single(Item.GetAllOf(Bowl)).quantity);
        // The record of the other scene runs down below zero but is kept as the same object, since
        // there is no item here to turn into a bowl.
        Assert.Same(away, PlayerData.Get().GetDroppedItem(away.uid));
        Assert.True(away.durability < 0);
    }

    [Fact]
    public void Eating_where_it_lies_takes_one_unit_at_a_time_from_the_pile_and_its_record()
    {
        var pile = Item.Create(Soup, Vector3.Zero, 2);
        pile.EatItem();
        Assert.Equal(1, pile.SaveData!.quantity);

        // The listener is added after the first unit is eaten, so it can only hear the second,
        // which empties the pile and removes both item and record.
        bool heard = false;
        pile.onDestroy += () => heard = true;
        pile.EatItem();
        game.Step();
        Assert.True(heard);
        Assert.False(pile.Exists());
        Assert.Empty(PlayerData.Get().dropped_items);
    }

    [Fact]
    public void A_placed_item_once_taken_is_recorded_as_removed_and_does_not_come_back()
    {
        var apple = Item.GetByUID("apple_by_the_tree")!;
        Inventory.AutoTakeItem(apple);
        game.Step();

        Assert.True(PlayerData.Get().IsObjectRemoved("apple_by_the_tree"));
        // The template gives this apple the id just recorded as removed, so one step is enough to
        // make it disappear again.
        var again = PlacedApple.Spawn(new(2, 0, -2));
        game.Step();
        Assert.False(again.Exists());
    }

    [Fact]
    public void A_record_comes_back_as_its_item_only_in_its_own_scene_and_with_a_known_item()
    {
        // Only the record is made here. Item.Spawn looks it up by its uid and takes quantity, item
        // and position from it.
        var record = PlayerData.Get().AddDroppedItem("timber", Scenes.Active, new(3, 0, 1), 4, 1.5f, "kept");
        var parent = new SceneObject(TheGame.SpawnsName);

        var item = Item.Spawn("kept", parent)!;
        Assert.Equal((4, Timber, true, "kept"), (item.quantity, item.data, item.was_spawned, item.GetUID()));
        Assert.Equal(new Vector3(3, 0, 1), item.Owner.Position);
        Assert.Same(parent, item.Owner.Parent);

        // Changing the scene on the live record is enough to make the same call return null.
        record.scene = "Elsewhere";
        Assert.Null(Item.Spawn("kept", parent));
        PlayerData.Get().AddDroppedItem("nothing", Scenes.Active, Vector3.Zero, 1, 0, "unknown");
        Assert.Null(Item.Spawn("unknown", parent));
        // Both records are still there: a spawn that is refused must not delete what was saved.
        Assert.Equal(2, PlayerData.Get().dropped_items.Count);
    }
}

/// <summary>
/// Checks the rebuild at scene start against a save that already holds a record for this scene, one
/// for another scene, and an item that is already live.
/// </summary>
public sealed class DroppedItemRebuildTests : IDisposable
{
    readonly Headless game = Satchel.Start(_ =>
    {
        var record = PlayerData.Get();
        record.AddDroppedItem("timber", Scenes.Active, new(2, 0, 3), 4, 1, "saved");
        record.AddDroppedItem("timber", "Elsewhere", new(2, 0, 3), 4, 1, "away");
        // This one exists before the rebuild runs, so it would appear twice if the rebuild didn't
        // notice that its uid is taken.
        Item.Create(Satchel.Timber, new(-2, 0, 3), 1, 1, "made_early");
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_scene_lays_out_its_own_dropped_items_once_each_under_the_spawns()
    {
        game.Step();

        var saved = Item.GetByUID("saved")!;
        Assert.Equal((4, new Vector3(2, 0, 3)), (saved.quantity, saved.Owner.Position));
        Assert.Equal(TheGame.SpawnsName, saved.Owner.Parent?.Name);
        // Sorting gives made_early, saved, and reversing gives the expected order. Comparing the
        // whole list proves that neither is doubled and that "away" is absent.
        Assert.Equal(["saved", "made_early"], Item.GetAll().Select(each => each.GetUID()).Order().Reverse());
    }
}
