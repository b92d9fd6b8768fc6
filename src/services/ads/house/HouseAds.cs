namespace Chatterpaws.Services;

/// <summary>Both ad services on the desktop: the game's own ads, drawn in its window without any network.</summary>
public sealed class HouseAds : Component, IAdNetwork, IVideoAds
{
    // Seconds of play that loading takes, so that a normal start reaches the pet before any full-screen ad is ready.
    const float BannerLoading = 2;
    const float FullScreenLoading = 6;

    /// <summary>Gives an empty object the look of a banner.</summary>
    public required Action<SceneObject, BannerSize, BannerEdge> DressBanner;

    /// <summary>Gives the sheet of a full-screen ad its look.</summary>
    public required Action<AdShowing> DressShowing;

    readonly List<(Func<bool> IsDue, Action Step)> waiting = [];

    /// <summary>Seconds of play; it stands still while the app is paused.</summary>
    float age;

    bool hasVideo;

    public event Action<string, VideoResult>? Ended;

    public bool IsInitialized { get; private set; }

    void IAdNetwork.Initialize(Action completed) => completed();

    void IAdNetwork.RunOnMainThread(Action step) => After(0, step);

    IBannerAd IAdNetwork.CreateBanner(string unitId, BannerSize size, BannerEdge edge) =>
        new HouseBanner(
            done => After(BannerLoading, done),
            () => Owner.Child($"{edge} Banner", banner => DressBanner(banner, size, edge))
        );

    IFullScreenAd IAdNetwork.CreateInterstitial(string unitId) => new HouseAd(this, AdKind.Interstitial);

    IFullScreenAd IAdNetwork.CreateRewardedAd(string unitId) => new HouseAd(this, AdKind.Rewarded);

    void IVideoAds.Initialize(string gameId)
    {
        IsInitialized = true;
        LoadVideo();
    }

    bool IVideoAds.IsReady(string placement) => hasVideo;

    void IVideoAds.Show(string placement)
    {
        if (!hasVideo)
        {
            Ended?.Invoke(placement, VideoResult.Failed);
            return;
        }
        hasVideo = false;
        Present(
            AdKind.Video,
            watched =>
            {
                LoadVideo();
                Ended?.Invoke(placement, watched ? VideoResult.Finished : VideoResult.Skipped);
            }
        );
    }

    internal void Load(Action done) => After(FullScreenLoading, done);

    /// <summary>Puts an ad on a sheet. However that goes away, the ad's end is reported: true if it was watched through.</summary>
    internal void Present(AdKind kind, Action<bool> ended)
    {
        var showing = new AdShowing(kind);
        Sheet.Show($"{kind} Ad", sheet => DressShowing(sheet.Owner.Add(showing)));
        waiting.Add((() => !showing.Exists(), () => ended(showing.WasWatched)));
    }

    protected override void OnFrame()
    {
        age += Clock.UnscaledDelta;
        // By index, since a step may add more.
        for (int i = 0; i < waiting.Count; i++)
        {
            var (isDue, step) = waiting[i];
            if (!isDue())
                continue;
            waiting.RemoveAt(i--);
            step();
        }
    }

    void LoadVideo() => Load(() => hasVideo = true);

    void After(float seconds, Action step)
    {
        float due = age + seconds;
        waiting.Add((() => age >= due, step));
    }
}
