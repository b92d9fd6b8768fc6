namespace Chatterpaws.Platform;

/// <summary>Something a shader can sample, with (0, 0) at its bottom left and alpha multiplied into its colours.</summary>
public abstract class Texture
{
    private protected Texture(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    public string Name { get; init; } = "";
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it tiles, rather than stretching its border.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A texture that cameras draw into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height), IDisposable
{
    /// <summary>Whether edges are smoothed as they are on the screen.</summary>
    public bool Smooth { get; init; }

    /// <summary>What was last drawn into it; transparent when nothing can be drawn.</summary>
    public Picture Read()
    {
        var picture = new Picture(Width, Height);
        Engine.Host.Graphics?.Read(this, picture.Pixels);
        return picture;
    }

    public void Dispose() => Engine.Host.Graphics?.Release(this);
}
