using Thornvale;
using Thornvale.WorldGen;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The Wilds' ground, drawn over the zones' flat floors in square patches so that what is out of sight is not drawn:
/// a fine grid, since light is worked out at the vertices, coloured by biome with wandering, blended borders, sandy
/// banks down to the lakes, and a sheet of water with foam along its shores. What is drawn is what is stood on: the
/// land's own triangles are its floor, and the water's sheet, a lake's or a marsh pool's, is what a swimmer floats on,
/// so that the fox's feet are on the ground it is seen on, down every bank and out over the water.
/// </summary>
public static class WildsGround
{
    /// <summary>A patch's side, and the grid's step, in units.</summary>
    public const float PatchSize = 20;

    const float Step = 1;

    /// <summary>How much flatter than it is the ground is lit.</summary>
    const float BankLight = 4;

    static readonly Material WaterMaterial = MakeWaterMaterial();

    /// <param name="Floor">The ground's triangles that are not wholly under a lake, which the land stands on.</param>
    /// <param name="Swim">The lakes' sheet without its foam, which swimmers float on.</param>
    /// <param name="Pools">The marsh pools' sheet without its foam, which swimmers float on.</param>
    /// <param name="Drink">The same sheet about its middle, <paramref name="DrinkAt"/> on it, to drink from.</param>
    public sealed record Patch(
        Vector2 Min,
        Mesh Ground,
        Mesh Floor,
        Mesh? Water,
        Mesh? Swim,
        Mesh? Pools = null,
        Mesh? Drink = null,
        Vector3 DrinkAt = default
    );

    /// <summary>Builds every patch's meshes side by side on the worker threads; they touch no scene object.</summary>
    public static Patch[] Build(WildsMap map)
    {
        int across = (int)MathF.Ceiling(2 * map.Size / PatchSize);
        var patches = new Patch[across * across];
        Parallel.For(
            0,
            patches.Length,
            index =>
            {
                var min = new Vector2(-map.Size + index % across * PatchSize, -map.Size + index / across * PatchSize);
                patches[index] = Make(map, min);
            }
        );
        return patches;
    }

    public static void Show(SceneObject parent, Patch[] patches, WildsMap map)
    {
        var ground = parent.Child("Ground");
        foreach (var patch in patches)
        {
            var land = ground.Child("Patch").Show(patch.Ground, castsShadow: false);
            (land.Layer, land.IsStatic) = (Layers.Floor, true);
            if (patch.Floor.Indices.Length > 0)
                land.Child("Floor").MeshShape(patch.Floor).Layer = Layers.Floor;
            if (patch.Water is { } water)
            {
                var sheet = land.Child("Water").At(0, WildsMap.WaterLevel, 0).Show(water, WaterMaterial, false);
                (sheet.Layer, sheet.IsStatic) = (Layers.Water, true);
                if (patch.Swim is { } swim)
                    sheet.Child("Swim").MeshShape(swim).Layer = Layers.Water;
                if (patch.Pools is { } pools && patch.Drink is { } drink)
                {
                    // Swum in as a lake is, though the bed is near under it, and drunk from.
                    var pool = sheet.Child("Pools").MeshShape(pools);
                    pool.Layer = Layers.Water;
                    Drinkable(pool.Child("Marsh pools").At(patch.DrinkAt), drink);
                }
            }
        }
        parent.Child("Cover").Add(new WildsCover { map = map, patches = patches });
    }

    // A marsh pool is drunk from at its drawn water, as a lake is from its shore.
    static void Drinkable(SceneObject pools, Mesh sheet)
    {
        pools.Layer = Layers.Water;
        pools.Add(new MeshCollider { Mesh = sheet, IsTrigger = true });
        pools.Add(
            new Selectable
            {
                type = SelectableType.InteractSurface,
                actions = [WildsBiomes.Drink],
                groups = [Kinds.Water],
            }
        );
    }

    /// <summary>How many corners a patch's grid has along each side.</summary>
    const int Corners = (int)(PatchSize / Step) + 1;

    /// <summary>The triangles of a patch's grid, the same for every patch, so that all of them share the one array.</summary>
    static readonly int[] Grid = GroundPatch.GridTriangles(Corners, Corners, _ => true);

