namespace Thornvale;

/// <summary>
/// An arrow or another missile in flight: an optional curved first leg out of an aiming direction, then a straight
/// flight that gravity bends down. The first thing it meets that may be hit from range takes its damage.
/// </summary>
public class Projectile : Component, ITriggerListener
{
    // A curved leg no longer than this is no leg at all, in units; the leg is this much longer than asked for.
    const float CurveMin = 0.01f;
    const float CurveStretch = 1.25f;
    const float Volume = 0.8f;

    /// <summary>Set by the shooter to the weapon's damage.</summary>
    public int damage = 1;

    /// <summary>Units a second.</summary>
    public float speed = 10;

    /// <summary>Seconds before it is gone, hit or not.</summary>
    public float duration = 10;

    /// <summary>How fast its direction bends down, per second.</summary>
    public float gravity = 0.2f;

    public AudioClip? shoot_sound;

    /// <summary>Where it flies; set by the shooter, of unit length.</summary>
    public Vector3 dir;

    /// <summary>The player credited with the hit.</summary>
    public PlayerCharacter? shooter;

    public Vector3 curve_dir;
    public float curve_dist;

    /// <summary>Seconds since it started.</summary>
    public float timer;

    /// <summary>The flight starts along <paramref name="dir"/> and blends into its own direction over a little more than <paramref name="dist"/> units.</summary>
    public void SetInitialCurve(Vector3 dir, float dist)
    {
        curve_dir = dir;
        curve_dist = dist * CurveStretch;
    }

    protected override void OnStart() => TheAudio.Get()?.PlaySFX("projectile", shoot_sound, Volume, true);

    protected override void OnFrame()
    {
        float delta = Clock.Delta;
        if (curve_dist > CurveMin && timer * speed < curve_dist)
        {
            float t = Maths.Clamp01(timer * speed / curve_dist);
            var bent = curve_dir * (1 - t) + dir * t;
            Owner.Position += bent * speed * delta;
            Owner.Rotation = Quaternion.Look(bent.Normalized, Vector3.Up);
        }
        else
        {
            Owner.Position += dir * speed * delta;
            dir += Vector3.Down * gravity * delta;
            Owner.Rotation = Quaternion.Look(dir.Normalized, Vector3.Up);
        }

        timer += delta;
        if (timer > duration)
            Owner.Destroy();
    }

    // Ground, players and things that only a blow can hurt do not stop it. What it enters may be a part of the thing
    // hit, such as the box round a creature that a tap finds it by.
    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.InParents<Destructible>() is not { } target || target.attack_melee_only)
            return;
        if (shooter.Exists())
            target.TakeDamage(shooter, damage);
        else
            target.TakeDamage(damage);
        Owner.DestroyNow();
    }
}
