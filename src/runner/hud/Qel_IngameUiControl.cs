/*
 * Keeps the figures of one run and draws them as they change. OnEnable clears the state left by
 * the last run, OnStart publishes the instance in Static and takes the multiplier from the store,
 * and OnFrame advances the distance, the speed and the mission banners. It does so only while
 * isGameEnd is false and Clock.Scale is not 0, so the pause and continue code controls it through
 * those two values. Banners are shown by one animator trigger and put away by a second, sent with
 * CallAfter.
 */
namespace Chatterpaws.Runner;

/// <summary>The counters and banners over a run.</summary>
public sealed partial class Qel_IngameUiControl : VideoListener
{
    const float DistancePerSpeedStep = 1000,
        BannerSeconds = 3;

    public static Qel_IngameUiControl Static = null!;

    /// <summary>True while the continue offer waits, and once the run is over.</summary>
    public static bool isGameEnd;

    public required SceneObject ResumeMenuParent,
        GameEndMenuParent,
        HUD,
        continueScreen,
        loadingParent,
        unSufficentCoins;
    public required Label coinsCountText,
        distanceCountText,
        missionCompletedText,
        ProjectileCountText,
        multiplierCountText,
        powerUpIndicatorText,
        highestScoreText;
    public required SceneObject magnetIndicator,
        multiplierIndicator,
        playerInFlyIndicator,
        playerInJumpIndicator,
        missionCompletedIndicator;
    public required Animator moveIndicatorAnim,
        InGameAnimator,
        powerIndicatorAnim,
        highestScoreAnim;

    /// <summary>Distance gained in a frame.</summary>
    public float multiplierValue = 0.1f;

    public readonly int finish = AnimationState.HashOf("Base Layer.finish");
    public ProgressBar progressBarScript = null!;
    public SceneObject[] coinsScript = [];
    public int inGameCoinCount,
        addSpped;
    public float inGameDistance;

    /// <summary>
    /// No real count is -1, so the first counted frame writes 000 even before a coin is taken.
    /// </summary>
    int shownCoins = -1;
    float shownMultiplier;

    static PlayerController Player => GameController.Static.player.Require<PlayerController>();

    protected override void OnEnable()
    {
        // isGameEnd is static and outlives a scene; left true, it would keep the next run's
        // counters still.
        coinControl.isONMagetPower = isGameEnd = false;
        coinsScript = [.. Stage.Tagged("Coin")];
        foreach (var coin in coinsScript)
            coin.Get<coinControl>()?.resetSize();
    }

    protected override void OnStart()
    {
        // Hooks up the video event that pays for a continue.
        base.OnStart();
        (Static, continueCoins, multiplierValue) = (
            this,
            GameData.Coin_relive,
            Store.GetInt(Power.Multiplier.ValueKey, 1)
        );
        progressBarScript = Stage.Find("IngameUI")!.Require<ProgressBar>();
        CallAfter(2, ShowHighestIndicatorAnim);
    }

    protected override void OnFrame()
    {
        if (!isGameEnd && Clock.Scale != 0)
        {
            Completed_MissionsIndications();
            Coins_IngameCount();
            Multiplier_IngameCount();
            Distance_IngameCount();
        }
        // The continue offer ran out: its clock animation came to the end with no answer.
        if (isGameEnd && !isShowGameEndMenu && InGameAnimator.IsIn(finish))
            GameEnd();
        if (Input.WasReleased(Key.Escape))
        {
            Log.Info("Escaped pressed ");
            // Escape toggles the pause, but not during the continue offer or the end menu.
            if (!isGameEnd)
                OnButtonClick(Clock.Scale == 0 ? "Resume" : "Pause");
        }
    }

    public void Coins_IngameCount()
    {
        if (shownCoins != inGameCoinCount)
            coinsCountText.Text = $"{shownCoins = inGameCoinCount:000}";
    }

    public void Multiplier_IngameCount()
    {
        if (shownMultiplier != multiplierValue)
            multiplierCountText.Text = $"x {shownMultiplier = multiplierValue}";
    }

    public void Distance_IngameCount()
    {
        // Added per frame, not per second: at x 2 and scale 1, 500 frames make 1000.
        inGameDistance += multiplierValue * Clock.Scale;
        distanceCountText.Text = $"{Maths.RoundToInt(inGameDistance):000000}";
        // Past 1000 the call gets 0.1, past 2000 0.2, past 3000 0.3, so the argument grows with
        // each step. At most one step is taken in a frame.
        if (inGameDistance > DistancePerSpeedStep * (addSpped + 1))
            Player.addSpeed(0.1f * ++addSpped);
    }

    public void Completed_MissionsIndications()
    {
        if (Array.Find(MissionGoal.All, static task => task.AwaitsBanner) is not { } done)
            return;
        missionCompletedText.Text = done.Banner;
        moveIndicatorAnim.Fire("NewPosition");
        CallAfter(4, MissionIndicatorMove_Start);
        // Ends the goal's wait; otherwise Find would return it again on the next frame.
        done.MarkAnnounced();
    }

    public void MissionIndicatorMove_Start() => moveIndicatorAnim.Fire("Previous");

    public void UpdateProjectileCountText(int value) => ProjectileCountText.Text = $"{value}";

    public void ShowPowerIndicatorAnim()
    {
        powerIndicatorAnim.Fire("ShowPowerUp");
        CallAfter(BannerSeconds, HidePowerIndicatorAnim);
    }

    public void HidePowerIndicatorAnim() => FireIfActive(powerIndicatorAnim, "HidePowerUps");

    public void ShowHighestIndicatorAnim()
    {
        FireIfActive(highestScoreAnim, "ShowHighestScore");
        highestScoreText.Text = $"{Maths.RoundToInt(Store.GetFloat(RunnerKeys.BestDistance))}";
        CallAfter(BannerSeconds, HideHighestIndicatorAnim);
    }

    public void HideHighestIndicatorAnim() => FireIfActive(highestScoreAnim, "HideHighestScore");

    static void FireIfActive(Animator animator, string trigger)
    {
        // Delayed calls can arrive after the animator's object has been switched off.
        if (animator.IsLive)
            animator.Fire(trigger);
    }
}
