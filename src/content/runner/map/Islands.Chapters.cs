/*
 * Sculpts the three chapter islands and the toy train from painted primitives and ready-made
 * models. Each island method builds its groups, adds them to Land, which brings the turf, cliff,
 * beach and podium, and ends with Dotted, passing it a test for ground to leave bare. Chapter.All
 * holds the methods as functions, so a shape is built only when one is called. MapScene shows the
 * train apart from its island, so that it can turn.
 */
using static System.MathF;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

static partial class Islands
{
    /// <summary>
    /// Shared by the track and the train: the rails lie .23 to either side, at 4.12 and 4.58, and
    /// the cars ride between them.
    /// </summary>
    const float RailRadius = 4.35f;

    /// <summary>The middle of the town's ring of rails.</summary>
    public static readonly Vector3 RailCentre = V(0, 0, 1.5f);

    /// <summary>
    /// Track, square and buildings are laid out about the origin and moved to RailCentre together;
    /// the greenery is placed in island coordinates from the start.
    /// </summary>
    public static Shape ToyTown()
    {
        // A flat ring from 4.85 in to 3.85, which leaves .05 beyond each end of the .8 long
        // sleepers.
        var bed = Lathe(40, RailRadius + .5f, .02f, RailRadius - .5f, .02f).Paint(Hex(0x8294BE));
        var sleepers = Around(56, i => Box(.2f, .08f, .8f).Paint(Camp.Timber(i)).At(0, .06f, RailRadius));
        var rails = Many(2, i => Ring(RailRadius + (i - .5f) * .46f, .045f, 48, 4).Paint(Hex(0xDDEBF7)).Up(.13f));
        // The coral disc lies .01 above the sand, as two faces at one height would flicker.
        var square = Disc(3.4f, 32).Paint(Sand).Up(.02f) + Disc(1.5f, 24).Paint(Light(Coral)).At(0, .03f, -1.2f);
        // MirrorX binds before the plus signs, so it acts on the bunting alone.
        var buildings =
            Town.ClockTower().Put(0, 1, .5f, 12)
            + Town.House(Pink, Blue, 2).Put(-1.9f, 1.4f, .44f, -20)
            + Town.House(Mint, Rose, 2).Put(1.95f, 1.5f, .42f, 20)
            + Town.House(Butter, Red, 1).Put(-1.9f, -1, .42f, -25)
            + Town.House(Cream, Teal, 1).Put(2, -.9f, .42f, 28)
            + Camp.Bunting(V(-1.9f, 3.3f, 1), V(0, 3.6f, .2f), 5, .26f, .3f).MirrorX();
        var greenery =
            Nature.RoundTree(Rose, Pink, 3, 30).Put(-3.9f, -3.7f, .5f)
            + Nature.RoundTree(LeafDark, Lime, 1, 20).Put(-2.6f, 6.3f, .6f)
            + Nature.RoundTree(Rose, Pink, 2, 20).Put(2.8f, 6.2f, .6f)
            + (Town.StreetLamp().Put(1.9f, -3.5f, .6f) + Town.Planter().Put(2, -6.1f, .6f)).MirrorX();
        // The bare circle reaches 4.95 from RailCentre, just past the bed's outer edge at 4.85, so
        // no flower grows on the track or in the square.
        return Land(MeadowDark, MeadowLight, Wood, seed: 1)
            + (bed + sleepers + rails + square + buildings).At(RailCentre)
            + greenery
            + Dotted(170, 1, Wildflower, at => Vector3.Distance(at, RailCentre) < RailRadius + .6f);
    }

    /// <summary>Stands on the ring of rails, to be turned about its middle.</summary>
    public static Shape ToyTrain() =>
        Many(
            3,
            car =>
                (car == 0 ? Town.Engine(Red, Blue) : Town.Carriage(car == 1 ? Gold : Violet, car == 1 ? Teal : Rose))
                    .Scale(.38f)
                    .At(-RailRadius, .06f, 0)
                    .Yaw(-car * 26)
        );

