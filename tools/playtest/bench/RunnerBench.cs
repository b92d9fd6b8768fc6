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
        PlayOn(game, runner, seconds: 120);
        double early = LiveObjects();
        PlayOn(game, runner, seconds: 480);
        yield return ("runner_object_growth", LiveObjects() / early);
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

    /// <summary>Takes every continue, and goes on to the end of a flight, whose coins would skew a count.</summary>
    static void PlayOn(Headless game, LaneRunner runner, int seconds)
    {
        var player = game.Find<PlayerController>();
        float end = Clock.RealTime + seconds;
        while (!runner.Play(2 * seconds, until: () => Clock.RealTime >= end && !player.isFlyModeIndicator))
        {
            game.Until(() => game.CanClick("YesBtn"), seconds: 5);
            game.Click("YesBtn");
            game.Until(() => !player.HasCrashed, seconds: 5);
        }
    }

    /// <summary>Leaves out the groups of coins that wait ahead.</summary>
    static int LiveObjects() =>
        Stage
            .Roots.Where(root => !(root.Name.StartsWith("Coin ") && root.Position.Z > PlayerController.thisPosition.Z))
            .Sum(root => root.Descend().Count);
}
