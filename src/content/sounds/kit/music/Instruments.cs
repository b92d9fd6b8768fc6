/*
 * Synthesises the pitched notes that Song.Line and Notation.Play ask for by frequency and held
 * time. Struck bars, the harp and the pizzicato ignore the held time and ring for a length of
 * their own. The ukulele, bass and electric piano are made at full length and then cut by Damped,
 * while the winds, brass and pad are generated to last as long as they are held. Songs may reuse
 * one returned sound for many equal notes, so a note should depend only on its two arguments.
 */
namespace Chatterpaws.Content;

/// <summary>Makes one note that is held for some seconds; it may ring on for longer.</summary>
public delegate Sound Instrument(float hertz, float seconds);

/// <summary>The band. All are about equally loud.</summary>
public static class Instruments
{
    /// <summary>
    /// RingTime gives 1.1 s at 440 Hz, about 1.45 s at 220 and 0.83 s at 880, however long the note
    /// is written.
    /// </summary>
    public static Sound Marimba(float hertz, float seconds) =>
        Synth
            .Ring(RingTime(hertz, 1.1f), hertz, (1, 1, 1), (3.99f, 0.35f, 0.25f), (9.9f, 0.1f, 0.07f))
            .Add(Mallet(1200), gain: 0.12f);

    public static Sound Xylophone(float hertz, float seconds) =>
        Synth
            .Ring(RingTime(hertz, 0.7f), hertz, (1, 1, 1), (3, 0.5f, 0.4f), (6.2f, 0.25f, 0.15f))
            .Add(Mallet(2600), gain: 0.2f);

    public static Sound Glockenspiel(float hertz, float seconds) =>
        Synth
            .Ring(1.5f, hertz, (1, 1, 1), (2.76f, 0.25f, 0.4f), (5.4f, 0.12f, 0.15f), (8.93f, 0.05f, 0.06f))
            .Shape(0.8f);

    /// <summary>
    /// The partial at 1.003 times the pitch beats slowly against the fundamental, about 2.6 times a
    /// second at 880 Hz.
    /// </summary>
    public static Sound MusicBox(float hertz, float seconds) =>
        Synth.Ring(1.8f, hertz, (1, 1, 1), (1.003f, 0.3f, 0.8f), (2, 0.15f, 0.5f), (6.27f, 0.2f, 0.1f)).Shape(0.8f);

    public static Sound Kalimba(float hertz, float seconds) =>
        Synth
            .Ring(RingTime(hertz, 1.4f), hertz, (1, 1, 1), (2, 0.1f, 0.4f), (5.9f, 0.25f, 0.08f))
            .Add(Mallet(700), gain: 0.12f);

    public static Sound Ukulele(float hertz, float seconds) => Damped(Synth.Pluck(1.3f, hertz, 0.65f), seconds);

    public static Sound Harp(float hertz, float seconds) => Synth.Pluck(RingTime(hertz, 2), hertz, 0.35f);

    public static Sound Pizzicato(float hertz, float seconds) => Synth.Pluck(0.45f, hertz, 0.5f);

    /// <summary>A plucked bass, with enough overtones to be heard on a small speaker.</summary>
    public static Sound Bass(float hertz, float seconds) => Damped(Synth.Pluck(2, hertz, 0.55f).LowPass(1100), seconds);

    /// <summary>
    /// The modulation sinks towards 0.3 as the hit dies away, so a note starts bright and mellows
    /// while it is held.
    /// </summary>
    public static Sound ElectricPiano(float hertz, float seconds) =>
        Damped(Synth.Modulated(2.4f, hertz, 1, Envelope.Hit(1.5f) * 1.6f + 0.3f).Struck(0.004f).Shape(0.7f), seconds);

    /// <summary>
    /// The extra 0.06 s leaves room for the 0.09 s fade, which therefore starts 0.03 s before the
    /// held time ends.
    /// </summary>
    public static Sound Flute(float hertz, float seconds) =>
        Synth
            .Tone(seconds + 0.06f, Singing(hertz), 0.25f, 0.1f, 0.03f)
            .Add(Synth.Hiss(seconds + 0.06f, hertz * 2, 3).Shape(Envelope.Hit(0.3f) + 0.3f), gain: 0.18f)
            .Fade(0.04f, 0.09f)
            .Shape(0.4f);

    public static Sound Clarinet(float hertz, float seconds) =>
        Synth
            .Tone(seconds + 0.03f, Singing(hertz), 0.05f, 0.55f, 0.08f, 0.25f, 0.04f, 0.1f)
            .Fade(0.025f, 0.06f)
            .Shape(0.35f);

    /// <summary>
    /// The pitch slides up from 4% flat in the first 0.04 s. The filter follows the note: at 440 Hz
    /// it opens from 528 to 2640 Hz by 0.05 s, then settles at 1540 Hz by 0.25 s.
    /// </summary>
    public static Sound Brass(float hertz, float seconds) =>
        Synth
            .Buzz(seconds + 0.03f, Singing(hertz) * Envelope.Glide(0.96f, 1, 0.04f))
            .LowPass(Envelope.Through((0, 1.2f), (0.05f, 6), (0.25f, 3.5f)) * hertz, 1.1f)
            .Fade(0.02f, 0.06f)
            .Shape(0.5f);

    /// <summary>Soft strings, for chords.</summary>
    public static Sound Pad(float hertz, float seconds) =>
        Synth
            .Buzz(seconds + 0.4f, hertz * 0.997f)
            .Add(Synth.Buzz(seconds + 0.4f, Singing(hertz * 1.003f)), at: 0.011f)
            .LowPass(hertz * 2 + 500)
            .Fade(MathF.Min(0.3f, seconds), 0.5f)
            .Shape(0.3f);

    /// <summary>Low bars and strings ring longer than high ones.</summary>
    static float RingTime(float hertz, float secondsAt440) => secondsAt440 * MathF.Pow(440 / hertz, 0.4f);

    static Sound Mallet(float hertz) => Synth.Hiss(0.025f, hertz).Struck(0.001f);

    /// <summary>
    /// The vibrato has no depth until 0.12 s and reaches 0.6% of the pitch at 0.45 s, so quick
    /// notes stay steady.
    /// </summary>
    static Envelope Singing(float hertz) =>
        Envelope.Wobble(5.2f, Envelope.Through((0.12f, 0), (0.45f, 0.006f))) * hertz;

    /// <summary>
    /// The fade begins 0.01 s before the held time is over: a 0.5 s note gets 0.58 s of room and
    /// fades from 0.49 s.
    /// </summary>
    static Sound Damped(Sound note, float seconds) => new Sound(seconds + 0.08f).Add(note).Fade(0.001f, 0.09f);
}
