/*
 * Follows a bluebird through its states of sitting, alert, flying and coming down, by waiting on
 * its state while the headless game runs. The field initialiser starts a new pasture for each test
 * with the bird placed at Home, and Dispose ends it. Both tests first wait for the bird to land,
 * so that the flight under test starts from the ground.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class BirdTests : IDisposable
{
    static readonly Vector3 Home = new(0.5f, 0, 5.5f);

    /// <summary>
    /// Sitting lasts 60 seconds, longer than either test waits, so a take-off comes from the fox or
    /// from FlyAway and not from the bird's own timer. A flight lasts 3.
    /// </summary>
    readonly Headless game = Pasture.Start(scene =>
    {
        var bird = scene.Place(Birds.BluebirdTemplate, "bluebird", Home).Get<Bird>()!;
        (bird.fly_duration, bird.sit_duration, bird.wander_radius) = (3, 60, 3);
    });

    public void Dispose() => game.Dispose();

    static Bird Bluebird => Pasture.Of<Bird>("bluebird");

    /// <summary>
    /// True only when no collider on the bird or its children is disabled, so one disabled collider
    /// is enough to make it false.
    /// </summary>
    static bool Tappable(Bird bird) => bird.Owner.AllInChildren<Collider>().TrueForAll(collider => collider.Enabled);

    [Fact]
    public void A_bird_lands_near_home_takes_off_when_the_fox_comes_flies_out_of_sight_and_comes_down_again()
    {
        var bird = Bluebird;
        game.Until(() => bird.state == BirdState.Sit, seconds: 8);
        Assert.True(Tappable(bird));
        Assert.InRange(MathF.Abs(bird.Owner.Position.X - Home.X), 0, 10.3f);
        Assert.InRange(bird.Owner.Position.Y, -0.05f, 0.15f);
        Assert.True(bird.sit_model!.ActiveSelf);

        // The tap lands 0.6 beside the bird, which sends the fox walking up to it.
        game.Tap(bird.Owner.Position + new Vector3(-0.6f, 0, 0));
        game.Until(() => bird.state == BirdState.Alerted, seconds: 8);
        game.Until(() => bird.state == BirdState.Fly, seconds: 0.3f);
        Assert.False(Tappable(bird));
        Assert.Equal(20, bird.GetTargetPos().Y, 0.01f);
        Assert.True(bird.fly_model!.ActiveSelf && !bird.sit_model.ActiveSelf);

        game.Until(() => bird.state == BirdState.FlyDown, seconds: 4);
        Assert.True(bird.Owner.Position.Y > 5);
        game.Until(() => bird.state == BirdState.Sit, seconds: 10);
        Assert.True(Tappable(bird));
        Assert.True((bird.Owner.Position - Home).Flat.Length() < 15);
    }

    [Fact]
    public void A_bird_that_finds_no_ground_to_land_on_stays_up_and_tries_again_a_flight_later()
    {
        var bird = Bluebird;
        game.Until(() => bird.state == BirdState.Sit, seconds: 8);
        var motor = bird.Owner.Get<Character>()!;
        var ground = motor.ground_layer;
        // With water as the only ground layer, the floor no longer counts as a place to land.
        motor.ground_layer = LayerMask.Of(Layers.Water);
        bird.FlyAway();
        game.Run(3.5f);
        Assert.Equal(BirdState.Fly, bird.state);
        // The flight timer runs out at 3 seconds and starts again, so after 3.5 it reads about
        // 0.5. A timer that kept counting would fail here.
        Assert.InRange(bird.state_timer, 0, 0.6f);
        Assert.False(Tappable(bird));

        motor.ground_layer = ground;
        // About 2.5 seconds of the second flight remain, so the next try falls within this limit.
        game.Until(() => bird.state == BirdState.FlyDown, seconds: 3.1f);
    }
}
