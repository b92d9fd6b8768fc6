/*
 * Keeps the current menu in the static currentScreen and reads it when Escape is pressed. OnStart
 * begins at the main menu with the other panels hidden, and Return is the way back to it that
 * dialogs share. On Escape, OnFrame quits from the main menu; from elsewhere it hides the panels
 * and branches on the current screen.
 */
namespace Chatterpaws.Runner;

public enum MenuScreens
{
    mainmenu,
    playerSelectionMenu,
    ControlselectionMenu,
    CredtsMenu,
    ByPopupMenu,
    UnSufficentCoinsMenu,
    LevelSelectionMenu,
    StoreMenu,
    /// <summary>
    /// Numbered by hand: the names above run from 0 to 7, so 8 belongs to no screen.
    /// </summary>
    Missions = 9,
}

/// <summary>Knows which menu is up, and where Escape leads from it.</summary>
public sealed class MainMenuScreens : Component
{
    /// <summary>
    /// Static, so levelSelection can set it without a reference. OnStart resets it, because a
    /// static value outlives the scene.
    /// </summary>
    public static MenuScreens currentScreen;

    public required SceneObject MainMenuParent,
        LoadingMenuParent,
        ByPopupMenuParent,
        UnSufficentCoinsMenuParent,
        StoreMenuParent,
        TotalCoinsParent;

    /// <summary>Closes a dialog, with a click.</summary>
    internal static void Return(SceneObject from, SceneObject to)
    {
        from.SetActive(false);
        to.SetActive(true);
        currentScreen = MenuScreens.mainmenu;
        SoundController.Click();
    }

    protected override void OnStart()
    {
        currentScreen = MenuScreens.mainmenu;
        HidePanels();
        MainMenuParent.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape))
            return;
        if (currentScreen == MenuScreens.mainmenu)
        {
            Device.Quit();
            return;
        }

        // Hidden before the branches, so each one has only to switch on what it wants shown.
        HidePanels();
        if (currentScreen == MenuScreens.ControlselectionMenu)
        {
            currentScreen = MenuScreens.LevelSelectionMenu;
            TotalCoinsParent.SetActive(true);
        }
        else if (currentScreen == MenuScreens.LevelSelectionMenu)
            currentScreen = MenuScreens.playerSelectionMenu;
        else if (currentScreen != MenuScreens.ByPopupMenu)
            MainMenuParent.SetActive(true);
    }

    void HidePanels()
    {
        SceneObject[] panels =
        [
            MainMenuParent,
            LoadingMenuParent,
            ByPopupMenuParent,
            UnSufficentCoinsMenuParent,
            StoreMenuParent,
            TotalCoinsParent,
        ];
        foreach (var panel in panels)
            panel.SetActive(false);
    }
}
