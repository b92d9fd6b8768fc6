namespace Thornvale;

// Walking by itself to a tapped point or object, straight or along a path, and what happens on arrival.
public partial class PlayerCharacter
{
    // A tracked target that strays this far from the goal makes the player aim again, in units.
    const float RetargetDistance = 1;

    // A path corner counts as passed this near, ignoring height, in units.
    const float CornerReached = 0.2f;

    const int WalkableArea = 1;

    // A chase by the attack key that has neither closed on its quarry nor hurt it for this long gives up, in seconds:
    // a deer that outruns the fox, or keeps a step ahead of its swipes, is let go rather than followed across the map.
    const float ChasePatience = 6;

    // Nearer than the closest yet by this much counts as closing in, in units.
    const float ChaseGain = 0.3f;

    /// <summary>The nearest the chase has come to its quarry, the quarry's hit points then, and the seconds since.</summary>
    float chase_closest;
    int chase_hp;
    float chase_timer;

    /// <summary>The chase was begun by the attack key, and may be given up.</summary>
    bool chase_by_key;

    bool auto_move;

    /// <summary>The walk stopped short, held up on its way, and nothing has been asked for since.</summary>
    bool auto_move_stalled;

    /// <summary>The walk was asked for by the action key, which does the object's first action rather than ask.</summary>
    bool auto_move_by_key;
    Vector3 auto_move_target;
    Vector3 auto_move_target_next;
    Selectable? auto_move_select;
    Destructible? auto_move_attack;
    int auto_move_drop = -1;
    InventoryData? auto_move_drop_inventory;

    /// <summary>Seconds the walk has been free to move, since it began or was last held still.</summary>
    float auto_move_timer;
    Vector3[] nav_paths = [];
    int path_index;
    bool calculating_path;
    bool path_found;

    /// <summary>Walks to a point with nothing to do there.</summary>
    public void MoveTo(Vector3 pos)
    {
        (calculating_path, path_found, auto_move_stalled) = (false, false, false);
        auto_move = true;
        auto_move_target = auto_move_target_next = pos;
        (auto_move_select, auto_move_attack) = (null, null);
        (auto_move_drop, auto_move_drop_inventory) = (-1, null);
        auto_move_timer = 0;
        CalculateNavmesh();
    }

    /// <summary>Changes the goal of a walk under way, keeping its time and path.</summary>
    public void UpdateMoveTo(Vector3 pos)
    {
        (calculating_path, path_found, auto_move_stalled) = (false, false, false);
        auto_move = true;
        auto_move_target = auto_move_target_next = pos;
        (auto_move_select, auto_move_attack) = (null, null);
        (auto_move_drop, auto_move_drop_inventory) = (-1, null);
    }

    public void StopMove()
    {
        StopAutoMove();
        move = Vector3.Zero;
        rigid.Velocity = Vector3.Zero;
    }

    public void StopAutoMove()
    {
        (auto_move, auto_move_stalled) = (false, false);
        (auto_move_select, auto_move_attack, auto_move_drop_inventory) = (null, null, null);
    }

    public void PauseAutoMove() => auto_move = false;

    /// <summary>Whether the player is on its way to use the object, or held up on that way.</summary>
    public bool IsWalkingTo(Selectable? select) =>
        select != null && (auto_move || auto_move_stalled) && auto_move_select == select;

    /// <summary>
    /// Sets off again on a walk that was paused, as between blows, or held up. Standing still meanwhile is not being
    /// held up: the walk gets its full time again before it counts as stuck, or a slow frame, whose later physics steps
    /// find it stalled before it has gathered speed, would hold it for good.
    /// </summary>
    public void ResumeAutoMove()
    {
        if (!auto_move_select.Exists() && !auto_move_attack.Exists())
            return;
        if (!auto_move || auto_move_stalled)
            (auto_move_stalled, auto_move_timer) = (false, Clock.PhysicsStep);
        auto_move = true;
    }

