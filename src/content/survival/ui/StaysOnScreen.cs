namespace Chatterpaws.Content;

/// <summary>
/// Slides a picture or text sideways, while it shows, as far as it takes to keep all of it on the screen: a title
/// centred over a cell at the screen's edge would otherwise be cut off.
/// </summary>
sealed class StaysOnScreen(Graphic shown) : Component
{
    readonly UiRect rect = shown.Owner.Require<UiRect>();
    Vector2? home;

    protected override void OnLateFrame()
    {
        if (!shown.Enabled)
            return;
        home ??= rect.Offset;
        rect.Offset = home.Value;
        var box = rect.OnScreen;
        float push = MathF.Max(-box.X, 0) - MathF.Max(box.Max.X - Screen.Width, 0);
        if (push != 0 && box.Width > 0)
            rect.Offset = home.Value + new Vector2(push * rect.Size.X / box.Width, 0);
    }
}
