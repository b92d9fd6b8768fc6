namespace Thornvale;

// Taps and keys turned into intentions: walk there, use that, strike this.
public partial class PlayerCharacter
{
    // How far round the player the action and attack keys look, in units.
    const float InteractRange = 4;

    /// <summary>
    /// Walks to the object to use it there; one that cannot be used is only walked to. By the action key, what the
    /// object offers first is done there rather than offered in its menu.
    /// </summary>
    public void InteractWith(Selectable selectable, Vector3 pos, bool by_key = false)
    {
        TakeUpToolFor(selectable);
        bool can = selectable.CanBeInteracted();
        var point = selectable.GetClosestInteractPoint(Owner.Position, pos);
        (auto_move_drop, auto_move_drop_inventory, auto_move_timer) = (-1, null, 0);
        (auto_move_stalled, auto_move_by_key) = (false, by_key);
        auto_move_target = auto_move_target_next = point;
        (auto_move_select, auto_move_attack) = (can ? selectable : null, null);
        auto_move = true;
        (path_found, calculating_path) = (false, false);
        character_craft?.CancelCrafting();
        CalculateNavmesh();
    }

    /// <summary>
    /// Goes to do the first action of the nearest thing the player can do something with; with none, of the nearest
    /// that offers anything, whose menu then says what it needs. Swimming, the water it is in is the nearest thing, and
    /// is drunk from while the player is thirsty, whatever stands on the bank beside it.
    /// </summary>
    public void InteractWithNearest()
    {
        if (
            (
                (IsSwimming() ? Selectable.GetNearestWantedSurface(this, InteractRange) : null)
                ?? Selectable.GetNearestUsable(this, InteractRange)
                ?? Selectable.GetNearestAutoInteract(Owner.Position, InteractRange)
            ) is
            { } near
        )
            InteractWith(near, near.GetClosestInteractPoint(Owner.Position), by_key: true);
    }

    /// <summary>
    /// Something that wants a tool the paw has not got, as a grown tree wants an axe, has one taken from the pockets or
    /// the bag into the paw, so that going to it does what it would with the tool in hand.
    /// </summary>
    void TakeUpToolFor(Selectable selectable)
    {
        if (character_inventory is not { } carrying || selectable.ToolWanted(this) is not { } tool)
            return;
        foreach (var carried in (InventoryData?[])[carrying.InventoryData, carrying.BagData])
            if (carried?.GetFirstSlotInGroup(tool) is >= 0 and var slot)
            {
                carrying.EquipItem(carried, slot);
                return;
            }
    }

    /// <summary>
    /// Walks to the target to strike it, when the player may. Sent by the attack key, the fox goes only after what is
    /// close at hand, and gives up the chase when it gets nowhere; a hunt asked for by a tap or a menu keeps on.
    /// </summary>
    public void Attack(Destructible target, bool by_key = false)
    {
        if (character_combat?.CanAttack(target) != true)
            return;
        (auto_move, auto_move_stalled) = (true, false);
        (auto_move_select, auto_move_attack) = (null, target);
        auto_move_target = auto_move_target_next = target.Owner.Position;
        (calculating_path, path_found) = (false, false);
        (auto_move_drop, auto_move_drop_inventory, auto_move_timer) = (-1, null, 0);
        (chase_closest, chase_hp, chase_timer) = (
            Vector3.Distance(Owner.Position, target.Owner.Position),
            target.hp,
            0
        );
        chase_by_key = by_key;
        character_craft?.CancelCrafting();
        CalculateNavmesh();
    }

    public void AttackNearest()
    {
        var target = Destructible.GetNearestAutoAttack(this, Owner.Position, InteractRange);
        if (character_combat?.HasRangedProjectile() == true)
            AttackRanged();
        else if (target != null)
            Attack(target, by_key: true);
    }

    /// <summary>Fires the ranged weapon ahead.</summary>
    public void AttackRanged() => character_combat?.DoAttackNoTarget();

    void StartActions()
    {
        if (PlayerControlsMouse.Get() is not { } mouse)
            return;
        mouse.onClickFloor += OnClickFloor;
        mouse.onClickObject += OnClickObject;
        mouse.onRelease += OnRelease;
    }

    void StopActions()
    {
        if (PlayerControlsMouse.Get() is not { } mouse || !mouse.Exists())
            return;
        mouse.onClickFloor -= OnClickFloor;
        mouse.onClickObject -= OnClickObject;
        mouse.onRelease -= OnRelease;
    }

    // While riding, a tap leads the animal, which hears it for itself; the rider keeps none of it for after. On a
    // ladder the climb hears it, and goes on to it once off.
    void OnClickFloor(Vector3 pos)
    {
        TraceTap("floor", pos);
        if (!controls_enabled || IsRiding() || IsClimbing())
            return;
        if (is_action && can_cancel_action)
            CancelAction();
        if (character_craft is { clicked_build: true })
            character_craft.CancelCrafting();

        if (character_craft?.IsBuildMode() == true)
            return; // The placement is confirmed on release.

        MoveTo(pos);
        var ui = PlayerUI.Get(player_id);
        auto_move_drop = ui?.GetSelectedSlotIndex() ?? -1;
        auto_move_drop_inventory = ui?.GetSelectedSlotInventory();
    }

    void OnClickObject(Selectable selectable, Vector3 pos)
    {
        TraceTap(selectable.Owner.Name, pos);
        if (!controls_enabled || IsRiding() || IsClimbing() || !selectable.Exists())
            return;
        // Swimming, a tap on the water is where to swim, as a tap on the ground is where to walk; from the shore the
        // same water is drunk from or fished in.
        if (character_craft?.IsBuildMode() == true || (IsSwimming() && character_swim!.IsWater(selectable)))
        {
            OnClickFloor(pos);
            return;
        }

        if (is_action && can_cancel_action)
            CancelAction();
        selectable.Select();
        TakeUpToolFor(selectable);
        var destruct = selectable.GetDestructible();
        if (destruct != null && character_combat?.CanAutoAttack(destruct) == true)
            Attack(destruct);
        else
            InteractWith(selectable, pos);
    }

    void OnRelease(Vector3 pos) => character_craft?.TryBuildAt(pos);

    /// <summary>The action keys, read each frame after the arrival tests while the controls are on.</summary>
    void UpdateActionKeys()
    {
        if (PlayerControls.Get(player_id) is not { } controls)
            return;

        // Behind a chest's or a pot's panel the keys are the panel's: nothing is struck, used or jumped over.
        if (!is_action && TheUI.Get()?.IsBlockingPanelOpened() != true)
        {
            // With a ghost out the key only builds it, and only where the player sees it.
            if (controls.IsPressAction())
            {
                if (character_craft?.IsBuildMode() != true)
                    InteractWithNearest();
                else if (character_craft.CanBuild())
                    character_craft.StartCraftBuilding();
            }
            if (controls.IsPressAttack() && character_combat is { can_attack: true })
                AttackNearest();
            if (controls.IsPressJump())
                character_jump?.Jump();
        }

        if (controls.IsPressUISelect() && !is_action && character_craft?.CanBuild() == true)
            character_craft.StartCraftBuilding();
    }
}
