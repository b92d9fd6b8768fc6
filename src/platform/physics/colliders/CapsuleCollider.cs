namespace Chatterpaws.Platform;

/// <summary>A cylinder with round ends, standing along its object's up axis.</summary>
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

    private protected virtual Vector3 Direction => Owner.Up;

    private protected override Convex? Measure()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        float half = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return radius > 0 ? Convex.Capsule(Owner.ToWorld(Centre), Direction * half, radius) : null;
    }
}
