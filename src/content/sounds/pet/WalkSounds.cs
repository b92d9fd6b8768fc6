/*
 * Synthesises the sounds of a ride and of fireworks as static clips, and names the mixer group
 * they can be sent to. The trolley is a loop and the hoof beat a single effect, both struck with
 * Knock. Each rocket sound is an array of three variants from Takes, which passes the take number
 * to the recipe to shift its pitches or seed its noise.
 */
namespace Chatterpaws.Content;

/// <summary>The rides and the fireworks of a walk.</summary>
public static class WalkSounds
{
    /// <summary>
    /// The loop is four of these long, a whole number, so the beat carries on evenly when it starts
    /// again.
    /// </summary>
    const float RailJointSeconds = .6f;

    /// <summary>Wheels rumbling, and two axles crossing each joint in the rails.</summary>
    public static readonly AudioClip Clatter = SoundClips.Loop(
        "Trolley",
        4 * RailJointSeconds,
        sound =>
        {
            // Both layers run for the loop's full length, so the rumble never drops out between
            // knocks.
            sound.Add(Synth.Rumble(sound.Seconds, 240), gain: .4f).Add(Synth.Hiss(sound.Seconds, 1300, 3), gain: .05f);
            // Joints fall at .1, .7, 1.3 and 1.9 s. The last second axle knocks at 2.06 s and is
            // over by 2.19 s, before the 2.4 s loop comes round, so no knock is cut at the seam.
            for (float at = .1f; at < sound.Seconds; at += RailJointSeconds)
                sound.Add(Knock(340), at).Add(Knock(290), at + .16f, .8f);
        },
        Loudness.Soft
    );

    public static readonly AudioClip Clop = SoundClips.Effect(
        "Clop",
        .14f,
        sound => sound.Add(Knock(520)),
        Loudness.Ambience
    );

    /// <summary>
    /// A rush of air with a faint tone inside it, both rising. The first take's tone climbs from
    /// 1050 to 2300, the third's from 1350 to 2700.
    /// </summary>
    public static readonly AudioClip[] RocketWhistles = Takes(
        "RocketWhistle",
        .8f,
        Loudness.Soft,
        (sound, take) =>
            sound
                .Add(Synth.Hiss(.8f, Envelope.Glide(700, 3200, .8f), 2, take).Struck(.04f))
                .Add(
                    Synth.Tone(.7f, Envelope.Glide(900 + 150 * take, 2100 + 200 * take, .7f), .1f).Fade(.15f, .45f),
                    .05f,
                    .14f
                )
    );

    /// <summary>
    /// The longest layer lasts 1.1 s of the 1.5, which leaves the reverb room to ring. It comes
    /// last so that it covers all three layers.
    /// </summary>
    public static readonly AudioClip[] RocketBangs = Takes(
        "RocketBang",
        1.5f,
        Loudness.Effect,
        (sound, take) =>
            sound
                .Add(Synth.Rumble(1.1f, Envelope.Glide(900 + 200 * take, 110, .4f), take).Struck())
                .Add(Synth.Tone(.4f, Envelope.Glide(150 + 15 * take, 50, .3f)).Struck(), gain: .6f)
                .Add(Synth.Hiss(.12f, 1900, .7f, take).Struck(), gain: .5f)
                .Through(new Reverb(1.1f, .3f, size: 1.6f))
    );

    public static readonly AudioClip[] RocketCrackles = Takes(
        "RocketCrackle",
        .55f,
        Loudness.Ambience,
        (sound, take) =>
            sound.Scatter(
                16,
                rng => Synth.Hiss(.025f, rng.Range(2200f, 5200), 2, rng.Range(0, 99)).Struck(),
                to: .48f,
                seed: take
            )
    );

    /// <summary>Silent while the pet listens.</summary>
    public static MixerGroup Output => AppMixers.Sound.Groups[0];

    /// <summary>
    /// The hiss that makes the tick ignores the pitch, so rails at 340 and 290 and a hoof at 520
    /// share the same attack.
    /// </summary>
    static Sound Knock(float hertz) =>
        Synth
            .Ring(.13f, hertz, (1, 1, 1), (2.3f, .6f, .6f), (4.1f, .3f, .35f))
            .Add(Synth.Hiss(.03f, 2200).Struck(), gain: .4f);

    /// <summary>
    /// Takes count from 1 but the array from 0, so index 0 holds the clip whose name ends in 1.
    /// </summary>
    static AudioClip[] Takes(string name, float seconds, float level, Action<Sound, int> recipe) =>
        [
            .. Enumerable
                .Range(1, 3)
                .Select(take => SoundClips.Effect($"{name}{take}", seconds, sound => recipe(sound, take), level)),
        ];
}
