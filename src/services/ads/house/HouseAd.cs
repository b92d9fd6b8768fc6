/*
 * Takes one ad through loading, showing and closing, with HouseAds supplying the delay and the
 * sheet. Load makes it ready, Show uses that up, and HouseAds calls End once the sheet is gone.
 */
namespace Chatterpaws.Services;

/// <summary>One interstitial or rewarded ad of <see cref="HouseAds"/>.</summary>
sealed class HouseAd(HouseAds house, AdKind kind) : IFullScreenAd
{
    static readonly AdReward Reward = new(1, "Reward");

    bool isDestroyed;

    public event Action? Loaded;
    public event Action? Opening;
    public event Action<string>? FailedToShow;
    public event Action<AdReward>? EarnedReward;
    public event Action? Closed;

    // With nothing to fetch, loading cannot fail.
    event Action<string> IFullScreenAd.FailedToLoad
    {
        add { }
        remove { }
    }

    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request) =>
        house.Load(() =>
        {
            // Destroy does not cancel the waiting step, so a destroyed ad is stopped here from
            // becoming loaded.
            IsLoaded = !isDestroyed;
            if (IsLoaded)
                Loaded?.Invoke();
        });

    public void Show()
    {
        if (!IsLoaded)
        {
            FailedToShow?.Invoke("The ad is not loaded.");
            return;
        }
        // Cleared before anyone is told, so one load allows one showing; a second Show raises
        // FailedToShow.
        IsLoaded = false;
        Opening?.Invoke();
        house.Present(kind, End);
    }

    public void Destroy() => (isDestroyed, IsLoaded) = (true, false);

    void End(bool watched)
    {
        // The reward comes before Closed, so that listeners know the result when the ad ends. An
        // interstitial does not count down and so earns none.
        if (watched)
            EarnedReward?.Invoke(Reward);
        Closed?.Invoke();
    }
}
