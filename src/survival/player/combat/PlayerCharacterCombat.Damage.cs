namespace Thornvale;

// Blows taken through armour and bonuses, and death.
public partial class PlayerCharacterCombat
{
    // An invulnerability total above this turns every blow away; at or below, it takes off that share.
    const float FullInvulnerability = 0.5f;
    const float ShakeIntensity = 2;
    const float ShakeDuration = 0.5f;
    const float Volume = 0.8f;
    const string Channel = "player";

    /// <summary>Hurts the player by the blow less its armour, but always by at least 1 unless invulnerable.</summary>
    public void TakeDamage(int damage)
    {
        float invulnerable = character_attr?.GetBonusEffectTotal(BonusType.Invulnerable) ?? 0;
        if (is_dead || invulnerable > FullInvulnerability)
            return;
        int taken = Math.Max(damage - GetArmor(), 1);
        taken -= Maths.RoundToInt(invulnerable * taken);
        if (taken <= 0)
            return;

        character_attr?.AddAttribute(AttributeType.Health, -taken);
        if (IsTooHurtToFight() && character.GetAutoAttackTarget() != null)
            character.StopAutoMove();
        character.Inventory?.UpdateAllEquippedItemsDurability(false, -1);
        character.StopSleep();
        TheCamera.Get()?.Shake(ShakeIntensity, ShakeDuration);
        TheAudio.Get()?.PlaySFX(Channel, hit_sound, Volume);
        hit_fx?.Spawn(character.Owner.Position);
        onDamaged?.Invoke();
    }

    /// <summary>Whether the player is hurt badly enough to leave off an attack it was sent on.</summary>
    public bool IsTooHurtToFight() =>
        character_attr != null
        && character_attr.GetAttributeValue(AttributeType.Health)
            <= leave_off_share * character_attr.GetAttributeMax(AttributeType.Health);

    /// <summary>The player stays dead for the rest of the scene; game over follows.</summary>
    public void Kill()
    {
        if (is_dead)
            return;
        character.StopMove();
        is_dead = true;
        TheAudio.Get()?.PlaySFX(Channel, death_sound, Volume);
        death_fx?.Spawn(character.Owner.Position);
        onDeath?.Invoke();
    }
}
