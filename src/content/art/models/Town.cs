using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>The runner's toy town. Anything long is cut into short pieces so that it can bend with the world.</summary>
public static class Town
{
    public const float LaneWidth = 2.3f,
        TileLength = 4;

    public static Shape TrackTile()
    {
        static Shape Strip(float left, float right, float y) =>
            Surface(1, 2, (i, j) => V(i == 0 ? right : left, y, j * TileLength / 2));
        var lane =
            Surface(3, 2, (i, j) => V(new[] { 1.04f, .9f, -.9f, -1.04f }[i], i % 3 == 0 ? 0 : .06f, j * TileLength / 2))
                .Gradient(Hex(0x5A6C9C), Hex(0x8294BE))
            + Many(
                12,
                i =>
                    Lathe(5, .06f + Hash(i, 3) * .05f, 0, 0, .05f)
                        .Paint(Mix(Stone, StoneLight, Hash(i, 4)))
                        .At(Hash(i, 1) * 1.8f - .9f, .06f, i % 4 + Hash(i, 2) * .36f - .18f)
            )
            + Many(
                4,
                i =>
                    Box(1.66f, .16f, .4f, .035f)
                        .Gradient(Dark(Bark), Mix(Wood, WoodLight, .3f + Hash(i) * .4f))
                        .Yaw(Hash(i) * 4 - 2)
                        .At(0, .09f, i + .5f)
            )
            + (
                Box(.15f, .14f, TileLength + .08f, .035f).Gradient(Ink, Hex(0xDDEBF7)).At(.54f, .23f, TileLength / 2)
            ).MirrorX();
        var side =
            Many(2, i => Box(.4f, .4f, 1.98f, .07f).Paint(Mix(StoneLight, Cream, i * .5f)).At(3.85f, .12f, 1 + i * 2))
            + Many(
                8,
                i =>
                    Card(.96f, .96f)
                        .Pitch(-90)
                        .Paint(Mix(Sand, Light(Coral), (i + i / 4) % 2 * .45f))
                        .At(4.5f + i / 4, .27f, i % 4 + .5f)
            )
            + Strip(4, 6.1f, .25f).Paint(Dirt)
            + Strip(6.1f, 40, .25f).Paint(Meadow);
        return Many(3, i => lane.Copy().At((i - 1) * LaneWidth, 0, 0))
            + side.MirrorX()
            + Strip(-3.8f, 3.8f, 0).Paint(Meadow);
    }

    public static Shape Window(Vector3 trim) =>
        Box(.86f, 1.1f, .12f).Paint(Snow)
        + Card(.66f, .9f).Gradient(Shallows, Blue).Glow(.4f).At(0, 0, .07f)
        + (Card(.06f, .9f) + Card(.66f, .06f)).At(0, 0, .085f)
        + Box(1.02f, .18f, .3f).Paint(trim).At(0, -.6f, .08f);

    /// <summary>A gabled house that widens towards the eaves, dressed on the front and both sides.</summary>
    public static Shape House(Vector3 wall, Vector3 roof, int floors)
    {
        float h = .5f + floors * 1.8f;
        var body =
            Box(3.8f, h, 3.8f, .12f).Gradient(wall * V(.92f, .84f, .88f), Light(wall)).Up(h / 2)
            + Slab(3.76f, 1, -1.88f, -.1f, 1.88f, -.1f, 0, 1.6f).Paint(Light(wall)).Up(h)
            + Box(3.95f, .4f, 3.95f).Paint(StoneLight).Up(.2f)
            + Box(3.92f, .14f, 3.92f).Up(2.25f);
        var tiles =
            Many(
                    4,
                    i =>
                        Box(.86f, .2f, 4.4f, .07f)
                            .Paint(Mix(Light(roof), roof, .4f + i * .2f))
                            .Roll(7)
                            .At(.35f + i * .7f, 0, 0)
                )
                .Roll(-41)
                .Up(h + 1.75f)
                .MirrorX()
            + Box(.6f, 1.3f, .6f).Paint(Coral).At(1, h + 1.4f, -.6f)
            + Box(.78f, .2f, .78f).Paint(Cream).At(1, h + 2.1f, -.6f);
        var windows = Many(
            3,
            side =>
                Many(
                        floors * 2,
                        i =>
                            side == 1 && i == 0
                                ? new Shape()
                                : Window(roof).At(i % 2 * 1.7f - .85f, 1.4f + i / 2 * 1.85f, 1.9f)
                    )
                    .Yaw(side * 90 - 90)
        );
        var front =
            Box(.95f, 1.7f, .2f, .08f).Paint(Dark(roof)).At(-.85f, .95f, 1.93f)
            + (Cylinder(.42f, .1f) + Disc(.3f).Paint(SkyBlue).Up(.11f)).Pitch(90).At(0, h + .55f, 1.86f)
            + Surface(8, 3, (i, j) => V((i - 4) * .44f, 1.85f + Sin(j * .5f) * .65f, 1.9f + Cos(j * .5f) * .9f))
                .Smooth()
                .Paint(roof)
                .PaintWhere(Snow, p => (int)(p.X / .44f + 4) % 2 == 0)
                .TwoSided();
        return (body + tiles + windows + front).Warp(p => p * V(.94f + p.Y * .022f, 1, .94f + p.Y * .022f));
    }

