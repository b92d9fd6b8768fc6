namespace Chatterpaws.App;

/// <summary>One image being placed in an atlas. Its place and size include its padding.</summary>
public sealed class SpRect
{
    public string Name = "";
    public SpSource Source = new();
    public SpPixels Pixels = new(0, 0);

    /// <summary>The pixels at the left, bottom, right and top that do not stretch.</summary>
    public Vector4 Border;

    /// <summary>As shares of the image's size.</summary>
    public Vector2 Pivot;
    public int X,
        Y,
        W,
        H;

    public int R => X + W;
    public int T => Y + H;

    public SpPixels ExpandedPixels
    {
        get
        {
            int pad = Source.PadSize;
            Func<int, int, uint> sample = Source.PadStyle switch
            {
                SpPadStyle.Clamp => Pixels.GetPixelClamp,
                SpPadStyle.Repeat => Pixels.GetPixelRepeat,
                _ => Pixels.GetPixelTransparent,
            };
            return new(Pixels.width + 2 * pad, Pixels.height + 2 * pad, (x, y) => sample(x - pad, y - pad));
        }
    }

    /// <summary>Cuts off the transparent margin. The pivot stays on the same spot of the picture.</summary>
    public void Trim()
    {
        var pivot = Pivot * new Vector2(Pixels.width, Pixels.height);
        Pixels = Pixels.GetTrimmed(out var kept, ref Border);
        Pivot = new(SpHelper.Divide(pivot.X - kept.X, kept.Width), SpHelper.Divide(pivot.Y - kept.Y, kept.Height));
        (W, H) = (Pixels.width + 2 * Source.PadSize, Pixels.height + 2 * Source.PadSize);
    }

    public void PasteInto(SpPixels atlas) => atlas.SetPixels(X, Y, ExpandedPixels);
}
