namespace Chatterpaws.Content;

/// <summary>
/// Slides a picture or text sideways, while it shows, as far as it takes to keep all of it on the screen: a title
/// centred over a cell at the screen's edge would otherwise be cut off. Text that would lie over the title tab of the
/// card it sits on slides off it to the nearer side, as the name of a stack in a chest's top row would cover "Chest".
/// </summary>
sealed class StaysOnScreen(Graphic shown) : Component
{
    // Between the letters and the tab, in canvas units.
    const float TabGap = 6;

    readonly UiRect rect = shown.Owner.Require<UiRect>();
    Vector2? home;

    protected override void OnLateFrame()
    {
        if (!shown.Enabled)
            return;
        home ??= rect.Offset;
        rect.Offset = home.Value;
        var box = rect.OnScreen;
        if (box.Width <= 0)
            return;
        float scale = rect.Size.X / box.Width;
        float push = OnScreen(box);
        // Only the letters count against the tab, not the room they are given.
        var letters = box;
        if (shown is Label label)
        {
            float width = MathF.Min(label.TextWidth / scale, box.Width);
            letters = new Rect(box.X + (box.Width - width) / 2, box.Y, width, box.Height);
        }
        if (Tab() is { } tab && Moved(letters, push).Overlaps(tab))
        {
            float gap = TabGap / scale;
            float before = tab.X - gap - letters.Max.X,
                after = tab.Max.X + gap - letters.X;
            // To the nearer side of the tab, unless the screen's edge is there.
            bool left = letters.X + letters.Width / 2 < tab.X + tab.Width / 2;
            push = left ? before : after;
            if (OnScreen(Moved(box, push)) != 0)
                push = left ? after : before;
        }
        if (push != 0)
            rect.Offset = home.Value + new Vector2(push * scale, 0);
    }

    /// <summary>How far sideways a box must go to be wholly on the screen, in pixels.</summary>
    static float OnScreen(Rect box) => MathF.Max(-box.X, 0) - MathF.Max(box.Max.X - Screen.Width, 0);

    static Rect Moved(Rect box, float push) => box with { X = box.X + push };

    /// <summary>Where the title tab of the card under it is on the screen, when it has one.</summary>
    Rect? Tab()
    {
        for (var above = Owner.Parent; above != null; above = above.Parent)
            foreach (var child in above.Children)
                if (child.Name == "Tab" && child.IsActive && child.Get<UiRect>() is { } tab)
                    return tab.OnScreen;
        return null;
    }
}
