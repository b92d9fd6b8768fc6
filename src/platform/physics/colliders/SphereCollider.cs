/*
 * Measures a sphere in the world from a centre and radius in its object's space.
 */
namespace Chatterpaws.Platform;

/// <summary>A sphere; it grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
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

    private protected override Convex? Measure()
    {
        // Mirroring does not matter: radius 0.5 under scales (1, -3, 2) becomes 1.5.
        var scale = Vector3.Abs(Owner.WorldScale);
        float radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return radius > 0 ? Convex.Sphere(Owner.ToWorld(Centre), radius) : null;
    }
}
