/*
 * Assembles camp models from kit primitives: each method shapes, paints and places its parts,
 * joins them with + and returns a new shape. A gradient spans the bounds of whatever it is called
 * on, so calling it before or after a join gives different colours. Paint and Glow likewise cover
 * all that is joined so far, which is why parts with their own colours are added later.
 * Symmetrical models are built as one half and mirrored, with central parts added after the
 * mirror.
 */
using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Things the player builds and grows. Parts are oversized and slightly askew, to look hand-made.</summary>
public static class Camp
{
    /// <summary>
    /// The index picks the shade through Hash, so boards with different indices can differ.
    /// </summary>
    public static Vector3 Timber(int i) => Mix(Wood, WoodLight, .1f + .55f * Hash(i, 7));

    public static Shape Flame()
    {
        // Makes a new tongue on each call, since the edits below change it in place. The sideways
        // wave is multiplied by height, so the base stays put.
        static Shape Tongue() =>
            Lathe(8, 0, 0, .2f, .06f, .29f, .24f, .24f, .48f, .11f, .76f, 0, 1.05f)
                .Warp(p => p + V(Sin(p.Y * 6) * .07f * p.Y, 0, 0));

        var licks = Around(2, _ => Tongue().Gradient(Orange, Red).Scale(.62f).Roll(24).At(-.1f, .04f, 0));
        var heart = Tongue().Gradient(Snow, Gold).Scale(.62f).At(0, .1f, .19f);
        // Sway comes after the parts are placed, because it reads their heights: a corner at
        // height 1 gets .06.
        return (Tongue().Gradient(Gold, Red) + licks + heart).Glow().Sway(.06f);
    }

    public static Shape Campfire()
    {
        var stones = Around(9, i => Nature.Rock(.25f + .05f * Hash(i), i, 2).At(0, 0, .68f));
        var ashes = Disc(.65f).Paint(Dark(Soil)).Up(.02f);
        var logs = Around(5, _ => Nature.Log(.085f, .55f).Pitch(112).At(0, .32f, .02f));
        // The flame joins after the bake, so it is neither darkened nor counted as something that
        // blocks light.
        return (stones + ashes + logs).BakeOcclusion(.5f) + Flame().Scale(1.2f).Up(.2f);
    }

    public static Shape Chest()
    {
        // Centres the cylinder on its length before laying it along x, then flattens it and lifts
        // its axis to .54. A radius of .37 puts the top at .54 + .37 * .8 = .836.
        static Shape Vault(float r, float width) =>
            Cylinder(r, width, 12).Up(-width / 2).Roll(90).Scale(1, .8f, 1).Up(.54f);

        var boards = Many(
            3,
            i => Box(1.1f, .18f, .74f, .025f).Paint(Mix(Bark, Wood, .5f + i * .2f)).Up(.09f + i * .17f)
        );
        // The low crease makes each side of the vault flat again, so the normal and the colour
        // taken from it are even across a plank.
        var lid = Vault(.37f, 1.1f).Smooth(10).Paint(v => Mix(Wood, WoodLight, .2f + .25f * Sin(v.Normal.Z * 8)));
        // The larger radius lifts the strap to .864, clear of the lid at .836. Arch and box share
        // one gradient because they are joined first.
        var strap = (Vault(.405f, .14f) + Box(.14f, .54f, .8f, .02f).Up(.27f)).Gradient(Orange, Gold).At(.38f, 0, 0);
        var rim = Box(1.16f, .07f, .82f, .02f).Paint(Bark).Up(.52f);
        var clasp = Box(.24f, .28f, .1f, .04f).Paint(Gold).At(0, .5f, .42f);
        // The front reaches .485 and the clasp only .47, so the keyhole is not hidden inside it.
        var keyhole = Box(.05f, .11f, .02f).Paint(Ink).At(0, .49f, .475f);
        return (boards + lid + strap.MirrorX() + rim + clasp + keyhole).BakeOcclusion(.4f);
    }

    /// <summary>
    /// Lathe smooths up to 62 degrees, which would round the 60 degree turns of six sides.
    /// Smoothing again at 25 brings the flat sides back.
    /// </summary>
    public static Shape Post() =>
        Lathe(6, .1f, 0, .11f, .72f, .06f, .82f, 0, .83f).Smooth(25).Gradient(Wood, WoodLight);

