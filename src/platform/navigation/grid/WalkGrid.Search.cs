using System.Runtime.CompilerServices;

namespace Chatterpaws.Platform;

sealed partial class WalkGrid
{
    const float Diagonal = 1.4142135f;

    // Overrating the way still to go searches far fewer cells, and straightening hides the small detours.
    const float Eagerness = 1.3f;

    // How much farther than the nearest the end of a path may lie from a goal off the surface, in units.
    const float SideSlack = 0.5f;

    readonly Lock searching = new();
    readonly Dictionary<int, int[]> regionsByMask = [];
    readonly PriorityQueue<int, float> frontier = new();
    readonly Dictionary<int, (float Cost, int From, bool IsSettled)> visits = [];

    public Route FindPath(Vector3 from, Vector3 to, int areaMask)
    {
        int start = Nearest(from, Navigation.Reach, areaMask);
        int goal = Nearest(to, Navigation.Reach, areaMask);
        if (start == None || goal == None)
            return Route.None;

        lock (searching)
        {
            // Knowing beforehand what can be reached spares a hopeless search of the whole map.
            int[] regions = RegionsFor(areaMask);
            if (regions[start] != regions[goal])
                goal = Nearest(to, float.PositiveInfinity, areaMask, regions, regions[start]);
            goal = NearSide(goal, to, from, areaMask, regions);
            // The top of a crate or a fire ring may lie nearer a goal set in its middle than the ground round it;
            // ending on that ground still arrives as near as any end of a path may lie off the surface.
            bool isComplete = Vector3.Distance(PointOn(goal, to), to) <= Navigation.Reach;

            var bends = IsClear(start, goal, areaMask) ? [] : Straighten(Search(start, goal, areaMask), areaMask);
            return new([PointOn(start, from), .. bends.Select(CentreOf), PointOn(goal, to)], isComplete);
        }
    }

    /// <summary>
    /// For a goal off the surface, such as the middle of a crate: of the blocks of its region little farther from it
    /// than the nearest, the one nearest the walker, so that the crate is come up to from the side one arrives at.
    /// </summary>
    int NearSide(int nearest, Vector3 goal, Vector3 walker, int areaMask, int[] regions)
    {
        float off = Vector3.Distance(PointOn(nearest, goal), goal);
        float reach = MathF.Min(off + MathF.Min(off, SideSlack), MathF.Max(off, Navigation.Reach));
        var (chosen, closest) = (nearest, Vector3.Distance(PointOn(nearest, goal), walker));
        var cell = ToCells(goal);
        int span = (int)MathF.Ceiling(reach / cellSize);
        for (int z = Math.Max((int)cell.Y - span, 0); z <= Math.Min((int)cell.Y + span, depth - 1); z++)
        for (int x = Math.Max((int)cell.X - span, 0); x <= Math.Min((int)cell.X + span, width - 1); x++)
        for (int block = lowest[z * width + x]; block != None; block = blocks[block].Above)
            if (
                (blocks[block].AreaBit & areaMask) != 0
                && regions[block] == regions[nearest]
                && PointOn(block, goal) is var point
                && Vector3.Distance(point, goal) <= reach
                && Vector3.Distance(point, walker) < closest
            )
                (chosen, closest) = (block, Vector3.Distance(point, walker));
        return chosen;
    }

    /// <summary>A number for each block, the same for all that are connected.</summary>
    int[] RegionsFor(int areaMask)
    {
        areaMask &= areasInUse;
        if (regionsByMask.TryGetValue(areaMask, out int[]? known))
            return known;

        // Joining sets in one sweep reads memory in order, which a flood fill would not. Each band of rows is joined
        // by a worker of its own, then the seams between bands one after another. A set's number is its lowest
        // block, however the joins fell, so the answer is the same as one worker's.
        int[] regions = new int[blockCount];
        for (int block = 0; block < blockCount; block++)
            regions[block] = block;
        Parallel.For(
            0,
            bandStarts.Length - 1,
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (band) =>
            {
                int seam = (Math.Min((band + 1) * RowsPerBand, depth) - 1) * width;
                for (int block = bandStarts[band]; block < bandStarts[band + 1]; block++)
                    Join(block, blocks[block].Column >= seam ? 1 : Sides.Length / 2);
            }
        );
        for (int band = 0; band + 2 < bandStarts.Length; band++)
        for (int block = bandStarts[band]; block < bandStarts[band + 1]; block++)
            if (blocks[block].Column >= (Math.Min((band + 1) * RowsPerBand, depth) - 1) * width)
                Join(block, Sides.Length / 2, firstSide: 1);
        for (int block = 0; block < blockCount; block++)
            regions[block] = regions[regions[block]];
        return regionsByMask[areaMask] = regions;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Join(int block, int endSide, int firstSide = 0)
        {
            for (int side = firstSide; side < endSide && (blocks[block].AreaBit & areaMask) != 0; side++)
                if (Step(block, Sides[side], areaMask) is not None and var next)
                {
                    var (mine, theirs) = (Root(block), Root(next));
                    regions[Math.Max(mine, theirs)] = Math.Min(mine, theirs);
                }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        int Root(int block)
        {
            while (regions[block] != block)
                block = regions[block] = regions[regions[block]];
            return block;
        }
    }

    /// <summary>A* between two connected blocks; every block on the way, in order.</summary>
    List<int> Search(int start, int goal, int areaMask)
    {
        frontier.Clear();
        visits.Clear();
        Offer(start, None, 0);
        while (frontier.TryDequeue(out int block, out _) && block != goal)
        {
            var visit = visits[block];
            if (visit.IsSettled)
                continue;
            visits[block] = visit with { IsSettled = true };
            for (int side = 0; side < Sides.Length; side++)
            {
                Offer(Step(block, Sides[side], areaMask), block, visit.Cost + 1);
                Offer(StepAcross(block, Sides[side], Sides[(side + 1) % 4], areaMask), block, visit.Cost + Diagonal);
            }
        }

        List<int> way = [];
        for (int block = goal; block != None; block = visits[block].From)
            way.Add(block);
        way.Reverse();
        return way;

        void Offer(int block, int from, float cost)
        {
            if (block == None || (visits.TryGetValue(block, out var known) && (known.IsSettled || known.Cost <= cost)))
                return;
            visits[block] = (cost, from, false);
            frontier.Enqueue(block, cost + Eagerness * CellsBetween(block, goal));
        }
    }

    float CellsBetween(int from, int to)
    {
        var (a, b) = (CellOf(from), CellOf(to));
        return new Vector2(a.X - b.X, a.Z - b.Z).Length();
    }
}
