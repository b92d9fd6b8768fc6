namespace Chatterpaws.Content;

/// <summary>
/// A coat of paint, as 0xRRGGBB. Vertices store their distance to it and the shader finds the edge, so it stays crisp
/// on a coarse mesh.
/// </summary>
public sealed record Marking(int Colour, params Lump[] Lumps)
{
    /// <summary>Half the width of its edge.</summary>
    public float Soft { get; init; } = .004f;

    public float Opacity { get; init; } = 1;
}
