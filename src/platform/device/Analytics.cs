namespace Chatterpaws.Platform;

/// <summary>Stands in for an analytics service: it reports to the debug log, and never writes a key there.</summary>
public static class Analytics
{
    public static AnalyticsLogLevel LogLevel { get; set; }

    public static void Start(string iosKey, string androidKey)
    {
        if (LogLevel >= AnalyticsLogLevel.Debug)
            Log.Info(iosKey + androidKey == "" ? "Analytics started without a key" : "Analytics started");
    }
}

public enum AnalyticsLogLevel
{
    None,
    CriticalOnly,
    Debug,
    All,
}
