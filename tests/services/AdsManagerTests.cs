/*
 * Checks the rules by which MobileAdsManager requests, shows and replaces ads, with PretendAds in
 * place of the ad network and the video service. A test starts a game, installs the pretend ads
 * and decides itself when an ad loads, fails or closes. Started leaves the ads requested but not
 * loaded, while InstallLoaded gives ads that are ready. The manager acts on many events during a
 * frame, so a Step usually has to come before the check.
 */
namespace Chatterpaws.Services.Tests;

public sealed class AdsManagerTests
{
    /// <summary>
    /// Without a date the Setup keeps its own default. The empty scene Next is there so that scene
    /// changes have somewhere to go.
    /// </summary>
    static Headless Start(DateTime? date = null)
    {
        var setup = new Setup { Scenes = [new("Next", _ => { })] };
        return Headless.Start(_ => { }, setup: setup with { Date = date ?? setup.Date });
    }

    static PretendAds Started(Headless game)
    {
        var ads = PretendAds.Install();
        ads.FinishStarting();
        // The manager makes its first requests on the frame after the network reports that it has
        // started.
        game.Step();
        return ads;
    }

    /// <summary>
    /// One single step of 600 seconds, the time after which a request that is pending or has failed
    /// may be made again.
    /// </summary>
    static void LetTenMinutesPass() => Engine.Step(600);

    /// <summary>
    /// The closed days run from the 21st to the 30th inclusive, so the cases stand on both sides of
    /// each edge.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void AdsStopForTenDaysOfAugust2021(int day, bool open)
    {
        using var game = Start(new DateTime(2021, 8, day, 12, 0, 0));
        var ads = PretendAds.InstallLoaded(game);
        ads.Manager.ShowBannerAds(MobileAdsManager.UpperCenter);
        ads.Manager.ShowVideoAd();

        // All five signs must agree with the date. A banner that was never created is null, and
        // the pattern turns that into false.
        Assert.All(
            [
                ads.Manager.IsInterstitialReady,
                ads.Manager.IsRewardedAdReady,
                ads.Manager.IsVideoReady,
                ads.TopBanner is { IsShown: true },
                ads.VideosShown == 1,
            ],
            each => Assert.Equal(open, each)
        );
    }

    [Fact]
    public void ABannerThatLoadsLateShowsOnlyIfItIsStillWanted()
    {
        using var game = Start();
        var ads = PretendAds.Install();
        // The wish for the top banner is withdrawn before the network has started, and the one for
        // the bottom banner stands. Both banners load later, but just the wanted one may appear.
        ads.Manager.ShowBannerAds(MobileAdsManager.UpperCenter);
        ads.Manager.HideBannerAds();
        ads.Manager.ShowBannerAds(MobileAdsManager.LowerCenter);
        ads.Manager.ShowBannerAds(4);
        ads.FinishStarting();
        Assert.Null(ads.BottomBanner);

        game.Step();
        ads.TopBanner!.FinishLoading();
        ads.BottomBanner!.FinishLoading();
        Assert.Equal((false, true), (ads.TopBanner.IsShown, ads.BottomBanner.IsShown));
        Assert.Equal((38, true), (ads.BottomBanner.UnitId.Length, ads.BottomBanner.Request!.IsChildDirected));

        // The top banner is already loaded, so it appears at once, and it does not replace the
        // bottom one.
        ads.Manager.ShowBannerAds(MobileAdsManager.UpperCenter);
        Assert.Equal((true, true), (ads.TopBanner.IsShown, ads.BottomBanner.IsShown));
        ads.Manager.HideBannerAds();
        Assert.Equal((false, false), (ads.TopBanner.IsShown, ads.BottomBanner.IsShown));
    }

    [Fact]
    public void APendingInterstitialBlocksAnotherUntilItFailsOrLapses()
    {
        using var game = Start();
        var ads = Started(game);
        ads.Manager.ShowInterstitial();
        // Showing an ad that is still loading is logged and makes no second request.
        Assert.Equal((1, 1), (ads.Interstitials.Count, game.Log.Count("Interstitial Is Loading")));

        LetTenMinutesPass();
        ads.Manager.ShowInterstitial();
        // After ten minutes the pending ad counts as lapsed: it is destroyed and a new one takes
        // its place.
        Assert.Equal([true, false], ads.Interstitials.Select(ad => ad.IsDestroyed));

        // A failure, unlike a pending request, clears the way at once, so the third ad needs no
        // waiting.
        ads.Interstitials[1].FailToLoad();
        ads.Manager.RequestInterstitial();
        Assert.Equal(3, ads.Interstitials.Count);
    }

