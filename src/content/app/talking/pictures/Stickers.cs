/*
 * Turns drawings on a 100 by 100 grid into sprites with an ink rim, and supplies the motifs such
 * drawings are made of. Sticker records the callback's strokes as one picture, then replays it:
 * shifted copies in ink beneath, the picture in its own colours on top. Most motifs go through
 * Stamp, so they are written around their own origin and leave the canvas transform as they found
 * it. Larger ones nest smaller ones: the sun holds a face, and the face holds eyes.
 */
using SkiaSharp;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>Little illustrations with an ink outline, on a grid of 100 by 100, and the strokes that they share.</summary>
public static class Stickers
{
    /// <summary>
    /// Sixteen copies stand 22.5 degrees apart, which at 3.2 units out leaves about 1.25 between
    /// neighbours; with far fewer, sharp corners would get a scalloped rim.
    /// </summary>
    const int OutlineCopies = 16;
    const float OutlineWidth = 3.2f;

    public static Sprite Sticker(Action<SKCanvas> paint) =>
        new(
            100,
            100,
            canvas =>
            {
                using var recorder = new SKPictureRecorder();
                paint(recorder.BeginRecording(SKRect.Create(100, 100)));
                using var art = recorder.EndRecording();

                // SrcIn keeps the alpha of what was drawn and replaces its colour, so the copies
                // become a silhouette in ink.
                using var inked = SKColorFilter.CreateBlendMode(((Colour)Ink).ToSkia(), SKBlendMode.SrcIn);
                using var silhouette = new SKPaint { ColorFilter = inked };
                // The filter acts on the layer as a whole when it is restored. Restore must
                // therefore come before the last DrawPicture, or the coloured picture would turn
                // to ink too.
                canvas.SaveLayer(silhouette);
                for (int i = 0; i < OutlineCopies; i++)
                {
                    // The extra 0.6 makes the rim heavier below: copy 4 lands 3.8 down, copy 12
                    // only 2.6 up.
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
                    canvas.DrawPicture(art, cos * OutlineWidth, sin * OutlineWidth + 0.6f);
                }
                canvas.Restore();
                canvas.DrawPicture(art);
            }
        )
        {
            Bleed = 3,
        };

    public static Colour Faint(Vector3 colour, float opacity) => (Colour)colour with { A = opacity };

    extension(SKCanvas canvas)
    {
        /// <summary>Paints something drawn around the origin at a place, scaled, and turned clockwise.</summary>
        public void Stamp(float x, float y, float scale, float degrees, Action<SKCanvas> paint)
        {
            using var restore = new SKAutoCanvasRestore(canvas, true);
            // Each call applies inside the one before, so the drawing is scaled, then turned, then
            // moved. Scaling first would multiply x and y as well.
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            paint(canvas);
        }

        /// <summary>Paints the left half of a face, and its mirror image.</summary>
        public void BothSides(Action<SKCanvas> paint)
        {
            paint(canvas);
            using var restore = new SKAutoCanvasRestore(canvas, true);
            // Mirrors about x = 50, so that 37 lands on 63. This only holds in the sticker's own
            // grid, not inside a Stamp around the origin.
            canvas.Scale(-1, 1, 50, 0);
            paint(canvas);
        }

        public void GlintingEye(float x, float y, float radius)
        {
            canvas.Circle(x, y, radius, Ink);
            // The glint stays inside the eye: its centre is 0.46 of the radius away and it is 0.38
            // wide from there, 0.84 in all.
            canvas.Circle(x - radius * 0.3f, y - radius * 0.35f, radius * 0.38f, Snow);
        }

        /// <summary>Eyes, cheeks and a smile around a point; at scale 1 it is 50 wide.</summary>
        public void HappyFace(float x, float y, float scale) =>
            canvas.Stamp(
                x,
                y,
                scale,
                0,
                face =>
                {
                    foreach (int side in (int[])[-1, 1])
                    {
                        face.Circle(side * 20, 7, 5.5f, Faint(Rose, 0.55f));
                        face.GlintingEye(side * 12, -3, 4.6f);
                    }
                    face.FillPath("M-9 6Q0 9 9 6Q8 18 0 18T-9 6Z", Wine);
                    face.FillPath("M-5 15Q0 11 5 15Q0 20 -5 15Z", Coral);
                }
            );

        /// <summary>At scale 1 its rays reach 44.</summary>
        public void SmilingSun(float x, float y, float scale) =>
            canvas.Stamp(
                x,
                y,
                scale,
                0,
                sun =>
                {
                    for (int i = 0; i < 10; i++)
                        sun.Stamp(0, 0, 1, i * 36, ray => ray.FillPath("M-10 -26L-2 -42Q0 -45 2 -42L10 -26Z", Orange));
                    // Painted after the rays to hide their feet, whose corners lie 27.9 from the
                    // centre, inside the disc's 29.
                    sun.Circle(0, 0, 29, Butter, Gold);
                    sun.HappyFace(0, -1, 0.9f);
                }
            );

        /// <summary>At scale 1 it is 84 wide and 52 high.</summary>
        public void Puff(float x, float y, float scale, Vector3 top, Vector3 bottom) =>
            canvas.Stamp(
                x,
                y,
                scale,
                0,
                cloud =>
                    cloud.FillPath(
                        "M-26 24A16 16 0 0 1 -28 -8A23 23 0 0 1 16 -14A15 15 0 0 1 31 -3A14 14 0 0 1 28 24Z",
                        top,
                        bottom
                    )
            );

        /// <summary>At scale 1 its points reach 44.</summary>
        public void FivePointStar(float x, float y, float scale, Vector3 top, Vector3 bottom) =>
            canvas.Stamp(
                x,
                y,
                scale,
                0,
                star =>
                    star.FillPath(
                        "M-4 -41Q0 -47 4 -41L16 -19L40 -14Q47 -12 42 -6L25 12L28 36Q28 43 21 40L0 29L-21 40Q-28 43 -28 36L-25 12L-42 -6Q-47 -12 -40 -14L-16 -19Z",
                        top,
                        bottom
                    )
            );

        /// <summary>Stands on a point; at scale 1 it is 60 high.</summary>
        public void Fir(float x, float y, float scale, Vector3 top, Vector3 bottom) =>
            canvas.Stamp(
                x,
                y,
                scale,
                0,
                fir =>
                {
                    // The trunk reaches 4 units up behind the lowest branches, so no gap shows
                    // between them.
                    fir.Round(-3.5f, -12, 7, 12, 2, Bark);
                    fir.FillPath("M0 -60L13 -40H8L19 -24H13L23 -8H-23L-13 -24H-19L-8 -40H-13Z", top, bottom);
                }
            );
    }
}
