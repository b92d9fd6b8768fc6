using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What a player does in a place of the survival game by pointer and keys: walks somewhere, uses an object from its
/// menu, and goes the three rounds after which the place must be as it was left: a save and a load from the pause
/// panel, a trip to another place and back (the valley and the caves into each other, the Wilds by way of the pet to
/// the valley), and a visit to the pet.
/// </summary>
static class Rounds
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>
    /// Goes each round in turn from the place the fox is in, and checks the place after each, and that the save holds
    /// no orphaned record before the rounds and after each.
    /// </summary>
    public static void Go(Headless game, Action<string> given)
    {
        // Whatever was done and each round after it leave no record that stands for nothing.
        void check(string when)
        {
            given(when);
            NoOrphans(game, when);
        }
        string place = Scenes.Active;
        NoOrphans(game, "before the rounds");
        SaveAndLoad(game);
        check("after a save and a load");
        switch (place)
        {
            case Caves.Name:
                OutOfCavesAndBack(game);
                check("after a walk out to the valley and in again");
                break;
            case Homestead.Name:
                ToCavesAndBack(game);
                check("after a walk into the caves and out");
                break;
            default:
                ToPetAndBack(game, Homestead.Name);
                ToPetAndBack(game, place);
                check("after a trip to the valley and back");
                break;
        }
        ToPetAndBack(game, place);
        check("after a visit to the pet");
    }

    static void NoOrphans(Headless game, string when)
    {
        var orphans = ValleyVisit.OrphansOf(game);
        Assert.True(orphans.Count == 0, $"{when}, records that stand for nothing: {string.Join("; ", orphans)}");
    }

    public static void SaveAndLoad(Headless game)
    {
        var before = TheGame.Get();
        game.Click("Pause");
        game.Until(() => TheGame.Get().IsPaused(), seconds: 1, what: "the game is paused");
        game.Run(0.5f);
        game.Click("Save");
        game.Run(0.2f);
        game.Click("Load");
        game.Until(() => TheGame.Get() is { } now && now != before, seconds: 30, what: "the save is loaded");
        game.Run(1.5f);
    }

    /// <summary>Walks to the cliff's cave mouth and in, and out again.</summary>
    public static void ToCavesAndBack(Headless game)
    {
        IntoCaves(game);
        Hold(game, Key.S, Homestead.Name);
    }

    /// <summary>Walks from the valley to the cliff's cave mouth and in.</summary>
    public static void IntoCaves(Headless game)
    {
        WalkNear(game, Valley.OnGround(Valley.CaveMouth + new Vector2(0, -3)), near: 1.5f);
        Hold(game, Key.W, Caves.Name);
    }

    /// <summary>Walks back to the caves' mouth and out into the valley, and in again.</summary>
    public static void OutOfCavesAndBack(Headless game)
    {
        WalkNear(game, Cave.OnGround(Cave.Mouth + new Vector2(0, 3)), near: 1.5f);
        Hold(game, Key.S, Homestead.Name);
        Hold(game, Key.W, Caves.Name);
    }

    /// <summary>Leaves by the pause panel for the pet, and comes back by its button to the place; the caves by the valley.</summary>
    public static void ToPetAndBack(Headless game, string place = Homestead.Name)
    {
        game.Click("Pause");
        game.Until(() => TheGame.Get().IsPaused(), seconds: 1, what: "the game is paused");
        game.Run(0.5f);
        game.Click("Exit");
        game.UntilScenePastAds("MainScene", seconds: 30);
        game.Run(1);
        string button = place == Caves.Name ? Homestead.Name : place;
        game.Click(button);
        game.UntilScene(button, seconds: 30);
        game.Run(1.5f);
        if (place == Caves.Name)
            IntoCaves(game);
    }

    /// <summary>Everything is counted as it was <paramref name="before"/>, but for the changes expected.</summary>
    public static void Conserved(SurvivalCount before, string what, params (string Kind, int Change)[] expected)
    {
        string changed = SurvivalCount.Take().Since(before, expected);
        Assert.True(changed == "", $"{what}: {changed}");
    }

    /// <summary>
    /// As <see cref="Conserved"/> over a stay in the valley, where the warren's snare may catch a rabbit meanwhile:
    /// there may be fewer rabbits, never more, and each caught leaves what a rabbit drops.
    /// </summary>
    public static void ConservedBySnare(SurvivalCount before, string what, params (string Kind, int Change)[] expected)
    {
        string rabbit = SurvivalCount.Of(WildAnimals.Rabbit);
        int caught = before[rabbit] - SurvivalCount.Take()[rabbit];
        Assert.True(caught >= 0, $"{what}: {-caught} more rabbits");
        var left = WildAnimals
            .RabbitTemplate.Sample.Require<Destructible>()
            .loots.OfType<ItemData>()
            .GroupBy(drop => drop)
            .Select(same => (SurvivalCount.Of(same.Key), caught * same.Count()));
        Conserved(before, what, [.. expected, (rabbit, -caught), .. left]);
    }

    /// <summary>The ground of the place the fox is in, under a point of the map.</summary>
    public static Vector3 OnGround(Vector2 place)
    {
        switch (Scenes.Active)
        {
            case Homestead.Name:
                return Valley.OnGround(place);
            case Caves.Name:
                return Cave.OnGround(place);
        }
        var above = new Vector3(place.X, 0, place.Y);
        return PhysicsTool.FindGroundPosition(above, 60, LayerMask.Of(Layers.Floor), out var ground) ? ground : above;
    }

    /// <summary>Stands the fox a step south of the camp's chest, taps it and waits for its cells to show.</summary>
    public static StoragePanel OpenCampChest(Headless game)
    {
        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest");
        Fox.Owner.Position = Valley.OnGround(chest.Owner.Position.XZ + new Vector2(0, -1.6f));
        game.Run(1.5f);
        game.Tap(chest.Owner.Position + new Vector3(0, 0.4f, 0));
        var storage = StoragePanel.Get(0)!;
        game.Until(() => storage.IsFullyVisible(), seconds: 5, what: "the chest opens");
        return storage;
    }

    /// <summary>Taps the ground towards a place until the fox is that near it and it shows well in view.</summary>
    public static void WalkNear(Headless game, Vector3 place, float near = 6)
    {
        bool Near() => Flat(Fox.Owner.Position - place) <= near && InView(place);
        float best = float.MaxValue;
        int stalled = 0;
        for (int steps = 0; !Near(); steps++)
        {
            Assert.True(steps < 20, $"the fox found no way from {Fox.Owner.Position} towards {place}");
            float far = Flat(Fox.Owner.Position - place);
            stalled = far < best - 0.5f ? 0 : stalled + 1;
            best = MathF.Min(best, far);
            // Near already but with the place at the screen's edge, as just below the fox, a short step towards it
            // brings it into view where a long one would find no ground in view to tap.
            float length = Math.Min(far, far <= near ? 2 : 4);
            // Turned aside again and again in the Wilds, as by a marsh's pools, where a tap on the water drinks rather than walks,
            // the fox is walked straight on by its keys, through the water, as a player would.
            // So too where it is near but lies below the view's edge, where no ground in view leads to it.
            if (stalled >= 3 && Scenes.Active == Wilds.Name)
            {
                var key = WildsGroundTests.KeyTowards(place - Fox.Owner.Position);
                game.Hold(key);
                game.Run(1.5f);
                game.Release(key);
                stalled = 0;
                continue;
            }
            game.Tap(ClearStep(game, Fox.Owner.Position, place, length));
            for (
                int frames = 0;
                frames < 360 && !Near() && Flat(Fox.Owner.Position - place) > far - Math.Min(2.5f, far / 2);
                frames++
            )
                game.Step();
            game.Run(0.3f);
        }
    }

    /// <summary>
    /// Walks up to an object, taps it and chooses an action from its menu, or sees the tap do it when it is the one
    /// thing the object offers; the object may wander meanwhile, so it is tapped again until its menu offers the
    /// action. A wide surface such as a pond is tapped <paramref name="at"/> a point of it, where the fox stands by.
    /// </summary>
    public static void Choose(Headless game, Selectable target, string action, Vector3? at = null)
    {
        var menu = ActionSelector.Get(0)!;
        bool used = false;
        void Used(PlayerCharacter _) => used = true;
        for (int tries = 0; ; tries++)
        {
            Assert.True(tries < 6, $"the {target.Owner.Name}'s menu never offered {action}");
            if (at == null)
                WalkNear(game, target.GetPosition());
            bool at_once = target.OnlyDoable(Fox)?.title == action;
            used = false;
            target.onUse += Used;
            try
            {
                if (!TapOn(game, target, at))
                    continue;
                for (
                    int frames = 0;
                    frames < 480 && !(used && at_once) && Offered(menu, target, action) == null;
                    frames++
                )
                    game.Step();
            }
            finally
            {
                target.onUse -= Used;
            }
            if (Offered(menu, target, action) is { } button)
            {
                game.Click(button.Owner);
                game.Run(0.5f);
                return;
            }
            if (used && at_once)
            {
                game.Run(0.5f);
                return;
            }
        }
    }

    /// <summary>
    /// Walks up to the near shore of a wide surface, such as the pond or a lake, and gives a point of it a little way
    /// in from there to tap.
    /// </summary>
    public static Vector3 ToShore(Headless game, Selectable surface)
    {
        WalkNear(game, surface.GetClosestPoint(Fox.Owner.Position), near: 3);
        var by = surface.GetClosestPoint(Fox.Owner.Position);
        var inward = (surface.GetPosition() - by).Flat.Normalized;
        // Out past a beach that rises within the water's outline, to where a tap finds the water.
        var mouse = PlayerControlsMouse.Get()!;
        foreach (float far in (float[])[1.5f, 2.5f, 3.5f, 5])
        {
            var at = by + inward * far;
            if (!InView(at))
                continue;
            game.Point(game.PixelOf(at));
            game.Step();
            mouse.MobileCheckRaycast();
            if (mouse.GetNearestRaycastList() == surface)
                return at;
        }
        return by + inward * 1.5f;
    }

    /// <summary>Puts a tool in the pockets and puts it on from its cell's menu.</summary>
    public static void Wear(Headless game, ItemData tool)
    {
        Fox.Inventory!.GainItem(tool, 1);
        game.Run(0.3f);
        ChooseOnItem(
            game,
            InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == tool),
            "Equip"
        );
    }

    /// <summary>Puts a seed in the pockets and takes it up from its cell's menu, so that its ghost follows the pointer.</summary>
    public static void TakeUpSeedToSow(Headless game, ItemData seed)
    {
        Fox.Inventory!.GainItem(seed, 1);
        game.Run(0.3f);
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == seed);
        game.Click(cell.Owner, Key.MouseRight);
        game.Run(0.4f);
        game.Click("Action 0");
        game.Until(() => Fox.Crafting!.IsBuildMode(), seconds: 2, what: "the seed's ghost follows the pointer");
    }

    /// <summary>Chooses an action from the menu that the right button opens on a cell of the bar or the bag.</summary>
    public static void ChooseOnItem(Headless game, ItemSlot cell, string action)
    {
        game.Click(cell.Owner, Key.MouseRight);
        var menu = ActionSelectorUI.Get(0)!;
        game.Until(() => menu.IsFullyVisible(), seconds: 2, what: $"the {cell.GetItem()?.title}'s menu opens");
        var button = menu.slots.FirstOrDefault(each =>
            each.Owner.ActiveSelf && ((ActionSelectorButton)each).title!.Text == action
        );
        Assert.True(button != null, $"the {cell.GetItem()?.title}'s menu offers no {action}");
        game.Click(button.Owner);
        game.Run(0.3f);
    }

    /// <summary>Picks a building from the crafting bar by its button, category and card, and puts it down near the fox.</summary>
    public static void Build(Headless game, GroupData category, ConstructionData building)
    {
        PickFromCard(game, category, building);
        PlaceGhost(game);
        if (CraftPanel.Get(0)!.IsVisible())
            game.Click(TheUI.Get().Owner.Find("Craft")!);
        game.Run(0.3f);
    }

    /// <summary>Picks a building from the crafting bar by its button, category and card, so that its ghost follows the pointer.</summary>
    public static void PickFromCard(Headless game, GroupData category, ConstructionData building)
    {
        if (!CraftPanel.Get(0)!.IsVisible())
            game.Click(TheUI.Get().Owner.Find("Craft")!);
        game.Until(() => CraftPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: "the crafting bar opens");
        game.Run(0.2f);
        game.Click(CraftPanel.Get(0)!.slots.OfType<CategorySlot>().First(slot => slot.group == category).Owner);
        game.Until(() => CraftSubPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: $"the {category.title} are listed");
        game.Run(0.4f);
        var cell = CraftSubPanel
            .Get(0)!
            .slots.OfType<ItemSlot>()
            .FirstOrDefault(slot => slot.Owner.ActiveSelf && slot.GetCraftable() == building);
        Assert.True(cell != null, $"the {category.title} list no {building.title}");
        game.Click(cell.Owner);
        game.Until(
            () => CraftInfoPanel.Get(0)!.IsFullyVisible(),
            seconds: 2,
            what: $"the {building.title}'s card opens"
        );
        game.Run(0.4f);
        game.Click(CraftInfoPanel.Get(0)!.craft_btn!.Owner);
        game.Until(
            () => Fox.Crafting!.IsBuildMode(),
            seconds: 2,
            what: $"the {building.title}'s ghost follows the pointer"
        );
    }

    /// <summary>
    /// Taps clear ground round the fox for the ghost that follows the pointer, until it is built; farther out where
    /// what was built before crowds round it.
    /// </summary>
    public static void PlaceGhost(Headless game)
    {
        var crafting = Fox.Crafting!;
        game.Until(() => crafting.IsBuildMode(), seconds: 2, what: "a ghost follows the pointer");
        string ghost = crafting.current_buildable!.Owner.Name;
        foreach (
            var (degrees, far) in from far in (float[])[2, 3.5f, 5, 6.5f]
            from degrees in (float[])[-30, 30, -90, 90, 150, -150, 0, 180]
            select (degrees, far)
        )
        {
            float turn = degrees * Maths.DegreesToRadians;
            var spot = Fox.Owner.Position.XZ + new Vector2(MathF.Sin(turn), -MathF.Cos(turn)) * far;
            if (Selectable.GetNearest(OnGround(spot), 1.5f) != null)
                continue;
            game.Tap(OnGround(spot));
            game.Run(0.2f);
            if (crafting.clicked_build || !crafting.IsBuildMode())
                break;
        }
        game.Until(() => !crafting.IsBuildMode() && !crafting.IsCrafting(), seconds: 10, what: $"the {ghost} is built");
        game.Run(0.5f);
    }

    static ActionSelectorButton? Offered(ActionSelector menu, Selectable target, string action) =>
        menu.IsFullyVisible() && menu.GetSelectable() == target
            ? menu
                .slots.OfType<ActionSelectorButton>()
                .FirstOrDefault(button => button.Owner.ActiveSelf && button.title!.Text == action)
            : null;

    /// <summary>
    /// Taps the object once the pointer is on it and on nothing nearer, as a player waits for a running hen to come
    /// clear of the rock beside it; false if it never does. Where something stays before it, as the pony that stands
    /// waiting by a fox come near, the view is turned a little one way and then the other to look past it, and back.
    /// </summary>
    public static bool TapOn(Headless game, Selectable target, Vector3? at = null)
    {
        if (TapOnInView(game, target, at))
            return true;
        foreach (var (turn, back) in (ReadOnlySpan<(Key, Key)>)[(Key.E, Key.Q), (Key.Q, Key.E)])
        {
            TurnView(game, turn);
            bool tapped = TapOnInView(game, target, at);
            TurnView(game, back);
            if (tapped)
                return true;
        }
        return false;
    }

    static void TurnView(Headless game, Key key)
    {
        game.Hold(key);
        game.Run(0.6f);
        game.Release(key);
        game.Run(0.3f);
    }

    static bool TapOnInView(Headless game, Selectable target, Vector3? at)
    {
        var mouse = PlayerControlsMouse.Get()!;
        for (int frames = 0; frames < 120 && target.Exists() && InView(at ?? target.GetPosition()); frames++)
        {
            // A little above the object's foot, where its body is.
            game.Point(game.PixelOf(at ?? target.GetPosition() + new Vector3(0, 0.4f, 0)));
            game.Step();
            // What a press would find there now.
            mouse.MobileCheckRaycast();
            if (mouse.GetNearestRaycastList() == target)
            {
                game.Press(Key.MouseLeft);
                return true;
            }
        }
        return false;
    }

    static void Hold(Headless game, Key toward, string scene)
    {
        game.Hold(toward);
        game.UntilScene(scene, seconds: 30);
        game.Release(toward);
        game.Run(1.5f);
    }

    /// <summary>
    /// Ground that far on the way, or a little to one side of it where something stands there or the pointer would
    /// find something before the ground, as a tree's crown: a tap on a rock or a bush would strike it rather than walk.
    /// In the caves it keeps off the walls. Where every such step is crowded, as by a dog that wanders up to where the
    /// fox is going, it is any of them on which the pointer finds the ground: a tap on the dog would befriend it.
    /// </summary>
    public static Vector3 ClearStep(Headless game, Vector3 from, Vector3 to, float length)
    {
        var toward = Vector2.Normalize(to.XZ - from.XZ);
        var steps = new List<Vector3>();
        foreach (float far in (float[])[length, length / 2])
        foreach (float degrees in (float[])[0, 20, -20, 40, -40, 60, -60, 90, -90])
        {
            float turn = degrees * Maths.DegreesToRadians;
            var way = new Vector2(
                toward.X * MathF.Cos(turn) - toward.Y * MathF.Sin(turn),
                toward.X * MathF.Sin(turn) + toward.Y * MathF.Cos(turn)
            );
            var step = OnGround(from.XZ + way * far);
            if (Scenes.Active != Caves.Name || Cave.IsOpen(step.XZ))
                steps.Add(step);
        }
        foreach (var step in steps)
            if (Selectable.GetNearest(step, 1.2f) == null && IsClear(step) && NothingBefore(game, step))
                return step;
        foreach (var step in steps)
            if (NothingBefore(game, step))
                return step;
        return OnGround(from.XZ + toward * length);
    }

    // Whether the fox could stand there, clear of what stands in the way, as a barrel or a log by the fire.
    static bool IsClear(Vector3 ground) =>
        Physics
            .OverlapSphere(ground + Vector3.Up * 0.5f, 0.45f, triggers: false)
            .All(each =>
                each.Owner.Layer == Layers.Floor
                || each.Owner.InParents<PlayerCharacter>() != null
                || each.Owner.InParents<Character>() != null
            );

    // Whether a press there would find the ground in view rather than an object or a panel.
    public static bool NothingBefore(Headless game, Vector3 ground)
    {
        if (!InView(ground))
            return false;
        var mouse = PlayerControlsMouse.Get()!;
        game.Point(game.PixelOf(ground));
        game.Step();
        mouse.MobileCheckRaycast();
        return !mouse.IsMouseOverUI() && mouse.GetNearestRaycastList() == null;
    }

    static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    /// <summary>On screen, clear of the panels round its edges.</summary>
    public static bool InView(Vector3 place) =>
        Camera.Main!.WorldToScreen(place) is { Z: > 0 } seen
        && seen.X > 100
        && seen.X < Screen.Width - 100
        && seen.Y > 160
        && seen.Y < Screen.Height - 160;
}
