namespace Chatterpaws.Services;

/// <summary>One banner of <see cref="HouseAds"/>. Its view is made anew each time that it comes up.</summary>
sealed class HouseBanner(Action<Action> load, Func<SceneObject> makeView) : IBannerAd
{
    SceneObject? view;
    bool isLoaded,
        isDestroyed;

    public event Action? Loaded;

    public void Load(AdRequest request) =>
        load(() =>
        {
            isLoaded = !isDestroyed;
            if (isLoaded)
                Loaded?.Invoke();
        });

    public void Show()
    {
        if (isLoaded && !view.Exists())
            view = makeView();
    }

    public void Hide()
    {
        if (view.Exists())
            view.DestroyNow();
    }

    public void Destroy()
    {
        Hide();
        (isDestroyed, isLoaded) = (true, false);
    }
}
