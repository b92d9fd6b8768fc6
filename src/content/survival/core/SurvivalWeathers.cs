using Thornvale;

namespace Chatterpaws.Content;

/// <summary>The weathers of the survival world: mostly fair, sometimes grey, now and then wet.</summary>
public static class SurvivalWeathers
{
    public static readonly WeatherData Sunny = Weather("sunny", "Clear", probability: 5);
    public static readonly WeatherData Cloudy = Weather("cloudy", "Cloudy", probability: 2, light: 0.85f);
    public static readonly WeatherData Rain = Weather("rain", "Rain", probability: 2, light: 0.65f, WeatherEffect.Rain);
    public static readonly WeatherData Storm = Weather(
        "storm",
        "Storm",
        probability: 0.5f,
        light: 0.55f,
        WeatherEffect.Rain
    );

    public static readonly WeatherData[] All = [Sunny, Cloudy, Rain, Storm];

    /// <summary>The weather of a scene in <paramref name="group"/>; scenes of one group share theirs.</summary>
    public static WeatherSystem System(string group = "") =>
        new()
        {
            default_weather = Sunny,
            weathers = All,
            group = group,
        };

    static WeatherData Weather(
        string id,
        string look,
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
            weather_fx = new($"Weather {id}", fx => fx.Add(new WeatherLook(look))),
        };
}
