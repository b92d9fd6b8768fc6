using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// A new survival game played for an evening as a child would, by pointer and keys alone: from bare paws to iron tools,
/// a fire and a cooked meal, a garden sown, watered and harvested, a tent of its own, a dog befriended, a ride on the
/// pony, the caves and the Wilds, and a trip to the pet and back; then day after day of felling, mining and farming while
/// the valley grows back. Each game day ends in a sleep, a save from the pause panel and a load; after each, it counts
/// what the save holds against what the fox did, looks for every stack on screen and for records that stand for nothing,
/// and prints the save's size.
/// </summary>
sealed class Evening(int seed)
{
    /// <summary>How often, in frames, the ids of what the scene placed are gathered.</summary>
    const int PlacedEvery = 30;

    /// <summary>The hour a day's play begins when the fox wakes.</summary>
    const float Morning = 7;

    readonly EveningDeeds deeds = new();
    readonly HashSet<string> placed = [];
    readonly HashSet<string> spawned = [];
    readonly Dictionary<string, Dictionary<string, int>> lyingIn = [];
    readonly List<string> failures = [];
    Headless game = null!;
    FoxHands hands = null!;
    EveningCount dayStart = null!;
    Pet? friend;

    public List<string> Reached { get; } = [];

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
                    NotePlaced();
            },
        };
        using (game = Headless.Start(seed: seed, setup: setup))
        {
            hands = new FoxHands(game, _ => { }) { Did = deeds.Did };
            try
            {
                Evenings(days);
            }
            catch (PlayException failure)
            {
                failures.Add($"day {Record?.day}: stopped: {failure.Message}");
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
        dayStart = EveningCount.Take(lyingIn);

        hands.FromBarePawsToIron();
        Reach("stone tools", "the caves", "iron tools");
        hands.SowAndWater();
        Reach("a garden sown");
        hands.CookMeal();
        Reach("fire and cooking");
        friend = hands.Befriend();
        Reach("a befriended dog");
        hands.Ride();
        Reach("a ride");
        EndDay();

        while (Record.day <= days)
        {
            Breakfast();
            Garden();
            Chores();
            EndDay();
        }
        if (friend == null || !friend.Exists() || !friend.HasMaster())
            failures.Add("the dog befriended is not there at the end");
    }

    /// <summary>
    /// A fir felled and a boulder broken near the camp, and what they leave gathered; once the pockets are nearly full,
    /// the fox leaves the valley to grow back.
    /// </summary>
    void Chores()
    {
        if (FreeCells() < 3)
            return;
        hands.Equip(Tools.IronAxe);
        hands.Fell("Fir");
        hands.GatherAround();
        hands.Equip(Tools.IronPickaxe);
        hands.Fell("Boulder");
        hands.GatherAround();
        hands.GoTo(new(-1, 5));
    }

    /// <summary>Eats one of whatever in the pockets fills a hungry fox, and a second if there is one.</summary>
    void Breakfast()
    {
        for (int bite = 0; bite < 2; bite++)
        {
            var food = InventoryData
                .Get(InventoryType.Inventory, Fox.player_id)
                .items.Values.Select(stack => stack.GetItem())
                .FirstOrDefault(item => item is { type: ItemType.Consumable, eat_hunger: > 0 });
            if (food == null)
                return;
            int left = Fox.Inventory!.CountItem(food);
            deeds.Did($"ate a {food.title}", [], [food]);
            hands.ChooseOnItem(food, 0);
            game.Until(() => Fox.Inventory!.CountItem(food) < left, seconds: 3, what: $"the {food.title} is eaten");
            game.Run(0.3f);
        }
    }

    /// <summary>Harvests the crop if it is ripe.</summary>
    void Garden()
    {
        if (hands.Crop is { } crop && FreeCells() > 0 && Plant.GetAllOf(crop).Any(each => each.IsFullyGrown()))
        {
            hands.Harvest();
            Reach("a garden harvest");
        }
    }

    /// <summary>To bed in the camp's tent until the next morning, then the day's checks, a save and a load.</summary>
    void EndDay()
    {
        int day = Record.day;
        hands.GoTo(new(-1, 5));
        var due = Record.world_regrowth.Values.Where(each => each.scene == Scenes.Active).ToList();
        hands.Sleep(
            () => (Record.day > day && Record.day_time >= Morning) || !Fox.IsSleeping(),
            "the next morning",
            seconds: 900
        );
        if (Record.day == day)
            throw new PlayException($"The fox woke at {Record.day_time:0.0} h, dead {Fox.IsDead()}.");
        Game.Press(Key.S, 0.5f);
        game.Run(1);
        foreach (var grown in due.Where(each => !Record.world_regrowth.ContainsKey(each.uid)))
            deeds.Grew(grown.data_id);
        foreach (string id in spawned)
            deeds.Grew(id);

        var count = EveningCount.Take(lyingIn);
        var changes = count.Since(dayStart);
        foreach (string unexplained in deeds.Unexplained(changes))
            failures.Add($"day {day}: {unexplained}, which nothing the fox did explains");
        failures.AddRange(EveningSight.Unseen().Select(each => $"day {day}: {each}"));

        var (size, records) = SaveAndLoad();
        var after = EveningCount.Take(lyingIn);
        failures.AddRange(after.HeldChangesSince(count).Select(each => $"day {day}: the load changed {each}"));
        failures.AddRange(SaveLeanness.Orphans(Record, placed).Select(each => $"day {day}: {each}"));
        Console.WriteLine($"day {day}: save {size} bytes, {records} records; {SaveLeanness.Maps(Record)}");
        Console.WriteLine($"  changes: {deeds.Explain(changes)}");
        deeds.Clear();
        dayStart = after;
    }

    Headless Game => game;

    static int FreeCells()
    {
        var pockets = InventoryData.Get(InventoryType.Inventory, Fox.player_id);
        return pockets.size - pockets.items.Count;
    }

    /// <summary>Saves from the pause panel and loads what it wrote; gives the file's size and its records.</summary>
    (long Size, int Records) SaveAndLoad()
    {
        var before = Record.last_save;
        game.Press(Key.Escape);
        game.Run(0.5f);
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
        if (PlayerData.player_data is not { } record || PlayerCharacter.GetFirst() == null)
            return;
        var lying = EveningCount.LyingHere();
        if (lyingIn.TryAdd(Scenes.Active, lying))
            dayStart?.Adopt(lying);
        lyingIn[Scenes.Active] = lying;
        foreach (var spawner in Stage.FindAll<Spawner>())
            spawned.UnionWith(spawner.spawn_data.Select(each => each.id));
        foreach (var id in Stage.FindAll<UniqueID>())
            if (
                id.HasUID()
                && !record.spawned_objects.ContainsKey(id.unique_id)
                && !record.dropped_items.ContainsKey(id.unique_id)
                && !record.built_constructions.ContainsKey(id.unique_id)
                && !record.sowed_plants.ContainsKey(id.unique_id)
                && !record.trained_characters.ContainsKey(id.unique_id)
            )
                placed.Add(id.unique_id);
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
