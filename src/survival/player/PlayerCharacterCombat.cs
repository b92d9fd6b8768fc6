namespace Thornvale;

/// <summary>The player's fights: what it may attack, and its death.</summary>
public partial class PlayerCharacterCombat : PlayerCharacterCompanion
{
    public bool is_dead;

    public bool IsDead() => is_dead;

    /// <summary>Whether the player may go on attacking that target.</summary>
    public bool CanAttack(Destructible? target) => target.Exists() && !target.IsDead() && !is_dead;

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
