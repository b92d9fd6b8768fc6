/*
 * Builds five outdoor pictures, each from a method without arguments that returns one Shape,
 * summed with + from sky pieces, ground, trees and props. Put stands a piece on the ground by x
 * and z, with z growing away from the viewer, and keepClear holds part of a lawn free for the
 * props. The pictures share no state, so one can change alone, but props that touch are tied only
 * by matching numbers.
 */
using static System.MathF;
using static Chatterpaws.Content.Diorama;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Everything in the pictures but the animals, each listed from the back to the front.</summary>
static partial class PuzzleScenery
{
    /// <summary>
    /// The clear rectangle, x within 1.9 and z between -2 and 1, takes in the blanket's middle and
    /// the food; cake and honey are raised by .05 to stand on the cloth.
    /// </summary>
    public static Shape Picnic() =>
        Sunshine().Hang(.72f, .78f, 3.4f)
        + Town.Cloud().Hang(.42f, .52f, .6f, distance: 28)
        + Toys.Kite().Roll(-20).Hang(.04f, .8f, 1.1f, distance: 15)
        + Lawn(seed: 1, keepClear: p => Abs(p.X) < 1.9f && p.Z is > -2 and < 1)
        + Woods(Nature.RoundTree(LeafDark, Lime, 5, leaves: 0))
        + Many(7, i => Camp.Fence().Put(i - 1.5f, 5))
        + Nature.AppleTree().Put(-2.3f, 3, 1.15f)
        + Nature.BerryBush(Blue).Put(2.6f, 2.2f, 1.2f)
        + Garden.Butterfly(Rose).Roll(20).Hang(.8f, .12f, .7f, distance: 7)
        + Toys.Blanket().Put(0, -.5f, turn: 8)
        + Toys.Basket().Put(-1.3f, -1.3f, .95f, turn: -15)
        + Toys.Cake().Put(.1f, -1.5f, .72f, y: .05f)
        + Items.Honey().Put(1.3f, -1.2f, .75f, y: .05f)
        + Items.Carrot().Roll(-80).Put(1.1f, -1.85f, .55f, y: .15f);

    /// <summary>
    /// The clear circle of radius 1 is centred on the campfire's own place, (0, -1.2), so the two
    /// must move together.
    /// </summary>
    public static Shape Campsite() =>
        Stars(above: .25f)
        + Items.Moon().Yaw(22).Glow().Hang(.66f, .76f, 3.4f)
        + Lawn(seed: 3, keepClear: p => Vector3.Distance(p, V(0, 0, -1.2f)) < 1)
        + Woods(Nature.Fir())
        + Nature.Fir().Put(-2.7f, 3.6f, 1.25f)
        + Camp.Tent().Put(.1f, 4, 1.3f, turn: 18)
        + Camp.Bunting(V(-2.6f, 4.3f, 3), V(3.4f, 3.1f, 2), 10, .42f, .4f).Glow(.45f)
        + Camp.LanternPost().Put(2.7f, 1.4f, 1.75f)
        + Sprinkle(16, _ => Ball(.025f, 6).Paint(Butter).Glow(), above: -.5f, distance: 8.5f)
        + Camp.Campfire().Put(0, -1.2f, .85f)
        + Items.Backpack().Put(1.4f, -1.6f, .68f, turn: 25)
        + Nature.Mushroom(14).Put(-1.45f, -1.5f, 1.3f)
        + Nature.Mushroom(14).Put(-1.1f, -1.85f, .8f);

    public static Shape Pond()
    {
        // Measures in units of the pond's radii, 3.4 across and 3.9 in depth, so the rim is at 1:
        // (3.4, 0, -.5) gives 3.4 / 3.4.
        static float FromMiddle(Vector3 p) => ((p - V(0, 0, -.5f)) / V(3.4f, 1, 3.9f)).Length();

        // Painted while the radius is still 1, so the squared length can serve as the share of
        // Shallows: 0 in the middle, .25 halfway, 1 at the rim. Scaling first would push it past
        // 1.
        var water = Lathe(40, 1, 0, .9f, 0, .5f, 0, 0, 0)
            .Paint(v => Mix(Mix(Blue, SkyBlue, .6f), Shallows, v.Position.LengthSquared()));
        var ripples = Many(3, i => Ring(1.2f + i * .26f, .016f, 40, 4).Paint(Mix(Snow, Shallows, i * .4f)));
        // The 13 rocks take angles from -1.2 to 1.2 radians on the water's ellipse: rock 6 lies at
        // the far end, (0, 3.4), and the near rim stays open. Resizing the pond means changing
        // FromMiddle, the water's Scale and these factors together.
        return Garden.Rainbow().Hang(-.25f, .1f, 8.4f, distance: 30)
            + Town.Cloud().Hang(.62f, .45f, .8f, distance: 28)
            + Garden.Butterfly(Orange).Roll(-20).Hang(.7f, .8f, 1, distance: 8)
            + Lawn(seed: 5, keepClear: p => FromMiddle(p) < 1.05f)
            + Woods(Nature.RoundTree(Rose, Pink, 2, leaves: 0))
            + Nature.Birch().Put(-3.3f, 5, 1.05f)
            + water.Scale(3.4f, 1, 3.9f).At(0, .03f, -.5f)
            + Many(
                13,
                i =>
                    Nature
                        .Rock(.28f + Hash(i) * .22f, i)
                        .Put(Sin((i - 6) * .2f) * 3.4f, Cos((i - 6) * .2f) * 3.9f - .5f)
            )
            + Nature.Reeds().Put(-2, .4f, 1.6f)
            + Items.Fish().Put(1.75f, .2f, .8f, y: .95f)
            + Many(4, i => Items.Drop().Roll(i * 25 - 40).Put(2.1f - i * .17f, .2f, .16f, y: .25f + i % 2 * .2f))
            + (ripples + Nature.LilyPad().Scale(3.4f, 1.2f, 3.4f)).Put(-.1f, -.3f, y: .04f)
            + Nature.Lily().Put(-1.25f, -1.55f, 1.9f, y: -.04f)
            + Nature.LilyPad().Put(.2f, -2, 1.1f)
            + Seaside.Sailboat().Put(1.2f, -1.6f, .42f, turn: 20, y: .03f);
    }