    static Patch Make(WildsMap map, Vector2 min)
    {
        var area = map.AreaOf(min, min + new Vector2(PatchSize));
        var points = new Vector3[Corners * Corners];
        var shores = new float[points.Length];
        var pools = new float[points.Length];
        var colours = new Vector4[points.Length];
        for (int row = 0; row < Corners; row++)
        for (int column = 0; column < Corners; column++)
        {
            int i = row * Corners + column;
            var place = min + new Vector2(column, row) * Step;
            var spot = area.At(place);
            shores[i] = spot.Shore - Waterline;
            pools[i] = spot.Pool - WildsMap.PoolWaterline;
            points[i] = new(place.X, WildsMap.Area.HeightAt(spot, map.Seed), place.Y);
            colours[i] = new(area.ColourAt(spot), 1);
        }
        var normals = new Vector3[points.Length];
        for (int row = 0; row < Corners; row++)
        for (int column = 0; column < Corners; column++)
        {
            int i = row * Corners + column;
            float left = points[column > 0 ? i - 1 : i].Y,
                right = points[column < Corners - 1 ? i + 1 : i].Y,
                near = points[row > 0 ? i - Corners : i].Y,
                far = points[row < Corners - 1 ? i + Corners : i].Y;
            // The banks are steeper than a cell is wide; lit by their true slope they would shade in steps.
            normals[i] = new Vector3(left - right, 2 * Step * BankLight, near - far).Normalized;
        }
        var groundMesh = new Mesh(points, Grid)
        {
            Name = "Wilds ground",
            Normals = normals,
            Colours = colours,
        };
        var water = new Sheet(map, min, Corners);
        water.Add(shores, 0, LakeColour, foamWidth: 0.45f);
        water.Add(pools, WildsMap.PoolLevel - WildsMap.WaterLevel, PoolColour, foamWidth: 0.25f);
        var swim = new Sheet(map, min, Corners, drawn: false);
        swim.Add(shores, 0, LakeColour, foamWidth: 0);
        var pooled = new Sheet(map, min, Corners, drawn: false);
        pooled.Add(pools, WildsMap.PoolLevel - WildsMap.WaterLevel, PoolColour, foamWidth: 0);
        var poolsMesh = pooled.ToMesh();
        var floor = new Mesh(points, DryTriangles(groundMesh.Indices, shores)) { Name = "Wilds floor" };
        var swimMesh = swim.ToMesh();
        MeshCollider.Prepare(floor);
        if (swimMesh != null)
            MeshCollider.Prepare(swimMesh);
        if (poolsMesh == null)
            return new(min, groundMesh, floor, water.ToMesh(), swimMesh);
        // What faces the water to drink faces the pools' middle, not the corner of the world the sheet is laid from.
        var middle = poolsMesh.Bounds.Centre;
        var drink = new Mesh([.. poolsMesh.Positions.Select(point => point - middle)], poolsMesh.Indices);
        MeshCollider.Prepare(poolsMesh);
        MeshCollider.Prepare(drink);
        return new(min, groundMesh, floor, water.ToMesh(), swimMesh, poolsMesh, drink, middle);
    }

    // The triangles with a corner out of the lakes: the bed under a lake's sheet is left out, so that nothing walks on
    // it and the walkable floor stops where the water starts. Where no lake reaches, the floor shares the grid's array.
    static int[] DryTriangles(int[] triangles, float[] shores)
    {
        int kept = 0;
        for (int i = 0; i < triangles.Length; i += 3)
            if (IsDry(i))
                kept += 3;
        if (kept == triangles.Length)
            return triangles;
        var dry = new int[kept];
        for (int i = 0, at = 0; i < triangles.Length; i += 3)
            if (IsDry(i))
                for (int k = i; k < i + 3; k++)
                    dry[at++] = triangles[k];
        return dry;

        bool IsDry(int i) =>
            Math.Max(shores[triangles[i]], Math.Max(shores[triangles[i + 1]], shores[triangles[i + 2]])) >= 0;
    }

