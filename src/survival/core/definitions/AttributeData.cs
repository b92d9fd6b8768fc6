namespace Thornvale;

/// <summary>One of a player's needs, such as hunger.</summary>
public class AttributeData
{
    public AttributeType type;
    public string title = "";
    public float start_value = 100;
    public float max_value = 100;

    /// <summary>The change in each game hour.</summary>
    public float value_per_hour = -100;

    /// <summary>The change of health in each game hour while this is empty.</summary>
    public float deplete_hp_loss = -100;

    /// <summary>Scales walking speed while this is empty.</summary>
    public float deplete_move_mult = 1;

    /// <summary>Scales attacks while this is empty.</summary>
    public float deplete_attack_mult = 1;
}

/// <summary>A benefit of something worn or eaten.</summary>
public class BonusEffectData
{
    public string effect_id = "";
    public BonusType type;
    public float value;

    /// <summary>The bonus that raises an attribute.</summary>
    public static BonusType GetAttributeBonusType(AttributeType type) =>
        type switch
        {
            AttributeType.Health => BonusType.HealthUp,
            AttributeType.Energy => BonusType.EnergyUp,
            AttributeType.Happiness => BonusType.HappyUp,
            AttributeType.Hunger => BonusType.HungerUp,
            AttributeType.Thirst => BonusType.ThirstUp,
            AttributeType.Heat => BonusType.ColdResist,
            _ => BonusType.None,
        };
}
