namespace Chatterpaws.App;

/// <summary>Shows, in degrees, the angle that two objects' x positions make as the legs of a right triangle.</summary>
public sealed class AngleTest : Component
{
    public required Label angleTxt;
    public required SceneObject start;
    public required SceneObject end;
    public Vector2 MouseStartPos;

    protected override void OnFrame() =>
        angleTxt.Text = $"{MathF.Atan2(start.Position.X, end.Position.X) * Maths.RadiansToDegrees}";
}
