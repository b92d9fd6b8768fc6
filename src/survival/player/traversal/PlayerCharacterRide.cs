namespace Thornvale;

/// <summary>The player on an animal's back: it sits on the seat, faces where the animal faces, and gets off by key.</summary>
public class PlayerCharacterRide : PlayerCharacterCompanion
{
    // How near a rideable animal must be for RideNearest, in units.
    const float NearestRange = 2;

    public bool is_riding;
    public AnimalRide? riding_animal;

    /// <summary>Ignored while riding, while the player may not move, or without an animal.</summary>
    public void RideAnimal(AnimalRide? animal)
    {
        if (is_riding || !character.IsMovementEnabled() || !animal.Exists())
            return;
        is_riding = true;
        character.SetDoingAction(true);
        character.DisableMovement();
        character.DisableCollider();
        riding_animal = animal;
        character.Owner.Position = animal.GetRideRoot();
        animal.SetRider(character);
    }

    /// <summary>The player stays where the seat was.</summary>
    public void StopRide()
    {
        if (!is_riding)
            return;
        if (riding_animal.Exists())
            riding_animal.StopRide();
        is_riding = false;
        character.SetDoingAction(false);
        character.EnableMovement();
        character.EnableCollider();
        riding_animal = null;
    }

    public void RideNearest() => RideAnimal(AnimalRide.GetNearest(character.Owner.Position, NearestRange));

    protected override void OnFrame()
    {
        if (!is_riding || (TheGame.Get().Exists() && TheGame.Get().IsPaused()) || character.IsDead())
            return;
        if (!riding_animal.Exists() || riding_animal.IsDead())
        {
            StopRide();
            return;
        }

        character.Owner.Position = riding_animal.GetRideRoot();
        character.Owner.Rotation = Quaternion.Look(riding_animal.Owner.Forward, Vector3.Up);
        var controls = PlayerControls.Get(character.player_id);
        if (character.IsControlsEnabled() && controls is { } keys)
            if (keys.IsPressJump() || keys.IsPressAction() || keys.IsPressUICancel())
                StopRide();
    }

    public bool IsRiding() => is_riding;

    public AnimalRide? GetAnimal() => riding_animal;

    public PlayerCharacter GetCharacter() => character;

    /// <summary>Where the animal is while riding, else where the player is.</summary>
    public Vector3 GetRidingPosition() =>
        is_riding && riding_animal.Exists() ? riding_animal.Owner.Position : character.Owner.Position;

    public bool IsRidingMoving() => riding_animal.Exists() && riding_animal.IsMoving();
}
