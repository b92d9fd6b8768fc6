using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// What the fox needs. A game day passes in twenty minutes. A drink lasts about a day and a meal a little longer, so a
/// fox that drinks at the pond and eats now and then never runs dry; sleep spares both and brings energy back. A fox
/// that runs dry loses health slowly enough to feel it through a day and to mend it with a meal, but one that never
/// eats, drinks or sleeps is spent by the second night.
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

    /// <summary>Empty in a day and a half from full.</summary>
    public static readonly AttributeData Hunger = new()
    {
        type = AttributeType.Hunger,
        title = "Food",
        value_per_hour = -3,
        deplete_hp_loss = -3,
        deplete_move_mult = 0.7f,
        deplete_attack_mult = 0.7f,
    };

    /// <summary>Empty in a day from full; the pond is always near.</summary>
    public static readonly AttributeData Thirst = new()
    {
        type = AttributeType.Thirst,
        title = "Water",
        value_per_hour = -4,
        deplete_hp_loss = -4,
        deplete_move_mult = 0.7f,
    };

    /// <summary>Drains while awake and comes back only by resting in a bed or a tent or by a warm meal.</summary>
    public static readonly AttributeData Energy = new()
    {
        type = AttributeType.Energy,
        title = "Energy",
        value_per_hour = -3,
        deplete_hp_loss = -1,
        deplete_move_mult = 0.6f,
        deplete_attack_mult = 0.8f,
    };

    /// <summary>Fades slowly; treats, clothes and sleep lift it. A glum fox only hits softer.</summary>
    public static readonly AttributeData Happiness = new()
    {
        type = AttributeType.Happiness,
        title = "Happiness",
        value_per_hour = -1.5f,
        deplete_hp_loss = 0,
        deplete_attack_mult = 0.8f,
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

    public static AttributeData[] All => [Health, Hunger, Thirst, Energy, Happiness, Heat];
}
