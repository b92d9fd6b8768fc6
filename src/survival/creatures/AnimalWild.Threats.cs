namespace Thornvale;

// Noticing players and hostile creatures, meeting them by temperament, and the scripted commands.
public partial class AnimalWild
{
    public void AttackTarget(PlayerCharacter? target)
    {
        if (!target.Exists())
            return;
        ChangeState(AnimalState.Attack);
        force_action = true;
        (player_target, attack_target) = (target, null);
        character.Attack(target);
    }

    public void AttackTarget(Destructible? target)
    {
        if (!target.Exists())
            return;
        ChangeState(AnimalState.Attack);
        force_action = true;
        (player_target, attack_target) = (null, target);
        character.Attack(target);
    }

    public void EscapeTarget(PlayerCharacter? target)
    {
        if (!target.Exists())
            return;
        ChangeState(AnimalState.Escape);
        force_action = true;
        (player_target, attack_target) = (target, null);
        character.Escape(target.Owner);
    }

    public void EscapeTarget(Destructible? target)
    {
        if (!target.Exists())
            return;
        ChangeState(AnimalState.Escape);
        force_action = true;
        (player_target, attack_target) = (null, target);
        character.Escape(target.Owner);
    }

    public void MoveToTarget(Vector3 pos, bool run)
    {
        force_action = true;
        is_running = run;
        ChangeState(AnimalState.MoveTo);
        character.MoveTo(pos);
    }

    /// <summary>Meets the current target: those that fight attack it, the others flee from it.</summary>
    public void ReactToThreat()
    {
        if (GetTarget() is not { } target || IsDead())
            return;
        if (HasAttackBehavior())
        {
            ChangeState(AnimalState.Attack);
            if (player_target.Exists())
                character.Attack(player_target);
            else
                character.Attack(attack_target);
        }
        else if (HasEscapeBehavior())
        {
            ChangeState(AnimalState.Escape);
            character.Escape(target);
        }
    }

    /// <summary>
    /// Makes the nearest player or hostile creature within <paramref name="range"/> in view its target. A player that
    /// another animal already growls at or fights is left to that one, so that a pack comes at a player one at a time.
    /// </summary>
    public void DetectThreat(float range)
    {
        var pos = Owner.Position;
        foreach (var player in PlayerCharacter.GetAll())
        {
            if (player.IsDead() || (HasAttackBehavior() && (IsSetUponByAnother(player) || Spares(player))))
                continue;
            float distance = Vector3.Distance(player.Owner.Position, pos);
            if (distance < range && IsInView(player.Owner.Position))
                (range, player_target, attack_target) = (distance, player, null);
        }

        foreach (var select in Selectable.GetAllActive())
        {
            if (select == selectable || !select.IsLive)
                continue;
            float distance = Vector3.Distance(select.GetPosition(), pos);
            if (distance >= range || !IsInView(select.GetPosition()))
                continue;
            if (Threat(select) is { } threat)
                (range, player_target, attack_target) = (distance, null, threat);
        }
    }

    /// <summary>
    /// Whether it leaves a player alone who is too hurt to fight: one that backs off when beaten itself does, so that a
    /// fight with it ends with both alive.
    /// </summary>
    bool Spares(PlayerCharacter player) =>
        back_off_share > 0 && HasAttackBehavior() && player.Combat?.IsTooHurtToFight() == true;

    bool SparesTarget() => player_target.Exists() && Spares(player_target);

    bool IsSetUponByAnother(PlayerCharacter player) =>
        wild_list.First(
            (self: this, player),
            static (other, query) =>
                other != query.self
                && other.player_target == query.player
                && other.state is AnimalState.Alerted or AnimalState.Attack
                && !other.IsDead()
        ) != null;

    bool IsInView(Vector3 point) => character.CanSee(point, detect_angle, detect_360_range);

    /// <summary>What of the object this animal would fight or flee, by its temperament.</summary>
    Destructible? Threat(Selectable select)
    {
        var team = destruct?.team_group;
        if (HasAttackBehavior())
        {
            if (select.GetDestructible() is not { } other || other.IsDead())
                return null;
            bool ally = other.attack_group == AttackGroup.Ally;
            bool foe = other.attack_group == AttackGroup.Enemy && other.team_group != team;
            return ally || foe ? other : null;
        }
        if (HasEscapeBehavior() && select.GetCharacter() is { attack_enabled: true } creature)
            return creature.GetDestructible() is { } hunter && !hunter.IsDead() && hunter.team_group != team
                ? hunter
                : null;
        return null;
    }
}
