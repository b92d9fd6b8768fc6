using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

// The valley's errands, each a walk and a few deeds: to the caves for ore, a camp set up, smithing learnt, a garden sown
// and harvested, a meal cooked, a sleep, and a save left and loaded.
sealed partial class FoxHands
{
    /// <summary>
    /// A walk from where the fox wakes, a young tree felled by bare paws and its log taken, a bush broken, a stone axe,
    /// a fir, the caves' ore, a camp with a bench and a furnace, the smith's handbook, bars, an iron pickaxe, a second
    /// trip down for ore and an iron axe.
    /// </summary>
    public void FromBarePawsToIron()
    {
        Game.Press(Key.D, 0.8f);
        Game.Press(Key.S, 0.6f);
        Game.Run(0.5f);
        Stop("walk");

        Fell("Sapling");
        TakeLog();
        Fell("BerryBush");
        GatherAround();
        Fetch(Gathered.Stone, 1, "Pebbles");
        Craft(Kinds.Tools, Tools.StoneAxe);
        Equip(Tools.StoneAxe);
        Fell("Fir");
        // The fir's twig is wanted for the pickaxe's handle; its logs are left for the camp.
        GatherAround(only: Gathered.Twigs);
        VisitCaves();
        SetUpCamp();
        LearnSmithing();
        Smelt();
        ToBench();
        Craft(Kinds.Tools, Tools.IronPickaxe);
        Equip(Tools.IronPickaxe);
        MineMoreIron();
    }

    /// <summary>Where the fox stands to work at the bench it puts down west of the fire.</summary>
    static readonly Vector2 BesideWorkbench = new(-3.4f, 0.1f);

    /// <summary>
    /// To the bench's side, and round to another side of it while the dog waiting by the camp stands in the way, until
    /// the bench is in reach.
    /// </summary>
    void ToBench()
    {
        var bench = Nearest("Workbench").Position.XZ;
        Vector2[] sides = [BesideWorkbench, bench + new Vector2(0, -1.3f), bench + new Vector2(1.3f, 0)];
        foreach (var side in sides)
        {
            WalkTo(side);
            if (Fox.IsNearGroup(Kinds.Workbench))
                return;
        }
        throw new PlayException($"The fox found no side of the bench to work at from {Fox.Owner.Position.XZ}.");
    }

    static readonly Vector2[] ToCaveMouth = [new(5.5f, 5), new(3.5f, 12), new(8, 17), new(12, 19.5f)];

    /// <summary>A stone pickaxe made from a stone prised loose near the camp, and down into the caves for ore.</summary>
    public void VisitCaves()
    {
        // One stone short of a pickaxe: back towards the camp, to prise one loose.
        WalkTo(new(0.5f, -1.5f));
        WalkTo(new(3.5f, -5));
        Fell("Pebbles");
        GatherAround();
        Craft(Kinds.Tools, Tools.StonePickaxe);
        Equip(Tools.StonePickaxe);
        IntoCaves();
        WalkTo(new(3, -7));
        Stop("caves-hall");
        Fell("IronVein");
        GatherAround(reach: 6);
        Stop("caves-ore");
        Game.Until(
            () => Fox.Inventory!.CountItem(Gathered.IronOre) >= 3,
            seconds: 1,
            what: "the vein's three ore are in the bag"
        );
        Game.Run(8);
        Stop("caves-cold");
        OutOfCaves();
    }

    /// <summary>Along the path to the cave mouth and in, as far as the foot of the way down.</summary>
    public void IntoCaves()
    {
        foreach (var step in ToCaveMouth)
            WalkTo(step);
        Stop("cave-mouth");
        Game.Hold(Key.W);
        Game.UntilScene(Caves.Name, seconds: 30);
        Game.Release(Key.W);
        Game.Run(1.5f);
        Stop("caves-arrive");
        WalkTo(new(1.5f, -10));
    }

