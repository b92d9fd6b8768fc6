namespace Chatterpaws.Platform;

/// <summary>The device that turns views into pixels. Used on the main thread only.</summary>
public interface IGraphics
{
    /// <summary>Whether the processor does the drawing, so that every pixel counts.</summary>
    bool IsSoftware { get; }

    int ShadowMapSize { get; }

    void BeginScreen(int width, int height);

    void Draw(View view);

    /// <summary>Smooths what the cameras drew, and lays the interface over it.</summary>
    void EndScreen(Overlay overlay);

    /// <summary>Copies a render texture, or the finished screen, into rows from the bottom up.</summary>
    void Read(RenderTexture? source, Span<uint> pixels);

    void Release(RenderTexture texture);

    /// <summary>Lets go of the device's copies of meshes and pictures; whatever is drawn next is copied afresh.</summary>
    void ReleaseCopies();
}
