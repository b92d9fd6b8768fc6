namespace Thornvale;

public partial class TheCamera
{
    /// <summary>A turn about the vertical axis only, by the camera's heading.</summary>
    public Quaternion GetRotation() => Quaternion.Euler(0, GetCamera()?.Owner.Angles.Y ?? Owner.Angles.Y, 0);
}
