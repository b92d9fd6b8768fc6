namespace Thornvale.WorldGen;

/// <summary>
/// One cell of a generated world: its biome, its own seed and the corners of its polygon. It builds its floor as a
/// slab, turns it into drinkable water for a water biome, and fills itself with the biome's objects.
/// </summary>
public partial class BiomeZone : BiomeSampler
{
    public BiomeData? data;
    public int seed;

    /// <summary>The corners in polygon order, shared with the neighbouring zones.</summary>
    public SceneObject[] points = [];

    /// <summary>Null before the terrain exists.</summary>
    public SceneObject? floor;

    public bool IsTerrainGenerated() => floor.Exists();

    public bool AreObjectsGenerated() => Owner.Children.Count > 1;

    /// <summary>Builds the floor, and the water for a water biome, unless the zone has been filled already.</summary>
    public void GenerateTerrain()
    {
        if (Owner.Children.Count > 1)
            return;
        ClearTerrain();
        if (data == null)
            return;
        Owner.Name = data.id;
        BuildFloor();
        if (data.is_water)
            GenerateWater();
    }

    public void ClearTerrain()
    {
        foreach (var child in Owner.Children.ToArray())
            child.DestroyNow();
        floor = null;
    }

    /// <summary>Places the biome's groups in order, in place of any placed before.</summary>
    public void GenerateBiomeObjects()
    {
        if (!IsTerrainGenerated() || data == null)
            return;
        ClearBiomeObjects();
        for (var index = 0; index < data.spawns.Length; index++)
            SpawnBiomeGroup(data.spawns[index], index);
    }

    /// <summary>Removes every child but the floor.</summary>
    public void ClearBiomeObjects()
    {
        foreach (var child in Owner.Children.ToArray())
            if (child != floor)
                child.DestroyNow();
        ForgetObjects();
    }

    public void GenerateBiomeUID() => GenerateUIDs(seed);

    public void SpawnBiomeGroup(BiomeSpawnData group, int index) =>
        SpawnGroup(
            group,
            index,
            seed,
            WorldGenTool.AreaSizePolygon(points),
            WorldGenTool.GetPolygonMin(points),
            WorldGenTool.GetPolygonMax(points)
        );

    public bool IsInsideZone(Vector3 pos) => WorldGenTool.IsPointInPolygon(pos, points);

    /// <summary>
    /// Whether the point lies within <paramref name="size"/> of the line of any side: a 3-D distance from the
    /// point, at the biome's height, to lines through the corners at height 0.
    /// </summary>
    public bool IsNearPolyEdge(Vector3 pos, float size)
    {
        if (!IsBorderDistance(size))
            return false;
        for (var i = 0; i < points.Length; i++)
            if (WorldGenTool.GetEdgeDist(pos, points[i].Position, points[(i + 1) % points.Length].Position) < size)
                return true;
        return false;
    }

    public override bool IsNearBorder(Vector3 pos, float size) => IsNearPolyEdge(pos, size);

    protected override bool TryCandidate(float x, float z, out Vector3 candidate)
    {
        candidate = new(x, data?.elevation ?? 0, z);
        return IsInsideZone(candidate);
    }

    /// <summary>The mean of the corners, in the world.</summary>
    public Vector3 FindZoneCenter()
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point.Position;
        return points.Length > 0 ? sum / points.Length : Owner.Position;
    }
}
