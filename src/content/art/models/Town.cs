/*
 * Builds town models as Shape values from small primitives. Each method shapes and paints its
 * parts near the origin, turns and moves them into place, then adds them together, so the order of
 * the chained calls matters. Standing models rest on y 0 and fronts face +Z. Both public houses go
 * through the private House, whose flag picks the edges and windows, and the clock tower reuses
 * Window.
 */
using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>The runner's toy town. Anything long is cut into short pieces so that it can bend with the world.</summary>
public static partial class Town
{
    /// <summary>
    /// Glass at .07 and bars at .085 stand clear of the frame's front at .06, so no two layers
    /// share a plane and flicker.
    /// </summary>
    public static Shape Window(Vector3 trim) =>
        Box(.86f, 1.1f, .12f).Paint(Snow)
        + Card(.66f, .9f).Gradient(Shallows, Blue).Glow(.4f).At(0, 0, .07f)
        + (Card(.06f, .9f) + Card(.66f, .06f)).At(0, 0, .085f)
        + Box(1.02f, .18f, .3f).Paint(trim).At(0, -.6f, .08f);

    /// <summary>A gabled house that widens towards the eaves, dressed on the front and both sides.</summary>
    public static Shape House(Vector3 wall, Vector3 roof, int floors) => House(wall, roof, floors, detailed: true);

    /// <summary>The same house with square edges and flat windows.</summary>
    public static Shape DistantHouse(Vector3 wall, Vector3 roof, int floors) =>
        House(wall, roof, floors, detailed: false);

    static Shape FlatWindow() =>
        Card(.86f, 1.1f).Paint(Snow).At(0, 0, .04f) + Card(.66f, .9f).Gradient(Shallows, Blue).Glow(.4f).At(0, 0, .07f);

    /// <summary>
    /// Expects at least one floor, because the front asks for floors * 2 - 1 windows.
    /// </summary>
    static Shape House(Vector3 wall, Vector3 roof, int floors, bool detailed)
    {
        // Two floors put the eaves at 4.1; the gable, tiles, chimney and attic window are all
        // placed from this height.
        float eaves = .5f + floors * 1.8f;
        float rounding = detailed ? 1 : 0;
        var walls = Box(3.8f, eaves, 3.8f, .12f * rounding)
            .Gradient(wall * V(.92f, .84f, .88f), Light(wall))
            .Up(eaves / 2);
        var gable = Slab(3.76f, 1, -1.88f, -.1f, 1.88f, -.1f, 0, 1.6f).Paint(Light(wall)).Up(eaves);
        var plinth = Box(3.95f, .4f, 3.95f).Paint(StoneLight).Up(.2f);
        var ledge = Box(3.92f, .14f, 3.92f).Up(2.25f);

        Shape TileRow(int i) =>
            Box(.86f, .2f, 4.4f, .07f * rounding)
                .Paint(Mix(Light(roof), roof, .4f + i * .2f))
                .Roll(7)
                .At(.35f + i * .7f, 0, 0);
        // The rows are laid flat, tilted as one sheet to roughly the gable's slope, then mirrored
        // to cover the other side.
        var tiles = Many(4, TileRow).Roll(-41).Up(eaves + 1.75f).MirrorX();
        var chimney = (Box(.6f, 1.3f, .6f).Paint(Coral) + Box(.78f, .2f, .78f).Paint(Cream).Up(.7f)).At(
            1,
            eaves + 1.4f,
            -.6f
        );

        // Integer division makes pairs: 0 and 1 sit at height 1.4, 2 and 3 at 3.25, with x
        // alternating between -.85 and .85.
        Shape WindowAt(int i) =>
            (detailed ? Window(roof) : FlatWindow()).At(i % 2 * 1.7f - .85f, 1.4f + i / 2 * 1.85f, 1.9f);
        var sideWindows = Many(2, side => Many(floors * 2, WindowAt).Yaw(side * 180 - 90));
        // Starts at index 1 because the door takes the place of window 0.
        var frontWindows = Many(floors * 2 - 1, i => WindowAt(i + 1));
        var atticWindow = (Cylinder(.42f, .1f) + Disc(.3f).Paint(SkyBlue).Up(.11f))
            .Pitch(90)
            .At(0, eaves + .55f, 1.86f);
        var door = Box(.95f, 1.7f, .2f, .08f * rounding).Paint(Dark(roof)).At(-.85f, .95f, 1.93f);
        // The stripe test undoes the column formula, so x -1.5 gives .59, column 0, which is Snow.
        // It has to run before the final warp changes x.
        var awning = Surface(8, 3, (i, j) => V((i - 4) * .44f, 1.85f + Sin(j * .5f) * .65f, 1.9f + Cos(j * .5f) * .9f))
            .Smooth()
            .Paint(roof)
            .PaintWhere(Snow, p => (int)(p.X / .44f + 4) % 2 == 0)
            .TwoSided();

        var shell = chimney + tiles + plinth + ledge + gable + walls;
        var dressing = sideWindows + frontWindows + atticWindow + door + awning;
        // Scales width and depth by height: .94 at the ground, 1 near y 2.7 and about 1.03 at y
        // 4.1. Warping the sum keeps windows and door on the leaning walls.
        return (dressing + shell).Warp(p => p * V(.94f + p.Y * .022f, 1, .94f + p.Y * .022f));
    }

