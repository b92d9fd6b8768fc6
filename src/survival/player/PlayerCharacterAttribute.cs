namespace Thornvale;

/// <summary>The player's survival attributes and the bonuses they give.</summary>
public partial class PlayerCharacterAttribute : PlayerCharacterCompanion
{
    /// <summary>The sum of the player's timed bonuses of a kind.</summary>
    public float GetBonusEffectTotal(BonusType type) => character.Data.GetTotalTimedBonus(type);

    /// <summary>What the player's state does to its walking speed; 1 leaves it as it is.</summary>
    public float GetSpeedMult() => 1;
}
