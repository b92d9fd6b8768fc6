/*
 * Times building a walkable surface from one ground box and 5,000 turned boxes, then finding a
 * path across it. The search runs on the surface the timed builds leave behind, so the two figures
 * must stay in this order.
 */
namespace Chatterpaws.Playtest;

/// <summary>A generated world's walkable surface: built from a ground and a scatter of boxes, then asked for long paths.</summary>
sealed class PlatformNavigationBench : Bench
{
    const int Obstacles = 5000;
    const float HalfWidth = 250;

    public override IEnumerable<(string, double)> Measure()
    {
        var rng = new Rng(1);
        Vector3 Anywhere() => new(rng.Range(-HalfWidth, HalfWidth), 0, rng.Range(-HalfWidth, HalfWidth));

        using var game = Headless.Start(_ => { });
        // The ground's centre at y -0.5 and height of 1 put its top at 0, where the obstacles, 2
        // high and centred at 1, stand.
        List<NavigationSource> sources = [NavigationSource.Box(Vector3.Down / 2, new(2 * HalfWidth, 1, 2 * HalfWidth))];
        for (int i = 0; i < Obstacles; i++)
            sources.Add(
                NavigationSource.Box(
                    Vector3.Up,
                    new(rng.Range(0.5f, 3), 2, rng.Range(0.5f, 3)),
                    Matrix4x4.CreateRotationY(rng.Range(0, MathF.PI)) * Matrix4x4.CreateTranslation(Anywhere())
                )
            );
        var surface = new SceneObject("Surface").Add(new NavigationSurface());

        yield return ("navigation_build_ms", Median(Time(8, () => surface.Build(sources))));
        // Corner to corner, from -225 to 225 on both axes: about 636 units in a straight line.
        var (from, to) = (
            new Vector3(-0.9f * HalfWidth, 0, -0.9f * HalfWidth),
            new Vector3(0.9f * HalfWidth, 0, 0.9f * HalfWidth)
        );
        yield return ("navigation_long_path_ms", Median(Time(40, () => Navigation.FindPath(from, to, areaMask: 1))));
    }
}
