namespace Thornvale;

/// <summary>
/// Pulls the player's heat attribute towards the temperature round it (the world's own heat, averaged with the warm
/// sources in reach) and hurts the player while it is very cold. It goes on for a dead player.
/// </summary>
public class PlayerCharacterHeat : PlayerCharacterCompanion
{
    // Nearer than this to the temperature, the heat stays where it is.
    const float Settled = 0.1f;

    const float Margin = 0.01f;

    static readonly Registry<PlayerCharacterHeat> character_list = [];

    /// <summary>The temperature without sources, and how much it counts against them.</summary>
    public float global_heat = 25;
    public float global_heat_weight = 1;

    /// <summary>Heat units per game hour.</summary>
    public float heat_change_speed = 25;

    /// <summary>Divides the speed of cooling, as a <see cref="BonusType.ColdResist"/> bonus does.</summary>
    public float cold_resist;

    /// <summary>Below this the player is cold, and below the other it loses health.</summary>
    public float cold_threshold = 10;
    public float damage_threshold = 5;

    /// <summary>Health per game hour while colder than <see cref="damage_threshold"/>.</summary>
    public float damage_hp_loss = -20;

    PlayerCharacterAttribute? attributes;

    protected override void OnCreate()
    {
        base.OnCreate();
        attributes = Owner.Get<PlayerCharacterAttribute>();
        character_list.Add(this);
    }

    protected override void OnDestroy() => character_list.Remove(this);

    protected override void OnFrame()
    {
        if (!TheGame.Get().Exists() || TheGame.Get().IsPaused() || PlayerData.player_data == null)
            return;
        float hours = TheGame.Get().GetGameTimeSpeedPerSec() * Clock.Delta;

        float heat = GetHeat();
        float change = GetTemperature() - heat;
        float speed = heat_change_speed;
        if (change < 0)
            speed /= cold_resist + (attributes?.GetBonusEffectTotal(BonusType.ColdResist) ?? 0) + 1;
        if (MathF.Abs(change) > Settled)
            SetHeat(heat + MathF.Sign(change) * speed * hours);

        if (GetHeat() < damage_threshold + Margin)
            AddHealth(damage_hp_loss * hours);
    }

    /// <summary>The world's heat averaged by weight with every enabled source in reach.</summary>
    public float GetTemperature()
    {
        var pos = character.Owner.Position;
        var (total, weight) = (global_heat * global_heat_weight, global_heat_weight);
        foreach (var source in HeatSource.GetAll())
            if (source.Enabled && Vector3.Distance(source.Owner.Position, pos) < source.heat_range)
                (total, weight) = (total + source.heat * source.heat_weight, weight + source.heat_weight);
        return total / weight;
    }

    public bool IsCold() => GetHeat() < cold_threshold + Margin;

    public bool IsColdDamage() => GetHeat() < damage_threshold + Margin;

    float GetHeat() => character.Data.GetAttributeValue(AttributeType.Heat);

    void SetHeat(float value) => character.Data.SetAttributeValue(AttributeType.Heat, value, Max(AttributeType.Heat));

    void AddHealth(float value) =>
        character.Data.AddAttributeValue(AttributeType.Health, value, Max(AttributeType.Health));

    float Max(AttributeType type) => attributes?.GetAttributeMax(type) ?? 100;

    /// <summary>The first companion of that player, or null.</summary>
    public static PlayerCharacterHeat? Get(int player_id) =>
        character_list.ByPlayer(player_id, static each => each.character.player_id);

    public static Registry<PlayerCharacterHeat> GetAll() => character_list;

    /// <summary>Warms or cools the whole world, as weather and the time of day do.</summary>
    public static void SetGlobalHeat(float value)
    {
        foreach (var each in character_list)
            each.global_heat = value;
    }
}
