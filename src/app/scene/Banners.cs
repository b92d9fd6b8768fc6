using Chatterpaws.Services;

namespace Chatterpaws.App;

/// <summary>The talking scene's requests to the ads manager, where there is one.</summary>
static class Banners
{
    const int TopAnchor = 1;
    const int BottomAnchor = 7;

    static MobileAdsManager? Manager => MobileAdsManager.Instance.Exists() ? MobileAdsManager.Instance : null;

    public static void ShowTop() => Manager?.ShowBannerAds(TopAnchor);

    public static void ShowBottom() => Manager?.ShowBannerAds(BottomAnchor);

    public static void Hide() => Manager?.HideBannerAds();
}
