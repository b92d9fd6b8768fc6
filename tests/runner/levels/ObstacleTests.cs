/*
 * Places one obstacle at a time on a cleared town track and checks which key, if any, gets the
 * player past it. StartOnEmptyTrack must run before PutAhead, which needs the running player's
 * position and the loaded pieces. The tests then wait on positions rather than fixed times, since
 * the player keeps running.
 */
namespace Chatterpaws.Runner.Tests;

public class ObstacleTests
{
    static PlayerController Player => Stage.Find<PlayerController>()!;

    [Theory]
    [InlineData("Pf_Hurdle", Key.None, true)]
    [InlineData("Pf_Hurdle", Key.Space, false)]
    [InlineData("Pf_Hurdle", Key.Down, true)]
    [InlineData("Pf_Gate", Key.None, true)]
    [InlineData("Pf_Gate", Key.Down, false)]
    [InlineData("Pf_Train_Blocker", Key.Space, true)]
    [InlineData("Pf_Train_Blocker", Key.Left, false)]
    [InlineData("Pf_Car_Blocker", Key.None, true)]
    [InlineData("Pf_Cart_Blocker", Key.None, true)]
    [InlineData("Pf_Rocket_Blocker", Key.None, true)]
    [InlineData("Pf_Car_Moving", Key.None, true)]
    [InlineData("Pf_Car_Moving", Key.Left, false)]
    public void EachObstacleHasItsAnswer(string name, Key key, bool crashes)
    {
        using var game = StartOnEmptyTrack();
        var obstacle = PutAhead(name, 45);
        // The key is pressed only when the obstacle is less than 4 units away, so that the jump or
        // roll is still going on when they meet.
        game.Until(() => obstacle.Position.Z - Player.Owner.Position.Z < 4);
        if (key != Key.None)
            game.Press(key, 0.05f);
        game.Run(1.5f);
        Assert.Equal(crashes, Player.HasCrashed);
    }

    [Theory]
    [InlineData("Pf_Train_Ramp", 7.6f)]
    [InlineData("Pf_Train_Ramp", 10.5f)]
    [InlineData("Jump Pad", 10.5f)]
    public void RampsAndPadsLeadUpToRoofHeightAndSafelyDown(string name, float speed)
    {
        using var game = StartOnEmptyTrack();
        Player.speed = speed;
        PutAhead(name, 20);
        // The player has to rise above 2.8 and then come back below 0.3, so merely passing the
        // ramp without a crash is not enough.
        game.Until(() => Player.Owner.Position.Y > 2.8f, 4);
        game.Until(() => Player.Owner.Position.Y < 0.3f, 4);
        Assert.False(Player.HasCrashed);
    }

    [Fact]
    public void ADrivingCarSetsOffAtItsLineWithWheelsTurningAndIsClearedOncePassed()
    {
        using var game = StartOnEmptyTrack();
        var car = PutAhead("Pf_Car_Moving", 80);
        var wheel = car.Find("Wheel")!;
        var (parkedAt, parkedWheel) = (car.Position.Z, wheel.Rotation);
        game.Run(1);
        Assert.Equal(parkedAt, car.Position.Z);
        Assert.Equal(parkedWheel, wheel.Rotation);

        // The player leaves the car's lane so that it can drive past. It comes towards the player,
        // so its Z falls.
        game.Press(Key.Left, 0.05f);
        game.Until(() => car.Position.Z < parkedAt - 5, 8);
        Assert.NotEqual(parkedWheel, wheel.Rotation);
        game.Until(() => !car.Exists(), 15);
        Assert.False(Player.HasCrashed);
    }

    static Headless StartOnEmptyTrack()
    {
        var game = LaneRunner.Start(RunnerKeys.TownScene);
        game.Step();
        game.Until(() => Qel_IngameUiControl.Static.HUD.IsActive);
        // Cancels the controller's pending calls once the HUD is up, so that the piece under test
        // is met alone.
        GameController.Static.CancelCalls();
        return game;
    }

    static SceneObject PutAhead(string name, float distance) =>
        ObjectContainer
            .Static.AllObjects.Single(piece => piece.Name == name)
            .Spawn(new(0, 0, Player.Owner.Position.Z + distance));
}
