using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// How a scripted fox acts as a player would, in the valley and the caves: by keys and taps on things, cells, bars and
/// menus. Each stop along the way is named to <paramref name="stop"/>, which a tour photographs.
/// </summary>
sealed partial class FoxHands(Headless game, Action<string> stop)
{
    Headless Game => game;

    public static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    void Stop(string name) => stop(name);

    /// <summary>
    /// Hears each deed that makes or uses up things, with what it may make and what it may use up, so that a count
    /// can tell those changes from things doubled or lost.
    /// </summary>
    public Action<string, IEnumerable<CraftData>, IEnumerable<CraftData>>? Did { get; set; }

    void Note(string what, IEnumerable<CraftData> makes, IEnumerable<CraftData>? usesUp = null) =>
        Did?.Invoke(what, makes, usesUp ?? []);

    /// <summary>The items that breaking something may leave.</summary>
    public static IEnumerable<CraftData> LootOf(SceneObject thing) =>
        thing.Get<Destructible>() is { } breakable
            ? breakable.loots.Select(loot => loot as ItemData ?? (loot as LootData)?.item).OfType<ItemData>()
            : [];

    /// <summary>Breaks the nearest of a kind and gathers what it leaves, until the bag holds enough of an item.</summary>
    public void Collect(ItemData item, int count, string source)
    {
        for (int broken = 0; Fox.Inventory!.CountItem(item) < count; broken++)
        {
            if (broken == 4)
                throw new PlayException($"Four of {source} gave too little {item.title}.");
            Fell(source);
            GatherAround();
        }
    }

    /// <summary>
    /// Until the pockets hold enough of an item, goes over to the nearest of it lying loose within a short walk, as a
    /// player who sees one at the screen's edge does, and takes it up; with none lying near, breaks the nearest of a
    /// kind that gives it.
    /// </summary>
    public void Fetch(ItemData item, int count, string source)
    {
        FetchLying(each => each.data == item, FetchReach, () => Fox.Inventory!.CountItem(item) < count, only: item);
        Collect(item, count, source);
    }

