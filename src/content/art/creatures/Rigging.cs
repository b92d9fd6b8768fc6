namespace Chatterpaws.Content;

/// <summary>What the animal rigs share in solving a pose into bone matrices.</summary>
static class Rigging
{
    /// <summary>Turns by Euler angles, and grows, about a joint.</summary>
    public static Matrix4x4 Bend(Vector3 joint, Vector3 angles, Vector3 growth = default) =>
        Matrix4x4.CreateTranslation(-joint)
        * Matrix4x4.CreateScale(Vector3.One + growth)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
        * Matrix4x4.CreateTranslation(joint);

    /// <summary>Leans about the body's middle, squashes, and shifts by leg lengths.</summary>
    public static Matrix4x4 Whole(Vector3 middle, Vector3 lean, float squash, Vector3 shift, float legLength) =>
        Bend(middle, lean)
        * Matrix4x4.CreateScale(1 + squash / 2, 1 - squash, 1 + squash / 2)
        * Matrix4x4.CreateTranslation(shift * legLength);
}
