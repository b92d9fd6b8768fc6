namespace Thornvale;

/// <summary>The full-screen black fade around scene changes and world generation, with a line of text if wanted.</summary>
public partial class BlackPanel : UIPanel
{
    static BlackPanel? _instance;

    /// <summary>Shown over the black.</summary>
    public Label? text;

    public static BlackPanel? Get() => SceneSingleton.Live(_instance);

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
    }

    protected override void OnDestroy() => SceneSingleton.LetGo(ref _instance, this);

    public void ShowText(string text, bool instant = false)
    {
        if (this.text != null)
            this.text.Text = text;
        Show(instant);
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        if (text != null)
            text.Text = "";
    }
}
