namespace Thornvale;

// The commands that a behaviour gives, and what it may ask about the motion.
public partial class Character
{
    /// <summary>The object followed, fled from or attacked.</summary>
    public SceneObject? target;
    public Destructible? attack_target;
    public PlayerCharacter? attack_player;

    public Vector3 move_target;

    /// <summary>The point actually steered to: a path corner, or the move target turned round an obstacle.</summary>
    public Vector3 move_target_avoid;

    public bool is_moving;
    public bool is_escaping;
    public bool direct_move;

    public void MoveTo(Vector3 pos)
    {
        ClearTargets();
        move_target = move_target_avoid = pos;
        move_timer = 0;
        (is_moving, is_escaping, direct_move) = (true, false, false);
        CalculateNavmesh();
    }

    /// <summary>Straight there, without a path or steering round anything.</summary>
    public void DirectMoveTo(Vector3 pos)
    {
        ClearTargets();
        move_target = move_target_avoid = pos;
        move_timer = 0;
        (is_moving, is_escaping, direct_move) = (true, false, true);
    }

    public void DirectMoveToward(Vector3 dir) => DirectMoveTo(Owner.Position + dir.Normalized);

    public void Follow(SceneObject? target)
    {
        if (!target.Exists())
            return;
        ClearTargets();
        this.target = target;
        move_target = target.Position;
        (is_moving, is_escaping, direct_move) = (true, false, false);
        CalculateNavmesh();
    }

    public void Escape(SceneObject? target)
    {
        if (!target.Exists())
            return;
        ClearTargets();
        this.target = target;
        var pos = Owner.Position;
        move_target = pos - (target.Position - pos);
        (is_moving, is_escaping, direct_move) = (true, true, false);
    }

    public void Attack(PlayerCharacter? player)
    {
        if (!attack_enabled || !player.Exists() || player.IsDead())
            return;
        (target, attack_player, attack_target) = (player.Owner, player, null);
        StartChase();
    }

    public void Attack(Destructible? victim)
    {
        if (!attack_enabled || !victim.Exists() || victim == destruct || !victim.CanBeAttacked())
            return;
        (target, attack_target, attack_player) = (victim.Owner, victim, null);
        StartChase();
    }

    void StartChase()
    {
        move_target = target!.Position;
        (is_moving, is_escaping, direct_move) = (true, false, false);
        CalculateNavmesh();
    }

    public void Stop()
    {
        ClearTargets();
        Halt();
        move_target = Owner.Position;
        move_timer = 0;
        (is_attacking, is_moving, direct_move) = (false, false, false);
    }

    /// <summary>Stands, but keeps its targets.</summary>
    public void StopMove()
    {
        move_target = Owner.Position;
        is_moving = false;
    }

    public void FaceTorward(Vector3 pos)
    {
        var flat = (pos - Owner.Position).Flat;
        if (flat.Length() > 0.01f)
            facing = flat.Normalized;
    }

    public void Kill()
    {
        if (destruct != null)
            destruct.Kill();
        else if (cselect.Exists())
            cselect.Destroy(0);
    }

    // A bite under way ends with what it was at: left on, its end would stop the new command where it began.
    void ClearTargets() => (target, attack_target, attack_player, is_attacking) = (null, null, null, false);

    public bool IsMoving() => is_moving && moving.Flat.Length() > moving_threshold;

    public bool IsTryMoving() => is_moving;

    public bool IsStuck() => is_stuck;

    /// <summary>An attack target within reach of a strike.</summary>
    public bool IsAttacking() =>
        GetAttackTarget() is { } victim
        && Vector3.Distance(Owner.Position, victim.Position) < GetAttackTargetHitRange();

    public bool HasTarget() => target.Exists();

    public bool HasAttackTarget() =>
        attack_enabled && target.Exists() && (attack_player.Exists() || attack_target.Exists());

    public SceneObject? GetAttackTarget() =>
        attack_player.Exists() ? attack_player.Owner
        : attack_target.Exists() ? attack_target.Owner
        : null;

    public float GetAttackTargetHitRange() =>
        attack_target.Exists() && !attack_player.Exists() ? attack_range + attack_target.hit_range : attack_range;

    public bool HasReachedMoveTarget() => HasReachedMoveTarget(moving_threshold * 2);

    public bool HasReachedMoveTarget(float distance) => Vector3.Distance(Owner.Position, move_target) < distance;

    public Vector3 GetMove() => moving;

    public Vector3 GetFacing() => facing;

    public bool IsGrounded() => is_grounded;

    public bool IsFronted() => is_fronted;

    public bool IsFrontedLeft() => is_fronted_left;

    public bool IsFrontedRight() => is_fronted_right;

    /// <summary>Whether a point lies within a field of view <paramref name="angle"/> degrees wide, or nearer than <paramref name="near"/>.</summary>
    public bool CanSee(Vector3 point, float angle, float near)
    {
        var towards = point - Owner.Position;
        return towards.Length() < near || Vector3.Angle(Owner.Forward, towards.Normalized) < angle / 2;
    }
}
