namespace Chatterpaws.Content;

/// <summary>
/// Turns recipes into clips. A recipe is handed a silent <see cref="Sound"/> to add to, and runs only when the clip is
/// first heard or prepared, on any thread. Keep clips in static fields, where the gallery and the checks find them.
/// </summary>
public static class SoundClips
{
    const float LowestHertz = 25;
    const float EndFade = 0.02f;
    const float LongestOverlap = 1;

    static readonly List<AudioClip> loops = [];

    /// <summary>Every clip made by <see cref="Loop"/>.</summary>
    public static IReadOnlyList<AudioClip> Loops
    {
        get
        {
            lock (loops)
                return [.. loops];
        }
    }

    /// <summary>A sound that plays once, levelled and ending in silence.</summary>
    public static AudioClip Effect(string name, float seconds, Action<Sound> recipe, float level = Loudness.Effect) =>
        Levelled(name, seconds, level, samples => Cook(seconds, recipe).Fade(0.0005f, EndFade).Samples.CopyTo(samples));

    /// <summary>
    /// A sound that goes round without a seam. The recipe's sound is up to a second longer than the clip, and that
    /// overlap is blended into the start: fill all of its <see cref="Sound.Seconds"/>.
    /// </summary>
    public static AudioClip Loop(string name, float seconds, Action<Sound> recipe, float level = Loudness.Ambience)
    {
        var clip = Levelled(
            name,
            seconds,
            level,
            samples =>
            {
                float[] made = Cook(seconds + MathF.Min(seconds / 4, LongestOverlap), recipe).Samples;
                made.AsSpan(0, samples.Length).CopyTo(samples);
                int overlap = made.Length - samples.Length;
                for (int i = 0; i < overlap; i++)
                {
                    var (rising, falling) = float.SinCosPi(0.5f * i / overlap);
                    samples[i] = samples[i] * rising + made[samples.Length + i] * falling;
                }
            }
        );
        lock (loops)
            loops.Add(clip);
        return clip;
    }

    static Sound Cook(float seconds, Action<Sound> recipe)
    {
        var sound = new Sound(seconds);
        recipe(sound);
        return sound.HighPass(LowestHertz);
    }

    static AudioClip Levelled(string name, float seconds, float level, Action<float[]> fill) =>
        new(name, Audio.SamplesIn(seconds), fill: fill + (samples => Loudness.Normalise(samples, level)));
}
