/*
 * Breaks text into lines at spaces and newlines and shrinks the type until they fit the room. Fit
 * returns at once for unchanged input; otherwise it runs TryWrap at ever smaller sizes and leaves
 * the outcome in Lines and Size. Both are overwritten by the next differing call, so read them
 * before fitting another text.
 */
namespace Chatterpaws.Platform;

/// <summary>Breaks a text into lines, and remembers the result until something changes.</summary>
sealed class TextLayout
{
    /// <summary>As shares of the type's size.</summary>
    public const float LineHeight = 1.18f,
        Baseline = 0.93f;

    const float SmallestShare = 0.4f;

    // Anything longer is an address or a path, which reads better broken than tiny.
    const int LongestWord = 20;

    (string Text, float Size, Vector2 Room) given;

    /// <summary>Each line's width is in multiples of <see cref="Size"/>.</summary>
    public List<(Range Letters, float Width)> Lines { get; } = [];

    public float Size { get; private set; }

    public TextLayout Fit(string text, float size, Vector2 room)
    {
        if (given == (text, size, room))
            return this;
        given = (text, size, room);
        Size = size;
        // The share is tested before each shrink, so the last size can fall just under it: 24 ends
        // near 9.5 after 15 steps, and is kept even if the text still does not fit.
        while (!TryWrap(text, room / Size) && Size > size * SmallestShare)
            Size *= 0.94f;
        return this;
    }

    bool TryWrap(string text, Vector2 room)
    {
        Lines.Clear();
        float widest = 0;
        for (int start = 0; start <= text.Length; )
        {
            int end = EndOfWord(text, start);
            while (
                end < text.Length
                && text[end] != '\n'
                && WidthOf(text.AsSpan(start..EndOfWord(text, end + 1))) <= room.X
            )
                end = EndOfWord(text, end + 1);
            int whole = end;
            if (end - start > LongestWord)
                while (end > start + 1 && WidthOf(text.AsSpan(start..end)) > room.X)
                    end--;
            Lines.Add((start..end, WidthOf(text.AsSpan(start..end))));
            widest = MathF.Max(widest, Lines[^1].Width);
            // A break at a space or newline skips that character, while a word cut short goes on
            // at the very next letter. Empty text still gives one empty line.
            start = end < whole ? end : end + 1;
        }
        return widest <= room.X && (Lines.Count == 1 || Lines.Count * LineHeight <= room.Y);
    }

    static int EndOfWord(string text, int from) =>
        text.AsSpan(from).IndexOfAny(' ', '\n') is >= 0 and var length ? from + length : text.Length;

    static float WidthOf(ReadOnlySpan<char> letters)
    {
        float width = 0;
        foreach (char letter in letters)
            width += Typeface.Advance(letter);
        return width;
    }
}
