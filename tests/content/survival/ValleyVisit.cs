namespace Chatterpaws.Content.Tests;

static class ValleyVisit
{
    /// <summary>A game on a wide screen that has gone from the pet into the valley by its button, and settled there.</summary>
    public static Headless FromPet()
    {
        var game = Headless.Start(setup: new() { BeforeFirstScene = () => Screen.Resize(1280, 720) });
        game.ReachPet();
        game.Run(1);
        game.Click("Homestead");
        game.UntilScene(Homestead.Name, seconds: 30);
        game.Run(1.5f);
        return game;
    }
}
