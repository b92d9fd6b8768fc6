using static System.MathF;

namespace Chatterpaws.Content;

/// <summary>The shape of a setting: a round, rolling valley with a lake, a pond and a stream between the two.</summary>
public sealed class Landform
{
    public const float WaterLevel = -0.5f;
    public const float FenceRadius = 44;

    /// <summary>Gentle enough to walk up, and for a camera behind the pet to stay above the bed.</summary>
    const float BedSlope = 0.33f;

    const float Deepest = 4.3f;
    const float BankWidth = 7;
    const float StreamHalfWidth = 2.3f;
    const float TrackRadius = 35;

    public required Vector2 Centre { get; init; }
    public required (Vector2 Centre, float Radius) Lake { get; init; }
    public required (Vector2 Centre, float Radius) Pond { get; init; }

    /// <summary>The height of the tallest swell inside the fence.</summary>
    public required float Roll { get; init; }

    /// <summary>Whether the land beyond the fence sinks into a sea, rather than rising into hills.</summary>
    public bool IsIsland { get; init; }

    /// <summary>Round hills (or islets) in the distance.</summary>
    public (Vector2 Centre, float Radius, float Height)[] Hills { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>From the lake to the pond.</summary>
    public Vector2 StreamDirection => (Pond.Centre - Lake.Centre).Normalized;

    /// <summary>Where the bridge crosses the stream.</summary>
    public Vector2 Crossing =>
        (Lake.Centre + StreamDirection * Lake.Radius + Pond.Centre - StreamDirection * Pond.Radius) / 2;

    public Vector3 OnGround(Vector2 place) => new(place.X, HeightAt(place), place.Y);

    public Vector3 OnGround(float x, float z) => OnGround(new(x, z));

    /// <summary>The height of the ground, which under water is the bed.</summary>
    public float HeightAt(Vector2 place)
    {
        float shore = ShoreDistance(place);
        if (shore < 0)
            return WaterLevel + SmoothMax(shore * BedSlope, -Deepest, 1);
        float bank = 1 - Maths.Clamp01(shore / BankWidth);
        return float.Lerp(Swell(place) + Surroundings(place), WaterLevel, bank * bank);
    }

    /// <summary>How far inland a place is from the lake, the stream and the pond; negative in the water.</summary>
    public float ShoreDistance(Vector2 place)
    {
        float lake = Vector2.Distance(place, Lake.Centre) - Lake.Radius;
        float pond = Vector2.Distance(place, Pond.Centre) - Pond.Radius;
        float stream = Curves.DistanceToSegment(place, Lake.Centre, Pond.Centre) - StreamHalfWidth;
        float wobble = Noise.Value(place.X * 0.16f, place.Y * 0.16f, Seed + 1) * 0.9f;
        return -SmoothMax(-Min(lake + wobble, pond + wobble), -stream, 2);
    }

    /// <summary>The place at a compass bearing from the valley's middle.</summary>
    public Vector2 FromCentre(float degrees, float distance) =>
        Centre + new Vector2(Sin(Shapes.Rad(degrees)), Cos(Shapes.Rad(degrees))) * distance;

    /// <summary>The trolley's loop, by the fraction of a turn.</summary>
    internal Vector2 TrackAt(float turn) => FromCentre(turn * 360, TrackRadius + 1.5f * Sin(turn * Tau * 3));

    // Level around the pet, and low along the talking camera's line of sight.
    float Swell(Vector2 place)
    {
        float swell = 0.5f + 0.5f * Noise.Value(place.X * 0.075f, place.Y * 0.075f, Seed);
        float aside = place.Y < 0 ? float.Lerp(0.25f, 1, Maths.SmoothStep(5, 20, Abs(place.X))) : 1;
        return Roll * swell * aside * Maths.SmoothStep(5, 17, place.Length());
    }

    float Surroundings(Vector2 place)
    {
        float beyond = Vector2.Distance(place, Centre) - FenceRadius;
        if (beyond <= 0)
            return 0;
        float ridges = 0.5f + 0.5f * Noise.Value(place.X * 0.03f, place.Y * 0.03f, Seed + 2);
        float height = IsIsland
            ? -6 * Maths.SmoothStep(0, 34, beyond)
            : Maths.SmoothStep(0, 14, beyond) * 1.2f + Maths.SmoothStep(10, 90, beyond) * (3 + 11 * ridges);
        foreach (var (centre, radius, top) in Hills)
            height += top * Maths.SmoothStep(radius, 0, Vector2.Distance(place, centre));
        return height;
    }

    static float SmoothMax(float a, float b, float blend)
    {
        float overlap = Max(blend - Abs(a - b), 0);
        return Max(a, b) + overlap * overlap / (4 * blend);
    }
}
