namespace Thornvale;

/// <summary>The player's body heat, as far as the heads-up display asks of it: whether the player is cold.</summary>
public partial class PlayerCharacterHeat : PlayerCharacterCompanion
{
    static readonly Registry<PlayerCharacterHeat> character_list = [];

    /// <summary>Below this the player is cold, and below the other it loses health.</summary>
    public float cold_threshold = 10;
    public float damage_threshold = 5;

    protected override void OnCreate()
    {
        base.OnCreate();
        character_list.Add(this);
    }

    protected override void OnDestroy() => character_list.Remove(this);

    public float GetHeat() => character.Data.GetAttributeValue(AttributeType.Heat);

    public bool IsCold() => GetHeat() < cold_threshold;

    public bool IsColdDamage() => GetHeat() < damage_threshold;

    public static PlayerCharacterHeat? Get(int player_id) =>
        character_list.ByPlayer(player_id, static each => each.character.player_id);
}
