namespace Chatterpaws.App;

/// <summary>The weather and time pages. The weather is remembered; the time of day is not.</summary>
public sealed class UIWeather : Component
{
    const float HoursInDay = 24;
    const float InitDelay = 1;
    const float LeastSliderValue = 0.01f;
    const int FirstCloudy = (int)WeatherType.Cloudy1;
    const int LastCloudy = (int)WeatherType.Cloudy4;

    /// <summary>The hours at which morning, noon, afternoon and night begin.</summary>
    static readonly float[] BandStarts = [6, 11, 15, 20];

    /// <summary>The scene's ordinary controls, which make way for a page.</summary>
    public SceneObject Panel_Common = null!;
    public SceneObject? MiniMap;
    public SceneObject Panel_Weather = null!;
    public SceneObject Panel_Time = null!;

    /// <summary>By weather id. Entry 1 stands for all four cloudy ones.</summary>
    public Toggle?[] WeatherToggles = [];

    /// <summary>One for each band of the day.</summary>
    public Toggle[] TimeToggles = [];

    /// <summary>The weather until the user chooses one.</summary>
    public WeatherType StartWeather = WeatherType.Auto;

    /// <summary>Unless it is above 0, the scene starts at a random hour of daylight.</summary>
    public float StartHour = -1;

    /// <summary>From 0 to 1 over a day.</summary>
    public Slider sliderTime = null!;

    /// <summary>Shows the current band's entry of <see cref="ImagerSet"/>.</summary>
    public Image ImageBack = null!;
    public Sprite[] ImagerSet = [];

    public enum WeatherType
    {
        Clear,
        Cloudy1,
        Cloudy2,
        Cloudy3,
        Cloudy4,
        Foggy,
        Rain,
        Snow,
        Stormy,
        Auto,
    }

    static Sky Sky => Sky.Current!;

    public void DelayInit()
    {
        int id = StashboxKey.WeatherID;
        if (id != StashboxKey.NoWeatherChosen)
            Sky.ChangeWeather(id);
        else if (StartWeather != WeatherType.Auto)
            Sky.ChangeWeather((int)StartWeather);
        else
        {
            Sky.ChangeWeather((int)WeatherType.Clear);
            StashboxKey.IsAutoWeather = true;
        }

        if (BringsWinter(id) && !StashboxKey.IsAutoWeather)
            SetWinter(true);
        Sky.AutomaticWeather = StashboxKey.IsAutoWeather;
    }

    public void SetWeatherID(int id)
    {
        if (id == FirstCloudy)
            id = Dice.Range(FirstCloudy, LastCloudy + 1);
        Sky.AutomaticWeather = StashboxKey.IsAutoWeather = false;
        Sky.ChangeWeather(id);
        StashboxKey.WeatherID = id;
        SetWinter(BringsWinter(id));
    }

    public void AutoWeather()
    {
        StashboxKey.WeatherID = StashboxKey.NoWeatherChosen;
        Sky.AutomaticSeason = Sky.AutomaticWeather = StashboxKey.IsAutoWeather = true;
    }

    public void ShowWeather()
    {
        ShowCommon(false);
        Panel_Weather.SetActive(true);
        int id = StashboxKey.WeatherID;
        WeatherToggles.ElementAtOrDefault(id is >= FirstCloudy and <= LastCloudy ? FirstCloudy : id)?.IsOn = true;
    }

    public void ShowTime()
    {
        ShowCommon(false);
        Panel_Time.SetActive(true);
        sliderTime.Value = Sky.TimeOfDay / HoursInDay;
    }

    public void Hide()
    {
        ShowCommon(true);
        OverHide();
    }

    public void OverHide()
    {
        Panel_Weather.SetActive(false);
        Panel_Time.SetActive(false);
    }

    public void ChangeTimeSlider()
    {
        sliderTime.Value = MathF.Max(sliderTime.Value, LeastSliderValue);
        float hour = sliderTime.Value * HoursInDay;
        Sky.TimeOfDay = hour;

        // The night goes on past midnight.
        int band =
            hour < BandStarts[0] ? BandStarts.Length - 1 : Array.FindLastIndex(BandStarts, start => start <= hour);
        ImageBack.Sprite = ImagerSet[band];
        TimeToggles[band].IsOn = true;
    }

    public void ChangeTimeClick(int index) => sliderTime.Value = BandStarts.ElementAtOrDefault(index) / HoursInDay;

    protected override void OnStart()
    {
        Sky.TimeOfDay = StartHour > 0 ? StartHour : Dice.Range(6f, 18f);
        CallAfter(InitDelay, DelayInit);
    }

    static bool BringsWinter(int id) => id is 8 or 9;

    static void SetWinter(bool winter)
    {
        Sky.AutomaticSeason = !winter;
        Sky.Season = winter ? Season.Winter : Season.Spring;
    }

    void ShowCommon(bool shown)
    {
        Panel_Common.SetActive(shown);
        if (MiniMap.Exists())
            MiniMap.SetActive(shown);
    }
}
