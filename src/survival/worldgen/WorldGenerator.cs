namespace Thornvale.WorldGen;

public enum WorldGeneratorMode
{
    /// <summary>Builds only when asked to.</summary>
    Editor = 0,

    /// <summary>Builds, or rebuilds from the save's seed, at scene start.</summary>
    Runtime = 10,
}

/// <summary>
/// Builds a square world from one seed: zones of a Voronoi partition, each with a biome, a floor and its objects,
/// four walls round the map, ids for the objects and a navigation surface over it all. Only the seed is saved, so
/// the draws are made in a fixed order: changing it, or what is drawn, breaks saved games.
/// </summary>
public partial class WorldGenerator : Component
{
    public WorldGeneratorMode mode = WorldGeneratorMode.Runtime;

    /// <summary>The seed of the world last built.</summary>
    public int seed;

    /// <summary>Half the side of the square map, which spans −map_size..+map_size on x and z at height 0, in units.</summary>
    public float map_size = 200;

    /// <summary>How many random sites the map is divided round.</summary>
    public float nb_zones = 100;

    /// <summary>What a zone may be, with their weights; at least one must weigh more than 0.</summary>
    public BiomeData[] biomes = [];

    /// <summary>Sampling attempts per object group of each zone.</summary>
    public int iterations = 1000;

    public Material? walls_mat;

    /// <summary>Given to the drinkable surface of generated water.</summary>
    public SAction? water_action;
    public GroupData? water_group;

    /// <summary>Holds every zone, the walls and a navigation surface of its own when the scene has none.</summary>
    public SceneObject? world;

    public BiomeZone[] zones = [];

    /// <summary>The corners of all zones, each once.</summary>
    public SceneObject[] points = [];

    public SceneObject[] walls = [];

    /// <summary>Makes a corner that neighbouring zones share one object. Keys match exactly.</summary>
    public readonly Dictionary<Vector3, SceneObject> points_link = [];

    /// <summary>Called once a world is complete.</summary>
    public Action? afterWorldGen;

    static WorldGenerator? _instance;

    /// <summary>The scene's generator, looked for the first time it is asked for.</summary>
    public static WorldGenerator? Get() => _instance.Exists() ? _instance : (_instance = Stage.Find<WorldGenerator>());

    protected override void OnCreate() => _instance = this;

    // Once its scene has gone, the generator must not keep the world it made from being freed.
    protected override void OnDestroy() => SceneSingleton.LetGo(ref _instance, this);

    protected override void OnStart()
    {
        if (mode == WorldGeneratorMode.Runtime)
            WhileCovered(GeneratedOrLoadWorld);
    }

    /// <summary>Rebuilds the save's world, or builds a new one and records its seed.</summary>
    public void GeneratedOrLoadWorld()
    {
        var record = PlayerData.Get();
        GenerateRandomWorld(record.IsWorldGenerated() ? record.world_seed : DrawWorldSeed());
    }

    /// <summary>A new world.</summary>
    public void GenerateRandomWorld() => GenerateRandomWorld(DrawWorldSeed());

    public void GenerateRandomWorld(int seed)
    {
        // Ids made after the world, by those told of it too, must not follow from its seed, or they would repeat
        // those of earlier runs.
        using (new DiceRestore())
        {
            this.seed = seed;
            ClearWorld();
            GenerateZones();
            GenerateAllTerrain();
            GenerateWalls();
            GenerateAllBiomesObjects();
            GenerateAllUID();
            GenerateNavmesh();
            SaveWorld();
        }
        afterWorldGen?.Invoke();
    }

    public void SaveWorld() => PlayerData.Get().world_seed = seed;

    public bool AreZonesGenerated() => zones.Length > 0 && world.Exists();

    /// <summary>Removes every zone's terrain and the walls.</summary>
    public void ClearTerrain()
    {
        foreach (var zone in zones)
            if (zone.Exists())
                zone.ClearTerrain();
        ClearWalls();
    }

    /// <summary>A seed for a new world. A seed of 0 would mean no world at the next load, so it is drawn again.</summary>
    public static int DrawWorldSeed()
    {
        int drawn;
        do drawn = Dice.Range(int.MinValue, int.MaxValue);
        while (drawn == 0);
        return drawn;
    }

    /// <summary>Runs a generation with the other scripts paused and the screen black, then fades back in.</summary>
    public static void WhileCovered(Action generate)
    {
        var game = TheGame.Find();
        game?.PauseScripts();
        BlackPanel.Get()?.Show(instant: true);
        generate();
        BlackPanel.Get()?.Hide();
        game?.UnpauseScripts();
    }

    void ClearWorld()
    {
        points = [];
        points_link.Clear();
        foreach (var child in Owner.Children.ToArray())
            child.DestroyNow();
        // Last made, first taken down: the registries the objects leave are searched from their ends.
        for (var i = zones.Length - 1; i >= 0; i--)
            if (zones[i].Exists())
                zones[i].Owner.DestroyNow();
        if (world.Exists())
            world.DestroyNow();
        world = null;
        zones = [];
        walls = [];
    }

    void GenerateAllTerrain()
    {
        foreach (var zone in zones)
        {
            zone.iterations = iterations;
            zone.GenerateTerrain();
        }
    }

    void ClearAllBiomes()
    {
        foreach (var zone in zones)
            zone.ClearBiomeObjects();
    }

    void GenerateAllBiomesObjects()
    {
        ClearAllBiomes();
        foreach (var zone in zones)
        {
            zone.iterations = iterations;
            zone.GenerateBiomeObjects();
        }
    }

    void GenerateAllUID()
    {
        foreach (var zone in zones)
            zone.GenerateBiomeUID();
    }

    /// <summary>
    /// Lays the scene's first navigation surface, or one of the world's own over its static colliders, in the
    /// background: the screen fades in meanwhile, and a world built again keeps the last floor until then.
    /// </summary>
    void GenerateNavmesh()
    {
        var surface = Stage.Find<NavigationSurface>();
        if (surface == null && world.Exists())
            surface = world
                .Child("NavMesh")
                .Add(
                    new NavigationSurface
                    {
                        useGeometry = NavigationGeometry.PhysicsColliders,
                        ignoreTriggers = true,
                        staticOnly = true,
                    }
                );
        surface?.BuildNavMeshInBackground();
    }
}
