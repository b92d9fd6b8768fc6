using System.Diagnostics.CodeAnalysis;

namespace Thornvale;

/// <summary>The player's fights: what it may attack, and its death.</summary>
public partial class PlayerCharacterCombat : PlayerCharacterCompanion
{
    public bool is_dead;

    public bool IsDead() => is_dead;

    /// <summary>Whether the player may go on attacking that target: allies are spared, and some need a tool.</summary>
    public bool CanAttack([NotNullWhen(true)] Destructible? target)
    {
        if (!can_attack || is_dead || !target.Exists() || !target.CanBeAttacked())
            return false;
        return target.required_item == null
            ? target.attack_group != AttackGroup.Ally
            : character.EquipData?.HasItemInGroup(target.required_item, 1) == true;
    }

    /// <summary>Nothing when already dead.</summary>
    public void Kill()
    {
        if (is_dead)
            return;
        is_dead = true;
        character.StopMove();
        onDeath?.Invoke();
    }
}
