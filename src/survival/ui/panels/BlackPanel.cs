namespace Thornvale;

/// <summary>The full-screen black fade around scene changes and world generation.</summary>
public partial class BlackPanel : Component
{
    static BlackPanel? _instance;

    bool visible;

    public static BlackPanel? Get() => _instance;

    protected override void OnCreate() => _instance = this;

    public bool IsVisible() => visible;

    public void Show(bool instant = false) => visible = true;

    public void Hide(bool instant = false) => visible = false;
}
