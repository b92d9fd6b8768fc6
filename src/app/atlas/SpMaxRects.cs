/*
 * Puts each image at the low corner of the first free rectangle in the list that can hold it, and
 * swaps that rectangle for the strips left around the image. Subdivide then cuts the image out of
 * the other free rectangles, so that none of them overlaps a placed image. The order of the images
 * therefore decides where they land.
 */
namespace Chatterpaws.App;

/// <summary>Packs rectangles by first fit into the largest free rectangles, which may overlap one another.</summary>
public sealed class SpMaxRects
{
    /// <summary>
    /// Scratch lists shared by all packers and emptied after use, so only one Subdivide may run at
    /// a time.
    /// </summary>
    static readonly List<SpMaxRects> untouched = [];
    static readonly List<SpMaxRects> pieces = [];

    public readonly int x,
        y,
        w,
        h;

    /// <summary>The free rectangles.</summary>
    public readonly List<SpMaxRects> children = [];

    public SpMaxRects(int width, int height)
        : this(0, 0, width, height) => children.Add(new(0, 0, width, height));

    SpMaxRects(int x, int y, int w, int h) => (this.x, this.y, this.w, this.h) = (x, y, w, h);

    public int r => x + w;
    public int t => y + h;

    /// <summary>Stops at the first that does not fit.</summary>
    public bool TryPack(List<SpRect> rects) => rects.TrueForAll(TryPack);

    public bool TryPack(SpRect rect)
    {
        if (children.Find(free => free.w >= rect.W && free.h >= rect.H) is not { } chosen)
            return false;
        (rect.X, rect.Y) = (chosen.x, chosen.y);
        children.Remove(chosen);
        children.AddRange(chosen.PartsAround(rect));
        Subdivide(rect);
        return true;
    }

    void Subdivide(SpRect placed)
    {
        foreach (var free in children)
            if (free.Overlaps(placed))
                pieces.AddRange(free.PartsAround(placed));
            else
                untouched.Add(free);

        children.Clear();
        children.AddRange(untouched);
        foreach (var piece in pieces)
            if (!children.Exists(free => free.Contains(piece)))
            {
                // Of two equal pieces the second never gets here, as the first already contains
                // it.
                children.RemoveAll(piece.Contains);
                children.Add(piece);
            }
        untouched.Clear();
        pieces.Clear();
    }

    /// <summary>
    /// The strips run the full length and share corners: 4 × 3 at the origin of a free 10 × 10
    /// leaves 6 × 10 and 10 × 7.
    /// </summary>
    IEnumerable<SpMaxRects> PartsAround(SpRect placed)
    {
        if (placed.R < r)
            yield return new(placed.R, y, r - placed.R, h);
        if (placed.T < t)
            yield return new(x, placed.T, w, t - placed.T);
        if (placed.X > x)
            yield return new(x, y, placed.X - x, h);
        if (placed.Y > y)
            yield return new(x, y, w, placed.Y - y);
    }

    bool Overlaps(SpRect other) => other.X < r && x < other.R && other.Y < t && y < other.T;

    bool Contains(SpMaxRects other) => x <= other.x && y <= other.y && other.r <= r && other.t <= t;
}
