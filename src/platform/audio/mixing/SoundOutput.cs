/*
 * Mixes in blocks: playbacks write into their buses, the buses drain into one sum, and that passes
 * through the overall level and the limiter. New playbacks arrive through a queue and new buses
 * through a replaced array, so adding either skips the lock. The lock keeps Render and Skip apart,
 * since both move the playbacks on. Finished left samples also go into a ring for ReadNewest.
 */
using System.Collections.Concurrent;

namespace Chatterpaws.Platform;

/// <summary>The audio thread's side of the sound: mixes everything that plays, without allocating.</summary>
sealed class SoundOutput
{
    public const int Block = 256;

    const int Remembered = 4096;

    // The main thread takes this only while no speaker is on, so the audio thread never waits for it.
    readonly Lock gate = new();
    readonly ConcurrentQueue<Playback> arrivals = [];
    readonly List<Playback> playbacks = new(SoundStage.MostSounds * 2);
    readonly float[] mix = new float[Block * 2];
    readonly float[] newest = new float[Remembered];
    readonly Limiter limiter = new();
    volatile Bus[] buses;
    volatile int newestEnd;
    Ramp level;

    public SoundOutput() => buses = [Direct];

    public Bus Direct { get; } = new(null);
    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }

    public void Add(Playback playback) => arrivals.Enqueue(playback);

    /// <summary>
    /// Swaps in a new array, so a block being rendered goes on over the old one undisturbed.
    /// </summary>
    public void Add(Bus bus) => buses = [.. buses, bus];

    public void Render(Span<float> stereo)
    {
        lock (gate)
        {
            for (int done = 0; done < stereo.Length; done += mix.Length)
                RenderBlock(stereo.Slice(done, Math.Min(mix.Length, stereo.Length - done)));
        }
    }

    /// <summary>Lets time pass without mixing.</summary>
    public void Skip(float seconds)
    {
        lock (gate)
        {
            Admit();
            foreach (var playback in playbacks)
                playback.Skip(seconds);
        }
    }

    public void ReadNewest(Span<float> left)
    {
        // With newestEnd at 10 and 512 samples wanted, reading starts at 3594 and ends at 9. The
        // span may hold at most Remembered samples.
        int start = newestEnd + Remembered - left.Length;
        for (int i = 0; i < left.Length; i++)
            left[i] = newest[(start + i) % Remembered];
    }

    void Admit()
    {
        playbacks.RemoveAll(static each => each.IsOver);
        // Stops at the capacity, so the list never has to grow here; later arrivals wait in the
        // queue.
        while (playbacks.Count < playbacks.Capacity && arrivals.TryDequeue(out var playback))
            playbacks.Add(playback);
    }

    void RenderBlock(Span<float> stereo)
    {
        bool paused = IsPaused;
        var sum = mix.AsSpan(0, stereo.Length);
        sum.Clear();
        // A pause goes on mixing until the level has faded to 0; from then on the playbacks keep
        // their positions.
        if (!paused || level.Value > 0)
        {
            Admit();
            foreach (var playback in playbacks)
                playback.Mix(stereo.Length / 2);
            foreach (var bus in buses)
                bus.DrainInto(sum);
        }

        float target = paused ? 0 : Volume;
        int end = newestEnd;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            var frame = limiter.Process(new Vector2(sum[i], sum[i + 1]) * level.Towards(target));
            (stereo[i], stereo[i + 1]) = (frame.X, frame.Y);
            newest[end] = frame.X;
            end = (end + 1) % Remembered;
        }
        newestEnd = end;
    }
}
