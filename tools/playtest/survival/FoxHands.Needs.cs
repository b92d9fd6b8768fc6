using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

// What keeps the fox going from day to day: a drink at the pond, a tent of its own, and a day out in the Wilds.
sealed partial class FoxHands
{
    static float Need(AttributeType type) => Fox.Attributes!.GetAttributeValue(type);

    /// <summary>Along the path to the pond's western shore and a drink there, as often as a thirsty fox wants.</summary>
    public void DrinkAtPond(float until = 85)
    {
        if (Need(AttributeType.Thirst) >= until)
            return;
        GoTo(new(0, 0));
        WalkTo(new(3, 3.5f));
        WalkTo(new(5.2f, 5.5f));
        var shore = Fox.Owner.Position.XZ;
        var edge = Valley.PondCentre + Vector2.Normalize(shore - Valley.PondCentre) * (Valley.PondRadius - 1);
        var water = new Vector3(edge.X, Valley.WaterLevel, edge.Y);
        // A tap on the menu's button now and then does nothing; a player taps the water again.
        for (int sip = 0; sip < 6 && Need(AttributeType.Thirst) < until; sip++)
        {
            float thirst = Need(AttributeType.Thirst);
            // A drink may leave the fox slid down the bank into the water, where a tap on the water swims there and
            // offers no drink: back up the bank first, as a player would, and the water tapped from dry land.
            if (Fox.IsSwimming())
                WalkTo(shore + Vector2.Normalize(shore - Valley.PondCentre) * 1.5f);
            // The dog standing before the water would take the tap, and a befriended one would be told to stay or
            // follow: a moment for it to move on, or the water a little further along the shore.
            if (CreatureTakes(water))
            {
                Game.Run(1);
                if (CreatureTakes(water))
                    water = AlongTheShore(edge, sip);
            }
            Game.Tap(water);
            var menu = ActionSelector.Get(0)!;
            // A tap that came to nothing, on the fox itself standing in front of the water, is given again a little
            // further along the shore.
            if (!Within(() => menu.IsFullyVisible() || Need(AttributeType.Thirst) > thirst, seconds: 10))
            {
                water = AlongTheShore(edge, sip);
                continue;
            }
            if (menu.IsFullyVisible())
            {
                var drink = menu
                    .slots.OfType<ActionSelectorButton>()
                    .FirstOrDefault(slot => slot.GetAction()?.title == "Drink");
                if (drink == null)
                {
                    // The dog or another creature stood in front of the water and took the tap: the menu is shut
                    // with a tap on the water, and the water tapped a little further along the shore.
                    Game.Tap(water);
                    Game.Run(0.5f);
                    water = AlongTheShore(edge, sip);
                    continue;
                }
                Game.Tap(PixelOf(drink.Owner));
            }
            Within(() => Need(AttributeType.Thirst) > thirst, seconds: 3);
            Game.Run(0.5f);
        }
        if (Need(AttributeType.Thirst) < until)
            throw new PlayException(
                $"The fox could not drink its fill at the pond: water {Need(AttributeType.Thirst):0}."
            );
        Stop("drunk");
        WalkTo(new(3, 3.5f));
        GoTo(Camp);
    }

    /// <summary>The water a little along the shore from a point of it, one way or the other by turns.</summary>
    static Vector3 AlongTheShore(Vector2 edge, int turn)
    {
        var along = Turned(edge - Valley.PondCentre, turn % 2 == 0 ? 20 : -20);
        return new Vector3(Valley.PondCentre.X + along.X, Valley.WaterLevel, Valley.PondCentre.Y + along.Y);
    }

    /// <summary>Where the fox comes back to between errands, on the camp's open ground clear of the barrel.</summary>
    public static readonly Vector2 Camp = new(-0.8f, 4);

