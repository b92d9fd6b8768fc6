using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// A new survival game played for an evening as a child would, by pointer and keys alone: from bare paws to iron tools,
/// a fire and a cooked meal, a garden sown and watered, a dog befriended, a ride on the pony and the caves on the first
/// day; the crop harvested when ripe, a tent of its own and a day out in the Wilds, by way of the pet, on the second;
/// then day after day of harvesting and sowing again with whatever seeds it holds, drinking, feeding the fire and
/// warming by it, grilling and eating what it gathers, felling and mining while the valley grows back, with a day out
/// in the Wilds again every fifth day. Each game day ends in a sleep, a save from the pause panel and a load; after each,
/// it counts what the game holds against what the fox did and across the load, looks for every stack on screen and for
/// records that stand for nothing, fails if any of the fox's needs has run out, and prints the save's size, which must
/// stay within one bound. An error in the log stops it at once.
/// </summary>
sealed class Evening(int seed, string? pictures = null)
{
    /// <summary>How often, in frames, the ids of what the scene placed are gathered.</summary>
    const int PlacedEvery = 30;

    /// <summary>Every how many days the fox goes out to the Wilds again, to see that another visit adds nothing for good.</summary>
    const int WildsEvery = 5;

    /// <summary>The hour a day's play begins when the fox wakes.</summary>
    const float Morning = 7;

    /// <summary>Below this the fox goes to the pond before anything else.</summary>
    const float Thirsty = 70;

    /// <summary>Below this the fox eats what it carries, up to the other, which sees it through the night.</summary>
    const float Hungry = 75,
        Fed = 90;

    readonly EveningDeeds deeds = new();
    readonly SaveOrphans placed = new();

    /// <summary>Of what the scenes place, what can break or be taken up, each of which may leave a flag that it is gone.</summary>
    readonly HashSet<string> removable = [];
    readonly HashSet<CraftData> spawned = [];
    readonly HashSet<Destructible> heard = [];
    readonly Dictionary<string, Dictionary<string, int>> placedIn = [];
    readonly List<string> failures = [];
    Headless game = null!;
    FoxHands hands = null!;
    SurvivalCount dayStart = null!;
    string? tent;

    public List<string> Reached { get; } = [];

    /// <summary>The size of the save and its records at the end of each game day.</summary>
    public List<(long Size, int Records)> Saves { get; } = [];

    static PlayerCharacter Fox => FoxHands.Fox;

    static PlayerData Record => PlayerData.Get();

    public List<string> Play(int days)
    {
        int frames = 0;
        var setup = new Setup
        {
            BeforeFirstScene = () => Screen.Resize(1280, 720),
            AfterFrame = () =>
            {
                if (++frames % PlacedEvery == 0)
                {
                    NotePlaced();
                    HearBreaks();
                }
            },
        };
        if (pictures != null)
        {
            foreach (string old in Directory.GetFiles(Directory.CreateDirectory(pictures).FullName, "day-*.png"))
                File.Delete(old);
            setup = setup.WithGraphics();
        }
        using (game = Headless.Start(seed: seed, setup: setup))
        {
            hands = new FoxHands(game, Passed) { Did = deeds.Did };
            try
            {
                Evenings(days);
            }
            catch (PlayException failure)
            {
                failures.Add($"day {Record?.day}: stopped: {failure.Message}");
                Picture($"day-{Record?.day:00}-stopped");
            }
        }
        return failures;
    }

