using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The game-over menu's Load goes back to the last save, and with none it says beforehand that it starts anew.</summary>
public sealed class GameOverLoadTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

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
}
