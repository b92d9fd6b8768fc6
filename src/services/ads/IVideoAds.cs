namespace Chatterpaws.Services;

/// <summary>The service behind video ads. It calls back on the main thread.</summary>
public interface IVideoAds
{
    /// <summary>A placement ended, however it went.</summary>
    event Action<string, VideoResult> Ended;

    bool IsInitialized { get; }

    void Initialize(string gameId);

    bool IsReady(string placement);

    void Show(string placement);
}

public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}
