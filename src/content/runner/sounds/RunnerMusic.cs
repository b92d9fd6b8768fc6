/*
 * Writes the runner's four looping tunes as text scores and turns them into audio clips. Each
 * starts as a Song with a tempo and 16 bars, takes on parts through Line and Beat, and becomes a
 * clip in Loop, at the level they all share. The clips are static fields of one class, so they are
 * made together when it is initialised. In the scores a bar sign parts the bars, and the melodies
 * have eight steps to each. Accompaniments give only eight bars of chords or bass notes, which the
 * helpers at the end spell out step by step.
 */
using static Chatterpaws.Content.Instruments;

namespace Chatterpaws.Content;

/// <summary>A tune for the map and one for each level: eight bars, and eight that answer them.</summary>
public static class RunnerMusic
{
    /// <summary>Leaves room for the coins and jumps on top.</summary>
    const float Level = Loudness.Music - 6;

    /// <summary>An ambling whistle over a ukulele.</summary>
    public static readonly AudioClip Map = new Song("Where shall we go", tempo: 116, bars: 16) { Swing = 0.28f }
        .Line(
            Flute,
            """
            D5 - G5 - B5 - A5 G5 | E5 - G5 - - - . . | C5 - E5 - A5 - G5 E5 | D5 - - - . . . .
            D5 - G5 - B5 - D6 B5 | C6 - B5 A5 G5 - E5 - | F#5 - A5 - D6 - F#5 - | G5 - - - . . . .
            """,
            gain: 0.6f,
            toBar: 8
        )
        .Line(
            Glockenspiel,
            """
            B5 . B5 C6 D6 . B5 . | C6 . E6 . C6 . . . | A5 . A5 B5 C6 . E6 . | D6 . A5 . F#5 . . .
            G5 . B5 . D6 . G6 . | E6 . C6 . G5 . E6 . | D6 . C6 . A5 . F#5 . | G5 . . . . . . .
            """,
            gain: 0.55f,
            pan: -0.2f,
            fromBar: 8
        )
        .Line(
            Ukulele,
            Strummed("G4+B4+D5 G4+C5+E5 A4+C5+E5 F#4+A4+D5 G4+B4+D5 G4+C5+E5 F#4+A4+D5 G4+B4+D5"),
            0.4f,
            0.3f
        )
        .Line(Bass, "G2 D3 | C3 G2 | A2 E3 | D3 A2 | G2 B2 | C3 E3 | D3 D2 | G2 D3", gain: 0.7f, stepsPerBar: 2)
        .Beat(Drums.Shaker, "x? x? x x?", gain: 0.45f, pan: -0.35f)
        .Beat(Drums.Clap, ". . x? . . . x? .", gain: 0.3f, fromBar: 8)
        .Loop(Level);

    /// <summary>A toy band that chuffs along like an engine.</summary>
    public static readonly AudioClip Town = new Song("Toy town express", tempo: 152, bars: 16)
        .Line(
            Xylophone,
            """
            G5 G5 E5 G5 C6 . G5 . | A5 A5 F5 A5 C6 . A5 . | G5 E5 G5 C6 E6 . D6 C6 | D6 . B5 . G5 . . .
            G5 G5 E5 G5 C6 . E6 . | F6 E6 D6 C6 A5 . C6 . | B5 . D6 . G5 A5 B5 D6 | C6 . G5 . C6 . . .
            """,
            pan: -0.15f,
            toBar: 8
        )
        .Line(
            Brass,
            """
            E5 - - G5 - - C5 - | F5 - - A5 - - C5 - | E5 - G5 - C6 - G5 E5 | D5 - - - . G4 B4 D5
            E5 - - G5 - - C6 - | A5 - - F5 - - A5 - | G5 - F5 - D5 - B4 - | C5 - - - . . . .
            """,
            gain: 0.6f,
            fromBar: 8
        )
        .Line(
            ElectricPiano,
            Offbeats("E4+G4+C5 F4+A4+C5 E4+G4+C5 D4+G4+B4 E4+G4+C5 F4+A4+C5 F4+G4+B4 E4+G4+C5"),
            0.35f,
            0.3f
        )
        .Line(Bass, Walked("C3/G2 F2/C3 C3/G2 G2/D3 C3/G2 F2/C3 G2/D3 C3/G2"), gain: 0.8f)
        .Beat(Drums.Kick, "x . . . x . . .", gain: 0.55f)
        .Beat(Drums.Snare, ". . x . . . x x?", gain: 0.35f)
        .Beat(Drums.Shaker, "x! x? x? x?", gain: 0.6f, pan: -0.35f, stepsPerBar: 16)
        .Loop(Level);

