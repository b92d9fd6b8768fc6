using SkiaSharp;

namespace Chatterpaws.Platform;

/// <summary>The one rounded typeface that all text is set in.</summary>
public static class Typeface
{
    // An outline is drawn a second time this much lower, which gives the letters some depth.
    const float OutlineDrop = 0.06f;

    static readonly Dictionary<char, float> Advances = [];

    public static SKTypeface Face { get; } =
        SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf"));

    public static SKFont Font(float size) =>
        new(Face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    /// <summary>How far a letter moves the pen, as a share of the type's size.</summary>
    internal static float Advance(char letter)
    {
        if (Advances.TryGetValue(letter, out float advance))
            return advance;
        using var font = Font(100);
        return Advances[letter] = font.MeasureText(letter.ToString()) / 100;
    }

    /// <summary>A white letter, or with a stroke (a share of its size) its outline.</summary>
    internal static Patch Glyph(char letter, float pixels, float stroke)
    {
        var key = (Face, (int)letter, (int)(pixels * 4), (int)(stroke * 100));
        return PaintCache.Current.TryGet(key, out var patch) ? patch : Paint(key, letter.ToString(), pixels, stroke);
    }

    static Patch Paint((object, int, int, int) key, string letter, float pixels, float stroke)
    {
        using var font = Font(pixels);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = stroke > 0,
            StrokeWidth = stroke * pixels,
            StrokeJoin = SKStrokeJoin.Round,
        };
        font.MeasureText(letter, out var ink);
        ink.Inflate(stroke * pixels, stroke * pixels);
        return PaintCache.Current.Add(
            key,
            new(ink.Left, -ink.Bottom, ink.Width, ink.Height),
            canvas =>
            {
                canvas.DrawText(letter, 0, 0, SKTextAlign.Left, font, paint);
                if (stroke > 0)
                    canvas.DrawText(letter, 0, pixels * OutlineDrop, SKTextAlign.Left, font, paint);
            }
        );
    }
}
