using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// From the pet into the valley: a walk, a young tree felled by bare paws and its log taken, a bush broken and what
/// lies about gathered, a stone axe crafted and put in the paw, a grown fir felled with it, a stone pickaxe taken down
/// the caves under the cliff to break an iron vein, back out to sleep till night, and the way home.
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
        SleepTillNight();
        ExitToPet();
    }

    /// <summary>Along the path to the cave mouth, in, down to the nearest vein, and back out by the same mouth.</summary>
    void VisitCaves()
    {
        // One stone short of a pickaxe: back towards the camp, to prise one loose.
        WalkTo(new(0.5f, -1.5f));
        WalkTo(new(3.5f, -5));
        Fell("Pebbles");
        GatherAround();
        Craft(Kinds.Tools, Tools.StonePickaxe);
        Equip(Tools.StonePickaxe);
        Vector2[] toMouth = [new(5.5f, 5), new(3.5f, 12), new(8, 17), new(12, 19.5f)];
        foreach (var step in toMouth)
            WalkTo(step);
        Stop("cave-mouth");
        Game.Hold(Key.W);
        Game.UntilScene(Caves.Name, seconds: 30);
        Game.Release(Key.W);
        Game.Run(1.5f);
        Stop("caves-arrive");

        WalkTo(new(1.5f, -10));
        WalkTo(new(3, -7));
        Stop("caves-hall");
        Fell("IronVein");
        GatherAround(reach: 4);
        Stop("caves-ore");
        Game.Until(() => Fox.Inventory!.HasItem(Gathered.IronOre), seconds: 1, what: "iron ore is in the bag");
        Game.Run(8);
        Stop("caves-cold");

        WalkTo(new(1.5f, -10));
        Game.Hold(Key.S);
        Game.UntilScene(Homestead.Name, seconds: 30);
        Game.Release(Key.S);
        Game.Run(1.5f);
        Stop("caves-out");
        foreach (var step in toMouth.Reverse())
            WalkTo(step);
        WalkTo(new(-1, 5));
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
    void GatherAround(float reach = 9)
    {
        for (int taken = 0; taken < 12; taken++)
        {
            var near = Item.GetNearest(Fox.Owner.Position, reach);
            if (near == null)
                break;
            var (data, count) = (near.data!, Fox.Inventory!.CountItem(near.data));
            Game.Tap(near.Owner.Position + new Vector3(0, 0.3f, 0));
            Game.Until(() => Fox.Inventory!.CountItem(data) > count, seconds: 10, what: $"the {data.title} is taken");
            Game.Run(0.3f);
        }
        Stop("gathered");
    }

    /// <summary>Opens the crafting bar by its button, picks the category and the recipe, and makes it.</summary>
    void Craft(GroupData category, ItemData recipe)
    {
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
        Game.Tap(PixelOf(CraftInfoPanel.Get(0)!.craft_btn!.Owner));
        Game.Until(() => Fox.Inventory!.HasItem(recipe), seconds: 5, what: $"the {recipe.title} is made");
        Game.Run(0.6f);
        Stop($"made-{recipe.id}");
        Game.Tap(PixelOf(TheUI.Get().Owner.Find("Craft")!));
        Game.Run(0.3f);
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
