namespace Chatterpaws.Platform;

/// <summary>Multiplies by a sine: slowly it trembles, faster it growls, faster still it turns to metal.</summary>
/// <param name="hertz">The sine's frequency.</param>
/// <param name="depth">0 changes nothing, 0.5 dips to silence, 1 leaves none of the original.</param>
public sealed class RingModulator(float hertz, float depth = 1) : ISoundEffect
{
    float phase;

    public float Process(float sample)
    {
        phase = (phase + hertz / Audio.Rate) % 1;
        return sample * float.Lerp(1, MathF.Sin(MathF.Tau * phase), depth);
    }
}

/// <summary>Swings the pitch by some semitones either way. Mixed with the original it sounds like two voices.</summary>
public sealed class Vibrato : ISoundEffect
{
    readonly DelayLine line;
    readonly float step,
        swing,
        mix;
    float phase;

    public Vibrato(float hertz, float semitones, float mix = 1)
    {
        (step, this.mix) = (hertz / Audio.Rate, mix);
        swing = (MathF.Pow(2, semitones / 12) - 1) / (MathF.Tau * step);
        line = new((int)(2 * swing) + 1);
    }

    public float Process(float sample)
    {
        line.Push(sample);
        phase = (phase + step) % 1;
        return float.Lerp(sample, line.Between(swing * (1 + MathF.Sin(MathF.Tau * phase))), mix);
    }
}

/// <summary>Amplifies, rounding peaks off below a ceiling: gently it guards against clipping, hard it rasps.</summary>
public sealed class Saturator(float gain, float ceiling = 1) : ISoundEffect
{
    public float Process(float sample) => ceiling * MathF.Tanh(sample * gain / ceiling);
}
