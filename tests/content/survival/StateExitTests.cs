using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>A tap or a key given in one state of the fox does nothing once that state has ended.</summary>
public sealed class StateExitTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    void Mount()
    {
        var pony = Stage.Find<AnimalRide>()!;
        Fox.Owner.Position = Valley.OnGround(pony.Owner.Position.XZ + new Vector2(-1.5f, -1.5f));
        game.Run(2);
        game.Tap(pony.Owner.Position + new Vector3(0, 0.8f, 0));
        game.Run(0.8f);
        var menu = ActionSelector.Get(0)!;
        if (menu.IsVisible())
            game.Click(
                menu.slots.OfType<ActionSelectorButton>()
                    .First(each => each.Owner.IsActive && each.action is ActionRide)
                    .Owner
            );
        game.Until(() => Fox.IsRiding(), seconds: 5, what: "the fox rides the pony");
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.LeftControl)]
    [InlineData(Key.Backspace)]
    public void A_tap_given_while_riding_leads_the_pony_and_not_the_fox_once_it_gets_off(Key off)
    {
        Mount();
        var goal = Fox.Owner.Position + new Vector3(3, 0, 3);
        game.Tap(Valley.OnGround(goal.X, goal.Z));
        game.Run(0.3f);
        game.Press(off);
        game.Run(0.2f);
        Assert.False(Fox.IsRiding());
        var left = Fox.Owner.Position;
        game.Run(2);
        Assert.False(Fox.IsRiding(), "the key that ends the ride does not begin another");
        Assert.True(
            Vector3.Distance(left, Fox.Owner.Position) < 0.3f,
            $"the fox walked on from {left} to {Fox.Owner.Position}"
        );
    }

    [Fact]
    public void A_tap_on_the_ground_that_closes_a_menu_does_not_also_walk_the_fox()
    {
        var tent = Stage.FindAll<Construction>().First(each => each.data == Structures.Tent);
        game.Tap(tent.Owner.Position + new Vector3(0, 1, 0));
        var menu = ActionSelector.Get(0)!;
        game.Until(() => menu.IsFullyVisible(), seconds: 10, what: "the tent's menu opens");
        var at = Fox.Owner.Position;
        game.Tap(Valley.OnGround(at.X + 2, at.Z - 2));
        game.Run(1.5f);
        Assert.False(menu.IsVisible());
        Assert.True(
            Vector3.Distance(at, Fox.Owner.Position) < 0.3f,
            $"the fox walked from {at} to {Fox.Owner.Position}"
        );
    }

    [Fact]
    public void Seeds_sown_by_key_come_up_under_the_pointer_where_their_ghost_stood()
    {
        Rounds.TakeUpSeedToSow(game, Gardens.CarrotSeeds);
        var crafting = Fox.Crafting!;
        var aimed = Valley.OnGround(Fox.Owner.Position.XZ + new Vector2(-1.5f, 1.2f));
        game.Point(game.PixelOf(aimed));
        game.Run(0.8f);
        var ghost = crafting.current_buildable!.Owner.Position;
        // A garden keeps its rows to a grid, so the ghost stands on the square under the pointer.
        Assert.True(
            Vector3.Distance(aimed, ghost) < 0.75f,
            $"the ghost stands at {ghost}, not under the pointer at {aimed}"
        );
        game.Press(Key.Space);
        game.Until(() => Plant.GetAllOf(Gardens.Carrots).Count > 0, seconds: 8, what: "the seeds are sown");
        var sown = Plant.GetAllOf(Gardens.Carrots).Single().Owner.Position;
        Assert.True(Vector3.Distance(ghost, sown) < 0.1f, $"the ghost stood at {ghost}, the seeds came up at {sown}");
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.LeftControl)]
    public void The_key_that_takes_the_fox_off_the_ladder_does_nothing_more_once_it_is_off(Key off)
    {
        Fox.Owner.Position = Valley.OnGround(Valley.LadderSpot + new Vector2(0, -2));
        game.Run(2);
        game.Tap(Stage.Find("Ladder")!.Position + new Vector3(0, 1, 0));
        game.Until(() => Fox.IsClimbing(), seconds: 5, what: "the fox takes the ladder");
        game.Press(Key.W, 0.6f);
        game.Run(0.6f);
        game.Press(off);
        game.Until(() => !Fox.IsClimbing(), seconds: 1, what: "the fox gets off the ladder");
        game.Run(0.5f);
        var off_at = Fox.Owner.Position;
        game.Run(2);
        Assert.False(Fox.IsClimbing(), "the fox does not take the ladder again");
        Assert.True(
            (Fox.Owner.Position - off_at).Flat.Length() < 0.3f,
            $"the fox went on from {off_at} to {Fox.Owner.Position}"
        );
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.LeftShift)]
    [InlineData(Key.LeftControl)]
    public void A_key_pressed_while_a_note_is_read_does_nothing_behind_it(Key key)
    {
        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest");
        Fox.Owner.Position = Valley.OnGround(chest.Owner.Position.XZ + new Vector2(0, -1.6f));
        game.Run(1);
        Fox.Inventory!.GainItem(Reading.WelcomeNote, 1);
        game.Run(0.3f);
        var note = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == Reading.WelcomeNote);
        game.Click(note.Owner, Key.MouseRight);
        game.Run(0.4f);
        game.Click(
            ActionSelectorUI
                .Get(0)!
                .slots.OfType<ActionSelectorButton>()
                .First(each => each.Owner.IsActive && each.action is ActionRead)
                .Owner
        );
        game.Until(() => ReadPanel.IsAnyVisible(), seconds: 2, what: "the note is read");
        var at = Fox.Owner.Position;
        game.Press(key);
        game.Run(0.2f);
        Assert.False(Fox.IsDoingAction() || Fox.IsJumping(), "the fox does nothing behind the note");
        game.Click("OK");
        game.Run(0.2f);
        Assert.False(Fox.IsDoingAction() || Fox.IsJumping(), "the fox does nothing once the note is put away");
        game.Run(1.5f);
        Assert.False(StoragePanel.Get(0)!.IsVisible(), "the chest behind the note stays shut");
        Assert.True((Fox.Owner.Position - at).Flat.Length() < 0.3f, $"the fox went from {at} to {Fox.Owner.Position}");
    }

    [Fact]
    public void Escape_while_a_ghost_follows_the_pointer_puts_the_ghost_away_and_only_the_next_pauses()
    {
        Rounds.TakeUpSeedToSow(game, Gardens.CarrotSeeds);
        var crafting = Fox.Crafting!;

        game.Press(Key.Escape);
        game.Run(0.3f);
        Assert.False(crafting.IsBuildMode(), "the ghost is put away");
        Assert.False(TheGame.Get().IsPaused(), "the same key does not also pause");
        game.Press(Key.Escape);
        game.Run(0.3f);
        Assert.True(TheGame.Get().IsPaused());
    }
}
