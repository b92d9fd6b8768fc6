/*
 * Builds plants and a mushroom as coloured shapes, straight from numbers. Each method makes its
 * parts from primitives such as Surface, Lathe, Ball and Frond, repeats them with Many or Around,
 * and joins them with +. Some methods build on others: Flower sets a Blossom over a Tuft, and Lily
 * adds petals to a LilyPad. The calls in a chain depend on their order, since a part is shaped at
 * the origin before it is lifted or aimed.
 */
using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Plants and rocks. Each runs from a cool dark base to a warm light top.</summary>
public static partial class Nature
{
    /// <summary>A dark dome shingled with broad leaves.</summary>
    public static Shape Bush()
    {
        const int Leaves = 46;
        var leaves = Many(
            Leaves,
            i =>
            {
                // Spiral is asked for 46 * 3 / 2 = 69 directions but only the first 46 are used,
                // so the last third stays bare.
                var outward = Spiral(i, Leaves * 3 / 2);
                var colour = Mix(Mix(LeafDark, Leaf, .3f), Mix(Leaf, Lime, .55f), outward.Y * .75f + Hash(i) * .35f);
                // Across the leaf, a = 0, 1, 2 gives the factors 1, 0, -1, so a = 1 is the midrib,
                // set .02 lower than the edges to make a fold. The sine closes both ends to a
                // point.
                var leaf = Surface(
                    2,
                    3,
                    (a, b) => V((1 - a) * Sin(b * PI / 3) * .14f, (a == 1 ? 0 : .02f) + b * .03f, b * .125f - .14f)
                );
                // Lifting by .54 before aiming roots the leaf just inside the .55 ball. The
                // normals are then bent towards the outward direction, so that the leaves shade as
                // one dome.
                return leaf.Gradient(colour * .85f, colour * 1.15f)
                    .Yaw(Hash(i, 2) * 50 - 25)
                    .Up(.54f)
                    .Aim(outward)
                    .Edit(v => v with { Normal = Unit(outward + v.Normal * .4f) });
            }
        );
        return (Ball(.55f, 9).Paint(LeafDark) + leaves).Scale(1.1f, .95f, 1.1f).Up(.3f).Sway(.02f);
    }

    /// <summary>
    /// Berries are lifted by the same .3 as the dome in Bush, so change both together. At .64 from
    /// that centre they clear the .55 ball.
    /// </summary>
    public static Shape BerryBush(Vector3 berry) => Bush() + Berries(berry);

    /// <summary>The clusters that <see cref="BerryBush"/> carries, without the bush.</summary>
    public static Shape Berries(Vector3 berry) =>
        Many(
                5,
                i =>
                    Around(3, _ => Ball(.095f, 6).Gradient(Dark(berry), berry * 1.25f).At(0, 0, .09f))
                        .Yaw(i * 40)
                        .Up(.64f)
                        .Aim(Spiral(i, 11))
            )
            .Up(.3f);

    public static Shape Tuft() =>
        Around(
                5,
                i =>
                {
                    float height = .2f + .16f * Hash(i, 3);
                    var blade = new Shape();
                    blade.Triangle(V(-.085f, 0, .04f), V(.085f, 0, .04f), V(.03f, height, .1f + .12f * Hash(i, 4)));
                    return blade.TwoSided().Gradient(V(.66f, .78f, .85f), V(1.4f, 1.25f, 1.1f));
                }
            )
            .LitFromAbove()
            .Sway(.12f);

    /// <summary>
    /// The absolute sine has five humps round the rim, one per petal. With 15 points the radius
    /// goes .055, .133, .133, .055, so the notches fall on vertices only if points is a multiple of
    /// 5.
    /// </summary>
    public static Shape Blossom(Vector3 petal, int points = 15) =>
        Surface(
                points,
                1,
                (i, j) =>
                    V(Sin(i * Tau / points), .25f, Cos(i * Tau / points))
                    * (1 - j)
                    * (.055f + .085f * Pow(Abs(Sin(i * 5 * PI / points)), .6f))
            )
            .Paint(petal)
            .LitFromAbove()
        + Lathe(points / 3, .045f, .02f, 0, .055f).Paint(petal == Gold ? Orange : Gold).LitFromAbove();

    public static Shape Flower(Vector3 petal) =>
        (Blossom(petal).Pitch(12).Up(.24f) + Tuft().Scale(.6f).Gradient(MeadowDark, Leaf)).Sway(.1f);

    public static Shape Mushroom(int sides = 9)
    {
        // The numbers after the sides are pairs of radius and height. The stalk is left open at
        // .26 because the cap, whose underside starts at .24, hides its end.
        var stalk = Lathe(sides, 0, 0, .1f, .01f, .11f, .08f, .07f, .26f).Gradient(Sand, Snow);
        var cap = Lathe(sides, 0, .24f, .23f, .21f, .26f, .26f, .22f, .35f, .13f, .42f, 0, .445f)
            .Gradient(Wine, Mix(Red, Coral, .5f));
        var spot = Lathe(7, .052f, -.005f, 0, .012f).LitFromAbove(.6f);
        var spots = Many(7, i => spot.Copy().Aim(Spiral(i, 17)).At(Spiral(i, 17) * V(.255f, .2f, .255f)));
        return stalk + cap + spots.Up(.25f);
    }

    /// <summary>
    /// Fronds alternate between pitches of 20 and 42; with seven, the last and the first are
    /// neighbours that share 20.
    /// </summary>
    public static Shape Fern() =>
        Around(7, i => Frond(.55f, .24f, .55f).Gradient(LeafDark, Mix(Leaf, Lime, .5f)).Pitch(20 + i % 2 * 22))
            .LitFromAbove(.7f);

    public static Shape Reeds()
    {
        var blades = Around(
            6,
            i => Frond(.7f + Hash(i) * .35f, .11f, .3f, 2).Gradient(LeafDark, Lime).Pitch(8).At(0, 0, .08f)
        );
        // A stem with no ends and a five-sided head: finer would not show at a bulrush's size, and reeds grow in hundreds.
        var bulrush =
            Lathe(3, .016f, 0, .016f, 1.1f).Paint(Leaf) + Ball(.06f, 5).Scale(1, 2.6f, 1).Gradient(Bark, Wood).Up(.9f);
        return (blades.LitFromAbove(.7f) + Around(3, i => bulrush.Copy().Scale(1 + i * .12f).Pitch(11))).Sway(.05f);
    }

    /// <summary>
    /// Eleven steps of .52 make 5.72 of the 6.28 radians in a circle, which leaves the pad's notch.
    /// It is painted before it is lifted, so that Length is the distance from the centre.
    /// </summary>
    public static Shape LilyPad() =>
        Surface(11, 1, (i, j) => V(Sin(i * .52f), 0, Cos(i * .52f)) * .3f * (1 - j))
            .Paint(v => Mix(Lime, Leaf, v.Position.Length() * 2.6f))
            .Up(.05f);

    public static Shape Lily()
    {
        var petal = Frond(.24f, .15f, -.2f, 2).Gradient(Rose, Snow);
        // The second whorl is turned by 30, half the 60 between petals, so its more upright petals
        // stand in the gaps of the first.
        var petals = Many(2, whorl => Around(6, _ => petal.Copy().Pitch(65 - whorl * 30)).Yaw(whorl * 30));
        return LilyPad() + petals.LitFromAbove(.8f).Up(.07f) + Ball(.05f, 6).Paint(Gold).Up(.14f);
    }
}