    /// <summary>
    /// With nothing to eat in the pockets, fruit is picked from what bears round the camp, one tap each, and eaten,
    /// until the fox is no longer hungry or nothing near bears any more; then back to the camp. The garden's crop is
    /// left to be harvested, and a plant that a tap does not pick from, with the pockets full or something in the way,
    /// is left for another.
    /// </summary>
    public void Forage(float until)
    {
        bool went = false;
        var passed = new HashSet<Plant>();
        for (int pick = 0; pick < 6 && Need(AttributeType.Hunger) < until; pick++)
        {
            var bearing = Plant
                .GetAll()
                .Where(each =>
                    each.HasFruit()
                    && each.data != Crop
                    && !passed.Contains(each)
                    && each.fruit is { type: ItemType.Consumable, eat_hunger: > 0 }
                    && Vector2.Distance(each.Owner.Position.XZ, Camp) < 14
                )
                .MinBy(each => Vector2.Distance(each.Owner.Position.XZ, Fox.Owner.Position.XZ));
            if (bearing == null)
                break;
            went = true;
            passed.Add(bearing);
            var fruit = bearing.fruit!;
            int had = Fox.Inventory!.CountItem(fruit);
            var off = Fox.Owner.Position.XZ - bearing.Owner.Position.XZ;
            // One in sight is tapped from where the fox stands, and the fox walks up to it by itself.
            try
            {
                if (!IsInSight(bearing.Owner))
                    Travel(
                        bearing.Owner.Position.XZ + (off.Length() > 0.1f ? Vector2.Normalize(off) : Vector2.UnitY) * 2
                    );
            }
            catch (PlayException)
            {
                // Something stands between that taps do not take the fox round: another bush will do.
                continue;
            }
            Note($"picked a {fruit.title}", [fruit]);
            // With nothing else to do with it, a tap picks straight away.
            ChooseOn(bearing.Owner);
            if (!Within(() => Fox.Inventory!.CountItem(fruit) > had, seconds: 10))
                continue;
            Game.Run(0.3f);
            Stop("picked");
            Eat(fruit);
        }
        if (went)
            Travel(Camp);
    }

    /// <summary>
    /// Puts on the camp's fire, one tap each, the logs and twigs that the pockets hold beyond <paramref name="keep"/> of
    /// each, as a player keeps a fire going with what piles up; gives whether it went to the fire.
    /// </summary>
    public bool StokeFire(int keep)
    {
        ItemData[] fuels = [Gathered.Log, Gathered.Twigs];
        if (!fuels.Any(fuel => Fox.Inventory!.CountItem(fuel) > keep))
            return false;
        ToFire();
        var fire = Nearest("Campfire");
        foreach (var fuel in fuels)
            for (int had; (had = Fox.Inventory!.CountItem(fuel)) > keep; )
            {
                Note("stoked the fire", [], [fuel]);
                UseOn(fuel, fire);
                if (!Within(() => Fox.Inventory!.CountItem(fuel) < had, seconds: 5))
                    break;
                Game.Run(0.3f);
            }
        Stop("stoked");
        FromFire();
        return true;
    }

    /// <summary>What the fox grills over the fire, and what each becomes.</summary>
    static readonly (ItemData Raw, ItemData Cooked)[] Grilled =
    [
        (Gathered.Mushroom, Meals.GrilledMushroom),
        (Gathered.Meat, Meals.CookedMeat),
        (Gathered.Fish, Meals.CookedFish),
    ];

    /// <summary>Below this many game hours of burning left, the fire is fed before anything is cooked on it.</summary>
    const float BurntLow = 3;

    Firepit CampFire => Nearest("Campfire").Require<Firepit>();

    /// <summary>From the camp round the front of the tent to the fire's side, where it is fed, cooks and warms.</summary>
    void ToFire()
    {
        WalkTo(new(-1.5f, 3));
        WalkTo(new(-1, 0));
    }

    void FromFire()
    {
        WalkTo(new(-1.5f, 3));
        WalkTo(Camp);
    }

    /// <summary>
    /// The camp's fire fed, if it has burnt low, with the logs and twigs the pockets hold beyond <paramref name="keep"/>
    /// of each; gives whether it burns.
    /// </summary>
    public bool KeepFireGoing(int keep)
    {
        if (CampFire.fuel < BurntLow)
            StokeFire(keep);
        return CampFire.IsOn();
    }

    /// <summary>
    /// While the pockets hold less to eat than it takes to fill the fox up to <paramref name="until"/>, what lies at
    /// the mushroom patches of the woods' edge is fetched, the nearest first, from three at most; then whatever raw the
    /// pockets hold is grilled over the burning fire, one at a time.
    /// </summary>
    public void FetchAndCook(float until)
    {
        var visited = new List<Vector2>();
        while (FoodHeld() < until - Need(AttributeType.Hunger) && visited.Count < 3)
        {
            var mushroom = Item.GetAllOf(Gathered.Mushroom)
                .Where(each =>
                    Vector2.Distance(each.Owner.Position.XZ, Camp) < 30
                    && visited.All(spot => Vector2.Distance(spot, each.Owner.Position.XZ) > 5)
                )
                .MinBy(each => Vector2.Distance(each.Owner.Position.XZ, Fox.Owner.Position.XZ));
            if (mushroom == null)
                break;
            var at = mushroom.Owner.Position.XZ;
            visited.Add(at);
            try
            {
                Travel(at + Vector2.Normalize(Camp - at) * 1.5f);
                GatherAround(reach: 5, only: Gathered.Mushroom);
            }
            catch (PlayException)
            {
                // Something stands between that taps do not take the fox round: another patch, or the bushes.
            }
        }
        if (visited.Count > 0)
            Travel(Camp);
        if (!CampFire.IsOn() || !Grilled.Any(each => Fox.Inventory!.HasItem(each.Raw)))
            return;
        ToFire();
        var fire = Nearest("Campfire");
        foreach (var (raw, cooked) in Grilled)
            for (int had; (had = Fox.Inventory!.CountItem(raw)) > 0; )
            {
                Note($"grilled a {raw.title}", [cooked], [raw]);
                UseOn(raw, fire);
                if (!Within(() => Fox.Inventory!.CountItem(raw) < had, seconds: 10))
                    break;
                Game.Run(0.5f);
            }
        Stop("cooked");
        FromFire();
    }

