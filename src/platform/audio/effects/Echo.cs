namespace Chatterpaws.Platform;

/// <summary>Repeats the sound at an interval, each time quieter by <paramref name="feedback"/> and a little duller.</summary>
public sealed class Echo(float seconds, float feedback) : ISoundEffect
{
    readonly int delay = Audio.SamplesIn(seconds);
    readonly DelayLine line = new(Audio.SamplesIn(seconds));
    readonly SoundFilter dulling = new(FilterPass.Low, 4500);

    public float Process(float sample)
    {
        sample += dulling.Process(line[delay - 1]) * feedback;
        line.Push(sample);
        return sample;
    }
}
