/*
 * Runs the scene that SurvivalCore builds, with a floor and a fox, to check that sky, saves,
 * camera and weather work together. A new game record is made before the first scene. Each test
 * changes the record or an object, then steps frames until the scene has taken the change up.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class SurvivalCoreTests : IDisposable
{
    readonly Headless game = Headless.Start(
        scene =>
        {
            SurvivalCore.Build(scene);
            scene.Child("Floor").Box(new(40, 1, 40), new(0, -0.5f, 0));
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
    public void The_fox_comes_back_where_it_was_saved()
    {
        game.Step();
        var fox = PlayerCharacter.GetFirst()!;
        fox.Owner.Position = new(3, 0, -2);
        game.Run(0.5f);
        // Read after half a second, so that any settling on the floor is part of the position
        // compared later.
        var saved = fox.Owner.Position;

        Assert.True(TheGame.Get().Save("camp"));
        Assert.True(TheGame.Get().Load("camp"));
        // Load only asks for the scene; the fox must be looked up again once it has come on.
        game.UntilSceneComesOn(Headless.Fixture);
        game.Run(0.5f);

        Assert.Equal(0, Vector3.Distance(saved, PlayerCharacter.GetFirst()!.Owner.Position), 2);
        Assert.Equal(0, Vector3.Distance(saved, TheCamera.Get().GetTargetPos()), 1);
    }

    [Fact]
    public void Each_weather_turns_the_sky_to_its_look()
    {
        // Today's weather has been drawn already.
        PlayerData.Get().SetCustomInt("weather_day_", 1);
        game.Step();
        WeatherSystem.Get()!.ChangeWeather(SurvivalWeathers.Storm);
        // The look blends over time, so the wait is for the rain's level and not for a number of
        // frames.
        game.Until(() => Sky.Weather.Rain > 0.99f, seconds: 4);

        WeatherSystem.Get()!.ChangeWeather(SurvivalWeathers.Sunny);
        game.Until(() => Sky.Weather.Rain == 0, seconds: 4);

        Assert.Null(Stage.Find("Storm sky"));
        Assert.NotNull(Stage.Find("Clear sky"));
    }
}
