/*
 * Works the stations as a player would and checks what they store: a firepit, a furnace, a berry
 * bush and chests. The workshop game starts with each test, and some tests dispose it and start
 * another, on a data folder or with a scene of their own. Items go into the first cell of the
 * inventory and are used by taps on the screen, and game hours are sped up to watch burning,
 * smelting and regrowth. Live components are then compared with the values saved in PlayerData and
 * InventoryData.
 */
using Chatterpaws.Content;
using static Thornvale.Tests.Workshop;

namespace Thornvale.Tests;

public sealed class StationTests : IDisposable
{
    /// <summary>
    /// Not readonly, because tests replace it. The old game is disposed before a new one is
    /// started, as the state behind PlayerData.Get and InventoryData.Get is shared by whatever game
    /// runs.
    /// </summary>
    Headless game = Workshop.Start();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    /// <summary>
    /// Looked up on each use, so it is still right after a test has started another game.
    /// </summary>
    static InventoryData Pockets => InventoryData.Get(InventoryType.Inventory, 0);

    static float Hours => PlayerData.Get().GetTotalTime();

    void Put(ItemData item, int quantity)
    {
        // Writes straight into slot 0 of the record, where UseFirstCellOn expects the item. The
        // short run after it gives the bar on screen time to show the item before it is tapped.
        Pockets.AddItemAt(item.id, 0, quantity, item.durability, UniqueID.GenerateUniqueID());
        game.Run(0.15f);
    }

    // Picks the first cell of the bar and taps the object with it, as a player merges an item into it.
    void UseFirstCellOn(Vector3 target)
    {
        game.Tap(InventoryPanel.Get(0)!.GetSlotByIndex(0)!.PixelOf());
        game.Run(0.2f);
        // The tap is raised by 0.4 so that it meets the body of the station and not the floor at
        // its foot.
        game.Tap(target + new Vector3(0, 0.4f, 0));
    }

    [Fact]
    public void A_fire_burns_its_fuel_in_game_hours_and_a_log_lights_it_again()
    {
        var pit = Stage.Find<Firepit>()!;
        var flames = pit.Owner.Find("Fire")!;
        var select = pit.Owner.Require<Selectable>();
        Assert.True(pit.IsOn() && flames.ActiveSelf && select.HasGroup(Stations.Fire));

        HoursPerSecond(2);
        float lit = Hours;
        // The starting fuel lasts ten game hours, which at two hours a second is 5 real seconds of
        // the 8 allowed.
        game.Until(() => !pit.IsOn(), seconds: 8);
        Assert.InRange(Hours - lit, 9.9f, 10.1f);
        // Flames, group and heat follow the fuel a frame later, so a step comes before they are
        // checked, here and after the fire is lit again.
        game.Step();
        Assert.False(flames.ActiveSelf || select.HasGroup(Stations.Fire) || pit.Owner.Require<HeatSource>().Enabled);
        Assert.False(pit.Owner.Find("Logs")!.ActiveSelf);

        Put(Wood, 1);
        UseFirstCellOn(FireAt);
        game.Until(() => pit.IsOn(), seconds: 4, what: "the log lights the fire");
        Assert.Equal(0, Pockets.CountItem(Wood.id));
        // The log is worth two hours of fuel, less what burned before Until noticed the flame.
        Assert.InRange(pit.fuel, 1.8f, 2);
        game.Step();
        Assert.True(flames.ActiveSelf && select.HasGroup(Stations.Fire));
        Assert.Equal(pit.fuel, PlayerData.Get().GetCustomFloat("firepit_fire"));
    }

    [Fact]
    public void A_campfire_made_at_once_as_loot_or_by_a_recipe_burns_its_starting_fuel()
    {
        var pit = Construction.Create(Structures.Campfire, new(-1, 0, 2.5f)).Owner.Require<Firepit>();
        game.Step();

        Assert.True(pit.IsOn());
        Assert.InRange(pit.fuel, pit.start_fuel - 0.1f, pit.start_fuel);
    }

