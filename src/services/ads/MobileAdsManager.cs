namespace Chatterpaws.Services;

/// <summary>
/// The one object through which every screen shows advertising. It outlives scenes, keeps one ad of each kind
/// requested ahead of time, and raises its events on the main thread, a frame after an ad closed.
/// </summary>
public sealed partial class MobileAdsManager : Component
{
    /// <summary>Seconds for which a request that is still pending refuses another.</summary>
    const float RequestLifetime = 600;

    public static MobileAdsManager? Instance;

    public required IAdNetwork Network;
    public required IVideoAds Videos;

    public string BannerId = Settings.Current.Text("ads.banner");
    public string InterstitalId = Settings.Current.Text("ads.interstitial");
    public string RewardAdId = Settings.Current.Text("ads.rewarded");

    /// <summary>The scene that follows the ad started by <see cref="ShowInterstitialAds"/>.</summary>
    public string NextSceneName = "";

    public bool AdsInitComplete;

    // Set by the network's callbacks, on any thread, and consumed by the next frame.
    volatile bool IsInterstitialClosed;
    volatile bool IsRewardAdClosed;

    public delegate void EventHandler();

    public event EventHandler? InterstitialClosed;
    public event EventHandler? RewardAdClosed;

    /// <summary>False from 21 to 30 August 2021, when all ad traffic stops.</summary>
    public static bool IsCanRequestAds => Clock.Now is not { Year: 2021, Month: 8, Day: >= 21 and <= 30 };

    bool MayRequest => IsCanRequestAds && AdsInitComplete;

    public AdRequest CreateAdRequest() => new(IsChildDirected: true);

    /// <summary>The app has no native ads.</summary>
    public void RequestNativeAd() { }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        Owner.OutliveScene();
        Instance = this;
        Log.Info("Initializing the ad network");
        Network.Initialize(HandleInitCompleteAction);
        Videos.Ended += HandleVideoEnded;
        if (!Videos.IsInitialized)
            Videos.Initialize(Settings.Current.Text("ads.videoGame"));
    }

    protected override void OnFrame()
    {
        if (IsInterstitialClosed)
        {
            IsInterstitialClosed = false;
            InterstitialClosed?.Invoke();
        }
        if (IsRewardAdClosed)
        {
            IsRewardAdClosed = false;
            RewardAdClosed?.Invoke();
        }
    }

    protected override void OnDestroy() => Videos.Ended -= HandleVideoEnded;

    void HandleInitCompleteAction() =>
        Network.RunOnMainThread(() =>
        {
            AdsInitComplete = true;
            RequestBannerTop();
            RequestBannerDown();
            RequestInterstitial();
            RequestRewardedAd();
        });

    /// <summary>Notes a new request of one kind, unless ads are off or the previous one still stands.</summary>
    bool BeginRequest(string kind, ref bool isLoading, ref float requestTime)
    {
        if (!MayRequest)
            return false;
        if (isLoading && Clock.RealTime - requestTime < RequestLifetime)
        {
            Log.Info($"{kind} Is Loading");
            return false;
        }
        Log.Info($"Request{kind}");
        (isLoading, requestTime) = (true, Clock.RealTime);
        return true;
    }

    void LoadNextSceneInBackground()
    {
        if (NextSceneName != "")
            Scenes.LoadInBackground(NextSceneName);
    }
}
