/*
 * Builds plants and rocks by generating simple surfaces, then bending, colouring and joining them.
 * Small builders feed larger ones: Trunk and Canopy make RoundTree, which AppleTree extends, and
 * Bush, Tuft, Rock, Crystal and LilyPad are reused the same way. Edit, Warp and BakeOcclusion are
 * called for their effect on the shape itself, and a turn or offset acts on whatever came before
 * it, so the order of a chain matters. Variation comes from hashing loop indices and seeds, and
 * the class holds no state.
 */
using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Plants and rocks. Each runs from a cool dark base to a warm light top.</summary>
public static class Nature
{
    /// <summary>A cloud of lumps, shaded mostly as one ball so that it reads as a single soft mass.</summary>
    public static Shape Canopy(float r, int lumps, Vector3 dark, Vector3 light, int seed, int leaves = 0)
    {
        // Integer maths: 9 lumps take the first 9 of 12 spiral places, so the lumps use only part
        // of the spiral.
        Vector3 Centre(int i) => Spiral(i, lumps * 4 / 3) * V(.68f, .58f, .68f) * r;
        float Size(int i) => r * (.46f + .12f * Hash(i, seed));
        // The test includes the lump that owns the vertex, so the factor must stay below that
        // lump's own .95 squash, or lumps would trim themselves away.
        bool Buried(Vector3 p) => Enumerable.Range(0, lumps).Any(i => Vector3.Distance(p, Centre(i)) < Size(i) * .84f);
        var shape = Many(lumps, i => Blob(Size(i), 2, .1f, seed + i).Smooth(80).Scale(1, .95f, 1).At(Centre(i)))
            .Trim(Buried);
        // Height is measured from the canopy's own centre, so this must run before a caller raises
        // it. Halfway up, with Normal.Y at .5, the mix is .36 + .21 + .135 = .705.
        shape
            .Edit(v => v with { Colour = Mix(dark, light, .36f + v.Position.Y / r * .42f + v.Normal.Y * .27f) })
            .BakeOcclusion(.4f);

        // Loose leaves roughen the silhouette and give the mass a scale.
        var shell = shape.Vertices.Where(v => v.Position.Length() > r * .93f && v.Normal.Y > -.2f).ToArray();
        // Leaves grow from a snapshot of outer vertices that don't face far down. With leaves at 0
        // the lambda never runs; above 0, shell must hold at least one vertex or the indexing
        // throws.
        shape += Many(
            leaves,
            i =>
            {
                // Truncation keeps the index in range: 101 vertices and a hash of .5 pick number
                // 50.
                var v = shell[(int)(Hash(i, seed, 5) * (shell.Length - 1))];
                // The four corners form a diamond .2 wide and .34 long whose far tip lifts by .09.
                // It borrows the host vertex's normal and colour below, so it shades as part of
                // the mass.
                var leaf = Surface(1, 1, (a, b) => V((a - b) * .1f, (a + b) * .045f, (a + b) * .17f))
                    .TwoSided()
                    .Aim(v.Normal)
                    .At(v.Position + v.Normal * .03f);
                return leaf.Edit(l => l with { Normal = v.Normal, Colour = Mix(v.Colour, light, .35f) * 1.08f });
            }
        );
        // Runs last so that the loose leaves are also pulled 35% towards the ball's normals.
        return shape.Edit(v => v with { Normal = Unit(Mix(v.Normal, Unit(v.Position), .35f)) });
    }

    /// <summary>
    /// The main stem narrows to 65% of its radius. The four roots end at -.03, just under the
    /// ground, and one branch leaves at half height and ends level with the stem's top.
    /// </summary>
    static Shape Trunk(float r, float height) =>
        Sweep(V(0, 0, 0), V(.18f, height / 2, 0), V(0, height, 0), r, r * .65f, 7, 3)
        + Around(4, _ => Sweep(V(0, .55f, r * .3f), V(0, .1f, r), V(0, -.03f, r * 2.2f), r * .55f, r * .2f, 5, 2))
        + Sweep(V(.05f, height * .5f, 0), V(.6f, height * .6f, 0), V(.7f, height, 0), r * .45f, r * .3f, 5, 2);

