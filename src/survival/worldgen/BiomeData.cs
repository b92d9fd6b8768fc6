namespace Thornvale.WorldGen;

/// <summary>What a zone of a generated world is like: its floor, whether it is water, and what grows there.</summary>
public class BiomeData : SData
{
    /// <summary>Zones of this biome are named after it.</summary>
    public string id = "";

    /// <summary>Weight in the draw of each zone's biome.</summary>
    public float probability = 1;

    /// <summary>May be given to the zone nearest to where the player starts.</summary>
    public bool starting_zone;

    public Material? floor_material;

    /// <summary>Height of the floor's top and of everything that stands on it, in units.</summary>
    public float elevation;

    public bool is_water;

    /// <summary>The object groups, spawned in this order.</summary>
    public BiomeSpawnData[] spawns = [];

    public override string ToString() => id;
}

/// <summary>One group of objects that a biome scatters, with how many and how far apart.</summary>
public class BiomeSpawnData : SData
{
    /// <summary>Names the group's object.</summary>
    public string name = "";

    /// <summary>With <see cref="variance"/>, how many the group aims for (one per 10 square units at the defaults) and how far apart they stand.</summary>
    public float density = 50;

    public float variance = 50;

    /// <summary>Turns each object about the vertical axis.</summary>
    public bool random_rotation;

    /// <summary>Each object's uniform scale is 1 plus up to this much either way, when above 0.01.</summary>
    public float random_scale;

    public BiomeSpawn[] spawns = [];

    public override string ToString() => name;
}

/// <summary>A template that a group may place, and its weight among the group's others.</summary>
public class BiomeSpawn
{
    public Template? prefab;
    public float probability = 1;
}
