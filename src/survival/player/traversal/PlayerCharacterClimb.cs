namespace Thornvale;

/// <summary>
/// The player on a ladder: held against it, up and down by the forward and back keys or towards the height of a tap,
/// and off it at the bottom, by the action or jump key, or over the top. Taken by a tap or the action key, it climbs
/// by itself to the other end and off; a tap on what lies beyond either end takes it off there and on to that.
/// </summary>
public class PlayerCharacterClimb : PlayerCharacterCompanion
{
    // No climb starts this soon after the last one began or ended, and no key ends one this soon, in seconds.
    const float ClimbCooldown = 0.5f;

    // Slower than this, in units per second, the player hangs still.
    const float Moving = 0.1f;

    // A tap above or below the player aims this far past it, in units.
    const float TapOvershoot = 1;

    // A tap this near the height of an end of the ladder, or beyond it, is for what lies off that end, in units.
    const float EndReach = 1;

    /// <summary>Units per second.</summary>
    public float climb_speed = 2;

    /// <summary>How far from the ladder's middle the player hangs, in units.</summary>
    public float climb_offset = 0.5f;

    public Ladder? climb_ladder;
    public bool climbing;

    /// <summary>The climbing speed of this frame, upwards.</summary>
    public Vector3 move_vect;

    /// <summary>From the ladder's middle to the player.</summary>
    public Vector3 current_offset;

    /// <summary>Climbing by itself towards <see cref="auto_move_height"/>.</summary>
    public bool auto_move;
    public float auto_move_height;

    /// <summary>Seconds since the last climb began or ended.</summary>
    public float climb_timer;

    // What a tap beyond an end asked for, done on stepping off there: the thing to use, else the point to walk to.
    Selectable? then_use;
    Vector3? then_go;

    protected override void OnStart()
    {
        if (PlayerControlsMouse.Get() is { } mouse)
        {
            mouse.onClickFloor += OnClickFloor;
            mouse.onClickObject += OnClickObject;
        }
    }

    protected override void OnDestroy()
    {
        if (PlayerControlsMouse.Get() is { } mouse && mouse.Exists())
        {
            mouse.onClickFloor -= OnClickFloor;
            mouse.onClickObject -= OnClickObject;
        }
    }

    public void Climb(Ladder? ladder)
    {
        if (!ladder.Exists() || climbing || !character.IsMovementEnabled() || climb_timer <= ClimbCooldown)
            return;
        climb_ladder = ladder;
        character.StopMove();
        character.DisableMovement();

        var pos = character.Owner.Position;
        var side = ladder.GetOffsetDir(pos);
        if (ladder.IsSideBlocked(side) && !ladder.IsSideBlocked(-side))
            side = -side;
        current_offset = side.Normalized * climb_offset;
        character.Owner.Position = OnLadder(pos.Y);
        character.Owner.Rotation = Quaternion.Look(-current_offset, Vector3.Up);
        (climbing, auto_move, climb_timer) = (true, false, 0);
        (then_use, then_go) = (null, null);

        // On by itself to the other end: up from the foot, down from the top.
        var bounds = ladder.GetBounds();
        ClimbTo(pos.Y < bounds.Centre.Y ? bounds.Max.Y + TapOvershoot : bounds.Min.Y - TapOvershoot);
    }

    void ClimbTo(float height) => (auto_move, auto_move_height) = (true, height);

    protected override void OnFrame()
    {
        climb_timer += Clock.Delta;
        // A paused game or a fallen player hangs where it is, keys or no keys.
        if (!climbing || (TheGame.Get().Exists() && TheGame.Get().IsPaused()) || character.IsDead())
            return;

        var controls = PlayerControls.Get(character.player_id);
        var keys = controls?.GetMove() ?? Vector3.Zero;
        var owner = character.Owner;
        move_vect = Vector3.Zero;
        if (keys.Length() > Moving)
        {
            move_vect = Vector3.Up * keys.Z * climb_speed;
            owner.Position += move_vect * Clock.Delta;
            auto_move = false;
        }
        else if (auto_move)
        {
            var delta = Vector3.Up * (auto_move_height - owner.Position.Y);
            if (delta.Length() > Moving)
            {
                move_vect = delta.Normalized * climb_speed;
                owner.Position += move_vect * Clock.Delta;
            }
        }

        character.FaceTorward(owner.Position - current_offset);
        if (climb_ladder.Exists())
            owner.Position = OnLadder(owner.Position.Y);

        bool pressed = controls != null && (controls.IsPressAction() || controls.IsPressJump());
        if (pressed && climb_timer > ClimbCooldown)
            StopClimb();
        else if (!climb_ladder.Exists())
            StopClimb();
        else if ((character.IsGrounded() || owner.Position.Y < climb_ladder.GetBounds().Min.Y) && move_vect.Y < -Moving)
        {
            StopClimb();
            GoOn();
        }
        else if (owner.Position.Y > climb_ladder.GetBounds().Max.Y && move_vect.Y > Moving)
        {
            StopClimbTop();
            GoOn();
        }
    }

