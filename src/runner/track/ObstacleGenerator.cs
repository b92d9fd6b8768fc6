namespace Chatterpaws.Runner;

/// <summary>Walks ahead of the player and leaves groups of obstacles behind it.</summary>
public sealed class ObstacleGenerator : Component
{
    const float GreatestLead = 200;
    const int MostGroups = 8;

    public static ObstacleGenerator Static = null!;

    /// <summary>The resource folder of the groups.</summary>
    public string floderName = "EndTest";

    /// <summary>From one group to the next, from the player to the first, and to the first after a flight or a continue.</summary>
    public float DistanceBetweenObstacles,
        FirstDistance,
        SecondStartDistance;

    /// <summary>Takes the old groups away on a reset, so that new ones never stand inside them.</summary>
    public bool ClearsOnReset;

    /// <summary>Anchors the next group; the generator itself when unset.</summary>
    public SceneObject? EndObject;

    public Template[] obstaclesGroup = [];
    public readonly List<SceneObject> AllObjects = [];
    public SceneObject? Obstacle;
    public int ObjCount;

    static float PlayerZ => PlayerController.thisPosition.Z;

    protected override void OnStart() => (Static, obstaclesGroup) = (this, Resources.LoadAll<Template>(floderName));

    public void CreateNewObstacle()
    {
        if (
            PlayerController.isPlayerDead
            || GameController.Static.isGamePaused
            || Owner.Position.Z - PlayerZ > GreatestLead
        )
            return;
        if (ObjCount++ == 0)
            MoveTo(PlayerZ + FirstDistance);

        Obstacle = Dice.Pick(obstaclesGroup).Spawn(Owner.Position);
        MoveTo((EndObject.Exists() ? EndObject : EndObject = Owner).Position.Z + DistanceBetweenObstacles);
        AllObjects.Add(Obstacle);
        KeepNewest(MostGroups);
    }

    public void resetObstacles()
    {
        MoveTo(PlayerZ + SecondStartDistance);
        if (ClearsOnReset)
            KeepNewest(0);
    }

    void MoveTo(float z) => Owner.Position = new(0, 0, z);

    void KeepNewest(int count)
    {
        for (; AllObjects.Count > count; AllObjects.RemoveAt(0))
            if (AllObjects[0].Exists())
                AllObjects[0].Destroy();
    }
}
