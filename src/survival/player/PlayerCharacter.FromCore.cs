namespace Thornvale;

public partial class PlayerCharacter
{
    /// <summary>Set by whatever kills the player; the combat companion takes this over.</summary>
    public bool is_dead;

    public bool IsDead() => is_dead;

    /// <summary>The middle of the player's body, where aiming starts.</summary>
    public Vector3 GetColliderCenter() =>
        Owner.Get<CapsuleCollider>() is { } capsule ? Owner.ToWorld(capsule.Centre) : Owner.Position;
}
