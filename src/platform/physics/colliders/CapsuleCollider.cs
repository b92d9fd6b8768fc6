namespace Chatterpaws.Platform;

/// <summary>Which of its object's axes a capsule lies along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends, upright unless told otherwise.</summary>
public class CapsuleCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip; never less than the capsule is wide.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    public CapsuleAxis Axis
    {
        get;
        set => Change(ref field, value);
    } = CapsuleAxis.Y;

    private protected virtual Vector3 Direction => Owner.Rotation * Vector3.Zero.WithElement((int)Axis, 1);

    private protected override Convex? Measure()
    {
        var (scale, along) = (Vector3.Abs(Owner.WorldScale), (int)Axis);
        float radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        float half = MathF.Max(Height * scale[along] / 2 - radius, 0);
        return radius > 0 ? Convex.Capsule(Owner.ToWorld(Centre), Direction * half, radius) : null;
    }
}
