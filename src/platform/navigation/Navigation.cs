namespace Chatterpaws.Platform;

/// <summary>
/// The corners of a way from start to end. A complete one ends within <see cref="Navigation.Reach"/> of the end; an
/// incomplete one ends as near as one can get, or has no corners.
/// </summary>
public readonly record struct Route(Vector3[] Corners, bool IsComplete)
{
    public static readonly Route None = new([], IsComplete: false);
}

/// <summary>Questions about where one can walk on the live surfaces. A worker thread may ask them too.</summary>
public static class Navigation
{
    /// <summary>How far off a surface the ends of a path may lie.</summary>
    public const float Reach = 1.5f;

    // Replaced rather than changed, for the sake of worker threads. Empty again once the surfaces are destroyed.
    static WalkGrid[] grids = [];

    /// <summary>The way between two points over the areas in a mask; without corners if either is off the surface.</summary>
    public static Route FindPath(Vector3 from, Vector3 to, int areaMask = NavigationArea.AllAreas)
    {
        foreach (var grid in grids)
            if (grid.FindPath(from, to, areaMask) is { Corners.Length: > 0 } route)
                return route;
        return Route.None;
    }

    /// <summary>The nearest walkable point, if one lies within a distance.</summary>
    public static Vector3? Nearest(Vector3 point, float within = Reach, int areaMask = NavigationArea.AllAreas)
    {
        Vector3? nearest = null;
        foreach (var grid in grids)
            if (grid.NearestPoint(point, within, areaMask) is { } found)
                (nearest, within) = (found, Vector3.Distance(found, point));
        return nearest;
    }

    internal static void Add(WalkGrid grid) => grids = [.. grids, grid];

    internal static void Remove(WalkGrid? grid) => grids = Array.FindAll(grids, each => each != grid);
}
