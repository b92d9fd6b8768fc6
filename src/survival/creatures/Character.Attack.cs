/*
 * Runs one attack at a time against the target that the Attack commands set. UpdateAttacking
 * starts a bite once the target is within reach and the cooldown is over, and DoAttackStrike deals
 * the damage partway through. When the bite ends, the chase is ordered afresh, until the target
 * dies or is lost and Stop clears everything.
 */
namespace Thornvale;

// The attack cycle: close in, wind up, strike once, and wait out the cooldown from the attack's start.
public partial class Character
{
    const string AttackChannel = "character";
    const float AttackVolume = 0.8f;

    // Strikes are heard only this near the camera's target, in units.
    const float AttackHearing = 20;

    float attack_timer;
    bool is_attacking;
    bool attack_hit;

    void UpdateAttacking()
    {
        // Stop also clears is_attacking, so a bite whose target is gone ends without striking.
        if (is_attacking && !HasAttackTarget())
            Stop();
        if (!HasAttackTarget())
            return;

        var pos = Owner.Position;
        float reach = GetAttackTargetHitRange();
        float distance = (target!.Position - pos).Length();
        if (!is_attacking && attack_timer > attack_cooldown && distance < reach)
        {
            is_moving = false;
            is_attacking = true;
            attack_hit = false;
            attack_timer = 0;
            onAttack?.Invoke();
        }

        if (is_attacking)
        {
            // Pins the steering to where it stands, so that it turns with the target but does not
            // slide after it.
            move_target = move_target_avoid = pos;
            FaceTorward(target.Position);
            // The wind-up must be shorter than attack_duration, or the bite can end without a
            // strike.
            if (attack_timer > attack_windup && !attack_hit)
                DoAttackStrike();

            // The timer runs on, so that the cooldown counts from this attack's start.
            if (attack_timer > attack_duration)
            {
                is_attacking = false;
                is_moving = true;
                if (attack_target.Exists())
                    Attack(attack_target);
                else if (attack_player.Exists())
                    Attack(attack_player);
            }
        }

        if ((attack_target.Exists() && attack_target.IsDead()) || (attack_player.Exists() && attack_player.IsDead()))
            Stop();
        else if (target.Exists() && (target.Position - pos).Length() < CloseShare * reach)
            StopMove();
    }

    void DoAttackStrike()
    {
        // Set before the reach check, so a target that slipped away in the wind-up costs the whole
        // strike.
        attack_hit = true;
        if (target.Exists() && Vector3.Distance(Owner.Position, target.Position) < GetAttackTargetHitRange())
        {
            if (attack_target.Exists())
                attack_target.TakeDamage(this, attack_damage);
            if (attack_player.Exists())
                attack_player.Combat?.TakeDamage(attack_damage);
        }
        if (cselect.Exists() && TheCamera.Get().Exists() && cselect.IsNearCamera(AttackHearing))
            TheAudio.SFX(AttackChannel, attack_audio, AttackVolume);
    }
}