    /// <summary>Out by the mouth it came in by, and back along the path to the camp.</summary>
    public void OutOfCaves()
    {
        WalkTo(new(1.5f, -10));
        // Past the lantern post, and straight out by the mouth.
        WalkTo(Cave.Mouth + new Vector2(0, 3));
        Game.Hold(Key.S);
        Game.UntilScene(Homestead.Name, seconds: 30);
        Game.Release(Key.S);
        Game.Run(1.5f);
        Stop("caves-out");
        foreach (var step in ToCaveMouth.Reverse())
            WalkTo(step);
        WalkTo(Camp);
    }

    /// <summary>
    /// Wood, stone and fibre for a workbench and a furnace, both put down at the camp's edge, and planks sawn at the
    /// bench for the iron tools' handles.
    /// </summary>
    public void SetUpCamp()
    {
        // A stone for the bench and four for the furnace; three logs for the bench, two for the furnace, one for planks.
        Collect(Gathered.Stone, 5, "Boulder");
        Equip(Tools.StoneAxe);
        // Round the fire to the southern woods, where a felled fir's logs lie in the open.
        WalkTo(new(-2, 3));
        WalkTo(new(-1.5f, -2));
        WalkTo(new(2, -8));
        Collect(Gathered.Log, 6, "Fir");
        Collect(Gathered.Fibre, 3, "BerryBush");
        WalkTo(new(-1, 1.5f));
        Craft(Kinds.Materials, Crafted.Rope);
        Build(Kinds.Camp, Structures.Workbench, new(-3.8f, 1.2f));
        Craft(Kinds.Materials, Crafted.Planks);
        Build(Kinds.Camp, Structures.Furnace, new(-5.4f, -1.6f));
    }

    /// <summary>Up the ladder for the smith's handbook on the ledge, which teaches the iron tools, and down again.</summary>
    public void LearnSmithing()
    {
        Vector2[] toLadder = [new(-2.5f, 6), new(-5.5f, 12), new(-6.5f, 17), new(-7, 20.4f)];
        foreach (var step in toLadder)
            WalkTo(step);
        var ladder = Nearest("Ladder");
        TapOn(ladder, ladder.Position + new Vector3(0, 1, 0));
        Game.Until(() => Fox.IsClimbing(), seconds: 5, what: "the fox takes the ladder");
        Game.Hold(Key.W);
        Game.Run(1);
        Stop("climbing");
        Game.Until(() => !Fox.IsClimbing(), seconds: 10, what: "the fox climbs onto the ledge");
        Game.Release(Key.W);
        Game.Run(0.5f);
        Stop("ledge");
        var book = Item.GetAllOf(Reading.SmithBook).Single();
        TapOn(book.Owner, book.Owner.Position + new Vector3(0, 0.2f, 0));
        Game.Until(() => Fox.Inventory!.HasItem(Reading.SmithBook), seconds: 10, what: "the handbook is in the bag");
        Game.Run(0.5f);
        Note("read the handbook", [], [Reading.SmithBook]);
        ChooseOnItem(Reading.SmithBook, 0);
        Game.Until(
            () => PlayerData.Get().GetPlayerCharacter(Fox.player_id).unlocked_ids.ContainsKey(Tools.IronAxe.id),
            seconds: 3,
            what: "the iron tools are learnt"
        );
        Stop("learnt");

        // Down the way it came: through the gap by the ladder's top, sliding down the face beside it.
        WalkTo(new(-7, 25.6f));
        Game.Hold(Key.S);
        Game.Until(() => Fox.Owner.Position.Y < 1 && Fox.IsGrounded(), seconds: 6, what: "the fox is down the cliff");
        Game.Release(Key.S);
        Stop("down");
        // Out from behind the ladder, sideways.
        WalkTo(new(-5.4f, Fox.Owner.Position.Z));
        foreach (var step in toLadder.Reverse().Skip(1))
            WalkTo(step);
        WalkTo(new(-2, -0.5f));
    }

