using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Every building that the crafting bar offers, chosen from its card by pointer as a player does, its ghost following
/// the pointer, put down on open ground by a tap or by the key, paid for once, and standing where it was put through
/// the rounds; a ghost that cannot stand where it is tapped is refused and costs nothing.
/// </summary>
public sealed class BuildFromBarTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static InventoryData Pockets => InventoryData.Get(InventoryType.Inventory, 0);

    /// <summary>The categories that the bar shows, away from any station and at each station that can be built.</summary>
    static List<GroupData> BarCategories() =>
        [
            .. Fox.Crafting!.craft_groups.Concat(
                    ConstructionData
                        .GetAll()
                        .SelectMany(each => each.construction_prefab?.Sample.Get<CraftStation>()?.craft_groups ?? [])
                )
                .Distinct(),
        ];

    [Fact]
    public void Every_building_the_bar_offers_is_chosen_by_pointer_put_down_by_tap_or_key_paid_once_and_lasts()
    {
        var categories = BarCategories();
        var offered = ConstructionData
            .GetAll()
            .Where(each => each.craft_quantity > 0 && categories.Any(each.HasGroup))
            .ToList();
        Assert.NotEmpty(offered);
        LearnTaught(offered);

        // Each in turn once the station it is made beside stands: a recipe whose station is never built fails here.
        var built = new List<(Construction Made, Vector3 At, Quaternion Turn)>();
        var left = offered.ToList();
        for (int k = 0; left.Count > 0; k++)
        {
            var next = left.FirstOrDefault(each => each.GetCraftCost().craft_near is not { } near || Standing(near));
            Assert.True(
                next != null,
                $"no station stands to build {string.Join(", ", left.Select(each => each.title))} beside"
            );
            left.Remove(next);
            var made = Build(next, byKey: k % 2 == 1, refuseOnWater: k == 0);
            built.Add((made, made.Owner.Position, made.Owner.Rotation));
        }

        var settled = SurvivalCount.Take();
        Assert.Empty(settled.Faults);
        var uids = built.Select(each => (each.Made.data!, Uid: each.Made.GetUID(), each.At)).ToList();
        Rounds.Go(
            game,
            when =>
            {
                Rounds.ConservedBySnare(settled, when);
                foreach (var (data, uid, at) in uids)
                {
                    var back = Construction.GetByUID(uid);
                    Assert.True(back != null && back.IsBuilt(), $"the {data.title} is gone {when}");
                    Assert.True(
                        (back.Owner.Position - at).Length() < 0.05f,
                        $"the {data.title} built at {at} stands at {back.Owner.Position} {when}"
                    );
                }
            }
        );
    }

    /// <summary>
    /// Chooses the building from the bar, beside its station when it asks for one; sees its ghost follow the pointer
    /// and be refused where it cannot stand; and puts it down on open ground, paying its recipe once.
    /// </summary>
    Construction Build(ConstructionData building, bool byKey, bool refuseOnWater)
    {
        var cost = building.GetCraftCost();
        foreach (var (item, quantity) in cost.craft_items)
            Pockets.AddItem(item.id, quantity, item.durability, UniqueID.GenerateUniqueID());
        Assert.Empty(cost.craft_fillers);
        game.Run(0.2f);
        Vector3? water = null;
        if (refuseOnWater)
            water = Rounds.ToShore(game, Stage.FindAll<Selectable>().First(each => each.HasGroup(Kinds.Water)));
        if (cost.craft_near is { } station)
            WalkUpTo(station, building);
        var before = SurvivalCount.Take();
        var category = Fox.Crafting!.GetCraftGroups().First(building.HasGroup);
        Rounds.PickFromCard(game, category, building);
        var crafting = Fox.Crafting!;
        var ghost = crafting.current_buildable!;

        // Where it cannot stand, a tap leaves it a ghost and takes nothing: on the water, on a building, and on the fox
        // if it is solid, as a snare that is walked over is not.
        var refused = new List<(string What, Vector3 At)>();
        if (building.construction_prefab!.Sample.AllInChildren<Collider>().Any(each => !each.IsTrigger))
            refused.Add(("the fox", Fox.Owner.Position));
        if (water is { } pond)
            refused.Add(("the water", pond));
        var neighbour = Construction
            .GetAll()
            .Where(each => each.IsBuilt() && each != ghost.Owner.Get<Construction>())
            .Where(each => Rounds.InView(each.Owner.Position))
            .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position));
        if (neighbour != null)
            refused.Add(($"the {neighbour.data?.title}", neighbour.Owner.Position));
        foreach (var (what, at) in refused)
        {
            game.Point(game.PixelOf(at));
            game.Run(0.6f);
            game.Tap(at);
            game.Run(1);
            Assert.True(
                crafting.IsBuildMode() && !crafting.clicked_build && !crafting.IsCrafting(),
                $"the {building.title}'s ghost is taken up on {what}"
            );
            Rounds.ConservedBySnare(before, $"the {building.title}'s ghost tapped on {what}");
        }

        if (neighbour != null)
            CrowdedBeside(ghost, building, neighbour);
        var (aimed, shown) = Aim(ghost, building);
        if (byKey)
            game.Press(Key.Space);
        else
            game.Tap(aimed);
        game.Until(
            () => !crafting.IsBuildMode() && !crafting.IsCrafting(),
            seconds: 15,
            what: $"the {building.title} is built"
        );
        game.Run(0.5f);
        if (CraftPanel.Get(0)!.IsVisible())
            game.Click(TheUI.Get().Owner.Find("Craft")!);
        var made = ghost.Owner.Require<Construction>();
        Assert.True(made.Exists() && made.IsBuilt(), $"the {building.title}'s ghost was not made real");
        var put = made.Owner.Position;
        Assert.True(
            (put - shown).Flat.Length() < 0.1f,
            $"the {building.title}'s ghost stood at {shown}, it was built at {put} ({(byKey ? "key" : "tap")})"
        );
        Assert.True(
            made.Owner.AllInChildren<MeshRenderer>().Any(each => each.IsLive),
            $"the {building.title} is not drawn"
        );
        Rounds.ConservedBySnare(
            before,
            $"building the {building.title}",
            [
                .. cost.craft_items.Select(each => (SurvivalCount.Of(each.Key), -each.Value)),
                (SurvivalCount.Of(building), 1),
            ]
        );
        var own = made.Owner.AllInChildren<Collider>().Where(each => each.Enabled && !each.IsTrigger).ToList();
        if (Overlapped(made.Owner, own) is { } overlapped)
            Assert.Fail($"the {building.title} built at {put} stands inside {overlapped}");
        return made;
    }

    /// <summary>
    /// Hovers the ghost round a building, nearer and further, and sees that wherever it could stand its solids share
    /// no room with the building's or anything else's.
    /// </summary>
    void CrowdedBeside(Buildable ghost, ConstructionData building, Construction neighbour)
    {
        // The ghost's colliders that stand solid once it is built, as its template has them.
        var solids = ghost
            .Owner.AllInChildren<Collider>()
            .Zip(building.construction_prefab!.Sample.AllInChildren<Collider>())
            .Where(pair => !pair.Second.IsTrigger)
            .Select(pair => pair.First)
            .ToList();
        if (solids.Count == 0)
            return;
        float reach =
            ghost.Owner.AllInChildren<Collider>().Max(each => each.Bounds.Extents.Flat.Length())
            + neighbour.Owner.AllInChildren<Collider>().Max(each => each.Bounds.Extents.Flat.Length());
        foreach (float share in (float[])[0.5f, 0.75f, 1])
        foreach (int turn in Enumerable.Range(0, 8))
        {
            var way = new Vector2(MathF.Sin(turn * MathF.Tau / 8), MathF.Cos(turn * MathF.Tau / 8));
            var spot = Valley.OnGround(neighbour.Owner.Position.XZ + way * reach * share);
            if (!Rounds.InView(spot))
                continue;
            game.Point(game.PixelOf(spot));
            game.Run(0.2f);
            if (ghost.CheckIfCanBuild() && Overlapped(ghost.Owner, solids) is { } inside)
                Assert.Fail($"the {building.title}'s ghost may stand at {ghost.Owner.Position}, inside {inside}");
        }
    }

    /// <summary>
    /// Hovers the pointer over open ground round the fox until the ghost shows there, where it can stand, walking on to
    /// open ground further off when none near does; gives the ground aimed at and where the ghost stands.
    /// </summary>
    (Vector3 Aimed, Vector3 Shown) Aim(Buildable ghost, ConstructionData building)
    {
        var further = ValleyThingsTests.Spots(Fox.Owner.Position).GetEnumerator();
        for (int walks = 0; walks < 4; walks++)
        {
            foreach (var spot in Around(Fox.Owner.Position).Where(spot => Rounds.NothingBefore(game, spot)))
            {
                game.Point(game.PixelOf(spot));
                game.Run(0.6f);
                if (!ghost.CheckIfCanBuild())
                    continue;
                Assert.True(ghost.IsShown(), $"the {building.title}'s ghost is not drawn under the pointer");
                var shown = ghost.Owner.Position;
                Assert.True(
                    (shown - spot).Flat.Length() < 0.75f,
                    $"the {building.title}'s ghost stands at {shown}, not under the pointer at {spot}"
                );
                return (spot, shown);
            }
            // Walked by its keys, as a tap on the ground would put the ghost down there; past what stands in the way
            // to the next open ground, when the way to one is blocked.
            do Assert.True(further.MoveNext(), $"no open ground is left round {Fox.Owner.Position}");
            while (!WalkByKeys(further.Current));
        }
        Assert.Fail($"the {building.title} can stand on no open ground round {Fox.Owner.Position}");
        return default;
    }

    /// <summary>Ground round a point in view, clear of water and of what stands there, nearest first.</summary>
    static IEnumerable<Vector3> Around(Vector3 centre) =>
        from far in (float[])[2.5f, 3.5f, 4.5f]
        from turn in Enumerable.Range(0, 12)
        let spot = Valley.OnGround(
            centre.XZ + new Vector2(MathF.Sin(turn * MathF.Tau / 12), -MathF.Cos(turn * MathF.Tau / 12)) * far
        )
        where Rounds.InView(spot)
        where !Physics.OverlapSphere(spot, 1.5f, LayerMask.Of(Layers.Water, Layers.WaterWall)).Any()
        where
            !Physics
                .OverlapSphere(spot + Vector3.Up * 0.5f, 1.2f, triggers: false)
                .Any(each =>
                    each.Owner.Layer is not (Layers.Floor or Layers.Undergrowth)
                    && each.Owner.InParents<PlayerCharacter>() == null
                )
        select spot;

    /// <summary>Holds the keys that walk the fox towards a place; false if it does not get there.</summary>
    bool WalkByKeys(Vector3 place)
    {
        for (int steps = 0; (Fox.Owner.Position - place).Flat.Length() > 1.5f; steps++)
        {
            if (steps > 16)
                return false;
            var key = WildsGroundTests.KeyTowards(place - Fox.Owner.Position);
            game.Hold(key);
            game.Run(0.3f);
            game.Release(key);
        }
        game.Run(0.5f);
        return true;
    }

    /// <summary>Taps the station that the recipe is made beside, which walks the fox up to it and opens the bar.</summary>
    void WalkUpTo(GroupData station, ConstructionData building)
    {
        var at = Selectable.GetNearestGroup(station, Fox.Owner.Position, 200)!;
        for (int tries = 0; !Fox.IsNearGroup(station); tries++)
        {
            Assert.True(tries < 4, $"the fox never came up to the {station.title} to build the {building.title}");
            Rounds.WalkNear(game, at.GetPosition(), near: 4);
            if (Rounds.TapOn(game, at))
                game.Until(
                    () => Fox.IsNearGroup(station),
                    seconds: 8,
                    what: $"the fox walks up to the {station.title}"
                );
        }
        game.Run(0.5f);
    }

    /// <summary>Recipes that are taught rather than known from the start, learnt from what teaches them, by its menu.</summary>
    void LearnTaught(List<ConstructionData> offered)
    {
        foreach (var recipe in offered.Where(each => !each.craftable))
        {
            if (Fox.Data.IsIDUnlocked(recipe.id))
                continue;
            var teacher = ItemData
                .GetAll()
                .FirstOrDefault(item =>
                    item.actions.OfType<ActionLearn>().Any(learn => learn.learn_list.Contains(recipe))
                );
            Assert.True(teacher != null, $"nothing teaches the {recipe.title}");
            Fox.Inventory!.GainItem(teacher, 1);
            game.Run(0.3f);
            var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == teacher);
            Rounds.ChooseOnItem(game, cell, teacher.actions.OfType<ActionLearn>().First().title);
            Assert.True(Fox.Data.IsIDUnlocked(recipe.id), $"the {teacher.title} did not teach the {recipe.title}");
        }
    }

    static bool Standing(GroupData station) =>
        Selectable.GetAll().Any(each => each.HasGroup(station) && each.Owner.Get<Construction>()?.IsBuilt() != false);

    /// <summary>
    /// A solid that the building's own solids share room with, but for the floor and the creatures that walk off: any
    /// point inside both, on a grid through where their boxes meet.
    /// </summary>
    static string? Overlapped(SceneObject made, List<Collider> own)
    {
        var all = made.AllInChildren<Collider>();
        foreach (var mine in own)
        foreach (
            var other in Physics
                .OverlapBox(mine.Bounds.Centre, mine.Bounds.Extents, triggers: false)
                .Where(each => !all.Contains(each) && each.Owner.Layer is not (Layers.Floor or Layers.Undergrowth))
                .Where(each =>
                    each.Owner.InParents<Character>() == null || each.Owner.InParents<PlayerCharacter>() != null
                )
        )
        {
            var min = Vector3.Max(mine.Bounds.Min, other.Bounds.Min);
            var max = Vector3.Min(mine.Bounds.Max, other.Bounds.Max);
            const int Steps = 6;
            for (int x = 0; x <= Steps; x++)
            for (int y = 0; y <= Steps; y++)
            for (int z = 0; z <= Steps; z++)
            {
                var point = min + (max - min) * (new Vector3(x, y, z) + new Vector3(0.5f)) / (Steps + 1);
                if (Inside(mine, point) && Inside(other, point))
                    return $"{other.Owner.Name} at {other.Owner.Position}";
            }
        }
        return null;
    }

    static bool Inside(Collider collider, Vector3 point) => (collider.ClosestPoint(point) - point).Length() < 1e-4f;
}
