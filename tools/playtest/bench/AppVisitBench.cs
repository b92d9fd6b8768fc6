using System.Diagnostics;
using Chatterpaws.Content;
using Chatterpaws.Desktop;

namespace Chatterpaws.Playtest;

/// <summary>
/// The most memory that a visit to every game takes, what it goes on at its peak, and how long each change of scene on
/// the way keeps the player waiting, drawing every frame and with worker threads as the window has them.
/// </summary>
sealed class AppVisitBench : Bench
{
    /// <summary>Generated from its seed when it is entered, so its wait is measured on its own.</summary>
    const string Generated = Wilds.Name;

    public override IEnumerable<(string, double)> Measure()
    {
        var (changes, peak) = (new SceneChanges(), new MemoryPeak());
        var setup = TalkingPet.WithMicrophone with
        {
            ChangeHost = host => host with { WaitsForWorkers = false },
            AfterFrame = () =>
            {
                changes.AfterFrame();
                peak.AfterFrame();
            },
        };
        using (var game = Headless.Start(setup: setup.WithGraphics()))
        {
            game.UntilScene("MainScene", seconds: 30);
            game.UntilPetIsFree();
            // The way in from the first screen is the start, which the app bench times.
            changes.Forget();
            new RoundTrip(game, new Census()) { ThroughTheWilds = Scenes.Exists(Generated) }.Make();
        }
        yield return ("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / MB);
        foreach (var figure in peak.Figures())
            yield return figure;
        yield return ("scene_change_ms", changes.Waits.Where(each => each.Scene != Generated).Max(each => each.Ms));
        foreach (var waits in changes.Waits.GroupBy(each => each.Scene, each => each.Ms))
            yield return ($"scene_change_{waits.Key}_ms", waits.Max());
    }

    const double MB = 1024 * 1024;

    /// <summary>
    /// At the frame that took the most memory, what it went on: the collector's heap (what its last collection kept,
    /// what was made since, and what it holds besides), the device's copies of meshes and pictures (in the process's
    /// own memory on a software rasteriser), what the C library's heap holds used and free (the device's copies among
    /// it), and the rest: code, the drivers and the painting library.
    /// </summary>
    sealed class MemoryPeak
    {
        long most;
        (GCMemoryInfo Gc, long Allocated, GpuResources Gpu, (long InUse, long Free)? Native, string Scene) atMost;

        public void AfterFrame()
        {
            long now = Environment.WorkingSet;
            if (now <= most)
                return;
            most = now;
            atMost = (
                GC.GetGCMemoryInfo(),
                GC.GetTotalMemory(false),
                Offscreen.Graphics.Resources,
                NativeHeap.Figures(),
                Scenes.Active
            );
        }

        public IEnumerable<(string, double)> Figures()
        {
            var (gc, allocated, gpu, native, scene) = atMost;
            Console.Error.WriteLine($"# the peak came in {scene}");
            yield return ("peak_managed_kept_mb", (gc.HeapSizeBytes - gc.FragmentedBytes) / MB);
            yield return ("peak_managed_since_mb", Math.Max(allocated - gc.HeapSizeBytes, 0) / MB);
            yield return ("peak_managed_committed_mb", gc.TotalCommittedBytes / MB);
            yield return ("peak_gpu_meshes_mb", gpu.MeshBytes / MB);
            yield return ("peak_gpu_pictures_mb", gpu.PictureBytes / MB);
            if (native is var (inUse, free))
            {
                yield return ("peak_native_used_mb", inUse / MB);
                yield return ("peak_native_free_mb", free / MB);
            }
            yield return (
                "peak_other_mb",
                (most - Math.Max(gc.TotalCommittedBytes, allocated) - gpu.MeshBytes - gpu.PictureBytes) / MB
            );
        }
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