    /// <summary>One ore at a time into the furnace, each bar taken from its mouth and the next ore put in.</summary>
    public void Smelt()
    {
        var furnace = Nearest("Furnace").Require<Furnace>();
        while (Fox.Inventory!.HasItem(Gathered.IronOre))
        {
            Note("smelted ore", [Crafted.IronBar], [Gathered.IronOre]);
            UseOn(Gathered.IronOre, furnace.Owner);
            Game.Until(() => furnace.HasItem(), seconds: 10, what: "the ore is in the furnace");
            Game.Run(1);
            Stop("smelting");
            Game.Until(() => !furnace.HasItem(), seconds: 90, what: "the iron is melted out");
            Game.Run(0.5f);
            // The bar comes out at the furnace's mouth: round to that side of it, the dog by the camp being in the way
            // of a tap from behind.
            var bar = Item.GetAllOf(Crafted.IronBar)
                .MinBy(each => Vector3.Distance(each.Owner.Position, furnace.Owner.Position));
            if (bar != null)
                WalkTo(bar.Owner.Position.XZ + new Vector2(0, -1.2f));
            GatherAround(reach: 4);
        }
        Stop("iron-bars");
    }

    /// <summary>What the fox sowed, and what it gives when it is ripe.</summary>
    public PlantData? Crop { get; private set; }
    ItemData? Harvested;

    /// <summary>
    /// With the iron pickaxe, down the caves again for a second vein's ore, melted at the camp into the bars for an
    /// iron axe and a watering can; the axe is made at the bench straight away.
    /// </summary>
    public void MineMoreIron()
    {
        WalkTo(new(-1.5f, 3));
        IntoCaves();
        WalkTo(new(3, -7));
        Fell("IronVein");
        // A wolf of the caves may come at the fox while it mines: it is driven off before the ore is picked up, and
        // the fox goes back to where the vein stood for whatever ore the fight took it away from.
        var vein = Fox.Owner.Position.XZ;
        FendOff();
        GatherAround(reach: 6);
        if (FendOff() || Fox.Inventory!.CountItem(Gathered.IronOre) < 3)
        {
            Travel(vein);
            GatherAround(reach: 6);
        }
        Game.Until(
            () => Fox.Inventory!.CountItem(Gathered.IronOre) >= 3,
            seconds: 1,
            what: "the second vein's three ore are in the bag"
        );
        OutOfCaves();
        WalkTo(new(-2, -0.5f));
        Smelt();
        ToBench();
        Craft(Kinds.Tools, Tools.IronAxe);
    }

