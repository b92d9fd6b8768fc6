/*
 * Models the carried items as single shapes, from small chains of primitives joined with +. Sprig,
 * Handle and Shine are shared pieces that return new shapes, so callers can edit them freely.
 * Details are placed while an item is upright, and the turn at the end of many chains then tilts
 * the finished whole. A call binds tighter than +, so an edit after a bracket covers the group and
 * one inside covers its own part.
 */
using static System.MathF;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Carried things. The same model is dropped in the world and photographed for its icon.</summary>
public static class Items
{
    static Shape Sprig(float length) => Frond(length, length * .55f, .2f, 5).Gradient(Leaf, Lime);

    /// <summary>
    /// The gradient colours the shaft alone. The three red rings sit at -.48, -.415 and -.35, close
    /// enough to overlap into one grip.
    /// </summary>
    static Shape Handle() =>
        Sweep(V(0, -.6f, 0), V(.05f, 0, 0), V(0, .55f, 0), .07f, .06f, 8).Gradient(Bark, Wood)
        + Many(3, i => Ring(.065f, .033f, 8).Paint(Red).Up(-.48f + i * .065f));

    /// <summary>
    /// A highlight left in the starting colour, Snow, and partly freed from the light. It is turned
    /// before it is moved, so x, y and z are its final centre.
    /// </summary>
    static Shape Shine(float x, float y, float z) => Ball(.06f, 8).Scale(1, 1.5f, .5f).Roll(25).Glow(.4f).At(x, y, z);

    /// <summary>
    /// The drop of .5 comes before the pitch because turns go about the origin, so it decides which
    /// point of the log stays put.
    /// </summary>
    public static Shape Log() =>
        (Nature.Log(.27f, .95f) + Nature.Log(.08f, .25f).Pitch(-60).At(0, .4f, -.17f))
            .Up(-.5f)
            .Pitch(90)
            .Yaw(22)
            .Up(.27f);

    /// <summary>
    /// The twigs fan out at -17, 0 and 17 degrees, and the middle one is moved .07 forward so they
    /// do not all cross in one plane.
    /// </summary>
    public static Shape Twigs() =>
        (
            Many(
                3,
                i =>
                    (
                        Sweep(V(0, -.55f, 0), V(.07f, 0, 0), V(0, .55f, 0), .06f, .045f)
                        + Rod(V(.02f, .25f, 0), V(i * .2f - .22f, .48f, .08f), .03f)
                    )
                        .Gradient(Bark, Wood)
                        .Roll(i * 17 - 17)
                        .At(0, 0, i % 2 * .07f)
            )
            + Many(2, i => Ring(.11f, .035f).Paint(Sand).At(.03f, i * .07f, .02f))
            + Sprig(.3f).Roll(-60).At(.12f, .3f, .05f)
        ).Roll(35);

    /// <summary>
    /// Five stalks lean from -30 to 30 degrees in steps of 15. Even grains sit at x = .035 and odd
    /// ones at -.035, leaning opposite ways, which makes a plaited ear. Each grain takes its
    /// gradient before it is turned and placed.
    /// </summary>
    public static Shape Wheat() =>
        (
            Many(
                5,
                i =>
                    (
                        Rod(V(0, -.45f, 0), V(0, .3f, 0), .025f).Paint(Gold)
                        + Many(
                            7,
                            k =>
                                Ball(.047f, 6)
                                    .Scale(1, 1.9f, 1)
                                    .Gradient(Orange, Butter)
                                    .Roll(k % 2 * 56 - 28)
                                    .At(.035f - k % 2 * .07f, .3f + k * .055f, 0)
                        )
                    )
                        .Roll(i * 15 - 30)
                        .At(0, 0, i % 2 * .05f)
            ) + Ring(.06f, .04f).Paint(Red)
        ).Roll(20);

    /// <summary>
    /// Whole-number division gives heights of 0, 0 and .11: two planks lie side by side and the
    /// third crosses on top, turned by 35 degrees.
    /// </summary>
    public static Shape Planks() =>
        Many(
                3,
                i =>
                    Box(1.1f, .11f, .34f, .025f)
                        .Paint(Mix(Wood, WoodLight, i * .45f))
                        .Yaw(i == 2 ? -35 : 0)
                        .At(0, i / 2 * .11f, i == 2 ? .18f : i * .37f)
            )
            .Pitch(22)
            .Roll(12);

