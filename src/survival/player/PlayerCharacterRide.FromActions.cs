namespace Thornvale;

public partial class PlayerCharacterRide
{
    /// <summary>Climbs on the animal's back; the player counts as busy for the whole ride.</summary>
    public void RideAnimal(AnimalRide? animal)
    {
        if (IsRiding() || !character.IsMovementEnabled() || !animal.Exists())
            return;
        riding = animal.Owner.Get<Character>();
        character.SetDoingAction(true);
        character.DisableMovement();
        character.DisableCollider();
        character.Owner.Position = animal.Owner.Position;
    }
}
