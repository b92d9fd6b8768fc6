/*
 * Turns a part's distance field into a triangle mesh, all within the constructor. It lays a grid
 * round the solid lumps, samples the blocks that may hold surface, puts one point in each crossed
 * cell and then joins the points of neighbouring cells. Samples and cells share one flat index,
 * that of a cell's lowest corner. Points stay in the part's own space, so callers add its origin.
 */
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

/// <summary>Meshes a part: a point in every cell that its surface crosses, and a quad around every edge that it cuts.</summary>
sealed class SurfaceNet
{
    // Cells along the side of a block; only blocks near the surface are sampled.
    const int Block = 4;

    readonly ClayPart part;
    readonly float cell;
    readonly Vector3 low;
    readonly int[] strides;
    readonly Dictionary<int, int> pointInCell = [];

    // Zero stands for "not sampled yet".
    readonly float[] samples;

    public SurfaceNet(ClayPart part, float cell)
    {
        (this.part, this.cell) = (part, cell);
        // Carving lumps only take clay away, so they do not widen the grid. At least one solid
        // lump is needed, or Aggregate throws.
        var solid = part.Lumps.Where(lump => !lump.Carves).ToArray();
        low = solid.Select(lump => lump.Centre - new Vector3(lump.Reach + 2 * cell)).Aggregate(Vector3.Min);
        var size = solid.Select(lump => lump.Centre + new Vector3(lump.Reach + 2 * cell)).Aggregate(Vector3.Max) - low;
        var (width, height, depth) = (CornersAlong(size.X), CornersAlong(size.Y), CornersAlong(size.Z));
        strides = [1, width, width * height];
        samples = new float[width * height * depth];

        // A block's corners lie 3.46 cells from its centre. The limit of 4.4 leaves slack, because
        // the field only estimates distances.
        for (int z = 0; z < depth - 1; z += Block)
        for (int y = 0; y < height - 1; y += Block)
        for (int x = 0; x < width - 1; x += Block)
            if (MathF.Abs(part.Distance(low + (V(x, y, z) + new Vector3(Block / 2)) * cell)) <= Block * cell * 1.1f)
                SearchBlock(IndexOf(x, y, z));
        // This must wait for the last block, since a quad may join cells of different blocks.
        JoinPoints();
    }

    public List<Vector3> Points { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>
    /// Rounds up to whole blocks, plus the closing corner: a span of 10 cells gives 3 blocks and 13
    /// corners.
    /// </summary>
    int CornersAlong(float span) => ((int)(span / cell / Block) + 1) * Block + 1;

    int IndexOf(int x, int y, int z) => x + y * strides[1] + z * strides[2];

    /// <summary>
    /// Undoes IndexOf: with strides 1, 13 and 169, index 200 is x 5, y 2, z 1.
    /// </summary>
    Vector3 PlaceOf(int index) =>
        low + V(index % strides[1], index % strides[2] / strides[1], index / strides[2]) * cell;

    /// <summary>
    /// Corners shared by cells are measured once; a true zero is merely measured again.
    /// </summary>
    float Sample(int index) => samples[index] != 0 ? samples[index] : samples[index] = part.Distance(PlaceOf(index));

    void SearchBlock(int first)
    {
        Span<float> corners = stackalloc float[8];
        for (int n = 0; n < Block * Block * Block; n++)
        {
            int index = first + IndexOf(n % Block, n / Block % Block, n / (Block * Block));
            int inside = 0;
            for (int corner = 0; corner < 8; corner++)
            {
                // The bits of the corner number are its x, y and z steps, as in MeanCrossing.
                corners[corner] = Sample(index + IndexOf(corner & 1, corner >> 1 & 1, corner >> 2));
                inside += corners[corner] < 0 ? 1 : 0;
            }
            // Without a change of sign there is no crossing, and MeanCrossing would divide by
            // zero.
            if (inside is 0 or 8)
                continue;

            var rough = PlaceOf(index) + MeanCrossing(corners) * cell;
            var (distance, normal) = part.Probe(rough, cell / 4);
            pointInCell[index] = Points.Count;
            // One step along the normal brings the point closer to the surface; the clamp limits
            // it to half a cell.
            Points.Add(rough - normal * Math.Clamp(distance, -cell / 2, cell / 2));
            Normals.Add(normal);
        }
    }

    void JoinPoints()
    {
        foreach (var (index, a) in pointInCell)
            for (int axis = 0; axis < 3; axis++)
            {
                // Both samples are filled in already, being corners of a cell that SearchBlock
                // kept.
                if (samples[index] < 0 == samples[index + strides[axis]] < 0)
                    continue;
                var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                // The other three cells round this edge must have points too, or there is no quad.
                if (
                    !pointInCell.TryGetValue(index - u, out int b)
                    || !pointInCell.TryGetValue(index - u - v, out int c)
                    || !pointInCell.TryGetValue(index - v, out int d)
                )
                    continue;
                // The order a, b, c, d faces up the axis, which is outward only if the lower end
                // is inside; otherwise it is reversed.
                if (samples[index] >= 0)
                    (b, d) = (d, b);

                // Splitting a quad along the ridge rather than across it keeps thin rims from turning saw-toothed.
                if (Vector3.Dot(Normals[a], Normals[c]) > Vector3.Dot(Normals[b], Normals[d]))
                    Indices.AddRange(a, b, c, a, c, d);
                else
                    Indices.AddRange(a, b, d, b, c, d);
            }
    }

    static Vector3 MeanCrossing(ReadOnlySpan<float> corners)
    {
        static Vector3 Corner(int bits) => V(bits & 1, bits >> 1 & 1, bits >> 2);

        var (sum, count) = (Vector3.Zero, 0);
        for (int from = 0; from < 8; from++)
        for (int axis = 1; axis < 8; axis *= 2)
        {
            int to = from | axis;
            // This also skips the case where the corner already has the axis bit and to equals
            // from, so each edge counts once.
            if (corners[from] < 0 == corners[to] < 0)
                continue;
            // Distances of -.01 and .03 cross a quarter of the way along. Their signs differ, so
            // the divisor is not zero.
            sum += Vector3.Lerp(Corner(from), Corner(to), corners[from] / (corners[from] - corners[to]));
            count++;
        }
        return sum / count;
    }
}
