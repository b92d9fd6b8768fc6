namespace Thornvale;

static class Grass
{
    /// <summary>Sizes below this build nothing.</summary>
    public const float Smallest = 0.01f;

    /// <summary>Flat and facing up everywhere.</summary>
    public static Mesh Named(Vector3[] positions, int[] indices, Vector2[] uvs) =>
        new(positions, indices)
        {
            Name = "GrassMesh",
            Normals = Array.ConvertAll(positions, _ => Vector3.Up),
            Uvs = uvs,
        };
}
