using System.Runtime.CompilerServices;

namespace Chatterpaws.Platform;

/// <summary>
/// The scene cut into square columns. Each column holds its solid stretches as blocks, lowest first, and the top of
/// a block is a place to stand if it is level and has room. Mostly there is one; a bridge or an arch makes two.
/// </summary>
sealed partial class WalkGrid
{
    const int None = -1;

    // Beyond this, cells grow instead, so that one vast source cannot eat the memory.
    const float MostCells = 4_000_000;

    static readonly (int X, int Z)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    readonly NavigationSettings settings;
    readonly Vector2 origin;
    readonly float cellSize,
        stepHeight;
    readonly int width,
        depth;
    readonly int[] lowest;
    Block[] blocks;
    int blockCount,
        areasInUse;

    public WalkGrid(IReadOnlyList<NavigationSource> sources, NavigationSettings settings)
    {
        this.settings = settings;
        var usable = sources.Where(source => source.Bounds.Max.AllFinite).ToList();
        var bounds =
            usable.Count == 0 ? default : usable.Select(each => each.Bounds).Aggregate((a, b) => a.Including(b));
        cellSize = MathF.Max(settings.CellSize, MathF.Sqrt(bounds.Size.X * bounds.Size.Z / MostCells));
        // From one cell to the next, the steepest slope is a step too.
        stepHeight = MathF.Max(
            settings.StepHeight,
            cellSize * MathF.Tan(settings.SteepestSlope * Maths.DegreesToRadians)
        );

        // An empty rim spares every look at a neighbour a test of the grid's edge.
        origin = bounds.Min.XZ - new Vector2(1.5f * cellSize);
        (width, depth) = ((int)(bounds.Size.X / cellSize) + 4, (int)(bounds.Size.Z / cellSize) + 4);
        lowest = new int[width * depth];
        Array.Fill(lowest, None);

        blocks = Rasterise(usable);
        blockCount = blocks.Length;
        CloseLowPlaces();
        for (int ring = 1; ring <= Maths.RoundToInt(settings.Radius / cellSize - 0.5f); ring++)
            CloseEdges();
        RegionsFor(NavigationArea.AllAreas);
    }

    public Vector3? NearestPoint(Vector3 point, float within, int areaMask) =>
        Nearest(point, within, areaMask) is not None and var block ? PointOn(block, point) : null;

    /// <summary>The nearest open block, searched for in growing rings; of one region only, if regions are given.</summary>
    int Nearest(Vector3 point, float within, int areaMask, int[]? regions = null, int region = 0)
    {
        if (!point.AllFinite)
            return None;
        var cell = Vector2.Clamp(ToCells(point), Vector2.Zero, new(width - 1, depth - 1));
        var (centreX, centreZ, nearest) = ((int)cell.X, (int)cell.Y, None);
        for (int ring = 0; (ring - 1) * cellSize <= within && ring < Math.Max(width, depth); ring++)
        for (int z = Math.Max(centreZ - ring, 0); z <= Math.Min(centreZ + ring, depth - 1); z++)
        {
            int stride = Math.Abs(z - centreZ) == ring ? 1 : 2 * ring;
            for (int x = centreX - ring; x <= centreX + ring; x += stride)
                if (x >= 0 && x < width)
                    Consider(z * width + x);
        }
        return nearest;

        void Consider(int column)
        {
            for (int block = lowest[column]; block != None; block = blocks[block].Above)
                if (
                    (blocks[block].AreaBit & areaMask) != 0
                    && (regions == null || regions[block] == region)
                    && Vector3.Distance(PointOn(block, point), point) is var distance
                    && distance <= within
                )
                    (nearest, within) = (block, distance);
        }
    }

    /// <summary>The open block that one step leads to, in a column next door.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Step(int from, (int X, int Z) side, int areaMask)
    {
        float height = blocks[from].Top;
        for (int to = lowest[blocks[from].Column + side.Z * width + side.X]; to != None; to = blocks[to].Above)
            if ((blocks[to].AreaBit & areaMask) != 0 && MathF.Abs(blocks[to].Top - height) <= stepHeight)
                return to;
        return None;
    }

    /// <summary>A diagonal step, which must be open both ways round so that it cuts no corner.</summary>
    int StepAcross(int from, (int X, int Z) first, (int X, int Z) second, int areaMask) =>
        Step(from, first, areaMask) is not None and var between && Step(from, second, areaMask) != None
            ? Step(between, second, areaMask)
            : None;

    Vector2 ToCells(Vector3 point) => (point.XZ - origin) / cellSize;

    (int X, int Z) CellOf(int block) => (blocks[block].Column % width, blocks[block].Column / width);

    Vector3 CentreOf(int block)
    {
        var (x, z) = CellOf(block);
        return new(origin.X + (x + 0.5f) * cellSize, blocks[block].Top, origin.Y + (z + 0.5f) * cellSize);
    }

    Vector3 PointOn(int block, Vector3 near) =>
        new Bounds(CentreOf(block), new(cellSize, 0, cellSize)).ClosestPoint(near);

    struct Block
    {
        public float Bottom,
            Top;
        public int Column,
            Above;

        /// <summary>The bit of its top's area; 0 where nobody can stand.</summary>
        public int AreaBit;
    }
}
