/*
 * Drives the pause and game-over menus by clicking their buttons, and checks what happens to the
 * player's record and the scene. Most tests set the day to 9 as a mark, open a menu and see
 * whether the mark is gone after a load or a new game. Both rebuild the scene, so a test keeps the
 * old interface object first and hands it to UntilReloaded, which waits for its end and for the
 * fade. Panels and records are then fetched anew.
 */
namespace Thornvale.Tests;

public sealed class GameMenuTests : IDisposable
{
    readonly Headless game = Booth.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Asks for the interface at each use, because the panel of a scene that has been rebuilt is no
    /// longer the one on show.
    /// </summary>
    static PausePanel Pause => TheUI.Get().pause_panel;

    void Paused()
    {
        game.Press(Key.Escape);
        game.Until(() => Pause.IsFullyVisible(), seconds: 0.5f, what: "the pause menu opens");
    }

    /// <summary>Until the scene has been built again from the record and has faded in.</summary>
    void UntilReloaded(SceneObject before)
    {
        // The old object must be seen to go first; without that check the interface still standing
        // would pass at once.
        game.Until(() => !before.Exists() && TheUI.Get() != null, seconds: 3, what: "the scene is built again");
        // The black panel switches itself off only when the fade is over.
        game.Until(() => !BlackPanel.Get()!.Owner.ActiveSelf, seconds: 3, what: "the scene fades in");
    }

    [Fact]
    public void Loading_fades_to_black_and_a_second_later_brings_back_the_save()
    {
        Paused();
        game.Click("Save");
        Assert.True(game.Shows("Saved."));
        // Changed after the save, so the 9 can vanish only if the record is read back.
        PlayerData.Get().day = 9;

        var before = TheUI.Get().Owner;
        game.Click("Load");
        // Just short of the second that the fade takes: the screen is dark, but the old scene must
        // still stand.
        game.Run(0.9f);
        Assert.True(before.Exists());
        Assert.True(BlackPanel.Get()!.IsVisible());
        UntilReloaded(before);
        Assert.NotEqual(9, PlayerData.Get().day);
    }

    [Fact]
    public void Loading_with_no_save_starts_a_new_game()
    {
        PlayerData.Get().day = 9;
        Paused();
        var before = TheUI.Get().Owner;
        game.Click("Load");
        UntilReloaded(before);
        Assert.Equal(1, PlayerData.Get().day);
    }

    [Fact]
    public void A_failed_save_says_so_in_one_line()
    {
        // A time of day that is not a number makes the save fail.
        PlayerData.Get().day_time = float.NaN;
        Paused();
        game.Click("Save");
        Assert.True(game.Shows("Could not save the game."));
        Assert.False(game.Shows("Saved."));
    }

    [Fact]
    public void Save_writes_the_file_that_was_loaded_whatever_name_the_record_holds()
    {
        // Read before the record's name is spoilt, to compare with afterwards.
        string loaded = PlayerData.file_loaded;
        PlayerData.Get().filename = "not.a.name";
        Paused();
        game.Click("Save");

        Assert.True(game.Shows("Saved."));
        // Saving also puts the right name back into the record and notes that file as the last
        // save.
        Assert.Equal((loaded, loaded), (PlayerData.Get().filename, PlayerData.GetLastSave()));
        Assert.True(PlayerData.HasSave(loaded));
    }

    [Fact]
    public void Unpausing_during_the_fade_still_finishes_the_new_game()
    {
        PlayerData.Get().day = 9;
        Paused();
        var before = TheUI.Get().Owner;
        game.Click("New game");
        game.Run(0.3f);
        // Comes in the middle of the fade, so the fade and the reload must not depend on the game
        // staying paused.
        game.Press(Key.Escape);
        Assert.False(TheGame.Get().IsPaused());
        UntilReloaded(before);
        Assert.Equal(1, PlayerData.Get().day);
    }

    [Fact]
    public void Exit_fades_to_black_and_goes_back_through_the_loading_scene()
    {
        string scene = Scenes.Active;
        Paused();
        game.Click("Exit");
        // Together with the wait below, the change must fall between 0.9 and 1.4 seconds after the
        // click.
        game.Run(0.9f);
        Assert.Equal(scene, Scenes.Active);
        game.Until(() => Scenes.Active != scene, seconds: 0.5f, what: "the scene changes");
        Assert.Equal("LoadingSceneBack", Scenes.Active);
    }

    /// <summary>
    /// The switch turns sound off from 0.5 but on from 0.05, so a volume that low is taken as
    /// silent already.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.5f, 0)]
    [InlineData(0, 1)]
    public void The_sound_switch_counts_a_whisper_as_off(float volume, float after)
    {
        PlayerData.Get().master_volume = volume;
        Paused();
        game.Click("Sound");
        Assert.Equal(after, PlayerData.Get().master_volume);
        // The button's picture follows the volume on the next frame, not within the click.
        game.Step();
        Assert.Same(after > 0 ? Pause.speaker_on : Pause.speaker_off, Pause.speaker_btn!.Sprite);
    }

    [Fact]
    public void The_game_over_menu_starts_anew()
    {
        PlayerData.Get().day = 9;
        TheUI.Get().ShowGameOver();
        game.Until(() => TheUI.Get().game_over_panel.IsFullyVisible(), seconds: 0.5f, what: "the menu opens");
        var before = TheUI.Get().Owner;
        game.Click("New game");
        UntilReloaded(before);
        Assert.Equal(1, PlayerData.Get().day);
    }
}

/// <summary>
/// Kept apart from the menu tests because it starts a different scene, one with a fox that can die.
/// </summary>
public sealed class GameOverTests
{
    [Fact]
    public void The_fox_dies_and_two_seconds_later_the_game_over_menu_offers_a_way_on()
    {
        using var game = Pack.Start();
        SurvivalScene.Player.Combat!.Kill();
        // Still inside the two-second delay; the wait that follows allows the menu until 3 seconds
        // after the death.
        game.Run(1.5f);
        Assert.False(TheUI.Get().game_over_panel.IsVisible());
        game.Until(() => TheUI.Get().game_over_panel.IsFullyVisible(), seconds: 1.5f, what: "the game-over menu");
        Assert.True(game.CanClick("Load") && game.CanClick("New game") && game.CanClick("Exit"));
    }
}
