/*
 * Stores a run's coins and best distance, then plays the figures up on the end menu. OnStart saves
 * both before anything moves, so leaving during the count loses neither. OnFrame then walks
 * currentState through distance, coins, best score and buttons, one step at a time, and rests at
 * none. The figures come from Qel_IngameUiControl.Static, which must still hold the finished run.
 */
namespace Chatterpaws.Runner;

/// <summary>Banks a finished run and counts its results up.</summary>
public sealed class GameEnd : Component
{
    public enum endMenuStates
    {
        coinCount,
        DistanceCount,
        BestScoreCount,
        showButtons,
        none,
    }

    const string RunsKey = "PlayTimeNum";
    const float AdDelay = 1.3f;

    public required Label finalScore,
        bestScore,
        finalCoins;
    public required SceneObject newBestScore_Image,
        buttonGroup;
    public float toreachCoins,
        TargetCoisCount,
        toreachDistance,
        TargetDistanceCount,
        toreachBestScore,
        TargetBestScoreCount;
    public float valueForCoins,
        valueForDistance,
        ValueForBestScore;
    public endMenuStates currentState;

    static Qel_IngameUiControl Run => Qel_IngameUiControl.Static;
    static float Best => Store.GetFloat(RunnerKeys.BestDistance);

    protected override void OnStart()
    {
        TotalCoins();
        FinalScoreCount();
        BestScore();
        buttonGroup.SetActive(false);
        (currentState, finalCoins.Text, finalScore.Text) = (endMenuStates.DistanceCount, "0", "0");
    }

    protected override void OnFrame()
    {
        switch (currentState)
        {
            case endMenuStates.DistanceCount
                when CountUp(ref valueForDistance, toreachDistance, finalScore, "DistanceTween"):
                currentState = endMenuStates.coinCount;
                break;
            case endMenuStates.coinCount when CountUp(ref valueForCoins, toreachCoins, finalCoins, "CoinEndTween"):
                currentState = endMenuStates.BestScoreCount;
                break;
            case endMenuStates.BestScoreCount:
                Show(bestScore, ValueForBestScore = toreachBestScore);
                currentState = endMenuStates.showButtons;
                break;
            case endMenuStates.showButtons:
                showButtons();
                // showButtons counts a run, so it must happen once; none has no case and ends the
                // sequence.
                currentState = endMenuStates.none;
                break;
        }
    }

    public void TotalCoins()
    {
        toreachCoins = TargetCoisCount = Run.inGameCoinCount;
        // The method's name hides the purse class here, hence the Runner prefix. A second call
        // would bank the same coins again.
        RunnerKeys.Add(Runner.TotalCoins.BalanceKey, Run.inGameCoinCount);
    }

    public void FinalScoreCount() => toreachDistance = TargetDistanceCount = Run.inGameDistance;

    public void BestScore()
    {
        toreachBestScore = MathF.Round(Best);
        // An equal distance is not a record. The stored value is read again below, so the label
        // shows the new one.
        if (Best < Run.inGameDistance)
        {
            newBestScore_Image.SetActive(true);
            Store.SetFloat(RunnerKeys.BestDistance, toreachBestScore = TargetBestScoreCount = Run.inGameDistance);
        }
        Show(bestScore, Best);
        QelEvents.silentScoreUpload?.Invoke(this, EventArgs.Empty);
    }

    public void showButtons()
    {
        SoundController.Static.coinsCount.Enabled = false;
        buttonGroup.SetActive(true);
        int runs = Store.GetInt(RunsKey, 1);
        // With no continue used, runs 1, 4 and 7 schedule ShowInterstitialAds and runs 3, 6 and 9
        // showadd. Runs 2, 5 and 8, and a run with a continue, move the counter below on instead,
        // up to 2.
        if (!Run.isShowAds && runs % 3 != 2)
            CallAfter(AdDelay, runs % 3 == 0 ? showadd : ShowInterstitialAds);
        else
        {
            Log.Info("show more");
            if (GameData.isShowMoreAppPanel < 2)
                GameData.isShowMoreAppPanel++;
        }
        Store.SetInt(RunsKey, runs + 1);
    }

    public void ChangeScoreCount(float n) => Show(finalScore, n);

    public void showadd() { }

    public void ShowInterstitialAds() { }

    static void Show(Label label, float number) => label.Text = $"{Maths.RoundToInt(number)}";

    static bool CountUp(ref float value, float target, Label label, string notification)
    {
        // Covers a fifth of the gap each frame: for a target of 10 the value goes 2, 3.6, 4.88 and
        // arrives on the 11th frame, when the gap falls under 1. A target of 0 arrives at once.
        value = Maths.Lerp(value, target, 0.2f);
        bool hasArrived = target - value < 1;

        // The count ends on the true figure, which the last rounded step could fall one short of.
        Show(label, hasArrived ? target : value);
        QelEvents.Call(notification);
        return hasArrived;
    }
}

/// <summary>
/// Rounds the record up, so 1234.2 reads 1235 here and 1234 in the end menu.
/// </summary>
public sealed class BeatDistance : Component
{
    public required Label DistanceLabel;

    protected override void OnEnable() =>
        DistanceLabel.Text = $"{Maths.CeilToInt(Store.GetFloat(RunnerKeys.BestDistance))}";
}

public sealed class RestartLevel : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.R))
            Scenes.Load(Scenes.Active);
    }
}
