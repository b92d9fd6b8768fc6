/*
 * Holds the runs of the runner tour. FirstRun goes through the tutorial, gathers four power-ups
 * and crashes twice, once to continue and once to stop; BuyAndRun unlocks a level and plays it.
 * Both start on the map and end there, through Enter and GoHome, so they can be mixed with visits
 * to the map's menus.
 */
using Chatterpaws.Runner;

namespace Chatterpaws.Playtest;

sealed partial class RunnerTour
{
    /// <summary>Seconds. A power-up comes every twenty, and is one of four.</summary>
    const float LongestHunt = 1200;

    static Qel_IngameUiControl Hud => Qel_IngameUiControl.Static;

    void FirstRun()
    {
        Enter(RunnerKeys.TownScene);
        Stop("tutorial");
        Learn();
        Stop("count-down");

        Game.Until(() => Game.CanClick("Pause"), seconds: 5);
        // SaveUp leaves the mission one jump short after the tutorial's own, so this jump must
        // complete it.
        Game.Press(Key.Space, seconds: 0.3f);
        Game.Until(() => Game.Shows("Jump Completed"), seconds: 1);
        Game.Run(0.3f);
        Stop("task-done");

        Collect("Magnet", Hud.magnetIndicator);
        Collect("Multiplier", Hud.multiplierIndicator);
        Collect("JumpMode", Hud.playerInJumpIndicator);
        Collect("FlyMode", Hud.playerInFlyIndicator);

        StandBy();
        Strip("crash", pictures: 5, seconds: 0.8f);
        Game.Run(1);
        Stop("offer");
        Game.Click("CoinContinue");
        Game.Run(2);
        Stop("continued");
        StandBy();
        Game.Click("No thanks");
        Game.Until(() => Game.CanClick("Home"), seconds: 5);
        Game.Run(0.3f);
        Stop("end");
        GoHome();
    }

    void BuyAndRun(string name, string level, int steps)
    {
        // The number of steps is how often Next is clicked from the first chapter: 2 gives two
        // clicks, then the still of the locked level.
        Visit($"{name}-locked", [.. Enumerable.Repeat("Next", steps)]);
        Game.Click("Unlock");
        Enter(level);
        if (Game.Shows("Swipe to Move"))
            Learn();
        new LaneRunner(Game).Play(seconds: 16);
        Stop(name);
        Visit("pause", "Pause");
        GoHome();
    }

    void Enter(string level)
    {
        Game.Click("Run");
        Game.UntilScene(level);
        Game.Run(0.6f);
    }

    void Learn() => LaneRunner.Learn(Game);

    void Collect(string tag, SceneObject indicator)
    {
        var runner = new LaneRunner(Game) { Wanted = tag };
        bool Play(float seconds) => runner.Play(seconds, until: () => indicator.ActiveSelf);

        // A hunt that ends without the indicator is taken for a crash: the offer to continue is
        // paid with coins and the same runner hunts on, with the full time again.
        while (!Play(LongestHunt))
        {
            Game.Click("CoinContinue");
            Game.Run(1.2f);
        }
        Game.Until(() => indicator.ActiveSelf, seconds: 0.1f, $"a {tag} has been picked up");
        runner.Play(seconds: 1.5f);
        Stop(tag.ToLowerInvariant());
    }

    /// <summary>
    /// Nothing steers here, so the runner is left to crash until the continue screen shows.
    /// </summary>
    void StandBy() => Game.Until(() => Hud.continueScreen.ActiveSelf, seconds: 90);

    void GoHome()
    {
        Game.Click("Home");
        Game.UntilScenePastAds(RunnerKeys.MapScene);
        Game.Run(1);
    }
}