    void Evenings(int days)
    {
        game.ReachPet();
        game.Run(1);
        game.Click(Homestead.Name);
        game.UntilScene(Homestead.Name, seconds: 30);
        game.Run(1.5f);
        Reach("the valley");
        NotePlaced();
        dayStart = SurvivalCount.Take(placedIn);

        hands.FromBarePawsToIron();
        hands.SowAndWater();
        Reach("a garden sown");
        hands.CookMeal();
        Reach("fire and cooking");
        hands.Befriend();
        Reach("a befriended dog");
        hands.Ride();
        Reach("a ride");
        EndDay();

        while (Record.day <= days)
        {
            // The crop first, while it stands ripe: a hungry fox would otherwise pass it by for the bushes; and again
            // after a drink, if it ripened meanwhile.
            Garden();
            Needs();
            Garden();
            // Seeds that the dog dug up round the camp, and a meal that fell at the fire, are picked up, as a child does.
            hands.PickUpFinds();
            hands.GoTo(FoxHands.Camp);
            if (tent == null)
            {
                tent = hands.PitchTent().Require<UniqueID>().unique_id;
                Reach("a tent of its own");
                hands.DayInTheWilds();
            }
            else if (Record.day % WildsEvery == 0)
            {
                hands.DayInTheWilds();
                Reach("the Wilds again");
            }
            else
                Chores();
            EndDay();
        }

        if (!Stage.FindAll<Pet>().Any(each => each.HasMaster() && each.Owner.Get<Character>()?.data?.id == "dog"))
            failures.Add("the dog befriended is not there at the end");
        // Sown and watered on the first evening, the crop is ripe by the third morning at the latest, and harvested then
        // with room made for it, and the garden sown again; a shorter run is not asked for either.
        string[] musts =
        [
            "iron tools",
            "the caves",
            "the Wilds",
            "the pet and back",
            "fire and cooking",
            "a tent of its own",
            .. days >= 3 ? ["a garden harvest", "a garden sown again"] : Array.Empty<string>(),
        ];
        failures.AddRange(musts.Where(must => !Reached.Contains(must)).Select(must => $"never reached {must}"));
    }

    /// <summary>A drink at the pond when thirsty, and a meal from the pockets when hungry.</summary>
    void Needs()
    {
        hands.DrinkAtPond(until: Record.day_time < 12 ? 90 : Thirsty);
        Breakfast();
    }

    /// <summary>Logs and twigs the fox keeps of each in its pockets; what it gathers beyond goes on the fire.</summary>
    const int KeptFuel = 2;

    /// <summary>The warmth the fox gets up to by the fire in the morning.</summary>
    const float Warm = 45;

    /// <summary>
    /// A fir felled and, while the fox has less than a stack of stone, a boulder broken near the camp, and what they
    /// leave gathered; logs and twigs piling up go on the camp's fire, and what else the pockets cannot hold goes in the
    /// camp's chest first; once that is full too the fox leaves the valley to grow back.
    /// </summary>
    void Chores()
    {
        hands.StokeFire(keep: KeptFuel);
        if (FoxHands.FreeCells() < 4 && hands.StoreInChest() > 0)
            Reach("a chest filled");
        // A fir's logs and twigs go on the stacks the fox keeps; a cell is kept for what a bush in the way leaves.
        if (FoxHands.FreeCells() < 2)
            return;
        hands.Equip(Tools.IronAxe);
        // To the southern woods, where the firs grow back.
        hands.Travel(new(2, -8));
        hands.Fell("Fir");
        hands.GatherAround();
        if (Fox.Inventory!.CountItem(Gathered.Stone) < Gathered.Stone.inventory_max)
        {
            hands.Equip(Tools.IronPickaxe);
            hands.Fell("Boulder");
            hands.GatherAround();
        }
        hands.Travel(FoxHands.Camp);
    }

    /// <summary>
    /// The fox's morning at the fire: the fire fed if it has burnt low; if the fox is hungry, mushrooms fetched while the
    /// pockets hold too little to eat, what is raw grilled over the fire, then the most filling food in the pockets eaten,
    /// a bite at a time, until the fox is well fed, and if it is not yet, what bears round the camp picked and eaten.
    /// Then a warm by the fire.
    /// </summary>
    void Breakfast()
    {
        if (hands.KeepFireGoing(keep: KeptFuel))
            Reach("the fire kept going");
        if (Fox.Attributes!.GetAttributeValue(AttributeType.Hunger) < Hungry)
        {
            hands.FetchAndCook(until: Fed);
            for (int bite = 0; bite < 8 && Fox.Attributes!.GetAttributeValue(AttributeType.Hunger) < Fed; bite++)
            {
                if (FoxHands.FoodInPockets() is not { } food)
                    break;
                hands.Eat(food);
            }
            hands.Forage(until: Fed);
        }
        hands.WarmByFire(until: Warm);
    }

    /// <summary>
    /// Harvests the crop if it is ripe, and sows again with whatever seeds the pockets hold, once the crop is in or
    /// the garden bare; a crop that bears again and again stays, bearing for the fox to pick.
    /// </summary>
    void Garden()
    {
        bool harvested = hands.IsCropRipe();
        if (harvested)
        {
            hands.Harvest();
            Reach("a garden harvest");
        }
        if ((harvested || !hands.IsCropStanding()) && hands.Resow())
            Reach("a garden sown again");
    }

