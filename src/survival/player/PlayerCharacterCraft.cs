namespace Thornvale;

/// <summary>The player's crafting and build mode.</summary>
public partial class PlayerCharacterCraft : PlayerCharacterCompanion
{
    /// <summary>The player tapped where to build, and is walking there.</summary>
    public bool clicked_build;

    /// <summary>The ghost of what is being placed.</summary>
    public Buildable? current_buildable;

    public bool IsBuildMode() => current_buildable.Exists();

    /// <summary>Places what is being built at <paramref name="pos"/>, now that the player stands near it.</summary>
    public void StartCraftBuilding(Vector3 pos)
    {
        clicked_build = false;
        if (current_buildable.Exists())
            current_buildable.SetBuildPosition(pos);
    }
}
