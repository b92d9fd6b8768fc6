namespace Chatterpaws.Services;

/// <summary>The service behind banners, interstitials and rewarded ads. It may call back on any thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action completed);

    /// <summary>Runs a step on the main thread's next frame.</summary>
    void RunOnMainThread(Action step);

    IBannerAd CreateBanner(string unitId, BannerSize size, BannerEdge edge);

    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateRewardedAd(string unitId);
}

public interface IAd
{
    event Action Loaded;

    void Load(AdRequest request);

    void Show();

    void Destroy();
}

public interface IBannerAd : IAd
{
    void Hide();
}

/// <summary>An ad that takes the whole screen, once. If it opens, it always ends in <see cref="Closed"/>.</summary>
public interface IFullScreenAd : IAd
{
    event Action<string> FailedToLoad;
    event Action Opening;
    event Action<string> FailedToShow;
    event Action<AdReward> EarnedReward;
    event Action Closed;

    bool IsLoaded { get; }
}

public sealed record AdRequest(bool IsChildDirected);

public sealed record AdReward(double Amount, string Type);

public enum BannerSize
{
    /// <summary>The network picks a size that suits the screen.</summary>
    Smart,

    /// <summary>As wide as the screen in its current orientation.</summary>
    FullWidth,
}

public enum BannerEdge
{
    Top,
    Bottom,
}
