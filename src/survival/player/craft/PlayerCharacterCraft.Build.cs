namespace Thornvale;

// Build mode: a ghost that the player places, walks to and builds after the recipe's crafting time.
public partial class PlayerCharacterCraft
{
    // Seconds in build mode before the action key may build, so that the press that chose the recipe does not.
    const float BuildKeyDelay = 0.5f;

    const float ConstructionDistance = 1;
    const float CharacterDistance = 1;

    // Seconds that the player stands still after building.
    const float BuiltPause = 1;

    /// <summary>The player tapped where to build, and is walking there.</summary>
    public bool clicked_build;

    /// <summary>The ghost of what is being placed.</summary>
    public Buildable? current_buildable;

    CraftData? current_build_data;
    bool build_pay_cost;
    Action<Buildable>? build_callback;
    Func<bool>? build_check;
    float build_timer;

    /// <summary>Enters build mode with a ghost of the construction in front of the player.</summary>
    /// <param name="still_held">Asked before building, for a placement that comes from something the player holds.</param>
    public void CraftConstructionBuildMode(
        ConstructionData item,
        bool pay_craft_cost,
        Action<Buildable>? callback,
        Func<bool>? still_held = null
    )
    {
        if (!MayEnterBuildMode(item, pay_craft_cost) || item.construction_prefab == null)
            return;
        var ghost = Construction.CreateBuildMode(item, InFront(ConstructionDistance));
        EnterBuildMode(ghost.GetBuildable(), ghost.Owner, item, pay_craft_cost, callback, still_held);
    }

    /// <summary>Enters build mode with a ghost of the plant at that stage, where the player stands.</summary>
    public void CraftPlantBuildMode(
        PlantData plant,
        int stage,
        bool pay_craft_cost,
        Action<Buildable>? callback,
        Func<bool>? still_held = null
    )
    {
        if (!MayEnterBuildMode(plant, pay_craft_cost) || plant.GetStagePrefab(stage) == null)
            return;
        var ghost = Plant.CreateBuildMode(plant, character.GetPosition(), stage);
        EnterBuildMode(ghost.GetBuildable(), ghost.Owner, plant, pay_craft_cost, callback, still_held);
    }

    /// <summary>Enters build mode with a ghost of the creature in front of the player; one that cannot be placed has none.</summary>
    public void CraftCharacterBuildMode(
        CharacterData item,
        bool pay_craft_cost,
        Action<Buildable>? callback,
        Func<bool>? still_held = null
    )
    {
        if (!MayEnterBuildMode(item, pay_craft_cost) || item.character_prefab == null)
            return;
        var ghost = Character.CreateBuildMode(item, InFront(CharacterDistance));
        EnterBuildMode(ghost.Owner.Get<Buildable>(), ghost.Owner, item, pay_craft_cost, callback, still_held);
    }

    bool MayEnterBuildMode(CraftData data, bool pay)
    {
        if (pay && !CanCraft(data, false))
            return false;
        CancelCrafting();
        return true;
    }

    void EnterBuildMode(
        Buildable? ghost,
        SceneObject made,
        CraftData data,
        bool pay,
        Action<Buildable>? callback,
        Func<bool>? still_held
    )
    {
        if (ghost == null)
        {
            made.DestroyNow();
            return;
        }
        ghost.StartBuild(character);
        current_buildable = ghost;
        (clicked_build, current_build_data, build_pay_cost) = (false, data, pay);
        (build_callback, build_check, build_timer) = (callback, still_held, 0);
    }

    /// <summary>Confirms a placement where the ghost can stand, and walks there.</summary>
    public void TryBuildAt(Vector3 pos)
    {
        if (clicked_build || !current_buildable.Exists())
            return;
        current_buildable.SetBuildPositionTemporary(pos);
        if (!current_buildable.CheckIfCanBuild())
            return;
        current_buildable.SetBuildPosition(pos);
        clicked_build = true;
        character.MoveTo(pos);
    }

    /// <summary>Builds at the ghost, where it stands.</summary>
    public void StartCraftBuilding()
    {
        if (current_buildable.Exists())
            StartCraftBuilding(current_buildable.Owner.Position);
    }

    /// <summary>Starts the timed build at <paramref name="pos"/>; from here on the station need not be near.</summary>
    public void StartCraftBuilding(Vector3 pos)
    {
        if (current_build_data == null || !current_buildable.Exists() || IsCrafting() || !MayBuild())
            return;
        current_buildable.SetBuildPositionTemporary(pos);
        if (!current_buildable.CheckIfCanBuild())
            return;
        current_buildable.SetBuildPosition(pos);
        StartCrafting(current_build_data);
        character.FaceTorward(pos);
    }

    public void CompleteBuilding()
    {
        if (current_buildable.Exists())
            CompleteBuilding(current_buildable.Owner.Position);
    }

    /// <summary>Builds the ghost at <paramref name="pos"/>, pays for it and tells whoever asked for it.</summary>
    public void CompleteBuilding(Vector3 pos)
    {
        if (current_crafting == null || !current_buildable.Exists() || current_build_data == null || !MayBuild())
            return;
        var buildable = current_buildable;
        buildable.SetBuildPositionTemporary(pos);
        if (!buildable.CheckIfCanBuild())
            return;

        buildable.SetBuildPosition(pos);
        character.FaceTorward(pos);
        if (build_pay_cost)
            PayCraftingCost(current_build_data);
        buildable.FinishBuild();
        character.Data.AddCraftCount(current_build_data.id, 1);

        var callback = build_callback;
        ClearBuildState();
        character.StopAutoMove();
        PlayerUI.Get(character.player_id)?.CancelSelection();
        PlayCraftSound(buildable.build_audio);
        onBuild?.Invoke(buildable);
        callback?.Invoke(buildable);
        character.TriggerAction(BuiltPause, null);
    }

    // The recipe can still be paid, and what the placement came from is still held.
    bool MayBuild() => (!build_pay_cost || CanCraft(current_build_data, true)) && build_check?.Invoke() != false;

    /// <summary>Leaves build mode, destroying the ghost; a build under way ends with it, so nothing is made or paid.</summary>
    public void CancelBuilding()
    {
        bool had_ghost = current_buildable != null;
        if (current_buildable.Exists())
            current_buildable.Owner.Destroy();
        ClearBuildState();
        if (had_ghost && current_crafting != null)
            CancelCrafting();
    }

    void ClearBuildState()
    {
        current_buildable = null;
        (current_build_data, clicked_build, build_callback, build_check) = (null, false, null, null);
    }

    /// <summary>A ghost stands in the world, waiting to be placed.</summary>
    public bool IsBuildMode() => current_buildable.Exists() && current_buildable.IsBuilding();

    /// <summary>Build mode has lasted long enough for the action key to build, and the player sees where.</summary>
    public bool CanBuild() => IsBuildMode() && build_timer > BuildKeyDelay && current_buildable!.IsShown();

    public Buildable? GetCurrentBuildable() => current_buildable;

    public bool ClickedBuild() => clicked_build;

    Vector3 InFront(float distance) => character.GetPosition() + character.GetFacing() * distance;
}
