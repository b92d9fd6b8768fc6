namespace Chatterpaws.Content;

/// <summary>Decides where a setting's props stand, the same way every time.</summary>
public sealed class Planting(Setting setting)
{
    /// <summary>The gap left between solid things, wide enough for any pet.</summary>
    const float Passage = 2.4f;

    const int TriesEach = 30;

    readonly Rng rng = new(setting.Land.Seed);
    readonly List<PlacedProp> placed = [];
    readonly List<(Vector2 Centre, float Radius)> reserved = [];
    readonly Vector2[] ways =
    [
        .. setting.Paths.SelectMany(Curves.Through).Where((_, i) => i % 3 == 0),
        .. setting.Track.Select(point => point.XZ),
    ];

    public Landform Land => setting.Land;

    public List<PlacedProp> Plant()
    {
        // The start, the talking camera's line of sight, the bridge, and where the animals go.
        reserved.AddRange([
            (default, 7),
            (new(0, -10), 6),
            (new(0, -18), 7),
            (new(0, -27), 8),
            (new(2, -38), 12),
            (new(5, -52), 14),
            (Land.Crossing, 6),
        ]);
        reserved.AddRange(setting.Clearings.Select(place => (place, 4f)));
        reserved.AddRange(setting.Waysides.Select(place => (place, 1.5f)));
        setting.Furnish(this);
        return placed;
    }

    /// <summary>Stands a prop on the ground, or floats it where that is under water.</summary>
    public void Put(Prop prop, float x, float z, float scale = 1, float? heading = null, bool floats = false)
    {
        var position = floats ? new(x, Landform.WaterLevel, z) : Land.OnGround(x, z);
        float tone = rng.Range(0.94f, 1.05f);
        placed.Add(
            new(prop, position, heading ?? rng.Range(0f, 360), scale, new(tone * rng.Range(0.96f, 1.04f), tone, tone))
        );
        if (prop.Solid > 0)
            reserved.Add((new(x, z), prop.Solid * scale + Passage));
    }

    /// <summary>Scatters props on free, dry ground between two distances from the valley's middle.</summary>
    public void Scatter(int count, (float Inner, float Outer) ring, Between scale, params Prop[] kinds) =>
        Sow(count, () => InRing(Land.Centre, ring), IsFreeOffStage, scale, kinds);

    /// <summary>Scatters props on free, dry ground around a place.</summary>
    public void Bed(int count, Vector2 centre, (float Inner, float Outer) ring, Between scale, params Prop[] kinds) =>
        Sow(count, () => InRing(centre, ring), IsFree, scale, kinds);

    /// <summary>Scatters clumps inside the fence, each of one kind.</summary>
    public void Clumps(int clumps, int each, Between scale, params Prop[] kinds)
    {
        for (int i = 0; i < clumps; i++)
        {
            var centre = InRing(Land.Centre, (0, Landform.FenceRadius));
            Sow(each, () => InRing(centre, (0, 1.6f)), IsFreeOffStage, scale, [kinds[i % kinds.Length]]);
        }
    }

    /// <summary>Scatters props between two distances from the shore, which are negative in the water.</summary>
    public void Shore(int count, (float From, float To) inland, Between scale, bool floats, params Prop[] kinds) =>
        Sow(
            count,
            () =>
                InRing(Land.Lake.Centre, (0, Vector2.Distance(Land.Lake.Centre, Land.Pond.Centre) + Land.Pond.Radius)),
            (place, room) =>
                Land.ShoreDistance(place) is var shore
                && shore >= inland.From
                && shore <= inland.To
                && Vector2.Distance(place, Land.Crossing) > 5
                && IsOffTheWays(place, room),
            scale,
            kinds,
            floats
        );

    /// <summary>Runs a fence round the valley, from pieces that are a length long along x.</summary>
    public void Fence(Prop piece, float length)
    {
        int count = Maths.RoundToInt(MathF.Tau * Landform.FenceRadius / length);
        for (int i = 0; i < count; i++)
        {
            var place = Land.FromCentre(i * 360f / count, Landform.FenceRadius);
            Put(piece, place.X, place.Y, heading: i * 360f / count);
        }
    }

    void Sow(
        int count,
        Func<Vector2> pick,
        Func<Vector2, float, bool> suits,
        Between scale,
        Prop[] kinds,
        bool floats = false
    )
    {
        for (int tries = count * TriesEach; count > 0 && tries > 0; tries--)
        {
            var (place, prop, size) = (pick(), rng.Pick(kinds), scale.Draw(rng));
            if (!suits(place, prop.IsSmall ? 0 : MathF.Max(prop.Solid * size, 1)))
                continue;
            Put(prop, place.X, place.Y, size, floats: floats);
            count--;
        }
    }

    Vector2 InRing(Vector2 centre, (float Inner, float Outer) ring)
    {
        var (sin, cos) = MathF.SinCos(rng.Range(0, MathF.Tau));
        return centre + new Vector2(sin, cos) * MathF.Sqrt(rng.Range(ring.Inner * ring.Inner, ring.Outer * ring.Outer));
    }

    // What the talking camera sees close up is planted by hand, and smaller.
    bool IsFreeOffStage(Vector2 place, float room) => Vector2.Distance(place, new(0, -3)) > 6 && IsFree(place, room);

    // A room of 0 is something small, which may grow wherever it is dry and untrodden.
    bool IsFree(Vector2 place, float room) =>
        Land.HeightAt(place) > Landform.WaterLevel + 0.2f
        && Land.ShoreDistance(place) > 2 + room
        && IsOffTheWays(place, room)
        && (room == 0 || !reserved.Exists(spot => Vector2.Distance(spot.Centre, place) < spot.Radius + room));

    bool IsOffTheWays(Vector2 place, float room)
    {
        float clearance = GroundMap.PathHalfWidth + 0.2f + room * 2;
        return !Array.Exists(ways, way => Vector2.DistanceSquared(way, place) < clearance * clearance);
    }
}
