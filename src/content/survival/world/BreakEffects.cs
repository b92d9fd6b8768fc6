/*
 * Builds two one-shot particle templates for struck objects, a light one for a hit and a heavier
 * one with dust and stars. In both, a timer system on the root removes the whole effect, while the
 * visible bursts sit on children at their own heights. The private helpers make a new system on
 * each call, so a caller can adjust one without touching another.
 */
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>What flies off a struck object, and the puff it goes in.</summary>
public static class BreakEffects
{
    /// <summary>A flash of light, and chips thrown up and out, gone in under a second.</summary>
    public static Template Hit(string name, Colour[] chips) =>
        new(
            name + " Hit",
            hit =>
            {
                // Must outlast the slowest particle below, a chip at 0.8 seconds, or the effect
                // would vanish with chips still in the air.
                hit.Add(Lifetime(1));
                hit.Child("Chips").At(0, 0.9f, 0).Add(Chips(chips, 14));
                hit.Child("Flash").At(0, 1, 0).Add(Flash(1.6f));
                hit.Child("Twinkle").At(0, 1.1f, 0).Add(Twinkles(3));
            }
        );

    /// <summary>A ring of dust, a flash, a shower of chips and a few stars.</summary>
    public static Template Death(string name, Colour[] chips, Colour dust) =>
        new(
            name + " Death",
            death =>
            {
                death.Add(Lifetime(1.2f));
                // The stock puff is resized and widened before it is added, which makes the low
                // ring; the cloud above keeps the stock shape, fewer particles and a colour
                // halfway to snow.
                var puff = StockParticles.Puff(dust, 16);
                puff.Size = (0.6f, 1.1f);
                puff.Area = new(1.2f);
                death.Child("Dust").At(0, 0.4f, 0).Add(puff);
                death.Child("Cloud").At(0, 1.2f, 0).Add(StockParticles.Puff(Maths.Lerp(dust.Rgb, Snow, 0.5f), 10));
                death.Child("Flash").At(0, 0.9f, 0).Add(Flash(2.6f));
                death.Child("Chips").At(0, 0.8f, 0).Add(Chips(chips, 22));
                death.Child("Stars").At(0, 1.2f, 0).Add(StockParticles.Stars(6));
            }
        );

    /// <summary>Lets nothing out, and takes the effect away once its seconds are over.</summary>
    static ParticleSystem Lifetime(float seconds) =>
        new(ParticleLooks.Dot)
        {
            Loops = false,
            Duration = seconds,
            DestroysOwner = true,
        };

    /// <summary>
    /// Gravity of 14 stops a chip rising at 3.5 within 0.25 seconds, so even the shortest life of
    /// 0.45 shows it falling back.
    /// </summary>
    static ParticleSystem Chips(Colour[] colours, int count) =>
        new(ParticleLooks.Confetti)
        {
            Loops = false,
            Bursts = [(0, count)],
            Shape = EmitterShape.Ball,
            Area = new(0.5f, 1, 0.5f),
            Spread = 55,
            Lifetime = (0.45f, 0.8f),
            Speed = (3.5f, 6.5f),
            Size = (0.2f, 0.34f),
            Angle = (0, 360),
            Spin = (-720, 720),
            Facing = ParticleFacing.Tumbling,
            Gravity = new(0, -14, 0),
            Drag = 1.5f,
            Colours = colours,
            SizeOverLife = [1, 1, 0.6f],
        };

    /// <summary>
    /// Size scales the whole curve: 1.6 swells from 0.8 to 1.92 while it fades.
    /// </summary>
    static ParticleSystem Flash(float size) =>
        new(ParticleLooks.Glow)
        {
            Loops = false,
            Bursts = [(0, 1)],
            Lifetime = 0.16f,
            Speed = 0,
            Size = size,
            Colours = [(Colour)Butter],
            SizeOverLife = [0.5f, 1.1f, 1.2f],
            ColourOverLife = StockParticles.FadeOut,
        };

    /// <summary>
    /// The spread of 180 sends these every way, and the strong drag soon slows them near the start.
    /// </summary>
    static ParticleSystem Twinkles(int count) =>
        new(ParticleLooks.Sparkle)
        {
            Loops = false,
            Bursts = [(0, count)],
            Spread = 180,
            Lifetime = (0.25f, 0.4f),
            Speed = (1.5f, 2.5f),
            Size = (0.25f, 0.4f),
            Spin = (-180, 180),
            Drag = 5,
            Colours = [Snow, Butter],
            SizeOverLife = [0.4f, 1, 0],
        };
}
