using static Thornvale.Tests.Roadside;

namespace Thornvale.Tests;

/// <summary>A morning's work saved from the pause panel and loaded from it in a later game on the same machine.</summary>
public sealed class SaveRoads(ITestOutputHelper output) : IDisposable
{
    readonly TemporaryFolder folder = new();
    Headless? game;

    public void Dispose()
    {
        game?.Dispose();
        folder.Dispose();
    }

    static PlayerCharacter Fox => SurvivalScene.Player;

    static Destructible Tree => Selectable.GetByUID("tree")!.GetDestructible()!;

    /// <summary>Everything that a save must bring back, as a player would notice it.</summary>
    static Dictionary<string, string> World()
    {
        var chest = Stage.Find<Storage>()!;
        var crop = Plant.GetAllOf(Carrots).Single();
        var fire = Stage.Find<Firepit>()!;
        var furnace = Stage.Find<Furnace>()!;
        var bag = Worn.GetEquippedItem(EquipSlot.Backpack)!;
        return new()
        {
            ["tree"] = $"{Tree.hp}",
            ["chest"] =
                $"{chest.Owner.Require<Destructible>().hp} at {chest.Owner.Position.X:0.000}, {chest.Owner.Position.Z:0.000}",
            ["crop"] =
                $"stage {crop.growth_stage}, fruit {crop.HasFruit()}, watered {crop.HasWater()} at {crop.Owner.Position}",
            ["fire"] = $"burning {fire.IsOn()}",
            ["furnace"] = $"{furnace.current_item?.id} x{furnace.current_quantity}",
            ["pockets"] = Stacks(Pockets),
            ["worn"] = Stacks(Worn),
            ["bag"] = Stacks(InventoryData.Get(InventoryType.Bag, bag.uid)),
            ["chest contents"] = Stacks(
                InventoryData.Get(InventoryType.Storage, chest.Owner.Require<UniqueID>().unique_id)
            ),
        };
    }

    /// <summary>What burns down by the clock, which runs on for the few frames that a load takes.</summary>
    static (float Fuel, float Batch) Clocked() => (Stage.Find<Firepit>()!.fuel, Stage.Find<Furnace>()!.timer);

    static string Stacks(InventoryData? inventory) =>
        inventory == null
            ? "none"
            : string.Join(
                "; ",
                inventory
                    .items.OrderBy(pair => pair.Key)
                    .Select(pair =>
                        $"{pair.Key}: {pair.Value.item_id} x{pair.Value.quantity} ({pair.Value.durability:0.00})"
                    )
            );

    /// <summary>Escape shuts what is open, the crafting bar or a chest, one at a time, and then pauses.</summary>
    void Pause()
    {
        for (int presses = 0; presses < 4 && !TheGame.Get().IsPaused(); presses++)
        {
            game!.Press(Key.Escape);
            game.Run(0.2f);
        }
        game!.Until(() => TheUI.Get().pause_panel.IsFullyVisible(), seconds: 1, what: "the pause panel is up");
        Assert.True(TheGame.Get().IsPaused());
    }

