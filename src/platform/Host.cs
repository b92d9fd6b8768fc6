using Microsoft.Extensions.Logging;

namespace Chatterpaws.Platform;

/// <summary>Everything the platform needs from the machine: real on the desktop, pretended in tests.</summary>
public sealed record Host
{
    public required IWindow Window { get; init; }
    public required ILogger Logger { get; init; }

    /// <summary>Where this user's store, saves and pictures are kept.</summary>
    public required string DataFolder { get; init; }

    public required Func<DateTime> Now { get; init; }

    /// <summary>Where the shared generator starts.</summary>
    public required int Seed { get; init; }

    /// <summary>Null when nothing is drawn.</summary>
    public IGraphics? Graphics { get; init; }

    /// <summary>Null when there is nothing to play sound on.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>Null when there is nothing to record with.</summary>
    public IMicrophone? Microphone { get; init; }

    public Disk Disk { get; init; } = new();

    /// <summary>Whether background work finishes within the frame that starts it, which makes a run repeatable.</summary>
    public bool WaitsForWorkers { get; init; }
}
