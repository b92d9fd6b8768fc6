namespace Thornvale;

/// <summary>The player on an animal's back.</summary>
public partial class PlayerCharacterRide : PlayerCharacterCompanion
{
    /// <summary>The animal ridden, or none.</summary>
    protected Character? riding;

    public bool IsRiding() => riding.Exists();

    public Vector3 GetRidingPosition() => riding.Exists() ? riding.Owner.Position : character.Owner.Position;

    public bool IsRidingMoving() => riding.Exists() && riding.IsMoving();
}
