/*
 * Makes the materials that Firmament draws as cards in the sky. Each is painted on first use and
 * then kept, and Preparations returns actions that touch them all beforehand, so that no painting
 * falls in the middle of play. Layer gives each material its place in the drawing order: stars,
 * halo, bolt, clouds, then the sun or moon.
 */
using SkiaSharp;

namespace Chatterpaws.Content;

/// <summary>The pictures in the sky. Their queues stack them from the stars at the back to the smiling faces in front.</summary>
static class SkyArt
{
    /// <summary>
    /// CloudPicture needs a heap for each kind; a higher number here without one fails when that
    /// cloud is painted.
    /// </summary>
    public const int CloudKinds = 4;

    const int FirstQueue = Material.LastOpaqueQueue + 1;
    const uint Ink = 0xFF8A4A2B;

    /// <summary>
    /// Each cloud kind gets a queue of its own, 3 to 6 above the first, and the sun and moon follow
    /// at 7.
    /// </summary>
    static readonly Lazy<Material>[] Clouds =
    [
        .. Enumerable
            .Range(0, CloudKinds)
            .Select(kind => new Lazy<Material>(() => Layer(3 + kind, CloudPicture.Paint(kind)))),
    ];

    public static Material Star => field ??= Layer(0, ParticleLooks.Sparkle.Texture);
    public static Material Halo => field ??= Layer(1, ParticleLooks.Glow.Texture);
    public static Material Sun => field ??= Layer(3 + CloudKinds, Painted(PaintSun));
    public static Material Moon => field ??= Layer(3 + CloudKinds, Painted(PaintMoon));
    public static Material Bolt => field ??= Layer(2, Painted(PaintBolt));

    public static Material Cloud(int kind) => Clouds[kind].Value;

    /// <summary>
    /// Five actions, one for the simple pictures and one per cloud, so the work can be spread out.
    /// </summary>
    public static IEnumerable<Action> Preparations() =>
        [() => _ = (Star, Halo, Sun, Moon, Bolt), .. Clouds.Select(cloud => (Action)(() => _ = cloud.Value))];

    static Material Layer(int layer, Texture? picture)
    {
        var material = Material.Sprite(picture);
        material.Queue = FirstQueue + layer;
        return material;
    }

    /// <summary>
    /// The painters work around a centre of 0 with y downwards, and stay within 1 of it.
    /// </summary>
    static Picture Painted(Action<SKCanvas, SKPaint> draw) => ParticleLooks.Painted(draw, pixels: 192);

    static void PaintSun(SKCanvas canvas, SKPaint paint)
    {
        const int Rays = 12;
        paint.Color = 0xFFFFD95A;
        for (int i = 0; i < Rays; i++)
        {
            // Rays begin 0.08 outside the ball and end at 0.98 or 0.9 by turns.
            canvas.DrawRoundRect(-0.065f, 0.68f, 0.13f, i % 2 == 0 ? 0.3f : 0.22f, 0.065f, 0.065f, paint);
            // Twelve turns of 30 degrees bring the canvas upright again for the face.
            canvas.RotateDegrees(360f / Rays);
        }
        PaintBall(canvas, paint, 0xFFFFF3A0, 0xFFFFC531);
        PaintFace(canvas, paint, asleep: false);
    }

    static void PaintMoon(SKCanvas canvas, SKPaint paint)
    {
        PaintBall(canvas, paint, 0xFFFFFDEB, 0xFFF6E3A6);
        paint.Color = 0x55D9BC7A;
        canvas.DrawCircle(0.2f, -0.36f, 0.1f, paint);
        canvas.DrawCircle(-0.27f, -0.33f, 0.06f, paint);
        canvas.DrawCircle(0.1f, 0.45f, 0.06f, paint);
        PaintFace(canvas, paint, asleep: true);
    }

    static void PaintBall(SKCanvas canvas, SKPaint paint, SKColor light, SKColor edge)
    {
        // The highlight sits 0.25 up and left of the middle, so a radius of 0.85 just reaches the
        // far rim of the 0.6 ball.
        paint.Shader = SKShader.CreateRadialGradient(new(-0.15f, -0.2f), 0.85f, [light, edge], SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, 0.6f, paint);
        // A shader left in place would override the plain colours that follow.
        paint.Shader = null;
    }

    /// <summary>
    /// Call this last: it leaves the paint set to stroke, and anything drawn later would be an
    /// outline. The cheeks come first because they need a fill.
    /// </summary>
    static void PaintFace(SKCanvas canvas, SKPaint paint, bool asleep)
    {
        paint.Color = 0x77FF7F62;
        canvas.DrawOval(-0.36f, 0.14f, 0.1f, 0.07f, paint);
        canvas.DrawOval(0.36f, 0.14f, 0.1f, 0.07f, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (Ink, true, 0.05f, SKStrokeCap.Round);
        // Angles run clockwise from the right, so 15 to 165 degrees is a drooping, closed eye and
        // 195 to 345 a cheerful arch.
        foreach (float x in (float[])[-0.21f, 0.21f])
            canvas.DrawArc(
                SKRect.Create(x - 0.085f, asleep ? -0.14f : -0.11f, 0.17f, 0.17f),
                asleep ? 15 : 195,
                150,
                false,
                paint
            );
        canvas.DrawArc(SKRect.Create(-0.16f, 0, 0.32f, 0.27f), 25, 130, false, paint);
    }

    static void PaintBolt(SKCanvas canvas, SKPaint paint)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([
            new(-0.1f, -0.95f),
            new(0.6f, -0.95f),
            new(0.12f, -0.25f),
            new(0.6f, -0.25f),
            new(-0.5f, 0.95f),
            new(-0.1f, 0.05f),
            new(-0.6f, 0.05f),
        ]);
        using var path = outline.Detach();
        paint.Color = 0xFFFFF08A;
        canvas.DrawPath(path, paint);
    }
}
