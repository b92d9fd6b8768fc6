namespace Chatterpaws.Platform;

/// <summary>Keeps an offset from what it follows, and swings round as that turns.</summary>
public sealed class VirtualCamera : TrackingCamera
{
    float heading;

    /// <summary>Relative to the followed object's heading, whatever its tilt and scale: +z is in front of it.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 2, -5);

    /// <summary>Seconds that the swing trails behind a turn.</summary>
    public float TurnLag { get; set; } = 0.3f;

    private protected override Vector3 OffsetFrom(SceneObject followed, bool cut)
    {
        heading = Maths.LerpAngle(heading, followed.Angles.Y, CatchUp(TurnLag, cut));
        return Quaternion.Euler(0, heading, 0) * FollowOffset;
    }
}