    /// <summary>One post and the rails that run one unit along +x from it.</summary>
    public static Shape Fence() =>
        Post().Roll(3)
        + Many(2, i => Box(1.05f, .13f, .07f, .02f).Paint(Timber(i + 2)).Roll(i * 6 - 3).At(.5f, .28f + i * .28f, 0));

    public static Shape Tent(bool pegged = true)
    {
        // A point on the right half of the roof: along runs from the front to the back, up from
        // the hem to the ridge. The sines pull the slope inwards and let the ridge dip, to 1.95 -
        // .16 = 1.79 halfway along.
        static Vector3 Cloth(float along, float up) =>
            V(1.4f * (1 - up) - Sin(up * PI) * .13f, up * (1.95f - Sin(along * PI) * .16f), 1.25f - along * 2.5f);
        // Stripes follow the seven columns by the z of each face's centre, so columns 1, 3 and 5
        // turn cream. The inside is added last and copies the colours.
        var roof = Surface(7, 4, (i, j) => Cloth(i / 7f, j / 4f))
            .Smooth()
            .Gradient(Red, Coral)
            .PaintWhere(Cream, p => (int)((p.Z + 1.25f) / 2.5f * 7) % 2 == 1)
            .TwoSided();
        var flap = Surface(
                3,
                4,
                (i, j) =>
                {
                    // The outer edge follows the roof's front exactly, so no gap shows. The inner
                    // edge stops at .58 of the way out, leaving a doorway, and odd columns come
                    // forward by .07 as folds.
                    var edge = Cloth(0, j / 4f);
                    return Mix(edge, V(edge.X * (j == 1 ? .75f : .58f), edge.Y, 1.3f), i / 3f) + V(0, 0, i % 2 * .07f);
                }
            )
            .Gradient(Sand, Cream)
            .TwoSided();
        // Multiplying x by 0 or 1 stretches the wall from the middle to the roof, at z = 1.25 - .7
        // * 2.5 = -.5.
        var back = Surface(1, 4, (i, j) => Cloth(.7f, j / 4f) * V(i, 1, 1)).Paint(Dark(Wine)).TwoSided();
        // The pole passes x = 0 at a height of about 1.95, so it crosses its mirror image where
        // the ridge rod lies.
        var poles = Rod(V(1.45f, 0, 1.3f), V(-.22f, 2.25f, 1.3f), .055f).Gradient(Bark, Wood).MirrorZ();
        var guy = (
            Rod(Cloth(.02f, .5f), V(1.95f, .12f, 1.6f), .015f, 4).Paint(Cream)
            + Post().Scale(.4f, .3f, .4f).At(1.95f, 0, 1.6f)
        ).MirrorZ();
        return (roof + flap + back + poles + (pegged ? guy : new Shape())).MirrorX()
            + Rod(V(0, 1.95f, -1.5f), V(0, 1.95f, 1.5f), .05f).Paint(Wood)
            + Box(2.3f, .04f, 2.3f).Paint(Dark(Bark))
            + Box(.8f, .14f, 1.6f, .06f).Paint(Teal).At(0, .1f, .75f)
            + Box(.82f, .17f, .25f, .06f).Paint(Cream).At(0, .1f, .7f);
    }

    public static Shape Lantern()
    {
        // The glass has no end caps, but the foot and the cap overlap its open ends.
        var glass = Lathe(8, .12f, .06f, .17f, .2f, .12f, .38f).Gradient(Gold, Snow).Glow();
        var foot = Lathe(8, 0, 0, .18f, 0, .17f, .07f, 0, .08f);
        var cap = Lathe(8, 0, .36f, .2f, .36f, .08f, .48f, 0, .5f);
        var bars = Around(4, _ => Sweep(V(0, .05f, .14f), V(0, .2f, .23f), V(0, .38f, .14f), .014f, .014f, 4, 2));
        var loop = Ring(.08f, .018f, 8, 4).Pitch(90).Up(.55f);
        // The glass stays out of the gradient, which would paint over its colours.
        return glass + (foot + cap + bars.Yaw(45) + loop).Gradient(Dark(Teal), Teal);
    }

    public static Shape LanternPost()
    {
        var pole = Sweep(V(0, 0, 0), V(-.1f, 1, 0), V(0, 2, 0), .085f, .06f);
        var arm = Rod(V(-.12f, 1.8f, 0), V(.62f, 1.9f, 0), .045f);
        // Hung at 1.2, the loop tops out near 1.91, around the arm, which is at about 1.88 there.
        return (pole + arm).Gradient(Bark, Wood) + Lantern().Scale(1.1f).At(.5f, 1.2f, 0);
    }