    /// <summary>
    /// Cabbages and carrots repeat the furrows' depths, -1.15 and -1.9, and the watering can
    /// repeats the barrel's x and z, raised by 1.05 to stand on top.
    /// </summary>
    public static Shape Harvest() =>
        Sunshine().Hang(-.02f, .82f, 2.8f)
        + Town.Cloud().Hang(-.62f, .84f, .55f)
        + Lawn(seed: 7, keepClear: p => p.Z < -.7f)
        + Woods(Nature.RoundTree(Orange, Gold, 4, leaves: 0))
        + Town.House(Cream, Red, floors: 2).Put(3, 7, .8f, turn: 24)
        + Many(8, i => Camp.Fence().Put(i - 3, 3.2f, 1))
        + Garden.Sunflower().Put(-1.85f, 1, 1.75f, turn: -15)
        + Garden.Sunflower().Put(-1.2f, 1.9f, 1.45f)
        + Garden.Sunflower().Put(-2, .2f, .95f, turn: -20)
        + Camp.Barrel(Wood, Slate).Put(1.75f, .9f, 1.1f)
        + Items.WateringCan().Put(1.75f, .9f, .95f, y: 1.05f)
        + Many(2, row => Camp.Furrow(4.6f).Put(0, -1.15f - row * .75f))
        + Many(2, i => Camp.Cabbage().Put(-1.45f + i * .3f, -1.15f - i * .75f, 1, y: .12f))
        + Many(3, i => Items.Carrot().Roll(i * 10 - 10).Put(i * .34f - .36f, -1.9f, .55f, y: .3f))
        + Items.Pumpkin(32).Put(1.3f, -1.2f, 1.45f, y: .1f);

    public static Shape SnowDay()
    {
        // Whitens faces by how far they look up: the share of Snow is 0 at a normal of .62 and
        // reaches 1 at about .79.
        static Shape Snowy(Shape model) => model.Paint(v => Mix(v.Colour, Snow, (v.Normal.Y - .62f) * 6));

        // The 16 lights are laid round the fir's axis and then get the fir's own Put, so both must
        // keep the same numbers. They climb from .95 to 3.5 while closing in from 1.25 to .32. At
        // comes before Yaw because the turn can only carry round the trunk what has first been
        // moved out from it.
        return Ground(Hex(0xC3D2F2), Hex(0xE6EBF8), hills: 2.4f)
            + Town.Balloon().Hang(.04f, .62f, .6f)
            + Woods(Snowy(Nature.Fir()))
            + Snowy(Town.House(Coral, Teal, floors: 2)).Put(3.1f, 7, .82f, turn: 22)
            + Nature.Fir().Put(-2.1f, 2.6f, 1.1f)
            + Many(
                    16,
                    i =>
                        Ball(.13f)
                            .Paint(StockParticles.PartyColours[i % 4].Rgb)
                            .Glow(.6f)
                            .At(0, .95f + i * .17f, 1.25f - i * .062f)
                            .Yaw(i * 137)
                )
                .Put(-2.1f, 2.6f, 1.1f)
            + Items.Star().Glow(.8f).Put(-2.1f, 2.5f, .75f, y: 4.6f)
            + Toys.Snowman().Put(1, .4f, 1.05f, turn: 16)
            + Toys.Sledge().Put(1.05f, -1.5f, .85f, turn: 65)
            + Toys.Present(Violet, Gold).Put(1.15f, -1.45f, .6f, turn: 25, y: .24f)
            + Camp.Lantern().Put(-1.45f, -1.6f, 1.2f)
            + (Around(3, _ => Ball(.15f, 14).At(0, .13f, .16f)) + Ball(.15f, 14).Up(.36f)).Put(-.1f, -1.8f)
            + Sprinkle(90, _ => Ball(.03f, 6).Glow(), above: -.6f, distance: 8.4f);
    }
}