    [Fact]
    public void ARewardedAdThatFailedIsNotRequestedAgainForTenMinutes()
    {
        using var game = Start();
        var ads = Started(game);
        ads.RewardedAds[0].FailToLoad();
        ads.Manager.ShowRewardedAd();
        ads.Manager.RequestRewardedAd();
        // Single covers both calls: neither showing nor requesting may create a second ad so soon
        // after the failure.
        Assert.False(Assert.Single(ads.RewardedAds).IsShown);
        Assert.Equal(1, game.Log.Count("Rewarded ad is not ready yet"));

        LetTenMinutesPass();
        ads.Manager.RequestRewardedAd();
        Assert.Equal(2, ads.RewardedAds.Count);
    }

    [Fact]
    public void AClosedRewardedAdIsReportedOnTheMainThreadWithItsOwnOutcome()
    {
        using var game = Start();
        var ads = PretendAds.InstallLoaded(game);
        var reports = new List<(int Thread, bool Earned)>();
        // The handler notes the thread it runs on and reads the outcome at that moment, as a real
        // listener would.
        ads.Manager.RewardAdClosed += () =>
            reports.Add((Environment.CurrentManagedThreadId, ads.Manager.IsRewardFinished));

        // The unwatched ad comes second on purpose: a reward flag left over from the first would
        // be reported as earned.
        foreach (bool watched in new[] { true, false })
        {
            reports.Clear();
            var ad = ads.RewardedAds[^1];
            ad.FinishLoading();
            ads.Manager.ShowRewardedAd();
            ad.Close(watched);
            // Close must not raise the event directly. It is held back until the game's next
            // frames, which run on the test's own thread.
            Assert.Empty(reports);

            game.Step(3);
            Assert.Equal([(Environment.CurrentManagedThreadId, watched)], reports);
            Assert.NotSame(ad, ads.RewardedAds[^1]);
        }
    }

    [Fact]
    public void ASceneChangeWaitsForItsInterstitialAndHappensOnce()
    {
        using var game = Start();
        var ads = PretendAds.InstallLoaded(game);
        ads.Manager.ShowInterstitialAds("Next");
        game.Step(3);
        Assert.Equal(Headless.Fixture, Scenes.Active);

        ads.Interstitials[0].Close();
        game.UntilScene("Next");

        // The second interstitial is shown without a scene, so closing it would load Next again
        // only if the first request had not been forgotten.
        ads.Interstitials[1].FinishLoading();
        ads.Manager.ShowInterstitial();
        ads.Interstitials[1].Close();
        game.Step(3);
        Assert.Equal(1, game.Log.Count("Scene Next"));
    }

    /// <summary>
    /// Null stands for no video at all, when the scene loads at once. With a video, the scene waits
    /// for it to end and then follows whatever the result was.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(VideoResult.Failed)]
    [InlineData(VideoResult.Skipped)]
    [InlineData(VideoResult.Finished)]
    public void WithoutAnInterstitialTheSceneFollowsAVideoOrLoadsAtOnce(VideoResult? video)
    {
        using var game = Start();
        var ads = Started(game);
        ads.HasVideo = video != null;
        ads.Manager.ShowInterstitialAds("Next");
        game.Step(3);
        if (video is { } result)
        {
            Assert.Equal((Headless.Fixture, 1), (Scenes.Active, ads.VideosShown));
            ads.EndVideo(result);
            game.Step();
        }
        Assert.Equal("Next", Scenes.Active);

        // A later video without a scene must not repeat the change, so the log still holds one
        // entry.
        ads.Manager.ShowVideoAd();
        ads.EndVideo(VideoResult.Finished);
        game.Step();
        Assert.Equal(1, game.Log.Count("Scene Next"));
    }

    [Fact]
    public void ASecondManagerRemovesItself()
    {
        using var game = Start();
        var first = PretendAds.Install();
        var unused = new PretendAds();
        // One unused PretendAds serves as both network and video source. It must stay
        // uninitialised, which shows that the second manager gives way before starting any
        // service.
        new Template("Second", ads => ads.Add(new MobileAdsManager { Network = unused, Videos = unused })).Place();
        game.Step();

        Assert.Same(first.Manager, Assert.Single(Stage.FindAll<MobileAdsManager>()));
        Assert.Same(first.Manager, MobileAdsManager.Instance);
        Assert.False(unused.IsInitialized);
    }
}
