using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Chatterpaws.Platform;

/// <summary>
/// Painted sprites and letters. Small ones share atlas pages; when it grows too large it starts afresh. What a sprite
/// painted goes with the sprite, since a scene makes sprites of its own and nothing can ask for them once it is gone.
/// </summary>
sealed class PaintCache
{
    const int PageSize = 1024;
    const int LargestShared = 256;
    const int MostPixels = 24 * PageSize * PageSize;

    readonly ConditionalWeakTable<object, Dictionary<(int, int, int), Patch>> patches = [];
    Picture? page;
    int x,
        y,
        shelfHeight,
        pixels;

    public static PaintCache Current => PerRun<PaintCache>.Value;

    public bool TryGet((object Source, int, int, int) key, out Patch patch)
    {
        patch = default;
        return patches.TryGetValue(key.Source, out var sizes)
            && sizes.TryGetValue((key.Item2, key.Item3, key.Item4), out patch);
    }

    /// <param name="area">What will be painted, in pixels (y up) from the point that the patch is drawn at.</param>
    /// <param name="paint">Given a canvas (y down) whose origin is that point.</param>
    public Patch Add((object Source, int, int, int) key, Rect area, Action<SKCanvas> paint) =>
        Add(new Job(key, area, paint));

    public Patch Add(Job job)
    {
        var (area, picture, place, _) = Reserve(job);
        Paint(job, area, picture, place);
        return Keep(job, area, picture, place);
    }

    /// <summary>
    /// Paints several at once, those too large to share a page each on a worker, so that a screen full of large
    /// pictures is up in the time of its largest. Their painting must touch nothing shared.
    /// </summary>
    public void AddAll(IReadOnlyList<Job> jobs)
    {
        var reserved = jobs.Select(job => (Job: job, Place: Reserve(job))).ToList();
        Parallel.ForEach(
            reserved.Where(each => each.Place.Alone),
            each => Paint(each.Job, each.Place.Area, each.Place.Picture, each.Place.Rect)
        );
        foreach (var (job, (area, picture, place, alone)) in reserved)
        {
            if (!alone)
                Paint(job, area, picture, place);
            Keep(job, area, picture, place);
        }
    }

    /// <summary>A patch to paint: its key, the pixels it covers around the point it is drawn at, and the painting.</summary>
    public readonly record struct Job((object Source, int, int, int) Key, Rect Area, Action<SKCanvas> Paint);

    (Rect Area, Picture Picture, Rect Rect, bool Alone) Reserve(Job job)
    {
        // Whole pixels, and a clear border so that filtering picks up nothing from the neighbours.
        var area = Rect.Between(
            Vector2.Round(job.Area.Min - new Vector2(1.5f)),
            Vector2.Round(job.Area.Max + new Vector2(1.5f))
        );
        var (picture, place, alone) = Reserve((int)area.Width, (int)area.Height);
        return (area, picture, place, alone);
    }

    static void Paint(Job job, Rect area, Picture picture, Rect place) =>
        picture.Repaint(
            place,
            canvas =>
            {
                canvas.Translate(-area.X, area.Max.Y);
                job.Paint(canvas);
            }
        );

    Patch Keep(Job job, Rect area, Picture picture, Rect place)
    {
        var size = new Vector2(picture.Width, picture.Height);
        return patches.GetOrCreateValue(job.Key.Source)[(job.Key.Item2, job.Key.Item3, job.Key.Item4)] = new(
            picture,
            new(place.Min / size, place.Size / size),
            area
        );
    }

    public void Trim()
    {
        if (pixels >= MostPixels + 4 * Screen.Width * Screen.Height)
            StartAfresh();
    }

    /// <summary>
    /// Lets every page go, for a new scene to paint what it shows: the pages of the scene before are mostly its own
    /// sprites, each page held whole by the few that outlive it.
    /// </summary>
    public void StartAfresh()
    {
        patches.Clear();
        (page, pixels) = (null, 0);
    }

    (Picture, Rect, bool Alone) Reserve(int width, int height)
    {
        if (width > LargestShared || height > LargestShared)
            return (Create(width, height), new(0, 0, width, height), true);
        if (x + width > PageSize)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (page == null || y + height > PageSize)
            (page, x, y, shelfHeight) = (Create(PageSize, PageSize), 0, 0, 0);
        (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        return (page, new(x - width, y, width, height), false);
    }

    Picture Create(int width, int height)
    {
        pixels += width * height;
        return new(width, height);
    }
}

/// <summary>A piece of a texture, and the pixels it covers around the point it is drawn at.</summary>
readonly record struct Patch(Texture Texture, Rect Uv, Rect Area);
