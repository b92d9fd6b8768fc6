/*
 * Checks riding on a pony built in the scene: sitting on the saddle, following the animal, getting
 * off by key, and what happens when the pony dies or vanishes or the fox loses its controls. Mount
 * puts the fox on at once, without walking there, and the tests then move or remove the pony and
 * step the game so that the ride can react.
 */
namespace Thornvale.Tests;

public sealed class RideTests : IDisposable
{
    static readonly Vector3 PonyAt = new(-1.5f, 0, -1.5f);

    readonly Headless game = SurvivalScene.Start(scene =>
    {
        // The saddle child at 0.8 sets the height of the rider. With move_enabled off the pony
        // does not walk by itself, so the tests decide where it is, and Destructible lets one of
        // them kill it.
        var pony = scene.Child("Pony").At(PonyAt);
        pony.Child("Saddle").At(new(0, 0.8f, 0));
        pony.Capsule(0.4f, 1.2f, new(0, 0.6f, 0));
        pony.Add(new Selectable { use_range = 1.5f, actions = [new ActionRide()] });
        pony.Add(new Character { move_enabled = false });
        pony.Add(new AnimalRide());
        pony.Add(new Destructible { hp = 10 });
    });

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static AnimalRide Pony => Stage.Find<AnimalRide>()!;

    void Mount()
    {
        // The saddle has to be set before the action runs, because the tests expect the fox at
        // that point and not at the pony's feet.
        Pony.ride_root = Pony.Owner.Find("Saddle");
        new ActionRide().DoAction(Fox, Pony.Owner.Get<Selectable>()!);
        game.Step();
    }

    [Theory]
    [InlineData(Key.LeftControl)]
    [InlineData(Key.Space)]
    [InlineData(Key.Backspace)]
    public void The_fox_sits_on_the_saddle_goes_where_the_pony_goes_and_gets_off_by_key(Key key)
    {
        Mount();
        Assert.True(Fox.IsRiding());
        Assert.Same(Fox, Pony.GetRider());
        Assert.False(Fox.IsMovementEnabled());
        Assert.Equal(PonyAt + new Vector3(0, 0.8f, 0), Fox.Owner.Position);

        Pony.Owner.Position += new Vector3(2, 0, 0);
        // A quarter turn about the vertical axis makes forward point right, and the rider has to
        // turn with it.
        Pony.Owner.Rotation = Quaternion.Euler(0, 90, 0);
        game.Run(0.2f);
        Assert.Equal(Pony.Owner.Position + new Vector3(0, 0.8f, 0), Fox.Owner.Position);
        Assert.Equal(Vector3.Right, Fox.Owner.Forward, new VectorClose(0.01f));
        // While riding, GetPosition gives the pony's place on the ground, 0.8 below the fox's own
        // position.
        Assert.Equal(Pony.Owner.Position, Fox.GetPosition());

        game.Press(key);
        game.Step();
        Assert.False(Fox.IsRiding());
        Assert.Null(Pony.GetRider());
        Assert.True(Fox.IsMovementEnabled());
        game.Until(() => Fox.IsGrounded(), seconds: 1);
        // The fox lands beside the moved pony, at x -1.5 + 2 = 0.5, and not where it got on.
        Assert.Equal(PonyAt.X + 2, Fox.Owner.Position.X, 0.1f);
    }

    [Fact]
    public void A_pony_that_dies_under_the_fox_sets_it_down()
    {
        Mount();
        Pony.Owner.Get<Destructible>()!.Kill();
        game.Step(2);

        Assert.False(Fox.IsRiding());
        Assert.False(Fox.IsDoingAction());
    }

    [Fact]
    public void Without_its_controls_the_fox_rides_on()
    {
        Mount();
        Fox.Owner.Get<PlayerControls>()!.Remove();
        game.Step(2);
        // The pony moves after the controls are gone, so the fox must be following it without
        // them.
        Pony.Owner.Position += new Vector3(1, 0, 0);
        game.Step();

        Assert.True(Fox.IsRiding());
        Assert.Equal(Pony.GetRideRoot(), Fox.Owner.Position);
    }

    [Fact]
    public void A_pony_that_is_gone_ends_the_ride()
    {
        Mount();
        Pony.Owner.Destroy();
        game.Step(2);

        Assert.False(Fox.IsRiding());
        // Walking again shows that the lost pony has not left the fox locked in place.
        game.Hold(Key.D);
        game.Until(() => Fox.IsMoving(), seconds: 1);
        game.Release(Key.D);
    }
}
