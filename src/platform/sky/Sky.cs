namespace Chatterpaws.Platform;

/// <summary>A scene's clock, calendar and weather. It only keeps the state; other components draw it and make its sounds.</summary>
public sealed class Sky : Component
{
    const int Seasons = 4;

    readonly Rng rng = new(Dice.Range(0, int.MaxValue));
    Weather blendStart;
    float blend = 1,
        secondsOfThisWeather,
        daysIntoYear;

    /// <summary>The sky of the running scene; null when it has none.</summary>
    public static Sky? Current => PerRun<State>.Value.Sky;

    public IReadOnlyList<WeatherPreset> Presets { get; init; } = [new("Clear", default)];

    /// <summary>Seconds from one midnight to the next.</summary>
    public float DayLength { get; set; } = 40 * 60;

    public float DaysPerSeason { get; init; } = 2;

    /// <summary>Seconds that one weather takes to become another, and snow to settle or melt.</summary>
    public float ChangeTime { get; init; } = 2.5f;

    /// <summary>Seconds between the changes of <see cref="AutomaticWeather"/>.</summary>
    public float WeatherLength { get; init; } = 100;

    /// <summary>In hours, from 0 up to 24; other values wrap.</summary>
    public float TimeOfDay
    {
        get;
        set => field = Maths.Repeat(value, 24) % 24;
    } = 10;

    /// <summary>The preset that the weather is, or is becoming.</summary>
    public int WeatherIndex { get; private set; }

    /// <summary>The weather right now, part of the way through any change.</summary>
    public Weather Weather => Weather.Lerp(blendStart, Presets[WeatherIndex].Weather, Maths.SmoothStep(0, 1, blend));

    /// <summary>Whether another preset is picked now and then.</summary>
    public bool AutomaticWeather { get; set; }

    /// <summary>Whether the season follows the calendar, which starts in spring.</summary>
    public bool AutomaticSeason { get; set; } = true;

    /// <summary>Setting it while <see cref="AutomaticSeason"/> is on turns the calendar to that season's first day.</summary>
    public Season Season
    {
        get => AutomaticSeason ? (Season)((int)(daysIntoYear / DaysPerSeason) % Seasons) : field;
        set
        {
            field = value;
            if (AutomaticSeason)
                daysIntoYear = (int)value * DaysPerSeason;
        }
    }

    /// <summary>How much snow lies on the ground, from 0 to 1. It settles in winter.</summary>
    public float SnowCover { get; private set; }

    /// <summary>The level of birds and crickets, from 0 to 1. A sky starts silent.</summary>
    public float AmbientVolume { get; set; }

    /// <summary>The level of rain, wind and thunder, from 0 to 1. A sky starts silent.</summary>
    public float WeatherVolume { get; set; }

    /// <summary>Whom the rain and the snow fall around.</summary>
    public SceneObject? Player { get; set; }

    /// <summary>Starts blending to a preset. An index without one is ignored.</summary>
    public void ChangeWeather(int presetIndex)
    {
        if (presetIndex < 0 || presetIndex >= Presets.Count)
            return;
        (blendStart, blend, secondsOfThisWeather) = (Weather, 0, 0);
        WeatherIndex = presetIndex;
    }

    protected override void OnCreate() => PerRun<State>.Value.Sky = this;

    protected override void OnDestroy()
    {
        if (Current == this)
            PerRun<State>.Value.Sky = null;
    }

    protected override void OnFrame()
    {
        float days = Clock.Delta / DayLength,
            change = Clock.Delta / ChangeTime;
        TimeOfDay += days * 24;
        daysIntoYear += days;
        blend = Maths.MoveTowards(blend, 1, change);
        SnowCover = Maths.MoveTowards(SnowCover, Season == Season.Winter ? 1 : 0, change);

        secondsOfThisWeather += Clock.Delta;
        if (AutomaticWeather && (secondsOfThisWeather >= WeatherLength || !Presets[WeatherIndex].Suits(Season)))
            ChangeWeather(PickWeather());
    }

    int PickWeather()
    {
        var (picked, total) = (WeatherIndex, 0f);
        for (int i = 0; i < Presets.Count; i++)
        {
            if (i == WeatherIndex || Presets[i].Chance <= 0 || !Presets[i].Suits(Season))
                continue;
            total += Presets[i].Chance;
            if (rng.Range(0, total) <= Presets[i].Chance)
                picked = i;
        }
        return picked;
    }

    sealed class State
    {
        public Sky? Sky { get; set; }
    }
}
