namespace Thornvale;

// Walking: the per-frame bookkeeping, the probes, steering round obstacles and along paths, and the physics step.
public partial class Character
{
    // The avoidance angle turns at (a × AvoidTurnGain + AvoidTurnBase) degrees a second.
    const float AvoidTurnGain = 150;
    const float AvoidTurnBase = 50;

    // Seconds between path requests.
    const float NavmeshInterval = 0.5f;

    // Below this dot product between where the path leads and where it should, a new path is asked for.
    const float PathAgreement = 0.7f;

    // A follow moves on past this horizontal share of the reach, an attack stops within it.
    const float CloseShare = 0.8f;

    // How far inside its stopping distance a follower aims, so that it gets there at a walk rather than ever more slowly.
    const float ApproachSlack = 0.15f;

    // How far ahead a fleeing creature aims, in units.
    const float EscapeReach = 4;

    // How far past its body a creature looks for water or fire ahead, and from how high above the ground, in units.
    const float KeepOutMargin = 0.3f;

    // How far a creature keeps the tip of its muzzle from the fox's body, in units.
    const float BodyGap = 0.1f;

    // How far beyond that one making for somewhere past the fox turns aside to go round it, in units: before its body
    // or head meets the fox's.
    const float RoundRoom = 0.5f;
    const float WaterProbe = 2;

    static readonly List<RayHit> water_hits = [];

    // Below this smoothed step, in units, a creature that has tried to move for StuckAfter seconds is stuck.
    const float StuckStep = 0.02f;
    const float StuckAfter = 0.5f;

    Vector3 moving;
    Vector3 facing;
    Vector3 move_average;
    Vector3 prev_pos;
    float move_timer;
    float navmesh_timer;
    float ground_refesh_timer;
    bool is_stuck;
    bool is_grounded;
    bool is_fronted;
    bool is_fronted_center;
    bool is_fronted_left;
    bool is_fronted_right;
    float front_dist;
    Vector3 ground_normal = Vector3.Up;
    float grounded_dist;
    float grounded_dist_average;

    /// <summary>Degrees by which the steering point is turned round an obstacle.</summary>
    float avoid_angle;

    /// <summary>+1 to go round obstacles by the right, -1 by the left.</summary>
    int avoid_side;

    Vector3[] nav_paths = [];
    Vector3 path_destination;
    int path_index;
    bool follow_path;
    bool calculating_path;

    protected override void OnFrame()
    {
        if (!IsGameRunning() || IsDead() || IsBuildGhost())
            return;

        float delta = Clock.Delta;
        attack_timer += delta;
        move_timer += delta;
        navmesh_timer += delta;
        ground_refesh_timer += delta;
        if (ground_refesh_timer > ground_refresh_rate)
        {
            ground_refesh_timer = Dice.Range(-0.02f, 0.02f);
            DetectGrounded();
            DetectFronted();
        }

        PlayerData.Get().SetCharacterPosition(GetUID(), current_scene, Owner.Position, Owner.Rotation);

        if (is_moving && !target.Exists() && HasReachedMoveTarget())
            Stop();

        UpdateFollowEscape();
        UpdateAttacking();
        UpdateAvoidAngle(delta);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsGameRunning())
        {
            Halt();
            return;
        }
        if (!move_enabled || IsBuildGhost())
            return;

        float step = Clock.Delta;
        UpdateMoveTarget();
        moving = Maths.Lerp(moving, FindMoveDirection(), step * 10);
        if (rigid.Exists() && !rigid.IsKinematic)
            rigid.Velocity = moving;

        if (IsMoving() && !IsDead())
            facing = moving.Flat.Normalized;
        if (facing != Vector3.Zero)
        {
            var turned = Maths.RotateTowards(Owner.Rotation, Quaternion.Look(facing, Vector3.Up), rotate_speed * step);
            // A turn held this long goes ahead, so that one standing with its head by a wall is not held for good.
            if (swing_held < SwingPatience && SwingsInto(turned))
                swing_held += step;
            else
                (Owner.Rotation, swing_held) = (turned, 0);
        }

