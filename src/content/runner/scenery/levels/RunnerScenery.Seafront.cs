/*
 * Defines the seafront level: its sky and light, and the plan that fills a block. LayOut works
 * across the street, first the tiles and the left pavement, then the rope fence, beach and sea on
 * the right. The landmarks come last, since the cabin needs its spot cleared of what was strewn
 * there. Ground shapes and heights come from Shores, the street furniture from StreetProps.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

public sealed partial record RunnerScenery
{
    public static RunnerScenery Seafront { get; } =
        new("seaside", SeafrontPlan.LayOut)
        {
            Zenith = Colour.Hex(0x2A8FF0),
            Haze = Colour.Hex(0xC8F2FA),
            SkyLight = new(.66f, .7f, .88f),
            Sunlight = new(.44f, .38f, .18f),
            ToSun = new(.25f, .82f, -.52f),
            Horizon = Skylines.Bay,
        };
}

/// <summary>A street with guest houses on its left, and a boardwalk, the beach and the sea on its right.</summary>
static class SeafrontPlan
{
    const float Kerb = Shores.Kerb;

    static readonly Prop Street = new(() => Shores.Street(crossing: false));
    static readonly Prop Crossing = new(() => Shores.Street(crossing: true));
    static readonly Prop Boat = new(() => CoveProps.SailingBoat().Sway(.04f));
    static readonly Prop Cabin = new(Shores.BathingHut);
    static readonly Prop Buoy = new(Shores.Buoy);
    static readonly Prop Crab = new(Seaside.Crab) { IsSmall = true };
    static readonly Prop[] Finds = [CoveProps.Starfish, CoveProps.Shell, CoveProps.DuneGrass];
    static readonly Prop[] Houses =
    [
        StreetProps.House(Snow, Blue, 3),
        StreetProps.House(Shallows, Coral, 2),
        StreetProps.House(Cream, Teal, 2),
        StreetProps.House(Light(Coral), SkyBlue, 3),
        StreetProps.House(Butter, Blue, 2),
    ];

    public static void LayOut(Stretch stretch, int variant)
    {
        // One tile in twelve is a crossing, moved along by the variant: tiles 4, 16 and 28 for
        // variant 0, and 5, 17 and 29 for variant 1.
        stretch.Pave(tile => tile % 12 == 4 + variant ? Crossing : Street);
        stretch.Terrace(-1, Kerb, Houses, [CoveProps.Palm]);
        // Lamps start at 3, hibiscus at 7 and benches at 11, with steps of 12 or 24, so they never
        // share a place.
        stretch.Row(StreetProps.Lamp, V(-4.1f, Kerb, 3), 12);
        stretch.Row(CoveProps.Hibiscus, V(-4.6f, Kerb, 7), 12, 0, .9f);
        stretch.Row(StreetProps.Bench, V(-4.8f, Kerb, 11), 24, 90);
        // These places fall halfway between the benches at 11, 35, 59 and 83.
        foreach (float z in (float[])[23, 47, 71])
            stretch.Stray(StreetProps.Balloons, V(-4.6f, Kerb, z));
        // Two draws from three places, which may be the same one, so a block shows one or two
        // bunches.
        stretch.StraysShown = 2;

        stretch.Row(CoveProps.Ropes, V(5, Kerb, 1.5f), CoveProps.FenceLength, 90);
        stretch.Strew([CoveProps.Palm], (5.5f, 5.9f), 16, 1.45f);
        // The parasol is listed twice to come up in two picks out of three.
        stretch.Strew([CoveProps.Parasol, CoveProps.Parasol, CoveProps.Sandcastle], (6.8f, 7.6f), 9);
        stretch.Strew([CoveProps.BeachBall, Crab], (5.7f, 7.8f), 7, 1.2f);
        stretch.Strew(Finds, (5.3f, 8), 1.4f, 1.7f);
        stretch.Strew([Boat], (14, 26), 24, 1.1f, Shores.SeaLevel);
        stretch.Strew([Buoy], (11, 13), 19, 1, Shores.SeaLevel);
        stretch.Row(StreetProps.Bunting, V(0, 0, 30), 48);

        var spot = V(7, 0, 54 + variant * 6);
        // Must follow the strewing and precede the cabin, which it would otherwise remove. The
        // radius stays under 2 so that the ropes at x = 5 survive beside a spot at x = 7.
        stretch.Clear(spot, 1.9f);
        stretch.Put(Cabin, spot, -140);
        if (variant % 2 == 0)
        {
            // The boulder is the lighthouse's rock: both share x and z, with the rock sunk to -.8
            // and the tower's foot at 1.2.
            stretch.Put(MeadowProps.Boulder, V(14, -.8f, 12), 0, 3.4f);
            stretch.Put(CoveProps.Lighthouse, V(14, 1.2f, 12));
        }
    }
}
