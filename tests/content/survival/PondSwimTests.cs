using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The fox in the valley's pond, tapped back to dry land.</summary>
public sealed class PondSwimTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void A_tap_on_land_while_swimming_takes_the_fox_out_over_the_shore_to_the_tapped_point()
    {
        Fox.Owner.Position = Valley.OnGround(Valley.PondCentre + new Vector2(1, 0)) with { Y = Valley.WaterLevel };
        game.Until(() => Fox.IsSwimming(), seconds: 3, what: "the fox swims");

        var goal = Valley.OnGround(Valley.PondCentre + new Vector2(-Valley.PondRadius - 3, -1));
        game.Tap(goal);
        var tapped = Fox.GetAutoMoveTarget();
        Assert.True(tapped.X < Valley.PondCentre.X - Valley.PondRadius - 1, $"the tap found the floor at {tapped}");
        game.Until(() => !Fox.IsAutoMove(), seconds: 12, what: "the walk ends");
        Assert.False(Fox.IsSwimming());
        Assert.True((Fox.Owner.Position - tapped).Flat.Length() < 0.5f, $"the fox stopped at {Fox.Owner.Position}");
    }
}
