using System.Diagnostics.CodeAnalysis;

namespace Thornvale;

/// <summary>
/// The player's fights: what it may attack, its reach and blows with paws, a melee weapon or a bow, the blows it takes
/// through its armour, and its death.
/// </summary>
public partial class PlayerCharacterCombat : PlayerCharacterCompanion
{
    /// <summary>The player may attack at all.</summary>
    public bool can_attack = true;

    /// <summary>Damage, armour and reach without a weapon; reach in units.</summary>
    public int hand_damage = 5;
    public int base_armor;
    public float attack_range = 1.2f;

    /// <summary>Seconds between attacks without a weapon, from the start of an attack to its first strike, and from its last strike to its end.</summary>
    public float attack_cooldown = 1;
    public float attack_windup = 0.7f;
    public float attack_windout = 0.4f;

    /// <summary>
    /// Hurt to this share of its health or below, the player leaves off the attack it was sent on, so that one tap on a
    /// foe is not a fight to the end; 0 for never.
    /// </summary>
    public float leave_off_share;

    /// <summary>Made at the player when it is hurt, and when it dies.</summary>
    public Template? hit_fx;
    public Template? death_fx;
    public AudioClip? hit_sound;
    public AudioClip? death_sound;

    /// <summary>Raised as an attack starts, with its target (null for a shot ahead) and whether it is ranged.</summary>
    public Action<Destructible?, bool>? onAttack;

    /// <summary>Raised after each melee strike that reached its target.</summary>
    public Action<Destructible>? onAttackHit;

    public Action? onDamaged;
    public Action? onDeath;

    /// <summary>Seconds since the last attack ended; far below zero while one runs.</summary>
    public float attack_timer;
    public bool is_dead;
    public bool is_attacking;

    PlayerCharacterAttribute? character_attr;
    Routine? attack_routine;

    protected override void OnCreate()
    {
        base.OnCreate();
        character_attr = Owner.Get<PlayerCharacterAttribute>();
    }

    protected override void OnFrame()
    {
        if (TheGame.Find()?.IsPaused() == true || is_dead)
            return;
        if (!character.IsDoingAction())
            attack_timer += Clock.Delta;

        var target = character.GetAutoAttackTarget();
        if (!target.Exists() || character.IsDoingAction())
            return;
        // A target that got away between blows is gone after again, as it was when first struck at.
        if (!IsAttackTargetInRange(target))
        {
            character.ResumeAutoMove();
            return;
        }
        character.FaceTorward(target.Owner.Position);
        character.PauseAutoMove();
        if (attack_timer > GetAttackCooldown())
            DoAttack(target);
    }

    /// <summary>Whether the player may go on attacking that target: allies are spared, and some need a tool.</summary>
    public bool CanAttack([NotNullWhen(true)] Destructible? target)
    {
        if (!can_attack || !target.Exists() || !target.CanBeAttacked())
            return false;
        return target.required_item == null
            ? target.attack_group != AttackGroup.Ally
            : character.EquipData?.HasItemInGroup(target.required_item, 1) == true;
    }

    /// <summary>A tap on the target strikes it rather than uses it.</summary>
    public bool CanAutoAttack(Destructible? target)
    {
        if (!CanAttack(target))
            return false;
        if (target.required_item != null || target.attack_group == AttackGroup.Enemy)
            return true;
        return target.GetSelectable()?.CanAutoInteract() != true;
    }

    public bool IsAttackTargetInRange(Destructible target)
    {
        var at = character.Owner.Position;
        var aim =
            target.struck_at_edge && target.GetSelectable() is { } body
                ? body.GetClosestPoint(at)
                : target.Owner.Position;
        return Vector3.Distance(at, aim) < GetTargetAttackRange(target);
    }

    public float GetTargetAttackRange(Destructible target) => GetAttackRange(target) + target.hit_range;

    public bool IsDead() => is_dead;

    public bool IsAttacking() => is_attacking;

    public PlayerCharacter GetCharacter() => character;

    /// <summary>How many of that kind the player has killed; 0 for none.</summary>
    public int CountTotalKilled(CraftData? craftable) =>
        craftable == null ? 0 : character.Data.GetKillCount(craftable.id);

    public void ResetKillCount(CraftData? craftable)
    {
        if (craftable != null)
            character.Data.ResetKillCount(craftable.id);
    }

    public void ResetKillCount() => character.Data.ResetKillCount();
}
