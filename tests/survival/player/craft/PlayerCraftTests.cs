/*
 * Exercises crafting and building from the garden's recipes: what a recipe demands, when it is
 * paid for, and what ends it early. StartCraftingOrBuilding either makes an item, at once or after
 * its seconds, or opens build mode with a ghost that is placed, walked to and worked on. Materials
 * are taken only on completion, so the tests compare Planks and Timber before and after that
 * moment. Construction.GetAll shows what stands in the scene, and PlayerData's built_constructions
 * what has been recorded.
 */
namespace Thornvale.Tests;

public sealed class PlayerCraftTests : IDisposable
{
    static readonly Vector3 YardAt = new(2, 0, -2);

    readonly Headless game = Garden.Start();

    public PlayerCraftTests() => game.Step();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static PlayerCharacterCraft Crafting => Fox.Crafting!;

    static PlayerCharacterInventory Pockets => Fox.Inventory!;

    static int Planks => Pockets.CountItem(Garden.Plank);

    static int Timber => Pockets.CountItem(Garden.Timber);

    /// <summary>
    /// One timber makes two stakes. Each call builds fresh data, so a test can alter its own, such
    /// as by adding a sound, without touching another's.
    /// </summary>
    static ItemData Stake(float seconds) =>
        new()
        {
            id = "stake",
            craft_items = [Garden.Timber],
            craft_duration = seconds,
            craft_quantity = 2,
            item_prefab = Chatterpaws.Content.ItemTemplates.Twigs,
        };

    /// <summary>
    /// A post costs 2 planks by name and 3 wood, and planks pass as wood too. Of 5 planks, 2 meet
    /// the name and 3 are left as wood. With 2 and 2, only the 2 timber remain as wood; with 1 and
    /// 4, the named planks fall short although there are five pieces in all.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(5, 0, true)]
    [InlineData(2, 2, false)]
    [InlineData(1, 4, false)]
    public void Planks_claimed_by_name_do_not_count_again_as_wood(int planks, int timber, bool can)
    {
        Garden.Give((Garden.Plank, planks), (Garden.Timber, timber));
        Assert.Equal(can, Crafting.CanCraft(Garden.Post, false));
    }

    [Fact]
    public void A_firepit_wants_a_fence_standing_and_a_fire_near_or_in_paw_but_uses_up_only_its_timber()
    {
        Garden.Give((Garden.Timber, 1));
        Assert.False(Crafting.CanCraft(Garden.Firepit, false));

        Construction.Create(Garden.Post, new(-3, 0, 3));
        Assert.Equal(1, Crafting.CountRequirements(Garden.Post));
        Assert.False(Crafting.CanCraft(Garden.Firepit, false));
        // Passing true leaves out the need for a fire nearby, so the standing fence and the timber
        // are enough.
        Assert.True(Crafting.CanCraft(Garden.Firepit, true));

        Fox.EquipData!.EquipItem(EquipSlot.Hand, Garden.Torch.id, 0, "torch");
        Assert.True(Crafting.CanCraft(Garden.Firepit, false));

        Crafting.CraftCraftable(Garden.Firepit);
        // The two constructions are the fence, required but not consumed, and the new firepit.
        Assert.Equal((0, 2), (Timber, Construction.GetAll().Count));
        Assert.Equal(1, Crafting.CountTotalCrafted(Garden.Firepit));
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(0.05f, false, false)]
    [InlineData(0.5f, false, true)]
    public void An_item_is_made_at_once_or_after_its_seconds_with_a_bar_only_when_long(
        float seconds,
        bool madeAtOnce,
        bool bar
    )
    {
        Garden.Give((Garden.Timber, 1));
        var stake = Stake(seconds);
        CraftData? heard = null;
        Crafting.onCraft += made => heard = made;

        Crafting.StartCraftingOrBuilding(stake);

        Assert.Equal(madeAtOnce ? 2 : 0, Pockets.CountItem(stake));
        // No step has run yet, so the bar must appear within the starting call itself, and only
        // for the half-second craft.
        Assert.Equal(bar, Stage.Find("Action Progress") != null);
        game.Until(() => Pockets.CountItem(stake) == 2, seconds: seconds + 0.1f);
        Assert.Equal((0, 1), (Timber, Crafting.CountTotalCrafted(stake)));
        Assert.Same(stake, heard);
    }