    /// <summary>
    /// Where the drawn water meets a lake's bank, as a distance from the lake's edge: where the bank's slope, from
    /// <see cref="WildsMap.BankFoot"/> at the edge to level land at <see cref="WildsMap.BankWidth"/>, passes the
    /// water's level (the smooth step reaching 0.44 at 0.46 of the way).
    /// </summary>
    const float Waterline = 0.46f * WildsMap.BankWidth;

    /// <summary>
    /// A lake as the valley's pond is: pale shallows by the sand deepening to teal, clear at the edge and denser
    /// farther out, with bands of light where the wind ruffles it.
    /// </summary>
    static Vector4 LakeColour(float depth, Vector2 place, int seed)
    {
        var colour = Shapes.Mix(Shallows, Teal, 0.75f * Maths.SmoothStep(0, 6, depth));
        colour = Shapes.Mix(colour, Shapes.Mix(Teal, Blue, 0.2f), Maths.SmoothStep(8, 20, depth));
        colour = Shapes.Mix(colour, Snow, 0.16f * Ripple(place, seed) * Maths.SmoothStep(0.5f, 2, depth));
        float alpha = float.Lerp(0.7f, 0.95f, Maths.SmoothStep(0, 6, depth));
        return new(colour * alpha, alpha);
    }

    /// <summary>
    /// A marsh pool as the valley's pond is: pale shallows at the edge turning teal within a stride, near enough
    /// opaque that the mud under it does not grey it, with the wind's bands of light.
    /// </summary>
    static Vector4 PoolColour(float depth, Vector2 place, int seed)
    {
        var colour = Shapes.Mix(Shallows, Teal, 0.85f * Maths.SmoothStep(0, 1.8f, depth));
        colour = Shapes.Mix(colour, Snow, 0.14f * Ripple(place, seed) * Maths.SmoothStep(0.3f, 1, depth));
        float alpha = float.Lerp(0.8f, 1, Maths.SmoothStep(0, 0.8f, depth));
        return new(colour * alpha, alpha);
    }

    static float Ripple(Vector2 place, int seed) =>
        Maths.SmoothStep(0.35f, 0.8f, Noise.Value(place.X * 0.3f + place.Y * 0.1f, place.Y * 0.8f, seed ^ 131));

    /// <summary>
    /// The water of one patch as one mesh: level sheets over the wet parts of the grid, each cut along its waterline
    /// so that it ends where the bank rises out of it, and a ribbon of foam along every waterline on top. A sheet that
    /// is only swum in, never drawn, keeps its corners alone.
    /// </summary>
    sealed class Sheet(WildsMap map, Vector2 min, int corners, bool drawn = true)
    {
        readonly List<Vector3> points = [];
        readonly List<Vector4> colours = [];
        readonly List<int> indices = [];
        readonly List<int> foam = [];

        /// <summary>
        /// The water where <paramref name="wet"/>, a distance from its waterline at each corner of the grid, is below
        /// 0, at <paramref name="height"/> over the lakes' level; with foam along its waterline if given a width.
        /// </summary>
        public void Add(float[] wet, float height, Func<float, Vector2, int, Vector4> colour, float foamWidth)
        {
            Span<(Vector2 Place, float Wet)> cut = stackalloc (Vector2, float)[4];
            int before = indices.Count;
            for (int row = 0; row < corners - 1; row++)
            for (int column = 0; column < corners - 1; column++)
            {
                int near = row * corners + column,
                    far = near + corners;
                if (Math.Min(Math.Min(wet[near], wet[near + 1]), Math.Min(wet[far], wet[far + 1])) >= 0)
                    continue;
                foreach (var (a, b, c) in new[] { (near, far, far + 1), (near, far + 1, near + 1) })
                {
                    int kept = Clip(wet, a, b, c, cut);
                    int first = points.Count;
                    for (int k = 0; k < kept; k++)
                    {
                        var (place, depth) = cut[k];
                        points.Add(new(place.X, height, place.Y));
                        if (drawn)
                            colours.Add(colour(-depth, place, map.Seed));
                    }
                    for (int k = 1; k + 1 < kept; k++)
                        indices.AddRange([first, first + k, first + k + 1]);
                }
            }
            if (indices.Count > before && foamWidth > 0)
                Foam(wet, height, foamWidth);
        }

