using System.Runtime.CompilerServices;

namespace Chatterpaws.Platform;

sealed partial class WalkGrid
{
    const int NotWalkableBit = 1 << NavigationArea.NotWalkable;

    // Rows of cells are shared out among workers in bands. A column is only ever filled by its own band, from the
    // same triangles in the same order as one worker would, so the blocks come out as they would without workers.
    const int RowsPerBand = 16;

    /// <summary>A stretch of rows and the blocks filled in it, numbered from 0 within the band.</summary>
    sealed class Band(int firstRow, int endRow, int capacity)
    {
        public readonly int FirstRow = firstRow,
            EndRow = endRow;
        public Block[] Blocks = new Block[Math.Max(capacity, 16)];
        public int Count;
    }

    /// <summary>Where each band's blocks begin once packed, and after the last, where they end.</summary>
    int[] bandStarts = [0];

    /// <summary>
    /// One triangle to fill, in cells on x and z and world units on y, its corners in the order whose cross product
    /// points out of its face.
    /// </summary>
    readonly record struct Piece(Vector3 A, Vector3 B, Vector3 C, int AreaBit, float Underside)
    {
        public Vector3 Normal => Vector3.Cross(B - A, C - A);
    }

    /// <summary>
    /// How many triangles are cut at a time. A wide country has millions: held all at once they took tens of MB that
    /// only a full collection frees, at the moment a new place is most crowded. A batch this size stays among the small
    /// objects and is used again for the next, and is still enough to keep every worker busy.
    /// </summary>
    const int PiecesPerBatch = 1 << 15;

    /// <summary>Fills the columns from every source, and returns their blocks packed column by column.</summary>
    Block[] Rasterise(List<NavigationSource> sources)
    {
        // Rows outside the grid belong to the bands at its ends, as they would to a single worker.
        int bandCount = Math.Max(1, (depth + RowsPerBand - 1) / RowsPerBand);
        var cutter = new Cutter(this, sources, bandCount);

        var bands = BandsSizedFor(cutter, bandCount);

        // Each band is told of the pieces that reach its rows, batch after batch, so that every column is filled from
        // the same triangles in the same order as by one worker.
        cutter.EachBatch(
            (pieces, reaching, b) =>
            {
                var band = bands[b];
                int lowRow = b == 0 ? int.MinValue : band.FirstRow,
                    highRow = b == bandCount - 1 ? int.MaxValue : band.EndRow - 1;
                foreach (int i in reaching)
                    Rasterise(band, pieces[i], lowRow, highRow);
            }
        );
        return Pack(bands);
    }

    /// <summary>
    /// The bands, each with room for as many blocks as it will need, found by a first look at which columns their
    /// pieces reach.
    /// </summary>
    Band[] BandsSizedFor(Cutter cutter, int bandCount)
    {
        var reached = new bool[bandCount][];
        var reachedCount = new int[bandCount];
        cutter.EachBatch(
            (pieces, reaching, b) =>
            {
                int first = b * RowsPerBand,
                    end = Math.Min(first + RowsPerBand, depth);
                reached[b] ??= new bool[(end - first) * width];
                reachedCount[b] += MarkReached(pieces, reaching, first, end, reached[b]);
            }
        );
        var bands = new Band[bandCount];
        for (int b = 0; b < bandCount; b++)
        {
            int first = b * RowsPerBand;
            // Where things stand on the ground, a column holds more than one block, and merged blocks stay behind.
            bands[b] = new(first, Math.Min(first + RowsPerBand, depth), reachedCount[b] + reachedCount[b] / 4);
        }
        return bands;
    }

    /// <summary>
    /// The sources' triangles as pieces, a batch at a time in their order, each batch shared out among the bands whose
    /// rows it reaches. The corners of one source at a time are held in a buffer that serves them all.
    /// </summary>
    sealed class Cutter(WalkGrid grid, List<NavigationSource> sources, int bandCount)
    {
        readonly Vector3[] corners = new Vector3[
            sources.Count == 0 ? 0 : sources.Max(each => each.Mesh.Positions.Length)
        ];
        readonly Piece[] pieces = new Piece[PiecesPerBatch];
        readonly int[] firstReaching = new int[bandCount + 1],
            next = new int[bandCount];
        int[] reaching = [];

