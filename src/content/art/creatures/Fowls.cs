/*
 * Describes two birds as data, proportions and colours, with a Details callback that adds what
 * sets the kind apart, such as a comb or a crest, through OnHead.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>The kinds of bird.</summary>
public static class Fowls
{
    public static readonly Fowl Hen = new("Hen")
    {
        Cry = FowlSounds.Cluck,
        Plumage = Hex(0xF4E6D2),
        Breast = Snow,
        WingTips = Hex(0xC9A27A),
        Beak = Gold,
        Legs = Orange,
        Trunk = V(.26f, .26f, .32f),
        LegLength = .2f,
        Skull = .17f,
        BeakLength = .5f,
        TailLift = 55,
        TailLength = .3f,
        Details = hen =>
        {
            // Three lobes in a row from front to back: z runs .35, .05, -.25 while the pitch goes
            // -10, 5, 20, so they fan out.
            var comb = Many(3, i => FowlSculpt.Egg(.1f, .2f, .16f).At(0, .95f, .35f - i * .3f).Pitch(-10 + i * 15));
            hen.OnHead(comb.Paint(Red));
            hen.OnHead(FowlSculpt.Egg(.1f, .2f, .12f).Paint(Red).At(0, -.55f, .85f));
        },
    };

    public static readonly Fowl Bluebird = new("Bluebird")
    {
        Cry = FowlSounds.Tweet,
        Plumage = Hex(0x4F8FE8),
        Breast = Hex(0xFFB36B),
        WingTips = Hex(0x2C4C9E),
        Beak = Hex(0x4A3A44),
        Legs = Hex(0x8A6A5A),
        Trunk = V(.13f, .13f, .17f),
        LegLength = .08f,
        Skull = .11f,
        BeakLength = .45f,
        TailLift = 10,
        TailLength = .2f,
        Details = bird =>
            bird.OnHead(
                Many(3, i => FowlSculpt.Egg(.06f, .22f, .1f).At(0, .95f, -.1f - i * .15f).Pitch(-35 - i * 15))
                    .Paint(Hex(0x4F8FE8))
            ),
    };

    /// <summary>
    /// Stays below the birds, since static fields are set in the order they are written and an
    /// earlier list would hold nulls.
    /// </summary>
    public static readonly Fowl[] All = [Hen, Bluebird];
}
