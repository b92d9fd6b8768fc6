/*
 * Plays the homestead valley through simulated pointer input and checks what the player would find
 * there. Each test enters the valley from the pet's side, acts through the shared game driver,
 * lets game time run, then asserts on the live scene. xUnit builds a new instance of the class for
 * each test, so no test sees another's inventory, clock or camera. Input only takes effect as the
 * game advances, so a run or a wait stands between an act and its check.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

public sealed class HomesteadTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up anew at each use, so it needs the scene that the game field has already loaded.
    /// </summary>
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void Every_placed_object_keeps_an_id_of_its_own_made_from_its_kind_and_place()
    {
        // Ids on the fox or beneath it are left out. The count that follows keeps the later checks
        // from passing on an almost empty scene.
        var ids = Stage.FindAll<UniqueID>().Where(id => id.Owner.InParents<PlayerCharacter>() == null).ToList();
        Assert.True(ids.Count > 100, $"only {ids.Count} objects with ids");
        Assert.All(ids, id => Assert.True(id.HasUID(), $"{id.Owner.Name} has no id"));
        // Ids a, b, a would leave a here, and the empty check would then name it.
        var repeated = ids.GroupBy(id => id.unique_id).Where(group => group.Count() > 1).Select(group => group.Key);
        Assert.Empty(repeated);

        // The id is worked out again from kind, X and Z alone; height plays no part in it.
        var tree = ids.First(id => id.Owner.Name == "Fir").Owner;
        Assert.Equal(ValleyWilds.IdOf(Woodland.Fir, tree.Position.X, tree.Position.Z), tree.Get<UniqueID>()!.unique_id);
    }

    [Fact]
    public void The_title_of_a_chosen_item_in_the_first_cell_of_the_bar_is_read_whole_on_the_screen()
    {
        Fox.Inventory!.GainItem(Reading.CookBook, 1);
        game.Run(0.2f);
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == Reading.CookBook);
        game.Click(cell.Owner);
        game.Run(0.2f);

        Assert.True(cell.title!.Enabled, "the title shows");
        // Only the left and right edges are tested, so a title cut off at either side fails.
        var box = cell.title.Owner.Require<UiRect>().OnScreen;
        Assert.InRange(box.X, 0, Screen.Width);
        Assert.InRange(box.Max.X, 0, Screen.Width);
    }

    [Fact]
    public void A_young_tree_by_the_camp_falls_to_bare_paws_and_its_log_can_be_taken()
    {
        var sapling = Stage
            .FindAll<Destructible>()
            .Where(each => each.Owner.Name == "Sapling")
            .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        game.Tap(sapling.Owner.Position + new Vector3(0, 1.2f, 0));
        game.Until(() => sapling.IsDead(), seconds: 30, what: "the sapling falls");

        var log = Item.GetAllOf(Gathered.Log).MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
        game.Tap(log.Owner.Position + new Vector3(0, 0.3f, 0));
        game.Until(() => Fox.Inventory!.HasItem(Gathered.Log), seconds: 10, what: "the log is taken");
    }

    [Fact]
    public void A_tap_on_the_camp_tent_puts_the_fox_to_sleep_and_hurries_the_clock()
    {
        var tent = Stage.FindAll<Construction>().First(each => each.data == Structures.Tent);
        game.Tap(tent.Owner.Position + new Vector3(0, 1, 0));
        game.Until(() => Fox.IsSleeping(), seconds: 10, what: "the fox is asleep");
        // Read only once the fox is asleep, so time spent walking to the tent does not count.
        float before = PlayerData.Get().day_time;
        game.Run(5);
        Assert.True(PlayerData.Get().day_time - before > 0.5f, "the clock runs fast while the fox sleeps");
    }

    [Fact]
    public void Dragging_with_the_right_button_held_turns_the_view_round_the_fox_without_tipping_it_lets_go_after_and_stays()
    {
        var rig = TheCamera.Get();
        var before = rig.GetFacingFront();

        // The pointer is placed before the button goes down, so the drag starts from a known
        // point.
        game.Point(new(640, 300));
        game.Hold(Key.MouseRight);
        // Twenty steps of 10 pixels each way end at (840, 500). The downward half is there to show
        // that it does not tip the view.
        for (int frame = 1; frame <= 20; frame++)
            game.Point(new(640 + frame * 10, 300 + frame * 10));
        // Must be read before the release, which is expected to free the pointer.
        bool held = game.Window.IsCursorLocked;
        game.Release(Key.MouseRight);
        game.Run(1);

        // Rounding can push the dot product just past 1, where Acos gives NaN, hence the clamp. A
        // dot of 0 comes out as 90 degrees, whichever way the view turned.
        float turned =
            MathF.Acos(Math.Clamp(Vector3.Dot(before, rig.GetFacingFront()), -1, 1)) * Maths.RadiansToDegrees;
        Assert.True(held, "the pointer is held while looking round");
        Assert.InRange(turned, 30, 120);
        Assert.False(rig.IsLocked() || game.Window.IsCursorLocked);
        Assert.True(
            Vector3.Distance(rig.GetTargetPos(), Fox.Owner.Position) < 0.5f,
            "the fox stays in the middle of the view"
        );
        // An unchanged camera height above the fox, within 0.5, is what shows the view was not
        // tipped.
        Assert.Equal(SurvivalCore.CameraOffset.Y, rig.Owner.Position.Y - Fox.Owner.Position.Y, 0.5f);

        // The view stays turned where the player left it.
        var left = rig.GetFacingFront();
        game.Run(3);
        float back = MathF.Acos(Math.Clamp(Vector3.Dot(left, rig.GetFacingFront()), -1, 1)) * Maths.RadiansToDegrees;
        Assert.True(back < 1, $"the view turned {back} degrees by itself after the drag");
    }

    [Fact]
    public void Clicks_made_the_moment_the_pointer_jumps_walk_the_fox_towards_and_away_from_the_view_and_never_turn_it()
    {
        var rig = TheCamera.Get();
        // Taken once before all the clicks, so small turns that add up are caught too.
        float yaw = rig.Owner.Angles.Y;
        var home = Fox.Owner.Position;
        (Vector3 Offset, Key Button)[] clicks =
        [
            (new(0, 0, -3), Key.MouseLeft),
            (new(2, 0, 2), Key.MouseRight),
            (new(0, 0, 3), Key.MouseLeft),
            (new(-3, 0, -1), Key.MouseRight),
            (new(3, 0, -2), Key.MouseLeft),
            (new(-2, 0, 3), Key.MouseLeft),
        ];
        foreach (var (offset, button) in clicks)
        {
            // Measured from where the fox stands now, as earlier clicks have moved it.
            var target = Fox.Owner.Position + offset;
            game.ClickAtOnce(game.PixelOf(target), button);
            game.Run(1.5f);

            float turned = MathF.Abs(Maths.DeltaAngle(yaw, rig.Owner.Angles.Y));
            Assert.True(turned < 1, $"a {button} click towards {offset} turned the view {turned} degrees");
        }
        // The six offsets add up to (0, 0, 2), so a fox that walked them all ends about 2 from
        // home.
        Assert.True(Vector3.Distance(home, Fox.Owner.Position) > 1, "the taps walked the fox");
    }

    [Fact]
    public void The_pause_button_leads_back_to_the_pet_and_the_phone_turns_upright_again()
    {
        // Landscape is confirmed first, so that portrait at the end proves a turn.
        Assert.Equal(Screen.StandardSize(Orientation.Landscape), game.Window.Size);

        game.Click("Pause");
        game.Until(() => TheGame.Get().IsPaused(), seconds: 1, what: "the game is paused");
        game.Run(0.5f);
        game.Click("Exit");
        game.UntilScenePastAds("MainScene", seconds: 30);

        Assert.Equal(Screen.StandardSize(Orientation.Portrait), game.Window.Size);
    }
}