    public static Shape ClockTower() =>
        Box(2.8f, 10, 2.8f, .15f).Gradient(Sand, Cream).Up(5)
        + Many(2, i => Box(3.2f, .3f, 3.2f, .08f).Paint(Coral).Up(7 + i * 3))
        + Lathe(4, 2.6f, 10.1f, 1.1f, 11.4f, 0, 14).Smooth(10).Yaw(45).Gradient(Teal, Mint)
        + Ball(.3f).Paint(Gold).Up(14)
        + Around(
            4,
            _ =>
                (
                    Cylinder(1.1f, .1f, 16).Paint(Blue).Pitch(90)
                    + Disc(.9f, 16).Pitch(90).At(0, 0, .11f).Glow(.6f)
                    + (Card(.14f, .75f).Up(.3f) + Card(.14f, .55f).Up(.22f).Roll(120)).Paint(Ink).At(0, 0, .14f)
                ).At(0, 8.5f, 1.4f) + Window(Coral).At(0, 5.5f, 1.4f)
        );

    public static Shape Planter() =>
        Lathe(8, .3f, 0, .42f, .45f, .48f, .45f, .48f, .6f, 0, .58f).Gradient(Dark(Coral), Coral)
        + Nature.Bush().Scale(.78f).Up(.55f)
        + Many(8, i => Nature.Blossom(i % 2 == 0 ? Snow : Pink).Scale(1.2f).Up(.52f).Aim(Spiral(i, 16))).Up(.78f);

    public static Shape StreetLamp() =>
        (Lathe(7, .22f, 0, .16f, .45f, .07f, .6f, .06f, 2.8f, .2f, 2.95f) + Lathe(7, .3f, 3.4f, 0, 3.7f)).Paint(
            Dark(Teal)
        ) + Ball(.29f, 8).Gradient(Butter, Snow).Glow(.8f).Up(3.17f);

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

    public static Shape Roof(float length, Vector3 colour) =>
        Cylinder(1.05f, length, 14).Up(-length / 2).Pitch(90).Scale(1, .3f, 1).Paint(colour);

