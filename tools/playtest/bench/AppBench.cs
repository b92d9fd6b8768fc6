using System.Diagnostics;
using Chatterpaws.App;

namespace Chatterpaws.Playtest;

/// <summary>How soon the pet appears and answers, and what its frames cost. Run it by itself for a cold start.</summary>
sealed class AppBench : Bench
{
    public override IEnumerable<(string, double)> Measure()
    {
        var setup = TalkingPet.WithMicrophone with { ChangeHost = host => host with { WaitsForWorkers = false } };
        using var game = Headless.Start(setup: setup.WithGraphics());
        PlayInRealTimeUntil(() => Stage.Find<PlayerAniController>() != null);
        yield return ("start_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

        game.UntilPetIsFree();
        game.Microphone.Hum(1);
        game.Until(() => !game.Microphone.IsSounding);
        var replay = game.Repeater.AudioSoucePlay!;
        yield return ("voice_delay_ms", 1000 * game.Until(() => replay.IsPlaying));
        yield return ("talk_frame_ms", FrameTime(game));
        game.UntilPetIsFree();
        yield return ("talk_alloc_bytes", BytesPerFrame(game));
    }

    // As the window's loop does it, since the waits on the way in are real ones.
    static void PlayInRealTimeUntil(Func<bool> done)
    {
        var frame = Stopwatch.StartNew();
        while (!done())
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(Headless.FrameTime - frame.Elapsed.TotalSeconds, 0)));
            float elapsed = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            Engine.Step(elapsed);
            Drawing.DrawScreen();
            Offscreen.Graphics.Finish();
        }
    }
}
