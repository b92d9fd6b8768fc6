using static System.MathF;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The shape of the Homestead valley: a flat camp in the middle, soft hills round it, a pond to the north-east, a cliff
/// across the north with a ledge above it, and a rim of rising woods that closes it in. Places are given as (x, z);
/// the camera looks north (+z).
/// </summary>
public static class Valley
{
    /// <summary>How far the ground reaches from the middle, in units; the woods beyond the fence fill the rest.</summary>
    public const float Reach = 52;

    /// <summary>Where walking stops: the fence of trees and the wall behind it.</summary>
    public const float Fence = 40;

    public const float WaterLevel = -0.32f;

    public static readonly Vector2 PondCentre = new(9.5f, 8);
    public const float PondRadius = 4.8f;

    /// <summary>The foot and the top of the cliff face, as distances north; the ledge stands this high.</summary>
    public const float CliffFoot = 22,
        CliffTop = 24.2f,
        LedgeHeight = 3.6f;

    /// <summary>Where the ladder leans on the cliff, at its foot.</summary>
    public static readonly Vector2 LadderSpot = new(-7, CliffFoot - 0.2f);

    /// <summary>The camp's flat ground, where nothing grows by itself.</summary>
    public const float CampRadius = 7;

    /// <summary>Where the way into the caves opens, at the foot of the cliff.</summary>
    public static readonly Vector2 CaveMouth = new(12, CliffFoot - 0.4f - CliffWobble(12));

    /// <summary>Trodden paths from the camp, each winding through its points.</summary>
    public static readonly Vector2[][] Paths =
    [
        [new(5.5f, 5), new(3.5f, 12), new(8, 17), new(12, 19.5f), CaveMouth],
        [new(0, 0), new(3, 3.5f), new(5.5f, 5), new(PondCentre.X - PondRadius + 0.5f, PondCentre.Y - 1.5f)],
        [new(0, 0), new(-2.5f, 6), new(-5.5f, 12), new(-6.5f, 17), LadderSpot + new Vector2(0, -0.8f)],
        [new(0, 0), new(2, -7), new(0.5f, -15), new(3, -24), new(2, -38)],
        [new(0, 0), new(-7, -1.5f), new(-15, 1), new(-24, -1), new(-38, 2)],
        [new(0, 0), new(8, -2), new(16, -1), new(25, 2), new(38, 1)],
        [LadderSpot + new Vector2(0.5f, 3.5f), new(-2, 29), new(6, 32), new(14, 33)],
    ];

    public static Vector3 OnGround(float x, float z) => new(x, HeightAt(x, z), z);

    public static Vector3 OnGround(Vector2 place) => OnGround(place.X, place.Y);

    /// <summary>The height of the ground, which in the pond is its bed.</summary>
    public static float HeightAt(float x, float z)
    {
        var place = new Vector2(x, z);
        float fromCamp = place.Length();
        float hills =
            0.75f * Sin(x * 0.13f + 1.3f) * Sin(z * 0.11f + 0.4f)
            + 0.9f * (Noise.Value(x * 0.06f + 40, z * 0.06f + 40, 5) - 0.5f)
            + 0.25f * (Noise.Value(x * 0.2f, z * 0.2f, 6) - 0.5f);
        float height = hills * Maths.SmoothStep(CampRadius - 1, CampRadius + 9, fromCamp);
        height *= 1 - 0.7f * Maths.Clamp01(1 - PathDistance(place) / 3);

        // The rim rises into wooded slopes, so that the edge of the world is a hillside and not a drop.
        float rim = Max(Abs(x), Abs(z) * (z < 0 ? 1 : 0.6f));
        height += 5 * Square(Maths.SmoothStep(Fence - 6, Reach, rim));

        height += LedgeHeight * Maths.SmoothStep(CliffFoot, CliffTop, z + CliffWobble(x));

        float pond = Vector2.Distance(place, PondCentre) - PondRadius;
        if (pond < 0)
            return WaterLevel - 0.05f - 0.9f * Maths.SmoothStep(0, -PondRadius * 0.6f, pond);
        return float.Lerp(WaterLevel + 0.08f, height, Maths.SmoothStep(0, 3, pond));
    }

