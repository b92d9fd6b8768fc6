using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// The sky over a survival scene: the clouds, rain, fireflies, birdsong and thunder of the talking scene's sky, kept to
/// the game's clock and weather. The game lights the scene and turns the sun; the sky gives the light its colours.
/// </summary>
public static class SurvivalSky
{
    /// <summary>The looks that the weathers ask for by name.</summary>
    public static readonly WeatherPreset[] Presets =
    [
        new("Clear", new(Clouds: 0.3f, Wind: 0.15f)),
        new("Cloudy", new(Clouds: 0.85f, Gloom: 0.25f, Wind: 0.35f)),
        new("Rain", new(Clouds: 0.9f, Gloom: 0.6f, Fog: 0.15f, Rain: 0.7f, Wind: 0.45f)),
        new("Storm", new(Clouds: 1, Gloom: 0.9f, Fog: 0.2f, Rain: 1, Lightning: 1, Wind: 1)),
    ];

    public static IEnumerable<Action> Preparations() => SkyArt.Preparations();

    /// <summary>Returns the sun, shining along <paramref name="noonLight"/> at noon.</summary>
    public static Light Build(SceneObject parent, Vector3 noonLight)
    {
        var owner = parent.Child("Sky");
        var sky = owner.Add(
            new Sky
            {
                Presets = Presets,
                AutomaticSeason = false,
                Season = Season.Summer,
            }
        );
        var sun = owner.Sun(-noonLight);
        var lightning = owner.Add(new Lightning(sky));
        var lamp = owner.Child("Night light").Add(new Light());
        var lighting = owner.Add(new SkyLighting(sky, lightning, sun, lamp) { SteersSun = false });
        owner.Add(new Firmament(sky, lighting, lightning) { CastsShadow = false });
        owner.Add(new SkySounds(sky, lighting, lightning, owner.Child("Sounds")));
        var air = owner.Child("Air");
        air.Add(new Precipitation(sky, lighting, air));
        owner.Add(new GameSky(sky, lighting));
        return sun;
    }
}

/// <summary>
/// Keeps the sky to the game's time of day, its player and its sound volume, and dims the fires and lanterns by day,
/// when the sun would drown them, so that a fire's light pools round it only as the day darkens.
/// </summary>
sealed class GameSky(Sky sky, SkyLighting lighting) : Component
{
    /// <summary>Birds and crickets sit under the effects; rain and wind a little above them.</summary>
    const float AmbientLevel = 0.55f,
        WeatherLevel = 0.8f;

    /// <summary>How strongly lamps shine in full sun, and how far a grey sky goes towards night for them.</summary>
    const float LampsBySun = 0.35f,
        LampsInGloom = 0.5f;

    protected override void OnCreate() => Follow();

    protected override void OnFrame() => Follow();

    void Follow()
    {
        float dark = MathF.Max(lighting.Now.Night, LampsInGloom * sky.Weather.Gloom);
        Atmosphere.Current.LampStrength = Maths.Lerp(LampsBySun, 1, dark);
        if (PlayerData.player_data is not { } record)
            return;
        sky.TimeOfDay = record.day_time;
        sky.Player = PlayerCharacter.GetFirst()?.Owner;
        (sky.AmbientVolume, sky.WeatherVolume) = (AmbientLevel * record.sfx_volume, WeatherLevel * record.sfx_volume);
    }
}

/// <summary>Turns the sky to a weather's look while it lasts; the weather system spawns and removes it.</summary>
sealed class WeatherLook(string preset) : Component
{
    protected override void OnCreate()
    {
        if (Sky.Current is { } sky && sky.Presets.ToList().FindIndex(each => each.Name == preset) is >= 0 and var index)
            sky.ChangeWeather(index);
    }
}