    /// <summary>How much the food in the pockets fills the fox, what is raw counted as it is once grilled.</summary>
    static float FoodHeld() =>
        InventoryData
            .Get(InventoryType.Inventory, Fox.player_id)
            .items.Values.Sum(stack =>
                stack.quantity
                * (
                    Grilled.FirstOrDefault(each => each.Raw.id == stack.item_id).Cooked?.eat_hunger
                    ?? (stack.GetItem() is { type: ItemType.Consumable } food ? food.eat_hunger : 0)
                )
            );

    /// <summary>What in the pockets fills a hungry fox most, cooked before raw.</summary>
    public static ItemData? FoodInPockets() =>
        InventoryData
            .Get(InventoryType.Inventory, Fox.player_id)
            .items.Values.Select(stack => stack.GetItem())
            .Where(item => item is { type: ItemType.Consumable, eat_hunger: > 0 })
            .MaxBy(item => item!.eat_hunger);

    /// <summary>
    /// By the burning fire until the fox's warmth is up to <paramref name="until"/>, or an hour of the game has passed.
    /// </summary>
    public void WarmByFire(float until)
    {
        if (!CampFire.IsOn() || Need(AttributeType.Heat) >= until)
            return;
        ToFire();
        float from = PlayerData.Get().day_time;
        Within(
            () => Need(AttributeType.Heat) >= until || !CampFire.IsOn() || PlayerData.Get().day_time > from + 1,
            seconds: 120
        );
        Stop("warmed");
        FromFire();
    }

    /// <summary>With every cell of the pockets taken, a stack of food is eaten up to make room for what is made.</summary>
    void MakeRoom()
    {
        var pockets = InventoryData.Get(InventoryType.Inventory, Fox.player_id);
        if (pockets.items.Count < pockets.size)
            return;
        var food = pockets
            .items.Values.Select(stack => stack.GetItem())
            .FirstOrDefault(item => item is { type: ItemType.Consumable, eat_hunger: > 0 });
        while (food != null && Fox.Inventory!.HasItem(food))
            Eat(food);
    }

    /// <summary>Eats one of a food from its cell's menu.</summary>
    public void Eat(ItemData food)
    {
        int left = Fox.Inventory!.CountItem(food);
        Note($"ate a {food.title}", [], [food]);
        ChooseOnItem(food, 0);
        Game.Until(() => Fox.Inventory!.CountItem(food) < left, seconds: 3, what: $"the {food.title} is eaten");
        Game.Run(0.3f);
    }

    /// <summary>Whether something comes about within a time, without failing if it does not.</summary>
    bool Within(Func<bool> condition, float seconds)
    {
        try
        {
            Game.Until(condition, seconds);
            return true;
        }
        catch (PlayException)
        {
            return false;
        }
    }

    /// <summary>Where the fox's own tent goes up, in the open east of the fire.</summary>
    public static readonly Vector2 OwnTentAt = new(5.5f, 0);

    /// <summary>
    /// Fibre from the bushes and logs from a fir for a tent of the fox's own, two ropes twisted, and the tent put up
    /// east of the fire; gives the tent.
    /// </summary>
    public SceneObject PitchTent()
    {
        Collect(Gathered.Fibre, 8, "BerryBush");
        Collect(Gathered.Log, 2, "Fir");
        GoTo(new(-1, 1.5f));
        MakeRoom();
        Craft(Kinds.Materials, Crafted.Rope);
        Craft(Kinds.Materials, Crafted.Rope);
        GoTo(OwnTentAt + new Vector2(-3, 0));
        var before = Construction.GetAllOf(Structures.Tent).ToHashSet();
        Build(Kinds.Camp, Structures.Tent, OwnTentAt);
        return Construction.GetAllOf(Structures.Tent).Single(each => !before.Contains(each)).Owner;
    }

