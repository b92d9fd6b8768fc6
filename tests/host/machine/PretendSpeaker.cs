using System.Runtime.InteropServices;

namespace Chatterpaws.Testing;

/// <summary>A speaker that plays into a buffer. Until a test listens, nothing is synthesised or mixed.</summary>
public sealed class PretendSpeaker : ISpeaker
{
    readonly List<float> heard = [];
    readonly List<float> heardStereo = [];
    float[] frame = [];

    public bool IsOn { get; private set; }
    public SoundFeed? Feed { private get; set; }

    /// <summary>Everything since <see cref="Listen"/>, in mono at <see cref="Audio.Rate"/>.</summary>
    public ReadOnlySpan<float> Heard => CollectionsMarshal.AsSpan(heard);

    /// <summary>The same, left and right in turn.</summary>
    public ReadOnlySpan<float> HeardStereo => CollectionsMarshal.AsSpan(heardStereo);

    /// <summary>Starts a fresh recording of the output.</summary>
    public void Listen()
    {
        heard.Clear();
        heardStereo.Clear();
        IsOn = true;
    }

    public void Unplug() => IsOn = false;

    /// <summary>Plays as much as a frame of so many seconds lasts.</summary>
    internal void PlayFrame(float seconds)
    {
        if (!IsOn || Feed == null)
            return;
        if (frame.Length != Audio.SamplesIn(seconds) * 2)
            frame = new float[Audio.SamplesIn(seconds) * 2];
        Feed(frame);
        heardStereo.AddRange(frame);
        for (int i = 0; i < frame.Length; i += 2)
            heard.Add((frame[i] + frame[i + 1]) / 2);
    }
}
