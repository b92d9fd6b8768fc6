namespace Chatterpaws.Platform;

/// <summary>
/// Questions about the colliders as they stand at this moment. Without a mask they look at every layer but
/// <see cref="IgnoreRaycastLayer"/>; they find triggers unless told not to; a ray ignores a collider it starts inside.
/// The forms that take a list empty and fill it, and allocate nothing.
/// </summary>
public static class Physics
{
    public const int IgnoreRaycastLayer = 2;
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    const float Endless = float.PositiveInfinity;

    /// <summary>Every collider that is switched on and usable, in a fixed order.</summary>
    public static List<Collider> AllColliders() => World.All();

    /// <summary>Lets two layers pass through each other, unreported, until the scene changes. Queries still see both.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) =>
        World.Layers.Ignore(first, second, ignore);

    public static bool AreLayersIgnored(int first, int second) => World.Layers.Ignores(first, second);

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float length = Endless,
        LayerMask? mask = null,
        bool triggers = true
    )
    {
        hit = default;
        foreach (var collider in World.Along(ray, length))
            if (Admits(collider, mask, triggers) && collider.Raycast(ray, out var next, length))
                if (hit.Collider == null || NearestFirst(next, hit) < 0)
                    hit = next;
        return hit.Collider != null;
    }

    /// <inheritdoc cref="Raycast(Ray, out RayHit, float, LayerMask?, bool)"/>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float length = Endless,
        LayerMask? mask = null,
        bool triggers = true
    ) => Raycast(new(origin, direction), out hit, length, mask, triggers);

    /// <summary>One hit for each collider along a ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Ray ray,
        float length = Endless,
        LayerMask? mask = null,
        bool triggers = true
    ) => RaycastAll(ray, [], length, mask, triggers);

    /// <inheritdoc cref="RaycastAll(Ray, float, LayerMask?, bool)"/>
    public static List<RayHit> RaycastAll(
        Ray ray,
        List<RayHit> hits,
        float length = Endless,
        LayerMask? mask = null,
        bool triggers = true
    )
    {
        hits.Clear();
        foreach (var collider in World.Along(ray, length))
            if (Admits(collider, mask, triggers) && collider.Raycast(ray, out var hit, length))
                hits.Add(hit);
        hits.Sort(NearestFirst);
        return hits;
    }

    /// <summary>The colliders that touch a sphere.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        LayerMask? mask = null,
        bool triggers = true
    ) => OverlapSphere(centre, radius, [], mask, triggers);

    /// <inheritdoc cref="OverlapSphere(Vector3, float, LayerMask?, bool)"/>
    public static List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        List<Collider> found,
        LayerMask? mask = null,
        bool triggers = true
    ) => Overlap(Convex.Sphere(centre, radius), found, mask, triggers);

    /// <summary>The colliders that touch a box.</summary>
    public static List<Collider> OverlapBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion? rotation = null,
        LayerMask? mask = null,
        bool triggers = true
    ) => OverlapBox(centre, halfSize, [], rotation, mask, triggers);

    /// <inheritdoc cref="OverlapBox(Vector3, Vector3, Quaternion?, LayerMask?, bool)"/>
    public static List<Collider> OverlapBox(
        Vector3 centre,
        Vector3 halfSize,
        List<Collider> found,
        Quaternion? rotation = null,
        LayerMask? mask = null,
        bool triggers = true
    ) => Overlap(Convex.Box(centre, halfSize, rotation ?? Quaternion.Identity), found, mask, triggers);

    static PhysicsWorld World => PhysicsWorld.Current;

    static List<Collider> Overlap(in Convex shape, List<Collider> found, LayerMask? mask, bool triggers)
    {
        found.Clear();
        var bounds = shape.Bounds;
        foreach (var collider in World.Within(bounds))
            if (Admits(collider, mask, triggers) && collider.GapFrom(shape, bounds).Width <= 0)
                found.Add(collider);
        return found;
    }

    static bool Admits(Collider collider, LayerMask? mask, bool triggers) =>
        (triggers || !collider.IsTrigger)
        && (mask?.Contains(collider.Owner.Layer) ?? collider.Owner.Layer != IgnoreRaycastLayer);

    static int NearestFirst(RayHit a, RayHit b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : PhysicsWorld.OldestFirst(a.Collider, b.Collider);
}
