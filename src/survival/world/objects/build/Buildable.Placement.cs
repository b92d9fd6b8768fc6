namespace Thornvale;

// Where the ghost may stand: snapping, lifting onto floors, and the tests that colour it.
public partial class Buildable
{
    // The smallest grid step that still snaps, in units.
    const float MinGridSize = 0.1f;
    const float QuarterTurn = 90;
    const float MinObstacleRadius = 0.01f;

    readonly List<Collider> overlaps = [];
    readonly List<Collider> blocking = [];

    /// <summary>Snaps a grid object, then lifts it onto the floor under it.</summary>
    public void FindAutoPosition()
    {
        if (IsGrid())
        {
            Owner.Position = FindGridPosition(Owner.Position);
            Owner.Rotation = FindGridRotation(Owner.Rotation);
        }
        Owner.Position = FindBuildPosition(Owner.Position, floor_layer);
    }

    /// <summary>Lifts a point onto the highest floor within <see cref="build_distance"/> above it; never lowers it.</summary>
    public Vector3 FindBuildPosition(Vector3 pos, LayerMask mask)
    {
        var top = pos + Vector3.Up * build_distance;
        var reach = Vector3.Down * (build_distance + build_ground_dist);
        float drop = build_distance;
        foreach (var origin in Probes(top))
            if (PhysicsTool.RaycastCollisionLayer(origin, reach, mask, out var hit) && hit.Distance < drop)
                drop = hit.Distance;
        return drop < build_distance ? top + Vector3.Down * drop : pos;
    }

    public Vector3 FindGridPosition(Vector3 pos) =>
        grid_size < MinGridSize ? pos : pos with { X = Snap(pos.X, grid_size), Z = Snap(pos.Z, grid_size) };

    public Quaternion FindGridRotation(Quaternion rot)
    {
        var angles = rot.Angles;
        return Quaternion.Euler(angles.X, Snap(angles.Y, QuarterTurn), angles.Z);
    }

    static float Snap(float value, float step) => Maths.RoundToInt(value / step) * step;

    /// <summary>
    /// Clear of obstacles, on floor that is flat enough and out of the water, and reachable; while its place is still
    /// being chosen, also clear of the builder, who would be walled in by it. Every test is run.
    /// </summary>
    public bool CheckIfCanBuild()
    {
        bool overlap = CheckIfOverlap();
        bool flat = CheckIfFlatGround();
        bool floor = CheckValidFloor();
        bool dry = CheckIfDry();
        bool accessible = CheckIfAccessible();
        bool over_builder = CheckIfOverBuilder();
        return !overlap && flat && floor && dry && accessible && !over_builder;
    }

    /// <summary>No water stands over it: the floor under a pond is its bed, not ground to build on.</summary>
    public bool CheckIfDry()
    {
        var reach = Vector3.Down * build_distance;
        foreach (var origin in Probes(Owner.Position - reach))
            if (PhysicsTool.RaycastCollisionLayer(origin, reach, water_layer, out _))
                return false;
        return true;
    }

    /// <summary>
    /// The ghost's solids take in the builder's body. Only while the place is chosen: the builder then walks up to it
    /// and stops at <see cref="build_distance"/>, beyond its solids.
    /// </summary>
    public bool CheckIfOverBuilder()
    {
        if (!building_character.Exists() || position_set)
            return false;
        float radius = building_character.GetColliderRadius();
        var foot = building_character.GetPosition() + Vector3.Up * radius;
        foreach (var centre in (Vector3[])[foot, building_character.GetColliderCenter()])
        foreach (var hit in Physics.OverlapSphere(centre, radius, overlaps))
            if (colliders.Contains(hit))
                return true;
        return false;
    }

    public bool CheckIfOverlap()
    {
        var mask = obstacle_layer.Without(floor_layer);
        var pos = Owner.Position;
        var kept = blocking;
        kept.Clear();
        // Each solid where it stands, as a shelter's posts stand out at its corners.
        foreach (var collider in colliders)
        foreach (var hit in Physics.OverlapBox(collider.Bounds.Centre, collider.Bounds.Extents, overlaps, null, mask))
            if (!hit.IsTrigger)
                kept.Add(hit);
        if (build_obstacle_radius > MinObstacleRadius)
            kept.AddRange(Physics.OverlapSphere(pos, build_obstacle_radius, overlaps, mask));

        // A player's collider may sit on a part of its body rather than on the player itself.
        foreach (var hit in kept)
            if (hit.Owner.InParents<PlayerCharacter>() == null && hit.Owner.InParents<Buildable>() != this)
                return true;
        return false;
    }

    public bool CheckIfFlatGround()
    {
        if (!build_flat_floor)
            return true;
        foreach (var origin in Probes(FloorProbeBase()))
            if (!PhysicsTool.RaycastCollision(origin, FloorProbe, out _))
                return false;
        return true;
    }

    public bool CheckValidFloor()
    {
        int found = 0;
        foreach (var origin in Probes(FloorProbeBase()))
            if (
                PhysicsTool.RaycastCollision(origin, FloorProbe, out var hit)
                && PhysicsTool.IsLayerInLayerMask(hit.Collider.Owner.Layer, floor_layer)
            )
                found++;
        return build_flat_floor ? found == ProbeCount : found > 0;
    }

    public bool CheckValidFloorBuilt()
    {
        foreach (var origin in Probes(FloorProbeBase()))
            if (PhysicsTool.RaycastCollisionLayer(origin, FloorProbe, floor_layer, out _))
                return true;
        return false;
    }

    /// <summary>Only a gamepad ghost in front of the player can be out of reach, behind a wall.</summary>
    public bool CheckIfAccessible()
    {
        if (
            !building_character.Exists()
            || position_set
            || PlayerControls.Get(building_character.player_id) is not { } controls
            || !controls.IsGamePad()
        )
            return true;
        var from = building_character.GetColliderCenter();
        var to = Owner.Position + Vector3.Up * build_ground_dist;
        return !PhysicsTool.RaycastCollision(from, to - from, out var hit)
            || hit.Collider.Owner.InParents<Buildable>() == this;
    }

    public void SetBuildVisible(bool visible)
    {
        if (visible == visible_set)
            return;
        foreach (var render in renders)
            if (render.Exists())
                render.Enabled = visible;
        visible_set = visible;
    }

    /// <summary>Multiplies each material's own colour, or with <paramref name="replace"/> paints them all in it.</summary>
    public void SetModelColor(Colour color, bool replace)
    {
        if (color == prev_color)
            return;
        bool fading = color.A < 0.99f;
        int k = 0;
        foreach (var render in renders)
        {
            var slots = render.SharedMaterials;
            for (int slot = 0; slot < slots.Length; slot++, k++)
            {
                if (k >= materials.Count || (fading ? materials_transparent[k] : materials[k]) is not { } material)
                    continue;
                material.Colour = replace ? color : materials_color[k] * color;
                slots[slot] = material;
            }
        }
        prev_color = color;
    }

    const int ProbeCount = 5;

    Vector3 FloorProbe => Vector3.Down * (2 * build_ground_dist);

    Vector3 FloorProbeBase() => Owner.Position + Vector3.Up * build_ground_dist;

    /// <summary>The centre, then right, left, forward and back by the obstacle radius, along the world's axes.</summary>
    Vector3[] Probes(Vector3 centre) =>
        [
            centre,
            centre + Vector3.Right * build_obstacle_radius,
            centre + Vector3.Left * build_obstacle_radius,
            centre + Vector3.Forward * build_obstacle_radius,
            centre + Vector3.Back * build_obstacle_radius,
        ];
}
