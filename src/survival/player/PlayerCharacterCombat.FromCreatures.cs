namespace Thornvale;

// What a biting creature asks of the player it bites.
public partial class PlayerCharacterCombat
{
    /// <summary>A hit costs health; a dead player takes no more.</summary>
    public void TakeDamage(int damage)
    {
        if (is_dead)
            return;
        character.Attributes?.AddAttribute(AttributeType.Health, -damage);
        onDamaged?.Invoke();
    }
}
