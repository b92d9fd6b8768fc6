/*
 * Closes the level list on a level's name or on BACK. The three levels are treated alike: each
 * makes ControlselectionMenu the current screen, which Escape then goes by.
 */
namespace Chatterpaws.Runner;

public sealed class levelSelection : Component
{
    public required SceneObject LevelSelectionParent;

    public void OnButtonClick(string name)
    {
        if (name is "Level1" or "Level2" or "Level3")
            MainMenuScreens.currentScreen = MenuScreens.ControlselectionMenu;
        else if (name != "BACK")
            return;
        LevelSelectionParent.SetActive(false);
        SoundController.Click();
    }
}