    /// <summary>
    /// The trunk stops at 2.3, which is .45 below the canopy's centre at 2.75, so its end is hidden
    /// in the leaves.
    /// </summary>
    public static Shape RoundTree(Vector3 dark, Vector3 light, int seed, int leaves = 70) =>
        (Trunk(.27f, 2.3f).Gradient(Bark, Wood) + Canopy(1.35f, 9, dark, light, seed, leaves).Up(2.75f)).Sway(.012f);

    /// <summary>
    /// The apples repeat RoundTree's 2.75 lift and .012 sway, because Sway here binds to the fruit
    /// alone; change the values in both places.
    /// </summary>
    public static Shape AppleTree() =>
        RoundTree(LeafDark, Lime, 3)
        + Many(10, i => Ball(.2f, 7).Gradient(Red, Coral).At(Spiral(i + 2, 18) * V(1.44f, 1.34f, 1.44f)).Up(2.75f))
            .Sway(.012f);

    /// <summary>
    /// Bark marks come in bands 1 / 5.6 = .18 tall, chosen separately for front and back. 5.6 is 14
    /// / 2.5, the sweep's last argument over its height, so change those together.
    /// </summary>
    public static Shape Birch() =>
        (
            Sweep(V(0, 0, 0), V(.15f, 1.2f, 0), V(0, 2.5f, 0), .17f, .11f, 6, 14)
                .Paint(Snow)
                .PaintWhere(Slate, p => Hash((int)(p.Y * 5.6f), p.Z > 0 ? 1 : 2) > .74f)
            + Canopy(1, 8, Hex(0xF07A2E), Hex(0xFFE056), 8, 50).Scale(1, 1.35f, 1).Up(2.9f)
        ).Sway(.015f);

    public static Shape Fir() =>
        (
            Lathe(7, .34f, 0, .2f, .25f, .17f, 1).Gradient(Bark, Wood)
            + Many(
                5,
                tier =>
                {
                    // The radius shrinks from 1.35 at the bottom tier to .41 at the fifth.
                    float r = 1.35f - tier * .235f;
                    // Profile by row, from the underside's inner edge through the rim to the tip;
                    // r scales the reach but not the height.
                    float[] reach = [.2f, 1, .58f, .04f],
                        height = [.15f, 0, .36f, 1.05f];
                    return Surface(
                            18,
                            3,
                            (i, j) =>
                            {
                                // Even columns at the rim reach 1.06r and droop by .13, odd ones
                                // reach .86r, which gives nine points. The column count must stay
                                // even so that column 18 matches column 0 and the seam closes. Row
                                // 0 fails the test, so 1f / j never divides by zero.
                                float tip = j is 1 or 2 && i % 2 == 0 ? 1f / j : 0,
                                    a = i * Tau / 18,
                                    spread = reach[j] * r * (.86f + tip * .2f);
                                return V(Sin(a) * spread, height[j] - tip * .13f, Cos(a) * spread);
                            }
                        )
                        .Smooth(70, .5f)
                        .Edit(v =>
                            v with
                            {
                                Colour = Mix(
                                    PineDark,
                                    Mix(Pine, Lime, .05f + tier * .1f),
                                    (v.Position with { Y = 0 }).Length() / r * .95f + tier * tier * .035f
                                ),
                            }
                        )
                        .Yaw(tier * 27)
                        .Roll(Hash(tier) * 7 - 3)
                        .Up(.8f + tier * .6f);
                }
            )
        ).Sway(.01f);

