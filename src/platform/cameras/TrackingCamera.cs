namespace Chatterpaws.Platform;

/// <summary>A rig camera that moves its own object after one target and aims it at another.</summary>
public abstract class TrackingCamera : RigCamera
{
    internal const float UsualFieldOfView = 50;

    Vector3 anchor,
        aim;

    /// <summary>Without one the camera stays where it is. A new one is cut to.</summary>
    public SceneObject? Follow
    {
        get;
        set => Retarget(ref field, value);
    }

    /// <summary>Without one the camera keeps its rotation. A new one is cut to.</summary>
    public SceneObject? LookAt
    {
        get;
        set => Retarget(ref field, value);
    }

    /// <summary>The point aimed at, along the axes of <see cref="LookAt"/>, whatever its scale.</summary>
    public Vector3 TrackedOffset { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = UsualFieldOfView;

    /// <summary>Seconds that the camera trails behind what it follows; 0 is rigid.</summary>
    public float Lag { get; set; } = 0.15f;

    /// <summary>Seconds that the aim trails behind.</summary>
    public float AimLag { get; set; } = 0.08f;

    /// <summary>How much of the remaining way something with that lag covers in this frame.</summary>
    private protected static float CatchUp(float lag, bool cut) =>
        cut || lag <= 0 ? 1 : 1 - MathF.Exp(-Clock.Delta / lag);

    /// <summary>From the followed object to the camera, in the world.</summary>
    private protected abstract Vector3 OffsetFrom(SceneObject followed, bool cut);

    private protected override Shot Compose(bool cut)
    {
        if (Follow.Exists())
        {
            anchor = Maths.Lerp(anchor, Follow.Position, CatchUp(Lag, cut));
            Owner.Position = anchor + OffsetFrom(Follow, cut);
        }
        if (LookAt.Exists())
        {
            aim = Maths.Lerp(aim, LookAt.Position + LookAt.Rotation * TrackedOffset, CatchUp(AimLag, cut));
            Owner.LookAt(aim);
        }
        return new(Owner.Position, Owner.Rotation, FieldOfView);
    }

    void Retarget(ref SceneObject? target, SceneObject? value)
    {
        if (target != value)
            Cut();
        target = value;
    }
}
