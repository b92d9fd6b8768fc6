using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The cliffs that close the Wilds in: beds of faceted rock stepped back from the map's edge, moss and grass on their
/// ledges, with a lip of turf and a wooded upland behind, drawn in short lengths so that what is out of sight is not
/// drawn, each made only once it may come into sight. The walls that stop walkers are the generator's own; these stand
/// just behind their inner faces.
/// </summary>
static class WildsCliffs
{
    const float Length = 20;

    /// <summary>How high the cliffs stand, at least, and how much more they may rise, in units.</summary>
    const float Height = 8,
        Rise = 4;

    static readonly Func<Shape>[] RimTrees = [Nature.Fir, Nature.Birch];

    public static IEnumerable<Action> Preparations() => Models.Warm(RimTrees);

    public static void Show(SceneObject parent, Faces faces, WildsMap map)
    {
        var cliffs = parent.Child("Cliffs");
        // Each length stands from the start, drawing nothing until it may be seen, so that the cliffs keep their
        // place among what is drawn.
        var lengths = new MeshRenderer[faces.Count];
        for (int k = 0; k < lengths.Length; k++)
        {
            var length = cliffs.Child("Cliff").Show(Mesh.Empty);
            length.IsStatic = true;
            lengths[k] = length.Get<MeshRenderer>()!;
        }
        cliffs.Add(new WildsCliffSight { faces = faces, lengths = lengths });
        foreach (var (side, outward) in Outwards.Index())
            PlantRim(cliffs.Child("Upland"), map, outward, Vector3.Cross(outward, Vector3.UnitY), side);
    }

    /// <summary>
    /// Every length of face round one map, each made the first time it may come into sight and kept for a return to
    /// the same world. Any thread may make one; a length is the same whichever thread makes it and when.
    /// </summary>
    public sealed class Faces(WildsMap map)
    {
        readonly float size = map.Size;
        readonly int seed = map.Seed;
        readonly int lengths = Lengths(map);
        readonly Mesh?[] made = new Mesh?[4 * Lengths(map)];

        public int Count => made.Length;

        public Mesh? Made(int k) => Volatile.Read(ref made[k]);

        public Mesh Make(int k) =>
            Made(k)
            ?? Interlocked.CompareExchange(ref made[k], Face(size, seed, Side(k), From(k)).ToMesh("Cliff"), null)
            ?? made[k]!;

        /// <summary>
        /// How far, across the ground, a place is from anything that length <paramref name="k"/> may hold: its face
        /// from the scree at its foot to the trees' upland behind, which reaches at most this far out.
        /// </summary>
        public float DistanceAcross(int k, Vector2 place)
        {
            var outward = Outwards[Side(k)];
            var along = Vector3.Cross(outward, Vector3.UnitY);
            float u = Vector2.Dot(place, along.XZ),
                across = Vector2.Dot(place, outward.XZ);
            return float.Hypot(
                Outside(u, From(k) - Reach.Side, From(k) + Length + Reach.Side),
                Outside(across, size - Reach.Foot, size + Reach.Back)
            );
        }

        static float Outside(float x, float min, float max) => MathF.Max(MathF.Max(min - x, x - max), 0);

        int Side(int k) => k / lengths;

        float From(int k) => -size - Length + k % lengths * Length;
    }

    /// <summary>
    /// How far in from the map's edge a face's foot may reach, how far out the upland behind it, and how far past its
    /// ends its tufts.
    /// </summary>
    static readonly (float Foot, float Back, float Side) Reach = (5, 80, 2);

    static readonly Vector3[] Outwards = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    static int Lengths(WildsMap map) => (int)MathF.Ceiling(2 * map.Size / Length) + 2;

    /// <summary>Beds of rock, one over another, that make up a face; each is drawn in three rows of the grid.</summary>
    const int Strata = 5;

    const int FaceRows = 3 * Strata;

    /// <summary>How far a face leans back for each unit it rises.</summary>
    const float Lean = 0.22f;

    // One length of face, from the foot up the rock, over the lip and back across the upland. The face is beds of
    // rock stepped back one over another, each leaving a ledge on the one below, and broken into facets.
    static Shape Face(float size, int mapSeed, int side, float from)
    {
        var outward = Outwards[side];
        var along = Vector3.Cross(outward, Vector3.UnitY);
        int seed = Seed(mapSeed, side);
        const int Columns = (int)Length;
        // How far back from the lip each row of the upland lies.
        float[] back = [1.4f, 6, 16, 34, 60];
        var shape = Shapes.Surface(
            Columns,
            FaceRows + back.Length,
            (i, j) =>
            {
                float u = from + i;
                int column = (int)MathF.Round(u);
                var (y, offset) = j <= FaceRows ? FacePoint(u, column, j, side, seed) : UplandPoint(u, j, side, seed);
                return along * u + outward * (size + offset) + Vector3.UnitY * y;
            }
        );
        return shape + Tufts(Colour(shape, along, side, seed), seed);

        (float Y, float Offset) UplandPoint(float u, int j, int side, int seed)
        {
            int k = j - FaceRows;
            float top = TopAt(u, side, seed);
            float y = top + 0.3f + k * k * 0.35f + 1.5f * Noise.Value(u * 0.09f, j, seed + 3);
            return (y, LipOffset(u, side, seed) + back[k - 1]);
        }
    }

