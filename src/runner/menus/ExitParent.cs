/*
 * Quits on Yes. No goes back through MainMenuScreens.Return and then shows the coin total itself,
 * because Return switches only the two objects it is given.
 */
namespace Chatterpaws.Runner;

/// <summary>Asks before the app quits.</summary>
public sealed class ExitParent : Component
{
    public required SceneObject exitParent,
        mainMenuParent,
        totalCoinsParent;

    public void OnButtonClick(string name)
    {
        if (name == "Yes")
        {
            SoundController.Click();
            Device.Quit();
        }
        else if (name == "No")
        {
            MainMenuScreens.Return(from: exitParent, to: mainMenuParent);
            totalCoinsParent.SetActive(true);
        }
    }
}
