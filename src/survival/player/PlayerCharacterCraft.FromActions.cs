namespace Thornvale;

// What the player's taps and keys ask of build mode.
public partial class PlayerCharacterCraft
{
    // Seconds in build mode before the action key may build.
    const float BuildKeyDelay = 0.5f;

    float build_timer;

    protected override void OnFrame() => build_timer = IsBuildMode() ? build_timer + Clock.Delta : 0;

    /// <summary>Build mode has lasted long enough for the action key to build.</summary>
    public bool CanBuild() => IsBuildMode() && build_timer > BuildKeyDelay;

    /// <summary>Leaves build mode, and takes the ghost away.</summary>
    public void CancelCrafting()
    {
        clicked_build = false;
        if (current_buildable.Exists())
            current_buildable.Owner.Destroy();
        current_buildable = null;
    }

    /// <summary>Builds at the ghost, where it stands.</summary>
    public void StartCraftBuilding()
    {
        if (current_buildable.Exists())
            StartCraftBuilding(current_buildable.Owner.Position);
    }

    /// <summary>Confirms a placement and walks there.</summary>
    public void TryBuildAt(Vector3 pos)
    {
        if (clicked_build || !current_buildable.Exists())
            return;
        current_buildable.SetBuildPosition(pos);
        clicked_build = true;
        character.MoveTo(pos);
    }
}
