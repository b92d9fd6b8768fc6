/*
 * Plays through the game-over and pause menus by clicking their buttons, and checks which game
 * comes after. Each test keeps the current TheGame in `before` ahead of the click, then waits
 * until TheGame.Get() gives a different one, which is how a finished load or new start is told.
 * Fox is looked up at each use, so after that wait it means the new game's fox and not the dead
 * one.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The game-over and pause menus' Load goes back to the last save, and with none each says beforehand that it starts
/// anew; a new game begins in the valley wherever it is started.
/// </summary>
public sealed class GameOverLoadTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>
    /// Kills the fox outright and returns only once the game-over panel is visible and 0.8 seconds
    /// more have run, so callers can read the menu and click in it at once.
    /// </summary>
    static void Die(Headless game)
    {
        Fox.Combat!.Kill();
        game.Until(() => GameOverPanel.Get()?.IsVisible() == true, seconds: 5, what: "the game-over panel comes up");
        game.Run(0.8f);
    }

    [Fact]
    public void With_nothing_saved_the_menu_says_that_load_starts_anew_before_it_does()
    {
        using var game = ValleyVisit.FromPet();
        var before = TheGame.Get();
        Die(game);
        Assert.True(game.Shows(GameMenus.NothingSaved), "the menu does not say that nothing was saved");

        game.Click("Load");
        // The pattern also rejects null, so the wait goes on if there is no game between the old
        // one and the new.
        game.Until(() => TheGame.Get() is { } now && now != before, seconds: 30, what: "a new game begins");
        game.Run(1.5f);
        Assert.False(Fox.IsDead());
    }

    [Fact]
    public void After_a_save_load_brings_the_fox_back_where_it_was_saved()
    {
        using var game = ValleyVisit.FromPet();
        game.Click("Pause");
        game.Until(() => TheGame.Get().IsPaused(), seconds: 1, what: "the game is paused");
        game.Run(0.5f);
        game.Click("Save");
        game.Run(0.2f);
        game.Click("Resume");
        game.Run(0.5f);
        var saved = Fox.Owner.Position;

        // Walking towards a spot 6 units from the save makes the last check tell something: a fox
        // left where it died would not be within 1 unit of `saved`.
        Rounds.WalkNear(game, Rounds.OnGround(saved.XZ + new Vector2(6, 0)), near: 1.5f);
        var before = TheGame.Get();
        Die(game);
        Assert.False(game.Shows(GameMenus.NothingSaved), "the menu says nothing was saved");
        game.Click("Load");
        game.Until(() => TheGame.Get() is { } now && now != before, seconds: 30, what: "the save is loaded");
        game.Run(1.5f);

        Assert.False(Fox.IsDead());
        Assert.True(
            Vector3.Distance(Fox.Owner.Position, saved) < 1,
            $"the fox is at {Fox.Owner.Position}, saved at {saved}"
        );
    }

    /// <summary>Each way of starting anew from the caves, as the menu that offers it and its button.</summary>
    public static TheoryData<string, string> Anew =>
        new()
        {
            { "game over", "Load" },
            { "game over", "New game" },
            { "pause", "Load" },
            { "pause", "New game" },
        };

    [Theory]
    [MemberData(nameof(Anew))]
    public void Starting_anew_in_the_caves_begins_the_new_game_in_the_valley_with_the_camp_s_bag(
        string menu,
        string button
    )
    {
        using var game = ValleyVisit.FromPet(Caves.Name);
        // The three stones mark the old game's bag; a count of 0 at the end shows that it was not
        // carried over.
        Fox.Inventory!.GainItem(Gathered.Stone, 3);
        var before = TheGame.Get();
        if (menu == "pause")
        {
            game.Click("Pause");
            game.Until(() => TheGame.Get().IsPaused(), seconds: 1, what: "the game is paused");
            game.Run(0.5f);
        }
        else
            Die(game);
        // Nothing is saved in any of the four cases, so Load must end just as New game does.
        Assert.True(game.Shows(GameMenus.NothingSaved), $"the {menu} menu does not say that nothing was saved");
        game.Click(button);
        game.Until(() => TheGame.Get() is { } now && now != before, seconds: 30, what: "a new game begins");
        game.Run(1.5f);

        Assert.Equal(Homestead.Name, Scenes.Active);
        Assert.False(Fox.IsDead());
        Assert.Equal(0, Fox.Inventory!.CountItem(Gathered.Stone));
        Assert.True(Vector3.Distance(Fox.Owner.Position, Vector3.Zero) < 6, $"the fox begins at {Fox.Owner.Position}");
    }
}
