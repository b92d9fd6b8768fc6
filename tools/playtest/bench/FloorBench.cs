using System.Diagnostics;
using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// What laying a survival place's floor again costs the main thread, in the valley and the Wilds: the call that
/// starts it on its own, and the worst of the frames round felling the nearest saplings and bushes or putting up
/// workbenches, without drawing, against the place's median frame.
/// </summary>
sealed class FloorBench : Bench
{
    // Enough frames after each change for the floor keeper to count and for the new floor to come into use.
    const int FramesAfter = 60;

    const int Seed = 20261229;

    public override IEnumerable<(string, double)> Measure() =>
        [.. Place("valley", Homestead.Name), .. Place("wilds", Wilds.Name)];

    static IEnumerable<(string, double)> Place(string name, string scene)
    {
        using var game = Headless.Start(
            scene,
            setup: new Setup
            {
                BeforeFirstScene = () => PlayerData.NewGame("bench").world_seed = Seed,
                ChangeHost = host => host with { WaitsForWorkers = false },
            }
        );
        // Long enough for the fade from black and the first floor.
        game.Run(6);

        var surface = Stage.Find<NavigationSurface>()!;
        var relays = new double[8];
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < relays.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            surface.BuildNavMeshInBackground();
            relays[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            while (surface.IsBuilding)
                game.Step();
        }
        // Frames between make a little too, but the floor's own arrays are most of it.
        double allocatedPerFloor = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / relays.Length;
        Array.Sort(relays);
        yield return ($"{name}_floor_relay_ms", Median(relays));
        yield return ($"{name}_floor_alloc_mb", allocatedPerFloor / (1024 * 1024));
        yield return ($"{name}_frame_median_ms", Median(Frames(game, 240)));

        var fox = PlayerCharacter.GetFirst()!.Owner.Position;
        double felling = 0;
        foreach (var standing in Fellable(fox).Take(6))
        {
            standing.KillNoLoot();
            felling = Math.Max(felling, Frames(game, FramesAfter)[^1]);
        }
        yield return ($"{name}_fell_worst_ms", felling);

        double building = 0;
        for (int i = 0; i < 6; i++)
        {
            Construction.Create(Structures.Workbench, fox + new Vector3(-3 + 1.5f * i, 0, -2.5f));
            building = Math.Max(building, Frames(game, FramesAfter)[^1]);
        }
        yield return ($"{name}_build_worst_ms", building);
    }

    /// <summary>The saplings, bushes and rocks nearest the fox, which leave the floor when felled.</summary>
    static List<Destructible> Fellable(Vector3 near) =>
        Stage
            .FindAll<Destructible>()
            .Where(each => each.Owner.IsActive && each.Owner.Get<Character>() == null && each.GetSelectable() != null)
            .OrderBy(each => Vector3.Distance(each.Owner.Position, near))
            .ToList();

    /// <summary>The milliseconds of each of some frames without drawing, shortest first.</summary>
    static double[] Frames(Headless game, int frames)
    {
        var times = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times;
    }
}
