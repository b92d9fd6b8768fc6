namespace Thornvale;

public enum WeatherEffect
{
    None = 0,
    Rain = 10,
}

public class WeatherData
{
    public string id = "";

    /// <summary>Its weight among the weathers that may be drawn.</summary>
    public float probability = 1;
    public WeatherEffect effect;

    /// <summary>Shown while it lasts.</summary>
    public Template? weather_fx;

    /// <summary>Scales the daylight.</summary>
    public float light_mult = 1;
}
