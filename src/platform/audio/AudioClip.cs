namespace Chatterpaws.Platform;

/// <summary>A sound. Its length is known at once; its samples are made when first needed, on any thread.</summary>
public sealed class AudioClip
{
    readonly Lazy<float[]> samples;
    int isRequested;

    /// <summary>A clip of silence, or one whose interleaved samples <paramref name="fill"/> writes on first use.</summary>
    public AudioClip(string name, int length, int channels = 1, int rate = Audio.Rate, Action<float[]>? fill = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rate);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
        (Name, Length, Channels, Rate) = (name, length, channels, rate);
        samples = new(() =>
        {
            var made = new float[length * channels];
            if (fill != null)
                Log.Guard(this, () => fill(made));
            return made;
        });
        if (fill == null)
            _ = samples.Value;
    }

    public string Name { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Length { get; }

    public int Channels { get; }

    /// <summary>Samples a second.</summary>
    public int Rate { get; }

    public float Seconds => (float)Length / Rate;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>All samples, channels interleaved. Waits until they are made.</summary>
    public Span<float> Samples => samples.Value;

    /// <summary>Makes the samples now, unless nobody could hear them. Meant for a scene's preparations.</summary>
    public void Prepare()
    {
        if (Audio.IsHeard)
            _ = samples.Value;
    }

    /// <summary>Fills a buffer from a position onwards, going round the end of the clip.</summary>
    public void Read(Span<float> into, int position = 0)
    {
        var all = Samples;
        for (int i = 0; i < into.Length; i++)
            into[i] = Length == 0 ? 0 : all[IndexOf(position, i)];
    }

    /// <summary>Overwrites samples from a position onwards, going round the end of the clip.</summary>
    public void Write(ReadOnlySpan<float> from, int position = 0)
    {
        var all = Samples;
        for (int i = 0; i < from.Length && Length > 0; i++)
            all[IndexOf(position, i)] = from[i];
    }

    public override string ToString() => Name;

    internal void PrepareInBackground()
    {
        if (!IsReady && Interlocked.Exchange(ref isRequested, 1) == 0)
            Task.Run(() => samples.Value);
    }

    int IndexOf(int position, int offset) => ((position % Length + Length) * Channels + offset) % (Length * Channels);
}
