using Chatterpaws.Desktop;

namespace Chatterpaws.Playtest;

/// <summary>The real renderer, without a window.</summary>
static class Offscreen
{
    public static GlGraphics Graphics => field ??= SdlWindow.OpenOffscreen().Graphics;

    /// <summary>The same set-up on a machine that can draw.</summary>
    public static Setup WithGraphics(this Setup setup) =>
        setup with
        {
            ChangeHost = host => setup.ChangeHost(host) with { Graphics = Graphics },
        };

    public static void Save(this Picture picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
    }
}
