using System.Buffers;
using System.Runtime.CompilerServices;

namespace Chatterpaws.Platform;

/// <summary>
/// Finds the items, numbered by the caller, whose bounds may meet a box or a ray, among items that never move: the
/// triangles of a mesh. It is built once, in a few flat arrays, and answers what a <see cref="BoundsTree{T}"/> of the
/// same items would, in another order.
/// </summary>
sealed class FixedBoundsTree
{
    const int MostPerLeaf = 4;

    /// <summary>A box round its items; a leaf's are <c>Count</c> from <c>First</c>, a branch's children are at <c>First</c> and the next.</summary>
    struct Node
    {
        public Vector3 Min,
            Max;
        public int First,
            Count;
    }

    readonly Node[] nodes;
    readonly int[] items;
    readonly Vector3[] mins,
        maxes;

    [ThreadStatic]
    static Stack<int>? pending;

    public FixedBoundsTree(ReadOnlySpan<(int Item, Bounds Bounds)> given)
    {
        int count = given.Length;
        // What only the building needs is borrowed, and the tree keeps arrays of just the size it holds.
        var pool = ArrayPool<Vector3>.Shared;
        var (grownMins, grownMaxes, centres) = (pool.Rent(count), pool.Rent(count), pool.Rent(count));
        var order = ArrayPool<int>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            // Grown as the moving tree grows its leaves, so that both meet the same boxes.
            var grown = given[i].Bounds.Grown(BoundsTree<int>.Leaf.Rounding);
            (grownMins[i], grownMaxes[i], centres[i], order[i]) = (grown.Min, grown.Max, grown.Centre, i);
        }

        nodes = new Node[NodesFor(count)];
        if (count > 0)
        {
            int made = 1;
            var splitting = new Stack<(int Node, int First, int Count)>();
            splitting.Push((0, 0, count));
            while (splitting.TryPop(out var part))
            {
                var span = order.AsSpan(part.First, part.Count);
                Vector3 min = new(float.PositiveInfinity),
                    max = new(float.NegativeInfinity),
                    low = min,
                    high = max;
                foreach (int i in span)
                    (min, max, low, high) = (
                        Vector3.Min(min, grownMins[i]),
                        Vector3.Max(max, grownMaxes[i]),
                        Vector3.Min(low, centres[i]),
                        Vector3.Max(high, centres[i])
                    );
                if (part.Count <= MostPerLeaf)
                {
                    nodes[part.Node] = new()
                    {
                        Min = min,
                        Max = max,
                        First = part.First,
                        Count = part.Count,
                    };
                    continue;
                }
                // Halved across the longest side of the box round the items' centres.
                var size = high - low;
                int axis =
                    size.X >= size.Y && size.X >= size.Z ? 0
                    : size.Y >= size.Z ? 1
                    : 2;
                span.Sort((a, b) => centres[a][axis].CompareTo(centres[b][axis]));
                int half = part.Count / 2;
                nodes[part.Node] = new()
                {
                    Min = min,
                    Max = max,
                    First = made,
                };
                splitting.Push((made, part.First, half));
                splitting.Push((made + 1, part.First + half, part.Count - half));
                made += 2;
            }
        }

        // Held in the order the leaves hold them, so that a leaf's items lie side by side.
        (items, mins, maxes) = (new int[count], new Vector3[count], new Vector3[count]);
        for (int i = 0; i < count; i++)
            (items[i], mins[i], maxes[i]) = (given[order[i]].Item, grownMins[order[i]], grownMaxes[order[i]]);
        foreach (var borrowed in (ReadOnlySpan<Vector3[]>)[grownMins, grownMaxes, centres])
            pool.Return(borrowed);
        ArrayPool<int>.Shared.Return(order);
    }

    /// <summary>How many nodes hold this many items, halved until a leaf holds few enough.</summary>
    static int NodesFor(int count) =>
        count == 0 ? 0
        : count <= MostPerLeaf ? 1
        : 1 + NodesFor(count / 2) + NodesFor(count - count / 2);

    public void Find(Bounds bounds, List<int> found) => Search(new BoxTest(bounds), found);

    public void Find(Vector3 origin, Vector3 direction, float length, List<int> found) =>
        Search(RayTest.Along(origin, direction, length), found);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Search<TTest>(TTest test, List<int> found)
        where TTest : struct, IBoxTest
    {
        found.Clear();
        if (nodes.Length == 0)
            return;
        var stack = pending ??= new();
        stack.Push(0);
        while (stack.TryPop(out int index))
        {
            ref readonly var node = ref nodes[index];
            if (!test.Meets(node.Min, node.Max))
                continue;
            if (node.Count == 0)
            {
                stack.Push(node.First);
                stack.Push(node.First + 1);
                continue;
            }
            for (int i = node.First; i < node.First + node.Count; i++)
                if (test.Meets(mins[i], maxes[i]))
                    found.Add(items[i]);
        }
    }
}
