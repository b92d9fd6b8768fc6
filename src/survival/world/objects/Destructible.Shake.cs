namespace Thornvale;

// The wobble of a struck object.
public partial class Destructible
{
    // How far the wobble reaches across and along, in units.
    const float ShakeReach = 0.025f;

    bool is_shaking;
    float shake_timer;
    float shake_intensity = 1;
    Vector3 shake_vector;

    /// <summary>Shakes for <paramref name="duration"/> seconds round wherever it goes meanwhile.</summary>
    public void ShakeFX(float intensity, float duration)
    {
        is_shaking = true;
        shake_timer = duration;
        shake_intensity = intensity;
    }

    void UpdateShake()
    {
        if (!is_shaking)
            return;
        shake_timer -= Clock.Delta;
        var offset =
            shake_timer > 0
                ? new Vector3(MathF.Cos(shake_timer * MathF.PI * 16), 0, MathF.Sin(shake_timer * MathF.PI * 8))
                    * (ShakeReach * shake_intensity)
                : Vector3.Zero;
        // Only the change of the wobble moves the object, so that it ends exactly where it would stand unshaken,
        // however often it is struck and whatever else moves it meanwhile.
        Owner.Position += offset - shake_vector;
        shake_vector = offset;
        is_shaking = shake_timer > 0;
    }
}
