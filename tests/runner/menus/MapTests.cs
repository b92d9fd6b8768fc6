/*
 * Plays the chapter map through its interface and checks locks, swipes, gifts, animals, menus,
 * banner and sound. A test opens the map with OpenMap, optionally with stored values, then drives
 * it by button captions, taps, drags or keys and reads the result from the screen, the Store or
 * the active scene. OpenMap and Balance come from MapPlay through the static using. Transitions
 * take game time, so a Run, Step or Until has to stand between an input and a check that depends
 * on its outcome.
 */
using Chatterpaws.App;
using static Chatterpaws.Runner.Tests.MapPlay;

namespace Chatterpaws.Runner.Tests;

public class MapTests
{
    /// <summary>
    /// The number of steps to the right picks the chapter: one step reaches Chapter2 at 10000
    /// coins, two reach Chapter3 at 20000. Having exactly the price is enough, and 20500 leaves
    /// 500; one coin short changes neither the lock nor the balance.
    /// </summary>
    [Theory]
    [InlineData(1, 9999, false, 9999)]
    [InlineData(1, 10000, true, 0)]
    [InlineData(2, 19999, false, 19999)]
    [InlineData(2, 20500, true, 500)]
    public void AChapterOpensOnlyForItsPrice(int steps, int coins, bool opens, int left)
    {
        using var game = OpenMap(("TotalCoins", coins));
        game.Follow([.. Enumerable.Repeat("Next", steps)]);
        Assert.False(game.CanClick("Run"));

        game.Follow("Unlock");

        Assert.Equal((opens, left), (Store.GetInt($"Chapter{steps + 1}") == 1, Balance));
        Assert.Equal((opens, !opens), (game.CanClick("Run"), game.Shows("Not enough coins")));
    }

    [Fact]
    public void SwipesTravelAsFarAsTheEndsOfTheMap()
    {
        using var game = OpenMap();
        var map = game.Find<SelectScene>();
        // A swipe to the right goes back and one to the left goes on. The first swipe and the
        // fourth push against an end, so the chapter stays at 1 and at 3. The second of running
        // lets the map settle before it is read.
        foreach (var (swipe, chapter) in new[] { (90, 1), (-90, 2), (-90, 3), (-90, 3), (90, 2) })
        {
            game.Drag(new(270, 620), new(270 + swipe, 620));
            game.Run(1);
            Assert.Equal(chapter, map.currentChapter);
            Assert.Equal((chapter > 1, chapter < 3), (game.CanClick("Previous"), game.CanClick("Next")));
        }
    }