    static int Seed(int mapSeed, int side) => mapSeed ^ (side * 977 + 13);

    static float TopAt(float u, int side, int seed) =>
        Height + Rise * (0.5f + 0.5f * Noise.Value(u * 0.05f, side, seed));

    /// <summary>Where each bed of rock starts, as heights up a face, the last being its top.</summary>
    static float BedFloor(float u, int bed, int side, int seed)
    {
        float total = 0,
            below = 0;
        for (int k = 0; k < Strata; k++)
        {
            float thickness = 1 + 0.5f * Noise.Value(u * 0.03f + k * 1.7f, k * 3.1f, seed + 4);
            if (k < bed)
                below += thickness;
            total += thickness;
        }
        return TopAt(u, side, seed) * below / total;
    }

    /// <summary>How deep the ledge on top of a bed is: most are narrow, some broad enough for moss and grass.</summary>
    static float LedgeWidth(float u, int bed, int seed) =>
        0.15f + 0.85f * Maths.SmoothStep(-0.2f, 0.5f, Noise.Value(u * 0.13f, bed * 2.3f, seed + 2));

    /// <summary>How far back from the line of the map's edge a bed's face begins.</summary>
    static float BedOffset(float u, int bed, int side, int seed)
    {
        float offset = 0.35f + Lean * BedFloor(u, bed, side, seed);
        for (int k = 0; k < bed; k++)
            offset += LedgeWidth(u, k, seed);
        return offset;
    }

    static float LipOffset(float u, int side, int seed) => BedOffset(u, Strata, side, seed) + 0.6f;

    // A point of the face: the foot spread over the ground as scree, then each bed's bottom, its bulging middle and its
    // top just under the ledge, nudged by a hash of the column so that the rock breaks into facets.
    static (float Y, float Offset) FacePoint(float u, int column, int j, int side, int seed)
    {
        float bulge = 1.6f * (0.5f + 0.5f * Noise.Value(u * 0.33f, 0, seed + 1));
        if (j == 0)
            return (0.03f, -1.2f - bulge);
        int bed = (j - 1) / 3,
            part = (j - 1) % 3;
        float floor = BedFloor(u, bed, side, seed),
            ceiling = BedFloor(u, bed + 1, side, seed),
            thickness = ceiling - floor;
        float start = BedOffset(u, bed, side, seed);
        float jitter = Noise.Hash(column, j, seed) - 0.5f;
        float outward = 0.5f * bulge * (0.6f + 0.4f * Noise.Value(u * 0.21f, bed * 1.9f, seed + 6));
        return part switch
        {
            0 => (floor + (bed == 0 ? 0.3f : 0), start + 0.12f * jitter),
            1 => (
                floor + thickness * (0.5f + 0.3f * jitter),
                start + Lean * thickness * 0.5f - outward + 0.3f * jitter
            ),
            _ => (ceiling - 0.06f, start + Lean * thickness - 0.2f * outward + 0.1f * jitter),
        };
    }

    // Each facet in one of three tones of its bed's rock, the tops of bulges lighter and the foot darker; moss in
    // patches on the ledges, and turf where the lip levels out above the face. Gives the middles of the mossy ledges.
    static List<Vector3> Colour(Shape shape, Vector3 along, int side, int seed)
    {
        List<Vector3> ledges = [];
        var corners = shape.Vertices;
        for (int t = 0; t + 2 < corners.Count; t += 3)
        {
            var centre = (corners[t].Position + corners[t + 1].Position + corners[t + 2].Position) / 3;
            var normal = corners[t].Normal;
            float u = Vector3.Dot(centre, along);
            float top = TopAt(u, side, seed);
            int bed = 0;
            while (bed < Strata - 1 && centre.Y > BedFloor(u, bed + 1, side, seed) - 0.03f)
                bed++;
            var rock = Beds[(bed + (int)(Noise.Hash(side, seed, 7) * Beds.Length)) % Beds.Length];
            // Tones in patches a few facets across, each facet nudged by its own hash.
            float own = Noise.Hash((int)MathF.Floor(centre.X * 3), (int)MathF.Floor(centre.Z * 3 + centre.Y * 5), seed);
            float tone =
                0.5f
                + 0.4f * Noise.Value((centre.X + centre.Z) * 0.7f, centre.Y * 0.8f, seed + 5)
                + 0.3f * (own - 0.5f);
            rock =
                tone < 0.36f ? Shapes.Mix(rock, DarkRock, 0.25f)
                : tone < 0.66f ? rock
                : Palette.Light(rock);
            rock = Shapes.Mix(rock, Palette.Light(rock), 0.5f * Maths.SmoothStep(0.2f, 0.7f, normal.Y));
            rock *= 0.8f + 0.2f * Maths.SmoothStep(0, 3, centre.Y);
            float patch = 0.5f + 0.5f * Noise.Value(centre.X * 0.35f + centre.Z * 0.35f, centre.Y, seed + 9);
            var moss = Shapes.Mix(LeafDark, Meadow, 0.25f + 0.55f * patch);
            bool ledge = normal.Y > 0.6f && centre.Y > 1.2f;
            bool lip = centre.Y > top - 0.1f && normal.Y > 0.45f;
            bool grown = lip || (ledge && patch > 0.4f);
            var colour = grown ? Shapes.Mix(rock, moss, lip ? 0.9f : 0.85f) : rock;
            for (int k = 0; k < 3; k++)
                corners[t + k] = corners[t + k] with { Colour = colour };
            if (grown && !lip)
                ledges.Add(centre);
        }
        return ledges;
    }

