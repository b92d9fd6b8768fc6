namespace Chatterpaws.Testing;

/// <summary>A device that draws nothing, so that what drawing prepares (painted sprites, letters, views) is made.</summary>
public sealed class PretendGraphics : IGraphics
{
    public bool IsSoftware => true;
    public int ShadowMapSize => 1024;

    public void BeginScreen(int width, int height) { }

    public void Draw(View view) { }

    /// <summary>What the interface drew last: its runs name the pictures it took its patches from.</summary>
    public IReadOnlyList<OverlayRun> LastRuns { get; private set; } = [];

    public void EndScreen(Overlay overlay) => LastRuns = [.. overlay.Runs];

    public void Read(RenderTexture? source, Span<uint> pixels) { }

    public void Release(RenderTexture texture) { }

    /// <summary>How many times the device was told to let go of its copies of meshes and pictures.</summary>
    public int Releases { get; private set; }

    public void ReleaseCopies() => Releases++;
}
