/*
 * Builds the ground as 8 by 8 patches of 11 by 11 cells, centred on the land. Cover calls Build
 * for each patch; Build places the corners with Offset, takes their heights from the Landform, and
 * gets its triangles from GridTriangles. Neighbours compute their shared border from the same line
 * numbers, so positions, normals and colours match there without any stitching.
 */
namespace Chatterpaws.Content;

/// <summary>One square of the ground, so that what is out of sight is not drawn.</summary>
sealed record GroundPatch(Mesh Mesh, bool IsWalkable)
{
    const int CellsPerPatch = 11;
    const int PatchesAcross = 8;
    const int Cells = CellsPerPatch * PatchesAcross;
    const float CellSize = 1.5f;

    /// <summary>The outermost patches have ever larger cells, and reach this much further.</summary>
    const float Outskirts = 110;

    public static List<GroundPatch> Cover(Setting setting) =>
        [
            .. from row in Enumerable.Range(0, PatchesAcross)
            from column in Enumerable.Range(0, PatchesAcross)
            select new GroundPatch(Build(setting, column, row), IsInner(column) && IsInner(row)),
        ];

    /// <summary>The triangles of a grid of corners, row by row along +x, that face up.</summary>
    public static int[] GridTriangles(int columns, int rows, Func<int, bool> keepsCell)
    {
        // Made for every cell, and cut down only when some are left out.
        var triangles = new int[6 * Math.Max(rows - 1, 0) * Math.Max(columns - 1, 0)];
        int at = 0;
        for (int row = 0; row < rows - 1; row++)
        for (int column = 0; column < columns - 1; column++)
        {
            // A cell is known by the index of its near corner, which is also what keepsCell gets.
            // With 12 columns the first cell has near 0 and far 12, giving triangles 0, 12, 13 and
            // 0, 13, 1.
            int near = row * columns + column,
                far = near + columns;
            if (!keepsCell(near))
                continue;
            foreach (int index in (ReadOnlySpan<int>)[near, far, far + 1, near, far + 1, near + 1])
                triangles[at++] = index;
        }
        return at == triangles.Length ? triangles : triangles[..at];
    }

    /// <summary>
    /// The inner 6 by 6 patches reach 49.5 units from the centre along each axis, past the fence at
    /// 44, so leaving the rim out costs no ground inside it.
    /// </summary>
    static bool IsInner(int patch) => patch is > 0 and < PatchesAcross - 1;

    static float Offset(int line)
    {
        int fromMiddle = line - Cells / 2;
        float outside = Math.Max(Math.Abs(fromMiddle) - (Cells / 2 - CellsPerPatch), 0) / (float)CellsPerPatch;
        return fromMiddle * CellSize + Math.Sign(fromMiddle) * Outskirts * MathF.Pow(outside, 1.6f);
    }

    static Mesh Build(Setting setting, int column, int row)
    {
        const int Corners = CellsPerPatch + 1;
        var land = setting.Land;
        // Row by row with x running fastest, the order GridTriangles counts on.
        Vector3[] points =
        [
            .. from z in Enumerable.Range(row * CellsPerPatch, Corners)
            from x in Enumerable.Range(column * CellsPerPatch, Corners)
            select land.OnGround(land.Centre + new Vector2(Offset(x), Offset(z))),
        ];
        bool IsSea(Vector3 point) => land.IsIsland && Vector2.Distance(point.XZ, land.Centre) > Landform.FenceRadius;
        // Only the drawn position and normal are flattened. Colours and the depth in Extras use
        // the true point, so a bed at -3 is drawn at -0.5 but still reports a depth of 2.5.
        bool IsAfloat(Vector3 point) => IsSea(point) && point.Y < Landform.WaterLevel;

        // The sea is only ever seen from afar, so it is painted on ground that stops sinking at the water line.
        return new(
            [.. points.Select(point => IsAfloat(point) ? point with { Y = Landform.WaterLevel } : point)],
            GridTriangles(Corners, Corners, _ => true)
        )
        {
            Normals = [.. points.Select(point => IsAfloat(point) ? Vector3.Up : NormalAt(land, point.XZ))],
            Colours = [.. points.Select(point => new Vector4(ColourAt(setting, point), 1))],
            Extras =
            [
                [.. points.Select(point => new Vector4(Landform.WaterLevel - point.Y, IsSea(point) ? 1 : 0, 0, 0))],
            ],
        };
    }

    /// <summary>
    /// Compares heights one unit to either side, hence the 2 for up. Ground rising 0.5 per unit
    /// along x gives (-1, 2, 0) before scaling, which leans away from the rise.
    /// </summary>
    static Vector3 NormalAt(Landform land, Vector2 place)
    {
        float Fall(Vector2 step) => land.HeightAt(place - step) - land.HeightAt(place + step);
        return new Vector3(Fall(Vector2.UnitX), 2, Fall(Vector2.UnitY)).Normalized;
    }

    static Vector3 ColourAt(Setting setting, Vector3 point)
    {
        var colours = setting.Colours;
        float mottle = Noise.Value(point.X * 0.13f, point.Z * 0.13f, 9);
        // Measured from the world's origin, not the land's centre: fully light at the origin, with
        // no effect from 6 units out.
        float stage = Maths.SmoothStep(6, 0, point.XZ.Length());
        float light = float.Lerp(0.42f + 0.28f * mottle + 0.14f * point.Y, 1, stage);
        float beyond = Vector2.Distance(point.XZ, setting.Land.Centre) - Landform.FenceRadius;
        var hills = colours.Hills * (1 + 0.1f * Noise.Value(point.X * 0.05f, point.Z * 0.05f, 4));
        // On an island only ground above 0.6 begins to take the hill colour, so islets get it and
        // the sunken land does not.
        float wild = setting.Land.IsIsland ? Maths.SmoothStep(0.6f, 1.6f, point.Y) : 1;
        return Maths.Lerp(
            Maths.Lerp(colours.Shade, colours.Light, light),
            hills,
            Maths.SmoothStep(0, 25, beyond) * wild
        );
    }
}