        /// <summary>Cuts every source, and hands each band its share of each batch, the bands on workers.</summary>
        public void EachBatch(BandWork work)
        {
            var (source, triangle) = (0, 0);
            while (source < sources.Count)
            {
                int count = 0;
                while (count < pieces.Length && source < sources.Count)
                {
                    if (triangle == 0)
                        grid.Place(sources[source], corners);
                    triangle = grid.Cut(sources[source], corners, triangle, pieces, ref count);
                    if (triangle == 0)
                        source++;
                }
                ShareOut(count);
                Parallel.For(
                    0,
                    bandCount,
                    b =>
                    {
                        if (firstReaching[b] < firstReaching[b + 1])
                            work(pieces, reaching.AsSpan(firstReaching[b]..firstReaching[b + 1]), b);
                    }
                );
            }
        }

        void ShareOut(int count)
        {
            Array.Clear(firstReaching);
            for (int i = 0; i < count; i++)
            {
                var (low, high) = BandsOf(pieces[i], bandCount);
                for (int b = low; b <= high; b++)
                    firstReaching[b + 1]++;
            }
            for (int b = 0; b < bandCount; b++)
                firstReaching[b + 1] += firstReaching[b];
            if (reaching.Length < firstReaching[bandCount])
                reaching = new int[firstReaching[bandCount]];
            firstReaching.AsSpan(0, bandCount).CopyTo(next);
            for (int i = 0; i < count; i++)
            {
                var (low, high) = BandsOf(pieces[i], bandCount);
                for (int b = low; b <= high; b++)
                    reaching[next[b]++] = i;
            }
        }
    }

    delegate void BandWork(Piece[] pieces, ReadOnlySpan<int> reaching, int band);

    /// <summary>
    /// Marks the columns of a band that the boxes around its pieces reach, and says how many were not marked before:
    /// near the number of blocks it will fill, where a country covers only part of its grid, which room for a block in
    /// every column would waste.
    /// </summary>
    int MarkReached(Piece[] pieces, ReadOnlySpan<int> reaching, int firstRow, int endRow, bool[] isReached)
    {
        int count = 0;
        foreach (int i in reaching)
        {
            ref readonly var piece = ref pieces[i];
            var (low, high) = RowsOf(piece);
            int left = Math.Clamp((int)MathF.Min(piece.A.X, MathF.Min(piece.B.X, piece.C.X)), 0, width - 1),
                right = Math.Clamp((int)MathF.Max(piece.A.X, MathF.Max(piece.B.X, piece.C.X)), 0, width - 1);
            for (int z = Math.Max(low, firstRow); z <= Math.Min(high, endRow - 1); z++)
            for (int x = left; x <= right; x++)
                if (!isReached[(z - firstRow) * width + x])
                    (isReached[(z - firstRow) * width + x], count) = (true, count + 1);
        }
        return count;
    }

    static (int Low, int High) BandsOf(in Piece piece, int bandCount)
    {
        var (low, high) = RowsOf(piece);
        return (Math.Clamp(low / RowsPerBand, 0, bandCount - 1), Math.Clamp(high / RowsPerBand, 0, bandCount - 1));
    }

    static (int Low, int High) RowsOf(in Piece piece) =>
        (
            (int)MathF.Min(piece.A.Z, MathF.Min(piece.B.Z, piece.C.Z)),
            (int)MathF.Max(piece.A.Z, MathF.Max(piece.B.Z, piece.C.Z))
        );

    /// <summary>A source's corners in cells on x and z and world units on y.</summary>
    void Place(NavigationSource source, Vector3[] corners)
    {
        var toWorldUnits = new Vector3(cellSize, 1, cellSize);
        var positions = source.Mesh.Positions;
        for (int i = 0; i < positions.Length; i++)
            corners[i] =
                (Vector3.Transform(positions[i], source.ToWorld) - new Vector3(origin.X, 0, origin.Y)) / toWorldUnits;
    }

