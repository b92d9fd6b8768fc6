namespace Chatterpaws.Runner;

/// <summary>Feels for obstacles in the next lane.</summary>
public sealed class PlayerObstacleCheck : Component
{
    const float Reach = 2;

    /// <summary>One ray starts this far from the object, the other as far the opposite way.</summary>
    public Vector3 charPositionOffset;

    public RayHit hit;
    public bool ObstacleAtRightSide,
        firstHit,
        SecondHIt;

    public bool CheckLeftSide() => Check(Vector3.Left);

    public bool CheckRightSide() => Check(Vector3.Right);

    public bool RayPass(Vector3 origin, Vector3 direction) =>
        Physics.Raycast(origin, direction, out hit, Reach) && hit.Collider.Owner.Tag.Contains("Obstacle");

    bool Check(Vector3 side)
    {
        firstHit = RayPass(Owner.Position + charPositionOffset, side);
        SecondHIt = RayPass(Owner.Position - charPositionOffset, side);
        return ObstacleAtRightSide = firstHit || SecondHIt;
    }
}
