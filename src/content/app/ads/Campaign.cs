/*
 * Holds the house ads' subjects and draws their pictures in code. Each entry pairs a game's scene
 * and wording with a poster, whose painter runs inside the rounded clip that Poster sets up, and
 * with a token painted on a 100 by 100 canvas. Running narrows the list to games whose scene
 * exists, and HouseAdLook takes its turns from that. The painters work from back to front, so the
 * order of their calls decides what covers what.
 */
using SkiaSharp;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>What a house ad is about: one of the games behind the pet.</summary>
/// <param name="Scene">The scene where that game begins.</param>
/// <param name="Scenery">The poster's background, <see cref="PosterSize"/> square.</param>
/// <param name="Token">The small thing that the game is played with.</param>
sealed record Campaign(string Scene, string Title, string Slogan, Vector3 Colour, Sprite Scenery, Sprite Token)
{
    /// <summary>
    /// The painters' paths are written out for a square of 420, and the ad card is laid out around
    /// it, so this cannot change alone.
    /// </summary>
    public const float PosterSize = 420;

    static readonly Campaign[] All =
    [
        new(
            "SelectScene",
            "Ready, Set, Run!",
            "Dodge, jump and grab the coins",
            Blue,
            Poster(Road),
            new(100, 100, Coin)
        ),
        new("PuzzleMenu", "Picture Puzzles", "Swap the pieces into place", Violet, Poster(Tiles), new(100, 100, Piece)),
        new(
            "Homestead",
            "Thornvale",
            "Gather, build and explore the wild",
            Teal,
            Poster(Campsite),
            new(100, 100, Apple)
        ),
    ];

    /// <summary>Those whose game is in the app.</summary>
    public static Campaign[] Running => Array.FindAll(All, campaign => Scenes.Exists(campaign.Scene));

    /// <summary>
    /// The clip is set before painting, so a painter may run past the edges, as the road does from
    /// -50 to 470.
    /// </summary>
    static Sprite Poster(Action<SKCanvas> paint) =>
        new(
            PosterSize,
            PosterSize,
            canvas =>
            {
                using var corners = new SKRoundRect(SKRect.Create(PosterSize, PosterSize), 18);
                canvas.ClipRoundRect(corners, antialias: true);
                paint(canvas);
            }
        );

    /// <summary>
    /// The sky reaches 60 below the horizon, and the hills are then painted over its lower part.
    /// </summary>
    static void Day(SKCanvas canvas, float horizon)
    {
        canvas.SummerSky(PosterSize, horizon + 60);
        Countryside.Cloud.Paint(canvas, 20, 40, 130, 65);
        Countryside.Cloud.Paint(canvas, 290, 20, 100, 50);
        canvas.Hills(PosterSize, PosterSize, horizon);
    }

    static void Road(SKCanvas canvas)
    {
        Day(canvas, horizon: 190);
        // The cream shape shows as a verge on both sides of the sand. It widens from 4 at the
        // horizon to 30 at the bottom edge, which gives the road its depth.
        canvas.FillPath("M184 203H236L470 420H-50Z", Cream);
        canvas.FillPath("M188 203H232L440 420H-20Z", Sand, Dirt);
        // Two rows of dashes spread from the middle, x = 210, and part the road into three lanes.
        // They lengthen from 16 to 50 in height as they come nearer.
        canvas.StrokePath(
            "M200 212L194 228M186 250L174 282M162 316L144 366M220 212L226 228M234 250L246 282M258 316L276 366",
            5,
            Snow
        );
        // Pairs stand mirrored about the middle, listed from far to near so that the larger trees
        // cover the smaller.
        foreach (var (aside, y, scale) in new[] { (70, 214, 0.4f), (120, 244, 0.62f), (196, 306, 1f) })
        {
            canvas.RoundTree(210 - aside, y, scale);
            canvas.RoundTree(210 + aside, y, scale);
        }
    }

