using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Everything that the caves and the Wilds place is used by pointer as a player would, each thing leaving only what
/// its loot table says, and what the fox leaves there lasts through a save and a load, a trip to another place and
/// the pet.
/// </summary>
public sealed class PlaceWalkTests : IDisposable
{
    Headless? game;

    public void Dispose() => game?.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static InventoryData Pockets => InventoryData.Get(InventoryType.Inventory, 0);

    [Fact]
    public void Every_thing_in_the_caves_is_mined_brushed_fought_or_taken_leaving_its_loot_and_stays_so()
    {
        game = ValleyVisit.FromPet(Caves.Name);
        var root = Stage.Find("Caves")!.Find("Wilds")!;
        WalkAndGo(Selectable.GetAll().Where(each => each.Owner.IsWithin(root)).ToList());
    }

    [Fact]
    public void One_of_every_kind_the_Wilds_grow_near_the_fox_is_felled_mined_dug_or_taken_and_stays_so_as_does_what_is_built_and_dropped()
    {
        // The valley first, as its chest is filled on the first visit and would be counted as made meanwhile.
        game = ValleyVisit.FromPet();
        Rounds.ToPetAndBack(game, Wilds.Name);
        // The Wilds grow thousands of things: the nearest of each kind stands for the rest.
        var kinds = Selectable
            .GetAll()
            .Where(each => each.Owner.Get<PlayerCharacter>() == null && each.GetUID() != "" && Far(each) < 30)
            // What runs from the fox is hunted with the bow, whose use is tested on its own.
            .Where(each =>
                each.Owner.Get<AnimalWild>()?.behavior is not (AnimalBehavior.Escape or AnimalBehavior.PassiveEscape)
            )
            .OrderBy(Far)
            .DistinctBy(each => each.Owner.Get<Item>()?.data?.id ?? each.Owner.Name)
            .ToList();
        Assert.Contains(kinds, each => each.Owner.Get<DigSpot>() != null);
        WalkAndGo(kinds, BuildAndDrop);
    }

    /// <summary>
    /// A workbench put up and a stack put down, which the Wilds must keep though they grow again from their seed; what
    /// the bench takes is given through the save record.
    /// </summary>
    void BuildAndDrop()
    {
        foreach (var (item, quantity) in new[] { (Gathered.Log, 3), (Gathered.Stone, 1), (Crafted.Rope, 1) })
            Pockets.AddItem(item.id, quantity, item.durability, UniqueID.GenerateUniqueID());
        game!.Run(0.2f);
        var before = SurvivalCount.Take();
        Rounds.Build(game, Kinds.Camp, Structures.Workbench);
        Rounds.Conserved(
            before,
            "building a workbench",
            (SurvivalCount.Of(Gathered.Log), -3),
            (SurvivalCount.Of(Gathered.Stone), -1),
            (SurvivalCount.Of(Crafted.Rope), -1),
            (SurvivalCount.Of(Structures.Workbench), 1)
        );
        var held = SurvivalCount.Take();
        // Whichever tool the walk left in the pockets rather than in the paw.
        var cell = InventoryPanel
            .Get(0)!
            .slots.OfType<ItemSlot>()
            .First(slot => slot.GetItem() is { } item && IronTools().Contains(item));
        var tool = cell.GetItem()!;
        Rounds.ChooseOnItem(game, cell, "Drop");
        Assert.Contains(Item.GetAllOf(tool), each => Far(each) < 3);
        Rounds.Conserved(held, $"dropping the {tool.title}");
    }

    static ItemData[] IronTools() => [Tools.IronPickaxe, Tools.IronAxe, Tools.Spade];

