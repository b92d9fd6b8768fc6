/*
 * Runs one two-pole loop per sample and derives the low, band or high output from it; retuning
 * changes the coefficients but keeps both states, so the sound carries on.
 */
namespace Chatterpaws.Platform;

public enum FilterPass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole filter that can be retuned while it runs. A higher resonance narrows it and makes it ring.</summary>
public sealed class SoundFilter : ISoundEffect
{
    public const float Flat = 0.707f;

    readonly FilterPass pass;
    readonly float damping;
    float tuning,
        scale,
        bandState,
        lowState;

    public SoundFilter(FilterPass pass, float hertz, float resonance = Flat)
    {
        (this.pass, damping) = (pass, 1 / resonance);
        Tune(hertz);
    }

    public void Tune(float hertz)
    {
        // The clamp holds the cutoff between 4.8 and 21600 Hz, short of half the rate, where the
        // tangent blows up.
        tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz / Audio.Rate, 1e-4f, 0.45f));
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    public float Process(float sample)
    {
        // Low and band depend on each other within the same sample, so scale solves for band
        // directly.
        float band = scale * (bandState + tuning * (sample + DelayLine.Trickle - lowState));
        float low = lowState + tuning * band;
        bandState = 2 * band - bandState + DelayLine.Trickle;
        lowState = 2 * low - lowState;
        return pass switch
        {
            FilterPass.Low => low,
            FilterPass.Band => band * damping,
            _ => sample - band * damping - low,
        };
    }
}
