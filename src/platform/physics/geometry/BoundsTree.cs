using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chatterpaws.Platform;

/// <summary>Finds the items whose bounds may meet a box or a ray. The order of its answers means nothing.</summary>
sealed class BoundsTree<T>
{
    // The tree serves only for searches, so it is told to keep no pairs.
    readonly DynamicTree tree = new(static (_, _) => false);
    readonly Stack<int> pending = [];

    public Leaf Add(T item, Bounds bounds)
    {
        var leaf = new Leaf(item) { Bounds = bounds };
        tree.AddProxy(leaf, false);
        return leaf;
    }

    /// <summary>Leaves room around an item that moves, so that most of its moves change nothing here.</summary>
    public void Move(Leaf leaf, Bounds bounds)
    {
        const float Room = 0.5f;
        if (leaf.Bounds.Contains(bounds.Min) && leaf.Bounds.Contains(bounds.Max))
            return;
        leaf.Bounds = bounds.Grown(Room);
        tree.Update(leaf);
    }

    public void Remove(Leaf leaf) => tree.RemoveProxy(leaf);

    public void Find(Bounds bounds, List<T> found) => Search(new BoxTest(bounds), found);

    public void Find(Vector3 origin, Vector3 direction, float length, List<T> found) =>
        Search(RayTest.Along(origin, direction, length), found);

    void Search<TTest>(TTest test, List<T> found)
        where TTest : struct, IBoxTest
    {
        found.Clear();
        if (tree.Root < 0)
            return;
        var nodes = tree.Nodes;
        pending.Push(tree.Root);
        while (pending.TryPop(out int index))
        {
            ref readonly var node = ref nodes[index];
            if (!test.Meets(node.ExpandedBox.Min, node.ExpandedBox.Max))
                continue;
            if (node.Proxy is Leaf leaf)
                found.Add(leaf.Item);
            else
            {
                pending.Push(node.Left);
                pending.Push(node.Right);
            }
        }
    }

    public sealed class Leaf(T item) : IDynamicTreeProxy
    {
        internal const float Rounding = 0.001f;

        public T Item => item;
        public Bounds Bounds { get; set; }
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => default;
        public JBoundingBox WorldBoundingBox => new(Bounds.Grown(Rounding).Min, Bounds.Grown(Rounding).Max);
    }
}
