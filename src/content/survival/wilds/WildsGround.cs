using Thornvale.WorldGen;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The Wilds' ground, drawn over the zones' flat floors in square patches so that what is out of sight is not drawn:
/// a fine grid, since light is worked out at the vertices, coloured by biome with wandering, blended borders, sandy
/// banks down to the lakes, and a sheet of water with foam along its shores. The physics stays the zones' own.
/// </summary>
public static class WildsGround
{
    /// <summary>A patch's side, and the grid's step, in units.</summary>
    public const float PatchSize = 20;

    const float Step = 1;

    /// <summary>The water's sheet reaches this far under the banks, so that it meets them without a gap.</summary>
    const float UnderBank = 1.6f;

    static readonly Material WaterMaterial = MakeWaterMaterial();

    public sealed record Patch(Vector2 Min, Mesh Ground, Mesh? Water);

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
            if (patch.Water is { } water)
            {
                var sheet = land.Child("Water").At(0, WildsMap.WaterLevel, 0).Show(water, WaterMaterial, false);
                (sheet.Layer, sheet.IsStatic) = (Layers.Water, true);
            }
        }
        parent.Child("Cover").Add(new WildsCover { map = map, patches = patches });
    }

    static Patch Make(WildsMap map, Vector2 min)
    {
        const int Corners = (int)(PatchSize / Step) + 1;
        var area = map.AreaOf(min, min + new Vector2(PatchSize));
        var points = new Vector3[Corners * Corners];
        var shores = new float[points.Length];
        var colours = new Vector4[points.Length];
        for (int row = 0; row < Corners; row++)
        for (int column = 0; column < Corners; column++)
        {
            int i = row * Corners + column;
            var place = min + new Vector2(column, row) * Step;
            float shore = area.ShoreDistance(place);
            shores[i] = shore;
            points[i] = new(place.X, WildsMap.Area.HeightAt(shore, place, map.Seed), place.Y);
            colours[i] = new(area.ColourAt(place, shore), 1);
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
            normals[i] = new Vector3(left - right, 2 * Step, near - far).Normalized;
        }
        var groundMesh = new Mesh(points, GroundPatch.GridTriangles(Corners, Corners, _ => true))
        {
            Name = "Wilds ground",
            Normals = normals,
            Colours = colours,
        };
        return new(min, groundMesh, WaterSheet(map, min, shores, Corners));
    }

    /// <summary>A level sheet over the cells that are wet, pale by the shore and white where the foam breaks.</summary>
    static Mesh? WaterSheet(WildsMap map, Vector2 min, float[] shores, int corners)
    {
        bool IsWet(int corner) => shores[corner] < UnderBank;
        int[] triangles = GroundPatch.GridTriangles(
            corners,
            corners,
            near => IsWet(near) || IsWet(near + 1) || IsWet(near + corners) || IsWet(near + corners + 1)
        );
        if (triangles.Length == 0)
            return null;
        int[] used = [.. triangles.Distinct().Order()];
        var colours = new Vector4[used.Length];
        var points = new Vector3[used.Length];
        for (int k = 0; k < used.Length; k++)
        {
            int i = used[k];
            var place = min + new Vector2(i % corners, i / corners) * Step;
            points[k] = new(place.X, 0, place.Y);
            float shore = shores[i];
            float ripple = Noise.Value(place.X * 0.5f, place.Y * 0.5f, map.Seed ^ 73);
            float foam = Maths.SmoothStep(-0.75f - 0.35f * ripple, -0.1f, shore) * Maths.SmoothStep(0.9f, 0.3f, shore);
            var colour = Shapes.Mix(
                Shapes.Mix(Teal, Blue, 0.3f),
                Shapes.Mix(Shallows, Teal, 0.35f),
                Maths.SmoothStep(-6, -0.5f, shore)
            );
            colour = Shapes.Mix(colour, Snow, 0.9f * foam);
            float alpha = float.Lerp(0.85f, 0.55f, Maths.SmoothStep(-5, -0.4f, shore)) + 0.35f * foam;
            alpha = MathF.Min(alpha, 0.95f);
            colours[k] = new(colour * alpha, alpha);
        }
        return new(points, [.. triangles.Select(i => Array.BinarySearch(used, i))])
        {
            Name = "Wilds water",
            Normals = [.. points.Select(_ => Vector3.UnitY)],
            Colours = colours,
        };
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
/// worker, and hides them again farther off. Each patch's cover is made once and kept.
/// </summary>
sealed class WildsCover : Component
{
    /// <summary>Patches this many steps from the one in view have their cover shown.</summary>
    const int Rings = 2;

    public WildsMap map = null!;
    public WildsGround.Patch[] patches = [];

    Mesh?[] made = [];
    SceneObject?[] shown = [];
    Task? working;
    int workingOn = -1;
    Mesh? result;
    int across;

    protected override void OnCreate()
    {
        across = (int)MathF.Sqrt(patches.Length);
        made = new Mesh?[patches.Length];
        shown = new SceneObject?[patches.Length];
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

        int nearest = -1,
            best = int.MaxValue;
        for (int index = 0; index < patches.Length; index++)
        {
            int rings = Math.Max(Math.Abs(index % across - column), Math.Abs(index / across - row));
            bool wanted = rings <= Rings;
            if (wanted && made[index] is { } mesh && shown[index] == null && mesh.Indices.Length > 0)
                shown[index] = ShowCover(mesh);
            shown[index]?.SetActive(wanted);
            if (wanted && made[index] == null && rings < best)
                (nearest, best) = (index, rings);
        }
        if (working == null && nearest >= 0)
        {
            int index = workingOn = nearest;
            working = Workers.Start(this, () => result = WildsCoverLooks.Grow(map, patches[index].Min));
        }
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
