/*
 * Mixes the outdoor clips out of synthesised noise, bubbles and animal calls. SoundClips hands
 * each recipe an empty sound of the given length, and the recipe changes it in place through a
 * chain of calls. The order of that chain matters: a reverb or filter affects only what was mixed
 * in before it, so layers added later stay dry or unfiltered. Random choices come from fixed
 * seeds, and layers are given different seeds where they must not copy each other. The small
 * helpers at the end make the calls, bubbles, breeze and thunder rolls that the clips share.
 */
namespace Chatterpaws.Content;

/// <summary>The outdoors. All are loops except the thunder and the splash.</summary>
public static class AmbienceSounds
{
    /// <summary>Every animal that the loops let be heard, each made afresh from its own chance.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Rng, Sound>> Animals = new Dictionary<
        string,
        Func<Rng, Sound>
    >
    {
        ["Warble"] = Wildlife.Warble,
        ["Twitter"] = Twitter,
        ["Trill"] = Trill,
        ["SeeSaw"] = SeeSaw,
        ["Cuckoo"] = _ => Wildlife.Cuckoo(),
        ["Cricket"] = rng => Wildlife.CricketChirp(rng.Range(3600f, 4550f), rng.Range(0, 9999)),
        ["Hoot"] = _ => Wildlife.Hoot(),
    };

    /// <summary>
    /// The breeze is added after the reverb so that only the birds echo.
    /// </summary>
    public static readonly AudioClip DayBirds = SoundClips.Loop(
        "DayBirds",
        22,
        sound =>
        {
            // The calls, times and levels draw from this one generator in turn, so adding or
            // moving a draw changes every bird after it. The scattered distant warbles have a seed
            // of their own.
            var rng = new Rng(5);
            // The four kinds take turns, so none is left out by chance.
            Func<Rng, Sound>[] birds = [Wildlife.Warble, Twitter, Trill, SeeSaw];
            // Starts are 1.42 s apart plus up to 1 s of chance. The last bird starts at 14 * 1.42
            // + 1 = 20.88 s at the latest, within the 22 s.
            for (int i = 0; i < 15; i++)
                sound.Add(birds[i % birds.Length](rng), at: i * 1.42f + rng.Range(0.3f, 1), rng.Range(0.35f, 1));
            sound
                .Scatter(9, Wildlife.Warble, gain: 0.15f, seed: 8)
                .Add(Wildlife.Cuckoo(), at: 9, gain: 0.16f)
                .Add(Wildlife.Cuckoo(), at: 10.3f, gain: 0.14f)
                .Through(new Reverb(1.3f, 0.4f, size: 1.6f))
                .Add(Breeze(sound.Seconds), gain: 0.14f);
        }
    );

    /// <summary>
    /// Three crickets of different pitch and rhythm, two of them quieter, keep the chorus from
    /// sounding like one insect. The loop is levelled 4 below the usual ambience, and its breeze
    /// stays outside the reverb.
    /// </summary>
    public static readonly AudioClip NightCrickets = SoundClips.Loop(
        "NightCrickets",
        16,
        sound =>
            sound
                .Add(Wildlife.Cricket(sound.Seconds, 4100, 0.52f, seed: 1))
                .Add(Wildlife.Cricket(sound.Seconds, 4550, 0.37f, seed: 2), gain: 0.45f)
                .Add(Wildlife.Cricket(sound.Seconds, 3600, 0.81f, seed: 3), gain: 0.35f)
                .Add(Synth.Hiss(sound.Seconds, 3000, 40).Shape(Envelope.Wobble(31, 0.8f)), gain: 0.06f)
                .Add(Wildlife.Hoot(), at: 7, gain: 0.25f)
                .Through(new Reverb(1.1f, 0.4f, size: 1.5f))
                .Add(Breeze(sound.Seconds), gain: 0.1f),
        Loudness.Ambience - 4
    );

