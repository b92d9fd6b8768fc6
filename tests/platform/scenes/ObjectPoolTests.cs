/*
 * Checks on a headless game that a pool hands an object out again only once it is back, and to a
 * single caller.
 */
namespace Chatterpaws.Platform.Tests;

public class ObjectPoolTests
{
    static readonly Template Splash = new("Splash", _ => { });

    [Fact]
    public void ObjectsComeBackAfterTheirDelayAndAreUsedAgainByOneCallerAtATime()
    {
        using var game = Headless.Start(scene => scene.Child("EffectPool").Add(new ObjectPool()));
        var pool = ObjectPool.Named("EffectPool")!;
        var first = Spawn(1);
        pool.Despawn(first, delay: 3);
        Assert.Equal(3, game.Until(() => !first.IsActive), 0.02f);

        Assert.Same(first, Spawn(2));
        Assert.Equal(new(2), first.Position);
        pool.Despawn(first, delay: 1);
        // Two immediate returns on top of a pending one must store the object once, or the next
        // two spawns would share it.
        pool.Despawn(first);
        pool.Despawn(first);
        Assert.Same(first, Spawn(3));
        Assert.NotSame(first, Spawn(4));
        // Runs past the one-second delay, which must not take the respawned object.
        game.Run(2);
        Assert.True(first.IsActive);

        pool.Despawn(first);
        first.DestroyNow();
        Assert.True(Spawn(5).Exists());

        SceneObject Spawn(float at) => pool.Spawn(Splash, new(at), Quaternion.Identity);
    }
}
