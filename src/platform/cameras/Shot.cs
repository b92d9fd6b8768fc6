namespace Chatterpaws.Platform;

/// <summary>Where a camera stands, how it is turned and how wide it sees.</summary>
public readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Blend(Shot from, Shot to, float share) =>
        new(
            Maths.Lerp(from.Position, to.Position, share),
            Maths.Slerp(from.Rotation, to.Rotation, share),
            Maths.Lerp(from.FieldOfView, to.FieldOfView, share)
        );
}