    // Tufts of grass on the mossy ledges, a few to each length.
    static Shape Tufts(List<Vector3> ledges, int seed)
    {
        var tufts = new Shape();
        foreach (var (at, i) in ledges.Select((at, i) => (at, i)))
            if (Noise.Hash(i, seed, 11) < 0.35f)
                tufts += Tuft.Value.Copy().Scale(1 + Noise.Hash(i, seed, 12)).Yaw(Noise.Hash(i, seed, 13) * 360).At(at);
        return tufts;
    }

    static readonly Lazy<Shape> Tuft = new(() => Nature.Tuft().Scale(1.4f).Gradient(LeafDark, Lime));

    static readonly Vector3 PaleRock = Shapes.Mix(StoneLight, Sand, 0.55f),
        TawnyRock = Shapes.Mix(Dirt, Bark, 0.3f),
        GreyRock = Shapes.Mix(Stone, StoneLight, 0.3f),
        DarkRock = Shapes.Mix(Slate, Bark, 0.55f);

    /// <summary>The rock of the beds, pale, tawny and the grey of the boulders, with a darker bed now and then.</summary>
    static readonly Vector3[] Beds = [PaleRock, TawnyRock, GreyRock, PaleRock, Shapes.Mix(TawnyRock, DarkRock, 0.4f)];

    // Firs, and birches now and then, along the upland above the lip.
    static void PlantRim(SceneObject upland, WildsMap map, Vector3 outward, Vector3 along, int side)
    {
        const float Spacing = 4.5f;
        for (float u = -map.Size - 10; u <= map.Size + 10; u += Spacing)
        for (int row = 0; row < 3; row++)
        {
            int i = (int)(u * 10) * 7 + row * 131071 + side * 524287;
            float depth = 7 + row * 8 + Noise.Hash(i, map.Seed, 1) * 5;
            float shift = (Noise.Hash(i, map.Seed, 2) - 0.5f) * Spacing;
            int seed = Seed(map.Seed, side);
            float top = TopAt(u + shift, side, seed);
            var at =
                along * (u + shift)
                + outward * (map.Size + LipOffset(u + shift, side, seed) + depth)
                + Vector3.UnitY * (top + 0.3f + row * 0.8f);
            upland
                .Child("Tree")
                .At(at)
                .Turned(0, Noise.Hash(i, map.Seed, 3) * 360, 0)
                .Scaled(1.1f + Noise.Hash(i, map.Seed, 4) * 0.6f)
                .Show(Noise.Hash(i, map.Seed, 5) < 0.2f ? Nature.Birch : Nature.Fir);
        }
    }
}

/// <summary>
/// Shows each length of the cliffs once the camera is near enough that it may be drawn or shade what is, having had a
/// worker make it while the camera was a little farther off; one the camera came upon sooner is made there and then.
/// </summary>
sealed class WildsCliffSight : Component
{
    /// <summary>How much farther off than the camera sees a length is made ahead, in units.</summary>
    const float Ahead = 20;

    public WildsCliffs.Faces faces = null!;

    /// <summary>What draws each length, given its mesh once that may be seen.</summary>
    public MeshRenderer[] lengths = [];

    bool[] shown = [];
    readonly List<int> due = [];
    Task? working;

    protected override void OnCreate() => shown = new bool[lengths.Length];

    protected override void OnLateFrame()
    {
        if (Platform.Camera.Main is not { } camera)
            return;
        var eye = camera.Owner.Position.XZ;
        int nearest = -1;
        float best = float.MaxValue;
        for (int k = 0; k < shown.Length; k++)
        {
            if (shown[k])
                continue;
            float distance = faces.DistanceAcross(k, eye) - camera.Far;
            if (distance <= 0)
                due.Add(k);
            else if (distance <= Ahead && faces.Made(k) == null && distance < best)
                (nearest, best) = (k, distance);
        }
        Parallel.ForEach(due, k => faces.Make(k));
        foreach (var k in due)
        {
            lengths[k].Mesh = faces.Make(k);
            shown[k] = true;
        }
        due.Clear();
        if (working is not { IsCompleted: false } && nearest >= 0)
            working = Workers.Start(this, () => faces.Make(nearest));
    }
}
