using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Chatterpaws.Testing;

/// <summary>Keeps what the game logs, and turns errors that nobody expected into failures.</summary>
public sealed class RecordingLog : ILogger
{
    readonly ConcurrentQueue<string> lines = [];
    readonly ConcurrentQueue<string> surprises = [];

    /// <summary>Errors that contain one of these texts are no failure.</summary>
    public List<string> Expected { get; } = [];

    public IEnumerable<string> Lines => lines;

    /// <summary>How many lines of any level contain a text.</summary>
    public int Count(string text) => lines.Count(line => line.Contains(text));

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> format
    )
    {
        string line = format(state, exception);
        lines.Enqueue(line);
        if (level >= LogLevel.Error && !Expected.Exists(line.Contains))
            surprises.Enqueue(line);
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    internal void ThrowOnErrors()
    {
        if (surprises.IsEmpty)
            return;
        string all = string.Join('\n', surprises.Distinct());
        surprises.Clear();
        throw new PlayException($"The game logged an error: {all}");
    }
}
