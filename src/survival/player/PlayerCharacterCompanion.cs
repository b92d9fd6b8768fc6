namespace Thornvale;

/// <summary>A part of the player that lives beside <see cref="PlayerCharacter"/> on the same object.</summary>
public abstract class PlayerCharacterCompanion : Component
{
    public PlayerCharacter character = null!;

    protected override void OnCreate() => character = Owner.Require<PlayerCharacter>();
}
