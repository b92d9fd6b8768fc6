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
        var size = brush.Size;
        if (Sprite is { Size.X: > 0 } shaped)
            size = shaped.Size * MathF.Min(size.X / shaped.Size.X, size.Y / shaped.Size.Y);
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

    static Patch PatchOf(Sprite sprite, Vector2 size, float density)
    {
        var key = (sprite, (int)size.X, (int)size.Y, (int)(density * 256));
        return PaintCache.Current.TryGet(key, out var patch) ? patch : Paint(key, size, density);
    }

    static Patch Paint((Sprite Sprite, int, int, int) key, Vector2 size, float density)
    {
        var bleed = new Vector2(key.Sprite.Bleed * density);
        return PaintCache.Current.Add(
            key,
            Rect.Between(-bleed, size + bleed),
            canvas =>
            {
                canvas.Scale(density);
                key.Sprite.Paint(canvas, 0, -size.Y / density, size.X / density, size.Y / density);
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
