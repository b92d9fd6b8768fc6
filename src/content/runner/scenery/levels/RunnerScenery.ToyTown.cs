/*
 * Defines the toy town level, which sets only a name and a plan of its own. LayOut paves the block
 * with railway track, lines both sides alike, then gives each side one landmark and adds balloons
 * and bunting. Laid prepares the track models, near and distant, by dropping unseen faces and
 * sinking them to Bed, the level from which the pavement height is reckoned.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

public sealed partial record RunnerScenery
{
    public static RunnerScenery ToyTown { get; } = new("town", ToyTownPlan.LayOut);
}

/// <summary>Three railway lines down the high street of a toy town.</summary>
static class ToyTownPlan
{
    // The tile is sunk until feet at y = 0 are among the sleepers.
    const float Bed = -.12f;
    /// <summary>
    /// Works out at .14 above the runner's feet at y = 0.
    /// </summary>
    const float Pavement = Bed + .26f;

    static readonly Prop Track = new(() => Laid(Town.TrackTile()), () => Laid(Town.DistantTrackTile()));
    static readonly Prop[] Trees = [MeadowProps.Oak, MeadowProps.Cherry, MeadowProps.Cherry, MeadowProps.Apple];
    static readonly Prop[] Weeds = [MeadowProps.Grass, MeadowProps.Grass, MeadowProps.Grass, MeadowProps.Daisy];
    static readonly Prop[] Houses =
    [
        StreetProps.House(Butter, Red, 2),
        StreetProps.House(Pink, Blue, 3),
        StreetProps.House(Mint, Orange, 2),
        StreetProps.House(Light(Coral), Teal, 2),
        StreetProps.House(Light(SkyBlue), Rose, 3),
    ];

    public static void LayOut(Stretch stretch, int variant)
    {
        stretch.Pave(_ => Track);
        foreach (int side in (int[])[-1, 1])
        {
            stretch.Terrace(side, Pavement, Houses, Trees);
            // The left side starts 6 before the right, half a step, so lamps alternate across the
            // street. Planters follow 4 behind the lamps and benches 3 behind those.
            stretch.Row(StreetProps.Lamp, V(side * 4.4f, Pavement, 5 + side * 3), 12);
            stretch.Row(StreetProps.Planter, V(side * 4.55f, Pavement, 9 + side * 3), 12, side * 70);
            stretch.Row(StreetProps.Bench, V(side * 4.9f, Pavement, 12 + side * 3), 24, side * -90);
            stretch.Strew(Weeds, (side * 1.08f, side * 1.12f), 1.9f, 1, Bed);
            stretch.Strew(Weeds, (side * 3.3f, side * 3.5f), 1.3f, 1.3f, Bed);
        }

        // -1 for even variants and 1 for odd. The two landmarks take opposite sides, so neither
        // can clear the other away.
        int near = variant % 2 * 2 - 1;
        Landmark(stretch, StreetProps.ClockTower, V(near * 7.6f, Pavement, 60), 1.2f);
        // 21.6 is the middle of terrace plot 4 (4.5 * 4.8), and 9.6 is two plots, so the blocks
        // replace one whole house or tree and leave its neighbours, 4.8 away, standing.
        Landmark(stretch, StreetProps.Blocks, V(-near * 7, Pavement, 21.6f + variant * 9.6f), 1.15f);
        // Strays are kept outside Pieces, so clearing for a landmark does not touch them.
        stretch.Stray(StreetProps.Balloons, V(near * 4.8f, Pavement, 35));
        stretch.Stray(StreetProps.Balloons, V(-near * 4.8f, Pavement, 83));
        stretch.Stray(StreetProps.Balloons, V(near * 4.8f, Pavement, 59));
        stretch.Stray(StreetProps.Balloons, V(-near * 4.8f, Pavement, 11));
        stretch.StraysShown = 2;
        stretch.Row(StreetProps.Bunting, V(0, Pavement, 24), variant < 2 ? 48 : 24);
    }

    /// <summary>Drops the faces that a camera looking up the line never sees, and puts the highest first to spare overdraw.</summary>
    static Shape Laid(Shape tile)
    {
        static bool IsHidden(ShapeVertex corner) => corner.Normal.Y < -.7f || corner.Normal.Z > .7f;
        var laid = new Shape();
        // Three vertices in a row make one face. It goes only if all its corners are hidden, so
        // faces that curve round into view stay.
        var faces = tile.Vertices.Chunk(3).Where(face => !face.All(IsHidden));
        foreach (var face in faces.OrderByDescending(face => face.Max(corner => corner.Position.Y)))
            laid.Vertices.AddRange(face);
        return laid.Up(Bed);
    }

    static void Landmark(Stretch stretch, Prop prop, Vector3 place, float scale)
    {
        // Clearing after the Put would take the landmark away as well.
        stretch.Clear(place, 2.2f);
        stretch.Put(prop, place, 0, scale);
    }
}