    [Fact]
    public void A_furnace_batch_survives_a_save_and_comes_out_in_a_later_game()
    {
        using var folder = new TemporaryFolder();
        game.Dispose();
        game = Workshop.Start(setup: new() { DataFolder = folder.Path });
        var furnace = Stage.Find<Furnace>()!;
        Put(Ore, 4);
        UseFirstCellOn(FurnaceAt);
        game.Until(() => furnace.HasItem(), seconds: 4, what: "the ore goes in");
        Assert.Equal((4, 0), (furnace.current_quantity, Pockets.CountItem(Ore.id)));
        Assert.True(furnace.active_fx!.ActiveSelf);

        HoursPerSecond(1);
        game.Run(1);
        // One of the batch's hours has passed. The value is kept to show that the later game goes
        // on from here and does not start the batch over.
        float timer = furnace.timer;
        Assert.True(TheGame.Get().Save("test"));
        game.Dispose();

        game = Workshop.Start(
            setup: new() { DataFolder = folder.Path },
            record: () =>
            {
                PlayerData.Unload();
                PlayerData.AutoLoad("test");
            }
        );
        furnace = Stage.Find<Furnace>()!;
        Assert.Equal((Ingot, 4), (furnace.current_item, furnace.current_quantity));
        Assert.InRange(furnace.timer, timer - 0.05f, timer + 0.05f);
        Assert.True(furnace.active_fx!.ActiveSelf && furnace.Owner.InChildren<ActionProgress>() != null);

        HoursPerSecond(1);
        game.Until(() => !furnace.HasItem(), seconds: 3);
        var ingots = Item.GetAllOf(Ingot);
        // The whole batch comes out as one stack of four, not as four separate items.
        Assert.Equal(4, Assert.Single(ingots).quantity);
        Assert.InRange(Vector3.Distance(ingots[0].Owner.Position, furnace.spawn_point!.Position), 0, 0.6f);
        Assert.False(PlayerData.Get().HasCustomString("furnace_item"));
        game.Step(2);
        Assert.Null(furnace.Owner.InChildren<ActionProgress>());
    }

    /// <summary>
    /// PutItem returns how many it took. With room for 5 and 2 offered it takes 2, then 2 more of
    /// the 3 places left; with 7 offered it takes 5, and then nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1, 0)]
    [InlineData(5, 2, 2, 2)]
    [InlineData(5, 7, 5, 0)]
    public void A_furnace_takes_what_room_it_has_and_topping_up_starts_the_batch_again_under_the_same_bar(
        int room,
        int offered,
        int first,
        int second
    )
    {
        var furnace = Stage.Find<Furnace>()!;
        furnace.quantity_max = room;
        HoursPerSecond(1);
        Assert.Equal(first, furnace.PutItem(Ore, Ingot, 3, offered));
        // One of the batch's three hours passes, so the timer is above zero. It is then back at
        // zero only if the second offer was taken; a refused one leaves it running.
        game.Run(1);
        var bar = furnace.Owner.InChildren<ActionProgress>();

        Assert.Equal(second, furnace.PutItem(Ore, Ingot, 3, offered));
        // Another item is refused even where a place is free, as in the second case, which holds 4
        // of 5.
        Assert.Equal(0, furnace.PutItem(Wood, Wood, 3, 1));
        Assert.Equal(first + second, furnace.current_quantity);
        Assert.Equal(second > 0, furnace.timer == 0);
        game.Step();
        Assert.Same(bar, Assert.Single(furnace.Owner.AllInChildren<ActionProgress>()));
    }

    [Fact]
    public void Berries_taken_from_a_bush_grow_back_in_game_hours_up_to_the_bush_s_store()
    {
        var bush = new SceneObject("Berry bush").At(0, 0, 2);
        bush.Sphere(0.5f, new(0, 0.4f, 0));
        bush.Add(new UniqueID { unique_id = "bush" });
        bush.Add(new Selectable { use_range = 1.2f });
        var provider = bush.Add(
            new ItemProvider
            {
                items = [Berries],
                nb_item = 1,
                item_max = 2,
            }
        );
        var models = new[] { bush.Child("Berry 1"), bush.Child("Berry 2") };
        provider.item_models = models;
        game.Step();

        game.Tap(new Vector3(0, 0.4f, 2));
        game.Until(() => Pockets.CountItem(Berries.id) == 1, seconds: 5, what: "the fox picks a berry");
        // The bush starts with one berry of at most two, so one picking empties it, and the zero
        // is saved at once.
        Assert.Equal((0, 0), (provider.GetNbItem(), PlayerData.Get().GetCustomInt("bush_amount")));
        game.Step();
        Assert.False(models[0].ActiveSelf);

        HoursPerSecond(1);
        float emptied = Hours;
        game.Until(() => provider.HasItem(), seconds: 4);
        Assert.InRange(Hours - emptied, 2, 2.05f);
        // Five more hours are time for two further berries at two hours each, but only one is
        // added because the store holds two.
        game.Run(5);
        Assert.Equal(2, provider.GetNbItem());
        Assert.True(models[0].ActiveSelf && models[1].ActiveSelf);
    }

