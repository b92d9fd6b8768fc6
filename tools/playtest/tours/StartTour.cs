namespace Chatterpaws.Playtest;

/// <summary>From the first screen to the pet, the way back from a game, and the logo screen, which no button leads to.</summary>
sealed class StartTour : Tour
{
    protected override void Play()
    {
        Stop("start");
        Game.Until(() => Game.CanClick("Allow"));
        Game.Run(0.3f);
        Stop("permission");
        Game.Click("Allow");

        Game.UntilScene("LoadingScene");
        Game.Run(0.3f);
        Stop("loading");
        Game.UntilScene("MainScene");
        Game.Run(1);
        Stop("pet");

        Game.Click("Puzzle");
        Game.Click("Back");
        Game.UntilScene("LoadingSceneBack");
        Game.Run(0.4f);
        Stop("loading-back");

        Scenes.Load("LogoScene");
        Game.Run(0.5f);
        Stop("logo");
        Game.Tap(Screen.Size / 2);
        Game.UntilScene("LoadingScene", seconds: 0.1f);
    }
}
