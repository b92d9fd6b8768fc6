/*
 * Records the safe area and starts analytics as it is created, then requests the microphone if
 * needed and schedules the loading scene. That timer does not wait for the user's answer.
 */
namespace Chatterpaws.App;

/// <summary>The first scene: notes the safe area, starts analytics, asks for the microphone and moves on.</summary>
public sealed class StartScreen : Component
{
    const float SecondsShown = 0.5f;

    readonly string _iosApiKey = "";
    string _androidApiKey = "";

    public void WaitToLoadScene() => Scenes.Load("LoadingScene");

    protected override void OnCreate()
    {
        StashboxKey.SafeArea = Screen.SafeArea;
        // With no matching row, FirstOrDefault gives an empty pair whose Value is null, so the
        // error is logged and analytics still starts.
        if (Settings.Current.Table("analytics").FirstOrDefault(row => row.Key == Device.PackageId).Value is { } key)
            _androidApiKey = key;
        else
            Log.Error("No Equal Id");
        Analytics.LogLevel = AnalyticsLogLevel.All;
        Analytics.Start(_iosApiKey, _androidApiKey);
    }

    protected override void OnStart()
    {
        if (!Permissions.IsGranted(Permissions.RecordAudio))
            Permissions.RequestMicrophone();
        CallAfter(SecondsShown, WaitToLoadScene);
    }
}
