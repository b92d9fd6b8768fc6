/*
 * Answers what the player's body is doing and holds the switches that stop it. DetectGround and
 * DetectFronted write the ground and wall flags in the physics step, so between steps they tell of
 * the last one. Swimming, climbing, riding and jumping are asked of the companion components, and
 * a missing companion counts as no. FindMovement reads the switches and GetMoveSpeed back to
 * choose the velocity.
 */
namespace Thornvale;

public partial class PlayerCharacter
{
    bool controls_enabled = true;
    bool movement_enabled = true;
    bool is_grounded;
    bool is_fronted;

    /// <summary>What the body faces when it is fronted.</summary>
    SceneObject? fronted_by;

    /// <summary>Where the ridden animal is while riding, else where the player is.</summary>
    public Vector3 GetPosition() =>
        character_ride?.IsRiding() == true ? character_ride.GetRidingPosition() : Owner.Position;

    public bool IsMoving()
    {
        // Riding and climbing turn IsMovementEnabled off, so move eases to zero and cannot tell;
        // the companion is asked instead.
        if (character_ride?.IsRiding() == true)
            return character_ride.IsRidingMoving();
        if (character_climb?.IsClimbing() == true)
            return character_climb.GetMove().Length() > 0.1f;
        // Height is left out, so a straight fall is not moving. At speed 4 and threshold 0.15,
        // moving starts above 0.6 units a second.
        return move.Flat.Length() > GetMoveSpeed() * moving_threshold;
    }

    /// <summary>Units per second, with bonuses, in water or on land.</summary>
    public float GetMoveSpeed()
    {
        // Bonuses add to 1 before multiplying: a total of 0.5 at speed 4 gives 6, before
        // GetSpeedMult.
        float boost = 1 + (character_attr?.GetBonusEffectTotal(BonusType.SpeedBoost) ?? 0);
        float speed = IsSwimming() ? character_swim!.swim_speed : move_speed;
        return boost * speed * (character_attr?.GetSpeedMult() ?? 1);
    }

    public Vector3 GetMove() => move;

    public Vector3 GetFacing() => facing;

    /// <summary>The direction of motion, as long as the share of full speed.</summary>
    public Vector3 GetMoveNormalized() => move.Normalized * Maths.Clamp01(move.Length() / GetMoveSpeed());

    public bool IsGrounded() => is_grounded;

    public bool IsFronted() => is_fronted;

    public bool IsAutoMove() => auto_move;

    public Vector3 GetAutoMoveTarget() => auto_move_target;

    public Selectable? GetAutoSelectTarget() => auto_move_select;

    public Destructible? GetAutoAttackTarget() => auto_move_attack;

    public InventoryData? GetAutoDropInventory() => auto_move_drop_inventory;

    public bool IsDead() => character_combat?.IsDead() == true;

    public bool IsJumping() => character_jump?.IsJumping() == true;

    public bool IsSwimming() => character_swim?.IsSwimming() == true;

    public bool IsRiding() => character_ride?.IsRiding() == true;

    public bool IsClimbing() => character_climb?.IsClimbing() == true;

    /// <summary>Switched on, and no full-screen panel in the way.</summary>
    public bool IsControlsEnabled() => controls_enabled && TheUI.Get()?.IsModalPanelOpened() != true;

    /// <summary>
    /// When this turns false, move still eases down by move_accel rather than halting at once.
    /// </summary>
    public bool IsMovementEnabled() =>
        movement_enabled && !is_action && hold_timer <= 0 && !IsRiding() && !IsClimbing();

    public Vector3 GetColliderCenter() => collide.Owner.Position + collide.Centre * collide.Owner.WorldScale;

    public float GetColliderRadius()
    {
        var scale = collide.Owner.WorldScale;
        return (scale.X + scale.Y) / 2 * collide.Radius;
    }

    /// <summary>
    /// Measured from the capsule's centre: height 1 at scale 1 with the default 0.1 gives 0.6.
    /// </summary>
    public float GetColliderHeightRadius() => ground_detect_dist + collide.Owner.WorldScale.Y * collide.Height / 2;

    public void EnableControls() => controls_enabled = true;

    public void DisableControls()
    {
        controls_enabled = false;
        // FindMovement checks the controls only when auto_move is off, so a walk under way would
        // otherwise carry on.
        StopAutoMove();
    }

    public void EnableMovement() => movement_enabled = true;

    public void DisableMovement()
    {
        movement_enabled = false;
        StopAutoMove();
    }

    public void EnableCollider() => collide.Enabled = true;

    public void DisableCollider() => collide.Enabled = false;

    /// <summary>A jump starts by setting this upward.</summary>
    public void SetFallVect(Vector3 fall) => fall_vect = fall;
}
