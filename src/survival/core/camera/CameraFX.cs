namespace Thornvale;

/// <summary>Keeps effects that belong to the view, such as rain, at the camera's target, facing where it looks.</summary>
public class CameraFX : Component
{
    protected override void OnLateFrame()
    {
        var camera = TheCamera.Get();
        Owner.Position = camera.GetTargetPos();
        Owner.Rotation = Quaternion.Look(camera.GetFacingFront());
    }
}
