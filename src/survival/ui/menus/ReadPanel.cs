namespace Thornvale;

/// <summary>
/// Shows the text or the picture that a readable item carries, until its button, Enter or Escape closes it. It has the
/// keys while it is up, so that none reaches the game behind it.
/// </summary>
public class ReadPanel : UIPanel
{
    static readonly Dictionary<int, ReadPanel> panel_list = [];

    /// <summary>Which reading action opens it: 0 for a text, 1 for a picture.</summary>
    public int panel_id;

    public Label? title;
    public Label? desc;
    public Image? image;

    protected override void OnCreate()
    {
        base.OnCreate();
        panel_list[panel_id] = this;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsVisible() && (Input.TakePress(this, Key.Enter) || Input.TakePress(this, Key.Escape)))
            ClickOK();
    }

    public override void Show(bool instant = false)
    {
        base.Show(instant);
        Input.HoldKeys(this);
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        Input.LetGoOfKeys(this);
    }

    protected override void OnDestroy()
    {
        Input.LetGoOfKeys(this);
        if (panel_list.GetValueOrDefault(panel_id) == this)
            panel_list.Remove(panel_id);
    }

    public void ShowPanel(string title, string desc)
    {
        this.title?.Text = title;
        this.desc?.Text = desc;
        image?.Enabled = false;
        Show(false);
    }

    public void ShowPanel(string title, Sprite? sprite)
    {
        this.title?.Text = title;
        desc?.Text = "";
        if (image != null)
            (image.Sprite, image.Enabled) = (sprite, true);
        Show(false);
    }

    /// <summary>The close button.</summary>
    public void ClickOK() => Hide(false);

    public static ReadPanel? Get(int panel_id) => panel_list.GetValueOrDefault(panel_id);

    public static bool IsAnyVisible() => panel_list.Values.Any(static panel => panel.IsVisible());
}
