using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The game of the valley and the beasts of the caves, hunted as a player would: one of each kind that a tap strikes,
/// or whose menu offers a hunt, is shot down by taps, its drop is taken by a tap where it fell, and what was taken and
/// what was hunted stay so through the rounds.
/// </summary>
public sealed class HuntTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Theory]
    [InlineData(Homestead.Name)]
    [InlineData(Caves.Name)]
    public void One_of_each_kind_of_game_is_hunted_by_pointer_and_leaves_a_drop_the_fox_takes_and_keeps(string place)
    {
        using var game = ValleyVisit.FromPet(place);
        var game_kinds = Stage
            .FindAll<Character>()
            .Where(each =>
                each.IsLive
                && each.data != null
                && Body(each) is { } body
                && (Fox.Combat!.CanAutoAttack(body) || Offers<ActionAttack>(each))
            )
            .GroupBy(each => each.data!)
            .ToList();
        Assert.True(game_kinds.Count >= (place == Homestead.Name ? 4 : 2), $"only {game_kinds.Count} kinds to hunt");
        var bare = game_kinds.Where(kind => !LootTests.Sure(Body(kind.First())!).Any()).Select(kind => kind.Key.id);
        Assert.True(!bare.Any(), $"hunting gives nothing of the {string.Join(", ", bare)}");
        ToolUseTests.Hold(game, Tools.Bow);
        Fox.Inventory!.GainItem(Tools.Arrows, 40);

        var all = game_kinds.SelectMany(kind => kind).ToList();
        var uids = all.ToDictionary(each => each, each => each.GetUID());
        var drops = all.ToDictionary(each => each, each => LootTests.Sure(Body(each)!).ToList());
        var dropped = drops.Values.SelectMany(each => each).ToHashSet();
        var taken = new Dictionary<ItemData, int>();
        foreach (var kind in game_kinds)
        {
            // One may have fallen already in an earlier hunt, to an arrow gone astray or to a beast of another pack.
            if (kind.Where(each => each.Exists() && !Body(each)!.IsDead()).MinBy(Away) is not { } prey)
                continue;
            var lying = Item.GetAll().Where(item => item.IsLive).ToHashSet();
            Hunt(game, prey);
            var fell = Item.GetAll()
                .Where(item => item.IsLive && !lying.Contains(item) && dropped.Contains(item.data!))
                .ToList();
            foreach (var (drop, count) in TakeAll(game, fell))
                taken[drop] = taken.GetValueOrDefault(drop) + count;
        }

        var killed = all.Where(each => !each.Exists() || Body(each)!.IsDead()).ToList();
        Assert.All(game_kinds, kind => Assert.Contains(kind, killed.Contains));
        var left = killed
            .SelectMany(each => drops[each])
            .GroupBy(drop => drop)
            .ToDictionary(same => same.Key, same => same.Count());
        Assert.Equal(Describe(left), Describe(taken));
        var hunted = killed.Select(each => uids[each]).ToHashSet();
        var held = taken.ToDictionary(each => each.Key, each => Fox.Inventory.CountItem(each.Key));
        Rounds.Go(
            game,
            when =>
            {
                foreach (var (drop, count) in held)
                    Assert.True(
                        Fox.Inventory!.CountItem(drop) == count,
                        $"{when}: {Fox.Inventory.CountItem(drop)} {drop.id}, not {count}"
                    );
                var back = Stage.FindAll<Character>().Where(each => each.IsLive && hunted.Contains(each.GetUID()));
                Assert.True(
                    !back.Any(),
                    $"{when}: the hunted {string.Join(", ", back.Select(each => each.data!.id))} are back"
                );
            }
        );
    }

    /// <summary>
    /// Every haunt of the valley brings its kind back once all of them are hunted, while the fox sleeps a few nights in
    /// the tent, and what came back is there, once each, after every round.
    /// </summary>
    [Fact]
    public void Every_kind_the_valley_keeps_comes_back_after_all_are_hunted_and_stays_through_the_rounds()
    {
        using var game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("game again"));
        var haunts = Stage
            .FindAll<Spawner>()
            .Where(each => each.spawn_data.All(kind => kind is CharacterData))
            .ToList();
        Assert.NotEmpty(haunts);
        var kinds = haunts.SelectMany(each => each.spawn_data).Cast<CharacterData>().ToList();
        // Struck down where they are: the hunt itself has its own test.
        foreach (var creature in Stage.FindAll<Character>().Where(each => kinds.Contains(each.data!)).ToList())
            Body(creature)!.Kill();
        game.Run(1);
        Assert.DoesNotContain(Stage.FindAll<Character>(), each => each.IsLive && kinds.Contains(each.data!));
        // The valley's snare catches what runs into it, as it should; it is taken up first, so that only the rounds can
        // change what is counted.
        foreach (var snare in Stage.FindAll<Trap>().Select(each => each.Owner.Get<Selectable>()!).ToList())
            snare.actions.OfType<ActionTake>().Single().DoAction(Fox, snare);
        game.Run(1);
        Assert.Empty(Stage.FindAll<Trap>());

        float hours = GivesAgainTests.SleepUntil(game, () => haunts.All(each => each.IsFull()));
        var empty = haunts
            .Where(each => !each.IsFull())
            .Select(each => $"{each.Owner.Name} ({each.CountObjectsInRange()})");
        Assert.True(!empty.Any(), $"after {hours:0} hours asleep the {string.Join(", ", empty)} is not full again");

        var counted = kinds.ToDictionary(kind => kind, Craftable.CountSceneObjects);
        Assert.All(haunts, haunt => Assert.Equal(haunt.spawn_max, counted[(CharacterData)haunt.spawn_data[0]]));
        Rounds.Go(
            game,
            when =>
            {
                Assert.True(!Stage.FindAll<Trap>().Any(), $"{when}: a snare taken up is set in the valley again");
                var now = kinds.Where(kind => Craftable.CountSceneObjects(kind) != counted[kind]);
                Assert.True(
                    !now.Any(),
                    $"{when}: {string.Join(", ", now.Select(kind => $"{Craftable.CountSceneObjects(kind)} {kind.id}, not {counted[kind]}"))}"
                );
            }
        );
    }

    static Destructible? Body(Character creature) => creature.Owner.Get<Destructible>();

    static bool Offers<T>(Character creature) => creature.Owner.Get<Selectable>()?.actions.OfType<T>().Any() == true;

    static float Away(Character creature) => Vector3.Distance(creature.Owner.Position, Fox.Owner.Position);

    static string Describe(Dictionary<ItemData, int> counts) =>
        string.Join(", ", counts.OrderBy(each => each.Key.id).Select(each => $"{each.Value} {each.Key.id}"));

    /// <summary>
    /// Walks within a bowshot and taps it, or picks "Hunt" where a tap asks what to do with it, until it is down; a
    /// beast that bites is kept from killing the fox by a meal meanwhile.
    /// </summary>
    static void Hunt(Headless game, Character prey)
    {
        var body = Body(prey)!;
        var menu = ActionSelector.Get(0)!;
        for (int tries = 0; !body.IsDead(); tries++)
        {
            Assert.True(
                tries < 40,
                $"the {prey.data!.id} at {prey.Owner.Position} is still up, at {body.hp} of {body.GetMaxHP()}"
            );
            Fox.Attributes!.SetAttribute(AttributeType.Health, 100);
            // A bird up and away is waited for, from under where it flies, until it settles again: far from the fox
            // the valley's creatures rest where they are.
            if (prey.Owner.Position.Y - Rounds.OnGround(prey.Owner.Position.XZ).Y >= 1)
                Rounds.WalkNear(game, Rounds.OnGround(prey.Owner.Position.XZ), near: 7);
            game.Until(
                () => prey.Owner.Position.Y - Rounds.OnGround(prey.Owner.Position.XZ).Y < 1,
                seconds: 60,
                what: $"the {prey.data!.id} comes down"
            );
            Rounds.WalkNear(game, prey.Owner.Position, near: 7);
            if (!Rounds.TapOn(game, prey.Owner.Require<Selectable>()))
                continue;
            game.Run(0.3f);
            // What asks opens its menu once the fox has walked up to it.
            for (int frames = 0; frames < 300 && Fox.IsAutoMove() && !menu.IsVisible(); frames++)
                game.Step();
            if (menu.IsVisible() && menu.GetSelectable() == prey.Owner.Get<Selectable>())
                if (Button(menu, "Hunt") is { } hunt)
                    game.Click(hunt.Owner);
            for (int frames = 0; frames < 600 && !body.IsDead() && prey.Exists(); frames++)
            {
                if (frames % 60 == 0)
                    Fox.Attributes!.SetAttribute(AttributeType.Health, 100);
                game.Step();
                if (!Fox.IsAutoMove() && !Fox.Combat!.IsAttacking() && frames > 60)
                    break;
            }
        }
        // Time for what fell to settle.
        game.Run(1);
    }

    static ActionSelectorButton? Button(ActionSelector menu, string title) =>
        menu
            .slots.OfType<ActionSelectorButton>()
            .FirstOrDefault(button => button.Owner.ActiveSelf && button.title!.Text == title);

    /// <summary>
    /// Taps what fell, whichever of it the pointer finds on top, and waits each time for the fox to walk up and take
    /// it; how many of each the pockets gained.
    /// </summary>
    static Dictionary<ItemData, int> TakeAll(Headless game, List<Item> fell)
    {
        var kinds = fell.Select(item => item.data!).Distinct().ToList();
        var had = kinds.ToDictionary(kind => kind, kind => Fox.Inventory!.CountItem(kind));
        for (int tries = 0; fell.Any(Lying); tries++)
        {
            var faults = fell.Where(Lying).Select(item => $"{item.data!.id} at {item.Owner.Position}");
            Assert.True(tries < 8, $"never taken: {string.Join(", ", faults)}");
            var next = fell.Where(Lying).MinBy(item => Vector3.Distance(item.Owner.Position, Fox.Owner.Position))!;
            Rounds.WalkNear(game, next.Owner.Position, near: 5);
            bool tapped = false;
            foreach (var item in fell.Where(Lying).ToList())
                if (Lying(item) && Rounds.TapOn(game, item.Owner.Require<Selectable>()))
                {
                    tapped = true;
                    game.Until(() => !Lying(item), seconds: 6, what: $"the {item.data!.id} is taken");
                }
            if (tapped)
                continue;
            // What lies under a crown, where a tap finds the tree, is taken by the action key from beside it.
            Rounds.WalkNear(game, next.Owner.Position, near: 1.5f);
            game.Press(Key.Space);
            game.Until(() => !Lying(next), seconds: 4, what: $"the {next.data!.id} is taken by the key");
        }
        game.Run(0.5f);
        return kinds.ToDictionary(kind => kind, kind => Fox.Inventory!.CountItem(kind) - had[kind]);
    }

    static bool Lying(Item item) => item.Exists() && item.IsLive;
}
