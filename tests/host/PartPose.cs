using System.Runtime.InteropServices;

namespace Chatterpaws.Testing;

/// <summary>How an object differs from the way it was built; all zero leaves it as it is.</summary>
public struct PartPose
{
    public Vector3 Offset;

    /// <summary>Euler angles about the object's own axes.</summary>
    public Vector3 Turn;

    /// <summary>Added to a scale factor of 1.</summary>
    public Vector3 Growth;
}

public static class PartPoses
{
    /// <summary>Moves objects from where they stand now, by a pose that begins with a <see cref="PartPose"/> for each.</summary>
    public static Animator Moves(this Animator animator, params SceneObject[] parts)
    {
        var built = Array.ConvertAll(parts, part => (part.LocalPosition, part.LocalRotation, part.LocalScale));
        return animator.Drives(floats =>
        {
            var changes = MemoryMarshal.Cast<float, PartPose>(floats);
            for (int i = 0; i < parts.Length; i++)
            {
                parts[i].LocalPosition = built[i].LocalPosition + changes[i].Offset;
                parts[i].LocalRotation = built[i].LocalRotation * Quaternion.Euler(changes[i].Turn);
                parts[i].LocalScale = built[i].LocalScale * (Vector3.One + changes[i].Growth);
            }
        });
    }
}
