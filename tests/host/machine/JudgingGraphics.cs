namespace Chatterpaws.Testing;

/// <summary>
/// A device that draws nothing but judges each finished screen: whether it would come out as one flat colour, because
/// nothing was drawn on it, or because a single-coloured sheet covers all of it at full strength with nothing over it.
/// </summary>
public sealed class JudgingGraphics : IGraphics
{
    (int Width, int Height) size;
    bool anyScene;

    public bool IsSoftware => true;
    public int ShadowMapSize => 1024;

    /// <summary>Called with each finished screen's size and whether it is flat.</summary>
    public Action<(int Width, int Height), bool>? Presented { get; set; }

    public void BeginScreen(int width, int height) => (size, anyScene) = ((width, height), false);

    public void Draw(View view)
    {
        if (view.Target == null && view.Scene.Batches.Length > 0)
            anyScene = true;
    }

    public void EndScreen(Overlay overlay) => Presented?.Invoke(size, IsFlat(overlay));

    bool IsFlat(Overlay overlay)
    {
        var vertices = overlay.Vertices;
        // The last sheet that hides all below it decides; nothing drawn at all is the clear colour alone.
        int covered = -1;
        for (int i = 0, first = 0; i < overlay.Runs.Count; first += overlay.Runs[i++].Count)
            if (overlay.Runs[i].Texture == Picture.White)
                for (int at = first; at < first + overlay.Runs[i].Count; at += 3)
                    if (at + 6 <= vertices.Count && Covers(vertices, at))
                        covered = at + 6;
        if (covered < 0)
            return !anyScene && vertices.All(vertex => vertex.Colour.W < 0.004f);
        for (int at = covered; at < vertices.Count; at++)
            if (vertices[at].Colour.W >= 0.004f)
                return false;
        return true;
    }

    // Two triangles of one colour at full strength whose corners reach the screen's.
    bool Covers(List<OverlayVertex> vertices, int at)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = at; i < at + 6; i++)
        {
            if (vertices[i].Colour != vertices[at].Colour || vertices[i].Colour.W < 0.999f)
                return false;
            (min, max) = (Vector2.Min(min, vertices[i].Position), Vector2.Max(max, vertices[i].Position));
        }
        return min.X <= 0 && min.Y <= 0 && max.X >= size.Width && max.Y >= size.Height;
    }

    public void Read(RenderTexture? source, Span<uint> pixels) { }

    public void Release(RenderTexture texture) { }

    public void ReleaseCopies() { }
}
