using static System.MathF;
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

public static partial class Nature
{
    /// <summary>A blob with slices taken off, which gives broad chiselled faces instead of a crumpled ball.</summary>
    public static Shape Rock(float r, int seed, int detail = 3)
    {
        var rock = Blob(r, detail, .08f, seed);
        for (int i = 0; i < 13; i++)
        {
            var normal = Unit(Spiral(i, 13) + V(Hash(i, seed) - .5f, 0, Hash(seed, i) - .5f) * .6f);
            float keep = r * (.64f + .16f * Hash(i, seed, 1));
            rock.Warp(p => p - normal * Max(Vector3.Dot(p, normal) - keep, 0));
        }
        return rock.Smooth(22).Gradient(Mix(Slate, Stone, .6f), Light(StoneLight)).Up(r * .42f);
    }

    public static Shape Boulder(int seed) =>
        (
            Rock(1.05f, seed, 4)
            + Rock(BoulderStones[0].Size, seed + 1).At(BoulderStones[0].At)
            + Rock(BoulderStones[1].Size, seed + 2, 2).At(BoulderStones[1].At)
        ).BakeOcclusion(.6f);

    /// <summary>The two stones that lean on a boulder: their size, as a rock's, and where they stand by it.</summary>
    public static readonly (float Size, Vector3 At)[] BoulderStones =
    [
        (.6f, V(.85f, 0, -.45f)),
        (.36f, V(-.6f, 0, -.75f)),
    ];

    public static Shape Crystal() =>
        Lathe(5, .12f, 0, .2f, .55f, 0, .85f).Smooth(5).Gradient(Violet, Hex(0xA8F0FF)).Glow(.45f);

    public static Shape Crystals() =>
        Crystal() + Around(4, i => Crystal().Scale(.5f + .1f * i).Pitch(35).At(0, 0, .1f));

    public static Shape Pebble() =>
        Blob(.12f, 1, .25f, 4).Smooth(80, .5f).Scale(1.2f, .65f, 1).Gradient(Stone, StoneLight);
}
