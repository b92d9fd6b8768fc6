/*
 * Holds the props that the toy town and the seafront share, and the rule for building a terrace
 * along either. A Prop wraps the method that makes its shape, and may carry a second method for a
 * plainer distant model, as the houses do. The level plans place the single props themselves, but
 * call Terrace for a whole side of houses, which draws its choices from the stretch's own Chance.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>What lines the streets of the town and of the seafront.</summary>
static class StreetProps
{
    public static readonly Prop Lamp = new(Town.StreetLamp);
    public static readonly Prop Planter = new(PlanterModel) { IsSmall = true };
    public static readonly Prop ClockTower = new(Town.ClockTower);
    public static readonly Prop Bunting = new(BuntingModel);
    public static readonly Prop Bench = new(BenchModel) { IsSmall = true };
    public static readonly Prop Balloons = new(BalloonBunch);
    public static readonly Prop Blocks = new(ToyBlocks);

    /// <summary>
    /// Both models take the same colours and floors, so that a house does not change its look when
    /// the renderer swaps one for the other.
    /// </summary>
    public static Prop House(Vector3 wall, Vector3 roof, int floors) =>
        new(() => Town.House(wall, roof, floors), () => Town.DistantHouse(wall, roof, floors));

    /// <summary>A terrace that faces the track from one side, with a tree in every fourth plot.</summary>
    public static void Terrace(this Stretch stretch, int side, float y, Prop[] houses, Prop[] trees)
    {
        const float Plot = 4.8f;
        // Only the index is wrapped, while next keeps growing. The steps are smaller than the five
        // houses that the levels pass, so neighbours differ; a much shorter list could repeat a
        // house.
        int next = stretch.Chance.Range(0, houses.Length);
        // Taking off half a plot keeps just those plots whose middle lies within the block, as (i
        // + .5) * Plot < BlockLength.
        for (int i = 0; i < RunnerScenery.BlockLength / Plot - .5f; i++)
        {
            float z = (i + .5f) * Plot;
            // Trees fall on plots 2, 6, 10 on the left (side -1) and 0, 4, 8 on the right, so they
            // never face each other across the street.
            if ((i + side) % 4 == 1)
                stretch.Put(stretch.Chance.Pick(trees), V(side * 6.7f, y, z), i * 70, 1.25f);
            else
                stretch.Put(
                    houses[(next += stretch.Chance.Range(1, 3)) % houses.Length],
                    V(side * 7.8f, y, z),
                    side * -90
                );
        }
        stretch.Strew(trees, (side * 13, side * 22), 12, 1.8f, y);
    }

    /// <summary>
    /// Each pole is eight striped pieces of 1.08, thus 8.64 high, just enough to meet the string at
    /// 8.6. One pole is built at x = 5.6 and mirrored for the other end.
    /// </summary>
    static Shape BuntingModel() =>
        Camp.Bunting(V(-5.6f, 8.6f, 0), V(5.6f, 8.6f, 0), 17, .62f, .5f)
        + (
            Many(8, i => Lathe(5, .08f, i * 1.08f, .08f, (i + 1) * 1.08f).Paint(i % 2 == 0 ? Snow : Red))
            + Ball(.2f, 6).Paint(Gold).Up(8.7f)
        )
            .At(5.6f, 0, 0)
            .MirrorX();

    /// <summary>
    /// Blossoms are lifted .58 before they are aimed, which spreads them over a ball of that
    /// radius; the last lift centres it on the leaves.
    /// </summary>
    static Shape PlanterModel() =>
        Lathe(8, .3f, 0, .46f, .55f).Gradient(Dark(Coral), Coral)
        + MeadowProps.Puffs(5, .6f, 6, Leaf, Lime).Scale(.55f).Up(.8f)
        + Many(7, i => Nature.Blossom(i % 2 == 0 ? Snow : Pink, 10).Up(.58f).Aim(Spiral(i, 14))).Up(.8f);

    static Shape BenchModel() =>
        Many(2, i => Box(1.7f, .08f, .24f).Paint(WoodLight).At(0, .5f, i * .28f - .1f))
        + Many(2, i => Box(1.7f, .2f, .07f).Paint(Wood).At(0, .74f + i * .26f, -.27f))
        + (Box(.1f, 1.1f, .1f).At(0, .55f, -.33f) + Box(.1f, .46f, .6f).Up(.23f)).Paint(Teal).At(.68f, 0, 0).MirrorX();

    static Shape BalloonBunch()
    {
        Vector3[] colours = [Red, Gold, SkyBlue, Rose, Violet];
        Shape Balloon(int i)
        {
            // The strings share their lower end at y = .3, inside the weight box, which reaches
            // from 0 to .4.
            var place = Spiral(i, 7) * .55f + V(0, 2.7f, 0);
            return Ball(.34f, 8).Scale(1, 1.2f, 1).Gradient(colours[i], Light(colours[i])).At(place)
                + Rod(V(0, .3f, 0), place, .012f, 3);
        }
        return Many(colours.Length, Balloon).Sway(.05f) + Box(.4f, .4f, .4f).Paint(Coral).Up(.2f);
    }

    static Shape ToyBlocks()
    {
        // The star sits at .86, a hair beyond the block's face at .85, so that the two do not
        // coincide.
        static Shape Block(Vector3 colour) =>
            Box(1.7f, 1.7f, 1.7f, .14f).Paint(colour) + Around(4, _ => Star(.55f, .12f).Paint(Cream).At(0, 0, .86f));
        // A block is 1.7 high, so the upper one is centred at 1.7 + .85 = 2.55 and the roof starts
        // at 3.4.
        return Block(Red).At(0, .85f, -1)
            + Block(Blue).Yaw(12).At(0, .85f, 1)
            + Block(Gold).Yaw(-20).Up(2.55f)
            + Lathe(4, 0, 0, 1.2f, 0, 0, 1.4f).Smooth(10).Paint(Teal).Yaw(25).Up(3.4f);
    }
}
