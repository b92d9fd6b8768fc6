/*
 * Paints a square picture of the ground and makes the material that lays it over the land. Paint
 * stamps the paths, the track and the props into two arrays, toPath and shade, and only then has
 * PixelAt turn them into packed bytes, since later stamps can still change a pixel. The arrays are
 * not reset, so a second Paint on the same object would keep the props of the first.
 */
namespace Chatterpaws.Content;

/// <summary>
/// What is painted on the ground inside the fence. Red is nearness to a path or a beach, a half at its edge, which
/// keeps edges crisp from few pixels; green is the mottling; blue is the shade under things.
/// </summary>
sealed class GroundMap(Setting setting)
{
    public const float PathHalfWidth = 1.25f;

    const int Pixels = 448;
    const float Span = 100;
    const float PixelSize = Span / Pixels;
    const float BeachWidth = 1.6f;

    /// <summary>The distance across an edge over which red runs from 0 to 1.</summary>
    const float EdgeRamp = 2;

    static readonly Shader GroundShader = Shader.Embedded(typeof(GroundMap).Assembly, "Ground.glsl");

    /// <summary>
    /// A pixel that no path reaches keeps 2, which makes red 0.5 - 2 / 2, clamped to 0.
    /// </summary>
    readonly float[] toPath = [.. Enumerable.Repeat(EdgeRamp, Pixels * Pixels)];
    readonly float[] shade = new float[Pixels * Pixels];
    readonly Vector2 corner = setting.Land.Centre - new Vector2(Span / 2);

    public static Material MaterialFor(Picture map, Setting setting)
    {
        var material = new Material(GroundShader) { Texture = map, Queue = Material.GroundQueue };
        // A place times 1 / Span plus this offset gives 0.5 at the land's centre and 0 at corner,
        // so it has to agree with PlaceOf.
        material.SetTextureArea("_MainTex", new Vector2(0.5f) - setting.Land.Centre / Span, new(1 / Span));
        material.Set("_Path", setting.Colours.Path);
        material.Set("_Shallows", setting.Colours.Shallows);
        material.Set("_Deeps", setting.Colours.Deeps);
        return material.SetKeyword("SEA", setting.Land.IsIsland);
    }

    public Picture Paint(IEnumerable<PlacedProp> props)
    {
        foreach (var place in setting.Paths.SelectMany(Curves.Through).Concat(Curves.Loop(setting.Land.TrackAt, 0.4f)))
            Stamp(
                place,
                PathHalfWidth + EdgeRamp / 2,
                (i, far) => toPath[i] = MathF.Min(toPath[i], far - PathHalfWidth)
            );
        // Props without shade are skipped, so SmoothStep never gets an empty range; where shades
        // overlap the darkest wins rather than the sum.
        foreach (var placed in props)
            if (placed.Prop.Shade * placed.Scale is > 0 and var reach)
                Stamp(
                    placed.Position.XZ,
                    reach,
                    (i, far) => shade[i] = MathF.Max(shade[i], Maths.SmoothStep(reach, 0, far))
                );

        var map = new Picture(Pixels, Pixels);
        for (int y = 1; y < Pixels - 1; y++)
        for (int x = 1; x < Pixels - 1; x++)
            map.Pixels[y * Pixels + x] = PixelAt(x, y);
        return map;
    }

    uint PixelAt(int x, int y)
    {
        var place = PlaceOf(x, y);
        int i = y * Pixels + x;
        float ragged = 0.17f * Noise.Value(place.X * 1.3f, place.Y * 1.3f, 5);
        // The nearer of path and beach wins. Without noise, 0.5 units outside an edge gives red
        // 0.25, and 1 unit inside gives 1.
        float edge = MathF.Min(toPath[i], setting.Land.ShoreDistance(place) - BeachWidth) + ragged;
        float mottle = 0.5f + 0.4f * Noise.Value(place.X * 0.55f, place.Y * 0.55f, 6) + ragged * 0.7f;
        return Byte(0.5f - edge / EdgeRamp) | Byte(mottle) << 8 | Byte(shade[i]) << 16 | 255u << 24;

        static uint Byte(float value) => (uint)(Maths.Clamp01(value) * 255);
    }

    Vector2 PlaceOf(int x, int y) => corner + new Vector2(x + 0.5f, y + 0.5f) * PixelSize;

    /// <summary>
    /// Visits the square around the circle, cut to the picture, so atDistance also gets distances
    /// beyond radius and must do no harm there.
    /// </summary>
    void Stamp(Vector2 centre, float radius, Action<int, float> atDistance)
    {
        var least = Vector2.Max((centre - corner - new Vector2(radius)) / PixelSize, Vector2.Zero);
        var most = Vector2.Min((centre - corner + new Vector2(radius)) / PixelSize, new(Pixels - 1));
        for (int y = (int)least.Y; y <= most.Y; y++)
        for (int x = (int)least.X; x <= most.X; x++)
            atDistance(y * Pixels + x, Vector2.Distance(PlaceOf(x, y), centre));
    }
}
