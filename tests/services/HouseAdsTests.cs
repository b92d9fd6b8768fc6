/*
 * Checks the ads that the app draws itself, using the manager from HouseAdLook instead of a
 * pretend network. StartLoaded places that manager and waits until all three kinds of full-screen
 * ad are ready; after that the tests use the ads as a player would, with clicks, keys and time.
 * The manager is reached through Ads, which is valid only once a game has started.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Services.Tests;

public sealed class HouseAdsTests
{
    static MobileAdsManager Ads => MobileAdsManager.Instance!;

    static Headless StartLoaded()
    {
        var game = Headless.Start(
            scene => HouseAdLook.Manager.Place(scene),
            setup: new() { Scenes = [new("Next", _ => { })] }
        );
        // The property pattern is false while Instance is still null, so the wait also covers the
        // time before the manager exists.
        game.Until(() => Ads is { IsInterstitialReady: true, IsRewardedAdReady: true, IsVideoReady: true });
        return game;
    }

    [Theory]
    [InlineData("watched", true)]
    [InlineData("skipped", false)]
    [InlineData("escaped", false)]
    public void ARewardedAdAlwaysEndsAndRewardsOnlyThoseWhoWatchedIt(string how, bool earned)
    {
        using var game = StartLoaded();
        var reports = new List<bool>();
        Ads.RewardAdClosed += () => reports.Add(Ads.IsRewardFinished);
        // With the game clock stopped, an ad that counted game time would never end.
        Clock.Scale = 0;
        Ads.ShowRewardedAd();
        // A watched ad is not over after 4.5 seconds but must be after 5.5. Skip and Escape cut in
        // between, and each way out must give exactly one report.
        game.Run(4.5f);
        Assert.Empty(reports);

        if (how == "skipped")
            game.Click("Skip");
        if (how == "escaped")
            game.Press(Key.Escape);
        game.Run(1);
        Assert.Equal([earned], reports);

        Assert.False(Ads.IsRewardedAdReady);
        game.Until(() => Ads.IsRewardedAdReady);
    }

    [Theory]
    [InlineData("Ready, Set, Run!", "SelectScene")]
    [InlineData("Picture Puzzles", "PuzzleMenu")]
    [InlineData("Thornvale", "Homestead")]
    public void AGameIsAdvertisedOnlyIfItIsInTheApp(string title, string scene)
    {
        using var game = StartLoaded();
        bool advertised = false;
        // Adverts change from one showing to the next, so three turns are gathered into one
        // answer. It must match whether the game's scene exists in this app.
        for (int turn = 0; turn < 3; turn++)
        {
            Ads.ShowBannerAds(MobileAdsManager.UpperCenter);
            game.Step();
            advertised |= game.Shows(title);
            Ads.HideBannerAds();
        }
        Assert.Equal(Scenes.Exists(scene), advertised);
    }

    [Fact]
    public void AVideoStandsInWhileTheNextInterstitialLoads()
    {
        using var game = StartLoaded();
        Ads.ShowInterstitial();
        // Closing the first ad leaves its successor still loading, so the scene change has to fall
        // back on a video, and Skip then leads straight on.
        game.Click("Close");
        Ads.ShowInterstitialAds("Next");
        game.Click("Skip");
        game.UntilScene("Next", seconds: 0.1f);
    }

    [Theory]
    [InlineData(Orientation.Portrait)]
    [InlineData(Orientation.Landscape)]
    public void BannersKeepToTheEdgesAndOutlastTheScene(Orientation orientation)
    {
        const float Margin = 50;
        using var game = StartLoaded();
        Screen.Orientation = orientation;
        Ads.ShowBannerAds(MobileAdsManager.UpperCenter);
        Ads.ShowBannerAds(MobileAdsManager.LowerCenter);
        Scenes.Load("Next");
        game.Step(2);

        // Screen coordinates grow upwards, so the lower edge of the top banner and the upper edge
        // of the bottom one must each lie within the margin of their side.
        Assert.InRange(Area("Top Banner").Y, Screen.Height - Margin, Screen.Height);
        Assert.InRange(Area("Bottom Banner").Max.Y, 0, Margin);
        Ads.HideBannerAds();
        Assert.False(game.Shows("Ad"));

        Rect Area(string banner) => game.Find(banner).InChildren<Image>()!.Owner.Require<UiRect>().OnScreen;
    }
}
