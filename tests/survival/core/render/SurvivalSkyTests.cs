/*
 * Builds the survival core with the fox as player and checks that the sky takes its hour, its
 * player and its weather from the game. The new record is made before the first scene; each test
 * then changes the record or the weather system and runs the game until Sky shows the change.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class SurvivalSkyTests : IDisposable
{
    readonly Headless game = Headless.Start(
        scene =>
        {
            SurvivalCore.Build(scene);
            PlayerTemplates.Fox.Place(scene);
        },
        setup: new() { BeforeFirstScene = () => PlayerData.NewGame("test") }
    );

    static Sky Sky => Sky.Current!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sky_keeps_the_games_time_and_follows_the_player()
    {
        PlayerData.Get().day_time = 21.5f;
        game.Step(2);

        Assert.Equal(21.5f, Sky.TimeOfDay, 2);
        Assert.Same(PlayerCharacter.GetFirst()!.Owner, Sky.Player);
    }

    [Fact]
    public void Each_weather_turns_the_sky_to_its_look()
    {
        // Today's weather has been drawn already.
        PlayerData.Get().SetCustomInt("weather_day_", 1);
        game.Step();
        WeatherSystem.Get()!.ChangeWeather(SurvivalWeathers.Storm);
        game.Until(() => Sky.Weather.Rain > 0.99f, seconds: 4);

        WeatherSystem.Get()!.ChangeWeather(SurvivalWeathers.Sunny);
        // Rain only has to pass 0.99 on the way up, but must reach exactly 0 on the way down.
        game.Until(() => Sky.Weather.Rain == 0, seconds: 4);

        Assert.Null(Stage.Find("Storm sky"));
        Assert.NotNull(Stage.Find("Clear sky"));
    }
}
