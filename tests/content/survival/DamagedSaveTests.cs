/*
 * Starts the game on a temporary data folder holding either an unreadable save or a good save with
 * a bad stored name, then goes through the pet screen and the Homestead button to see which game
 * the player lands in. The day number tells a new game from a loaded one. Each test ends by saving
 * from the menu, so a game that starts but can no longer save fails too.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

public sealed class DamagedSaveTests
{
    [Fact]
    public void An_unreadable_save_is_kept_and_the_player_is_told_so_before_the_new_game_begins()
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "player.thornvale");
        byte[] damaged = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0];
        // Written before the game starts, so the damaged file is already there when saves are
        // first looked for.
        File.WriteAllBytes(path, damaged);

        using var game = Headless.Start(
            setup: new() { DataFolder = folder.Path, BeforeFirstScene = () => Screen.Resize(1280, 720) }
        );
        game.ReachPet();
        game.Run(1);
        game.Click("Homestead");
        game.UntilScene(Homestead.Name, seconds: 30);
        game.Run(1.5f);

        Assert.True(game.Shows("could not be read"));
        Assert.Equal(1, PlayerData.Get().day);
        game.Click("OK");
        game.Run(0.5f);
        Assert.False(game.Shows("could not be read"));

        game.Press(Key.Escape);
        game.Run(0.5f);
        game.Click("Save");
        game.Until(() => game.Shows("Saved."), seconds: 3, what: "the game is saved");
        // Compared only after the new game has been saved, so a save that wrote over the kept copy
        // would fail here too.
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
    }

    [Theory]
    [InlineData("../../elsewhere")]
    [InlineData("player.thornvale")]
    [InlineData("   ")]
    public void A_stored_last_save_name_that_is_no_save_name_reads_as_none_and_the_save_beside_it_is_played(
        string stored
    )
    {
        using var folder = new TemporaryFolder();
        using var game = Headless.Start(
            setup: new()
            {
                DataFolder = folder.Path,
                BeforeFirstScene = () =>
                {
                    Screen.Resize(1280, 720);
                    var saved = PlayerData.NewGame("player");
                    // A new game reads day 1, so day 4 at the end can only come from this save.
                    saved.day = 4;
                    Assert.True(PlayerData.Save("player", saved));
                    PlayerData.Unload();
                    // Set last, so whatever saving may have stored under this key is replaced by
                    // the bad name.
                    Store.SetString(SaveSystem.last_save_id, stored);
                },
            }
        );
        game.ReachPet();
        game.Run(1);
        game.Click("Homestead");
        game.UntilScene(Homestead.Name, seconds: 30);
        game.Run(1.5f);
        Assert.Equal(4, PlayerData.Get().day);

        game.Press(Key.Escape);
        game.Run(0.5f);
        game.Click("Save");
        game.Until(() => game.Shows("Saved."), seconds: 3, what: "the game is saved");
    }
}
