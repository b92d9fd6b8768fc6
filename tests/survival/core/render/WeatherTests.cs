/*
 * Checks how WeatherSystem draws, applies, stores and restores the weather. The constructor starts
 * a camp scene with sunny and rainy weather, and tests that need other settings dispose that game
 * and start their own. They drive the system through the static Weather accessor and read the
 * outcome from the saved record, TheGame, TheRender or the stage.
 */
namespace Thornvale.Tests;

public sealed class WeatherTests : IDisposable
{
    static readonly WeatherData Sunny = new() { id = "sunny", probability = 3 },
        Rain =
            new()
            {
                id = "rain",
                probability = 1,
                effect = WeatherEffect.Rain,
                light_mult = 0.6f,
                weather_fx = new("Rain clouds", _ => { }),
            };

    /// <summary>
    /// Not readonly, since some tests dispose this game and put another in its place; Dispose then
    /// ends whichever is current.
    /// </summary>
    Headless game;

    public WeatherTests() => game = Start(new WeatherSystem { default_weather = Sunny, weathers = [Sunny, Rain] });

    static WeatherSystem Weather => WeatherSystem.Get()!;
    static PlayerData Record => Camp.Record;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_game_draws_its_first_weather_a_second_in()
    {
        game.Step();
        Assert.Same(Sunny, Weather.current_weather);
        Assert.Equal("sunny", Record.GetCustomString("weather_"));

        game.Until(() => Record.HasCustomInt("weather_day_"), seconds: 1.1f);
        Assert.Equal(1, Record.GetCustomInt("weather_day_"));
    }

    [Fact]
    public void The_weather_is_drawn_by_weight()
    {
        int rainy = 0;
        for (int draw = 0; draw < 4000; draw++)
        {
            Weather.ChangeWeatherRandom();
            rainy += Weather.current_weather == Rain ? 1 : 0;
        }

        // Rain has weight 1 of 4, so 4,000 draws give about 1,000. The standard deviation is about
        // 27, so 100 either way is more than three and a half times that.
        Assert.InRange(rainy, 900, 1100);
    }

    [Fact]
    public void Rain_waters_and_dims_and_shows_its_clouds()
    {
        Weather.ChangeWeather(Rain);
        game.Step();

        Assert.True(TheGame.Get().IsWeather(WeatherEffect.Rain));
        Assert.Equal(0.6f, TheRender.GetLightMult());
        Assert.NotNull(game.Find("Rain clouds"));

        Weather.ChangeWeather(Sunny);
        game.Step();
        Assert.Null(Stage.Find("Rain clouds"));
        Assert.False(TheGame.Get().IsWeather(WeatherEffect.Rain));
    }

    [Fact]
    public void A_saved_weather_that_is_gone_leaves_the_sky_plain()
    {
        game.Dispose();
        game = Start(
            new WeatherSystem { default_weather = Sunny, weathers = [Rain] },
            () => PlayerData.NewGame("test").SetCustomString("weather_", "hail")
        );
        game.Step();

        // The saved id "hail" matches no listed weather, and the default is not used in its place,
        // so there is no current weather.
        Assert.Null(Weather.current_weather);
        Assert.Equal(1, TheRender.GetLightMult());
        Assert.Equal(WeatherEffect.None, Weather.GetWeatherEffect());
    }

    [Fact]
    public void Scenes_of_one_group_share_the_weather()
    {
        game.Dispose();
        game = Start(
            new WeatherSystem
            {
                default_weather = Sunny,
                weathers = [Sunny, Rain],
                group = "valley",
            }
        );
        game.Step();
        Weather.ChangeWeather(Rain);

        TheGame.GoToScene(Camp.Cave, 0);
        Camp.Enter(game, Camp.Cave);
        game.Step();

        // The group's name is part of the record's key, "weather_valley", so the second scene
        // finds the rain chosen in the first.
        Assert.Same(Rain, Weather.current_weather);
        Assert.Equal("rain", Record.GetCustomString("weather_valley"));
    }

    [Fact]
    public void Without_a_default_the_weather_never_changes()
    {
        game.Dispose();
        game = Start(new WeatherSystem { weathers = [Sunny, Rain] });
        game.Run(2);

        Assert.Null(Weather.current_weather);
        Assert.False(Weather.HasWeatherEffect(WeatherEffect.None));
        Assert.False(Record.HasCustomInt("weather_day_"));
    }

    static Headless Start(WeatherSystem weather, Action? beforeFirstScene = null) =>
        Camp.Start(scene => scene.Child("Weather").Add(Copy(weather)), beforeFirstScene);

    /// <summary>
    /// The scene callback attaches a new component each time it runs; the one passed in only
    /// carries settings. A setting not copied here would silently keep its default.
    /// </summary>
    static WeatherSystem Copy(WeatherSystem weather) =>
        new()
        {
            default_weather = weather.default_weather,
            weathers = weather.weathers,
            group = weather.group,
        };
}
