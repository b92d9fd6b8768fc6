/*
 * Defines the forest level: its sky and light, and the plan that fills a block. LayOut paves the
 * road, strews each side in bands from the grass between the lanes out to the deep wood, and
 * lastly lets Glade cut a clearing for a cottage or a tent. Random choices come from the stretch's
 * Chance in the order of the calls, so adding or moving one changes what is drawn after it. The
 * road tiles are built here too, by Road.
 */
using static Chatterpaws.Content.Noise;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

public sealed partial record RunnerScenery
{
    public static RunnerScenery Forest { get; } =
        new("forest", ForestPlan.LayOut)
        {
            Zenith = Colour.Hex(0x35B4DC),
            Haze = Colour.Hex(0xDDF6E8),
            SkyLight = new(.7f, .71f, .88f),
            Sunlight = new(.4f, .36f, .12f),
            ToSun = new(.42f, .78f, -.5f),
            Horizon = Skylines.Mountains,
        };
}

/// <summary>Three chalk tracks through a wood, past giant toadstools, camps and cottages.</summary>
static class ForestPlan
{
    /// <summary>
    /// Three tiles that differ by seed. The distant form has no pebbles and a single row, which
    /// leaves its edges straight.
    /// </summary>
    static readonly Prop[] Roads =
    [
        .. Enumerable.Range(0, 3).Select(seed => new Prop(() => Road(seed, 12, 4), () => Road(seed, 0, 1))),
    ];
    static readonly Prop Fence = new(FenceModel);
    static readonly Prop Toadstool = new(() => Nature.Mushroom(14), () => Nature.Mushroom(7));
    static readonly Prop Lantern = new(Camp.LanternPost);
    static readonly Prop Fire = new(() => Camp.Campfire() + Camp.Flame());
    static readonly Prop Fern = new(Nature.Fern) { IsSmall = true };
    static readonly Prop Stump = new(Nature.Stump) { IsSmall = true };

    /// <summary>
    /// A prop listed more than once is picked more often: fir makes up three in five.
    /// </summary>
    static readonly Prop[] Trees =
    [
        MeadowProps.Fir,
        MeadowProps.Fir,
        MeadowProps.Oak,
        MeadowProps.Maple,
        MeadowProps.Fir,
    ];
    /// <summary>
    /// Uses the distant models even close by, as these trees stand behind others. Each of the first
    /// four trees must have one. The array must stay below Trees, because static fields are set in
    /// the order they are written.
    /// </summary>
    static readonly Prop[] DeepWood = [.. Trees.Take(4).Select(tree => new Prop(tree.Distant!))];
    static readonly Prop[] Shrubs = [MeadowProps.Bush, MeadowProps.RoseBush, MeadowProps.Boulder, Stump];
    static readonly Prop[] Flowers =
    [
        MeadowProps.Daisy,
        MeadowProps.Cosmos,
        MeadowProps.Buttercup,
        MeadowProps.Cornflower,
        MeadowProps.Grass,
        MeadowProps.Toadstool,
    ];

    public static void LayOut(Stretch stretch, int variant)
    {
        stretch.Pave(_ => stretch.Chance.Pick(Roads));
        foreach (int side in (int[])[-1, 1])
        {
            stretch.Strew(Trees, (side * 6.8f, side * 8.2f), 6, 1.6f);
            stretch.Strew(DeepWood, (side * 10.5f, side * 14), 6, 2.1f);
            stretch.Strew(DeepWood, (side * 17, side * 30), 8, 2.5f);
            stretch.Strew(Shrubs, (side * 5.2f, side * 6), 6, .85f);
            stretch.Strew([Fern], (side * 4.6f, side * 5.6f), 4.8f, 1.4f);
            stretch.Strew(Flowers, (side * 3.6f, side * 4.9f), 1.2f, 1.7f);
            // Fills the grass strip that Road paints between the lanes, from .91 to 1.29.
            stretch.Strew([MeadowProps.Grass], (side * .95f, side * 1.25f), 1.2f, 1.1f);
            stretch.Strew([Toadstool], (side * 5.4f, side * 6), 24, 5.5f);
            // Lanterns start at z = 6 on the left and 22 on the right, 32 apart, so the two sides
            // take turns every 16 units.
            stretch.Row(Lantern, V(side * 4.5f, 0, 14 + side * 8), 32, side > 0 ? 180 : 0, 1.5f);
            // Nine panels of 3 run from z = 4 on the left and from 48 on the right. The glade lies
            // at 58 on the left or 30 on the right, so the fence leaves its front open.
            for (int i = 0; i < 9; i++)
                stretch.Put(Fence, V(side * 4.1f, 0, 26 + side * 22 + i * 3));
        }
        // Even variants have the glade on the left (-1), odd ones on the right (1). It comes after
        // the strewing because it can only clear what already stands.
        Glade(stretch, side: variant % 2 * 2 - 1, variant);
    }

