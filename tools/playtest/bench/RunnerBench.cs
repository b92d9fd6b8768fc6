using Chatterpaws.Runner;

namespace Chatterpaws.Playtest;

/// <summary>What a run costs on the dearest level, and whether a long one leaves things behind.</summary>
sealed class RunnerBench : Bench
{
    public override IEnumerable<(string, double)> Measure()
    {
        yield return ("runner_frame_ms", LaneRunner.Levels.Max(DrawnFrame));

        using var game = LaneRunner.Start(RunnerKeys.TownScene);
        var runner = new LaneRunner(game);
        double early = ObjectsAfter(game, runner, minutes: 2);
        yield return ("runner_object_growth", ObjectsAfter(game, runner, minutes: 8) / early);
        yield return ("runner_logic_p99_ms", Percentile99(Time(2400, runner.Step)));
    }

    static double DrawnFrame(string level)
    {
        using var game = LaneRunner.Start(level, setup: new Setup().WithGraphics());
        var runner = new LaneRunner(game);
        runner.Play(seconds: 10);
        return Median(
            Time(
                240,
                () =>
                {
                    runner.Step();
                    Drawing.DrawScreen();
                    Offscreen.Graphics.Finish();
                }
            )
        );
    }

    /// <summary>The mean of the last minute, because a flight swings the count widely. Takes every continue.</summary>
    static double ObjectsAfter(Headless game, LaneRunner runner, int minutes)
    {
        var (player, counts) = (game.Find<PlayerController>(), new List<int>());
        while (counts.Count < 60 * minutes)
        {
            if (!runner.Play(seconds: 1))
            {
                game.Until(() => game.CanClick("YesBtn"), seconds: 5);
                game.Click("YesBtn");
                game.Until(() => !player.HasCrashed, seconds: 5);
            }
            counts.Add(LiveObjects());
        }
        return counts.TakeLast(60).Average();
    }

    /// <summary>Leaves out the groups of coins that wait ahead.</summary>
    static int LiveObjects() =>
        Stage
            .Roots.Where(root => !(root.Name.StartsWith("Coin ") && root.Position.Z > PlayerController.thisPosition.Z))
            .Sum(root => root.Descend().Count);
}