    /// <summary>
    /// Cuts a source's triangles from the one given on into pieces until the buffer is full, and says at which
    /// triangle to go on, or 0 once the source is done.
    /// </summary>
    int Cut(NavigationSource source, Vector3[] corners, int triangle, Piece[] pieces, ref int count)
    {
        var toWorldUnits = new Vector3(cellSize, 1, cellSize);
        bool isMirrored = source.ToWorld.GetDeterminant() < 0;
        float level = MathF.Cos(settings.SteepestSlope * Maths.DegreesToRadians);
        float underside = source.IsSolid ? source.Bounds.Min.Y : float.PositiveInfinity;

        int[] indices = source.Mesh.Indices;
        for (int i = 3 * triangle; i + 2 < indices.Length; i += 3)
        {
            if (count == pieces.Length)
                return i / 3;
            Vector3 a = corners[indices[i]],
                b = corners[indices[i + 1]],
                c = corners[indices[i + 2]];
            // A mirrored source turns its corners the other way round.
            if (isMirrored)
                (b, c) = (c, b);
            var normal = Vector3.Cross(b - a, c - a);
            float upness = (normal / toWorldUnits).Normalized.Y;
            // A solid is filled from its upper faces down, which covers its lower ones.
            if (normal != Vector3.Zero && !(source.IsSolid && upness < -level))
                pieces[count++] = new(a, b, c, upness >= level ? 1 << source.Area : 0, underside);
        }
        return 0;
    }

    // Every cell that the triangle touches at all is filled, so no wall is too thin to count.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Rasterise(Band band, in Piece piece, int lowRow, int highRow)
    {
        ReadOnlySpan<Vector3> triangle = [piece.A, piece.B, piece.C];
        var (low, high) = RowsOf(piece);
        int firstRow = Math.Max(low, lowRow),
            lastRow = Math.Min(high, highRow);
        if (firstRow > lastRow)
            return;
        var normal = piece.Normal;
        bool isUpright = MathF.Abs(normal.Y) < 1e-3f * normal.Length();
        var rise = isUpright ? Vector2.Zero : -normal.XZ / normal.Y;
        // Ground counts at its height in the middle of the cell, anything else with all that it spans there.
        float spread =
            isUpright ? float.PositiveInfinity
            : piece.AreaBit != 0 ? 0
            : (MathF.Abs(rise.X) + MathF.Abs(rise.Y)) / 2;

        for (int z = firstRow; z <= lastRow; z++)
        {
            var (min, max) = Slice(triangle, z);
            if (min.X > max.X)
                continue;
            for (int x = (int)min.X; x <= (int)max.X; x++)
            {
                float height = triangle[0].Y + Vector2.Dot(rise, new Vector2(x + 0.5f, z + 0.5f) - triangle[0].XZ);
                float bottom = MathF.Min(Math.Clamp(height - spread, min.Y, max.Y), piece.Underside);
                Fill(band, z * width + x, bottom, Math.Clamp(height + spread, min.Y, max.Y), piece.AreaBit);
            }
        }
    }

