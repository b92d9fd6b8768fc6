/*
 * Shows interstitials and videos, and loads the scene that is to follow them. ShowInterstitialAds
 * tries a loaded interstitial, then a ready video, and otherwise loads the scene at once. An
 * interstitial's closing sets a flag that OnFrame turns into the InterstitialClosed event on the
 * main thread, while a video's end arrives directly in HandleVideoEnded. A closed interstitial
 * also triggers the request for its successor.
 */
namespace Chatterpaws.Services;

public sealed partial class MobileAdsManager
{
    const string VideoPlacement = "video";

    IFullScreenAd? interstitial;
    float beforeTime;
    /// <summary>
    /// Stays set after a successful load, so that a waiting ad is not replaced while its request
    /// still stands. Closing or a failed load clears it.
    /// </summary>
    bool IsInterstitialLoading;

    /// <summary>Whether <see cref="NextSceneName"/> is to load when the running video ends.</summary>
    bool SceneVideo;

    public bool IsInterstitialReady => IsCanRequestAds && interstitial is { IsLoaded: true };
    public bool IsVideoReady => IsCanRequestAds && Videos.IsReady(VideoPlacement);
    public bool IsRewardedVideoReady => IsVideoReady;

    /// <summary>Shows the interstitial, or requests one when none is loaded.</summary>
    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
            interstitial!.Show();
        else
            RequestInterstitial();
    }

    /// <summary>Loads a scene after an interstitial, else after a video, else at once.</summary>
    public void ShowInterstitialAds(string nextScene)
    {
        NextSceneName = nextScene;
        if (IsInterstitialReady)
        {
            // Subscribed for this showing alone; an ad opened by ShowInterstitial therefore closes
            // without loading a scene.
            InterstitialClosed += OnInterstitialClosed;
            interstitial!.Show();
            return;
        }

        bool hasVideo = IsVideoReady;
        RequestInterstitial();
        if (hasVideo)
            ShowSpecialVideo(nextScene);
        else
            LoadNextSceneInBackground();
    }

    public void ShowVideoAd()
    {
        if (IsCanRequestAds)
            Videos.Show(VideoPlacement);
    }

    /// <summary>Loads a scene after a video, or at once when none is ready.</summary>
    public void ShowSpecialVideo(string nextScene)
    {
        NextSceneName = nextScene;
        if (IsVideoReady)
        {
            // Set before Show, because a video service may report the end from within that call,
            // as HouseAds does when it has no video.
            SceneVideo = true;
            Videos.Show(VideoPlacement);
        }
        else
            LoadNextScene();
    }

    public void RequestInterstitial()
    {
        if (!BeginRequest("Interstitial", ref IsInterstitialLoading, ref beforeTime))
            return;
        // Follows the check, so that a refused request leaves the current ad usable.
        DestroyInterstitial();
        var ad = interstitial = Network.CreateInterstitial(InterstitalId);
        ad.Loaded += HandleInterstitialLoaded;
        ad.Closed += HandleInterstitialClosed;
        ad.FailedToLoad += HandleInterstitialFailedToLoad;
        ad.Load(CreateAdRequest());
    }

    public void DestroyInterstitial() => interstitial?.Destroy();

    public void OnInterstitialClosed()
    {
        // Without this, the next interstitial to close would load the scene again.
        InterstitialClosed -= OnInterstitialClosed;
        LoadNextSceneInBackground();
    }

    void HandleInterstitialLoaded() => Log.Info("HandleInterstitialLoaded event received");

    /// <summary>
    /// Allows a new request right away instead of after the 600 seconds of RequestLifetime.
    /// </summary>
    void HandleInterstitialFailedToLoad(string message) => IsInterstitialLoading = false;

    void HandleInterstitialClosed()
    {
        Log.Info("HandleInterstitialClosed event received");
        // Must precede the request, which BeginRequest would otherwise refuse if the last one is
        // under 600 seconds old.
        IsInterstitialLoading = false;
        RequestInterstitial();
        IsInterstitialClosed = true;
    }

    void HandleVideoEnded(string placement, VideoResult result)
    {
        if (result == VideoResult.Failed)
            Log.Warning("The ad did not finish due to an error.");
        // The scene follows whether the video failed, was skipped or was finished, so the player
        // is not left waiting. After ShowVideoAd the flag is normally unset and nothing loads.
        if (SceneVideo)
            LoadNextScene();
        SceneVideo = false;
    }

    void LoadNextScene()
    {
        if (NextSceneName != "")
            Scenes.Load(NextSceneName);
    }
}
