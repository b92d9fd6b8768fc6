namespace Thornvale;

// What the equipped weapon changes: reach, damage, strikes and timing, and what a bow fires.
public partial class PlayerCharacterCombat
{
    // Bare paws strike once an attack, and strikes of one attack are never closer than this, in seconds.
    const float StrikeIntervalMin = 0.01f;

    // A weapon's animation speed at or below this counts as unset.
    const float AnimSpeedMin = 0.01f;

    ItemData? Weapon => character.EquipData?.GetEquippedWeaponData();

    public bool HasRangedWeapon() => Weapon is { weapon_type: WeaponType.WeaponRanged };

    /// <summary>A ranged weapon is held, and the pockets, the equipment or the worn bag hold something for it to fire.</summary>
    public bool HasRangedProjectile() =>
        Weapon is { weapon_type: WeaponType.WeaponRanged } weapon
        && character.Inventory?.HasItemInGroup(weapon.projectile_group) == true;

    public bool CanWeaponAttackRanged(Destructible? target) =>
        target.Exists() && target.CanAttackRanged() && HasRangedProjectile();

    /// <summary>A melee weapon hits anything; a bow only what it can shoot at, with arrows to shoot.</summary>
    public bool CanWeaponHitTarget(Destructible? target) =>
        Weapon is { } weapon
        && (
            weapon.weapon_type == WeaponType.WeaponMelee
            || weapon.weapon_type == WeaponType.WeaponRanged && CanWeaponAttackRanged(target)
        );

    public float GetAttackRange(Destructible? target) => CanWeaponHitTarget(target) ? Weapon!.range : attack_range;

    /// <summary>Weapon or paw damage, raised by the attack bonus and rounded half to even.</summary>
    public int GetAttackDamage(Destructible? target)
    {
        int damage = CanWeaponHitTarget(target) ? Weapon!.damage : hand_damage;
        float boost = character_attr?.GetBonusEffectTotal(BonusType.AttackBoost) ?? 0;
        return Maths.RoundToInt(damage * (1 + boost));
    }

    public int GetAttackStrikes(Destructible? target) =>
        CanWeaponHitTarget(target) ? Math.Max(Weapon!.strike_per_attack, 1) : 1;

    public float GetAttackStikesInterval(Destructible? target) =>
        CanWeaponHitTarget(target) ? MathF.Max(Weapon!.strike_interval, StrikeIntervalMin) : StrikeIntervalMin;

    public int GetAttackStrikes() => Weapon is { } weapon ? Math.Max(weapon.strike_per_attack, 1) : 1;

    public float GetAttackStikesInterval() =>
        Weapon is { } weapon ? MathF.Max(weapon.strike_interval, StrikeIntervalMin) : StrikeIntervalMin;

    float AttackMult => character_attr?.GetAttackMult() ?? 1;

    /// <summary>Seconds between attacks; a tired player attacks more slowly.</summary>
    public float GetAttackCooldown() => (Weapon?.attack_cooldown ?? attack_cooldown) / AttackMult;

    public float GetAttackAnimSpeed()
    {
        float speed = Weapon is { attack_anim_speed: > AnimSpeedMin } weapon ? weapon.attack_anim_speed : 1;
        return speed * AttackMult;
    }

    public float GetAttackWindup() => (TimingMesh?.attack_windup ?? attack_windup) / GetAttackAnimSpeed();

    public float GetAttackWindout() => (TimingMesh?.attack_windout ?? attack_windout) / GetAttackAnimSpeed();

    EquipItem? TimingMesh =>
        character.Inventory?.GetEquippedWeaponMesh() is { override_timing: true } mesh ? mesh : null;

    /// <summary>The hand that holds the weapon, else a little above the player's feet.</summary>
    public Vector3 GetProjectileSpawnPos()
    {
        if (
            Weapon is { } weapon
            && character.Inventory?.GetEquipAttachment(weapon.equip_slot, weapon.equip_side) is { } hand
        )
            return hand.Owner.Position;
        return character.Owner.Position + Vector3.Up;
    }

    /// <summary>Base armour and worn armour, raised by the armour bonus and rounded half to even.</summary>
    public int GetArmor()
    {
        int armor = base_armor;
        if (character.EquipData is { } equip)
            foreach (var stack in equip.items.Values)
                armor += stack.GetItem()?.armor ?? 0;
        float boost = character_attr?.GetBonusEffectTotal(BonusType.ArmorBoost) ?? 0;
        return armor + Maths.RoundToInt(armor * boost);
    }
}
