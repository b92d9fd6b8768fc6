using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Three garden crops, each from a seedling in fresh soil to a plant ready to pick.</summary>
public static class CropModels
{
    /// <summary>A raked mound of dark earth that every crop stands in.</summary>
    public static Shape Mound() =>
        Lathe(18, .5f, 0, .44f, .07f, .3f, .13f, 0, .15f).Gradient(Soil * .8f, Mix(Soil, Dirt, .35f))
        + Many(
            5,
            i =>
                Ball(.05f, 5)
                    .Scale(1, .5f, 1)
                    .Paint(Mix(Soil, Dirt, .5f))
                    .At(Cos(i * 1.9f) * .34f, .07f, Sin(i * 1.9f) * .3f)
        );

    /// <summary>
    /// A bush or a tree just come up in a patch of fresh earth: a stem as bright as new growth, two round seed leaves
    /// and a first pair of true ones, tall enough to stand above the grass round it.
    /// </summary>
    public static Shape Seedling() =>
        Mound().Scale(1.2f, 1.3f, 1.2f)
        + Rod(V(0, .14f, 0), V(0, .4f, 0), .035f).Gradient(Leaf, Lime)
        + Many(
            2,
            i =>
                Ball(.19f, 10)
                    .Scale(1, .22f, .6f)
                    .Gradient(Mix(Leaf, Lime, .4f), Mix(Lime, Butter, .2f))
                    .At(.17f, 0, 0)
                    .Roll(-18)
                    .Yaw(i * 180)
                    .Up(.36f)
        )
        + Many(
            2,
            i =>
                Frond(.32f, .18f, .3f)
                    .Gradient(Mix(Leaf, Lime, .6f), Mix(Lime, Butter, .35f))
                    .Roll(58)
                    .Yaw(i * 180 + 90)
                    .Up(.4f)
        );

    public static Shape CarrotSeedling() =>
        Mound()
        + Many(
            4,
            i => Frond(.22f + Hash(i, 3) * .05f, .08f, .5f).Gradient(Leaf, Lime).Roll(35).Yaw(i * 90 + 20).Up(.13f)
        );

    public static Shape CarrotLeafy() =>
        Mound()
        + Many(
            7,
            i =>
                Frond(.32f + Hash(i) * .08f, .09f, .45f)
                    .Gradient(LeafDark, Mix(Leaf, Lime, .5f))
                    .Roll(28)
                    .Yaw(i * 51)
                    .Up(.13f)
        );

    /// <summary>Tall feathery tops, and orange shoulders showing above the soil.</summary>
    public static Shape CarrotRipe() =>
        Mound()
        + Many(
            3,
            c =>
            {
                var spot = V(Cos(c * 2.1f) * .17f, 0, Sin(c * 2.1f) * .15f);
                var shoulder = Lathe(8, .08f, -.05f, .085f, .04f, .05f, .08f, 0, .09f)
                    .Gradient(Mix(Orange, Red, .35f), Mix(Orange, Gold, .3f));
                var tops = Many(
                    5,
                    i =>
                        Frond(.42f + Hash(i, c) * .12f, .1f, .5f)
                            .Gradient(LeafDark, Mix(Leaf, Lime, .55f))
                            .Roll(22)
                            .Yaw(i * 72 + c * 20)
                            .Up(.08f)
                );
                return (shoulder + tops).At(spot.X, .12f, spot.Z);
            }
        );

    /// <summary>Two round seed leaves on a short stem.</summary>
    public static Shape PumpkinSeedling() =>
        Mound()
        + Rod(V(0, .12f, 0), V(0, .26f, 0), .022f).Paint(Leaf)
        + Many(
            2,
            i => Ball(.1f, 8).Scale(1, .25f, .7f).Gradient(Leaf, Lime).At(.09f, 0, 0).Roll(-20).Yaw(i * 180).Up(.27f)
        );

    public static Shape PumpkinVine() => Mound() + Vine(6, 0);

