using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// What the fox needs. A game day lasts a real hour, so a full belly lasts most of a day and a full drink about half
/// of one; running dry of either costs a tenth of health an hour and slows the fox down.
/// </summary>
public static class PlayerNeeds
{
    public static readonly AttributeData Health = new()
    {
        type = AttributeType.Health,
        title = "Health",
        value_per_hour = 1,
        deplete_hp_loss = 0,
    };

    public static readonly AttributeData Hunger = new()
    {
        type = AttributeType.Hunger,
        title = "Food",
        value_per_hour = -5,
        deplete_hp_loss = -10,
        deplete_move_mult = 0.7f,
        deplete_attack_mult = 0.7f,
    };

    public static readonly AttributeData Thirst = new()
    {
        type = AttributeType.Thirst,
        title = "Water",
        value_per_hour = -8,
        deplete_hp_loss = -10,
        deplete_move_mult = 0.7f,
    };

    /// <summary>Body heat moves towards the warmth round the fox rather than by the hour.</summary>
    public static readonly AttributeData Heat = new()
    {
        type = AttributeType.Heat,
        title = "Warmth",
        start_value = 50,
        value_per_hour = 0,
        deplete_hp_loss = 0,
    };

    public static AttributeData[] All => [Health, Hunger, Thirst, Heat];
}
