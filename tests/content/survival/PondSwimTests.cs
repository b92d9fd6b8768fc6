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
        var shore = SwimToMiddle(game);

        // Back to land a few steps beyond the western shore: a swim of some seconds, then the climb out.
        var goal = Valley.OnGround(shore + new Vector2(-1, -1));
        game.Tap(goal);
        var tapped = Fox.GetAutoMoveTarget();
        Assert.True(tapped.X < shore.X, $"the tap found the floor at {tapped}");
        game.Until(() => !Fox.IsAutoMove(), seconds: 15, what: "the walk ends");
        Assert.False(Fox.IsSwimming());
        Assert.True((Fox.Owner.Position - tapped).Flat.Length() < 0.5f, $"the fox stopped at {Fox.Owner.Position}");
    }

    [Fact]
    public void A_tap_on_the_water_while_swimming_swims_there_and_the_next_tap_on_land_walks_out_to_it()
    {
        var shore = SwimToMiddle(game);

        // Ahead of the fox, out on the water.
        var ahead = Fox.Owner.Position + TheCamera.Get().GetFacingFront() * 1.5f;
        game.Tap(ahead with { Y = Valley.WaterLevel });
        game.Run(0.3f);
        Assert.False(ActionSelector.Get(0)!.IsVisible(), "a tap on the water offers what to do with it, mid-swim");
        Assert.True(Fox.IsAutoMove(), "the fox does not swim to the tapped water");
        game.Until(() => !Fox.IsAutoMove(), seconds: 8, what: "the fox swims there");
        Assert.True(Fox.IsSwimming());

        var goal = Valley.OnGround(shore + new Vector2(-1, -1));
        game.Tap(goal);
        var tapped = Fox.GetAutoMoveTarget();
        Assert.True(Fox.IsAutoMove(), "the first tap on land after the swim does nothing");
        game.Until(() => !Fox.IsAutoMove(), seconds: 15, what: "the walk ends");
        Assert.False(Fox.IsSwimming());
        Assert.True((Fox.Owner.Position - tapped).Flat.Length() < 0.5f, $"the fox stopped at {Fox.Owner.Position}");
    }

    /// <summary>Walks to the pond's western shore and in by the key that heads for it, out to near its middle; gives the shore.</summary>
    internal static Vector2 SwimToMiddle(Headless game)
    {
        // Walked to the western shore, and in by the key that heads for the pond, out to near its middle.
        var shore = Valley.PondCentre - new Vector2(Valley.PondRadius + 1, 0);
        Rounds.WalkNear(game, Valley.OnGround(shore), near: 1);
        var turn = TheCamera.Get().GetRotation();
        var east = new Vector3(1, 0, 0);
        var key = new[]
        {
            (Key.W, Vector3.UnitZ),
            (Key.S, -Vector3.UnitZ),
            (Key.A, -Vector3.UnitX),
            (Key.D, Vector3.UnitX),
        }
            .MaxBy(each => Vector3.Dot((turn * each.Item2).Flat.Normalized, east))
            .Item1;
        game.Hold(key);
        game.Until(
            () => Fox.IsSwimming() && Fox.Owner.Position.X > Valley.PondCentre.X - 1,
            seconds: 10,
            what: "the fox swims out to near the pond's middle"
        );
        game.Release(key);
        game.Run(0.5f);
        return shore;
    }
}
