using static Chatterpaws.Content.Instruments;

namespace Chatterpaws.Content;

/// <summary>Tunes for the survival world, unhurried enough to chop wood to, played one after another.</summary>
public static class SurvivalMusic
{
    /// <summary>Mixed as loud as other music: the game plays its playlist at 0.4, under the axes, birds and rain.</summary>
    const float Level = Loudness.Music;

    /// <summary>A kalimba wanders over a harp, with a shaker far off.</summary>
    public static readonly AudioClip Glade = new Song("Morning in the glade", tempo: 92, bars: 16) { Swing = 0.18f }
        .Line(
            Kalimba,
            """
            D5 - F#5 - A5 - - F#5 | G5 - F#5 - E5 - - - | D5 - E5 - F#5 - A5 - | B5 - A5 - - - . .
            D5 - F#5 - A5 - D6 - | C#6 - B5 - A5 - F#5 - | G5 - F#5 - E5 - C#5 - | D5 - - - . . . .
            """,
            gain: 0.7f,
            toBar: 8
        )
        .Line(
            Flute,
            """
            A5 - - - F#5 - - - | G5 - - - B5 - - - | A5 - - - D6 - - - | C#6 - - - A5 - - -
            B5 - - - G5 - - - | A5 - - - F#5 - - - | E5 - - - G5 - C#5 - | D5 - - - - - . .
            """,
            gain: 0.45f,
            pan: 0.15f,
            fromBar: 8
        )
        .Line(
            Harp,
            """
            D4 A4 D5 A4 F#4 A4 D5 A4 | G3 D4 G4 D4 B3 D4 G4 D4 | D4 A4 D5 A4 F#4 A4 D5 A4 | A3 E4 A4 E4 C#4 E4 A4 E4
            """,
            gain: 0.4f,
            pan: -0.25f
        )
        .Line(Bass, "D3 - | G2 - | D3 - | A2 - | B2 - | F#2 - | G2 A2 | D3 -", gain: 0.55f, stepsPerBar: 2)
        .Beat(Drums.Shaker, ". x? . x", gain: 0.25f, pan: 0.4f, fromBar: 4)
        .Once(Level);

    /// <summary>A slow marimba and a soft pad, for the evening by the fire.</summary>
    public static readonly AudioClip Embers = new Song("Embers and owls", tempo: 76, bars: 16)
        .Line(
            Marimba,
            """
            E5 - G5 - A5 - - - | G5 - E5 - D5 - - - | C5 - D5 - E5 - G5 - | A5 - - - . . . .
            E5 - G5 - A5 - C6 - | B5 - A5 - G5 - E5 - | D5 - E5 - G5 - D5 - | C5 - - - . . . .
            """,
            gain: 0.6f
        )
        .Line(
            Pad,
            "A3+C4+E4 - - - - - - - | F3+A3+C4 - - - - - - - | C4+E4+G4 - - - - - - - | G3+B3+D4 - - - - - - -",
            gain: 0.3f
        )
        .Line(Bass, "A2 - | F2 - | C3 - | G2 - | A2 - | E2 - | F2 G2 | C3 -", gain: 0.5f, stepsPerBar: 2)
        .Beat(() => Drums.Woodblock(700), "x . . . . . . .", gain: 0.15f, pan: -0.4f, fromBar: 8)
        .Once(Level);

    public static readonly AudioClip[] Playlist = [Glade, Embers];
}
