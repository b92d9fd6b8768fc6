namespace Chatterpaws.Testing;

/// <summary>A microphone in a silent room, where a test can make sounds.</summary>
public sealed class PretendMicrophone : IMicrophone
{
    AudioClip? phrase;
    double phraseStart,
        openedAt;
    long delivered;
    int rate;

    /// <summary>Set it to false to unplug it.</summary>
    public bool IsPresent { get; set; } = true;

    /// <summary>Set it to true for a device that is there but cannot be opened, as when another program holds it.</summary>
    public bool Refuses { get; set; }

    /// <summary>How many times the game has asked to open it.</summary>
    public int Attempts { get; private set; }

    public bool IsOpen => rate > 0;

    /// <summary>Whether the last thing said is still sounding.</summary>
    public bool IsSounding => phrase != null && Clock.RealTime < phraseStart + phrase.Seconds;

    /// <summary>Starts a sound in the room. It goes by as the game is stepped, recorded or not.</summary>
    public void Say(AudioClip sound)
    {
        // Made now, for making it is the speaker's work and not a cost of the frame that first hears it.
        _ = sound.Samples;
        (phrase, phraseStart) = (sound, Clock.RealTime);
    }

    /// <summary>Starts a steady tone in the room.</summary>
    public void Hum(float seconds, float hertz = 220, float level = 0.5f) =>
        Say(TestSounds.Tone(seconds, hertz, level));

    bool IMicrophone.Open(int wantedRate)
    {
        Attempts++;
        if (IsPresent && !Refuses)
            (rate, openedAt, delivered) = (wantedRate, Clock.RealTime, 0);
        return IsPresent && !Refuses;
    }

    int IMicrophone.Read(Span<float> into)
    {
        if (!IsPresent)
            return -1;
        int count = (int)Math.Min((long)((Clock.RealTime - openedAt) * rate) - delivered, into.Length);
        for (int i = 0; i < count; i++)
            into[i] = SoundAt(openedAt + (double)delivered++ / rate - phraseStart);
        return count;
    }

    void IMicrophone.Close() => rate = 0;

    float SoundAt(double time) =>
        phrase == null || time < 0 || time >= phrase.Seconds
            ? 0
            : Resampler.Read(phrase.Samples, phrase.Channels, time * phrase.Rate).X;
}
