namespace Chatterpaws.Content;

/// <summary>
/// A piece of stereo music written in <see cref="Notation"/>. Each line repeats until its bars are full:
/// <code>
/// new Song("Picnic", tempo: 112, bars: 8) { Swing = 0.2f }
///     .Line(Instruments.Marimba, "C5 . E5 G5 A5 - G5 . | F5 . D5 . C5 - - .", pan: -0.2f)
///     .Line(Instruments.Bass, "C3 G2 | F2 G2", stepsPerBar: 2)
///     .Beat(Drums.Shaker, "x x?", gain: 0.5f, fromBar: 4)
///     .Loop();
/// </code>
/// </summary>
public sealed class Song(string name, float tempo, int bars, int beatsPerBar = 4)
{
    const float RingOut = 3;
    const float Strum = 0.011f;
    const float Unevenness = 0.1f;

    readonly List<Staff> staves = [];

    /// <summary>How late every second half-beat comes, as a share of its length; a third is a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>The level of the reverberation.</summary>
    public float Room { get; init; } = 0.3f;

    float BeatSeconds => 60 / tempo;
    float Seconds => bars * beatsPerBar * BeatSeconds;

    /// <summary>Adds a melody, bass or chords, by default two steps to a beat; bars count from 0, pan from −1 to 1.</summary>
    public Song Line(
        Instrument instrument,
        string notes,
        float gain = 1,
        float pan = 0,
        int? stepsPerBar = null,
        int fromBar = 0,
        int? toBar = null,
        int transpose = 0
    )
    {
        Sound Play(string note, float seconds) =>
            instrument(Notation.Hertz(note) * Notation.Interval(transpose), seconds);
        staves.Add(new(Play, notes, gain, pan, stepsPerBar ?? beatsPerBar * 2, fromBar, toBar ?? bars));
        return this;
    }

    /// <summary>Adds a drum pattern such as "x . x? x".</summary>
    public Song Beat(
        Func<Sound> drum,
        string strokes,
        float gain = 1,
        float pan = 0,
        int? stepsPerBar = null,
        int fromBar = 0,
        int? toBar = null
    )
    {
        staves.Add(new((_, _) => drum(), strokes, gain, pan, stepsPerBar ?? beatsPerBar * 2, fromBar, toBar ?? bars));
        return this;
    }

    /// <summary>A clip whose last notes ring on into its start.</summary>
    public AudioClip Loop(float level = Loudness.Music) => Record(Seconds, level);

    /// <summary>A clip that rings out.</summary>
    public AudioClip Once(float level = Loudness.Music) => Record(Seconds + RingOut, level);

    AudioClip Record(float seconds, float level) =>
        new(name, Audio.SamplesIn(seconds), channels: 2, fill: samples => Perform(samples, level));

    void Perform(float[] stereo, float level)
    {
        Sound[] sides = [new(Seconds + RingOut), new(Seconds + RingOut)];
        var rng = new Rng(bars);
        foreach (var staff in staves)
            Perform(staff, sides[0], sides[1], rng);

        for (int side = 0; side < 2; side++)
        {
            // Rooms of two sizes make the music wide.
            var room = new Reverb(1.4f, Room, size: 1 + 0.13f * side);
            float[] made = sides[side].Through(room).Fade(0.001f, 1).Samples;
            for (int i = 0; i < made.Length; i++)
                stereo[(2 * i + side) % stereo.Length] += made[i];
        }
        Loudness.Normalise(stereo, level, channels: 2);
    }

    void Perform(Staff staff, Sound left, Sound right, Rng rng)
    {
        CheckBarLines(staff);
        var made = new Dictionary<(string, int), Sound>();
        var (toRight, toLeft) = float.SinCosPi((staff.Pan + 1) / 4);
        float beatsPerStep = (float)beatsPerBar / staff.StepsPerBar;
        int length = Notation.StepsOf(staff.Text).Length;
        int end = staff.ToBar * staff.StepsPerBar;

        foreach (var note in Notation.Read(staff.Text))
        {
            if (!made.TryGetValue((note.Name, note.Steps), out var sound))
                made[(note.Name, note.Steps)] = sound = staff.Play(note.Name, note.Steps * beatsPerStep * BeatSeconds);
            for (int step = staff.FromBar * staff.StepsPerBar + note.Start; step < end; step += length)
            {
                float at = Swung(step * beatsPerStep) * BeatSeconds + note.PlaceInChord * Strum;
                float gain = staff.Gain * note.Strength * rng.Range(1 - Unevenness, 1 + Unevenness);
                left.Add(sound, at, gain * toLeft);
                right.Add(sound, at, gain * toRight);
            }
        }
    }

    float Swung(float beat) => beat + Swing * (0.5f - MathF.Abs(beat % 1 - 0.5f));

    void CheckBarLines(Staff staff)
    {
        if (!staff.Text.Contains('|'))
            return;
        foreach (string bar in staff.Text.Split('|', '\n'))
            if (Notation.StepsOf(bar).Length is > 0 and var steps && steps != staff.StepsPerBar)
                throw new FormatException($"The bar \"{bar.Trim()}\" has {steps} steps, not {staff.StepsPerBar}.");
    }

    sealed record Staff(
        Func<string, float, Sound> Play,
        string Text,
        float Gain,
        float Pan,
        int StepsPerBar,
        int FromBar,
        int ToBar
    );
}
