namespace Thornvale;

// What a ridden animal asks of its rider: to get off.
public partial class PlayerCharacterRide
{
    /// <summary>The player stays where the seat was, and the animal is free again.</summary>
    public void StopRide()
    {
        if (!IsRiding())
            return;
        riding!.Owner.Get<AnimalRide>()?.StopRide();
        riding = null;
        character.SetDoingAction(false);
        character.EnableMovement();
        character.EnableCollider();
    }
}
