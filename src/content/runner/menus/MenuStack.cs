using Chatterpaws.Runner;

namespace Chatterpaws.Content;

/// <summary>
/// Joins the separate menus into one: the main menu steps aside while any other is open, so that Escape closes that
/// menu instead of the app, and whatever brings the main menu back closes the rest.
/// </summary>
sealed class MenuStack(SceneObject mainMenu) : Component
{
    readonly List<(SceneObject Panel, MenuScreens Screen)> menus = [];
    SceneObject? top;

    /// <summary>A later menu counts as lying over an earlier one.</summary>
    public SceneObject Holds(SceneObject panel, MenuScreens screen = MenuScreens.playerSelectionMenu)
    {
        menus.Add((panel, screen));
        return panel;
    }

    protected override void OnLateFrame()
    {
        bool closesAll = top.Exists() && mainMenu.ActiveSelf;
        var (open, screen) = ((SceneObject?)null, MenuScreens.mainmenu);
        foreach (var menu in menus)
        {
            if (closesAll)
                menu.Panel.SetActive(false);
            if (menu.Panel.ActiveSelf)
                (open, screen) = menu;
        }

        mainMenu.SetActive(!open.Exists());
        if (open != top)
            (top, MainMenuScreens.currentScreen) = (open, screen);
    }
}
