/*
 * Checks the fox's timed actions and what taps and keys do to them: finishing, being cut short,
 * being ignored, or losing their target halfway. Each test gets a fresh scene from the field
 * initializer, with a pond and a sign added to the usual tree. Input goes through Tap and Press
 * where the choice of action matters, while DoAction and the Trigger methods start an action
 * directly and skip the walk. A callback flag or an item count then shows whether the action took
 * effect, since an action can end without doing so.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class PlayerActionTests : IDisposable
{
    static readonly Vector3 PondAt = new(0, 0, -3);
    static readonly Vector3 SignAt = new(-2, 0, -1);
    static readonly Vector3 Grass = new(2, 0, -2);

    /// <summary>
    /// The test runner creates a new instance for each test, so a pond that was fished or a tree
    /// that was felled does not carry over.
    /// </summary>
    readonly Headless game = SurvivalScene.Start(scene =>
    {
        var pond = scene.Child("Pond").At(PondAt);
        pond.Show(() => Shapes.Disc(1.2f, 24).Paint(Palette.SkyBlue));
        pond.Box(new(2.4f, 0.1f, 2.4f));
        // The id is what lets the tests find the pond again through GetByUID.
        pond.Add(new UniqueID { unique_id = "pond" });
        pond.Add(new Selectable { use_range = 2 });
        // Two fish, so a catch leaves 1 and a failed attempt leaves 2.
        pond.Add(new ItemProvider { items = [SurvivalScene.Fish], nb_item = 2 });

        var sign = scene.Child("Sign").At(SignAt).Show(Chatterpaws.Content.Camp.Post);
        sign.Box(new(0.3f, 1.2f, 0.3f), new(0, 0.6f, 0));
        // Starts out unusable. The action key test switches the type to Interact for itself.
        sign.Add(new Selectable { type = SelectableType.CantInteract, use_range = 1 });
        scene.Child("Player UI").Add(new PlayerUI());
    });

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static InventoryData Pocket => Fox.InventoryData!;

    /// <summary>
    /// The two cases sit on either side of the limit: exactly 0.1 shows no bar, 0.11 does. Both
    /// still count as an action, so a missing bar does not mean an idle fox.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.11f, true)]
    public void Only_an_action_longer_than_a_tenth_of_a_second_shows_its_bar(float seconds, bool shown)
    {
        Fox.TriggerProgressAction(seconds, null);
        game.Step();

        Assert.Equal(shown, Stage.Find("Action Progress") != null);
        Assert.True(Fox.IsDoingAction());
        game.Until(() => !Fox.IsDoingAction(), seconds: 0.2f);
        // The bar may outlast the action by a few frames, so it gets a short grace.
        game.Until(() => Stage.Find("Action Progress") == null, seconds: 0.1f);
    }

    [Fact]
    public void A_tap_on_the_grass_cuts_a_progress_action_short_and_walks()
    {
        bool done = false;
        Fox.TriggerProgressAction(1, () => done = true);
        game.Step();

        game.Tap(Grass);
        game.Until(() => !Fox.IsDoingAction(), seconds: 0.2f);
        Assert.Null(Stage.Find("Action Progress"));
        game.Until(() => Vector3.Distance(Fox.Owner.Position, Grass) < 0.5f, seconds: 3);
        // Checked only after the walk. Cancelling drops the callback instead of running it early.
        Assert.False(done);
    }

    [Fact]
    public void A_tap_on_the_grass_with_a_log_in_hand_lays_it_down_there()
    {
        // Puts two logs in slot 3, the slot the hand is then told to hold.
        Pocket.AddItemAt("log", 3, 2, 0, "held");
        Hands.Hold(0, Pocket, 3);

        game.Tap(Grass);
        // The whole stack becomes a single item on the ground, which is why one item is expected
        // and the pocket ends up empty.
        game.Until(() => Item.GetAll().Count == 1, seconds: 3);
        Assert.True(Vector3.Distance(Item.GetAll()[0].Owner.Position, Grass) < 0.5f);
        Assert.Equal(0, Pocket.CountItem("log"));
    }

    [Fact]
    public void A_tap_during_a_plain_action_waits_for_it_and_then_walks()
    {
        bool done = false;
        Fox.TriggerAction(0.6f, () => done = true);
        game.Step();

        game.Tap(Grass);
        // 0.4 of the action's 0.6 seconds, so the fox must still be busy and at its starting
        // point. The tap is kept, not lost: the walk begins without a second one.
        game.Run(0.4f);
        Assert.True(Fox.IsDoingAction());
        Assert.True(Vector3.Distance(Fox.Owner.Position, Vector3.Zero) < 0.05f);
        game.Until(() => done, seconds: 0.4f);
        game.Until(() => Vector3.Distance(Fox.Owner.Position, Grass) < 0.5f, seconds: 3);
    }

    [Fact]
    public void A_second_action_while_one_runs_is_ignored()
    {
        var done = new List<string>();
        Fox.TriggerAction(0.3f, () => done.Add("first"));
        Fox.TriggerProgressAction(0.3f, () => done.Add("second"));
        Fox.TriggerAction(0.3f, () => done.Add("third"));

        // Half a second separates the possible mistakes. A second action run alongside the first
        // would have added its name by now, and one queued behind it would still be running, with
        // its bar on show.
        game.Run(0.5f);
        Assert.Equal(["first"], done);
        Assert.Null(Stage.Find("Action Progress"));
    }

    [Fact]
    public void A_sign_that_cannot_be_used_is_walked_to_and_nothing_more()
    {
        // The sign has no unique id, so it is found by its position.
        var sign = Selectable.GetNearest(SignAt, 0.1f)!;
        bool used = false;
        sign.onUse += _ => used = true;

        // Aims at the middle of the post, which is 1.2 high.
        game.Tap(SignAt + new Vector3(0, 0.6f, 0));
        // Slightly more than the sign's use_range of 1, to allow for where the fox comes to rest.
        game.Until(() => Vector3.Distance(Fox.Owner.Position, SignAt) < 1.2f, seconds: 3);
        game.Until(() => !Fox.IsAutoMove(), seconds: 2);
        Assert.False(used);
    }

    [Fact]
    public void While_a_construction_is_placed_a_tap_on_the_tree_does_not_strike_it()
    {
        Fox.Crafting!.CraftConstructionBuildMode(SurvivalScene.Chest, false, null);

        game.Tap(SurvivalScene.TreeAt + Vector3.UnitY);
        // Leaves time for a walk and a strike to show, in case the tap was taken as an order to
        // attack.
        game.Run(2.5f);
        Assert.Equal(SurvivalScene.TreeHP, Selectable.GetByUID("tree")!.GetDestructible()!.hp);
        Assert.False(Fox.IsAutoMove());
    }

    /// <summary>
    /// The same key press gives one use normally and none in build mode. Counting the uses also
    /// catches a press that is handled twice.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_action_key_uses_the_nearest_object_unless_there_is_something_to_build(bool building, int uses)
    {
        var sign = Selectable.GetNearest(SignAt, 0.1f)!;
        sign.type = SelectableType.Interact;
        int used = 0;
        sign.onUse += _ => used++;
        if (building)
            Fox.Crafting!.CraftConstructionBuildMode(SurvivalScene.Chest, false, null);
        game.Run(0.6f);

        game.Press(Key.Space);
        game.Run(2);
        Assert.Equal(uses, used);
    }

    [Fact]
    public void Standing_still_by_the_pond_lands_a_fish()
    {
        // Called directly, so fishing starts from where the fox stands and the measured wait holds
        // no walking time.
        new ActionFish().DoAction(Fox, Selectable.GetByUID("pond")!);
        Assert.True(Fox.IsFishing());

        // The wait is counted in steps that each take two frames.
        float waited = game.Until(() => !Fox.IsFishing(), seconds: 6);
        Assert.InRange(waited, 3.4f, 5.5f);
        Assert.Equal(1, Pocket.CountItem("fish"));
        Assert.Equal(1, Selectable.GetByUID("pond")!.Owner.Get<ItemProvider>()!.nb_item);
    }

    [Fact]
    public void Walking_off_while_the_line_is_out_catches_nothing()
    {
        new ActionFish().DoAction(Fox, Selectable.GetByUID("pond")!);
        // Well short of the 3.4 seconds that a catch takes at least.
        game.Run(1);

        game.Tap(Grass);
        game.Until(() => !Fox.IsFishing(), seconds: 1);
        // Brings the total past four seconds, when a line that was still out could have landed a
        // fish.
        game.Run(3);
        Assert.Equal(0, Pocket.CountItem("fish"));
        Assert.Equal(2, Selectable.GetByUID("pond")!.Owner.Get<ItemProvider>()!.nb_item);
    }

    [Fact]
    public void Sleep_speeds_the_clock_up_until_the_sleeper_walks_off()
    {
        // A chest serves as the bed, because the action takes any Selectable and the sleep
        // settings live on the action itself.
        var bed = Construction.Create(SurvivalScene.Chest, Grass).cselect!;
        var sleep = new ActionSleep { sleep_speed_mult = 6 };
        sleep.DoAction(Fox, bed);

        Assert.True(Fox.IsSleeping());
        Assert.Same(sleep, Fox.GetSleepTarget());
        // The multiplier belongs to the game, not to the fox, so waking has to set it back to 1,
        // as checked at the end.
        Assert.Equal(6, TheGame.Get().speed_multiplier);

        game.Run(0.5f);
        Assert.True(Fox.IsSleeping());
        game.Tap(SignAt + Vector3.UnitX);
        game.Until(() => !Fox.IsSleeping(), seconds: 0.5f);
        Assert.Equal(1, TheGame.Get().speed_multiplier);
    }

    [Fact]
    public void A_bed_that_is_taken_away_wakes_its_sleeper()
    {
        var bed = Construction.Create(SurvivalScene.Chest, Grass).cselect!;
        new ActionSleep().DoAction(Fox, bed);
        // One frame of sleep, so the bed disappears from under a fox that is already sleeping.
        game.Step();

        bed.Destroy(0);
        game.Until(() => !Fox.IsSleeping(), seconds: 0.2f);
    }

    [Fact]
    public void A_tree_felled_while_the_fox_walks_to_it_leaves_it_standing_there()
    {
        game.Tap(SurvivalScene.TreeAt + Vector3.UnitY);
        game.Run(0.3f);

        // Felled after 0.3 seconds, while the fox is still on its way and holds the tree as its
        // goal.
        Selectable.GetByUID("tree")!.GetDestructible()!.Kill();
        game.Until(() => !Fox.IsAutoMove(), seconds: 3);
        // Keeps the game running after the walk has ended, so that anything still using the lost
        // tree gets its chance to act.
        game.Run(1);
    }

    [Fact]
    public void A_tree_felled_in_the_middle_of_a_strike_ends_the_attack_quietly()
    {
        var tree = Selectable.GetByUID("tree")!.GetDestructible()!;
        game.Tap(SurvivalScene.TreeAt + Vector3.UnitY);
        game.Until(() => Fox.IsDoingAction(), seconds: 4);

        // Removes the object at once instead of killing it, so the strike in progress has nothing
        // left to hit.
        tree.Owner.DestroyNow();
        game.Until(() => !Fox.IsDoingAction(), seconds: 2);
        game.Run(1.5f);
        // The target must be let go as well, or the fox would go on attacking something that no
        // longer exists.
        Assert.Null(Fox.GetAutoAttackTarget());
    }

    [Fact]
    public void A_log_that_is_gone_before_it_is_picked_up_gives_nothing()
    {
        var log = Item.Create(SurvivalScene.Log, Grass, 1);
        game.Tap(Grass + new Vector3(0, 0.2f, 0));
        // Waits until the pick-up itself has begun. Removing the log earlier would test the walk
        // and not the action.
        game.Until(() => Fox.IsDoingAction(), seconds: 3);

        log.DestroyItem();
        game.Until(() => !Fox.IsDoingAction(), seconds: 1);
        game.Step();
        Assert.Equal(0, Pocket.CountItem("log"));
    }

    [Fact]
    public void A_bush_that_dies_while_its_berries_are_picked_gives_nothing()
    {
        var bush = Plant.Create(SurvivalScene.BerryBush, Grass, 1);
        bush.has_fruit = true;
        new ActionHarvest().DoAction(Fox, bush.cselect!);
        game.Step();

        // Killed without loot, so berries in the pocket could come only from the harvest.
        bush.Owner.Get<Destructible>()!.KillNoLoot();
        // Long enough for the picking to run out, so the check falls after the moment the berries
        // would be handed over.
        game.Run(0.7f);
        Assert.Equal(0, Pocket.CountItem("berries"));
        Assert.False(Fox.IsDoingAction());
    }
}
