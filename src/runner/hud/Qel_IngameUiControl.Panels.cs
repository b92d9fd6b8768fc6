/*
 * Decides what happens when a run is interrupted or over. ContinueScreen raises isGameEnd, which
 * halts the counters in OnFrame, and offers a continue for coins or for an ad; both paid ways end
 * in OnVideoReward and so in OnRespwan, which lowers the flag again. If the offer is declined, or
 * its clock animation reaches the finish state, GameEnd opens the end menu instead. Pausing works
 * separately, through Clock.Scale, and Leave is the common way out to another scene.
 */
using Chatterpaws.App;
using Chatterpaws.Services;

namespace Chatterpaws.Runner;

// Pausing, the continue offer and the end of a run.
public sealed partial class Qel_IngameUiControl
{
    const int RestartWithAd = 3;

    /// <summary>A continue was bought or watched in this run.</summary>
    public bool isShowAds;
    public bool isShowGameEndMenu;
    public float continueCoins;
    public int countinueCount = 1;

    public void OnButtonClick(string name)
    {
        switch (name)
        {
            case "Pause" or "Resume":
                SetPaused(name == "Pause");
                break;
            case "Restart":
                Restart();
                break;
            case "Home":
                Leave(RunnerKeys.MapScene);
                break;
            case "Okay":
                GameEnd();
                break;
            case "CoinContinue":
                ContinueForCoins();
                break;
            case "YesBtn":
                ContinueForVideo();
                break;
            case "Share":
                Device.ShareText(
                    "Share to Friends",
                    $"I find a cool Runner Gameo, the link is {StashboxKey.StorePage}{Device.PackageId} . Wish play with you.Come join me! ",
                    "Share via..."
                );
                break;
            case "FbLike":
                Device.OpenLink(Settings.Current.Text("runner.likePage"));
                SoundController.Click();
                break;
        }
    }

    public void ContinueScreen()
    {
        Log.Info("-----ContinueScreen-------");
        isGameEnd = true;
        InGameAnimator.Fire("ClockAnim");
        HUD.SetActive(false);
        continueScreen.SetActive(true);
        countinueCount++;
    }

    public void OnRespwan()
    {
        Player.RespwanPlayer();
        Player.playerAnimator.Owner.LocalPosition = Vector3.Zero;
        isGameEnd = false;
        continueScreen.SetActive(false);
        HUD.SetActive(true);
    }

    public void UnsufficeCoins() => unSufficentCoins.SetActive(true);

    public void AdsCall()
    {
        // Unhooked first, so that the next ad to close does not pay for this request again.
        Ads?.RewardAdClosed -= AdsCall;
        OnVideoReward();
    }

    public void GameEnd()
    {
        // Keeps OnFrame from calling this again on each frame that the clock animation stays in
        // its finish state.
        isShowGameEndMenu = true;
        ShowGameEndMenu();
        HUD.SetActive(false);
        continueScreen.SetActive(false);
        unSufficentCoins.SetActive(false);
    }

    public void ShowGameEndMenu()
    {
        isGameEnd = true;
        Ads?.ShowBannerAds(MobileAdsManager.LowerCenter);
        GameEndMenuParent.SetActive(true);
    }

    protected override void OnDestroy()
    {
        // The base unhooks the video event; the line after it keeps an ad closed later from
        // reviving a player whose panel is gone.
        base.OnDestroy();
        Ads?.RewardAdClosed -= AdsCall;
    }

    protected override void OnVideoReward()
    {
        isShowAds = true;
        OnRespwan();
    }

    void SetPaused(bool paused)
    {
        (Clock.Scale, GameController.Static.isGamePaused) = (paused ? 0 : 1, paused);
        HUD.SetActive(!paused);
        ResumeMenuParent.SetActive(paused);
        if (paused)
            Ads?.ShowBannerAds(MobileAdsManager.LowerCenter);
        else
            Ads?.HideBannerAds();
        SoundController.Click();
    }

    void Restart()
    {
        GameEndMenuParent.Scaled(0);
        continueScreen.SetActive(false);
        loadingParent.SetActive(true);
        // The increment stands first, so a restart counts even without an ad manager. Only the
        // restart that brings the count to exactly 3 can show an ad.
        if (++GameData.restartGameNum == RestartWithAd && Ads is { } ads)
        {
            if (ads.IsInterstitialReady)
                ads.ShowInterstitial();
            else if (ads.IsVideoReady)
                ads.ShowVideoAd();
        }
        Leave(Scenes.Active);
    }

    void Leave(string scene)
    {
        // A level left from the pause menu has the scale at 0, and the setting is static, so the
        // next scene would start frozen.
        Clock.Scale = 1;
        Ads?.HideBannerAds();
        ResumeMenuParent.SetActive(false);
        SoundController.Click();
        Scenes.LoadInBackground(scene);
    }

    void ContinueForCoins()
    {
        if (TotalCoins.Static.getCoinCount() >= GameData.Coin_relive)
        {
            TotalCoins.Static.SubtractCoins(GameData.Coin_relive);
            OnVideoReward();
        }
        else
            UnsufficeCoins();
    }

    void ContinueForVideo()
    {
        // Lowered already here, or OnFrame could end the run while the ad plays, if the clock
        // animation finishes meanwhile.
        isGameEnd = false;
        if (TryShowVideo())
            return;
        // With no video or ad at hand the continue is free, and isShowAds is not raised because
        // OnVideoReward is passed over.
        if (Ads is { IsRewardedAdReady: true } ads)
        {
            // An ad that failed to show never closed, and left its subscription behind.
            ads.RewardAdClosed -= AdsCall;
            ads.RewardAdClosed += AdsCall;
            ads.ShowRewardedAd();
        }
        else
            OnRespwan();
    }
}
