/*
 * Builds a one-shot effect from three parts that start together: a sound, a burst of drops and a
 * pair of flat rings. The template holds them all under one SpawnFX lifetime, and the sound is
 * synthesised once into a shared clip.
 */
using Thornvale;

namespace Chatterpaws.Content;

/// <summary>A frog going into the pond, or climbing out of it: a small splash, a ring on the water and a plop.</summary>
public static class PondEffects
{
    static readonly Colour Foam = Colour.Hex(0xF0FDFF);
    static readonly Colour Spray = Colour.Hex(0xB4F0F8);

    public static readonly Template Plop = new(
        "Plop",
        effect =>
        {
            // Has to outlast the slowest part: the second ring starts at 0.2 and lives 1, ending
            // at 1.2.
            effect.Add(new SpawnFX { lifetime = 1.4f });
            // PlopSound is declared below this template and static fields are set in order, so it
            // may be read only here, inside the lambda, once the class is initialised.
            effect.Add(
                new SoundSource
                {
                    Clip = PlopSound,
                    PlayOnCreate = true,
                    Range = 14,
                    Volume = 0.6f,
                }
            );
            // Speed, gravity and lifetime are matched: a drop thrown straight up at 2.4 against a
            // pull of 10 is back after 0.48, just within the longest life of 0.5.
            effect.Add(
                new ParticleSystem(ParticleLooks.Dot)
                {
                    Loops = false,
                    Bursts = [(0, 12)],
                    Shape = EmitterShape.Disc,
                    Area = new(0.12f),
                    Spread = 20,
                    Lifetime = (0.3f, 0.5f),
                    Speed = (1.4f, 2.4f),
                    Size = (0.04f, 0.09f),
                    Gravity = new(0, -10, 0),
                    Colours = [Foam, Spray],
                }
            );
            // Raised 0.03 to lie just above the effect's origin. Each ring widens from 0.9 × 0.3 =
            // 0.27 to the full 0.9, while white fading to clear leaves the foam's tint alone and
            // takes only its opacity.
            effect
                .Child("Ring")
                .At(0, 0.03f, 0)
                .Add(
                    new ParticleSystem(ParticleLooks.Ring)
                    {
                        Loops = false,
                        Bursts = [(0, 1), (0.2f, 1)],
                        Lifetime = 1,
                        Speed = 0,
                        Size = 0.9f,
                        Facing = ParticleFacing.Flat,
                        Colours = [Foam with { A = 0.7f }],
                        SizeOverLife = [0.3f, 0.7f, 1],
                        ColourOverLife = [Colour.White, Colour.White with { A = 0 }],
                    }
                );
        }
    );

    /// <summary>A drop of something small into still water: a quick falling blip over a wet slap.</summary>
    public static readonly AudioClip PlopSound = SoundClips.Effect(
        "Plop",
        0.3f,
        sound =>
            sound
                .Add(Synth.Tone(0.12f, Envelope.Glide(900, 320, 0.12f), 0.6f, 0).Struck(0.002f), gain: 0.7f)
                .Add(Synth.Hiss(0.08f, Envelope.Glide(2400, 1200, 0.08f), 1.5f).Fade(0.003f, 0.06f), gain: 0.25f),
        Loudness.Soft
    );
}
