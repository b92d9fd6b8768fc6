/*
 * Checks the choices made in the panels and the values kept for them: animal, voice, volume,
 * weather and time of day, then the safe area and the coins. The panel tests press the real
 * buttons and sliders and read the result from the pet, the mixer and Sky.Current. Stored values
 * that a scene should meet are written before it starts, through Setup or the function given to
 * Headless.Start. The waits after a start or a click let the choice take effect before it is read.
 */
namespace Chatterpaws.App.Tests;

public class SettingsTests
{
    static Sky Sky => Sky.Current!;

    static bool IsOn(Headless game, string toggle) => game.Find(toggle).Require<Toggle>().IsOn;

    [Fact]
    public void The_animal_voice_volume_and_weather_are_there_at_the_next_start()
    {
        using var folder = new TemporaryFolder();
        var setup = new Setup { DataFolder = folder.Path };
        // Both games share one setup and so one data folder. The first has to be disposed before
        // the second starts, so that the second reads what a closed game leaves behind.
        using (var first = Headless.Start("MainScene", setup: setup))
        {
            first.Choose("Animal", "Frog");
            first.Choose("Weather", "Snowy");
            first.Choose("Voice", "Ghost");
            first.Click("Voice");
            first.Run(0.3f);
            first.Slide("Volume", 0);
        }

        using var game = Headless.Start("MainScene", setup: setup);
        game.Run(1.1f);
        var voice = game.Repeater.AudioSoucePlay!.Output!;
        Assert.Equal("Frog", game.Pet.Owner.Root.Name);
        Assert.Equal(new(0, 0.8f, 3), game.Find<UIMainScene>().CameraSet1.FollowOffset);
        // The bottom of the slider is not silence but -10 in the mixer, on the parameter named
        // after the chosen voice.
        Assert.Equal(-10, voice.Mixer.Get("GhostVolume")!.Value, 0.1f);
        Assert.Equal(("Ghost", Season.Winter, false), (voice.Name, Sky.Season, Sky.AutomaticWeather));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(40)]
    public void Stored_choices_that_make_no_sense_read_as_the_defaults(int nonsense)
    {
        var setup = new Setup
        {
            BeforeFirstScene = () =>
            {
                // -1 lies below the lists and 40 beyond them, and Dragon is not among the voices.
                // The flag for automatic weather is a valid 1 and must survive beside them.
                Store.SetInt("CurrentPlayer", nonsense);
                Store.SetInt("WeatherID", nonsense);
                Store.SetInt("IsAutoWeather", 1);
                Store.SetString("MixerName", "Dragon");
            },
        };
        using var game = Headless.Start("MainScene", setup: setup);
        game.Run(1.1f);

        Assert.Equal("Fox", game.Pet.Owner.Root.Name);
        Assert.Equal("Common", game.Repeater.AudioSoucePlay!.Output!.Name);
        Assert.True(Sky.AutomaticWeather);
    }

    [Fact]
    public void Each_weather_button_brings_what_it_shows()
    {
        (string Button, Func<bool> Holds)[] weathers =
        [
            ("Snowy", () => Sky.Weather.Snowfall > 0 && Sky.SnowCover == 1),
            ("Sunny", () => Sky.WeatherIndex == 0 && Sky is { Season: Season.Spring, AutomaticSeason: true }),
            ("Foggy", () => Sky.Weather.Fog > 0.5f),
            ("Rainy", () => Sky.Weather is { Rain: > 0, Lightning: 0 }),
            ("Stormy", () => Sky.Weather.Lightning > 0),
            ("Cloudy", () => StashboxKey.WeatherID is >= 1 and <= 4 && !Sky.AutomaticWeather),
            ("Surprise", () => StashboxKey.WeatherID == 11 && Sky.AutomaticWeather),
        ];
        using var game = Headless.Start("MainScene");
        foreach (var (button, holds) in weathers)
        {
            game.Choose("Weather", button);
            game.Run(3);
            Assert.True(holds(), button);
        }
    }

    [Fact]
    public void The_time_buttons_and_the_slider_agree_on_the_band()
    {
        using var game = Headless.Start("MainScene");
        game.Click("Time");
        game.Run(0.3f);
        foreach (var (band, hour) in new[] { ("Night", 20f), ("Morning", 6), ("Afternoon", 15), ("Noon", 11) })
        {
            // The click must both set the hour and leave its own toggle on.
            game.Click(band);
            Assert.Equal(hour, Sky.TimeOfDay, 0.01f);
            Assert.True(IsOn(game, band), band);
        }

        // Noon was the last button pressed, so Night can be on only because the slider moved it.
        // The band goes round midnight: it holds both 20 and 0.24.
        game.Slide("Hour", 0);
        Assert.Equal(0.24f, Sky.TimeOfDay, 0.01f);
        Assert.True(IsOn(game, "Night"));
    }

    /// <summary>
    /// At 1.125 pixels a unit, 540 by 900 is 480 by 800 units with zero in the middle. The top
    /// right corner is (240, 400); less the notch's 40 units and plus the offset of (10, 20) it
    /// gives (250, 380). On its side the window keeps the 40 units clear at left and right instead:
    /// -400 + 40 + 10 = -350.
    /// </summary>
    [Theory]
    [InlineData(540, 900, 0, 0, -230, -380)]
    [InlineData(540, 900, 1, 1, 250, 380)] // Below a notch of 45 pixels, which are 40 units.
    [InlineData(540, 1080, 0.5f, 1, 10, 460)] // Resized since the safe area was recorded.
    [InlineData(900, 540, 0, 1, -350, 260)]
    [InlineData(900, 540, 1, 0.5f, 370, 20)]
    public void A_container_keeps_to_the_safe_area(
        int width,
        int height,
        float anchorX,
        float anchorY,
        float x,
        float y
    )
    {
        // The safe area is stored at the start for a height of 900, and the window takes its size
        // only afterwards.
        using var game = Headless.Start(_ => StashboxKey.SafeArea = new(0, 0, 540, 855));
        game.Window.Size = (width, height);
        var container = new SceneObject("Container").Add(new UiRect(Spot.At(anchorX, anchorY, 0, 0, 10, 10)));
        container.Owner.Add(
            new UIPosition
            {
                CurrentUIType = UIPosition.UIType.Plexui,
                ContainerPlexui = container,
                Offset = new(10, 20, 0),
            }
        );
        game.Step();

        Assert.True(
            Vector2.Distance(new(x, y), container.Owner.LocalPosition.XY) < 0.01f,
            $"{container.Owner.LocalPosition}"
        );
    }

    [Fact]
    public void Coins_never_fall_below_nothing()
    {
        using var game = Headless.Start(_ => { });
        // Taking 80 stops at zero, so adding 5 leaves 5; a debt carried over would leave -75.
        StashboxKey.AddGameCoins(-80);
        StashboxKey.AddGameCoins(5);
        Assert.Equal(5, StashboxKey.GetGameCoins());
    }
}
