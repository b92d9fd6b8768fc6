using System.Runtime.InteropServices;
using SkiaSharp;

namespace Chatterpaws.Platform;

/// <summary>A texture held in memory.</summary>
public sealed class Picture : Texture
{
    public static readonly Picture White = new(1, 1) { Pixels = { [0] = uint.MaxValue } };

    public Picture(int width, int height)
        : base(width, height) => Pixels = new uint[Width * Height];

    /// <summary>RGBA bytes, red lowest, in rows from the bottom up. Call <see cref="Touch"/> after changing them.</summary>
    public uint[] Pixels { get; }

    /// <summary>Whether smaller copies are kept, for a picture that is also seen from afar.</summary>
    public bool Mipmaps { get; init; }

    public int Version { get; private set; }

    /// <summary>Paints a picture on a canvas whose y runs downwards from the top left.</summary>
    public static Picture Paint(
        int width,
        int height,
        Action<SKCanvas> paint,
        bool repeats = false,
        bool mipmaps = false
    )
    {
        var picture = new Picture(width, height) { Repeats = repeats, Mipmaps = mipmaps };
        picture.Repaint(new(0, 0, picture.Width, picture.Height), paint);
        return picture;
    }

    public static Picture Decode(byte[] png)
    {
        using var image = SKImage.FromEncodedData(png);
        return Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>The pixel at a place counted from the bottom left.</summary>
    public Colour At(int x, int y)
    {
        uint rgba = Pixels[y * Width + x];
        return Colour.From(new Vector4(rgba & 255, rgba >> 8 & 255, rgba >> 16 & 255, rgba >> 24) / 255);
    }

    /// <summary>Says that the pixels changed.</summary>
    public void Touch() => Version++;

    /// <summary>Paints over an area counted from the bottom left; the canvas starts at the area's top left.</summary>
    public void Repaint(Rect area, Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Layout, pin.AddrOfPinnedObject());
            surface.Canvas.Translate(area.X, area.Max.Y);
            surface.Canvas.Scale(1, -1);
            surface.Canvas.ClipRect(SKRect.Create(area.Width, area.Height));
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
        Touch();
    }

    /// <summary>A copy, the right way up, for painting with.</summary>
    public SKImage ToImage()
    {
        var topFirst = new uint[Pixels.Length];
        for (int y = 0; y < Height; y++)
            Array.Copy(Pixels, y * Width, topFirst, (Height - 1 - y) * Width, Width);
        return SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(topFirst.AsSpan()));
    }

    /// <summary>An opaque picture is written without its alpha.</summary>
    public byte[] EncodePng(bool opaque = false)
    {
        using var image = ToImage();
        using var whole = image.PeekPixels();
        using var pixels = whole.WithAlphaType(opaque ? SKAlphaType.Opaque : whole.AlphaType);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
