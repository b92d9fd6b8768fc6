/*
 * Holds a colour as four floats and does its arithmetic through Vector4; nothing clamps the parts,
 * so only the factor of a blend is kept within 0 to 1.
 */
namespace Chatterpaws.Platform;

/// <summary>A screen colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>
    /// Takes 0xRRGGBB and ignores higher bits: 0xFF8000 gives 1, 128/255 (about 0.5) and 0.
    /// </summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t)));

    /// <summary>
    /// Tints part by part, alpha included, so White changes nothing.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => From(a.Rgba * b.Rgba);

    public static implicit operator Colour(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);

    public override string ToString() => $"({R}, {G}, {B}, {A})";
}
