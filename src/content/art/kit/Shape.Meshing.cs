using System.Buffers;
using System.Numerics;
using System.Runtime.InteropServices;
using static System.MathF;

namespace Chatterpaws.Content;

public sealed partial class Shape
{
    const int FewestCornersWorthCoarsening = 600;
    const int ShadowCellsAcross = 12;
    const float LargestShadowCell = .3f;

    /// <summary>Welds equal corners into a mesh for the standard material.</summary>
    public Mesh ToMesh(string name = "", bool exactShadow = false) =>
        Weld(name, exactShadow ? null : ShadowStandIn()?.Weld(name, null));

    /// <summary>A cheap stand-in for casting shadows: vertices that share a grid cell collapse to their average.</summary>
    public Shape Coarse(float cell)
    {
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        var cells = new Welder<(Vector3 Place, int Bone)>(vertices.Length);
        var sums = ArrayPool<Vector3>.Shared.Rent(vertices.Length);
        var counts = ArrayPool<int>.Shared.Rent(vertices.Length);
        var cellOf = ArrayPool<int>.Shared.Rent(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            int found = cells.Find((Vector3.Round(v.Position / cell), v.Bone), i, out bool isNew);
            // Summed from nothing in the vertices' order, so that every average is the same to the last bit, the sign
            // of a zero included.
            if (isNew)
                (sums[found], counts[found]) = (Vector3.Zero, 0);
            (sums[found], counts[found]) = (sums[found] + v.Position, counts[found] + 1);
            cellOf[i] = found;
        }
        var averages = new ShapeVertex[cells.Count];
        for (int k = 0; k < averages.Length; k++)
        {
            var first = vertices[cells.First(k)];
            averages[k] = new(sums[k] / counts[k], default, default, Sway: first.Sway, Bone: first.Bone);
        }
        // Only the faces whose corners stay apart are kept: counted first, so that the list is made to their size.
        int kept = 0;
        for (int t = 0; t + 2 < vertices.Length; t += 3)
            if (Apart(t))
                kept += 3;
        var coarse = new Shape();
        coarse.Vertices.Capacity = kept;
        for (int t = 0; t + 2 < vertices.Length; t += 3)
            if (Apart(t))
                for (int k = t; k < t + 3; k++)
                    coarse.Vertices.Add(averages[cellOf[k]]);
        ArrayPool<Vector3>.Shared.Return(sums);
        ArrayPool<int>.Shared.Return(counts);
        ArrayPool<int>.Shared.Return(cellOf);
        cells.Dispose();
        return coarse;

        bool Apart(int t)
        {
            var (a, b, c) = (averages[cellOf[t]], averages[cellOf[t + 1]], averages[cellOf[t + 2]]);
            return a != b && b != c && c != a;
        }
    }

    Shape? ShadowStandIn()
    {
        if (Vertices.Count < FewestCornersWorthCoarsening)
            return null;
        var (min, max) = Bounds();
        var size = max - min;
        return Coarse(Min(Max(size.X, Max(size.Y, size.Z)) / ShadowCellsAcross, LargestShadowCell));
    }

    Mesh Weld(string name, Mesh? shadowCaster)
    {
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        var corners = new Welder<ShapeVertex>(vertices.Length);
        var indices = new int[vertices.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = corners.Find(vertices[i], i, out _);

        var (positions, normals) = (new Vector3[corners.Count], new Vector3[corners.Count]);
        var (colours, extras) = (new Vector4[corners.Count], new Vector4[corners.Count]);
        for (int k = 0; k < positions.Length; k++)
        {
            var v = vertices[corners.First(k)];
            (positions[k], normals[k]) = (v.Position, v.Normal);
            (colours[k], extras[k]) = (new(v.Colour, 1), new(v.Glow, v.Sway, v.Bone, 0));
        }
        corners.Dispose();
        return new(positions, indices)
        {
            Name = name,
            Normals = normals,
            Colours = colours,
            Extras = [extras],
            ShadowCaster = shadowCaster,
        };
    }

    /// <summary>
    /// Numbers distinct keys in the order they are first met, in a table sized once for all of them and borrowed from
    /// the shared pool, so that welding a large shape leaves no growing dictionary behind. Keys are told apart as a
    /// dictionary of them would tell them apart.
    /// </summary>
    struct Welder<TKey>
    {
        readonly int[] slots,
            firsts;
        readonly TKey[] keys;
        readonly int shift;

        public Welder(int most)
        {
            most = Math.Max(most, 1);
            // At least twice as many slots as keys, so that a search seldom goes far.
            int bits = BitOperations.Log2((uint)most) + 2;
            shift = 32 - bits;
            slots = ArrayPool<int>.Shared.Rent(1 << bits);
            slots.AsSpan(0, 1 << bits).Fill(-1);
            firsts = ArrayPool<int>.Shared.Rent(most);
            keys = ArrayPool<TKey>.Shared.Rent(most);
            Count = 0;
        }

        /// <summary>How many distinct keys have been met.</summary>
        public int Count { get; private set; }

        /// <summary>The item at which the key of a number was first met.</summary>
        public readonly int First(int number) => firsts[number];

        /// <summary>
        /// The number of <paramref name="key"/>, met at item <paramref name="item"/>: that of an equal key met before,
        /// or the next.
        /// </summary>
        public int Find(in TKey key, int item, out bool isNew)
        {
            var equality = EqualityComparer<TKey>.Default;
            int mask = (1 << (32 - shift)) - 1;
            // Spread over the table by the hash's high bits, as shapes' hashes often differ only in their low ones.
            int slot = (int)(((uint)equality.GetHashCode(key!) * 2654435769u) >> shift);
            while (true)
            {
                int number = slots[slot];
                if (number < 0)
                {
                    (slots[slot], firsts[Count], keys[Count]) = (Count, item, key);
                    isNew = true;
                    return Count++;
                }
                if (equality.Equals(keys[number], key))
                {
                    isNew = false;
                    return number;
                }
                slot = (slot + 1) & mask;
            }
        }

        public readonly void Dispose()
        {
            ArrayPool<int>.Shared.Return(slots);
            ArrayPool<int>.Shared.Return(firsts);
            ArrayPool<TKey>.Shared.Return(keys);
        }
    }
}
