/*
 * Adds drawing helpers to SKCanvas that take the game's own Colour in place of Skia's paints.
 * Shapes and lettering get their paint from Fill, which can shade from top to bottom, and lines
 * and outlines get theirs from Stroke. Nothing is kept between calls: each method makes its paint,
 * draws and disposes of it. Glyphs and Skin paint their sprites through these helpers.
 */
using SkiaSharp;

namespace Chatterpaws.Content;

/// <summary>The strokes that skins and icons are painted with. Here y runs downwards.</summary>
public static class Painting
{
    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    extension(SKCanvas canvas)
    {
        /// <summary>A rounded rectangle, shaded from top to bottom if given two colours.</summary>
        public void Round(
            float x,
            float y,
            float width,
            float height,
            float radius,
            Colour top,
            Colour? bottom = null,
            float blur = 0
        )
        {
            using var paint = Fill(top, bottom, y, y + height);
            // Without blur the filter stays null and the edge sharp. With it, the paint spreads
            // beyond the given rectangle, so the caller must leave room around it.
            using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            paint.MaskFilter = soften;
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }

        public void Circle(float x, float y, float radius, Colour top, Colour? bottom = null, float blur = 0) =>
            canvas.Round(x - radius, y - radius, radius * 2, radius * 2, radius, top, bottom, blur);

        /// <summary>Fills an outline given as SVG path data.</summary>
        public void FillPath(string outline, Colour top, Colour? bottom = null)
        {
            // The parser returns null for text it cannot read, so the outline must be valid path
            // data.
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = Fill(top, bottom, path.Bounds.Top, path.Bounds.Bottom);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Draws a line with round ends, given as SVG path data.</summary>
        public void StrokePath(string line, float width, Colour colour)
        {
            using var path = SKPath.ParseSvgPathData(line);
            using var paint = Stroke(colour, width);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Lettering centred on x, standing on y.</summary>
        public void Lettering(string text, float x, float y, float size, Colour colour, Colour? outline = null)
        {
            using var font = Typeface.Font(size);
            if (outline is { } edge)
            {
                // The stroke is centred on the letter's edge and the fill, drawn last, covers its
                // inner half. At size 50 it is 12 wide, so 6 show; the second pass, 3 lower,
                // thickens the underside.
                using var stroke = Stroke(edge, size * 0.24f);
                canvas.DrawText(text, x, y, SKTextAlign.Center, font, stroke);
                canvas.DrawText(text, x, y + size * 0.06f, SKTextAlign.Center, font, stroke);
            }
            using var fill = Fill(colour, null, 0, 0);
            canvas.DrawText(text, x, y, SKTextAlign.Center, font, fill);
        }
    }

    static SKPaint Fill(Colour top, Colour? bottom, float from, float to)
    {
        // Disposing of the shader on return is fine, because the paint holds its own reference to
        // it. The caller owns the paint.
        using var shading = bottom is { } end
            ? SKShader.CreateLinearGradient(
                new(0, from),
                new(0, to),
                [top.ToSkia(), end.ToSkia()],
                SKShaderTileMode.Clamp
            )
            : null;
        // A paint's alpha also scales its shader, so opaque white lets the gradient keep its own
        // transparency.
        return new()
        {
            IsAntialias = true,
            Color = shading == null ? top.ToSkia() : SKColors.White,
            Shader = shading,
        };
    }

    static SKPaint Stroke(Colour colour, float width) =>
        new()
        {
            IsAntialias = true,
            Color = colour.ToSkia(),
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
