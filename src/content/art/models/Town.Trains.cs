/*
 * Builds the pieces of a three-lane railway: ground tiles, an engine, carriages, steam and
 * barriers. Tiles start at z = 0 and run for TileLength, so copies can be laid end to end, and
 * vehicles face +z around their own centre. Wheels and Roof are shared by Engine and Carriage.
 * Repeated parts are made once and copied before being moved, because moving changes the shape
 * itself.
 */
using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

public static partial class Town
{
    /// <summary>
    /// The tile's loops assume a length of 4: four sleepers, four rows of paving and two kerbs. A
    /// new length needs new counts there.
    /// </summary>
    public const float LaneWidth = 2.2f,
        TileLength = 4;

    public static Shape TrackTile() => TrackTile(pebbles: 8, bevel: .035f);

    /// <summary>
    /// No pebbles and no bevels, including the kerbs' doubled one, leave far less geometry.
    /// </summary>
    public static Shape DistantTrackTile() => TrackTile(pebbles: 0, bevel: 0);

    static Shape TrackTile(int pebbles, float bevel)
    {
        // Runs from right to left like the track bed, which keeps both facing the same way.
        static Shape Strip(float left, float right, float y) =>
            Surface(1, 2, (i, j) => V(i == 0 ? right : left, y, j * TileLength / 2));
        // Sleepers are centred on the half units and pebbles near the whole ones. A pebble reaches
        // at most .18 + .11 = .29 from its row, short of the sleeper edge at .3. Rails are .08
        // longer than the tile, so they overlap the next by .04 at either end.
        var lane =
            Surface(3, 2, (i, j) => V(new[] { .98f, .88f, -.88f, -.98f }[i], i % 3 == 0 ? 0 : .06f, j * TileLength / 2))
                .Gradient(Hex(0x5A6C9C), Hex(0x8294BE))
            + Many(
                pebbles,
                i =>
                    Lathe(5, .06f + Hash(i, 3) * .05f, 0, 0, .05f)
                        .Paint(Mix(Stone, StoneLight, Hash(i, 4)))
                        .At(Hash(i, 1) * 1.8f - .9f, .06f, i % 4 + Hash(i, 2) * .36f - .18f)
            )
            + Many(
                4,
                i =>
                    Box(1.66f, .16f, .4f, bevel)
                        .Gradient(Dark(Bark), Mix(Wood, WoodLight, .3f + Hash(i) * .4f))
                        .Yaw(Hash(i) * 4 - 2)
                        .At(0, .09f, i + .5f)
            )
            + (
                Box(.15f, .14f, TileLength + .08f, bevel).Gradient(Ink, Hex(0xDDEBF7)).At(.54f, .23f, TileLength / 2)
            ).MirrorX();
        // Paving is two columns of four: i / 4 picks the column and i % 4 the row. Adding the
        // column to i flips the colour, so slab 4 differs from slab 0 beside it. The .04 gaps show
        // the dirt strip lying .02 below.
        var side =
            Many(
                2,
                i => Box(.4f, .4f, 1.98f, 2 * bevel).Paint(Mix(StoneLight, Cream, i * .5f)).At(3.85f, .12f, 1 + i * 2)
            )
            + Many(
                8,
                i =>
                    Card(.96f, .96f)
                        .Pitch(-90)
                        .Paint(Mix(Sand, Light(Coral), (i + i / 4) % 2 * .45f))
                        .At(4.5f + i / 4, .27f, i % 4 + .5f)
            )
            + Strip(4, 6.1f, .25f).Paint(Dirt)
            + Strip(6.1f, 70, .25f).Paint(Meadow);
        // The trim height sits just above the sleepers' undersides at .09 - .08 = .01, so those
        // hidden faces go. Grass strips start at .96, inside the bed's .98 edge, to leave no
        // crack.
        return Many(3, i => lane.Copy().Trim(p => p.Y < .011f).At((i - 1) * LaneWidth, 0, 0))
            + side.MirrorX()
            + (Strip(.96f, LaneWidth - .96f, 0) + Strip(LaneWidth + .96f, 3.8f, 0)).Paint(Meadow).MirrorX();
    }

    /// <summary>
    /// Pairs are centred on z = 0: four at 1.05 stand at -1.575, -.525, .525 and 1.575. The 2f
    /// matters, as integer division would shift an even number of pairs.
    /// </summary>
    public static Shape Wheels(int pairs, float spacing, Vector3 colour) =>
        Many(
                pairs,
                i =>
                    (
                        Cylinder(.42f, .16f, 12).Paint(Slate)
                        + Disc(.32f, 12).Paint(colour).Up(.17f)
                        + Cylinder(.1f, .22f, 6).Paint(Gold)
                    )
                        .Roll(-90)
                        .At(.78f, .62f, (i - (pairs - 1) / 2f) * spacing)
            )
            .MirrorX();

    /// <summary>
    /// A cylinder starts at its base, so it is centred before being laid along z. Flattening comes
    /// last, when y is the roof's height and no longer its length.
    /// </summary>
    public static Shape Roof(float length, Vector3 colour) =>
        Cylinder(1.05f, length, 14).Up(-length / 2).Pitch(90).Scale(1, .3f, 1).Paint(colour);

