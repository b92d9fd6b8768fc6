/*
 * Checks the in-game HUD on BareTrack: the continue offer, distance, tutorial, ball count, powers,
 * pausing and tasks. Most tests call Running, which skips the tutorial and waits until play has
 * begun, then use Meet to cause one crash or pickup and let the clock run. Follow and Balance come
 * from MapPlay; Balance reads the stored coins, not those of the current run.
 */
using static Chatterpaws.Runner.Tests.MapPlay;

namespace Chatterpaws.Runner.Tests;

public class HudTests
{
    static Qel_IngameUiControl Hud => Qel_IngameUiControl.Static;

    static Headless Running(params (string, int)[] stored)
    {
        // The test's own values follow the default, so a test that stores "tutorials" itself
        // overrides it.
        var game = BareTrack.Open([("tutorials", 2), .. stored]);
        game.Until(() => game.CanClick("Pause"), seconds: 5);
        return game;
    }

    static void CrashAndAwaitTheOffer(Headless game)
    {
        // The name matters as well as the tag: "Pf_Wall" leads to the offer, while a plain "Wall"
        // ends the run at once, as another test here shows.
        game.Meet("Pf_Wall", "Obstacle");
        game.Until(() => game.CanClick("No thanks"), seconds: 2);
    }

    [Theory]
    [InlineData(50, true, 0)]
    [InlineData(49, false, 49)]
    public void AContinueCostsFiftyCoins(int coins, bool continues, int left)
    {
        using var game = Running(("TotalCoins", coins));
        CrashAndAwaitTheOffer(game);
        game.Follow("CoinContinue");

        Assert.Equal((continues, !continues, left), (game.CanClick("Pause"), game.Shows("Not enough coins"), Balance));
    }

    [Fact]
    public void EachOfferGetsItsFullTimeAndThenBanksTheRunOnce()
    {
        using var game = Running(("TotalCoins", 7));
        CrashAndAwaitTheOffer(game);
        // Uses up five seconds of the first offer. If the second one carried on from there, it
        // would end well before the 7 seconds demanded below.
        game.Run(5);
        game.Click("YesBtn");
        game.Run(4);
        game.Meet("Coin", "Coin");
        CrashAndAwaitTheOffer(game);
        float distance = Hud.inGameDistance;

        float offered = game.Until(() => Hud.GameEndMenuParent.ActiveSelf, seconds: 12);
        game.Until(() => game.CanClick("Restart"), seconds: 5);
        game.Run(1);

        Assert.InRange(offered, 7, 9);
        Assert.Equal((distance, distance), (Hud.inGameDistance, Store.GetFloat("BestDistance")));
        // The 7 stored coins and the one collected make 8; banking the run twice would give 9.
        Assert.Equal(8, Balance);
        Assert.True(game.Shows("New best!"));
    }

    [Fact]
    public void TheDistanceStopsAfterACrashThatOffersNoContinue()
    {
        using var game = Running();
        game.Meet("Wall", "Obstacle");
        Assert.True(game.Shows("Great run!"));
        float distance = Hud.inGameDistance;
        game.Run(1);

        Assert.Equal(distance, Hud.inGameDistance);
    }

    [Fact]
    public void TheTutorialCanBeFinishedByPointerAlone()
    {
        // No "tutorials" value is stored, so the lessons run. The swipes go left, right, up and
        // down, in the order the lessons ask for them.
        using var game = BareTrack.Open();
        var middle = Screen.Size / 2;
        foreach (var swipe in new Vector2[] { new(-99, 0), new(99, 0), new(0, 99), new(0, -99) })
            game.Drag(middle, middle + swipe);
        Assert.True(game.Shows("Single Tap to throw Ball"));

        game.Click("Throw");

        // The lesson's own throw uses up a ball, so the HUD shows 19 when the countdown ends.
        Assert.InRange(game.Until(() => game.CanClick("Pause"), seconds: 5), 2.5f, 3.2f);
        Assert.True(game.Shows("19"));
    }