    /// <summary>
    /// A tap sets a height to climb to, a little past the tapped point; one at or beyond an end of the ladder takes the
    /// player off there, to walk on to the tapped point.
    /// </summary>
    void OnClickFloor(Vector3 pos)
    {
        if (!climbing)
            return;
        (then_use, then_go) = (null, null);
        if (ClimbOffToward(pos))
            then_go = pos;
        else
            ClimbNear(pos);
    }

    /// <summary>A tap on a thing beyond an end takes the player off there to use it; the ladder itself is its height.</summary>
    void OnClickObject(Selectable selectable, Vector3 pos)
    {
        if (!climbing)
            return;
        (then_use, then_go) = (null, null);
        bool self = climb_ladder.Exists() && selectable == climb_ladder.select;
        var at = self ? pos : selectable.GetClosestInteractPoint(character.Owner.Position, pos);
        if (ClimbOffToward(at))
        {
            if (self)
                then_go = pos;
            else
                (then_use, then_go) = (selectable, pos);
        }
        else
            ClimbNear(at);
    }

    // Climbs past the end that the point lies at or beyond, to leave there; false for a point between the ends.
    bool ClimbOffToward(Vector3 pos)
    {
        if (!climb_ladder.Exists())
            return false;
        var bounds = climb_ladder.GetBounds();
        if (pos.Y >= bounds.Max.Y - EndReach)
            ClimbTo(bounds.Max.Y + TapOvershoot);
        else if (pos.Y <= bounds.Min.Y + EndReach)
            ClimbTo(bounds.Min.Y - TapOvershoot);
        else
            return false;
        return true;
    }

    void ClimbNear(Vector3 pos)
    {
        auto_move = true;
        float y = character.Owner.Position.Y;
        auto_move_height =
            pos.Y
            + (
                pos.Y > y ? TapOvershoot
                : pos.Y < y ? -TapOvershoot
                : 0
            );
    }

    public void StopClimb()
    {
        if (!climbing)
            return;
        climb_ladder = null;
        character.EnableMovement();
        character.StopMove();
        character.FaceTorward(character.Owner.Position - current_offset);
        (climbing, auto_move, climb_timer) = (false, false, 0);
    }

    // Off the ladder, on to what the tap that took the player off asked for.
    void GoOn()
    {
        var (use, go) = (then_use, then_go);
        (then_use, then_go) = (null, null);
        if (use.Exists() && go is { } at)
            character.InteractWith(use, at);
        else if (go is { } point)
            character.MoveTo(point);
    }

    /// <summary>Leaves over the top, landing <see cref="Ladder.top_jump_offset"/> away.</summary>
    public void StopClimbTop()
    {
        if (!climbing)
            return;
        var offset = Vector3.Zero;
        if (climb_ladder.Exists())
        {
            var facing = -climb_ladder.GetOffsetDir(character.Owner.Position);
            offset = Quaternion.Look(facing, Vector3.Up) * climb_ladder.top_jump_offset;
        }
        StopClimb();
        character.Owner.Position += offset;
    }

    public bool IsClimbing() => climbing;

    public bool IsMoving() => move_vect.Length() > Moving;

    /// <summary>The climbing speed of this frame.</summary>
    public Vector3 GetMove() => move_vect;

    Vector3 OnLadder(float y) =>
        new Vector3(climb_ladder!.Owner.Position.X, y, climb_ladder.Owner.Position.Z) + current_offset;
}