    /// <summary>To bed in the camp's tent until the next morning, then the day's checks, a save and a load.</summary>
    void EndDay()
    {
        int day = Record.day;
        hands.DrinkAtPond(until: Thirsty);
        hands.GoTo(FoxHands.Camp);
        var due = Record.world_regrowth.Values.Where(each => each.scene == Scenes.Active).ToList();
        var bed = tent == null ? null : Construction.GetAll().FirstOrDefault(each => each.GetUID() == tent);
        hands.Sleep(
            () => (Record.day > day && Record.day_time >= Morning) || !Fox.IsSleeping(),
            "the next morning",
            seconds: 900,
            bed: bed?.Owner
        );
        if (Record.day == day || Record.day_time < Morning)
            throw new PlayException($"The fox woke at {Record.day_time:0.0} h, dead {Fox.IsDead()}, {FoxNeeds()}");
        Game.Press(Key.S, 0.5f);
        game.Run(1);
        foreach (var grown in due.Where(each => !Record.world_regrowth.ContainsKey(each.uid)))
            if (CraftData.Get(grown.data_id) is { } regrown)
                deeds.Grew(regrown);
        foreach (var kind in spawned)
            deeds.Grew(kind);
        // Fruit ripens by itself overnight, and hangs counted on its plant until it is picked.
        foreach (var fruit in Thornvale.Plant.GetAll().Select(each => each.fruit).OfType<ItemData>().Distinct())
            deeds.Ripened(fruit);

        var count = SurvivalCount.Take(placedIn);
        var changes = count.Changes(dayStart);
        foreach (string unexplained in deeds.Unexplained(changes))
            failures.Add($"day {day}: {unexplained}, which nothing the fox did explains");
        failures.AddRange(count.Faults.Select(each => $"day {day}: {each}"));
        failures.AddRange(EveningSight.Unseen().Select(each => $"day {day}: {each}"));

        var kept = Kept();
        var spawners = Spawners();
        var (size, records) = SaveAndLoad();
        var after = SurvivalCount.Take(placedIn);
        if (after.Since(count, [.. SpawnedSince(spawners)]) is { Length: > 0 } changed)
            failures.Add($"day {day}: the load changed {changed}; {Differences(kept, Kept())}");
        failures.AddRange(placed.Find().Select(each => $"day {day}: {each}"));
        if (day > 1 && SaveLeanness.Outgrown(size, records) is { } outgrown)
            failures.Add($"day {day}: {outgrown}");
        Console.WriteLine(
            $"day {day}: save {size} bytes, {records} records; {SaveLeanness.Maps(Record)}; "
                + $"{Record.removed_objects.Count} of the {removable.Count} things the scenes place that can go are gone"
        );
        Console.WriteLine($"  fox: {FoxNeeds()}");
        foreach (var need in PlayerNeeds.All)
            if (Fox.Attributes!.GetAttributeValue(need.type) < 1)
                failures.Add($"day {day}: the fox ended the day with no {need.title.ToLowerInvariant()} left");
        Saves.Add((size, records));
        Picture($"day-{day:00}");
        Console.WriteLine($"  changes: {deeds.Explain(changes)}");
        deeds.Clear();
        dayStart = after;
    }

    Headless Game => game;

    /// <summary>Each spawner of the place by the id of its timer, with how far on its timer is and what of each kind stands near.</summary>
    static Dictionary<string, (float Timer, int[] Near)> Spawners() =>
        Stage
            .FindAll<Spawner>()
            .Where(each => each.GetTimerUID() != "")
            .ToDictionary(each => each.GetTimerUID(), each => (each.spawn_timer, Near(each)));

    static int[] Near(Spawner spawner) =>
        [
            .. spawner.spawn_data.Select(kind =>
                Craftable.CountObjectInRadius(kind, spawner.Owner.Position, spawner.spawn_max_radius)
            ),
        ];

    /// <summary>
    /// What the spawners made in the moments the game ran since <paramref name="before"/>: one whose timer came round
    /// has made one more of the kind that now stands more often near it, as it would have without a load between.
    /// </summary>
    static IEnumerable<(string Kind, int Change)> SpawnedSince(Dictionary<string, (float Timer, int[] Near)> before)
    {
        foreach (var spawner in Stage.FindAll<Spawner>())
        {
            if (!before.TryGetValue(spawner.GetTimerUID(), out var then) || spawner.spawn_timer >= then.Timer)
                continue;
            var near = Near(spawner);
            int made = Enumerable.Range(0, near.Length).FirstOrDefault(kind => near[kind] > then.Near[kind], -1);
            if (made >= 0)
                yield return (SurvivalCount.Of(spawner.spawn_data[made]), 1);
        }
    }