    static void Tiles(SKCanvas canvas)
    {
        const int Across = 3;
        const float Tile = PosterSize / Across;
        // The index is the place and the value is the piece shown there. Only 2 and 6 are
        // exchanged, so the picture is one swap from solved.
        int[] shuffled = [0, 1, 6, 3, 4, 5, 2, 7, 8];
        canvas.Clear(((Colour)Snow).ToSkia());
        foreach (var (place, piece) in shuffled.Index())
        {
            using var restore = new SKAutoCanvasRestore(canvas, true);
            using var cut = new SKRoundRect(SKRect.Create(3, 3, Tile - 6, Tile - 6), 14);
            // The whole picture is drawn for each tile, and the clip keeps one piece of it. Place
            // 2 with piece 6 moves to (280, 0), clips there, then shifts by (0, -280), so the
            // picture's lower left corner shows at the upper right. The clip must come between the
            // two shifts, and the restore undoes all of it before the next tile.
            canvas.Translate(place % Across * Tile, place / Across * Tile);
            canvas.ClipRoundRect(cut, antialias: true);
            canvas.Translate(-(piece % Across) * Tile, -(piece / Across) * Tile);
            Day(canvas, horizon: 250);
            canvas.RoundTree(62, 300, 0.85f);
            canvas.RoundTree(356, 310, 0.95f);
            canvas.Flowers(PosterSize, 320, PosterSize);
        }
    }

    static void Campsite(SKCanvas canvas)
    {
        canvas.Round(0, 0, PosterSize, 290, 0, Hex(0x3B3A96), Hex(0xFFB48A));
        canvas.Circle(340, 66, 30, Snow, Butter);
        // A generator of its own with a fixed seed paints the same night each time. Stars and
        // pines draw from it in turn, so another star would change the pines' heights.
        var rng = new Rng(3);
        for (int star = 0; star < 26; star++)
            canvas.Circle(rng.Range(0, 300f), rng.Range(0, 150f), rng.Range(1, 2.4f), Butter);
        canvas.FillPath("M0 230L70 150L130 215L220 120L310 220L370 170L420 220V300H0Z", Violet, Slate);
        // Each pine is 114 high with its tip between 176 and 214, so its foot lies at 290 or
        // lower. The meadow painted next covers it, as its edge runs from 290 at the sides up to
        // 273 in the middle.
        for (int x = 0; x <= PosterSize; x += 42)
            canvas.FillPath(
                $"M{x} {rng.Range(176, 214)}l22 44h-10l20 36h-12l18 34h-76l18 -34h-12l20 -36h-10Z",
                Pine,
                PineDark
            );
        canvas.FillPath("M0 290Q210 256 420 290V420H0Z", MeadowDark, LeafDark);
        canvas.FillPath("M6 340L76 222L146 340Z", Butter, Coral);
        canvas.FillPath("M50 340L76 266L102 340Z", Wine, Ink);
        // The glow goes down before the logs and flames so that it stays behind them. The type is
        // qualified because Colour alone would here mean the record's own property.
        canvas.Circle(352, 330, 46, Platform.Colour.Hex(0xFFC531, 0.45f), blur: 14);
        canvas.StrokePath("M326 356L378 342M326 342L378 356", 11, Bark);
        canvas.FillPath(
            "M352 344C318 340 326 312 338 300Q340 312 346 312Q342 290 358 276C358 298 394 336 352 344Z",
            Gold,
            Red
        );
        canvas.FillPath("M352 343C336 340 342 324 353 312C358 324 370 338 352 343Z", Snow, Gold);
    }

    static void Coin(SKCanvas canvas)
    {
        // The dark disc sits 5 lower than the face, and the sliver left showing is the coin's
        // thickness.
        canvas.Circle(50, 53, 44, Dark(Orange));
        canvas.Circle(50, 48, 44, Butter, Gold);
        canvas.Circle(50, 48, 34, Orange, Gold);
        FoxDrawing.Print.Paint(canvas, 26, 24, 48, 48);
    }

    static void Piece(SKCanvas canvas)
    {
        const string Outline = "M14 32H34A13 13 0 1 1 50 32H70V50A13 13 0 1 1 70 68V88H14V68A11 11 0 1 0 14 52Z";
        // The stroke is centred on the outline and the fill then covers its inner half, which
        // leaves a white rim 4.5 wide. Apple gets its rim the same way.
        canvas.StrokePath(Outline, 9, Snow);
        canvas.FillPath(Outline, Hex(0xFF9EC0), Rose);
    }

    static void Apple(SKCanvas canvas)
    {
        const string Outline = "M50 32C76 16 96 42 84 70C76 90 62 94 50 89C38 94 24 90 16 70C4 42 24 16 50 32Z";
        canvas.StrokePath(Outline, 8, Snow);
        canvas.FillPath(Outline, Coral, Hex(0xD8323E));
        canvas.StrokePath("M50 34Q49 22 43 13", 6, Bark);
        canvas.FillPath("M52 24Q56 4 78 8Q74 26 52 24Z", Lime, Leaf);
        canvas.StrokePath("M24 54Q24 43 33 39", 6, Pink);
    }
}