    /// <summary>A dark dome shingled with broad leaves.</summary>
    public static Shape Bush()
    {
        // The leaves take the first 46 of 69 spiral places.
        const int Leaves = 46;
        var leaves = Many(
            Leaves,
            i =>
            {
                var outward = Spiral(i, Leaves * 3 / 2);
                var colour = Mix(Mix(LeafDark, Leaf, .3f), Mix(Leaf, Lime, .55f), outward.Y * .75f + Hash(i) * .35f);
                // Width follows a half sine over four rows, 0, .12, .12 and 0, so the leaf is
                // pointed at both ends. The middle column lies .02 lower than the edges, which
                // makes a crease.
                var leaf = Surface(
                    2,
                    3,
                    (a, b) => V((1 - a) * Sin(b * PI / 3) * .14f, (a == 1 ? 0 : .02f) + b * .03f, b * .125f - .14f)
                );
                // Order matters: the leaf twists about its own upright, rises to .54, close to the
                // ball's .55, and only then swings out to its place. Normals lean on the outward
                // direction so the leaves shade as one dome.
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
    /// Clusters of three are lifted to .64, beyond the leaves' .54, before being aimed. The last
    /// lift repeats the .3 that Bush applies to itself.
    /// </summary>
    public static Shape BerryBush(Vector3 berry) =>
        Bush()
        + Many(
                5,
                i =>
                    Around(3, _ => Ball(.095f, 6).Gradient(Dark(berry), berry * 1.25f).At(0, 0, .09f))
                        .Yaw(i * 40)
                        .Up(.64f)
                        .Aim(Spiral(i, 11))
            )
            .Up(.3f);

    /// <summary>A blob with slices taken off, which gives broad chiselled faces instead of a crumpled ball.</summary>
    public static Shape Rock(float r, int seed, int detail = 3)
    {
        var rock = Blob(r, detail, .08f, seed);
        for (int i = 0; i < 13; i++)
        {
            // The jitter tilts a cut by up to .3 in x and z; swapping the hash arguments gives z
            // its own value.
            var normal = Unit(Spiral(i, 13) + V(Hash(i, seed) - .5f, 0, Hash(seed, i) - .5f) * .6f);
            float keep = r * (.64f + .16f * Hash(i, seed, 1));
            // Flattens whatever lies beyond the plane onto it and leaves the rest alone. With keep
            // at .7, a point .95 along the normal moves back by .25.
            rock.Warp(p => p - normal * Max(Vector3.Dot(p, normal) - keep, 0));
        }
        // The lift of .42r is less than the nearest possible cut at .64r, so the base sits below
        // the ground.
        return rock.Smooth(22).Gradient(Mix(Slate, Stone, .6f), Light(StoneLight)).Up(r * .42f);
    }

    /// <summary>
    /// Occlusion is baked after joining, so the three stones count together.
    /// </summary>
    public static Shape Boulder(int seed) =>
        (
            Rock(1.05f, seed, 4) + Rock(.6f, seed + 1).At(.85f, 0, -.45f) + Rock(.36f, seed + 2, 2).At(-.6f, 0, -.75f)
        ).BakeOcclusion(.6f);

    /// <summary>
    /// Lathe takes a side count and then pairs of radius and height: .12 at 0, .2 at .55 and a
    /// point at .85.
    /// </summary>
    public static Shape Crystal() =>
        Lathe(5, .12f, 0, .2f, .55f, 0, .85f).Smooth(5).Gradient(Violet, Hex(0xA8F0FF)).Glow(.45f);

    /// <summary>
    /// The side crystals grow from .5 to .8 of full size. Scaling comes before the offset, so all
    /// four start .1 from the centre.
    /// </summary>
    public static Shape Crystals() =>
        Crystal() + Around(4, i => Crystal().Scale(.5f + .1f * i).Pitch(35).At(0, 0, .1f));

    public static Shape Pebble() =>
        Blob(.12f, 1, .25f, 4).Smooth(80, .5f).Scale(1.2f, .65f, 1).Gradient(Stone, StoneLight);

    /// <summary>
    /// Blades are single triangles .2 to .36 tall that lean outwards. The gradient rises above 1 at
    /// the tip; Flower replaces it with plain greens.
    /// </summary>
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
    /// The rim radius follows five sine humps. With 15 points it runs .055, .133, .133 and back to
    /// .055, so points should be a multiple of five above 5. Abs is needed because the sine turns
    /// negative and Pow would give NaN. Row 1 collapses to the centre.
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

    /// <summary>
    /// The tuft is at most .36 * .6 = .22 tall, so the blossom at .24 clears the blades.
    /// </summary>
    public static Shape Flower(Vector3 petal) =>
        (Blossom(petal).Pitch(12).Up(.24f) + Tuft().Scale(.6f).Gradient(MeadowDark, Leaf)).Sway(.1f);

    /// <summary>
    /// The spots lie on an ellipsoid whose top, .25 + .2 = .45, just clears the cap's .445;
    /// reshaping the cap means refitting it.
    /// </summary>
    public static Shape Mushroom(int sides = 9) =>
        Lathe(sides, 0, 0, .1f, .01f, .11f, .08f, .07f, .26f).Gradient(Sand, Snow)
        + Lathe(sides, 0, .24f, .23f, .21f, .26f, .26f, .22f, .35f, .13f, .42f, 0, .445f)
            .Gradient(Wine, Mix(Red, Coral, .5f))
        + Many(
            7,
            i =>
                Lathe(7, .052f, -.005f, 0, .012f)
                    .LitFromAbove(.6f)
                    .Aim(Spiral(i, 17))
                    .At(Spiral(i, 17) * V(.255f, .2f, .255f))
                    .Up(.25f)
        );

    /// <summary>An upright log with growth rings on its top end.</summary>
    public static Shape Log(float r, float length) =>
        Lathe(9, 0, 0, r, 0, r * 1.03f, length / 2, r, length, r * .8f, length + .01f)
            .Smooth(20)
            .Edit(v => v with { Colour = Mix(Bark, Wood, .5f + .4f * Sin(v.Normal.X * 9)) })
        + Many(
            4,
            i =>
                Disc(r * (.83f - i * .2f), 9)
                    .Paint(i % 2 == 0 ? WoodLight : Mix(Wood, WoodLight, .5f))
                    .Up(length + .012f + i * .002f)
        );

    public static Shape Stump() =>
        Log(.33f, .42f)
        + Around(5, _ => Sweep(V(0, .25f, .2f), V(0, .05f, .35f), V(0, -.03f, .6f), .13f, .06f, 5, 2)).Paint(Bark);

    /// <summary>
    /// Fronds alternate between pitches of 20 and 42 degrees.
    /// </summary>
    public static Shape Fern() =>
        Around(7, i => Frond(.55f, .24f, .55f).Gradient(LeafDark, Mix(Leaf, Lime, .5f)).Pitch(20 + i % 2 * 22))
            .LitFromAbove(.7f);

    /// <summary>
    /// Scaling acts on stalk and head together, so the heads stay at the same fraction of their
    /// stalks.
    /// </summary>
    public static Shape Reeds() =>
        (
            Around(6, i => Frond(.7f + Hash(i) * .35f, .11f, .3f, 2).Gradient(LeafDark, Lime).Pitch(8).At(0, 0, .08f))
                .LitFromAbove(.7f)
            + Around(
                3,
                i =>
                    (
                        Cylinder(.016f, 1.1f, 3).Paint(Leaf)
                        + Ball(.06f, 6).Scale(1, 2.6f, 1).Gradient(Bark, Wood).Up(.9f)
                    )
                        .Scale(1 + i * .12f)
                        .Pitch(11)
            )
        ).Sway(.05f);

    /// <summary>
    /// Eleven steps of .52 radians cover about 328 degrees, which leaves the pad's notch. The
    /// colour mix runs from 0 at the centre to .3 * 2.6 = .78 at the rim.
    /// </summary>
    public static Shape LilyPad() =>
        Surface(11, 1, (i, j) => V(Sin(i * .52f), 0, Cos(i * .52f)) * .3f * (1 - j))
            .Edit(v => v with { Colour = Mix(Lime, Leaf, v.Position.Length() * 2.6f) })
            .Up(.05f);

    /// <summary>
    /// The second layer stands at 35 degrees instead of 65 and is turned by 30, half the 60 between
    /// petals, so it fills the gaps.
    /// </summary>
    public static Shape Lily() =>
        LilyPad()
        + Many(2, k => Around(6, _ => Frond(.24f, .15f, -.2f, 2).Gradient(Rose, Snow).Pitch(65 - k * 30)).Yaw(k * 30))
            .LitFromAbove(.8f)
            .Up(.07f)
        + Ball(.05f, 6).Paint(Gold).Up(.14f);
}
