using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// From the pet into the valley: a walk, a young tree felled by bare paws and its log taken, a bush broken and what
/// lies about gathered, a stone axe crafted and put in the paw, a grown fir felled with it, a stone pickaxe taken down
/// the caves under the cliff to break an iron vein, and back at camp a workbench and a furnace put down, the smith's
/// handbook fetched from the ledge and learnt, the ore melted into bars and an iron pickaxe made at the bench, a
/// mushroom grilled over the fire and eaten, a sleep till night, and the game saved, left for the pet, come back to
/// and loaded.
/// </summary>
sealed class HomesteadTour : Tour
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    protected override void Play()
    {
        EnterFromPet(Homestead.Name);

        Game.Press(Key.D, 0.8f);
        Game.Press(Key.S, 0.6f);
        Game.Run(0.5f);
        Stop("walk");

        Fell("Sapling");
        TakeLog();
        Fell("BerryBush");
        GatherAround();
        Craft(Kinds.Tools, Tools.StoneAxe);
        Equip(Tools.StoneAxe);
        Fell("Fir");
        VisitCaves();
        SetUpCamp();
        LearnSmithing();
        Smelt();
        WalkTo(BesideWorkbench);
        Craft(Kinds.Tools, Tools.IronPickaxe);
        Equip(Tools.IronPickaxe);
        CookMeal();
        SleepTillNight();
        SaveAndLeave();
        ComeBackAndLoad();
    }

    /// <summary>Where the fox stands to work at the bench it puts down west of the fire.</summary>
    static readonly Vector2 BesideWorkbench = new(-3.4f, 0.1f);

    static readonly Vector2[] ToCaveMouth = [new(5.5f, 5), new(3.5f, 12), new(8, 17), new(12, 19.5f)];

    /// <summary>A stone pickaxe made from a stone prised loose near the camp, and down into the caves for ore.</summary>
    void VisitCaves()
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
    void IntoCaves()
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
    void OutOfCaves()
    {
        WalkTo(new(1.5f, -10));
        Game.Hold(Key.S);
        Game.UntilScene(Homestead.Name, seconds: 30);
        Game.Release(Key.S);
        Game.Run(1.5f);
        Stop("caves-out");
        foreach (var step in ToCaveMouth.Reverse())
            WalkTo(step);
        WalkTo(new(-1, 5));
    }

    /// <summary>
    /// Wood, stone and fibre for a workbench and a furnace, both put down at the camp's edge, and planks sawn at the
    /// bench for the iron tools' handles.
    /// </summary>
    void SetUpCamp()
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

    /// <summary>Breaks the nearest of a kind and gathers what it leaves, until the bag holds enough of an item.</summary>
    void Collect(ItemData item, int count, string source)
    {
        for (int broken = 0; Fox.Inventory!.CountItem(item) < count; broken++)
        {
            if (broken == 4)
                throw new PlayException($"Four of {source} gave too little {item.title}.");
            Fell(source);
            GatherAround();
        }
    }

    /// <summary>Up the ladder for the smith's handbook on the ledge, which teaches the iron tools, and down again.</summary>
    void LearnSmithing()
    {
        Vector2[] toLadder = [new(-2.5f, 6), new(-5.5f, 12), new(-6.5f, 17), new(-7, 20.4f)];
        foreach (var step in toLadder)
            WalkTo(step);
        Game.Tap(Nearest("Ladder").Position + new Vector3(0, 1, 0));
        Game.Until(() => Fox.IsClimbing(), seconds: 5, what: "the fox takes the ladder");
        Game.Hold(Key.W);
        Game.Run(1);
        Stop("climbing");
        Game.Until(() => !Fox.IsClimbing(), seconds: 10, what: "the fox climbs onto the ledge");
        Game.Release(Key.W);
        Game.Run(0.5f);
        Stop("ledge");
        var book = Item.GetAllOf(Reading.SmithBook).Single();
        Game.Tap(book.Owner.Position + new Vector3(0, 0.2f, 0));
        Game.Until(() => Fox.Inventory!.HasItem(Reading.SmithBook), seconds: 10, what: "the handbook is in the bag");
        Game.Run(0.5f);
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
    void Smelt()
    {
        var furnace = Nearest("Furnace").Require<Furnace>();
        while (Fox.Inventory!.HasItem(Gathered.IronOre))
        {
            UseOn(Gathered.IronOre, furnace.Owner);
            Game.Until(() => furnace.HasItem(), seconds: 10, what: "the ore is in the furnace");
            Game.Run(1);
            Stop("smelting");
            Game.Until(() => !furnace.HasItem(), seconds: 90, what: "the iron is melted out");
            Game.Run(0.5f);
            GatherAround(reach: 4);
        }
        Stop("iron-bars");
    }

    /// <summary>A mushroom from the woods' edge, grilled over the camp's fire and eaten.</summary>
    void CookMeal()
    {
        WalkTo(new(-8, -4));
        WalkTo(new(-13.5f, -6));
        var mushroom = Item.GetAllOf(Gathered.Mushroom)
            .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        Game.Tap(mushroom.Owner.Position + new Vector3(0, 0.2f, 0));
        Game.Until(() => Fox.Inventory!.HasItem(Gathered.Mushroom), seconds: 10, what: "the mushroom is in the bag");
        WalkTo(new(-8, -4));
        WalkTo(new(-1, 0));
        UseOn(Gathered.Mushroom, Nearest("Campfire"));
        Game.Until(() => Fox.Inventory!.HasItem(Meals.GrilledMushroom), seconds: 10, what: "the mushroom is grilled");
        Game.Run(0.5f);
        Stop("cooked");
        ChooseOnItem(Meals.GrilledMushroom, 0);
        Game.Until(() => !Fox.Inventory!.HasItem(Meals.GrilledMushroom), seconds: 3, what: "the meal is eaten");
        Stop("eaten");
        WalkTo(new(-1.5f, 3));
        WalkTo(new(-1, 5));
    }

    void SaveAndLeave()
    {
        Game.Press(Key.Escape);
        Game.Run(0.5f);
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
    void ComeBackAndLoad()
    {
        var saved = PlayerData.Get();
        Game.Click("Homestead");
        Game.UntilScene(Homestead.Name, seconds: 30);
        Game.Run(1.5f);
        Stop("return");
        Game.Press(Key.Escape);
        Game.Run(0.5f);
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

    /// <summary>Picks an item's cell in the bar and taps something in the world with it.</summary>
    void UseOn(ItemData item, SceneObject target)
    {
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);
        Game.Tap(PixelOf(cell.Owner));
        Game.Run(0.2f);
        Game.Tap(target.Position + new Vector3(0, 0.8f, 0));
    }

    /// <summary>Opens an item's menu on its cell with the second button and takes one of its actions.</summary>
    void ChooseOnItem(ItemData item, int action)
    {
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);
        Game.Tap(PixelOf(cell.Owner), Key.MouseRight);
        Game.Run(0.3f);
        Game.Click($"Action {action}");
    }

    /// <summary>Steers with the keys, a fifth of a second at a time, until the fox stands near a place.</summary>
    void WalkTo(Vector2 place)
    {
        for (int step = 0; step < 100; step++)
        {
            var off = place - Fox.Owner.Position.XZ;
            if (off.Length() < 0.8f)
                return;
            Key[] keys =
            [
                .. MathF.Abs(off.X) > 0.4f ? [off.X > 0 ? Key.D : Key.A] : Array.Empty<Key>(),
                .. MathF.Abs(off.Y) > 0.4f ? [off.Y > 0 ? Key.W : Key.S] : Array.Empty<Key>(),
            ];
            foreach (var key in keys)
                Game.Hold(key);
            Game.Run(0.2f);
            foreach (var key in keys)
                Game.Release(key);
        }
        throw new PlayException($"The fox did not reach {place}.");
    }

    void Fell(string kind)
    {
        var target = Nearest(kind);
        Game.Tap(target.Position + new Vector3(0, 0.8f, 0));
        Game.Run(1.2f);
        Stop($"strike-{kind.ToLowerInvariant()}");
        Game.Until(() => !target.Exists() || !target.IsActive, seconds: 30, what: $"the {kind} falls");
        Game.Run(0.6f);
        Stop($"felled-{kind.ToLowerInvariant()}");
    }

    /// <summary>Picks up everything lying within a few steps, one tap each.</summary>
    /// <summary>Where on a thing lying on the ground a tap aims.</summary>
    static readonly Vector3 Lift = new(0, 0.3f, 0);

    void GatherAround(float reach = 9)
    {
        var missed = new HashSet<Item>();
        for (int taken = 0; taken < 12; taken++)
        {
            var near = Item.GetAll()
                .Where(each =>
                    !missed.Contains(each)
                    && Vector3.Distance(each.Owner.Position, Fox.Owner.Position) < reach
                    && IsInSight(each.Owner)
                )
                .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position));
            if (near == null)
                break;
            var (data, count) = (near.data!, Fox.Inventory!.CountItem(near.data));
            Game.Tap(near.Owner.Position + Lift);
            try
            {
                Game.Until(
                    () => Fox.Inventory!.CountItem(data) > count,
                    seconds: 6,
                    what: $"the {data.title} is taken"
                );
            }
            catch (PlayException)
            {
                // Something stood in the way of the tap; a step aside stops whatever the fox took up instead.
                missed.Add(near);
                Game.Press(Key.S, 0.3f);
            }
            Game.Run(0.3f);
        }
        Stop("gathered");
    }

    /// <summary>Opens the crafting bar by its button, picks the category and the recipe, and makes it.</summary>
    void Craft(GroupData category, ItemData recipe)
    {
        int had = Fox.Inventory!.CountItem(recipe);
        OpenRecipe(category, recipe);
        Game.Tap(PixelOf(CraftInfoPanel.Get(0)!.craft_btn!.Owner));
        Game.Until(() => Fox.Inventory!.CountItem(recipe) > had, seconds: 5, what: $"the {recipe.title} is made");
        Game.Run(0.6f);
        Stop($"made-{recipe.id}");
        Game.Tap(PixelOf(TheUI.Get().Owner.Find("Craft")!));
        Game.Run(0.3f);
    }

    /// <summary>Picks a building from the crafting bar and puts it down with a tap on the ground.</summary>
    void Build(GroupData category, ConstructionData building, Vector2 at)
    {
        OpenRecipe(category, building);
        Game.Tap(PixelOf(CraftInfoPanel.Get(0)!.craft_btn!.Owner));
        var crafting = Fox.Crafting!;
        Game.Until(() => crafting.IsBuildMode(), seconds: 2, what: $"the {building.title}'s ghost follows the pointer");
        Game.Run(0.3f);
        Game.Tap(Valley.OnGround(at));
        Game.Until(
            () => !crafting.IsBuildMode() && !crafting.IsCrafting(),
            seconds: 8,
            what: $"the {building.title} is put down"
        );
        Game.Run(1);
        Stop($"built-{building.id}");
        Game.Tap(PixelOf(TheUI.Get().Owner.Find("Craft")!));
        Game.Run(0.3f);
    }

    void OpenRecipe(GroupData category, CraftData recipe)
    {
        // Putting a building down leaves the bar open.
        if (!CraftPanel.Get(0)!.IsVisible())
            Game.Tap(PixelOf(TheUI.Get().Owner.Find("Craft")!));
        Game.Until(() => CraftPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: "the crafting bar opens");
        Game.Run(0.2f);
        var cell = CraftPanel.Get(0)!.slots.OfType<CategorySlot>().First(slot => slot.group == category);
        Game.Tap(PixelOf(cell.Owner));
        Game.Until(() => CraftSubPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: $"the {category.title} are listed");
        Game.Run(0.4f);
        var line = CraftSubPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetCraftable() == recipe);
        Game.Tap(PixelOf(line.Owner));
        Game.Until(() => CraftInfoPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: $"the {recipe.title}'s card opens");
        Game.Run(0.4f);
        Stop($"recipe-{recipe.id}");
    }

    /// <summary>Opens the item's menu on its cell with the second button, and puts it on.</summary>
    void Equip(ItemData item)
    {
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);
        Game.Tap(PixelOf(cell.Owner), Key.MouseRight);
        Game.Run(0.3f);
        Stop("item-menu");
        Game.Click("Action 0");
        Game.Until(() => Fox.EquipData?.HasItem(item.id) == true, seconds: 2, what: $"the {item.title} is in the paw");
        Game.Run(0.5f);
        Stop($"holding-{item.id}");
    }

    /// <summary>Sleeps in the camp's tent while the clock races, and wakes in the night by walking off.</summary>
    void SleepTillNight()
    {
        // Back down to the camp first, so that the tent is well up the screen and clear of the bag.
        Game.Press(Key.S, 1.2f);
        Game.Run(0.5f);
        var tent = Nearest("Tent");
        Game.Tap(tent.Position + new Vector3(0, 1, 0));
        var menu = ActionSelector.Get(0)!;
        Game.Until(() => menu.IsFullyVisible(), seconds: 10, what: "the tent's menu opens");
        Stop("tent-menu");
        Game.Tap(PixelOf(menu.slots[0].Owner));
        Game.Until(() => Fox.IsSleeping(), seconds: 5, what: "the fox is asleep");
        Game.Run(1);
        Stop("asleep");
        Game.Until(() => PlayerData.Get().day_time > 21.5f, seconds: 200, what: "night falls");
        Game.Press(Key.S, 0.5f);
        Game.Run(1);
        Stop("night");
    }

    /// <summary>Whether a player sees something well inside the screen, clear of the panels along its edges.</summary>
    static bool IsOnScreen(SceneObject thing) =>
        Platform.Camera.Main?.WorldToScreen(thing.Position) is { Z: > 0 } seen
        && seen.X > 0.2f * Screen.Width
        && seen.X < 0.8f * Screen.Width
        && seen.Y > 0.15f * Screen.Height
        && seen.Y < 0.8f * Screen.Height;

    /// <summary>Whether a tap on something would reach it, and not a tree or a rock in front of it.</summary>
    static bool IsInSight(SceneObject thing) =>
        IsOnScreen(thing)
        && Physics.Raycast(
            Platform.Camera.Main!.ScreenToRay(Platform.Camera.Main.WorldToScreen(thing.Position + Lift).XY),
            out var hit
        )
        && (hit.Collider.Owner == thing || hit.Collider.Owner.Parent == thing);

    static Vector2 PixelOf(SceneObject element) => element.Require<UiRect>().OnScreen.Centre;

    void TakeLog()
    {
        var log = Item.GetAllOf(Gathered.Log).MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        Game.Tap(log.Owner.Position + new Vector3(0, 0.3f, 0));
        Game.Until(() => Fox.Inventory!.HasItem(Gathered.Log), seconds: 10, what: "the log is in the bag");
        Game.Run(0.8f);
        Stop("log");
    }

    SceneObject Nearest(string name) =>
        Stage
            .FindAll<Selectable>()
            .Select(each => each.Owner)
            .Where(each => each.Name == name)
            .MinBy(each => Vector3.Distance(each.Position, Fox.Owner.Position))
        ?? throw new PlayException($"No {name} in the valley.");
}
