namespace Thornvale;

/// <summary>The survival camera: it follows the first player, turns and zooms.</summary>
public partial class TheCamera : Component
{
    static TheCamera? _instance;

    /// <summary>From the camera to the point it looks after.</summary>
    public Vector3 current_offset;

    /// <summary>A survival scene always has one; elsewhere this is null.</summary>
    public static TheCamera Get() => _instance!;

    /// <summary>The camera that draws the scene.</summary>
    public static Camera? GetCamera() => Camera.Main;

    protected override void OnCreate() => _instance = this;

    public Vector3 GetTargetPos() => Owner.Position - current_offset;

    /// <summary>Jumps to look after a point.</summary>
    public void MoveToTarget(Vector3 target) => Owner.Position = target + current_offset;
}
