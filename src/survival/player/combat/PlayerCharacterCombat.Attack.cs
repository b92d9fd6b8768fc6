namespace Thornvale;

// The attack cycle: windup, strikes, windout, then the cooldown counts from the end.
public partial class PlayerCharacterCombat
{
    // The timer sits this far below zero while an attack runs, so that no cooldown can pass meanwhile.
    const float AttackingTimer = -10;

    // A shot ahead with a freely turning camera bends towards what lies this far ahead of the camera, in units.
    const float AimDistance = 10;

    /// <summary>Starts an attack on the target; nothing while the player is busy.</summary>
    public void DoAttack(Destructible resource)
    {
        if (character.IsDoingAction())
            return;
        attack_timer = AttackingTimer;
        attack_routine = StartRoutine(AttackRun(resource));
    }

    /// <summary>Fires the ranged weapon ahead without a target.</summary>
    public void DoAttackNoTarget()
    {
        if (character.IsDoingAction() || !HasRangedWeapon())
            return;
        attack_timer = AttackingTimer;
        attack_routine = StartRoutine(ShootAheadRun());
    }

    /// <summary>Aborts a running attack, and the walk towards its target.</summary>
    public void CancelAttack()
    {
        if (!is_attacking)
            return;
        attack_timer = 0;
        character.SetDoingAction(false);
        is_attacking = false;
        character.StopAutoMove();
        attack_routine?.Stop();
        attack_routine = null;
    }

    IEnumerator<Wait> AttackRun(Destructible target)
    {
        character.SetDoingAction(true);
        is_attacking = true;
        bool ranged = target.Exists() && CanWeaponAttackRanged(target);
        onAttack?.Invoke(target, ranged);
        character.FaceTorward(target.Owner.Position);

        yield return Wait.Seconds(GetAttackWindup());
        if (WearsWeapon(target))
            character.Inventory?.UpdateAllEquippedItemsDurability(true, -1);
        int strikes = GetAttackStrikes(target);
        float interval = GetAttackStikesInterval(target);
        for (; strikes > 0; strikes--)
        {
            DoAttackStrike(target, ranged);
            yield return Wait.Seconds(interval);
        }
        attack_timer = 0;
        yield return Wait.Seconds(GetAttackWindout());
        EndAttack();
    }

    IEnumerator<Wait> ShootAheadRun()
    {
        var cam = TheCamera.Get();
        bool free = cam.Exists() && cam.IsFreeRotation();
        character.SetDoingAction(true);
        is_attacking = true;
        if (free)
            character.FaceTorward(character.Owner.Position + cam.GetFacingFront());
        onAttack?.Invoke(null, true);

        yield return Wait.Seconds(GetAttackWindup());
        character.Inventory?.UpdateAllEquippedItemsDurability(true, -1);
        int strikes = GetAttackStrikes();
        float interval = GetAttackStikesInterval();
        for (; strikes > 0; strikes--)
        {
            ShootAhead(free ? cam : null);
            yield return Wait.Seconds(interval);
        }
        attack_timer = 0;
        yield return Wait.Seconds(GetAttackWindout());
        EndAttack();
    }

    /// <summary>
    /// A swing wears the weapon only where a weapon is what the work takes: on a thing that calls for a tool, on a foe
    /// or on a creature. A bush or a pebble, that a bare paw breaks, leaves the tool in the paw as it was.
    /// </summary>
    static bool WearsWeapon(Destructible? target) =>
        !target.Exists()
        || target.required_item != null
        || target.attack_group == AttackGroup.Enemy
        || target.Owner.Get<Character>() != null;

    void EndAttack()
    {
        character.SetDoingAction(false);
        is_attacking = false;
    }

    /// <summary>A blow on a target still in reach, or an arrow at it; a target that stepped away is missed.</summary>
    void DoAttackStrike(Destructible target, bool ranged)
    {
        if (!target.Exists())
            return;
        if (ranged && Weapon is { } weapon)
        {
            var ammo = character.Inventory?.GetFirstItemInGroup(weapon.projectile_group)?.GetItem();
            if (ammo == null || !CanWeaponAttackRanged(target))
                return;
            var from = GetProjectileSpawnPos();
            Shoot(ammo, from, (target.GetCenter() - from).Normalized, weapon.damage);
            return;
        }
        if (IsAttackTargetInRange(target))
        {
            target.TakeDamage(character, GetAttackDamage(target));
            onAttackHit?.Invoke(target);
        }
    }

    void ShootAhead(TheCamera? free_camera)
    {
        if (Weapon is not { } weapon)
            return;
        if (character.Inventory?.GetFirstItemInGroup(weapon.projectile_group)?.GetItem() is not { } ammo)
            return;
        var dir = (free_camera != null ? free_camera.GetFacingDir() : character.GetFacing()).Normalized;
        var arrow = Shoot(ammo, GetProjectileSpawnPos(), dir, weapon.damage);
        if (free_camera != null)
            arrow?.SetInitialCurve(free_camera.GetAimDir(character, AimDistance), AimDistance);
    }

    // Spends one of the ammunition and lets it fly; the bow's own damage, with no attack bonus.
    Projectile? Shoot(ItemData ammo, Vector3 from, Vector3 dir, int damage)
    {
        character.Inventory?.UseItem(ammo, 1);
        if (ammo.projectile_prefab == null)
            return null;
        var arrow = ammo.projectile_prefab.Spawn(from, Quaternion.Look(dir, Vector3.Up)).Get<Projectile>();
        if (arrow == null)
            return null;
        (arrow.shooter, arrow.dir, arrow.damage) = (character, dir, damage);
        return arrow;
    }
}
