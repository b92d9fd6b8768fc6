using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What the window shows, frame by frame, on the ways into and out of the survival places: the old place or a passing
/// fade, then the loading screen whole at the shape of where it leads, then the place; never a still black screen,
/// and never a picture drawn for the other shape.
/// </summary>
public sealed class SceneChangeTests
{
    /// <summary>
    /// Frames that a fade may rest on black before the loading screen follows: what is left of its second once the
    /// screen is dark, on a walk from place to place and on the pause menu's ways out alike.
    /// </summary>
    const int MostBlackOnAWalk = 50,
        MostBlackFromTheMenu = 66;

    static readonly (int, int) Upright = Screen.StandardSize(Orientation.Portrait),
        OnItsSide = Screen.StandardSize(Orientation.Landscape);

    sealed record Frame(string Scene, (int, int) Size, bool Black, bool Captioned);

    [Fact]
    public void Every_change_shows_the_loading_screen_at_the_new_shape_and_no_still_black()
    {
        var shown = new List<Frame>();
        PretendWindow? window = null;
        using var game = Headless.Start(
            setup: new()
            {
                // What a window draws after each frame; the frame in which a scene comes on is not drawn.
                AfterFrame = () =>
                {
                    if (!Scenes.HasJustChanged)
                        shown.Add(
                            new(
                                Scenes.Active,
                                window!.Size,
                                BlackPanel.Get() is { } black && black.IsFullyVisible(),
                                Stage.Find("Caption")?.Get<Label>() is { Text.Length: > 0 }
                            )
                        );
                },
            }
        );
        window = game.Window;
        game.ReachPet();
        game.Run(1);

        (string Way, Action Go, string[]? Through, int MostBlack)[] trips =
        [
            ("into the valley", () => game.Click(Homestead.Name), ["MainScene", SceneNav.Loader, Homestead.Name], 0),
            (
                "into the caves",
                () => Rounds.IntoCaves(game),
                [Homestead.Name, SceneNav.Loader, Caves.Name],
                MostBlackOnAWalk
            ),
            (
                "out of the caves",
                () => Rounds.OutOfCavesAndBack(game),
                [Caves.Name, SceneNav.Loader, Homestead.Name, SceneNav.Loader, Caves.Name],
                MostBlackOnAWalk
            ),
            (
                "a save loaded",
                () => Rounds.SaveAndLoad(game),
                [Caves.Name, SceneNav.Loader, Caves.Name],
                MostBlackFromTheMenu
            ),
            ("back to the pet", () => Rounds.ToPetAndBack(game, Wilds.Name), null, MostBlackFromTheMenu),
            ("a new game from the game-over panel", () => LoadAfterGameOver(game), null, MostBlackFromTheMenu),
        ];
        foreach (var (way, go, through, mostAllowed) in trips)
        {
            shown.Clear();
            go();
            game.Until(() => Scenes.Active is Homestead.Name or Caves.Name or Wilds.Name, seconds: 30);
            game.Run(1);

            var (runs, black, mostBlack) = (new List<string>(), 0, 0);
            foreach (var frame in shown)
            {
                if (runs.Count == 0 || runs[^1] != frame.Scene)
                    runs.Add(frame.Scene);
                black = frame.Black ? black + 1 : 0;
                mostBlack = Math.Max(mostBlack, black);
                var shape = frame.Scene is "MainScene" or "LoadingSceneBack" ? Upright : OnItsSide;
                Assert.True(frame.Size == shape, $"{way}: the {frame.Scene} was shown at {frame.Size}");
                if (frame.Scene == SceneNav.Loader)
                    Assert.True(frame.Captioned, $"{way}: the loading screen was shown without its caption");
            }
            if (through != null)
                Assert.Equal(through, runs);
            Assert.True(mostBlack <= mostAllowed, $"{way}: the screen stood black for {mostBlack} frames");
            Assert.Contains(shown, frame => frame.Scene == SceneNav.Loader || frame.Scene == "LoadingSceneBack");
        }
    }

    /// <summary>The fox falls where it is, and the game-over panel's Load is pressed with nothing saved.</summary>
    static void LoadAfterGameOver(Headless game)
    {
        TheGame.DeleteGame(PlayerData.GetLastSave());
        PlayerCharacter.GetFirst()!.Combat!.Kill();
        game.Until(() => GameOverPanel.Get()?.IsFullyVisible() == true, seconds: 5, what: "the game-over panel shows");
        game.Click("Load");
        game.UntilScene(Homestead.Name, seconds: 30);
    }
}
