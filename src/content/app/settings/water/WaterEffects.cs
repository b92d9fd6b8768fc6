/*
 * Describes the particles for disturbed water and for bubbles. Ripples and Splash are templates
 * that fill an object with effects when made, and both get their rings from AddRings. Bubbles
 * instead returns a bare particle system, which the caller adds to an object of its own.
 */
namespace Chatterpaws.Content;

/// <summary>The water's particles. The two templates are spawned with their forward axis pointing up.</summary>
static class WaterEffects
{
    static readonly Colour Foam = Colour.Hex(0xF0FDFF);

    public static readonly Template Ripples = new(
        "Ripples",
        effect => AddRings(effect, size: 3.2f, [(0, 1), (0.22f, 1)])
    );

    public static readonly Template Splash = new(
        "Splash",
        effect =>
        {
            // Rings start at 0, 0.12 and 0.28 seconds and live for 1.3, so the last is gone after
            // about 1.6. The drops are gone sooner, within 0.85.
            AddRings(effect, size: 4.6f, [(0, 1), (0.12f, 1), (0.28f, 1)]);
            effect
                .Child("Drops")
                .Turned(90, 0, 0)
                .Add(
                    new ParticleSystem(ParticleLooks.Dot)
                    {
                        Loops = false,
                        Bursts = [(0, 46)],
                        Shape = EmitterShape.Disc,
                        Area = new(1.5f),
                        Spread = 32,
                        Lifetime = (0.55f, 0.85f),
                        Speed = (3, 6),
                        Size = (0.1f, 0.24f),
                        Gravity = new(0, -13, 0),
                        Colours = [Foam, Colour.Hex(0xB4F0F8)],
                        SizeOverLife = [0.7f, 1, 0.9f, 0.3f],
                    }
                );
        }
    );

    public static ParticleSystem Bubbles() =>
        new(ParticleLooks.Ring)
        {
            Area = new(5, 1, 5),
            Lifetime = (1.6f, 2.2f),
            Speed = (0.8f, 1.2f),
            Size = (0.08f, 0.22f),
            Flutter = 0.3f,
            Colours = [Foam with { A = 0.8f }],
            SizeOverLife = [0, 0.8f, 1, 1],
        };

    /// <summary>
    /// The rings have no speed and spread only by growing: one of size 3.2 starts at 0.96 and
    /// reaches full size as it fades out. Each pair in rings is a time and a number of particles.
    /// </summary>
    static void AddRings(SceneObject effect, float size, (float, int)[] rings) =>
        effect
            .Child("Rings")
            .Turned(90, 0, 0)
            .Add(
                new ParticleSystem(ParticleLooks.Ring)
                {
                    Loops = false,
                    Bursts = rings,
                    Lifetime = 1.3f,
                    Speed = 0,
                    Size = size,
                    Facing = ParticleFacing.Flat,
                    Colours = [Foam with { A = 0.75f }],
                    SizeOverLife = [0.3f, 0.62f, 0.85f, 1],
                    ColourOverLife = [Colour.White, Colour.White with { A = 0 }],
                }
            );
}
