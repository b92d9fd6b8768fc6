using System.Diagnostics;
using Chatterpaws.Puzzle;

namespace Chatterpaws.Playtest;

/// <summary>The wait for the menu's first picture of the screen, and the cost of a frame on the board.</summary>
sealed class PuzzleBench : Bench
{
    public override IEnumerable<(string, double)> Measure()
    {
        using var game = Headless.Start(_ => { }, setup: new Setup().WithGraphics());
        long start = Stopwatch.GetTimestamp();
        Scenes.Load(PuzzleKeys.MenuScene);
        game.UntilScene(PuzzleKeys.MenuScene);
        Drawing.DrawScreen();
        yield return ("menu_first_load_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        Scenes.Load(PuzzleKeys.GameScene);
        game.Run(3);
        yield return ("board_frame_ms", FrameTime(game));
        yield return ("board_alloc_bytes", BytesPerFrame(game));
    }
}
