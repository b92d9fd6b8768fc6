namespace Thornvale.WorldGen;

// Four walls stand round the map with their inner faces on its edges; those across x run 40 units longer than the
// map's side, so that the corners close.
public partial class WorldGenerator
{
    const float WallThickness = 20;
    const float WallHeight = 20;

    void GenerateWalls()
    {
        ClearWalls();
        var m = map_size;
        walls =
        [
            GenerateWall(new(m, 0, 0), WallThickness, WallHeight, 2 * m + 2 * WallThickness),
            GenerateWall(new(-m, 0, 0), WallThickness, WallHeight, 2 * m + 2 * WallThickness),
            GenerateWall(new(0, 0, m), 2 * m, WallHeight, WallThickness),
            GenerateWall(new(0, 0, -m), 2 * m, WallHeight, WallThickness),
        ];
    }

    void ClearWalls()
    {
        foreach (var wall in walls)
            if (wall.Exists())
                wall.DestroyNow();
        walls = [];
    }

    /// <summary>A static box whose inner face lies on the anchor, reaching outwards from the map's centre.</summary>
    public SceneObject GenerateWall(Vector3 edge_pos, float sizeX, float sizeY, float sizeZ)
    {
        var n = edge_pos.Normalized;
        var centre = edge_pos + new Vector3(n.X * sizeX / 2, 0, n.Z * sizeZ / 2);
        return world!.Child(
            "wall",
            made =>
            {
                made.IsStatic = true;
                made.Position = centre;
                made.LocalScale = new(sizeX, sizeY, sizeZ);
                made.Box(Vector3.One);
                if (walls_mat != null)
                    made.Show(Mesh.Cube, walls_mat);
            }
        );
    }
}
