namespace Chatterpaws.Content;

/// <summary>Small creatures heard from afar.</summary>
public static class Wildlife
{
    /// <summary>One bird's note, sliding through some frequencies.</summary>
    public static Sound Chirp(float seconds, params float[] hertz) =>
        Synth.Tone(seconds, Envelope.Over(seconds, hertz), 0.06f).Fade(seconds * 0.25f, seconds * 0.45f);

    /// <summary>The same note several times, swelling and sinking a little.</summary>
    public static Sound Chirps(int times, float interval, params float[] hertz)
    {
        var phrase = new Sound(times * interval);
        for (int i = 0; i < times; i++)
        {
            float sinking = 1 - 0.012f * i;
            var chirp = Chirp(interval * 0.65f, [.. hertz.Select(each => each * sinking)]);
            phrase.Add(chirp, i * interval, 0.5f + 0.5f * float.SinPi((i + 0.5f) / times));
        }
        return phrase;
    }

    /// <summary>
    /// A small bird's call up close: notes that slide and flutter as its throat pulses, with their harmonics, a breath
    /// of air about the pitch and a tick where each starts.
    /// </summary>
    public static Sound Tweets(int times, float interval, int seed, params float[] hertz)
    {
        var (phrase, rng) = (new Sound(times * interval), new Rng(seed));
        for (int i = 0; i < times; i++)
        {
            float seconds = interval * rng.Range(0.55f, 0.7f);
            float sinking = 1 - 0.02f * i * rng.Range(0.5f, 1.5f);
            float flutter = rng.Range(55f, 70f);
            var pitch =
                Envelope.Over(seconds, [.. hertz.Select(each => each * sinking)]) * Envelope.Wobble(flutter, 0.025f);
            var note = Synth
                .Tone(seconds, pitch, 0.3f, 0.1f)
                .Shape(Envelope.Wobble(flutter, 0.5f))
                .Add(Synth.Hiss(seconds, pitch, 3, seed + i), gain: 0.15f)
                .Fade(seconds * 0.12f, seconds * 0.45f)
                .Add(Synth.Hiss(0.006f, hertz[0] * 1.5f, 1, seed - i).Struck(), gain: 0.3f);
            phrase.Add(note, i * interval, 0.5f + 0.5f * float.SinPi((i + 0.5f) / times));
        }
        return phrase;
    }

    /// <summary>A songbird making it up as it goes.</summary>
    public static Sound Warble(Rng rng)
    {
        var phrase = new Sound(1.5f);
        for (float at = 0; at < 1.2f; )
        {
            float seconds = rng.Range(0.07f, 0.22f);
            float hertz = rng.Range(1900f, 3200f);
            phrase.Add(
                Chirp(seconds, hertz, hertz * rng.Range(0.8f, 1.3f), hertz * rng.Range(0.8f, 1.3f)),
                at,
                rng.Range(0.5f, 1)
            );
            at += seconds + rng.Range(0.02f, 0.08f);
        }
        return phrase;
    }

    public static Sound Cuckoo() =>
        new Sound(0.8f).Add(Chirp(0.18f, 700, 760, 720)).Add(Chirp(0.32f, 590, 610, 580), at: 0.36f);

    /// <summary>A cricket that chirps at a steady interval, three strokes of the wing each time.</summary>
    public static Sound Cricket(float seconds, float hertz, float interval, int seed)
    {
        var (song, rng) = (new Sound(seconds), new Rng(seed));
        var chirp = Chirps(3, 0.032f, hertz * 1.02f, hertz);
        for (float at = rng.Range(0, interval); at < seconds; at += interval * rng.Range(0.95f, 1.05f))
            song.Add(chirp, at);
        return song.Shape(Envelope.Wander(0.3f, 1, 0.4f, seed));
    }
}
