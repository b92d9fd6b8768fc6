/*
 * Loads the puzzle's menu and then its board in one game with graphics, timing each wait, and then
 * measures frames on the board. The game does not wait for its workers, so pictures may arrive
 * some frames after their scene.
 */
using System.Diagnostics;
using Chatterpaws.Content;
using Chatterpaws.Puzzle;

namespace Chatterpaws.Playtest;

/// <summary>The waits for the menu, for all its pictures and for a board, and the cost of a frame on the board.</summary>
sealed class PuzzleBench : Bench
{
    public override IEnumerable<(string, double)> Measure()
    {
        using var game = Headless.Start(_ => { }, setup: InBackground(new Setup().WithGraphics()));
        long start = Stopwatch.GetTimestamp();
        Scenes.Load(PuzzleKeys.MenuScene);
        game.UntilScene(PuzzleKeys.MenuScene);
        Drawing.DrawScreen();
        yield return ("menu_first_load_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        // A picture still to come shows Skin.Well, so the game steps until none does. The clock
        // still runs from the menu's load, so this figure includes the first.
        while (Stage.FindAll<Image>().Exists(image => image.Sprite == Skin.Well && image.Owner.Name == "Picture"))
            game.Step();
        yield return ("menu_pictures_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        start = Stopwatch.GetTimestamp();
        Scenes.Load(PuzzleKeys.GameScene);
        game.UntilScene(PuzzleKeys.GameScene);
        yield return ("board_load_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        game.Run(3);
        yield return ("board_frame_ms", FrameTime(game));
        yield return ("board_alloc_bytes", BytesPerFrame(game));
    }

    /// <summary>
    /// The new ChangeHost first calls that of the setup passed in, which keeps its changes to the
    /// host and overrides only WaitsForWorkers.
    /// </summary>
    static Setup InBackground(Setup setup) =>
        setup with
        {
            ChangeHost = host => setup.ChangeHost(host) with { WaitsForWorkers = false },
        };
}