        public Mesh? ToMesh() =>
            indices.Count == 0 ? null
            : drawn
                ? new([.. points], [.. indices, .. foam])
                {
                    Name = "Wilds water",
                    Normals = [.. points.Select(_ => Vector3.UnitY)],
                    Colours = [.. colours],
                }
            : new([.. points], [.. indices]) { Name = "Wilds water" };

        Vector2 Corner(int corner) => min + new Vector2(corner % corners, corner / corners) * Step;

        // The part of a triangle of the grid that lies on the water's side of the waterline, as up to four corners.
        int Clip(float[] wet, int a, int b, int c, Span<(Vector2, float)> cut)
        {
            Span<int> triangle = [a, b, c];
            int kept = 0;
            for (int k = 0; k < 3; k++)
            {
                int from = triangle[k],
                    to = triangle[(k + 1) % 3];
                float s1 = wet[from],
                    s2 = wet[to];
                if (s1 < 0)
                    cut[kept++] = (Corner(from), s1);
                if ((s1 < 0) != (s2 < 0))
                    cut[kept++] = (Vector2.Lerp(Corner(from), Corner(to), s1 / (s1 - s2)), 0);
            }
            return kept;
        }

        /// <summary>
        /// A ribbon of foam along the waterline, traced through the grid's cells where the distance crosses it, and
        /// reaching a little out over the water, where it fades. Drawn after the sheets, so that it lies on top.
        /// </summary>
        void Foam(float[] wet, float height, float baseWidth)
        {
            float lift = height + 0.015f;
            Span<Vector2> crossings = stackalloc Vector2[4];
            for (int row = 0; row < corners - 1; row++)
            for (int column = 0; column < corners - 1; column++)
            {
                int near = row * corners + column;
                // The cell's corners in order round it, with their distances.
                Span<int> ring = [near, near + 1, near + corners + 1, near + corners];
                int found = 0;
                for (int k = 0; k < 4 && found < 4; k++)
                {
                    float a = wet[ring[k]],
                        b = wet[ring[(k + 1) % 4]];
                    if ((a < 0) == (b < 0))
                        continue;
                    crossings[found++] = Vector2.Lerp(Corner(ring[k]), Corner(ring[(k + 1) % 4]), a / (a - b));
                }
                for (int pair = 0; pair + 1 < found; pair += 2)
                {
                    var (from, to) = (crossings[pair], crossings[pair + 1]);
                    var along = to - from;
                    if (along.LengthSquared() < 1e-6f)
                        continue;
                    // Out over the water: the side where the distance falls.
                    var centre = min + new Vector2(column + 0.5f, row + 0.5f) * Step;
                    var across = new Vector2(-along.Y, along.X).Normalized;
                    float inCentre = (wet[near] + wet[near + 1] + wet[near + corners] + wet[near + corners + 1]) / 4;
                    if ((Vector2.Dot(centre - from, across) > 0) == (inCentre > 0))
                        across = -across;
                    float width = baseWidth * (1 + 0.55f * Noise.Value(from.X * 0.6f, from.Y * 0.6f, map.Seed ^ 101));
                    int first = points.Count;
                    points.Add(new(from.X, lift, from.Y));
                    points.Add(new(to.X, lift, to.Y));
                    points.Add(new(to.X + across.X * width, lift, to.Y + across.Y * width));
                    points.Add(new(from.X + across.X * width, lift, from.Y + across.Y * width));
                    var line = new Vector4(Snow * 0.9f, 0.9f);
                    colours.AddRange([line, line, Vector4.Zero, Vector4.Zero]);
                    foam.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
                    foam.AddRange([first, first + 2, first + 1, first, first + 3, first + 2]);
                }
            }
        }
    }

    static Material MakeWaterMaterial()
    {
        var material = Material.Standard.Copy().Translucent();
        material.Queue = Material.TransparentQueue - 100;
        return material;
    }
}

