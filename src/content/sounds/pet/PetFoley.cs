/*
 * Mixes the wordless noises that PetVoice lays under an animal's speech or plays alone. The head
 * tap and the footstep come back as finished clips named after the animal, while the rest are
 * plain Sounds for a caller to place inside a longer line. Weight divides the pitches, so it must
 * be above zero.
 */
namespace Chatterpaws.Content;

/// <summary>The cartoon noises of a pet's body. A greater weight makes them deeper.</summary>
static class PetFoley
{
    /// <summary>A knock on a coconut.</summary>
    public static AudioClip Bonk(string animal, float weight) =>
        SoundClips.Effect(
            animal + "HeadTap",
            0.28f,
            sound =>
                sound
                    .Add(Drums.Woodblock(700 / weight))
                    .Add(Synth.Tone(0.26f, Envelope.Glide(620 / weight, 330 / weight, 0.09f), 0.3f, 0.1f).Struck()),
            Loudness.Soft + 2
        );

    /// <summary>A paw on grass.</summary>
    public static AudioClip Footstep(string animal, float weight) =>
        SoundClips.Effect(
            animal + "Footstep",
            0.18f,
            sound =>
                sound
                    .Add(Synth.Tone(0.11f, Envelope.Glide(260 / weight, 130 / weight, 0.04f), 0.3f).Struck(0.004f))
                    .Add(
                        Synth.Hiss(0.17f, Envelope.Glide(1500, 3200, 0.1f), 1.2f).LowPass(5000).Struck(0.015f),
                        gain: 0.5f
                    ),
            Loudness.Effect - 4
        );

    /// <summary>
    /// Weight moves just the drum: 1.5 takes it from 140 to about 93, while the rumble of earth
    /// under it stays at 700.
    /// </summary>
    public static Sound Thump(float weight) =>
        Drums.Tom(140 / weight).Add(Synth.Rumble(0.25f, 700).Struck(0.005f), gain: 0.6f);

    /// <summary>
    /// The pitch climbs for .25 s of the .4 s and a fast wobble multiplies it, which gives the
    /// spring its twang. PetVoice's jump line cancels the pace out of its length, so this always
    /// fits.
    /// </summary>
    public static Sound Boing(float weight) =>
        Synth
            .Tone(
                0.4f,
                Envelope.Glide(190 / weight, 560 / weight, 0.25f) * Envelope.Wobble(24, 0.09f),
                0.5f,
                0.25f,
                0.1f
            )
            .Shape(Envelope.Hit(0.9f, 0.006f))
            .Fade(0.001f, 0.15f);

    /// <summary>
    /// Loudness starts and ends at 0 over the same seconds as the pitch sweep, so the air comes and
    /// goes without a click.
    /// </summary>
    public static Sound Whoosh(float seconds) =>
        Synth.Hiss(seconds, Envelope.Over(seconds, 400, 2200, 600), 2).Shape(Envelope.Over(seconds, 0, 1, 0));

    /// <summary>Twinkles going round, and a little bird among them.</summary>
    public static Sound CirclingStars(float seconds)
    {
        // Twelve steps of .105 s take 1.26 s, so the length asked for should leave time beyond
        // that for the fade.
        var stars = new Sound(seconds).Play(
            Instruments.Glockenspiel,
            "E7 C7 G6 C7 E7 C7 G6 C7 D7 B6? G6? C7?",
            step: 0.105f,
            gain: 0.6f
        );
        // The chirps start at .15, .6 and 1.05 s and the last ends at 1.25 s. The changing seed
        // keeps them from being exact repeats.
        for (int i = 0; i < 3; i++)
            stars.Add(Wildlife.Chirps(2, 0.1f, seed: i, 2600, 3600, 2900), at: 0.15f + i * 0.45f, gain: 0.5f);
        return stars.Fade(0.001f, 0.6f);
    }
}
