/*
 * Keeps the list of playing sounds, makes a bus for each mixer group and hands both to Output,
 * whose Render feeds the speaker. Step refreshes the playbacks, so that changes to a source reach
 * them. A stopped playback leaves this list at the next ForgetFinished, while Output may still be
 * fading it out. When nothing can be heard, Step skips time instead, so that sounds still end.
 */
using NWaves.Transforms;

namespace Chatterpaws.Platform;

/// <summary>The main thread's side of the sound: what is playing, and keeping the audio thread told.</summary>
sealed class SoundStage : IDisposable
{
    public const int MostSounds = 64;

    readonly List<Playback> playing = [];
    readonly Dictionary<MixerGroup, Bus> buses = [];
    bool hasComplained;
    RealFft? transform;
    float[] window = [],
        real = [],
        imaginary = [];

    public SoundStage() => Engine.Host.Speaker?.Feed = Output.Render;

    public static SoundStage Current => PerRun<SoundStage>.Value;

    public SoundOutput Output { get; } = new();

    public int Voices
    {
        get
        {
            ForgetFinished();
            return playing.Count;
        }
    }

    public Bus BusOf(MixerGroup? group)
    {
        if (group == null)
            return Output.Direct;
        // Output must get the new bus too, or nothing would drain it into the mix.
        if (!buses.TryGetValue(group, out var bus))
            Output.Add(buses[group] = bus = new(group));
        return bus;
    }

    public Playback? Start(Playback playback)
    {
        ForgetFinished();
        if (playing.Count >= MostSounds)
        {
            // A higher number matters less. If the highest here is 128, a newcomer with 200 is
            // refused, while one with 128 replaces the earliest started of those with 128.
            var least = playing.Where(each => !each.Loops).MaxBy(each => each.Source.Priority);
            if (least == null || least.Source.Priority < playback.Source.Priority)
                return null;
            least.Stop();
        }
        // Has to come before Output.Add: the audio thread may mix the playback at once, and until
        // Follow it has no bus.
        Refresh(playback, Audio.IsHeard);
        playing.Add(playback);
        Output.Add(playback);
        return playback;
    }

    public bool IsPlaying(SoundSource source)
    {
        foreach (var playback in playing)
            if (playback.Source == source && playback.IsPlaying)
                return true;
        return false;
    }

    public void Stop(SoundSource source)
    {
        foreach (var playback in playing)
            if (playback.Source == source)
                playback.Stop();
    }

    public void Step(float elapsed, bool paused)
    {
        bool isHeard = Audio.IsHeard;
        Output.IsPaused = paused;
        ForgetFinished();
        foreach (var playback in playing)
            Refresh(playback, isHeard);
        if (isHeard)
            return;
        if (!paused)
            Output.Skip(elapsed);
        if (!hasComplained)
            Log.Warning("There is no speaker to play on.");
        hasComplained = true;
    }

    public void ReadSpectrum(Span<float> bins)
    {
        // Each bin takes two samples, and the ring holds 4096, so 2048 bins are the limit.
        int size = bins.Length * 2;
        if (transform?.Size != size)
            (transform, window, real, imaginary) = (new(size), new float[size], new float[size], new float[size]);

        if (!Audio.IsHeard)
        {
            // Nothing is being mixed, so mix just enough to look at.
            foreach (var playback in playing)
                Refresh(playback, isHeard: true);
            // The extra block outlasts the limiter's delay of 96 frames, so the samples read next
            // are all newly mixed.
            Output.Render(stackalloc float[(size + SoundOutput.Block) * 2]);
        }
        Output.ReadNewest(window);
        transform.Direct(window, real, imaginary);
        for (int i = 0; i < bins.Length; i++)
            bins[i] = float.Hypot(real[i], imaginary[i]) / size;
    }

    public void Dispose() => Engine.Host.Speaker?.Feed = null;

    void ForgetFinished() => playing.RemoveAll(static each => !each.IsPlaying);

    void Refresh(Playback playback, bool isHeard)
    {
        var bus = BusOf(playback.Source.Output);
        playback.Follow(bus);
        if (!isHeard)
            return;
        bus.Prepare();
        // Either the samples are fetched before this returns, or they load in the background while
        // Mix holds the playback at its position.
        if (Engine.Host.WaitsForWorkers)
            Workers.Wait(() => _ = playback.Clip.Samples);
        else
            playback.Clip.PrepareInBackground();
    }
}