    public static Shape Bunting(Vector3 from, Vector3 to, int flags, float size, float sag)
    {
        Vector3[] colours = [Red, Gold, SkyBlue, Snow, Rose, Teal];
        // The curve reaches only halfway to via, so doubling the sag makes the middle hang by
        // exactly that much.
        var via = (from + to) / 2 - V(0, sag * 2, 0);
        Vector3 Along(float t) => Mix(Mix(from, via, t), Mix(via, to, t), t);
        return Sweep(from, via, to, size * .04f, size * .04f, 3, 10).Paint(Cream)
            + Many(
                flags,
                i =>
                {
                    // Along follows the same curve as the cord. Each flag takes the middle 80
                    // percent of its share: with 5 flags, the first runs from .02 to .18.
                    Vector3 a = Along((i + .1f) / flags),
                        b = Along((i + .9f) / flags);
                    var flag = new Shape();
                    flag.Triangle(a, b, (a + b) / 2 - V(0, size, size * .3f));
                    return flag.TwoSided().Paint(colours[i % colours.Length]).LitFromAbove();
                }
            );
    }

    public static Shape Barrel(Vector3 stave, Vector3 hoop)
    {
        // The profile turns inwards at the top and back down to .9, forming a lip. The sine
        // changes sign every 30 degrees, matching the 12 sides, and the height test spares the
        // flat rim.
        var staves = Lathe(12, .33f, 0, .42f, .25f, .44f, .5f, .42f, .75f, .36f, 1, .3f, 1, .3f, .9f)
            .Gradient(Dark(stave), stave * 1.1f)
            .PaintWhere(stave * .88f, p => Sin(Atan2(p.X, p.Z) * 6) > 0 && p.Y < .96f);
        var inside = Disc(.31f, 12).Paint(Dark(Bark)).Up(.92f);
        // Cards face +z, so a pitch of -90 lays them face up. The outer two are shorter to fit the
        // round opening.
        var lid = Many(
            3,
            i => Card(.17f, i == 1 ? .58f : .44f).Pitch(-90).Paint(WoodLight).At((i - 1) * .19f, .94f, 0)
        );
        var hoops = Many(2, i => Lathe(12, .39f, -.06f, .445f, -.05f, .445f, .05f, .39f, .06f).Up(.25f + i * .5f));
        return staves + inside + lid + hoops.Paint(hoop);
    }

    /// <summary>
    /// MirrorX applies to the two logs alone, giving four piles.
    /// </summary>
    public static Shape Jetty() =>
        Many(
            6,
            i =>
                Box(1.05f + Hash(i) * .14f, .07f, .28f, .02f)
                    .Paint(Timber(i))
                    .Yaw(Hash(i, 2) * 7 - 3)
                    .At(0, .2f, i * .31f)
        ) + Many(2, i => Nature.Log(.09f, .45f).At(.55f, 0, .15f + i * 1.35f)).MirrorX();

    public static Shape Furrow(float length) =>
        Surface(
                12,
                5,
                (i, j) =>
                {
                    // At both ends the height falls to 0 and the half-width from .4 to .25, which
                    // closes the mound.
                    float end = i is 0 or 12 ? 0 : 1,
                        a = j * PI / 5;
                    return V(
                        (i / 12f - .5f) * length,
                        Sin(a) * end * (.17f + .03f * Hash(i, j)),
                        Cos(a) * (.25f + .15f * end)
                    );
                }
            )
            .Smooth(60, .5f)
            .Gradient(Soil, Mix(Soil, Wood, .45f));

    public static Shape Cabbage()
    {
        var head = Ball(.23f, 9).Gradient(Leaf, Hex(0xDDF5A0)).Up(.2f);
        var leaf = Frond(.4f, .42f, -.1f, 4).Gradient(LeafDark, Mix(Pine, Lime, .5f));
        // Pitch and At change the leaf itself, so each turn needs its own copy. Tilts alternate
        // between 28 and 54 degrees.
        return head + Around(6, i => leaf.Copy().Pitch(28 + i % 2 * 26).At(0, 0, .13f)).LitFromAbove(.6f);
    }
}
