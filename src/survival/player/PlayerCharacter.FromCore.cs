namespace Thornvale;

public partial class PlayerCharacter
{
    /// <summary>Set by whatever kills the player; the combat companion takes this over.</summary>
    public bool is_dead;

    public bool IsDead() => is_dead;
}
