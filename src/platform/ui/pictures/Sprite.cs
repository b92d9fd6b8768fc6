using SkiaSharp;

namespace Chatterpaws.Platform;

/// <summary>
/// A picture for the interface, kept as the function that paints it, so that it is sharp at any size. It is painted
/// once for each size it is shown at, on a canvas whose y runs down from the top left, and only when it is drawn.
/// </summary>
public sealed class Sprite
{
    readonly Action<SKCanvas, Vector2> paint;
    readonly PixelSource? pixels;

    /// <summary>A picture painted at its own size and scaled to fit wherever it is shown, keeping its shape.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint)
    {
        Size = new(width, height);
        this.paint = (canvas, size) =>
        {
            canvas.Scale(size.X / width, size.Y / height);
            paint(canvas);
        };
    }

    Sprite(float width, float height, Action<SKCanvas> paint, PixelSource pixels)
        : this(width, height, paint) => this.pixels = pixels;

    Sprite(Action<SKCanvas, Vector2> paint) => this.paint = paint;

    /// <summary>Its own size; zero for one that takes any shape.</summary>
    public Vector2 Size { get; }

    /// <summary>How many canvas units it may paint beyond its rectangle, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>
    /// Whether its painting touches nothing shared, neither the device nor another picture, so that a large one may be
    /// painted on a worker beside others shown for the first time in the same frame.
    /// </summary>
    public bool PaintsOnAnyThread { get; init; }

    /// <summary>A picture such as a panel, painted to whatever width and height it is given.</summary>
    public static Sprite Stretchy(
        Action<SKCanvas, float, float> paint,
        float bleed = 0,
        bool paintsOnAnyThread = false
    ) => new((canvas, size) => paint(canvas, size.X, size.Y)) { Bleed = bleed, PaintsOnAnyThread = paintsOnAnyThread };

    /// <summary>A picture from pixels, which are made when it is first drawn or prepared.</summary>
    /// <param name="finish">
    /// Work on the pixels that needs no device, such as an outline, done on a worker where several sprites are made
    /// at once.
    /// </param>
    public static Sprite Of(float width, float height, Func<Picture> picture, Func<Picture, Picture>? finish = null)
    {
        var pixels = new PixelSource(picture, finish ?? (taken => taken));
        return new(
            width,
            height,
            canvas =>
                canvas.DrawImage(
                    pixels.Image,
                    SKRect.Create(width, height),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                ),
            pixels
        );
    }

    /// <summary>
    /// Makes the pixels of several sprites made from pixels, each picture in turn on this thread and their finishing
    /// side by side on workers.
    /// </summary>
    public static void PrepareAll(IReadOnlyCollection<Sprite> sprites)
    {
        var sources = sprites
            .Select(sprite => sprite.pixels)
            .OfType<PixelSource>()
            .Where(each => !each.IsMade)
            .ToList();
        foreach (var source in sources)
            source.Take();
        Parallel.ForEach(sources, source => source.Finish());
    }

    /// <summary>Whether it is made from pixels that are yet to be made.</summary>
    public bool IsUnprepared => pixels is { IsMade: false };

    /// <summary>
    /// Makes the pixels of a sprite made from pixels now, on this thread, rather than when it is first drawn, for a
    /// panel that comes up in the middle of play. Painting it at each size it is shown at still waits for its drawing.
    /// </summary>
    public void Prepare() => _ = pixels?.Image;

    sealed class PixelSource(Func<Picture> take, Func<Picture, Picture> finish)
    {
        Picture? taken;
        SKImage? image;

        public bool IsMade => Volatile.Read(ref image) != null;

        public SKImage Image
        {
            get
            {
                lock (this)
                {
                    if (image == null)
                    {
                        Take();
                        Finish();
                    }
                    return image!;
                }
            }
        }

        public void Take()
        {
            if (image == null)
                taken ??= take();
        }

        public void Finish()
        {
            if (image == null)
                Volatile.Write(ref image, finish(taken!).ToImage());
            taken = null;
        }
    }

    public static Sprite Of(Picture picture) => Of(picture.Width, picture.Height, () => picture);

    /// <summary>Paints it into a rectangle of another picture.</summary>
    public void Paint(SKCanvas canvas, float x, float y, float width, float height)
    {
        using var restore = new SKAutoCanvasRestore(canvas, true);
        canvas.Translate(x, y);
        paint(canvas, new(width, height));
    }

    /// <summary>Paints it into a texture of its own, for use in the world.</summary>
    public Picture ToPicture(int width, int height) =>
        Picture.Paint(width, height, canvas => Paint(canvas, 0, 0, width, height), mipmaps: true);
}
