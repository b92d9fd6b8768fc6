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

    /// <summary>One triangle to fill, in cells on x and z and world units on y.</summary>
    readonly record struct Piece(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, int AreaBit, float Underside);

    /// <summary>Fills the columns from every source, and returns their blocks packed column by column.</summary>
    Block[] Rasterise(List<NavigationSource> sources)
    {
        var pieces = new List<Piece>();
        foreach (var source in sources)
            Cut(source, pieces);

        // Each band is told of the pieces that reach its rows, in their order. Rows outside the grid belong to the
        // bands at its ends, as they would to a single worker.
        int bandCount = Math.Max(1, (depth + RowsPerBand - 1) / RowsPerBand);
        var reaching = new List<int>[bandCount];
        for (int b = 0; b < bandCount; b++)
            reaching[b] = [];
        for (int i = 0; i < pieces.Count; i++)
        {
            var (low, high) = RowsOf(pieces[i]);
            for (
                int b = Math.Clamp(low / RowsPerBand, 0, bandCount - 1);
                b <= Math.Clamp(high / RowsPerBand, 0, bandCount - 1);
                b++
            )
                reaching[b].Add(i);
        }

        var bands = new Band[bandCount];
        Parallel.For(
            0,
            bandCount,
            b =>
            {
                int first = b * RowsPerBand,
                    end = Math.Min(first + RowsPerBand, depth);
                var band = bands[b] = new(first, end, (end - first) * width);
                int lowRow = b == 0 ? int.MinValue : first,
                    highRow = b == bandCount - 1 ? int.MaxValue : end - 1;
                foreach (int i in reaching[b])
                    Rasterise(band, pieces[i], lowRow, highRow);
            }
        );
        return Pack(bands);
    }

    static (int Low, int High) RowsOf(in Piece piece) =>
        (
            (int)MathF.Min(piece.A.Z, MathF.Min(piece.B.Z, piece.C.Z)),
            (int)MathF.Max(piece.A.Z, MathF.Max(piece.B.Z, piece.C.Z))
        );

    void Cut(NavigationSource source, List<Piece> pieces)
    {
        // Here x and z are counted in cells and y stays in world units.
        var toWorldUnits = new Vector3(cellSize, 1, cellSize);
        var corners = Array.ConvertAll(
            source.Mesh.Positions,
            position =>
                (Vector3.Transform(position, source.ToWorld) - new Vector3(origin.X, 0, origin.Y)) / toWorldUnits
        );
        float handedness = source.ToWorld.GetDeterminant() < 0 ? -1 : 1;
        float level = MathF.Cos(settings.SteepestSlope * Maths.DegreesToRadians);
        float underside = source.IsSolid ? source.Bounds.Min.Y : float.PositiveInfinity;

        int[] indices = source.Mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = corners[indices[i]],
                b = corners[indices[i + 1]],
                c = corners[indices[i + 2]];
            var normal = Vector3.Cross(b - a, c - a) * handedness;
            float upness = (normal / toWorldUnits).Normalized.Y;
            // A solid is filled from its upper faces down, which covers its lower ones.
            if (normal != Vector3.Zero && !(source.IsSolid && upness < -level))
                pieces.Add(new(a, b, c, normal, upness >= level ? 1 << source.Area : 0, underside));
        }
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
            Array.Resize(ref blocks, band.Count + band.Count / 4);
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
