/*
 * Builds trees, logs and stumps as Shape values. Round trees and the birch set a Canopy on a
 * trunk, while the fir stacks toothed tiers. Canopy places lumps, cuts away what they hide,
 * colours them, scatters leaves and finally bends the normals, in that order, since later steps
 * read what earlier ones left. Sway is applied after the parts are joined, so they move together.
 */
using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

public static partial class Nature
{
    /// <summary>A cloud of lumps, shaded mostly as one ball so that it reads as a single soft mass.</summary>
    public static Shape Canopy(float r, int lumps, Vector3 dark, Vector3 light, int seed, int leaves = 0)
    {
        // Takes the first lumps points of a spiral a third longer, 9 of 12 for a round tree,
        // leaving its end empty. Centre and Size depend on the index and fixed inputs, so Buried
        // tests the same lumps that are drawn.
        Vector3 Centre(int i) => Spiral(i, lumps * 4 / 3) * V(.68f, .58f, .68f) * r;
        float Size(int i) => r * (.46f + .12f * Hash(i, seed));
        // True for points well inside any lump. The .84 leaves a margin so that a lump's own
        // surface, flattened to .95, isn't cut away.
        bool Buried(Vector3 p) => Enumerable.Range(0, lumps).Any(i => Vector3.Distance(p, Centre(i)) < Size(i) * .84f);
        var shape = Many(lumps, i => Blob(Size(i), 2, .1f, seed + i).Smooth(80).Scale(1, .95f, 1).At(Centre(i)))
            .Trim(Buried);
        // Height and upward facing both brighten: the very top gives 1.05 and a level side at mid
        // height .36.
        shape.Paint(v => Mix(dark, light, .36f + v.Position.Y / r * .42f + v.Normal.Y * .27f)).BakeOcclusion(.4f);

        // Loose leaves roughen the silhouette and give the mass a scale.
        var shell = shape.Vertices.Where(v => v.Position.Length() > r * .93f && v.Normal.Y > -.2f).ToArray();
        shape += Many(
            leaves,
            i =>
            {
                // The hash picks a repeatable vertex from the list gathered before any leaf was
                // added. Asking for leaves needs at least one vertex in that list.
                var v = shell[(int)(Hash(i, seed, 5) * (shell.Length - 1))];
                var leaf = Surface(1, 1, (a, b) => V((a - b) * .1f, (a + b) * .045f, (a + b) * .17f))
                    .TwoSided()
                    .Aim(v.Normal)
                    .At(v.Position + v.Normal * .03f);
                // A leaf borrows its vertex's normal and much of its colour, so it is lit as part
                // of the mass instead of as a flat card.
                return leaf.Edit(l => l with { Normal = v.Normal, Colour = Mix(v.Colour, light, .35f) * 1.08f });
            }
        );
        // Leans normals towards the direction from the origin, so it has to run before a caller
        // lifts the canopy.
        return shape.Edit(v => v with { Normal = Unit(Mix(v.Normal, Unit(v.Position), .35f)) });
    }

    /// <summary>
    /// Joins a bent trunk, four roots that end .03 below ground, and one side branch starting
    /// halfway up.
    /// </summary>
    static Shape Trunk(float r, float height) =>
        Sweep(V(0, 0, 0), V(.18f, height / 2, 0), V(0, height, 0), r, r * .65f, 7, 3)
        + Around(4, _ => Sweep(V(0, .55f, r * .3f), V(0, .1f, r), V(0, -.03f, r * 2.2f), r * .55f, r * .2f, 5, 2))
        + Sweep(V(.05f, height * .5f, 0), V(.6f, height * .6f, 0), V(.7f, height, 0), r * .45f, r * .3f, 5, 2);

    public static Shape RoundTree(Vector3 dark, Vector3 light, int seed, int leaves = 70) =>
        (Trunk(.27f, 2.3f).Gradient(Bark, Wood) + Canopy(1.35f, 9, dark, light, seed, leaves).Up(2.75f)).Sway(.012f);

    /// <summary>
    /// RoundTree has already applied this sway to the leaves, and it is applied again here.
    /// BareAppleTree repeats both steps, so keep the figures equal in all three variants.
    /// </summary>
    public static Shape AppleTree() => (AppleTreeLeaves() + Apples()).Sway(.012f);

