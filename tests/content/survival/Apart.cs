using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>How far apart two bodies stand, across the ground, in units; below 0 one is inside the other.</summary>
static class Apart
{
    /// <summary>From the side of an upright capsule body to the nearest solid part of another, at its feet, middle and top.</summary>
    public static float Gap(SceneObject body, SceneObject other)
    {
        var capsule = body.Require<CapsuleCollider>();
        float gap = float.MaxValue;
        foreach (float up in (float[])[0.3f, 0.7f, 1])
        {
            var axis = body.Position + Vector3.Up * up;
            foreach (var part in other.AllInChildren<Collider>().Where(each => !each.IsTrigger && each.Enabled))
                gap = MathF.Min(gap, Vector2.Distance(part.ClosestPoint(axis).XZ, axis.XZ) - capsule.Radius);
        }
        return gap;
    }

    /// <summary>
    /// From the side of an upright capsule body to the nearest point of another's figure as it is drawn standing and
    /// turned as it faces now, seen from above: a head held over the body counts, as it hides it.
    /// </summary>
    public static float Drawn(SceneObject body, SceneObject other)
    {
        float radius = body.Require<CapsuleCollider>().Radius;
        return other
            .AllInChildren<MeshRenderer>()
            .Where(each => each.Enabled && each.Owner.IsActive)
            .SelectMany(each => each.Mesh.Positions.Select(point => Vector3.Transform(point, each.Owner.Matrix)))
            .DefaultIfEmpty(new(float.MaxValue))
            .Min(point => Vector2.Distance(point.XZ, body.Position.XZ) - radius);
    }
}
