namespace Chatterpaws.Platform;

/// <summary>Records from the default device into a clip, a frame's worth at a time.</summary>
public static class Microphone
{
    public static bool IsPresent => Engine.Host.Microphone is { IsPresent: true };
    public static bool IsRecording => PerRun<State>.Value.Clip != null;

    /// <summary>Where in the clip the next sample goes; 0 when nothing is recorded.</summary>
    public static int Position => PerRun<State>.Value.Position;

    /// <summary>
    /// Starts afresh into a new mono clip, or gives null when no device can be opened. A full clip is written over
    /// from its start if it loops; otherwise the recording ends. After a failure the device is not asked again for
    /// <see cref="RetrySeconds"/>, since every attempt to open a missing device fills the sound system's own log.
    /// </summary>
    public static AudioClip? Start(bool loop, int seconds, int rate) => PerRun<State>.Value.Start(loop, seconds, rate);

    public static void Stop() => PerRun<State>.Value.Dispose();

    /// <summary>Real seconds between attempts to open a device that could not be opened.</summary>
    public const float RetrySeconds = 5;

    /// <summary>
    /// A soft voice is raised towards this peak, by at most <see cref="MostGain"/>; anything as loud or louder is
    /// recorded as it is.
    /// </summary>
    public const float Target = 0.25f,
        MostGain = 4;

    /// <summary>
    /// Evens out the level as a phone's microphone does. The gain follows the loudest recent sound, falling at once
    /// when something louder comes so that nothing is pushed past the target, and rising as the sound grows quieter:
    /// quickly while something is heard, and slowly in silence, so that somebody who speaks softly after a shout is
    /// heard from the first word.
    /// </summary>
    sealed class Levelling(int rate)
    {
        const float Silent = 0.02f,
            ReleaseSeconds = 0.5f,
            RecoverySeconds = 2;

        readonly float release = 1 - MathF.Exp(-1 / (ReleaseSeconds * rate)),
            recovery = 1 - MathF.Exp(-1 / (RecoverySeconds * rate));
        float loudest = Target;

        public void Process(Span<float> samples)
        {
            foreach (ref float sample in samples)
            {
                float size = MathF.Abs(sample);
                if (size > loudest)
                    loudest = size;
                else if (size > Silent)
                    loudest += (size - loudest) * release;
                else
                    loudest += (Target / MostGain - loudest) * recovery;
                sample *= Math.Clamp(Target / loudest, 1, MostGain);
            }
        }
    }

    internal sealed class State : IDisposable
    {
        bool loops;
        bool hasComplained;
        Levelling? levelling;
        float lastFailure = float.NegativeInfinity;

        public AudioClip? Clip { get; private set; }
        public int Position { get; private set; }

        public AudioClip? Start(bool loop, int seconds, int rate)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
            Dispose();
            loops = loop;
            if (Clock.RealTime - lastFailure < RetrySeconds)
                return null;
            if (Engine.Host.Microphone?.Open(rate) == true)
            {
                levelling = new(rate);
                return Clip = new("Microphone", seconds * rate, rate: rate);
            }
            Complain();
            return null;
        }

        public void Collect()
        {
            while (Clip != null)
            {
                int count = Engine.Host.Microphone!.Read(Clip.Samples[Position..]);
                if (count < 0)
                {
                    Complain();
                    Dispose();
                    return;
                }
                levelling!.Process(Clip.Samples.Slice(Position, count));
                Position += count;
                if (Position < Clip.Length)
                    return;
                Position = 0;
                if (!loops)
                    Dispose();
            }
        }

        public void Dispose()
        {
            if (Clip != null)
                Engine.Host.Microphone!.Close();
            (Clip, Position) = (null, 0);
        }

        void Complain()
        {
            lastFailure = Clock.RealTime;
            if (!hasComplained)
                Log.Warning("There is no microphone to record from.");
            hasComplained = true;
        }
    }
}
