/*
 * Holds the clips for buttons and panels, each a recipe that runs when the clip is first heard or
 * prepared. The mix is then levelled as a whole, so a gain only weighs one layer against the
 * others.
 */
using static Chatterpaws.Content.Instruments;

namespace Chatterpaws.Content;

/// <summary>What buttons and panels sound like in every game.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The bubble starts 4 milliseconds after the knock and has died away by 0.094 seconds, inside
    /// the clip's 0.14. RunnerSounds shares this same clip under its own "Click" key.
    /// </summary>
    public static readonly AudioClip Click = SoundClips.Effect(
        "Click",
        0.14f,
        sound =>
            sound
                .Add(Drums.Woodblock(1050))
                .Add(Synth.Bubble(520, 0.09f), at: 0.004f, gain: 0.8f)
                .Add(Synth.Hiss(0.012f, 4000).Struck(0.001f), gain: 0.2f),
        Loudness.Soft
    );

    /// <summary>Something appears or is picked up.</summary>
    public static readonly AudioClip Pop = SoundClips.Effect(
        "Pop",
        0.25f,
        sound =>
            sound
                .Add(Synth.Tone(0.15f, Envelope.Glide(280, 980, 0.05f), 0.15f).Struck(0.006f))
                .Add(Synth.Hiss(0.015f, 1500).Struck(0.001f), gain: 0.35f)
                .Through(new Reverb(0.25f, 0.15f, size: 0.5f)),
        Loudness.Soft + 2
    );

    /// <summary>
    /// Both parts share a step of 0.085 seconds; change them together or their notes drift apart.
    /// The reverb comes last because it only treats what is already mixed in.
    /// </summary>
    public static readonly AudioClip Success = SoundClips.Effect(
        "Success",
        1.5f,
        sound =>
            sound
                .Play(Marimba, "C5 E5 G5 C5+G5+C6!", step: 0.085f)
                .Play(Glockenspiel, "C6? E6? G6? C7 . E7?", step: 0.085f, gain: 0.5f)
                .Through(new Reverb(0.9f, 0.25f))
    );

    /// <summary>A friendly "uh-uh", never a buzzer.</summary>
    public static readonly AudioClip Refuse = SoundClips.Effect(
        "Refuse",
        0.6f,
        sound =>
            sound
                .Play(Marimba, "E4 C4", step: 0.15f, gain: 0.6f)
                .Play(Clarinet, "E4 . C4 -", step: 0.075f)
                .Fade(0.001f, 0.25f),
        Loudness.Effect - 2
    );
}
