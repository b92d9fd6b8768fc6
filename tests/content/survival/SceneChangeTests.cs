using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What the window shows, frame by frame, on the ways into and out of the survival places: the old place or a passing
/// fade, then the loading screen whole at the shape of where it leads, then the place; never a screen of one flat
/// colour, and never a picture drawn for the other shape.
/// </summary>
public sealed class SceneChangeTests
{
    static readonly (int, int) Upright = Screen.StandardSize(Orientation.Portrait),
        OnItsSide = Screen.StandardSize(Orientation.Landscape);

    sealed record Frame(string Scene, (int, int) Size, bool Flat, bool Captioned);

    [Fact]
    public void Every_change_shows_the_loading_screen_at_the_new_shape_and_no_flat_screen()
    {
        var shown = new List<Frame>();
        var device = new JudgingGraphics();
        device.Presented = (size, flat) =>
            shown.Add(new(Scenes.Active, size, flat, Stage.Find("Caption")?.Get<Label>() is { Text.Length: > 0 }));
        using var game = Headless.Start(
            setup: new()
            {
                ChangeHost = host => host with { Graphics = device },
                // As a window draws after each frame; the frame in which a scene comes on is not drawn.
                AfterFrame = () =>
                {
                    if (!Scenes.HasJustChanged)
                        Drawing.DrawScreen();
                },
            }
        );
        game.ReachPet();
        game.Run(1);

        (string Way, Action Go, string[]? Through)[] trips =
        [
            ("into the valley", () => game.Click(Homestead.Name), ["MainScene", SceneNav.Loader, Homestead.Name]),
            ("into the caves", () => Rounds.IntoCaves(game), [Homestead.Name, SceneNav.Loader, Caves.Name]),
            (
                "out of the caves",
                () => Rounds.OutOfCavesAndBack(game),
                [Caves.Name, SceneNav.Loader, Homestead.Name, SceneNav.Loader, Caves.Name]
            ),
            ("a save loaded", () => Rounds.SaveAndLoad(game), [Caves.Name, SceneNav.Loader, Caves.Name]),
            ("a load after game over in the caves", () => LoadAfterGameOver(game), null),
            ("back to the pet and into the Wilds", () => Rounds.ToPetAndBack(game, Wilds.Name), null),
            ("a load after game over in the Wilds", () => LoadAfterGameOver(game), null),
        ];
        foreach (var (way, go, through) in trips)
        {
            shown.Clear();
            go();
            game.Until(() => Scenes.Active is Homestead.Name or Caves.Name or Wilds.Name, seconds: 30);
            game.Run(1);

            var runs = new List<string>();
            foreach (var frame in shown)
            {
                if (runs.Count == 0 || runs[^1] != frame.Scene)
                    runs.Add(frame.Scene);
                Assert.False(frame.Flat, $"{way}: the {frame.Scene} was shown as one flat colour");
                var shape = frame.Scene is "MainScene" or "LoadingSceneBack" ? Upright : OnItsSide;
                Assert.True(frame.Size == shape, $"{way}: the {frame.Scene} was shown at {frame.Size}");
                if (frame.Scene == SceneNav.Loader)
                    Assert.True(frame.Captioned, $"{way}: the loading screen was shown without its caption");
            }
            if (through != null)
                Assert.Equal(through, runs);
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
