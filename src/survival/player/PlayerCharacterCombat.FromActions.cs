namespace Thornvale;

// What the player's taps and keys ask of its fights, and a plain melee strike, until weapons arrive.
public partial class PlayerCharacterCombat
{
    /// <summary>The player may attack at all.</summary>
    public bool can_attack = true;

    /// <summary>Damage of a strike without a weapon.</summary>
    public int hand_damage = 5;

    /// <summary>Reach without a weapon, in units.</summary>
    public float attack_range = 1.2f;

    /// <summary>Seconds between attacks, and from the start of one to its strike and from its strike to its end.</summary>
    public float attack_cooldown = 1;
    public float attack_windup = 0.7f;
    public float attack_windout = 0.4f;

    /// <summary>Raised as an attack starts, with its target and whether it is ranged.</summary>
    public Action<Destructible?, bool>? onAttack;

    bool is_attacking;
    float attack_timer;

    public bool IsAttacking() => is_attacking;

    /// <summary>A tap on the target strikes it rather than uses it.</summary>
    public bool CanAutoAttack(Destructible? target)
    {
        if (!CanAttack(target))
            return false;
        bool tool_in_hand = target.required_item != null && HasRequiredItem(target);
        if (tool_in_hand || target.attack_group == AttackGroup.Enemy)
            return true;
        return target.GetSelectable()?.CanAutoInteract() != true;
    }

    /// <summary>A ranged weapon is held, and the main inventory holds something for it to fire.</summary>
    public bool HasRangedProjectile() =>
        character.EquipData?.GetEquippedWeaponData() is { weapon_type: WeaponType.WeaponRanged } weapon
        && character.InventoryData?.HasItemInGroup(weapon.projectile_group, 1) == true;

    /// <summary>Fires ahead without a target; nothing until projectiles exist.</summary>
    public void DoAttackNoTarget() { }

    bool HasRequiredItem(Destructible target) =>
        target.required_item == null || character.EquipData?.HasItemInGroup(target.required_item, 1) == true;

    protected override void OnFrame()
    {
        if (!TheGame.Get().Exists() || TheGame.Get().IsPaused() || is_dead)
            return;
        if (!character.IsDoingAction())
            attack_timer += Clock.Delta;

        var target = character.GetAutoAttackTarget();
        if (!target.Exists() || character.IsDoingAction() || !IsInReach(target))
            return;
        character.FaceTorward(target.Owner.Position);
        character.PauseAutoMove();
        if (attack_timer > attack_cooldown)
            StartRoutine(DoAttack(target));
    }

    IEnumerator<Wait> DoAttack(Destructible target)
    {
        attack_timer = -10;
        character.SetDoingAction(true);
        is_attacking = true;
        onAttack?.Invoke(target, false);

        yield return Wait.Seconds(attack_windup);
        if (target.Exists() && !target.IsDead() && IsInReach(target))
            target.TakeDamage(character, GetDamage());

        attack_timer = 0;
        yield return Wait.Seconds(attack_windout);
        character.SetDoingAction(false);
        is_attacking = false;
    }

    int GetDamage() =>
        character.EquipData?.GetEquippedWeaponData() is { weapon_type: WeaponType.WeaponMelee } weapon
            ? weapon.damage
            : hand_damage;

    bool IsInReach(Destructible target) =>
        Vector3.Distance(character.Owner.Position, target.Owner.Position) < attack_range + target.hit_range;
}