    /// <summary>What the record keeps of things lying about and due to grow back, each under its id.</summary>
    static HashSet<string> Kept() =>
        [
            .. Record.dropped_items.Values.Select(each => $"dropped {each.item_id} x{each.quantity} {each.uid}"),
            .. Record.world_regrowth.Values.Select(each => $"regrowth {each.data_id} {each.uid}"),
        ];

    static string Differences(HashSet<string> before, HashSet<string> after) =>
        $"the record lost [{string.Join(", ", before.Except(after))}] and gained [{string.Join(", ", after.Except(before))}]";

    static string FoxNeeds() =>
        string.Join(
            ", ",
            PlayerNeeds.All.Select(need => $"{need.title} {Fox.Attributes!.GetAttributeValue(need.type):0}")
        );

    /// <summary>A picture of the screen in the folder given for them, if one was.</summary>
    void Picture(string name)
    {
        if (pictures != null)
            Drawing.CaptureScreen().Save(Path.Combine(pictures, name + ".png"));
    }

    /// <summary>Saves from the pause panel and loads what it wrote; gives the file's size and its records.</summary>
    (long Size, int Records) SaveAndLoad()
    {
        var before = Record.last_save;
        hands.Pause();
        game.Click("Save");
        game.Until(() => Record.last_save != before && PlayerData.HasLastSave(), seconds: 5, what: "the game is saved");
        game.Run(0.5f);
        var file = new FileInfo(Path.Combine(game.DataFolder, PlayerData.file_loaded + SaveSystem.extension));
        var saved = Record;
        game.Click("Load");
        game.Until(
            () => PlayerData.Get() != saved && Scenes.Active == Homestead.Name && Fox != null,
            seconds: 30,
            what: "the save is loaded"
        );
        game.Run(1.5f);
        return (file.Length, SaveLeanness.Records(Record));
    }

    void NotePlaced()
    {
        if (PlayerData.player_data == null || PlayerCharacter.GetFirst() == null)
            return;
        if (TheGame.Find() is not { } manager || manager.IsPausedByScript())
            return;
        var here = SurvivalCount.PlacedHere();
        if (placedIn.TryAdd(Scenes.Active, here))
            dayStart = dayStart?.Adding(here)!;
        placedIn[Scenes.Active] = here;
        foreach (var spawner in Stage.FindAll<Spawner>())
            spawned.UnionWith(spawner.spawn_data);
        foreach (var id in placed.Note(includeInactive: false))
            if (id.Owner.Get<Destructible>() != null || id.Owner.Get<Item>() != null)
                removable.Add(id.unique_id);
    }

    /// <summary>
    /// Listens for the breaking of everything that can break, whoever breaks it: a creature that dies in a snare or to a
    /// hunter, a mound dug, a tree felled. Each is gone with cause and leaves its loot.
    /// </summary>
    void HearBreaks()
    {
        heard.RemoveWhere(each => !each.Exists());
        foreach (var breakable in Stage.FindAll<Destructible>())
            if (heard.Add(breakable))
            {
                var thing = breakable.Owner;
                breakable.onDeath += () => Broke(thing);
            }
    }

    void Broke(SceneObject thing)
    {
        CraftData? gone =
            (CraftData?)thing.Get<Character>()?.data
            ?? (CraftData?)thing.Get<Plant>()?.data
            ?? thing.Get<Construction>()?.data;
        deeds.Did($"a {thing.Name} broke", FoxHands.LootOf(thing), gone == null ? [] : [gone]);
    }

    /// <summary>The fox's stops that are milestones of the evening, reached when the fox gets there.</summary>
    static readonly Dictionary<string, string> Milestones = new()
    {
        [$"made-{Tools.StoneAxe.id}"] = "stone tools",
        ["caves-arrive"] = "the caves",
        // The iron axe is the second of the two.
        [$"made-{Tools.IronAxe.id}"] = "iron tools",
        ["wilds"] = "the Wilds",
        ["home"] = "the pet and back",
    };

    void Passed(string stop)
    {
        if (Milestones.TryGetValue(stop, out string? milestone))
            Reach(milestone);
    }

    void Reach(params string[] milestones)
    {
        foreach (string milestone in milestones)
            if (!Reached.Contains(milestone))
            {
                Reached.Add(milestone);
                Console.WriteLine($"day {Record.day}, {Record.day_time:0.0} h: reached {milestone}");
            }
    }
}
