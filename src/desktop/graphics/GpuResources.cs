namespace Chatterpaws.Desktop;

/// <summary>What the device holds for the game, by kind.</summary>
public readonly record struct GpuResources(int Meshes, int Pictures, int RenderTextures, int Programs)
{
    public override string ToString() =>
        $"{Meshes} meshes, {Pictures} pictures, {RenderTextures} render textures, {Programs} programs";
}
