/*
 * Weighs the 16 frames around a position with a kernel precomputed for one of 1024 fractions
 * between two frames. Weight fills the table once; Read picks the row for the fraction and sums
 * the frames.
 */
namespace Chatterpaws.Platform;

/// <summary>Reads between samples with a windowed sinc, so that a low-rate recording gains no metallic images.</summary>
public static class Resampler
{
    const int Taps = 16;
    const int Phases = 1024;
    const int TapsBehind = Taps / 2 - 1;

    static readonly float[] Kernels = [.. Enumerable.Range(0, Phases * Taps).Select(Weight)];

    /// <summary>Left and right at a fractional position; beyond its ends the sound is silent, unless it loops.</summary>
    public static Vector2 Read(ReadOnlySpan<float> samples, int channels, double position, bool loops = false)
    {
        int length = samples.Length / channels;
        int whole = (int)position;
        int phase = (int)((position - whole) * Phases);
        // At phase 0 the kernel is 1 on this frame and 0 on the others, so no sum is needed.
        if (phase == 0 && whole < length)
            return FrameAt(samples, channels, whole);

        var kernel = Kernels.AsSpan(phase * Taps, Taps);
        var sum = Vector2.Zero;
        for (int tap = 0; tap < Taps; tap++)
        {
            // Position 10.5 reads frames 3 to 18, with the row for phase 512.
            int index = whole - TapsBehind + tap;
            // The cast makes a negative index huge, so one test covers both ends.
            if ((uint)index >= length)
            {
                if (!loops)
                    continue;
                index = (index % length + length) % length;
            }
            sum += FrameAt(samples, channels, index) * kernel[tap];
        }
        return sum;
    }

    static Vector2 FrameAt(ReadOnlySpan<float> samples, int channels, int index) =>
        new(samples[index * channels], samples[index * channels + channels - 1]);

    static float Weight(int index)
    {
        double distance = index % Taps - TapsBehind - (double)(index / Taps) / Phases;
        double sinc = distance == 0 ? 1 : double.SinPi(distance) / (Math.PI * distance);
        // Falls from 1 at the centre to 0 at 8 frames away. Halfway between two frames, each
        // neighbour weighs about 0.627.
        double blackman = 0.42 + 0.5 * double.CosPi(2 * distance / Taps) + 0.08 * double.CosPi(4 * distance / Taps);
        return (float)(sinc * blackman);
    }
}
