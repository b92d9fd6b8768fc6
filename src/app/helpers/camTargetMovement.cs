namespace Chatterpaws.App;

/// <summary>Glides to a point, and switches itself off there.</summary>
public sealed class camTargetMovement : Component
{
    /// <summary>In the parent's space.</summary>
    public Vector3 targetPosition;

    /// <summary>Units a second.</summary>
    public float speed;

    SceneObject thisTrans = null!;

    protected override void OnStart() => thisTrans = Owner;

    protected override void OnFrame()
    {
        thisTrans.LocalPosition = Maths.MoveTowards(thisTrans.LocalPosition, targetPosition, speed * Clock.Delta);
        Enabled = thisTrans.LocalPosition != targetPosition;
    }
}
