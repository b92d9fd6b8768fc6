/*
 * Pays coins for watching an ad on the map. UpdateGifts, called from OnFrame, keeps the gift
 * objects in step with whether an ad is ready; a tap on an object tagged VideoGift opens AdsPanel,
 * and ShowAds starts the ad. Both kinds of ad end in OnVideoReward, which pays GiftCoins and opens
 * RewardCoinsMenu.
 */
namespace Chatterpaws.Runner;

public sealed partial class SelectScene
{
    public const int GiftCoins = 50;

    /// <summary>Shown while there is an ad to watch.</summary>
    public required SceneObject[] GiftVideos;
    public required SceneObject RewardCoinsMenu,
        AdsPanel;
    public bool isShowGift;

    public void ShowAdsPanel() => Toggle(AdsPanel, true);

    public void HideAdsPanel() => Toggle(AdsPanel, false);

    public void CloseRewardCoinsPanel() => Toggle(RewardCoinsMenu, false);

    public void ShowAds()
    {
        AdsPanel.SetActive(false);
        if (Ads is { IsRewardedAdReady: true } ads)
        {
            // An ad that failed to show never closed, and left its subscription behind.
            ads.RewardAdClosed -= OnRewardAdClosed;
            ads.RewardAdClosed += OnRewardAdClosed;
            ads.ShowRewardedAd();
        }
        else
            TryShowVideo();
    }

    public void OnRewardAdClosed()
    {
        Ads?.RewardAdClosed -= OnRewardAdClosed;
        // Closing the ad earns nothing by itself; the coins depend on IsRewardFinished.
        if (Ads is { IsRewardFinished: true })
            OnVideoReward();
    }

    protected override void OnVideoReward()
    {
        RewardCoinsMenu.SetActive(true);
        TotalCoins.Static.AddCoins(GiftCoins);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Ads?.RewardAdClosed -= OnRewardAdClosed;
    }

    void UpdateGifts()
    {
        // Leaves when the flag already matches, so the objects are switched only on a change.
        if (Ads is not { } ads || isShowGift == (ads.IsRewardedVideoReady || ads.IsRewardedAdReady))
            return;
        isShowGift = !isShowGift;
        foreach (var gift in GiftVideos)
            gift.SetActive(isShowGift);
    }
}
