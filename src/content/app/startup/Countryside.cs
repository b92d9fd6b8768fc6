/*
 * Paints a summer landscape and two loose pieces, a cloud and a sunburst, as sprites. Backdrop
 * calls the canvas extensions from back to front, sky, rays, hills, trees and flowers, since each
 * covers what came before. Positions hang on a horizon at 72% of the height, so the scene adapts
 * to the size it is given.
 */
using SkiaSharp;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>A painted summer's day, behind the logo and on posters. Here y runs downwards.</summary>
static class Countryside
{
    const int RayCount = 14;

    /// <summary>
    /// It may be painted on any thread, so its painters must keep to their canvas and local values,
    /// as Flowers does with its own Rng.
    /// </summary>
    public static readonly Sprite Backdrop = Sprite.Stretchy(
        (canvas, width, height) =>
        {
            float horizon = height * 0.72f;
            canvas.SummerSky(width, height);
            canvas.Rays(width / 2, height * 0.36f, width + height);
            canvas.Hills(width, height, horizon);
            foreach (int side in new[] { -1, 1 })
            {
                // Trees keep a fixed distance from the edges: at a width of 800 the small ones
                // stand at 118 and 682. The nearer pair is lower and twice as large.
                canvas.RoundTree(width / 2 + side * (width / 2 - 118), horizon + 14, 0.55f);
                canvas.RoundTree(width / 2 + side * (width / 2 - 26), horizon + 74 + side * 8, 1.15f);
            }
            canvas.Flowers(width, horizon + 80, height);
        },
        paintsOnAnyThread: true
    );

    public static readonly Sprite Cloud = new(
        200,
        100,
        canvas =>
        {
            // The arcs run over the top from left to right, and Z closes the flat base at y 92.
            const string Puffs =
                "M32 92A26 26 0 1 1 44 44A26 26 0 0 1 72 34A36 36 0 0 1 140 38A24 24 0 0 1 166 50A22 22 0 1 1 172 92Z";
            canvas.FillPath(Puffs, Colour.White, Hex(0xDDEEFC));
        }
    );

    /// <summary>Pale rays from the middle, to lay over any colour.</summary>
    public static readonly Sprite Sunburst = Sprite.Stretchy(
        (canvas, width, height) => canvas.Rays(width / 2, height / 2, width + height)
    );

    extension(SKCanvas canvas)
    {
        // Spills 2 past each edge, so that no softened rim shows.
        public void SummerSky(float width, float height) =>
            canvas.Round(-2, -2, width + 4, height + 4, 0, Hex(0x3FA6F2), Hex(0xE6FBF4));

        public void Hills(float width, float height, float horizon)
        {
            // Farthest first: each hill is filled down to the bottom, and the next covers its
            // lower part.
            Hill(horizon - 50, horizon - 70, 60, Hex(0xA5E6C4), Mint);
            Hill(horizon - 6, horizon - 26, -54, Hex(0x84D48C), MeadowDark);
            Hill(horizon + 62, horizon + 56, 0, MeadowLight, Hex(0x62B548));

            // Left and right are the ridge's heights at the edges. A positive wave lifts the left
            // half and lowers the right; a negative one does the reverse.
            void Hill(float left, float right, float wave, Colour top, Colour bottom)
            {
                // Without a wave the ridge would be almost straight, so both control points rise
                // by 60, which lifts its middle by 45.
                float crown = wave == 0 ? 60 : 0;
                canvas.FillPath(
                    $"M-2 {left}C{width * 0.3f} {left - wave - crown} {width * 0.65f} {right + wave - crown} {width + 2} {right}V{height + 2}H-2Z",
                    top,
                    bottom
                );
            }
        }

        /// <summary>A tree standing on a point; at scale 1 it is about 190 high.</summary>
        public void RoundTree(float x, float y, float scale)
        {
            using var restore = new SKAutoCanvasRestore(canvas, true);
            // Move before scaling, so that x and y stay in the canvas's own units.
            canvas.Translate(x, y);
            canvas.Scale(scale);
            canvas.Round(-44, -8, 88, 16, 8, (Colour)LeafDark with { A = 0.22f });
            canvas.FillPath("M-16 2Q-8 -30 -10 -90H10Q8 -30 16 2Q0 7 -16 2Z", Soil, Wood);
            // The crown is drawn over the trunk to hide its top at -90. The highest ball reaches
            // -146 - 44 = -190, the tree's full height.
            foreach (
                var (dx, dy, radius) in new[]
                {
                    (-36, -98, 36),
                    (36, -98, 36),
                    (0, -146, 44),
                    (-30, -126, 30),
                    (30, -128, 30),
                    (0, -98, 38),
                }
            )
                canvas.Circle(dx, dy, radius, Hex(0x8FDB62), Hex(0x3C9F55));
        }

        public void Flowers(float width, float top, float bottom)
        {
            // A fixed seed gives the same meadow at each repaint. Adding or reordering draws from
            // it rearranges the flowers.
            var rng = new Rng(5);
            for (int i = 0; i < width / 14; i++)
            {
                // One plant to each 14 units of width, shifted within its slot. The same number
                // sets depth and size, so plants grow from 2.5 at the top to 6.5 at the bottom.
                float x = (i + rng.Value) * 14,
                    near = rng.Value,
                    y = Maths.Lerp(top, bottom, near),
                    size = 2.5f + near * 4;
                // Even plants are tufts of grass and odd ones daisies, of which every third (3, 9,
                // 15) is pink.
                if (i % 2 == 0)
                    canvas.StrokePath(
                        $"M{x} {y}l{-size} {-size * 1.6f}M{x} {y}v{-size * 2.2f}M{x} {y}l{size} {-size * 1.6f}",
                        size * 0.5f,
                        MeadowDark
                    );
                else
                    canvas.Daisy(x, y, size, i % 3 == 0 ? Pink : Snow);
            }
        }

        void Daisy(float x, float y, float size, Colour petals)
        {
            for (int i = 0; i < 5; i++)
            {
                // Adding x turns each daisy differently without another random draw.
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5 + x);
                canvas.Circle(x + sin * size * 1.15f, y + cos * size * 1.15f, size * 0.78f, petals);
            }
            // Drawn last, to cover the inner ends of the petals.
            canvas.Circle(x, y, size * 0.7f, Gold, Orange);
        }

        // The callers pass width + height as the reach, which is beyond any corner, so the blunt
        // ends of the rays stay out of sight.
        void Rays(float x, float y, float reach)
        {
            using var restore = new SKAutoCanvasRestore(canvas, true);
            canvas.Translate(x, y);
            for (int i = 0; i < RayCount; i++)
            {
                // A slope of 0.11 each way makes a wedge about 12.6 degrees wide. Rays are 25.7
                // degrees apart, so ray and gap look equal; a new RayCount needs a new slope.
                canvas.FillPath($"M0 0L{reach} {-reach * 0.11f}V{reach * 0.11f}Z", Colour.Hex(0xFFFFFF, 0.13f));
                canvas.RotateDegrees(360f / RayCount);
            }
        }
    }
}
