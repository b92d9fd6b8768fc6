/*
 * Paints a fox's head, a hooked paw and a paw print as sprites, from SVG path strings and rounded
 * shapes. Most outlines describe just the right half, and BothSides paints them twice, the second
 * time mirrored about x = 0. A painter that mirrors therefore first moves the origin to the middle
 * of its sprite. Painting runs from back to front, so the order of the calls is the layering of
 * the picture.
 */
using SkiaSharp;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The fox as a flat drawing, for screens that must be up before any animal can be meshed.</summary>
static class FoxDrawing
{
    /// <summary>
    /// Has no move command of its own: it carries on from (114, 12), the point where Skull and
    /// Muzzle both end, so the two share one jaw line.
    /// </summary>
    const string Jowl =
        "C122 22 134 27 150 25C146 36 139 42 131 45L143 54C134 62 123 64 114 63L119 73C86 93 44 102 -1 102Z";
    /// <summary>
    /// Starts and closes at x = -1, just past the mirror line, so the two halves overlap and no
    /// seam shows down the middle.
    /// </summary>
    const string Skull = "M-1 -92C62 -92 104 -56 110 0Q111 7 114 12" + Jowl;
    const string Muzzle = "M-1 22C16 20 22 26 36 32C62 40 92 30 114 12" + Jowl;
    const string Ear = "M26 -80C48 -120 80 -150 110 -160Q117 -162 119 -155C132 -118 126 -70 102 -34Z";
    const string Tuft =
        "M-30 -84C-30 -108 -12 -126 12 -128C6 -120 4 -113 5 -106C14 -114 28 -116 38 -111C28 -105 24 -96 24 -84Z";
    const string Mouth = "M-37 54C-22 64 -7 61 0 54C7 61 22 64 37 54C33 101 -33 101 -37 54Z";

    static readonly Vector3 Fur = Hex(0xFF9A35),
        FurShade = Hex(0xEE6A1C),
        Sock = Hex(0x6A3B30),
        Blush = Hex(0xFF9C94);

    public static readonly Sprite Head = new(
        330,
        300,
        canvas =>
        {
            // Half of 330 puts the mirror line in the middle. The chin at y = 102 lands at 280,
            // which leaves room for the 8 units of rim outside it.
            canvas.Translate(165, 178);
            // All rims come before any fill. The fills then hide the inner half of each stroke,
            // and no rim cuts across a neighbouring part.
            canvas.BothSides(() => Rim(canvas, Ear, Skull));
            Rim(canvas, Tuft);
            canvas.BothSides(() => PaintEar(canvas));
            canvas.FillPath(Tuft, Fur, FurShade);
            canvas.BothSides(() => canvas.FillPath(Skull, Fur, FurShade));
            canvas.Round(-58, -80, 116, 40, 20, Colour.Hex(0xFFC070, 0.6f), blur: 10);
            canvas.BothSides(() => canvas.FillPath(Muzzle, Snow, Hex(0xF7DDBC)));
            canvas.BothSides(() => PaintCheek(canvas));
            PaintEye(canvas, -48);
            PaintEye(canvas, 48);
            PaintSnout(canvas);
        }
    )
    {
        PaintsOnAnyThread = true,
    };

    /// <summary>A paw hooked over an edge.</summary>
    public static readonly Sprite Paw = new(
        80,
        64,
        canvas =>
        {
            const string Outline = "M8 36C8 0 72 0 72 36C72 56 57 58 52 52C48 60 32 60 28 52C23 58 8 56 8 36Z";
            // Stroked before the fill, so only the outer 4.5 of its 9 units stay visible as a
            // white edge.
            canvas.StrokePath(Outline, 9, Snow);
            canvas.FillPath(Outline, Hex(0x8A5040), Sock);
            canvas.StrokePath("M28 51V37M52 51V37", 3, Ink);
        }
    );