    [Fact]
    public void TheCountOfBallsSwellsAndSettlesWithEachThrow()
    {
        using var game = Running();
        var pill = game.Find("Balls");
        game.Run(1);
        Assert.Equal(Vector3.One, pill.LocalScale);

        foreach (int left in (int[])[19, 18])
        {
            game.Click("Throw");
            // The swelling is brief, so it is sampled 0.05 seconds after the click; half a second
            // later the scale must be exactly one again.
            game.Run(0.05f);
            Assert.True(pill.LocalScale.X > 1.1f, $"The count did not swell at {left}.");
            game.Run(0.5f);
            Assert.Equal(Vector3.One, pill.LocalScale);
            Assert.True(game.Shows($"{left}"));
        }
    }

    [Fact]
    public void AContinueRestartsTheObstaclesButNotMutedMusic()
    {
        using var game = Running(("MusicOn", 0));
        CrashAndAwaitTheOffer(game);
        // The count is taken while the run is halted, so any growth after the continue shows that
        // obstacles are being laid again.
        int groups = ObstacleGenerator.Static.ObjCount;
        game.Click("YesBtn");
        game.Run(5);

        Assert.True(ObstacleGenerator.Static.ObjCount > groups);
        Assert.False(SoundController.Static.bgSound.IsPlaying);
    }

    [Theory]
    [InlineData(1, 0, 6.25f)]
    [InlineData(5, 5, 50)]
    public void APowerRunsOutHoweverStrongItIs(int stored, int upgrades, float seconds)
    {
        using var game = Running(("MagnetCount_Ingame", stored), ("Player0Magnet", upgrades));
        game.Meet("Pickup", "Magnet");
        float start = Clock.Time;

        game.Until(() => !Hud.magnetIndicator.ActiveSelf, seconds: 60);

        // Meet has already run 0.4 seconds by the time the start is noted, so the measured time
        // falls a little short; the tolerance of 0.45 covers that.
        Assert.Equal(seconds, Clock.Time - start, 0.45f);
    }

    [Fact]
    public void AJetpackThatRunsOutAfterACrashRevivesNobody()
    {
        using var game = Running();
        game.Meet("Pickup", "FlyMode");
        Assert.True(Hud.playerInFlyIndicator.ActiveSelf);
        CrashAndAwaitTheOffer(game);

        // The flight must run out while the offer is still open, and its end must not clear the
        // crash.
        game.Until(() => !Hud.playerInFlyIndicator.ActiveSelf, seconds: 7);
        game.Run(0.2f);

        Assert.True(game.Find<PlayerController>().HasCrashed);
    }

    [Fact]
    public void AJumpShoeDoesNotOutlastItsRun()
    {
        using var game = Running();
        game.Meet("Pickup", "JumpMode");
        Assert.True(PlayerController.powerJump);

        game.Follow("Pause", "Restart");
        game.Until(() => game.CanClick("Pause"), seconds: 5);

        // The flag is static, so loading the scene again does not clear it by itself.
        Assert.False(PlayerController.powerJump);
    }

    [Fact]
    public void ARewardedAdContinuesTheRunEvenIfItIsSkipped()
    {
        using var game = Running();
        var ads = PretendAds.InstallLoaded(game);
        // Without a video the offer falls back on a rewarded ad, the last of which is closed
        // below.
        ads.HasVideo = false;
        CrashAndAwaitTheOffer(game);
        game.Click("YesBtn");
        Assert.False(game.CanClick("Pause"));

        ads.RewardedAds[^1].Close(rewarded: false);
        game.Run(1.5f);

        Assert.Equal((true, false), (game.CanClick("Pause"), game.Find<PlayerController>().HasCrashed));
    }

    [Fact]
    public void EscapePausesAndResumes()
    {
        using var game = Running();
        game.Press(Key.Escape);
        float distance = Hud.inGameDistance;
        game.Run(1);
        Assert.Equal((true, distance), (game.Shows("Paused"), Hud.inGameDistance));

        game.Press(Key.Escape);
        game.Run(0.5f);

        // The HUD's distance is not in world units: half a second adds about 31, while a speed of
        // 8 covers only 4 units.
        Assert.InRange(Hud.inGameDistance - distance, 29, 33);
    }

    [Fact]
    public void AFinishedTaskIsAnnouncedOnce()
    {
        using var game = Running(("JumpCount", 1), ("MissionJumpCount", 1));
        game.Press(Key.Space, seconds: 0.2f);
        game.Run(0.5f);

        Assert.Equal(("Jump Completed", 2), (Hud.missionCompletedText.Text, Store.GetInt("JumpCount")));
    }
}
