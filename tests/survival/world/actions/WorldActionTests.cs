/*
 * Runs the actions a player can do on objects in the world, together with the progress bar, in a
 * headless scene. Most tests create a target, ask CanDoAction, call DoAction and let game time
 * pass before they check the inventory, the save data and the stage. That wait matters, because
 * many actions take effect only after a delay. The player, the save and the object lookups are
 * reached through statics, so they belong to whichever game is running, and Dispose ends it after
 * each test.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class WorldActionTests : IDisposable
{
    static readonly Vector3 Beside = new(1.2f, 0, 0.6f);

    readonly Headless game = SurvivalScene.Start();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static InventoryData Pocket => Fox.InventoryData!;

    static Selectable Tree => Selectable.GetByUID("tree")!;

    /// <summary>The stage at which the berry bush bears.</summary>
    static int Grown => SurvivalScene.BerryBush.growth_stage_prefabs.Length - 1;

    [Fact]
    public void A_progress_bar_fills_with_real_time_and_goes_once_it_is_full()
    {
        var bar = Bars.Progress.Place(null, made => made.Position = Beside).Get<ActionProgress>()!;
        // With two seconds to fill, the bar must stand at 1 / 2 = 0.5 after the one second run
        // below.
        bar.duration = 2;

        game.Run(1);
        Assert.Equal(0.5f, bar.fill!.Fill, 0.02f);
        // Gone at the end of the first frame that takes it past full.
        float rest = game.Until(() => !bar.Exists(), seconds: 1.1f);
        // The timer may pass the duration by one frame at most, since it only grows once a frame.
        Assert.InRange(bar.timer, 2, 2 + Headless.FrameTime);
        // Adds the second already run to the wait, so the whole life of the bar is measured
        // against its duration of 2.
        Assert.InRange(1 + rest, 2, 2 + 1.5f * Headless.FrameTime);
    }

    [Fact]
    public void A_bar_in_manual_mode_shows_what_it_is_given_and_stays()
    {
        var bar = Bars.Progress.Place(null, made => made.Position = Beside).Get<ActionProgress>()!;
        (bar.duration, bar.manual, bar.manual_value) = (0.5f, true, 0.3f);

        // Runs for twice the duration, long enough for a bar driven by its timer to have filled
        // and gone.
        game.Run(1);
        Assert.True(bar.Exists());
        // No tolerance is needed, since the fill is the given value and does not depend on frame
        // times.
        Assert.Equal(0.3f, bar.fill!.Fill);
    }

    [Fact]
    public void Breaking_by_hand_is_not_offered_on_the_dead_and_lands_even_if_the_player_walks_away()
    {
        var destroy = new ActionDestroy { animation = "Kick" };
        var heard = new List<string>();
        Fox.onTriggerAnim += (anim, _) => heard.Add(anim);
        Assert.True(destroy.CanDoAction(Fox, Tree));

        // Held in a local so that the destructible can still be asked after the tree falls,
        // without another lookup by id.
        var tree = Tree.GetDestructible()!;
        destroy.DoAction(Fox, Tree);
        Assert.Equal(["Kick"], heard);
        // Sent off while the kick is still under way, which would end an action that can be
        // cancelled.
        Fox.MoveTo(new(-3, 0, -3));
        // Together with the wait below this brackets the blow: it lands later than 0.45 s and no
        // later than about 0.55 s after the start.
        game.Run(0.45f);
        Assert.False(tree.IsDead());
        game.Until(() => tree.IsDead(), seconds: 0.1f);
        Assert.Equal(2, SurvivalScene.ItemsOf(SurvivalScene.Log, SurvivalScene.TreeAt).Count);
        Assert.False(destroy.CanDoAction(Fox, tree.GetSelectable()!));
    }

    [Fact]
    public void Berries_are_offered_only_while_ripe_and_their_picking_cannot_be_cut_short()
    {
        var bush = Plant.Create(SurvivalScene.BerryBush, Beside, Grown);
        var harvest = new ActionHarvest();
        // Being fully grown is not enough: the bush is at its last stage here but bears no fruit
        // yet.
        Assert.False(harvest.CanDoAction(Fox, bush.cselect!));

        bush.has_fruit = true;
        Assert.True(harvest.CanDoAction(Fox, bush.cselect!));
        harvest.DoAction(Fox, bush.cselect!);
        // A tap on the ground elsewhere orders a walk, and the berry must still reach the pocket.
        game.Tap(new Vector3(-2, 0, -2));
        game.Run(0.6f);

        Assert.Equal(1, Pocket.CountItem("berries"));
        Assert.False(harvest.CanDoAction(Fox, bush.cselect!));
    }

    [Fact]
    public void Cutting_a_bush_back_makes_it_a_sprout_and_drops_its_loot_but_leaves_it_growing()
    {
        // Past the scene's start, which rebuilds every recorded plant.
        game.Step();
        var bush = Plant.Create(SurvivalScene.BerryBush, Beside, Grown);
        // The id and the loot are read before the cut, because the plant is fetched anew
        // afterwards and has to carry the same id.
        string uid = bush.cselect!.GetUID();
        var loot = (ItemData)bush.Owner.Get<Destructible>()!.loots.Single();

        new ActionCutPlant().DoAction(Fox, bush.cselect!);
        game.Run(0.6f);

        // Single also proves that the grown bush is no longer listed beside its sprout.
        var sprout = Plant.GetAll().Single();
        Assert.Equal(0, sprout.growth_stage);
        Assert.Equal(uid, sprout.cselect!.GetUID());
        Assert.Equal(0, PlayerData.Get().GetSowedPlant(uid)!.growth_stage);
        Assert.Single(SurvivalScene.ItemsOf(loot, Beside));
        // The loot drops without the plant being recorded as removed. With such a record it would
        // be missing after a reload, as a felled tree is.
        Assert.False(PlayerData.Get().IsObjectRemoved(uid));
    }

    /// <summary>
    /// A saved durability of 0.01 counts as none, so the kit comes with its own full durability,
    /// while a saved 5 is carried over unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.01f, false)]
    [InlineData(5, true)]
    public void A_snare_picked_up_keeps_its_wear_unless_it_has_none_worth_keeping(float saved, bool kept)
    {
        float carried = kept ? saved : SurvivalScene.SnareKit.durability;
        var snare = Construction.Create(SurvivalScene.Snare, Beside);
        // The wear is set in the saved record and not on the object, so the kit can only have it
        // from there.
        PlayerData.Get().GetConstructed(snare.cselect!.GetUID())!.durability = saved;

        new ActionTake().DoAction(Fox, snare.cselect!);
        game.Step();

        var kit = Pocket.items.Values.Single();
        // The kit also takes over the id of the construction it was made from, not only its wear.
        Assert.Equal(
            (SurvivalScene.SnareKit.id, carried, snare.cselect!.GetUID()),
            (kit.item_id, kit.durability, kit.uid)
        );
        Assert.False(snare.Exists());
    }

    [Fact]
    public void A_construction_picked_up_leaves_what_it_held_on_the_ground()
    {
        var snare = Construction.Create(SurvivalScene.Snare, Beside);
        var storage = InventoryData.Get(InventoryType.Storage, snare.cselect!.GetUID())!;
        // The stack gets an id of its own so that the item on the ground can be recognised as the
        // same one.
        storage.AddItemAt("log", 0, 3, 0, "logsinsnare");

        new ActionTake().DoAction(Fox, snare.cselect!);

        // Read without a step in between: the logs lie on the ground as soon as DoAction returns.
        var logs = SurvivalScene.ItemsOf(SurvivalScene.Log, Beside);
        Assert.Equal(("logsinsnare", 3), (logs.Single().GetUID(), logs.Single().quantity));
        // If the storage kept its entry, the same logs would exist twice.
        Assert.Empty(storage.items);
        Assert.Equal(1, Pocket.CountItem(SurvivalScene.SnareKit.id));
    }

    [Fact]
    public void A_hen_picked_up_is_carried_and_not_brought_back_beside_itself()
    {
        var hen = Character.Create(SurvivalScene.Hen, Beside);
        string uid = hen.cselect!.GetUID();

        new ActionTake().DoAction(Fox, hen.cselect!);
        game.Step();

        Assert.Equal(1, Pocket.CountItem(SurvivalScene.HenInArms.id));
        // The saved character must go along with the object, or the hen would be both in the
        // pocket and in the world's records.
        Assert.Null(PlayerData.Get().GetCharacter(uid));
        Assert.False(hen.Exists());
    }

    [Fact]
    public void Without_room_nothing_is_picked_up()
    {
        // Fills all slots with logs, each stack under its own id, so that the kit finds neither an
        // empty slot nor a stack of its own kind.
        for (int slot = 0; slot < Pocket.size; slot++)
            Pocket.AddItemAt("log", slot, 20, 0, $"full{slot}");
        var snare = Construction.Create(SurvivalScene.Snare, Beside);

        new ActionTake().DoAction(Fox, snare.cselect!);
        // Gives a removal that waits for the next frame the chance to show before the snare is
        // checked.
        game.Step();
        Assert.True(snare.Exists());
    }

    [Fact]
    public void A_full_can_waters_once_a_use_and_is_the_empty_can_after_its_last()
    {
        var bush = Plant.Create(SurvivalScene.BerryBush, Beside, 0);
        var water = new ActionWaterPlant { required_item = SurvivalScene.Watering };
        Assert.False(water.CanDoAction(Fox, bush.cselect!));
        // A durability of 2 means two uses: the first leaves 1, the second uses the can up and the
        // empty one takes its place in the hand.
        Fox.EquipData!.EquipItem(EquipSlot.Hand, SurvivalScene.FullCan.id, 2, "can");

        Assert.True(water.CanDoAction(Fox, bush.cselect!));
        water.DoAction(Fox, bush.cselect!);
        // Checked before any time passes, because the plant has its water at once; the wear of the
        // can is read only after a second.
        Assert.True(bush.HasWater());
        game.Run(1);
        var can = Fox.EquipData.GetEquippedItem(EquipSlot.Hand)!;
        Assert.Equal((SurvivalScene.FullCan.id, 1f), (can.item_id, can.durability));

        water.DoAction(Fox, bush.cselect!);
        game.Run(1);
        Assert.Equal(SurvivalScene.EmptyCan.id, Fox.EquipData.GetEquippedItem(EquipSlot.Hand)!.item_id);
        // The empty can does not meet required_item, so watering is refused just as it was with
        // nothing in hand.
        Assert.False(water.CanDoAction(Fox, bush.cselect!));
    }

    [Fact]
    public void A_spade_digs_up_a_spot_and_wears_by_one()
    {
        var spot = new SceneObject("Spot").At(Beside);
        spot.Sphere(0.4f);
        // The fixed id is what the last check uses to find the spot's removal in the save.
        spot.Add(new UniqueID { unique_id = "spot" });
        var select = spot.Add(new Selectable());
        spot.Add(new Destructible { loots = [SurvivalScene.Log] });
        spot.Add(new DigSpot());
        var dig = new ActionDigAuto { required_item = SurvivalScene.Digging };
        Assert.False(dig.CanDoAction(Fox, select));
        Fox.EquipData!.EquipItem(EquipSlot.Hand, "spade", 10, "spade");

        dig.DoAction(Fox, select);
        // Long enough for the whole dig, since loot, wear and removal are checked only once it is
        // over.
        game.Run(1.6f);

        Assert.Single(SurvivalScene.ItemsOf(SurvivalScene.Log, Beside));
        Assert.Equal(9, Fox.EquipData.GetEquippedItem(EquipSlot.Hand)!.durability);
        Assert.True(PlayerData.Get().IsObjectRemoved("spot"));
    }

    /// <summary>
    /// Pairs each action name with whether a walk ordered meanwhile ends it. The names must match
    /// the cases of the switch in the test, where an unknown one would run as "destroy".
    /// </summary>
    public static TheoryData<string, bool> Waits =>
        new()
        {
            { "dig", true },
            { "water", true },
            { "drink", false },
            { "harvest", false },
            { "cut", false },
            { "destroy", false },
        };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Digging_and_watering_can_be_walked_away_from_but_not_the_quick_actions(string action, bool cancellable)
    {
        var bush = Plant.Create(SurvivalScene.BerryBush, Beside, Grown);
        bush.has_fruit = true;
        // Can and spade go into different equipment slots, as a second item in the same slot would
        // displace the first. This way one setup meets the needs of both tool actions.
        Fox.EquipData!.EquipItem(EquipSlot.Hand, SurvivalScene.FullCan.id, 5, "can");
        Fox.EquipData.EquipItem(EquipSlot.Head, "spade", 10, "spade");
        // Placed opposite the bush, so that the two targets do not overlap.
        var spot = new SceneObject("Spot").At(-Beside);
        spot.Sphere(0.4f);
        var dug = spot.Add(new Selectable());
        spot.Add(new Destructible());
        spot.Add(new DigSpot());

        SAction run = action switch
        {
            "dig" => new ActionDigAuto { required_item = SurvivalScene.Digging },
            "water" => new ActionWaterPlant { required_item = SurvivalScene.Watering },
            "drink" => new ActionDrinkPond { drink_thirst = 10 },
            "harvest" => new ActionHarvest(),
            "cut" => new ActionCutPlant(),
            _ => new ActionDestroy(),
        };
        // Only digging needs the spot; the others are aimed at the bush, even drinking, which does
        // not depend on its target being water.
        run.DoAction(Fox, action == "dig" ? dug : bush.cselect!);
        game.Step();
        // Makes sure the action has started. Otherwise one that never began would pass for
        // cancelled below.
        Assert.True(Fox.IsDoingAction());

        game.Tap(new Vector3(-2, 0, -2));
        // Three frames let the tap be turned into a walk, yet are too few for a quick action to
        // finish by itself.
        game.Step(3);
        Assert.Equal(cancellable, !Fox.IsDoingAction());
    }

    [Fact]
    public void Drinking_from_a_pond_quenches_the_thirst_after_the_sip()
    {
        Fox.Attributes!.SetAttribute(AttributeType.Thirst, 10);
        Fox.Attributes.SetAttribute(AttributeType.Health, 50);
        var drink = new ActionDrinkPond { drink_thirst = 30, drink_hp = 5 };
        // The tree serves as target, since the amounts come from the action's own fields.
        drink.DoAction(Fox, Tree);

        // Nothing is gained at the start. After the wait thirst is 10 + 30 = 40 and health 50 + 5
        // = 55.
        Assert.Equal(10, Fox.Data.GetAttributeValue(AttributeType.Thirst));
        game.Run(0.6f);
        // The needs drift by the game clock meanwhile, by hundredths.
        Assert.Equal(40, Fox.Data.GetAttributeValue(AttributeType.Thirst), 0.1f);
        Assert.Equal(55, Fox.Data.GetAttributeValue(AttributeType.Health), 0.1f);
    }

    [Fact]
    public void Choosing_to_attack_walks_the_fox_up_to_strike()
    {
        new ActionAttack().DoAction(Fox, Tree);

        Assert.Same(Tree.GetDestructible(), Fox.GetAutoAttackTarget());
        // The wait is itself the check that a blow lands, as choosing the action only sets the
        // target to walk to.
        game.Until(() => Tree.GetDestructible()!.hp < SurvivalScene.TreeHP, seconds: 4);
    }

    [Fact]
    public void A_sprung_trap_is_offered_for_setting_and_set_again()
    {
        var trap = new SceneObject("Trap").At(Beside);
        var select = trap.Add(new Selectable());
        // A new trap is not triggered, so there is nothing to set until the flag is turned on
        // below.
        var spring = trap.Add(new Trap());
        var set = new ActionSetTrap();
        Assert.False(set.CanDoAction(Fox, select));

        spring.triggered = true;
        Assert.True(set.CanDoAction(Fox, select));
        set.DoAction(Fox, select);
        Assert.True(spring.IsActive());
    }

    [Fact]
    public void Pets_are_tamed_by_anyone_and_then_told_to_follow_or_stay_by_their_master_alone()
    {
        var dog = new SceneObject("Dog").At(Beside);
        dog.Add(new UniqueID { unique_id = "dog" });
        var select = dog.Add(new Selectable());
        dog.Add(new Character { data = new() { id = "dog" } });
        var pet = dog.Add(new Pet());
        var (tame, follow, stay) = (new ActionPetTame(), new ActionPetFollow(), new ActionPetStay());

        // The three answers stand for tame, follow and stay. A wild pet offers only taming.
        Assert.Equal(
            (true, false, false),
            (tame.CanDoAction(Fox, select), follow.CanDoAction(Fox, select), stay.CanDoAction(Fox, select))
        );
        tame.DoAction(Fox, select);
        // Taming also makes the pet follow, so staying is what is left to offer. Once it stays,
        // the offer turns round to following.
        Assert.Equal(
            (false, false, true),
            (tame.CanDoAction(Fox, select), follow.CanDoAction(Fox, select), stay.CanDoAction(Fox, select))
        );
        stay.DoAction(Fox, select);
        Assert.Equal(
            (false, true, false),
            (tame.CanDoAction(Fox, select), follow.CanDoAction(Fox, select), stay.CanDoAction(Fox, select))
        );
        // A pet placed in the scene is saved under a new id once it has a master.
        Assert.Equal(0, PlayerData.Get().GetCustomInt(pet.GetUID() + "_master"));
    }

    [Fact]
    public void Every_action_leaves_a_target_that_is_already_gone_alone()
    {
        // The object is destroyed at once while the variable still refers to its Selectable, which
        // is the state a target is in when it goes during an action.
        var gone = new SceneObject("Gone").Add(new Selectable());
        gone.Owner.DestroyNow();
        // An action is covered only if it is listed here, so a new one has to be added by hand.
        SAction[] all =
        [
            new ActionAttack(),
            new ActionCutPlant(),
            new ActionDestroy(),
            new ActionDigAuto(),
            new ActionDrinkPond(),
            new ActionFish(),
            new ActionHarvest(),
            new ActionPetFollow(),
            new ActionPetStay(),
            new ActionPetTame(),
            new ActionRide(),
            new ActionSetTrap(),
            new ActionSleep(),
            new ActionStorage(),
            new ActionTake(),
            new ActionWaterPlant(),
        ];

        foreach (var action in all)
        {
            // The answer is dropped on purpose: DoAction is called whatever it says, and the test
            // asks only that neither call throws.
            action.CanDoAction(Fox, gone);
            action.DoAction(Fox, gone);
        }
        // Lets the delayed part of the actions run as well, where a missing target could still be
        // touched.
        game.Run(1);
    }
}