    public static Shape Engine(Vector3 body, Vector3 trim) =>
        Wheels(4, 1.05f, trim)
        + Box(1.6f, .4f, 4.6f, .08f).Paint(Slate).Up(.75f)
        + Box(1.95f, .32f, .3f, .09f).Paint(trim).At(0, .88f, 2.3f)
        + Lathe(16, .76f, 0, .76f, 2.6f, .68f, 2.74f).Pitch(90).Gradient(Dark(body), body * 1.1f).At(0, 1.7f, -.6f)
        + Lathe(16, .68f, 0, .5f, .14f, 0, .22f).Pitch(90).Paint(Dark(body)).At(0, 1.7f, 2.13f)
        + Many(2, i => Ring(.76f, .045f, 16, 4).Pitch(90).Paint(Gold).At(0, 1.7f, .8f + i * 1.24f))
        + Ring(.27f, .07f).Pitch(90).Paint(Gold).At(0, 1.7f, 2.36f)
        + Ball(.25f).Gradient(Gold, Snow).Glow().At(0, 1.7f, 2.33f)
        + Lathe(12, .25f, 0, .22f, .45f, .43f, .85f).Paint(Slate).At(0, 2.35f, 1.5f)
        + Lathe(12, .43f, 0, .47f, .1f, .36f, .2f, 0, .1f).Paint(Gold).At(0, 3.2f, 1.5f)
        + Ball(.3f).Paint(Gold).At(0, 2.5f, .45f)
        + Box(1.85f, 2.2f, 1.7f, .12f).Gradient(Dark(body), body).At(0, 2.05f, -1.4f)
        + Roof(2.1f, trim).At(0, 3.15f, -1.4f)
        + (
            Window(trim).Scale(.7f, .5f, .7f).At(.5f, 2.7f, -.54f)
            + Window(trim).Scale(.9f).Yaw(90).At(.93f, 2.4f, -1.4f)
            + Ball(.15f, 8).Paint(Gold).At(.7f, .9f, 2.5f)
        ).MirrorX()
        + Many(
            7,
            i => Rod(V((i - 3) * .22f, .78f, 2.35f), V((i - 3) * .28f, .28f, 3 - Abs(i - 3) * .13f), .075f).Paint(trim)
        );

    public static Shape Carriage(Vector3 body, Vector3 roof) =>
        Wheels(2, 2.6f, roof)
        + Box(1.6f, .4f, 4.6f).Paint(Slate).Up(.75f)
        + Box(1.9f, .85f, 4.2f, .12f).Gradient(Dark(body), body).Up(1.3f)
        + Box(1.82f, 1.2f, 4.1f, .1f).Paint(Cream).Up(2.2f)
        + Roof(4.45f, roof).Up(2.8f)
        + Many(3, i => Window(body).Scale(.95f, .72f, .6f).Yaw(90).At(.91f, 2.2f, (i - 1) * 1.25f)).MirrorX()
        + (
            Window(body).Scale(1.4f, .72f, .6f).At(0, 2.2f, 2.05f)
            + Ball(.14f, 7).Paint(Butter).Glow(.7f).At(.6f, 1.25f, 2.1f).MirrorX()
        ).MirrorZ();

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
    public static Shape Barrier(float height, Vector3 colour) =>
        Box(2, .56f, .12f, .05f).Paint(Snow).Up(height)
        + Many(
                4,
                i =>
                    Card(.24f, .48f)
                        .Warp(p => p + V(p.Y * .5f, 0, 0))
                        .Paint(colour)
                        .Glow(.3f)
                        .At((i - 1.5f) * .46f, height, .065f)
            )
            .MirrorZ()
        + (
            Box(.15f, height + .35f, .1f, .03f).Paint(Slate).At(.86f, height / 2 + .17f, 0)
            + Box(.3f, .22f, .7f, .06f).Paint(colour).At(.86f, .16f, 0)
            + Ball(.15f, 8).Gradient(Orange, Butter).Glow(.7f).At(.86f, height + .46f, 0)
        ).MirrorX();

    public static Shape Cloud() =>
        Many(
                6,
                i =>
                    Ball(1.5f - Abs(i - 2.4f) * .33f + Hash(i) * .3f, 14)
                        .At((i - 2.5f) * 1.15f, Hash(i, 1) * .4f, i % 2 * .7f)
            )
            .Warp(p => p with { Y = Max(p.Y, -.4f) })
            .Gradient(Hex(0xD5E6FA), Snow * 1.05f)
            .Glow(.85f);

    public static Shape Balloon() =>
        Lathe(16, .4f, 0, 1.2f, 1, 1.75f, 2, 1.8f, 2.8f, 1.4f, 3.6f, .7f, 4.05f, 0, 4.15f)
            .Paint(Red)
            .PaintWhere(Butter, p => Sin(Atan2(p.X, p.Z) * 8) > 0)
            .Glow(.3f)
        + Box(.7f, .5f, .7f, .1f).Paint(Wood).Up(-.9f)
        + Around(4, _ => Rod(V(.3f, -.7f, .3f), V(.3f, .1f, .3f), .03f, 3).Paint(Bark));
}
