namespace Thornvale;

/// <summary>The player's animation triggers, by name, that actions raise.</summary>
public partial class PlayerCharacterAnim : PlayerCharacterCompanion
{
    public string take_anim = "Take";
    public string dig_anim = "Dig";
    public string water_anim = "Water";
}
