using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>
/// The map's models: an island for each chapter, in one sea. Here x runs right and z away from the camera; the ground is
/// at height 0, and the front of each island is kept free for the animal and the gift.
/// </summary>
static partial class Islands
{
    public const float Spacing = 17,
        SeaLevel = -1.1f;

    const float HalfWidth = 5.7f,
        HalfDepth = 7.6f;

    /// <summary>The sea is level up to here, and then curves away like a small world.</summary>
    const float LevelUntil = 9;

    public static readonly Vector3 AnimalPlace = V(0, .3f, -5.1f),
        GiftPlace = V(2.9f, 0, -4.3f);

    public static Shape Sea()
    {
        static Vector3 Afloat(float x, float z) => V(x, SeaLevel - Pow(Max(z - LevelUntil, 0), 2) * .028f, z);
        static Vector3 Colour(Vector3 at) =>
            Mix(
                Shallows,
                Hex(0x2FA4E4),
                Maths.SmoothStep(1, 1.7f, FromShore(at)) + .1f * Value(at.X * .5f + 40, at.Z * .9f + 40)
            );
        var water = Surface(90, 44, (i, j) => Afloat(Spacing + 45 - i, j - 19))
            .Smooth(80)
            .Paint(v => Colour(v.Position));
        var ripples = Many(
            330,
            i =>
            {
                var at = Afloat(Hash(i, 1) * 70 - 18, Hash(i, 2) * 32 - 17);
                return FromShore(at) < 1.3f
                    ? new()
                    : Sweep(V(-.4f, 0, 0), V(0, 0, -.4f), V(.4f, 0, 0), .045f, .045f, 4, 3)
                        .Paint(Light(Shallows))
                        .At(at);
            }
        );
        return (water + ripples).Glow(.6f);
    }

    /// <summary>A painted backcloth, palest where it meets the sea.</summary>
    public static Shape Sky() =>
        Surface(1, 12, (i, j) => V(Spacing + 110 - i * 220, j * 4 - 20, 50))
            .Paint(v => Mix(Hex(0xE4F8F4), Hex(0x3FA6EE), Sqrt(Maths.InverseLerp(-13, 12, v.Position.Y))))
            .Glow();

    /// <summary>The plank bridge from an island to the next one.</summary>
    public static Shape Bridge()
    {
        static Vector3 Deck(float share) => V(5 + share * (Spacing - 10), Sin(share * PI) * .8f, -1.5f);
        var planks = Many(
            15,
            i => Box(.44f, .14f, 1.5f, .04f).Paint(Camp.Timber(i)).Roll(Cos(i / 14f * PI) * 19).At(Deck(i / 14f))
        );
        Shape Rail(float z) =>
            Many(5, i => Cylinder(.1f, 2.8f, 6).Paint(Bark).At(Deck(i / 4f) + V(0, -2, z)))
            + Many(4, i => Rod(Deck(i / 4f), Deck((i + 1) / 4f), .05f).Paint(Cream).At(0, .65f, z));
        return planks + Rail(-.75f) + Rail(.75f);
    }

    /// <summary>The round stage that an animal stands on; its top is at height 0.</summary>
    public static Shape Podium() =>
        Lathe(28, 1.45f, -.34f, 1.45f, -.1f, 1.36f, -.02f, 1.2f, -.02f).Gradient(Orange, Gold)
        + Disc(1.22f, 28).Paint(Cream)
        + Around(14, _ => Ball(.075f, 6).Paint(Snow).Glow().At(0, -.18f, 1.45f));

    /// <summary>1 on an island's edge, and more out to sea.</summary>
    static float FromShore(Vector3 at)
    {
        float x = at.X - Math.Clamp(Round(at.X / Spacing), 0, 2) * Spacing;
        return new Vector2(x / HalfWidth, at.Z / HalfDepth).Length();
    }

    /// <summary>Turf over a cliff over a beach, in a ring of foam.</summary>
    static Shape Land(Vector3 dark, Vector3 light, Vector3 cliff, int seed)
    {
        const int Sides = 56;
        var turf = Lathe(
                Sides,
                .98f,
                -.34f,
                1.015f,
                -.22f,
                1.005f,
                -.07f,
                .96f,
                0,
                .8f,
                0,
                .6f,
                0,
                .4f,
                0,
                .2f,
                0,
                0,
                0
            )
            .Paint(v =>
                Mix(dark, light, .6f + .5f * Value(v.Position.X * 4 + 9, v.Position.Z * 4 + 9, seed) + v.Position.Y * 2)
            );
        var rock = Lathe(Sides, 1.02f, -1, .97f, -.3f).Gradient(cliff, Dark(cliff));
        var beach = Lathe(Sides, 1.11f, SeaLevel, 1.07f, -.93f, 1, -.88f).Paint(Sand);
        var foam = Lathe(Sides, 1.15f, SeaLevel + .03f, 1.08f, SeaLevel + .04f).Paint(Snow).Glow(.7f);
        return (turf + rock + beach + foam)
                .Warp(p =>
                {
                    float angle = Atan2(p.X, p.Z);
                    float swell = 1 + .03f * Sin(angle * 5 + seed) + .015f * Sin(angle * 9 + seed * 2);
                    return p * V(HalfWidth * swell, 1, HalfDepth * swell);
                })
                .Smooth(60) + Podium().At(AnimalPlace);
    }

    /// <summary>A ribbon on the ground along a curve from 0 to 1.</summary>
    static Shape Road(Func<float, Vector3> along, float width, Vector3 colour, float height = .03f) =>
        Surface(1, 28, (i, j) => along(j / 28f) + V((.5f - i) * width, height, 0)).Paint(colour);

    /// <summary>Small things all over the ground, except under the podium and where told.</summary>
    static Shape Dotted(int count, int seed, Func<int, Shape> model, Func<Vector3, bool> keepClear) =>
        Many(
            count,
            i =>
            {
                float reach = Sqrt((i + .5f) / count) * .9f;
                var (across, back) = SinCos(i * 2.4f + seed);
                var at = V(across * reach * HalfWidth, 0, back * reach * HalfDepth);
                return keepClear(at) || Vector3.Distance(at, AnimalPlace) < 1.7f ? new() : model(i).Yaw(i * 77).At(at);
            }
        );

    static Shape Wildflower(int i) =>
        i % 3 == 0
            ? Nature.Flower(new[] { Snow, Gold, Pink, Violet }[i % 4]).Scale(1.1f)
            : Nature.Tuft().Paint(v => v.Colour * Meadow);
}
