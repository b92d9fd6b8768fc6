/*
 * Models the meadow's plants, from tufts of grass to trees. Fronds serve the small plants, while
 * shrubs and round trees share Puffs, a mound of balls that each caller scales and raises. The
 * distant versions use fewer, larger puffs and coarser sides for a similar outline.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

static partial class MeadowProps
{
    public static Shape Tuft(Vector3 root, Vector3 tip) =>
        Around(5, i => Frond(0.24f + 0.05f * (i % 3), 0.075f, 0.45f, 2).Pitch(8).At(0, 0, 0.03f))
            .Gradient(root, tip)
            .LitFromAbove(0.85f)
            .Sway(0.1f);

    /// <summary>A round-petalled flower that nods towards +z.</summary>
    public static Shape Flower(Vector3 petal) =>
        (
            (
                Around(6, _ => Disc(0.055f, 7).Scale(0.85f, 1, 1.3f).At(0, 0, 0.095f).Pitch(-10))
                    .Edit(v => v with { Colour = Mix(Dark(petal), petal, 0.45f + v.Position.Length() * 5) })
                    .TwoSided() + Lathe(7, 0.055f, 0.01f, 0, 0.045f).Gradient(Orange, Gold)
            )
                .Pitch(38)
                .Up(0.25f)
                .Glow(0.25f)
            + Lathe(3, 0.012f, 0, 0.012f, 0.24f).Paint(Leaf)
            + Around(2, _ => Frond(0.17f, 0.08f, 0.5f, 2).Pitch(25)).Yaw(70).Gradient(Leaf, Lime)
        )
            .LitFromAbove(0.7f)
            .Sway(0.08f);

    /// <summary>A mound of round puffs, about a unit in radius.</summary>
    public static Shape Puffs(int count, float puff, int sides, Vector3 dark, Vector3 light, int seed = 0)
    {
        // Asks the spiral for a fifth more places than there are puffs, rounded down: 17 puffs use
        // the first 17 of 20, but 4 puffs use 4 of 4. Bigger puffs are drawn in closer, which
        // holds the mound near one unit.
        Vector3 Centre(int i) => Spiral(i, count * 6 / 5) * V(1, 0.85f, 1) * (1 - puff * 0.8f);
        float Size(int i) => puff * (0.88f + 0.3f * Noise.Hash(i, seed));
        // A puff's own surface lies at its full size, so the 0.92 keeps it from counting as buried
        // in itself and leaves neighbours overlapping a little, without gaps.
        bool Buried(Vector3 p) => Enumerable.Range(0, count).Any(i => Vector3.Distance(p, Centre(i)) < Size(i) * 0.92f);
        // Hidden surface is dropped first. Colour and normal are then worked out from the distance
        // to the mound's middle, so callers must scale and raise the result only afterwards.
        // Bending the normals outwards and up makes the puffs shade as one mass.
        return Many(count, i => Ball(Size(i), sides).Aim(Centre(i)).At(Centre(i)))
            .Trim(Buried)
            .Edit(v =>
                v with
                {
                    Colour =
                        Mix(dark, light, 0.38f + v.Position.Y * 0.36f + v.Normal.Y * 0.22f)
                        * float.Lerp(0.8f, 1.03f, Maths.SmoothStep(0.65f, 1.05f, v.Position.Length())),
                    Normal = Unit(Mix(v.Normal, Unit(v.Position), 0.4f) + Vector3.Up * 0.35f),
                }
            );
    }

    static Shape Trunk(int sides) =>
        Lathe(sides, 0.46f, -0.2f, 0.29f, 0.2f, 0.21f, 0.9f, 0.24f, 2.2f).Gradient(Hex(0xB07A4C), Bark);

    /// <summary>
    /// The trunk ends at 2.2, inside the crown centred at 2.8, so its open top is hidden.
    /// </summary>
    static Shape PuffTree(Vector3 dark, Vector3 light, int seed) =>
        (Trunk(9) + Puffs(17, 0.43f, 10, dark, light, seed).Scale(1.45f).Up(2.8f)).Sway(0.01f);

    /// <summary>
    /// The apples repeat the crown's lift and sway; with other values they would come away from the
    /// leaves.
    /// </summary>
    static Shape AppleTree() =>
        PuffTree(Foliage, Lime, 5)
        + Many(11, i => Ball(0.15f, 7).Gradient(Red, Coral).At(Spiral(i + 3, 19) * V(1.56f, 1.38f, 1.56f)))
            .Up(2.8f)
            .Sway(0.01f);

    static Shape DistantTree(Vector3 dark, Vector3 light) =>
        Trunk(4) + Puffs(6, 0.62f, 7, dark, light).Scale(1.38f).Up(2.8f);

    /// <summary>
    /// Each cone is 1.7 tall but only 0.9 above the last, so they overlap and hide the trunk
    /// between.
    /// </summary>
    static Shape DistantFir() =>
        Lathe(4, 0.3f, -0.2f, 0.2f, 1).Paint(Bark)
        + Many(
            3,
            i =>
                Lathe(8, 0, 0.1f, 1.3f - i * 0.32f, 0, 0.05f, 1.7f)
                    .Gradient(Mix(PineDark, Pine, 0.5f), Pine)
                    .Up(0.75f + i * 0.9f)
        );

    /// <summary>
    /// The puffs are cut off below -0.4, which the final lift of 0.3 brings to -0.1, just under the
    /// ground. Blossoms are pushed out to 1.06 before being aimed, so they sit on the mound's
    /// surface.
    /// </summary>
    static Shape Shrub(Vector3 blossom) =>
        (
            Puffs(12, 0.46f, 9, Foliage, Lime).Trim(p => p.Y < -0.4f)
            + Many(12, i => Nature.Blossom(blossom, 10).Scale(0.9f).Up(1.06f).Aim(Spiral(i, 22)).Scale(1, 0.9f, 1))
        ).Up(0.3f);

    static Shape DistantShrub() => Puffs(4, 0.66f, 6, Foliage, Lime).Scale(0.8f).Up(0.3f);

    /// <summary>
    /// The blades are 1.1, 1.4 or 1.7 long by the remainder of i, so the clump has an uneven top.
    /// </summary>
    static Shape Weed() =>
        Around(5, i => Frond(1.1f + 0.3f * (i % 3), 0.22f, 0.2f, 3).At(0, 0, 0.1f))
            .Gradient(LeafDark, Mint)
            .LitFromAbove()
            .Sway(0.14f);
}
