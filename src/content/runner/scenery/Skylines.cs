/*
 * Builds the far backdrops that a level hands over as its horizon, such as Mountains for the
 * forest and Bay for the seafront. The public methods each add up placed parts and return one
 * Shape, with Clouds joined on as a part they share. Ridge makes the long walls of land, while
 * Peak and Headland make single landforms that the callers place below eye level. Places are
 * measured from the eye, so y = 0 is its own height and the land's negative y keeps it low in the
 * view.
 */
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>What lies beyond each level's curve, modelled about the eye. Haze pales it, so its colours are strong.</summary>
static class Skylines
{
    public static Shape Downs() =>
        Ridge(150, -23, 7, .05f, Leaf, Lime, seed: 1)
        + Ridge(175, -17, 10, .035f, Teal, Pine, seed: 4)
        + Clouds()
        + Town.Balloon().Scale(2.4f).At(26, 10, 140);

    /// <summary>
    /// The eleven peaks stand 46 apart from x = -216 to 244, alternately at z = 205 and 219 so that
    /// neighbours overlap.
    /// </summary>
    public static Shape Mountains() =>
        Ridge(150, -19, 5, .09f, Leaf, Pine, seed: 2)
        + Many(11, i => Peak(48 + 20 * Hash(i, 3), i).At((i - 5) * 46 + 14, -52, 205 + i % 2 * 14))
        + Clouds().Up(6);

    /// <summary>
    /// The small headland is 13 * .52 = 6.8 high on a base at -20, so the lighthouse at -14 has its
    /// foot just below the top at -13.2.
    /// </summary>
    public static Shape Bay() =>
        Ridge(190, -17, 0, 1, Shores.Deep, Blue, seed: 0)
        + Headland(34).At(-62, -20, 175)
        + Headland(13).At(24, -20, 170)
        + CoveProps.Lighthouse.Model().Scale(1.8f).Glow(.4f).At(24, -14, 170)
        + Many(3, i => CoveProps.SailingBoat().Scale(1.7f - i * .3f).At(8 + i * 47, -21, 160))
        + Garden.Rainbow().Fit(120).At(-8, -24, 230)
        + Clouds();

    /// <summary>
    /// Counts on a shape centred on x = 0, since it takes twice Max.X as the width.
    /// </summary>
    static Shape Fit(this Shape shape, float width) => shape.Scale(width / (2 * shape.Bounds().Max.X));

    static Shape Headland(float radius) =>
        (
            Lathe(12, 1.08f, 0, 1, .06f).Paint(Sand)
            + Lathe(12, 1, .06f, .85f, .26f, .5f, .45f, 0, .52f).Gradient(Leaf, Lime)
        )
            .Scale(radius * 1.3f, radius, radius * .3f)
            .Glow(.5f);

    static Shape Peak(float height, int seed) =>
        Surface(
                9,
                4,
                (i, j) =>
                {
                    // Hashing i % 9 gives the last column the same numbers as the first, so the
                    // ring closes without a gap.
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / 9);
                    float radius = (4 - j) * 12 * (.8f + .4f * Hash(i % 9, j, seed));
                    // The tip takes no random height because its nine corners must meet in one
                    // point: its radius is 0 and its height exactly the full one.
                    return V(
                        sin * radius,
                        height * (j + (j is 4 ? 0 : .5f * Hash(i % 9, seed, j))) / 4,
                        cos * radius * .4f
                    );
                }
            )
            .Gradient(Hex(0x2F6FB8), Hex(0x7A6FE0))
            .PaintWhere(Snow * 1.15f, p => p.Y > height * .72f)
            .Glow(.25f);

    /// <summary>A wall with a rolling top, deep enough to back the track from any height.</summary>
    static Shape Ridge(float z, float top, float swell, float busyness, Vector3 low, Vector3 high, int seed)
    {
        // The first row hangs far below the second so that no gap opens beneath the wall; the last
        // is the rolling top itself.
        float[] depths = [150, 14, 0];
        Vector3 Point(int i, int j)
        {
            float x = (40 - i) * 7;
            return V(x, top + swell * Value(x * busyness, .5f, seed) - depths[j], z);
        }
        // The mix is 0 at the highest possible crest and reaches 1 at 14 below the base top, which
        // gives the full low colour.
        return Surface(80, 2, Point).Paint(v => Mix(high, low, (top + swell - v.Position.Y) / (14 + swell))).Glow();
    }

    static Shape Clouds()
    {
        (float X, float Y, float Size)[] clouds =
        [
            (-44, 26, 6),
            (56, 4, 7),
            (-8, 9, 3.5f),
            (44, 44, 4),
            (-120, 4, 8),
            (135, 28, 7),
            (-190, 34, 6),
        ];
        // Trim comes before Scale, so its .75 is in the cloud's own units whatever the cloud's
        // size.
        return Many(
                clouds.Length,
                i =>
                    Town.Cloud(i < 4 ? 12 : 8)
                        .Trim(p => p.Z > .75f)
                        .Scale(clouds[i].Size)
                        .At(clouds[i].X, clouds[i].Y, 195)
            )
            .Paint(v => v.Colour * V(1.06f, 1.02f, 1));
    }
}
