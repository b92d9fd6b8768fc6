namespace Chatterpaws.App;

/// <summary>Eases after another object.</summary>
public sealed class FollowTarget : Component
{
    public required SceneObject TargetTrans;

    /// <summary>The share of the remaining way that it covers in a second, at first.</summary>
    public float Speed = 2;

    protected override void OnFrame() =>
        Owner.Position = Maths.Lerp(Owner.Position, TargetTrans.Position, Clock.Delta * Speed);
}