    /// <summary>The cliff's line bends a little, so that it reads as rock and not as a wall.</summary>
    public static float CliffWobble(float x) => 0.7f * Sin(x * 0.23f) + 0.4f * Sin(x * 0.61f + 2);

    /// <summary>How steep the ground is at a place, as the rise for each unit across.</summary>
    public static float SlopeAt(float x, float z)
    {
        const float Step = 0.35f;
        float dx = HeightAt(x + Step, z) - HeightAt(x - Step, z);
        float dz = HeightAt(x, z + Step) - HeightAt(x, z - Step);
        return new Vector2(dx, dz).Length() / (2 * Step);
    }

    public static Vector3 NormalAt(float x, float z)
    {
        const float Step = 0.35f;
        float dx = HeightAt(x - Step, z) - HeightAt(x + Step, z);
        float dz = HeightAt(x, z - Step) - HeightAt(x, z + Step);
        return new Vector3(dx, 2 * Step, dz).Normalized;
    }

    /// <summary>How far a place lies from the nearest path.</summary>
    public static float PathDistance(Vector2 place)
    {
        float nearest = float.MaxValue;
        foreach (var path in Paths)
            for (int i = 1; i < path.Length; i++)
                nearest = Min(nearest, Curves.DistanceToSegment(place + Meander(place), path[i - 1], path[i]));
        return nearest;
    }

    /// <summary>Whether something may grow at a place by itself: off the camp, the paths, the pond and the cliff face.</summary>
    public static bool IsOpen(Vector2 place, float clearance = 1) =>
        place.Length() > CampRadius + clearance
        && PathDistance(place) > 1.6f + clearance
        && Vector2.Distance(place, PondCentre) > PondRadius + 1.2f + clearance
        && SlopeAt(place.X, place.Y) < 0.6f;

    /// <summary>The colour of the ground: grass in patches, dirt on the paths, sand at the pond, rock on the cliff.</summary>
    public static Vector3 ColourAt(float x, float z)
    {
        var place = new Vector2(x, z);
        float patches = Noise.Value(x * 0.17f, z * 0.17f, 3);
        float fine = Noise.Value(x * 0.9f, z * 0.9f, 8);
        var grass = Shapes.Mix(MeadowDark, Meadow, 0.25f + 0.6f * patches);
        grass = Shapes.Mix(grass, MeadowLight, 0.35f * Maths.SmoothStep(0.6f, 0.9f, patches));
        grass = Shapes.Mix(grass, LeafDark, 0.35f * Maths.SmoothStep(Fence - 12, Fence + 4, Max(Abs(x), Abs(z))));
        grass *= 0.94f + 0.1f * fine;

        float path = PathDistance(place);
        var trodden = Shapes.Mix(Dirt, Sand, 0.3f + 0.4f * fine);
        var colour = Shapes.Mix(trodden, grass, Maths.SmoothStep(0.9f + 0.5f * fine, 1.9f, path));
        float campDirt = Maths.SmoothStep(4.2f, 2.6f, Vector2.Distance(place, new(0.5f, 1.5f)));
        colour = Shapes.Mix(colour, trodden, campDirt);

        float shore = Vector2.Distance(place, PondCentre) - PondRadius;
        colour = Shapes.Mix(Sand, colour, Maths.SmoothStep(0.2f, 1.6f + 0.6f * fine, shore));
        colour = Shapes.Mix(Shapes.Mix(Shallows, Sand, 0.55f), colour, Maths.SmoothStep(-1.2f, 0.2f, shore));

        float rock = Maths.SmoothStep(0.75f, 1.3f, SlopeAt(x, z));
        var stone = Shapes.Mix(Stone, StoneLight, 0.2f + 0.5f * fine);
        return Shapes.Mix(colour, stone, rock);
    }

    static Vector2 Meander(Vector2 place) =>
        new(0.5f * Sin(place.Y * 0.45f + place.X * 0.1f), 0.5f * Sin(place.X * 0.4f - place.Y * 0.12f));

    static float Square(float x) => x * x;
}
