namespace Chatterpaws.Content;

/// <summary>
/// Moves a picture or text, while it shows, as far as it takes to keep all of it on the screen and its letters off
/// every other word and button of the interface, but for the cells of its own card: a title centred over a cell at the
/// screen's edge would otherwise be cut off, the name of a stack in a chest's top row would cover "Chest", and the name
/// of something worn the labels of its row. It goes to the nearest place that is clear, sideways or upwards; where none
/// is, it stays where it belongs.
/// </summary>
sealed class StaysOnScreen(Graphic shown, SceneObject? among = null) : Component
{
    // Between the letters and other words, in canvas units.
    const float Gap = 6;

    // Pixels kept from the screen's edges.
    const float EdgeSpare = 0.5f;

    // Steps of a line's height to either side, and of a line upwards, that it may go.
    const int Slides = 20,
        Rises = 6,
        Tries = (2 * Slides + 1) * (Rises + 1);

    readonly UiRect rect = shown.Owner.Require<UiRect>();
    readonly Rect[] tries = new Rect[Tries];
    readonly Vector2[] pushes = new Vector2[Tries];
    readonly float[] lengths = new float[Tries];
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
        // Only the letters count, not the room they are given.
        var letters = shown is Label label ? label.LettersOnScreen() : box;
        if (letters.Width <= 0)
            letters = box;
        float gap = Gap / scale;
        int count = 0;
        for (int rise = 0; rise <= Rises; rise++)
        for (int slide = -Slides; slide <= Slides; slide++)
        {
            var push = new Vector2(slide * letters.Height, rise * (letters.Height + gap));
            push.X += OnScreen(Moved(box, push));
            // The nearest place is tried first, and a rise counts for more than a slide of the same length.
            (pushes[count], lengths[count]) = (push, new Vector2(push.X, push.Y * 1.5f).Length());
            count++;
        }
        Array.Sort(lengths, pushes);
        for (int i = 0; i < Tries; i++)
        {
            var moved = Moved(letters, pushes[i]);
            tries[i] = new Rect(moved.X - gap, moved.Y - gap, moved.Width + 2 * gap, moved.Height + 2 * gap);
        }
        // Where every place covers something, it stays where it belongs.
        int clear = Pointers.FirstClear(tries, Owner.Parent, among);
        var chosen = clear < 0 ? new Vector2(OnScreen(box), 0) : pushes[clear];
        if (chosen != default)
            rect.Offset = home.Value + chosen * scale;
    }

    /// <summary>
    /// How far sideways a box must go to be wholly on the screen, in pixels, with a little to spare so that the round
    /// trip through the canvas does not leave it a hair over the edge.
    /// </summary>
    static float OnScreen(Rect box) =>
        MathF.Max(EdgeSpare - box.X, 0) - MathF.Max(box.Max.X - Screen.Width + EdgeSpare, 0);

    static Rect Moved(Rect box, Vector2 push) => box with { X = box.X + push.X, Y = box.Y + push.Y };
}
