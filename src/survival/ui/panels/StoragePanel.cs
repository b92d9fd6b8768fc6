namespace Thornvale;

/// <summary>The contents of an opened storage.</summary>
public partial class StoragePanel : UISlotPanel
{
    static readonly Registry<StoragePanel> panel_list = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        panel_list.Add(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        panel_list.Remove(this);
    }

    public static bool IsAnyVisible() => panel_list.First(static panel => panel.IsVisible()) != null;
}
