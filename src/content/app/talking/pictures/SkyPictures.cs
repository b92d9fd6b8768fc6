/*
 * Draws the small pictures for weathers and times of day, and a row of wide landscapes for the
 * bands of the day. The small ones go through `Sticker`, with positions roughly from 0 to 100. The
 * landscapes share `View`, which takes the colours and a callback for the sun, or for the moon and
 * stars. Shapes are laid from back to front, so reordering calls changes what is hidden.
 */
using SkiaSharp;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Stickers;

namespace Chatterpaws.Content;

/// <summary>The weathers and the times of day.</summary>
public static class SkyPictures
{
    /// <summary>
    /// Static fields are set from top to bottom, so this stands above the pictures: one that was
    /// drawn while they are being set up would otherwise read zeros.
    /// </summary>
    static readonly Vector3 CloudShade = Hex(0xC4E0F7);

    public static readonly Sprite Sunny = Sticker(art => art.SmilingSun(50, 50, 1));

    public static readonly Sprite Cloudy = Sticker(art =>
    {
        // The sun comes first, so that the cloud covers part of it.
        art.SmilingSun(64, 36, 0.68f);
        art.Puff(44, 66, 0.9f, Snow, CloudShade);
    });

    public static readonly Sprite Foggy = Sticker(art =>
    {
        art.Puff(50, 35, 0.95f, Snow, StoneLight);
        art.StrokePath("M33 38Q38 43 43 38M57 38Q62 43 67 38", 3, Ink);
        art.StrokePath("M12 70H58M72 70H88M22 86H34M48 86H80", 8, Hex(0xDDE4F2));
    });

    public static readonly Sprite Rainy = Sticker(art =>
    {
        art.Puff(50, 34, 1, CloudShade, Hex(0x86A9DB));
        art.HappyFace(49, 37, 0.7f);
        foreach (var (x, y) in (ValueTuple<float, float>[])[(25, 78), (50, 84), (75, 78)])
            art.Stamp(
                x,
                y,
                1,
                12,
                drop => drop.FillPath("M0 -13Q8 -2 8 3A8 8 0 0 1 -8 3Q-8 -2 0 -13Z", Shallows, Blue)
            );
    });

    public static readonly Sprite Stormy = Sticker(art =>
    {
        art.Puff(50, 34, 1, Stone, Slate);
        // Follows the cloud, so that the bolt's upper end lies over it.
        art.FillPath("M46 38H66L56 58H70L38 96L46 69H32Z", Butter, Gold);
    });

    public static readonly Sprite Snowy = Sticker(art =>
    {
        // The arms start about 23 from the body's centre, inside its radius of 24, so the body
        // hides their inner ends.
        art.StrokePath("M28 66L11 54M72 66L89 54", 4, Bark);
        art.Circle(50, 71, 24, Snow, CloudShade);
        art.Circle(50, 38, 19, Snow, Hex(0xE2F0FB));
        art.FillPath("M32 28Q34 8 50 9T68 28Z", SkyBlue, Blue);
        // The brim covers the crown's lower edge at 28.
        art.Round(29, 23, 42, 8, 4, Shallows, Teal);
        art.StrokePath("M35 54Q50 61 65 54M61 57L64 70", 7, Red);
        art.GlintingEye(42, 38, 3);
        art.GlintingEye(57, 38, 3);
        art.FillPath("M48 41L66 46L48 48Z", Orange);
        art.Circle(49, 71, 2.8f, Ink);
        art.Circle(49, 82, 2.8f, Ink);
    });

    /// <summary>Whatever comes: the weather that picks itself.</summary>
    public static readonly Sprite Rainbow = Sticker(art =>
    {
        // Each band starts 6 further in with a radius 6 smaller, so all stay centred on 50: the
        // first runs from 10 to 90, the fifth from 34 to 66. A stroke of 6.6 is a little wider
        // than the step, which leaves no gaps between colours.
        foreach (var (i, colour) in new[] { Red, Gold, Meadow, SkyBlue, Violet }.Index())
            art.StrokePath($"M{10 + i * 6} 66V60a{40 - i * 6} {40 - i * 6} 0 0 1 {80 - i * 12} 0V66", 6.6f, colour);
        // The two clouds cover the feet of the bands.
        art.Puff(23, 71, 0.48f, Snow, CloudShade);
        art.Puff(77, 71, 0.48f, Snow, CloudShade);
    });

