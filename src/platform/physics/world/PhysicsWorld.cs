using System.Runtime.InteropServices;

namespace Chatterpaws.Platform;

/// <summary>
/// The colliders and bodies of the running game. The spans it hands out hold until the next question of their kind,
/// so no game code may run while one is in use.
/// </summary>
sealed class PhysicsWorld
{
    /// <summary>Anything that goes farther than this in one step has jumped there, and passed nothing on the way.</summary>
    public const float LongestStride = 4;

    readonly BoundsTree<Collider> tree = new();
    readonly List<Collider> noted = [];
    readonly List<Collider> found = [];
    readonly List<Convex> pieces = [];
    int lastSerial;

    public PhysicsWorld() => (Touches, Mover) = (new(this), new(this));

    public static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    public LayerMatrix Layers { get; } = new();
    public List<Body> Bodies { get; } = [];
    public Touches Touches { get; }
    public Mover Mover { get; }

    public static int OldestFirst(Collider a, Collider b) => a.Placement.Serial - b.Placement.Serial;

    public void Step()
    {
        foreach (var body in Bodies)
            body.Advance(Mover);
        CatchUp();
        Touches.Update();
    }

    /// <summary>Takes note that a collider has moved, changed or been switched.</summary>
    public void Note(Collider collider)
    {
        var placement = collider.Placement;
        if (placement.Serial == 0)
            placement.Serial = ++lastSerial;
        if (!collider.IsLive)
            placement.LastCentre = null;
        if (!placement.IsNoted)
            noted.Add(collider);
        placement.IsNoted = true;
    }

    public List<Collider> All() => [.. Within(new(Vector3.Zero, new(float.MaxValue)))];

    /// <summary>The colliders whose bounds meet a box, oldest first.</summary>
    public ReadOnlySpan<Collider> Within(Bounds bounds)
    {
        CatchUp();
        tree.Find(bounds, found);
        int kept = 0;
        for (int i = 0; i < found.Count; i++)
            if (found[i].Bounds.Overlaps(bounds))
                found[kept++] = found[i];
        var within = CollectionsMarshal.AsSpan(found)[..kept];
        within.Sort(OldestFirst);
        return within;
    }

    /// <summary>The colliders that a ray may hit, in no order.</summary>
    public ReadOnlySpan<Collider> Along(Ray ray, float length)
    {
        if (!(ray.Origin + ray.Direction).AllFinite || ray.Direction == Vector3.Zero)
            return [];
        CatchUp();
        tree.Find(ray.Origin, ray.Direction, length, found);
        return CollectionsMarshal.AsSpan(found);
    }

    public ReadOnlySpan<Convex> PiecesOf(Collider collider, Bounds near)
    {
        pieces.Clear();
        collider.CollectPieces(near, pieces);
        return CollectionsMarshal.AsSpan(pieces);
    }

    /// <summary>False for two parts of one thing, and for layers that ignore each other.</summary>
    public bool CanMeet(Collider a, Collider b)
    {
        if (Layers.Ignores(a.Owner.Layer, b.Owner.Layer))
            return false;
        if (a.Carrier != null || b.Carrier != null)
            return a.Carrier?.Owner != b.Carrier?.Owner;
        return !a.Owner.IsWithin(b.Owner) && !b.Owner.IsWithin(a.Owner);
    }

    /// <summary>Lets go of colliders that have gone: takes them out of the tree, and forgets the last answers given.</summary>
    public void LetGo()
    {
        CatchUp();
        Touches.LetGo();
        found.Clear();
        pieces.Clear();
    }

    /// <summary>Brings the tree up to date with everything noted.</summary>
    public void CatchUp()
    {
        foreach (var collider in noted)
        {
            var placement = collider.Placement;
            placement.IsNoted = false;
            if (collider.IsLive && collider.MeasureIfStale())
            {
                if (placement.Leaf == null)
                    placement.Leaf = tree.Add(collider, collider.Bounds);
                else
                    tree.Move(placement.Leaf, collider.Bounds);
                Touches.Watch(collider);
            }
            else if (placement.Leaf != null)
            {
                tree.Remove(placement.Leaf);
                (placement.Leaf, placement.LastCentre) = (null, null);
            }
        }
        noted.Clear();
    }
}
