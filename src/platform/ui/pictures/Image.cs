namespace Chatterpaws.Platform;

/// <summary>Shows a sprite, a texture or a plain colour, whole or filled part of the way.</summary>
public sealed class Image : Graphic
{
    const int Wedges = 8;

    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Stretched over the rectangle when there is no sprite.</summary>
    public Texture? Texture { get; set; }

    public FillStyle FillStyle { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    internal override void Draw(in Brush brush)
    {
        var size = SizeIn(brush.Size);
        if (Fill == 0 || size.X < 1 || size.Y < 1)
            return;

        var corner = Sprite == null ? -size / 2 : Vector2.Round(-size / 2);
        if (FillStyle == FillStyle.Stretched && Fill < 1)
            size.X = MathF.Max(size.X * Fill, MathF.Min(size.X, size.Y));
        var patch =
            Sprite == null
                ? new(Texture ?? Picture.White, new(0, 0, 1, 1), new(default, size))
                : PatchOf(Sprite, Vector2.Round(size), brush.Density);
        if (Fill == 1 || FillStyle == FillStyle.Stretched)
            brush.Quad(patch, corner, Colour);
        else if (FillStyle is FillStyle.Clockwise or FillStyle.Anticlockwise)
            DrawWedges(brush, patch, corner, FillStyle == FillStyle.Clockwise ? 1 : -1);
        else
            brush.Quad(
                patch,
                corner,
                Colour,
                Rect.Between(
                    patch.Area.Min,
                    FillStyle == FillStyle.Rightwards
                        ? new(size.X * Fill, patch.Area.Max.Y)
                        : new(patch.Area.Max.X, size.Y * Fill)
                )
            );
    }

    /// <summary>
    /// The painting that drawing it at a size would wait for, if its sprite is yet unpainted at that size and may be
    /// painted on any thread.
    /// </summary>
    internal PaintCache.Job? UnpaintedJob(Vector2 area, float density)
    {
        var size = SizeIn(area);
        if (Sprite is not { PaintsOnAnyThread: true } sprite || Fill == 0 || size.X < 1 || size.Y < 1)
            return null;
        size = Vector2.Round(size);
        var key = KeyOf(sprite, size, density);
        return PaintCache.Current.TryGet(key, out _) ? null : JobOf(key, size, density);
    }

    /// <summary>The size it is drawn at in a rectangle of a size: a sprite of its own shape keeps it.</summary>
    Vector2 SizeIn(Vector2 area) =>
        Sprite is { Size.X: > 0 } shaped
            ? shaped.Size * MathF.Min(area.X / shaped.Size.X, area.Y / shaped.Size.Y)
            : area;

    static (object, int, int, int) KeyOf(Sprite sprite, Vector2 size, float density) =>
        (sprite, (int)size.X, (int)size.Y, (int)(density * 256));

    static Patch PatchOf(Sprite sprite, Vector2 size, float density)
    {
        var key = KeyOf(sprite, size, density);
        return PaintCache.Current.TryGet(key, out var patch)
            ? patch
            : PaintCache.Current.Add(JobOf(key, size, density));
    }

    static PaintCache.Job JobOf((object, int, int, int) key, Vector2 size, float density)
    {
        var sprite = (Sprite)key.Item1;
        var bleed = new Vector2(sprite.Bleed * density);
        return new(
            key,
            Rect.Between(-bleed, size + bleed),
            canvas =>
            {
                canvas.Scale(density);
                sprite.Paint(canvas, 0, -size.Y / density, size.X / density, size.Y / density);
            }
        );
    }

    void DrawWedges(in Brush brush, in Patch patch, Vector2 corner, float way)
    {
        for (int i = 0; i < Fill * Wedges; i++)
            brush.Triangle(
                patch,
                corner,
                Colour,
                patch.Area.Centre,
                Rim(patch.Area, way * i / Wedges),
                Rim(patch.Area, way * MathF.Min((i + 1f) / Wedges, Fill))
            );

        static Vector2 Rim(Rect area, float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return area.Centre + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * area.Size / 2;
        }
    }
}

public enum FillStyle
{
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,

    /// <summary>From twelve o'clock, the other way round.</summary>
    Anticlockwise,

    /// <summary>
    /// Rightwards, by painting the whole picture narrower, so that a rounded bar keeps its round end. It is never
    /// narrower than it is high.
    /// </summary>
    Stretched,
}
