using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What gives is emptied by pointer and gives again once time has passed as a player passes it, asleep in the tent:
/// every spring and pond, every plant that bears or is cut, every spot where something springs up, and every fire,
/// which burns out and is fed again. The caves are emptied of one of each kind that grows back, and found grown again
/// after nights in the valley's tent, as a child comes back to them, and so are the Wilds; what the valley places that grows back from
/// being felled has its own walk. A bush picked in the Wilds stays bare through the rounds, and bears again once its
/// hours have passed there.
/// </summary>
public sealed class GivesAgainTests : IDisposable
{
    /// <summary>Game hours that a player may sleep and still expect to find it all given again.</summary>
    const float Nights = 4 * 24;

    Headless? game;

    public void Dispose() => game?.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static InventoryData Pockets => InventoryData.Get(InventoryType.Inventory, 0);

    /// <summary>Something that gives, how it is emptied by pointer, and how it is seen giving again.</summary>
    sealed record Giver(string Name, Action Empty, Func<bool> Gives);

    [Fact]
    public void Every_spring_pond_plant_and_spawning_spot_of_the_valley_gives_again_after_nights_in_the_tent()
    {
        game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("gives again"));
        var givers = Givers(game);
        Assert.Contains(givers, each => each.Name.StartsWith("Spring", StringComparison.Ordinal));
        Assert.Contains(givers, each => each.Name.StartsWith("Pond", StringComparison.Ordinal));
        foreach (var giver in givers)
        {
            giver.Empty();
            Assert.False(giver.Gives(), $"the {giver.Name} still gives once emptied");
        }

        var fires = Stage.FindAll<Firepit>().ToList();
        Assert.NotEmpty(fires);
        float hours = SleepUntil(game, () => givers.All(each => each.Gives()) && !fires.Any(fire => fire.IsOn()));
        var empty = givers.Where(each => !each.Gives()).Select(each => each.Name);
        Assert.True(!empty.Any(), $"after {hours:0} hours asleep the {string.Join(", ", empty)} gives nothing again");

