/*
 * Draws the icons for the talking scene's buttons out of simple shapes, each in a callback handed
 * to `Sticker`. Positions lie roughly between 0 and 100 on both axes, with 50 in the middle. Later
 * shapes cover earlier ones, so the order of the calls decides what is in front and which joins
 * are hidden. Parts that are tilted or repeated are drawn around their own origin and placed with
 * `Stamp`.
 */
using SkiaSharp;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Stickers;

namespace Chatterpaws.Content;

/// <summary>What the talking scene's buttons show, for players who cannot read yet.</summary>
public static class ButtonPictures
{
    public static readonly Sprite Voice = Sticker(art =>
    {
        // The microphone is drawn upright around 0, 0, then moved to 42, 52 and tilted by 24, so
        // its own coordinates stay simple.
        art.Stamp(
            42,
            52,
            1,
            24,
            microphone =>
            {
                microphone.FillPath("M-12 -4H12L7 40Q0 46 -7 40Z", SkyBlue, Blue);
                microphone.Circle(0, -22, 21, Snow, Stone);
                microphone.StrokePath("M-15 -29H15M-17 -19H17M-6 -39V-8M6 -39V-8", 1.8f, Faint(Slate, 0.45f));
                // Drawn last, from -8 to 2, to cover the seam where the round head ends at -1 and
                // the handle begins at -4.
                microphone.Round(-17, -8, 34, 10, 5, Butter, Gold);
            }
        );
        art.StrokePath("M82 80V54L92 59", 4.5f, Butter);
        // Covers the foot of the note's stem, which ends at 82, 80.
        art.Circle(76, 81, 8, Butter, Gold);
    });

    public static readonly Sprite Time = Sticker(art =>
    {
        // The bells and feet come before the clock's case. Each leg starts about 31 from the
        // centre, inside the case's radius of 36, so only its outer end shows.
        art.BothSides(half =>
        {
            half.Circle(25, 23, 14, Butter, Gold);
            half.StrokePath("M32 80L24 91", 7, Gold);
        });
        art.Circle(50, 55, 36, Coral, Red);
        art.Circle(50, 55, 27, Snow, Cream);
        art.StrokePath("M50 32V34M50 76V78M27 55H29M71 55H73", 3, Stone);
        // Both hands are a single stroke that bends at the centre of the face, 50, 55.
        art.StrokePath("M50 40V55L62 62", 5, Ink);
    });

    public static readonly Sprite Animal = Sticker(FoxFace);

    public static readonly Sprite Walk = Sticker(art =>
    {
        art.Stamp(31, 68, 1, -14, PawPrint);
        art.Stamp(69, 34, 1, 16, PawPrint);
    });

    public static readonly Sprite Photo = Sticker(art =>
    {
        art.Round(17, 20, 14, 12, 3, Coral, Red);
        art.Round(37, 16, 28, 18, 6, Snow, StoneLight);
        art.Round(7, 27, 86, 57, 13, Snow, StoneLight);
        // The band has square corners and the body's full width. It fits because it runs from 43
        // to 70, between the body's rounded corners, which end at 40 and begin again at 71.
        art.Round(7, 43, 86, 27, 0, Coral, Red);
        art.Circle(51, 56, 22, Slate, Ink);
        art.Circle(51, 56, 15, Blue, Shallows);
        // Set up and to the left of the lens's centre, as a glint.
        art.Circle(45, 50, 4.5f, Snow);
        art.Round(76, 32, 11, 7, 3, Gold);
    });

    public static readonly Sprite Friends = Sticker(art =>
    {
        art.Circle(14, 49, 8, Wood);
        art.Circle(42, 47, 8, Wood);
        art.Circle(29, 68, 23, Hex(0xE0A063), Wood);
        art.HappyFace(29, 67, 0.7f);
        // The ears go down before the head at 72, 69, which hides their lower ends. The narrower
        // pink strokes on top leave a white rim.
        art.StrokePath("M66 52L65 28M80 52L86 29", 11, Snow);
        art.StrokePath("M66 48L65 30M81 48L85.5 31", 4, Pink);
        art.Circle(72, 69, 22, Snow, Hex(0xE6DDF2));
        art.HappyFace(72, 68, 0.68f);
        art.FillPath("M38 34Q20 22 23 13Q28 3 38 12Q48 3 53 13Q56 22 38 34Z", Coral, Red);
    });

    public static readonly Sprite Star = Sticker(art =>
    {
        art.FivePointStar(50, 52, 1.02f, Butter, Gold);
        art.HappyFace(50, 52, 0.8f);
    });

    public static readonly Sprite Place = Sticker(art =>
    {
        art.FillPath("M7 22L35 14L65 22L93 14V78L65 86L35 78L7 86Z", Snow, Cream);
        art.FillPath("M13 27L35 20L65 28L87 22V73L65 80L35 72L13 78Z", MeadowLight, Meadow);
        art.FillPath("M13 56Q30 48 42 60T65 80L35 72L13 78Z", Shallows, SkyBlue);
        // Darkens only the middle panel, whose edges at 35 and 65 are the corners of the map's
        // outline, so the map looks folded. The tree and the pin come later and stay unshaded.
        art.FillPath("M35 14L65 22V86L35 78Z", Faint(Ink, 0.1f));
        art.Fir(26, 50, 0.42f, Pine, LeafDark);
        // The pin's round top is an arc of radius 16 from 50 to 82, so its middle is at 66,
        // directly above the point and in line with the white dot.
        art.FillPath("M66 62Q48 38 50 26A16 16 0 0 1 82 26Q84 38 66 62Z", Coral, Red);
        art.Circle(66, 27, 6.5f, Snow);
    });

