/*
 * Describes the valley setting as data, with the same parts that Setting asks of any place.
 * FurnishMeadow plants the still props when they are first needed: first the view behind the pet,
 * then the landmarks of the walk, then the scattered filling. Enliven runs at the end of Build and
 * adds what moves: the mill's sails, two butterflies and a balloon. The sails are separate from
 * the mill, so the two must be kept in line by hand.
 */
using static Chatterpaws.Content.MeadowProps;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

public sealed partial class Setting
{
    /// <summary>
    /// Places the hill, the mill and its sails, so changing it moves the three together. It has to
    /// be declared before Meadow, whose initialiser reads it.
    /// </summary>
    static readonly Vector2 MillHill = new(18.5f, -84);

    /// <summary>A flowery valley with a cottage, under a windmill's hill.</summary>
    public static Setting Meadow { get; } =
        new()
        {
            Land = new()
            {
                Centre = new(0, 12),
                Lake = (new(-2, 26), 14),
                Pond = (new(23, 14), 4.5f),
                Roll = 2.2f,
                Hills =
                [
                    (MillHill, 26, 1.5f),
                    (new(-14, -58), 17, 3.4f),
                    (new(12, -48), 13, 1.8f),
                    (new(-34, -130), 40, 9),
                ],
                Seed = 3,
            },
            Colours = new(
                Shade: Hex(0x5DB04C),
                Light: Hex(0xA4D655),
                Path: Hex(0xF0D29A),
                Hills: Hex(0x74C765),
                Shallows: Hex(0x62DAD2),
                Deeps: Hex(0x2384CC)
            ),
            Paths =
            [
                [
                    new(-7, -27),
                    new(-5, -19),
                    new(-1, -13),
                    new(5, -4),
                    new(7, 4),
                    new(12, 11),
                    new(14.7f, 18),
                    new(19, 26),
                    new(17, 37),
                    new(6, 43),
                ],
                [new(7, 4), new(0, 8), new(-10, 8), new(-19, 15), new(-22, 27), new(-17, 38), new(-6, 43), new(6, 43)],
            ],
            Clearings = [new(-14, -2), new(17, -3), new(-26, 8), new(25, 26), new(-14, -13), new(14, -13)],
            Waysides =
            [
                new(4, 9.5f),
                new(-6, 5),
                new(10.5f, 4),
                new(-12, 5.5f),
                new(8.5f, 10.5f),
                new(-19, 10),
                new(-7, -3),
                new(9, -3),
            ],
            Furnish = FurnishMeadow,
            Enliven = (setting, land) =>
            {
                // Starts from the ground's height at the mill, so the sails follow if the hill is
                // reshaped. They hang 5.9 up and 2 towards +z, the side that faces the pet.
                var sails = setting.Child("Sails").At(land.OnGround(MillHill) + new Vector3(0, 5.9f, 2));
                // Turns about z alone, so the sails spin flat towards the viewer.
                sails.Show(Sails).Add(new Drift { Turn = new(0, 0, 22) });
                Critters.AddButterfly(setting, new(1.5f, 1.8f, -2.2f), Gold);
                Critters.AddButterfly(setting, new(-1.35f, 1.1f, -1.6f), Violet);
                var balloon = setting.Child("Balloon").At(-26, 21, -85);
                balloon.Add(new FairWeather());
                balloon.Show(Town.Balloon, castsShadow: false).Add(new Drift { Reach = new(4, 0.5f) });
            },
        };

