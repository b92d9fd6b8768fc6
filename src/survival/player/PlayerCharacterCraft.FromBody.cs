namespace Thornvale;

// What the player's animation listens to in crafting, until crafting of its own arrives.
public partial class PlayerCharacterCraft
{
    /// <summary>Raised when something is crafted, and when a construction is built.</summary>
    public Action<CraftData>? onCraft;
    public Action<Buildable>? onBuild;

    /// <summary>A craft is under way.</summary>
    public bool IsCrafting() => false;
}
