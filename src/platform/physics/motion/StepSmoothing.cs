namespace Chatterpaws.Platform;

/// <summary>
/// Makes an object that moves in physics steps (50 a second) look smooth in frames (60). Physics steps, frame handlers
/// and routines see its true pose; from the late-frame handlers until the next frame it stands between its last two
/// steps, so whatever follows it on screen should do so in <c>OnLateFrame</c>. A pose set outside a step is left alone.
/// Bodies and character controllers do this by themselves.
/// </summary>
public sealed class StepSmoothing : Component
{
    readonly SmoothPose smoothPose = new();

    protected override void OnEnable() => smoothPose.Start(Owner);

    protected override void OnDisable() => smoothPose.Stop();
}
