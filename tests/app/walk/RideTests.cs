/*
 * Checks the trolley and the pony on the bare field of Paddock: getting on, riding, getting off
 * and what the controls do meanwhile. Board walks the walker straight ahead until the ride offers
 * its button and then presses it, so a ride has to stand in front of the origin. The trolley moves
 * by itself, while the pony follows the stick.
 */
using Chatterpaws.Content;

namespace Chatterpaws.App.Tests;

public sealed class RideTests : Paddock
{
    static readonly string[] WalkControls = ["Stick", "Jump", "Back"];

    [Fact]
    public void TheTrolleyWaitsForARiderCarriesItOffAndGoesOnAloneAfterwards()
    {
        var drive = AddTrolley();
        Assert.False(Game.CanClick("Hop on"));

        Board("Hop on");
        var stop = drive.Owner.Position;
        Game.Press(Key.W, seconds: 3);
        // W is pressed during the ride, yet the walk controls are away, so the distance below is
        // the trolley's doing.
        Assert.All(WalkControls, name => Assert.False(Game.CanClick(name)));
        Assert.True(Vector3.Distance(stop, Walker.Position) > 6);
        Assert.True(Vector3.Distance(drive.Owner.Position, Walker.Position.Flat) < 0.01f);
        Assert.True(Vector3.Angle(drive.Owner.Forward, Walker.Forward) < 0.1f);

        Game.Click("Hop off");
        Game.Run(3);
        // The trolley still stands after 3 seconds, as the walker is beside it; only when the
        // walker has gone off does it reach EmptySpeed.
        Assert.Equal((0, Field), (drive.Speed, Walker.Parent));

        Game.Press(Key.D, seconds: 0.4f);
        WalkUntil(() => drive.Speed == drive.EmptySpeed);
        Assert.Equal(0, Walker.Position.Y, 0.05f);
        Assert.All(WalkControls, name => Assert.True(Game.CanClick(name)));
        Assert.False(Game.CanClick("Hop on") || Game.CanClick("Hop off"));
    }

    [Fact]
    public void TheTrolleyTakesTheAnimalNowShown()
    {
        var drive = AddTrolley();
        WalkUntil(() => Game.CanClick("Hop on"));
        ChangeAnimal();
        // The old walker still stands at the stop but is switched off, and the new one is at the
        // origin, so the offer has to be withdrawn until the new one arrives.
        Game.Until(() => !Game.CanClick("Hop on"));

        Board("Hop on");
        Assert.True(Walker.IsWithin(drive.Owner));
    }

    [Fact]
    public void ThePonyIsSteeredByTheStickOnlyWhileItIsRidden()
    {
        var pony = AddPony();
        Board("Ride");
        Assert.Equal(new(0, 0, 5), pony.Position.Flat);

        Game.Press(Key.W, seconds: 2);
        Game.Run(0.1f);
        var halted = pony.Position;
        Assert.InRange(halted.Z, 13, 17);
        Game.Press(Key.S, seconds: 2);
        // Backwards the pony covers about 1 unit in 2 seconds, against 8 to 12 ahead.
        Assert.InRange(halted.Z - pony.Position.Z, 0.8f, 1.6f);
        Game.Press(Key.D, seconds: 0.75f);
        Assert.InRange(pony.Angles.Y, 50, 95);

        Game.Click("Hop off");
        halted = pony.Position;
        Game.Press(Key.W, seconds: 2);
        Assert.True(Vector3.Distance(halted, pony.Position) < 0.05f);
        Assert.Equal(0, Walker.Position.Y, 0.05f);
    }

    [Fact]
    public void ADragBesideTheControlsTurnsTheRidingCamera()
    {
        var reins = AddPony().Require<PlayerMove>();
        Board("Ride");

        // This drag starts on a button, so it must leave the camera as it was, at 0 degrees and a
        // height of 0.5.
        Game.Drag(Game.Find("Hop off").Require<UiRect>().OnScreen.Centre, new(300, 700));
        Assert.Equal((0, 0.5f), (MathF.Round(reins.CameraTrans.Angles.Y), reins.freeLookCam.Vertical));

        Game.Drag(new(100, 600), new(400, 500), seconds: 1);
        Assert.Equal(88.5f, reins.CameraTrans.Angles.Y, 1f);
        Assert.Equal(0.7f, reins.freeLookCam.Vertical, 0.01f);
    }

    void Board(string button)
    {
        WalkUntil(() => Game.CanClick(button));
        Game.Click(button);
    }

    TrolleyDrive AddTrolley()
    {
        // Sixty points 6 degrees apart on a circle of radius 8 around (0, 0, 13). The first is at
        // 13 - 8 = 5, straight ahead of the walker.
        var circle = Enumerable
            .Range(0, 60)
            .Select(i => new Vector3(0, 0, 13) + Quaternion.Euler(0, i * 6, 0) * Vector3.Back * 8);
        Field.Child("Rides", rides => TrolleyRide.Add(rides, new(circle), Game.Find("Controls"), start: -2));
        return Game.Find<TrolleyDrive>();
    }

    SceneObject AddPony()
    {
        Field.Child("Rides", rides => PonyRide.Add(rides, new(0, 0, 5), heading: 0, Game.Find("Controls")));
        return Game.Find("Circus Pony");
    }
}
