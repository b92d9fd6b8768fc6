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
    /// Darkens the screen over <paramref name="seconds"/> real seconds, from however dark it is, and waits until it is
    /// dark. It is wholly dark only in the frame that ends the wait, and a scene asked for in that frame comes on
    /// before it is drawn, so the fade goes straight on to the next screen and never rests on a flat dark one.
    /// </summary>
    public static IEnumerable<Wait> FadeOut(float seconds)
    {
        if (Get() is not { } panel)
        {
            yield return Wait.RealSeconds(seconds);
            yield break;
        }
        float until = Clock.RealTime + seconds + StuckFade;
        float speed = panel.display_speed;
        panel.display_speed = (1 - panel.GetAlpha()) / seconds;
        panel.Show();
        yield return Wait.Until(() => !panel.Exists() || panel.IsFullyVisible() || Clock.RealTime >= until);
        panel.display_speed = speed;
    }

    /// <summary>Real seconds past its length that a fade is waited for where the panel is held up.</summary>
    const float StuckFade = 0.5f;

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
