namespace Chatterpaws.Runner;

/// <summary>Notifications from the rules to whatever a scene has hung on them.</summary>
public static class QelEvents
{
    public static EventHandler? showAds,
        silentScoreUpload,
        QelActionCall,
        showRewardedCoinPanel;

    public static void Call(string sender) => QelActionCall?.Invoke(sender, EventArgs.Empty);
}