    [Fact]
    public void A_craft_sound_does_not_cut_off_what_the_craft_channel_is_playing()
    {
        var (playing, chime) = (TestSounds.Tone(1), TestSounds.Tone(1, 330));
        TheAudio.Get().PlaySFX("craft", playing, 0.8f);
        Garden.Give((Garden.Timber, 1));
        var stake = Stake(0);
        stake.craft_sound = chime;

        Crafting.StartCraftingOrBuilding(stake);
        game.Step();

        // The craft still goes through; only its chime gives way to the tone already on the
        // channel.
        Assert.Equal(2, Pockets.CountItem(stake));
        Assert.Same(playing, TheAudio.Get().channels_sfx["craft"].Clip);
    }

    [Fact]
    public void Walking_off_while_crafting_makes_nothing_and_costs_nothing()
    {
        Garden.Give((Garden.Timber, 1));
        var stake = Stake(1);
        Crafting.StartCraftingOrBuilding(stake);
        game.Run(0.3f);
        // Progress is a fraction of the craft's time: 0.3 s of 1 s.
        Assert.Equal(0.3f, Crafting.GetCraftProgress(), 0.05f);

        game.Hold(Key.W);
        game.Until(() => !Crafting.IsCrafting(), seconds: 0.5f);
        game.Release(Key.W);
        // Running past the moment the stakes would have been ready shows that the craft was
        // dropped and not merely paused.
        game.Run(1);

        Assert.Equal((0, 1), (Pockets.CountItem(stake), Timber));
    }

    [Fact]
    public void With_no_room_left_the_made_items_land_at_the_foxs_feet_and_still_count()
    {
        // Two slots, both still taken after the timber is paid.
        Garden.Give((Garden.Timber, 2));
        var main = Fox.InventoryData!;
        main.size = 2;
        main.AddItemAt(Garden.Plank.id, 1, 1, 0, "plank");
        var stake = Stake(0);

        Crafting.CraftItem(stake, true);

        var dropped = Assert.Single(Item.GetAllOf(stake));
        Assert.Equal(2, dropped.quantity);
        Assert.True(Vector3.Distance(dropped.Owner.Position, Fox.Owner.Position) < 0.5f);
        // The tally counts crafts, not items: one craft of two stakes adds 1.
        Assert.Equal(1, Crafting.CountTotalCrafted(stake));
    }