    [Fact]
    public void A_new_chest_is_filled_once_and_its_lid_opens_only_for_its_own_panel()
    {
        game.Dispose();
        var lucky = new LootData
        {
            item = Ore,
            quantity = 3,
            probability = 0.5f,
        };
        int filled = 0,
            lucked = 0;
        // Twelve new games differ only in their seed. The one piece of wood is certain, giving 12
        // in all; the ore comes as three or none, so dividing by 3 counts the lucky chests, about
        // 6 expected.
        for (int seed = 1; seed <= 12; seed++)
        {
            using var run = Headless.Start(
                scene => MakeChest(scene, "chest", lucky),
                seed,
                new() { BeforeFirstScene = () => PlayerData.NewGame("test") }
            );
            run.Step();
            var stored = InventoryData.Get(InventoryType.Storage, "chest")!;
            filled += stored.CountItem(Wood.id);
            lucked += stored.CountItem(Ore.id) / 3;
        }
        Assert.Equal(12, filled);
        Assert.InRange(lucked, 2, 10);

        game = Workshop.Start(scene =>
        {
            MakeChest(scene, "chest", lucky);
            MakeChest(scene, "other").Position = new(2.7f, 0, 0.8f);
        });
        var chest = InventoryData.Get(InventoryType.Storage, "chest")!;
        // Emptied after the first filling, so that any wood found once the lid has opened would
        // mean the chest had been filled again.
        chest.items.Clear();
        var lid = Stage.Find("Chest")!.Find("Lid")!;
        var shut = lid.LocalRotation;
        Fox.Owner.Position = new(1.5f, 0, 0.5f);

        StoragePanel.Get(0)!.ShowStorage(Fox, "other", 12);
        game.Run(1);
        Assert.True(StoragePanel.Get(0)!.IsVisible());
        // A dot product near 1 means that the lid has hardly turned: the panel is open, but for
        // the other chest.
        Assert.True(Quaternion.Dot(shut, lid.LocalRotation) > 0.999f);

        StoragePanel.Get(0)!.ShowStorage(Fox, "chest", 12);
        game.Run(1);
        Assert.InRange(Vector3.Dot(lid.Forward, Vector3.Up), 0.95f, 1);
        Assert.Equal(0, chest.CountItem(Wood.id));

        StoragePanel.Get(0)!.Hide();
        game.Run(1);
        Assert.True(Quaternion.Dot(shut, lid.LocalRotation) > 0.999f);
    }

    [Fact]
    public void A_chest_whose_record_was_emptied_by_its_spill_is_not_filled_again()
    {
        game.Dispose();
        game = Workshop.Start(
            scene => MakeChest(scene, "chest"),
            record: () => InventoryData.Get(InventoryType.Storage, "chest")
        );

        Assert.Empty(InventoryData.Get(InventoryType.Storage, "chest")!.items);
    }

    /// <summary>
    /// The contents are stored under uid, so two chests in one scene need different ones. One piece
    /// of wood is put in first, and whatever is passed in more follows it.
    /// </summary>
    static SceneObject MakeChest(SceneObject scene, string uid, params SData[] more)
    {
        var chest = Stations.Chest.Variant(
            "Chest",
            made =>
            {
                made.Require<UniqueID>().unique_id = uid;
                made.Require<Storage>().starting_items = [Wood, .. more];
            }
        );
        return chest.Spawn(new(1.5f, 0, 1.5f), Quaternion.Euler(0, 200, 0), scene);
    }
}
