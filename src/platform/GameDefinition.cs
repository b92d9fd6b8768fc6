namespace Chatterpaws.Platform;

/// <summary>Everything the platform is told about a game.</summary>
public sealed record GameDefinition
{
    public required string ProductName { get; init; }
    public string Version { get; init; } = "1.0";

    /// <summary>The app starts in the first.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    public IReadOnlyList<ResourceFolder> Resources { get; init; } = [];
    public IReadOnlyDictionary<string, int> Layers { get; init; } = new Dictionary<string, int>();

    /// <summary>The layers that pass through each other from the start.</summary>
    public IReadOnlyList<(int, int)> IgnoredLayerPairs { get; init; } = [];

    public HandlerOrder HandlerOrder { get; init; } = new([], []);
    public Settings Settings { get; init; } = Settings.Empty;
}
