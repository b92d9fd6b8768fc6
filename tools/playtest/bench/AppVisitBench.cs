using System.Diagnostics;
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>
/// The most memory that a visit to every game takes, and how long each change of scene on the way keeps the player
/// waiting, drawing every frame and with worker threads as the window has them.
/// </summary>
sealed class AppVisitBench : Bench
{
    /// <summary>Generated from its seed when it is entered, so its wait is measured on its own.</summary>
    const string Generated = Wilds.Name;

    public override IEnumerable<(string, double)> Measure()
    {
        var changes = new SceneChanges();
        var setup = TalkingPet.WithMicrophone with
        {
            ChangeHost = host => host with { WaitsForWorkers = false },
            AfterFrame = changes.AfterFrame,
        };
        using (var game = Headless.Start(setup: setup.WithGraphics()))
        {
            game.UntilScene("MainScene", seconds: 30);
            game.UntilPetIsFree();
            // The way in from the first screen is the start, which the app bench times.
            changes.Forget();
            new RoundTrip(game, new Census()) { ThroughTheWilds = Scenes.Exists(Generated) }.Make();
        }
        yield return ("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        yield return ("scene_change_ms", changes.Waits.Where(each => each.Scene != Generated).Max(each => each.Ms));
        foreach (var waits in changes.Waits.GroupBy(each => each.Scene, each => each.Ms))
            yield return ($"scene_change_{waits.Key}_ms", waits.Max());
    }

    /// <summary>
    /// For each scene that comes on, the time from the frame in which its load was asked for to the end of its own
    /// first frame, drawing included.
    /// </summary>
    sealed class SceneChanges
    {
        readonly List<(string Scene, double Ms)> waits = [];
        long frameBegan = Stopwatch.GetTimestamp(),
            asked;
        SceneLoad? watched;
        string? active,
            arriving;

        public IReadOnlyList<(string Scene, double Ms)> Waits => waits;

        public void Forget() => waits.Clear();

        public void AfterFrame()
        {
            Drawing.DrawScreen();
            Offscreen.Graphics.Finish();
            long now = Stopwatch.GetTimestamp();
            if (arriving != null)
                waits.Add((arriving, Stopwatch.GetElapsedTime(asked, now).TotalMilliseconds));
            arriving = null;

            if (Scenes.Pending is { } load && load != watched)
                (watched, asked) = (load, frameBegan);
            if (Scenes.Active != active)
            {
                // A load that is asked for and made in the same frame is never seen pending.
                if (watched?.Name != Scenes.Active)
                    asked = frameBegan;
                arriving = active == null ? null : Scenes.Active;
                (active, watched) = (Scenes.Active, null);
            }
            frameBegan = now;
        }
    }
}
