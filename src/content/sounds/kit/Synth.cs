namespace Chatterpaws.Content;

/// <summary>Raw sounds, peaking near 1, to be shaped, filtered and layered.</summary>
public static class Synth
{
    const float HighestHertz = 16000;

    /// <summary>A sine, with the levels of its second, third and further harmonics if any are given.</summary>
    public static Sound Tone(float seconds, Envelope hertz, params float[] overtones) =>
        Oscillate(
            seconds,
            hertz,
            (phase, step, _) =>
            {
                float value = MathF.Sin(MathF.Tau * phase);
                for (int i = 0; i < overtones.Length && step * (i + 2) * Audio.Rate < HighestHertz; i++)
                    value += overtones[i] * MathF.Sin(MathF.Tau * phase * (i + 2));
                return value;
            }
        );

    /// <summary>A sawtooth: the stuff of brass, strings, engines and insects, once it is filtered.</summary>
    public static Sound Buzz(float seconds, Envelope hertz) =>
        Oscillate(
            seconds,
            hertz,
            (phase, step, _) =>
            {
                // The jump is rounded over a sample either side, or it would alias.
                float after = MathF.Max(1 - phase / step, 0);
                float before = MathF.Max(1 - (1 - phase) / step, 0);
                return 2 * phase - 1 + after * after - before * before;
            }
        );

    /// <summary>A sine bent by another at a ratio of its pitch: whole ratios give keys and reeds, others metal.</summary>
    public static Sound Modulated(float seconds, Envelope hertz, float ratio, Envelope depth)
    {
        float bender = 0;
        return Oscillate(
            seconds,
            hertz,
            (phase, step, time) =>
            {
                bender = (bender + step * ratio) % 1;
                return MathF.Sin(MathF.Tau * phase + depth[time] * MathF.Sin(MathF.Tau * bender));
            }
        );
    }

    /// <summary>White noise.</summary>
    public static Sound Noise(float seconds, int seed = 1)
    {
        var (sound, rng) = (new Sound(seconds), new Rng(seed));
        foreach (ref float sample in sound.Samples.AsSpan())
            sample = rng.Range(-1f, 1f);
        return sound;
    }

    /// <summary>Noise about one frequency: air, leaves, sand, whooshes. The higher the resonance, the more it whistles.</summary>
    public static Sound Hiss(float seconds, Envelope hertz, float resonance = 1, int seed = 1) =>
        Noise(seconds, seed).BandPass(hertz, resonance).Peak();

    /// <summary>Noise below a frequency: thuds, fire, distant thunder.</summary>
    public static Sound Rumble(float seconds, Envelope hertz, int seed = 1) =>
        Noise(seconds, seed).LowPass(hertz).LowPass(hertz).Peak();

    /// <summary>Something struck, ringing in modes: each a ratio of the pitch, a level and a share of the length.</summary>
    public static Sound Ring(float seconds, float hertz, params (float Ratio, float Level, float Lasts)[] modes)
    {
        var sound = new Sound(seconds);
        foreach (var (ratio, level, lasts) in modes.Where(mode => mode.Ratio * hertz < HighestHertz))
        {
            int length = Math.Min(Audio.SamplesIn(seconds * lasts * 1.3f), sound.Samples.Length);
            double loss = Math.Pow(0.001, 1.0 / Audio.SamplesIn(seconds * lasts));
            var turn = Complex.FromPolarCoordinates(loss, Math.Tau * hertz * ratio / Audio.Rate);
            Complex swing = level;
            for (int i = 0; i < length; i++, swing *= turn)
                sound.Samples[i] += (float)swing.Imaginary;
        }
        return sound.Fade(0.001f, 0.005f).Peak();
    }

    /// <summary>A plucked string. Brightness runs from 0 (a thumb on gut) to 1 (a pick on steel).</summary>
    public static Sound Pluck(float seconds, float hertz, float brightness = 0.5f)
    {
        const float PluckedAt = 0.19f;
        var harmonics = Enumerable
            .Range(1, 14)
            .Select(n =>
                (
                    Ratio: n * (1 + 0.0001f * n * n),
                    Level: MathF.Sin(MathF.PI * n * PluckedAt) / MathF.Pow(n, 2.2f - 1.3f * brightness),
                    Lasts: 1 / (1 + (n - 1) * (0.55f - 0.4f * brightness))
                )
            );
        return Ring(seconds, hertz, [.. harmonics]).Add(Hiss(0.02f, 2500).Struck(), gain: 0.15f * brightness);
    }

    /// <summary>One bubble or drop of water: it rings, and rises as it dies.</summary>
    public static Sound Bubble(float hertz, float seconds = 0.08f) =>
        Tone(seconds, Envelope.Glide(hertz, hertz * 2.4f, seconds)).Struck();

    static Sound Oscillate(float seconds, Envelope hertz, Func<float, float, float, float> valueAtPhaseStepAndTime)
    {
        var sound = new Sound(seconds);
        float phase = 0,
            step = 0;
        for (int i = 0; i < sound.Samples.Length; i++)
        {
            if (i % Sound.ControlStep == 0)
                step = MathF.Max(hertz[Sound.TimeOf(i)], 0.01f) / Audio.Rate;
            sound.Samples[i] = valueAtPhaseStepAndTime(phase, step, Sound.TimeOf(i));
            phase += step;
            phase -= (int)phase;
        }
        return sound;
    }
}
