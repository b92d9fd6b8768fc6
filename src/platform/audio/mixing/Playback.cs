/*
 * Moves a position through one clip and adds the resampled, scaled frames to a bus. Follow has to
 * come before the first Mix, since it supplies the bus, gain and speed. Stop only raises a flag:
 * Mix fades the level to 0, and a later Mix marks the playback over.
 */
namespace Chatterpaws.Platform;

/// <summary>One playing of a clip. The main thread sets what it should do, and the audio thread moves it on.</summary>
sealed class Playback(SoundSource source, AudioClip clip, float volume, bool isOneShot)
{
    volatile bool isStopped,
        isOver;
    Bus bus = null!;
    float gain,
        speed;
    double position;
    Ramp level;

    public SoundSource Source => source;
    public AudioClip Clip => clip;
    public bool Loops { get; private set; }
    public bool IsPlaying => !isStopped && !isOver;

    /// <summary>Whether it has ended, or faded out after a stop.</summary>
    public bool IsOver => isOver;

    public float Seconds => (float)(position / clip.Rate);

    public void Stop() => isStopped = true;

    public void Follow(Bus output)
    {
        float wanted = source.Gain * volume;
        gain = float.IsFinite(wanted) ? wanted : 0;
        speed = float.IsFinite(source.Pitch) ? source.Pitch : 1;
        Loops = source.Loop && !isOneShot;
        bus = output;
    }

    public void Skip(float seconds)
    {
        Advance((double)seconds * speed * clip.Rate);
        // Nothing is heard here, so a stop takes effect without a fade.
        isOver |= isStopped;
    }

    public void Mix(int frames)
    {
        bool stopped = isStopped;
        if (stopped && level.Value == 0)
            isOver = true;
        // Until the clip is ready the position stays put, so a late load does not swallow the
        // beginning.
        if (isOver || !clip.IsReady)
            return;

        float target = stopped ? 0 : gain;
        double step = (double)speed * clip.Rate / Audio.Rate;
        if (target == 0 && level.Value == 0)
        {
            // Marks the ramp as started, so that a gain raised later slides up instead of jumping.
            level.Towards(0);
            Advance(step * frames);
            return;
        }

        var samples = clip.Samples;
        var into = bus.Receive();
        for (int i = 0; i < frames && !isOver; i++)
        {
            var frame = Resampler.Read(samples, clip.Channels, position, Loops) * level.Towards(target);
            into[2 * i] += frame.X;
            into[2 * i + 1] += frame.Y;
            Advance(step);
        }
    }

    /// <summary>
    /// Looping keeps the overshoot: at length 100, 99.5 plus 1 becomes 0.5. Otherwise the position
    /// stays at its last value before the end.
    /// </summary>
    void Advance(double samples)
    {
        double next = position + samples;
        if (next < clip.Length)
            position = next;
        else if (Loops)
            position = next % clip.Length;
        else
            isOver = true;
    }
}
