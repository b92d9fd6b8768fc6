namespace Chatterpaws.Platform;

/// <summary>Finds, after each step, which colliders overlap or touch. Pairs that nobody listens to are not measured.</summary>
sealed partial class Touches(PhysicsWorld world)
{
    // Movers keep a skin from what they meet, and a contact must not flicker at its limit.
    const float ContactBegins = 2 * Mover.Skin;
    const float ContactEnds = 4 * Mover.Skin;

    // Everything that is carried, and whatever else has changed since the last step.
    readonly List<Collider> watched = [];
    readonly List<Collider> seekers = [];
    readonly Dictionary<Pair, Touch> bumps = [];
    Dictionary<Pair, Touch> before = [];
    Dictionary<Pair, Touch> now = [];

    public void Watch(Collider collider)
    {
        if (!collider.Placement.IsWatched)
            watched.Add(collider);
        collider.Placement.IsWatched = true;
    }

    /// <summary>Counts a bump as a contact, even if the mover has slid clear again by the end of the step.</summary>
    public void Bump(Collider mover, Contact hit)
    {
        var pair = Pair.Of(mover, hit.Collider);
        if (IsHeard(pair))
            bumps[pair] = new(pair, hit.Point, pair.First == mover ? hit.Normal : -hit.Normal);
    }

    /// <summary>Forgets colliders that have left the world, and touches of which nobody is left to be told.</summary>
    public void LetGo()
    {
        seekers.Clear();
        foreach (var collider in watched)
            collider.Placement.IsWatched &= collider.Placement.Leaf != null;
        watched.RemoveAll(static collider => !collider.Placement.IsWatched);
        foreach (var touches in (ReadOnlySpan<Dictionary<Pair, Touch>>)[bumps, before, now])
        foreach (var pair in touches.Keys)
            if (!pair.First.Exists() && !pair.Second.Exists())
                touches.Remove(pair);
    }

    public void Update()
    {
        PickSeekers();
        foreach (var (pair, touch) in bumps)
            if (pair.IsPresent && !pair.IsTrigger)
                now[pair] = touch;
        bumps.Clear();
        foreach (var pair in before.Keys)
            if (pair.IsPresent && pair == Pair.Of(pair.First, pair.Second) && world.CanMeet(pair.First, pair.Second))
                Test(pair, isNew: false);
        foreach (var seeker in seekers)
            Seek(seeker);
        foreach (var seeker in seekers)
            seeker.Placement.Travel = Vector3.Zero;
        Report();
    }

    void PickSeekers()
    {
        seekers.Clear();
        foreach (var collider in watched)
        {
            var placement = collider.Placement;
            placement.IsWatched = placement.Leaf != null && collider.Carrier != null;
            if (placement.Leaf == null)
                continue;
            var travel = collider.Shape.Centre - placement.LastCentre ?? Vector3.Zero;
            placement.LastCentre = collider.Shape.Centre;
            placement.Travel = travel.Length() <= PhysicsWorld.LongestStride ? travel : Vector3.Zero;
            if (placement.IsWatched || travel != Vector3.Zero)
                seekers.Add(collider);
        }
        watched.RemoveAll(static collider => !collider.Placement.IsWatched);
    }

    void Seek(Collider seeker)
    {
        foreach (var other in world.Within(Swept(seeker.Bounds, seeker.Placement.Travel)))
        {
            var pair = Pair.Of(seeker, other);
            if (other != seeker && IsHeard(pair) && !before.ContainsKey(pair) && world.CanMeet(seeker, other))
                Test(pair, isNew: true);
        }
    }

    void Test(Pair pair, bool isNew)
    {
        var (mover, other) = pair.First.IsConvex ? (pair.First, pair.Second) : (pair.Second, pair.First);
        if (!mover.IsConvex || now.ContainsKey(pair))
            return;
        float side = mover == pair.First ? 1 : -1;
        float reach =
            pair.IsTrigger ? 0
            : isNew ? ContactBegins
            : ContactEnds;
        var gap = other.GapFrom(mover.Shape, mover.Bounds.Grown(ContactEnds));
        if (gap.Width <= reach)
        {
            now[pair] = new(pair, gap.Point, gap.Normal * side);
            return;
        }

        // A fast thing may have gone right through during the step.
        var travel = mover.Placement.Travel - other.Placement.Travel;
        if (!isNew || gap.Width > travel.Length())
            return;
        var start = mover.Shape.Shifted(-travel);
        foreach (ref readonly var piece in world.PiecesOf(other, Swept(mover.Bounds, travel)))
            if (Gap.Closes(start, travel, piece, 0, out float fraction, out gap))
            {
                now[pair] = new(pair, gap.Point, gap.Normal * side, fraction);
                return;
            }
    }

    static Bounds Swept(Bounds end, Vector3 travel) =>
        end.Including(end with { Centre = end.Centre - travel }).Grown(ContactBegins);

    readonly record struct Pair(Collider First, Collider Second, bool IsTrigger)
    {
        public bool IsPresent => First.Placement.Leaf != null && Second.Placement.Leaf != null;

        public static Pair Of(Collider a, Collider b) =>
            PhysicsWorld.OldestFirst(a, b) <= 0 ? new(a, b, a.IsTrigger || b.IsTrigger) : Of(b, a);
    }

    /// <param name="Normal">Points from the second collider to the first.</param>
    /// <param name="Moment">The fraction of the step at which a passing touch happened.</param>
    readonly record struct Touch(Pair Pair, Vector3 Point, Vector3 Normal, float Moment = 1);
}
