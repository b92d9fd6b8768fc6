namespace Thornvale;

/// <summary>Calls one's own pet to heel.</summary>
public class ActionPetFollow : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        PetOf(select) is { } pet && pet.GetMaster() == character && !pet.IsFollow();

    public override void DoAction(PlayerCharacter character, Selectable select) => PetOf(select)?.Follow();

    /// <summary>An order to one's own pet is chosen from its menu, so that a tap by its side sends it nowhere.</summary>
    public override bool IsDoneByTap(Selectable select) => false;

    internal static Pet? PetOf(Selectable select) => select.Exists() ? select.Owner.Get<Pet>() : null;
}

/// <summary>Tells one's own pet to stay where it is.</summary>
public class ActionPetStay : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        ActionPetFollow.PetOf(select) is { } pet && pet.GetMaster() == character && pet.IsFollow();

    public override void DoAction(PlayerCharacter character, Selectable select) =>
        ActionPetFollow.PetOf(select)?.StopFollow();

    /// <summary>As the call to heel, chosen from the pet's menu.</summary>
    public override bool IsDoneByTap(Selectable select) => false;
}

/// <summary>Befriends a pet that has nobody yet.</summary>
public class ActionPetTame : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        ActionPetFollow.PetOf(select) is { } pet && !pet.HasMaster();

    public override void DoAction(PlayerCharacter character, Selectable select) =>
        ActionPetFollow.PetOf(select)?.TamePet(character);
}

/// <summary>Climbs on an animal's back.</summary>
public class ActionRide : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Exists() && select.Owner.Get<AnimalRide>() is { } animal && !animal.IsDead() && character.Riding != null;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Exists() && select.Owner.Get<AnimalRide>() is { } animal)
            character.Riding?.RideAnimal(animal);
    }
}
