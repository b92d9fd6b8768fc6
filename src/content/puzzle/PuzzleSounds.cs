/*
 * Composes the puzzle's two looping tunes and its three effects from written notes and synthesised
 * sounds. A tune is a Song that gathers lines, and beats in the game's case, before Loop turns it
 * into a clip; an effect layers its parts inside a callback given to SoundClips.Effect. The clips
 * are static, so the scenes share one of each. PuzzleScenes prepares MenuMusic for the menu and
 * the clips of InGame for the game.
 */
using static Chatterpaws.Content.Instruments;

namespace Chatterpaws.Content;

/// <summary>The puzzle's music, calm enough to think to, and its effects.</summary>
public static class PuzzleSounds
{
    /// <summary>
    /// Sixteen bars of three beats at 132 beats a minute last about 21.8 seconds. The number of
    /// notes and marks in a bar has to suit the line's steps: the music box has six to a bar, the
    /// harp three and the clarinet one. The clarinet joins at bar 8, so its eight bars end with the
    /// song.
    /// </summary>
    public static readonly AudioClip MenuMusic = new Song("Picture book", tempo: 132, bars: 16, beatsPerBar: 3)
        .Line(
            MusicBox,
            """
            A5 - C6 - A5 G5 | F5 - - - C5 - | D5 - F5 - Bb5 A5 | G5 - - - . .
            A5 - C6 - F6 E6 | D6 - - - A5 - | Bb5 A5 G5 - E5 - | F5 - - - . .
            D6 - Bb5 - D6 - | C6 - A5 - F5 - | G5 A5 Bb5 - D6 - | C6 - - - G5 -
            A5 - C6 - F6 - | D6 - Bb5 - G5 - | A5 - G5 - E5 G5 | F5 - - - . .
            """,
            pan: -0.15f
        )
        .Line(
            Harp,
            """
            F3 A3+C4? A3+F4? | F3 A3+C4? A3+F4? | Bb2 Bb3+D4? D4+F4? | C3 G3+C4? C4+E4?
            F3 A3+C4? A3+F4? | D3 A3+D4? D4+F4? | C3 G3+C4? Bb3+E4? | F3 A3+C4? A3+F4?
            Bb2 Bb3+D4? D4+F4? | F3 A3+C4? A3+F4? | G3 Bb3+D4? D4+G4? | C3 G3+C4? C4+E4?
            F3 A3+C4? A3+F4? | Bb2 Bb3+D4? D4+G4? | C3 G3+C4? Bb3+E4? | F3 A3+C4? A3+F4?
            """,
            gain: 0.9f,
            pan: 0.2f,
            stepsPerBar: 3
        )
        .Line(Clarinet, "F4 | F4 | D4 | E4 | C4 | D4 | E4 | F4", gain: 0.3f, stepsPerBar: 1, fromBar: 8)
        .Loop();

    /// <summary>
    /// The kalimba has the tune up to bar 8, where toBar ends it and the flute's fromBar takes
    /// over; move the two together. The shaker enters at bar 4 and the woodblock at bar 8, so the
    /// accompaniment thickens as the tune goes on. The loop is set one above the shared music
    /// level.
    /// </summary>
    public static readonly AudioClip GameMusic = new Song("Thinking cap", tempo: 108, bars: 16) { Swing = 0.22f }
        .Line(
            Kalimba,
            """
            E5 . G5 . C6 . G5 E5 | A5 - G5 - E5 - . . | F5 . A5 . C6 . A5 F5 | G5 - - D5 G5 - . .
            E5 . G5 . C6 . D6 E6 | C6 - A5 - E5 - . . | F5 A5 D6 . B5 . G5 . | C6 - - - . . . .
            """,
            pan: -0.2f,
            toBar: 8
        )
        .Line(
            Flute,
            """
            G5 - - E5 G5 - C6 - | C6 - B5 A5 E5 - - - | A5 - - F5 A5 - C6 - | D6 - C6 B5 G5 - - -
            E6 - D6 C6 G5 - E5 - | A5 - C6 - E6 - - - | D6 - A5 - B5 - D6 - | C6 - - - . . . .
            """,
            gain: 0.55f,
            pan: -0.1f,
            fromBar: 8
        )
        .Line(
            Marimba,
            """
            . E4+G4 . E4+G4 | . E4+A4 . E4+A4 | . F4+A4 . F4+A4 | . D4+G4 . D4+B4
            . E4+G4 . E4+G4 | . E4+A4 . E4+A4 | . F4+A4 . F4+B4 | . E4+G4 E4+C5 .
            """,
            gain: 0.5f,
            pan: 0.3f,
            stepsPerBar: 4
        )
        .Line(Bass, "C3 G2 | A2 E3 | F2 C3 | G2 B2 | C3 G2 | A2 E3 | D3 G2 | C3 G2", gain: 0.7f, stepsPerBar: 2)
        .Beat(Drums.Shaker, "x? x? x x?", gain: 0.4f, pan: 0.35f, fromBar: 4)
        .Beat(Drums.Woodblock, ". . x? . . . x? x?", gain: 0.25f, pan: -0.35f, fromBar: 8)
        .Loop(Loudness.Music + 1);

    /// <summary>A wooden tile brushing into its place.</summary>
    public static readonly AudioClip Slide = SoundClips.Effect(
        "Piece slide",
        0.4f,
        sound =>
            sound
                .Add(Synth.Hiss(0.2f, Envelope.Glide(1200, 3200, 0.2f)).Fade(0.08f, 0.05f), gain: 0.9f)
                .Add(Drums.Woodblock(620), at: 0.17f, gain: 0.4f)
                .Add(Drums.Tom(210), at: 0.17f, gain: 0.25f),
        Loudness.Effect - 2
    );

    /// <summary>
    /// The brass reaches its last chord on the seventh step, after 6 × 0.12 = 0.72 seconds, with
    /// the bass's final C3. The glockenspiel and cymbal are placed at 0.72 to land on it, so a
    /// change of step means changing those times too.
    /// </summary>
    public static readonly AudioClip Solved = SoundClips.Effect(
        "Puzzle solved",
        3,
        sound =>
            sound
                .Play(Brass, "G4 C5 E5 G5 - E5 C5+E5+G5+C6! - - - - -", step: 0.12f)
                .Play(Bass, "C3 - - G2 - - C3 - - - - -", step: 0.12f, gain: 0.7f)
                .Play(Glockenspiel, "C6 E6 G6 C7 G6 C7 E7", step: 0.07f, at: 0.72f, gain: 0.45f)
                .Add(Drums.Cymbal(), at: 0.72f, gain: 0.5f)
                .Through(new Reverb(1.2f, 0.3f)),
        Loudness.Loud
    );

    /// <summary>A little alarm bell and a shrug.</summary>
    public static readonly AudioClip TimeUp = SoundClips.Effect(
        "Time up",
        2.2f,
        sound =>
            sound
                .Play(Glockenspiel, "E6 G6 E6 G6 E6 G6 E6 G6", step: 0.05f, gain: 0.4f)
                .Play(Clarinet, "G4 - F#4 - F4 - E4 - - - -", step: 0.11f, at: 0.5f)
                .Through(new Reverb(0.8f, 0.2f))
    );

    /// <summary>
    /// Read by PuzzleScenes to prepare the game scene's clips. A new clip for that scene has to be
    /// added here to be prepared with the rest; the rocket bangs come from the walk's sounds.
    /// </summary>
    public static IEnumerable<AudioClip> InGame => [GameMusic, Slide, Solved, TimeUp, .. WalkSounds.RocketBangs];
}
