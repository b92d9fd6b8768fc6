namespace Chatterpaws.Platform;

sealed partial class WalkGrid
{
    const int NotWalkableBit = 1 << NavigationArea.NotWalkable;

    void Rasterise(NavigationSource source)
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
            ReadOnlySpan<Vector3> triangle = [corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]];
            var normal = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]) * handedness;
            float upness = (normal / toWorldUnits).Normalized.Y;
            // A solid is filled from its upper faces down, which covers its lower ones.
            if (normal != Vector3.Zero && !(source.IsSolid && upness < -level))
                Rasterise(triangle, normal, upness >= level ? 1 << source.Area : 0, underside);
        }
    }

    // Every cell that the triangle touches at all is filled, so no wall is too thin to count.
    void Rasterise(ReadOnlySpan<Vector3> triangle, Vector3 normal, int areaBit, float underside)
    {
        var all = Bounds.Around(triangle);
        bool isUpright = MathF.Abs(normal.Y) < 1e-3f * normal.Length();
        var rise = isUpright ? Vector2.Zero : -normal.XZ / normal.Y;
        // Ground counts at its height in the middle of the cell, anything else with all that it spans there.
        float spread =
            isUpright ? float.PositiveInfinity
            : areaBit != 0 ? 0
            : (MathF.Abs(rise.X) + MathF.Abs(rise.Y)) / 2;

        for (int z = (int)all.Min.Z; z <= (int)all.Max.Z; z++)
        {
            var (min, max) = Slice(triangle, z);
            if (min.X > max.X)
                continue;
            for (int x = (int)min.X; x <= (int)max.X; x++)
            {
                float height = triangle[0].Y + Vector2.Dot(rise, new Vector2(x + 0.5f, z + 0.5f) - triangle[0].XZ);
                float bottom = MathF.Min(Math.Clamp(height - spread, min.Y, max.Y), underside);
                Fill(z * width + x, bottom, Math.Clamp(height + spread, min.Y, max.Y), areaBit);
            }
        }
    }

    /// <summary>The box around the part of a triangle that lies in one row of cells.</summary>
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

    void Fill(int column, float bottom, float top, int areaBit)
    {
        if (blockCount == blocks.Length)
            Array.Resize(ref blocks, blockCount + blockCount / 4);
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
        link = slot == None ? blockCount++ : slot;
        blocks[link] = made;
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
        List<int> closing = [];
        for (int block = 0; block < blockCount; block++)
        for (int side = 0; side < Sides.Length && blocks[block].AreaBit != 0; side++)
            if (Step(block, Sides[side], areasInUse) == None)
            {
                closing.Add(block);
                closing.Add(Step(block, Sides[(side + 1) % 4], areasInUse));
                closing.Add(Step(block, Sides[(side + 3) % 4], areasInUse));
            }
        foreach (int block in closing)
            if (block != None)
                blocks[block].AreaBit = 0;
    }
}
