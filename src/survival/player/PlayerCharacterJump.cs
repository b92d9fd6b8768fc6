namespace Thornvale;

/// <summary>The player's jumps, which start by giving it an upward fall vector.</summary>
public partial class PlayerCharacterJump : PlayerCharacterCompanion
{
    protected bool is_jumping;

    public bool IsJumping() => is_jumping;
}
