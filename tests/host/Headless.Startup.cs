namespace Chatterpaws.Testing;

public sealed partial class Headless
{
    /// <summary>From the first screen of a fresh install, allows the microphone and waits for the pet.</summary>
    public void ReachPet()
    {
        Click("Allow");
        UntilScene("MainScene");
    }

    /// <summary>Waits for a scene, closing any full-screen ad that comes up on the way.</summary>
    public void UntilScenePastAds(string name, float seconds = 10)
    {
        Until(() => Scenes.Active == name || Sheet.Top != null, seconds, $"the scene is {name}");
        if (Scenes.Active != name)
        {
            Press(Key.Escape);
            UntilScenePastAds(name, seconds);
        }
    }
}
