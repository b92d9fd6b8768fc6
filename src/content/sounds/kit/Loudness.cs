/*
 * Measures samples by their loudest stretch, not their average, and scales them to a wanted level,
 * so silence around a short sound does not make it count as quiet.
 */
namespace Chatterpaws.Content;

/// <summary>How loud clips are made: the level in decibels of their loudest fifth of a second.</summary>
public static class Loudness
{
    public const float Loud = -13;
    public const float Music = -15;
    public const float Effect = -17;
    public const float Soft = -23;
    public const float Ambience = -21;

    /// <summary>No sample goes above this, whatever level is asked for.</summary>
    public const float Ceiling = 0.85f;

    const float Window = 0.2f;

    public static float PeakOf(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static float Of(ReadOnlySpan<float> samples, int channels = 1)
    {
        int window = Audio.SamplesIn(Window) * channels;
        double energy = 0,
            most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        // Dividing by the full window treats a shorter clip as padded with silence: 0.05 seconds
        // of steady sound reads about 6 dB lower than 0.2 would.
        return 10 * (float)Math.Log10(most / window);
    }

    public static void Normalise(Span<float> samples, float decibels, int channels = 1)
    {
        float peak = PeakOf(samples);
        if (peak == 0)
            return;
        // The ceiling can win: raising a clip from -23 to -17 dB needs a gain of about 2, but a
        // peak of 0.5 allows only 1.7.
        float gain = MathF.Min(Audio.Gain(decibels - Of(samples, channels)), Ceiling / peak);
        foreach (ref float sample in samples)
            sample *= gain;
    }
}
