namespace Chatterpaws.Desktop;

/// <summary>What the device holds for the game, by kind, and about how many bytes its meshes and pictures take.</summary>
public readonly record struct GpuResources(
    int Meshes,
    int Pictures,
    int RenderTextures,
    int Programs,
    long MeshBytes = 0,
    long PictureBytes = 0
)
{
    public override string ToString() =>
        $"{Meshes} meshes, {Pictures} pictures, {RenderTextures} render textures, {Programs} programs";
}
