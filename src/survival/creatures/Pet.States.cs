namespace Thornvale;

// What a pet does in each of its states, and how it finds something to go for near its master.
public partial class Pet
{
    void UpdateIdle()
    {
        if (state_timer > IdleFollowDelay && follow && HasMaster())
            ChangeState(PetState.Follow);
        else if (character.GetVisitor() is { } visitor)
            character.Await(visitor);
        else if (state_timer > IdleWanderDelay && wander_range > 0.1f)
        {
            state_timer = Dice.Range(-1f, 1f);
            float angle = Dice.Range(0, 360f) * Maths.DegreesToRadians;
            float radius = Dice.Range(0, wander_range);
            // A pet told to stay wanders round where it was left, so that wandering never carries it off; a stray
            // wanders on from where it stands, and back towards its home once it has strayed to the edge of it.
            var centre = HasMaster() ? start_pos : Owner.Position;
            wander_target = centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
            if (!HasMaster() && home_range > 0)
                wander_target = start_pos + (wander_target - start_pos).Flat.ClampLength(home_range);
            character.MoveTo(wander_target);
        }
        if (character.IsStuck())
            character.Stop();
    }

    void UpdateFollow()
    {
        if (GetMaster() is { } master && !character.IsMoving() && PlayerIsFar(follow_range))
            character.Follow(master.Owner);
        else if (GetMaster() is { } near && !character.IsTryMoving() && IsCrowding(near))
            MakeRoom(near);
        else if (character.IsStuck())
            character.Stop();
        if (!follow)
            ChangeState(PetState.Idle);
        DetectAction();
    }

    /// <summary>
    /// Whether its master stands so near that the tip of its muzzle, turned that way, would all but touch the master's
    /// body: a master that walks up to it, or stops short beside it.
    /// </summary>
    bool IsCrowding(PlayerCharacter master) =>
        (master.Owner.Position - Owner.Position).Flat.Length()
        < character.GetReach() + master.GetColliderRadius() + PoliteGap;

    /// <summary>Steps back from its master, away along the line between them, to where it would stop had it followed.</summary>
    void MakeRoom(PlayerCharacter master)
    {
        var away = (Owner.Position - master.Owner.Position).Flat;
        if (away.LengthSquared() < 1e-6f)
            away = -master.Owner.Forward.Flat;
        float room = MathF.Max(character.follow_distance, character.GetReach() + master.GetColliderRadius() + RoomGap);
        character.MoveTo(master.Owner.Position + away.Normalized * room);
    }

    void UpdateDig()
    {
        if (!action_target.Exists())
        {
            StopAction();
            return;
        }
        if (!digging && Vector3.Distance(Owner.Position, action_target.Position) < DigReach)
        {
            digging = true;
            character.Stop();
            character.FaceTorward(action_target.Position);
            animator?.Fire("Dig");
            StartRoutine(DigUp(action_target));
        }
        if (state == PetState.Dig && state_timer > DigGiveUp)
            StopAction();
    }

    IEnumerator<Wait> DigUp(SceneObject spot)
    {
        yield return Wait.Seconds(DigDuration);
        if (state != PetState.Dig || action_target != spot)
            yield break;
        if (spot.Exists())
            spot.Get<DigSpot>()?.Dig();
        StopAction();
    }

    void UpdateAttack()
    {
        if (!attack_target.Exists() || attack_target.IsDead())
        {
            StopAction();
            return;
        }
        var at = attack_target.Owner.Position;
        if (!force_action && state_timer > action_duration)
        {
            bool far = Vector3.Distance(at, Owner.Position) > detect_range;
            if (far || PlayerIsFar(detect_range * 2))
            {
                StopAction();
                return;
            }
        }
        if (at.Y - Owner.Position.Y > TooHigh)
            StopAction();
    }

    /// <summary>The first active object near its master that it would go for: an enemy to fight, or a spot to dig.</summary>
    void DetectAction()
    {
        if (PlayerIsFar(detect_range))
            return;
        var pos = Owner.Position;
        foreach (var select in Selectable.GetAllActive())
        {
            if (select.Owner == Owner || !select.IsLive)
                continue;
            if (Vector3.Distance(select.GetPosition(), pos) >= detect_range)
                continue;

            if (
                can_attack && select.GetDestructible() is { attack_group: AttackGroup.Enemy, required_item: null } enemy
            )
            {
                if (enemy.IsDead())
                    continue;
                attack_target = enemy;
                character.Attack(enemy);
                ChangeState(PetState.Attack);
                return;
            }
            if (can_dig && select.Owner.Get<DigSpot>() != null)
            {
                action_target = select.Owner;
                character.MoveTo(select.GetPosition());
                ChangeState(PetState.Dig);
                return;
            }
        }
    }
}
