using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The ladder at the foot of the cliff, the one way up to the ledge and the smith's handbook on it.</summary>
public sealed class ValleyLadderTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("ladder"));

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void The_fox_that_climbs_the_ladder_to_its_top_stands_on_the_ledge()
    {
        game.Run(1.5f);
        Fox.Owner.Position = Valley.OnGround(Valley.LadderSpot + new Vector2(0, -2));
        game.Run(0.5f);

        game.Tap(Stage.Find("Ladder")!.Position + new Vector3(0, 1, 0));
        game.Until(() => Fox.IsClimbing(), seconds: 5, what: "the fox takes the ladder");
        game.Hold(Key.W);
        game.Until(() => !Fox.IsClimbing(), seconds: 8, what: "the fox climbs over the top");
        game.Release(Key.W);
        game.Run(1.5f);

        // On the ledge's own ground, which rolls a little, and not balanced on the ladder's top over the cliff's foot.
        var at = Fox.Owner.Position;
        Assert.True(Fox.IsGrounded());
        Assert.InRange(Valley.HeightAt(at.X, at.Z), Valley.LedgeHeight - 0.8f, Valley.LedgeHeight + 0.8f);
        Assert.Equal(Valley.HeightAt(at.X, at.Z), at.Y, 0.3f);
    }
}
