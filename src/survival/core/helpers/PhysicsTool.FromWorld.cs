namespace Thornvale;

/// <summary>Ray casts in the survival game's terms.</summary>
public static partial class PhysicsTool
{
    /// <summary>Along <paramref name="dir"/> as far as it is long, every layer, triggers passed over.</summary>
    public static bool RaycastCollision(Vector3 pos, Vector3 dir, out RayHit hit) =>
        Physics.Raycast(pos, dir.Normalized, out hit, dir.Length(), triggers: false);

    public static bool RaycastCollisionLayer(Vector3 pos, Vector3 dir, LayerMask layer, out RayHit hit) =>
        Physics.Raycast(pos, dir.Normalized, out hit, dir.Length(), layer, triggers: false);

    public static Vector3 FlipNormalUp(Vector3 normal) => normal.Y < 0 ? -normal : normal;

    /// <summary>
    /// Five rays down, from the centre and from as far out as <paramref name="radius"/> on four sides, that do not
    /// count <paramref name="root"/> itself; a sixth, a little longer, from the centre steadies the average.
    /// </summary>
    public static bool DetectGround(
        SceneObject root,
        Vector3 center,
        float hdist,
        float radius,
        LayerMask ground_layer,
        out float ground_distance,
        out Vector3 ground_normal
    )
    {
        (ground_distance, ground_normal) = (0, Vector3.Up);
        Span<Vector3> starts =
        [
            center,
            center + Vector3.Left * radius,
            center + Vector3.Right * radius,
            center + Vector3.Forward * radius,
            center + Vector3.Back * radius,
        ];

        var (points, normals, counted) = (Vector3.Zero, Vector3.Zero, 0);
        foreach (var start in starts)
            if (
                RaycastCollisionLayer(start, Vector3.Down * hdist, ground_layer, out var hit)
                && !hit.Collider.Owner.IsWithin(root)
            )
                (points, normals, counted) = (points + hit.Point, normals + FlipNormalUp(hit.Normal), counted + 1);

        bool steadied = RaycastCollisionLayer(center, Vector3.Down * (hdist + 1), ground_layer, out var below);
        if (counted == 0)
            return false;
        if (steadied)
            (points, normals, counted) = (points + below.Point, normals + FlipNormalUp(below.Normal), counted + 1);

        ground_distance = (points / counted - root.Position).Y;
        ground_normal = (normals / counted).Normalized;
        return true;
    }
}