    public static Shape ClockTower()
    {
        var tower = Box(2.8f, 10, 2.8f, .15f).Gradient(Sand, Cream).Up(5);
        var ledges = Many(2, i => Box(3.2f, .3f, 3.2f, .08f).Paint(Coral).Up(7 + i * 3));
        // Four sides make a square spire, and the 45 degree yaw lines its edges up with the
        // tower's.
        var spire = Lathe(4, 2.6f, 10.1f, 1.1f, 11.4f, 0, 14).Smooth(10).Yaw(45).Gradient(Teal, Mint);
        var dial = Cylinder(1.1f, .1f, 16).Paint(Blue).Pitch(90) + Disc(.9f, 16).Pitch(90).At(0, 0, .11f).Glow(.6f);
        var hands = (Card(.14f, .75f).Up(.3f) + Card(.14f, .55f).Up(.22f).Roll(120)).Paint(Ink).At(0, 0, .14f);
        // One face is built against the front wall at z 1.4, half the tower's width, then copied
        // for each of the four sides.
        var side = (dial + hands).At(0, 8.5f, 1.4f) + Window(Coral).At(0, 5.5f, 1.4f);
        return tower + ledges + spire + Ball(.3f).Paint(Gold).Up(14) + Around(4, _ => side.Copy());
    }

    /// <summary>
    /// Each blossom is lifted .52 and then aimed, which lands it on a sphere of that radius; the
    /// last Up centres that sphere on the bush.
    /// </summary>
    public static Shape Planter() =>
        Lathe(8, .3f, 0, .42f, .45f, .48f, .45f, .48f, .6f, 0, .58f).Gradient(Dark(Coral), Coral)
        + Nature.Bush().Scale(.78f).Up(.55f)
        + Many(8, i => Nature.Blossom(i % 2 == 0 ? Snow : Pink).Scale(1.2f).Up(.52f).Aim(Spiral(i, 16))).Up(.78f);

    public static Shape StreetLamp() =>
        (Lathe(7, .22f, 0, .16f, .45f, .07f, .6f, .06f, 2.8f, .2f, 2.95f) + Lathe(7, .3f, 3.4f, 0, 3.7f)).Paint(
            Dark(Teal)
        ) + Ball(.29f, 8).Gradient(Butter, Snow).Glow(.8f).Up(3.17f);

    public static Shape Cloud() => Cloud(sides: 14);

    /// <summary>
    /// Balls are largest near the middle, and clamping y at -.4 gives a flat base. The gradient
    /// follows the clamp so that it spans the finished height.
    /// </summary>
    public static Shape Cloud(int sides) =>
        Many(
                6,
                i =>
                    Ball(1.5f - Abs(i - 2.4f) * .33f + Hash(i) * .3f, sides)
                        .At((i - 2.5f) * 1.15f, Hash(i, 1) * .4f, i % 2 * .7f)
            )
            .Warp(p => p with { Y = Max(p.Y, -.4f) })
            .Gradient(Hex(0xD5E6FA), Snow * 1.05f)
            .Glow(.85f);

    public static Shape Balloon()
    {
        // The sine is positive in eight 22.5 degree bands, matching the width of the 16 sides.
        var envelope = Lathe(16, .4f, 0, 1.2f, 1, 1.75f, 2, 1.8f, 2.8f, 1.4f, 3.6f, .7f, 4.05f, 0, 4.15f)
            .Paint(Red)
            .PaintWhere(Butter, p => Sin(Atan2(p.X, p.Z) * 8) > 0);
        var basket = Box(.7f, .5f, .7f, .1f).Paint(Wood).Up(-.9f);
        var ropes = Around(4, _ => Rod(V(.3f, -.7f, .3f), V(.3f, .1f, .3f), .03f, 3).Paint(Bark));
        return envelope.Glow(.3f) + basket + ropes;
    }
}
