/*
 * Measures the meadow from two views in one running game, first the view it starts with, then one
 * towards the lake. Each triangle count follows the timed frames of its own view, and the
 * allocations are those at the lake.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>What the meadow costs without a pet or an interface.</summary>
sealed class SettingBench : Bench
{
    public override IEnumerable<(string, double)> Measure()
    {
        using var game = Headless.Start("Meadow", setup: SettingsTour.WithBareSettings.WithGraphics());
        yield return ("setting_talk_frame_ms", FrameTime(game));
        yield return ("setting_talk_triangles", Offscreen.Graphics.Load.Triangles);
        SettingsTour.Behind(Setting.Meadow.Land, new(0, 8), Setting.Meadow.Land.Lake.Centre);
        yield return ("setting_lake_frame_ms", FrameTime(game));
        yield return ("setting_lake_triangles", Offscreen.Graphics.Load.Triangles);
        yield return ("setting_alloc_bytes", BytesPerFrame(game));
    }
}
