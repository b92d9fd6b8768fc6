using Chatterpaws.Services;

namespace Chatterpaws.Playtest;

sealed class ServicesTour : Tour
{
    protected override void Play()
    {
        Game.Click("Allow");
        Game.UntilScene("MainScene");
        var ads = MobileAdsManager.Instance!;
        ads.ShowBannerAds(1);
        ads.ShowBannerAds(7);
        Game.Until(() => ads.IsRewardedAdReady);
        Stop("banners");
        ads.ShowInterstitial();
        Game.Run(1);
        Stop("a");
        Game.Click("Close");
        ads.ShowRewardedAd();
        Game.Run(1.5f);
        Stop("b");
        Game.Click("Skip");
        ads.ShowVideoAd();
        Game.Run(2.5f);
        Stop("c");
    }
}
