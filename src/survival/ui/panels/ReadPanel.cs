namespace Thornvale;

/// <summary>Shows the text or the picture that a readable item carries.</summary>
public partial class ReadPanel : UIPanel
{
    static readonly Dictionary<int, ReadPanel> panel_list = [];

    /// <summary>Which reading action opens it.</summary>
    public int panel_id;

    protected override void OnCreate()
    {
        base.OnCreate();
        panel_list[panel_id] = this;
    }

    protected override void OnDestroy()
    {
        if (panel_list.GetValueOrDefault(panel_id) == this)
            panel_list.Remove(panel_id);
    }

    public static ReadPanel? Get(int panel_id) => panel_list.GetValueOrDefault(panel_id);

    public static bool IsAnyVisible() => panel_list.Values.Any(static panel => panel.IsVisible());
}
