namespace Thornvale;

public partial class PlayerUI
{
    /// <summary>The display of the first player character, or none.</summary>
    public static PlayerUI? GetFirst() => PlayerCharacter.GetFirst() is { } first ? Get(first.player_id) : null;

    /// <summary>Whether its player is placing a construction; nobody can yet, since players have no crafting.</summary>
    public bool IsBuildMode() => false;
}
