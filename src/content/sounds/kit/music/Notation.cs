namespace Chatterpaws.Content;

/// <summary>
/// Music as text, in steps of equal length with spaces between: "C5 E5 G5 - | C4+E4+G4 - . Bb4!". A step is a note,
/// a chord joined by "+", a "-" that holds the last one or a "." for a rest; "!" accents it and "?" softens it. Bar
/// lines are for the eye, and a <see cref="Song"/> checks them. A drum's stroke is "x".
/// </summary>
public static class Notation
{
    const string Scale = "C D EF G A B";
    const float Accented = 1.3f;
    const float Softened = 0.55f;

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        if (note is not ([>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9']))
            throw new FormatException($"\"{note}\" is not a note.");
        int accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return 440 * Interval(Scale.IndexOf(note[0]) + accidental - Scale.IndexOf('A') + 12 * (note[^1] - '4'));
    }

    /// <summary>The ratio of two frequencies some semitones apart.</summary>
    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>Mixes in a few notes, each step lasting some seconds: for chimes and jingles.</summary>
    public static Sound Play(
        this Sound sound,
        Instrument instrument,
        string notes,
        float step,
        float at = 0,
        float gain = 1
    )
    {
        foreach (var note in Read(notes))
            sound.Add(instrument(Hertz(note.Name), note.Steps * step), at + note.Start * step, gain * note.Strength);
        return sound;
    }

    internal static string[] StepsOf(string text) =>
        text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    internal static IEnumerable<WrittenNote> Read(string text)
    {
        string[] steps = StepsOf(text);
        for (int start = 0; start < steps.Length; start++)
        {
            if (steps[start] is "-" or ".")
                continue;
            int length = 1 + steps.Skip(start + 1).TakeWhile(step => step == "-").Count();
            string[] chord = steps[start].TrimEnd('!', '?').Split('+');
            float strength = steps[start][^1] switch
            {
                '!' => Accented,
                '?' => Softened,
                _ => 1,
            };
            for (int i = 0; i < chord.Length; i++)
                yield return new(chord[i], start, length, strength / MathF.Sqrt(chord.Length), i);
        }
    }
}

readonly record struct WrittenNote(string Name, int Start, int Steps, float Strength, int PlaceInChord);