    /// <summary>
    /// Strikes back at whatever attacks the fox, or growls that it is about to, until it falls, as a wolf in the caves
    /// may while the ore is gathered; whether there was one.
    /// </summary>
    bool FendOff()
    {
        static bool Hostile(AnimalWild each) => each.state == AnimalState.Attack || each.IsWarning();
        var foe = Stage
            .FindAll<AnimalWild>()
            .Where(each => Hostile(each) && !each.IsDead())
            .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position));
        if (foe == null || Vector3.Distance(foe.Owner.Position, Fox.Owner.Position) > 8)
            return false;
        Game.Tap(foe.Owner.Position + new Vector3(0, 0.5f, 0));
        Game.Until(() => foe.IsDead() || !Hostile(foe), seconds: 40, what: "the foe is driven off");
        Game.Run(1);
        return true;
    }

    /// <summary>
    /// A spade and a watering can made at the bench, seeds dug from the mound west of the camp and sown beside it, and
    /// the can filled at the spring under the cliff and tipped over the seedlings.
    /// </summary>
    public void SowAndWater()
    {
        Collect(Gathered.Stone, 2, "Boulder");
        Equip(Tools.IronAxe);
        Collect(Gathered.Log, 2, "Fir");
        ToBench();
        Craft(Kinds.Materials, Crafted.Planks);
        Craft(Kinds.Materials, Crafted.Planks);
        Craft(Kinds.Tools, Tools.Spade);
        Craft(Kinds.Tools, Tools.WateringCan);
        Equip(Tools.Spade);

        WalkTo(new(-2.5f, 5));
        WalkTo(BesideGarden);
        var mound = Nearest("DigMound");
        Note("dug a mound", LootOf(mound));
        TapOn(mound, mound.Position + Lift);
        Game.Until(() => !mound.Exists() || !mound.IsActive, seconds: 15, what: "the mound is dug");
        Game.Run(0.6f);
        Stop("dug");
        GatherAround(reach: 4);
        if (!Sow())
            throw new PlayException("The mound gave no seeds of a crop the fox knows.");
        FillAndWater();
    }

    /// <summary>Where the fox stands to sow, beside the mound west of the camp.</summary>
    static readonly Vector2 BesideGarden = new(-10, 6);

    /// <summary>
    /// The seeds the fox sows, with the crop and what it gives, first the crops that are cut once ripe; then those
    /// that bear again and again, a vine and a flower, each sown once, for each stays and fruits for good.
    /// </summary>
    static readonly (ItemData Seeds, PlantData Crop, ItemData Harvest, bool Bears)[] Sowable =
    [
        (Gardens.CarrotSeeds, Gardens.Carrots, Gathered.Carrot, false),
        (Gardens.WheatSeeds, Gardens.Wheat, Gathered.Wheat, false),
        (Gardens.PumpkinSeeds, Gardens.Pumpkins, Gathered.Pumpkin, true),
        (Gardens.SunflowerSeeds, Gardens.Sunflower, Gardens.SunflowerSeeds, true),
    ];

    /// <summary>Where the fox last sowed.</summary>
    Vector3 sownAt;

    /// <summary>Whether what the fox last sowed bears again and again, and stays when its fruit is picked.</summary>
    bool cropBears;

    /// <summary>The kinds that bear again and again which the fox has sown, and which stand for good.</summary>
    readonly HashSet<PlantData> sownToStay = [];

    /// <summary>The crop the fox sowed, and not another of its kind that stands elsewhere; none once it is cut.</summary>
    Plant? OwnCrop() =>
        Crop == null
            ? null
            : Plant
                .GetAllOf(Crop)
                .Where(each => Vector3.Distance(each.Owner.Position, sownAt) < 1)
                .MinBy(each => Vector3.Distance(each.Owner.Position, sownAt));

    /// <summary>Whether the fox's own crop is grown and, if it bears again and again, has fruit on it to pick.</summary>
    public bool IsCropRipe() => OwnCrop() is { } crop && crop.IsFullyGrown() && (!cropBears || crop.HasFruit());

    /// <summary>Whether the fox's own crop stands in the garden, growing or grown.</summary>
    public bool IsCropStanding() => OwnCrop() != null;

    /// <summary>The first seeds in the pockets that the fox can bring in and sows.</summary>
    static (ItemData Seeds, PlantData Crop, ItemData Harvest, bool Bears) SeedsToSow(HashSet<PlantData> standing) =>
        Sowable.FirstOrDefault(each => Fox.Inventory!.HasItem(each.Seeds) && !standing.Contains(each.Crop));

    /// <summary>Whether the pockets hold seeds of a crop the fox knows how to bring in.</summary>
    public bool HasSeeds() => SeedsToSow(sownToStay).Seeds != null;

    /// <summary>Sows the first seeds in the pockets that the fox can bring in, south-west of where it stands.</summary>
    public bool Sow()
    {
        var sown = SeedsToSow(sownToStay);
        if (sown.Seeds == null)
            return false;
        (Crop, Harvested, cropBears) = (sown.Crop, sown.Harvest, sown.Bears);
        if (sown.Bears)
            sownToStay.Add(sown.Crop);

        Note("sowed", [sown.Crop], [sown.Seeds]);
        var crafting = Fox.Crafting!;
        var before = Plant.GetAllOf(Crop).ToHashSet();
        bool Sown() => Plant.GetAllOf(Crop).Any(each => !before.Contains(each));
        var at = Fox.Owner.Position.XZ + new Vector2(-1.5f, -1.2f);
        // The pointer looks for room round the spot, where the ghost shows that the seeds fit, clear of a crop already
        // there, a vine or a tree grown back; a tap where the ghost does not fit after all puts the seeds away again,
        // and they are taken out once more and put down a little further to one side.
        Vector2[] asides = [Vector2.Zero, new(0, -1.5f), new(-1.5f, 0), new(0, 1.5f)];
        for (int again = 0; again < asides.Length && !Sown(); again++)
        {
            if (!crafting.IsBuildMode())
                ChooseOnItem(sown.Seeds, 0);
            Game.Until(() => crafting.IsBuildMode(), seconds: 2, what: "the seeds' ghost follows the pointer");
            Game.Run(0.3f);
            Game.Tap(Valley.OnGround(FittingPlace(at + asides[again])));
            BuildWhereTapped(sown.Seeds.title);
            Within(() => Sown() || !crafting.IsBuildMode(), seconds: 8);
            Within(Sown, seconds: 2);
        }
        Game.Until(
            () => Sown() && !crafting.IsBuildMode(),
            seconds: 8,
            what: $"the seeds are sown, where {Plant.GetAllOf(Crop).Count} of the crop stand already"
        );
        sownAt = Plant.GetAllOf(Crop).First(each => !before.Contains(each)).Owner.Position;
        Game.Run(1);
        Stop("sown");
        return true;
    }

    /// <summary>
    /// The empty can filled at the spring under the cliff, unless the fox carries it full still, and tipped over the
    /// seedlings; if the can runs dry before they are watered, on a tap that a crop beside them took, or on its last
    /// water, it is filled again first, as a player who sees the empty can in the paw goes back to the spring.
    /// </summary>
    public void FillAndWater()
    {
        var crop = OwnCrop()!;
        for (int fill = 0; fill < 2 && !crop.HasWater(); fill++)
        {
            if (!Fox.Inventory!.HasItem(Tools.FullWateringCan))
                FillCan();
            else if (Fox.EquipData?.HasItem(Tools.FullWateringCan.id) != true)
                Equip(Tools.FullWateringCan);
            WalkTo(new(-10.5f, 5.5f));
            Note("watered the crop", [Tools.WateringCan], [Tools.FullWateringCan]);
            TapUntil(
                crop.Owner,
                () => crop.HasWater() || !Fox.Inventory!.HasItem(Tools.FullWateringCan),
                "the seedlings are watered or the can is dry"
            );
            Game.Run(0.8f);
        }
        if (!crop.HasWater())
            throw new PlayException(
                $"The seedlings at {crop.Owner.Position.XZ} were not watered from two cans; the paw holds "
                    + string.Join(", ", Fox.EquipData?.items.Values.Select(each => each.item_id) ?? [])
            );
        Stop("watered");
    }

    /// <summary>Up to the spring under the cliff, the empty can held to it from its cell in the bar, and back.</summary>
    void FillCan()
    {
        WalkTo(new(-10.5f, 12));
        WalkTo(new(-11.5f, 16.5f));
        // The empty can still in the paw from the last watering is held to the spring from its cell in the bar,
        // where taking another tool in the paw puts it.
        if (Fox.EquipData?.HasItem(Tools.WateringCan.id) == true)
            Equip(new[] { Tools.Spade, Tools.IronAxe, Tools.IronPickaxe }.First(tool => Fox.Inventory!.HasItem(tool)));
        Note("filled the can", [Tools.FullWateringCan], [Tools.WateringCan]);
        UseOn(Tools.WateringCan, Nearest("Spring"));
        Game.Until(
            () => Fox.Inventory!.HasItem(Tools.FullWateringCan),
            seconds: 10,
            what: "the can is filled at the spring"
        );
        Game.Run(0.5f);
        Stop("can-filled");
        Equip(Tools.FullWateringCan);
        WalkTo(new(-10.5f, 12));
    }

    /// <summary>
    /// Taps something, taking the first action of a menu that opens, until something has come about; a tap that a hen
    /// or the dog in front of it took is given again from a step to one side, and then the other, as a player would.
    /// </summary>
    void TapUntil(SceneObject target, Func<bool> done, string what)
    {
        for (int tap = 0; tap < 3 && !done(); tap++)
        {
            if (tap > 0)
                StepAsideFrom(Fox.Owner.Position.XZ + Turned(Vector2.UnitX, tap * 180));
            if (ActionSelector.Get(0)?.IsVisible() == true)
            {
                Game.Tap(target.Position + Lift);
                Game.Run(0.3f);
            }
            ChooseOn(target);
            Within(done, seconds: 5);
        }
        Game.Until(
            done,
            seconds: 1,
            what: $"{what}, at {target.Position.XZ}, the fox at {Fox.Owner.Position.XZ} holding "
                + string.Join(", ", Fox.EquipData?.items.Values.Select(each => each.item_id) ?? [])
                + $", a tap reaches it {AimOn(target) != null}, {FreeCells()} cells of the pockets free"
        );
    }

    /// <summary>Back to the tent to sleep until the crop is grown, and out to harvest it.</summary>
    public void SleepTillRipe()
    {
        // Back into the tent from the step it took out of it to see the night.
        Sleep(() => Plant.GetAllOf(Crop).Any(each => each.IsFullyGrown()), "the crop is grown", fromCamp: false);
        Game.Press(Key.S, 0.5f);
        Game.Run(1);
        Stop("morning");
        Harvest();
    }

    /// <summary>
    /// From the camp to the garden with seeds, sown again where the last crop stood, watered from the spring, and back;
    /// whether there were seeds to sow.
    /// </summary>
    public bool Resow()
    {
        // Out of seeds, a sheaf of wheat is rubbed out into more, as its description says.
        if (!HasSeeds() && Fox.Inventory!.HasItem(Gathered.Wheat))
            Craft(Kinds.Materials, Gardens.WheatSeeds);
        if (!HasSeeds())
            return false;
        WalkTo(new(-2.5f, 5));
        WalkTo(BesideGarden);
        Sow();
        FillAndWater();
        WalkTo(new(-6, 3.5f));
        WalkTo(new(-1.5f, 3));
        WalkTo(Camp);
        return true;
    }

    /// <summary>
    /// From the camp to the ripe crop, which is harvested, and back; with no room in the pockets for what it gives, what
    /// the chest keeps goes in it first, and then, if that is not room enough, a stack of food is eaten up.
    /// </summary>
    public void Harvest()
    {
        if (!Fox.Inventory!.CanTakeItem(Harvested, 1))
        {
            StoreInChest();
            MakeRoom();
        }
        WalkTo(new(-2.5f, 5));
        WalkTo(new(-10.5f, 5.5f));
        var crop = OwnCrop()!;
        Stop("ripe");
        int had = Fox.Inventory!.CountItem(Harvested);
        CraftData[] gives = [Harvested!, .. LootOf(crop.Owner), .. (crop.fruit is { } fruit ? new[] { fruit } : [])];
        Note("harvested", gives, [Crop!]);
        TapUntil(crop.Owner, () => Fox.Inventory!.CountItem(Harvested) > had, "the crop is harvested");
        Game.Run(0.8f);
        Stop("harvested");
        // Round the front of the tent, whose back stands in the way.
        WalkTo(new(-6, 3.5f));
        WalkTo(new(-1.5f, 3));
        WalkTo(Camp);
    }

    /// <summary>A mushroom from the woods' edge, grilled over the camp's fire and eaten.</summary>
    public void CookMeal()
    {
        // The bag is full by now: the berries are eaten on the way, to make room for the meal.
        while (Fox.Inventory!.HasItem(Gathered.Berries))
        {
            int left = Fox.Inventory!.CountItem(Gathered.Berries);
            Note("ate berries", [], [Gathered.Berries]);
            ChooseOnItem(Gathered.Berries, 0);
            Game.Until(() => Fox.Inventory!.CountItem(Gathered.Berries) < left, seconds: 3, what: "a berry is eaten");
            Game.Run(0.3f);
        }
        // One picked up on the way already will do.
        if (!Fox.Inventory!.HasItem(Gathered.Mushroom))
        {
            WalkTo(new(-8, -4));
            WalkTo(new(-13.5f, -6));
            var mushroom = Item.GetAllOf(Gathered.Mushroom)
                .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
            TapOn(mushroom.Owner, mushroom.Owner.Position + new Vector3(0, 0.2f, 0));
            Game.Until(
                () => Fox.Inventory!.HasItem(Gathered.Mushroom),
                seconds: 10,
                what: "the mushroom is in the bag"
            );
            WalkTo(new(-8, -4));
        }
        WalkTo(new(-1, 0));
        Note("grilled a mushroom", [Meals.GrilledMushroom], [Gathered.Mushroom]);
        UseOn(Gathered.Mushroom, Nearest("Campfire"));
        Game.Until(() => Fox.Inventory!.HasItem(Meals.GrilledMushroom), seconds: 10, what: "the mushroom is grilled");
        Game.Run(0.5f);
        Stop("cooked");
        Note("ate the meal", [], [Meals.GrilledMushroom]);
        ChooseOnItem(Meals.GrilledMushroom, 0);
        Game.Until(() => !Fox.Inventory!.HasItem(Meals.GrilledMushroom), seconds: 3, what: "the meal is eaten");
        Stop("eaten");
        WalkTo(new(-1.5f, 3));
        WalkTo(Camp);
    }

    public void SaveAndLeave()
    {
        Pause();
        Stop("pause");
        Game.Click("Save");
        Game.Until(() => PlayerData.HasLastSave(), seconds: 5, what: "the game is saved");
        Game.Run(0.5f);
        Stop("saved");
        Game.Click("Exit");
        Game.UntilScenePastAds("MainScene", seconds: 30);
        Game.Run(1);
        Stop("back");
    }

    /// <summary>Into the valley again from the pet, and the save loaded from the pause menu.</summary>
    public void ComeBackAndLoad()
    {
        var saved = PlayerData.Get();
        Game.Click("Homestead");
        Game.UntilScene(Homestead.Name, seconds: 30);
        Game.Run(1.5f);
        Stop("return");
        Pause();
        Game.Click("Load");
        Game.Until(
            () => PlayerData.Get() != saved && Scenes.Active == Homestead.Name && Fox != null,
            seconds: 30,
            what: "the save is loaded"
        );
        Game.Run(1.5f);
        Game.Until(
            () => Fox.EquipData?.HasItem(Tools.IronPickaxe.id) == true,
            seconds: 1,
            what: "the loaded fox holds its iron pickaxe"
        );
        Stop("loaded");
    }

    /// <summary>Sleeps in the camp's tent while the clock races, and wakes in the night by walking off.</summary>
    public void SleepTillNight()
    {
        Sleep(() => PlayerData.Get().day_time > 21.5f, "night falls");
        Game.Press(Key.S, 0.5f);
        Game.Run(1);
        Stop("night");
    }

    public void TakeLog()
    {
        var log = Item.GetAllOf(Gathered.Log).MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        TapOn(log.Owner, log.Owner.Position + new Vector3(0, 0.3f, 0));
        Game.Until(() => Fox.Inventory!.HasItem(Gathered.Log), seconds: 10, what: "the log is in the bag");
        Game.Run(0.8f);
        Stop("log");
    }
}
