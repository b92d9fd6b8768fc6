namespace Chatterpaws.Content;

/// <summary>A creature's voice, for giggles, yelps, grunts and calls.</summary>
/// <param name="Hertz">Its resting pitch: 110 for a bear, 300 for a child, 700 for a mouse.</param>
/// <param name="Smallness">Scales the mouth's resonances: 0.75 for a bear, 1.3 for a child, 1.7 for a mouse.</param>
public sealed record Throat(float Hertz, float Smallness = 1.3f)
{
    const int FrameLength = 48;
    const int MostHarmonics = 48;
    const float HighestHertz = 7500;

    /// <summary>Air in the voice, 0…1.</summary>
    public float Breathiness { get; init; } = 0.1f;

    /// <summary>From 0 (a hoot, nearly a sine) to 1 (a bleat).</summary>
    public float Brightness { get; init; } = 0.55f;

    /// <summary>How deeply the voice rattles, 0…1: a croak, a purr or a growl.</summary>
    public float Rattle { get; init; }

    public float RattleHertz { get; init; } = 32;

    /// <summary>How far long notes waver, in semitones.</summary>
    public float Quaver { get; init; } = 0.25f;

    /// <summary>
    /// Says something spelt by sound, with the vowels a e i o u and the consonants b d g h k l m n p r s t w y:
    /// <c>Say("wau", 0.4f, 0, 7, -2)</c>. The tune is in semitones from the resting pitch, spread evenly.
    /// </summary>
    public Sound Say(string letters, float seconds, params float[] tune)
    {
        var mouth = Mouth(Phoneme.Spell(letters), seconds);
        var melody = Envelope.Over(seconds, tune.Length == 0 ? [0] : tune);
        var quaver = Envelope.Wobble(6.5f, Envelope.Through((0.08f, 0), (0.3f, Quaver)));
        var jitter = Envelope.Wander(-0.2f, 0.2f, 55, seed: letters[0] + (int)(seconds * 1000));
        var pitch = new Envelope(time => Hertz * Notation.Interval(melody[time] + quaver[time] - 1 + jitter[time]));

        var sound = Voiced(seconds, mouth, pitch).Add(Breathed(seconds, mouth));
        if (Rattle > 0)
            sound.Shape(
                new(time => 1 - Rattle * Maths.SmoothStep(-0.8f, 0.6f, MathF.Sin(MathF.Tau * RattleHertz * time)))
            );
        return sound.Fade(0.012f, MathF.Min(seconds * 0.4f, 0.09f)).Peak();
    }

    /// <summary>Repeats a syllable, each a little arch, while the pitch follows a tune and the breath runs out.</summary>
    public Sound Laugh(string syllable, int times, float interval, params float[] tune)
    {
        var sound = new Sound((times + 0.4f) * interval);
        var melody = Envelope.Over(times - 1, tune.Length == 0 ? [0] : tune);
        var rng = new Rng(times);
        for (int i = 0; i < times; i++)
        {
            float note = melody[i] + rng.Range(-0.4f, 0.4f);
            float seconds = interval * (i == times - 1 ? 1.3f : rng.Range(0.74f, 0.84f));
            sound.Add(Say(syllable, seconds, note - 1, note + 1.5f, note - 2), i * interval, 1 - 0.35f * i / times);
        }
        return sound;
    }

    /// <summary>The mouth over time: it rests briefly on each phoneme and glides between them.</summary>
    static Func<float, Phoneme> Mouth(Phoneme[] phonemes, float seconds)
    {
        float consonants = phonemes.Sum(each => each.Seconds);
        int vowels = phonemes.Count(each => each.Seconds == 0);
        float haste = vowels == 0 ? seconds / consonants : MathF.Min(1, 0.5f * seconds / consonants);
        var places = new List<(float, float)>();
        float start = 0;
        foreach (var (index, phoneme) in phonemes.Index())
        {
            float length = phoneme.Seconds > 0 ? phoneme.Seconds * haste : (seconds - consonants * haste) / vowels;
            float glide = phoneme.Seconds > 0 ? length * 0.3f : MathF.Min(length * 0.4f, 0.045f);
            places.AddRange((start + glide, index), (start + length - glide, index));
            start += length;
        }

        var place = Envelope.Through([.. places]);
        return time =>
        {
            float at = place[time];
            return Phoneme.Blend(phonemes[(int)at], phonemes[Math.Min((int)at + 1, phonemes.Length - 1)], at % 1);
        };
    }

    // Built from harmonics rather than by filtering a pulse: a high voice has so few that a filter would make it lurch.
    Sound Voiced(float seconds, Func<float, Phoneme> mouth, Envelope pitch)
    {
        var sound = new Sound(seconds);
        float[] levels = new float[MostHarmonics],
            aims = new float[MostHarmonics];
        float phase = 0;
        for (int start = 0; start < sound.Samples.Length; start += FrameLength)
        {
            float hertz = pitch[Sound.TimeOf(start)];
            Weigh(aims, hertz, mouth(Sound.TimeOf(start)));
            for (int i = start; i < Math.Min(start + FrameLength, sound.Samples.Length); i++)
            {
                phase = (phase + hertz / Audio.Rate) % 1;
                var turn = Complex.FromPolarCoordinates(1, Math.Tau * phase);
                var harmonic = turn;
                for (int n = 0; n < MostHarmonics && levels[n] + aims[n] > 1e-6f; n++, harmonic *= turn)
                {
                    levels[n] += (aims[n] - levels[n]) / FrameLength;

                    // Alternating phases keep the waveform from piling up into spikes.
                    sound.Samples[i] += levels[n] * (float)(n % 3 == 1 ? harmonic.Real : harmonic.Imaginary);
                }
            }
        }
        return sound;
    }

    void Weigh(float[] harmonics, float hertz, Phoneme phoneme)
    {
        var formants = phoneme.Formants * Smallness;
        float width = 60 * Smallness + 0.16f * hertz;
        float energy = 1e-9f;
        for (int n = 0; n < harmonics.Length; n++)
        {
            float at = hertz * (n + 1);
            float resonance =
                Resonance(at, formants.X, width)
                + 0.9f * Resonance(at, formants.Y, width * 1.3f)
                + 0.55f * Resonance(at, formants.Z, width * 1.8f)
                + (n == 0 ? 0.25f : 0.015f);
            float tilt = MathF.Pow(n + 1, -float.Lerp(2.2f, 0, Brightness));
            harmonics[n] = resonance * tilt * Maths.SmoothStep(HighestHertz, HighestHertz * 0.6f, at);
            energy += harmonics[n] * harmonics[n];
        }
        foreach (ref float level in harmonics.AsSpan())
            level *= phoneme.Voice / MathF.Sqrt(energy);
    }

    static float Resonance(float hertz, float centre, float width) => 1 / (1 + MathF.Pow((hertz - centre) / width, 2));

    Sound Breathed(float seconds, Func<float, Phoneme> mouth)
    {
        var air = new Sound(seconds);
        for (int formant = 0; formant < 3; formant++)
            air.Add(
                Synth.Hiss(seconds, new(time => mouth(time).Formants[formant] * Smallness), 5, formant),
                gain: 1 - 0.25f * formant
            );
        return air.LowPass(7000).Shape(new(time => mouth(time).Breath + Breathiness * mouth(time).Voice));
    }
}
