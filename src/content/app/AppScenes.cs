namespace Chatterpaws.Content;

/// <summary>The scenes around the talking pet, in the order of the way in.</summary>
static class AppScenes
{
    public static readonly Scene[] All = [new("MainScene", _ => { })];
}