    /// <summary>Uses up the things, and sees that what it left lasts through the three rounds.</summary>
    void WalkAndGo(List<Selectable> things, Action? more = null)
    {
        foreach (var tool in IronTools())
            Pockets.AddItem(tool.id, 1, tool.durability, UniqueID.GenerateUniqueID());
        game!.Run(0.2f);
        var gone = WalkAll(game, things);
        more?.Invoke();
        var settled = SurvivalCount.Take();
        Rounds.Go(
            game,
            when =>
            {
                Rounds.Conserved(settled, when);
                var back = Selectable
                    .GetAll()
                    .Where(each => gone.Contains(each.GetUID()))
                    .Select(each => each.Owner.Name);
                Assert.True(!back.Any(), $"{string.Join(", ", back)} stand again {when}");
            }
        );
    }

    /// <summary>Puts on by pointer the tool that the thing needs, and else the pickaxe.</summary>
    static void Wield(Headless game, Destructible destruct)
    {
        bool Fits(ItemData item) =>
            destruct.required_item != null ? item.HasGroup(destruct.required_item) : item == Tools.IronPickaxe;
        if (Fox.EquipData!.items.Values.Any(worn => worn.GetItem() is { } item && Fits(item)))
            return;
        var cell = InventoryPanel
            .Get(0)!
            .slots.OfType<ItemSlot>()
            .First(slot => slot.GetItem() is { } item && Fits(item));
        var tool = cell.GetItem()!;
        Rounds.ChooseOnItem(game, cell, "Equip");
        Assert.True(Fox.EquipData?.HasItem(tool.id) == true, $"the {tool.title} is not worn");
    }

    /// <summary>
    /// Uses up every thing, nearest first: an item is taken, a thing with a menu has each
    /// action chosen from it, and whatever can be struck is struck until it falls; after each, one thing that it
    /// dropped is taken too, and a creature of the place that has come to stand over the pile, so that the tap finds
    /// it, is dealt with first, as a player would. Gives the ids of what fell.
    /// </summary>
    static HashSet<string> WalkAll(Headless game, List<Selectable> things)
    {
        var gone = new HashSet<string>();
        var done = new List<string>();
        for (int turns = 0; ; turns++)
        {
            var next = things.Where(each => each.Exists() && !done.Contains(each.GetUID())).MinBy(Far);
            if (next == null)
                break;
            Assert.True(turns < 60, $"things keep coming: {string.Join(", ", done)}");
            UseUp(next);
            if (TakeLoot(next.Owner.Name) is not { } over)
                continue;
            UseUp(over);
            Assert.True(TakeLoot(next.Owner.Name) == null, $"the {over.Owner.Name} still stands over the pile");
        }
        var left = things.Where(each => each.Exists()).Select(each => each.Owner.Name).ToList();
        Assert.True(left.Count == 0, $"{string.Join(", ", left)} still stand after {string.Join(", ", done)}");
        return gone;

        void UseUp(Selectable thing)
        {
            string uid = thing.GetUID();
            done.Add(uid);
            var before = SurvivalCount.Take();
            var (what, expected) = Use(game, thing);
            Rounds.Conserved(before, what, expected);
            if (!thing.Exists())
                gone.Add(uid);
        }

        // What it dropped is taken by a tap, and only moves into the pockets: whichever of the pile comes clear of
        // the others under the pointer. Gives the creature still to be dealt with that the tap finds before the pile.
        Selectable? TakeLoot(string dropper)
        {
            var loot = Item.GetAll().Where(each => each.was_spawned && Far(each) < 4).OrderBy(Far).ToList();
            if (loot.Count == 0)
                return null;
            var held = SurvivalCount.Take();
            Rounds.WalkNear(game, loot[0].Owner.Position);
            var taken = loot.FirstOrDefault(each => each.selectable is { } near && Rounds.TapOn(game, near));
            if (taken == null)
            {
                var over = PlayerControlsMouse.Get()!.GetNearestRaycastList();
                Assert.True(
                    over?.GetCharacter() != null && things.Contains(over) && !done.Contains(over.GetUID()),
                    $"nothing that the {dropper} dropped could be tapped"
                );
                return over;
            }
            game.Until(() => !taken.Exists(), seconds: 6, what: $"the {taken.Owner.Name} is taken");
            game.Run(0.3f);
            Rounds.Conserved(held, $"taking the {taken.Owner.Name}");
            return null;
        }
    }

