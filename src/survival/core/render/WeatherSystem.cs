namespace Thornvale;

/// <summary>
/// Draws a weather once a game day from a weighted list and remembers it in the save record, shared by every scene of
/// the same group. It shows the weather's effect near the camera and dims the daylight by its factor.
/// </summary>
public class WeatherSystem : Component
{
    const string WeatherKey = "weather_";
    const string WeatherDayKey = "weather_day_";

    /// <summary>Real seconds between looks at the calendar.</summary>
    const float CheckInterval = 1;

    static WeatherSystem? instance;

    /// <summary>The weather at first start, and when a draw finds none; without it the system stays off.</summary>
    public WeatherData? default_weather;

    /// <summary>The weathers to draw from, by their weights.</summary>
    public WeatherData[] weathers = [];

    /// <summary>Scenes of the same group share their weather.</summary>
    public string group = "";

    /// <summary>The time of day, in game hours, from which a new day's weather is drawn.</summary>
    public float weather_change_time = 6;

    public WeatherData? current_weather;
    public SceneObject? current_weather_fx;
    public float update_timer;

    public static WeatherSystem? Get() => SceneSingleton.Live(instance);

    protected override void OnCreate()
    {
        instance = this;
        current_weather = null;
        if (default_weather == null)
            Enabled = false;
    }

    protected override void OnDestroy() => SceneSingleton.LetGo(ref instance, this);

    protected override void OnStart()
    {
        var record = PlayerData.Get();
        ChangeWeather(
            record.HasCustomString(WeatherKey + group)
                ? GetWeather(record.GetCustomString(WeatherKey + group))
                : default_weather
        );
    }

    protected override void OnFrame()
    {
        update_timer += Clock.Delta;
        if (update_timer <= CheckInterval)
            return;
        update_timer = 0;

        var record = PlayerData.Get();
        if (record.GetCustomInt(WeatherDayKey + group) < record.day && record.day_time >= weather_change_time)
        {
            ChangeWeatherRandom();
            record.SetCustomInt(WeatherDayKey + group, record.day);
        }
    }

    public WeatherData? GetWeather(string id) => Array.Find(weathers, weather => weather.id == id);

    public void ChangeWeather(WeatherData? weather)
    {
        if (weather == null || weather == current_weather)
            return;
        current_weather = weather;
        PlayerData.Get().SetCustomString(WeatherKey + group, weather.id);
        current_weather_fx?.Destroy();
        current_weather_fx = weather.weather_fx?.Spawn(
            TheCamera.Get()?.GetTargetPos() ?? Owner.Position,
            Quaternion.Identity
        );
    }

    public void ChangeWeatherRandom()
    {
        if (weathers.Length == 0)
            return;
        float total = 0;
        foreach (var weather in weathers)
            total += weather.probability;
        float r = Dice.Range(0, total);
        WeatherData? choice = null;
        foreach (var weather in weathers)
        {
            if (r < weather.probability)
            {
                choice = weather;
                break;
            }
            r -= weather.probability;
        }
        ChangeWeather(choice ?? default_weather);
    }

    public WeatherEffect GetWeatherEffect() => current_weather?.effect ?? WeatherEffect.None;

    public bool HasWeatherEffect(WeatherEffect effect) => current_weather != null && current_weather.effect == effect;

    public float GetLightMult() => current_weather?.light_mult ?? 1;
}
