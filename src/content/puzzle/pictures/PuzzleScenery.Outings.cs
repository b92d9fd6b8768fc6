/*
 * Builds four more pictures, a railway, a beach, a party and a moon landing, each returned as one
 * Shape with nothing kept between calls. Parts that must stay in line are first joined round their
 * own origin and then placed by a single Put. Local functions make the pieces that one picture
 * needs more than once.
 */
using static System.MathF;
using static Chatterpaws.Content.Diorama;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

static partial class PuzzleScenery
{
    public static Shape Station()
    {
        // Sleepers run from z 7 to -16.2, about the stretch that rails and ballast cover: 24 long
        // round -4, so 8 to -16. A change of length touches all three.
        var sleepers = Many(30, i => Box(2.1f, .14f, .4f, .03f).Paint(Camp.Timber(i)).At(0, .08f, 7 - i * .8f));
        var rails = Box(.15f, .14f, 24, .03f).Paint(StoneLight).At(.8f, .18f, -4).MirrorX();
        var ballast = Box(2.7f, .1f, 24, .04f).Paint(Stone).At(0, 0, -4);
        var train =
            Town.Engine(Red, Gold)
            + Town.Steam()
            + Town.Carriage(Teal, Coral).At(0, 0, -4.8f)
            + Town.Carriage(Violet, Gold).At(0, 0, -9.6f);
        // The clear strip follows the track: its middle is at x -.55 where z is 1.6 and shifts by
        // .3 for each unit of depth, close to the tangent of the track's 17 degree turn. A new
        // place or turn for the train needs new numbers here too.
        return Town.Balloon().Hang(-.72f, .62f, .62f)
            + Lawn(seed: 9, keepClear: p => Abs(p.X + .55f - (p.Z - 1.6f) * .3f) < 1.2f)
            + Woods(Nature.RoundTree(LeafDark, Lime, 6, leaves: 0))
            + Town.ClockTower().Put(3.7f, 8.5f, .52f, turn: 12)
            + Nature.RoundTree(Rose, Pink, 7).Put(-3.2f, 5, .85f)
            + (ballast + sleepers + rails + train).Put(-.55f, 1.6f, .78f, turn: 17)
            + Items.Backpack().Put(.25f, -1.75f, .55f, turn: 15);
    }

    public static Shape Beach()
    {
        // Only the near edge waves, as the far one is reached at share 1, where the sine drops
        // out. The share j * j / 36 packs the rows towards the shore: j = 3 is a quarter of the
        // way out, not half.
        static Shape Water(float from, float to, float y) =>
            Surface(80, 6, (i, j) => V(16 - i * .4f, y, float.Lerp(from + Sin(i * .6f) * .22f, to, j * j / 36f)))
                .LitFromAbove();

        var sea = Water(2.5f, 40, .04f).Paint(v => Mix(Shallows, Blue, (v.Position.Z - 2.5f) / 12));
        // Across and depth use different second arguments to Hash; with the same one, the wavelets
        // would line up on a diagonal.
        var wavelets = Many(
            26,
            i => Ball(.3f, 8).Scale(1.6f, .1f, .3f).At((Hash(i, 3) - .5f) * 12, .05f, 3.6f + Hash(i, 4) * 12)
        );
        // The second Water is a fringe: it starts .25 nearer with the same wave, lies .02 lower,
        // and ends at 3, beyond the sea's furthest edge at 2.72, so no sand shows between. It
        // comes as near as 2.03, hence no pebbles past z 2.
        return Sunshine().Hang(.05f, .8f, 3)
            + Town.Cloud().Hang(.6f, .82f, .5f)
            + Ground(Mix(Sand, Dirt, .35f), Light(Sand), hills: 0)
            + sea
            + Water(2.25f, 3, .02f)
            + wavelets
            + Seaside.Lighthouse().Put(4.3f, 12, 1.25f)
            + Seaside.Sailboat().Put(-4.6f, 26, 1.9f, turn: 15)
            + Seaside.Palm().Put(-2.35f, 1.4f, 1.1f)
            + Seaside.Parasol().Roll(-10).Put(2.05f, 1.2f, .9f)
            + Toys.BeachBall().Put(1.6f, .1f, .8f)
            + Strew(
                30,
                i => Nature.Pebble().Scale(.6f).Paint(i % 2 == 0 ? Pink : Snow),
                seed: 4,
                keepClear: p => p.Z > 2
            )
            + Seaside.Sandcastle().Put(-1.3f, -1.2f, .85f, turn: -20)
            + Seaside.Crab().Put(1.2f, -1.6f, 1, turn: 15)
            + Seaside.Starfish().Put(.05f, -1.75f, 1.1f)
            + Seaside.Bucket().Put(.55f, -1.2f, .85f);
    }

