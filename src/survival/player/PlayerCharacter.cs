namespace Thornvale;

/// <summary>The animal that a player steers.</summary>
public partial class PlayerCharacter : Component
{
    public int player_id;
}