    static void Glade(Stretch stretch, int side, int variant)
    {
        var centre = V(side * 8.4f, 0, 44 - side * 14);
        stretch.Clear(centre, 4.2f);
        // A second circle nearer the start makes room for the fire, which goes 5 before the centre
        // and 2 closer to the track.
        stretch.Clear(centre - V(0, 0, 6), 3.8f);
        stretch.Put(
            variant < 2 ? MeadowProps.Cottage : MeadowProps.Tent,
            centre,
            side * -125,
            variant < 2 ? 1.1f : 1.6f
        );
        stretch.Put(Fire, centre + V(side * -2, 0, -5), 0, 1.4f);
    }

    /// <summary>
    /// The rails are 3.1 long and centred at 1.5, so they reach from -.05 to 3.05 and run into the
    /// next post, 3 further on.
    /// </summary>
    static Shape FenceModel() =>
        Lathe(6, .15f, 0, .14f, 1.05f, 0, 1.12f).Gradient(Bark, WoodLight)
        + Many(2, i => Box(.08f, .18f, 3.1f).Paint(Camp.Timber(i)).Pitch(i * 3 - 1.5f).At(0, .42f + i * .38f, 1.5f));

    /// <summary>Worn lanes with grass between them. Its edges wander, but meet those of any other tile.</summary>
    static Shape Road(int seed, int pebbles, int rows)
    {
        // Chalky, so that both brown fur and gold coins stand out against it.
        var (worn, earth, rut) = (Hex(0xF0E0BE), Hex(0xE2CBA4), Hex(0xCDAA80));
        (float X, Vector3 Colour)[] half =
        [
            (0, worn),
            (.55f, earth),
            (.88f, rut),
            (.91f, Meadow),
            (1.1f, Mix(Meadow, MeadowLight, .4f)),
            (1.29f, Meadow),
            (1.32f, rut),
            (1.65f, earth),
            (2.2f, worn),
            (2.8f, earth),
            (3.35f, rut),
            (3.39f, Meadow),
            (3.9f, MeadowLight),
            (6, Meadow),
            (10, MeadowDark),
            (70, MeadowDark),
        ];
        // Mirrors the half section into 31 points from x = 70 down to -70. Skip(1) keeps the
        // middle point from appearing twice.
        var section = half.Reverse().Concat(half.Skip(1).Select(point => point with { X = -point.X })).ToArray();

        ShapeVertex Corner(int i, int j)
        {
            // Zero in the first and last row, so that any two tiles join, whichever seeds they
            // have. Rounding by 1.1 gives close points the same number: .88, .91, 1.1, 1.29 and
            // 1.32 all round to 1, so a grass strip and its ruts shift as one.
            float Wobble(int channel) =>
                j % rows == 0 ? 0 : Hash((int)MathF.Round(section[i].X / 1.1f), j, seed * 2 + channel) - .5f;
            return new(
                V(section[i].X + .1f * Wobble(0), 0, j * Town.TileLength / rows),
                Vector3.Up,
                section[i].Colour * (1 + .07f * Wobble(1))
            );
        }

        // The grid's corners carry their own indices as positions, which Edit reads back to look
        // up the real corner. Nothing may move the grid in between.
        var grid = Surface(section.Length - 1, rows, (i, j) => V(-i, 0, j));
        return grid.Edit(v => Corner((int)-v.Position.X, (int)v.Position.Z))
            + Many(
                pebbles,
                i =>
                    Lathe(6, .06f + .1f * Hash(i, seed, 1), 0, .05f, .05f, 0, .06f)
                        .Paint(Mix(Stone, Cream, Hash(i, seed, 2)))
                        .At(6.4f * Hash(i, seed, 3) - 3.2f, 0, Town.TileLength * Hash(i, seed, 4))
            );
    }
}
