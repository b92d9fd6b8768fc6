namespace Thornvale;

/// <summary>Sleeps in a bed or a tent: time runs faster and the body recovers, until the player moves.</summary>
public class ActionSleep : SAction
{
    /// <summary>Gains per game hour asleep.</summary>
    public float sleep_hp_hour;
    public float sleep_hunger_hour;
    public float sleep_thirst_hour;
    public float sleep_hapiness_hour;

    /// <summary>How much faster the game clock runs.</summary>
    public float sleep_speed_mult = 8;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Exists() && select.Owner.Get<Construction>() != null)
            character.Sleep(this, select);
    }
}

/// <summary>Opens a chest.</summary>
public class ActionStorage : AAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Exists() && select.Owner.Get<Storage>() != null;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Exists() && select.Owner.Get<Storage>() is { } storage)
            storage.OpenStorage(character);
    }
}

/// <summary>Arms a sprung trap again.</summary>
public class ActionSetTrap : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Exists() && select.Owner.Get<Trap>() is { } trap && !trap.IsActive();

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Exists() && select.Owner.Get<Trap>() is { } trap)
            trap.Activate();
    }
}
