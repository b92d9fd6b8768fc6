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

    /// <summary>
    /// Darkens the screen and waits until it is black, or at most <paramref name="most"/> real seconds where there is
    /// no panel or it is held up: the next scene follows at once, so that the black is a passing fade and not a wait.
    /// </summary>
    public static IEnumerable<Wait> FadeOut(float most)
    {
        Get()?.Show();
        float until = Clock.RealTime + most;
        yield return Wait.Until(() => Get() is not { } panel || panel.IsFullyVisible() || Clock.RealTime >= until);
    }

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
