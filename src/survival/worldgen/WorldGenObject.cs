namespace Thornvale.WorldGen;

public enum WorldGenObjectType
{
    Default = 0,

    /// <summary>Keeps <see cref="WorldGenObject.edge_dist"/> away from its zone's border.</summary>
    AvoidEdge = 10,

    /// <summary>Stands within <see cref="WorldGenObject.edge_dist"/> of its zone's border.</summary>
    NearEdge = 12,
}

/// <summary>How much room a generated object keeps around itself, and where in its zone it may stand.</summary>
public class WorldGenObject : Component
{
    /// <summary>Radius kept clear of every other object of the zone, in units.</summary>
    public float size = 1;

    /// <summary>Radius kept towards objects of its own group, in units.</summary>
    public float size_group = 1;

    public WorldGenObjectType type = WorldGenObjectType.Default;

    /// <summary>The border distance of the two edge types, in units.</summary>
    public float edge_dist;
}
