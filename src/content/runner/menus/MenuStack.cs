using Chatterpaws.Runner;

namespace Chatterpaws.Content;

/// <summary>
/// Joins the separate menus into one: the main menu steps aside while any other is open, so that Escape closes that
/// menu instead of the app, and whatever brings the main menu back closes the rest.
/// </summary>
sealed class MenuStack(SceneObject mainMenu) : Component
{
    readonly List<(SceneObject Panel, MenuScreens Screen, Action? Escape)> menus = [];
    SceneObject? top;

    /// <summary>A later menu counts as lying over an earlier one.</summary>
    /// <param name="escape">The way out that Escape takes, for a menu that has more to do than disappear.</param>
    public SceneObject Holds(
        SceneObject panel,
        MenuScreens screen = MenuScreens.playerSelectionMenu,
        Action? escape = null
    )
    {
        menus.Add((panel, screen, escape));
        return panel;
    }

    protected override void OnLateFrame()
    {
        if (Input.WasPressed(Key.Escape))
            menus.FindLast(static menu => menu.Panel.ActiveSelf && menu.Escape != null).Escape?.Invoke();

        bool closesAll = top.Exists() && mainMenu.ActiveSelf;
        var (open, screen) = ((SceneObject?)null, MenuScreens.mainmenu);
        foreach (var menu in menus)
        {
            if (closesAll)
                menu.Panel.SetActive(false);
            if (menu.Panel.ActiveSelf)
                (open, screen, _) = menu;
        }

        mainMenu.SetActive(!open.Exists());
        if (open != top)
            (top, MainMenuScreens.currentScreen) = (open, screen);
    }
}