    [Fact]
    public void ALockNoticeFadesInEachTimeThatItsChapterIsReached()
    {
        using var game = OpenMap();
        // The second round shows that the fade starts afresh: a padlock left opaque by the first
        // visit would fail the upper limit of 0.6 after 0.1 seconds. Full opacity is due by 0.7
        // seconds.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Click("Next");
            game.Until(() => Stage.Find("Padlock") != null, seconds: 3);
            var padlock = game.Find("Padlock").Require<Image>();
            game.Run(0.1f);
            Assert.InRange(padlock.Colour.A, 0.01f, 0.6f);
            game.Run(0.6f);
            Assert.Equal(1, padlock.Colour.A);
            game.Click("Previous");
            game.Run(1);
        }
    }

    [Fact]
    public void ALockedChapterCannotBeStartedOnTheWayToIt()
    {
        // No time is run between the two clicks, so Run is pressed while the map is still
        // travelling. The two seconds afterwards give a wrongly started level time to show itself.
        using var game = OpenMap();
        game.Click("Next");
        game.Click("Run");
        game.Run(2);

        Assert.Equal("SelectScene", Scenes.Active);
    }

    [Fact]
    public void EachGiftPaysOnceAndOnlyWhenItsAdWasWatched()
    {
        using var game = OpenMap();
        var gift = game.Find<SelectScene>().GiftVideos[0];
        Assert.False(gift.ActiveSelf);
        var ads = PretendAds.InstallLoaded(game);

        // The balances are running totals: 50 after the first watched ad, still 50 after one
        // closed early, 100 after the next. The last entry of RewardedAds is taken anew each time
        // because closing an ad brings a new request. Only a paid gift opens a message that needs
        // OK.
        foreach (var (watched, balance) in new[] { (true, 50), (false, 50), (true, 100) })
        {
            ads.RewardedAds[^1].FinishLoading();
            game.Run(0.2f);
            game.Tap(gift.Position + Vector3.Up);
            game.Follow("Watch");
            ads.RewardedAds[^1].Close(watched);
            game.Run(0.5f);
            Assert.Equal(balance, Balance);
            if (watched)
                game.Follow("OK");
        }
    }

    /// <summary>
    /// Stored numbers on either side of the valid range must fall back to the fox without an
    /// indexing error. Choose is then not clickable, as the fox already counts as the chosen one.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void AnUnknownAnimalReadsAsTheFirst(int stored)
    {
        using var game = OpenMap(("PlayerIndex", stored));
        Assert.Equal("Fox", game.Find<PlayerChange>().IdlePos!.Children.Single().Name);

        game.Follow("Animals");
        Assert.True(game.Shows("Fox"));
        Assert.False(game.CanClick("Choose"));
    }

    [Fact]
    public void TheChosenAnimalStandsOnTheMapAndTalksInTheSecondScene()
    {
        using var game = OpenMap();
        // This names the scene that Back returns to, so it must be set before Back is clicked.
        StashboxKey.BeforeScene = "MainScene2";
        var spot = game.Find<PlayerChange>().IdlePos!;
        game.Tap(spot.Position + Vector3.Up);
        // Stepping back from the first animal wraps round to the last, the moose.
        game.Follow("Previous animal", "Choose", "Close");
        Assert.Equal("Moose", spot.Children.Single().Name);

        game.Click("Back");
        game.UntilScene("MainScene2", seconds: 30);
        game.Step();

        Assert.Equal("Moose", game.Pet.Owner.Name);

        game.UntilPetIsFree().Follow("Animal", "Owl");
        // Single also proves that the moose has gone once the owl, stored as index 3, has taken
        // its place. The scene's own reference must follow the change as well, or its buttons
        // would drive the old animal.
        Assert.Equal(("Owl", 3), (Stage.FindAll<PlayerAniController>().Single().Owner.Name, PlayerChange.StoredIndex));
        Assert.Same(game.Pet, game.Find<UIMainScene>().PlayerControl);
    }

    [Theory]
    [InlineData("Missions")]
    [InlineData("Store")]
    [InlineData("Animals")]
    [InlineData("More coins")]
    [InlineData("Settings", "Credits")]
    [InlineData("Quick run")]
    public void EscapeLeadsFromAMenuBackToTheMap(params string[] way)
    {
        using var game = OpenMap();
        game.Follow(way);
        Assert.False(game.CanClick("Run"));

        game.Press(Key.Escape);
        game.Run(0.2f);

        Assert.True(game.CanClick("Run"));
    }

    [Fact]
    public void AQuickRunStartsTheFirstLevel()
    {
        using var game = OpenMap();
        game.Follow("Quick run", "Go", "Keys");

        Assert.Equal(RunnerKeys.TownScene, Scenes.Active);
    }

    /// <summary>
    /// Escape goes back one screen here instead of closing the whole menu. Keys must stop being
    /// clickable when Go becomes clickable again, which the 0.8 seconds leave time for.
    /// </summary>
    [Fact]
    public void EscapeStepsBackFromTheSteeringQuestionToTheLevels()
    {
        using var game = OpenMap();
        game.Follow("Quick run", "Go");
        Assert.Equal(MenuScreens.ControlselectionMenu, MainMenuScreens.currentScreen);

        game.Press(Key.Escape);
        game.Run(0.8f);

        Assert.Equal(MenuScreens.LevelSelectionMenu, MainMenuScreens.currentScreen);
        Assert.Equal((true, false), (game.CanClick("Go"), game.CanClick("Keys")));
    }

    [Fact]
    public void TheBannerStaysWithTheMap()
    {
        using var game = OpenMap();
        var ads = PretendAds.InstallLoaded(game).Manager;
        game.Follow("Animals");
        Assert.False(ads.IsLowerBanner);

        game.Press(Key.Escape);
        game.Run(0.2f);
        Assert.True(ads.IsLowerBanner);

        game.Follow("Quick run", "Go", "Keys");
        game.UntilScene(RunnerKeys.TownScene, seconds: 30);
        Assert.False(ads.IsLowerBanner);
    }

    [Fact]
    public void WithSoundAndMusicOffTheMenusAreSilent()
    {
        using var game = OpenMap();
        game.Follow("Settings", "Sound", "Music", "Close");
        // The default of 1 makes a missing key read as on, so the check passes only if both zeros
        // were really stored.
        Assert.Equal((0, 0), (Store.GetInt("SoundOn", 1), Store.GetInt("MusicOn", 1)));

        // Loading the scene again shows that the stored settings are applied at the start, and the
        // click on Store gives the menu an occasion to make a sound.
        Scenes.Load("SelectScene");
        game.Run(0.2f);
        game.Click("Store");

        Assert.DoesNotContain(Stage.FindAll<SoundSource>(), source => source.IsPlaying && source.Volume > 0);
    }
}
