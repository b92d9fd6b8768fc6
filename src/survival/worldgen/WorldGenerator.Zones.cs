namespace Thornvale.WorldGen;

// The zones: one per Voronoi cell with a polygon, each with a biome drawn by weight and a seed of its own, and
// the one nearest the player given a starting biome.
public partial class WorldGenerator
{
    // Zones this far from the player, or farther, are never the starting zone. Units.
    const float StartingReach = 999;

    void GenerateZones()
    {
        ClearWorld();
        Dice.Seed(seed);
        Voronoi.Generate(map_size, nb_zones);
        world = new SceneObject("World");

        List<BiomeZone> made = [];
        List<SceneObject> corners = [];
        foreach (var cell in Voronoi.cells)
        {
            if (cell.borderCoordinates.Count < 3)
                continue;
            var zone = AddZone(world, cell.sitePos);
            zone.data = GetRandomBiome();
            zone.Owner.Name = zone.data?.id ?? zone.Owner.Name;
            zone.iterations = iterations;
            zone.seed = Dice.Range(int.MinValue, int.MaxValue);
            List<SceneObject> own = [];
            foreach (var pos in cell.borderCoordinates)
            {
                var point = AddEdgePoint(Owner, pos);
                own.Add(point);
                if (!corners.Contains(point))
                    corners.Add(point);
            }
            zone.points = [.. own];
            made.Add(zone);
        }
        zones = [.. made];
        points = [.. corners];
        FixStartingZone();
    }

    public BiomeZone AddZone(SceneObject parent, Vector3 center) =>
        parent.Child("zone", made => made.Position = center).Add(new BiomeZone());

    /// <summary>The corner at exactly this position, made the first time it is asked for.</summary>
    public SceneObject AddEdgePoint(SceneObject parent, Vector3 pos)
    {
        if (points_link.TryGetValue(pos, out var known))
            return known;
        var point = parent.Child("edge", made => made.Position = pos);
        points_link[pos] = point;
        return point;
    }

    /// <summary>One biome drawn by weight; null when none weighs anything.</summary>
    public BiomeData? GetRandomBiome() => WorldGenTool.PickByWeight(biomes, biome => biome.probability);

    void FixStartingZone()
    {
        var starting = biomes.Where(biome => biome.starting_zone).ToList();
        var start = starting.Count > 0 ? starting[Dice.Range(0, starting.Count)] : null;

        var reference = PlayerCharacter.GetFirst()?.Owner.Position ?? Vector3.Zero;
        BiomeZone? nearest = null;
        var best = StartingReach;
        foreach (var zone in zones)
        {
            var distance = Vector3.Distance(zone.Owner.Position, reference);
            if (distance < best)
                (best, nearest) = (distance, zone);
        }
        if (nearest != null && start != null && nearest.data?.starting_zone != true)
        {
            nearest.data = start;
            nearest.Owner.Name = start.id;
        }
    }
}
