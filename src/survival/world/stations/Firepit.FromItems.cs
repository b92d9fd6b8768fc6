namespace Thornvale;

/// <summary>A fire that burns fuel, counted in game hours of burning.</summary>
public partial class Firepit : Component
{
    /// <summary>Game hours of burning that one piece of wood adds.</summary>
    public float wood_add_fuel = 2;

    /// <summary>Game hours of burning left.</summary>
    public float fuel;
    public bool is_on;

    public bool IsOn() => is_on;

    public void AddFuel(float value)
    {
        fuel += value;
        is_on = fuel > 0;
    }
}