    [Fact]
    public void A_later_game_loads_every_hit_point_fuel_batch_stage_and_stack_as_they_were_saved()
    {
        game = Roadside.Start(new() { DataFolder = folder.Path });
        float began = Clock.RealTime;
        // The road's starting stacks: logs for a chest and one over, seeds, a can, a log for the fire, ore, a
        // backpack, berries for the bag, fish for the chest and a bow to end the morning with in paw.
        game.Put(Pockets, 0, SurvivalScene.Log, 3);
        game.Put(Pockets, 1, CarrotSeed, 1);
        game.Put(Pockets, 2, Can, 1);
        game.Put(Pockets, 3, Workshop.Wood, 1);
        game.Put(Pockets, 4, Workshop.Ore, 4);
        game.Put(Pockets, 5, Backpack, 1);
        game.Put(Pockets, 6, Workshop.Berries, 3);
        game.Put(Pockets, 7, Fish, 2);
        game.Put(Pockets, 8, Workshop.Bow, 1);

        // A crop sown, watered and grown ripe, while the fox is still in the middle of the clearing.
        game.Wear(Can);
        var crop = game.Sow(CarrotSeed, PlotAt);
        game.Run(0.5f);
        game.Tap(PlotAt + new Vector3(0, 0.25f, 0));
        game.Until(() => crop.HasWater(), seconds: 5, what: "the seedling is watered");
        Workshop.HoursPerSecond(8);
        game.Until(
            () => Plant.GetAllOf(Carrots).FirstOrDefault()?.growth_stage == 2,
            seconds: 6,
            what: "the carrots ripen"
        );
        Workshop.HoursPerSecond(0.01f);

        // A backpack worn with berries in it.
        game.Wear(Backpack);
        var bag = BagPanel.Get(0)!;
        game.Until(() => bag.IsFullyVisible(), seconds: 1, what: "the bag's panel is open");
        game.Run(0.2f);
        game.Drag(CellOf(Workshop.Berries).PixelOf(), bag.GetSlotByIndex(2)!.PixelOf());
        game.Until(() => Pockets.CountItem(Workshop.Berries.id) == 0, seconds: 1, what: "the berries go into the bag");

        // The fire fed a log and the furnace a batch of ore, which is left to cook for a while.
        game.UseOn(Workshop.Wood, Workshop.FireAt + new Vector3(0, 0.4f, 0));
        game.Until(() => Pockets.CountItem(Workshop.Wood.id) == 0, seconds: 4, what: "the log goes on the fire");
        game.Run(0.3f);
        game.UseOn(Workshop.Ore, Workshop.FurnaceAt + new Vector3(0, 0.6f, 0));
        var furnace = Stage.Find<Furnace>()!;
        game.Until(() => furnace.HasItem(), seconds: 5, what: "the ore goes in");
        Workshop.HoursPerSecond(1);
        game.Run(1);
        Workshop.HoursPerSecond(0.01f);

        // The tree struck once and left standing: moving off calls the fox away.
        game.Tap(SurvivalScene.TreeAt + Vector3.UnitY);
        game.Until(() => Tree.hp < SurvivalScene.TreeHP, seconds: 5, what: "the tree is struck");
        game.Press(Key.S, 0.5f);
        game.Run(1.5f);
        Assert.True(Tree.hp is > 0 and < SurvivalScene.TreeHP);
        // A struck tree shakes and stands again where it grew.
        Assert.Equal(SurvivalScene.TreeAt, Tree.Owner.Position);

        // A chest made and put down, knocked once (the fox's own camp is no target for its blows), holding the fish.
        var yard = new Vector3(4, 0, 0.5f);
        game.PlaceFromCraftPanel("Camp", "Chest", yard);
        var chest = Stage.Find<Storage>()!;
        chest.Owner.Require<Destructible>().TakeDamage(7);
        game.Run(0.5f);
        game.Tap(chest.Owner.Position + new Vector3(0, 0.5f, 0));
        var storage = StoragePanel.Get(0)!;
        game.Until(() => storage.IsFullyVisible(), seconds: 5, what: "the chest opens");
        // Knocked, and walked up to, it stands where it was built.
        Assert.True(Vector3.Distance(chest.Owner.Position, yard) < 0.001f);
        game.Run(0.2f);
        game.Drag(CellOf(Fish).PixelOf(), storage.GetSlotByIndex(1)!.PixelOf());
        game.Until(() => Pockets.CountItem(Fish.id) == 0, seconds: 1, what: "the fish go into the chest");

        game.Wear(Workshop.Bow);
        Pause();
        var saved = World();
        var (fuel, batch) = Clocked();
        output.WriteLine($"fuel {fuel}, batch {batch} hours in");
        output.WriteLine(string.Join("\n", saved.Select(pair => $"{pair.Key}: {pair.Value}")));
        game.Click("Save");
        Assert.True(game.Shows("Saved."));
        output.WriteLine($"{Clock.RealTime - began:0.0} simulated seconds to save");
        game.Dispose();

        game = Roadside.Start(new() { DataFolder = folder.Path });
        float loading = Clock.RealTime;
        Assert.NotEqual(saved["pockets"], Stacks(Pockets));
        Pause();
        var before = TheUI.Get().Owner;
        game.Click("Load");
        game.Until(() => !before.Exists() && TheUI.Get() != null, seconds: 3, what: "the saved game is built again");
        game.Until(() => !BlackPanel.Get()!.Owner.ActiveSelf, seconds: 3, what: "the saved game fades in");
        output.WriteLine($"{Clock.RealTime - loading:0.0} simulated seconds to load");
        game.Step();
        Assert.Equal(saved, World());
        Assert.Equal(fuel, Clocked().Fuel, 0.005f);
        Assert.Equal(batch, Clocked().Batch, 0.005f);
    }
}
