using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>A menu or a note over the world goes once its thing is done or the fox walks off, and a note by itself.</summary>
public sealed class WorldMenuTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static ActionSelector Menu => ActionSelector.Get(0)!;

    /// <summary>Taps the thing until its menu is up over it.</summary>
    void OpenOn(Selectable thing, Vector3? at = null)
    {
        for (int tries = 0; tries < 4 && !(Menu.IsFullyVisible() && Menu.GetSelectable() == thing); tries++)
        {
            if (at == null)
                Rounds.WalkNear(game, thing.GetPosition(), near: 4);
            if (Rounds.TapOn(game, thing, at))
                game.Until(() => Menu.IsFullyVisible(), seconds: 6, what: $"the {thing.Owner.Name}'s menu opens");
        }
        Assert.True(
            Menu.IsFullyVisible() && Menu.GetSelectable() == thing,
            $"the {thing.Owner.Name}'s menu never opened"
        );
        game.Run(0.3f);
    }

    [Fact]
    public void A_note_of_a_lacking_tool_goes_by_itself_while_the_fox_stands_by()
    {
        var fir = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.Owner.Name == "Fir")
            .MinBy(each => Vector3.Distance(each.GetPosition(), Fox.Owner.Position))!;
        OpenOn(fir);
        Assert.Equal("Needs an axe", ((ActionSelectorButton)Menu.slots[0]).title!.Text);
        var at = Fox.Owner.Position;
        game.Until(() => !Menu.IsVisible(), seconds: 3, what: "the note goes");
        Assert.True((Fox.Owner.Position - at).Flat.Length() < 0.3f, "the fox walked off");
    }

    [Fact]
    public void The_pond_s_menu_goes_once_the_fox_drinks_by_key_and_the_next_tap_on_the_pond_is_a_tap_on_it()
    {
        // With a rod in paw the pond offers fishing as well as a drink, so a tap on it asks which.
        Rounds.Wear(game, Tools.FishingRod);
        var pond = Stage.FindAll<Selectable>().Single(each => each.Owner.Name == "Pond");
        Rounds.WalkNear(game, Valley.OnGround(Valley.PondCentre - new Vector2(Valley.PondRadius + 1, 0)), near: 1);
        var water = new Vector3(Valley.PondCentre.X - Valley.PondRadius + 1, Valley.WaterLevel, Valley.PondCentre.Y);
        OpenOn(pond, water);

        game.Press(Key.Space);
        game.Until(() => Fox.IsDoingAction(), seconds: 2, what: "the fox drinks by key");
        game.Until(() => !Menu.IsVisible(), seconds: 2, what: "the pond's menu goes once the fox drinks");
        game.Until(() => !Fox.IsDoingAction(), seconds: 8, what: "the drink ends");

        // With nothing left up, the next tap on the pond is heard by the pond, not spent on closing a menu.
        Assert.True(Rounds.TapOn(game, pond, water), "the pond could not be tapped");
        game.Until(() => Menu.IsFullyVisible(), seconds: 4, what: "the pond's menu opens again at the first tap");
    }

    [Fact]
    public void A_tap_on_a_menu_that_is_fading_out_reaches_the_world_behind_it()
    {
        // A set snare is taken back only when chosen, so a tap on it asks.
        var snare = Stage.FindAll<Trap>().First().Owner.Require<Selectable>();
        OpenOn(snare);
        var button = Menu.slots.First(slot => slot.Owner.ActiveSelf).Owner.Require<UiRect>().OnScreen.Centre;
        var mouse = PlayerControlsMouse.Get()!;
        int heard = 0;
        mouse.onClick += _ => heard++;

        // A right press on the ground away from the snare closes the menu, which then fades.
        var away = Fox.Owner.Position + (Fox.Owner.Position - snare.GetPosition());
        game.Tap(Rounds.ClearStep(game, Fox.Owner.Position, away, 2), Key.MouseRight);
        Assert.False(Menu.IsVisible(), "the right press left the menu up");
        Assert.True(Menu.GetAlpha() > 0.2f, "the menu was gone before it could be tapped while fading");
        game.Tap(button);
        Assert.True(heard == 1, "the tap on the fading menu never reached the world");
    }

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.A)]
    public void A_menu_goes_once_the_fox_walks_off_by_keys_though_it_stays_near_its_thing(Key walk)
    {
        // A set snare is taken back only when chosen, so a tap on it asks.
        OpenOn(Stage.FindAll<Trap>().First().Owner.Require<Selectable>());
        game.Hold(walk);
        game.Run(1.2f);
        game.Release(walk);
        game.Until(() => !Menu.IsVisible(), seconds: 1.5f, what: "the snare's menu goes as the fox walks off");
    }

    [Fact]
    public void A_menu_stays_while_the_fox_let_go_short_of_walking_off_glides_on_and_what_is_chosen_then_is_done()
    {
        // A set snare is taken back only when chosen, so a tap on it asks.
        var snare = Stage.FindAll<Trap>().First().Owner.Require<Selectable>();
        OpenOn(snare);
        var stood = Fox.Owner.Position;
        float Walked() => (Fox.Owner.Position - stood).Flat.Length();
        game.Hold(Key.W);
        game.Until(() => Walked() > 0.9f, seconds: 2, what: "the fox walks a little");
        game.Release(Key.W);
        game.Until(() => !Fox.IsMoving(), seconds: 2, what: "the fox comes to rest");
        game.Run(0.3f);
        Assert.True(
            Walked() > 1.2f,
            $"the fox came to rest {Walked()} from where it stood, too near to show the glide"
        );
        Assert.True(Menu.IsVisible(), "the snare's menu closed as the fox glided on");

        var take = Menu
            .slots.OfType<ActionSelectorButton>()
            .First(button => button.Owner.ActiveSelf && button.title!.Text == "Pick up");
        game.Click(take.Owner);
        game.Until(() => !snare.Exists(), seconds: 6, what: "the fox takes up the snare");
    }
}
