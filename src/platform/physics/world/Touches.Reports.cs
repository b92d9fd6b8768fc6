/*
 * Tells listeners which pairs of colliders began, kept up or ended their touch, by comparing the
 * pairs of the last report with those found now. Report sends the ends first, then goes through
 * the current pairs, and finally swaps the two dictionaries. Each message goes to both colliders'
 * objects and to the objects of the bodies that carry them.
 */
namespace Chatterpaws.Platform;

// Game code runs only here, after all measuring is done, so a listener may move, switch or destroy anything.
sealed partial class Touches
{
    readonly List<Touch> reports = [];

    static bool IsHeard(Pair pair) =>
        pair.IsTrigger
            ? Listens<ITriggerListener>(pair.First) || Listens<ITriggerListener>(pair.Second)
            : Listens<IContactListener>(pair.First) || Listens<IContactListener>(pair.Second);

    static bool Listens<T>(Collider collider)
        where T : class => collider.Owner.Get<T>() != null || OtherBodyObject(collider)?.Get<T>() != null;

    /// <summary>
    /// Null when the body sits on the collider's own object, so that Tell does not notify that
    /// object twice.
    /// </summary>
    static SceneObject? OtherBodyObject(Collider collider) =>
        collider.Carrier is Body body && body.Owner != collider.Owner ? body.Owner : null;

    /// <summary>
    /// Earlier moments come first, and equal ones go by serial, so the order of calls does not hang
    /// on the dictionary's.
    /// </summary>
    static int InOrder(Touch a, Touch b) =>
        (a.Moment, a.Pair.First.Placement.Serial, a.Pair.Second.Placement.Serial).CompareTo(
            (b.Moment, b.Pair.First.Placement.Serial, b.Pair.Second.Placement.Serial)
        );

    static void Tell<T, TArgument>(Collider collider, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        // Looked up before the first call, since a listener there may change what carries the
        // collider.
        var bodyObject = OtherBodyObject(collider);
        collider.Owner.Notify(argument, call);
        bodyObject?.Notify(argument, call);
    }

    static void TellBoth<T>(Pair pair, Action<T, Collider> call)
        where T : class
    {
        Tell(pair.First, pair.Second, call);
        Tell(pair.Second, pair.First, call);
    }

    static void Begin(Touch touch)
    {
        var (first, second, isTrigger) = touch.Pair;
        if (isTrigger)
        {
            TellBoth<ITriggerListener>(touch.Pair, static (listener, other) => listener.OnTriggerEnter(other));
            return;
        }
        Action<IContactListener, Contact> begin = static (listener, contact) => listener.OnContactBegin(contact);
        Tell(first, new Contact(second, touch.Point, touch.Normal), begin);
        // The second side gets the normal turned round: (0, 1, 0) for the first is (0, -1, 0)
        // here.
        Tell(second, new Contact(first, touch.Point, -touch.Normal), begin);
    }

    static void End(Pair pair)
    {
        if (pair.IsTrigger)
            TellBoth<ITriggerListener>(pair, static (listener, other) => listener.OnTriggerExit(other));
        else
            TellBoth<IContactListener>(pair, static (listener, other) => listener.OnContactEnd(other));
    }

    void Report()
    {
        foreach (var touch in Sorted(before))
            if (!now.ContainsKey(touch.Pair))
                End(touch.Pair);

        foreach (var touch in Sorted(now))
        {
            var pair = touch.Pair;
            // Asked anew for each pair, as an earlier listener may have switched a collider off. A
            // new pair that is no longer live leaves the dictionary, or it would get an end
            // without a beginning; an old one stays, and its end follows in the next report.
            bool isLive = pair.First.IsLive && pair.Second.IsLive;
            if (before.ContainsKey(pair))
            {
                if (isLive && pair.IsTrigger)
                    TellBoth<ITriggerListener>(pair, static (listener, other) => listener.OnTriggerStay(other));
            }
            else if (isLive)
                Begin(touch);
            else
                now.Remove(pair);
        }
        (before, now) = (now, before);
        // After the swap this holds the older pairs, which have had their use.
        now.Clear();
    }

    /// <summary>
    /// Copies the touches, so pairs can be removed from the dictionary during the walk. The list is
    /// shared, so one walk must be over before the next call.
    /// </summary>
    List<Touch> Sorted(Dictionary<Pair, Touch> touches)
    {
        reports.Clear();
        reports.AddRange(touches.Values);
        reports.Sort(InOrder);
        return reports;
    }
}
