/*
 * Eases a camera towards targetTrans at each physics step, each axis by its own share, and leans a
 * camera with the device's tilt. PlayerController sets currentCam to fly mode during a flight and
 * back to normal after it. The following camera holds still in StartingCam and none, or without a
 * target.
 */
namespace Chatterpaws.Runner;

/// <summary>Follows the runner, on the ground and in the air.</summary>
public sealed class PlayerCamera : Component
{
    public enum Cam
    {
        StartingCam,
        NormalCam,
        flyModeCam,
        none,
    }

    public static PlayerCamera Static = null!;

    public required SceneObject thisTransform;
    public Vector3 offset,
        flyModeOffset;

    /// <summary>The share of the remaining way covered in each physics step.</summary>
    public float camChangeSpeedX,
        camChangeSpeedY,
        camChangeSpeedZ,
        flyCamChangeY;

    public Cam currentCam;
    public Animator? camAnimator;
    public SceneObject? targetTrans;
    public float camPositionX,
        camPositionY,
        camPositionZ;

    protected override void OnCreate() => Static = this;

    protected override void OnPhysicsStep()
    {
        if (!targetTrans.Exists() || currentCam is Cam.StartingCam or Cam.none)
            return;
        var (target, flies) = (targetTrans.Position, currentCam == Cam.flyModeCam);
        target.Z -= flies ? flyModeOffset.Z : 0;
        camPositionX = Maths.Lerp(camPositionX, target.X, camChangeSpeedX);
        camPositionY = Maths.Lerp(camPositionY, target.Y + offset.Y, flies ? flyCamChangeY : camChangeSpeedY);
        // In flight the camera takes target.Z directly, but this value is still eased, so the
        // normal view has a recent one to go on from.
        camPositionZ = Maths.Lerp(camPositionZ, target.Z, camChangeSpeedZ);
        thisTransform.Position = flies
            ? new(camPositionX, camPositionY + flyModeOffset.Y, target.Z)
            : new(camPositionX, camPositionY, camPositionZ);
    }

    public void CameraJump()
    {
        if (camAnimator.Exists())
            camAnimator.Fire("JumpAnimation");
    }
}

/// <summary>Leans a camera with the device.</summary>
public sealed class rotateCameraOnAcceleration : Component
{
    public Quaternion targetRotation;
    public float target;

    protected override void OnFrame()
    {
        // With a steady acceleration of 1 this creeps towards 5, and the Euler angles towards -5,
        // 25 and 0.
        target = Maths.Lerp(target, Input.Acceleration.X * 5, Clock.Delta * 0.1f);
        Owner.Rotation = targetRotation = Rotations.Euler(-target, 5 * target, 0);
    }
}
