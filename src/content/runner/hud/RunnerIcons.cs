/*
 * Builds, once when the class is first used, the pictures that the runner's panels show. They come
 * by three routes: ModelIcons.Of gets a function that makes a 3D shape, Sticker gets a callback
 * that paints layer by layer, and Glyphs.Sign gets a bare path with a line width. In the painted
 * ones later calls cover earlier ones, so the order of calls is part of the picture. The
 * coordinates suit a canvas of about 100 by 100 with y running downwards.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Stickers;

namespace Chatterpaws.Content;

/// <summary>The pictures of the runner's counters, buttons and hints.</summary>
static class RunnerIcons
{
    public static readonly Sprite Coin = ModelIcons.Of(() => Items.Coin(28), turn: 12, tilt: 6);
    public static readonly Sprite Magnet = ModelIcons.Of(Items.Magnet);
    public static readonly Sprite Ball = ModelIcons.Of(Toys.BeachBall);
    public static readonly Sprite Gift = ModelIcons.Of(Present);
    public static readonly Sprite Clock = ModelIcons.Of(Toys.AlarmClock, turn: 10, tilt: 5);
    public static readonly Sprite Engine = ModelIcons.Of(() => Town.Engine(Red, Blue), turn: 50, tilt: 12);
    public static readonly Sprite Fir = ModelIcons.Of(Nature.Fir, tilt: 10);
    public static readonly Sprite Lighthouse = ModelIcons.Of(Seaside.Lighthouse, tilt: 10);

    /// <summary>
    /// Ten corners, alternately outer and inner, make the star. Left and right pairs add up to 100,
    /// such as 92 and 8, so move both when reshaping it.
    /// </summary>
    public static readonly Sprite Multiplier = Sticker(art =>
    {
        art.FillPath("M50 6L64 30L92 35L73 57L77 88L50 75L23 88L27 57L8 35L36 30Z", Pink, Violet);
        art.Lettering("x2", 50, 62, 34, Snow, Dark(Dark(Violet)));
    });

    /// <summary>
    /// The bar is painted first so that the tanks hide its ends. The callback describes one tank
    /// only, from x 16 to 46, and goes from flame to nozzle to tank to band, each hiding the upper
    /// edge of the one before.
    /// </summary>
    public static readonly Sprite Jetpack = Sticker(art =>
    {
        art.Round(36, 34, 28, 24, 4, Slate);
        art.BothSides(side =>
        {
            side.FillPath("M20 70Q18 86 31 96Q44 86 42 70Z", Butter, Orange);
            side.Round(20, 62, 22, 11, 3, Slate);
            side.FillPath("M16 64V30Q18 12 31 6Q44 12 46 30V64Z", Coral, Red);
            side.Round(16, 36, 30, 11, 0, Snow);
        });
    });

    /// <summary>
    /// The coil starts at y 68 with a stroke of 6, so its top tucks under the sole, which is
    /// painted later and ends at y 67.
    /// </summary>
    public static readonly Sprite Shoe = Sticker(art =>
    {
        art.StrokePath("M34 68L60 75L34 82L60 90H36", 6, StoneLight);
        art.FillPath("M14 14Q28 24 42 12L54 32Q86 34 90 58H14Z", Lime, Leaf);
        art.Round(10, 54, 84, 13, 6, Snow, Cream);
        art.StrokePath("M45 27L37 32M52 37L44 42", 4, Snow);
    });

    /// <summary>
    /// The shackle's legs end at y 46, 4 below the top of the body, which is painted over them so
    /// that no gap shows.
    /// </summary>
    public static readonly Sprite Padlock = Sticker(art =>
    {
        art.StrokePath("M32 46V32A18 18 0 0 1 68 32V46", 11, StoneLight);
        art.Round(17, 42, 66, 50, 12, Butter, Orange);
        art.Circle(50, 62, 8, Ink);
        art.StrokePath("M50 64V78", 7, Ink);
    });

    public static readonly Sprite Trophy = Sticker(art =>
    {
        art.StrokePath("M28 22H13Q11 46 34 49M72 22H87Q89 46 66 49", 7, Gold);
        art.Round(44, 56, 12, 24, 2, Orange);
        art.FillPath("M25 10H75V34Q73 62 50 64Q27 62 25 34Z", Butter, Gold);
        art.Round(28, 76, 44, 15, 5, Wood, Bark);
        art.FillPath("M50 20L54 30L65 31L57 38L59 48L50 43L41 48L43 38L35 31L46 30Z", Orange);
    });

    public static readonly Sprite Stall = Sticker(art =>
    {
        art.Round(17, 36, 66, 52, 5, Cream, Sand);
        art.Round(25, 56, 28, 20, 3, SkyBlue, Blue);
        art.Round(59, 56, 17, 32, 3, Wood, Bark);
        // Each stripe is 12 wide at the top and 16 at the bottom, so the awning flares: stripe 0
        // runs from 20–32 down to 10–26, and stripe 4 from 68–80 down to 74–90. Even stripes are
        // red, so both outer ones are.
        for (int stripe = 0; stripe < 5; stripe++)
            art.FillPath(
                $"M{20 + stripe * 12} 14h12L{26 + stripe * 16} 40a8 8 0 0 1 -16 0Z",
                stripe % 2 == 0 ? Red : Snow
            );
    });

    /// <summary>A pointing hand, with its fingertip at the top.</summary>
    public static readonly Sprite Hand = Sticker(art =>
    {
        // The finger's rounded end peaks at x 42, y 6, left of the middle, which matters when the
        // hand has to point at something.
        art.FillPath(
            "M34 14a8 8 0 0 1 16 0V40q8 -6 13 3q9 -4 12 5q10 -2 10 9Q86 76 74 84H40Q28 74 15 56q4 -12 19 2Z",
            Snow,
            Cream
        );
        art.Round(37, 80, 40, 14, 5, SkyBlue, Blue);
    });

    public static readonly Sprite ArrowKeys = Sticker(art =>
    {
        // The chevron is drawn pointing up around its own origin, then turned: -90 gives left, 180
        // down and 90 right.
        foreach (var (x, y, turn) in new[] { (50, 32, 0), (19, 64, -90), (50, 64, 180), (81, 64, 90) })
        {
            art.Round(x - 14, y - 14, 28, 28, 6, Snow, Cream);
            art.Stamp(x, y, 1, turn, key => key.StrokePath("M-6 3L0 -4L6 3", 4.5f, Blue));
        }
    });

    public static readonly Sprite Plus = Glyphs.Sign("M50 24V76M24 50H76", width: 18);
    public static readonly Sprite Video = Glyphs.Sign("M18 26H82V74H18ZM44 40L60 50L44 60Z", width: 9);
    public static readonly Sprite Thumb = Glyphs.Sign(
        "M20 48V78M36 48L50 20Q60 22 54 44H80L73 78H36Z",
        width: 9,
        filled: true
    );

    /// <summary>
    /// The ring's arc ends 0.1 beside its start, because an arc whose two ends coincide is not
    /// drawn. The eight short strokes around it are the teeth.
    /// </summary>
    public static readonly Sprite Cog = Glyphs.Sign(
        "M50 30a20 20 0 1 0 .1 0M50 19V27M50 73V81M19 50H27M73 50H81M28 28L34 34M66 66L72 72M28 72L34 66M66 34L72 28",
        width: 14
    );

    public static Shape Present() => Toys.Present(Rose, Gold);
}
