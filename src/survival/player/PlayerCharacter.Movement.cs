namespace Thornvale;

// Moving the body in physics steps: from the keys, from a drag used as a stick, or by auto-move.
public partial class PlayerCharacter
{
    // Rays that look for walls start this far inside the capsule's ends, in units.
    const float FrontInset = 0.02f;

    // How far ahead of the capsule's side a wall is felt, in units.
    const float FrontReach = 0.5f;

    // Below this smoothed step, in units, an auto-move that has run StuckAfter seconds has stalled.
    const float StuckStep = 0.02f;
    const float StuckAfter = 1;

    // The goal is approached at up to this many times the remaining distance a second.
    const float ArrivalSlowing = 10;

    // How far inside an object's use range a walk to it slows to a stop, in units, and at how many times the distance
    // left a second it comes in: gently enough to stand where it stops, however fast it ran up.
    const float ArrivalSlack = 0.1f;
    const float StandOffSlowing = 3;

    Vector3 move;
    Vector3 facing;
    Vector3 move_average;
    Vector3 prev_pos;
    Vector3 fall_vect;
    Vector3 ground_normal = Vector3.Up;
    float ground_distance;

    protected override void OnPhysicsStep()
    {
        if (!IsGameRunning() || IsDead())
            return;
        float step = Clock.Delta;
        hold_timer = MathF.Max(hold_timer - step, 0);

        UpdateAutoMoveTarget();
        DetectGround();
        DetectFronted();

        move = Maths.Lerp(move, FindMovement(step), move_accel * step);
        rigid.Velocity = move;

        var candidate = IsMovementEnabled() && IsMoving() ? move.Flat.Normalized : Vector3.Zero;
        if (candidate.Length() > 0.5f)
            facing = candidate;
        Owner.Rotation = Maths.RotateTowards(Owner.Rotation, Quaternion.Look(facing, Vector3.Up), rotate_speed * step);

        move_average = Maths.MoveTowards(move_average, Owner.Position - prev_pos, step);
        prev_pos = Owner.Position;
        bool stalls = auto_move && move_average.Length() < StuckStep && auto_move_timer > StuckAfter;
        if (stalls)
            (auto_move, auto_move_stalled) = (false, true);
        TraceStep(stalls);

        var mouse = PlayerControlsMouse.Get();
        bool steered = IsSteered();
        if (steered || mouse?.IsDoubleTouch() == true)
            StopAutoMove();
        if (is_action && can_cancel_action && (steered || auto_move))
            CancelAction();
        if (is_action || IsMoving() || (is_sleep && !sleep_target.Exists()))
            StopSleep();
    }

    /// <summary>Whether the player steers it now: by the keys, or by a drag on the screen.</summary>
    public bool IsSteered() =>
        PlayerControls.Get(player_id)?.IsMoving() == true || PlayerControlsMouse.Get()?.IsJoystickActive() == true;

    /// <summary>The velocity wanted this step; zero, without even falling, while movement is off.</summary>
    Vector3 FindMovement(float step)
    {
        if (!IsMovementEnabled())
        {
            // A walk held still, as on the way into or out of water, has not stalled: once free it starts again from
            // standing, with its full time before it counts as stuck.
            auto_move_timer = 0;
            return Vector3.Zero;
        }

        auto_move_timer += step;
        var wanted = Vector3.Zero;
        if (auto_move)
        {
            // The first step of a walk stands still.
            if (auto_move_timer > Clock.PhysicsStep)
            {
                var to_target = WalkGoal() - Owner.Position;
                var to_next = auto_move_target_next - Owner.Position;
                float stand_off = StandingOff();
                float left = MathF.Max(to_target.Length() - stand_off, 0);
                var direction = (to_next.Normalized * MathF.Min(left, 1)).Flat;
                float slowed = stand_off > 0 ? left * StandOffSlowing : direction.Length() * ArrivalSlowing;
                float speed = MathF.Min(GetMoveSpeed(), slowed);
                wanted = direction.Normalized * speed;
            }
        }
        else if (IsControlsEnabled())
            wanted = SteeredMove() * GetMoveSpeed();

        if (!is_grounded || IsJumping())
        {
            if (!IsJumping())
                fall_vect = Maths.MoveTowards(fall_vect, Vector3.Down * fall_speed, fall_gravity * step);
            return wanted + fall_vect;
        }
        var along = wanted.ProjectOnPlane(ground_normal).Normalized * wanted.Length();
        // Held to the ground: where the slope under it steepens or turns downhill, the feet come down to it within a
        // step, rather than walking out over it until it is too far below to stand on. A round underside rests this
        // much above the point under its middle on a slope.
        float rests = GetColliderRadius() * (1 / MathF.Max(ground_normal.Y, 0.5f) - 1);
        if (!IsJumping() && ground_distance + rests < 0)
            along.Y += (ground_distance + rests) / step;
        return along;
    }

    /// <summary>
    /// Where a walk ends: a creature walked up to where it stands now, which may have moved since the walk set out, or
    /// the point walked to.
    /// </summary>
    Vector3 WalkGoal() => IsWalkingToCreature() ? auto_move_select!.GetPosition() : auto_move_target;

    /// <summary>
    /// How far short of its goal a walk to use a creature slows to a stop: a little inside the creature's use range,
    /// so that it comes to stand where it uses the creature rather than coast on into its face.
    /// </summary>
    float StandingOff() => IsWalkingToCreature() ? MathF.Max(auto_move_select!.use_range - ArrivalSlack, 0) : 0;

    bool IsWalkingToCreature() =>
        auto_move_select.Exists()
        && auto_move_select.type == SelectableType.Interact
        && auto_move_select.GetCharacter() != null;

    /// <summary>The keys, or a drag on the screen, turned by the camera; zero without controls.</summary>
    Vector3 SteeredMove()
    {
        var turn = TheCamera.Get() is { } camera && camera.Exists() ? camera.GetRotation() : Quaternion.Identity;
        var steer = turn * (PlayerControls.Get(player_id)?.GetMove().Flat ?? Vector3.Zero);
        if (
            PlayerControlsMouse.Get() is { } mouse
            && mouse.IsJoystickActive()
            && character_craft?.IsBuildMode() != true
        )
        {
            var stick = mouse.GetJoystickDir();
            steer = turn * new Vector3(stick.X, 0, stick.Y);
        }
        return steer;
    }

    void DetectGround()
    {
        bool hit = PhysicsTool.DetectGround(
            Owner,
            GetColliderCenter(),
            GetColliderHeightRadius(),
            GetColliderRadius(),
            ground_layer,
            out ground_distance,
            out ground_normal
        );
        is_grounded = hit && Vector3.Angle(ground_normal, Vector3.Up) <= slope_angle_max;
    }

    void DetectFronted()
    {
        var scale = collide.Owner.WorldScale;
        float height = scale.Y * collide.Height / 2 - FrontInset;
        var reach = facing * ((scale.X + scale.Y) / 2 * collide.Radius + FrontReach);
        var centre = GetColliderCenter();
        is_fronted =
            PhysicsTool.RaycastCollision(centre, reach, out var front)
            || PhysicsTool.RaycastCollision(centre + Vector3.Up * height, reach, out front)
            || PhysicsTool.RaycastCollision(centre + Vector3.Down * height, reach, out front);
        fronted_by = is_fronted ? front.Collider.Owner : null;
    }
}