    /// <summary>
    /// The coils are .125 apart but .15 thick, so they sink into one another without gaps. The
    /// loose end starts on the middle line of the lowest coil. Strands come from 14 waves around
    /// the axis, two columns of the 28-sided rings to each, and the height term slants them. The
    /// colours read positions, so the tilt must come last.
    /// </summary>
    public static Shape Rope() =>
        (
            Many(3, i => Ring(.36f - i * .015f, .075f, 28, 7).Up(i * .125f))
            + Sweep(V(.36f, 0, 0), V(.4f, 0, .55f), V(-.15f, 0, .6f), .075f, .07f, 7, 10)
        )
            .Edit(v =>
                v with
                {
                    Colour = Mix(
                        Dirt,
                        Cream,
                        .35f + .4f * Sin(Atan2(v.Position.X, v.Position.Z) * 14 + v.Position.Y * 25)
                    ),
                }
            )
            .Pitch(25);

    /// <summary>
    /// The petals are coloured by distance from the flower's centre, so this has to happen after
    /// they are spread out and before the head moves. The share is about .1 at the inner end and
    /// just over 1 at the tip. The pitch tilts the head only, at the origin, where the stem ends.
    /// </summary>
    public static Shape Flower() =>
        (
            Sweep(V(0, -.7f, 0), V(.1f, -.3f, 0), V(0, 0, -.05f), .035f, .03f).Paint(Leaf)
            + Sprig(.4f).Roll(-55).At(.03f, -.6f, 0)
            + (
                Around(6, _ => Ball(.15f).Scale(1, .4f, 1.3f).At(0, 0, .24f))
                    .Edit(v => v with { Colour = Mix(Rose, Pink, v.Position.Length() * 2.4f) })
                + Ball(.14f).Scale(1, .7f, 1).Paint(Gold).Up(.04f)
            ).Pitch(70)
        ).Roll(20);

    /// <summary>
    /// Steps of 2.1 radians are close to a third of a turn, so the berries form a triangle, each a
    /// little further forward. MirrorX applies to the sprig alone and makes a pair of leaves.
    /// </summary>
    public static Shape Berries() =>
        Many(
            3,
            i =>
                (Ball(.24f, 12).Gradient(Wine, Mix(Red, Rose, .4f)) + Shine(.08f, .13f, .18f).Scale(.95f)).At(
                    Sin(i * 2.1f) * .24f,
                    Cos(i * 2.1f) * .22f + .3f,
                    i * .05f
                )
        ) + Sprig(.45f).Roll(50).At(0, .66f, -.05f).MirrorX();

    /// <summary>
    /// Leaves turn about their own base before being lifted to the top of the root, so they spread
    /// from one point at -30, 0 and 30 degrees.
    /// </summary>
    public static Shape Carrot() =>
        Lathe(8, 0, -.65f, .07f, -.52f, .14f, -.25f, .19f, .02f, .17f, .13f, 0, .17f)
            .Gradient(Mix(Orange, Red, .4f), Mix(Orange, Gold, .25f))
        + Many(
            3,
            i =>
                Lathe(5, .025f, 0, .035f, .16f, .11f, .36f, .09f, .47f, 0, .53f)
                    .Gradient(LeafDark, Mix(Leaf, Lime, .6f))
                    .Scale(i == 1 ? 1.15f : 1)
                    .Roll(i * 30 - 30)
                    .Up(.13f)
        );

    /// <summary>
    /// The last profile point drops from .7 to .62 at the centre, making the hollow that the stem
    /// rises from.
    /// </summary>
    public static Shape Apple() =>
        Lathe(14, 0, .05f, .16f, 0, .31f, .12f, .41f, .36f, .39f, .56f, .28f, .69f, .13f, .7f, 0, .62f)
            .Gradient(Wine, Mix(Red, Coral, .5f))
        + Rod(V(0, .6f, 0), V(.05f, .87f, 0), .03f).Paint(Bark)
        + Sprig(.38f).Roll(60).Up(.74f)
        + Shine(.1f, .52f, .38f);

    public static Shape Pumpkin(int sides = 16) =>
        Surface(
                sides,
                6,
                (i, j) =>
                {
                    // The sine makes eight ribs. With 16 sides the corners fall alternately in a
                    // groove, at a radius of .37, and on a rib, at .42. With 8 sides they would
                    // all fall in grooves and the ribs would vanish.
                    float a = i * Tau / sides,
                        b = j * PI / 6,
                        r = Sin(b) * (.37f + .05f * Abs(Sin(a * 4)));
                    // The top pole is pulled down to .27 + .32 * .75 = .51, which dents the crown
                    // under the stalk.
                    return V(Sin(a) * r, .27f - Cos(b) * .32f * (j == 6 ? .75f : 1), Cos(a) * r);
                }
            )
            .Smooth(60)
            .Edit(v =>
                v with
                {
                    Colour = Mix(
                        Mix(Red, Orange, .45f),
                        Mix(Orange, Gold, .3f),
                        Abs(Sin(Atan2(v.Position.X, v.Position.Z) * 4))
                    ),
                }
            ) + Sweep(V(0, .48f, 0), V(0, .7f, 0), V(.1f, .72f, 0), .07f, .04f, 5, 2).Paint(Leaf);

