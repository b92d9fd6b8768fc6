namespace Chatterpaws.Platform;

/// <summary>The walker that a surface is built for, in world units.</summary>
public sealed record NavigationSettings
{
    public float CellSize { get; init; } = 1 / 3f;

    /// <summary>How far paths keep from walls and drops, to within half a cell.</summary>
    public float Radius { get; init; } = 0.5f;

    public float Headroom { get; init; } = 2;
    public float StepHeight { get; init; } = 0.4f;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; init; } = 45;
}
