namespace Chatterpaws.Runner.Tests;

static class MapPlay
{
    /// <summary>Opens a runner scene with some numbers already in the store.</summary>
    public static Headless Open(string scene, params (string Key, int Value)[] stored)
    {
        var setup = new Setup
        {
            BeforeFirstScene = () => Array.ForEach(stored, each => Store.SetInt(each.Key, each.Value)),
        };
        var game = Headless.Start(scene, setup: setup);
        game.Run(0.8f);
        return game;
    }

    public static Headless OpenMap(params (string Key, int Value)[] stored) => Open("SelectScene", stored);

    public static int Balance => Store.GetInt("TotalCoins");

    /// <summary>Clicks some buttons, and lets what each one opens settle.</summary>
    public static void Follow(this Headless game, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Click(button);
            game.Run(0.8f);
        }
    }
}
