namespace Chatterpaws.Platform;

/// <summary>Puts the <see cref="Camera"/> on its object where the leading rig camera is, after the game's late-frame handlers.</summary>
public sealed class CameraDirector : Component
{
    protected override void OnLateFrame()
    {
        if (Leader() is not { } leader)
            return;
        var shot = leader.TakeShot();
        (Owner.Position, Owner.Rotation) = (shot.Position, shot.Rotation);
        Owner.Require<Camera>().FieldOfView = shot.FieldOfView;
    }

    static RigCamera? Leader()
    {
        RigCamera? leader = null;
        foreach (var camera in RigCamera.Live)
            if (
                camera.Owner.Parent?.Get<MixingCamera>() == null
                && camera.Priority >= (leader?.Priority ?? int.MinValue)
            )
                leader = camera;
        return leader;
    }
}
