/*
 * Closes either notice by handing its panel and the one to go back to over to
 * MainMenuScreens.Return, once the confirming button reports its name.
 */
namespace Chatterpaws.Runner;

/// <summary>The store's not-enough-coins notice.</summary>
public sealed class UnsufficentCoinsMenu : Component
{
    public required SceneObject MainPanel,
        UnsufficentMenu;

    public void OnButtonClick(string name)
    {
        if (name == "Ok")
            MainMenuScreens.Return(from: UnsufficentMenu, to: MainPanel);
    }
}

/// <summary>The upgrade panels' not-enough-coins notice.</summary>
public sealed class UnsufficentCoinsForPlayerselection : Component
{
    public required SceneObject UnsufficentCoinsForPlayerselectionMenu,
        MainPanel;

    public void OnButtonClick(string name)
    {
        // Case matters: this button reports "ok", the store's notice "Ok".
        if (name == "ok")
            MainMenuScreens.Return(from: UnsufficentCoinsForPlayerselectionMenu, to: MainPanel);
    }
}
