namespace Thornvale;

/// <summary>One button of an action menu, carrying one action and showing its title.</summary>
public class ActionSelectorButton : UISlot
{
    public Label? title;
    public Image? highlight;
    public SAction? action;

    protected override void OnCreate()
    {
        base.OnCreate();
        highlight?.Enabled = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        highlight?.Enabled = key_hover;
    }

    public void SetButton(SAction action) => SetButton(action, action.title);

    /// <summary>Carries an action under a label of its own, such as the one it has for an item's slot.</summary>
    public void SetButton(SAction action, string label)
    {
        this.action = action;
        title?.Text = label;
        Owner.SetActive(true);
    }

    /// <summary>Shows a line that does nothing when pressed but close the menu, such as what the player lacks.</summary>
    public void SetNote(string line)
    {
        action = null;
        title?.Text = line;
        Owner.SetActive(true);
    }

    public SAction? GetAction() => action;
}
