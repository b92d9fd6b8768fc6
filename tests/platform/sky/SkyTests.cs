/*
 * Follows a Sky with four weather presets through timed runs of a headless game. The tests change
 * weather by hand, leave it to chance within a season, or let the calendar turn, and read the
 * sky's state in between.
 */
namespace Chatterpaws.Platform.Tests;

public sealed class SkyTests : IDisposable
{
    const int Clear = 0,
        Rain = 1,
        Snow = 2,
        Fog = 3;

    /// <summary>
    /// Field initialisers run in order, so the game has to stand before the sky, whose object is
    /// made in it.
    /// </summary>
    readonly Headless game = Headless.Start(_ => { });
    /// <summary>
    /// Fog has no chance of being picked, so it appears only when a test asks for it.
    /// </summary>
    readonly Sky sky = new SceneObject("Sky").Add(
        new Sky
        {
            Presets =
            [
                new("Clear", default),
                new("Rain", new(Rain: 1)),
                new("Snow", new(Snowfall: 1)),
                new("Fog", new(Fog: 1), Chance: 0),
            ],
            ChangeTime = 1,
            WeatherLength = 0.5f,
        }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChangeThatIsInterruptedGoesOnFromWhereItWas()
    {
        sky.ChangeWeather(Rain);
        game.Run(0.5f);
        var halfWay = sky.Weather;
        Assert.InRange(halfWay.Rain, 0.4f, 0.6f);

        sky.ChangeWeather(Fog);
        // There is no preset 11, so this must leave the change to fog going.
        sky.ChangeWeather(11);
        Assert.Equal(halfWay, sky.Weather);
        game.Run(1.1f);
        Assert.Equal(new(Fog: 1), sky.Weather);
    }

    [Theory]
    [InlineData(Season.Summer, Rain)]
    [InlineData(Season.Winter, Snow)]
    public void AutomaticWeatherKeepsToTheSeason(Season season, int expected)
    {
        (sky.Season, sky.AutomaticWeather) = (season, true);
        SortedSet<int> seen = [];
        for (int i = 0; i < 40; i++)
        {
            game.Run(0.25f);
            seen.Add(sky.WeatherIndex);
        }
        Assert.Equal([Clear, expected], seen);
    }

    [Fact]
    public void AChosenWinterMeltsWhenTheCalendarTakesOverAndComesRoundAgain()
    {
        (sky.AutomaticSeason, sky.Season) = (false, Season.Winter);
        game.Until(() => sky.SnowCover == 1, seconds: 2);
        sky.AutomaticSeason = true;
        game.Until(() => sky.SnowCover == 0, seconds: 2);

        (sky.DayLength, sky.TimeOfDay) = (1, 23);
        // A day lasts one second here, so a quarter of it adds six hours: 23 + 6 wraps to 5.
        game.Run(0.25f);
        Assert.Equal(5, sky.TimeOfDay, 0.01);
        Assert.InRange(game.Until(() => sky.Season == Season.Winter), 5.6f, 5.9f);
    }
}
