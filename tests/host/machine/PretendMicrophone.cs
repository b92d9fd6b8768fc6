namespace Chatterpaws.Testing;

/// <summary>A microphone in a silent room, where a test can make sounds.</summary>
public sealed class PretendMicrophone : IMicrophone
{
    AudioClip? phrase;
    double phraseStart,
        openedAt;
    long delivered;
    int rate;

    // Its own count of the seconds, exact however long the game runs: the clock's float ones grow too coarse to place
    // a sample within an hour.
    double now;

    /// <summary>Lets the time of a frame go by, before the game steps it.</summary>
    internal void Pass(double seconds) => now += seconds;

    /// <summary>Set it to false to unplug it.</summary>
    public bool IsPresent { get; set; } = true;

    /// <summary>Set it to true for a device that is there but cannot be opened, as when another program holds it.</summary>
    public bool Refuses { get; set; }

    /// <summary>How many times the game has asked to open it.</summary>
    public int Attempts { get; private set; }

    public bool IsOpen => rate > 0;

    /// <summary>Whether the last thing said is still sounding.</summary>
    public bool IsSounding => phrase != null && now < phraseStart + phrase.Seconds;

    /// <summary>Starts a sound in the room. It goes by as the game is stepped, recorded or not.</summary>
    public void Say(AudioClip sound)
    {
        // Made now, for making it is the speaker's work and not a cost of the frame that first hears it.
        _ = sound.Samples;
        (phrase, phraseStart) = (sound, now);
    }

    /// <summary>Starts a steady tone in the room.</summary>
    public void Hum(float seconds, float hertz = 220, float level = 0.5f) =>
        Say(TestSounds.Tone(seconds, hertz, level));

    bool IMicrophone.Open(int wantedRate)
    {
        Attempts++;
        if (IsPresent && !Refuses)
            (rate, openedAt, delivered) = (wantedRate, now, 0);
        return IsPresent && !Refuses;
    }

    int IMicrophone.Read(Span<float> into)
    {
        if (!IsPresent)
            return -1;
        int count = (int)Math.Min((long)((now - openedAt) * rate) - delivered, into.Length);
        for (int i = 0; i < count; i++)
            into[i] = SoundAt(openedAt + (double)delivered++ / rate - phraseStart);
        return count;
    }

    void IMicrophone.Close() => rate = 0;

    float SoundAt(double time) =>
        phrase == null || time < 0 || time >= phrase.Seconds
            ? 0
            : Resampler.Read(phrase.Samples, phrase.Channels, OnSample(time * phrase.Rate)).X;

    // A sound said on a sample of the recording is heard as it is: the sum of the times lands a hair beside it,
    // which would read it between two samples instead.
    static double OnSample(double position) =>
        Math.Abs(position - Math.Round(position)) < 1e-6 ? Math.Round(position) : position;
}