    /// <summary>
    /// The body is coloured by height after it is flattened: pure Snow at y = -.2 and the full blue
    /// from about .09 up. The pupil reaches z = .195 and the white of the eye .175, so it shows in
    /// front.
    /// </summary>
    public static Shape Fish() =>
        (
            Ball(.3f, 14)
                .Scale(1.6f, 1, .55f)
                .Edit(v => v with { Colour = Mix(Snow, Mix(SkyBlue, Blue, .4f), v.Position.Y * 3.5f + .7f) })
            + Slab(.08f, .3f, .2f, 0, -.18f, .27f, -.08f, 0, -.18f, -.27f).Paint(Coral).At(-.55f, 0, 0)
            + Slab(.06f, .3f, .22f, -.05f, -.1f, .16f, -.2f, -.1f).Paint(Coral).Up(.3f)
            + Ball(.075f).At(.27f, .07f, .1f)
            + Ball(.045f).Paint(Ink).At(.275f, .075f, .15f)
            + Ball(.06f).Scale(1.8f, 1, .4f).Paint(Coral).At(0, -.05f, .17f)
        ).Roll(25);

    /// <summary>
    /// The stripes change every 22.5 degrees, the width of one of the lid's 16 sides, so each side
    /// has a single colour.
    /// </summary>
    public static Shape Honey() =>
        Lathe(14, 0, 0, .27f, 0, .37f, .14f, .38f, .4f, .26f, .58f).Gradient(Orange, Gold)
        + Shine(.1f, .4f, .36f)
        + Lathe(16, .37f, .5f, .28f, .6f, .3f, .7f, 0, .73f)
            .Paint(Red)
            .PaintWhere(Cream, p => Sin(Atan2(p.X, p.Z) * 8) > 0)
        + Ring(.285f, .025f).Paint(Bark).Up(.61f);

    /// <summary>
    /// The head is coloured before it is moved, so x is measured from the outline's own origin. The
    /// cutting edge at x = .33 gets a share of about .93 and comes out nearly Snow.
    /// </summary>
    public static Shape Axe() =>
        (
            Handle()
            + Slab(.16f, .7f, .33f, -.27f, .4f, 0, .33f, .27f, .03f, .13f, -.26f, .12f, -.26f, -.12f, .03f, -.13f)
                .Edit(v => v with { Colour = Mix(Stone, Snow, v.Position.X * 2.2f + .2f) })
                .At(.13f, .33f, 0)
        ).Roll(35);

    /// <summary>
    /// Half the head runs from a thick middle to a thin tip. The gradient follows the mirror and
    /// works by height, so both tips match.
    /// </summary>
    public static Shape Pickaxe() =>
        (
            Handle()
            + Sweep(V(0, .42f, 0), V(.32f, .42f, 0), V(.56f, .2f, 0), .115f, .015f, 5).MirrorX().Gradient(Snow, Stone)
            + Box(.2f, .27f, .24f, .04f).Paint(Gold).Up(.42f)
        ).Roll(35);

    /// <summary>
    /// The blade is modelled at the top of the handle, and the turn of 220 degrees brings it to the
    /// bottom.
    /// </summary>
    public static Shape Spade() =>
        (
            Handle().Scale(1, .75f, 1)
            + Ring(.13f, .045f).Pitch(90).Paint(Wood).Up(-.56f)
            + Slab(.15f, .35f, 0, .33f, -.2f, .15f, -.25f, -.22f, .25f, -.22f, .2f, .15f).Gradient(Stone, Snow).Up(.48f)
        ).Roll(220);

    /// <summary>
    /// Flame brings its own glow and sway, and scaling changes positions only, so both keep the
    /// values set at full size. The wrappings widen upwards, from .1 to .13.
    /// </summary>
    public static Shape Torch() =>
        (
            Handle().Scale(1.2f, .75f, 1.2f)
            + Many(3, i => Ring(.1f + i * .015f, .05f).Paint(Sand).Up(.2f + i * .08f))
            + Camp.Flame().Scale(.68f).Up(.36f)
        ).Roll(25);

    /// <summary>
    /// The profile turns in at the rim and closes at .45, below the top at .55, which leaves a
    /// sunken opening. The golden parts join after the gradient so that it does not recolour them.
    /// </summary>
    public static Shape WateringCan() =>
        (
            Lathe(14, 0, 0, .33f, 0, .29f, .52f, .22f, .55f, .22f, .45f, 0, .45f)
            + Sweep(V(.25f, .12f, 0), V(.5f, .2f, 0), V(.6f, .5f, 0), .08f, .05f)
            + Ring(.22f, .04f).Pitch(90).At(-.33f, .32f, 0)
        ).Gradient(Dark(Teal), Light(Teal))
        + Lathe(10, .05f, 0, .14f, .13f, 0, .16f).Paint(Gold).Roll(-30).At(.58f, .46f, 0)
        + Ring(.315f, .03f).Paint(Gold).Up(.16f);

