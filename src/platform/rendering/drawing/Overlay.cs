namespace Chatterpaws.Platform;

/// <summary>Flat textured triangles in screen pixels, drawn in order over the cameras' picture.</summary>
public sealed class Overlay
{
    public List<OverlayVertex> Vertices { get; } = [];

    /// <summary>Stretches of <see cref="Vertices"/>, one after another, that share a texture and a clip.</summary>
    public List<OverlayRun> Runs { get; } = [];

    internal void Clear()
    {
        Vertices.Clear();
        Runs.Clear();
    }

    internal void AddTriangle(Texture texture, Rect clip, OverlayVertex a, OverlayVertex b, OverlayVertex c)
    {
        if (Runs.Count == 0 || Runs[^1].Texture != texture || Runs[^1].Clip != clip)
            Runs.Add(new(texture, clip, 0));
        Runs[^1] = Runs[^1] with { Count = Runs[^1].Count + 3 };
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
    }
}

/// <param name="Colour">With its alpha multiplied in.</param>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Vector4 Colour);

public readonly record struct OverlayRun(Texture Texture, Rect Clip, int Count);
