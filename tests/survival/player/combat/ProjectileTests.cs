/*
 * Checks a projectile's flight, its lifetime and its choice of target. Fire spawns a pebble and
 * sets its direction and shooter before any game time passes, and Post puts up something to hit.
 * Speed and fall are judged from positions after timed runs.
 */
namespace Thornvale.Tests;

public sealed class ProjectileTests : IDisposable
{
    readonly Headless game = SurvivalScene.Start();

    public void Dispose() => game.Dispose();

    static readonly Template Pebble = new(
        "Pebble",
        pebble =>
        {
            pebble.Sphere(0.1f, trigger: true);
            pebble.Add(new Projectile { damage = 7 });
        }
    );

    Projectile Fire(Vector3 from, Vector3 dir)
    {
        var shot = Pebble.Spawn(from, Quaternion.Look(dir)).Require<Projectile>();
        (shot.dir, shot.shooter) = (dir, SurvivalScene.Player);
        return shot;
    }

    Destructible Post(Vector3 at, bool melee_only)
    {
        var post = new SceneObject("Post").At(at);
        post.Box(new(0.6f, 3, 0.6f), new(0, 1.5f, 0));
        return post.Add(new Destructible { hp = 20, attack_melee_only = melee_only });
    }

    [Fact]
    public void A_level_shot_falls_under_gravity_and_is_gone_after_its_lifetime()
    {
        // Covering about 99 in 9.9 s means a speed of 10. The fall grows with the square of time:
        // about 1 after one second, 4 after two. The last two runs bracket a lifetime of 10 s.
        var shot = Fire(new(-30, 20, -30), Vector3.Right);
        game.Run(1);
        Assert.InRange(shot.Owner.Position.Y, 18.9f, 19.1f);
        game.Run(1);
        Assert.InRange(shot.Owner.Position.Y, 15.8f, 16.2f);
        Assert.True(Vector3.Dot(shot.Owner.Forward, Vector3.Down) > 0);

        game.Run(7.9f);
        Assert.True(shot.Exists());
        Assert.InRange(shot.Owner.Position.X, 68, 70);
        game.Run(0.2f);
        Assert.False(shot.Exists());
    }

    [Fact]
    public void A_curved_shot_leaves_along_its_aim_and_falls_only_once_it_has_turned()
    {
        var aim = new Vector3(0, 0.6f, 0.8f);
        var shot = Fire(new(-30, 20, -30), Vector3.Right);
        shot.SetInitialCurve(aim, 10);
        game.Step();
        Assert.True(Vector3.Dot(shot.Owner.Forward, aim) > 0.99f);

        game.Run(1.2f);
        // While the curve lasts, dir stays exactly as it was fired, though the pebble set out
        // facing the aim; gravity bends dir only afterwards.
        Assert.Equal(Vector3.Right, shot.dir);
        game.Run(0.2f);
        Assert.True(shot.dir.Y < 0);
    }

    [Fact]
    public void Only_the_first_thing_that_may_be_shot_is_hit()
    {
        var shield = Post(new(-20, 0, 0), melee_only: true);
        var first = Post(new(-17, 0, 0), melee_only: false);
        var second = Post(new(-16.5f, 0, 0), melee_only: false);
        var shot = Fire(new(-24, 1, 0), Vector3.Right);

        // Posts are 0.6 wide, so the last two overlap by 0.1, yet only one of them loses 7. The
        // melee-only post in front is flown through.
        game.Until(() => !shot.Exists(), seconds: 2);
        Assert.Equal((20, 13, 20), (shield.hp, first.hp, second.hp));
    }
}
