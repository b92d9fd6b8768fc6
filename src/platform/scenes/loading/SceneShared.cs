namespace Chatterpaws.Platform;

/// <summary>
/// Something a scene makes once and keeps for its next visit, such as its ground, made when first asked for on any
/// thread. It is let go at a change of scene that neither the scene going nor the one before it asked for it, so that
/// the scenes after those carry none of it: the valley's ground is kept while the fox is in the caves and back, and
/// let go as the game leaves the pet for anywhere else. What a scene's preparations made ahead of it, while another
/// scene is on the stage, is its own: kept while the game is on its way there, and let go as soon as it goes
/// elsewhere.
/// </summary>
public sealed class SceneShared<T>(Func<T> make)
    where T : class
{
    readonly Lock gate = new();
    T? value;
    int askedIn;

    /// <summary>The scene whose preparations asked for it last, before that scene came on; null once it is on.</summary>
    string? madeAheadFor;

    public T Value
    {
        get
        {
            T made;
            lock (gate)
            {
                (askedIn, madeAheadFor) = (SceneShares.Changes, SceneShares.Preparing);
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

    /// <summary>
    /// Whether it is let go at a change to <paramref name="arriving"/>, and if so the scene it was made ahead for, if it
    /// was. Made ahead for the scene arriving, it counts as asked for by that scene.
    /// </summary>
    SceneShares.LetGo LetGoIfUnasked(string arriving, string? onward)
    {
        lock (gate)
        {
            if (madeAheadFor == arriving)
                (askedIn, madeAheadFor) = (SceneShares.Changes, null);
            if (madeAheadFor == null ? askedIn >= SceneShares.Changes - 1 : madeAheadFor == onward)
                return SceneShares.LetGo.Kept;
            var aheadFor = madeAheadFor;
            (value, madeAheadFor) = (null, null);
            return new(true, aheadFor);
        }
    }
}

static class SceneShares
{
    static readonly Lock gate = new();
    static readonly List<Func<string, string?, LetGo>> held = [];

    [ThreadStatic]
    static string? preparing;

    /// <summary>What a share answers at a change: whether it was let go, and the scene it was made ahead for if so.</summary>
    public readonly record struct LetGo(bool IsGone, string? AheadFor)
    {
        public static readonly LetGo Kept = new(false, null);
    }

    /// <summary>The scene whose preparation runs on this thread, if any.</summary>
    public static string? Preparing => preparing;

    /// <summary>Runs a step of a scene's preparations, so that what it asks for is known as that scene's.</summary>
    public static void Prepare(string scene, Action step)
    {
        var before = preparing;
        preparing = scene;
        try
        {
            step();
        }
        finally
        {
            preparing = before;
        }
    }

    /// <summary>How many times the scene has changed, counted over every run, so that what one run made and the next asks for again is kept.</summary>
    public static int Changes => Volatile.Read(ref changes);

    static int changes;

    public static void Hold(Func<string, string?, LetGo> letGoIfUnasked)
    {
        lock (gate)
            held.Add(letGoIfUnasked);
    }

    /// <summary>
    /// At a change of scene to <paramref name="arriving"/>, on the way to <paramref name="onward"/> if it is a loading
    /// scene, before the scene that goes is collected: lets go of what neither it nor the one before asked for, and of
    /// what was made ahead for a scene that the game is not going to. Gives the names of those scenes, whose
    /// preparations are to be made again if they are asked for.
    /// </summary>
    public static HashSet<string> Change(string arriving, string? onward)
    {
        Func<string, string?, LetGo>[] all;
        lock (gate)
            all = [.. held];
        // Asked outside the list's lock, since one being made takes its own lock first and then this one.
        var answers = all.Select(letGoIfUnasked => (letGoIfUnasked, Answer: letGoIfUnasked(arriving, onward))).ToList();
        var gone = answers.Where(each => each.Answer.IsGone).Select(each => each.letGoIfUnasked).ToHashSet();
        lock (gate)
            held.RemoveAll(gone.Contains);
        Interlocked.Increment(ref changes);
        return [.. answers.Select(each => each.Answer.AheadFor).OfType<string>()];
    }
}