    static void FurnishMeadow(Planting plan)
    {
        // What the talking camera sees on either side of the pet.
        plan.Put(Cottage, -7.4f, -28.5f, 1, heading: 20);
        // The heading has to stay 0, because the sails' offset of 2 along z does not turn with the
        // mill.
        plan.Put(Mill, MillHill.X, MillHill.Y, heading: 0);
        plan.Put(Oak, 13.5f, -29, 1.4f);
        plan.Put(Apple, -8, -11.5f, 1.35f);
        plan.Put(Oak, -14, -40, 1.7f);
        plan.Put(Cherry, 8.6f, -18.5f, 0.95f);
        plan.Put(RoseBush, -2.95f, -5.6f, 0.75f);
        plan.Put(Bush, 2.6f, -4.8f, 0.7f);
        plan.Put(Snowman, -1.75f, -3.2f, 0.75f, heading: 15);
        plan.Put(Toadstool, 1.8f, -2.9f, 0.85f);
        plan.Put(Toadstool, 1.55f, -2.6f, 0.5f);
        // Lines both sides of the view with 18 flowers, running from just in front of the pet to
        // behind it.
        for (int i = 0; i < 18; i++)
        {
            // Falls from 1.3 to 1.3 - 17 * 0.36 = -4.82, further from the talking camera at each
            // step.
            float z = 1.3f - i * 0.36f;
            // The first factor is -1 for even i and 1 for odd, so the sides alternate. The second
            // grows with i, and the gap widens with distance: before the noise, i = 0 gives -0.8
            // and i = 17 gives 1.565.
            float x = (i % 2 * 2 - 1) * (0.8f + 0.045f * i + Noise.Hash(i) * (0.35f + 0.04f * i));
            // The order of the tests matters: 9 passes both and becomes a Cosmos. That makes six
            // Cosmos, Buttercups at 2 and 16, and ten Daisies.
            plan.Put(
                i % 3 == 0 ? Cosmos
                    : i % 7 == 2 ? Buttercup
                    : Daisy,
                x,
                z,
                0.5f + 0.25f * Noise.Hash(i, 1),
                Noise.Hash(i, 2) * 50 - 25
            );
        }
        // Starts at 0.9 to leave the pet's own spot bare, and keeps the grass shorter here than in
        // the next bed, which takes over at 2.
        plan.Bed(26, default, (0.9f, 2), (0.4f, 0.6f), Grass);
        plan.Bed(50, default, (2, 7), (0.5f, 0.75f), Grass);
        plan.Bed(24, new(0, 6), (0, 3), (0.8f, 1.2f), Daisy, Cosmos, Cornflower);
        plan.Bed(22, new(0, -10), (0, 6), (0.7f, 1), Daisy, Buttercup, Cosmos);

        plan.Put(Tent, -27, 20, 1.7f, heading: 100);
        plan.Bed(9, new(-14, -25), (0, 3), (1, 1.5f), Pumpkin);
        // These places are picked by hand to stand within about 2.5 of a path, so they need moving
        // if the paths change.
        foreach (var (x, z) in ((float, float)[])[(13.5f, 9), (-9.5f, 10.2f), (21, 25), (-24, 26), (3, 45.2f)])
            plan.Put(Lamp, x, z, 1.1f);

        plan.Fence(Pickets, FenceLength);
        plan.Scatter(44, (0, 42), (1.4f, 1.9f), Oak, Oak, Apple, Cherry, Maple, Fir);
        // Together with the scatters before and after it, this makes three rings of trees, with
        // none asked for from 42 to 46 or from 58 to 70. A kind that is listed twice gets a larger
        // share.
        plan.Scatter(70, (46, 58), (1.4f, 2.1f), Oak, Oak, Fir, Fir, Cherry);
        plan.Scatter(40, (70, 120), (1.1f, 1.6f), Oak, Fir);
        plan.Scatter(36, (0, 43), (0.9f, 1.4f), Bush, RoseBush, Bush, Boulder);
        plan.Clumps(70, 6, (1.2f, 1.8f), Daisy, Cosmos, Buttercup, Cornflower);
        plan.Clumps(10, 3, (1, 2.4f), Toadstool);
        plan.Scatter(520, (0, 44), (1, 1.7f), Grass);
        // The three shore bands run outwards into the water: reeds across the waterline, floating
        // lilies from 1.5 to 4 out, and sunken weed and shells from 6 to 14.
        plan.Shore(26, (-0.8f, 0.3f), (0.9f, 1.4f), floats: false, Reeds);
        plan.Shore(22, (-4, -1.5f), (1.4f, 2.2f), floats: true, Lily, LilyPad, LilyPad);
        plan.Shore(34, (-14, -6), (0.7f, 1.2f), floats: false, Waterweed, Waterweed, CoveProps.Shell);
    }
}
