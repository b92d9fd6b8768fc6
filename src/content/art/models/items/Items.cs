/*
 * Builds gathered materials as Shape values and holds Sprig and Shine, the small helpers that the
 * other Items models use for leaves and highlights. Repeated parts are made once and copied, or
 * made anew for each index, then offset a little in depth so that they don't run through each
 * other. A final roll, pitch or yaw tilts the finished bundle.
 */
using static System.MathF;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Carried things. The same model is dropped in the world and photographed for its icon.</summary>
public static partial class Items
{
    static Shape Sprig(float length) => Frond(length, length * .55f, .2f, 5).Gradient(Leaf, Lime);

    /// <summary>
    /// Shaped and rolled at the origin and moved last, so x, y and z give its centre directly.
    /// </summary>
    static Shape Shine(float x, float y, float z) => Ball(.06f, 8).Scale(1, 1.5f, .5f).Roll(25).Glow(.4f).At(x, y, z);

    /// <summary>
    /// Lowering by .5 brings the middle near the origin, so the pitch lays the log down about its
    /// centre; the last Up equals its radius and rests it on the ground.
    /// </summary>
    public static Shape Log() =>
        (Nature.Log(.27f, .95f) + Nature.Log(.08f, .25f).Pitch(-60).At(0, .4f, -.17f))
            .Up(-.5f)
            .Pitch(90)
            .Yaw(22)
            .Up(.27f);

    public static Shape Twigs()
    {
        // Index 0 to 2 leans the stick by -17, 0 or 17 degrees, and the middle one is set .07
        // forward.
        static Shape Twig(int i)
        {
            var stick = Sweep(V(0, -.55f, 0), V(.07f, 0, 0), V(0, .55f, 0), .06f, .045f);
            var fork = Rod(V(.02f, .25f, 0), V(i * .2f - .22f, .48f, .08f), .03f);
            return (stick + fork).Gradient(Bark, Wood).Roll(i * 17 - 17).At(0, 0, i % 2 * .07f);
        }

        var twine = Many(2, i => Ring(.11f, .035f).Paint(Sand).At(.03f, i * .07f, .02f));
        return (Many(3, Twig) + twine + Sprig(.3f).Roll(-60).At(.12f, .3f, .05f)).Roll(35);
    }

    public static Shape Wheat()
    {
        var grain = Ball(.047f, 6).Scale(1, 1.9f, 1).Gradient(Orange, Butter);
        // Grains alternate sides and lean, -28 degrees on one and 28 on the other, climbing .055
        // each time.
        var ear = Many(7, i => grain.Copy().Roll(i % 2 * 56 - 28).At(.035f - i % 2 * .07f, .3f + i * .055f, 0));
        var stalk = Rod(V(0, -.45f, 0), V(0, .3f, 0), .025f).Paint(Gold) + ear;
        // The finished stalk is copied because Roll and At change the shape itself; the five lean
        // from -30 to 30 degrees.
        var sheaf = Many(5, i => stalk.Copy().Roll(i * 15 - 30).At(0, 0, i % 2 * .05f));
        return (sheaf + Ring(.06f, .04f).Paint(Red)).Roll(20);
    }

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

    public static Shape Rope()
    {
        // Angle and height together make slanted strands. The factor 14 is whole, so the pattern
        // meets itself where Atan2 jumps from PI to -PI.
        static float Twist(Vector3 p) => Sin(Atan2(p.X, p.Z) * 14 + p.Y * 25);

        var coils = Many(3, i => Ring(.36f - i * .015f, .075f, 28, 7).Up(i * .125f));
        var looseEnd = Sweep(V(.36f, 0, 0), V(.4f, 0, .55f), V(-.15f, 0, .6f), .075f, .07f, 7, 10);
        return (coils + looseEnd).Paint(v => Mix(Dirt, Cream, .35f + .4f * Twist(v.Position))).Pitch(25);
    }

    public static Shape Flower()
    {
        var stem = Sweep(V(0, -.7f, 0), V(.1f, -.3f, 0), V(0, 0, -.05f), .035f, .03f).Paint(Leaf);
        var leaf = Sprig(.4f).Roll(-55).At(.03f, -.6f, 0);
        // Petals stay centred on the origin while painted, because distance from it sets the
        // colour: .1 gives .24 and .4 gives .96.
        var petals = Around(6, _ => Ball(.15f).Scale(1, .4f, 1.3f).At(0, 0, .24f))
            .Paint(v => Mix(Rose, Pink, v.Position.Length() * 2.4f));
        var middle = Ball(.14f).Scale(1, .7f, 1).Paint(Gold).Up(.04f);
        return (stem + leaf + (petals + middle).Pitch(70)).Roll(20);
    }
}
