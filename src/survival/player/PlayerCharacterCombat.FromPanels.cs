namespace Thornvale;

public partial class PlayerCharacterCombat
{
    /// <summary>Raised after the player took damage.</summary>
    public Action? onDamaged;
}
