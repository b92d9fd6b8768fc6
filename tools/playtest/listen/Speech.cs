namespace Chatterpaws.Playtest;

/// <summary>Measures of recorded speech, mono at <see cref="Rate"/>.</summary>
static class Speech
{
    public const int Rate = 16000;

    const int Frame = Rate / 25,
        Hop = Rate / 100,
        ShortestPeriod = Rate / 1000,
        // Low enough for the giant, whose speech falls to about 60 Hz.
        LongestPeriod = Rate / 40;

    /// <summary>The median pitch of its voiced stretches in hertz, or 0 if none is found.</summary>
    public static double Pitch(float[] sound)
    {
        double loudest = Frames(sound).Select(start => Energy(sound, start, 0)).DefaultIfEmpty(0).Max();
        var pitches = new List<double>();
        foreach (int start in Frames(sound))
            if (Energy(sound, start, 0) > loudest / 30 && PeriodAt(sound, start) is > 0 and var period)
                pitches.Add((double)Rate / period);
        pitches.Sort();
        return pitches.Count == 0 ? 0 : pitches[pitches.Count / 2];
    }

    /// <summary>Seconds from the first moment within 30 dB of its loudest to the last.</summary>
    public static double Length(float[] sound)
    {
        const int Window = Rate / 50;
        var levels = new List<double>();
        for (int start = 0; start + Window <= sound.Length; start += Window)
            levels.Add(Energy(sound, start, 0, Window));
        if (levels.Count == 0)
            return 0;
        double floor = levels.Max() / 1000;
        int first = levels.FindIndex(level => level > floor),
            last = levels.FindLastIndex(level => level > floor);
        return (double)(last - first + 1) * Window / Rate;
    }

    static IEnumerable<int> Frames(float[] sound)
    {
        for (int start = 0; start + Frame + LongestPeriod <= sound.Length; start += Hop)
            yield return start;
    }

    // The period that repeats best, preferring the shortest of those nearly as good so as not to count octaves low.
    static int PeriodAt(float[] sound, int start)
    {
        var likeness = new double[LongestPeriod + 1];
        double here = Energy(sound, start, 0);
        for (int lag = ShortestPeriod; lag <= LongestPeriod; lag++)
        {
            double product = 0;
            for (int i = 0; i < Frame; i++)
                product += sound[start + i] * sound[start + i + lag];
            likeness[lag] = product / Math.Sqrt(here * Energy(sound, start, lag) + 1e-12);
        }
        double best = likeness.Max();
        if (best < 0.7)
            return 0;
        for (int lag = ShortestPeriod + 1; lag < LongestPeriod; lag++)
            if (likeness[lag] >= 0.9 * best && likeness[lag] >= likeness[lag - 1] && likeness[lag] >= likeness[lag + 1])
                return lag;
        return 0;
    }

    static double Energy(float[] sound, int start, int lag, int length = Frame)
    {
        double energy = 0;
        for (int i = 0; i < length; i++)
            energy += sound[start + lag + i] * sound[start + lag + i];
        return energy;
    }
}
