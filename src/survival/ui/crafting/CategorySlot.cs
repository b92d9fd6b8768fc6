namespace Thornvale;

/// <summary>One category of the crafting bar: a group of recipes, shown by its icon.</summary>
public class CategorySlot : UISlot
{
    public GroupData? group;
    public Image? icon;

    /// <summary>Shown while the category is chosen.</summary>
    public Image? highlight;

    protected override void OnStart()
    {
        base.OnStart();
        if (group != null && icon != null)
            ShowIcon(group.icon);
        highlight?.Enabled = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        highlight?.Enabled = selected || key_hover;
    }

    public void SetSlot(GroupData group)
    {
        this.group = group;
        ShowIcon(group.icon);
        Owner.SetActive(true);
    }

    void ShowIcon(Sprite? sprite)
    {
        if (icon == null)
            return;
        icon.Sprite = sprite;
        icon.Enabled = sprite != null;
    }
}
