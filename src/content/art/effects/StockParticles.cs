/*
 * Describes particle systems as plain settings over the white materials of ParticleLooks, with the
 * colours given here as tints. Every call builds a new system, so a caller may adjust one without
 * touching another's settings, though the colour arrays are shared. The one-shot effects turn
 * looping off and emit a single burst at time 0, while the endless ones set a rate instead. Most
 * methods only return a system for the caller to add; Fireworks differs in adding its two linked
 * systems to the object itself.
 */
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>Ready-made particle systems, about a unit across. Add one to an object, and scale the object to suit.</summary>
public static class StockParticles
{
    /// <summary>
    /// Confetti and the firework rockets are both handed this same array, so treat its elements as
    /// fixed; changing one in place could recolour both.
    /// </summary>
    public static readonly Colour[] PartyColours = [Red, Gold, SkyBlue, Rose, Lime, Violet, Orange];

    /// <summary>A colour over life that holds and then fades.</summary>
    public static readonly Colour[] FadeOut = [Colour.White, Colour.White, Colour.White with { A = 0 }];

    /// <summary>Motes of light that drift up and wink out, without end.</summary>
    public static ParticleSystem Glow(Colour colour) =>
        new(ParticleLooks.Glow)
        {
            Rate = 10,
            Shape = EmitterShape.Ball,
            Area = Vector3.One,
            Lifetime = (0.8f, 1.6f),
            Speed = (0.1f, 0.5f),
            Size = (0.2f, 0.45f),
            Flutter = 0.3f,
            Colours = [colour],
            SizeOverLife = [0, 1, 0.8f, 0],
        };

    /// <summary>One ring of dust or smoke.</summary>
    public static ParticleSystem Puff(Colour colour, int count = 10) =>
        new(ParticleLooks.Puff)
        {
            Loops = false,
            Bursts = [(0, count)],
            Shape = EmitterShape.Disc,
            Area = new(0.4f),
            Spread = 90,
            Lifetime = (0.45f, 0.8f),
            Speed = (1.2f, 2.6f),
            Size = (0.35f, 0.65f),
            Angle = (-25, 25),
            Drag = 4,
            Gravity = new(0, 0.8f, 0),
            Colours = [colour],
            SizeOverLife = [0.4f, 1, 1, 0.5f],
            ColourOverLife = FadeOut,
        };

    /// <summary>One burst of spinning stars.</summary>
    public static ParticleSystem Stars(int count = 10) =>
        new(ParticleLooks.Star)
        {
            Loops = false,
            Bursts = [(0, count)],
            Spread = 180,
            Lifetime = (0.45f, 0.8f),
            Speed = (2.5f, 4.5f),
            Size = (0.2f, 0.4f),
            Angle = (0, 72),
            Spin = (-240, 240),
            Drag = 4,
            Gravity = new(0, -2, 0),
            Colours = [Gold, Butter, Snow],
            SizeOverLife = [0.5f, 1, 0.8f, 0],
        };

    /// <summary>One party popper's worth of paper.</summary>
    public static ParticleSystem Confetti(int count = 60) =>
        new(ParticleLooks.Confetti)
        {
            Loops = false,
            Bursts = [(0, count)],
            Spread = 35,
            Lifetime = (2, 3.2f),
            Speed = (4, 11),
            Size = (0.14f, 0.22f),
            Angle = (0, 360),
            Spin = (240, 600),
            Facing = ParticleFacing.Tumbling,
            Drag = 2.5f,
            Flutter = 0.8f,
            Gravity = new(0, -3.5f, 0),
            Colours = PartyColours,
            SizeOverLife = [1, 1, 1, 1, 1, 0],
        };

    /// <summary>Sends rockets up from an object without end; they burst some five units above it. Returns the rockets.</summary>
    public static ParticleSystem Fireworks(SceneObject owner)
    {
        // The burst half of the pair. It sets neither a rate nor a burst of its own, because its
        // particles are called for by the rockets' OnDeath below. It has to be built first so that
        // the rockets can refer to it.
        var sparks = new ParticleSystem(ParticleLooks.Dot)
        {
            Spread = 180,
            Lifetime = (0.9f, 1.4f),
            Speed = (3.6f, 4.4f),
            Size = (0.08f, 0.14f),
            Facing = ParticleFacing.Stretched,
            Stretch = 0.2f,
            Drag = 2.4f,
            Gravity = new(0, -1.3f, 0),
            Colours = [Colour.White, new(1.2f, 1.2f, 1.2f), new(1.7f, 1.7f, 1.7f)],
            SizeOverLife = [1, 1, 0.8f, 0],
            ColourOverLife = FadeOut,
        };
        // The sparks sit on a child, apart from the rockets on the owner, and this must be the
        // same instance that OnDeath names.
        owner.Child("Sparks").Add(sparks);
        // Lifetime, speed and gravity together set the height of the burst, so change them
        // together. A middling rocket fired straight up at 9 for 0.775 climbs 9 * 0.775 - 3 *
        // 0.775², about 5.2 units; the extremes give about 3.7 and 6.8. Even the slowest,
        // longest-lived one is still rising at its end, at 8 - 6 * 0.95 = 2.3. Each death asks for
        // 70 sparks, so raising the rate multiplies the spark count too.
        return owner.Add(
            new ParticleSystem(ParticleLooks.Dot)
            {
                Rate = 2.2f,
                Area = new(3, 0, 0),
                Spread = 10,
                Lifetime = (0.6f, 0.95f),
                Speed = (8, 10),
                Size = 0.12f,
                Facing = ParticleFacing.Stretched,
                Stretch = 0.08f,
                Gravity = new(0, -6, 0),
                Colours = PartyColours,
                OnDeath = (sparks, 70),
            }
        );
    }
}
