namespace Thornvale;

/// <summary>Walks up to the object and strikes it.</summary>
public class ActionAttack : SAction
{
    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Exists() && select.GetDestructible() is { } destruct)
            character.Attack(destruct);
    }
}

/// <summary>
/// Strikes the object by a tap when nothing before it in its list can be done, as a bush picked bare is broken up
/// for what it is made of.
/// </summary>
public class ActionStrike : AAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Exists() && character.Combat?.CanAttack(select.GetDestructible()) == true;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Exists() && select.GetDestructible() is { } destruct)
            character.Attack(destruct);
    }
}

/// <summary>Breaks the object up by hand, half a second after the command.</summary>
public class ActionDestroy : AAction
{
    const float Duration = 0.5f;

    /// <summary>The player's animation trigger while doing it.</summary>
    public string animation = "";

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Exists() && select.GetDestructible() is { } destruct && !destruct.IsDead();

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (!select.Exists() || select.GetDestructible() is not { } destruct)
            return;
        destruct.KillIn(Duration);
        character.TriggerAnim(animation, select.GetPosition(), Duration);
        character.TriggerAction(Duration, null);
    }
}
