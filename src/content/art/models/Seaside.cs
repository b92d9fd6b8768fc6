/*
 * Assembles beach and harbour models from lathes, sweeps, boxes and balls, borrowing rocks, flags
 * and a spade from Nature, Toys and Items. The methods are independent of one another and keep no
 * state. Symmetrical models build one side and mirror it, and parts with their own colours are
 * joined after the shared gradient so that it doesn't repaint them.
 */
using static System.MathF;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>What stands on a beach or sails past it.</summary>
public static class Seaside
{
    public static Shape Sandcastle()
    {
        // The battlements are centred .15r above the top but are .45r tall, so they sink .075r
        // into it and show no gap.
        static Shape Tower(float r, float height) =>
            Lathe(12, r * 1.2f, 0, r, height * .8f, r * 1.18f, height * .84f, r * 1.18f, height, 0, height)
            + Around(6, _ => Box(r * .6f, r * .45f, r * .35f, .01f).At(0, height + r * .15f, r));

        // Only the small tower is mirrored, which puts one on each corner of the .9 by .8 block.
        var walls =
            Box(.9f, .4f, .8f, .04f).Up(.2f) + Tower(.26f, 1) + Tower(.17f, .6f).At(.45f, 0, .4f).MirrorX().MirrorZ();
        var gate = Ball(.14f).Scale(1, 1.9f, .3f).Paint(Bark).At(0, 0, .41f);
        return walls.Gradient(Mix(Dirt, Wood, .4f), Sand).BakeOcclusion(.5f)
            + gate
            + Toys.Flag(Red).Scale(.6f).Up(.95f);
    }

    /// <summary>
    /// The sine changes sign every 30 degrees, giving 12 stripes that match the canopy's 12 sides;
    /// keep the 6 at half the side count.
    /// </summary>
    public static Shape Parasol() =>
        Cylinder(.035f, 2.5f, 6).Paint(Cream)
        + Lathe(12, 1.2f, 1.85f, 1.18f, 2, .8f, 2.28f, 0, 2.48f)
            .Paint(Rose)
            .PaintWhere(Snow, p => Sin(Atan2(p.X, p.Z) * 6) > 0)
            .Glow(.25f)
            .TwoSided();

    /// <summary>
    /// The trunk's end and the foliage share the crown point, so moving it bends the tree and
    /// carries the fronds along. Bark bands are 1 / 3.9 = .26 tall, and ten fronds let the two
    /// pitches alternate all the way round.
    /// </summary>
    public static Shape Palm()
    {
        var crown = V(-.6f, 3.6f, 0);
        var trunk = Sweep(V(0, 0, 0), V(.3f, 2, 0), crown, .22f, .13f, 8, 14)
            .Paint(Wood)
            .PaintWhere(Mix(Wood, WoodLight, .5f), p => (int)(p.Y * 3.9f) % 2 == 0);
        var fronds = Around(10, i => Frond(1.45f, .6f, .65f, 6).Gradient(Leaf, Lime).Pitch(20 + i % 2 * 38))
            .LitFromAbove(.6f);
        return trunk + (fronds + Around(3, _ => Ball(.16f).Paint(Bark).At(0, -.12f, .18f))).At(crown);
    }

    /// <summary>
    /// Each section's top radius equals the next one's base, as .7 - .055 = .645. Five sections end
    /// at 3.1, where the gallery starts; the lamp then fills 3.2 to 3.7, where the roof begins.
    /// Changing a height means moving all that stands above it.
    /// </summary>
    public static Shape Lighthouse() =>
        Many(
            5,
            i => Lathe(14, .7f - i * .055f, i * .62f, .645f - i * .055f, (i + 1) * .62f).Paint(i % 2 == 0 ? Red : Snow)
        )
        + Cylinder(.62f, .12f, 14).Paint(Slate).Up(3.1f)
        + Cylinder(.34f, .5f).Paint(Butter).Glow().Up(3.2f)
        + Lathe(14, 0, 3.7f, .55f, 3.7f, 0, 4.25f).Paint(Teal)
        + Around(6, i => Nature.Rock(.7f, i).At(0, -.35f, .75f));

    /// <summary>
    /// The hull is a round bowl stretched 2.1 times along x. After their offsets the sails' upright
    /// edges lie at .05 and -.06, leaving room for the mast at 0.
    /// </summary>
    public static Shape Sailboat() =>
        Lathe(12, 0, -.1f, .3f, 0, .45f, .35f, 0, .3f).Scale(2.1f, 1, 1).Gradient(Wine, Red)
        + Toys.Flag(Teal).Scale(.6f).Up(1.6f)
        + Cylinder(.03f, 1.9f, 6).Paint(Wood)
        + Slab(.08f, .2f, .6f, -.45f, -.25f, .95f, -.25f, -.45f).Glow(.5f).At(.3f, .95f, 0)
        + Slab(.08f, .2f, .22f, -.4f, .22f, .75f, -.5f, -.4f).Paint(Gold).Glow(.5f).At(-.28f, .9f, 0);

    public static Shape Crab()
    {
        // The pincers are raised before they are rolled, so they spread from a shared base by 25
        // degrees either way.
        var claw =
            Sweep(V(.25f, .2f, .05f), V(.48f, .2f, .1f), V(.45f, .42f, .12f), .035f, .035f)
            + Many(2, i => Ball(.08f, 8).Scale(.8f, 1.7f, .8f).Up(.09f).Roll(i * 50 - 25).At(.45f, .4f, .12f));
        var legs = Many(3, i => Sweep(V(.2f, .15f, 0), V(.45f, .2f, 0), V(.47f, 0, 0), .03f, .018f).Yaw(i * 28 - 22));
        // The pupil reaches z = .19, beyond the eyeball's .175, so it shows.
        var eye = Ball(.075f).At(.1f, .43f, .1f) + Ball(.04f, 8).Paint(Ink).At(.1f, .44f, .15f);
        var smile = Sweep(V(-.09f, .25f, .225f), V(0, .15f, .26f), V(.09f, .25f, .225f), .012f, .012f).Paint(Ink);
        // Claw and legs exist on one side until MirrorX doubles them.
        return (Ball(.3f, 16).Scale(1.05f, .6f, .8f).Up(.21f) + (claw + legs).MirrorX()).Gradient(Red, Coral)
            + eye.MirrorX()
            + smile;
    }

    public static Shape Starfish() => Star(.3f, .18f, 5, .42f).Smooth(70).Pitch(-90).Paint(Violet).Up(.03f);

    /// <summary>
    /// The profile climbs to the rim at .38, then turns inwards and closes at .3, so the bucket is
    /// only .08 deep inside.
    /// </summary>
    public static Shape Bucket() =>
        Lathe(14, 0, 0, .17f, 0, .24f, .38f, .21f, .38f, .2f, .3f, 0, .3f).Gradient(Blue, SkyBlue)
        + Ring(.235f, .025f).Paint(Gold).Up(.38f)
        + Items.Spade().Scale(.5f).Roll(130).At(.08f, .48f, 0);
}