    /// <summary>The caves: a low hollow hum of air, and water dripping near and far into a big stone room.</summary>
    public static readonly AudioClip CaveDrips = SoundClips.Loop(
        "CaveDrips",
        9,
        sound =>
            sound
                .Add(
                    Synth.Rumble(sound.Seconds, 180, seed: 4).Shape(Envelope.Wander(0.7f, 1, 0.3f, seed: 4)),
                    gain: 0.5f
                )
                .Add(Synth.Hiss(sound.Seconds, 420, 2, seed: 5), gain: 0.05f)
                .Scatter(
                    22,
                    rng => Synth.Bubble(rng.Range(900f, 2400f), rng.Range(0.04f, 0.08f)),
                    gain: 0.5f,
                    to: sound.Seconds - 0.1f,
                    seed: 6
                )
                .Through(new Reverb(2.2f, 0.5f, size: 1.7f))
    );

    /// <summary>
    /// A steady wash and rumble lie under 1500 tiny drops, about 150 a second. Each drop lasts
    /// 0.018 s, so two or three overlap on average, and each draws its own noise seed. The bubbles
    /// use another seed so that they do not follow the drops' chances. The low-pass comes last and
    /// softens all the layers together.
    /// </summary>
    public static readonly AudioClip Rain = SoundClips.Loop(
        "Rain",
        10,
        sound =>
            sound
                .Add(Synth.Hiss(sound.Seconds, 2600, 0.45f).Shape(Envelope.Wander(0.75f, 1, 0.7f)), gain: 0.3f)
                .Add(Synth.Rumble(sound.Seconds, 600, seed: 2), gain: 0.14f)
                .Scatter(
                    1500,
                    rng => Synth.Hiss(0.018f, rng.Range(1200f, 6000f), 3, rng.Range(0, 9999)).Struck(0.0005f),
                    gain: 0.5f
                )
                .Scatter(70, rng => Synth.Bubble(rng.Range(800f, 2000f), 0.05f), gain: 0.25f, seed: 3)
                .LowPass(7500)
    );

    /// <summary>
    /// All three layers follow one gust curve, so pitch and loudness swell together.
    /// </summary>
    public static readonly AudioClip Wind = SoundClips.Loop(
        "Wind",
        16,
        sound =>
        {
            // The product of a slow and a faster wander stays between 0.25 * 0.85, about 0.21, and
            // 1, so the wind never stops altogether.
            var gusts = Envelope.Wander(0.25f, 1, 0.45f, seed: 4) * Envelope.Wander(0.85f, 1, 3);
            // Higher powers of the gusts keep the whistle and the hiss for the strong ones: at
            // half strength the three layers are shaped by 0.5, 0.25 and 0.125. The body's centre
            // moves from about 266 to 660 Hz and the narrow whistle's from about 490 to 900 Hz.
            sound
                .Add(Synth.Hiss(sound.Seconds, gusts * 500 + 160, 0.9f).LowPass(1800).Shape(gusts))
                .Add(Synth.Hiss(sound.Seconds, gusts * 520 + 380, 22, seed: 2).Shape(gusts * gusts), gain: 0.45f)
                .Add(Synth.Hiss(sound.Seconds, 3800, 0.8f, seed: 3).Shape(gusts * gusts * gusts), gain: 0.12f);
        }
    );

    /// <summary>Three rolls, from near to far; none has a crack sharp enough to frighten.</summary>
    public static readonly AudioClip[] Thunder =
    [
        Roll("ThunderNear", 2400, 1),
        Roll("Thunder", 1200, 2),
        Roll("ThunderFar", 550, 3),
    ];

    /// <summary>
    /// Sixteen half-second clusters of bubbles echo, while the wandering rumble is added dry after
    /// the reverb. The final low-pass muffles both.
    /// </summary>
    public static readonly AudioClip Underwater = SoundClips.Loop(
        "Underwater",
        10,
        sound =>
            sound
                .Scatter(16, rng => Bubbles(0.5f, rng.Range(3, 8), 220, 600, rng.Range(0, 9999)), gain: 0.6f)
                .Through(new Reverb(1.2f, 0.6f))
                .Add(
                    Synth
                        .Rumble(sound.Seconds, Envelope.Wander(180, 420, 0.8f))
                        .Shape(Envelope.Wander(0.6f, 1, 0.6f, seed: 2))
                )
                .LowPass(1300)
    );

