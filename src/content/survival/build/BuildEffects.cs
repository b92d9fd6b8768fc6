/*
 * Holds a particle template and a sound for each of two moments, finishing a building and sowing a
 * seed. Each template has a root system that acts as its timer, with the visible dust, shavings or
 * sparkles on child objects at their own heights. The stock puffs and stars are adjusted before
 * they are attached. Template and sound are not linked here, so whoever shows one must also play
 * the other.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>What shows and sounds when something the player placed is put up.</summary>
public static class BuildEffects
{
    /// <summary>A ring of dust kicked up round the base, a few shavings, and stars that rise: it is done.</summary>
    public static readonly Template Built = new(
        "Built",
        built =>
        {
            // Sits on the root to end the effect: when its 1.4 s are over it takes the owner, and
            // the children with it. Keep it longer than the children need, such as the shavings'
            // .7 s, or they vanish in mid-air.
            built.Add(
                new ParticleSystem(ParticleLooks.Dot)
                {
                    Loops = false,
                    Duration = 1.4f,
                    DestroysOwner = true,
                }
            );
            // Earth lightened with butter. The size and area set next replace the stock ones,
            // giving a wide, flat patch of 1.3 by 1.3 that shows round the base.
            var dust = StockParticles.Puff(Mix(Dirt, Butter, 0.45f), 18);
            dust.Size = (0.5f, 0.9f);
            dust.Area = new(1.3f, 0.1f, 1.3f);
            built.Child("Dust").At(0, 0.15f, 0).Add(dust);
            // One burst of twelve at the start, and no more. A shaving thrown straight up at 4.5
            // turns after at most 4.5 / 12 = .375 s, so even the shortest life of .4 s lets it
            // start to fall. It shrinks to half its size by the end.
            built
                .Child("Shavings")
                .At(0, 0.5f, 0)
                .Add(
                    new ParticleSystem(ParticleLooks.Confetti)
                    {
                        Loops = false,
                        Bursts = [(0, 12)],
                        Shape = EmitterShape.Ball,
                        Area = new(0.6f, 0.4f, 0.6f),
                        Spread = 50,
                        Lifetime = (0.4f, 0.7f),
                        Speed = (2.5f, 4.5f),
                        Size = (0.14f, 0.24f),
                        Angle = (0, 360),
                        Spin = (-540, 540),
                        Facing = ParticleFacing.Tumbling,
                        Gravity = new(0, -12, 0),
                        Drag = 1.5f,
                        Colours = [Butter, Mix(Bark, Butter, 0.5f), Snow],
                        SizeOverLife = [1, 1, 0.5f],
                    }
                );
            // Starts at height 1, above the dust at .15 and the shavings at .5, so the stars
            // aren't lost in them.
            var stars = StockParticles.Stars(7);
            built.Child("Stars").At(0, 1, 0).Add(stars);
        }
    );

    /// <summary>A puff of earth and a couple of green sparkles where a seed goes in.</summary>
    public static readonly Template Sown = new(
        "Sown",
        sown =>
        {
            // The same timer as in Built, but 1 s long for a smaller effect. Anything added below
            // has to be done by then.
            sown.Add(
                new ParticleSystem(ParticleLooks.Dot)
                {
                    Loops = false,
                    Duration = 1,
                    DestroysOwner = true,
                }
            );
            // Darker and smaller than the building's dust, and .6 across instead of 1.3, to suit a
            // single planting spot.
            var earth = StockParticles.Puff(Mix(Soil, Dirt, 0.5f), 10);
            earth.Size = (0.3f, 0.55f);
            earth.Area = new(0.6f, 0.1f, 0.6f);
            sown.Child("Earth").At(0, 0.1f, 0).Add(earth);
            var sparkle = StockParticles.Stars(3);
            // Replaces the stock colours, so sowing glints green while a finished building keeps
            // the usual stars.
            sparkle.Colours = [Lime, Butter];
            sown.Child("Sparkle").At(0, 0.5f, 0).Add(sparkle);
        }
    );

    /// <summary>Two taps of a mallet, then a bright little chime.</summary>
    public static readonly AudioClip BuiltSound = SoundClips.Effect(
        "Built",
        0.7f,
        sound =>
            sound
                .Add(Drums.Woodblock(300), gain: 0.8f)
                .Add(Synth.Rumble(0.1f, 260).Struck(0.002f), gain: 0.5f)
                .Add(Drums.Woodblock(360), at: 0.14f, gain: 0.9f)
                .Add(Synth.Rumble(0.1f, 300).Struck(0.002f), at: 0.14f, gain: 0.5f)
                .Add(Synth.Ring(0.45f, 1320, (1, 1, 0.6f), (2, 0.35f, 0.4f)), at: 0.28f, gain: 0.35f)
                .Add(Synth.Ring(0.4f, 1760, (1, 1, 0.5f), (2, 0.3f, 0.3f)), at: 0.36f, gain: 0.3f)
                .Through(new Reverb(0.3f, 0.15f, size: 0.45f))
    );

    /// <summary>A soft pat of earth as a seed goes in.</summary>
    public static readonly AudioClip SownSound = SoundClips.Effect(
        "Sown",
        0.4f,
        sound =>
            sound
                .Add(Synth.Rumble(0.14f, Envelope.Glide(240, 110, 0.14f)).Struck(0.004f), gain: 0.9f)
                .Add(Synth.Hiss(0.12f, Envelope.Glide(1800, 900, 0.12f), 0.8f).Fade(0.005f, 0.1f), gain: 0.35f)
                .Add(Synth.Ring(0.25f, 990, (1, 1, 0.4f)), at: 0.12f, gain: 0.18f),
        Loudness.Soft
    );
}
