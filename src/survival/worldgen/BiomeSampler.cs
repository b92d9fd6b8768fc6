namespace Thornvale.WorldGen;

/// <summary>
/// Scatters a biome's object groups over an area by seeded rejection sampling: random points, kept only where they
/// stand clear of what is already there. A zone of a generated world and a hand-placed area differ only in how a
/// point is found and what their border is. The draws made here are part of the save format.
/// </summary>
public abstract class BiomeSampler : Component
{
    /// <summary>The radius of an object whose template says nothing of its size, in units.</summary>
    public const float DefaultSize = 0.25f;

    // Below this (units) a border distance is no distance, and below this a scale range is no range.
    const float NoDistance = 0.01f;
    const float NoScale = 0.01f;

    /// <summary>Sampling attempts per group.</summary>
    public int iterations = 1000;

    /// <summary>Every object placed in the area so far.</summary>
    public List<SceneObject> spawned_items = [];

    /// <summary>
    /// Where each object that keeps still was placed, kept when it is felled or picked up: what is drawn round the
    /// area's objects is worked out from these, so that a saved area looks the same after a load.
    /// </summary>
    public List<Vector3> standing_places = [];

    /// <summary>The objects of the group being placed.</summary>
    public List<SceneObject> spawned_items_group = [];

    /// <summary>Each placed object's spacing radius towards its own group.</summary>
    public Dictionary<SceneObject, float> group_size = [];

    /// <summary>Each placed object's clearance radius towards all others.</summary>
    public Dictionary<SceneObject, float> collider_size = [];

    /// <summary>Whether something of that radius at the point would crowd an object already placed.</summary>
    public bool IsNearOther(Vector3 pos, float size)
    {
        foreach (var other in spawned_items)
            if (Vector3.Distance(other.Position, pos) < collider_size[other] + size)
                return true;
        return false;
    }

    /// <summary>Whether the point keeps the group's spacing from every object of the group.</summary>
    public bool IsFitDensity(Vector3 pos, float density_dist, float size)
    {
        foreach (var other in spawned_items_group)
        {
            var distance = Vector3.Distance(other.Position, pos);
            if (distance <= density_dist || distance <= group_size[other] + size)
                return false;
        }
        return true;
    }

    /// <summary>Whether the point lies within <paramref name="size"/> of the area's border.</summary>
    public abstract bool IsNearBorder(Vector3 pos, float size);

    /// <summary>Turns a drawn spot into a candidate point of the area, or fails.</summary>
    protected abstract bool TryCandidate(float x, float z, out Vector3 candidate);

    protected void ForgetObjects()
    {
        spawned_items.Clear();
        spawned_items_group.Clear();
        standing_places.Clear();
        group_size.Clear();
        collider_size.Clear();
    }

    /// <summary>Places one group, seeded with the area's seed plus the group's index.</summary>
    protected void SpawnGroup(BiomeSpawnData data, int index, int seed, float area, Vector3 min, Vector3 max)
    {
        Dice.Seed(unchecked(seed + index));
        spawned_items_group.Clear();
        int target = Maths.RoundToInt(area * data.density / (data.variance * 10));
        float density_dist = (150 - data.variance) / data.density;
        var group = Owner.Child(data.name);
        if (iterations <= 0)
            return;

        // A group may end one above its target: the count is checked before each attempt.
        for (int attempt = 0; attempt < iterations && spawned_items_group.Count <= target; attempt++)
        {
            float x = Dice.Range(min.X, max.X);
            float z = Dice.Range(min.Z, max.Z);
            if (!TryCandidate(x, z, out var candidate))
                continue;
            if (WorldGenTool.PickByWeight(data.spawns, spawn => spawn.probability)?.prefab is not { } prefab)
                continue;
            var shape = prefab.Sample.Get<WorldGenObject>();
            float size_group = shape?.size_group ?? DefaultSize;
            float size = shape?.size ?? DefaultSize;
            if (IsNearOther(candidate, size) || !IsFitDensity(candidate, density_dist, size_group))
                continue;
            float border = size;
            if (shape?.type == WorldGenObjectType.AvoidEdge)
                border = shape.edge_dist;
            else if (shape?.type == WorldGenObjectType.NearEdge && !IsNearBorder(candidate, shape.edge_dist))
                continue;
            if (IsNearBorder(candidate, border))
                continue;

            // Its creation handlers run now, and whatever they draw falls into the sequence here.
            var copy = prefab.Spawn(candidate, parent: group);
            if (data.random_rotation)
                copy.Rotation = Quaternion.Euler(0, Dice.Range(0f, 360f), 0);
            if (data.random_scale > NoScale)
                copy.LocalScale = Vector3.One * (1 + Dice.Range(-data.random_scale, data.random_scale));
            if (shape == null)
                size = copy.InChildren<Collider>() is { } collider ? collider.Bounds.Extents.Length() : DefaultSize;

            spawned_items.Add(copy);
            spawned_items_group.Add(copy);
            if (copy.Get<Character>() == null)
                standing_places.Add(copy.Position);
            group_size[copy] = size_group;
            collider_size[copy] = size;
        }
    }

    /// <summary>Gives the area's objects their ids again, the same for the same seed and the same objects.</summary>
    protected void GenerateUIDs(int seed)
    {
        var ids = Owner.AllInChildren<UniqueID>();
        UniqueID.ClearAll(ids);
        Dice.Seed(seed);
        UniqueID.GenerateAll(ids);
    }

    protected static bool IsBorderDistance(float size) => size >= NoDistance;
}
