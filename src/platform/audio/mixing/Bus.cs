namespace Chatterpaws.Platform;

/// <summary>
/// A mixer group at work. It sleeps once its input has ended and its effects have rung out, and wakes with its effects
/// built afresh: a sound played after a quiet is never coloured by the one before it (where a pitch shifter splices, the
/// phase of a wobble, a follower's level).
/// </summary>
sealed class Bus(MixerGroup? group)
{
    const float Inaudible = 1e-4f;

    // Longer than the gap between two echoes.
    const int QuietSamplesBeforeSleep = Audio.Rate;

    readonly float[] input = new float[SoundOutput.Block * 2];
    volatile ISoundEffect[]? effects;
    volatile bool hasRun;
    int samplesAwake;
    Ramp level;

    public float Decibels { get; set; }

    /// <summary>Builds the effects, on the main thread, before a sound is given to the bus.</summary>
    public void Prepare()
    {
        if (effects != null && !(hasRun && samplesAwake <= 0))
            return;
        effects = group?.CreateEffects() ?? [];
        hasRun = false;
    }

    /// <summary>The stereo block to add to.</summary>
    public Span<float> Receive()
    {
        samplesAwake = QuietSamplesBeforeSleep;
        return input;
    }

    public void DrainInto(Span<float> sum)
    {
        if (samplesAwake <= 0)
        {
            level = default;
            return;
        }

        var chain = effects ?? [];
        hasRun = true;
        float gain = Audio.Gain(Decibels);
        samplesAwake -= sum.Length / 2;
        for (int i = 0; i < sum.Length; i += 2)
        {
            var frame = new Vector2(input[i], input[i + 1]);
            if (chain.Length > 0)
                frame = new(ApplyEffects(chain, (frame.X + frame.Y) / 2));
            frame *= level.Towards(gain);
            sum[i] += frame.X;
            sum[i + 1] += frame.Y;
        }
        Array.Clear(input);
    }

    float ApplyEffects(ISoundEffect[] chain, float sample)
    {
        foreach (var effect in chain)
            sample = effect.Process(sample);
        if (MathF.Abs(sample) > Inaudible)
            samplesAwake = QuietSamplesBeforeSleep;
        return sample;
    }
}
