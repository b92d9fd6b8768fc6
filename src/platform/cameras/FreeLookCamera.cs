namespace Chatterpaws.Platform;

/// <summary>Orbits what it follows, steered by two axes. It starts out behind its target.</summary>
public sealed class FreeLookCamera : TrackingCamera
{
    float heading;

    /// <summary>Degrees to turn to the right on this frame; the camera uses them up.</summary>
    public float Horizontal { get; set; }

    /// <summary>From the bottom orbit (0) through the middle one to the top one (1).</summary>
    public float Vertical
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 0.5f;

    public Orbit Bottom { get; set; } = new(Height: 0.6f, Radius: 3.5f);
    public Orbit Middle { get; set; } = new(Height: 2.5f, Radius: 6);
    public Orbit Top { get; set; } = new(Height: 6, Radius: 3);

    private protected override Vector3 OffsetFrom(SceneObject followed, bool cut)
    {
        heading = Maths.Repeat((cut ? followed.Angles.Y : heading) + Horizontal, 360);
        Horizontal = 0;
        float height = Across(Bottom.Height, Middle.Height, Top.Height);
        float radius = Across(Bottom.Radius, Middle.Radius, Top.Radius);
        return Quaternion.Euler(0, heading, 0) * new Vector3(0, height, -radius);
    }

    // The parabola through the three orbits.
    float Across(float bottom, float middle, float top) =>
        float.Lerp(bottom, top, Vertical) + (middle - (bottom + top) / 2) * Keyframes.Hop(Vertical, 0, 1);

    /// <summary>A ring around the target.</summary>
    public readonly record struct Orbit(float Height, float Radius);
}
