namespace Chatterpaws.Platform;

/// <summary>
/// Something a scene makes once and keeps for its next visit, such as its ground, made when first asked for on any
/// thread. It is let go at a change of scene that neither the scene going nor the one before it asked for it, so that
/// the scenes after those carry none of it: the valley's ground is kept while the fox is in the caves and back, and
/// let go as the game leaves the pet for anywhere else.
/// </summary>
public sealed class SceneShared<T>(Func<T> make)
    where T : class
{
    readonly Lock gate = new();
    T? value;
    int askedIn;

    public T Value
    {
        get
        {
            T made;
            lock (gate)
            {
                askedIn = SceneShares.Changes;
                if (value != null)
                    return value;
                made = value = make();
            }
            SceneShares.Hold(LetGoIfUnasked);
            return made;
        }
    }

    /// <summary>Whether it is held now.</summary>
    public bool IsMade
    {
        get
        {
            lock (gate)
                return value != null;
        }
    }

    bool LetGoIfUnasked()
    {
        lock (gate)
        {
            if (askedIn >= SceneShares.Changes - 1)
                return false;
            value = null;
            return true;
        }
    }
}

static class SceneShares
{
    static readonly Lock gate = new();
    static readonly List<Func<bool>> held = [];

    /// <summary>How many times the scene has changed, counted over every run, so that what one run made and the next asks for again is kept.</summary>
    public static int Changes => Volatile.Read(ref changes);

    static int changes;

    public static void Hold(Func<bool> letGoIfUnasked)
    {
        lock (gate)
            held.Add(letGoIfUnasked);
    }

    /// <summary>At a change of scene, before the scene that goes is collected: lets go of what neither it nor the one before asked for.</summary>
    public static void Change()
    {
        Func<bool>[] all;
        lock (gate)
            all = [.. held];
        // Asked outside the list's lock, since one being made takes its own lock first and then this one.
        var gone = all.Where(letGoIfUnasked => letGoIfUnasked()).ToHashSet();
        lock (gate)
            held.RemoveAll(gone.Contains);
        Interlocked.Increment(ref changes);
    }
}
