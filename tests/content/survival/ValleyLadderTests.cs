using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The ladder at the foot of the cliff, the one way up to the ledge and the smith's handbook on it: taps alone take the
/// fox up, off onto the ledge, and down again, as the forward key does.
/// </summary>
public sealed class ValleyLadderTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("ladder"));

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static Selectable Ladder => Stage.Find("Ladder")!.Require<Selectable>();

    static Selectable Book =>
        Selectable.GetAll().Single(each => each.Owner.Get<Item>()?.data == Reading.SmithBook && each.IsLive);

    [Fact]
    public void The_fox_that_climbs_the_ladder_to_its_top_stands_on_the_ledge()
    {
        game.Run(1.5f);
        Fox.Owner.Position = Valley.OnGround(Valley.LadderSpot + new Vector2(0, -2));
        game.Run(0.5f);

        game.Tap(Ladder.GetPosition() + new Vector3(0, 1, 0));
        game.Until(() => Fox.IsClimbing(), seconds: 5, what: "the fox takes the ladder");
        game.Hold(Key.W);
        game.Until(() => !Fox.IsClimbing(), seconds: 8, what: "the fox climbs over the top");
        game.Release(Key.W);
        game.Run(1.5f);
        AssertOnLedge();
    }

    [Fact]
    public void One_tap_on_the_ladder_from_the_camp_takes_the_fox_up_onto_the_ledge_and_one_from_there_brings_it_down()
    {
        Rounds.WalkNear(game, Ladder.GetPosition(), near: 6);
        Assert.True(Rounds.TapOn(game, Ladder), "the ladder is hidden");
        game.Until(() => Fox.IsClimbing(), seconds: 10, what: "the fox takes the ladder");
        game.Until(() => !Fox.IsClimbing(), seconds: 10, what: "the fox climbs to the top by itself and off");
        game.Run(1.5f);
        AssertOnLedge();

        // From the ledge, the ladder's top is what is tapped, and the fox goes down it to the foot.
        TapOn(Ladder, Ladder.GetPosition() + new Vector3(0, 3.6f, 0));
        game.Until(() => Fox.IsClimbing(), seconds: 10, what: "the fox takes the ladder from the ledge");
        game.Until(() => !Fox.IsClimbing(), seconds: 10, what: "the fox climbs down by itself and off");
        game.Run(1);
        var at = Fox.Owner.Position;
        Assert.True(Fox.IsGrounded());
        Assert.True(at.Y < 1, $"the fox stands at {at}, not at the ladder's foot");
    }

    /// <summary>Where the fox hangs on the ladder, and what is tapped from there: what lies beyond an end.</summary>
    public static TheoryData<string> FromTheLadder =>
        ["the book on the ledge", "the ledge by the book", "the ground below"];

    [Theory]
    [MemberData(nameof(FromTheLadder))]
    public void A_tap_beyond_an_end_of_the_ladder_takes_the_fox_off_there_and_on_to_it(string tapped)
    {
        game.Run(1.5f);
        Fox.Owner.Position = Valley.OnGround(Valley.LadderSpot + new Vector2(0, -2));
        game.Run(0.5f);
        game.Tap(Ladder.GetPosition() + new Vector3(0, 1, 0));
        game.Until(() => Fox.IsClimbing(), seconds: 5, what: "the fox takes the ladder");
        // Held on the rungs just below the top by a touch of the back key, where it stays.
        float top = Ladder.Owner.Get<Ladder>()!.GetBounds().Max.Y;
        game.Until(() => Fox.Owner.Position.Y > top - 1.1f, seconds: 5, what: "the fox nears the top");
        game.Press(Key.S);
        game.Run(1);
        Assert.True(Fox.IsClimbing(), "the fox left the ladder by itself");

        var book = Book;
        switch (tapped)
        {
            case "the book on the ledge":
                TapOn(book, book.GetPosition() + new Vector3(0, 0.2f, 0));
                game.Until(() => !book.Exists(), seconds: 8, what: "the fox steps off and takes the book");
                break;
            case "the ledge by the book":
                var ground = Valley.OnGround(book.GetPosition().XZ + new Vector2(1.2f, 0));
                game.Tap(ground);
                game.Until(
                    () => !Fox.IsClimbing() && (Fox.Owner.Position - ground).Flat.Length() < 0.7f,
                    seconds: 8,
                    what: "the fox steps off and walks there"
                );
                AssertOnLedge();
                break;
            case "the ground below":
                var below = Valley.OnGround(Valley.LadderSpot + new Vector2(1.5f, -2.5f));
                game.Tap(below);
                game.Until(
                    () => !Fox.IsClimbing() && (Fox.Owner.Position - below).Flat.Length() < 0.7f,
                    seconds: 10,
                    what: "the fox climbs down and walks there"
                );
                break;
        }
    }

    // The pointer on that point of the thing, which a press there takes, and the press; near the top of the screen.
    void TapOn(Selectable target, Vector3 at)
    {
        var mouse = PlayerControlsMouse.Get()!;
        game.Point(game.PixelOf(at));
        game.Step();
        mouse.MobileCheckRaycast();
        Assert.Equal(target, mouse.GetNearestRaycastList());
        game.Press(Key.MouseLeft);
    }

    // On the ledge's own ground, which rolls a little, and not balanced on the ladder's top over the cliff's foot.
    static void AssertOnLedge()
    {
        var at = Fox.Owner.Position;
        Assert.False(Fox.IsClimbing(), "the fox is still on the ladder");
        Assert.True(Fox.IsGrounded());
        Assert.InRange(Valley.HeightAt(at.X, at.Z), Valley.LedgeHeight - 0.8f, Valley.LedgeHeight + 0.8f);
        Assert.Equal(Valley.HeightAt(at.X, at.Z), at.Y, 0.3f);
    }
}
