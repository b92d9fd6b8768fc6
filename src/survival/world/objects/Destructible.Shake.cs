namespace Thornvale;

// The wobble of a struck object, and its settling back.
public partial class Destructible
{
    // Seconds after the shake during which the object eases back to its rest position.
    const float SettleTime = 0.5f;
    const float SettleRate = 4;

    bool is_shaking;
    float shake_timer;
    float shake_intensity = 1;
    Vector3 shake_center;
    Vector3 shake_vector;

    /// <summary>Shakes for <paramref name="duration"/> seconds, round where it stands now.</summary>
    public void ShakeFX(float intensity, float duration)
    {
        is_shaking = true;
        shake_center = Owner.Position;
        shake_timer = duration;
        shake_intensity = intensity;
    }

    void UpdateShake()
    {
        if (!is_shaking)
            return;
        shake_timer -= Clock.Delta;
        if (shake_timer > 0)
        {
            shake_vector = new(
                MathF.Cos(shake_timer * MathF.PI * 16) * 0.02f,
                0,
                MathF.Sin(shake_timer * MathF.PI * 8) * 0.01f
            );
            Owner.Position += shake_vector * shake_intensity;
        }
        else if (shake_timer > -SettleTime)
            Owner.Position = Maths.Lerp(Owner.Position, shake_center, SettleRate * Clock.Delta);
        else
            is_shaking = false;
    }
}
