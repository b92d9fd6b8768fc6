/*
 * Builds a sunflower, a butterfly and a rainbow as Shape values. The first two are put together
 * from small parts, with heads and wings finished near the origin before they are turned and
 * placed. The rainbow is computed band by band from a half circle.
 */
using static System.MathF;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Bright things for a summer's day.</summary>
public static class Garden
{
    public static Shape Sunflower()
    {
        // Colour depends on distance from the flower's centre, .2 near it and .8 at distance .4,
        // so it is painted before the head moves to the top of the stem.
        var petals = Around(14, _ => Ball(.1f, 8).Scale(.85f, .3f, 1.8f).At(0, 0, .33f))
            .Paint(v => Mix(Orange, Mix(Gold, Butter, .4f), v.Position.Length() * 3 - .4f))
            .Glow(.35f);
        var head = petals + Ball(.23f, 14).Scale(1, .35f, 1).Gradient(Soil, Bark);
        // Leaves alternate between -60 and 60 degrees and climb from .5 to 1.31.
        var leaves = Many(
            4,
            i => Frond(.6f, .36f, .3f, 4).Gradient(Leaf, Lime).Roll(i % 2 * 120 - 60).Up(.5f + i * .27f)
        );
        return (
            Sweep(V(0, 0, 0), V(.12f, 1, -.1f), V(0, 2, 0), .05f, .035f).Paint(Leaf)
            + leaves
            + head.Pitch(78).At(0, 2, .06f)
        ).Sway(.02f);
    }

    public static Shape Butterfly(Vector3 colour)
    {
        static Shape Lobe(float r) => Ball(r, 12).Scale(1, 1, .1f);

        var wing =
            (Lobe(.17f).At(.18f, .11f, 0) + Lobe(.12f).At(.13f, -.12f, 0)).Paint(colour)
            + Lobe(.07f).At(.21f, .13f, .02f)
            + Lobe(.045f).Paint(Butter).At(.14f, -.13f, .015f);
        var feeler = Sweep(V(0, .15f, 0), V(.02f, .3f, 0), V(.09f, .33f, 0), .008f, .012f, 4).Paint(Ink);
        // Yawing one wing before mirroring folds both by the same angle; the body lies on the
        // mirror plane and is added afterwards.
        return (wing.Yaw(-20).Glow(.6f) + feeler).MirrorX() + Ball(.04f, 8).Scale(1, 4.4f, 1).Paint(Ink);
    }

    /// <summary>Springs from the ground one unit to either side of the origin.</summary>
    public static Shape Rainbow()
    {
        Vector3[] bands = [Violet, SkyBlue, Lime, Gold, Orange, Red];
        // Each band's outer radius is the next one's inner radius, so no gaps show; the last ends
        // at .76 + 6 * .04, which is 1.
        return Many(
                bands.Length,
                band =>
                    Surface(32, 1, (i, j) => V(Cos(i * PI / 32), Sin(i * PI / 32), 0) * (.76f + (band + j) * .04f))
                        .Paint(Mix(bands[band], Snow, .15f))
            )
            .Glow()
            .TwoSided();
    }
}
