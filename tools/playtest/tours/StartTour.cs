namespace Chatterpaws.Playtest;

/// <summary>From the first screen to the pet, and the two screens that are not on that way.</summary>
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

        Scenes.Load("LoadingSceneBack");
        Game.Run(0.45f);
        Stop("loading-back");

        Scenes.Load("LogoScene");
        Game.Run(0.5f);
        Stop("logo");
        Game.Tap(Screen.Size / 2);
        Game.UntilScene("LoadingScene", seconds: 0.1f);
    }
}
