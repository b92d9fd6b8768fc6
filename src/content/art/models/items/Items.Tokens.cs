/*
 * Builds symbols and pickups such as hearts, coins, stars and a moon as Shape values for the Items
 * class. Curved ones come from warping a ball or from a surface formula, while the rest join
 * simple solids. Most are turned slightly at the end, after their colours are set.
 */
using static System.MathF;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

public static partial class Items
{
    public static Shape Heart()
    {
        // Raises points away from the middle: .03 at x 0 and .17 at x .5, giving two lobes and a
        // point below. The .004 rounds off the crease that a bare absolute value would leave at x
        // 0.
        static float Lobe(float x) => Sqrt(x * x + .004f) * (2.2f - Abs(x)) * .2f;

        var heart = Ball(1, 24).Warp(p => V(p.X * .5f, p.Y * .4f + Lobe(p.X), p.Z * .22f * (1 + p.Y * .3f)));
        return heart.Smooth(80).Gradient(Wine, Coral).Yaw(-20) + Shine(.15f, .3f, .27f);
    }

    public static Shape Drop() =>
        Lathe(16, 0, 0, .18f, .04f, .31f, .16f, .35f, .33f, .29f, .53f, .14f, .76f, 0, .98f).Gradient(Blue, Shallows)
        + Shine(.05f, .42f, .33f);

    public static Shape Coin(int sides = 14)
    {
        // Only the front half is profiled; MirrorZ adds the back once the coin faces +Z.
        var rim = Lathe(sides, .45f, 0, .45f, .05f, .41f, .09f, .34f, .09f, .32f, .045f).Smooth(35).Paint(Gold);
        var face = Disc(.33f, sides).Paint(Mix(Gold, Orange, .4f)).Up(.045f);
        // Ten corners fall 36 degrees apart, where the cosine alternates between 1 and -1, so
        // radii alternate between .3 and .15. The .19 thickness clears the rim on both faces.
        var star = Slab(.19f, .7f, Outline(10, a => new Vector2(-Sin(a), Cos(a)) * (Cos(a * 5) > 0 ? .3f : .15f)));
        return (rim + face).Pitch(90).MirrorZ().Glow(.45f) + star.Paint(Butter).Glow(.6f);
    }

    public static Shape Star() => Shapes.Star(.5f, .35f, 5, .55f).Gradient(Gold, Butter).Glow(.25f);

    public static Shape Sun() =>
        (Ball(.33f, 16).Gradient(Gold, Butter) + Shapes.Star(.58f, .2f, 9, .66f).Paint(Orange))
            .Glow(.6f)
            .Pitch(-20)
            .Yaw(-22);

    public static Shape Moon() =>
        Surface(
                10,
                16,
                (i, j) =>
                {
                    // The arc spans 4.4 radians, and the tube radius r rises from zero to .17 and
                    // back, so the crescent ends in points.
                    float a = (j / 16f - .5f) * 4.4f,
                        r = Sin(j * PI / 16) * .17f,
                        b = -i * Tau / 10;
                    return V(Cos(a), Sin(a), 0) * (.36f + Cos(b) * r) + V(0, 0, Sin(b) * r);
                }
            )
            .Smooth(80)
            .Gradient(Gold, Cream)
            .Glow(.4f)
            .Roll(-30)
            .Yaw(-22);

    /// <summary>
    /// The tips are .005 wider than the arms and start just below their ends, covering them.
    /// </summary>
    public static Shape Magnet() =>
        (
            Sweep(V(0, -.4f, 0), V(.36f, -.4f, 0), V(.33f, .15f, 0), .14f, .14f, 10, 7).Gradient(Wine, Red)
            + Cylinder(.145f, .22f).At(.33f, .14f, 0)
        )
            .MirrorX()
            .Roll(25);
}
