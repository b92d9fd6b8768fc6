namespace Chatterpaws.Content;

/// <summary>Small creatures heard from afar.</summary>
public static class Wildlife
{
    /// <summary>
    /// One bird's note from afar, sliding through some frequencies: its throat flutters, and its harmonics and a breath
    /// of air come with it, fainter than up close.
    /// </summary>
    public static Sound Chirp(float seconds, int seed, params float[] hertz) =>
        Note(seconds, Envelope.Over(seconds, hertz), new Rng(seed).Range(55f, 70f), seed, 0.7f)
            .Fade(seconds * 0.25f, seconds * 0.45f)
            .LowPass(12000);

    /// <summary>The same note several times, swelling and sinking a little.</summary>
    public static Sound Chirps(int times, float interval, int seed, params float[] hertz)
    {
        var phrase = new Sound(times * interval);
        for (int i = 0; i < times; i++)
        {
            float sinking = 1 - 0.012f * i;
            var chirp = Chirp(interval * 0.65f, seed + i, [.. hertz.Select(each => each * sinking)]);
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
            var note = Note(
                    seconds,
                    Envelope.Over(seconds, [.. hertz.Select(each => each * sinking)]),
                    flutter,
                    seed + i
                )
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
                Chirp(seconds, rng.Range(0, 9999), hertz, hertz * rng.Range(0.8f, 1.3f), hertz * rng.Range(0.8f, 1.3f)),
                at,
                rng.Range(0.5f, 1)
            );
            at += seconds + rng.Range(0.02f, 0.08f);
        }
        return phrase;
    }

    /// <summary>Two soft, hollow calls, the second lower and longer, through a round throat with air in it.</summary>
    public static Sound Cuckoo()
    {
        var bird = new Throat(700, 1.6f)
        {
            Brightness = 0.12f,
            Breathiness = 0.2f,
            Quaver = 0.1f,
        };
        return new Sound(0.8f)
            .Add(bird.Say("ku", 0.18f, 0, 1.4f, 0.5f))
            .Add(bird.Say("kuu", 0.32f, -3, -2.6f, -3.3f), at: 0.36f)
            .LowPass(5000);
    }

    /// <summary>An owl far off: two breathy hoots, the first rising a little.</summary>
    public static Sound Hoot()
    {
        var owl = new Throat(370, 1.1f)
        {
            Brightness = 0.05f,
            Breathiness = 0.25f,
            Quaver = 0.15f,
        };
        return new Sound(1)
            .Add(owl.Say("hu", 0.32f, 0, 1.8f, -0.5f))
            .Add(owl.Say("huu", 0.32f, 0.6f, 0.9f, -0.3f), at: 0.5f)
            .LowPass(2200);
    }

    // The throat's own note: a pitch and loudness that pulse together, with its harmonics and a breath of air.
    static Sound Note(float seconds, Envelope hertz, float flutter, int seed, float grain = 1)
    {
        var pitch = hertz * Envelope.Wobble(flutter, 0.025f);
        return Synth
            .Tone(seconds, pitch, 0.3f * grain, 0.1f * grain)
            .Shape(Envelope.Wobble(flutter, 0.5f * grain))
            .Add(Synth.Hiss(seconds, pitch, 3, seed), gain: 0.15f * grain);
    }

    /// <summary>A cricket that chirps at a steady interval.</summary>
    public static Sound Cricket(float seconds, float hertz, float interval, int seed)
    {
        var (song, rng) = (new Sound(seconds), new Rng(seed));
        var chirp = CricketChirp(hertz, seed);
        for (float at = rng.Range(0, interval); at < seconds; at += interval * rng.Range(0.95f, 1.05f))
            song.Add(chirp, at);
        return song.Shape(Envelope.Wander(0.3f, 1, 0.4f, seed));
    }

    /// <summary>Three strokes of a cricket's wing, each a run of teeth that rasps about one pitch.</summary>
    public static Sound CricketChirp(float hertz, int seed)
    {
        const float Stroke = 0.032f;
        var chirp = new Sound(3 * Stroke);
        for (int i = 0; i < 3; i++)
        {
            float seconds = Stroke * 0.65f,
                pitch = hertz * (1 - 0.012f * i);
            var stroke = Synth
                .Tone(seconds, Envelope.Over(seconds, pitch * 1.02f, pitch), 0.15f)
                .Shape(Envelope.Wobble(hertz / 14, 0.6f))
                .Add(Synth.Hiss(seconds, pitch, 4, seed + i), gain: 0.35f)
                .Fade(seconds * 0.25f, seconds * 0.45f);
            chirp.Add(stroke, i * Stroke, 0.5f + 0.5f * float.SinPi((i + 0.5f) / 3));
        }
        return chirp;
    }
}
