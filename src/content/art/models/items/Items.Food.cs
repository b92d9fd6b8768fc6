/*
 * Builds food as Shape values for the Items class, mostly by turning a profile of radius and
 * height pairs about the Y axis. Leaves come from Sprig and highlights from Shine, the helpers
 * shared across the class. Patterns are computed from angle or height around the model's own axis,
 * so they are painted before any final tilt.
 */
using static System.MathF;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

public static partial class Items
{
    public static Shape Berries()
    {
        var berry = Ball(.24f, 12).Gradient(Wine, Mix(Red, Rose, .4f)) + Shine(.08f, .13f, .18f).Scale(.95f);
        // Steps of 2.1 radians, about 120 degrees, spread the three berries into a triangle. Each
        // needs its own copy because moving a shape changes it.
        var bunch = Many(3, i => berry.Copy().At(Sin(i * 2.1f) * .24f, Cos(i * 2.1f) * .22f + .3f, i * .05f));
        return bunch + Sprig(.45f).Roll(50).At(0, .66f, -.05f).MirrorX();
    }

    public static Shape Carrot()
    {
        var root = Lathe(8, 0, -.65f, .07f, -.52f, .14f, -.25f, .19f, .02f, .17f, .13f, 0, .17f)
            .Gradient(Mix(Orange, Red, .4f), Mix(Orange, Gold, .25f));
        var leaf = Lathe(5, .025f, 0, .035f, .16f, .11f, .36f, .09f, .47f, 0, .53f)
            .Gradient(LeafDark, Mix(Leaf, Lime, .6f));
        // Leaves fan out at -30, 0 and 30 degrees; rolling before lifting makes them pivot at
        // their feet.
        return root + Many(3, i => leaf.Copy().Scale(i == 1 ? 1.15f : 1).Roll(i * 30 - 30).Up(.13f));
    }

    /// <summary>
    /// The profile drops from .7 back to .62 at the centre, making the hollow that the stalk rises
    /// from.
    /// </summary>
    public static Shape Apple() =>
        Lathe(14, 0, .05f, .16f, 0, .31f, .12f, .41f, .36f, .39f, .56f, .28f, .69f, .13f, .7f, 0, .62f)
            .Gradient(Wine, Mix(Red, Coral, .5f))
        + Rod(V(0, .6f, 0), V(.05f, .87f, 0), .03f).Paint(Bark)
        + Sprig(.38f).Roll(60).Up(.74f)
        + Shine(.1f, .52f, .38f);

    /// <summary>
    /// The absolute sine gives eight ribs, and 16 sides sample each groove and each crest once.
    /// With 8 sides every sample would land in a groove and the ribs would vanish.
    /// </summary>
    public static Shape Pumpkin(int sides = 16) =>
        Surface(
                sides,
                6,
                (i, j) =>
                {
                    float a = i * Tau / sides,
                        b = j * PI / 6,
                        r = Sin(b) * (.37f + .05f * Abs(Sin(a * 4)));
                    // The .75 lowers the top point to .51, below the ring before it at about .55,
                    // so the crown is dimpled around the stalk.
                    return V(Sin(a) * r, .27f - Cos(b) * .32f * (j == 6 ? .75f : 1), Cos(a) * r);
                }
            )
            .Smooth(60)
            .Paint(v =>
                Mix(Mix(Red, Orange, .45f), Mix(Orange, Gold, .3f), Abs(Sin(Atan2(v.Position.X, v.Position.Z) * 4)))
            ) + Sweep(V(0, .48f, 0), V(0, .7f, 0), V(.1f, .72f, 0), .07f, .04f, 5, 2).Paint(Leaf);

    public static Shape Fish()
    {
        // Height sets the colour: y -.2 gives 0, the Snow belly, and y .08 gives .98, almost full
        // blue.
        var body = Ball(.3f, 14)
            .Scale(1.6f, 1, .55f)
            .Paint(v => Mix(Snow, Mix(SkyBlue, Blue, .4f), v.Position.Y * 3.5f + .7f));
        var tail = Slab(.08f, .3f, .2f, 0, -.18f, .27f, -.08f, 0, -.18f, -.27f).At(-.55f, 0, 0);
        var backFin = Slab(.06f, .3f, .22f, -.05f, -.1f, .16f, -.2f, -.1f).Up(.3f);
        var sideFin = Ball(.06f).Scale(1.8f, 1, .4f).At(0, -.05f, .17f);
        var eye = Ball(.075f).At(.27f, .07f, .1f) + Ball(.045f).Paint(Ink).At(.275f, .075f, .15f);
        return (body + (tail + backFin + sideFin).Paint(Coral) + eye).Roll(25);
    }

    public static Shape Honey()
    {
        var jar = Lathe(14, 0, 0, .27f, 0, .37f, .14f, .38f, .4f, .26f, .58f).Gradient(Orange, Gold);
        // The cloth is pinched to .28 at height .6, where the twine wraps it.
        var cloth = Lathe(16, .37f, .5f, .28f, .6f, .3f, .7f, 0, .73f)
            .Paint(Red)
            .PaintWhere(Cream, p => Sin(Atan2(p.X, p.Z) * 8) > 0);
        var twine = Ring(.285f, .025f).Paint(Bark).Up(.61f);
        return jar + Shine(.1f, .4f, .36f) + cloth + twine;
    }
}