        if (is_grounded)
            grounded_dist_average = Maths.MoveTowards(grounded_dist_average, grounded_dist, 5 * step);
        var pos = Owner.Position;
        move_average = Maths.MoveTowards(move_average, pos - prev_pos, 2 * step);
        prev_pos = pos;
        is_stuck = is_moving && move_average.Length() < StuckStep && move_timer > StuckAfter;
    }

    void UpdateFollowEscape()
    {
        if (!target.Exists() || is_attacking)
            return;
        var pos = Owner.Position;
        var away = (target.Position - pos).Flat;
        if (is_escaping)
        {
            move_target = pos - away.Normalized * EscapeReach;
            return;
        }
        if (!is_moving)
            return;

        move_target = target.Position;
        bool hunting = attack_target.Exists() || attack_player.Exists();
        bool close = hunting
            ? away.Length() < CloseShare * GetAttackTargetHitRange()
            : HasReachedMoveTarget(follow_distance);
        if (close)
        {
            move_target = pos;
            is_moving = false;
        }
    }

    /// <summary>
    /// How far short of a followed or hunted target a creature slows as it would short of its goal, so that it comes
    /// to a stop where it means to stand and does not coast on into the target's body.
    /// </summary>
    float ApproachRoom()
    {
        if (!target.Exists() || is_escaping || direct_move)
            return 0;
        float stop =
            attack_target.Exists() || attack_player.Exists() ? CloseShare * GetAttackTargetHitRange() : follow_distance;
        return MathF.Max(stop - ApproachSlack, 0);
    }

    void UpdateAvoidAngle(float delta)
    {
        if (!avoid_obstacles || direct_move)
            return;

        if (is_fronted_left && !is_fronted_center && !is_fronted_right)
            avoid_side = 1;
        else if (is_fronted_right && !is_fronted_center && !is_fronted_left)
            avoid_side = -1;
        else if (is_fronted_center && is_fronted_left && is_fronted_right && target.Exists())
        {
            var towards = (target.Position - Owner.Position).Normalized * (is_escaping ? -1 : 1);
            float side = Vector3.Dot(towards, Owner.Right);
            if (MathF.Abs(side) > 0.5f)
                avoid_side = MathF.Sign(side);
        }

        float reach = HitRange();
        float wanted = is_fronted ? avoid_side * 90 : 0;
        float urgency = is_fronted && reach > 0 ? 1 - front_dist / reach : 1;
        float turned = Maths.MoveTowards(avoid_angle, wanted, (urgency * AvoidTurnGain + AvoidTurnBase) * delta);

        // A far obstacle eases the angle back, but never round past a right angle.
        avoid_angle = Math.Clamp(turned, -90, 90);
    }

    void UpdateMoveTarget()
    {
        if (IsDead())
            return;
        var pos = Owner.Position;
        move_target_avoid = move_target;
        if (use_navmesh)
        {
            if (follow_path && !direct_move && is_moving && path_index < nav_paths.Length)
            {
                move_target_avoid = nav_paths[path_index];
                if ((move_target_avoid - pos).Flat.Length() < moving_threshold * 2)
                    path_index++;
            }
            if (is_moving && !direct_move)
            {
                var planned = (path_destination - pos).Normalized;
                var wanted = (move_target - pos).Normalized;
                if (Vector3.Dot(planned, wanted) < PathAgreement)
                    CalculateNavmesh();
            }
        }
        else if (is_moving && !direct_move && avoid_obstacles && Vector3.Distance(pos, move_target) > 1)
            move_target_avoid = pos + Quaternion.Around(Vector3.Up, avoid_angle) * (move_target - pos);
    }

    void CalculateNavmesh()
    {
        if (!use_navmesh || calculating_path || navmesh_timer <= NavmeshInterval)
            return;
        path_index = 0;
        calculating_path = true;
        navmesh_timer = 0;
        path_destination = move_target;
        NavMeshTool.CalculatePath(Owner.Position, move_target, 1, FinishCalculateNavmesh);
    }

    void FinishCalculateNavmesh(NavMeshToolPath path)
    {
        calculating_path = false;
        follow_path = path.success;
        nav_paths = path.path;
        path_index = 0;
        navmesh_timer = 0;
    }

    /// <summary>The velocity wanted this step: towards the steering point, then held to the ground or falling.</summary>
    Vector3 FindMoveDirection()
    {
        bool falls = fall_speed >= 0.01f;
        bool alive = !IsDead();
        var pos = Owner.Position;
        var velocity = Vector3.Zero;
        if (alive && is_moving)
            velocity =
                (move_target_avoid - pos).Normalized
                * Math.Clamp((move_target - pos).Length() - ApproachRoom(), 0, 1)
                * move_speed;

        if (alive && KeepsOut(velocity))
            velocity = new(0, velocity.Y, 0);
        if (alive)
            velocity = KeptFromBodies(KeptFromFires(velocity));

        bool too_steep = Vector3.Angle(ground_normal, Vector3.Up) > slope_angle_max;
        if (alive && falls && Vector3.Dot(Owner.Forward, ground_normal) < -0.1f && too_steep)
            velocity = Vector3.Zero;
        if (falls && !is_grounded)
            velocity += Vector3.Down * fall_speed;
        if (is_grounded)
        {
            velocity.Y = MathF.Max(velocity.Y, 0);
            if (falls)
                velocity = velocity.ProjectOnPlane(ground_normal).Normalized * velocity.Length();
        }
        return velocity;
    }

    // Whether a step this way would take it out over water it cannot swim; one that is in it already may always walk
    // out.
    bool KeepsOut(Vector3 velocity)
    {
        var way = velocity.Flat;
        if (way.LengthSquared() < 1e-6f || can_swim)
            return false;
        // Looked for past the front of its head, which may reach well ahead of its upright body.
        var ahead = Owner.Position + way.Normalized * (MathF.Max(Body(), front_reach) + KeepOutMargin);
        return IsWater(ahead) && !IsWater(Owner.Position);
    }

    /// <summary>
    /// The step with whatever of it leads nearer a fire taken off, once the creature is so near that its head, turned
    /// any way, would reach the fire's ring: it walks round a fire or away from it, never into it, whichever way it
    /// faces or comes.
    /// </summary>
    Vector3 KeptFromFires(Vector3 velocity)
    {
        var pos = Owner.Position.Flat;
        float room = MathF.Max(Body(), front_reach) + KeepOutMargin;
        foreach (var fire in Firepit.GetAll())
        {
            var inward = fire.Owner.Position.Flat - pos;
            float near = inward.Length();
            if (near > fire.GetKeepOutRange() + room || near < 1e-4f)
                continue;
            var towards = inward / near;
            float closing = Vector3.Dot(velocity.Flat, towards);
            if (closing > 0)
                velocity -= towards * closing;
        }
        return velocity;
    }

    /// <summary>
    /// The step with whatever of it leads nearer the fox taken off, once the creature is so near that its head, turned
    /// any way, would reach the fox's body: it stops beside the fox or goes round, and never stands in or over it,
    /// whichever way it faces or comes. One making for somewhere beyond the fox goes round it at its pace, rather than
    /// stand pressed against it, as a dog making for a wolf on the fox's far side or a wolf running from the dog would.
    /// What it hunts it closes on to bite, and a pony's rider rides on it.
    /// </summary>
    Vector3 KeptFromBodies(Vector3 velocity)
    {
        if (velocity.Flat.LengthSquared() < 1e-6f)
            return velocity;
        var pos = Owner.Position.Flat;
        float room = MathF.Max(Body(), front_reach) + BodyGap;
        foreach (var player in PlayerCharacter.GetAll())
            if (!player.IsDead() && !IsHunted(player.Owner) && !Carries(player))
                velocity = KeptFrom(velocity, pos, player.Owner.Position.Flat, room + player.GetColliderRadius());
        return velocity;
    }

    Vector3 KeptFrom(Vector3 velocity, Vector3 pos, Vector3 other, float room)
    {
        var inward = other - pos;
        float near = inward.Length();
        bool beyond = (move_target.Flat - pos).Length() > near;
        if (near > room + (beyond ? RoundRoom : 0) || near < 1e-4f)
            return velocity;
        var towards = inward / near;
        float closing = Vector3.Dot(velocity.Flat, towards);
        if (closing <= 0)
            return velocity;
        var kept = velocity - towards * closing;
        if (!beyond)
            return kept;
        // Round by the side it already leans to, or else the side it goes round obstacles by.
        var side = Vector3.Cross(Vector3.Up, towards);
        float lean = Vector3.Dot(kept.Flat, side);
        return kept + side * (MathF.Abs(lean) > 1e-3f ? MathF.Sign(lean) : avoid_side) * closing;
    }

    static readonly List<Collider> swing_hits = [];

    // Seconds a turn may be held for what the head would swing into, and how long the present one has been.
    const float SwingPatience = 0.5f;
    float swing_held;

    /// <summary>
    /// Whether turning so would swing a part held out from the body, as a head, into something solid: a turn is not a
    /// walk, and nothing else would stop the muzzle going into a tree or the fox beside it. It waits to turn until it
    /// has stepped clear. What it hunts or goes to it turns to face.
    /// </summary>
    bool SwingsInto(Quaternion turned)
    {
        var pos = Owner.Position;
        var undo = Quaternion.Inverse(Owner.Rotation);
        foreach (var collider in colliders)
        {
            if (collider is not SphereCollider { IsTrigger: false, Enabled: true } part)
                continue;
            var now = part.Bounds.Centre;
            var offset = (now - pos).Flat;
            if (offset.LengthSquared() < 0.01f)
                continue;
            var then = pos + turned * (undo * (now - pos));
            if ((then - now).LengthSquared() < 1e-6f)
                continue;
            float radius = part.Bounds.Extents.X;
            foreach (var hit in Physics.OverlapSphere(then, radius, swing_hits, triggers: false))
                if (
                    !hit.Owner.IsWithin(Owner)
                    && !Physics.AreLayersIgnored(hit.Owner.Layer, part.Owner.Layer)
                    && !IsHunted(hit.Owner)
                    && !(target.Exists() && hit.Owner.IsWithin(target))
                )
                {
                    swing_hits.Clear();
                    return true;
                }
            swing_hits.Clear();
        }
        return false;
    }

    bool IsHunted(SceneObject thing) =>
        attack_player.Exists() && thing.IsWithin(attack_player.Owner)
        || attack_target.Exists() && thing.IsWithin(attack_target.Owner);

    bool Carries(PlayerCharacter player) => player.Riding?.GetAnimal() is { } ridden && ridden.Owner == Owner;

    float Body() => (bounds_extent.X + bounds_extent.Z) / 2;

    bool IsWater(Vector3 at)
    {
        foreach (
            var hit in Physics.RaycastAll(
                new Ray(at + Vector3.Up * WaterProbe, Vector3.Down),
                water_hits,
                2 * WaterProbe,
                LayerMask.All,
                false
            )
        )
            if (!hit.Collider.Owner.IsWithin(Owner))
            {
                water_hits.Clear();
                return water_layer.Contains(hit.Collider.Owner.Layer);
            }
        water_hits.Clear();
        return false;
    }

    float HitRange() => destruct != null ? destruct.hit_range : 1;

    void DetectGrounded()
    {
        var pos = Owner.Position;
        var from = new Vector3(pos.X + bounds_center_offset.X, pos.Y + bounds_extent.Y, pos.Z + bounds_center_offset.Z);
        bool found = PhysicsTool.DetectGround(
            Owner,
            from,
            bounds_extent.Y + ground_detect_dist,
            (bounds_extent.X + bounds_extent.Z) * 0.5f,
            ground_layer,
            out grounded_dist,
            out ground_normal
        );
        is_grounded = found && Vector3.Angle(ground_normal, Vector3.Up) <= slope_angle_max;
    }

    void DetectFronted()
    {
        float reach = HitRange();
        var from = destruct != null ? destruct.GetCenter() : Owner.Position;

        // Level, so that a goal on lower ground does not make the floor ahead look like a wall.
        var ahead = (move_target_avoid - Owner.Position).Flat.Normalized * reach * 2;
        float total = 0;
        int hits = 0;
        is_fronted_center = IsBlocked(from, ahead, ref total, ref hits);
        is_fronted_left = IsBlocked(from, Quaternion.Around(Vector3.Up, -45) * ahead, ref total, ref hits);
        is_fronted_right = IsBlocked(from, Quaternion.Around(Vector3.Up, 45) * ahead, ref total, ref hits);
        is_fronted = is_fronted_center || is_fronted_left || is_fronted_right;
        front_dist = hits > 0 ? total / hits : 0;
    }

    bool IsBlocked(Vector3 from, Vector3 ray, ref float total, ref int hits)
    {
        if (ray == Vector3.Zero || !PhysicsTool.RaycastCollision(from, ray, out var hit))
            return false;
        if (hit.Collider.Owner.IsWithin(Owner))
            return false;
        total += hit.Distance;
        hits++;
        return !target.Exists() || !hit.Collider.Owner.IsWithin(target);
    }
}