    /// <summary>
    /// Goes over to the nearest thing lying within <paramref name="reach"/> that is wanted, and then the next, a few at
    /// most, while <paramref name="more"/> holds, and takes up what lies round it, or only <paramref name="only"/>; one
    /// that the fox does not find its way to is passed by.
    /// </summary>
    void FetchLying(Func<Item, bool> wanted, float reach, Func<bool> more, ItemData? only = null)
    {
        var passed = new HashSet<Item>();
        for (int walk = 0; walk < 4 && more(); walk++)
        {
            var lying = Item.GetAll()
                .Where(each =>
                    !passed.Contains(each)
                    && wanted(each)
                    && IsDry(each.Owner.Position.XZ)
                    && Vector3.Distance(each.Owner.Position, Fox.Owner.Position) < reach
                )
                .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position));
            if (lying == null)
                break;
            passed.Add(lying);
            var at = lying.Owner.Position.XZ;
            var off = Fox.Owner.Position.XZ - at;
            try
            {
                WalkTo(at + (off.Length() > 0.1f ? Vector2.Normalize(off) : Vector2.UnitY) * 1.5f);
                GatherAround(reach: 5, only: only);
            }
            catch (PlayException)
            {
                // Behind something that the fox does not find its way round: the next, or none.
            }
        }
    }

    /// <summary>How far, in units, the fox walks over to something lying loose that it wants.</summary>
    const float FetchReach = 15;

    /// <summary>
    /// Taps something in the world and, if that opens its menu, takes the action of that title on it, or the first;
    /// when that action is the one thing it offers, the tap does it.
    /// </summary>
    public void ChooseOn(SceneObject target, string? action = null)
    {
        // A creature may have wandered off the screen while the fox came.
        if (!IsWellInside(target.Position + Lift))
            WalkUpTo(target, always: true);
        var select = target.Get<Selectable>();
        bool at_once = action != null && select?.OnlyDoable(Fox)?.title == action;
        bool used = false;
        void Used(PlayerCharacter _) => used = true;
        if (select != null)
            select.onUse += Used;
        Game.Tap(ClearAim(target));
        var menu = ActionSelector.Get(0)!;
        Game.Run(0.6f);
        bool Answered() => menu.IsVisible() || (at_once && used);
        // A creature may have wandered on while the fox walked up to it: it is tapped again where it is now.
        for (int again = 0; action != null && !Answered() && again < 3; again++)
            if (!Within(Answered, seconds: 3) && target.Exists())
            {
                if (!IsWellInside(target.Position))
                    WalkUpTo(target, always: true);
                Game.Tap(ClearAim(target));
                Game.Run(0.6f);
            }
        if (select != null)
            select.onUse -= Used;
        if (at_once && used && !menu.IsVisible())
            return;
        if (menu.IsVisible())
        {
            Game.Until(() => menu.IsFullyVisible(), seconds: 5, what: "the menu opens");
            Stop("crop-menu");
            var choice =
                action == null
                    ? menu.slots[0]
                    : menu.slots.OfType<ActionSelectorButton>()
                        .FirstOrDefault(slot => slot.GetAction()?.title == action)
                        ?? throw new PlayException($"The {target.Name}'s menu offers no {action}.");
            Game.Tap(PixelOf(choice.Owner));
        }
        else if (action != null)
            throw new PlayException($"A tap on the {target.Name} opened no menu.");
    }

    /// <summary>The cell of the bar that shows an item.</summary>
    static ItemSlot CellOf(ItemData item) =>
        InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().FirstOrDefault(slot => slot.GetItem() == item)
        ?? throw new PlayException(
            $"No cell of the bar shows the {item.title}; they show "
                + string.Join(", ", InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().Select(slot => slot.GetItem()?.id))
                + $"; the paw holds {string.Join(", ", Fox.EquipData?.items.Values.Select(each => each.item_id) ?? [])}"
        );

    /// <summary>Picks an item's cell in the bar and taps something in the world with it.</summary>
    public void UseOn(ItemData item, SceneObject target)
    {
        var cell = CellOf(item);
        Game.Tap(PixelOf(cell.Owner));
        Game.Run(0.2f);
        TapOn(target, target.Position + new Vector3(0, 0.8f, 0));
    }

    /// <summary>Opens an item's menu on its cell with the second button and takes one of its actions.</summary>
    public void ChooseOnItem(ItemData item, int action)
    {
        var cell = CellOf(item);
        Game.Tap(PixelOf(cell.Owner), Key.MouseRight);
        Game.Run(0.3f);
        Game.Click($"Action {action}");
    }

    /// <summary>Whether the fox is finding its way round something by taps, and no longer steers round by them again.</summary>
    bool rounding;

    /// <summary>
    /// Steers with the keys, a fifth of a second at a time, until the fox stands near a place; held up by something
    /// in the way, as a tree that has grown back, it steps round it to one side and then the other, and if it still
    /// comes no nearer, finds its way round by taps.
    /// </summary>
    public void WalkTo(Vector2 place)
    {
        float nearest = float.MaxValue;
        int held = 0;
        int stuck = 0;
        for (int step = 0; step < 100; step++)
        {
            var from = Fox.Owner.Position.XZ;
            var off = place - from;
            if (off.Length() < 0.8f)
                return;
            // Held against something that grew or was built in the way, or sliding along it: round it by taps, as a
            // player would.
            stuck = off.Length() > nearest - 0.05f ? stuck + 1 : 0;
            nearest = MathF.Min(nearest, off.Length());
            if (stuck == 6 && !rounding)
            {
                rounding = true;
                try
                {
                    Travel(place);
                }
                catch (PlayException) when (Vector2.Distance(place, Fox.Owner.Position.XZ) < 2.5f)
                {
                    // Something stands on the very spot, a friend or a thing put down: a step off it is near enough.
                }
                finally
                {
                    rounding = false;
                }
                return;
            }
            Key[] keys =
            [
                .. MathF.Abs(off.X) > 0.4f ? [off.X > 0 ? Key.D : Key.A] : Array.Empty<Key>(),
                .. MathF.Abs(off.Y) > 0.4f ? [off.Y > 0 ? Key.W : Key.S] : Array.Empty<Key>(),
            ];
            Steer(keys, 0.2f);
            if (Vector2.Distance(from, Fox.Owner.Position.XZ) > 0.1f)
                continue;
            // Across the way it was going: the way turned a quarter round, to the left first.
            var aside = new Vector2(-off.Y, off.X) * (held++ % 2 == 0 ? 1 : -1);
            Steer(
                [
                    MathF.Abs(aside.X) >= MathF.Abs(aside.Y)
                        ? (aside.X > 0 ? Key.D : Key.A)
                        : (aside.Y > 0 ? Key.W : Key.S),
                ],
                0.6f
            );
        }
        throw new PlayException($"The fox did not reach {place} from {Fox.Owner.Position.XZ}.");
    }

    void Steer(Key[] keys, float seconds)
    {
        foreach (var key in keys)
            Game.Hold(key);
        Game.Run(seconds);
        foreach (var key in keys)
            Game.Release(key);
    }

    /// <summary>
    /// Walks to a place by taps on the ground there, so that the fox finds its way round what stands between; by the
    /// keys while the place is off the screen or hidden behind something.
    /// </summary>
    public void GoTo(Vector2 place)
    {
        for (int tap = 0; tap < 8; tap++)
        {
            if ((place - Fox.Owner.Position.XZ).Length() < 0.8f)
                return;
            if (!IsClearToTap(place))
            {
                WalkTo(place);
                return;
            }
            TapToWalk(place);
        }
        // Taps that do not move it, in a corner by the tent or a bush: out by the keys, as a player steers.
        WalkTo(place);
    }

    /// <summary>
    /// Walks to a far place by taps on the ground a few steps at a time towards it, as a player does when it is off the
    /// screen, so that the fox finds its way round what stands between.
    /// </summary>
    public void Travel(Vector2 place)
    {
        for (int leg = 0; leg < 20; leg++)
        {
            var off = place - Fox.Owner.Position.XZ;
            if (off.Length() < 0.8f)
                return;
            if (IsClearToTap(place))
            {
                GoTo(place);
                return;
            }
            // The farthest clear step of a few lengths, turned a little either way if something stands in the way.
            var heading = Vector2.Normalize(off);
            var step = new[] { 4f, 2.5f }
                .SelectMany(length =>
                    new[] { 0f, 30, -30, 60, -60 }.Select(turn =>
                        Fox.Owner.Position.XZ + Turned(heading, turn) * MathF.Min(length, off.Length())
                    )
                )
                .FirstOrDefault(IsClearToTap, new Vector2(float.NaN));
            if (float.IsNaN(step.X))
            {
                WalkTo(place);
                return;
            }
            TapToWalk(step);
        }
        WalkTo(place);
    }

    static Vector2 Turned(Vector2 heading, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new(heading.X * cos - heading.Y * sin, heading.X * sin + heading.Y * cos);
    }

    void TapToWalk(Vector2 place)
    {
        Game.Tap(Content.Valley.OnGround(place));
        Game.Run(0.3f);
        Game.Until(() => !Fox.IsAutoMove(), seconds: 15, what: $"the fox walks to {place}");
    }

    /// <summary>Whether the ground at a place shows well inside the screen with nothing that a tap would use on it.</summary>
    static bool IsClearToTap(Vector2 place)
    {
        var camera = Platform.Camera.Main!;
        return camera.WorldToScreen(Content.Valley.OnGround(place)) is { Z: > 0 } seen
            && seen.X > 0.2f * Screen.Width
            && seen.X < 0.8f * Screen.Width
            && seen.Y > 0.15f * Screen.Height
            && seen.Y < 0.8f * Screen.Height
            && !(
                Physics.Raycast(camera.ScreenToRay(seen.XY), out var hit)
                && (hit.Collider.Owner.Get<Selectable>() ?? hit.Collider.Owner.Parent?.Get<Selectable>()) != null
            );
    }

    /// <summary>How long the fox strikes at something without its taking a hit before it gives up.</summary>
    const float UnmovedFor = 30;

    public void Fell(string kind)
    {
        // One on the pond's very shore is passed by: a tap on it walks the fox into the water, where it cannot strike.
        var target =
            Stage
                .FindAll<Selectable>()
                .Select(each => each.Owner)
                .Where(each => each.Name == kind && IsDry(each.Position.XZ))
                .MinBy(each => Vector3.Distance(each.Position, Fox.Owner.Position))
            ?? Nearest(kind);
        var breakable = target.Get<Destructible>();
        TakeToolFor(breakable);
        WalkUpTo(target);
        Note($"felled a {kind}", LootOf(target));
        Strike(target);
        Game.Run(1.2f);
        Stop($"strike-{kind.ToLowerInvariant()}");
        bool Fallen() => !target.Exists() || !target.IsActive;
        // A beast that comes at the fox while it works is struck back until it is driven off, as a player would, and
        // then the work is taken up again where it was left; a tap that went to something else, the water behind or a
        // menu, is given again from closer by, for as long as each tap tells.
        int hp = breakable?.hp ?? 0;
        for (float waited = 0, still = 0; !Fallen(); waited += 0.5f, still += 0.5f)
        {
            if (waited >= UnmovedFor)
                throw new PlayException(
                    $"Still not true after {UnmovedFor} s in {Scenes.Active}: the {kind} falls; it has {hp} hp at "
                        + $"{target.Position.XZ}, the fox at {Fox.Owner.Position.XZ}{(Fox.IsSwimming() ? " swims" : "")}"
                        + $", a tap reaches it {AimOn(target) != null}, the paw holds "
                        + string.Join(", ", Fox.EquipData?.items.Values.Select(each => each.item_id) ?? [])
                );
            // A tap that went to the pony standing in front, and then to its menu's first button, put the fox on its
            // back, where a tap leads the pony: the fox gets down, as a player would, and takes up the work again.
            if (Fox.Riding?.IsRiding() == true)
            {
                Game.Press(Key.Space);
                Game.Until(() => Fox.Riding?.IsRiding() == false, seconds: 5, what: "the fox is off the pony");
                Game.Run(0.5f);
                (waited, still) = (0, 0);
                WalkUpTo(target, always: true);
                Strike(target);
            }
            if (FendOff())
            {
                (waited, still) = (0, 0);
                if (!Fallen())
                    Strike(target);
            }
            if (breakable != null && breakable.hp != hp)
                (hp, waited, still) = (breakable.hp, 0, 0);
            else if (still >= 5)
            {
                still = 0;
                WalkUpTo(target, always: true);
                Strike(target);
            }
            Game.Run(0.5f);
        }
        Game.Run(0.6f);
        Stop($"felled-{kind.ToLowerInvariant()}");
    }

    /// <summary>
    /// Takes in the paw, from the pockets, the strongest tool that something needs to be broken, unless the paw
    /// holds one already: a player who sees the can bounce off a tree picks up the axe.
    /// </summary>
    void TakeToolFor(Destructible? breakable)
    {
        if (breakable?.required_item is not { } needs || Fox.EquipData?.HasItemInGroup(needs, 1) == true)
            return;
        var tool = InventoryData
            .Get(InventoryType.Inventory, Fox.player_id)
            .items.Values.Select(stack => stack.GetItem())
            .Where(item => item?.HasGroup(needs) == true)
            .MaxBy(item => item!.damage);
        if (tool != null)
            Equip(tool);
    }

    /// <summary>
    /// A tap on something to break, after one that closes a menu left open, where the tap reaches it: with the fox, its
    /// friend or a bush standing in front of it, from a step to one side.
    /// </summary>
    void Strike(SceneObject target)
    {
        if (!IsWellInside(target.Position))
            WalkUpTo(target, always: true);
        var aim = AimOn(target);
        for (int side = 0; aim == null && side < 2; side++)
        {
            var from = Fox.Owner.Position.XZ.X > target.Position.XZ.X == (side == 0) ? 1 : -1;
            var beside = target.Position.XZ + new Vector2(from * 2.5f, 0);
            if (!IsDry(beside))
                continue;
            try
            {
                GoTo(beside);
            }
            catch (PlayException)
            {
                // Water or a cliff on that side: the other, or a tap as it is.
            }
            aim = AimOn(target);
        }
        var at = aim ?? target.Position + new Vector3(0, 0.8f, 0);
        if (ActionSelector.Get(0)?.IsVisible() == true || ActionSelectorUI.Get(0)?.IsVisible() == true)
        {
            Game.Tap(at);
            Game.Run(0.3f);
        }
        Game.Tap(at);
    }

    /// <summary>
    /// Where a tap reaches something: the fox, its dog or a tree grown back may stand in front of it, and then the fox
    /// walks to one side of it, the other or behind, until nothing does; at its foot if that does not help.
    /// </summary>
    Vector3 ClearAim(SceneObject target) => AimOn(target) ?? StepRoundTo(target) ?? target.Position + Lift;

    /// <summary>
    /// Walks to one side of something, the other or behind, until a tap there reaches it; where it does, if anywhere.
    /// </summary>
    Vector3? StepRoundTo(SceneObject target)
    {
        foreach (float turn in (float[])[90, -90, 180])
        {
            var spot = target.Position.XZ + Turned(-Vector2.UnitY, turn) * 2;
            if (!IsDry(spot))
                continue;
            try
            {
                WalkTo(spot);
            }
            catch (PlayException)
            {
                continue;
            }
            Game.Run(0.3f);
            if (AimOn(target) is { } seen)
                return seen;
        }
        return null;
    }

    /// <summary>
    /// Where a tap reaches something, given a moment for a creature standing before it to wander on; null if none
    /// does in that time.
    /// </summary>
    Vector3? AimAfterWaiting(SceneObject target, float seconds = 3)
    {
        for (float waited = 0; ; waited += 0.5f)
        {
            if (AimOn(target) is { } aim)
                return aim;
            if (waited >= seconds || !target.Exists())
                return null;
            Game.Run(0.5f);
        }
    }

    /// <summary>A point on something that a tap reaches, with nothing else in front of it, if there is one.</summary>
    Vector3? AimOn(SceneObject target)
    {
        foreach (float up in (float[])[0.8f, 0.4f, 1.2f, 0.2f])
        foreach (float aside in (float[])[0, -0.4f, 0.4f])
        {
            var point = target.Position + new Vector3(aside, up, 0);
            if (IsWellInside(point) && Reaches(point, target))
                return point;
        }
        return null;
    }

    /// <summary>
    /// Whether a tap at a point would take up or strike the target, as the pointer held over it shows: the game's own
    /// choice among what lies under it, so that a creature's wide pick box or a trunk just behind does not count as in
    /// the way where the tap still picks the target.
    /// </summary>
    bool Reaches(Vector3 point, SceneObject target) =>
        PickAt(point) is { } chosen && (chosen == target || chosen == target.Parent || chosen.Parent == target);

    /// <summary>What a tap at a point would be for, as the pointer held over it shows; nothing for the bare ground.</summary>
    SceneObject? PickAt(Vector3 point)
    {
        if (PlayerControlsMouse.Get() is not { } pointer)
            return null;
        Game.Point(Game.PixelOf(point));
        pointer.MobileCheckRaycast();
        return pointer.GetNearestRaycastList()?.Owner;
    }

    /// <summary>Whether a tap at a point would go to a creature, such as the dog standing before what it aims at.</summary>
    bool CreatureTakes(Vector3 point) =>
        PickAt(point) is { } chosen
        && chosen != Fox.Owner
        && (chosen.Get<Pet>() ?? chosen.Get<Character>() ?? (Component?)chosen.Get<AnimalWild>()) != null;

    /// <summary>
    /// Taps something at a point on it; where the tap there would go to a creature, the dog standing before it, after
    /// a moment for that to move on, or from a step round to another side of it.
    /// </summary>
    public void TapOn(SceneObject target, Vector3 at)
    {
        if (CreatureTakes(at) && !Reaches(at, target))
            at = AimAfterWaiting(target) ?? StepRoundTo(target) ?? at;
        Game.Tap(at);
    }

    /// <summary>A player walks up to what lies off the screen or under the bag before tapping it.</summary>
    void WalkUpTo(SceneObject target, bool always = false)
    {
        if (IsOnScreen(target) && !always)
            return;
        var off = Fox.Owner.Position.XZ - target.Position.XZ;
        var side = off.Length() > 0.1f ? Vector2.Normalize(off) : Vector2.UnitY;
        // From the fox's side, or round to the nearest side on dry land: a thing on the shore is not struck from the
        // water.
        var near = new[] { 0f, 45, -45, 90, -90, 135, -135, 180 }
            .Select(turn => target.Position.XZ + Turned(side, turn) * 2.5f)
            .FirstOrDefault(IsDry, target.Position.XZ + side * 2.5f);
        try
        {
            WalkTo(near);
        }
        catch (PlayException)
        {
            // Something stands in the straight way there: round it by taps, as a player would.
            Travel(near);
        }
    }

    /// <summary>Whether a place in the valley is out of the pond; every place elsewhere counts as dry.</summary>
    static bool IsDry(Vector2 place) =>
        Scenes.Active != Homestead.Name || Vector2.Distance(place, Valley.PondCentre) > Valley.PondRadius + 0.5f;

    /// <summary>Where on a thing lying on the ground a tap aims.</summary>
    public static readonly Vector3 Lift = new(0, 0.3f, 0);

    /// <summary>Picks up everything lying within a few steps, or only what is <paramref name="only"/>, one tap each.</summary>
    public void GatherAround(float reach = 9, ItemData? only = null)
    {
        var missed = new HashSet<Item>();
        var covered = new HashSet<Item>();
        int asides = 0;
        for (int taken = 0; taken < 12; taken++)
        {
            var around = Item.GetAll()
                .Where(each =>
                    !missed.Contains(each)
                    && (only == null || each.data == only)
                    && Vector3.Distance(each.Owner.Position, Fox.Owner.Position) < reach
                )
                .ToList();
            var near = around
                .Where(each => IsInSight(each.Owner))
                .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position));
            // One that shows but that a tap would not take, for the dog or a friend stands before it: a moment for it
            // to move, or a step round to another side, as a child does who sees the tap open the dog.
            if (
                near == null
                && around
                    .Where(each => IsOnScreen(each.Owner) && IsDry(each.Owner.Position.XZ) && !covered.Contains(each))
                    .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))
                    is { } hidden
            )
            {
                covered.Add(hidden);
                if (AimAfterWaiting(hidden.Owner) != null || StepRoundTo(hidden.Owner) != null)
                    near = hidden;
            }
            if (near == null)
            {
                // What lies hidden behind the fox itself is seen again after a step to the side.
                if (
                    asides++ < 2
                    && around.Any(each =>
                        IsOnScreen(each.Owner) && Vector3.Distance(each.Owner.Position, Fox.Owner.Position) < 2
                    )
                )
                {
                    Game.Press(asides == 1 ? Key.D : Key.A, 0.35f * asides);
                    Game.Run(0.3f);
                    continue;
                }
                break;
            }
            var (data, count) = (near.data!, Fox.Inventory!.CountItem(near.data));
            // A tap while a menu is open only closes the menu, so it takes a tap of its own.
            var aim = AimOn(near.Owner) ?? near.Owner.Position + Lift;
            if (ActionSelector.Get(0)?.IsVisible() == true || ActionSelectorUI.Get(0)?.IsVisible() == true)
            {
                Game.Tap(aim);
                Game.Run(0.3f);
            }
            Game.Tap(aim);
            // The tap may take up something else lying in front of what it aimed at; then it is tapped again.
            var others = around.Where(each => each != near).ToList();
            bool TookOther() => others.Any(each => !each.Exists());
            try
            {
                Game.Until(
                    () => Fox.Inventory!.CountItem(data) > count || TookOther(),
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
    /// <summary>How far from the fox, in units, a craft with the pockets full lays what it makes.</summary>
    const float FeetReach = 1.5f;

    public void Craft(GroupData category, ItemData recipe)
    {
        HaveWhatItNeeds(recipe);
        // With the pockets full, what is made is laid at the fox's feet, and counts as made there too.
        int Made() =>
            Fox.Inventory!.CountItem(recipe)
            + Item.GetAllOf(recipe).Where(each => each.IsLive && Near(each)).Sum(each => each.quantity);
        bool Near(Item each) => Vector2.Distance(each.Owner.Position.XZ, Fox.Owner.Position.XZ) < FeetReach;
        int had = Made();
        Note($"made a {recipe.title}", [recipe], recipe.craft_items);
        OpenRecipe(category, recipe);
        Game.Tap(PixelOf(CraftInfoPanel.Get(0)!.craft_btn!.Owner));
        Game.Until(() => Made() > had, seconds: 5, what: $"the {recipe.title} is made");
        Game.Run(0.6f);
        Stop($"made-{recipe.id}");
        Game.Tap(PixelOf(TheUI.Get().Owner.Find("Craft")!));
        Game.Run(0.3f);
    }

    /// <summary>
    /// Before a recipe is made, as a player reads its card: what the pockets lack of it is fetched from where it lies
    /// about, or broken from the nearest thing that gives it, and the fox comes back to where it stood.
    /// </summary>
    void HaveWhatItNeeds(CraftData recipe)
    {
        var needs = recipe.GetCraftCost().craft_items;
        int Lacks(ItemData item) => needs[item] - Fox.Inventory!.CountItem(item);
        if (needs.Keys.All(item => Lacks(item) <= 0))
            return;
        var stood = Fox.Owner.Position.XZ;
        foreach (var item in needs.Keys.Where(item => Lacks(item) > 0))
        {
            FetchLying(each => each.data == item, FetchReach, () => Lacks(item) > 0, only: item);
            if (Lacks(item) > 0 && NearestGiving(item) is { } source)
                Collect(item, needs[item], source);
        }
        if (needs.Keys.FirstOrDefault(item => Lacks(item) > 0) is { } missing)
            throw new PlayException(
                $"The {recipe.title} needs {needs[missing]} {missing.title}, the pockets hold "
                    + $"{Fox.Inventory!.CountItem(missing)} and nothing near gives more."
            );
        Travel(stood);
    }

    /// <summary>The kind of the nearest thing on dry land that breaks into an item, if any; no creature is hunted for it.</summary>
    string? NearestGiving(ItemData item) =>
        Stage
            .FindAll<Selectable>()
            .Select(each => each.Owner)
            .Where(each =>
                each.Get<Character>() == null
                && each.Get<Pet>() == null
                && each.Get<AnimalWild>() == null
                && IsDry(each.Position.XZ)
                && LootOf(each).Contains(item)
            )
            .MinBy(each => Vector3.Distance(each.Position, Fox.Owner.Position))
            ?.Name;

    /// <summary>Picks a building from the crafting bar and puts it down with a tap on the ground.</summary>
    public void Build(GroupData category, ConstructionData building, Vector2 at)
    {
        HaveWhatItNeeds(building);
        Note($"built a {building.title}", [building], building.craft_items);
        OpenRecipe(category, building);
        Game.Tap(PixelOf(CraftInfoPanel.Get(0)!.craft_btn!.Owner));
        var crafting = Fox.Crafting!;
        Game.Until(() => crafting.IsBuildMode(), seconds: 2, what: $"the {building.title}'s ghost follows the pointer");
        Game.Run(0.3f);
        // The spot may lie under the crafting bar and card on the left, where a tap picks another recipe: the fox steps
        // west by the keys, and the view with it, until the spot shows clear of them, as a player who sees it covered.
        for (int step = 0; step < 30 && IsUnderInterface(Valley.OnGround(at)); step++)
            Steer([Key.A], 0.15f);
        Game.Tap(Valley.OnGround(FittingPlace(at)));
        BuildWhereTapped(building.title);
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

    /// <summary>
    /// Once a tap has put a ghost down and the fox has walked up to it: the dog at the fox's heels may have run into the
    /// ghost meanwhile, and then it no longer fits and nothing is built. The fox steps back out of the way, the dog
    /// after it, and builds by the action key once the ghost shows that it fits again, as a player does.
    /// </summary>
    void BuildWhereTapped(string what)
    {
        var crafting = Fox.Crafting!;
        Game.Run(0.5f);
        Within(() => !Fox.IsAutoMove(), seconds: 8);
        Game.Run(0.3f);
        if (
            crafting.GetCurrentBuildable() is not { } ghost
            || !ghost.IsPositionSet()
            || crafting.IsCrafting()
            || ghost.CheckIfCanBuild()
        )
            return;
        StepAsideFrom(ghost.Owner.Position.XZ);
        Game.Until(
            () => ghost.CheckIfCanBuild(),
            seconds: 5,
            what: $"the {what}'s ghost fits once the fox has stepped back"
        );
        Game.Press(Key.Space);
    }

    /// <summary>
    /// A few steps by the keys straight away from a place, and a moment for the dog at the fox's heels to follow; keys,
    /// for a tap on the ground would call off a building placed there.
    /// </summary>
    void StepAsideFrom(Vector2 place)
    {
        var off = Fox.Owner.Position.XZ - place;
        var away = off.Length() > 0.1f ? Vector2.Normalize(off) : -Vector2.UnitX;
        Steer(
            [
                .. MathF.Abs(away.X) > 0.4f ? [away.X > 0 ? Key.D : Key.A] : Array.Empty<Key>(),
                .. MathF.Abs(away.Y) > 0.4f ? [away.Y > 0 ? Key.W : Key.S] : Array.Empty<Key>(),
            ],
            0.8f
        );
        Game.Run(1.5f);
    }

    /// <summary>
    /// Moves the pointer, and the ghost with it, over a place and then round it, a step further each time, until the
    /// ghost shows that it fits, as a player looks for room: where something grew or lies in the way, a little to one
    /// side.
    /// </summary>
    Vector2 FittingPlace(Vector2 at)
    {
        var ghost = Fox.Crafting!.GetCurrentBuildable();
        for (float reach = 0; reach <= 2.4f; reach += 0.8f)
        for (int turn = 0; turn < (reach == 0 ? 1 : 8); turn++)
        {
            var place = at + Turned(Vector2.UnitX, turn * 45) * reach;
            if ((reach > 0 && !IsWellInside(Valley.OnGround(place))) || IsUnderInterface(Valley.OnGround(place)))
                continue;
            Game.Point(Game.PixelOf(Valley.OnGround(place)));
            Game.Run(0.2f);
            if (ghost?.CheckIfCanBuild() != false)
                return place;
        }
        return at;
    }

    public void OpenRecipe(GroupData category, CraftData recipe)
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
    public void Equip(ItemData item)
    {
        if (Fox.EquipData?.HasItem(item.id) == true)
            return;
        var cell = CellOf(item);
        Game.Tap(PixelOf(cell.Owner), Key.MouseRight);
        Game.Run(0.3f);
        Stop("item-menu");
        Game.Click("Action 0");
        Game.Until(() => Fox.EquipData?.HasItem(item.id) == true, seconds: 2, what: $"the {item.title} is in the paw");
        Game.Run(0.5f);
        Stop($"holding-{item.id}");
    }

    /// <summary>
    /// Lies down in the camp's tent, or in <paramref name="bed"/>, and sleeps, the clock racing, until something has
    /// come about.
    /// </summary>
    public void Sleep(Func<bool> until, string what, bool fromCamp = true, float seconds = 200, SceneObject? bed = null)
    {
        if (bed != null)
            GoTo(bed.Position.XZ + new Vector2(-2.6f, 0));
        else
        {
            // Back down to the camp first, so that the tent is well up the screen and clear of the bag.
            Game.Press(fromCamp ? Key.S : Key.W, fromCamp ? 1.2f : 0.5f);
            Game.Run(0.5f);
        }
        var tent = bed ?? Nearest("Tent");
        TapOn(tent, tent.Position + new Vector3(0, 1, 0));
        var menu = ActionSelector.Get(0)!;
        // Sleep being the one thing a bed offers, the tap lies the fox down at once; a menu opens where there is more.
        Game.Until(
            () => menu.IsFullyVisible() || Fox.IsSleeping(),
            seconds: 10,
            what: "the fox lies down or the bed's menu opens"
        );
        if (!Fox.IsSleeping())
        {
            Stop("tent-menu");
            Game.Tap(PixelOf(menu.slots[0].Owner));
        }
        Game.Until(() => Fox.IsSleeping(), seconds: 5, what: "the fox is asleep");
        Game.Run(1);
        Stop("asleep");
        Game.Until(until, seconds, what);
    }

    /// <summary>Whether a panel, a card or a button of the interface covers a point of the world, and takes a tap there.</summary>
    bool IsUnderInterface(Vector3 point) => Pointers.ElementAt(Game.PixelOf(point)) != null;

    /// <summary>
    /// Opens the pause panel by the Escape key; a press that closed something left open, the crafting bar or a menu,
    /// is followed by another, as a player presses again when the panel does not come.
    /// </summary>
    public void Pause()
    {
        for (int press = 0; press < 3 && !Game.CanClick("Save"); press++)
        {
            Game.Press(Key.Escape);
            Game.Run(0.5f);
        }
    }

    /// <summary>Whether a player sees something well inside the screen, clear of the panels along its edges.</summary>
    public static bool IsOnScreen(SceneObject thing) => IsWellInside(thing.Position);

    static bool IsWellInside(Vector3 point) =>
        Platform.Camera.Main?.WorldToScreen(point) is { Z: > 0 } seen
        && seen.X > 0.2f * Screen.Width
        && seen.X < 0.8f * Screen.Width
        && seen.Y > 0.15f * Screen.Height
        && seen.Y < 0.8f * Screen.Height;

    /// <summary>Whether a tap on something would reach it, and not a tree or a rock in front of it.</summary>
    public bool IsInSight(SceneObject thing) => IsOnScreen(thing) && Reaches(thing.Position + Lift, thing);

    public static Vector2 PixelOf(SceneObject element) => element.Require<UiRect>().OnScreen.Centre;

    /// <summary>The cells of the pockets that hold nothing.</summary>
    public static int FreeCells()
    {
        var pockets = InventoryData.Get(InventoryType.Inventory, Fox.player_id);
        return pockets.size - pockets.items.Count;
    }

    public SceneObject Nearest(string name) =>
        Stage
            .FindAll<Selectable>()
            .Select(each => each.Owner)
            .Where(each => each.Name == name)
            .MinBy(each => Vector3.Distance(each.Position, Fox.Owner.Position))
        ?? throw new PlayException($"No {name} in the valley.");
}
