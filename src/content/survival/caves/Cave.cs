using static System.MathF;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The shape of the caves: a mouth in the south, where the way back to the valley is, a great hall past it, an ore
/// gallery off to the west and a den chamber up a passage to the north-east. Places are given as (x, z); the camera
/// looks north (+z). The floor is open where a place lies within one of the rooms or passages, and the rock rises
/// round them into walls.
/// </summary>
public static class Cave
{
    /// <summary>How far the rock reaches from the middle, in units.</summary>
    public const float Reach = 26;

    /// <summary>How high the walls stand over the floor: low enough that the camera sees over them into a passage.</summary>
    public const float WallHeight = 2.2f;

    /// <summary>The way out, at the mouth, and where arrivals from the valley stand.</summary>
    public static readonly Vector2 Mouth = new(0, -17.5f);

    public static readonly Vector2 Hall = new(0, -3),
        Gallery = new(-12, 4),
        Den = new(11, 12);

    /// <summary>Rooms as circles, passages as segments; each with the half width of its floor.</summary>
    static readonly (Vector2 From, Vector2 To, float Width)[] Rooms =
    [
        (Mouth, new(0.5f, -11), 2.6f),
        (Hall + new Vector2(-3, 0), Hall + new Vector2(3, 1), 6.2f),
        (new(-5, 1), Gallery, 2.4f),
        (Gallery, Gallery + new Vector2(-1, 4), 4.2f),
        (new(4, 3), new(8, 8), 2.3f),
        (Den, Den + new Vector2(1.5f, 1), 4.6f),
    ];

    /// <summary>
    /// The way back out, as the feet of those who came before wore it: from the den and from the gallery's end down into
    /// the hall and through it to the mouth, each stretch drawn paler than the rock round it.
    /// </summary>
    static readonly (Vector2 From, Vector2 To)[] WayOut =
    [
        (Den, new(8, 8)),
        (new(8, 8), new(4, 3)),
        (new(4, 3), Hall),
        (Gallery + new Vector2(-1, 4), Gallery),
        (Gallery, new(-5, 1)),
        (new(-5, 1), Hall),
        (Hall, new(0.5f, -11)),
        (new(0.5f, -11), Mouth),
    ];

    /// <summary>How far a place lies from the way out, in units.</summary>
    public static float FromWayOut(Vector2 place)
    {
        float nearest = float.MaxValue;
        foreach (var (from, to) in WayOut)
            nearest = Min(nearest, Curves.DistanceToSegment(place, from, to));
        return nearest;
    }

    public static Vector3 OnGround(float x, float z) => new(x, HeightAt(x, z), z);

    public static Vector3 OnGround(Vector2 place) => OnGround(place.X, place.Y);

    /// <summary>How far a place lies outside the open floor: below 0 inside, 0 at the foot of the wall.</summary>
    public static float Outside(Vector2 place)
    {
        var bent = place + new Vector2(0.8f * Sin(place.Y * 0.5f), 0.8f * Sin(place.X * 0.45f + 1));
        float nearest = float.MaxValue;
        foreach (var (from, to, width) in Rooms)
            nearest = Min(nearest, Curves.DistanceToSegment(bent, from, to) - width);
        return nearest + 0.9f * (Noise.Value(place.X * 0.35f, place.Y * 0.35f, 21) - 0.5f);
    }

    public static float HeightAt(float x, float z)
    {
        var place = new Vector2(x, z);
        float floor = 0.25f * (Noise.Value(x * 0.3f, z * 0.3f, 22) - 0.5f);
        float rise = Maths.SmoothStep(-0.2f, 2.2f, Outside(place));
        float crags = 0.7f * (Noise.Value(x * 0.7f, z * 0.7f, 23) - 0.5f) + 0.5f * Noise.Value(x * 0.2f, z * 0.2f, 24);
        return floor + rise * (WallHeight + crags);
    }

    public static Vector3 NormalAt(float x, float z)
    {
        const float Step = 0.25f;
        float dx = HeightAt(x - Step, z) - HeightAt(x + Step, z);
        float dz = HeightAt(x, z - Step) - HeightAt(x, z + Step);
        return new Vector3(dx, 2 * Step, dz).Normalized;
    }

    /// <summary>Whether a place is open floor, with room to spare round it.</summary>
    public static bool IsOpen(Vector2 place, float clearance = 0.5f) => Outside(place) < -clearance;

    static readonly Vector3 Floor = Hex(0x7A7088),
        FloorDamp = Hex(0x5A5F7C),
        Grit = Hex(0xA39482),
        Rock = Hex(0x6F76A0),
        RockLight = Hex(0xA7ACC8),
        Trodden = Hex(0x9A8A84),
        Path = Hex(0xB9A998),
        PathSunlit = Hex(0xEAD6A8),
        Moss = Hex(0x4F6E5A),
        Depth = Hex(0x1A1A2A);

    /// <summary>
    /// The floor's grit and damp patches, a paler way trodden down the middle of each room and passage, the way out
    /// worn paler still and warming towards the daylight, moss where daylight reaches in at the mouth, and the walls in
    /// bands of rock, going black where they rise out of sight.
    /// </summary>
    public static Vector3 ColourAt(float x, float z)
    {
        var place = new Vector2(x, z);
        float patches = Noise.Value(x * 0.25f, z * 0.25f, 25);
        float fine = Noise.Value(x * 1.3f, z * 1.3f, 26);
        var floor = Shapes.Mix(FloorDamp, Floor, 0.3f + 0.6f * patches);
        floor = Shapes.Mix(floor, Grit, 0.3f * Maths.SmoothStep(0.55f, 0.85f, fine));
        float way = float.MaxValue;
        foreach (var (from, to, _) in Rooms)
            way = Min(way, Curves.DistanceToSegment(place, from, to));
        float worn = Maths.SmoothStep(1.6f, 0.4f, way + 0.8f * (Noise.Value(x * 0.6f, z * 0.6f, 28) - 0.5f));
        floor = Shapes.Mix(floor, Trodden, 0.45f * worn);
        float toMouth = Vector2.Distance(place, Mouth);
        float daylight = Maths.SmoothStep(7, 2, toMouth);
        floor = Shapes.Mix(floor, Moss, daylight * (0.4f + 0.4f * patches));
        // Worn through the moss as well.
        float path = Maths.SmoothStep(
            1.1f,
            0.4f,
            FromWayOut(place) + 0.5f * (Noise.Value(x * 0.9f, z * 0.9f, 29) - 0.5f)
        );
        floor = Shapes.Mix(floor, Shapes.Mix(Path, PathSunlit, Maths.SmoothStep(34, 3, toMouth)), 0.9f * path);

        float height = HeightAt(x, z);
        float bands = 0.5f + 0.5f * Sin(height * 3.1f + Noise.Value(x * 0.4f, z * 0.4f, 27) * 3);
        var rock = Shapes.Mix(Rock, RockLight, 0.15f + 0.35f * bands * fine);
        var colour = Shapes.Mix(floor, rock, Maths.SmoothStep(0.1f, 0.9f, height));
        return Shapes.Mix(colour, Depth, Maths.SmoothStep(WallHeight * 0.7f, WallHeight + 0.5f, height));
    }
}
