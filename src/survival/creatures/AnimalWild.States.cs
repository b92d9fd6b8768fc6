namespace Thornvale;

// What a wild animal does in each of its states, its slow look round, and where it wanders.
public partial class AnimalWild
{
    void UpdateWander()
    {
        // One that does not hunt waits for a player who comes to it; a hunter's own eyes decide.
        if (behavior < AnimalBehavior.Aggressive && character.GetVisitor() is { } visitor)
        {
            character.Await(visitor);
            return;
        }
        if (state_timer > wander_interval && wander != WanderBehavior.None)
        {
            state_timer = Dice.Range(-1f, 1f);
            FindWanderTarget();
            character.MoveTo(wander_target);
        }
        if (character.IsStuck())
            character.Stop();
    }

    void UpdateAlerted()
    {
        if (GetTarget() is not { } target)
        {
            character.Stop();
            ChangeState(AnimalState.Wander);
            return;
        }
        if (SparesTarget())
        {
            GiveUp();
            return;
        }
        character.FaceTorward(target.Position);
        if (!Warns())
        {
            if (state_timer > reaction_time)
                ReactToThreat();
            return;
        }
        // Warned off, and gone: it is let be.
        if (Vector3.Distance(target.Position, Owner.Position) > detect_range * LetGoShare)
            GiveUp();
        else if (state_timer > MathF.Max(reaction_time, warn_duration))
            ReactToThreat();
    }

    void UpdateEscape()
    {
        if (GetTarget() is not { } target)
        {
            StopAction();
            return;
        }
        float away = (target.Position - Owner.Position).Flat.Length();
        if (force_action || state_timer <= action_duration || away <= detect_range)
            return;
        // One that was beaten goes home and lets be for a while, as one that gave up a chase does.
        if (backing_off)
            GiveUp();
        else
            StopAction();
    }

    void UpdateAttack()
    {
        if (GetTarget() is not { } target)
        {
            StopAction();
            return;
        }
        if (force_action || behavior == AnimalBehavior.VeryAggressive)
            return;
        // A player brought too low to fight is let be, as this one backs off when beaten itself.
        if (SparesTarget())
        {
            GiveUp();
            return;
        }
        if (state_timer <= action_duration)
            return;
        // Outrun, it lets the one that got away be for a while; led from home, it may notice what stands by it again.
        if (Vector3.Distance(target.Position, Owner.Position) > detect_range)
            GiveUp();
        else if (Vector3.Distance(Owner.Position, start_pos) > detect_range)
            StopAction();
    }

    void SlowUpdate()
    {
        if (let_be && state_timer > LetBe)
            let_be = false;
        if (healing && (destruct == null || destruct.hp >= destruct.GetMaxHP()))
            healing = false;
        if (
            state == AnimalState.Wander
            && !let_be
            && !healing
            && !IsBeaten()
            && behavior is AnimalBehavior.Escape or AnimalBehavior.Aggressive or AnimalBehavior.VeryAggressive
        )
        {
            DetectThreat(detect_range);
            if (GetTarget() != null)
            {
                character.Stop();
                ChangeState(AnimalState.Alerted);
                if (Warns())
                    Warn();
            }
        }
        else if (state == AnimalState.Attack && character.IsStuck() && !character.IsAttacking() && state_timer > 1)
        {
            DetectThreat(detect_range);
            ReactToThreat();
        }
    }

    void FindWanderTarget()
    {
        float radius = Dice.Range(0, wander_range);
        float angle = Dice.Range(0, 360f) * Maths.DegreesToRadians;
        var centre = wander == WanderBehavior.WanderFar ? Owner.Position : start_pos;
        if (Lure.GetNearestInRange(Owner.Position) is { } lure)
        {
            var halfway = ((Owner.Position + lure.Owner.Position) / 2) with { Y = Owner.Position.Y };
            centre = lure_interest < 4 ? lure.Owner.Position : halfway;
            radius = Math.Clamp(lure_interest, 1, MathF.Max(wander_range, 1));
            lure_interest /= 2;
            if (lure_interest <= 0.2f)
                lure_interest = LureInterest;
        }
        wander_target = centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
    }
}
