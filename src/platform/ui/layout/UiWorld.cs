namespace Chatterpaws.Platform;

/// <summary>The live canvases, and the one walk over them that both drawing and hit tests use.</summary>
sealed class UiWorld
{
    // Just in front of the camera's plane a canvas in the world grows without bound; its paint must not.
    const float LeastWorldDensity = 0.125f,
        MostWorldDensity = 8;

    readonly List<PlacedGraphic> placed = [];
    readonly List<Rect> covers = [];
    readonly List<PaintCache.Job> jobs = [];
    readonly List<Sprite> unprepared = [];

    public static UiWorld Current => PerRun<UiWorld>.Value;

    public List<Canvas> Canvases { get; } = [];

    public void Fit()
    {
        foreach (var canvas in Canvases)
            canvas.Fit();
    }

    /// <summary>The topmost element that blocks the pointer at a pixel. While a sheet is up, only it counts.</summary>
    public SceneObject? HitTest(Vector2 pixel)
    {
        Arrange(Sheet.Top?.Owner);
        for (int i = placed.Count - 1; i >= 0; i--)
        {
            var each = placed[i];
            if (
                each.Blocks
                && each.Graphic.BlocksPointer
                && each.Clip.Contains(pixel)
                && Matrix3x2.Invert(each.ToScreen, out var inverse)
                && each.Area.Contains(Vector2.Transform(pixel, inverse))
            )
                return each.Graphic.Owner;
        }
        return null;
    }

    public void Draw(Overlay overlay)
    {
        Fit();
        PaintCache.Current.Trim();
        Arrange(null);
        PaintAhead();
        // Painting an icon may photograph a model, but never walks the interface again.
        foreach (var each in placed)
            if (each.Opacity * each.Graphic.Colour.A > 0.002f)
                each.Graphic.Draw(new(overlay, each));
    }

    /// <summary>
    /// Makes at once the pictures that this frame shows for the first time and that allow it: those from pixels have
    /// their finishing done side by side, and large painted ones that may be painted anywhere are painted side by side.
    /// </summary>
    void PaintAhead()
    {
        jobs.Clear();
        unprepared.Clear();
        foreach (var each in placed)
        {
            if (each.Opacity * each.Graphic.Colour.A <= 0.002f || each.Graphic is not Image image)
                continue;
            if (image.Sprite is { IsUnprepared: true } sprite)
            {
                if (!unprepared.Contains(sprite))
                    unprepared.Add(sprite);
            }
            else if (
                image.UnpaintedJob(each.Area.Size * each.Density, each.Density) is { } job
                && !jobs.Exists(other => other.Key == job.Key)
            )
                jobs.Add(job);
        }
        if (unprepared.Count > 1)
            Sprite.PrepareAll(unprepared);
        if (jobs.Count > 1)
            PaintCache.Current.AddAll(jobs);
    }

    void Arrange(SceneObject? only)
    {
        placed.Clear();
        Canvases.Sort(
            static (a, b) =>
                (a.Mode != CanvasMode.World, a.Order, a.Owner.Id).CompareTo(
                    (b.Mode != CanvasMode.World, b.Order, b.Owner.Id)
                )
        );
        foreach (var canvas in Canvases)
        {
            if ((only != null && canvas.Owner != only) || canvas.ToScreen == default)
                continue;
            // A canvas in the world changes size all the time, so it is painted at a few sizes only.
            float density =
                canvas.Mode == CanvasMode.World
                    ? MathF.Pow(
                        2,
                        MathF.Ceiling(2 * MathF.Log2(Math.Clamp(canvas.Scale, LeastWorldDensity, MostWorldDensity))) / 2
                    )
                    : canvas.Scale;
            Visit(
                canvas.Owner,
                new(
                    null!,
                    canvas.ToScreen,
                    default,
                    Screen.SafeArea,
                    1,
                    true,
                    density,
                    1,
                    canvas.Mode == CanvasMode.World
                )
            );
        }
    }

    void Visit(SceneObject element, PlacedGraphic state)
    {
        if (element.Get<UiGroup>() is { Enabled: true } group)
            state = state with
            {
                Opacity = state.Opacity * group.Opacity,
                Blocks = state.Blocks && group.BlocksPointer,
            };
        if (element.Get<UiRect>() is { } rect)
        {
            state = state with { Area = rect.Local, Emphasis = rect.Emphasis };
            if (rect.Clips)
                state = state with { Clip = Overlap(state.Clip, rect.OnScreen) };
        }
        for (int i = 0; i < element.Components.Count; i++)
            if (element.Components[i] is Graphic { IsLive: true } graphic)
                placed.Add(state with { Graphic = graphic });

        var toScreen = Matrix3x2.CreateScale(state.Emphasis) * state.ToScreen;
        for (int i = 0; i < element.Children.Count; i++)
            if (element.Children[i] is { IsActive: true } child && child.Get<Canvas>() == null)
                Visit(child, state with { ToScreen = UiRect.ToParent(child) * toScreen, Emphasis = 1 });
    }

    /// <summary>
    /// The first of some parts of the screen that no shown text overlaps, with the plate it is written on, nor any
    /// shown element that answers the pointer, or with <paramref name="solid"/> anything that stops it, a card as well
    /// as a button; -1 when each is covered. One object's own elements do not count, nor text in a canvas of the
    /// world, nor what stops the pointer within <paramref name="among"/>. One still fading in counts from its first
    /// frame on screen, as the player already sees it there.
    /// </summary>
    public int FirstClear(ReadOnlySpan<Rect> areas, SceneObject? besides, SceneObject? among, bool solid)
    {
        Arrange(Sheet.Top?.Owner);
        covers.Clear();
        foreach (var each in placed)
        {
            var owner = each.Graphic.Owner;
            if (besides != null && owner.IsWithin(besides))
                continue;
            Rect cover;
            if (each.Graphic is Label label && !each.InWorld && each.Opacity * label.Colour.A > 0)
                cover = Lettering(label);
            else if (
                (among == null || !owner.IsWithin(among))
                && each.Blocks
                && each.Graphic.BlocksPointer
                && each.Opacity > 0
                && (solid || owner.InParents<PointerTarget>() != null)
                && owner.Get<UiRect>() is { } rect
            )
                cover = rect.OnScreen;
            else
                continue;
            cover = Overlap(cover, each.Clip);
            if (cover.Width > 0 && cover.Height > 0)
                covers.Add(cover);
        }
        for (int i = 0; i < areas.Length; i++)
            if (!Covered(areas[i]))
                return i;
        return -1;
    }

    // The letters, or the plate they are written on when they are all that it holds, such as a card's title tab.
    static Rect Lettering(Label label) =>
        label.Owner.Parent is { Children.Count: 1 } plate
        && plate.Get<Image>() is { IsLive: true }
        && plate.Get<UiRect>() is { } backing
            ? backing.OnScreen
            : label.LettersOnScreen();

    bool Covered(Rect area)
    {
        foreach (var cover in covers)
            if (cover.Overlaps(area))
                return true;
        return false;
    }

    static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }
}

/// <param name="Density">Pixels to a canvas unit, for painting.</param>
readonly record struct PlacedGraphic(
    Graphic Graphic,
    Matrix3x2 ToScreen,
    Rect Area,
    Rect Clip,
    float Opacity,
    bool Blocks,
    float Density,
    float Emphasis,
    bool InWorld
);
