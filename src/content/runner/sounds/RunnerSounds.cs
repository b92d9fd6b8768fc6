/*
 * Builds the runner's clips from small synthesised layers and gathers them for the scene. Each
 * recipe waits until its clip is first heard or prepared, so the helper methods run then and not
 * when the class loads. The finished mix is levelled as a whole: gains inside a recipe only
 * balance its layers, and the level passed beside it decides how loud the clip comes out.
 * RunnerSpeakers hands Named to the controller and prepares All.
 */
using static Chatterpaws.Content.Instruments;

namespace Chatterpaws.Content;

/// <summary>The runner's effects. A crash is a pratfall, never a fright.</summary>
public static class RunnerSounds
{
    /// <summary>
    /// Short and soft, because a line of coins plays it ten times a second: the tick of metal on metal, then two
    /// rising rings with the clashing overtones of a small disc, each struck a little out of tune with itself.
    /// </summary>
    public static readonly AudioClip Coin = SoundClips.Effect(
        "Coin",
        0.3f,
        sound =>
            sound
                .Add(Synth.Hiss(0.012f, 6500, 1.2f).Struck(0.0004f), gain: 0.3f)
                .Add(Disc(0.12f, Notation.Hertz("D6")), gain: 0.7f)
                .Add(Disc(0.25f, Notation.Hertz("A6")), at: 0.045f),
        Loudness.Soft + 1
    );

    /// <summary>
    /// Modes 1 and 1.006, and 2.32 and 2.34, lie so close that each pair beats: at 1000 Hz they are
    /// 6 Hz and 20 Hz apart. Higher modes last a smaller share of the time, so the ring dulls as it
    /// dies.
    /// </summary>
    static Sound Disc(float seconds, float hertz) =>
        Synth.Ring(
            seconds,
            hertz,
            (1, 1, 1),
            (1.006f, 0.6f, 0.9f),
            (2.32f, 0.45f, 0.75f),
            (2.34f, 0.3f, 0.6f),
            (4.1f, 0.3f, 0.5f),
            (6.3f, 0.15f, 0.35f)
        );

    /// <summary>
    /// Loop hands the recipe 2.5 seconds for this 2 second clip and blends the extra half second
    /// into the start. Each layer is therefore sound.Seconds long; a fixed 2 would leave the
    /// overlap silent and the seam audible.
    /// </summary>
    public static readonly AudioClip Jetpack = SoundClips.Loop(
        "Jetpack",
        2,
        sound =>
            sound
                .Add(Synth.Rumble(sound.Seconds, 420).Peak())
                .Add(Synth.Hiss(sound.Seconds, Envelope.Wander(1500, 2300, 5), 1.4f).Peak(0.45f))
                .Add(Synth.Buzz(sound.Seconds, 96).LowPass(700).Shape(Envelope.Wobble(16, 0.6f)).Peak(0.3f)),
        Loudness.Effect
    );

