namespace Chatterpaws.Testing;

/// <summary>Plain sounds to put in, and measurements of what comes out (mono, at <see cref="Audio.Rate"/>).</summary>
public static class TestSounds
{
    public static AudioClip Tone(float seconds, float hertz = 220, float level = 0.5f, int rate = Audio.Rate) =>
        new(
            "Tone",
            Maths.RoundToInt(seconds * rate),
            rate: rate,
            fill: samples =>
            {
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = level * (float)double.SinPi(2.0 * hertz * i / rate);
            }
        );

    extension(ReadOnlySpan<float> sound)
    {
        public ReadOnlySpan<float> Between(float from, float to) => sound[Audio.SamplesIn(from)..Audio.SamplesIn(to)];

        public float Peak()
        {
            float peak = 0;
            foreach (float sample in sound)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }

        /// <summary>The root mean square, in decibels.</summary>
        public float Level()
        {
            double energy = 0;
            foreach (float sample in sound)
                energy += sample * sample;
            return Audio.Decibels((float)Math.Sqrt(energy / sound.Length));
        }

        /// <summary>The biggest jump from one sample to the next: a click shows here.</summary>
        public float LargestStep()
        {
            float step = 0;
            for (int i = 1; i < sound.Length; i++)
                step = MathF.Max(step, MathF.Abs(sound[i] - sound[i - 1]));
            return step;
        }

        /// <summary>The seconds from the first sample above a level to the last.</summary>
        public float SecondsAbove(float level)
        {
            int first = -1,
                last = -1;
            for (int i = 0; i < sound.Length; i++)
                if (MathF.Abs(sound[i]) > level)
                    (first, last) = (first < 0 ? i : first, i);
            return (float)(last - first) / Audio.Rate;
        }

        /// <summary>The amplitude of one frequency in it.</summary>
        public float AmplitudeAt(float hertz)
        {
            Complex sum = 0;
            for (int i = 0; i < sound.Length; i++)
            {
                double window = 1 - double.CosPi(2.0 * i / sound.Length);
                sum += Complex.FromPolarCoordinates(sound[i] * window, Math.Tau * hertz * i / Audio.Rate);
            }
            return (float)(2 * sum.Magnitude / sound.Length);
        }

        /// <summary>The rate, from 50 Hz to 2 kHz, at which a steady sound repeats itself; 0 if it does not.</summary>
        public float Pitch()
        {
            const float Alike = 0.85f;
            int longest = Audio.Rate / 50;
            var start = sound[..Math.Min(sound.Length - longest, Audio.Rate / 10)];
            float previous = 1;
            bool hasDiffered = false;
            for (int lag = 1; lag < longest; lag++)
            {
                float likeness = Likeness(start, sound[lag..]);
                hasDiffered |= likeness < 0;
                if (hasDiffered && previous > Alike && likeness < previous)
                    return (float)Audio.Rate / (lag - 1);
                previous = likeness;
            }
            return 0;
        }
    }

    static float Likeness(ReadOnlySpan<float> first, ReadOnlySpan<float> second)
    {
        float product = 0,
            energy = 1e-9f;
        for (int i = 0; i < first.Length; i++)
        {
            product += first[i] * second[i];
            energy += first[i] * first[i] + second[i] * second[i];
        }
        return 2 * product / energy;
    }
}
