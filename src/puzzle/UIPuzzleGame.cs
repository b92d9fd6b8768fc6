/*
 * Switches the panels over the puzzle and stops or restarts the clock along with them. Clock.Scale
 * is static state, so each way out of a pause, including ExitGame, has to set it back to 1 or the
 * clock would stay stopped.
 */
using Chatterpaws.App;
using Chatterpaws.Services;

namespace Chatterpaws.Puzzle;

/// <summary>Shows and hides the panels over the puzzle.</summary>
public sealed class UIPuzzleGame : Component
{
    public required SceneObject PausePanel,
        FailedPanel,
        SuccessPanel,
        PeekPanel,
        FireWorks;
    public required SoundSource MusicSource;

    public void PauseGame()
    {
        Clock.Scale = 0;
        PausePanel.SetActive(true);
    }

    public void ResumeGame()
    {
        Clock.Scale = 1;
        PausePanel.SetActive(false);
    }

    public void ResetGame()
    {
        Clock.Scale = 1;
        (PausePanel.ActiveSelf ? PausePanel : FailedPanel).SetActive(false);
    }

    public void ShowPeek()
    {
        // Closes the pause panel and restarts the clock first, so time runs while the picture is
        // peeked at.
        ResumeGame();
        PeekPanel.SetActive(true);
    }

    public void HidePeek() => PeekPanel.SetActive(false);

    public void GameFailed() => FailedPanel.SetActive(true);

    public void GameFinished()
    {
        SuccessPanel.SetActive(true);
        MusicSource.Stop();
        FireWorks.SetActive(true);
    }

    public void DownLoad() => Device.OpenLink(StashboxKey.StorePage + Device.PackageId);

    public void ExitGame()
    {
        Clock.Scale = 1;
        // With ads present the menu's name is handed to the ad call, and nothing is loaded here.
        if (MobileAdsManager.Instance.Exists())
            MobileAdsManager.Instance.ShowInterstitialAds(PuzzleKeys.MenuScene);
        else
            Scenes.Load(PuzzleKeys.MenuScene);
    }
}
