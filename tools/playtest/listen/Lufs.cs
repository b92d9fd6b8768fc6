/*
 * Measures loudness and peak for the scene mixes and the voice replays. Integrated filters each
 * channel, adds the channels' power frame by frame, averages it over overlapping blocks and passes
 * those through two gates. Peak works on the raw samples, with no weighting or gating.
 */
namespace Chatterpaws.Playtest;

/// <summary>Integrated loudness as broadcasters measure it: weighted towards the ear, gated against silence.</summary>
static class Lufs
{
    const double BlockSeconds = 0.4,
        StepSeconds = 0.1,
        AbsoluteGate = -70,
        RelativeGate = -10;

    /// <summary>The loudness in LUFS of interleaved samples at <see cref="Audio.Rate"/>; negative infinity if silent.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int channels)
    {
        int frames = samples.Length / channels;
        var power = new double[frames];
        for (int channel = 0; channel < channels; channel++)
        {
            // A Biquad remembers earlier samples, so each channel needs its own pair; a shared one
            // would carry the end of one channel into the next.
            var (shelf, highPass) = (Shelf(), HighPass());
            for (int i = 0; i < frames; i++)
            {
                double weighted = highPass.Process(shelf.Process(samples[i * channels + channel]));
                power[i] += weighted * weighted;
            }
        }

        int block = (int)(BlockSeconds * Audio.Rate),
            step = (int)(StepSeconds * Audio.Rate);
        var blocks = new List<double>();
        // Running totals, so that a block's power is one subtraction however long it is; at 48 kHz
        // a block is 19200 frames and starts 4800 after the last.
        var sums = new double[frames + 1];
        for (int i = 0; i < frames; i++)
            sums[i + 1] = sums[i] + power[i];
        // Only whole blocks count, so a sound shorter than 0.4 s has none and comes out as
        // negative infinity.
        for (int start = 0; start + block <= frames; start += step)
            blocks.Add((sums[start + block] - sums[start]) / block);

        var audible = blocks.FindAll(each => Loudness(each) > AbsoluteGate);
        if (audible.Count == 0)
            return double.NegativeInfinity;
        // The mean is taken over power, not decibels. Blocks at -20 and -40 average about -23,
        // which puts the gate at -33 and leaves only the first. The loudest block is never below
        // the mean, so at least one passes.
        double gate = Loudness(audible.Average()) + RelativeGate;
        return Loudness(audible.Where(each => Loudness(each) > gate).Average());
    }

    /// <summary>The loudest sample, in decibels of full scale.</summary>
    public static double Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return 20 * Math.Log10(peak);
    }

    static double Loudness(double meanSquare) => -0.691 + 10 * Math.Log10(meanSquare);

    // The two stages of the weighting, for 48 kHz.
    static Biquad Shelf() =>
        new(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);

    static Biquad HighPass() => new(1, -2, 1, -1.99004745483398, 0.99007225036621);

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1,
            x2,
            y1,
            y2;

        public double Process(double x)
        {
            // The last two inputs and outputs feed back in; the coefficients are already scaled so
            // that y needs no divisor.
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
