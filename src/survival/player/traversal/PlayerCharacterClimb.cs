namespace Thornvale;

/// <summary>
/// The player on a ladder: held against it, up and down by the forward and back keys or towards the height of a tap,
/// and off it at the bottom, by the action or jump key, or over the top.
/// </summary>
public class PlayerCharacterClimb : PlayerCharacterCompanion
{
    // No climb starts this soon after the last one began or ended, and no key ends one this soon, in seconds.
    const float ClimbCooldown = 0.5f;

    // Slower than this, in units per second, the player hangs still.
    const float Moving = 0.1f;

    // A tap above or below the player aims this far past it, in units.
    const float TapOvershoot = 1;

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

    protected override void OnStart()
    {
        if (PlayerControlsMouse.Get() is { } mouse)
            mouse.onClickFloor += OnClickFloor;
    }

    protected override void OnDestroy()
    {
        if (PlayerControlsMouse.Get() is { } mouse && mouse.Exists())
            mouse.onClickFloor -= OnClickFloor;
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
    }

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
        else if (character.IsGrounded() && move_vect.Y < -Moving)
            StopClimb();
        else if (!climb_ladder.Exists())
            StopClimb();
        else if (owner.Position.Y < climb_ladder.GetBounds().Min.Y && move_vect.Y < -Moving)
            StopClimb();
        else if (owner.Position.Y > climb_ladder.GetBounds().Max.Y && move_vect.Y > Moving)
            StopClimbTop();
    }

    /// <summary>A tap sets a height to climb to, a little past the tapped point.</summary>
    void OnClickFloor(Vector3 pos)
    {
        if (!climbing)
            return;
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
