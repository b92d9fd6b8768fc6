/*
 * Steps particle systems in a headless game and checks how many particles are born and die, which
 * space they live in, and what a dying particle sets off. The game must be started before Start is
 * called, since that puts the emitter into the scene.
 */
namespace Chatterpaws.Platform.Tests;

public class ParticleSystemTests
{
    static ParticleSystem Start(ParticleSystem system) => new SceneObject("Emitter").Add(system);

    [Fact]
    public void EachParticleIsSeenOnceAsNewbornAndOnceAsDying()
    {
        using var game = Headless.Start(_ => { });
        var system = Start(
            new(Material.Standard)
            {
                Rate = 20.5f,
                Bursts = [(0, 3), (0.5f, 4)],
                Loops = false,
                Lifetime = (0.2f, 0.6f),
            }
        );

        int births = 0,
            deaths = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            foreach (var particle in system.Particles)
            {
                // A particle less than one frame old is a newborn, and one with less than a frame
                // left is seen for the last time. Each should match either test in a single frame,
                // so the sums count particles.
                births += particle.RemainingLifetime >= particle.StartLifetime - Clock.Delta ? 1 : 0;
                deaths += particle.RemainingLifetime < Clock.Delta ? 1 : 0;
            }
        }

        // The bursts give 3 + 4 = 7, which leaves 20 whole particles for the rate; the odd half
        // never appears.
        Assert.Equal((27, 27, false), (births, deaths, system.IsPlaying));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 10)]
    public void OnlyLocalParticlesFollowTheirObject(bool inWorld, float x)
    {
        using var game = Headless.Start(_ => { });
        var system = Start(new(Material.Standard) { InWorld = inWorld, Speed = 0 });
        // The particle is emitted at the origin before the object moves and has no speed, so only
        // following its object can bring it to 10.
        system.Emit(1);
        system.Owner.Position = new(10, 0, 0);
        game.Step();

        Assert.Equal(x, system.Bounds.Centre.X, 3);
    }

    [Fact]
    public void ADyingParticleBurstsAnotherSystemUpToItsCapacity()
    {
        using var game = Headless.Start(_ => { });
        var sparks = Start(new(Material.Standard) { Speed = 0, Capacity = 5 });
        var rocket = Start(
            new(Material.Standard)
            {
                Bursts = [(0, 1)],
                Loops = false,
                Speed = 4,
                OnDeath = (sparks, 8),
                DestroysOwner = true,
            }
        );

        game.Until(() => !rocket.Exists(), seconds: 2);

        // The rocket's death asks for 8 sparks, but the capacity allows 5.
        Assert.Equal(5, sparks.Particles.Length);
        // The sparks have no speed, so they still mark the height at which the rocket's particle
        // died.
        Assert.Equal(4, sparks.Particles[0].Position.Y, tolerance: 0.1);
    }
}
