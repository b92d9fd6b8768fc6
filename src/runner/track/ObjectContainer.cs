namespace Chatterpaws.Runner;

/// <summary>The level's table of things that obstacle groups are made of.</summary>
public sealed class ObjectContainer : Component
{
    public static ObjectContainer Static = null!;

    /// <summary>Entry 0 stands for an empty lane.</summary>
    public Template[] AllObjects = [];

    /// <summary>The x of the three lanes.</summary>
    public Vector3 lanePositions;

    protected override void OnCreate() => Static = this;
}

public sealed class obstacleWeight : Component
{
    public int weight = 1;
}
