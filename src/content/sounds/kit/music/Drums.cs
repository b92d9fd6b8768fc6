/*
 * Builds each drum stroke from short tones, rings and bursts of hiss, shaped by a fast attack and,
 * for some, set to a chosen peak. The forms without parameters can be handed straight to
 * Song.Beat. A song calls the drum once for equal strokes of a staff and mixes that one sound in
 * repeatedly, so its strokes vary only in level.
 */
namespace Chatterpaws.Content;

/// <summary>Single drum strokes, balanced against each other and the <see cref="Instruments"/>.</summary>
public static class Drums
{
    public static Sound Kick() =>
        Synth
            .Tone(0.35f, Envelope.Glide(170, 55, 0.06f), 0.2f)
            .Struck()
            .Add(Synth.Hiss(0.02f, 1800).Struck(0.001f), gain: 0.15f);

    public static Sound Snare() =>
        Synth
            .Hiss(0.22f, 3800, 0.6f)
            .Struck(0.001f)
            .Add(Synth.Ring(0.14f, 190, (1, 1, 1), (1.7f, 0.6f, 0.7f)), gain: 0.5f)
            .Peak(0.8f);

    public static Sound Hat() => Synth.Hiss(0.08f, 9000, 1.5f).HighPass(6000).Struck(0.001f).Peak(0.35f);

    public static Sound Shaker() => Synth.Hiss(0.12f, 6500, 1.6f).Struck(0.018f).Peak(0.3f);

    public static Sound Clap()
    {
        // The long burst comes last, at 0.02 s; two 0.03 s bursts precede it at 0 and 0.01 s, with
        // different seeds so that they are not copies.
        var clap = new Sound(0.24f).Add(Synth.Hiss(0.2f, 1400, 1.4f).Struck(), at: 0.02f);
        for (int hand = 0; hand < 2; hand++)
            clap.Add(Synth.Hiss(0.03f, 1200, 1.4f, seed: hand + 2).Struck(0.001f), at: hand * 0.01f);
        return clap.Peak(0.7f);
    }

    public static Sound Woodblock() => Woodblock(900);

    public static Sound Woodblock(float hertz) =>
        Synth.Ring(0.12f, hertz, (1, 1, 1), (1.58f, 0.5f, 0.6f), (2.7f, 0.3f, 0.3f)).Shape(0.7f);

    /// <summary>
    /// At 130 Hz the drum lasts 50 / 130, about 0.38 s, and its pitch falls from 175.5 Hz.
    /// </summary>
    public static Sound Tom() => Tom(130);

    /// <summary>From 90 Hz (a big drum) to 400 Hz (a bongo).</summary>
    public static Sound Tom(float hertz) =>
        Synth
            .Tone(50 / hertz, Envelope.Glide(hertz * 1.35f, hertz, 0.04f), 0.25f)
            .Struck()
            .Add(Synth.Hiss(0.04f, hertz * 6).Struck(0.001f), gain: 0.3f)
            .Peak(0.8f);

    public static Sound Cymbal() =>
        Synth
            .Hiss(1.8f, Envelope.Glide(8000, 5000, 1.8f), 0.9f)
            .Add(Synth.Modulated(1.8f, 3100, 0.371f, 5), gain: 0.08f)
            .HighPass(2500)
            .Struck(0.004f)
            .Peak(0.45f);
}