    /// <summary>The box around the part of a triangle that lies in one row of cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static (Vector3 Min, Vector3 Max) Slice(ReadOnlySpan<Vector3> triangle, int row)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        for (int i = 0; i < 3; i++)
        {
            var (a, b) = (triangle[i], triangle[(i + 1) % 3]);
            if (a.Z > b.Z)
                (a, b) = (b, a);
            if (b.Z < row || a.Z > row + 1)
                continue;
            var enter = a.Z < row ? Maths.Lerp(a, b, Maths.InverseLerp(a.Z, b.Z, row)) : a;
            var leave = b.Z > row + 1 ? Maths.Lerp(a, b, Maths.InverseLerp(a.Z, b.Z, row + 1)) : b;
            (min, max) = (Vector3.Min(min, Vector3.Min(enter, leave)), Vector3.Max(max, Vector3.Max(enter, leave)));
        }
        return (min, max);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Band band, int column, float bottom, float top, int areaBit)
    {
        ref var blocks = ref band.Blocks;
        if (band.Count == blocks.Length)
            Array.Resize(ref blocks, band.Count + band.Count / 2);
        ref int link = ref lowest[column];
        while (link != None && blocks[link].Top + stepHeight < bottom)
            link = ref blocks[link].Above;

        var made = new Block
        {
            Bottom = bottom,
            Top = top,
            Column = column,
            Above = link,
            AreaBit = areaBit,
        };
        int slot = None;
        while (made.Above != None && blocks[made.Above].Bottom <= made.Top + stepHeight)
        {
            slot = made.Above;
            made = Merged(made, blocks[slot]);
            blocks[slot].AreaBit = 0;
        }
        link = slot == None ? band.Count++ : slot;
        blocks[link] = made;
    }

    // Blocks merged into others are left behind; the rest are laid out column by column, lowest first, so that
    // neighbours lie near each other in memory for every later pass.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Block[] Pack(Band[] bands)
    {
        int live = 0;
        foreach (var band in bands)
            for (int column = Math.Max(band.FirstRow, 0) * width; column < band.EndRow * width; column++)
            for (int block = lowest[column]; block != None; block = band.Blocks[block].Above)
                live++;

        var packed = new Block[live];
        bandStarts = new int[bands.Length + 1];
        int next = 0;
        for (int b = 0; b < bands.Length; b++)
        {
            var band = bands[b];
            bandStarts[b] = next;
            for (int column = Math.Max(band.FirstRow, 0) * width; column < band.EndRow * width; column++)
            {
                ref int link = ref lowest[column];
                for (int block = link; block != None; block = band.Blocks[block].Above)
                {
                    packed[next] = band.Blocks[block];
                    link = next;
                    link = ref packed[next++].Above;
                }
                link = None;
            }
        }
        bandStarts[^1] = next;
        return packed;
    }

    // The higher top decides the area, except that the side of a kerb does not spoil the ground beside it.
    Block Merged(Block made, Block old)
    {
        var (high, low) = made.Top >= old.Top ? (made, old) : (old, made);
        bool lowDecides = high.AreaBit == 0 && high.Top - low.Top <= stepHeight;
        return old with
        {
            Bottom = MathF.Min(made.Bottom, old.Bottom),
            Top = high.Top,
            AreaBit = lowDecides ? low.AreaBit : high.AreaBit,
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void CloseLowPlaces()
    {
        foreach (ref var block in blocks.AsSpan(0, blockCount))
        {
            bool isLow = block.Above != None && blocks[block.Above].Bottom - block.Top < settings.Headroom;
            if (isLow || block.AreaBit == NotWalkableBit)
                block.AreaBit = 0;
            areasInUse |= block.AreaBit;
        }
    }

    /// <summary>Closes one ring of cells along every wall and drop, corners included.</summary>
    void CloseEdges()
    {
        // Workers only read while they look; the ring is closed once all have looked.
        const int Chunk = 1 << 16;
        var closing = new List<int>[(blockCount + Chunk - 1) / Chunk];
        Parallel.For(
            0,
            closing.Length,
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (chunk) =>
            {
                List<int> found = closing[chunk] = [];
                for (int block = chunk * Chunk; block < Math.Min(blockCount, (chunk + 1) * Chunk); block++)
                for (int side = 0; side < Sides.Length && blocks[block].AreaBit != 0; side++)
                    if (Step(block, Sides[side], areasInUse) == None)
                    {
                        found.Add(block);
                        found.Add(Step(block, Sides[(side + 1) % 4], areasInUse));
                        found.Add(Step(block, Sides[(side + 3) % 4], areasInUse));
                    }
            }
        );
        foreach (var found in closing)
        foreach (int block in found)
            if (block != None)
                blocks[block].AreaBit = 0;
    }
}
