namespace Thornvale;

// What the player's animation listens to in its fights, until strikes and damage of the player's own arrive.
public partial class PlayerCharacterCombat
{
    /// <summary>Raised after a melee strike reached its target.</summary>
    public Action<Destructible>? onAttackHit;

    /// <summary>Raised after the player took damage, and on its death.</summary>
    public Action? onDamaged;
    public Action? onDeath;

    /// <summary>How fast the attack animation plays; 1 is as made.</summary>
    public float GetAttackAnimSpeed() => 1;
}