    public static readonly Sprite Morning = Sticker(art =>
    {
        art.SmilingSun(50, 48, 0.88f);
        // The hill hides the bottom of the sun, which then seems to be rising.
        art.FillPath("M7 88V74Q28 60 50 72T93 70V88Z", MeadowLight, Meadow);
    });

    public static readonly Sprite Afternoon = Sticker(art =>
    {
        art.Circle(50, 48, 33, Gold, Coral);
        art.HappyFace(50, 42, 0.9f);
        // The water covers the lower part of the sun, so the face is set at 42, above the sun's
        // centre.
        art.FillPath("M7 66Q18 58 29 66T50 66T71 66T93 66Q92 90 50 90T7 66Z", Violet, Blue);
        art.StrokePath("M34 75H66M43 83H57", 4, Gold);
    });

    public static readonly Sprite Night = Sticker(art =>
    {
        Moon(art, 48, 51, 1);
        art.FivePointStar(76, 28, 0.32f, Snow, Butter);
    });

    /// <summary>A wide view for each band of the day, from the morning on.</summary>
    public static readonly Sprite[] Views =
    [
        View(Hex(0x8EC5F5), Hex(0xFFD9B8), MeadowLight, art => art.SmilingSun(95, 62, 0.8f)),
        View(SkyBlue, Hex(0xCDEFFF), Meadow, art => art.SmilingSun(225, 38, 0.75f)),
        View(Violet, Hex(0xFFB36B), MeadowDark, art => art.SmilingSun(330, 62, 0.8f)),
        View(
            Hex(0x1B1E55),
            Hex(0x4A4C9C),
            PineDark,
            art =>
            {
                var rng = new Rng(4);
                // The stars are 25 apart, from 10 to 435, so they span the width of 450 evenly.
                // Only their height and size come from the random numbers.
                for (int i = 0; i < 18; i++)
                    art.FivePointStar(i * 25 + 10, rng.Range(8f, 66f), rng.Range(0.05f, 0.12f), Snow, Butter);
                // Comes after the stars, so that it covers those behind it.
                Moon(art, 225, 40, 0.7f);
            }
        ),
    ];

    static void Moon(SKCanvas canvas, float x, float y, float scale) =>
        canvas.Stamp(
            x,
            y,
            scale,
            0,
            moon =>
            {
                // The outer arc has a radius of 41 and the one that returns has 31, which leaves a
                // crescent.
                moon.FillPath("M4 -41A41 41 0 1 0 40 13A31 31 0 0 1 4 -41Z", Butter, Gold);
                moon.StrokePath("M-28 0Q-22 6 -16 1M-12 20Q-3 27 5 22", 3, Ink);
                moon.Circle(-23, 14, 5, Faint(Coral, 0.6f));
            }
        );

    static Sprite View(Vector3 zenith, Vector3 horizon, Vector3 grass, Action<SKCanvas> lights) =>
        new(
            450,
            110,
            art =>
            {
                using var frame = new SKRoundRect(SKRect.Create(450, 110), 18);
                // Must come before any drawing: everything after it is cut to the rounded frame,
                // which is why the sky below needs no corner radius.
                art.ClipRoundRect(frame, antialias: true);
                art.Round(0, 0, 450, 110, 0, zenith, horizon);
                // Drawn between the sky and the clouds, so clouds and hills can pass in front of
                // the sun or moon.
                lights(art);
                // The more blue in the zenith, the whiter the clouds; under the night's dark sky
                // they stay closer to the horizon's colour.
                var cloud = Maths.Lerp(horizon, Snow, zenith.Z * 0.7f);
                art.Puff(160, 42, 0.5f, cloud, horizon);
                art.Puff(398, 26, 0.42f, cloud, horizon);
                // The far hills take 40 per cent of the horizon's colour, which makes them look
                // distant behind the plain grass of the next line.
                art.FillPath("M0 110V78Q70 92 150 80T300 82T450 74V110Z", Maths.Lerp(grass, horizon, 0.4f));
                art.FillPath("M0 110V96Q110 84 225 96T450 92V110Z", grass, Dark(grass));
                foreach (
                    var (x, size) in (ValueTuple<float, float>[])[(26, 0.85f), (52, 0.6f), (392, 0.6f), (420, 0.9f)]
                )
                    art.Fir(x, 103, size, grass * 0.8f, Dark(grass * 0.7f));
            }
        );
}
