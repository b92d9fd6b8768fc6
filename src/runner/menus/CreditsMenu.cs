/*
 * Leaves the credits on Back through MainMenuScreens.Return, which also resets the current screen
 * and clicks.
 */
namespace Chatterpaws.Runner;

public sealed class CreditsMenu : Component
{
    public required SceneObject CreditsMenuParent,
        MainMenuParent;

    public void OnButtonClick(string name)
    {
        if (name == "Back")
            MainMenuScreens.Return(from: CreditsMenuParent, to: MainMenuParent);
    }
}
