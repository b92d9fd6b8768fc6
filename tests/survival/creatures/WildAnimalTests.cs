/*
 * Runs animal behaviour in a headless game. A test builds a small pasture, looks its animals up by
 * the id it placed them under, then advances time and checks their state, health and position. Run
 * advances a fixed time, while Until advances to a condition under a time limit and returns the
 * seconds it took, so it also serves as the check where no assertion follows. The limits and
 * distances rest on the speeds, ranges and health in the animal templates, so retuning those can
 * move the results.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class WildAnimalTests : IDisposable
{
    /// <summary>
    /// Assigned at the start of a test rather than here, because each test needs its own scene.
    /// Dispose relies on that assignment.
    /// </summary>
    Headless game = null!;

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    [Fact]
    public void A_deer_lets_the_fox_come_up_flees_once_hit_and_settles_when_left_alone()
    {
        game = Pasture.Start(scene => scene.Place(WildAnimals.DeerTemplate, "deer", new(0, 0, -3)));
        var deer = Pasture.Of<AnimalWild>("deer");
        // The deer stands three units from the fox, and three seconds give it time to react if
        // nearness alone could scare it.
        game.Run(3);
        Assert.Equal(AnimalState.Wander, deer.state);

        // The tap is aimed one unit above the deer's origin, at its body. The long limit covers
        // the walk up to it as well as the strike.
        game.Tap(deer.Owner.Position + Vector3.UnitY);
        game.Until(() => deer.state == AnimalState.Escape, seconds: 12);
        game.Until(() => deer.IsRunning(), seconds: 0.5f);

        // The fox lets it go; the deer runs on until it is well away and its fright has had its time.
        game.Tap(Fox.Owner.Position + new Vector3(0.5f, 0, 0.5f));
        // Until returns the seconds the flight lasted. The lower bound of 9 checked next is what
        // proves the deer does not calm down as soon as it has distance.
        float fled = game.Until(() => deer.state == AnimalState.Wander, seconds: 15);
        Assert.InRange(fled, 9, 15);
        Assert.True((deer.Owner.Position - Fox.Owner.Position).Flat.Length() > 5);
        // An unhurt deer has 40 health, so 1 to 39 means it was hit and lived.
        Assert.InRange(deer.GetComponentHp(), 1, 39);
    }

    [Fact]
    public void A_wolf_notices_the_fox_goes_round_a_wall_bites_and_gives_up_once_left_behind()
    {
        game = Pasture.Start(scene =>
        {
            // The wall spans x from -1.5 to 1.5 and stands between the wolf at z -5 and the fox,
            // so the straight line is blocked and the wolf must pass an end.
            scene.Wall(new(0, 0, -2.5f), width: 3);
            // A wolf on watch, looking at the fox over the wall.
            scene.Place(WildAnimals.WolfTemplate, "wolf", new(0, 0, -5), heading: 0).Get<AnimalWild>()!.wander =
                WanderBehavior.None;
        });
        var wolf = Pasture.Of<AnimalWild>("wolf");
        var motor = wolf.Owner.Get<Character>()!;
        int bites = 0;
        // Counts damage to the fox from whatever source. The wolf is the one animal placed in this
        // scene.
        Fox.Combat!.onDamaged += () => bites++;

        game.Until(() => wolf.state == AnimalState.Alerted, seconds: 2);
        // It growls first.
        game.Until(() => wolf.state == AnimalState.Attack, seconds: 1 + wolf.warn_duration);
        game.Until(() => bites > 0, seconds: 8);
        // It came round an end of the wall rather than through it.
        Assert.True(MathF.Abs(motor.Owner.Position.X) < 3 && motor.Owner.Position.Z > -2.5f);

        // A fox that runs is let go within seconds, and is not turned on again as it runs on.
        game.Hold(Key.W);
        // Taken as the fox starts to run, so the comparison at the end covers the whole escape.
        int bitten = bites;
        game.Until(() => wolf.state == AnimalState.Wander, seconds: 6);
        // The key stays down for four more seconds, so a wolf that noticed the fox again would
        // have time to leave Wander.
        game.Run(4);
        game.Release(Key.W);
        Assert.Equal(AnimalState.Wander, wolf.state);
        Assert.True(Vector3.Distance(wolf.Owner.Position, Fox.Owner.Position) > wolf.detect_range);
        Assert.Equal(bitten, bites);
    }

    [Fact]
    public void A_deer_near_a_lure_closes_in_on_it_wander_by_wander()
    {
        var lureAt = new Vector3(-8, 0, 6);
        game = Pasture.Start(scene =>
        {
            var deer = scene.Place(WildAnimals.DeerTemplate, "deer", new(-1, 0, -1)).Get<AnimalWild>()!;
            // A short interval keeps the test quick: three waits of at most four seconds are 12,
            // which fits the limit of 14.
            deer.wander_interval = 2;
            var lure = scene.Child("Salt lick").At(lureAt);
            lure.Sphere(0.3f, trigger: true);
            lure.Add(new Selectable());
            lure.Add(new Lure { range = 14 });
        });
        var deer = Pasture.Of<AnimalWild>("deer");
        // Measured on the ground. The deer starts 7 units off on both axes, about 9.9 away and
        // inside the lure's range of 14. Halving gives 4.95 and then 2.47, still over the 2.3
        // waited for, so the third wander has to happen.
        float Away() => (deer.Owner.Position - lureAt).Flat.Length();

        // Halfway there twice, then within two of the lure: three wanders of two to four seconds.
        game.Until(() => Away() < 2.3f, seconds: 14);
    }

    /// <summary>
    /// Three units behind a 90 degree view goes unnoticed. At 0.8 units the wolf notices despite
    /// the same view, and at three units a 360 degree view is enough, so either rule works without
    /// the other.
    /// </summary>
    [Theory]
    [InlineData(3, 90, false)]
    [InlineData(0.8f, 90, true)]
    [InlineData(3, 360, true)]
    public void A_wolf_facing_away_notices_the_fox_only_within_its_view_or_close_behind_it(
        float behind,
        float view,
        bool notices
    )
    {
        game = Pasture.Start(scene =>
        {
            // Heading 0 looks along positive z, and the wolf stands on that side of the fox, so
            // its back is turned.
            var wolf = scene.Place(WildAnimals.WolfTemplate, "wolf", new(0.2f, 0, behind), heading: 0);
            var mind = wolf.Get<AnimalWild>()!;
            (mind.wander, mind.detect_angle) = (WanderBehavior.None, view);
        });
        var wolf = Pasture.Of<AnimalWild>("wolf");
        game.Run(1.2f);
        // Tests for anything but Wander, since a wolf that noticed may be alerted or already
        // attacking by now.
        Assert.Equal(notices, wolf.state != AnimalState.Wander);
    }

    [Fact]
    public void A_bear_chases_what_it_has_seen_however_far_it_is_led()
    {
        game = Pasture.Start(scene =>
            scene.Place(WildAnimals.BearTemplate, "bear", new(0, 0, -4), heading: 0).Get<AnimalWild>()!.wander =
                WanderBehavior.None
        );
        var bear = Pasture.Of<AnimalWild>("bear");
        game.Until(() => bear.state == AnimalState.Attack, seconds: 2 + bear.warn_duration);
        game.Hold(Key.W);
        // Twelve seconds is twice the time in which the wolf above must give up a running fox.
        game.Run(12);
        game.Release(Key.W);
        Assert.Equal(AnimalState.Attack, bear.state);
        // Measured from where the bear started, to show that the chase is not tied to its home
        // ground.
        Assert.True(Vector3.Distance(bear.Owner.Position, bear.GetStartPos()) > bear.detect_range);
    }

    [Fact]
    public void A_rabbit_bolts_from_a_wolf_that_comes_near()
    {
        game = Pasture.Start(scene =>
        {
            scene.Place(WildAnimals.RabbitTemplate, "rabbit", new(-6, 0, -2), heading: 270).Get<AnimalWild>()!.wander =
                WanderBehavior.None;
            var wolf = scene.Place(WildAnimals.WolfTemplate, "wolf", new(-9, 0, -2), heading: 90);
            // With no behavior of its own the wolf starts nothing, so its presence alone has to
            // scare the rabbit.
            wolf.Get<AnimalWild>()!.behavior = AnimalBehavior.None;
        });
        var rabbit = Pasture.Of<AnimalWild>("rabbit");
        game.Until(() => rabbit.state == AnimalState.Escape, seconds: 3);
        // The wolf is 3 units from the rabbit and the fox more than 6. Comparing the target shows
        // which of them it fled from.
        Assert.Same(Pasture.Of<Destructible>("wolf").Owner, rabbit.GetTarget());
    }

    [Fact]
    public void A_trap_springs_on_a_deer_that_walks_into_it_once_it_is_armed_and_then_on_nothing_more()
    {
        game = Pasture.Start(scene =>
        {
            scene.Place(WildAnimals.DeerTemplate, "deer", new(-3, 0, -1));
            scene.Place(WildAnimals.DeerTemplate, "fawn", new(-3, 0, 1));
            var trap = scene.Child("Snare").At(-1, 0, 0);
            // The box covers x from -1.5 to -0.5 and z from -1.5 to 1.5, so it lies across both
            // lanes, the deer's at z -1 and the fawn's at z 1.
            trap.Box(new(1, 0.6f, 3), new(0, 0.3f, 0), trigger: true);
            trap.Add(new Trap { damage = 25 });
        });
        var (deer, fawn) = (Pasture.Of<AnimalWild>("deer"), Pasture.Of<AnimalWild>("fawn"));
        var trap = game.Find<Trap>();
        // The trap needs time to arm. Sending the deer earlier could take it through an unarmed
        // trap.
        game.Run(2.2f);

        deer.MoveToTarget(new(1, 0, -1), run: false);
        game.Until(() => trap.triggered, seconds: 4);
        // 40 health less the trap's 25.
        Assert.Equal(15, deer.GetComponentHp());
        fawn.MoveToTarget(new(1, 0, 1), run: false);
        game.Until(() => fawn.state == AnimalState.Wander, seconds: 4);
        // Full health, although the straight way from x -3 to 1 leads through the sprung trap.
        Assert.Equal(40, fawn.GetComponentHp());
    }
}

static class CreatureTestExtensions
{
    /// <summary>
    /// Health sits on the Destructible beside the given component, so this works from any component
    /// of the same owner. An owner without a Destructible makes it throw.
    /// </summary>
    public static int GetComponentHp(this Component component) => component.Owner.Get<Destructible>()!.hp;
}
