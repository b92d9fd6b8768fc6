/*
 * Links a panel to the videos: TryShowVideo marks a request, and the service's Ended event turns
 * it into one call of OnVideoReward. Overrides of OnStart and OnDestroy must call the base, or the
 * event is never hooked up or stays hooked.
 */
using Chatterpaws.Services;

namespace Chatterpaws.Runner;

/// <summary>A panel that pays for a video it asked for, however the video ends.</summary>
public abstract class VideoListener : Component
{
    IVideoAds? service;
    bool isVideoPending;

    protected static MobileAdsManager? Ads => MobileAdsManager.Instance.Exists() ? MobileAdsManager.Instance : null;

    public void OnVideoReady(string placement) { }

    public void OnVideoError(string message) { }

    public void OnVideoStart(string placement) { }

    public void OnVideoFinish(string placement, VideoResult result)
    {
        if (result == VideoResult.Failed)
            Log.Warning("The ad did not finish due to an error.");
        // Ended can also report a video that another panel asked for.
        if (!isVideoPending)
            return;
        isVideoPending = false;
        OnVideoReward();
    }

    protected abstract void OnVideoReward();

    protected bool TryShowVideo()
    {
        if (Ads is not { IsRewardedVideoReady: true } ads)
            return false;
        isVideoPending = true;
        ads.Videos.Show("video");
        return true;
    }

    protected override void OnStart()
    {
        // Kept so that OnDestroy unhooks from the same object, even if the ad manager has gone by
        // then.
        service = Ads?.Videos;
        service?.Ended += OnVideoFinish;
    }

    protected override void OnDestroy() => service?.Ended -= OnVideoFinish;
}
