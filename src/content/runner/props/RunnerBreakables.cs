/*
 * Builds the barrel and the pot, and the pieces that stand for them once smashed: stave, hoop and
 * lid for the one, shard, rim and bloom for the other. Pieces repeat the paints of the whole, so a
 * change of colour has to be made in both places. Bloom is shared, as the pot's flowers and as a
 * loose piece.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>What a ball or a careless runner can smash, and the bits that fly.</summary>
static class RunnerBreakables
{
    public static Shape Barrel() => Camp.Barrel(Teal, Gold).Scale(1.4f);

    /// <summary>
    /// The cream band is painted over the gradient where the wall is widest, .6, and the stars sit
    /// on it at that radius.
    /// </summary>
    public static Shape Pot() =>
        Lathe(12, .3f, 0, .52f, .3f, .6f, .52f, .6f, .7f, .48f, .95f, .33f, 1.08f, .44f, 1.25f, .34f, 1.25f, 0, 1.1f)
            .Gradient(Dark(Coral), Light(Coral))
            .PaintWhere(Cream, p => p.Y is > .52f and < .7f)
        + Around(8, _ => Star(.1f, .05f, 4).Paint(Blue).At(0, .61f, .6f))
        + Ring(.17f, .05f, 8, 4).Pitch(90).Paint(Coral).At(.52f, 1, 0).MirrorX()
        + Nature.Fern().Scale(.5f).Up(1.15f)
        + Around(3, _ => Bloom().Pitch(35).At(0, 1.42f, .2f));

    /// <summary>
    /// The end boxes lean 14 degrees either way and the middle one stands .04 forward, which bows
    /// the stave.
    /// </summary>
    public static Shape Stave() =>
        Many(
            3,
            i =>
                Box(.26f, .36f, .07f)
                    .Pitch((1 - i) * 14)
                    .Paint(i == 1 ? Teal : Dark(Teal))
                    .At(0, (i - 1) * .34f, i == 1 ? .04f : 0)
        );

    public static Shape Hoop() => Ring(.55f, .05f, 12, 4).Paint(Gold);

    public static Shape Lid() => Cylinder(.42f, .07f).Gradient(Wood, WoodLight);

    public static Shape Shard() =>
        Slab(.08f, .85f, .3f, -.2f, .22f, .12f, -.02f, .32f, -.28f, .05f, -.12f, -.26f)
            .Gradient(Dark(Coral), Light(Coral));

    public static Shape Rim() => Sweep(V(-.3f, 0, -.1f), V(0, 0, .25f), V(.3f, 0, -.1f), .08f, .06f).Paint(Cream);

    public static Shape Bloom() => Nature.Blossom(Snow).Scale(1.5f);
}
