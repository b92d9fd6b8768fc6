namespace Thornvale;

public partial class PlayerUI
{
    /// <summary>The display of the first player character, or none.</summary>
    public static PlayerUI? GetFirst() => PlayerCharacter.GetFirst() is { } first ? Get(first.player_id) : null;

    /// <summary>Whether its player is placing something in build mode.</summary>
    public bool IsBuildMode() => PlayerCharacter.Get(player_id)?.Crafting?.IsBuildMode() == true;
}