    public static readonly Sprite Puzzle = Sticker(art =>
        art.Stamp(
            48,
            53,
            1,
            -10,
            piece =>
            {
                // Filled and then stroked from one constant, so that the edge always follows the
                // shape.
                const string Outline =
                    "M-32 -25H-11C-22 -49 14 -49 3 -25H25V-4C49 -15 49 21 25 10V33H3C13 10 -21 10 -11 33H-32V10C-10 20 -10 -14 -32 -4Z";
                piece.FillPath(Outline, Butter, Gold);
                piece.StrokePath(Outline, 3, Orange);
                piece.StrokePath("M-26 -14V-19H-19", 3.5f, Snow);
            }
        )
    );

    public static readonly Sprite Runner = Sticker(art =>
        art.Stamp(
            55,
            52,
            0.95f,
            12,
            shoe =>
            {
                shoe.StrokePath("M-50 -8H-39M-46 6H-39M-48 20H-39", 4.5f, Butter);
                shoe.FillPath("M-30 -26Q-18 -15 -8 -30Q-2 -32 0 -24Q6 -6 28 -2Q42 2 41 18H-30Z", Coral, Red);
                shoe.FillPath("M24 -3Q42 0 41 18H18Q16 5 24 -3Z", Snow, Cream);
                // The sole starts at 14, while the upper reaches down to 18, and this overlap
                // leaves no gap between them.
                shoe.Round(-33, 14, 76, 13, 6, Snow, StoneLight);
                shoe.StrokePath("M-7 -15L1 -19M-1 -7L7 -12M7 -1L13 -7", 3.6f, Snow);
                shoe.FivePointStar(-18, 1, 0.22f, Butter, Gold);
            }
        )
    );

    public static readonly Sprite Homestead = Sticker(art =>
    {
        // Drawn before the roof, whose thick stroke hides the chimney's foot.
        art.Round(66, 15, 12, 24, 2, StoneLight, Stone);
        art.FillPath("M19 48L50 20L81 48V86H19Z", Cream, WoodLight);
        art.StrokePath("M12 50L50 16L88 50", 12, Red);
        // The lower-case arc is relative: radius 10 and 20 across, which makes a half circle over
        // a door from 28 to 48.
        art.FillPath("M28 86V66a10 10 0 0 1 20 0V86Z", Wood, Bark);
        art.Round(56, 56, 18, 17, 3, Shallows, SkyBlue);
        art.StrokePath("M65 57V72M57 64.5H73", 2, Snow);
        art.Circle(50, 40, 5.5f, Gold);
        // Starts at 82, above the foot of the walls at 86, so the house stands in the grass.
        art.Round(11, 82, 78, 10, 5, Lime, Meadow);
    });

    public static readonly Sprite Wilds = Sticker(art =>
    {
        // The tree comes first so that the tent stands in front of it.
        art.Fir(66, 84, 1.22f, Lime, Leaf);
        art.FillPath("M6 86L36 32L68 86Z", Gold, Orange);
        art.FillPath("M24 86L36 54L49 86Z", Ink, Wine);
        art.StrokePath("M36 33V17", 2.5f, Bark);
        art.FillPath("M37 15L51 20L37 26Z", Red);
        art.Round(5, 83, 90, 9, 4.5f, Lime, Meadow);
    });

    public static readonly Sprite Quiet = Loudspeaker("M66 41Q72 50 66 59");
    /// <summary>
    /// Repeats the wave of `Quiet` and adds a wider one, so nothing else moves when one picture
    /// replaces the other.
    /// </summary>
    public static readonly Sprite Loud = Loudspeaker("M66 41Q72 50 66 59M78 28Q94 50 78 72");

    static Sprite Loudspeaker(string waves) =>
        Sticker(art =>
        {
            art.FillPath("M10 36H28L52 16V84L28 64H10Z", SkyBlue, Blue);
            art.StrokePath(waves, 6, Shallows);
        });

    /// <summary>
    /// Drawn around 0, 0, so that `Stamp` can place and tilt each print.
    /// </summary>
    static void PawPrint(SKCanvas paw)
    {
        paw.FillPath("M0 -2Q8 -2 14 9Q19 21 7 21Q0 18 -7 21Q-19 21 -14 9Q-8 -2 0 -2Z", Snow, Sand);
        // Each pair is the centre of a toe. Half of 10.4 by 13 is taken off to find its corner,
        // and the radius of 5.2, half the width, rounds the ends fully.
        foreach (var (x, y) in (ValueTuple<float, float>[])[(-19, -5), (-8, -16), (8, -16), (19, -5)])
            paw.Round(x - 5.2f, y - 6.5f, 10.4f, 13, 5.2f, Snow, Sand);
    }

    static void FoxFace(SKCanvas art)
    {
        art.BothSides(half =>
        {
            half.FillPath("M15 48Q9 24 15 8Q34 13 44 30Z", Orange);
            half.FillPath("M21 38Q17 26 20 17Q30 21 35 30Z", Cream, Pink);
        });
        art.FillPath("M5 64Q14 24 50 24T95 64Q76 90 50 90T5 64Z", Hex(0xFFA23E), Orange);
        // Uses the same lower curve as the orange head, from 95, 64 round to 5, 64, so the white
        // cheeks meet its edge exactly.
        art.FillPath("M5 64Q32 56 50 70Q68 56 95 64Q76 90 50 90T5 64Z", Snow, Cream);
        art.GlintingEye(34, 52, 6);
        art.GlintingEye(66, 52, 6);
        art.Round(43, 63, 14, 10, 5, Ink);
        art.StrokePath("M39 77Q45 83 50 76Q55 83 61 77", 2.4f, Ink);
    }
}
