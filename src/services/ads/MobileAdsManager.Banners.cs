/*
 * Manages a top and a bottom banner, each with a view and a flag that says whether it is wanted.
 * Showing and hiding set the flag and act on the view if there is one. When a load finishes, its
 * handler reads the flag again, so a change made during loading still counts. A view is null
 * before its first request and after DestroyBanner.
 */
namespace Chatterpaws.Services;

public sealed partial class MobileAdsManager
{
    /// <summary>The anchor of the top banner.</summary>
    public const int UpperCenter = 1;

    /// <summary>The anchor of the bottom banner.</summary>
    public const int LowerCenter = 7;

    IBannerAd? bannerViewTop;
    IBannerAd? bannerViewDown;

    /// <summary>Whether the current screen wants the top banner.</summary>
    public bool IsUpperBanner { get; private set; }

    /// <summary>Whether the current screen wants the bottom banner.</summary>
    public bool IsLowerBanner { get; private set; }

    /// <summary>Shows the banner at <see cref="UpperCenter"/> or <see cref="LowerCenter"/>, now or once it has loaded.</summary>
    public void ShowBannerAds(int anchor)
    {
        // While ads are off the flag stays unset too, so this call has no later effect.
        if (!IsCanRequestAds)
            return;
        if (anchor == UpperCenter)
        {
            // Set before the request, as the load handler decides by it. If the network is not
            // ready yet, the request is refused but the flag stays, and the banner requested after
            // initialization then shows.
            IsUpperBanner = true;
            ShowOrRequest(bannerViewTop, RequestBannerTop);
        }
        else if (anchor == LowerCenter)
        {
            IsLowerBanner = true;
            ShowOrRequest(bannerViewDown, RequestBannerDown);
        }
    }

    /// <summary>
    /// Works without asking IsCanRequestAds, so a visible banner can still be taken down when ads
    /// are off.
    /// </summary>
    public void HideBannerAds()
    {
        if (IsUpperBanner)
        {
            IsUpperBanner = false;
            bannerViewTop?.Hide();
        }
        if (IsLowerBanner)
        {
            IsLowerBanner = false;
            bannerViewDown?.Hide();
        }
    }

    public void RequestBannerTop() =>
        RequestBanner(ref bannerViewTop, BannerSize.Smart, BannerEdge.Top, HandleAdTopLoaded);

    public void RequestBannerDown() =>
        RequestBanner(ref bannerViewDown, BannerSize.FullWidth, BannerEdge.Bottom, HandleAdDownLoaded);

    public void DestroyBanner()
    {
        IsUpperBanner = IsLowerBanner = false;
        bannerViewTop?.Destroy();
        bannerViewDown?.Destroy();
        // With null here, the next ShowBannerAds requests a new banner instead of showing a
        // destroyed one.
        bannerViewTop = bannerViewDown = null;
    }

    static void ShowOrRequest(IBannerAd? view, Action request)
    {
        if (view == null)
            request();
        else
            view.Show();
    }

    static void ShowIfWanted(IBannerAd? view, bool wanted, string which)
    {
        if (wanted)
            view?.Show();
        else
            view?.Hide();
        Log.Info($"HandleAdLoaded {which} event received");
    }

    void RequestBanner(ref IBannerAd? view, BannerSize size, BannerEdge edge, Action loaded)
    {
        if (!MayRequest)
            return;
        // The old banner goes first, so that two never share an edge.
        view?.Destroy();
        view = Network.CreateBanner(BannerId, size, edge);
        // The ref has already stored the view in its field, where the handler looks for it, and
        // the handler is attached before loading starts so that no event is missed.
        view.Loaded += loaded;
        view.Load(CreateAdRequest());
    }

    void HandleAdTopLoaded() => ShowIfWanted(bannerViewTop, IsUpperBanner, "Top");

    void HandleAdDownLoaded() => ShowIfWanted(bannerViewDown, IsLowerBanner, "Down");
}