    /// <summary>
    /// The slap comes first, the deep bubble and the spray follow at 0.03 s, and small bubbles at
    /// 0.1 s. The spray ends at 1.03 s and the small bubbles at 1 s, so both fit in the 1.1 s clip.
    /// </summary>
    public static readonly AudioClip Splash = SoundClips.Effect(
        "Splash",
        1.1f,
        sound =>
            sound
                .Add(Synth.Hiss(0.12f, 1100, 0.7f).Struck(0.003f), gain: 0.9f)
                .Add(Synth.Bubble(170, 0.25f), at: 0.03f, gain: 0.6f)
                .Add(
                    Synth
                        .Hiss(1, Envelope.Over(0.6f, 1300, 3600, 2800), 0.8f, seed: 2)
                        .Shape(Envelope.Hit(1.1f, 0.07f) * Envelope.Wander(0.4f, 1, 60)),
                    at: 0.03f
                )
                .Add(Bubbles(0.9f, 34, 450, 1900, seed: 6).Shape(Envelope.Hit(2.5f)), at: 0.1f, gain: 0.45f)
                .LowPass(8000)
    );

    /// <summary>
    /// This and the next two calls draw a noise seed each time, so repeated calls differ even when
    /// their other numbers agree.
    /// </summary>
    static Sound Twitter(Rng rng) => Wildlife.Chirps(rng.Range(2, 5), 0.17f, rng.Range(0, 9999), 3200, 4400, 3500);

    static Sound Trill(Rng rng) => Wildlife.Chirps(rng.Range(9, 15), 0.06f, rng.Range(0, 9999), 4700, 3500).Shape(0.6f);

    static Sound SeeSaw(Rng rng) => Wildlife.Chirps(2, 0.42f, rng.Range(0, 9999), 2900, 2950, 2450);

    /// <summary>
    /// It needs the full length of its loop, or the breeze would stop before the clip repeats.
    /// </summary>
    static Sound Breeze(float seconds) => Synth.Rumble(seconds, 700).Shape(Envelope.Wander(0.4f, 1, 0.3f));

    /// <summary>
    /// Starts stop 0.12 s before the end, the longest a bubble can last, so none is cut off. In a
    /// 0.5 s cluster the last one starts by 0.38 s.
    /// </summary>
    static Sound Bubbles(float seconds, int count, float lowest, float highest, int seed) =>
        new Sound(seconds).Scatter(
            count,
            rng => Synth.Bubble(rng.Range(lowest, highest), rng.Range(0.05f, 0.12f)),
            to: seconds - 0.12f,
            seed: seed
        );

    /// <summary>
    /// The seed also sets how slowly the first burst swells: 0.04 s for the near roll, 0.08 s for
    /// the middle one and 0.12 s for the far one. Renumbering the seeds would therefore change the
    /// sense of distance as well as the noise. The long low rumble beneath uses seed + 3, which
    /// keeps its noise apart from the burst's, and everything fades over the last 1.8 s.
    /// </summary>
    static AudioClip Roll(string name, float hertz, int seed) =>
        SoundClips.Effect(
            name,
            5.5f,
            sound =>
                sound
                    .Add(
                        Synth
                            .Rumble(2, Envelope.Glide(hertz, 300, 1.2f), seed)
                            .Shape(Envelope.Wander(0.2f, 1, 28, seed))
                            .Struck(0.04f * seed)
                    )
                    .Add(
                        Synth
                            .Rumble(5.5f, Envelope.Glide(480, 130, 5), seed + 3)
                            .Shape(Envelope.Hit(12, 0.35f) * Envelope.Wander(0.25f, 1, 5, seed))
                    )
                    .Through(new Reverb(2.2f, 0.6f, size: 2))
                    .Fade(0.01f, 1.8f)
        );
}