    /// <summary>
    /// The band is about .01 wider than the crown, enough to stay visible. The blossom is moved to
    /// the front before the yaw, so the yaw carries it round the crown instead of spinning it on
    /// the spot.
    /// </summary>
    public static Shape Hat() =>
        Lathe(16, 0, 0, .56f, -.04f, .57f, 0, .31f, .07f, .3f, .17f, .27f, .3f, .17f, .37f, 0, .39f)
            .Gradient(Mix(Dirt, Gold, .4f), Sand)
        + Lathe(16, .325f, .06f, .31f, .18f, .28f, .18f).Paint(Teal)
        + Nature.Blossom(Snow).Scale(1.1f).Pitch(65).At(0, .14f, .34f).Yaw(-15);

    /// <summary>
    /// The strap, buckle and side pocket are modelled at positive x and mirrored together, while
    /// the body, lid and roll are centred and stay outside the bracket.
    /// </summary>
    public static Shape Backpack() =>
        Box(.7f, .75f, .42f, .13f).Gradient(Dark(Orange), Orange).Up(.38f)
        + Box(.74f, .32f, .48f, .11f).Paint(Gold).At(0, .64f, .02f)
        + (
            Box(.08f, .34f, .04f).Paint(Bark).At(.18f, .48f, .25f)
            + Box(.14f, .1f, .06f, .02f).Paint(Cream).At(.18f, .4f, .26f)
            + Box(.16f, .32f, .28f, .06f).Paint(Gold).At(.39f, .24f, 0)
        ).MirrorX()
        + Rod(V(-.42f, .9f, 0), V(.42f, .9f, 0), .14f, 10).Paint(Teal);

    /// <summary>
    /// The square root is a rounded form of the distance from the middle, and the .004 keeps the
    /// cleft from being a sharp fold. The top is at about .43 in the middle and .52 at a ball x of
    /// .5, which raises two lobes. Warping leaves the ball's normals behind, so Smooth rebuilds
    /// them.
    /// </summary>
    public static Shape Heart() =>
        Ball(1, 24)
            .Warp(p =>
                V(
                    p.X * .5f,
                    p.Y * .4f + (Sqrt(p.X * p.X + .004f) * (2.2f - Abs(p.X))) * .2f,
                    p.Z * .22f * (1 + p.Y * .3f)
                )
            )
            .Smooth(80)
            .Gradient(Wine, Coral)
            .Yaw(-20) + Shine(.15f, .3f, .27f);

    public static Shape Drop() =>
        Lathe(16, 0, 0, .18f, .04f, .31f, .16f, .35f, .33f, .29f, .53f, .14f, .76f, 0, .98f).Gradient(Blue, Shallows)
        + Shine(.05f, .42f, .33f);

    /// <summary>
    /// Models one face lying flat, with the disc sunk to .045 below a rim at .09, then stands it up
    /// and mirrors it for the other side. The star is .19 deep, so it reaches .095 each way and
    /// just clears both rims. It joins last to keep its own stronger glow.
    /// </summary>
    public static Shape Coin(int sides = 14) =>
        (
            Lathe(sides, .45f, 0, .45f, .05f, .41f, .09f, .34f, .09f, .32f, .045f).Smooth(35).Paint(Gold)
            + Disc(.33f, sides).Paint(Mix(Gold, Orange, .4f)).Up(.045f)
        )
            .Pitch(90)
            .MirrorZ()
            .Glow(.45f)
        + Slab(.19f, .7f, Outline(10, a => new Vector2(-Sin(a), Cos(a)) * (Cos(a * 5) > 0 ? .3f : .15f)))
            .Paint(Butter)
            .Glow(.6f);

    /// <summary>
    /// The class name is needed because this method hides the Star of Shapes.
    /// </summary>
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
                    // The arc runs from -2.2 to 2.2 radians, leaving the gap of the crescent on
                    // the -x side. The thickness is 0 at both tips and .17 in the middle. The
                    // minus sign on b makes the faces wind outwards.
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
    /// One arm starts at x = 0, so its mirror image meets it at the bottom. The tip is slightly
    /// wider than the arm, .145 against .14, and stays in the starting colour, Snow.
    /// </summary>
    public static Shape Magnet() =>
        (
            Sweep(V(0, -.4f, 0), V(.36f, -.4f, 0), V(.33f, .15f, 0), .14f, .14f, 10, 7).Gradient(Wine, Red)
            + Cylinder(.145f, .22f).At(.33f, .14f, 0)
        )
            .MirrorX()
            .Roll(25);
}