        // Each fire has burnt out meanwhile, and fed by pointer with what it burns, it burns again.
        foreach (var fire in fires)
        {
            Assert.False(fire.IsOn(), $"the {fire.Owner.Name} still burns after {hours:0} hours");
            var select = fire.Owner.Require<Selectable>();
            var fuel = ItemData
                .GetAll()
                .First(item => item.actions.OfType<ActionAddFuel>().Any(feed => select.HasGroup(feed.merge_target)));
            Pockets.AddItem(fuel.id, 1, fuel.durability, UniqueID.GenerateUniqueID());
            game.Run(0.3f);
            Rounds.WalkNear(game, fire.Owner.Position, near: 2.5f);
            game.Click(InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == fuel).Owner);
            game.Run(0.2f);
            Assert.True(Rounds.TapOn(game, select), $"the dead {fire.Owner.Name} could not be tapped");
            game.Until(fire.IsOn, seconds: 10, what: $"the {fire.Owner.Name} burns again on the {fuel.title}");
        }
    }

    [Fact]
    public void One_of_each_kind_in_the_caves_grows_back_while_the_fox_sleeps_in_the_valley()
    {
        game = ValleyVisit.FromPet(Caves.Name, () => PlayerData.NewGame("caves again"));
        // The den's hunters are kept out of the way: this is about what the caves give, not who guards it.
        foreach (var hunter in Stage.FindAll<AnimalWild>())
            if (hunter.behavior >= AnimalBehavior.Aggressive)
                hunter.Owner.SetActive(false);
        var start = Fox.Owner.Position;
        var felled = ValleyComebackTests.OneOfEachKind(start);
        Assert.NotEmpty(felled);
        // Whatever else gives in the caves, as in the valley; none is there now, and any one later is walked here.
        var givers = Givers(game);
        foreach (var thing in felled)
        {
            ValleyComebackTests.Break(game, thing.Breakable);
            Assert.True(thing.Count() < thing.Stood, $"the {thing.Name} broken still stands");
        }
        foreach (var giver in givers)
            giver.Empty();

        // Out to the valley and asleep there until what the caves wait for is due, then in again.
        Rounds.WalkNear(game, Cave.OnGround(Cave.Mouth + new Vector2(0, 3)), near: 1.5f);
        game.Hold(Key.S);
        game.UntilScene(Homestead.Name, seconds: 30);
        game.Release(Key.S);
        game.Run(1.5f);
        var record = PlayerData.Get();
        float hours = SleepUntil(
            game,
            () => record.world_regrowth.Values.Where(each => each.scene == Caves.Name).All(each => each.time <= 0)
        );
        Rounds.IntoCaves(game);
        game.Run(1);
        var missing = felled.Where(thing => thing.Count() < thing.Stood).Select(thing => thing.Name);
        Assert.True(
            !missing.Any(),
            $"after {hours:0} hours asleep in the valley no {string.Join(", ", missing)} grew back in the caves"
        );
    }

    [Fact]
    public void One_of_each_kind_in_the_wilds_grows_back_while_the_fox_sleeps_in_the_valley_and_stays_grown()
    {
        game = ValleyVisit.IntoWilds(31);
        foreach (var hunter in Stage.FindAll<AnimalWild>())
            if (hunter.behavior >= AnimalBehavior.Aggressive)
                hunter.Owner.SetActive(false);
        var felled = ValleyComebackTests.OneOfEachKind(Fox.Owner.Position);
        Assert.NotEmpty(felled);
        foreach (var thing in felled)
        {
            ValleyComebackTests.Break(game, thing.Breakable);
            Assert.True(thing.Count() < thing.Stood, $"the {thing.Name} broken still stands");
        }
        var record = PlayerData.Get();
        var waiting = record.world_regrowth.Where(each => each.Value.scene == Wilds.Name).Select(each => each.Key);
        Assert.True(waiting.Count() >= felled.Count, $"{felled.Count} felled, {waiting.Count()} to grow back");

        // Home by way of the pet, asleep in the tent until what the Wilds wait for is due, and out to them again.
        Rounds.ToPetAndBack(game, Homestead.Name);
        float hours = SleepUntil(
            game,
            () => record.world_regrowth.Values.Where(each => each.scene == Wilds.Name).All(each => each.time <= 0)
        );
        Rounds.ToPetAndBack(game, Wilds.Name);
        void Stands(string when)
        {
            var missing = felled.Where(thing => thing.Count() < thing.Stood).Select(thing => thing.Name);
            Assert.True(
                !missing.Any(),
                $"{when}, after {hours:0} hours asleep in the valley, no {string.Join(", ", missing)} grew back in the Wilds"
            );
        }
        Stands("back in the Wilds");
        Rounds.SaveAndLoad(game);
        Stands("after a save and a load");
        Rounds.ToPetAndBack(game, Wilds.Name);
        Stands("after a visit to the pet");
    }

    [Fact]
    public void A_wild_bush_picked_bare_in_the_wilds_stays_bare_through_the_rounds_and_bears_again_after_its_hours()
    {
        // The valley first, as its chest is filled on the first visit and would be counted as made meanwhile.
        game = ValleyVisit.FromPet(beforeEntering: () =>
        {
            PlayerData.NewGame("wild bush");
            PlayerData.Get().world_seed = 31;
        });
        Rounds.ToPetAndBack(game, Wilds.Name);
        var start = Fox.Owner.Position;
        var bush = Stage
            .FindAll<Plant>()
            .Where(each => each.fruit != null && each.HasFruit() && !each.death_on_harvest && each.HasUID())
            .MinBy(each => Vector3.Distance(each.Owner.Position, start));
        Assert.True(bush != null, "nothing bears in the Wilds");
        var (uid, name, hours) = (bush.GetUID(), bush.Owner.Name, bush.fruit_grow_time);
        var select = bush.Owner.Require<Selectable>();
        Use(game, select, select.actions.OfType<ActionHarvest>().Single(), () => !bush.HasFruit());
        Plant Bush(string when) =>
            Stage.FindAll<Plant>().SingleOrDefault(each => each.GetUID() == uid)
            ?? throw new Xunit.Sdk.XunitException($"{when}, the picked {name} {uid} is gone");
        void Bare(string when)
        {
            var now = Bush(when);
            Assert.True(!now.HasFruit() && now.fruit_model?.IsActive != true, $"{when}, the picked {name} bears again");
        }
        Bare("once picked");
        var settled = SurvivalCount.Take();
        Rounds.Go(
            game,
            when =>
            {
                Bare(when);
                Rounds.Conserved(settled, when);
            }
        );

        // A tent put up near it, from what it takes given through the save record, to sleep in until it bears.
        foreach (var hunter in Stage.FindAll<AnimalWild>())
            if (hunter.behavior >= AnimalBehavior.Aggressive)
                hunter.Owner.SetActive(false);
        foreach (var (item, quantity) in new[] { (Gathered.Log, 2), (Crafted.Rope, 2), (Gathered.Fibre, 2) })
            Pockets.AddItem(item.id, quantity, item.durability, UniqueID.GenerateUniqueID());
        game.Run(0.2f);
        Rounds.Build(game, Kinds.Camp, Structures.Tent);
        float slept = SleepUntil(game, () => Bush("asleep").HasFruit());
        var ripe = Bush("awake");
        Assert.True(
            ripe.HasFruit() && ripe.fruit_model?.IsActive == true,
            $"after {slept:0} hours asleep the picked {name} bears nothing again"
        );
        // Its hours, less the little that passed in the Wilds between the picking and the sleep.
        Assert.True(
            slept > hours - 1 && slept < hours + 1,
            $"the picked {name} bears again after {slept:0.0} hours asleep, its fruit takes {hours}"
        );
    }

    /// <summary>
    /// Sleeps in the tent, fed and watered each time the fox wakes as a player would see to it, until it is done or
    /// <see cref="Nights"/> have passed; the game hours slept.
    /// </summary>
    internal static float SleepUntil(Headless game, Func<bool> done)
    {
        var record = PlayerData.Get();
        float asleep = record.GetTotalTime();
        var tent = Stage
            .FindAll<Construction>()
            .First(each => each.data == Structures.Tent)
            .Owner.Require<Selectable>();
        while (!done() && record.GetTotalTime() - asleep < Nights)
        {
            foreach (var need in new[] { AttributeType.Hunger, AttributeType.Thirst })
                Fox.Attributes!.SetAttribute(need, Fox.Attributes.GetAttributeMax(need));
            Rounds.Choose(game, tent, "Sleep");
            game.Until(Fox.IsSleeping, seconds: 10, what: "the fox is asleep");
            // Asleep, only game time passes, and it passes the same in fewer, longer frames.
            game.InLongFrames(() =>
            {
                for (float slept = 0; slept < 60 && Fox.IsSleeping() && !done(); slept += game.Frame)
                    game.Step();
            });
            if (Fox.IsSleeping())
            {
                game.Press(Key.W, 0.3f);
                game.Until(() => !Fox.IsSleeping(), seconds: 3, what: "the fox wakes");
            }
        }
        return record.GetTotalTime() - asleep;
    }

    /// <summary>
    /// What gives in the place the fox is in, found from what it holds: each provider, the nearest plant of each kind
    /// that bears fruit or is cut, and each spawner of things lying about.
    /// </summary>
    static List<Giver> Givers(Headless game)
    {
        var start = Fox.Owner.Position;
        var givers = new List<Giver>();
        foreach (var provider in Stage.FindAll<ItemProvider>())
            givers.Add(
                new(
                    $"{provider.Owner.Name} at {provider.Owner.Position.XZ}",
                    () => EmptyProvider(game, provider),
                    () => provider.GetNbItem() == provider.item_max
                )
            );
        foreach (
            var plant in Stage
                .FindAll<Plant>()
                .Where(each => !each.death_on_harvest)
                .OrderBy(each => Vector3.Distance(each.Owner.Position, start))
        )
        {
            var at = plant.Owner.Position;
            var select = plant.Owner.Require<Selectable>();
            string kind = plant.data?.id ?? plant.Owner.Name;
            if (plant.fruit != null && plant.HasFruit() && !givers.Any(each => each.Name == $"{kind} fruit"))
                givers.Add(
                    new(
                        $"{kind} fruit",
                        () =>
                            Use(game, select, select.actions.OfType<ActionHarvest>().Single(), () => !plant.HasFruit()),
                        () => Plant.GetNearest(at, 0.1f)?.HasFruit() == true
                    )
                );
            if (
                select.actions.OfType<ActionCutPlant>().FirstOrDefault() is { } cut
                && plant.IsFullyGrown()
                && !givers.Any(each => each.Name == $"{kind} cut")
            )
                givers.Add(
                    new(
                        $"{kind} cut",
                        () => Use(game, select, cut, () => Plant.GetNearest(at, 0.1f)?.IsFullyGrown() != true),
                        () => Plant.GetNearest(at, 0.1f)?.IsFullyGrown() == true
                    )
                );
        }
        foreach (var spawner in Stage.FindAll<Spawner>().Where(each => each.spawn_data.All(kind => kind is ItemData)))
            givers.Add(
                new(
                    $"{spawner.Owner.Name}'s {string.Join(", ", spawner.spawn_data.Select(each => each.id))}",
                    () => TakeSpawned(game, spawner),
                    () => spawner.CountObjectsInRange() > 0
                )
            );
        return givers;
    }

    /// <summary>Takes from it by pointer until it holds nothing: a tap where a tap takes, its menu where a tool does.</summary>
    static void EmptyProvider(Headless game, ItemProvider provider)
    {
        var select = provider.Owner.Require<Selectable>();
        for (int takes = 0; provider.HasItem(); takes++)
        {
            Assert.True(takes <= provider.item_max + 2, $"the {provider.Owner.Name} never ran dry");
            int held = provider.GetNbItem();
            if (provider.auto_take)
            {
                Rounds.WalkNear(game, select.GetPosition(), near: 3);
                Assert.True(Rounds.TapOn(game, select), $"the {provider.Owner.Name} could not be tapped");
            }
            else
            {
                var take = select.actions.Single(each => each is ActionFish);
                if (
                    take is ActionFish fish
                    && Fox.EquipData!.GetEquippedItemData(EquipSlot.Hand)?.HasGroup(fish.fishing_rod) != true
                )
                    ToolUseTests.Hold(
                        game,
                        ItemData
                            .GetAll()
                            .First(item => item.equip_slot == EquipSlot.Hand && item.HasGroup(fish.fishing_rod))
                    );
                var at = select.type == SelectableType.InteractSurface ? Rounds.ToShore(game, select) : (Vector3?)null;
                Rounds.Choose(game, select, take.title, at);
            }
            game.Until(
                () => provider.GetNbItem() < held,
                seconds: 10,
                what: $"the {provider.Owner.Name} gives one of its {held}"
            );
            game.Run(0.5f);
        }
    }

    /// <summary>A tap for what needs no menu, its menu for the rest, until it is seen done.</summary>
    static void Use(Headless game, Selectable thing, SAction action, Func<bool> done)
    {
        if (action.IsAuto())
        {
            Rounds.WalkNear(game, thing.GetPosition());
            Assert.True(Rounds.TapOn(game, thing), $"the {thing.Owner.Name} could not be tapped");
        }
        else
            Rounds.Choose(game, thing, action.title);
        game.Until(
            done,
            seconds: 10,
            what: $"{action.title} the {thing.Owner.Name} at {thing.Owner.Position}, the fox at {Fox.Owner.Position}"
        );
        game.Run(1);
    }

    /// <summary>Takes up by a tap each thing lying near the spawner that it made or would make.</summary>
    static void TakeSpawned(Headless game, Spawner spawner)
    {
        var lying = Stage
            .FindAll<Item>()
            .Where(item =>
                spawner.spawn_data.Contains(item.data)
                && Vector3.Distance(item.Owner.Position, spawner.Owner.Position) <= spawner.spawn_max_radius
            )
            .ToList();
        Assert.True(lying.Count > 0, $"nothing lies by the {spawner.Owner.Name} to be taken");
        foreach (var item in lying)
        {
            var select = item.Owner.Require<Selectable>();
            for (int taps = 0; select.Exists(); taps++)
            {
                Assert.True(taps < 4, $"the {item.data!.title} by the {spawner.Owner.Name} could not be taken");
                Rounds.WalkNear(game, select.GetPosition(), near: 3);
                Rounds.TapOn(game, select);
                for (int frames = 0; frames < 60 * 5 && select.Exists(); frames++)
                    game.Step();
            }
        }
        game.Run(0.5f);
    }
}
