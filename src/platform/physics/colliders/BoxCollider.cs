/*
 * Turns a local centre and size into a world box, measured again only when asked for after a
 * change.
 */
namespace Chatterpaws.Platform;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Convex? Measure()
    {
        var size = Size * Owner.WorldScale;
        // One zero side, as in 2 by 0 by 3, still leaves a face; two leave only a line, which
        // gives null.
        bool hasArea = Vector3.Count(size, 0) <= 1;
        return hasArea ? Convex.Box(Owner.ToWorld(Centre), size / 2, Owner.Rotation) : null;
    }
}
