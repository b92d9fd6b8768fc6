/*
 * Loads a scene in the background with its activation held, while OnFrame slides the bar towards
 * _fillTarget. OnStart picks the scene and starts LoadAsynchronously, which raises that target and
 * waits for the bar to fill. It then releases the scene, or shows an interstitial and leaves the
 * release to OnInterstitialClosed.
 */
using Chatterpaws.Services;

namespace Chatterpaws.App;

/// <summary>Prepares a scene behind a progress bar, and lets it appear after an interstitial if one is ready.</summary>
public class UILoading : Component
{
    /// <summary>As a target, this stands for whichever talking scene the user left last.</summary>
    const string TalkingScene = "MainScene";

    /// <summary>Where a load's progress stops while its activation is held.</summary>
    const float HeldProgress = 0.9f;

    public required Image LoadingImage;

    /// <summary>Bar lengths a second.</summary>
    public float ProgressBarSpeed = 2;

    public Orientation CurrentOrientation = Orientation.Portrait;

    /// <summary>Empty loads nothing.</summary>
    public string _sceneToLoad = TalkingScene;

    public bool CanShowAds = true;

    SceneLoad? _asyncOperation;
    float _fillTarget;
    bool IsShowAds;

    /// <summary>
    /// Stops exactly at the target: 0.95 moved by 0.1 towards 1 gives 1, not 1.05. The wait for a
    /// fill equal to 1 depends on this.
    /// </summary>
    public static float Approach(float from, float to, float amount) =>
        from < to ? MathF.Min(to, from + amount) : MathF.Max(to, from - amount);

    public void OnInterstitialClosed()
    {
        StopWaitingForAd();
        _asyncOperation?.AllowActivation = true;
    }

    protected override void OnStart()
    {
        Screen.Orientation = CurrentOrientation;
        // A scene handed on by the previous load wins over the field; the talking scene is swapped
        // for BeforeScene only when there is none.
        if (Scenes.TakeOnward() is { } onward)
            _sceneToLoad = onward;
        else if (_sceneToLoad == TalkingScene)
            _sceneToLoad = StashboxKey.BeforeScene;
        if (_sceneToLoad != "")
            StartRoutine(LoadAsynchronously());
    }

    protected override void OnFrame() =>
        LoadingImage.Fill = Approach(LoadingImage.Fill, _fillTarget, ProgressBarSpeed * Clock.Delta);

    protected override void OnDestroy() => StopWaitingForAd();

    protected virtual IEnumerator<Wait> LoadAsynchronously()
    {
        LoadingSetup();
        _asyncOperation = Scenes.LoadInBackground(_sceneToLoad);
        if (_asyncOperation == null)
            yield break;

        _asyncOperation.AllowActivation = false;
        // Progress stops at HeldProgress while activation is off, so waiting for 1 here would
        // never end.
        while (_asyncOperation.Progress < HeldProgress)
        {
            _fillTarget = _asyncOperation.Progress;
            yield return Wait.Frame;
        }
        _fillTarget = 1;
        yield return Wait.Until(() => LoadingImage.Fill == 1);

        var ads = MobileAdsManager.Instance;
        if (CanShowAds && !IsShowAds && ads.Exists() && ads.IsInterstitialReady)
        {
            IsShowAds = true;
            // Subscribed before the ad is shown, so that its closing cannot be missed.
            ads.InterstitialClosed += OnInterstitialClosed;
            ads.ShowInterstitial();
        }
        else
            _asyncOperation.AllowActivation = true;
    }

    protected virtual void LoadingSetup() => LoadingImage.Fill = 0;

    /// <summary>
    /// Runs on closing and again on destroy; removing a handler that is no longer subscribed does
    /// nothing.
    /// </summary>
    void StopWaitingForAd()
    {
        if (MobileAdsManager.Instance.Exists())
            MobileAdsManager.Instance.InterstitialClosed -= OnInterstitialClosed;
    }
}
