/*
 * Holds an image as one array of pixels, row after row, and copies a Picture in and out, so edits
 * reach a Picture only through Apply. Turning, flipping and cutting build a new image by asking,
 * for each place in it, which source pixel belongs there; the setters and fills change this one.
 * Plain reads and writes throw outside the image, while the transparent, clamped and repeated
 * reads accept any place.
 */
namespace Chatterpaws.App;

/// <summary>An image being worked on, in the layout of <see cref="Picture.Pixels"/>.</summary>
public sealed class SpPixels(int width, int height)
{
    const uint Alpha = 0xFF000000;

    public readonly int width = width;
    public readonly int height = height;
    public readonly uint[] pixels = new uint[width * height];

    public SpPixels(int width, int height, Func<int, int, uint> pixelAt)
        : this(width, height)
    {
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = pixelAt(i % width, i / width);
    }

    public SpPixels(Picture picture)
        : this(picture.Width, picture.Height) => picture.Pixels.CopyTo(pixels, 0);

    public void Fill(uint colour) => Array.Fill(pixels, colour);

    /// <summary>Leaves each pixel's alpha as it is.</summary>
    public void FillWithoutAlpha(uint colour)
    {
        foreach (ref uint pixel in pixels.AsSpan())
            pixel = pixel & Alpha | colour & ~Alpha;
    }

    public uint GetPixel(int x, int y) => pixels[IndexOf(x, y)];

    public uint GetPixelTransparent(int x, int y) => Contains(x, y) ? GetPixel(x, y) : 0;

    /// <summary>
    /// An empty image has no nearest pixel: Clamp then gives 0, which is still outside, and the
    /// result is 0.
    /// </summary>
    public uint GetPixelClamp(int x, int y) => GetPixelTransparent(Clamp(x, width), Clamp(y, height));

    public uint GetPixelRepeat(int x, int y) => GetPixelTransparent(Wrap(x, width), Wrap(y, height));

    public void SetPixel(int x, int y, uint colour) => pixels[IndexOf(x, y)] = colour;

    /// <summary>A place outside stands for the nearest one inside.</summary>
    public void SetPixelClamp(int x, int y, uint colour) => SetPixel(Clamp(x, width), Clamp(y, height), colour);

    public SpPixels GetSubset(Rect area) =>
        new((int)area.Width, (int)area.Height, (x, y) => GetPixel(x + (int)area.X, y + (int)area.Y));

    /// <summary>
    /// A block that overhangs throws partway, after its earlier pixels have been written.
    /// </summary>
    public void SetPixels(int x, int y, SpPixels block) => Copy(x, y, block, SetPixel);

    /// <summary>
    /// Overhanging pixels land on the nearest edge pixel, where the last one written wins.
    /// </summary>
    public void SetPixelsClamp(int x, int y, SpPixels block) => Copy(x, y, block, SetPixelClamp);

    /// <summary>Turned clockwise.</summary>
    public SpPixels GetRotated90() => new(height, width, (x, y) => GetPixel(width - 1 - y, x));

    /// <summary>
    /// Undoes GetRotated90.
    /// </summary>
    public SpPixels GetRotated270() => new(height, width, (x, y) => GetPixel(y, height - 1 - x));

    public SpPixels GetFlippedHorizontally() => new(width, height, (x, y) => GetPixel(width - 1 - x, y));

    public SpPixels GetFlippedVertically() => new(width, height, (x, y) => GetPixel(x, height - 1 - y));

    /// <summary>The smallest part that holds everything visible. The border shrinks by what was cut from each side.</summary>
    public SpPixels GetTrimmed(out Rect kept, ref Vector4 border)
    {
        var size = new Vector2(width, height);
        // The bounds start inside out, so the first visible pixel sets both; adding one makes the
        // upper bound exclusive.
        var (min, max) = (size, Vector2.Zero);
        for (int i = 0; i < pixels.Length; i++)
        {
            var place = new Vector2(i % width, i / width);
            if ((pixels[i] & Alpha) != 0)
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place + Vector2.One));
        }
        // A visible pixel raises max to at least 1, so zero means that nothing is visible and the
        // result is 0 × 0.
        kept = max == Vector2.Zero ? default : Rect.Between(min, max);
        // With width 10 and columns 2 to 6 kept, the left loses 2 and the right 3, so borders of 4
        // and 1 become 2 and 0.
        border = Vector4.Max(border - new Vector4(kept.Min, width - kept.Max.X, height - kept.Max.Y), Vector4.Zero);
        return GetSubset(kept);
    }

    public Picture Apply()
    {
        var picture = new Picture(width, height);
        pixels.CopyTo(picture.Pixels, 0);
        return picture;
    }

    static int Clamp(int place, int size) => Math.Max(Math.Min(place, size - 1), 0);

    /// <summary>
    /// Adding the size lifts a negative remainder: -1 in a width of 4 gives 3.
    /// </summary>
    static int Wrap(int place, int size) => size == 0 ? 0 : (place % size + size) % size;

    static void Copy(int x, int y, SpPixels block, Action<int, int, uint> set)
    {
        for (int i = 0; i < block.pixels.Length; i++)
            set(x + i % block.width, y + i / block.width, block.pixels[i]);
    }

    bool Contains(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    /// <summary>
    /// Without the check, an x equal to the width would quietly name the first pixel of the next
    /// row.
    /// </summary>
    int IndexOf(int x, int y) =>
        Contains(x, y) ? y * width + x : throw new ArgumentException($"({x}, {y}) is outside {width} × {height}.");
}