    public static Shape Party()
    {
        // The leans -8, 0 and 8 are even for three colours; a fourth balloon would lean 16 and tip
        // the bunch to one side.
        static Shape Balloons(params Vector3[] colours) =>
            Many(
                colours.Length,
                i => Toys.PartyBalloon(colours[i], 3.1f + i % 2 * .6f).Roll(i * 8 - 8).At(0, 0, i % 2 * .3f)
            );

        // The sine is positive in every other 30 degrees round the cloth, which gives six white
        // stripes and six blue ones.
        var table =
            Lathe(24, .8f, .2f, .76f, .55f, 0, .55f).Paint(SkyBlue).PaintWhere(Snow, p => Sin(Atan2(p.X, p.Z) * 6) > 0)
            + Cylinder(.5f, .3f).Paint(Wood);
        // The cake stands on the table: the top, .55 high, is scaled by .9 to .495, and the cake
        // is raised to .5.
        return Lawn(seed: 11)
            + Woods(Nature.RoundTree(Rose, Pink, 8, leaves: 0))
            + Town.House(SkyBlue, Coral, floors: 2).Put(0, 8, .78f)
            + Camp.Bunting(V(-3.6f, 5.3f, 4), V(3.6f, 5.1f, 4), 11, .5f, .5f).Glow(.4f)
            + Balloons(Red, Gold, Teal).Put(-1.95f, 1.5f)
            + Balloons(Rose, SkyBlue, Lime).Put(2.15f, 1.9f, 1.05f)
            + Sprinkle(
                60,
                i => Box(.08f, .045f, .01f).Paint(StockParticles.PartyColours[i % 7].Rgb).Glow(.8f),
                above: -.4f,
                distance: 8.8f
            )
            + table.Put(0, -1.05f, .9f)
            + Toys.Cake().Put(0, -1.05f, .9f, y: .5f)
            + Toys.Present(Violet, Gold).Put(-1.3f, -1.55f, .8f, turn: 25)
            + Toys.Present(Red, Snow).Put(1.4f, -1.3f, .7f, turn: -20)
            + Toys.BeachBall().Put(1, -1.85f, .42f);
    }

    /// <summary>
    /// Each crater's profile climbs from the outer edge to a rim .13 high at radius .44, then drops
    /// to a floor at .02.
    /// </summary>
    public static Shape MoonTrip() =>
        Stars(above: .1f)
        + Toys.RingedPlanet().Hang(-.56f, .7f, 1.6f)
        + Toys.Planet(SkyBlue, Mint).Roll(-25).Hang(.1f, .8f, .95f)
        + Toys.Planet(Rose, Pink).Roll(20).Hang(-.08f, .44f, .45f)
        + Ground(Hex(0x9A8FD0), Hex(0xE4DCF6), hills: 1.1f)
        + Strew(
            16,
            _ => Lathe(18, .6f, 0, .44f, .13f, .36f, .12f, .26f, .02f, 0, .02f).Gradient(Hex(0x9A8FD0), Hex(0xEFE8FB)),
            seed: 6
        )
        + Strew(40, _ => Nature.Pebble(), seed: 8)
        + Nature.Boulder(3).Put(-3, 6)
        + Toys.Rocket().Roll(4).Put(1.6f, 2.2f, 1.35f, turn: 15)
        + Toys.Flag(Coral).Put(-2.3f, 1, 3.2f)
        + Nature.Crystals().Put(-1.45f, -1.6f, .9f)
        + Items.Star().Glow(.7f).Roll(15).Put(.15f, -1.7f, .6f, y: .26f)
        + Camp.Chest().Put(1.25f, -1.3f, .7f, turn: 25);
}
