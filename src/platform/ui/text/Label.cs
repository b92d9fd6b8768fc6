namespace Chatterpaws.Platform;

/// <summary>Text, wrapped at its rectangle's width and made smaller where it would not fit.</summary>
public sealed class Label : Graphic
{
    const float OutlineWidth = 0.24f;

    readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    /// <summary>The height of the type, in canvas units.</summary>
    public float Size { get; set; } = 24;

    /// <summary>0 is left, 0.5 centred and 1 right.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>0 is at the top, 0.5 in the middle and 1 at the bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    public Colour? Outline { get; set; }

    /// <summary>The lines as they are shown.</summary>
    public IEnumerable<string> Lines =>
        layout.Fit(Text, Size, Owner.Require<UiRect>().Size).Lines.Select(line => Text[line.Letters]);

    /// <summary>How wide the longest line is shown, in canvas units.</summary>
    public float TextWidth
    {
        get
        {
            var fitted = layout.Fit(Text, Size, Owner.Require<UiRect>().Size);
            return fitted.Lines.Count == 0 ? 0 : fitted.Lines.Max(line => line.Width) * fitted.Size;
        }
    }

    /// <summary>Where its letters are on the screen, within its rectangle; empty without any.</summary>
    public Rect LettersOnScreen()
    {
        var rect = Owner.Require<UiRect>();
        var box = rect.OnScreen;
        var fitted = layout.Fit(Text, Size, rect.Size);
        if (rect.Size.X <= 0 || fitted.Lines.Count == 0)
            return default;
        float scale = box.Width / rect.Size.X;
        float width = MathF.Min(fitted.Lines.Max(line => line.Width) * fitted.Size * scale, box.Width);
        float height = MathF.Min(fitted.Lines.Count * fitted.Size * TextLayout.LineHeight * scale, box.Height);
        return new(
            box.X + (box.Width - width) * Align,
            box.Y + (box.Height - height) * (1 - VerticalAlign),
            width,
            height
        );
    }

    internal override void Draw(in Brush brush)
    {
        layout.Fit(Text, Size, Vector2.Round(brush.Size / brush.Density));
        float pixels = MathF.Round(layout.Size * brush.Density * 4) / 4;
        if (Outline is { } outline)
            DrawLetters(brush, pixels, OutlineWidth, outline with { A = outline.A * Colour.A });
        DrawLetters(brush, pixels, 0, Colour);
    }

    void DrawLetters(in Brush brush, float pixels, float stroke, Colour colour)
    {
        var room = brush.Size;
        float lineHeight = pixels * TextLayout.LineHeight;
        float top = room.Y / 2 - (room.Y - lineHeight * layout.Lines.Count) * VerticalAlign;
        foreach (var (letters, width) in layout.Lines)
        {
            var pen = new Vector2((room.X - width * pixels) * Align - room.X / 2, top - pixels * TextLayout.Baseline);
            foreach (char letter in Text.AsSpan(letters))
            {
                if (!char.IsWhiteSpace(letter))
                    brush.Quad(Typeface.Glyph(letter, pixels, stroke), Vector2.Round(pen), colour);
                pen.X += Typeface.Advance(letter) * pixels;
            }
            top -= lineHeight;
        }
    }
}