    public static Shape PumpkinRipe() => Mound() + Vine(8, 2);

    /// <summary>A fat pumpkin lying by the vine, shown while one is ripe.</summary>
    public static Shape PumpkinFruit() => Items.Pumpkin().Scale(1.15f).At(.28f, .06f, .12f);

    /// <summary>A tuft of fine green blades.</summary>
    public static Shape WheatSprout() => Mound() + Stalks(12, .24f, ripe: 0, ears: false);

    /// <summary>Knee-high and still green, the ears just forming.</summary>
    public static Shape WheatGreen() => Mound() + Stalks(18, .5f, ripe: .15f, ears: true);

    /// <summary>Tall and golden, heavy ears nodding.</summary>
    public static Shape WheatRipe() => Mound() + Stalks(22, .7f, ripe: 1, ears: true);

    // A clump of stalks from the mound, each leaning its own way, green turning to gold as it ripens.
    static Shape Stalks(int count, float height, float ripe, bool ears) =>
        Many(
            count,
            i =>
            {
                float tall = height * (.8f + Hash(i, 41) * .35f);
                var green = Mix(Leaf, Lime, .4f);
                var stalk = Rod(V(0, 0, 0), V(0, tall, 0), .022f, 4)
                    .Gradient(Mix(Leaf, Gold, ripe * .7f), Mix(green, Gold, ripe));
                var blade = Frond(tall * .55f, .05f, .35f)
                    .Gradient(LeafDark, Mix(green, Sand, ripe * .8f))
                    .Roll(20)
                    .Yaw(Hash(i, 44) * 360);
                var grain = Ball(.034f, 5).Scale(1, 1.9f, 1).Gradient(Mix(Lime, Gold, ripe), Mix(Lime, Butter, ripe));
                var ear = ears
                    ? Many(6, g => grain.Copy().Roll(g % 2 * 50 - 25).At(.02f - g % 2 * .04f, tall + g * .035f, 0))
                        .Roll(ripe * 25)
                    : new Shape();
                float angle = i * 2.4f,
                    away = .06f + .24f * MathF.Sqrt(Hash(i, 42));
                return (stalk + ear)
                        .Roll((Hash(i, 43) - .5f) * 22)
                        .Yaw(angle * 57)
                        .At(Cos(angle) * away, .12f, Sin(angle) * away)
                    + blade.At(Cos(angle) * away, .12f, Sin(angle) * away);
            }
        );

    // A vine that trails round the mound, broad leaves along it and a few yellow flowers.
    static Shape Vine(int leaves, int flowers)
    {
        var stem =
            Sweep(V(0, .12f, 0), V(.25f, .2f, -.15f), V(-.05f, .14f, -.4f), .025f, .018f, 5, 6).Paint(Leaf)
            + Sweep(V(0, .12f, 0), V(-.3f, .2f, .05f), V(-.35f, .12f, .35f), .022f, .016f, 5, 6).Paint(Leaf);
        var all = Many(
            leaves,
            i =>
                Frond(.3f + Hash(i, 5) * .1f, .32f, .15f, 4)
                    .Gradient(Mix(Leaf, LeafDark, .3f), Mix(Leaf, Lime, .45f))
                    .Pitch(62 + Hash(i, 6) * 14)
                    .At(0, .16f + Hash(i, 7) * .06f, .06f + Hash(i, 8) * .08f)
                    .Yaw(i * 360f / leaves + 15)
        );
        var flower =
            Around(5, _ => Ball(.05f, 6).Scale(1, .3f, 1.6f).At(0, 0, .05f)).Paint(Gold).Glow(.3f)
            + Ball(.025f, 6).Paint(Orange);
        return stem
            + all
            + Many(flowers, i => flower.Copy().Pitch(-60).At(Cos(i * 2.6f + 1) * .3f, .36f, Sin(i * 2.6f + 1) * .3f));
    }
}