    static float Far(Component thing) => Vector3.Distance(thing.Owner.Position, Fox.Owner.Position);

    /// <summary>Uses the thing as its kind asks, and says what that should make or use up.</summary>
    static (string What, (string, int)[] Expected) Use(Headless game, Selectable thing)
    {
        string name = thing.Owner.Name;
        if (thing.Owner.Get<Item>() is { data: { } item })
        {
            Take(game, thing);
            return ($"taking the {item.title}", []);
        }
        var destruct = thing.GetDestructible();
        var creature = thing.GetCharacter();
        if (destruct != null)
            Wield(game, destruct);
        var actions = thing.actions.Where(each => each.CanDoAction(Fox, thing)).ToList();
        foreach (var action in actions.Where(each => !each.IsAuto()))
            Rounds.Choose(game, thing, action.title);
        if (thing.Owner.Get<DigSpot>() != null)
            DigHere(game, thing);
        else if (actions.Any(each => each.IsAuto()) || destruct != null)
            Strike(game, thing);
        (string, int)[] expected =
        [
            .. creature?.data is { } kind ? [(SurvivalCount.Of(kind), -1)] : Array.Empty<(string, int)>(),
            .. destruct?.loots.SelectMany(Loot) ?? [],
        ];
        return ($"using the {name} ({string.Join(", ", actions.Select(each => each.title))})", expected);
    }

    /// <summary>A spot to dig is dug up by a tap on it, with the spade worn.</summary>
    static void DigHere(Headless game, Selectable spot)
    {
        for (int tries = 0; spot.Exists(); tries++)
        {
            Assert.True(tries < 4, $"the {spot.Owner.Name} was never dug up");
            Rounds.WalkNear(game, spot.GetPosition());
            if (Rounds.TapOn(game, spot))
                game.Until(() => !spot.Exists(), seconds: 8, what: $"the {spot.Owner.Name} is dug up");
        }
        game.Run(1);
    }

    /// <summary>Taps it until it falls, as a player taps again at what got away; the fox is kept well meanwhile.</summary>
    static void Strike(Headless game, Selectable thing)
    {
        var destruct = thing.GetDestructible()!;
        for (int tries = 0; !destruct.IsDead(); tries++)
        {
            Assert.True(tries < 12, $"the {thing.Owner.Name} never fell");
            Fox.Attributes!.SetAttribute(AttributeType.Health, Fox.Attributes.GetAttributeMax(AttributeType.Health));
            Rounds.WalkNear(game, thing.GetPosition());
            if (!Rounds.TapOn(game, thing))
                continue;
            for (int frames = 0; frames < 600 && !destruct.IsDead(); frames++)
            {
                Fox.Attributes.SetAttribute(AttributeType.Health, Fox.Attributes.GetAttributeMax(AttributeType.Health));
                game.Step();
            }
        }
        game.Run(1);
    }

    static void Take(Headless game, Selectable thing)
    {
        for (int tries = 0; thing.Exists(); tries++)
        {
            Assert.True(tries < 4, $"the {thing.Owner.Name} was never taken");
            Rounds.WalkNear(game, thing.GetPosition());
            if (Rounds.TapOn(game, thing))
                game.Until(() => !thing.Exists(), seconds: 6, what: $"the {thing.Owner.Name} is taken");
        }
        game.Run(0.3f);
    }

    /// <summary>What one roll of a loot entry makes, when it is sure to.</summary>
    static IEnumerable<(string, int)> Loot(SData entry) =>
        entry switch
        {
            ItemData item => [(SurvivalCount.Of(item), 1)],
            ConstructionData built => [(SurvivalCount.Of(built), 1)],
            PlantData plant => [(SurvivalCount.Of(plant), 1)],
            LootData { probability: >= 1, item: { } item } loot => Loot(item)
                .Select(each => (each.Item1, loot.quantity)),
            _ => throw new InvalidOperationException($"a loot of chance, {entry}, cannot be counted beforehand"),
        };
}
