/*
 * Puts the fox on a pony in a running headless pasture and checks steering by keys, walking by
 * taps, getting off by a long press, and the handover of the pony's settings. xUnit builds a new
 * instance for each test, so the constructor starts a fresh scene and Dispose ends it. The static
 * properties look the fox and the pony up in the current scene at each use, and each test calls
 * Mount before it drives or questions the ride.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class AnimalRideTests : IDisposable
{
    static readonly Vector3 PonyAt = new(-1.5f, 0, -1.5f);

    readonly Headless game;

    public AnimalRideTests()
    {
        game = Pasture.Start(scene => scene.Place(Companions.PonyTemplate, "pony", PonyAt));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static AnimalRide Pony => Pasture.Of<AnimalRide>("pony");

    static Character Motor => Pony.GetCharacter();

    /// <summary>
    /// Mounting goes through the ride action and needs one step before the rider is checked. The
    /// animal's own behaviour must be off by then, or it would compete with the rider for the same
    /// motor.
    /// </summary>
    void Mount()
    {
        new ActionRide().DoAction(Fox, Pony.GetSelectable()!);
        game.Step();
        Assert.Same(Fox, Pony.GetRider());
        Assert.False(Pony.Owner.Get<AnimalWild>()!.Enabled);
    }

    [Fact]
    public void The_keys_steer_a_ridden_pony_at_its_riding_speed_and_it_coasts_to_a_stop_when_let_go()
    {
        Mount();
        game.Hold(Key.W);
        game.Run(1.5f);
        Assert.Equal(Pony.ride_speed, Motor.GetMove().Flat.Length(), 0.3f);
        // A Z share above 0.9 keeps the heading within about 26 degrees of +z.
        Assert.True(Motor.GetMove().Z > 0.9f * Motor.GetMove().Length());
        Assert.True(Vector3.Distance(Fox.Owner.Position, Pony.GetRideRoot()) < 0.15f);

        game.Release(Key.W);
        var let_go = Pony.Owner.Position;
        game.Until(() => !Motor.IsMoving(), seconds: 2);
        // The lower bound rules out a dead stop, the upper one a long slide.
        Assert.InRange(Vector3.Distance(let_go, Pony.Owner.Position), 0.2f, 1.4f);
    }

    [Fact]
    public void A_tap_on_the_floor_sends_a_ridden_pony_there_and_a_long_press_on_it_gets_the_fox_off()
    {
        Mount();
        var there = new Vector3(3, 0, 1);
        game.Tap(there);
        // Waiting for movement first matters: before the tap takes effect the pony is not trying
        // to move, and the next wait would end at once.
        game.Until(() => Motor.IsMoving(), seconds: 1);
        game.Until(() => !Motor.IsTryMoving(), seconds: 6);
        Assert.InRange((Pony.Owner.Position - there).Flat.Length(), 0, 0.5f);

        // A long press three away from the pony does nothing; one beside it ends the ride.
        game.Point(game.PixelOf(Pony.Owner.Position + new Vector3(-3, 0, 0)));
        game.Press(Key.MouseLeft, seconds: 0.8f);
        Assert.Same(Fox, Pony.GetRider());
        game.Point(game.PixelOf(Pony.Owner.Position + new Vector3(0.8f, 0, -0.8f)));
        game.Press(Key.MouseLeft, seconds: 0.8f);
        game.Step();
        Assert.Null(Pony.GetRider());
        Assert.False(Fox.IsRiding());
    }

    [Fact]
    public void After_a_ride_the_pony_has_its_own_speed_and_ways_again_and_a_second_rider_is_ignored()
    {
        var motor = Motor;
        // Read before mounting, because riding overwrites the speed and the avoidance that the end
        // of the test expects back.
        var (speed, avoid, navmesh) = (motor.move_speed, motor.avoid_obstacles, motor.use_navmesh);
        Mount();
        Assert.Equal((Pony.ride_speed, false), (motor.move_speed, motor.avoid_obstacles));

        var stranger = PlayerTemplates.Fox.Spawn(new(4, 0, 4)).Get<PlayerCharacter>()!;
        stranger.player_id = 1;
        Pony.SetRider(stranger);
        Assert.Same(Fox, Pony.GetRider());

        Pony.RemoveRider();
        Assert.False(Fox.IsRiding());
        Assert.Equal((speed, avoid, navmesh), (motor.move_speed, motor.avoid_obstacles, motor.use_navmesh));
        Assert.True(Pony.Owner.Get<AnimalWild>()!.Enabled);
    }
}
