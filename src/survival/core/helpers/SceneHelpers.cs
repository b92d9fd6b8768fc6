namespace Thornvale;

/// <summary>The survival game never runs in a browser.</summary>
public static class WebGLTool
{
    public static bool isMobile() => false;
}

/// <summary>Marks where regrowth of the world may be attached; it does nothing itself.</summary>
public class WorldRegrowth : Component;

/// <summary>Marks where a story may be attached; it does nothing itself.</summary>
public class StoryWrap : Component;

/// <summary>Marks where a chart may be attached; it does nothing itself.</summary>
public class ChartWrap : Component;