    /// <summary>The score rolling up at the end of a run.</summary>
    public static readonly AudioClip Counting = SoundClips.Effect(
        "Counting",
        1.2f,
        sound => sound.Play(Xylophone, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7 D7 E7", step: 0.06f),
        Loudness.Soft
    );

    public static readonly AudioClip CountBeat = SoundClips.Effect(
        "Count-down beat",
        0.5f,
        sound => sound.Play(Marimba, "G4+G5", step: 0.3f).Add(Drums.Woodblock(), gain: 0.4f)
    );

    public static readonly AudioClip CountGo = SoundClips.Effect(
        "Count-down go",
        1.1f,
        sound => sound.Play(Brass, "C5+E5+G5+C6!", step: 0.4f).Play(Glockenspiel, "C6 G6 C7", step: 0.05f, gain: 0.5f)
    );

    /// <summary>The effects that the rules ask for by name.</summary>
    public static readonly Dictionary<string, AudioClip> Named = new()
    {
        ["Click"] = InterfaceSounds.Click,
        ["GameOver"] = SoundClips.Effect("Game over", 2.6f, Shrug),
        ["Jump"] = SoundClips.Effect("Runner jump", 0.3f, Leap, Loudness.Effect - 3),
        ["roll"] = SoundClips.Effect("Roll", 0.55f, Tumble, Loudness.Effect - 3),
        ["jumpTrigger"] = SoundClips.Effect("Jump pad", 0.75f, Spring),
        ["PickUp"] = SoundClips.Effect("Power-up", 1.1f, Sparkle),
        ["Pot"] = SoundClips.Effect("Smash", 0.65f, Smash),
        ["hit"] = SoundClips.Effect("Bump", 0.6f, Bump, Loudness.Loud),
        ["yun"] = SoundClips.Effect("Dizzy", 1.7f, Twitter, Loudness.Effect - 4),
        ["swipe"] = SoundClips.Effect("Lane change", 0.2f, sound => sound.Add(Whoosh(0.18f, 800, 2800)), Loudness.Soft),
        ["Shuriken"] = SoundClips.Effect("Throw", 0.35f, Throw, Loudness.Effect - 3),
    };

    /// <summary>
    /// A clip with a field of its own must be listed here to be prepared with the rest; an entry in
    /// Named is included by itself.
    /// </summary>
    public static IEnumerable<AudioClip> All => [Coin, Jetpack, Counting, CountBeat, CountGo, .. Named.Values];

    /// <summary>
    /// The fades cover 95% of the length: a whoosh of 0.2 seconds swells for 0.07 and falls from
    /// 0.08 on. Peak comes last because fading lowers the highest sample, and the callers' gains
    /// count on a peak of 1.
    /// </summary>
    static Sound Whoosh(float seconds, float from, float to) =>
        Synth.Hiss(seconds, Envelope.Glide(from, to, seconds), 2).Fade(seconds * 0.35f, seconds * 0.6f).Peak();

    // It waits for the bump to be heard first.
    static void Shrug(Sound sound) =>
        sound
            .Play(Clarinet, "G5 E5 C5 A4 - Ab4 - G4 - - -", step: 0.13f, at: 0.4f)
            .Play(Bass, "C3 . . F2 - F2 - C2 - - -", step: 0.13f, at: 0.4f, gain: 0.7f)
            .Through(new Reverb(0.8f, 0.2f));

    static void Leap(Sound sound) =>
        sound
            .Add(Synth.Tone(0.24f, Envelope.Glide(300, 820, 0.18f), 0.3f, 0.1f).Fade(0.008f, 0.16f))
            .Add(Whoosh(0.2f, 900, 2200), gain: 0.25f);

    static void Tumble(Sound sound)
    {
        sound.Add(Whoosh(0.5f, 2000, 450).Shape(Envelope.Wobble(13, 0.5f)), gain: 0.7f);
        // Three thuds, each lower and weaker: 230, 200 and 170 at 0, 0.11 and 0.22 seconds, with
        // gains of 0.5, 0.4 and 0.3.
        for (int turn = 0; turn < 3; turn++)
            sound.Add(Drums.Tom(230 - turn * 30), at: turn * 0.11f, gain: 0.5f - turn * 0.1f);
    }

    static void Spring(Sound sound)
    {
        // Over takes its length first: the wobble's depth eases from 22% to 4% across 0.7 seconds,
        // while the glide reaches 620 Hz at 0.5 and stays there, so the spring settles.
        var pitch = Envelope.Glide(150, 620, 0.5f) * Envelope.Wobble(19, Envelope.Over(0.7f, 0.22f, 0.04f));
        sound.Add(Synth.Tone(0.7f, pitch, 0.5f, 0.3f, 0.15f).Fade(0.005f, 0.55f)).Add(Drums.Tom(120), gain: 0.6f);
    }

    static void Sparkle(Sound sound) =>
        sound
            .Play(Marimba, "C5 E5 G5 C6", step: 0.05f)
            .Play(Glockenspiel, "E6 G6 C7", step: 0.05f, at: 0.2f, gain: 0.6f)
            .Through(new Reverb(0.6f, 0.25f));

    static void Smash(Sound sound)
    {
        sound.Add(Drums.Tom(150), gain: 0.8f).Add(Synth.Hiss(0.2f, 2200, 0.7f).Struck().Peak(0.9f));
        var rng = new Rng(7);
        // The random delay stays within 0.02 seconds, less than the 0.045 between shards, so they
        // keep their order while their gains sink from 0.7 to 0.22.
        for (int shard = 0; shard < 9; shard++)
            sound.Add(
                Drums.Woodblock(rng.Range(700f, 2600f)),
                rng.Range(0, 0.02f) + shard * 0.045f,
                0.7f - shard * 0.06f
            );
    }

    static void Bump(Sound sound) =>
        sound
            .Add(Drums.Kick())
            .Add(Drums.Woodblock(420), gain: 0.8f)
            .Add(Synth.Tone(0.55f, Envelope.Glide(340, 130, 0.4f) * Envelope.Wobble(22, 0.1f), 0.5f, 0.3f).Struck());

    // The little birds that circle a bumped head.
    static void Twitter(Sound sound)
    {
        // Integer division groups the chirps in pairs 0.34 seconds apart, the second of a pair
        // 0.12 after the first. Chirp 5 starts at 0.2 + 2 * 0.34 + 0.12 = 1.0; the last ends at
        // 1.45, inside the clip's 1.7.
        for (int chirp = 0; chirp < 8; chirp++)
        {
            float hertz = chirp % 2 == 0 ? 2100 : 2600;
            var call = Synth.Tone(0.11f, Envelope.Over(0.11f, hertz, hertz * 1.35f, hertz * 1.1f)).Fade(0.02f, 0.05f);
            sound.Add(call, at: 0.2f + chirp / 2 * 0.34f + chirp % 2 * 0.12f, gain: 1 - chirp * 0.09f);
        }
    }

    static void Throw(Sound sound) => sound.Add(Synth.Bubble(420), gain: 0.8f).Add(Whoosh(0.3f, 3200, 900), gain: 0.7f);
}