/// <summary>
/// Grows the tufts, flowers, ferns and reeds of the patches round where the camera looks, one patch at a time on a
/// worker, and hides them again farther off; the nearest patches show thicker grass and flowers over that. A patch's
/// cover is kept while the camera stays within a ring of where it shows and let go beyond, to be grown again, the same,
/// on a return: however far the camera roams, only the patches round it hold their cover.
/// </summary>
sealed class WildsCover : Component
{
    /// <summary>Patches this many steps from the one in view have their cover shown, and this many their thicker growth.</summary>
    const int Rings = 2,
        NearRings = 1;

    /// <summary>How many rings beyond where it shows a patch's cover is kept.</summary>
    const int Kept = 1;

    public WildsMap map = null!;
    public WildsGround.Patch[] patches = [];

    // The cover of every patch, then the thicker growth of every patch, by index.
    Mesh?[] made = [];
    SceneObject?[] shown = [];
    Task? working;
    int workingOn = -1;
    Mesh? result;
    int across;
    bool grownInView;

    protected override void OnCreate()
    {
        across = (int)MathF.Sqrt(patches.Length);
        made = new Mesh?[2 * patches.Length];
        shown = new SceneObject?[2 * patches.Length];
    }

    protected override void OnFrame()
    {
        if (working is { IsCompleted: true })
        {
            made[workingOn] = result ?? Mesh.Empty;
            (working, result) = (null, null);
        }
        var focus = Focus();
        int column = (int)MathF.Floor((focus.X + map.Size) / WildsGround.PatchSize),
            row = (int)MathF.Floor((focus.Y + map.Size) / WildsGround.PatchSize);
        if (!grownInView)
            GrowInView(column, row);

        int nearest = -1,
            best = int.MaxValue;
        for (int index = 0; index < made.Length; index++)
        {
            int rings = RingsFrom(index, column, row);
            bool isNear = index >= patches.Length;
            int showing = isNear ? NearRings : Rings;
            if (rings > showing + Kept && made[index] != null)
            {
                shown[index]?.Destroy();
                (made[index], shown[index]) = (null, null);
                continue;
            }
            bool wanted = rings <= showing;
            if (wanted && made[index] is { } mesh && shown[index] == null && mesh.Indices.Length > 0)
                shown[index] = ShowCover(mesh);
            shown[index]?.SetActive(wanted);
            // The plain cover of a ring comes before the thicker growth of the same ring.
            int order = 2 * rings + (isNear ? 1 : 0);
            if (wanted && made[index] == null && order < best)
                (nearest, best) = (index, order);
        }
        if (working == null && nearest >= 0)
        {
            int index = workingOn = nearest;
            working = Workers.Start(this, () => result = Grow(index));
        }
    }

    /// <summary>
    /// On the first frame, the cover and the thicker growth of the patches in view are grown together on every
    /// worker and waited for, so that the place is never drawn bare of its flowers; the rest follow a patch at a time.
    /// </summary>
    void GrowInView(int column, int row)
    {
        grownInView = true;
        int[] inView = [.. Enumerable.Range(0, made.Length).Where(index => RingsFrom(index, column, row) <= NearRings)];
        Parallel.ForEach(inView, index => made[index] = Grow(index));
    }

    Mesh Grow(int index)
    {
        var min = patches[index % patches.Length].Min;
        return index >= patches.Length ? WildsCoverLooks.GrowNear(map, min) : WildsCoverLooks.Grow(map, min);
    }

    /// <summary>How many patches away from the one in view that index's patch lies, either way.</summary>
    int RingsFrom(int index, int column, int row)
    {
        int patch = index % patches.Length;
        return Math.Max(Math.Abs(patch % across - column), Math.Abs(patch / across - row));
    }

    SceneObject ShowCover(Mesh mesh)
    {
        var cover = Owner.Child("Growth").Show(mesh, castsShadow: false);
        (cover.Layer, cover.IsStatic) = (Layers.Undergrowth, true);
        return cover;
    }

    // Where the camera's gaze meets the ground.
    static Vector2 Focus()
    {
        if (Platform.Camera.Main is not { } camera)
            return Vector2.Zero;
        var eye = camera.Owner.Position;
        var look = camera.Owner.Forward;
        if (look.Y > -0.05f)
            return eye.XZ;
        return (eye + look * (-eye.Y / look.Y)).XZ;
    }
}
