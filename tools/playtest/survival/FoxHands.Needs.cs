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
            Game.Tap(water);
            var menu = ActionSelector.Get(0)!;
            Game.Until(
                () => menu.IsFullyVisible() || Need(AttributeType.Thirst) > thirst,
                seconds: 10,
                what: "the fox reaches the pond"
            );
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
                    var along = Turned(edge - Valley.PondCentre, sip % 2 == 0 ? 20 : -20);
                    water = new Vector3(
                        Valley.PondCentre.X + along.X,
                        Valley.WaterLevel,
                        Valley.PondCentre.Y + along.Y
                    );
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
        GoTo(new(-1, 5));
    }

    /// <summary>Where the fox comes back to between errands, on the camp's open ground.</summary>
    static readonly Vector2 Camp = new(-1, 5);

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
        WalkTo(new(-1.5f, 3));
        WalkTo(new(-1, 0));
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
        WalkTo(new(-1.5f, 3));
        WalkTo(Camp);
        return true;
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
        Stop("wilds-gathered");
        ToPet();
        Game.Click(Homestead.Name);
        Game.UntilScene(Homestead.Name, seconds: 30);
        Game.Run(1.5f);
        Stop("home");
    }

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
            Game.Tap(Nearest("Chest").Position + new Vector3(0, 0.5f, 0));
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
        GoTo(new(-1, 5));
        return stored;
    }

    /// <summary>What is kept in the chest: what is gathered and made to build with, but not tools, clothes, food or seeds.</summary>
    static bool IsStored(ItemData item) => item.type == ItemType.Basic && item.plant_data == null;

    /// <summary>From a survival place to the pet by the pause panel, without saving.</summary>
    public void ToPet()
    {
        Game.Press(Key.Escape);
        Game.Run(0.5f);
        Game.Click("Exit");
        Game.UntilScenePastAds("MainScene", seconds: 30);
        Game.Run(1);
        Stop("pet");
    }
}
