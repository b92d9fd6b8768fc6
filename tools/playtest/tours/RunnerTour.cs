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
        Game.UntilScene("SelectScene");
        Game.Run(1);
        Stop("map");

        Shop();
        ChooseAnAnimal();
        Visit("settings", "Settings");
        Visit("credits", "Credits");
        Visit("quick-run", "Close", "Quick run");
        Visit("locked", "Close", "Next");

        Game.Click("Back");
        Game.UntilScenePastAds("MainScene");
        Game.Run(1);
        Stop("back");
    }

    /// <summary>Enough coins for both chapters, and a mission that lacks only one jump.</summary>
    static void SaveUp()
    {
        Store.SetInt("TotalCoins", 34000);
        Store.SetInt("startDailes", 1);
        Store.SetInt("Mission", 1);
        Store.SetInt("MissionJumpCount", 1);
        Store.SetInt("Player1Fly", 1);
    }

    void Shop()
    {
        Visit("mission", "Missions");
        Visit("purchase", "Close", "Store", "BuyMagnet");
        Game.Click("Close");
    }

    void ChooseAnAnimal()
    {
        Visit("carousel", "Animals", "Next animal", "Upgrade Fly");
        Visit("chosen", "Choose", "Close");
    }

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
