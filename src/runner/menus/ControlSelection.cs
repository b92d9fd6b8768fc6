/*
 * Acts on a button's name: either mode raises the loading menu and hides the coin total, and Back
 * brings the level list up again. Those three then close this panel with a click; another name
 * changes nothing.
 */
namespace Chatterpaws.Runner;

/// <summary>The last question before a run. Either answer starts it.</summary>
public sealed class ControlSelection : Component
{
    public required SceneObject LoadingMenuParent,
        LevelSelectionParent,
        ControlSelectionParent,
        TotalCoinsParent;

    public void OnButtonClic(string name)
    {
        if (name is "AccelarationMode" or "ButtonMode")
        {
            LoadingMenuParent.SetActive(true);
            TotalCoinsParent.SetActive(false);
        }
        else if (name == "Back")
            LevelSelectionParent.SetActive(true);
        else
            return;
        SoundController.Click();
        ControlSelectionParent.SetActive(false);
    }
}