    /// <summary>The tree of <see cref="AppleTree"/> with no apples on it, swaying as it does.</summary>
    public static Shape BareAppleTree() => AppleTreeLeaves().Sway(.012f);

    /// <summary>The apples that <see cref="AppleTree"/> carries, without the tree, swaying with it.</summary>
    public static Shape AppleTreeApples() => Apples().Sway(.012f);

    static Shape AppleTreeLeaves() => RoundTree(LeafDark, Lime, 3);

    /// <summary>
    /// Lifted by 2.75, the same as the canopy in RoundTree, so the apples stay around its surface.
    /// </summary>
    static Shape Apples() =>
        Many(10, i => Ball(.2f, 7).Gradient(Red, Coral).At(Spiral(i + 2, 18) * V(1.44f, 1.34f, 1.44f)).Up(2.75f));

    public static Shape Birch()
    {
        // Bands are 1 / 5.6, about .18, tall, the same as one of the trunk's 14 segments, and
        // front and back draw separate hashes so marks don't circle the trunk.
        var trunk = Sweep(V(0, 0, 0), V(.15f, 1.2f, 0), V(0, 2.5f, 0), .17f, .11f, 6, 14)
            .PaintWhere(Slate, p => Hash((int)(p.Y * 5.6f), p.Z > 0 ? 1 : 2) > .74f);
        var crown = Canopy(1, 8, Hex(0xF07A2E), Hex(0xFFE056), seed: 8, leaves: 50).Scale(1, 1.35f, 1);
        return (trunk + crown.Up(2.9f)).Sway(.015f);
    }

    public static Shape Fir()
    {
        static Shape Tier(int tier)
        {
            const int Sides = 18;
            float radius = 1.35f - tier * .235f;
            float[] reach = [.2f, 1, .58f, .04f];
            float[] height = [.15f, 0, .36f, 1.05f];
            Vector3 Point(int side, int ring)
            {
                // Even sides become tips, full on ring 1 and half on ring 2; other rings get 0, so
                // ring 0 is never a divisor. Sides has to stay even for the teeth to alternate
                // across the seam.
                float tip = ring is 1 or 2 && side % 2 == 0 ? 1f / ring : 0;
                float angle = side * Tau / Sides;
                float spread = reach[ring] * radius * (.86f + tip * .2f);
                return V(Sin(angle) * spread, height[ring] - tip * .13f, Cos(angle) * spread);
            }

            var tips = Mix(Pine, Lime, .05f + tier * .1f);
            // Colour is set while the tier is centred on its axis, from dark inside to lighter at
            // the tips, and higher tiers start lighter.
            var boughs = Surface(Sides, 3, Point)
                .Smooth(70, .5f)
                .Paint(v => Mix(PineDark, tips, v.Position.Flat.Length() / radius * .95f + tier * tier * .035f));
            // Turning each tier 27 degrees further keeps its tips from lining up with those below.
            return boughs.Yaw(tier * 27).Roll(Hash(tier) * 7 - 3).Up(.8f + tier * .6f);
        }

        var trunk = Lathe(7, .34f, 0, .2f, .25f, .17f, 1).Gradient(Bark, Wood);
        return (trunk + Many(5, Tier)).Sway(.01f);
    }

    /// <summary>An upright log with growth rings on its top end.</summary>
    public static Shape Log(float r, float length) =>
        Lathe(9, 0, 0, r, 0, r * 1.03f, length / 2, r, length, r * .8f, length + .01f)
            .Smooth(20)
            .Paint(v => Mix(Bark, Wood, .5f + .4f * Sin(v.Normal.X * 9)))
        + Many(
            4,
            i =>
                Disc(r * (.83f - i * .2f), 9)
                    .Paint(i % 2 == 0 ? WoodLight : Mix(Wood, WoodLight, .5f))
                    .Up(length + .012f + i * .002f)
        );

    /// <summary>
    /// Paint binds to the roots alone, so the log keeps its own bark and rings.
    /// </summary>
    public static Shape Stump() =>
        Log(.33f, .42f)
        + Around(5, _ => Sweep(V(0, .25f, .2f), V(0, .05f, .35f), V(0, -.03f, .6f), .13f, .06f, 5, 2)).Paint(Bark);
}
