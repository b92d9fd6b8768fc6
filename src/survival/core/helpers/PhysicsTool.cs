namespace Thornvale;

/// <summary>Ray casts for finding the ground, placing things and testing layers. No ray here sees triggers.</summary>
public static class PhysicsTool
{
    /// <summary>Never counted as in a mask.</summary>
    const int ReservedLayer = 31;

    /// <summary>Reused by the ground test that the player makes every physics step, and emptied after it.</summary>
    static readonly List<RayHit> ground_hits = [];

    /// <summary>A ray as long as <paramref name="dir"/>, against every layer.</summary>
    public static bool RaycastCollision(Vector3 pos, Vector3 dir, out RayHit hit) =>
        RaycastCollisionLayer(pos, dir, LayerMask.All, out hit);

    public static bool RaycastCollisionLayer(Vector3 pos, Vector3 dir, LayerMask layer, out RayHit hit) =>
        Physics.Raycast(pos, dir, out hit, dir.Length(), layer, triggers: false);

    /// <summary>
    /// Looks straight down from <paramref name="max_y"/> above to as far below. The point hit is reported even when
    /// what was hit is outside <paramref name="ground_layer"/>, though the answer is then false.
    /// </summary>
    public static bool FindGroundPosition(Vector3 pos, float max_y, LayerMask ground_layer, out Vector3 ground_pos)
    {
        bool found = RaycastCollision(pos + Vector3.Up * max_y, Vector3.Down * max_y * 2, out var hit);
        ground_pos = found ? hit.Point : Vector3.Zero;
        return found && ground_layer.Contains(hit.Collider.Owner.Layer);
    }

    public static bool FindGroundPosition(Vector3 pos, float max_y, out Vector3 ground_pos) =>
        FindGroundPosition(pos, max_y, LayerMask.All, out ground_pos);

    /// <summary>How far above and below a spot the ground under it is looked for, in units.</summary>
    const float ClearSpotSearch = 3;

    /// <summary>
    /// A spot on the ground round <paramref name="centre"/>, from <paramref name="near"/> out to <paramref name="far"/>,
    /// where a body of that <paramref name="radius"/> stands clear of everything solid but the floor (other bodies,
    /// walls, rocks, logs): the first found on rings outwards from a turn of <paramref name="angle"/> radians. Null
    /// where there is none.
    /// </summary>
    public static Vector3? FindClearSpot(
        Vector3 centre,
        float near,
        float far,
        float radius,
        LayerMask floor,
        float angle = 0
    )
    {
        var touching = new List<Collider>();
        for (float away = near; away <= far; away += radius)
        for (int k = 0, around = Math.Max(6, (int)(MathF.Tau * away / radius)); k < around; k++)
        {
            float turn = angle + k * MathF.Tau / around;
            var above = centre + new Vector3(MathF.Cos(turn), 0, MathF.Sin(turn)) * away;
            if (!FindGroundPosition(above, ClearSpotSearch, floor, out var ground))
                continue;
            // Lifted off the ground so that a slope under it does not count.
            var body = ground + Vector3.Up * (radius + 0.2f);
            Physics.OverlapSphere(body, radius, touching, LayerMask.All.Without(floor), triggers: false);
            if (touching.Count == 0)
                return ground;
        }
        return null;
    }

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

    /// <summary>The layers of everything straight below, nearest first.</summary>
    public static List<int> DetectGroundLayers(Vector3 center, float hdist) => DetectGroundLayers(center, hdist, []);

    /// <inheritdoc cref="DetectGroundLayers(Vector3, float)"/>
    /// <remarks>Fills <paramref name="layers"/> in place, for callers that ask every physics step.</remarks>
    public static List<int> DetectGroundLayers(Vector3 center, float hdist, List<int> layers)
    {
        layers.Clear();
        foreach (var hit in Physics.RaycastAll(new Ray(center, Vector3.Down), ground_hits, hdist, LayerMask.All, false))
            layers.Add(hit.Collider.Owner.Layer);
        ground_hits.Clear();
        return layers;
    }

    public static Vector3 FlipNormalUp(Vector3 normal) => normal.Y < 0 ? -normal : normal;

    public static LayerMask LayerToLayerMask(int layer) => new(1 << (layer % 32));

    public static bool IsLayerInLayerMask(int layer, LayerMask mask) => layer != ReservedLayer && mask.Contains(layer);

    public static bool IsAnyLayerInLayerMask(IReadOnlyList<int> layers, LayerMask mask)
    {
        for (int i = 0; i < layers.Count; i++)
            if (IsLayerInLayerMask(layers[i], mask))
                return true;
        return false;
    }

    /// <summary>From the highest layer to the lowest.</summary>
    public static List<int> LayerMaskToLayers(LayerMask mask)
    {
        List<int> layers = [];
        for (int layer = 31; layer >= 0; layer--)
            if (mask.Contains(layer))
                layers.Add(layer);
        return layers;
    }
}
