/*
 * Commands a bare walker beside a post and checks attacks, movement, obstacle steering, slopes,
 * pausing and saved records. The walker has no behaviour component, so it acts only on what a test
 * orders through Motor, while PostHP gives the post's health as a target. A scene is started for
 * each test and stepped once before use. The save tests make animals from templates, write the
 * game, load it again and then look creatures up by id, since objects held from before the load
 * belong to the old scene.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class CharacterTests : IDisposable
{
    static readonly Vector3 PostAt = new(-4, 0, -4);

    Headless game = Pasture.Start(scene =>
    {
        // The post stands 1.4 to the -x side of the walker, so a goal at PostAt minus 3 in x lies
        // straight behind it.
        Post.Place(scene, made => made.Position = PostAt);
        scene.Place(Walker, "walker", PostAt + new Vector3(1.4f, 0, 0), heading: -90);
    });

    // The scene has started, so that what a test makes is not rebuilt from its record a second time.
    public CharacterTests() => game.Step();

    public void Dispose() => game.Dispose();

    /// <summary>A bare creature with no will of its own, for the tests to command.</summary>
    static readonly Template Walker = new(
        "Walker",
        walker =>
        {
            walker.Capsule(0.35f, 0.9f, new(0, 0.47f, 0));
            walker.Add(new Body());
            walker.Add(new UniqueID());
            walker.Add(new Selectable());
            walker.Add(new Destructible { hp = 30, hit_range = 0.6f });
            walker.Add(new Character { attack_damage = 1 });
        }
    );

    static readonly Template Post = new(
        "Post",
        post =>
        {
            post.Capsule(0.3f, 1.5f, new(0, 0.75f, 0));
            post.Add(new UniqueID { unique_id = "post" });
            post.Add(new Selectable());
            post.Add(new Destructible { hp = 1000, hit_range = 0.5f });
        }
    );

    static Character Motor => Pasture.Of<Character>("walker");

    static Destructible PostHP => Selectable.GetByUID("post")!.GetDestructible()!;

    /// <summary>
    /// The gap between strikes is the larger of cooldown and duration: 3 and 1 give 3, while 0.5
    /// and 1 give 1. The last case tells where the cooldown starts: 2 and 1.5 give 2, but would
    /// give 3.5 if it were counted from the end of an attack.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(0.5f, 1, 1)]
    [InlineData(2, 1.5f, 2)]
    public void Strikes_come_once_a_cooldown_counted_from_each_attack_start_or_once_an_attack_if_longer(
        float cooldown,
        float duration,
        float interval
    )
    {
        var motor = Motor;
        (motor.attack_cooldown, motor.attack_duration) = (cooldown, duration);
        List<float> strikes = [];
        PostHP.onDamaged += () => strikes.Add(Clock.Time);

        motor.Attack(PostHP);
        // Four strikes make three gaps to compare, and the limit grows with the interval, to 17
        // seconds for an interval of 3.
        game.Until(() => strikes.Count == 4, seconds: 5 * interval + 2);

        for (int i = 1; i < strikes.Count; i++)
            Assert.Equal(interval, strikes[i] - strikes[i - 1], 0.05f);
    }

    [Fact]
    public void An_order_to_attack_itself_is_ignored()
    {
        var motor = Motor;
        motor.Attack(motor.GetDestructible());
        Assert.False(motor.HasTarget());
        Assert.False(motor.IsTryMoving());
    }

    [Fact]
    public void A_creature_pushing_into_a_post_says_it_is_stuck_and_one_that_walks_does_not()
    {
        var motor = Motor;
        // Without avoidance the walker keeps pushing at the post instead of going round it.
        motor.avoid_obstacles = false;
        motor.MoveTo(PostAt + new Vector3(-3, 0, 0));
        game.Run(1.5f);
        Assert.True(motor.IsStuck());

        // The new goal lies along +x, away from the post, so the stuck state has to clear once the
        // way is free.
        motor.MoveTo(motor.Owner.Position + new Vector3(5, 0, 0));
        game.Run(0.8f);
        Assert.False(motor.IsStuck());
        Assert.True(motor.IsMoving());
    }

    [Fact]
    public void A_creature_round_a_post_ahead_reaches_the_far_side()
    {
        var motor = Motor;
        var beyond = PostAt + new Vector3(-3, 0, 0);
        motor.MoveTo(beyond);
        game.Until(() => !motor.IsTryMoving(), seconds: 6);
        // The wait also ends if the walker gives up, so arrival is checked separately.
        Assert.True(motor.HasReachedMoveTarget(0.5f));
    }

    [Fact]
    public void A_penned_creature_never_steers_more_than_a_right_angle_off_its_way()
    {
        // This test needs other surroundings, so it ends the constructor's scene before starting
        // its own. The field then holds the new game, which Dispose ends.
        game.Dispose();
        var pen = new Vector3(4, 0, 4);
        game = Pasture.Start(scene =>
        {
            // Four walls, a quarter turn apart, stand 1.15 from the middle. Each is 0.5 thick, so
            // its outer face is at 1.4, which is also half its 2.8 width, and the corners close
            // without a gap.
            foreach (float turn in new[] { 0f, 90, 180, 270 })
            {
                var side = Quaternion.Euler(0, turn, 0);
                scene.Wall(pen + side * new Vector3(0, 0, 1.15f), 2.8f).Rotation = side;
            }
            scene.Place(Walker, "walker", pen);
        });
        game.Step();

        // Walls all round, just within the front rays' reach, keep easing the angle away from the side it wants.
        var motor = Motor;
        // At zero speed the walker stays in the middle while its steering still runs, so the
        // angles are all measured from one place.
        motor.move_speed = 0;
        var way = new Vector3(5, 0, 0);
        motor.MoveTo(pen + way);
        float widest = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            game.Step();
            // Compares the wanted direction with the one towards the avoidance target, both flat,
            // and keeps the widest seen.
            widest = MathF.Max(widest, Vector3.Angle(way, (motor.move_target_avoid - motor.Owner.Position).Flat));
        }
        // The lower bound proves that the walls did turn the steering; without it, a walker that
        // never steered would pass.
        Assert.InRange(widest, 45, 90.5f);
    }

    [Theory]
    [InlineData("the game is paused")]
    [InlineData("it is switched off by distance")]
    public void A_walking_creature_stands_still_while(string why)
    {
        var motor = Motor;
        motor.MoveTo(motor.Owner.Position + new Vector3(6, 0, 6));
        game.Run(0.5f);
        Assert.True(motor.IsMoving());

        if (why == "the game is paused")
            TheGame.Get().Pause();
        else
            motor.GetSelectable()!.SetActive(false, turn_off_object: false);
        // The stop is given two steps to take hold before the resting place is noted.
        game.Step(2);
        var stopped = motor.Owner.Position;
        game.Run(1);
        Assert.Equal(0, Vector3.Distance(stopped, motor.Owner.Position), 2);
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(60, false)]
    public void A_creature_walks_up_a_gentle_ramp_but_not_a_steep_one(float degrees, bool climbs)
    {
        // A long slab whose low edge lies on the floor beside the walker, rising away from it along +x.
        float length = 8;
        // Rise and run are the offsets from the slab's low edge to its centre, hence half the
        // length. At 25 degrees they are about 1.69 and 3.63, at 60 about 3.46 and 2.
        float rise = MathF.Sin(degrees * Maths.DegreesToRadians) * length / 2;
        float run = MathF.Cos(degrees * Maths.DegreesToRadians) * length / 2;
        var foot = Motor.Owner.Position + new Vector3(0.6f, 0, 0);
        var ramp = new SceneObject("Ramp").At(foot + new Vector3(run, rise, 0));
        ramp.Rotation = Quaternion.Euler(0, 0, degrees);
        ramp.Box(new(length, 0.2f, 3));
        ramp.Layer = Layers.Floor;

        var motor = Motor;
        motor.avoid_obstacles = false;
        // Doubling both offsets aims at the slab's high edge.
        motor.MoveTo(foot + new Vector3(run * 2, rise * 2, 0));
        game.Run(4);
        // A height above 1 can only come from climbing, as the floor is at 0; the gentle ramp's
        // top is near 3.4.
        Assert.Equal(climbs, motor.Owner.Position.Y > 1);
    }

    [Fact]
    public void A_killed_scene_creature_stays_gone_after_loading_and_a_killed_made_one_loses_its_record()
    {
        var made = Character.Create(WildAnimals.Rabbit, new(5, 0, 5));
        string made_uid = made.GetUID();
        // The made rabbit must be seen in the save data first, or its absence later would prove
        // nothing.
        game.Step(2);
        Assert.NotNull(PlayerData.Get().GetCharacter(made_uid));

        made.Kill();
        Motor.Kill();
        game.Step(2);
        Assert.Null(PlayerData.Get().GetCharacter(made_uid));
        Assert.Equal(1, SurvivalScene.Player.Data.GetKillCount("rabbit"));

        Assert.True(TheGame.Get().Save("pasture"));
        Assert.True(TheGame.Get().Load("pasture"));
        game.UntilSceneComesOn(Headless.Fixture);
        game.Step(2);
        Assert.Null(Selectable.GetByUID("walker"));
        Assert.Empty(Character.GetAll());
        // The post shows that the scene itself was rebuilt, so the missing creatures are not just
        // an empty scene.
        Assert.NotNull(Selectable.GetByUID("post"));
    }

    [Fact]
    public void A_made_creature_comes_back_where_it_was_and_one_saved_in_another_scene_does_not()
    {
        var made = Character.Create(WildAnimals.Deer, new(5, 0, 5));
        // With no behaviour of its own the deer stays put, so the place noted below still holds
        // when the game is saved.
        made.Owner.Get<AnimalWild>()!.behavior = AnimalBehavior.None;
        string uid = made.GetUID();
        var elsewhere = PlayerData.Get().AddCharacter("deer", "Elsewhere", new(2, 0, 2), Quaternion.Identity);
        game.Run(0.5f);
        var there = made.Owner.Position;

        Assert.True(TheGame.Get().Save("pasture"));
        Assert.True(TheGame.Get().Load("pasture"));
        game.UntilSceneComesOn(Headless.Fixture);
        game.Step(2);
        Assert.Equal(0, Vector3.Distance(there, Character.GetByUID(uid)!.Owner.Position), 1);
        Assert.Null(Character.GetByUID(elsewhere.uid));
        // Spawning directly from the record is refused too, with null, because it names another
        // scene.
        Assert.Null(Character.Spawn(elsewhere.uid, null));
    }
}
