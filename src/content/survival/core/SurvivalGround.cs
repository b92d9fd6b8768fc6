namespace Chatterpaws.Content;

/// <summary>The ground of a survival place, in square patches so that what is out of sight is not drawn.</summary>
static class SurvivalGround
{
    /// <summary>
    /// The patch whose first corner is the grid's line <paramref name="column"/> across and <paramref name="row"/> up:
    /// each corner lies on the place's surface, lit by its slope and painted its colour.
    /// </summary>
    public static Mesh Patch(
        string name,
        int column,
        int row,
        int cells,
        Func<int, float> line,
        Func<float, float, Vector3> onGround,
        Func<float, float, Vector3> normalAt,
        Func<float, float, Vector3> colourAt
    )
    {
        int corners = cells + 1;
        Vector3[] points =
        [
            .. from z in Enumerable.Range(row, corners)
            from x in Enumerable.Range(column, corners)
            select onGround(line(x), line(z)),
        ];
        return new(points, GroundPatch.GridTriangles(corners, corners, _ => true))
        {
            Name = name,
            Normals = [.. points.Select(point => normalAt(point.X, point.Z))],
            Colours = [.. points.Select(point => new Vector4(colourAt(point.X, point.Z), 1))],
        };
    }
}
