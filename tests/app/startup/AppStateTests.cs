/*
 * Checks the app-wide state kept in StashboxKey and the muting of sound. Each test starts a
 * headless game of its own, changes input, settings, window or product name, and reads the static
 * properties back. Some of these follow the running game from frame to frame, so a step is taken
 * between the change and the reading.
 */
namespace Chatterpaws.App.Tests;

public sealed class AppStateTests
{
    [Fact]
    public void ThePointerIsOverTheInterfaceOnlyWhenItTouchesItOrAPanelHasJustChanged()
    {
        using var game = Headless.Start(scene =>
            scene.Canvas("Canvas").Image("Panel", Spot.Centre(0, 0, 100, 100), null, blocks: true)
        );
        game.Run(1);
        game.Point(Screen.Size / 2);
        game.Step();
        Assert.False(StashboxKey.IsMouseOverPlexui, "A hovering mouse is no touch.");

        game.Hold(Key.MouseLeft);
        Assert.True(StashboxKey.IsMouseOverPlexui);
        // The button is still held, so it is the place alone that makes the answer false.
        game.Point(new(10, 10));
        game.Step();
        Assert.False(StashboxKey.IsMouseOverPlexui);

        game.Release(Key.MouseLeft);
        // A panel that has just closed counts as touched for half a second, though the button is
        // up and the pointer is off the interface.
        StashboxKey.MoreCloseTime = Clock.Time;
        Assert.Equal(0.5f, game.Until(() => !StashboxKey.IsMouseOverPlexui), tolerance: 0.04f);
    }

    /// <summary>
    /// The comparison minds capitals: "chatterpaws owl" matches nothing and falls back to index 0.
    /// The store addresses do not depend on the product name, so entry 3 is the owl's in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData("Chatterpaws Owl", 3)]
    [InlineData("chatterpaws owl", 0)]
    public void TheAppKnowsItsAnimalByItsExactProductName(string product, int animal)
    {
        using var game = Headless.Start(
            _ => { },
            setup: new() { ChangeGame = each => each with { ProductName = product } }
        );

        Assert.Equal(animal, StashboxKey.GetBuildIndex());
        Assert.Equal("market://details?id=com.example.chatterpaws.owl", StashboxKey.AnimalUrl[3]);
    }

    [Fact]
    public void AutomaticWeatherIsStoredInverted()
    {
        using var game = Headless.Start(_ => { });
        Assert.Equal((11, true), (StashboxKey.WeatherID, StashboxKey.IsAutoWeather));

        // False is stored as 1, so a fresh store with no value yet reads as automatic. Storing it
        // the plain way round would flip the choice of existing players.
        StashboxKey.IsAutoWeather = false;
        Assert.Equal((1, false), (Store.GetInt("IsAutoWeather"), StashboxKey.IsAutoWeather));
    }

    [Fact]
    public void TheRecordedSafeAreaFollowsAResize()
    {
        using var game = Headless.Start();
        game.Window.Size = (400, 1000);
        game.Step();

        Assert.Equal(new(0, 0, 400, 1000), StashboxKey.SafeArea);
    }

    [Theory]
    [InlineData("MainScene")]
    [InlineData("MainScene2")]
    public void MutingReachesBothMixersAndTheSky(string scene)
    {
        using var game = Headless.Start(scene);
        var (audio, sky) = (AudioManager.Instance!, Sky.Current!);
        (float?, float?, float, float) Levels() =>
            (
                audio.MixerSound.Get("SoundVolume"),
                audio.MixerMusic.Get("MusicVolume"),
                sky.AmbientVolume,
                sky.WeatherVolume
            );

        audio.MuteAllAudio();
        // The mixers are in decibels, where -80 is silence and 0 is full level, while the sky's
        // volumes are plain factors. Unmuting brings the ambient sound back to 0.5, not to 1.
        Assert.Equal((-80, -80, 0, 0), Levels());
        audio.UnMuteAllAudio();
        Assert.Equal((0, 0, 0.5f, 1), Levels());
    }
}
