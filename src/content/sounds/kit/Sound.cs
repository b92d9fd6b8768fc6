namespace Chatterpaws.Content;

/// <summary>A stretch of mono sound being worked on. Every operation changes it in place and returns it.</summary>
public sealed class Sound(float seconds)
{
    /// <summary>Envelopes are read once in so many samples (a third of a millisecond).</summary>
    public const int ControlStep = 16;

    public float[] Samples { get; } = new float[Audio.SamplesIn(seconds)];
    public float Seconds => seconds;

    public static float TimeOf(int sample) => (float)sample / Audio.Rate;

    /// <summary>Mixes another sound in; what does not fit is left out.</summary>
    public Sound Add(Sound other, float at = 0, float gain = 1)
    {
        int start = Audio.SamplesIn(at);
        int end = Math.Min(other.Samples.Length, Samples.Length - start);
        for (int i = Math.Max(-start, 0); i < end; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Mixes in many small sounds (drops, crackles, bubbles) at random moments and levels.</summary>
    public Sound Scatter(
        int count,
        Func<Rng, Sound> make,
        float gain = 1,
        float from = 0,
        float? to = null,
        int seed = 1
    )
    {
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
            Add(make(rng), rng.Range(from, to ?? seconds), gain * MathF.Pow(rng.Range(0.4f, 1), 2));
        return this;
    }

    /// <summary>Multiplies by an envelope or a number.</summary>
    public Sound Shape(Envelope level)
    {
        float from = level[0];
        for (int start = 0; start < Samples.Length; start += ControlStep)
        {
            float to = level[TimeOf(start + ControlStep)];
            for (int i = 0; i < ControlStep && start + i < Samples.Length; i++)
                Samples[start + i] *= from + (to - from) * i / ControlStep;
            from = to;
        }
        return this;
    }

    /// <summary>Shapes it like something struck that has died away by its end.</summary>
    public Sound Struck(float attack = 0.002f) => Shape(Envelope.Hit(seconds - attack, attack));

    /// <summary>Fades its start in and its end out.</summary>
    public Sound Fade(float attack, float release) => Shape(Envelope.Held(seconds, attack, release));

    public Sound LowPass(Envelope hertz, float resonance = SoundFilter.Flat) =>
        Filter(FilterPass.Low, hertz, resonance);

    public Sound HighPass(Envelope hertz, float resonance = SoundFilter.Flat) =>
        Filter(FilterPass.High, hertz, resonance);

    public Sound BandPass(Envelope hertz, float resonance = 1) => Filter(FilterPass.Band, hertz, resonance);

    /// <summary>Passes it through effects such as <see cref="Reverb"/>, <see cref="Echo"/> or <see cref="Saturator"/>.</summary>
    public Sound Through(params ISoundEffect[] effects)
    {
        foreach (var effect in effects)
            for (int i = 0; i < Samples.Length; i++)
                Samples[i] = effect.Process(Samples[i]);
        return this;
    }

    /// <summary>Scales it so that its highest peak has a level, which makes layers easy to balance.</summary>
    public Sound Peak(float level = 1)
    {
        float peak = Loudness.PeakOf(Samples);
        return peak > 0 ? Shape(level / peak) : this;
    }

    Sound Filter(FilterPass pass, Envelope hertz, float resonance)
    {
        var filter = new SoundFilter(pass, hertz[0], resonance);
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % ControlStep == 0)
                filter.Tune(hertz[TimeOf(i)]);
            Samples[i] = filter.Process(Samples[i]);
        }
        return this;
    }
}
