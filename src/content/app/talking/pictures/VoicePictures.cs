/*
 * Draws one sprite for each of ten voices, by handing Sticker a callback that paints on the 100 by
 * 100 grid. Later strokes cover earlier ones, so the order of statements is the layering: parts
 * that stick out from behind come first, then the body, then the features. Matching halves go
 * through BothSides, but glinting eyes are painted one by one, because a mirrored glint would fall
 * on the opposite side.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Stickers;

namespace Chatterpaws.Content;

/// <summary>Who each of the ten voices sounds like.</summary>
public static class VoicePictures
{
    static readonly Vector3 Peach = Hex(0xFFD9B3),
        Tan = Hex(0xF5B183);

    public static readonly Sprite Common = Sticker(art =>
    {
        art.Circle(50, 51, 41, Butter, Gold);
        art.StrokePath("M22 36Q28 21 43 18", 5, Faint(Snow, 0.7f));
        // At 1.35 the face is about 67 wide, which leaves a margin inside the disc's 82.
        art.HappyFace(50, 50, 1.35f);
    });

    public static readonly Sprite Robot = Sticker(art =>
    {
        // Runs down to 30, past the head's top edge at 26, so that the head painted later hides
        // the joint.
        art.StrokePath("M50 14V30", 5, Slate);
        art.Circle(50, 13, 7.5f, Coral, Red);
        // One bar makes both ears: it spans 6 to 94 and the head covers 15 to 85, leaving 9 at
        // each side.
        art.Round(6, 46, 88, 24, 7, Coral, Red);
        art.Round(15, 26, 70, 65, 17, Hex(0xE4ECF7), Stone);
        art.Round(22, 36, 56, 27, 12, Slate, Ink);
        art.BothSides(half =>
        {
            half.Circle(37, 49.5f, 8, Snow, Shallows);
            half.Circle(37, 49.5f, 3.4f, Blue);
        });
        art.Round(30, 69, 40, 14, 6, Ink);
        // Teeth 7 wide at steps of 9 leave gaps of 2 and fill 33 to 67, which is 3 short of the
        // mouth's edge at either end.
        for (int i = 0; i < 4; i++)
            art.Round(33 + i * 9, 72, 7, 8, 2, Butter, Gold);
    });

    public static readonly Sprite Zombie = Sticker(art =>
    {
        art.BothSides(half => half.Circle(15, 58, 8, Meadow));
        art.Round(17, 16, 66, 76, 27, Lime, MeadowDark);
        art.FillPath(
            "M16 42Q12 10 46 10L52 5L56 11Q88 10 84 42L75 29L66 35L58 26L47 34L39 26L27 34Z",
            Violet,
            Dark(Violet)
        );
        // The eyes differ in size and height, 12 against 8.5, so they cannot come from BothSides.
        art.Circle(36, 52, 12, Snow);
        art.Circle(65, 54, 8.5f, Snow);
        art.GlintingEye(38, 53, 5);
        art.GlintingEye(64, 52, 3.6f);
        art.FillPath("M33 72Q50 75 68 70Q66 85 50 85T33 72Z", Wine);
        art.Round(40, 72, 7, 7, 2, Snow);
        art.Round(54, 78, 7, 7, 2, Snow);
        art.StrokePath("M62 40L77 44M66 37L65 44M73 39L72 46", 2, LeafDark);
    });

    public static readonly Sprite Child = Sticker(art =>
    {
        art.BothSides(half => half.Circle(14, 58, 8.5f, Tan));
        art.Circle(50, 56, 36, Peach, Tan);
        art.StrokePath("M50 32Q36 24 45 12Q56 4 61 14Q62 22 54 21", 6, Bark);
        art.BothSides(half => half.Circle(27, 66, 7, Faint(Rose, 0.6f)));
        art.GlintingEye(36, 52, 6);
        art.GlintingEye(64, 52, 6);
        art.Round(36, 64, 28, 16, 8, Shallows, SkyBlue);
        // An arc that ends where it starts draws nothing, so this one stops 0.1 short and takes
        // the long way round. The ring hangs from 74 to 89, and the knob painted next covers the
        // join.
        art.StrokePath("M50 74a7.5 7.5 0 1 0 .1 0", 4, Rose);
        art.Circle(50, 72, 5, Snow, Pink);
    });

    public static readonly Sprite Deep = Sticker(art =>
    {
        art.StrokePath("M38 34V22Q37 10 26 14M38 22Q39 10 50 14", 5.5f, Shallows);
        art.FillPath(
            "M6 62Q6 34 37 34Q58 34 66 55Q73 62 77 48Q65 44 65 30Q77 31 81 39Q85 31 95 30Q96 44 87 48Q88 88 40 88Q6 88 6 62Z",
            SkyBlue,
            Blue
        );
        // Follows the body's lower edge and must come after it, or the body would hide it.
        art.FillPath("M8 71Q40 78 68 82Q57 88 40 88Q13 88 8 71Z", Snow, Hex(0xCDE9FA));
        art.FillPath("M48 68Q62 66 62 82Q50 82 48 68Z", Dark(Blue));
        art.GlintingEye(30, 56, 5);
        art.Circle(39, 65, 4.5f, Faint(Pink, 0.8f));
        art.StrokePath("M12 65Q21 73 30 68", 2.6f, Ink);
    });

    public static readonly Sprite Giant = Sticker(art =>
    {
        art.BothSides(half => half.FillPath("M24 36Q2 32 8 6Q14 20 30 21Z", Snow, Sand));
        art.Round(21, 30, 58, 44, 14, Peach, Tan);
        art.FillPath(
            "M18 50Q30 62 50 58T82 50Q90 74 74 82Q70 92 60 90Q50 99 40 90Q30 92 26 82Q10 74 18 50Z",
            Orange,
            Hex(0xD9622B)
        );
        art.FillPath("M20 36Q22 9 50 9T80 36Z", StoneLight, Stone);
        // The band lies over the helmet's lower edge at 36 and is 3 wider at each side, so it
        // reads as a brim.
        art.Round(17, 30, 66, 10, 5, Butter, Gold);
        art.GlintingEye(36, 48, 4);
        art.GlintingEye(64, 48, 4);
        art.FillPath("M38 68H62Q60 82 50 82T38 68Z", Wine);
        art.Round(42, 68, 16, 4.5f, 2, Snow);
        art.Circle(50, 56, 8.5f, Tan, Coral);
    });

    public static readonly Sprite Echo = Sticker(art =>
    {
        art.Round(19, 56, 12, 26, 5, Stone, Slate);
        art.Round(6, 38, 20, 24, 7, Butter, Gold);
        art.FillPath("M22 39Q38 36 50 21V79Q38 64 22 61Z", Coral, Red);
        art.Round(46, 18, 11, 64, 5.5f, Snow, Cream);
        art.StrokePath("M66 41Q71 50 66 59", 5, Blue);
        art.StrokePath("M76 32Q86 50 76 68", 5, SkyBlue);
        // The control point at 102 is off the grid, but a quadratic curve goes only halfway
        // towards it: the arc reaches 94, or 96 with half its stroke.
        art.StrokePath("M86 22Q102 50 86 78", 4, Shallows);
    });

    public static readonly Sprite Ghost = Sticker(art =>
    {
        // The arms start at x = 24, inside the body, whose edge at 19 then covers their round or
        // blunt ends.
        art.BothSides(half => half.StrokePath("M24 58L11 46", 11, Hex(0xF0ECFB)));
        art.FillPath(
            "M19 42Q19 8 50 8T81 42V86Q79 95 72 88Q66 80 60 88Q50 98 40 88Q34 80 28 88Q21 95 19 86Z",
            Snow,
            Hex(0xCFC6F2)
        );
        art.BothSides(half => half.Circle(29, 51, 5.5f, Pink));
        art.GlintingEye(38, 39, 6.5f);
        art.GlintingEye(62, 39, 6.5f);
        art.Round(43, 49, 14, 19, 7, Ink, Wine);
    });

    public static readonly Sprite Cave = Sticker(art =>
    {
        art.FillPath("M6 88L9 50L22 24L44 11L68 15L87 38L94 88Z", StoneLight, Stone);
        // The upper edge repeats the corners 22 24, 44 11 and 68 15 of the rock above, so a change
        // to one outline needs the same change in the other.
        art.FillPath("M22 24L44 11L68 15L78 27Q68 31 62 24Q52 32 44 23Q34 32 22 24Z", Lime, Meadow);
        art.FillPath("M23 88Q20 52 33 42L37 52L43 37L51 36L56 48L62 39Q80 50 77 88Z", Ink, Hex(0x3B3566));
        art.BothSides(half =>
        {
            half.Circle(41, 67, 7, Butter, Gold);
            // Pupils sit 1.5 nearer the middle than the eyes around them, so once mirrored both
            // look inwards.
            half.Circle(42.5f, 68, 3.2f, Ink);
        });
        art.FillPath("M8 90L9 72L15 65L21 72L22 90ZM79 90L83 74L90 71L93 78L90 90Z", Shallows, Violet);
    });

    public static readonly Sprite Chipmunk = Sticker(art =>
    {
        art.BothSides(half =>
        {
            half.Circle(25, 21, 12, Wood);
            half.Circle(25, 22, 6.5f, Pink);
        });
        art.Circle(50, 49, 33, Hex(0xE59A52), Wood);
        art.StrokePath("M50 19V38M40 21L42 32M60 21L58 32", 4.5f, Soil);
        art.BothSides(half => half.Circle(28, 67, 21, Cream, WoodLight));
        // Closes the gap between the cheeks, which end at 49 and start again at 51.
        art.Circle(50, 72, 19, Cream, WoodLight);
        art.BothSides(half => half.Circle(21, 67, 6.5f, Faint(Rose, 0.55f)));
        art.GlintingEye(35, 44, 6);
        art.GlintingEye(65, 44, 6);
        art.Round(42, 66, 16, 16, 4, Ink);
        art.Round(43.5f, 67, 13, 13.5f, 3, Snow);
        // The upright stroke splits the single pale block, 43.5 to 56.5, into two front teeth. The
        // nose comes last to cover the stroke's top.
        art.StrokePath("M50 58V80M36 64Q44 71 50 64Q56 71 64 64", 2.2f, Ink);
        art.Round(44, 53, 12, 8, 4, Wine);
    });

    /// <summary>
    /// Must stay below the sprites: static fields are initialised in written order, and an array
    /// built earlier would hold nulls.
    /// </summary>
    public static readonly Sprite[] InPanelOrder =
    [
        Common,
        Robot,
        Zombie,
        Child,
        Deep,
        Giant,
        Echo,
        Ghost,
        Cave,
        Chipmunk,
    ];
}
