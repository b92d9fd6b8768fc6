namespace Thornvale;

/// <summary>
/// The player's making of things: whether a recipe can be paid, timed crafting with a progress bar, and build mode, in
/// which a ghost is placed, walked to and built. The craft counters and learned recipes live in the player's record.
/// </summary>
public partial class PlayerCharacterCraft : PlayerCharacterCompanion
{
    // Crafts shorter than this show no progress bar, and shorter still are made at once, in seconds.
    const float ProgressMinDuration = 0.1f;
    const float InstantDuration = 0.01f;

    const float CraftVolume = 0.8f;

    /// <summary>The recipe categories offered away from any crafting station.</summary>
    public GroupData[] craft_groups = [];

    /// <summary>Raised after something was made without build mode.</summary>
    public Action<CraftData>? onCraft;

    /// <summary>Raised after a placement was built.</summary>
    public Action<Buildable>? onBuild;

    CraftData? current_crafting;
    SceneObject? craft_progress;
    float craft_timer;

    protected override void OnStart()
    {
        if (PlayerUI.Get(character.player_id) is { } ui)
            ui.onCancelSelection += CancelBuilding;
    }

    protected override void OnDestroy()
    {
        if (PlayerUI.Get(character.player_id) is { } ui && ui.Exists())
            ui.onCancelSelection -= CancelBuilding;
    }

    protected override void OnFrame()
    {
        if (TheGame.Get() is not { } game || !game.Exists() || game.IsPaused() || character.IsDead())
            return;

        build_timer += Clock.Delta;
        craft_timer += Clock.Delta;

        if (
            PlayerControls.Get(character.player_id) is { } controls
            && (controls.IsPressUICancel() || controls.IsPressPause())
        )
        {
            // The key that puts a ghost away does only that: it pauses the game the next time.
            if (IsBuildMode())
                controls.UsePressPause();
            CancelBuilding();
        }

        if (IsCrafting() && character.IsMoving())
            CancelCrafting();

        if (current_crafting != null && craft_timer > current_crafting.craft_duration)
            CompleteCrafting();
    }

    /// <summary>The crafting panel's choice: build mode for what is placed, timed crafting for the rest.</summary>
    public void StartCraftingOrBuilding(CraftData data)
    {
        if (!CanCraft(data, false))
            return;
        if (data is ConstructionData construction)
            CraftConstructionBuildMode(construction, true, null);
        else if (data is PlantData plant)
            CraftPlantBuildMode(plant, 0, true, null);
        else
            StartCrafting(data);
        PlayCraftSound(data.craft_sound);
    }

    // Craft sounds wait for the channel: one already playing is not cut off.
    static void PlayCraftSound(AudioClip? sound)
    {
        if (TheAudio.Get() is { } audio && audio.Exists())
            audio.PlaySFX("craft", sound, CraftVolume);
    }

    public void StartCrafting(CraftData? data)
    {
        if (data == null || current_crafting != null)
            return;
        craft_timer = 0;
        current_crafting = data;
        character.StopMove();

        if (AssetData.Get().action_progress is { } template && data.craft_duration > ProgressMinDuration)
        {
            craft_progress = template.Place(character.Owner);
            craft_progress.Get<ActionProgress>()?.duration = data.craft_duration;
        }
        if (data.craft_duration < InstantDuration)
            CompleteCrafting();
    }

    void CompleteCrafting()
    {
        if (current_buildable.Exists())
            CompleteBuilding();
        else if (current_crafting != null)
            CraftCraftable(current_crafting);
        current_crafting = null;
    }

    /// <summary>Ends crafting and build mode, with the progress bar and the ghost.</summary>
    public void CancelCrafting()
    {
        current_crafting = null;
        if (craft_progress.Exists())
            craft_progress.Destroy();
        craft_progress = null;
        CancelBuilding();
    }

    public bool IsCrafting() => current_crafting != null;

    /// <summary>The share of the current crafting done, from 0 to 1; 0 when nothing timed is being made.</summary>
    public float GetCraftProgress() =>
        current_crafting is { craft_duration: > InstantDuration } crafting ? craft_timer / crafting.craft_duration : 0;

    public CraftData? GetCurrentCrafting() => current_crafting;

    public PlayerCharacter GetCharacter() => character;

    /// <summary>The nearest crafting station that the player stands within range of.</summary>
    public CraftStation? GetCraftStation() => CraftStation.GetNearestInRange(character.Owner.Position);

    /// <summary>A new list: the station's categories, else the player's own.</summary>
    public List<GroupData> GetCraftGroups() => [.. GetCraftStation()?.craft_groups ?? craft_groups];

    /// <summary>Unlocks a recipe for this player.</summary>
    public void LearnCraft(string craft_id) => character.Data.UnlockID(craft_id);

    public int CountTotalCrafted(CraftData? craftable) =>
        craftable == null ? 0 : character.Data.GetCraftCount(craftable.id);

    public void ResetCraftCount(CraftData craftable) => character.Data.ResetCraftCount(craftable.id);

    public void ResetCraftCount() => character.Data.ResetCraftCount();
}
