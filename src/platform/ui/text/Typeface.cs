using SkiaSharp;

namespace Chatterpaws.Platform;

/// <summary>The one rounded typeface that all text is set in.</summary>
public static class Typeface
{
    public static SKTypeface Face { get; } =
        SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf"));
}
