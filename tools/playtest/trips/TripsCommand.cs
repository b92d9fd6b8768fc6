using System.CommandLine;
using System.Diagnostics;
using Chatterpaws.Content;
using Chatterpaws.Desktop;

namespace Chatterpaws.Playtest;

/// <summary>
/// Goes from the pet into every game and back, many times, drawing as it goes, and fails if a later trip ends holding
/// more objects, sounds, event handlers or GPU resources than the second did, with anything set differently from
/// when the pet first appeared, or with a static of the survival game holding what its scenes destroyed.
/// </summary>
static class TripsCommand
{
    /// <summary>Drawing every frame would take an hour; this often still shows every game to the renderer.</summary>
    const int FramesBetweenDrawings = 20;

    public static Command Create()
    {
        var trips = new Option<int>("--trips") { DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("trips", "Round trips from the pet through every game; fails on anything left behind")
        {
            trips,
            seed,
        };
        command.SetAction(given => Travel(given.GetValue(trips), given.GetValue(seed)));
        return command;
    }

    static int Travel(int trips, int seed)
    {
        int frames = 0;
        var setup = TalkingPet.WithMicrophone with
        {
            AfterFrame = () =>
            {
                if (++frames % FramesBetweenDrawings == 0)
                    Drawing.DrawScreen();
            },
        };
        using var game = Headless.Start(setup: setup.WithGraphics(), seed: seed);
        game.UntilScene("MainScene");
        game.UntilPetIsFree();
        var census = new Census();
        string settings = Census.Settings();
        Console.WriteLine($"at the pet: {settings}");

        var gpu = default(GpuResources);
        var trip = new RoundTrip(game, census)
        {
            OnTheWayHome = () => gpu = GpuResources(),
            ThroughTheWilds = Scenes.Exists(Wilds.Name),
        };
        var failures = new List<string>();
        (Counts Counts, GpuResources Gpu) second = default;
        var collections = new Dictionary<string, int>();
        for (int number = 1; number <= trips; number++)
        {
            long start = Stopwatch.GetTimestamp();
            trip.Make();
            var counts = census.Take();
            Console.WriteLine(
                $"trip {number} ({Stopwatch.GetElapsedTime(start).TotalSeconds:0} s): {counts}; on the way home {gpu}"
            );
            if (Census.Settings() is var after && after != settings)
                failures.Add($"trip {number} left {after}");
            foreach (string held in Census.StaticsHoldingTheGone())
                if (held.StartsWith("Thornvale.", StringComparison.Ordinal))
                    failures.Add($"trip {number} left {held} holding what its scene destroyed");
            if (number == 2)
                (second, collections) = ((counts, gpu), Collections());
            else if (number > 2)
                failures.AddRange(Growth(number, second, (counts, gpu)));

            foreach (var (root, count) in census.RetainedByRoot())
                Console.WriteLine($"  still held from earlier trips: {count} under {root}");
        }
        // Caches fill as letters, friends and scenes are first met, and the interface's atlas pages up to their limit,
        // so these are for a developer to judge, not failures: the collections that the game and the platform keep.
        if (trips > 2)
            foreach (var (name, count) in Collections())
                if (count > collections.GetValueOrDefault(name))
                    Console.WriteLine($"{name}: {count}, against {collections.GetValueOrDefault(name)} after trip 2");
        foreach (string failure in failures.Distinct())
            Console.WriteLine(failure);
        Console.WriteLine(failures.Count == 0 ? "trips: nothing left behind" : "trips: something was left behind");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>What the loader's own frame needs, once whatever the games drew has been let go.</summary>
    static GpuResources GpuResources()
    {
        Offscreen.Graphics.Sweep();
        Drawing.DrawScreen();
        Offscreen.Graphics.Sweep();
        return Offscreen.Graphics.Resources;
    }

    static Dictionary<string, int> Collections() =>
        Census.StaticCollections().Concat(Census.RunCollections()).ToDictionary();

    static IEnumerable<string> Growth(int trip, (Counts, GpuResources) second, (Counts, GpuResources) now)
    {
        var ((before, gpuBefore), (after, gpuAfter)) = (second, now);
        (string Name, long Before, long After)[] figures =
        [
            ("objects", before.Objects, after.Objects),
            ("components", before.Components, after.Components),
            ("retained objects", before.Retained, after.Retained),
            ("voices", before.Voices, after.Voices),
            ("subscribers", before.Subscribers, after.Subscribers),
            ("meshes", gpuBefore.Meshes, gpuAfter.Meshes),
            ("pictures", gpuBefore.Pictures, gpuAfter.Pictures),
            ("render textures", gpuBefore.RenderTextures, gpuAfter.RenderTextures),
            ("programs", gpuBefore.Programs, gpuAfter.Programs),
        ];
        foreach (var (name, then, later) in figures)
            if (later > then)
                yield return $"trip {trip}: {name} {later}, against {then} after trip 2";
    }
}