    /// <summary>
    /// The trail function is shared by the road, the coins and the test for bare ground, so a
    /// change to its curve moves them together.
    /// </summary>
    public static Shape Forest()
    {
        // Share 0 is the front end at z -4.6 and share 1 the back end at z 6.8.
        static Vector3 Trail(float share) => V(Sin(share * 7) * 1.3f, 0, -4.6f + share * 11.4f);
        // Turns z back into a share to find the trail's middle there: z 1.1 gives share .5 and x
        // about -.46. The 1.1 leaves .25 beyond the road's half width of .85.
        static bool OnTrail(Vector3 at) => Abs(at.X - Trail((at.Z + 4.6f) / 11.4f).X) < 1.1f;
        (float X, float Z, float Size)[] firs =
        [
            (-3.9f, 2.6f, .95f),
            (-2.5f, 5, 1.25f),
            (2.4f, 5.4f, 1.3f),
            (4.2f, 2.4f, .9f),
            (1.2f, 3, .85f),
            (-.6f, 6.9f, 1),
        ];
        var trees =
            Many(firs.Length, i => Nature.Fir().Put(firs[i].X, firs[i].Z, firs[i].Size, i * 50))
            + Nature.RoundTree(Orange, Butter, 4, 30).Put(-4, -.6f, .75f)
            + Nature.AppleTree().Put(3.7f, -.2f, .7f);
        var camp = Camp.Tent(pegged: false).Put(-1.6f, -.6f, .62f, -25) + Camp.Campfire().Put(-1.6f, -2.7f, .6f);
        var undergrowth =
            Nature.Mushroom(14).Put(-3.3f, -4.2f, 3.4f)
            + Nature.Mushroom(12).Put(-2.3f, -5.4f, 2)
            + Nature.BerryBush(Red).Put(4.2f, -2.6f, .8f)
            + Nature.Stump().Put(2.1f, -6.1f, .7f)
            + Nature.Boulder(2).Put(-4.4f, -2.6f, .5f);
        // The shares run from .17 to .545, so the coins hang over the front and middle of the
        // trail. Yaw comes before At, so each turns in place.
        var coins = Many(6, i => Items.Coin().Scale(.7f).Yaw(i * 14).At(Trail(.17f + i * .075f)).Up(.6f));
        // The narrower sand road lies at .045, above the dirt at .03, so the dirt shows only as a
        // border.
        return Land(LeafDark, Meadow, Bark, seed: 2)
            + Road(Trail, 1.7f, Dirt)
            + Road(Trail, 1.2f, Sand, .045f)
            + trees
            + camp
            + undergrowth
            + coins
            + Dotted(150, 2, i => i % 7 == 0 ? Nature.Fern().Scale(.7f) : Wildflower(i), OnTrail);
    }

    /// <summary>
    /// As in Forest, one curve guides both the road layers and the marks along their middle.
    /// </summary>
    public static Shape Bay()
    {
        static Vector3 Street(float share) => V(Sin(share * 5) * -.7f, 0, -4.6f + share * 9.4f);
        // The marks sit at shares .18 to .9 and height .06, above the upper road layer at .045.
        var street =
            Road(Street, 2.1f, Snow)
            + Road(Street, 1.75f, Hex(0x8294BE), .045f)
            + Many(7, i => Box(.12f, .02f, .55f).Paint(Butter).At(Street(.18f + i * .12f)).Up(.06f));
        var houses =
            Town.House(SkyBlue, Coral, 2).Put(-2.9f, 3.4f, .46f, -35)
            + Town.House(Snow, Blue, 1).Put(-3.3f, .6f, .44f, -45)
            + Town.House(Pink, Teal, 1).Put(2.9f, 2.6f, .46f, 35);
        // The lighthouse shares the rock's x and z and is raised by .6 to stand on it.
        var beach =
            Nature.Rock(1.5f, 3).Put(.5f, 5.7f)
            + Seaside.Lighthouse().Put(.5f, 5.7f, 1.55f, y: .6f)
            + Seaside.Palm().Put(4.3f, -.6f, 1, 180)
            + Seaside.Palm().Put(-4.3f, -2.1f, .85f)
            + Seaside.Parasol().Roll(-10).Put(2.1f, -1.2f, .85f)
            + Seaside.Sandcastle().Put(-2.9f, -4.1f, 1.15f, -20)
            + Seaside.Crab().Put(-2, -6.1f, 1.1f)
            + Toys.BeachBall().Put(2, -6.2f, .7f, y: .3f);
        // A straight strip is enough here: the street strays .7 from the middle and is 1.05 wide
        // on each side, so it stays within 1.75. Starfish alternate in colour, as 0 is coral and 4
        // is violet.
        return Land(Mix(Sand, Dirt, .5f), Light(Sand), Dirt, seed: 3)
            + street
            + houses
            + beach
            + Dotted(
                46,
                3,
                i => i % 4 == 0 ? Seaside.Starfish().Paint(i % 8 == 0 ? Coral : Violet) : Nature.Tuft().Paint(Leaf),
                at => Abs(at.X) < 1.8f
            );
    }
}
