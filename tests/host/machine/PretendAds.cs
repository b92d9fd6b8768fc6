/*
 * Stands in for the ad network and video service behind a `MobileAdsManager`, so a test decides
 * when each ad loads, fails, opens or closes. `Install` swaps the manager for one wired to this
 * component, which then keeps every ad the manager requests. A test drives those ads, whose
 * callbacks mostly arrive on another thread. Steps handed to `RunOnMainThread` wait in a queue
 * that the component empties each frame, so their effects show only after the game steps.
 */
using Chatterpaws.Services;

namespace Chatterpaws.Testing;

/// <summary>Ad services that do only what a test tells them to; left alone, they never finish loading.</summary>
public sealed class PretendAds : Component, IAdNetwork, IVideoAds
{
    /// <summary>
    /// Concurrent because ad callbacks may add steps from their own thread while the game's thread
    /// takes them out.
    /// </summary>
    readonly System.Collections.Concurrent.ConcurrentQueue<Action> mainThreadSteps = [];
    Action? initialized;

    public event Action<string, VideoResult>? Ended;

    public MobileAdsManager Manager { get; private set; } = null!;
    public PretendAd? TopBanner { get; private set; }
    public PretendAd? BottomBanner { get; private set; }

    /// <summary>Every one that was requested, oldest first.</summary>
    public List<PretendAd> Interstitials { get; } = [];

    /// <inheritdoc cref="Interstitials"/>
    public List<PretendAd> RewardedAds { get; } = [];

    public bool HasVideo { get; set; }
    public int VideosShown { get; private set; }
    public bool IsInitialized { get; private set; }

    /// <summary>Puts an ads manager on pretended services in place of the game's own.</summary>
    public static PretendAds Install()
    {
        if (MobileAdsManager.Instance.Exists())
            MobileAdsManager.Instance.Owner.DestroyNow();
        var ads = new PretendAds();
        // Both services are set before the manager is placed, so it never stands in a scene
        // without them.
        ads.Manager = new() { Network = ads, Videos = ads };
        new Template(
            "Pretend ads",
            holder =>
            {
                holder.Add(ads);
                holder.Add(ads.Manager);
            }
        ).Place();
        return ads;
    }

    /// <summary>Pretended services that have started and have an ad of every kind loaded.</summary>
    public static PretendAds InstallLoaded(Headless game)
    {
        // The order matters: the start callback comes first, then a step runs what it queued, and
        // only then are there requested ads to finish. A banner not requested is null and skipped.
        // No step follows, so anything queued by the loading waits for the next frame.
        var ads = Install();
        ads.FinishStarting();
        game.Step();
        foreach (var ad in new[] { ads.TopBanner, ads.BottomBanner }.Concat(ads.Interstitials).Concat(ads.RewardedAds))
            ad?.FinishLoading();
        ads.HasVideo = true;
        return ads;
    }

    /// <summary>
    /// Does nothing until `Initialize` has handed over its callback.
    /// </summary>
    public void FinishStarting() => PretendAd.OnAnotherThread(initialized);

    /// <summary>
    /// Raised on the caller's own thread, unlike the callbacks of a `PretendAd`.
    /// </summary>
    public void EndVideo(VideoResult result) => Ended?.Invoke("video", result);

    void IAdNetwork.Initialize(Action completed) => initialized = completed;

    void IAdNetwork.RunOnMainThread(Action step) => mainThreadSteps.Enqueue(step);

    IBannerAd IAdNetwork.CreateBanner(string unitId, BannerSize size, BannerEdge edge) =>
        edge == BannerEdge.Top ? TopBanner = new(unitId) : BottomBanner = new(unitId);

    IFullScreenAd IAdNetwork.CreateInterstitial(string unitId) => Requested(Interstitials, unitId);

    IFullScreenAd IAdNetwork.CreateRewardedAd(string unitId) => Requested(RewardedAds, unitId);

    void IVideoAds.Initialize(string gameId) => IsInitialized = true;

    bool IVideoAds.IsReady(string placement) => HasVideo && placement == "video";

    /// <summary>
    /// Only counts: `HasVideo` stays as it was, and the video lasts until the test calls
    /// `EndVideo`.
    /// </summary>
    void IVideoAds.Show(string placement) => VideosShown++;

    protected override void OnFrame()
    {
        // A step queued by another step still runs in this same frame.
        while (mainThreadSteps.TryDequeue(out var step))
            step();
    }

    static PretendAd Requested(List<PretendAd> ads, string unitId)
    {
        ads.Add(new(unitId));
        return ads[^1];
    }
}

/// <summary>One ad of <see cref="PretendAds"/>. Like a real network's, it calls back from another thread.</summary>
public sealed class PretendAd(string unitId) : IBannerAd, IFullScreenAd
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action<string>? FailedToShow;
    public event Action<AdReward>? EarnedReward;
    public event Action? Closed;

    public string UnitId => unitId;
    public AdRequest? Request { get; private set; }
    public bool IsLoaded { get; private set; }
    public bool IsShown { get; private set; }
    public bool IsDestroyed { get; private set; }

    public void FinishLoading()
    {
        IsLoaded = true;
        OnAnotherThread(Loaded);
    }

    public void FailToLoad() => OnAnotherThread(() => FailedToLoad?.Invoke("no fill"));

    public void FailToShow() => OnAnotherThread(() => FailedToShow?.Invoke("no screen"));

    public void Close(bool rewarded = false)
    {
        // The state changes before the callbacks, so their handlers already see the ad as gone.
        // The reward's handlers finish before `Closed` is raised.
        IsShown = IsLoaded = false;
        if (rewarded)
            OnAnotherThread(() => EarnedReward?.Invoke(new(1.5, "treats")));
        OnAnotherThread(Closed);
    }

    void IAd.Load(AdRequest request) => Request = request;

    void IAd.Show()
    {
        IsShown = true;
        Opening?.Invoke();
    }

    void IBannerAd.Hide() => IsShown = false;

    void IAd.Destroy() => (IsDestroyed, IsLoaded, IsShown) = (true, false, false);

    /// <summary>
    /// `LongRunning` asks for a thread of its own, and the wait makes the callback finish before
    /// the test goes on. An exception in a handler therefore reaches the caller, wrapped in an
    /// `AggregateException`; a handler that waits for the calling thread would hang.
    /// </summary>
    internal static void OnAnotherThread(Action? callback) =>
        Task.Factory.StartNew(() => callback?.Invoke(), TaskCreationOptions.LongRunning).Wait();
}
