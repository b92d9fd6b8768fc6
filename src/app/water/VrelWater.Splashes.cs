/*
 * Answers bodies that touch the water's trigger: a splash as they enter or leave, ripples while
 * they stay. The three callbacks all end in WaterParticleFX, which lets only objects tagged Player
 * through to the sound and the pooled effect. One timer serves both effects, so a splash also puts
 * off the next ripple.
 */
namespace Chatterpaws.App;

public sealed partial class VrelWater : ITriggerListener
{
    const float RippleInterval = 0.5f;
    const float EffectLifetime = 3;

    public bool ParticlesEffect = true;

    /// <summary>Effects whose forward axis is turned to point up.</summary>
    public Template? ripples,
        splash;

    public AudioClip? Largesplash;

    /// <summary>Seconds since the last effect.</summary>
    float count;

    ObjectPool? EffectPool;

    /// <summary>For the splash's loudness, which must not move the game's own dice.</summary>
    readonly Rng rng = new(3);

    public void OnTriggerEnter(Collider other) => WaterParticleFX(other, splash);

    public void OnTriggerStay(Collider other) => WaterParticleFX(other, ripples);

    public void OnTriggerExit(Collider other) => WaterParticleFX(other, splash);

    public void WaterParticleFX(Collider other, Template? effect)
    {
        if (!ParticlesEffect || effect == null)
            return;
        // Ripples wait until 0.5 has gathered here; a splash ignores the count but still resets
        // it.
        count += Clock.PhysicsStep;
        if (!other.Exists() || other.Owner.Tag != "Player" || (effect == ripples && count < RippleInterval))
            return;

        if (effect == splash && AudioManager.Instance.Exists())
            AudioManager.Instance.PlaySound(Largesplash, rng.Range(0.5f, 0.75f));
        if (EffectPool.Exists())
        {
            // The height comes from the water, not the player, so the effect lies on the surface
            // however deep the player is.
            var place = other.Owner.Position with { Y = Owner.Position.Y + 0.01f };
            EffectPool.Despawn(EffectPool.Spawn(effect, place, Quaternion.Euler(-90, 0, 0)).Scaled(1), EffectLifetime);
        }
        count = 0;
    }
}
