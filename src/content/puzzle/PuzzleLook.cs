/*
 * Paints the puzzle's backdrop, frame, piece shadow and button signs as vector drawings, kept in
 * static members that its scenes share. PaintWall serves twice: Wall calls it at whatever size it
 * has to cover, while Wallpaper uses it once, on first reading, for a strip of 540 by 900. The
 * pattern therefore has to repeat after four prints, a rule that the step constants and the tilt
 * of the prints keep together.
 */
using SkiaSharp;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The puzzle's wallpaper, frame and signs.</summary>
static class PuzzleLook
{
    public static readonly Vector3 WallTop = Hex(0x7B62D6),
        WallBottom = Hex(0x2F6FC4);

    /// <summary>
    /// A strip holds a whole number of steps, 4 × 135 = 540, or the prints cut by its two ends
    /// would not meet when it repeats.
    /// </summary>
    const int PrintStepX = 135,
        PrintStepY = 90,
        PrintsPerStrip = 4;

    /// <summary>
    /// Each round part is an arc that ends 0.1 beside its start. SVG leaves out an arc whose ends
    /// coincide, so the tiny gap is what makes the circle appear.
    /// </summary>
    const string Note = "M40 68V28L72 21V61M40 40L72 33M33 63a6 6 0 1 0 .1 0M65 56a6 6 0 1 0 .1 0";
    const string Speaker = "M22 43H32L47 30V70L32 57H22ZM30 50H42V42V58";

    /// <summary>On, then off.</summary>
    public static readonly Sprite[] MusicSigns = [Glyphs.Sign(Note, width: 10), Crossed(Glyphs.Sign(Note, width: 10))];

    /// <inheritdoc cref="MusicSigns"/>
    public static readonly Sprite[] SoundSigns =
    [
        Glyphs.Sign(Speaker + "M62 40Q68 50 62 60M73 30Q86 50 73 70", width: 9),
        Crossed(Glyphs.Sign(Speaker, width: 9)),
    ];

    public static readonly Sprite Eye = Glyphs.Sign("M14 50Q50 8 86 50Q50 92 14 50ZM50 45a5 5 0 1 0 .1 0", width: 10);
    public static readonly Sprite Stopwatch = Glyphs.Sign("M50 27a28 28 0 1 0 .1 0M50 41V56L60 62M42 14H58", width: 9);
    public static readonly Sprite Swaps = Glyphs.Sign(
        "M24 35H76M63 21L77 35L63 49M76 67H24M37 53L23 67L37 81",
        width: 10
    );

    /// <summary>A honey-coloured frame with a dark tray; the tray is <see cref="TrayWidth"/> across and shaped like a picture.</summary>
    public static readonly Sprite Frame = new(
        560,
        659,
        canvas =>
        {
            canvas.Round(19, 28, 522, 621, 24, Skin.Shadow with { A = 0.5f }, blur: 5);
            canvas.Round(19, 24, 522, 621, 24, Bark);
            canvas.Round(19, 19, 522, 621, 24, Cream, WoodLight);
            canvas.Round(22, 22, 516, 615, 21, WoodLight, Wood);
            canvas.Round(30, 30, 500, 599, 12, Dark(Soil), Soil);
        }
    );

    /// <summary>
    /// The tray is painted 500 wide, so a centred picture of this width shows 3.5 of dark edge on
    /// either side. At 900 to 1080 its height is 591.6, within the painted 599.
    /// </summary>
    public const float TrayWidth = 493;

    public static readonly Sprite PieceShadow = new(
        100,
        116,
        canvas => canvas.Round(10, 10, 80, 96, 6, Skin.Shadow with { A = 0.55f }, blur: 3.5f)
    );

    /// <summary>A dusky wall with a pattern of paw prints.</summary>
    public static readonly Sprite Wall = Sprite.Stretchy(PaintWall);

    /// <summary>A strip of the <see cref="Wall"/> that repeats sideways.</summary>
    public static Picture Wallpaper =>
        field ??= Picture.Paint(
            PrintsPerStrip * PrintStepX,
            900,
            canvas => PaintWall(canvas, PrintsPerStrip * PrintStepX, 900),
            repeats: true
        );

    public static Sprite Rounded(Picture picture)
    {
        var whole = Sprite.Of(picture);
        return Sprite.Stretchy(
            (canvas, width, height) =>
            {
                using var corners = new SKRoundRect(SKRect.Create(width, height), 19);
                // Has to come before the painting, since a clip only limits what is drawn after
                // it.
                canvas.ClipRoundRect(corners, antialias: true);
                whole.Paint(canvas, 0, 0, width, height);
            }
        );
    }

    static Sprite Crossed(Sprite sign) =>
        new(
            100,
            100,
            canvas =>
            {
                sign.Paint(canvas, 0, 0, 100, 100);
                // The pale stroke goes first and is wider, so 4.5 of it shows on either side of
                // the red one.
                canvas.StrokePath("M20 20L80 80", 19, Snow);
                canvas.StrokePath("M20 20L80 80", 10, Red);
            }
        );

    static void PaintWall(SKCanvas canvas, float width, float height)
    {
        var print = (Colour)Snow with { A = 0.09f };
        canvas.Round(0, 0, width, height, 0, WallTop, WallBottom);
        for (int row = 0; row <= height / PrintStepY + 1; row++)
        for (int column = 0; column <= width / PrintStepX + 1; column++)
        {
            using var restore = new SKAutoCanvasRestore(canvas, true);
            // Odd rows shift by half a step: row 1, column 0 lands at x 67.5, y 90.
            canvas.Translate((column + row % 2 / 2f) * PrintStepX, row * PrintStepY);
            // Wrapping the column gives column 4 the tilt of column 0, so a print cut by the
            // strip's ends matches up. A hash of 0.5 leaves the print upright.
            canvas.RotateDegrees(Noise.Hash(row, column % PrintsPerStrip) * 80 - 40);
            canvas.FillPath("M0 -4C10 -4 19 10 17 16C15 23 6 19 0 19C-6 19 -15 23 -17 16C-19 10 -10 -4 0 -4Z", print);
            foreach (float toe in (float[])[-1.05f, -0.36f, 0.36f, 1.05f])
                canvas.Circle(MathF.Sin(toe) * 22, 6 - MathF.Cos(toe) * 23, 6.5f, print);
        }
    }
}
