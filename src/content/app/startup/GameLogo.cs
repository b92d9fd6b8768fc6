/*
 * Builds the two words as vector paths, with the letters set one by one along a shallow arch, and
 * paints them in layers from the widest outline to the coloured faces. Line makes the geometry,
 * while Outline and Face only paint it. Logo puts the finished lettering into a scene between the
 * fox and its paws.
 */
using SkiaSharp;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The game's name in fat, tumbling letters.</summary>
static class GameLogo
{
    /// <summary>Degrees that each letter in turn leans, beyond the arch of its line.</summary>
    static readonly float[] Leans = [-3, 3, -4, 4, -2, 3, -3];

    static readonly Vector3 Plum = Hex(0x5A2A5E);

    public static readonly Sprite Lettering = new(
        500,
        280,
        canvas =>
        {
            using var chatter = Line("Chatter", x: 250, baseline: 122, size: 124, arch: 14);
            using var paws = Line("paws", x: 250, baseline: 206, size: 128, arch: 5);
            // Each layer is painted for both words before the next, so one word's border never
            // covers the other's face. The white reaches 18 units out and the plum 10, which
            // leaves a white border of 8. The dropped copies give the letters their thickness.
            foreach (
                var (width, drop, colour) in new (float, float, Colour)[]
                {
                    (36, 14, Skin.Shadow),
                    (36, 8, Snow),
                    (36, 0, Snow),
                    (20, 8, Plum),
                    (20, 0, Plum),
                }
            )
            {
                Outline(canvas, chatter, width, drop, colour);
                Outline(canvas, paws, width, drop, colour);
            }
            Face(canvas, chatter, Hex(0xFFF6B0), Hex(0xFFB020));
            Face(canvas, paws, Hex(0xA8F6E6), Hex(0x1FB8C8));
        }
    )
    {
        PaintsOnAnyThread = true,
    };

    /// <summary>The fox peeping over the name, with its paws on the letters.</summary>
    public static void Logo(this SceneObject parent, Spot spot)
    {
        var logo = parent.Element("Logo", spot);
        // Added from back to front: fox, name, paws. Only the fox sways, so it bobs behind letters
        // and paws that hold still.
        logo.Image("Fox", Spot.Centre(0, 128, 330, 300), FoxDrawing.Head).Owner.Add(new Sway { Lift = 4, Lean = 3 });
        logo.Image("Name", Spot.Centre(0, -118, 500, 280), Lettering);
        logo.Image("Left Paw", Spot.Centre(-104, 6, 70, 56), FoxDrawing.Paw).Owner.Turned(0, 0, 10);
        logo.Image("Right Paw", Spot.Centre(104, -6, 70, 56), FoxDrawing.Paw).Owner.Turned(0, 0, -10);
    }

    static SKPath Line(string word, float x, float baseline, float size, float arch)
    {
        using var font = Typeface.Font(size);
        using var line = new SKPathBuilder();
        float half = font.MeasureText(word) / 2;
        float pen = -half;
        foreach (var (i, letter) in word.Index())
        {
            string text = letter.ToString();
            float advance = font.MeasureText(text);
            // The letter's centre as a share of half the word, from about -1 at the left to 1 at
            // the right. With an arch of 14, a letter at 0 stands 14 above the baseline, and one
            // at 1 would stand on it, turned 7 degrees before its own lean.
            float along = (pen + advance / 2) / half;
            // Centred on the origin, so that the letter turns about the middle of its foot before
            // it is moved into place.
            using var shape = font.GetTextPath(text, new SKPoint(-advance / 2, 0));
            // Leans is indexed by letter, so a word may have at most seven. "Chatter" uses them
            // all.
            var place = SKMatrix
                .CreateRotationDegrees(along * arch * 0.5f + Leans[i])
                .PostConcat(
                    SKMatrix.CreateTranslation(x + along * half * 1.03f, baseline + arch * (along * along - 1))
                );
            line.AddPath(shape, place);
            pen += advance;
        }
        // The caller owns the path and disposes of it.
        return line.Detach();
    }

    static void Outline(SKCanvas canvas, SKPath letters, float width, float drop, Colour colour)
    {
        canvas.Translate(0, drop);
        canvas.StrokePath(letters.ToSvgPathData(), width, colour);
        canvas.Translate(0, -drop);
    }

    /// <summary>The letters' own colour, with a bright upper edge and a shaded lower one.</summary>
    static void Face(SKCanvas canvas, SKPath letters, Vector3 top, Vector3 bottom)
    {
        string outline = letters.ToSvgPathData();
        Outline(canvas, letters, 3, 3, Dark(bottom));
        canvas.FillPath(outline, Snow);
        // Undoes the clip and the shift when the method ends. The clip is set before the shift, so
        // it stays on the true outline, and the moved gradient leaves a sliver of white along the
        // upper edge.
        using var restore = new SKAutoCanvasRestore(canvas, true);
        canvas.ClipPath(letters, antialias: true);
        canvas.Translate(1, 3.5f);
        canvas.FillPath(outline, top, bottom);
    }
}
