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
        Rounds.Go(
            game,
            when =>
            {
                Rounds.Conserved(settled, $"{when}, after {string.Join(", ", done)}");
                Assert.DoesNotContain(Selectable.GetAll(), each => dug.Contains(each.GetUID()));
                Assert.All(
                    Stage.FindAll<Trap>().Where(trap => snares.Contains(trap.Owner.Get<UniqueID>()!.unique_id)),
                    trap => Assert.True(trap.IsActive(), $"the snare set again is sprung {when}")
                );
            }
        );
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
            case ActionWaterPlant:
                Wear(Tools.FullWateringCan);
                return () => thing.Owner.Get<Plant>()!.HasWater();
            case ActionHarvest:
                return () => !thing.Exists() || !thing.Owner.Get<Plant>()!.HasFruit();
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
