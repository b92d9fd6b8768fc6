using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Every tool and weapon the game ships does, on something the valley, the caves and the Wilds have, what its
/// description says: each is held by pointer from the pockets and used as a player would, on a fresh game entered from
/// the pet.
/// </summary>
public sealed class ToolUseTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>What a kind of tool is for; each that fits an item is proved, as the torch both lights and strikes.</summary>
    static readonly (string Use, Func<ItemData, bool> Fits, Action<Headless, ItemData> Prove)[] Uses =
    [
        ("fells a tree", item => item.HasGroup(Kinds.Axe), (game, _) => Break(game, Kinds.Axe)),
        ("mines a rock", item => item.HasGroup(Kinds.Pickaxe), (game, _) => Break(game, Kinds.Pickaxe)),
        ("digs up a mound", item => item.HasGroup(Kinds.Digging), (game, _) => Dig(game)),
        ("waters a crop", item => item.HasGroup(Kinds.Watering), (game, _) => Water(game)),
        ("fishes in the pond", item => item.HasGroup(Kinds.FishingRod), (game, _) => Fish(game)),
        ("is filled at the pond", item => item.actions.OfType<ActionFill>().Any(), Fill),
        ("lights and warms", item => item.durability_type == DurabilityType.UsageTime, (game, _) => Warm(game)),
        ("shoots and hurts a deer", item => item.weapon_type == WeaponType.WeaponRanged, (game, _) => Hurt(game, 9)),
        ("strikes and hurts a deer", item => item.weapon_type == WeaponType.WeaponMelee, (game, _) => Hurt(game, 1.5f)),
    ];

    [Fact]
    public void Every_tool_and_weapon_changes_something_in_the_valley_as_its_description_says()
    {
        var failures = new List<string>();
        List<string> tools;
        using (ValleyVisit.FromPet())
            tools =
            [
                .. ItemData
                    .GetAll()
                    .Where(item =>
                        item.equip_slot == EquipSlot.Hand || item.IsWeapon() || item.actions.OfType<ActionFill>().Any()
                    )
                    .Select(item => item.id),
            ];
        Assert.NotEmpty(tools);
        foreach (var id in tools)
            Try(id, failures);
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void Iron_fells_a_grown_tree_and_splits_a_boulder_in_a_few_swings_fewer_than_stone()
    {
        var counts = new List<string>();
        foreach (var kind in (GroupData[])[Kinds.Axe, Kinds.Pickaxe])
        {
            var swings = new List<(ItemData Tool, int Swings)>();
            foreach (string id in ItemIds(item => item.HasGroup(kind)))
            {
                using var game = ValleyVisit.FromPet();
                var tool = ItemData.Get(id)!;
                Hold(game, tool);
                // The biggest kind of what needs it, the one nearest the camp: a grown tree, a boulder.
                var biggest = Stage
                    .FindAll<Destructible>()
                    .Where(each => each.required_item == kind && !each.IsDead())
                    .GroupBy(each => each.GetMaxHP())
                    .MaxBy(group => group.Key)!
                    .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
                swings.Add((tool, Break(game, kind, biggest)));
                counts.Add($"{tool.id} {swings[^1].Swings} on the {biggest.Owner.Name} of {biggest.GetMaxHP()}");
            }
            var ordered = swings.OrderBy(each => each.Tool.damage).ToList();
            Assert.True(ordered.Count >= 2, $"only {string.Join(", ", counts)}");
            Assert.True(ordered[^1].Swings < ordered[0].Swings, string.Join(", ", counts));
            Assert.True(ordered[^1].Swings <= AFewSwings, string.Join(", ", counts));
            Assert.True(ordered[0].Swings <= AChildsPatience, string.Join(", ", counts));
        }
    }

    /// <summary>What "in a few swings" and "with ease" allow for the best tool, and the most the first tool may take.</summary>
    const int AFewSwings = 5,
        AChildsPatience = 12;

    static List<string> ItemIds(Func<ItemData, bool> which)
    {
        using (ValleyVisit.FromPet())
            return [.. ItemData.GetAll().Where(which).Select(item => item.id)];
    }

    [Theory]
    [InlineData(Caves.Name)]
    [InlineData(Wilds.Name)]
    public void Every_tool_breaks_what_needs_it_in_the_caves_and_the_Wilds_and_every_weapon_harms_their_beasts(
        string place
    )
    {
        using var game = ValleyVisit.FromPet(place);
        var needs = Stage
            .FindAll<Destructible>()
            .Where(each => each.required_item != null && !each.IsDead())
            .Select(each => each.required_item!)
            .Distinct()
            .ToList();
        Assert.NotEmpty(needs);
        var failures = new List<string>();
        var tools = ItemData.GetAll().Where(item => item.equip_slot == EquipSlot.Hand && needs.Any(item.HasGroup));
        foreach (var tool in tools.ToList())
        {
            var need = needs.First(tool.HasGroup);
            Try(tool, $"breaks what needs a {need.title}", () => Break(game, need));
        }
        // What runs from the fox is left to the valley's own test of the bow.
        var beasts = Stage
            .FindAll<AnimalWild>()
            .Where(each =>
                each.behavior is not (AnimalBehavior.Escape or AnimalBehavior.PassiveEscape)
                && each.Owner.Get<Destructible>() is { } body
                && !body.IsDead()
            );
        foreach (var weapon in ItemData.GetAll().Where(item => item.IsWeapon()).ToList())
            if (beasts.MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position)) is { } beast)
                Try(
                    weapon,
                    $"hurts the {beast.Owner.Name}",
                    // A beast that charges is shot as it comes, and may be near by then. Each weapon meets it whole
                    // and calm, as one beaten by the weapon before runs off.
                    () =>
                    {
                        beast.StopAction();
                        beast.Owner.Require<Destructible>().hp = beast.Owner.Require<Destructible>().GetMaxHP();
                        Hurt(game, beast, weapon.weapon_type == WeaponType.WeaponRanged ? 6 : 1.5f, afar: false);
                    }
                );
        Assert.True(failures.Count == 0, string.Join("\n", failures));

        void Try(ItemData item, string use, Action prove)
        {
            try
            {
                Hold(game, item);
                prove();
            }
            catch (Exception error)
                when (error is PlayException or InvalidOperationException or Xunit.Sdk.XunitException)
            {
                failures.Add($"{item.id} {use} in the {place}: {error.Message}");
            }
        }
    }

    /// <summary>
    /// Every kind of thing a place holds that a bare paw breaks, struck by a tap with a tool in the paw (each kind with
    /// the next tool in turn), leaves the tool as it was; what needs the tool wears it by one a swing.
    /// </summary>
    [Theory]
    [InlineData(Homestead.Name)]
    [InlineData(Caves.Name)]
    [InlineData(Wilds.Name)]
    public void A_held_tool_wears_on_what_needs_a_tool_and_never_on_what_a_paw_breaks(string place)
    {
        using var game = ValleyVisit.FromPet(place);
        var tools = ItemData
            .GetAll()
            .Where(item => item.IsMeleeWeapon() && item.durability_type == DurabilityType.UsageCount)
            .ToList();
        Assert.NotEmpty(tools);
        var pawWork = Stage
            .FindAll<Destructible>()
            .Where(each =>
                each.required_item == null
                && each.Owner.Get<Character>() == null
                // What a tap strikes rather than uses.
                && Fox.Combat!.CanAutoAttack(each)
                && each.GetSelectable() is { IsLive: true }
            )
            .GroupBy(each => each.Owner.Name)
            .Select(kind => kind.MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!)
            .ToList();
        Assert.NotEmpty(pawWork);
        var failures = new List<string>();
        for (int i = 0; i < pawWork.Count; i++)
            if (Swing(game, tools[i % tools.Count], pawWork[i]) is not 0 and var worn)
                failures.Add(
                    $"the {tools[i % tools.Count].id} lost {worn?.ToString() ?? "nothing, never striking"} on the {pawWork[i].Owner.Name}"
                );
        foreach (var tool in tools)
            if (
                Stage
                    .FindAll<Destructible>()
                    .Where(each => each.required_item is { } need && tool.HasGroup(need) && !each.IsDead())
                    .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))
                    is { } work
                && Swing(game, tool, work) is var worn
                && worn != 1
            )
                failures.Add(
                    $"the {tool.id} lost {worn?.ToString() ?? "nothing, never striking"} on the {work.Owner.Name}, not one"
                );
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>What the tool in the paw lost by the first blow of a tap on the thing, or null if no blow landed.</summary>
    static float? Swing(Headless game, ItemData tool, Destructible target)
    {
        Hold(game, tool);
        Near(game, target.Owner.Position, 1.5f);
        float before = Fox.EquipData!.GetEquippedItem(EquipSlot.Hand)!.durability;
        int hp = target.hp;
        if (!Rounds.TapOn(game, target.GetSelectable()!, target.Owner.Position + new Vector3(0, 0.4f, 0)))
            game.Tap(target.Owner.Position + new Vector3(0, 0.4f, 0));
        for (int frames = 0; frames < 600 && target.hp == hp && !target.IsDead(); frames++)
            game.Step();
        if (target.hp == hp && !target.IsDead())
            return null;
        float after = Fox.EquipData!.GetEquippedItem(EquipSlot.Hand)?.durability ?? 0;
        Fox.Combat!.CancelAttack();
        game.Run(0.5f);
        return before - after;
    }

    [Fact]
    public void A_deer_that_steps_out_of_reach_while_the_sword_swings_is_followed_and_struck_again()
    {
        using var game = ValleyVisit.FromPet();
        Hold(game, Tools.IronSword);
        var deer = Stage
            .FindAll<AnimalWild>()
            .Where(each => each.Owner.Name == "Deer")
            .MinBy(each => each.Owner.Position.Length())!;
        var body = deer.Owner.Require<Destructible>();
        Near(game, deer.Owner.Position, 1.5f);
        game.Tap(deer.Owner.Position + new Vector3(0, 0.6f, 0));
        game.Until(() => Fox.Combat!.IsAttacking(), seconds: 2, what: "the swing starts");
        var away = (deer.Owner.Position - Fox.Owner.Position) with { Y = 0 };
        var step = deer.Owner.Position + away.Normalized * 1.5f;
        deer.Owner.Position = Valley.OnGround(step.X, step.Z);
        game.Until(() => body.hp < body.GetMaxHP(), seconds: 10, what: "the deer is struck");
    }

    /// <summary>Arrows kept in the worn bag, as the bow's own words advise, are shot from afar as those in the pockets are.</summary>
    [Fact]
    public void A_bow_shoots_from_afar_with_arrows_kept_only_in_the_worn_bag_and_takes_them_from_it()
    {
        foreach (string id in ItemIds(item => item.weapon_type == WeaponType.WeaponRanged))
        {
            using var game = ValleyVisit.FromPet();
            var bow = ItemData.Get(id)!;
            Fox.Inventory!.GainItem(Wearables.Backpack, 1);
            game.Run(0.3f);
            var pack = InventoryPanel
                .Get(0)!
                .slots.OfType<ItemSlot>()
                .First(slot => slot.GetItem() == Wearables.Backpack);
            Rounds.ChooseOnItem(game, pack, "Equip");
            Hold(game, bow);
            var bag = Fox.Inventory.BagData!;
            var ammo = ItemData.GetAll().First(item => item.HasGroup(bow.projectile_group));
            bag.AddItemAt(ammo.id, 0, 10, ammo.durability, UniqueID.GenerateUniqueID());

            Hurt(game, 9, armed: true);
            Assert.True(bag.CountItem(ammo.id) < 10, $"no {ammo.title} left the bag");
            Assert.Equal(0, Fox.InventoryData!.CountItem(ammo.id) + Fox.EquipData!.CountItem(ammo.id));
        }
    }

    /// <summary>Each use that fits the item, each on a fresh game.</summary>
    static void Try(string id, List<string> failures)
    {
        var uses = Uses.Where(each => each.Fits(ItemData.Get(id)!)).ToList();
        if (uses.Count == 0)
            failures.Add($"{id} has no use");
        foreach (var use in uses)
        {
            using var game = ValleyVisit.FromPet();
            var item = ItemData.Get(id)!;
            try
            {
                // What has no place on the fox, as the flask, is used from its cell in the pockets.
                if (item.equip_slot == EquipSlot.Hand || item.IsWeapon())
                    Hold(game, item);
                else
                    Fox.Inventory!.GainItem(item, 1);
                use.Prove(game, item);
            }
            catch (Exception error)
                when (error is PlayException or InvalidOperationException or Xunit.Sdk.XunitException)
            {
                failures.Add($"{id} {use.Use}: {error.Message}");
            }
        }
    }

    /// <summary>Into the pockets, and into the paw by the cell's menu.</summary>
    internal static void Hold(Headless game, ItemData item)
    {
        Fox.Inventory!.GainItem(item, 1);
        game.Run(0.3f);
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);
        game.Click(cell.Owner, Key.MouseRight);
        game.Run(0.4f);
        var entry = ActionSelectorUI
            .Get(0)!
            .slots.OfType<ActionSelectorButton>()
            .First(each => each.Owner.IsActive && each.action is ActionEquip);
        game.Click(entry.Owner);
        game.Until(() => Fox.EquipData!.HasItem(item.id), seconds: 2, what: "it is held");
    }

    /// <summary>Stands the fox a little way short of a thing, as the camera looks, so that both are in view.</summary>
    static void Near(Headless game, Vector3 target, float distance)
    {
        var front = TheCamera.Get().GetFacingFront() with { Y = 0 };
        var at = target - front.Normalized * distance;
        Fox.Owner.Position = Rounds.OnGround(at.XZ);
        // Long enough for the camera to catch up.
        game.Run(2);
    }

    /// <summary>Taps a thing; if it offers a menu, takes the entry of that kind.</summary>
    static void Use<T>(Headless game, Vector3 target, float lift = 0.5f)
    {
        game.Tap(target + new Vector3(0, lift, 0));
        game.Run(0.8f);
        var menu = ActionSelector.Get(0)!;
        if (menu.IsVisible())
            game.Click(
                menu.slots.OfType<ActionSelectorButton>().First(each => each.Owner.IsActive && each.action is T).Owner
            );
    }

    /// <summary>
    /// Breaks the nearest thing that needs the held tool, or the one given, by a tap, and counts the swings: each but
    /// the last takes the tool's damage less the thing's armour.
    /// </summary>
    static int Break(Headless game, GroupData needs, Destructible? target = null)
    {
        if (needs == Kinds.Digging)
        {
            Dig(game);
            return 1;
        }
        var from = Fox.Owner.Position;
        target ??= Stage
            .FindAll<Destructible>()
            .Where(each => each.required_item == needs && !each.IsDead())
            .MinBy(each => Vector3.Distance(each.Owner.Position, from))!;
        var tool = Fox.EquipData!.GetEquippedWeaponData()!;
        Near(game, target.Owner.Position, 2);
        var lost = new List<int>();
        int hp = target.hp;
        game.Tap(target.Owner.Position + new Vector3(0, 0.8f, 0));
        game.Until(
            () =>
            {
                if (target.hp != hp)
                    (lost, hp) = ([.. lost, hp - target.hp], target.hp);
                return target.IsDead();
            },
            seconds: 60,
            what: $"the {target.Owner.Name} breaks"
        );
        // The last swing takes what is left.
        int each = Math.Max(tool.damage - target.armor, 1);
        Assert.True(
            lost.SkipLast(1).All(swing => swing == each) && lost[^1] <= each,
            $"the {target.Owner.Name} lost {string.Join(", ", lost)} to the {tool.title}, not its {tool.damage} less the armour of {target.armor} a swing"
        );
        return lost.Count;
    }

    static void Dig(Headless game)
    {
        var from = Fox.Owner.Position;
        var mound = Stage.FindAll<DigSpot>().MinBy(each => Vector3.Distance(each.Owner.Position, from))!;
        Near(game, mound.Owner.Position, 1.5f);
        game.Tap(mound.Owner.Position + new Vector3(0, 0.2f, 0));
        game.Until(() => !mound.Exists() || !mound.Owner.IsActive, seconds: 15, what: "the mound is dug");
    }

    static void Water(Headless game)
    {
        Rounds.TakeUpSeedToSow(game, Gardens.CarrotSeeds);
        game.Run(0.3f);
        game.Tap(Valley.OnGround(Fox.Owner.Position.XZ + new Vector2(-1.5f, -1.2f)));
        game.Until(() => Plant.GetAllOf(Gardens.Carrots).Count > 0, seconds: 8, what: "the seeds are sown");
        var crop = Plant.GetAllOf(Gardens.Carrots).Single();
        Assert.False(crop.HasWater());
        Use<ActionWaterPlant>(game, crop.Owner.Position, 0.2f);
        game.Until(() => crop.HasWater(), seconds: 8, what: "the crop is watered");
    }

    static void Fish(Headless game)
    {
        var pond = Stage.FindAll<ItemProvider>().First(each => each.Owner.Name == "Pond");
        int fish = Fox.Inventory!.CountItem(Gathered.Fish);
        Use<ActionFish>(game, Shore(game), 0);
        game.Until(() => Fox.Inventory!.CountItem(Gathered.Fish) > fish, seconds: 15, what: "a fish is caught");
    }

    /// <summary>Stands the fox on the shore of the pond nearest the camp, and gives a point of the water within reach.</summary>
    static Vector3 Shore(Headless game)
    {
        var toward = Vector2.Normalize(-Valley.PondCentre);
        Fox.Owner.Position = Valley.OnGround(Valley.PondCentre + toward * (Valley.PondRadius + 1));
        game.Run(2);
        var water = Valley.PondCentre + toward * (Valley.PondRadius - 0.3f);
        return new(water.X, Valley.WaterLevel, water.Y);
    }

    static void Fill(Headless game, ItemData item)
    {
        var filled = item.actions.OfType<ActionFill>().First().filled_item!;
        var water = Shore(game);
        ItemSlot cell = Fox.EquipData!.HasItem(item.id)
            ? EquipPanel.Get(0)!.GetSlotByIndex((int)EquipSlot.Hand)!
            : InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);
        game.Click(cell.Owner);
        game.Run(0.2f);
        game.Tap(water);
        game.Until(
            () => Fox.Inventory!.HasItem(filled) || Fox.EquipData!.HasItem(filled.id),
            seconds: 10,
            what: "it is filled"
        );
    }

    /// <summary>Held away from every fire, it gives light round the fox, and the air round the fox is warmer.</summary>
    static void Warm(Headless game)
    {
        var heat = Fox.Owner.Require<PlayerCharacterHeat>();
        Near(game, Valley.OnGround(-14, -12), 0);
        Assert.True(heat.GetTemperature() > heat.global_heat, "the air round the fox is warmer");
        Assert.Contains(
            Stage.FindAll<Light>(),
            light => light.Owner.IsActive && Vector3.Distance(light.Owner.Position, Fox.Owner.Position) < 1.5f
        );
        Fox.Inventory!.UnequipItem(EquipSlot.Hand);
        game.Run(0.5f);
        Assert.Equal(heat.global_heat, heat.GetTemperature(), 0.01f);
    }

    static void Hurt(Headless game, float distance, bool armed = false) =>
        Hurt(
            game,
            Stage
                .FindAll<AnimalWild>()
                .Where(each => each.Owner.Name == "Deer")
                .MinBy(each => each.Owner.Position.Length())!,
            distance,
            armed: armed
        );

    /// <summary>
    /// Hurts the beast by a tap, by the weapon's own damage less the beast's armour at the first blow; with arrows to
    /// the pockets unless the fox is <paramref name="armed"/> already.
    /// </summary>
    static void Hurt(Headless game, AnimalWild beast, float distance, bool afar = true, bool armed = false)
    {
        var weapon = Fox.EquipData!.GetEquippedWeaponData()!;
        if (!armed)
            Fox.Inventory!.GainItem(Tools.Arrows, 10);
        var body = beast.Owner.Require<Destructible>();
        int hp = body.hp,
            arrows = 0;
        float apart = 0,
            from = distance;
        // From a little nearer or farther where something, as a tree, stands in the way of the tap or the shot.
        foreach (float far in (float[])[distance, distance * 0.6f, distance * 1.4f])
        {
            Near(game, beast.Owner.Position, far);
            hp = body.hp;
            arrows = Fox.Inventory!.CountItem(Tools.Arrows);
            var body_at = beast.Owner.Position + new Vector3(0, 0.6f, 0);
            if (!Rounds.TapOn(game, beast.Owner.Require<Selectable>(), body_at))
                game.Tap(body_at);
            for (int frames = 0; frames < 300 && body.hp == hp && !body.IsDead(); frames++)
                game.Step();
            (apart, from) = (Vector3.Distance(Fox.Owner.Position, beast.Owner.Position), far);
            if (body.hp < hp || body.IsDead())
                break;
        }
        Assert.True(body.hp < hp || body.IsDead(), $"the {beast.Owner.Name} is not hurt");
        Assert.True(weapon.damage > body.armor, $"the {weapon.title} cannot pierce the {beast.Owner.Name}'s armour");
        Assert.True(
            body.IsDead() || hp - body.hp == weapon.damage - body.armor,
            $"the {beast.Owner.Name} lost {hp - body.hp} of {hp}, not the {weapon.title}'s {weapon.damage} less its armour of {body.armor}"
        );
        if (weapon.weapon_type == WeaponType.WeaponRanged)
        {
            Assert.True(Fox.Inventory!.CountItem(Tools.Arrows) < arrows, "an arrow is spent");
            Assert.True(!afar || apart > from / 2, $"it is hurt from {apart}, not from afar");
        }
    }
}
