/*
 * Loads each runner level in turn, lets a LaneRunner play it with a still after each burst, then
 * plays no further and waits for the crash.
 */
using Chatterpaws.Runner;

namespace Chatterpaws.Playtest;

/// <summary>A stretch of each runner level, seen every few seconds.</summary>
sealed class LevelsTour : Tour
{
    protected override Setup Setup => new() { BeforeFirstScene = () => Store.SetInt("tutorials", 2) };

    protected override void Play()
    {
        Game.ReachPet();
        foreach (string level in LaneRunner.Levels)
        {
            Scenes.Load(level);
            Game.UntilScene(level);
            Game.Run(1.5f);
            Stop("start");
            var runner = new LaneRunner(Game);
            // One runner is carried through all four bursts, so the stills fall after 9, 15, 22
            // and 30 seconds of play.
            foreach (float seconds in new[] { 9, 6, 7, 8 })
            {
                runner.Play(seconds);
                Stop("run");
            }
            Game.Until(() => Game.Find<PlayerController>().HasCrashed, seconds: 60);
            Game.Run(0.4f);
            Stop("crash");
        }
    }
}
