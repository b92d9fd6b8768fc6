namespace Thornvale.WorldGen;

/// <summary>
/// Fills one hand-placed area, the volume of its collider, with a biome's objects on the ground below, seeded from
/// the save's world seed so that every load grows the same things with the same ids.
/// </summary>
public class BiomeGenerator : BiomeSampler
{
    public BiomeData? data;
    public WorldGeneratorMode mode = WorldGeneratorMode.Runtime;

    /// <summary>The area to fill. Switched off once the game is under way, so it neither blocks nor triggers.</summary>
    public Collider? zone;

    /// <summary>Set by the designer to part this area's draws from others' that share the world seed; while generating, the seed in use.</summary>
    public int seed;

    /// <summary>What counts as ground.</summary>
    public LayerMask floor_layer = LayerMask.Of(BiomeZone.FloorLayer);

    public int original_seed;
    public int world_seed;

    protected override void OnCreate() => original_seed = seed;

    protected override void OnStart()
    {
        if (mode == WorldGeneratorMode.Runtime)
            WorldGenerator.WhileCovered(GeneratedOrLoadWorld);
        zone?.Enabled = false;
    }

    public void GeneratedOrLoadWorld()
    {
        var record = PlayerData.Get();
        GenerateFrom(record.IsWorldGenerated() ? record.world_seed : WorldGenerator.DrawWorldSeed());
    }

    /// <summary>With a fresh world seed.</summary>
    public void GenerateRandomWorld() => GenerateFrom(WorldGenerator.DrawWorldSeed());

    public void GenerateRandomWorld(int wseed) => GenerateFrom(wseed);

    void GenerateFrom(int wseed)
    {
        using var restore = new DiceRestore();
        world_seed = wseed;
        seed = unchecked(original_seed + world_seed);
        GenerateBiomeObjects();
        GenerateBiomeUID();
        SaveWorld();
    }

    public void SaveWorld() => PlayerData.Get().world_seed = world_seed;

    /// <summary>Removes every child but the one that holds the area's collider.</summary>
    public void ClearBiomeObjects()
    {
        foreach (var child in Owner.Children.ToArray())
            if (zone == null || !zone.Owner.IsWithin(child))
                child.DestroyNow();
        ForgetObjects();
    }

    public void GenerateBiomeObjects()
    {
        ClearBiomeObjects();
        if (data == null || zone == null)
            return;
        // The rays that look for ground start on the area's top face; a solid area would be the first thing they
        // met, and nothing would be placed.
        var wasOn = zone.Enabled;
        zone.Enabled = false;
        var bounds = zone.Bounds;
        for (var index = 0; index < data.spawns.Length; index++)
            SpawnGroup(data.spawns[index], index, seed, bounds.Size.X * bounds.Size.Z, bounds.Min, bounds.Max);
        zone.Enabled = wasOn;
    }

    public void GenerateBiomeUID() => GenerateUIDs(seed);

    public bool AreObjectsGenerated() => Owner.Children.Count > 1;

    /// <summary>Inside the area's collider, or on it.</summary>
    public bool IsInsideZone(Vector3 pos) =>
        zone != null && Vector3.Distance(zone.ClosestPoint(pos), pos) < float.Epsilon;

    /// <summary>Whether the point lies within <paramref name="size"/> of the area's border, measured across the ground.</summary>
    public bool IsNearEdge(Vector3 pos, float size)
    {
        if (!IsBorderDistance(size) || zone == null)
            return false;
        return BorderDistance(pos) < size;
    }

    public override bool IsNearBorder(Vector3 pos, float size) => IsNearEdge(pos, size);

    protected override bool TryCandidate(float x, float z, out Vector3 candidate)
    {
        var bounds = zone!.Bounds;
        candidate = new(x, bounds.Centre.Y, z);
        if (!PhysicsTool.FindGroundPosition(candidate, bounds.Extents.Y, floor_layer, out var ground))
            return false;
        candidate = ground;
        return IsInsideZone(ground);
    }

    // The distance across the ground from a point inside the area to where the area ends. An upright box is measured
    // exactly; any other shape is searched outwards on a fan of headings, the nearest one found counting.
    float BorderDistance(Vector3 pos)
    {
        if (zone is BoxCollider box && Vector3.Dot(box.Owner.Up, Vector3.Up) > 1 - 1e-4f)
        {
            var local = box.Owner.ToLocal(pos) - box.Centre;
            var half = box.Size / 2;
            var scale = box.Owner.WorldScale;
            return MathF.Min(
                (half.X - MathF.Abs(local.X)) * MathF.Abs(scale.X),
                (half.Z - MathF.Abs(local.Z)) * MathF.Abs(scale.Z)
            );
        }
        const int Headings = 32;
        const int Halvings = 12;
        var nearest = zone!.Bounds.Size.Flat.Length();
        for (var k = 0; k < Headings; k++)
        {
            var angle = k * MathF.Tau / Headings;
            var heading = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            if (IsInsideZone(pos + heading * nearest))
                continue;
            float inside = 0,
                outside = nearest;
            for (var i = 0; i < Halvings; i++)
            {
                var middle = (inside + outside) / 2;
                if (IsInsideZone(pos + heading * middle))
                    inside = middle;
                else
                    outside = middle;
            }
            nearest = outside;
        }
        return nearest;
    }
}
