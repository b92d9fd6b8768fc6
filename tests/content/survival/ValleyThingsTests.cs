using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What the valley's plants, mound, pond, snare and tent offer, done by pointer from their menus or by a tap, does what
/// it says, and what it leaves lasts through a save and a load, the caves and the pet.
/// </summary>
public sealed class ValleyThingsTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static InventoryData Pockets => InventoryData.Get(InventoryType.Inventory, 0);

    /// <summary>
    /// The kinds of action walked here, with the spade's own Dig; the others that the valley offers have tests of
    /// their own.
    /// </summary>
    public static readonly Type[] Kinds =
    [
        typeof(ActionCutPlant),
        typeof(ActionDigAuto),
        typeof(ActionDrinkPond),
        typeof(ActionSleep),
        typeof(ActionHarvest),
        typeof(ActionSetTrap),
        typeof(ActionWaterPlant),
        typeof(ActionStrike),
    ];

    [Fact]
    public void Every_other_action_that_the_valley_s_things_offer_is_done_by_pointer_and_lasts()
    {
        // The nearest of each kind of thing stands for the rest, as in the walk of the caves and the Wilds.
        var start = Fox.Owner.Position;
        var offers = Selectable
            .GetAll()
            .OrderBy(thing => Vector3.Distance(thing.GetPosition(), start))
            .SelectMany(thing =>
                thing.actions.Where(each => Kinds.Contains(each.GetType())).Select(each => (thing, each))
            )
            .DistinctBy(offer => (offer.each.GetType(), offer.thing.Owner.Name))
            // Sleep before the picking, as it hurries the clock, which would ripen what was picked again.
            .OrderBy(offer => Array.IndexOf(Kinds, offer.each.GetType()))
            .ToList();
        var missing = Kinds.Where(kind => !offers.Any(offer => offer.each.GetType() == kind)).Select(kind => kind.Name);
        Assert.True(!missing.Any(), $"the valley offers no {string.Join(", ", missing)}");
        // A second spot to dig is dug from the worn spade's own menu rather than by a tap.
        var spots = Stage.FindAll<DigSpot>().OrderBy(spot => Vector3.Distance(spot.Owner.Position, start)).ToList();
        Assert.True(spots.Count >= 2, "the valley has no second spot to dig");
        var spade = Tools.Spade.actions.OfType<ActionDig>().Single();
        offers.Insert(
            offers.FindIndex(offer => offer.each is ActionDigAuto) + 1,
            (spots[1].Owner.Require<Selectable>(), spade)
        );

        var done = new List<string>();
        foreach (var (thing, action) in offers)
        {
            if (!thing.Exists())
                continue;
            var check = Ready(thing, action);
            Do(thing, action);
            game.Until(check, seconds: 10, what: $"{action.title} the {thing.Owner.Name}");
            game.Run(1);
            if (Fox.IsSleeping())
            {
                // Woken by a step, as a player would.
                game.Press(Key.W, 0.3f);
                game.Until(() => !Fox.IsSleeping(), seconds: 3, what: "the fox wakes");
            }
            done.Add($"{action.title} the {thing.Owner.Name}");
        }

        var settled = SurvivalCount.Take();
        Assert.Empty(settled.Faults);
        var dug = offers
            .Where(offer => offer.each is ActionDigAuto or ActionDig)
            .Select(offer => offer.thing.GetUID())
            .ToHashSet();
        var snares = Stage.FindAll<Trap>().Select(trap => trap.Owner.Get<UniqueID>()!.unique_id).ToList();
        // Found again where it stands, as a plant that grows on meanwhile becomes its next form.
        var watered = offers
            .Where(offer => offer.each is ActionWaterPlant)
            .Select(offer => (offer.thing.Owner.Name, At: offer.thing.Owner.Position))
            .ToList();
        Rounds.Go(
            game,
            when =>
            {
                // The snare set again by the warren may catch a rabbit meanwhile.
                Rounds.ConservedBySnare(settled, $"{when}, after {string.Join(", ", done)}");
                Assert.DoesNotContain(Selectable.GetAll(), each => dug.Contains(each.GetUID()));
                Assert.All(
                    Stage.FindAll<Trap>().Where(trap => snares.Contains(trap.Owner.Get<UniqueID>()!.unique_id)),
                    trap => Assert.True(trap.IsActive(), $"the snare set again is sprung {when}")
                );
                foreach (var (name, at) in watered)
                    Assert.True(
                        Plant.GetNearest(at, 0.1f)?.HasWater() == true,
                        $"the {name} watered is dry again {when}"
                    );
            }
        );
    }

    /// <summary>
    /// The order in which what the fox builds or grows is used: sleep first, as it hurries the clock; a thing picked up
    /// last, as it is gone then.
    /// </summary>
    static readonly Type[] MadeOrder =
    [
        typeof(ActionSleep),
        typeof(ActionWaterPlant),
        typeof(ActionHarvest),
        typeof(ActionCutPlant),
        typeof(ActionSetTrap),
        typeof(ActionDrinkPond),
        typeof(ActionStorage),
        typeof(ActionTake),
    ];

    [Fact]
    public void Every_building_and_every_stage_of_every_plant_does_by_pointer_what_it_offers_and_that_lasts()
    {
        // Each building, and each plant at each of its stages, as the fox builds and sows them, on open ground near the
        // camp.
        var made = new List<Selectable>();
        var ground = Spots(Fox.Owner.Position).GetEnumerator();
        foreach (var building in ConstructionData.GetAll())
            if (Offers(building.construction_prefab) && ground.MoveNext())
                made.Add(Construction.Create(building, ground.Current).Owner.Require<Selectable>());
        foreach (var plant in PlantData.GetAll())
            for (int stage = 0; stage < Math.Max(1, plant.growth_stage_prefabs.Length); stage++)
                if (Offers(plant.GetStagePrefab(stage)) && ground.MoveNext())
                {
                    made.Add(Plant.Create(plant, ground.Current, stage).Owner.Require<Selectable>());
                }
        game.Run(0.5f);
        // What another test carries out on a thing built, as a burnt-out fire lit again, is left to it.
        var offers = made.SelectMany(thing => thing.actions.Select(action => (thing, action)))
            .Where(offer =>
                !ActionRows.Covers(
                    offer.action.GetType(),
                    ActionRows.Made,
                    offer.thing.Owner.Name,
                    besides: nameof(
                        Every_building_and_every_stage_of_every_plant_does_by_pointer_what_it_offers_and_that_lasts
                    )
                )
            )
            .OrderBy(offer => Array.IndexOf(MadeOrder, offer.action.GetType()))
            .ToList();
        var unknown = offers.Where(offer => !MadeOrder.Contains(offer.action.GetType()));
        Assert.True(!unknown.Any(), $"not walked here: {string.Join(", ", unknown.Select(Named))}");

        var done = new List<string>();
        var picked = new List<string>();
        foreach (var (thing, action) in offers)
        {
            // Each plant is kept at the stage it was sown at, as one sown just now: the walk from one to the next
            // takes game hours, in which a young one would grow on into its next stage, walked here as its own.
            foreach (var plant in made.Where(each => each.Exists()).Select(each => each.Owner.Get<Plant>()))
                plant?.growth_progress = 0;
            Assert.True(thing.Exists(), $"the {thing.Owner.Name} is gone before {action.title}");
            // A ripe crop is watered before it bears, as a tap on it picks what it bears.
            if (action is ActionWaterPlant && thing.Owner.Require<Plant>().HasFruit())
                thing.Owner.Require<Plant>().RemoveFruit();
            if (action is ActionHarvest)
            {
                // Ripened meanwhile.
                thing.Owner.Require<Plant>().GrowFruit();
                picked.Add(thing.GetUID());
            }
            var check = Ready(thing, action);
            Do(thing, action);
            game.Until(check, seconds: 10, what: $"{Named((thing, action))}, after {string.Join(", ", done)}");
            game.Run(1);
            if (Fox.IsSleeping())
            {
                game.Press(Key.W, 0.3f);
                game.Until(() => !Fox.IsSleeping(), seconds: 3, what: "the fox wakes");
            }
            if (StoragePanel.Get(0)!.IsVisible())
            {
                // Closed by walking off, as a player does.
                game.Press(Key.S, 1.5f);
                game.Until(() => !StoragePanel.Get(0)!.IsVisible(), seconds: 3, what: "the chest closes");
            }
            done.Add(Named((thing, action)));
        }

        var settled = SurvivalCount.Take();
        Assert.Empty(settled.Faults);
        // What grows on into its next stage is a new plant, watered or not; the grown ones keep their water, those
        // with enough left to outlast the rounds, as watering runs out after its hours.
        var watered = offers
            .Where(offer => offer.action is ActionWaterPlant && offer.thing.Exists())
            .Where(offer =>
                offer.thing.Owner.Require<Plant>() is { } plant
                && plant.IsFullyGrown()
                && plant.boost_timer > WaterOutlasting
            )
            .Select(offer => offer.thing.GetUID())
            .ToList();
        Assert.NotEmpty(watered);
        Assert.NotEmpty(picked);
        Rounds.Go(
            game,
            when =>
            {
                Rounds.ConservedBySnare(settled, $"{when}, after {string.Join(", ", done)}");
                var plants = Stage.FindAll<Plant>().ToDictionary(each => each.Owner.Require<Selectable>().GetUID());
                foreach (string uid in watered)
                    Assert.True(plants.TryGetValue(uid, out var plant) && plant.HasWater(), $"{uid} is dry {when}");
                foreach (string uid in picked)
                    Assert.False(plants.TryGetValue(uid, out var plant) && plant.HasFruit(), $"{uid} bears {when}");
            }
        );
    }

    /// <summary>
    /// Game hours of watering that outlast the rounds' time in the valley: a save and a load, the walk to the cave
    /// mouth and back, and a visit to the pet take about a tenth of an hour there.
    /// </summary>
    const float WaterOutlasting = 0.25f;

    static string Named((Selectable thing, SAction action) offer) =>
        $"{offer.action.title} the {offer.thing.Owner.Name}";

    static bool Offers(Template? template) =>
        template?.Sample.AllInChildren<Selectable>(includeInactive: true).Any(each => each.actions.Length > 0) == true;

    /// <summary>Open spots of the valley's floor round a point, nearest first, each clear of what stands there.</summary>
    internal static IEnumerable<Vector3> Spots(Vector3 from)
    {
        const float Apart = 5;
        for (int ring = 1; ring < 12; ring++)
        for (int x = -ring; x <= ring; x++)
        for (int z = -ring; z <= ring; z++)
        {
            if (Math.Max(Math.Abs(x), Math.Abs(z)) != ring)
                continue;
            var at = from + new Vector3(x * Apart, 0, z * Apart);
            if (
                PhysicsTool.FindGroundPosition(at + Vector3.Up * 10, 20, LayerMask.Of(Layers.Floor), out var floor)
                && !Physics.OverlapSphere(floor, 2, LayerMask.Of(Layers.Water, Layers.WaterWall)).Any()
                && !Physics
                    .OverlapSphere(floor + Vector3.Up * 0.5f, 1.5f, triggers: false)
                    .Any(each => each.Owner.Layer is not (Layers.Floor or Layers.Undergrowth))
            )
                yield return floor;
        }
    }

    /// <summary>Gets what the action needs, as a player would have it by then, and says how it is seen done.</summary>
    Func<bool> Ready(Selectable thing, SAction action)
    {
        var before = SurvivalCount.Take();
        switch (action)
        {
            case ActionDigAuto or ActionDig:
                Wear(Tools.Spade);
                return () => !thing.Exists();
            case ActionWaterPlant water:
                Wear(Tools.FullWateringCan);
                // Filled again at the pond, as a player would between plants, through the save record.
                if (Fox.EquipData!.GetFirstItemInGroup(water.required_item) is { durability: < 1 } can)
                    can.durability = Tools.FullWateringCan.durability;
                return () => thing.Owner.Get<Plant>()!.HasWater();
            case ActionHarvest:
                return () => !thing.Exists() || !thing.Owner.Get<Plant>()!.HasFruit();
            case ActionStrike:
                // Picked bare meanwhile, it is broken up for what it is made of, with an axe to be quick about it.
                thing.Owner.Get<Plant>()?.RemoveFruit();
                Wear(Tools.IronAxe);
                return () => !thing.Exists();
            case ActionDrinkPond:
                float thirst = Fox.Attributes!.GetAttributeMax(AttributeType.Thirst) / 2;
                Fox.Attributes.SetAttribute(AttributeType.Thirst, thirst);
                return () => Fox.Attributes.GetAttributeValue(AttributeType.Thirst) > thirst;
            case ActionSetTrap:
                // Sprung meanwhile, as by a rabbit that got away.
                var trap = thing.Owner.Get<Trap>()!;
                if (trap.IsActive())
                    trap.Trigger(null);
                return trap.IsActive;
            case ActionSleep:
                return Fox.IsSleeping;
            case ActionStorage:
                return StoragePanel.Get(0)!.IsVisible;
            case ActionTake:
                return () => !thing.Exists();
            default:
                return () => SurvivalCount.Take().Since(before) != "";
        }
    }

    /// <summary>A tap for what needs no menu, its menu for the rest; the pond is tapped a little way in from its edge.</summary>
    void Do(Selectable thing, SAction action)
    {
        Vector3? at = null;
        if (thing.type == SelectableType.InteractSurface)
        {
            var centre = thing.GetPosition();
            var by = thing.GetClosestPoint(Fox.Owner.Position);
            Rounds.WalkNear(game, by, near: 3);
            at = centre + (by - centre).Flat * 0.7f;
        }
        if (action is ActionDig dig)
        {
            var worn = Stage.FindAll<EquipSlotUI>().First(slot => slot.GetItem() == Tools.Spade);
            Rounds.WalkNear(game, thing.GetPosition(), near: dig.dig_range - 0.5f);
            Rounds.ChooseOnItem(game, worn, dig.title);
        }
        else if (action.IsAuto())
        {
            if (at == null)
                Rounds.WalkNear(game, thing.GetPosition());
            Assert.True(Rounds.TapOn(game, thing, at), $"the {thing.Owner.Name} could not be tapped");
        }
        else
            Rounds.Choose(game, thing, action.title, at);
    }

    /// <summary>Given through the save record, and put on by its menu.</summary>
    void Wear(ItemData tool)
    {
        if (Fox.EquipData!.HasItem(tool.id))
            return;
        Pockets.AddItem(tool.id, 1, tool.durability, UniqueID.GenerateUniqueID());
        game.Run(0.2f);
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == tool);
        Rounds.ChooseOnItem(game, cell, "Equip");
        Assert.True(Fox.EquipData.HasItem(tool.id), $"the {tool.title} is not worn");
    }
}
