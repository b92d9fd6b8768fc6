/*
 * Requests and shows rewarded ads and records whether the reward was earned. ShowRewardedAd clears
 * the result, and the ad's EarnedReward event sets it. Closing requests the next ad and then sets
 * a flag, from which OnFrame raises RewardAdClosed on the main thread.
 */
namespace Chatterpaws.Services;

public sealed partial class MobileAdsManager
{
    IFullScreenAd? rewardedAd;
    /// <summary>
    /// When the last request was made. One made at second 100 blocks another until second 700,
    /// unless the ad closes before that.
    /// </summary>
    float beforeRewardAdTime;

    /// <summary>A failed load leaves this set, so the network is not asked again until the request has lapsed.</summary>
    bool IsRewardAdLoading;

    /// <summary>Whether the rewarded ad shown last earned its reward. Read it after <see cref="RewardAdClosed"/>.</summary>
    public bool IsRewardFinished { get; private set; }

    public bool IsRewardedAdReady => IsCanRequestAds && rewardedAd is { IsLoaded: true };

    public void ShowRewardedAd()
    {
        if (!IsRewardedAdReady)
        {
            Log.Info("Rewarded ad is not ready yet");
            return;
        }
        // Cleared before showing, so that an ad closed early does not inherit the result of the
        // one before.
        IsRewardFinished = false;
        rewardedAd!.Show();
    }

    public void RequestRewardedAd()
    {
        if (!BeginRequest("RewardedAd", ref IsRewardAdLoading, ref beforeRewardAdTime))
            return;
        var ad = rewardedAd = Network.CreateRewardedAd(RewardAdId);
        ad.Loaded += HandleRewardedAdLoaded;
        ad.FailedToLoad += message => Log.Info($"HandleRewardedAdFailedToLoad event received with message: {message}");
        ad.Opening += () => Log.Info("HandleRewardedAdOpening event received");
        ad.FailedToShow += message => Log.Info($"HandleRewardedAdFailedToShow event received with message: {message}");
        ad.EarnedReward += HandleUserEarnedReward;
        ad.Closed += HandleRewardedAdClosed;
        ad.Load(CreateAdRequest());
    }

    public void OnRewardAdClosed()
    {
        // Makes one subscription good for a single scene change.
        RewardAdClosed -= OnRewardAdClosed;
        LoadNextSceneInBackground();
    }

    void HandleRewardedAdLoaded() => Log.Info("HandleRewardedAdLoaded event received");

    void HandleUserEarnedReward(AdReward reward)
    {
        Log.Info($"HandleRewardedAdRewarded event received for {reward.Amount} {reward.Type}");
        IsRewardFinished = true;
    }

    void HandleRewardedAdClosed()
    {
        Log.Info("HandleRewardedAdClosed event received");
        // Cleared first, or BeginRequest could refuse the request that follows.
        IsRewardAdLoading = false;
        RequestRewardedAd();
        // Set last, so by the time subscribers hear of the closing, the next request has already
        // been tried.
        IsRewardAdClosed = true;
    }
}