    /// <summary>A reel for flute and marimba, with hand drums.</summary>
    public static readonly AudioClip Forest = new Song("Pine needle reel", tempo: 144, bars: 16) { Swing = 0.14f }
        .Line(
            Flute,
            """
            E5 - G5 A5 B5 - A5 G5 | E5 - G5 E5 C5 - E5 - | D5 - G5 A5 B5 - D6 B5 | A5 - F#5 A5 D5 - . .
            E5 - G5 A5 B5 - E6 D6 | C6 - B5 A5 G5 - E5 G5 | A5 - F#5 - D5 E5 F#5 A5 | G5 - - - . . . .
            """,
            gain: 0.65f,
            toBar: 8
        )
        .Line(
            Marimba,
            """
            B5 G5 E5 G5 B5 . E6 . | C6 G5 E5 G5 C6 . E6 . | D6 B5 G5 B5 D6 . B5 G5 | F#5 A5 D6 . A5 . . .
            G5 B5 E6 . D6 B5 G5 . | E5 G5 C6 . E6 . C6 . | D6 C6 A5 F#5 D5 . F#5 . | G5 . D5 . G5 . . .
            """,
            pan: -0.2f,
            fromBar: 8
        )
        .Line(
            Pizzicato,
            Offbeats("E4+G4+B4 E4+G4+C5 D4+G4+B4 D4+F#4+A4 E4+G4+B4 E4+G4+C5 D4+F#4+A4 D4+G4+B4"),
            0.45f,
            0.3f
        )
        .Line(Bass, Walked("E2/B2 C3/G2 G2/D3 D3/A2 E2/B2 C3/G2 D3/A2 G2/D3"), gain: 0.8f)
        .Beat(Drums.Tom, "x . . x? x . . .", gain: 0.5f)
        .Beat(() => Drums.Tom(330), ". . x . . x? x .", gain: 0.35f, pan: 0.3f)
        .Beat(Drums.Shaker, "x? x", gain: 0.55f, pan: -0.35f)
        .Loop(Level);

    /// <summary>A calypso.</summary>
    public static readonly AudioClip Seaside = new Song("Sandy paws", tempo: 138, bars: 16)
        .Line(
            Kalimba,
            """
            A5 . . C6 . . A5 F5 | Bb5 . . D6 . . Bb5 . | G5 . . C6 . . E6 D6 | C6 . A5 . F5 . . .
            F5 A5 . C6 . F6 . C6 | D6 . . F6 . . D6 Bb5 | C6 . G5 . E5 G5 . Bb5 | A5 . . F5 . . . .
            """,
            pan: -0.15f
        )
        .Line(
            Brass,
            """
            F4+C5 . . F4+C5 . . . . | F4+D5 . . F4+D5 . . . . | G4+E5 . . G4+E5 . . . . | A4+F5 - - - . . C5 D5
            F5 - - - . . . . | F4+D5 . . F4+D5 . . . . | G4+E5 - - - G4+C5 - - - | A4+F5 . . A4+F5 . . . .
            """,
            gain: 0.35f,
            pan: 0.15f,
            fromBar: 8
        )
        .Line(
            Ukulele,
            Strummed("F4+A4+C5 F4+Bb4+D5 E4+G4+C5 F4+A4+C5 F4+A4+C5 F4+Bb4+D5 E4+G4+C5 F4+A4+C5"),
            0.35f,
            0.35f
        )
        .Line(Bass, Walked("F2/C3 Bb2/F2 C3/G2 F2/C3 F2/A2 Bb2/D3 C3/G2 F2/C3"), gain: 0.8f)
        .Beat(Drums.Kick, "x . . . x . . .", gain: 0.5f)
        .Beat(Drums.Woodblock, "x . . x . . x .", gain: 0.3f, pan: -0.35f)
        .Beat(Drums.Hat, ". x", gain: 0.5f, pan: 0.3f)
        .Beat(Drums.Clap, ". . x . . . x .", gain: 0.3f, fromBar: 8)
        .Loop(Level);

    /// <summary>
    /// Turns each chord into one bar of eight steps, to match the melodies: it is struck on steps
    /// 1, 3, 4, 6, 7 and 8, and steps 2 and 5 hold a dash. The strokes on 3, 6 and 8 carry the
    /// question mark, which is joined to the whole chord, as in "G4+B4+D5?". A change to the
    /// pattern must keep eight steps separated by single spaces, or the strumming drifts away from
    /// the tune above it.
    /// </summary>
    static string Strummed(string chords) =>
        Bars(chords, chord => $"{chord} - {chord}? {chord} - {chord}? {chord} {chord}?");

    /// <summary>
    /// Puts the chord on steps 2, 4, 6 and 8 and leaves the odd ones empty. Walked fills just those
    /// odd steps, as "C3/G2" becomes "C3 . G2 . C3 . G2 .", so where a song uses both, bass and
    /// chords take turns and never sound on the same step. Changing one pattern alone would break
    /// that exchange.
    /// </summary>
    static string Offbeats(string chords) => Bars(chords, chord => $". {chord} . {chord}? . {chord} . {chord}?");

    /// <summary>Each bar is two notes, as in "C3/G2", between which the bass steps to and fro.</summary>
    static string Walked(string pairs) => Bars(pairs, pair => $"{pair} . {pair} .".Replace("/", " . "));

    /// <summary>
    /// Makes one bar from each item and joins them with the bar sign, so eight chords give eight
    /// bars, half the length of a song. Items are split at single spaces: an item must not contain
    /// one, and a doubled or trailing space would yield an empty item and with it an extra bar that
    /// pushes the later ones out of place. For instance "F2/C3 C3/G2" goes through Walked to give
    /// "F2 . C3 . F2 . C3 . | C3 . G2 . C3 . G2 .".
    /// </summary>
    static string Bars(string items, Func<string, string> bar) => string.Join(" | ", items.Split(' ').Select(bar));
}
