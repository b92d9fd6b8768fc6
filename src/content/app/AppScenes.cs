namespace Chatterpaws.Content;

/// <summary>The scenes around the talking pet, in the order of the way in.</summary>
static class AppScenes
{
    public static readonly Scene[] All =
    [
        StartupScenes.Start,
        StartupScenes.Loading,
        StartupScenes.LoadingBack,
        StartupScenes.LoadingAway,
        StartupScenes.LogoScreen,
        TalkingScenes.First,
        TalkingScenes.Second,
    ];
}
