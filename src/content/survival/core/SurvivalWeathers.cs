using Thornvale;

namespace Chatterpaws.Content;

/// <summary>The weathers of the survival world: mostly fair, sometimes grey, now and then wet.</summary>
public static class SurvivalWeathers
{
    // Each weather's effect turns the sky to one of its looks for as long as the weather lasts.
    static readonly Template ClearSky = Look("Clear"),
        CloudySky = Look("Cloudy"),
        RainySky = Look("Rain"),
        StormySky = Look("Storm");

    public static readonly WeatherData Sunny = Weather("sunny", ClearSky, probability: 5);
    public static readonly WeatherData Cloudy = Weather("cloudy", CloudySky, probability: 2, light: 0.85f);
    public static readonly WeatherData Rain = Weather(
        "rain",
        RainySky,
        probability: 2,
        light: 0.65f,
        WeatherEffect.Rain
    );
    public static readonly WeatherData Storm = Weather("storm", StormySky, 0.5f, light: 0.5f, WeatherEffect.Rain);

    public static readonly WeatherData[] All = [Sunny, Cloudy, Rain, Storm];

    /// <summary>The weather of a scene in <paramref name="group"/>; scenes of one group share theirs.</summary>
    public static WeatherSystem System(string group = "") =>
        new()
        {
            default_weather = Sunny,
            weathers = All,
            group = group,
        };

    static Template Look(string preset) => new($"{preset} sky", fx => fx.Add(new WeatherLook(preset)));

    static WeatherData Weather(
        string id,
        Template look,
        float probability,
        float light = 1,
        WeatherEffect effect = WeatherEffect.None
    ) =>
        new()
        {
            id = id,
            probability = probability,
            effect = effect,
            light_mult = light,
            weather_fx = look,
        };
}
