namespace Chatterpaws.Platform;

/// <summary>What the weather is doing. Each part runs from 0 to 1, so any two weathers blend.</summary>
/// <param name="Gloom">How far the sky greys over and hides the sun.</param>
public readonly record struct Weather(
    float Clouds = 0,
    float Gloom = 0,
    float Fog = 0,
    float Rain = 0,
    float Snowfall = 0,
    float Lightning = 0,
    float Wind = 0
)
{
    public static Weather Lerp(in Weather from, in Weather to, float t) =>
        new(
            Maths.Lerp(from.Clouds, to.Clouds, t),
            Maths.Lerp(from.Gloom, to.Gloom, t),
            Maths.Lerp(from.Fog, to.Fog, t),
            Maths.Lerp(from.Rain, to.Rain, t),
            Maths.Lerp(from.Snowfall, to.Snowfall, t),
            Maths.Lerp(from.Lightning, to.Lightning, t),
            Maths.Lerp(from.Wind, to.Wind, t)
        );
}

/// <summary>A weather that can be asked for by its index.</summary>
/// <param name="Chance">Its weight when the weather picks itself; 0 comes only when asked for.</param>
public sealed record WeatherPreset(string Name, Weather Weather, float Chance = 1)
{
    /// <summary>Snow falls only in winter, and rain only in the rest of the year.</summary>
    public bool Suits(Season season) => season == Season.Winter ? Weather.Rain == 0 : Weather.Snowfall == 0;
}

public enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}
