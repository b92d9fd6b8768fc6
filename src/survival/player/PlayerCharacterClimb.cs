namespace Thornvale;

/// <summary>The player on a ladder or a cliff.</summary>
public partial class PlayerCharacterClimb : PlayerCharacterCompanion
{
    protected bool is_climbing;

    /// <summary>Along the climb, in units per second.</summary>
    protected Vector3 move;

    public bool IsClimbing() => is_climbing;

    public Vector3 GetMove() => move;
}
