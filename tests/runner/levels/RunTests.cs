/*
 * Puts single pieces in front of a running player in the town scene and checks what traffic, balls
 * and flights do. The constructor waits for play to begin and cancels the track's pending calls;
 * Put and Collect then place things relative to where the player is at that moment.
 */
namespace Chatterpaws.Runner.Tests;

/// <summary>Meetings with single things, on a track that is otherwise empty.</summary>
public sealed class RunTests : IDisposable
{
    readonly Headless game = LaneRunner.Start(RunnerKeys.TownScene);

    public RunTests()
    {
        game.Until(() => game.CanClick("Pause"), seconds: 6);
        Track.CancelCalls();
    }

    static GameController Track => GameController.Static;
    PlayerController Player => game.Find<PlayerController>();
    Vector3 Place => Player.Owner.Position;

    public void Dispose() => game.Dispose();

    SceneObject Put(string piece, float ahead) =>
        ObjectContainer.Static.AllObjects.Single(each => each.Name == piece).Spawn(new(Place.X, 0, Place.Z + ahead));

    void Collect(string power)
    {
        // The pickup is spawned at the player's own height, 4 units ahead, and counts as collected
        // once it no longer exists.
        var pickup = Track.powerUps.Single(each => each.Name.StartsWith(power)).Spawn(Place + 4 * Vector3.Forward);
        game.Until(() => !pickup.Exists(), seconds: 1);
    }

    [Theory]
    [InlineData("Pf_Car_Blocker")]
    [InlineData("Pf_Cart_Blocker")]
    [InlineData("Pf_Rocket_Blocker")]
    public void TrafficWaitsForThePlayerAndThenComesAtIt(string piece)
    {
        var traffic = Put(piece, ahead: 100);
        float parked = traffic.Position.Z;
        game.Run(2);
        Assert.Equal(parked, traffic.Position.Z);

        game.Until(() => Player.HasCrashed, seconds: 8);

        Assert.Same(traffic, Player.lastHitObj);
        // The crash happens 8 to 36 units before the parking place, which shows that the traffic
        // drove towards the player.
        Assert.InRange(parked - Place.Z, 8, 36);
    }

    [Fact]
    public void ABallBreaksABarrelAndStopsAtATrain()
    {
        var barrel = Put("Barrel", ahead: 20);
        game.Click("Throw");
        // Covering 20 units in 0.7 seconds takes almost 29 units a second, so it is the ball that
        // gets there and not the player.
        game.Until(() => !barrel.Exists(), seconds: 0.7f);
        Assert.Equal((0, 19), (Player.barrelPotTouche_Count, Track.TotalProjectileCount));

        Put("Pf_Train_Blocker", ahead: 20);
        game.Click("Throw");
        game.Until(() => Stage.Find("Sparks").Exists(), seconds: 0.7f);
    }

    [Fact]
    public void AFlightGathersCoinsAndLandsSafely()
    {
        Collect("FlyMode");
        game.Until(() => !Player.isFlyModeIndicator, seconds: 7);
        game.Run(1.5f);

        Assert.True(Player.Coin >= 7 && Player.controller.IsGrounded && !Player.HasCrashed);
        // No group of coins laid for the flight may be left once it has ended.
        Assert.DoesNotContain(Track.upCoins, group => group.Exists());
    }
}