    public static Shape Engine(Vector3 body, Vector3 trim)
    {
        var frame = Wheels(4, 1.05f, trim) + Box(1.6f, .4f, 4.6f, .08f).Paint(Slate).Up(.75f);
        var beam = Box(1.95f, .32f, .3f, .09f).Paint(trim).At(0, .88f, 2.3f);
        var buffers = Ball(.15f, 8).Paint(Gold).At(.7f, .9f, 2.5f).MirrorX();
        // The rods fan out from .22 apart at the top to .28 at the foot, and the middle one
        // reaches z = 3 against 2.61 at the sides, which forms a wedge.
        var plough = Many(
            7,
            i => Rod(V((i - 3) * .22f, .78f, 2.35f), V((i - 3) * .28f, .28f, 3 - Abs(i - 3) * .13f), .075f)
        );
        var chassis = frame + beam + buffers + plough.Paint(trim);

        // Boiler parts are built around their own axis and raised to 1.7 together. The drum ends
        // at z = 2.14 with radius .68, and the nose starts at 2.13 with the same radius, so the
        // joint is closed.
        var drum = Lathe(16, .76f, 0, .76f, 2.6f, .68f, 2.74f).Pitch(90).Gradient(Dark(body), body * 1.1f);
        var nose = Lathe(16, .68f, 0, .5f, .14f, 0, .22f).Pitch(90).Paint(Dark(body)).At(0, 0, 2.13f);
        var bands = Many(2, i => Ring(.76f, .045f, 16, 4).Pitch(90).Paint(Gold).At(0, 0, .8f + i * 1.24f));
        var lamp = Ring(.27f, .07f).Pitch(90).Paint(Gold).At(0, 0, .03f) + Ball(.25f).Gradient(Gold, Snow).Glow();
        var boiler = (drum.At(0, 0, -.6f) + nose + bands + lamp.At(0, 0, 2.33f)).Up(1.7f);

        // The base at 2.35 is sunk into the boiler, whose top is at 1.7 + .76 = 2.46. The funnel
        // ends at 3.2 with radius .43, exactly where the crown begins.
        var funnel = Lathe(12, .25f, 0, .22f, .45f, .43f, .85f).Paint(Slate).At(0, 2.35f, 1.5f);
        var crown = Lathe(12, .43f, 0, .47f, .1f, .36f, .2f, 0, .1f).Paint(Gold).At(0, 3.2f, 1.5f);
        var dome = Ball(.3f).Paint(Gold).At(0, 2.5f, .45f);

        var cab = Box(1.85f, 2.2f, 1.7f, .12f).Gradient(Dark(body), body).Up(2.05f) + Roof(2.1f, trim).Up(3.15f);
        // Windows sit about .01 proud of the cab, whose front is at -1.4 + .85 = -.55 and whose
        // side is at .925. Resizing the cab means moving them.
        var frontWindow = Window(trim).Scale(.7f, .5f, .7f).At(.5f, 2.7f, -.54f);
        var sideWindow = Window(trim).Scale(.9f).Yaw(90).At(.93f, 2.4f, -1.4f);
        return chassis + boiler + funnel + crown + dome + cab.At(0, 0, -1.4f) + (frontWindow + sideWindow).MirrorX();
    }

    public static Shape Carriage(Vector3 body, Vector3 roof)
    {
        var chassis = Wheels(2, 2.6f, roof) + Box(1.6f, .4f, 4.6f).Paint(Slate).Up(.75f);
        var lower = Box(1.9f, .85f, 4.2f, .12f).Gradient(Dark(body), body).Up(1.3f);
        var upper = Box(1.82f, 1.2f, 4.1f, .1f).Paint(Cream).Up(2.2f) + Roof(4.45f, roof).Up(2.8f);
        // The offsets .91 and 2.05 are half the upper body's width and length, so the windows
        // follow its faces.
        var sideWindows = Many(3, i => Window(body).Scale(.95f, .72f, .6f).Yaw(90).At(.91f, 2.2f, (i - 1) * 1.25f));
        var endWindow = Window(body).Scale(1.4f, .72f, .6f).At(0, 2.2f, 2.05f);
        var lamps = Ball(.14f, 7).Paint(Butter).Glow(.7f).At(.6f, 1.25f, 2.1f).MirrorX();
        // End window and lamps are mirrored along z, so both ends look alike.
        return chassis + lower + upper + sideWindows.MirrorX() + (endWindow + lamps).MirrorZ();
    }

    /// <summary>
    /// Puffs grow, rise and trail backwards. The sideways terms are multiplied by i, so the first
    /// puff stays straight above Engine's funnel at z = 1.5.
    /// </summary>
    public static Shape Steam() =>
        Many(
            5,
            i =>
                Ball(.24f + i * .1f)
                    .Gradient(StoneLight, Snow)
                    .Glow(.55f)
                    .At(Sin(i * 2.4f) * .1f * i + i * .12f, 3.7f + i * .52f, 1.5f - i * .6f)
        );

    /// <summary>A striped board: low ones are jumped, high ones are ducked.</summary>
    public static Shape Barrier(float height, Vector3 colour)
    {
        var board = Box(2, .56f, .12f, .05f).Up(height);
        // The warp shears the card: its top moves .12 one way and its bottom .12 the other, which
        // slants the stripe.
        var stripe = Card(.24f, .48f).Warp(p => p + V(p.Y * .5f, 0, 0)).Paint(colour).Glow(.3f);
        // Offset .065 puts the stripes just in front of the board's face at .06; MirrorZ repeats
        // them on the back.
        var stripes = Many(4, i => stripe.Copy().At((i - 1.5f) * .46f, height, .065f));
        // The post runs from about 0 to height + .345, and the lamp's underside at height + .31
        // overlaps it.
        var post = Box(.15f, height + .35f, .1f, .03f).Paint(Slate).Up(height / 2 + .17f);
        var foot = Box(.3f, .22f, .7f, .06f).Paint(colour).Up(.16f);
        var lamp = Ball(.15f, 8).Gradient(Orange, Butter).Glow(.7f).Up(height + .46f);
        return board + stripes.MirrorZ() + (post + foot + lamp).At(.86f, 0, 0).MirrorX();
    }
}
