using static System.MathF;

namespace Chatterpaws.Content;

/// <summary>The net of light on a lake's bed, as a tiling loop of pictures. Mid-grey leaves the sun as it is.</summary>
static class Caustics
{
    const int Count = 32;
    const int Pixels = 64;

    static readonly Lazy<Texture[]> Loop = new(() => [.. Enumerable.Range(0, Count).Select(Frame)]);

    public static Texture[] Frames => Loop.Value;

    static Texture Frame(int index)
    {
        var picture = new Picture(Pixels, Pixels) { Repeats = true };
        float time = index * Tau / Count;
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            float x = i % Pixels * Tau / Pixels,
                y = i / Pixels * Tau / Pixels;
            float across = Sin(x + y + 0.5f * Sin(2 * y - x + time)),
                along = Sin(2 * x - y + 0.6f * Sin(2 * y + x - time));
            float line = 1 - Min(Abs(across), Abs(along));
            picture.Pixels[i] = (uint)(80 + 175 * Pow(line, 5)) * 0x010101u | 0xFF000000;
        }
        return picture;
    }
}