    protected override void OnFrame()
    {
        if (!IsGameRunning() || IsDead())
            return;

        // A manager that has stopped is ending its scene, and the record may already be the next scene's.
        if (TheGame.Get() is { Enabled: true } manager && manager.Exists())
            Data.position = GetPosition();
        var diff = auto_move_target - Owner.Position;

        if ((auto_move || auto_move_stalled) && !is_action && auto_move_select.Exists() && HasReached(diff))
        {
            (auto_move, auto_move_stalled) = (false, false);
            auto_move_select.Use(this, auto_move_target, firstAction: auto_move_by_key);
            auto_move_select = null;
        }

        if (auto_move && !is_action)
        {
            if (
                character_craft is { clicked_build: true, current_buildable: { } buildable }
                && buildable.Exists()
                && diff.Length() < buildable.build_distance
            )
            {
                auto_move = false;
                character_craft.StartCraftBuilding(auto_move_target);
            }

            if (auto_move && diff.Length() < 2 * moving_threshold)
            {
                auto_move = false;
                character_inventory?.DropItem(auto_move_drop_inventory, auto_move_drop);
            }
        }

        if (character_combat?.CanAttack(auto_move_attack) != true)
            auto_move_attack = null;
        else if (chase_by_key)
            KeepUpChase(auto_move_attack!);

        if (IsControlsEnabled())
            UpdateActionKeys();
        TraceFrame();
    }

    /// <summary>
    /// The object walked to is reached near the goal, or as soon as the body is pressed against it; a walk held up on
    /// its way, by the object or by what stands round it, reaches it from wherever it stopped within its use range. A
    /// wide surface, such as a pond, is reached as soon as it lies within use range by its own shape, wherever on it
    /// the goal was: water tapped from the shore is drunk from the shore.
    /// </summary>
    bool HasReached(Vector3 to_goal)
    {
        var select = auto_move_select!;
        if (to_goal.Length() < select.use_range)
            return true;
        if (select.type == SelectableType.InteractSurface)
            return Vector3.Distance(Owner.Position, select.GetClosestShapePoint(Owner.Position)) <= select.use_range;
        return (is_fronted && fronted_by.Exists() && fronted_by.IsWithin(select.Owner))
            || (auto_move_stalled && select.IsInReach(Owner.Position));
    }

    /// <summary>Gives up a chase that is getting nowhere, the quarry neither caught up with nor hurt.</summary>
    void KeepUpChase(Destructible quarry)
    {
        float far = Vector3.Distance(Owner.Position, quarry.Owner.Position);
        if (far < chase_closest - ChaseGain || quarry.hp < chase_hp)
            (chase_closest, chase_hp, chase_timer) = (MathF.Min(far, chase_closest), quarry.hp, 0);
        else if ((chase_timer += Clock.Delta) > ChasePatience)
            StopAutoMove();
    }

    /// <summary>Follows a target that moves, and steps from one path corner to the next.</summary>
    void UpdateAutoMoveTarget()
    {
        SceneObject? tracked =
            auto_move_attack.Exists() ? auto_move_attack.Owner
            : auto_move_select.Exists() && auto_move_select.type == SelectableType.Interact ? auto_move_select.Owner
            : null;

        if (auto_move && tracked != null && Vector3.Distance(tracked.Position, auto_move_target) > RetargetDistance)
        {
            auto_move_target = auto_move_target_next = tracked.Position;
            CalculateNavmesh();
        }

        if (auto_move && use_navmesh && path_found)
        {
            if (path_index < nav_paths.Length)
            {
                auto_move_target_next = nav_paths[path_index];
                if ((auto_move_target_next - Owner.Position).Flat.Length() < CornerReached)
                    path_index++;
            }
            else
            {
                // A path ends on the floor nearest the goal, which may stand off it: a chest, a spring, a tree.
                auto_move_target_next = auto_move_target;
            }
        }
    }

    void CalculateNavmesh()
    {
        if (!auto_move || !use_navmesh || calculating_path)
            return;
        (calculating_path, path_found, path_index) = (true, false, 0);
        auto_move_target_next = auto_move_target;
        NavMeshTool.CalculatePath(Owner.Position, auto_move_target, WalkableArea, FinishCalculateNavmesh);
    }

    void FinishCalculateNavmesh(NavMeshToolPath path)
    {
        calculating_path = false;
        path_found = path.success;
        nav_paths = path.path;
        path_index = 0;
    }
}
