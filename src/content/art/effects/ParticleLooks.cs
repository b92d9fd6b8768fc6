/*
 * Paints small pictures with Skia, in white or close to it, and wraps them as sprite materials, so
 * that a particle's own colour decides what is seen. Each look is a drawing callback that Painted
 * runs on a centred canvas; Look turns the result into a material, while the additive glow is
 * built from its picture directly. The materials are static fields, made once in the order they
 * are written and then shared by whoever uses them.
 */
using SkiaSharp;

namespace Chatterpaws.Content;

/// <summary>White materials for particles to tint.</summary>
public static class ParticleLooks
{
    const int Pixels = 64;

    /// <summary>
    /// Must stay above Glow: static fields are set in written order, so Glow would otherwise be
    /// built from a null picture.
    /// </summary>
    static readonly Picture SoftDot = Painted(
        static (canvas, paint) =>
        {
            paint.Shader = Fading(1, [1, 0.55f, 0.2f, 0.05f, 0]);
            canvas.DrawCircle(0, 0, 1, paint);
        }
    );

    /// <summary>A soft light that adds to what is behind it.</summary>
    public static readonly Material Glow = Material.Sprite(SoftDot).Additive();

    /// <summary>A round spot with a soft edge: snow, droplets, and rain when stretched.</summary>
    public static readonly Material Dot = Look(
        static (canvas, paint) =>
        {
            // Solid to half the radius, 80% at three quarters and clear at the rim, since the five
            // stops are evenly spaced.
            paint.Shader = Fading(1, [1, 1, 1, 0.8f, 0]);
            canvas.DrawCircle(0, 0, 1, paint);
        }
    );

    /// <summary>A little cloud, shaded underneath: dust, smoke, steam.</summary>
    public static readonly Material Puff = Look(
        static (canvas, paint) =>
        {
            // Skia's y runs downward, so the tint deepens towards the underside; above -0.4 the
            // clamp keeps it white.
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, -0.4f),
                new(0, 1),
                [SKColors.White, new(0xFFD5DAEE)],
                SKShaderTileMode.Clamp
            );
            canvas.DrawCircle(0, 0, 0.6f, paint);
            // Steps of 1.05 radians, about 60 degrees, carry six lumps once round. The hash varies
            // their size the same way every run, and the farthest reach is under 0.5 + 0.46 =
            // 0.96, inside the canvas.
            for (int lump = 0; lump < 6; lump++)
                canvas.DrawCircle(
                    MathF.Cos(lump * 1.05f) * 0.5f,
                    MathF.Sin(lump * 1.05f) * 0.46f,
                    0.32f + Noise.Hash(lump) * 0.14f,
                    paint
                );
        }
    );

    public static readonly Material Star = Look(
        static (canvas, paint) => DrawStar(canvas, paint, points: 5, waist: 0.5f)
    );

    /// <summary>A four-pointed twinkle.</summary>
    public static readonly Material Sparkle = Look(
        static (canvas, paint) => DrawStar(canvas, paint, points: 4, waist: 0.26f)
    );

    /// <summary>A thin circle: ripples, shock waves.</summary>
    public static readonly Material Ring = Look(
        static (canvas, paint) =>
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 0.1f);
            canvas.DrawCircle(0, 0, 0.88f, paint);
        }
    );

    /// <summary>A slip of paper.</summary>
    public static readonly Material Confetti = Look(
        static (canvas, paint) => canvas.DrawRoundRect(-0.9f, -0.5f, 1.8f, 1, 0.15f, 0.15f, paint)
    );

    static Material Look(Action<SKCanvas, SKPaint> draw) => Material.Sprite(Painted(draw));

    /// <summary>A square picture whose canvas runs from -1 to 1 both ways.</summary>
    public static Picture Painted(Action<SKCanvas, SKPaint> draw, int pixels = Pixels) =>
        Picture.Paint(
            pixels,
            pixels,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Translate(pixels / 2, pixels / 2);
                // Leaves a pixel of margin: at 64 pixels, 1 unit is 31 pixels from a centre at 32.
                canvas.Scale(pixels / 2 - 1);
                draw(canvas, paint);
            },
            mipmaps: true
        );

    /// <summary>
    /// Alphas must lie in 0..1, as the cast to a byte does not clamp. Only alpha changes, so edges
    /// fade without darkening.
    /// </summary>
    static SKShader Fading(float radius, float[] alphas) =>
        SKShader.CreateRadialGradient(
            SKPoint.Empty,
            radius,
            [.. alphas.Select(alpha => SKColors.White.WithAlpha((byte)(alpha * 255)))],
            SKShaderTileMode.Clamp
        );

    static void DrawStar(SKCanvas canvas, SKPaint paint, int points, float waist)
    {
        var corners = Enumerable
            .Range(0, points * 2)
            .Select(corner =>
            {
                // Sine gives x and negative cosine y, so corner 0 points straight up. Even corners
                // are tips and odd ones the waist: five points make ten corners, 36 degrees apart.
                var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
                float reach = corner % 2 == 0 ? 1.05f : waist;
                return new SKPoint(sin * reach, -cos * reach);
            });
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners]);
        using var path = outline.Detach();
        // Rounds the corners, which also trims the tips from 1.05 back to within the canvas's edge
        // at 1.
        paint.PathEffect = SKPathEffect.CreateCorner(0.15f);
        canvas.DrawPath(path, paint);
    }
}