    /// <summary>A white paw print, to be tinted.</summary>
    public static readonly Sprite Print = new(
        100,
        100,
        canvas =>
        {
            // Only x moves: the mirror line is at 50 while y still counts from the top. The pad's
            // path already has both halves, so just the toes are mirrored, two a side.
            canvas.Translate(50, 0);
            canvas.FillPath(
                "M0 46C16 46 20 60 28 68C36 82 24 92 12 88Q0 85 -12 88C-24 92 -36 82 -28 68C-20 60 -16 46 0 46Z",
                Snow
            );
            canvas.BothSides(() =>
            {
                canvas.Round(3, 10, 22, 30, 12, Snow);
                canvas.Round(26, 32, 20, 26, 11, Snow);
            });
        }
    );

    /// <summary>
    /// The second flip undoes the first, so the canvas leaves as it came, provided that the action
    /// also restores any transform it changes.
    /// </summary>
    static void BothSides(this SKCanvas canvas, Action paintRight)
    {
        paintRight();
        canvas.Scale(-1, 1);
        paintRight();
        canvas.Scale(-1, 1);
    }

    /// <summary>
    /// The outlines become one path, which works because each starts with its own absolute move and
    /// is closed.
    /// </summary>
    static void Rim(SKCanvas canvas, params string[] outlines) => canvas.StrokePath(string.Concat(outlines), 16, Snow);

    static void PaintEar(SKCanvas canvas)
    {
        canvas.FillPath(Ear, Fur, FurShade);
        // The dark tip repeats the points of Ear around (117, -162), so it must change along with
        // that outline.
        canvas.FillPath(
            "M72 -138C85 -149 98 -156 110 -160Q117 -162 119 -155Q127 -131 125 -108Q104 -134 72 -138Z",
            Sock
        );
        canvas.FillPath("M48 -74C62 -102 82 -122 103 -131C113 -106 110 -74 96 -48Z", Snow, Cream);
        canvas.FillPath("M64 -68C72 -88 84 -103 97 -111C102 -94 100 -74 92 -54Z", Pink, Blush);
    }

    static void PaintCheek(SKCanvas canvas)
    {
        canvas.Round(64, 44, 36, 22, 11, (Colour)Blush with { A = 0.85f }, blur: 4);
        canvas.StrokePath("M34 -55Q50 -65 68 -53", 7, Sock);
    }

    // Not mirrored, so that both eyes catch the light on the same side.
    static void PaintEye(SKCanvas canvas, float x)
    {
        float iris = x * 0.92f;
        // The white lies 5 units below the ink's top edge, 2 inside its sides and 1 above its
        // foot, which gives a heavy upper lid.
        canvas.Round(x - 31, -43, 62, 68, 31, Ink);
        canvas.Round(x - 29, -38, 58, 62, 29, Hex(0xE4E2F0), Snow);
        canvas.Circle(iris, -5, 23, LeafDark * 0.7f);
        canvas.Circle(iris, -5, 21, LeafDark, Hex(0x62D672));
        canvas.Circle(iris, -6, 14, Hex(0x22141F));
        canvas.Circle(iris - 8, -15, 7, Snow);
        canvas.Circle(iris + 9, 4, 3.2f, Snow);
    }

    static void PaintSnout(SKCanvas canvas)
    {
        canvas.FillPath(Mouth, Hex(0x5C1428), Wine);
        canvas.FillPath("M-21 82C-14 69 14 69 21 82C10 92 -10 92 -21 82Z", Blush, Rose);
        // The line under the nose runs up to y = 42 while the nose reaches down to 46, so the
        // nose, painted next, covers its end.
        canvas.StrokePath("M-41 51C-24 65 -7 61 0 53C7 61 24 65 41 51M0 53V42", 3.5f, Ink);
        canvas.FillPath("M-19 28C-19 14 19 14 19 28C19 38 7 46 0 46C-7 46 -19 38 -19 28Z", Sock, Hex(0x2A1620));
        canvas.Round(-11, 21, 14, 6, 3, Colour.Hex(0xFFFFFF, 0.6f));
    }
}
