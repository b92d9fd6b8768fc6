namespace Chatterpaws.Platform;

/// <summary>Fills a buffer with the next output, left and right interleaved, at <see cref="Audio.Rate"/>.</summary>
public delegate void SoundFeed(Span<float> stereo);

/// <summary>Where sound goes.</summary>
public interface ISpeaker
{
    /// <summary>Whether it is drawing on its feed. While it is not, sounds run their course without being mixed.</summary>
    bool IsOn { get; }

    /// <summary>What it draws on, from a thread of its own; null between games.</summary>
    SoundFeed? Feed { set; }
}

/// <summary>Where recordings come from. Used on the main thread only.</summary>
public interface IMicrophone
{
    bool IsPresent { get; }

    /// <summary>Starts recording in mono; false if that is not possible.</summary>
    bool Open(int rate);

    /// <summary>Takes the samples that have arrived, as many as fit, and counts them; negative once the device is gone.</summary>
    int Read(Span<float> into);

    void Close();
}
