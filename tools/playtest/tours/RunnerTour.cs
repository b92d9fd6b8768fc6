/*
 * Tours the runner from the pet: a first run, the shop, the animals and the map's menus, then two
 * bought levels and the way back. SaveUp writes the store before the first scene, and later steps
 * lean on it, as its coins pay for continues, purchases and levels.
 */
using Chatterpaws.Runner;

namespace Chatterpaws.Playtest;

/// <summary>From the pet to the map and its menus, through the levels, and back.</summary>
sealed partial class RunnerTour : Tour
{
    protected override Setup Setup => new() { BeforeFirstScene = SaveUp };

    protected override void Play()
    {
        Game.ReachPet();
        Game.Run(1);
        Game.Click("Runner");
        Game.UntilScene(RunnerKeys.MapScene);
        Game.Run(1);
        Stop("map");

        FirstRun();
        Shop();
        ChooseAnAnimal();
        Visit("settings", "Settings");
        Visit("credits", "Credits");
        Visit("quick-run", "Close", "Quick run");
        Game.Click("Close");
        BuyAndRun("forest", RunnerKeys.ForestScene, steps: 1);
        BuyAndRun("seaside", RunnerKeys.SeasideScene, steps: 2);

        Game.Click("Back");
        Game.UntilScenePastAds("MainScene");
        Game.Run(1);
        Stop("back");
    }

    /// <summary>Enough coins for both chapters, and a mission that lacks only the tutorial's jump and one more.</summary>
    static void SaveUp()
    {
        Store.SetInt("TotalCoins", 34000);
        Store.SetInt("startDailes", 1);
        Store.SetInt("Mission", 1);
        Store.SetInt("MissionJumpCount", 2);
        Store.SetInt("JumpCount", 1);
        Store.SetInt("Player1Fly", 1);
    }

    void Shop()
    {
        // The count is read before the missions open, so the reward shows as a gain of exactly
        // 100, for example from 500 to 600; no coins may be spent in between.
        int before = TotalCoins.Static.getCoinCount();
        Visit("mission", "Missions");
        Game.Until(() => TotalCoins.Static.getCoinCount() == before + 100, seconds: 1);
        Visit("purchase", "Close", "Store", "BuyMagnet");
        Game.Click("Close");
    }

    void ChooseAnAnimal()
    {
        Visit("carousel", "Animals", "Next animal", "Upgrade Fly");
        Visit("chosen", "Choose", "Close");
    }

    /// <summary>
    /// Clicks through the buttons in order and takes one still after the last. Whatever that click
    /// opened stays open, which is why some later visits begin with Close and others go on from the
    /// open menu.
    /// </summary>
    void Visit(string stop, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            Game.Click(button);
            Game.Run(1);
        }
        Stop(stop);
    }
}