    /// <summary>
    /// To the pet by the pause panel, into the Wilds by its button, a sapling felled and a bush broken there and what
    /// they leave gathered, and home to the valley the same way.
    /// </summary>
    public void DayInTheWilds()
    {
        ToPet();
        Game.Click(Wilds.Name);
        Game.UntilScene(Wilds.Name, seconds: 60);
        Game.Run(1.5f);
        Stop("wilds");
        Fell("Sapling");
        GatherAround();
        Fell("BerryBush");
        GatherAround();
        PickUpFinds();
        Stop("wilds-gathered");
        ToPet();
        Game.Click(Homestead.Name);
        Game.UntilScene(Homestead.Name, seconds: 30);
        Game.Run(1.5f);
        Stop("home");
    }

    /// <summary>
    /// Seeds lying about within a walk, as the dog digs them up round the fox, and a meal grilled while the pockets were
    /// full, which the fire laid at the fox's feet, are fetched, the nearest first, and taken up with whatever lies beside
    /// them while the pockets have room for them; one that the fox cannot get to is left.
    /// </summary>
    public void PickUpFinds()
    {
        FetchLying(
            each =>
                each.data is { } found
                && (found.plant_data != null || Grilled.Any(grilled => grilled.Cooked == found))
                && Fox.Inventory!.CanTakeItem(found, each.quantity),
            FindsReach,
            () => true
        );
        Stop("finds");
    }

    /// <summary>How far, in units, the fox goes for the seeds that it sees lying about.</summary>
    const float FindsReach = 20;

    /// <summary>
    /// Opens the camp's chest with a tap and drags into it, cell by cell, every stack of the pockets that is neither
    /// worn nor eaten, onto a stack of the same or an empty cell; then walks off, which closes it. Gives how many stacks
    /// went in.
    /// </summary>
    public int StoreInChest()
    {
        var storage = StoragePanel.Get(0)!;
        for (int tap = 0; !storage.IsFullyVisible(); tap++)
        {
            if (tap == 3)
                throw new PlayException($"Three taps on the chest from {Fox.Owner.Position.XZ} did not open it.");
            // In front of the chest, and a step closer by the keys, within its reach.
            GoTo(new(1.9f, 3.3f));
            Game.Press(Key.W, 0.15f);
            Game.Run(0.3f);
            var chest = Nearest("Chest");
            TapOn(chest, chest.Position + new Vector3(0, 0.5f, 0));
            Within(() => storage.IsFullyVisible(), seconds: 4);
        }
        Game.Run(0.3f);
        Stop("chest");
        int stored = 0;
        var pockets = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>();
        foreach (var cell in pockets.Where(cell => cell.GetItem() is { } item && IsStored(item)).ToList())
        {
            var item = cell.GetItem()!;
            var cells = storage.slots.OfType<ItemSlot>().Where(each => each.Owner.IsActive).ToList();
            var into =
                cells.FirstOrDefault(each =>
                    each.GetItem() == item && each.GetQuantity() + cell.GetQuantity() < item.inventory_max
                ) ?? cells.FirstOrDefault(each => each.GetItem() == null);
            if (into == null)
                break;
            int had = Fox.Inventory!.CountItem(item);
            Game.Drag(PixelOf(cell.Owner), PixelOf(into.Owner));
            Game.Until(
                () => Fox.Inventory!.CountItem(item) < had,
                seconds: 2,
                what: $"the {item.title} goes in the chest"
            );
            Game.Run(0.2f);
            stored++;
        }
        Stop("stored");
        GoTo(Camp);
        return stored;
    }

    /// <summary>
    /// What is kept in the chest: what is gathered and made to build with, and a tool that a stronger one of its kind
    /// carried has taken the place of; but not the tools in use, clothes, food or seeds.
    /// </summary>
    static bool IsStored(ItemData item) => (item.type == ItemType.Basic && item.plant_data == null) || IsOutdone(item);

    static bool IsOutdone(ItemData tool) =>
        tool.type == ItemType.Equipment
        && InventoryData
            .Get(InventoryType.Inventory, Fox.player_id)
            .items.Values.Concat(Fox.EquipData?.items.Values ?? Enumerable.Empty<InventoryItemData>())
            .Select(stack => stack.GetItem())
            .Any(other =>
                other != null
                && other.damage > tool.damage
                && WorkingKinds.Any(kind => tool.HasGroup(kind) && other.HasGroup(kind))
            );

    /// <summary>The kinds of tool that what the fox breaks asks for; the tools' crafting category is not one.</summary>
    static readonly GroupData[] WorkingKinds = [Kinds.Axe, Kinds.Pickaxe];

    /// <summary>From a survival place to the pet by the pause panel, without saving.</summary>
    public void ToPet()
    {
        Pause();
        Game.Click("Exit");
        Game.UntilScenePastAds("MainScene", seconds: 30);
        Game.Run(1);
        Stop("pet");
    }
}
