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

    /// <summary>Lays out one of the platform's questions on its sheet.</summary>
    public required Action<Sheet, Dialog> DressDialog { get; init; }

    public Settings Settings { get; init; } = Settings.Empty;
}