    [Fact]
    public void A_fence_is_placed_with_a_tap_walked_to_and_put_up_after_its_second_paid_for_then()
    {
        Garden.Give((Garden.Plank, 2), (Garden.Timber, 3));
        Buildable? built = null;
        Crafting.onBuild += buildable => built = buildable;

        Crafting.StartCraftingOrBuilding(Garden.Post);
        Assert.True(Crafting.IsBuildMode());
        // The tap lands a little off YardAt, yet the fence must stand exactly there, so the
        // position is snapped on placing.
        game.Tap(YardAt + new Vector3(0.2f, 0, 0.1f));
        game.Until(() => Crafting.IsCrafting(), seconds: 3);
        // Work has begun but nothing has been paid; the cost goes only when the fence is up.
        Assert.Equal((2, 3), (Planks, Timber));
        game.Until(() => built != null, seconds: 1.5f);

        var fence = built!.Owner.Get<Construction>()!;
        Assert.Equal(YardAt, fence.Owner.Position);
        Assert.True(fence.IsBuilt());
        Assert.NotNull(fence.SaveData);
        Assert.Equal((0, 0, 1), (Planks, Timber, Crafting.CountTotalCrafted(Garden.Post)));
        Assert.False(Crafting.IsBuildMode() || Crafting.IsCrafting());
        Assert.True(Fox.IsDoingAction());
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void Leaving_build_mode_during_the_build_ends_it_with_nothing_made_or_paid(Key leave)
    {
        Garden.Give((Garden.Plank, 2), (Garden.Timber, 3));
        Crafting.StartCraftingOrBuilding(Garden.Post);
        game.Tap(YardAt);
        game.Until(() => Crafting.IsCrafting(), seconds: 3);

        game.Press(leave);
        // Two seconds outlast the fence's one-second build, so a build still running unseen would
        // show up in the checks below.
        game.Run(2);

        Assert.False(Crafting.IsCrafting() || Crafting.IsBuildMode());
        Assert.Empty(Construction.GetAll());
        // The record is checked as well as the scene, since a fence could be missing from one and
        // left behind in the other.
        Assert.Empty(PlayerData.Get().built_constructions);
        Assert.Equal((2, 3), (Planks, Timber));
    }

    [Fact]
    public void A_fence_that_can_no_longer_be_paid_for_is_not_put_up_and_its_ghost_waits()
    {
        Garden.Give((Garden.Plank, 2), (Garden.Timber, 3));
        Crafting.StartCraftingOrBuilding(Garden.Post);
        game.Tap(YardAt);
        game.Until(() => Crafting.IsCrafting(), seconds: 3);

        // Taking one timber during the work leaves 2 of the 3 needed. The build then fails as a
        // whole, and the planks and remaining timber stay untouched.
        Pockets.UseItem(Garden.Timber, 1);
        game.Run(1.5f);

        Assert.True(Crafting.IsBuildMode());
        Assert.True(Crafting.ClickedBuild());
        Assert.Empty(PlayerData.Get().built_constructions);
        Assert.Equal((2, 2), (Planks, Timber));
    }

    [Fact]
    public void The_action_key_builds_at_the_ghost_only_after_half_a_second_of_build_mode()
    {
        Garden.Give((Garden.Plank, 2), (Garden.Timber, 3));
        Crafting.CraftConstructionBuildMode(Garden.Post, true, null);
        // The ghost is set down directly, so no pointer or tap takes part and only the key can
        // start the build.
        Crafting.GetCurrentBuildable()!.SetBuildPosition(new(1, 0, -1));
        game.Step();
        Assert.False(Crafting.CanBuild());

        game.Run(0.5f);
        game.Press(Key.Space);
        // The wait asks for a finished construction, as a mere entry in the list would not show
        // that the work is done.
        game.Until(() => Construction.GetAll().Any(each => each.IsBuilt()), seconds: 2);
        Assert.Equal(new Vector3(1, 0, -1), Construction.GetAll()[0].Owner.Position);
    }

    [Fact]
    public void A_workbench_near_offers_its_own_categories_and_cancelling_the_selection_leaves_build_mode()
    {
        var own = new GroupData { group_id = "basics" };
        var bench = new GroupData { group_id = "bench" };
        Crafting.craft_groups = [own];
        var station = new SceneObject("Workbench").At(2, 0, 0).Add(new CraftStation { craft_groups = [bench] });
        game.Step();
        Assert.Equal([bench], Crafting.GetCraftGroups());

        // The bench stands 2 away. Within its default range its groups replace the fox's own; a
        // range of 1.5 puts it out of reach and brings them back.
        station.range = 1.5f;
        Assert.Equal([own], Crafting.GetCraftGroups());

        Crafting.CraftConstructionBuildMode(Garden.Post, false, null);
        PlayerUI.Get(Fox.player_id)!.CancelSelection();
        Assert.False(Crafting.IsBuildMode());
        // Build mode ends within the call itself, while the ghost is looked for only after a step.
        game.Step();
        Assert.Empty(Construction.GetAll());
    }
}
