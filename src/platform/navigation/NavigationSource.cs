namespace Chatterpaws.Platform;

/// <summary>Triangles, clockwise seen from outside, that agents walk on or around.</summary>
/// <param name="IsSolid">Whether they enclose something convex, inside which nobody can stand.</param>
public sealed record NavigationSource(Mesh Mesh, Matrix4x4 ToWorld, bool IsSolid = false)
{
    // Corner i lies on the positive side of x, y and z where bits 0, 1 and 2 of i are set.
    static readonly Mesh Cube = new(
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))],
        [2, 6, 7, 2, 7, 3, 0, 1, 5, 0, 5, 4, 0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5]
    );

    /// <summary>From 0 to 31; see <see cref="NavigationArea"/>.</summary>
    public int Area { get; init; }

    public Bounds Bounds => Mesh.Bounds.Transformed(ToWorld);

    /// <summary>A collider's shape as it stands now.</summary>
    public static NavigationSource Of(Collider collider) => collider.TakeOutline()?.Invoke() ?? Of([], false);

    /// <summary>Triangles in the world, three corners each.</summary>
    internal static NavigationSource Of(List<Vector3> corners, bool isSolid) =>
        new(new([.. corners], [.. Enumerable.Range(0, corners.Count)]), Matrix4x4.Identity, isSolid);

    public static NavigationSource Box(Vector3 centre, Vector3 size, Matrix4x4? toWorld = null) =>
        new(
            Cube,
            Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre) * (toWorld ?? Matrix4x4.Identity),
            IsSolid: true
        );
}
