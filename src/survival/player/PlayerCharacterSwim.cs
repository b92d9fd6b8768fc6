namespace Thornvale;

/// <summary>The player in deep water.</summary>
public partial class PlayerCharacterSwim : PlayerCharacterCompanion
{
    /// <summary>Units per second.</summary>
    public float swim_speed = 1.5f;

    protected bool is_swimming;

    public bool IsSwimming() => is_swimming;
}
